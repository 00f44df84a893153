/*
 * Answers Open with Unbuilt.Reached(true) and FindAndClose with Unbuilt.Reached(false), without
 * reading the mode.
 */
namespace Velkarin.Game.Campaign;

public partial class GameModeLockCanvas : PopupBase
{
    public static bool Open(string mode) => Unbuilt.Reached(true);

    public static bool FindAndClose() => Unbuilt.Reached(false);
}
