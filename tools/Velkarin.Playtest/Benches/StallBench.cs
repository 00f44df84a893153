using Velkarin.Game.Arena;
using Velkarin.Game.Heroes;
using static Velkarin.Playtest.Benches.Measures;

namespace Velkarin.Playtest.Benches;

static class StallBench
{
    /// <summary>Scenes that the tour leaves out: start-up's, which the start bench times, and the developers' own.</summary>
    static readonly string[] NotToured = ["boot", App.StartScreen];

    /// <summary>How many of the next slowest steps are told after the slowest.</summary>
    const int Runners = 4;

    /// <summary>
    /// The longest game frame while the hoarder opens every screen of the game once: each of the hub's, the gym and
    /// the artefacts, the map, a mission's team, its battle and victory, then each battle scene left. Frames under a
    /// loading cover, while a scene changes, do not count, and the frames are not drawn.
    /// </summary>
    [Bench("stall")]
    static void TimesTheSlowestFrameOfATour(Driver game) => Tour(game, drawn: false, "stall.max.ms");

    /// <summary>The same tour drawn, for telling the game's own stalls from the renderer's.</summary>
    [Bench("stall")]
    static void TimesTheSlowestDrawnFrameOfATour(Driver game) => DrawnTour(game, "stall.drawn.max.ms");

    /// <summary>The tour with every frame drawn, each step's slowest frame noted in <see cref="TourTimes"/>.</summary>
    public static void DrawnTour(Driver game, string name) => Tour(game, drawn: true, name);

    static void Tour(Driver game, bool drawn, string name)
    {
        // The hub is reached as a player reaches it, every frame drawn where the tour is: its first frames on the
        // screen are then those after its cover, and not the first that the renderer is given after a hundred undrawn.
        game.TimeFrames(() => game.PlayOnQuietHub(Account.Hoarder), _ => { }, drawn);
        var step = "hub";
        // The slowest frame of each step, so that one stall does not hide the next.
        var byStep = new Dictionary<string, (double Elapsed, string Phases)>();
        var opened = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        var covered = true;
        FramePhases.Enabled = true;
        game.TimeFrames(
            () =>
            {
                game.Wait(1);
                foreach (var button in HubButtons)
                {
                    step = button;
                    game.Tap(button);
                    game.Wait(2);
                    game.BackToHub();
                }
                step = "gym";
                GymManager.Open(null, null);
                game.WaitFor<GymManager>();
                game.Wait(2);
                game.BackToHub();
                step = "artefacts";
                game.Tap(ControlNames.Arena);
                game.WaitForArena();
                game.Tap(ControlNames.Artefacts);
                game.WaitFor<ArtefactsManager>();
                game.Wait(2);
                game.BackToHub();

                step = "map and team";
                game.OpenMap();
                game.OpenMission("history-8-0");
                game.Fight();
                var battle = game.AwaitBattle();
                step = "battle";
                game.PlayOnAutoPlay();
                if (SceneObject.FindComponent<ResurrectionDialog>() is not null)
                    game.Tap(ControlNames.GiveUp);
                step = "victory";
                game.WaitUntil(battle.isVictoryScreenOpen, 60);
                game.Wait(3);
                Leave(game, battle);

                foreach (var scene in SceneNames().Where(scene => !opened.Contains(scene)))
                {
                    step = scene;
                    OpenBattle(game, scene);
                }
            },
            elapsed =>
            {
                if (drawn)
                    ThreadsBeside.Sample();
                // A frame that begins or ends under the cover is the loading's.
                bool coveredNow = App.isScreenCovered;
                if (!coveredNow)
                    NoteScreen(opened);
                bool visible = !covered && !coveredNow;
                if (visible && drawn)
                    TourTimes.Note(TourTimes.ScreenKey(step), elapsed);
                if (visible && elapsed > byStep.GetValueOrDefault(step).Elapsed)
                    byStep[step] = (elapsed, TourTimes.Describe());
                covered = coveredNow;
            },
            drawn
        );
        var ranked = byStep.OrderByDescending(entry => entry.Value.Elapsed).ToList();
        var (where, (slowest, phases)) = ranked.FirstOrDefault();
        Print(name, slowest);
        Console.WriteLine($"{name}.where: {where}");
        Console.WriteLine($"{name}.phases: {phases}");
        foreach (var (next, (elapsed, itsPhases)) in ranked.Skip(1).Take(Runners))
            Console.WriteLine(FormattableString.Invariant($"{name}.next: {elapsed:0.##} at {next}: {itsPhases}"));
        var screens = Screens().ToList();
        Console.WriteLine($"{name}.screens: {screens.Count}");
        var missed = screens.Where(screen => !opened.Contains(screen)).ToList();
        game.Check(missed.Count == 0, $"the tour to open every screen, but it missed {string.Join(", ", missed)}");
    }

    /// <summary>Every scene of the content, and every screen that is laid over the hub's scene.</summary>
    static IEnumerable<string> Screens()
    {
        var catalog = Resources.Catalog;
        return catalog
            .PathsOf<SceneSource>()
            .Where(scene => !NotToured.Contains(scene) && !IsDevelopers(scene))
            .Concat(
                catalog
                    .PathsOf<Template>()
                    .Where(path => !path.Contains('/') && path.EndsWith("Screen") && path != App.StartScreen)
                    .Select(path => path[..^"Screen".Length])
            );
    }

    static bool IsDevelopers(string scene) => scene.StartsWith("test", StringComparison.Ordinal);

    static void NoteScreen(HashSet<string> opened)
    {
        opened.Add(Scenes.Active.Name);
        if (App.getNetworkManager()?.getInternalSceneName() is { } screen)
            opened.Add(screen);
    }

    /// <summary>The scenes of the content. Those that the screens' buttons do not lead to are battles.</summary>
    static List<string> SceneNames() => [.. Screens().Where(scene => Resources.Load<SceneSource>(scene) is not null)];

    /// <summary>Goes into the battle of a scene, past the map, looks at it for two seconds and goes back.</summary>
    static void OpenBattle(Driver game, string scene)
    {
        var battle =
            scene == "TutorialAlpha" ? OpenMockBattle(game, scene) : game.EnterBattle(Level(game, scene), scene);
        game.Wait(2);
        game.ChangeScreen("Menu");
        game.WaitUntil(() => !App.loadingScene && !battle.IsAlive());
        game.Wait(1);
    }

    // The tutorial's first battle brings its own heroes.
    static BattleManager OpenMockBattle(Driver game, string scene)
    {
        App.SetSharedLevelData(null);
        game.ChangeScreen(scene);
        return game.AwaitBattle();
    }

    static LevelSetup Level(Driver game, string scene)
    {
        var level = game.Muster("history-8-0");
        return scene switch
        {
            "tower" => level.As("tower-1"),
            "Online" => level.As(Constants.LEVELKEY_ONLINE),
            _ => Campaign(scene) is { } key ? game.Muster(key) : level,
        };
    }

    /// <summary>The first mission that the campaign fights in the scene.</summary>
    static string? Campaign(string scene)
    {
        var chapters = App.getChapterList().Chapters("history");
        for (int chapter = 0; chapter < chapters.Length; chapter++)
        for (int mission = 0; mission < chapters[chapter].missions.Length; mission++)
            if (chapters[chapter].missions[mission].scene == scene)
                return $"history-{chapter}-{mission}";
        return null;
    }
}
