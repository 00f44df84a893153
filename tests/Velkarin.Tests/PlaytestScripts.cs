/*
 * Finds the playtest scripts by their attribute and makes each title a test case, so a newly
 * marked script is played without any change here.
 */
using Velkarin.Playtest;

namespace Velkarin.Tests;

/// <summary>Plays every journey, and goes through every gallery's screens, without a window.</summary>
public class PlaytestScripts
{
    public static TheoryData<string> Journeys => [.. Script.All<JourneyAttribute>().Select(script => script.Title)];
    public static TheoryData<string> Galleries => [.. Script.All<GalleryAttribute>().Select(script => script.Title)];

    [Theory, MemberData(nameof(Journeys))]
    public void Journey(string title) =>
        Script.All<JourneyAttribute>().Single(script => script.Title == title).Play(new());

    [Theory, MemberData(nameof(Galleries))]
    public void GalleryInSpanish(string title) =>
        Script.All<GalleryAttribute>().Single(script => script.Title == title).Play(new(Language: "es"));
}
