/*
 * The three entry points here pass control to Unbuilt.Reached and read none of their arguments.
 */
namespace Velkarin.Game.Arena;

public partial class RankingManagerV2 : Component
{
    public void OpenTab(RankType tab) => Unbuilt.Reached();

    public void OnAvatarUpdated(string userID, Sprite picture) => Unbuilt.Reached();

    public void OnNetworkRewards(ServerRewards? serverRewards) => Unbuilt.Reached();
}
