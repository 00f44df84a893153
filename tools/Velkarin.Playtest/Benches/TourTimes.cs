using System.Globalization;

namespace Velkarin.Playtest.Benches;

/// <summary>
/// What the drawn tour and the taps of this process measured: the slowest frame of each screen's step and of each tap,
/// with where its time went, and the frame in which the game's own work took longest. The first run's bench holds a
/// new player's against them.
/// </summary>
static class TourTimes
{
    const string StepLine = "step\t";
    const string GameLine = "game\t";

    /// <summary>The slowest frame of a step and its phases, as <see cref="FramePhases.Describe"/> told them.</summary>
    public readonly record struct Slowest(double Milliseconds, string Phases);

    /// <summary>The slowest frame of each step, by "screen ..." or "tap ...".</summary>
    public static Dictionary<string, Slowest> Steps { get; } = [];

    /// <summary>The most that the game's own work took of one visible frame of each step, with that frame's phases.</summary>
    public static Dictionary<string, (double Milliseconds, string Phases)> GameShares { get; } = [];

    /// <summary>When each noted frame ran, for naming later what the game's thread compiled in it.</summary>
    static readonly Dictionary<(bool Share, string Key), (DateTime From, DateTime To)> frames = [];

    static readonly CompiledMethods compiled = new();
    static readonly long gameThread = CompiledMethods.CurrentThread();

    public static bool HasTour => Steps.Keys.Any(key => key.StartsWith(ScreenKey(""), StringComparison.Ordinal));

    public static bool HasTaps => Steps.Keys.Any(key => key.StartsWith(TapKey(""), StringComparison.Ordinal));

    public static string ScreenKey(string step) => $"screen {step}";

    public static string TapKey(string tap) => $"tap {tap}";

    /// <summary>Notes a visible frame of a step, and the game's own share of it as the frame's phases tell it.</summary>
    public static void Note(string key, double elapsed)
    {
        var window = (DateTime.UtcNow - TimeSpan.FromMilliseconds(elapsed + 1), DateTime.UtcNow);
        if (elapsed > Steps.GetValueOrDefault(key).Milliseconds)
            (Steps[key], frames[(false, key)]) = (new(elapsed, Describe()), window);
        double game = FramePhases.GameMilliseconds();
        if (game > GameShares.GetValueOrDefault(key).Milliseconds)
            (GameShares[key], frames[(true, key)]) = ((game, Describe()), window);
    }

    /// <summary>
    /// Adds to each noted frame's phases the methods that the game's thread compiled in it, once the runtime has told
    /// them; each is added once.
    /// </summary>
    public static void NameCompiled()
    {
        Thread.Sleep(TimeSpan.FromSeconds(2));
        foreach (var ((share, key), (from, to)) in frames)
        {
            var names = compiled.During(gameThread, from, to);
            if (share)
                GameShares[key] = GameShares[key] with { Phases = GameShares[key].Phases + names };
            else
                Steps[key] = Steps[key] with { Phases = Steps[key].Phases + names };
        }
        frames.Clear();
    }

    /// <summary>The last frame's phases, and the threads that ran beside it as <see cref="ThreadsBeside"/> counted.</summary>
    public static string Describe() => FramePhases.Describe() + ThreadsBeside.Describe();

    /// <summary>Writes what was measured as lines that <see cref="Read"/> takes back in another process.</summary>
    public static void Write(TextWriter output)
    {
        NameCompiled();
        foreach (var (key, slowest) in Steps)
            output.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{StepLine}{key}\t{slowest.Milliseconds:R}\t{OneLine(slowest.Phases)}"
                )
            );
        foreach (var (where, (milliseconds, phases)) in GameShares)
            output.WriteLine(
                string.Create(CultureInfo.InvariantCulture, $"{GameLine}{milliseconds:R}\t{where}\t{OneLine(phases)}")
            );
    }

    /// <summary>The steps and game shares that <see cref="Write"/> wrote, and the other lines as they came.</summary>
    public static (
        Dictionary<string, Slowest> Steps,
        Dictionary<string, (double Milliseconds, string Phases)> GameShares,
        List<string> Others
    ) Read(IEnumerable<string> lines)
    {
        var (steps, game, others) = (
            new Dictionary<string, Slowest>(),
            new Dictionary<string, (double, string)>(),
            new List<string>()
        );
        foreach (var line in lines)
        {
            var fields = line.Split('\t');
            if (line.StartsWith(StepLine, StringComparison.Ordinal) && fields.Length == 4)
                steps[fields[1]] = new(double.Parse(fields[2], CultureInfo.InvariantCulture), fields[3]);
            else if (line.StartsWith(GameLine, StringComparison.Ordinal) && fields.Length == 4)
                game[fields[2]] = (double.Parse(fields[1], CultureInfo.InvariantCulture), fields[3]);
            else
                others.Add(line);
        }
        return (steps, game, others);
    }

    // A description is written on one line, between tabs.
    static string OneLine(string text) => text.Replace('\t', ' ').Replace('\n', ' ');
}
