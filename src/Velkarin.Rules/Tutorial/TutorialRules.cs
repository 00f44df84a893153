namespace Velkarin.Game.Tutorial;

/// <summary>What the tutorial's client and server agree on.</summary>
public static class TutorialRules
{
    /// <summary>The position of the rune that the rune lesson equips.</summary>
    public const int LessonRunePosition = 5;
}
