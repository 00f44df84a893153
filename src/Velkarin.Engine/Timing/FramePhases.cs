using System.Diagnostics;

namespace Velkarin.Engine;

/// <summary>The parts of a frame, in the order in which they run.</summary>
public enum FramePhase
{
    Starts,
    FixedSteps,
    Update,
    Sequences,
    Animation,
    LateUpdate,
    Layout,
    Immediate,
    Collect,
    Paint,
    Meshes,
    Shaders,
    Scene,
    Interface,
    Present,
    EndOfFrame,
    Destruction,
    SceneLoads,
}

/// <summary>
/// Where the time of the last frame went, phase by phase, while <see cref="Enabled"/>. Each mark gives the time since
/// the one before to its phase, so it costs a clock reading and nothing else, and nothing at all when off.
/// </summary>
public static class FramePhases
{
    public static readonly int Count = Enum.GetValues<FramePhase>().Length;

    static readonly long[] ticks = new long[Count];
    static long last;
    static (object? What, TimeSpan Time) slowestWork;
    static int frameThread;

    static FramePhases() =>
        World.OnReset(() =>
        {
            Enabled = false;
            Array.Clear(ticks);
            (last, slowestWork, frameThread) = (0, default, 0);
        });

    public static bool Enabled { get; set; }

    public static void BeginFrame()
    {
        if (!Enabled)
            return;
        Array.Clear(ticks);
        slowestWork = default;
        frameThread = Environment.CurrentManagedThreadId;
        last = Stopwatch.GetTimestamp();
    }

    /// <summary>
    /// Gives work that ran inside another phase, such as the meshes that a scene builds as it draws, a phase of its
    /// own: the phase under way does not count it.
    /// </summary>
    public static void Aside(FramePhase phase, TimeSpan time)
    {
        if (!OnFrameThread)
            return;
        ticks[(int)phase] += time.Ticks * Stopwatch.Frequency / TimeSpan.TicksPerSecond;
        last += time.Ticks * Stopwatch.Frequency / TimeSpan.TicksPerSecond;
    }

    /// <summary>Notes a piece of work inside a phase, such as a picture painted, of which the longest is told.</summary>
    public static void Noted(object what, TimeSpan time)
    {
        if (OnFrameThread && time > slowestWork.Time)
            slowestWork = (what, time);
    }

    /// <summary>
    /// Notes the piece of work that began at <paramref name="started"/>, a <see cref="Stopwatch"/> timestamp, as
    /// <see cref="Noted"/> does, and gives its time.
    /// </summary>
    public static TimeSpan NotedSince(object what, long started)
    {
        var time = Stopwatch.GetElapsedTime(started);
        Noted(what, time);
        return time;
    }

    /// <summary>Gives the piece of work that began at <paramref name="started"/> a phase of its own, and notes it.</summary>
    public static void AsideSince(FramePhase phase, object what, long started) =>
        Aside(phase, NotedSince(what, started));

    /// <summary>Ends a phase: what ran since the last mark was <paramref name="phase"/>.</summary>
    public static void Mark(FramePhase phase)
    {
        if (!OnFrameThread)
            return;
        long now = Stopwatch.GetTimestamp();
        ticks[(int)phase] += now - last;
        last = now;
    }

    // Work on other threads, such as the photos' renderer, holds up no frame, so it is not the frame's.
    static bool OnFrameThread => Enabled && Environment.CurrentManagedThreadId == frameThread;

    public static double Milliseconds(FramePhase phase) => ticks[(int)phase] * 1000.0 / Stopwatch.Frequency;

    /// <summary>The last frame's phases, longest first, those under a millisecond left out.</summary>
    public static string Describe()
    {
        var phases = string.Join(
            ", ",
            Enum.GetValues<FramePhase>()
                .Where(phase => Milliseconds(phase) >= 1)
                .OrderByDescending(Milliseconds)
                .Select(phase => FormattableString.Invariant($"{phase} {Milliseconds(phase):0}"))
        );
        return slowestWork.What is { } work
            ? FormattableString.Invariant($"{phases}; longest piece {work} {slowestWork.Time.TotalMilliseconds:0}")
            : phases;
    }
}
