using Velkarin.Playtest;

namespace Velkarin.Tests.Tutorial;

/// <summary>
/// Walks the guided road and every lesson on screens from 4:3 to 21:9 in both languages. At each step the walk fails
/// when a speech, its pilot or the arrow covers the control to tap, a word or a hero in the scene.
/// </summary>
public class TutorialPlacementTests
{
    static readonly string[] Walks =
    [
        "tutorial/FromTheWelcomeToAFreeGame",
        "lessons/ChaptersAreAnnouncedInTurn",
        "lessons/TheInboxWaitsForMail",
        "lessons/Evolution",
        "lessons/RunesAndThenTheOfferToLink",
        "lessons/SkillsAreExplainedOnce",
        "lessons/TheTower",
        "lessons/TheArenaAndThenItsSeason",
        "lessons/Artefacts",
    ];

    public static TheoryData<string, int, int, string> Cases()
    {
        var cases = new TheoryData<string, int, int, string>();
        foreach (var walk in Walks)
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        foreach (var language in new[] { "en", "es" })
            cases.Add(walk, width, height, language);
        return cases;
    }

    [Theory, MemberData(nameof(Cases))]
    public void NothingThatMattersIsCovered(string walk, int width, int height, string language) =>
        Script
            .All<JourneyAttribute>()
            .Single(script => script.Title == walk)
            .Play(new(Language: language, Size: (width, height)));
}
