using System.Diagnostics;

namespace Velkarin.Desktop;

/// <summary>
/// Decides when work in the background may take a turn with the driver, so that the frame the player watches goes
/// first: between frames always, while a frame draws only for a share of it, and whenever the frame waits for
/// something that may need the background, or has made no call for a while and so waits for something unknown.
/// </summary>
/// <remarks>Times are <see cref="Stopwatch"/> timestamps. The frame's thread and the background's call it at once.</remarks>
public sealed class FrameFirst(TimeSpan share, TimeSpan quiet)
{
    readonly long shareTicks = Ticks(share),
        quietTicks = Ticks(quiet);
    volatile bool drawing,
        waits;
    long lastCall,
        worked;

    /// <summary>Whether a frame is being drawn.</summary>
    public bool Drawing => drawing;

    public void FrameBegan(long now)
    {
        Volatile.Write(ref lastCall, now);
        Volatile.Write(ref worked, 0);
        drawing = true;
    }

    public void FrameEnded() => (drawing, waits) = (false, false);

    /// <summary>The frame took or ended a turn.</summary>
    public void FrameCalled(long now) => Volatile.Write(ref lastCall, now);

    /// <summary>Whether the frame being drawn waits for work that may need the background; returns the former value.</summary>
    public bool FrameWaits(bool value)
    {
        bool was = waits;
        waits = value;
        return was;
    }

    /// <summary>The background had a turn of this length.</summary>
    public void Worked(long ticks)
    {
        if (drawing)
            Interlocked.Add(ref worked, ticks);
    }

    public bool MayWork(long now) =>
        !drawing || waits || Volatile.Read(ref worked) < shareTicks || now - Volatile.Read(ref lastCall) >= quietTicks;

    static long Ticks(TimeSpan time) => (long)(time.TotalSeconds * Stopwatch.Frequency);
}
