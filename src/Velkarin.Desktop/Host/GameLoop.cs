using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velkarin.Desktop;

/// <summary>Plays a started world in a window, in real time and with sound.</summary>
public static class GameLoop
{
    static readonly TimeSpan PausedNap = TimeSpan.FromMilliseconds(50);

    /// <summary>Returns when the player closes the window or the game quits.</summary>
    public static void Run(GameWindow window)
    {
        using var speaker = new Speaker();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        Action draw = window.Draw;
        while (!World.IsQuitting)
        {
            WindowEvents.Pump(window);
            int due = World.IsPaused ? 0 : pacer.FramesDue(clock.Elapsed);
            for (int left = due; left > 0 && !World.IsQuitting; left--)
                World.Step(left == 1 ? draw : null);
            speaker.Follow();
            if (due == 0)
                Thread.Sleep(World.IsPaused ? PausedNap : TimeSpan.FromMilliseconds(1));
        }
    }

    // A second signal is left to end the process, in case the game hangs.
    static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !World.IsQuitting;
        World.Quit();
    }
}
