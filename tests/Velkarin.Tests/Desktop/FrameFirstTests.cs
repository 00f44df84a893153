/*
 * Checks how FrameFirst shares time between a frame being drawn and background work, here with a
 * share of 4 ms a frame and a quiet limit of 30 ms. The tests pass in every moment themselves, as
 * Stopwatch ticks made by Ms, so nothing depends on real time.
 */
using System.Diagnostics;
using Velkarin.Desktop;

namespace Velkarin.Tests.Desktop;

public sealed class FrameFirstTests
{
    static long Ms(double milliseconds) => (long)(milliseconds * Stopwatch.Frequency / 1000);

    readonly FrameFirst priority = new(TimeSpan.FromMilliseconds(4), TimeSpan.FromMilliseconds(30));

    [Fact]
    public void WhileAFrameDrawsTheBackgroundWorksOnlyForItsShareAndBetweenFramesAsMuchAsItLikes()
    {
        // Work done before a frame begins is not charged to it, however long it took.
        priority.Worked(Ms(50));
        Assert.True(priority.MayWork(Ms(0)));

        priority.FrameBegan(Ms(100));
        Assert.True(priority.MayWork(Ms(101)));
        priority.Worked(Ms(3));
        priority.FrameCalled(Ms(104));
        Assert.True(priority.MayWork(Ms(105)));
        // 3 ms and 2 ms make 5, which is over the share of 4.
        priority.Worked(Ms(2));
        Assert.False(priority.MayWork(Ms(106)));

        priority.FrameEnded();
        Assert.True(priority.MayWork(Ms(107)));
        // Each frame has its own share.
        priority.FrameBegan(Ms(120));
        Assert.True(priority.MayWork(Ms(121)));
    }

    [Fact]
    public void AFrameThatWaitsOrHasGoneQuietHoldsTheBackgroundUpNoLonger()
    {
        priority.FrameBegan(Ms(0));
        priority.Worked(Ms(10));
        priority.FrameCalled(Ms(10));
        Assert.False(priority.MayWork(Ms(20)));

        // FrameWaits returns the state it replaces: false here, true when the wait ends.
        Assert.False(priority.FrameWaits(true));
        Assert.True(priority.MayWork(Ms(20)));
        Assert.True(priority.FrameWaits(false));
        Assert.False(priority.MayWork(Ms(20)));

        // A frame that makes no call for a while waits for something it did not say.
        Assert.True(priority.MayWork(Ms(40)));
        // At 40 the last call, at 10, was 30 ms ago; this new call ends the quiet, and the spent
        // share counts again.
        priority.FrameCalled(Ms(41));
        Assert.False(priority.MayWork(Ms(42)));
    }
}
