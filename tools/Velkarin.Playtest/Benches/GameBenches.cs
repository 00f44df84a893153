using System.Diagnostics;
using Velkarin.Desktop;

namespace Velkarin.Playtest;

/// <summary>
/// What a player feels of the game's speed: frames drawn in a battle and in a long roster, how fast a battle runs
/// unseen, what a frame allocates, the longest frame, the start and the memory. Each prints "name: value" lines.
/// </summary>
static class GameBenches
{
    const string FiveSlotMission = "history-8-0";
    const int WarmUpFrames = 60;
    const int TimedFrames = 300;

    /// <summary>The command that a child process of this program is started with, to time a start from nothing.</summary>
    public const string FirstFrameCommand = "first-frame";

    [Bench("battle")]
    static void FiveAgainstFiveDrawn(Driver game)
    {
        game.Play(Account.Hoarder);
        game.EnterBattle(FiveSlotMission);
        game.SwitchToAutoPlay(1);
        game.DrawnFrames(WarmUpFrames);
        var (milliseconds, bytes) = Measure(() => game.DrawnFrames(TimedFrames));
        Print("battle.frame.ms", milliseconds / TimedFrames);
        Print("battle.alloc.bytes", bytes / (double)TimedFrames);
        Print("memory.peak.mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
    }

    [Bench("battle")]
    static void ABattleUnseen(Driver game)
    {
        using var unseen = Unseen(game);
        unseen.Play(Account.Hoarder);
        var battle = unseen.EnterBattle(FiveSlotMission);
        unseen.SwitchToAutoPlay(1);
        var (firstFrame, watch) = (Time.FrameCount, Stopwatch.StartNew());
        unseen.PlayUntil(_ => false);
        var played = (Time.FrameCount - firstFrame) / (double)Time.FramesPerSecond;
        unseen.Check(battle.mStatus == BattleManager.LevelStatus.FINISHING, "the battle to end");
        Print("battle.realtime.x", played / watch.Elapsed.TotalSeconds);
    }

    [Bench("roster")]
    static void TheHoardersRosterScrolling(Driver game)
    {
        var roster = game.PlayInRoster(Account.Hoarder);
        var list = roster.Object.Descendant("Scroll") ?? roster.Object;
        var centre = Driver.Reach(list) ?? Screen.Size / 2;
        game.DrawnFrames(WarmUpFrames);
        var (milliseconds, _) = Measure(() =>
        {
            for (var notch = 0; notch < TimedFrames / 3; notch++)
            {
                game.Wheel(centre, notch % 40 < 20 ? -2 : 2);
                game.DrawnFrames(2);
            }
        });
        // A turn of the wheel is a frame of its own.
        Print("roster.frame.ms", milliseconds / TimedFrames);
    }

    [Bench("idle")]
    static void TheMenuAtRest(Driver game)
    {
        game.PlayOnQuietHub(Account.MidGame);
        game.DrawnFrames(WarmUpFrames * 5);
        var (_, bytes) = Measure(() => game.DrawnFrames(TimedFrames * 2));
        Print("idle.alloc.bytes", bytes / (TimedFrames * 2.0));
    }

    /// <summary>From the menu by the map into a battle, through it and back, unseen, so that drawing plays no part.</summary>
    [Bench("stall")]
    static void TheLongestFrame(Driver game)
    {
        using var unseen = Unseen(game);
        unseen.PlayOnHub(Account.MidGame);
        var longest = 0.0;
        var watch = Stopwatch.StartNew();
        var wasCovered = true;
        World.FrameStarting += Measure;
        unseen.MarchTo("history-2-3");
        unseen.PlayOnAutoPlay();
        unseen.CollectVictory();
        unseen.Tap("Home");
        unseen.WaitFor(MenuManager.getSceneInstance);
        unseen.Wait(5);
        World.FrameStarting -= Measure;
        Print("stall.max.ms", longest);

        void Measure()
        {
            if (!wasCovered)
                longest = Math.Max(longest, watch.Elapsed.TotalMilliseconds);
            watch.Restart();
            wasCovered = IsCovered();
        }
    }

    [Bench("start")]
    static void FromNothingToTheFirstFrame(Driver game)
    {
        // The program's own first frame, in a process of its own, as the study's empty run is timed.
        var (program, arguments) =
            Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet"
                ? (path, $"\"{typeof(GameBenches).Assembly.Location}\" {FirstFrameCommand}")
                : (Environment.ProcessPath!, FirstFrameCommand);
        var times = Enumerable
            .Range(0, 5)
            .Select(_ =>
            {
                var watch = Stopwatch.StartNew();
                using var child = Process.Start(
                    new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true }
                )!;
                child.StandardOutput.ReadToEnd();
                child.WaitForExit();
                game.Check(child.ExitCode == 0, "the first frame to be drawn");
                return watch.Elapsed.TotalMilliseconds;
            })
            .Order()
            .ToList();
        Print("start.first-frame.ms", times[times.Count / 2]);
    }

    /// <summary>
    /// A returning player's wait, from the start of the program to "tap to start". The frames come at most sixty a
    /// second, so a frame counts for its sixtieth of a second or for the time it took, whichever is longer.
    /// </summary>
    [Bench("start")]
    static void AReturningPlayersWait(Driver game)
    {
        game.Prepare(Account.PastTutorial);
        var waited = 0.0;
        var watch = Stopwatch.StartNew();
        game.Launch();
        for (var frame = 0; !IsReady(); frame++)
        {
            game.Check(frame < 60 * 60, "tap to start to show within a minute");
            watch.Restart();
            game.DrawnFrames(1);
            waited += Math.Max(1000.0 / Time.FramesPerSecond, watch.Elapsed.TotalMilliseconds);
            if (game.CanReach("Accept"))
                game.Tap("Accept");
        }
        Print("start.tap.ms", waited);

        static bool IsReady() => SceneObject.FindComponent<StartManager>() is { tap.Object.IsActive: true };
    }

    [Bench("memory")]
    static void AHundredBattles(Driver game)
    {
        using var unseen = Unseen(game);
        unseen.Play(Account.Hoarder);
        var sizes = new Dictionary<int, long>();
        for (var fought = 1; fought <= 100; fought++)
        {
            var battle = unseen.EnterBattle(FiveSlotMission);
            unseen.PlayOnAutoPlay();
            battle.LoadSceneAsync("Menu");
            unseen.WaitUntil(() => !App.loadingScene && !battle.IsAlive());
            unseen.Wait(1);
            // The record of the traffic belongs to this program, not to the game.
            unseen.Network.Traffic.Clear();
            if (fought is 10 or 100)
                sizes[fought] = GC.GetTotalMemory(forceFullCollection: true);
        }
        Console.WriteLine(
            $"managed heap after the 10th and the 100th battle: {sizes[10] / 1e6:F1} and {sizes[100] / 1e6:F1} MB"
        );
        Print("memory.growth.percent", (sizes[100] - sizes[10]) * 100.0 / sizes[10]);
    }

    /// <summary>The child's part of <see cref="FromNothingToTheFirstFrame"/>.</summary>
    public static int DrawFirstFrame()
    {
        using var window = GameWindow.OpenOffscreen(quality: Quality.Fast);
        using var game = new Driver(new PlayOptions(Window: window));
        game.Launch();
        game.DrawnFrames(1);
        return 0;
    }

    /// <summary>The same game, without its window.</summary>
    static Driver Unseen(Driver game)
    {
        game.Quit();
        return new Driver(new PlayOptions(game.Seed));
    }

    static bool IsCovered() =>
        App.loadingScene
        || SceneObject.Find("TMP-CanvasLoading") is not null
        || LoadingSplash.Instance?.loadingCanvas.Object.ActiveSelf == true;

    static (double Milliseconds, long Bytes) Measure(Action frames)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        frames();
        return (watch.Elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.##}"));
}
