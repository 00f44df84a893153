/*
 * Both methods pass straight to Unbuilt.Reached and do nothing else.
 */
namespace Velkarin.Game.Economy;

public partial class BeginnerRewards : Component
{
    public void UpdatePrize() => Unbuilt.Reached();

    public void ShowRedeemInfo() => Unbuilt.Reached();
}
