using System.Diagnostics;

namespace Velkarin.Engine;

/// <summary>The parts of a frame, in the order in which they run.</summary>
public enum FramePhase
{
    Input,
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

    /// <summary>How many of the frame's longest pieces of work are told.</summary>
    const int Told = 3;

    static readonly long[] ticks = new long[Count];
    static readonly (object? What, TimeSpan Time)[] slowestWork = new (object?, TimeSpan)[Told];
    static long last;
    static long waitedForTurns;

    [KeptBetweenRuns("work on other threads under way, which counts itself out as it ends")]
    static int busyBeside;

    [KeptBetweenRuns("the most work beside the frame under way, which each frame sets afresh as it begins")]
    static int mostBusyBeside;
    static int frameThread;
    static (TimeSpan Jit, long Compiled, TimeSpan Collecting) atStart;
    static readonly int[] collectionsAtStart = new int[GC.MaxGeneration + 1];

    static FramePhases() =>
        World.OnReset(() =>
        {
            Enabled = false;
            Array.Clear(ticks);
            Array.Clear(slowestWork);
            Array.Clear(collectionsAtStart);
            (last, frameThread, atStart, waitedForTurns) = (0, 0, default, 0);
            mostBusyBeside = 0;
        });

    public static bool Enabled { get; set; }

    public static void BeginFrame()
    {
        if (!Enabled)
            return;
        Array.Clear(ticks);
        Array.Clear(slowestWork);
        frameThread = Environment.CurrentManagedThreadId;
        atStart = Overheads();
        waitedForTurns = 0;
        Volatile.Write(ref mostBusyBeside, Volatile.Read(ref busyBeside));
        NoteCollections();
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

    /// <summary>
    /// Notes a piece of work inside a phase, such as a picture painted or a component's hook, of which the longest
    /// few are told. A piece that holds another, such as a hook that paints a picture, is told beside it. The
    /// description is kept only for a piece among the longest, so a value type costs nothing otherwise.
    /// </summary>
    public static void Noted<T>(T what, TimeSpan time)
        where T : notnull
    {
        if (!OnFrameThread || time <= slowestWork[Told - 1].Time)
            return;
        int place = Told - 1;
        for (; place > 0 && time > slowestWork[place - 1].Time; place--)
            slowestWork[place] = slowestWork[place - 1];
        slowestWork[place] = (what, time);
    }

    /// <summary>
    /// Notes the piece of work that began at <paramref name="started"/>, a <see cref="Stopwatch"/> timestamp, as
    /// <see cref="Noted"/> does, and gives its time.
    /// </summary>
    public static TimeSpan NotedSince<T>(T what, long started)
        where T : notnull
    {
        var time = Stopwatch.GetElapsedTime(started);
        Noted(what, time);
        return time;
    }

    /// <summary>Gives the piece of work that began at <paramref name="started"/> a phase of its own, and notes it.</summary>
    public static void AsideSince<T>(FramePhase phase, T what, long started)
        where T : notnull => Aside(phase, NotedSince(what, started));

    /// <summary>
    /// Notes time that the frame's thread spent waiting for another thread to finish its turn with the graphics
    /// driver, inside whichever phase was under way. It is told beside the runtime's overheads.
    /// </summary>
    public static void WaitedForTurn(long stopwatchTicks)
    {
        if (OnFrameThread)
            waitedForTurns += stopwatchTicks;
    }

    /// <summary>
    /// Notes a piece of work that begins on another thread beside the frames, such as a picture painted or a photo
    /// taken, which takes cores from the frame's drawing. The frame tells the most that ran at once during it.
    /// </summary>
    public static void BesideBegan()
    {
        int busy = Interlocked.Increment(ref busyBeside);
        int most = Volatile.Read(ref mostBusyBeside);
        while (busy > most && Interlocked.CompareExchange(ref mostBusyBeside, busy, most) is var seen && seen != most)
            most = seen;
    }

    /// <summary>Notes the end of a piece of work that <see cref="BesideBegan"/> noted.</summary>
    public static void BesideEnded() => Interlocked.Decrement(ref busyBeside);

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

    /// <summary>
    /// The game's own share of the last frame: every phase but those in which the driver draws and presents what the
    /// game gave it.
    /// </summary>
    public static double GameMilliseconds()
    {
        double total = 0;
        for (int phase = 0; phase < Count; phase++)
            if ((FramePhase)phase is not (FramePhase.Scene or FramePhase.Interface or FramePhase.Present))
                total += Milliseconds((FramePhase)phase);
        return total;
    }

    /// <summary>
    /// The last frame's phases, longest first, those under a millisecond left out, and its longest pieces of work.
    /// </summary>
    public static string Describe()
    {
        var phases = string.Join(
            ", ",
            Enum.GetValues<FramePhase>()
                .Where(phase => Milliseconds(phase) >= 1)
                .OrderByDescending(Milliseconds)
                .Select(phase => FormattableString.Invariant($"{phase} {Milliseconds(phase):0}"))
        );
        var overheads = frameThread == 0 ? "" : DescribeOverheads();
        var pieces = string.Join(
            ", ",
            slowestWork
                .Where(piece => piece.What is not null)
                .Select(piece => FormattableString.Invariant($"{piece.What} {piece.Time.TotalMilliseconds:0}"))
        );
        return pieces.Length > 0 ? $"{phases}{overheads}; longest piece {pieces}" : phases + overheads;
    }

    /// <summary>What the runtime took of the frame, where it took a millisecond or more.</summary>
    static string DescribeOverheads()
    {
        var (jit, compiled, collecting) = Overheads();
        var (compiling, collected) = (
            (jit - atStart.Jit).TotalMilliseconds,
            (collecting - atStart.Collecting).TotalMilliseconds
        );
        List<string> parts = [];
        double waited = waitedForTurns * 1000.0 / Stopwatch.Frequency;
        if (Volatile.Read(ref mostBusyBeside) is var beside and > 0)
            parts.Add(FormattableString.Invariant($"painting beside {beside}"));
        if (waited >= 1)
            parts.Add(FormattableString.Invariant($"waiting for photos {waited:0}"));
        if (compiling >= 1)
            parts.Add(FormattableString.Invariant($"compiling {compiling:0} ({compiled - atStart.Compiled} methods)"));
        // A collection that runs beside the game pauses it without being counted as done yet.
        if (collected >= 1)
            parts.Add(
                DeepestCollection() is var generation and >= 0
                    ? FormattableString.Invariant($"collecting {collected:0} (generation {generation})")
                    : FormattableString.Invariant($"collecting {collected:0}")
            );
        return parts.Count > 0 ? $"; of which {string.Join(", ", parts)}" : "";
    }

    /// <summary>
    /// What the runtime has spent so far beside the game's own work: compiling methods on the frame's thread, and
    /// collecting garbage, for which every thread waits.
    /// </summary>
    static (TimeSpan Jit, long Compiled, TimeSpan Collecting) Overheads() =>
        (
            System.Runtime.JitInfo.GetCompilationTime(currentThread: true),
            System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true),
            GC.GetTotalPauseDuration()
        );

    static void NoteCollections()
    {
        for (int generation = 0; generation < collectionsAtStart.Length; generation++)
            collectionsAtStart[generation] = GC.CollectionCount(generation);
    }

    /// <summary>The oldest generation collected since the frame began, or -1 when none was.</summary>
    static int DeepestCollection()
    {
        for (int generation = collectionsAtStart.Length - 1; generation >= 0; generation--)
            if (GC.CollectionCount(generation) > collectionsAtStart[generation])
                return generation;
        return -1;
    }
}
