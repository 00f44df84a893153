using System.Diagnostics;
using System.Globalization;
using Velkarin.Desktop;
using static Velkarin.Playtest.Benches.Measures;

namespace Velkarin.Playtest.Benches;

/// <summary>
/// A new player's first run against a warm one: the drawn tour of every screen and the taps, once in this process and
/// once in a new one whose data folder has no cache and whose graphics driver keeps no compiled shaders between runs,
/// so that whatever the game compiles or paints for the first time is compiled or painted there.
/// </summary>
static class FirstRunBench
{
    public const string ChildCommand = "first-run";

    /// <summary>How many of the next largest game shares are told after the largest.</summary>
    const int Runners = 6;

    /// <summary>How long the new player's run may take before it is stopped and the bench fails.</summary>
    static readonly TimeSpan ChildLimit = TimeSpan.FromMinutes(40);

    /// <summary>What makes the driver compile every shader anew, as on a machine that never ran the game.</summary>
    static readonly Dictionary<string, string> NoShaderCache = new()
    {
        ["MESA_SHADER_CACHE_DISABLE"] = "true",
        ["MESA_GLSL_CACHE_DISABLE"] = "true",
    };

    [Bench("stall")]
    static void ComparesANewPlayersFirstRunWithAWarmOne(Driver game)
    {
        RequireWindow(game, "the first run is timed as drawn");
        // The tour comes before this bench by name; the taps come after it, so they are played here.
        if (!TourTimes.HasTour)
            StallBench.DrawnTour(game, "stall.drawn.max.ms");
        if (!TourTimes.HasTaps)
        {
            using var tapper = game.Successor(game.Seed);
            TapBench.TapThrough(tapper, "tap");
            Passed(tapper);
        }
        TourTimes.NameCompiled();
        var (cold, coldGame, lines) = TourTimes.Read(RunAsNewPlayer(game));
        lines.ForEach(Console.WriteLine);
        var ratios = cold.Where(step => TourTimes.Steps.GetValueOrDefault(step.Key).Milliseconds > 0)
            .Select(step => (Ratio: step.Value.Milliseconds / TourTimes.Steps[step.Key].Milliseconds, step.Key))
            .OrderByDescending(step => step.Ratio)
            .ToList();
        game.Check(ratios.Count > 0, "steps that both runs timed");
        Print("stall.cold.over.warm.max", ratios[0].Ratio);
        Console.WriteLine($"stall.cold.over.warm.max.where: {Describe(ratios[0].Key, cold)}");
        Console.WriteLine($"stall.cold.over.warm.max.phases: {Contrast(ratios[0].Key, cold)}");
        foreach (var (ratio, key) in ratios.Skip(1).Take(4))
            Console.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"stall.cold.over.warm.next: {ratio:0.##} at {Describe(key, cold)}: {Contrast(key, cold)}"
                )
            );

        var shares = coldGame
            .Select(share => (Run: "first run", share.Key, share.Value))
            .Concat(TourTimes.GameShares.Select(share => (Run: "warm run", share.Key, share.Value)))
            .OrderByDescending(share => share.Value.Milliseconds)
            .ToList();
        game.Check(shares.Count > 0, "visible frames whose game share was measured");
        var (run, where, (milliseconds, phases)) = shares[0];
        Print("frame.game.max.ms", milliseconds);
        Console.WriteLine($"frame.game.max.ms.where: {where}, {run}");
        Console.WriteLine($"frame.game.max.ms.phases: {phases}");
        foreach (var (nextRun, nextWhere, (nextMilliseconds, nextPhases)) in shares.Skip(1).Take(Runners))
            Console.WriteLine(
                FormattableString.Invariant(
                    $"frame.game.max.ms.next: {nextMilliseconds:0.##} at {nextWhere}, {nextRun}: {nextPhases}"
                )
            );
    }

    static string Describe(string key, Dictionary<string, TourTimes.Slowest> cold) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{key} ({cold[key].Milliseconds:0} ms first, {TourTimes.Steps[key].Milliseconds:0} ms warm)"
        );

    /// <summary>Where the time of the step's slowest frame went in each run, so that what the first run adds shows.</summary>
    static string Contrast(string key, Dictionary<string, TourTimes.Slowest> cold) =>
        $"first {cold[key].Phases} | warm {TourTimes.Steps[key].Phases}";

    /// <summary>Runs the tour and the taps in a new process, and gives the lines that it printed.</summary>
    static List<string> RunAsNewPlayer(Driver game)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(FirstRunBench).Assembly.Location, ChildCommand])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in NoShaderCache)
            start.Environment[name] = value;
        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        if (!child.WaitForExit(ChildLimit))
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit(TimeSpan.FromSeconds(10));
            throw game.Failure($"The first run to end within {ChildLimit.TotalMinutes} minutes");
        }
        // The streams end with the process; the limit guards a grandchild that kept them open.
        bool read = Task.WaitAll([output, errors], TimeSpan.FromSeconds(30));
        game.Check(read, "the first run's output to end with it");
        game.Check(
            child.ExitCode == 0,
            $"the first run to pass, but it ended with {child.ExitCode}: {output.Result}{errors.Result}"
        );
        return [.. output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
    }

    /// <summary>
    /// The child: a new player's first run, on a new data folder where the game keeps its pictures as it does for a
    /// player, drawn off screen at the fast quality. It prints the tour's and the taps' figures and the lines that
    /// <see cref="TourTimes.Read"/> takes.
    /// </summary>
    public static int RunAsNewPlayer()
    {
        using var window = GameWindow.OpenOffscreen(quality: Quality.Fast);
        CodeAhead.Start();
        var options = new PlayOptions(Window: window, ServerInBackground: true);
        using (var game = new Driver(options))
        {
            window.KeepPicturesIn(game.Data);
            StallBench.DrawnTour(game, "stall.cold.drawn.max.ms");
            Passed(game);
        }
        using (var game = new Driver(options))
        {
            window.KeepPicturesIn(game.Data);
            TapBench.TapThrough(game, "tap.cold");
            Passed(game);
        }
        // Each is a program that the driver compiled again in a frame after the first cover, for a state not prepared.
        Console.WriteLine($"stall.cold.drawn.in.late: {GameWindow.DrawnInLate}");
        foreach (var use in GameWindow.LateUses)
            Console.WriteLine($"stall.cold.drawn.in.late.use: {use}");
        TourTimes.Write(Console.Out);
        return 0;
    }

    static void Passed(Driver game) =>
        game.Check(game.Log.Faults.Count == 0, $"no fault in the log, but found {game.Log.Faults.FirstOrDefault()}");
}
