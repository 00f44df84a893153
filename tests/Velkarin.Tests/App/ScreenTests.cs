/*
 * Drives a signed-in game and checks what a player would notice: changes of screen, covers and
 * input, then pictures, sounds, clocks, the console and texts. Many navigation tests first call
 * AddProbeScenes, which swaps in bare screens and goes to the menu, and then Go, which changes the
 * screen and waits for its arrival. Tests of a change under way call LoadSceneAsync themselves and
 * step the game by frames or seconds. Small counters record the input and heap calls that get
 * through.
 */
using Velkarin.Content.Texts;
using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Game.Social;
using Velkarin.Playtest;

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
        // The map is laid over the shared scene, so the menu is only put to sleep. It has to
        // survive, or the same object could not come back below.
        Assert.True(menu is { IsDestroyed: false, IsRunning: false, useSplash: true });

        Go("gym");
        Assert.True(map.IsDestroyed);
        Assert.Equal(0.6f, SceneLighting.Ambient.R);
        // Scene names match in any case, and the sleeping menu itself comes back, not a new one.
        Assert.Same(menu, Go("MENU"));
        Go("Arena");
        Assert.True(Scenes.Active.Name == "Arena" && !menu.IsRunning);
        Assert.Same(menu, Go("Menu"));
        // The arena is a scene of its own and, unlike the menu, is unloaded when it is left.
        Assert.Null(Scenes.Get("Arena"));
        // One entry for each of the two returns to the menu; its first load adds none.
        Assert.Equal(["from memory", "from memory"], menu.Heard);

        // With forceUnload the kept menu and the shared scene go as well.
        Go("Bridge", forceUnload: true);
        Assert.True(menu.IsDestroyed && Scenes.Get("SharedScreen") is null);
        Go("Map");
        Assert.Null(Scenes.Get("Bridge"));
    }

    [Fact]
    public void OnlyAScreenLoadedUnderTheCoverGivesBackWhatTheLastOneLeft()
    {
        AddProbeScenes();
        var heap = new HeapCounter();
        // Provided only after AddProbeScenes, so that nothing given back on the way to the first
        // menu is counted.
        World.Platform.Provide<INativeHeap>(heap);
        Go("Map");
        Go("gym");
        Assert.Empty(heap.Covered);
        // The screens laid over the shared scene load nothing of their own; the arena, the menu after it and the
        // bridge are scenes that are loaded.
        Go("Arena");
        Go("Menu");
        Go("Bridge", forceUnload: true);
        Assert.Equal([true, true, true], heap.Covered);
    }

    /// <summary>
    /// The start delay holds the first change open while three more are asked for. A refused change
    /// must run neither accept nor prepare, so gateRuns stays 0, and the Escape pressed meanwhile
    /// must not reach the back handler. A change that its own accept turns down must leave
    /// loadingScene false, or the way back to the menu would be shut.
    /// </summary>
    [Fact]
    public void AChangeAskedForWhileOneIsUnderWayIsRefusedUntilTheNewScreenHasArrived()
    {
        var menu = AddProbeScenes();
        var gateRuns = 0;
        var backs = new BackCounter();
        Input.HoldBack(backs);
        Assert.True(menu.LoadSceneAsync("Map", startDelay: 1));
        Game.Press(Keys.Escape);
        Assert.False(menu.LoadSceneAsync("Bridge", forceUnload: true, accept: () => ++gateRuns > 0));
        Assert.False(menu.LoadScene("Arena", accept: () => ++gateRuns > 0));
        Assert.False(Runner.OpenScreen("Gym", prepare: () => gateRuns++));
        Game.WaitUntil(() => !App.loadingScene);
        var map = App.getRunner()!;
        Assert.Equal((0, 0, "Global MapScreen"), (gateRuns, backs.Count, map.Object.Name));
        Game.Press(Keys.Escape);
        Assert.Equal(1, backs.Count);
        Assert.Null(Scenes.Get("Bridge"));
        Assert.False(map.LoadSceneAsync("Menu", accept: () => false));
        Assert.False(App.loadingScene);
        Assert.Same(menu, Go("Menu"));
    }

    /// <summary>
    /// The answer for h1 is released only when the menu has given way to the map, so neither screen
    /// is told. The map then asks for h2 and hears that one, which is why a single entry is
    /// expected.
    /// </summary>
    [Fact]
    public void AnAnswerIsToldOnlyToTheScreenThatAskedWhileItShows()
    {
        var menu = AddProbeScenes();
        Game.Network.Break("lockHero", Fault.Hold);
        Network.queryEvent("lockHero", new EventAttributes { ["uid"] = "h1" }, "h1", NetworkManager.NoSpinner);
        // The answer has to be held before the change begins, or it could still reach the menu in
        // time.
        Game.WaitUntil(() => Game.Network.Held == 1);
        var map = (ProbeScreen)Go("Map");
        Game.Network.Release();
        Game.WaitUntil(() => Network.IsIdle);
        Game.Frames(2);
        Network.queryEvent("lockHero", new EventAttributes { ["uid"] = "h2" }, "h2", NetworkManager.NoSpinner);
        Game.WaitUntil(() => Network.IsIdle);
        Game.Frames(2);

        Assert.Equal(["lockHero False lockHero"], map.Heard.Where(heard => heard.StartsWith("lockHero")));
        Assert.DoesNotContain(menu.Heard, heard => heard.StartsWith("lockHero"));
    }

    /// <summary>
    /// Half a second into a delay of one second the menu still runs, so a tap or an Escape that got
    /// through would be counted.
    /// </summary>
    [Fact]
    public void AScreenBeingLeftTakesNoPressUntilTheNextShows()
    {
        var menu = AddProbeScenes();
        var presses = menu.Object.Add<PressCounter>();
        Assert.True(menu.LoadSceneAsync("Map", startDelay: 1));
        Game.TapAt(Screen.Size / 2);
        Game.Press(Keys.Escape);
        Game.Wait(0.5);
        Assert.True(menu.IsRunning && App.loadingScene);
        Assert.Equal(0, presses.Count);
        Assert.True(Input.RefusesPresses);
        Game.WaitUntil(() => !App.loadingScene);
        Assert.False(Input.RefusesPresses);
    }

    [Fact]
    public void AChangeEndsWhenTheNewScreenHasArrivedAndTheScreenLiftsItsCoverAfter()
    {
        var menu = AddProbeScenes();
        Go("Map");
        App.getRunner()!.LoadSceneAsync("Menu");
        Game.WaitUntil(() => App.getRunner() == menu);
        // The test sets the cover itself. At speed 2 it is still up after two frames and gone
        // after a further 0.75 seconds, and in between presses already count.
        menu.SetFadeLevel(1);
        menu.SetFadeSpeed(2);
        menu.BeginFade(-1);
        Game.Frames(2);

        Assert.False(App.loadingScene);
        Assert.True(App.isScreenCovered);
        Assert.False(Input.RefusesPresses);
        Game.Wait(0.75);
        Assert.False(App.isScreenCovered);
        // A change asked for while a cover still lifts begins at once.
        menu.SetFadeLevel(1);
        menu.BeginFade(-1);
        Assert.True(menu.LoadSceneAsync("Map"));
    }

    [Fact]
    public void AScreenThatArrivesKeepsItsCoverWhileItsFirstFramesLackWhatIsStillBeingMadeAFewFramesAtMost()
    {
        AddProbeScenes();
        // These two counts, taken without a renderer, are the base for the later ones, so the test
        // relies on no fixed length of the change itself.
        int bare = FramesToShow("Arena", null);
        int overlay = FramesToShow("Map", null);
        try
        {
            // The first frame is drawn under the cover, to learn what it lacks.
            Assert.Equal(bare + 1, FramesToShow("Arena", new()));
            Assert.Equal(bare + 1 + 4, FramesToShow("Arena", new(), lackingFrames: 4));
            // However long the frames lack something, the cover stays no more than 15 frames
            // longer.
            Assert.Equal(bare + 15, FramesToShow("Arena", new(), lackingFrames: 1000));
            // Where the frames are not drawn, nothing is being made for them; a screen laid over the shared scene
            // opens in a hurry.
            Assert.Equal(bare, FramesToShow("Arena", new(draws: false), lackingFrames: 1000));
            Assert.Equal(overlay, FramesToShow("Map", new(), lackingFrames: 1000));
        }
        finally
        {
            // Renderer is static, so a failed assertion must not leave this test's drawing behind.
            Readiness.Renderer = null;
        }

        // From the menu, under its cover.
        int FramesToShow(string scene, Drawing? drawing, int lackingFrames = 0)
        {
            var menu = Go("Menu");
            Readiness.Renderer = drawing;
            menu.LoadSceneAsync(scene);
            int frames = 0,
                arrived = 0;
            // The limit of 600 ends the loop if the cover does not lift, and the comparison then
            // fails instead of hanging.
            for (; App.isScreenCovered && frames < 600; frames++)
            {
                // Frames lack something only from the new screen's arrival on, because arrived is
                // not raised while the menu is still the runner. With lackingFrames at 4, the
                // first four frames after it lack something and the fifth does not.
                drawing?.Lacks = App.getRunner() != menu && arrived++ < lackingFrames;
                Game.Frames(1);
            }
            Readiness.Renderer = null;
            return frames;
        }
    }

    sealed class Drawing(bool draws = true) : IDrawingReadiness
    {
        public bool Lacks { get; set; }
        public bool DrewLastFrame => draws;
        /// <summary>
        /// A renderer that draws nothing reports no lack, whatever Lacks was set to.
        /// </summary>
        public bool LastFrameLacked => draws && Lacks;
    }

    [Fact]
    public void AStoppedChangeLandsNothingAndLetsTheNextOneThrough()
    {
        var menu = AddProbeScenes();
        menu.LoadSceneAsync("Map", startDelay: 1);
        Game.Frames(5);
        Network.CancelSceneChange();
        Assert.False(App.loadingScene);
        // Longer than the start delay, so a change that only seemed to be stopped would have
        // landed by now.
        Game.Wait(2);
        Assert.Same(menu, App.getRunner());
        Assert.Equal("Global GymScreen", Go("Gym").Object.Name);
    }

    /// <summary>
    /// Runs without the bare screens, because it waits for the StartManager of the real start
    /// screen. The dropped answer keeps the request open, and 0.1 in place of NoSpinner lets the
    /// spinner lock the interface first.
    /// </summary>
    [Fact]
    public void TheStartScreenTakesDownTheSpinnerOfTheRequestsThatItForgets()
    {
        Game.Network.Break("lockHero", Fault.DropAnswer);
        Network.queryEvent("lockHero", new EventAttributes { ["uid"] = "h1" }, "h1", 0.1f);
        Game.WaitUntil(() => Network.IsUILocked());
        Assert.True(Probe.LoadScene(App.StartScreen));
        Game.WaitFor<StartManager>();
        Game.Frames(2);
        Assert.False(Network.IsUILocked() || Network.isRequestActive());
    }

    /// <summary>
    /// Neither name is in the bare catalog, and the letter in the logged error tells the two
    /// failures apart. The game must land on the start screen and still be able to go on to the gym
    /// from there.
    /// </summary>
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
        Assert.Equal("Global GymScreen", Go("Gym").Object.Name);
    }

    [Fact]
    public void AChangeThatCannotStartLeavesTheButtonsWorking()
    {
        Game.Log.Tolerate("LOAD SCENE ASYNC ERROR");
        // A null name makes the start itself fail. If loadingScene stayed true after that, the
        // next change would be refused.
        Assert.False(Probe.LoadSceneAsync(null!));
        Assert.True(!App.loadingScene && Game.Log.Has("LOAD SCENE ASYNC ERROR"));
        Assert.True(Probe.LoadSceneAsync("Menu"));
    }

    /// <summary>
    /// Five entries leave two objects: Preload makes the first at once, the unknown, empty and
    /// repeated paths add none, and AudioCache has followed after three frames.
    /// </summary>
    [Fact]
    public void TheWarmUpSkipsAMissingTemplateAndSpendsAFrameOnEachOther()
    {
        Game.Log.Tolerate("nowhere");
        var cache = new SceneObject("Cache").Add<CacheManager>();
        foreach (
            var path in (string[])["Globals/MusicManager", "nowhere", "", "Globals/MusicManager", "Globals/AudioCache"]
        )
            cache.AddItem(path);
        cache.Preload();
        Assert.Equal((1, false), (cache.Object.ChildCount, cache.isLoaded()));
        Game.Frames(3);
        Assert.Equal((2, true), (cache.Object.ChildCount, cache.isLoaded()));
        Assert.Null(cache.Instantiate("nowhere"));
    }

    [Fact]
    public void EveryPictureRuleFindsItsPicture()
    {
        foreach (var hd in (bool[])[false, true])
        {
            Found(Util.getStarSilver(hd), Util.getStarGold(hd), Util.getDivisionBadge(0, hd));
            for (var emblem = 1; emblem <= Constants.EMBLEMS_LAST_INDEX; emblem++)
                Found(Util.getEmblemSprite(emblem, hd));
            for (var level = 0; level <= 5; level++)
                Found(Util.getChestSprite("arena", level, hd), Util.getChestSprite("alliance", level, hd));
        }
        foreach (var key in App.getHeroList().getKeyList())
            Found(Util.getItemSprite("hero", key), Util.getItemSprite("token", key), Util.getItemSprite("ingame", key));
        foreach (var key in Constants.AVATARS)
            Found(Util.getAvatarSprite(new(App.getHeroList().Item(key)!, false, 0)));
        foreach (var key in (string[])["xp", "pack", "runeSet", "runeSet2"])
            Found(Util.getItemSprite(key, null));
        foreach (var rank in Enum.GetValues<AllianceManager.AllianceRanks>())
            Found(Util.getAllianceRankSprite(rank));
        Found(
            Util.getStarEvolved(),
            Util.getXPBoostSprite(null),
            Util.getItemSprite("token", "special"),
            Util.getItemCard("cube", "XBasic")
        );

        // A picture whose name contains "missing" counts as not found, so a check for null alone
        // would not do.
        static void Found(params Sprite?[] pictures) =>
            Assert.All(pictures, picture => Assert.False(picture is null || picture.Name.Contains("missing")));
    }

    [Fact]
    public void EffectsShareTenSourcesAndInterfaceSoundsDoNotStutter()
    {
        Probe.audioSource!.ForEach(source => source.Stop());
        Assert.True(App.PlayUI(Tune));
        // Seven frames are still too soon for the same interface sound, which is refused and then
        // let through a moment later.
        Game.Frames(7);
        Assert.False(App.PlayUI(Tune));
        Game.Frames();
        Assert.True(App.PlayUI(Tune));

        Time.Scale = 2;
        var delayed = Probe.PlaySound(Tune, delay: 1)!;
        // At double speed a delay of one game second is half a real second. It shows as a negative
        // position, which is divided by the pitch to give seconds.
        Assert.Equal((1.25f, -0.5), (delayed.Pitch, Math.Round(delayed.Position / delayed.Pitch, 3)));
        // Two interface sounds and the delayed one hold three of the ten sources, so seven of nine
        // further plays succeed.
        Assert.Equal(7, Enumerable.Range(0, 9).Count(_ => App.PlaySound(Tune)));
    }

    /// <summary>
    /// After 0.05 seconds the fade has not yet stopped the channel, so the tune carries on from its
    /// first start; after a second it needs another. Either way the volume is back at 0.3.
    /// </summary>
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

    /// <summary>
    /// 93,909 seconds are 26 hours, 5 minutes and 9 seconds. Hours run past 24 unless days are
    /// asked for, and then the hours left over are not told. A time gone by carries its sign in the
    /// minutes and in the seconds.
    /// </summary>
    [Theory]
    [InlineData(93_909, false, "26:05:09")]
    [InlineData(93_909, true, "1 day")]
    [InlineData(-90, true, "00:-01:-30")]
    public void CountdownsFollowTheServersClock(long seconds, bool inDays, string expected)
    {
        const long serverNow = 1_000_000_000;
        var clock = App.getTime();
        // The clock is synced to a minute before serverNow and then moved on, so one that ignored
        // the time since the sync would be 60 seconds off.
        clock.SyncServerMS($"{(serverNow - 60) * 1000}");
        Game.Clock.Advance(TimeSpan.FromMinutes(1));
        var text = "";
        Assert.Equal(seconds, clock.SecondsTo(serverNow + seconds, ref text, inDays));
        Assert.Equal(expected, text);
        // 7199 seconds are one short of two hours and are rounded down.
        Assert.Equal("1 hour", clock.SecondsElapsedToString(serverNow - 7199));
    }

    /// <summary>
    /// Chapters count from 1 in the unlock rule but from 0 in the text keys, so chapter_3 is named
    /// by history-2. For the tower the level is named although a chapter stands beside it.
    /// </summary>
    [Fact]
    public void LockReasonsNameTheLevelOrTheChapter()
    {
        var unlocks = App.getGameConfigData().unlocks;
        (unlocks.tower, unlocks.cosmus) = ("level_12;chapter_1", "chapter_3");
        Assert.Contains("level 12.", Util.getUnlockText("tower"));
        Assert.Contains(App.T("history-2"), Util.getUnlockText("cosmus"));
    }

    [Fact]
    public void TheConsoleKeepsTheLatestLinesWithoutTheirTags()
    {
        var console = SceneObject.Find(ControlNames.DevConsole)!.Get<DevConsole>()!;
        for (var line = 0; line < DevConsole.KeptLines; line++)
            Log.Info($"old {line}");
        // The line break makes two lines that both keep the warning level. With the long line
        // after them that is three new lines, which push out "old 0" to "old 2".
        Log.Warning("<b><color=#00AA00>S3Config DEV Mode</color></b>: desktop\nfile:///data");
        Log.Info(new string('x', 500));
        Assert.Equal(DevConsole.KeptLines, console.Lines.Count);
        Assert.Equal(
            [(LogLevel.Warning, "S3Config DEV Mode: desktop"), (LogLevel.Warning, "file:///data")],
            console.Lines.SkipLast(1).TakeLast(2)
        );
        Assert.Equal(DevConsole.LineLength, console.Lines.Last().Text.Length);
        Assert.Equal("old 3", console.Lines.First().Text);
    }

    [Fact]
    public void EveryTextIsDefinedOnceAndInEveryLanguage()
    {
        var entries = TextTables.Entries().ToList();
        // Comparing a list of descriptions with an empty one makes a failure name the doubled keys
        // and their files.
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
        // The new catalog holds only the names given here, so a change to another one fails. Map
        // and Gym are templates, laid over the shared scene, while the other four are scenes of
        // their own.
        var catalog = Resources.Catalog = new();
        foreach (var scene in (string[])["Menu", "Arena", "Bridge", App.StartScreen])
            catalog.Scene(scene, () => [Bare()]);
        catalog.Template("MapScreen", Bare);
        catalog.Template("GymScreen", Bare);
        // This menu is a new ProbeScreen and not the inherited Probe, so tests must read Heard
        // from the one returned.
        return (ProbeScreen)Go("Menu");

        static SceneObject Bare() => new SceneObject("Screen").Add<ProbeScreen>().Object;
    }

    /// <summary>
    /// Does not report a change that was refused or failed: the caller gets whichever screen runs
    /// in the end and has to check it by name or identity.
    /// </summary>
    Runner Go(string scene, bool forceUnload = false)
    {
        App.getRunner()!.LoadSceneAsync(scene, forceUnload);
        Game.WaitUntil(() => !App.loadingScene);
        Game.Frames(3);
        return App.getRunner()!;
    }

    /// <summary>Counts the presses and back keys that reach a screen's scripts.</summary>
    sealed class PressCounter : Component
    {
        public int Count { get; private set; }

        /// <summary>
        /// A tap and a back key in the same frame count as two.
        /// </summary>
        protected override void OnUpdate() => Count += (Input.PointerDown() ? 1 : 0) + (Input.TakeBack() ? 1 : 0);
    }

    /// <summary>Notes, for each time the heap is given back, whether a change of screen was under way.</summary>
    sealed class HeapCounter : INativeHeap
    {
        public List<bool> Covered { get; } = [];

        public void GiveBack() => Covered.Add(App.loadingScene);
    }

    /// <summary>
    /// Handed to Input.HoldBack, it shows by its count whether an Escape got through.
    /// </summary>
    sealed class BackCounter : IBackHandler
    {
        public int Count { get; private set; }

        public void OnBack() => Count++;
    }
}
