namespace Velkarin.Game.Arena;

public partial class RankingManagerV2 : Component
{
    public void OnNetworkRewards(ServerRewards? serverRewards) => Unbuilt.Reached();
}
