namespace Velkarin.Game.Tutorial;

/// <summary>What the tutorial's client and server agree on.</summary>
public static class TutorialRules
{
    /// <summary>The position of the rune that the rune lesson equips.</summary>
    public const int LessonRunePosition = 5;

    /// <summary>The level of the mock battle that opens the game.</summary>
    public const string FirstBattleLevel = "tutorialAlpha";

    /// <summary>The heroes of the guided road: the first creation's, which the first fusion feeds with the first mission's.</summary>
    public const string FirstHero = "thor.blue",
        FirstMaterial = "perro1.red";

    /// <summary>The second creation's hero, which the second fusion feeds with the second mission's, and the third creation's.</summary>
    public const string SecondHero = "bowman.dark",
        SecondMaterial = "bowman.blue",
        ThirdHero = "hotgirl.red";

    /// <summary>The chapter of the road's missions, whose island the map's steps point at.</summary>
    public const string FirstChapter = "history-0";

    /// <summary>The road's three missions.</summary>
    public const string FirstMission = "history-0-0",
        SecondMission = "history-0-1",
        ThirdMission = "history-0-2";

    /// <summary>The key under which the team of two that fought the road's first missions is remembered.</summary>
    public const string RoadTeam = "history-2";

    /// <summary>The mission that the rune lesson leads on to when its reward names none.</summary>
    public const string MissionAfterTheRuneLesson = "history-0-5";
}
