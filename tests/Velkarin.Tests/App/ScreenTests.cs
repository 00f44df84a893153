using Velkarin.Content.Texts;
using Velkarin.Game;

namespace Velkarin.Tests.Frame;

public class ScreenTests : SignedInTest
{
    static readonly AudioClip Tune = new("tune", 5, () => []);

    [Fact]
    public void TheMenuStaysLoadedUntilABattle()
    {
        var menu = AddProbeScenes();
        Go("Map");
        var map = App.getRunner()!;
        Assert.Equal(
            ("SharedScreen", "Global MapScreen", "Map"),
            (Scenes.Active.Name, map.Object.Name, Network.internalSceneName)
        );
        Assert.True(menu is { IsDestroyed: false, IsRunning: false, useSplash: true });

        Go("gym");
        Assert.True(map.IsDestroyed);
        Assert.Equal(0.6f, SceneLighting.Ambient.R);
        Assert.Same(menu, Go("MENU"));
        Go("Arena");
        Assert.True(Scenes.Active.Name == "Arena" && !menu.IsRunning);
        Assert.Same(menu, Go("Menu"));
        Assert.Null(Scenes.Get("Arena"));
        Assert.Equal(["from memory", "from memory"], menu.Heard);

        Go("Bridge", forceUnload: true);
        Assert.True(menu.IsDestroyed && Scenes.Get("SharedScreen") is null);
        Go("Map");
        Assert.Null(Scenes.Get("Bridge"));
    }

    [Theory]
    [InlineData("Fuse", 'B')]
    [InlineData("Nowhere", 'C')]
    public void AScreenThatCannotLoadRestartsTheGame(string scene, char stage)
    {
        AddProbeScenes();
        Game.Log.Tolerate("fusescreen");
        Game.Log.Tolerate("ERROR LOADING SCENE");
        Assert.IsType<ProbeScreen>(Go(scene));
        Assert.True(App.IsOnStartScreen && Game.Log.Has($"ERROR LOADING SCENE({stage})"));
    }

    [Fact]
    public void EffectsShareTenSourcesAndInterfaceSoundsDoNotStutter()
    {
        Probe.audioSource!.ForEach(source => source.Stop());
        Assert.True(App.PlayUI(Tune));
        Game.Frames(7);
        Assert.False(App.PlayUI(Tune));
        Game.Frames();
        Assert.True(App.PlayUI(Tune));

        Time.Scale = 2;
        var delayed = Probe.PlaySound(Tune, delay: 1)!;
        Assert.Equal((1.25f, -0.5), (delayed.Pitch, Math.Round(delayed.Position / delayed.Pitch, 3)));
        Assert.Equal(7, Enumerable.Range(0, 9).Count(_ => App.PlaySound(Tune)));
    }

    [Theory]
    [InlineData(0.05, 1)]
    [InlineData(1, 2)]
    public void ATuneComesBackDuringOrAfterAFadeOut(double seconds, int starts)
    {
        var music = App.getMusicManager();
        var channel = music.audioChannelMain;
        var before = channel.Starts;
        music.Play(Tune);
        music.FadeOut(0.025f);
        Game.Wait(seconds);
        music.Play(Tune);
        Game.Wait(1);
        Assert.Equal((true, 0.3f, starts), (channel.IsPlaying, channel.Volume, channel.Starts - before));
    }

    [Theory]
    [InlineData(93_909, false, "26:05:09")]
    [InlineData(93_909, true, "1 day")]
    [InlineData(-90, true, "00:-01:-30")]
    public void CountdownsFollowTheServersClock(long seconds, bool inDays, string expected)
    {
        const long serverNow = 1_000_000_000;
        var clock = App.getTime();
        clock.SyncServerMS($"{(serverNow - 60) * 1000}");
        Game.Clock.Advance(TimeSpan.FromMinutes(1));
        var text = "";
        Assert.Equal(seconds, clock.SecondsTo(serverNow + seconds, ref text, inDays));
        Assert.Equal(expected, text);
        Assert.Equal("1 hour", clock.SecondsElapsedToString(serverNow - 7199));
    }

    [Fact]
    public void LockReasonsNameTheLevelOrTheChapter()
    {
        var unlocks = App.getGameConfigData().unlocks;
        (unlocks.tower, unlocks.cosmus) = ("level_12;chapter_1", "chapter_3");
        Assert.Contains("level 12.", Util.getUnlockText("tower"));
        Assert.Contains(App.T("history-2"), Util.getUnlockText("cosmus"));
    }

    [Fact]
    public void EveryTextIsDefinedOnceAndInEveryLanguage()
    {
        var entries = TextTables.Entries().ToList();
        Assert.Empty(
            entries
                .GroupBy(entry => entry.Key)
                .Where(same => same.Count() > 1)
                .Select(same => $"{same.Key} in {string.Join(", ", same.Select(entry => entry.File))}")
        );
        Assert.Empty(
            entries
                .Where(entry =>
                    TextTables.Languages.Any(code => string.IsNullOrEmpty(entry.Texts.GetValueOrDefault(code)))
                )
                .Select(entry => entry.Key)
        );
    }

    /// <summary>Swaps the game's screens for bare ones, so that only the navigation is under test.</summary>
    ProbeScreen AddProbeScenes()
    {
        var catalog = Resources.Catalog = new();
        foreach (var scene in (string[])["Menu", "Arena", "Bridge", App.StartScreen])
            catalog.Scene(scene, () => [Bare()]);
        catalog.Template("MapScreen", Bare);
        catalog.Template("GymScreen", Bare);
        return (ProbeScreen)Go("Menu");

        static SceneObject Bare() => new SceneObject("Screen").Add<ProbeScreen>().Object;
    }

    Runner Go(string scene, bool forceUnload = false)
    {
        App.getRunner()!.LoadSceneAsync(scene, forceUnload);
        Game.WaitUntil(() => !App.loadingScene);
        Game.Frames(3);
        return App.getRunner()!;
    }
}
