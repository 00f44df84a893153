namespace Velkarin.Game.Heroes;

/// <summary>The limits of a hero and its runes that the client shows and the server enforces.</summary>
public static class HeroRules
{
    /// <summary>The highest tier a hero reaches; fusion can raise it no further.</summary>
    public const int TopTier = 5;

    /// <summary>The most heroes that fight on one side of a battle.</summary>
    public const int LargestTeam = 5;

    /// <summary>Each level of a rune that divides by this adds one of its bonus options.</summary>
    public const int RuneBonusEvery = 3;

    public static bool AddsRuneBonus(int runeLevel) => runeLevel % RuneBonusEvery == 0;
}
