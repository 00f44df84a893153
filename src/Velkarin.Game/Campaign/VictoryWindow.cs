/*
 * Gives the window's public methods bodies that only call Unbuilt.Reached, handing it null or true
 * where a result has to be returned.
 */
namespace Velkarin.Game.Campaign;

public partial class VictoryWindow : Component
{
    public static VictoryWindow? isOpen() => Unbuilt.Reached<VictoryWindow?>(null);

    public bool Open(ServerRewards? rewards, string? levelKey) => Unbuilt.Reached(true);

    public void OnChestClosed() => Unbuilt.Reached();

    public bool levelingUP;

    public void UnHide() => Unbuilt.Reached();

    public void OnAvatarUpdated(string playerID, Sprite picture) => Unbuilt.Reached();
}
