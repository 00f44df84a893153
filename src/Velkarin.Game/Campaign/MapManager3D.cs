/*
 * Holds the mission key that TaskToolTip leaves for the map screen.
 */
namespace Velkarin.Game.Campaign;

public partial class MapManager3D : Runner
{
    public static string? _missionKey;
}
