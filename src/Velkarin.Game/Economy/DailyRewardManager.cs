/*
 * The methods only call Unbuilt.Reached; the flag and the dictionary are plain state that nothing
 * here reads.
 */
namespace Velkarin.Game.Economy;

public partial class DailyRewardManager : PopupBase
{
    public bool initialized;

    public Dictionary<int, Component> inProgressRewards = [];

    public void InitSetup() => Unbuilt.Reached();

    public void InitItem(RewardItem item, int day0) => Unbuilt.Reached();

    public void UpdateClaimStatus(int day0) => Unbuilt.Reached();
}
