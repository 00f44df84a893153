namespace Velkarin.Game.Arena;

public partial class ArenaManager : Runner
{
    public static string? fromScreen;

    public static void Open(string[]? paramList) => Unbuilt.Reached();
}
