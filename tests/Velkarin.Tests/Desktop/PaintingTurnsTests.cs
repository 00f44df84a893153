/*
 * Checks how turns to paint pictures are shared out among frames under a budget of six
 * milliseconds. Each test asks `MayPaint` for a picture by name, reports what the painting cost
 * through `Painted`, and moves on with `NextFrame`. The test framework makes a new instance for
 * each test, so no spent time or remembered name carries over.
 */
using Velkarin.Desktop;

namespace Velkarin.Tests.Desktop;

public sealed class PaintingTurnsTests
{
    static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(6);

    readonly PaintingTurns turns = new(Budget);

    [Fact]
    public void AFrameStopsPaintingOnceItsBudgetIsSpentButAlwaysPaintsItsFirstPicture()
    {
        Assert.True(turns.MayPaint("slow", large: false));
        turns.Painted(TimeSpan.FromMilliseconds(40));
        // The 40 ms just reported exceed the budget of 6, so both later requests are refused and
        // counted as deferred.
        Assert.False(turns.MayPaint("next", large: false));
        Assert.False(turns.MayPaint("last", large: false));
        Assert.Equal(2, turns.Deferred);

        turns.NextFrame();
        Assert.Equal(0, turns.Deferred);
        Assert.True(turns.MayPaint("next", large: false));
        turns.Painted(TimeSpan.FromMilliseconds(2));
        Assert.True(turns.MayPaint("last", large: false));
    }

    [Fact]
    public void ALargePictureWaitsForAFrameAfterTheFirstThatShowsItAndOneThatHasPaintedNothing()
    {
        Assert.False(turns.MayPaint("poster", large: true));
        // The refused poster used up nothing, so a small picture still gets its turn.
        Assert.True(turns.MayPaint("label", large: false));

        turns.NextFrame();
        Assert.True(turns.MayPaint("label", large: false));
        turns.Painted(TimeSpan.FromMilliseconds(1));
        // Only 1 ms of 6 is spent, yet any painting earlier in the frame keeps a large picture
        // waiting.
        Assert.False(turns.MayPaint("poster", large: true));

        turns.NextFrame();
        Assert.True(turns.MayPaint("poster", large: true));
        turns.Painted(TimeSpan.FromMilliseconds(300));

        // Painted once, it waits again only as a new picture would.
        turns.NextFrame();
        Assert.False(turns.MayPaint("poster", large: true));
    }

    [Fact]
    public void AKeptPictureIsPaintedWholeInItsOneFrame()
    {
        // Unhurried lifts both rules: a large picture passes in its first frame, and 300 ms spent
        // refuse nobody.
        turns.Unhurried = true;
        Assert.True(turns.MayPaint("poster", large: true));
        turns.Painted(TimeSpan.FromMilliseconds(300));
        Assert.True(turns.MayPaint("label", large: false));
        Assert.Equal(0, turns.Deferred);
    }
}
