namespace Velkarin.Game.Campaign;

public partial class VictoryWindow : Component
{
    public static VictoryWindow? isOpen() => Unbuilt.Reached<VictoryWindow?>(null);

    public bool Open(ServerRewards? rewards, string levelKey) => Unbuilt.Reached(false);

    public void OnChestClosed() => Unbuilt.Reached();
}
