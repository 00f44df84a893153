namespace Velkarin.Desktop;

/// <summary>
/// Decides which pictures a frame works on itself: uploads what was painted elsewhere, stages a photo, or, where there
/// is no studio, takes one. A frame works until its budget is spent, and always on the first picture it asks for, so
/// that all are done in the end. A large picture is done alone, in a frame after the first that asked for it, so that
/// the frame which first shows it is not held up.
/// </summary>
public sealed class PaintingTurns(TimeSpan budget)
{
    readonly HashSet<object> largeWaiting = [];

    public TimeSpan Spent { get; private set; }

    /// <summary>Whether the frame paints all it asks for, however long that takes, as a picture that is kept must.</summary>
    public bool Unhurried { get; set; }

    /// <summary>How many pictures this frame asked for and did not get.</summary>
    public int Deferred { get; private set; }

    public void NextFrame() => (Spent, Deferred) = (TimeSpan.Zero, 0);

    /// <summary>Whether to paint the picture now. A picture that is refused is asked for again in a later frame.</summary>
    public bool MayPaint(object picture, bool large)
    {
        if (Unhurried || (Spent < budget && (!large || TakeLargeTurn(picture))))
            return true;
        Deferred++;
        return false;
    }

    public void Painted(TimeSpan time) => Spent += time;

    /// <summary>Counts a picture that was let paint but is not ready to, and is asked for again later.</summary>
    public void Postpone() => Deferred++;

    bool TakeLargeTurn(object picture)
    {
        if (largeWaiting.Add(picture) || Spent > TimeSpan.Zero)
            return false;
        largeWaiting.Remove(picture);
        return true;
    }
}
