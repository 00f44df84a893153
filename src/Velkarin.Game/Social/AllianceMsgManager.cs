/*
 * IsOpen and Open just call Unbuilt.Reached, and IsOpen returns its result.
 */
namespace Velkarin.Game.Social;

public partial class AllianceMsgManager : Component
{
    public static bool IsOpen() => Unbuilt.Reached(false);

    public static void Open(string[]? paramList) => Unbuilt.Reached();
}
