using System.Diagnostics;

namespace Velkarin.Desktop;

/// <summary>
/// Times the driver's calls that draw, clear and copy while <see cref="FramePhases.Enabled"/>. Such a call only queues
/// its work, unless the driver compiles code for it there, as it does for a state or an operation that it meets for the
/// first time, or waits for work queued before; so a slow one is told as one of the frame's pieces.
/// </summary>
static class DriverCalls
{
    /// <summary>What a call must take to be told: far more than queueing takes.</summary>
    static readonly TimeSpan Slow = TimeSpan.FromMilliseconds(1);

    /// <summary>A timestamp to hand to <see cref="End"/>, or 0 when nothing is timed.</summary>
    public static long Begin() => FramePhases.Enabled ? Stopwatch.GetTimestamp() : 0;

    /// <summary>Tells the call begun at <paramref name="started"/> among the frame's pieces, when it was slow.</summary>
    public static void End(string what, long started)
    {
        if (started == 0)
            return;
        var time = Stopwatch.GetElapsedTime(started);
        if (time >= Slow)
            FramePhases.Noted(what, time);
    }
}
