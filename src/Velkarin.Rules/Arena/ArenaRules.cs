namespace Velkarin.Game.Arena;

/// <summary>What the arena's client and server agree on.</summary>
public static class ArenaRules
{
    /// <summary>The opponent every player meets first. The card offers no other until that fight is won.</summary>
    public const string FirstOpponent = "john_doe";

    /// <summary>The places of the defence team.</summary>
    public const int DefenderSpots = 4;
}
