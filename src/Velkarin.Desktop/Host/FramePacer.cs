namespace Velkarin.Desktop;

/// <summary>Keeps play at sixty frames a second, whatever the display and the renderer manage.</summary>
public sealed class FramePacer
{
    /// <summary>Beyond this the game slows down, so that a stall is not followed by a rush.</summary>
    public const int MostFramesPerPicture = 10;

    // A display at the game's own rate delivers its frames a little early or late. Counting those as exactly one
    // keeps a frame from being dropped here and doubled there.
    const double Jitter = .12;

    TimeSpan last;
    double owed = 1;

    /// <summary>How many frames to play now, drawing the last.</summary>
    public int FramesDue(TimeSpan now)
    {
        owed += (now - last).TotalSeconds * Time.FramesPerSecond;
        last = now;
        int due = (int)(owed + Jitter);
        owed -= due;
        return Math.Min(due, MostFramesPerPicture);
    }
}
