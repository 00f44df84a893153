/*
 * Passes calls of Open to Unbuilt.Reached, reading neither argument.
 */
namespace Velkarin.Game.Creation;

public partial class FuseManager : Runner
{
    public static void Open(string[]? paramList, string? fromScreen) => Unbuilt.Reached();
}
