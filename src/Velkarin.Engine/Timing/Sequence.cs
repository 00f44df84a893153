/*
 * Runs iterators that yield waits, as coroutines owned by components. Sequences.Start lists a
 * sequence and runs it at once to its first unfinished wait; Run then resumes those due in a
 * phase, and Sweep drops the finished ones. A sequence can wait for another, which resumes it on
 * finishing. Ending only sets IsDone, so ended sequences stay listed until Sweep.
 */
using System.Diagnostics;

namespace Velkarin.Engine;

/// <summary>A running iterator, started by <see cref="Component.Run"/>.</summary>
public sealed class Sequence
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    long waitFrame;
    double due;
    Sequence? inner;
    Sequence? waiter;

    internal Sequence(Component? owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    internal Component? Owner { get; private set; }

    /// <summary>
    /// Does not resume a waiter; that one finds IsDone when IsDue next polls it in the Frame phase.
    /// An adopted inner sequence stops too, but one that already had an owner runs on.
    /// </summary>
    public void Stop()
    {
        IsDone = true;
        inner?.Stop();
    }

    /// <summary>The compiler names an iterator's class after its method, in angle brackets.</summary>
    internal bool ComesFrom(string method) => steps.GetType().Name.Contains($"<{method}>", StringComparison.Ordinal);

    /// <summary>The owner's type and the iterator's method, as the frame's timing tells a step of it.</summary>
    public override string ToString()
    {
        var name = steps.GetType().Name;
        int open = name.IndexOf('<'),
            close = name.IndexOf('>');
        // A class named <Blink>d__3 gives Blink.
        var method = open >= 0 && close > open ? name[(open + 1)..close] : name;
        return $"{Owner?.GetType().Name}.{method}";
    }

    internal bool IsDue(WaitKind phase)
    {
        if (phase != WaitKind.Frame)
            return wait.Kind == phase;
        // The Frame phase also serves timed waits and waits for sequences. Timed ones last at
        // least one frame, even at zero duration.
        return wait.Kind switch
        {
            WaitKind.Frame => Time.FrameCount > waitFrame,
            WaitKind.Seconds => Time.FrameCount > waitFrame && Time.Elapsed >= due - Time.Tolerance,
            WaitKind.RealSeconds => Time.FrameCount > waitFrame && Time.UnscaledElapsed >= due - Time.Tolerance,
            WaitKind.Sequence => wait.Other!.IsDone,
            _ => false,
        };
    }

    /// <summary>Runs to the next wait that is not over already.</summary>
    internal void Advance()
    {
        while (MoveNext())
        {
            wait = steps.Current;
            waitFrame = Time.FrameCount;
            // Half a second begun at Elapsed 0.5 is due at 1.0, which is 30 frames later at scale
            // 1.
            due = wait.Duration + (wait.Kind == WaitKind.Seconds ? Time.Elapsed : Time.UnscaledElapsed);
            // Waiting for a sequence that is already done loops straight on, without losing a
            // frame.
            if (wait.Other is not { } other || !Await(other))
                return;
        }

        IsDone = true;
        // The waiter may have stopped or moved on to another wait, and must not be advanced out of
        // turn.
        if (waiter is { IsDone: false } && waiter.wait.Other == this)
            waiter.Advance();
    }

    bool Await(Sequence other)
    {
        // A sequence without an owner has not begun, so the waiting one adopts and starts it.
        if (other.Owner is null)
        {
            inner = other;
            other.Owner = Owner;
            Sequences.Begin(other);
        }
        // Set only after Begin, so an inner sequence that finishes at once cannot re-enter this
        // one; the return value reports it instead.
        if (!other.IsDone)
            other.waiter = this;
        return other.IsDone;
    }

    bool MoveNext()
    {
        try
        {
            // Forgets the old wait, so the sequence it named cannot advance this one again during
            // the step.
            wait = Wait.Frame;
            // An inactive or doomed owner ends the sequence rather than pausing it. IsDone is read
            // again because the step may have stopped its own sequence.
            return !IsDone && Owner is { IsDoomed: false, Object.IsActive: true } && steps.MoveNext() && !IsDone;
        }
        catch (Exception exception)
        {
            // A failure counts as an end, so a waiter still goes on.
            Log.Exception(exception, $"A sequence of {Owner} failed");
            return false;
        }
    }
}

static class Sequences
{
    static readonly List<Sequence> running = [];

    public static Sequence Start(Component owner, IEnumerator<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        if (!owner.Object.IsActive)
            Log.Warning($"A sequence cannot run on an inactive object: {owner}");
        Begin(sequence);
        return sequence;
    }

    public static void Begin(Sequence sequence)
    {
        running.Add(sequence);
        sequence.Advance();
    }

    public static void Stop(Component owner, string? method)
    {
        foreach (var sequence in running)
            if (sequence.Owner == owner && (method is null || sequence.ComesFrom(method)))
                sequence.Stop();
    }

    public static void StopInactive()
    {
        foreach (var sequence in running)
            if (sequence.Owner is not { IsDoomed: false, Object.IsActive: true })
                sequence.Stop();
    }

    // Hot path.
    public static void Run(WaitKind phase)
    {
        // Steps may append to the list, so it is walked by index. The count is fixed first because
        // Begin has already advanced newcomers. Nothing may be removed during the pass.
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i] is { IsDone: false } sequence && sequence.IsDue(phase))
                Advance(sequence);
    }

    static void Advance(Sequence sequence)
    {
        if (!FramePhases.Enabled)
        {
            sequence.Advance();
            return;
        }
        long started = Stopwatch.GetTimestamp();
        sequence.Advance();
        FramePhases.NotedSince(sequence, started);
    }

    public static void Sweep()
    {
        StopInactive();
        running.RemoveAll(static sequence => sequence.IsDone);
    }

    public static void Reset() => running.Clear();
}
