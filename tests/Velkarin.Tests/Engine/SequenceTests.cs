/*
 * Checks how long sequences wait and what ends them. The constructor puts a Host component into
 * the fresh world, and the tests run iterators on it and advance the world with Frames. Once ends
 * after a single wait, which shows when the wait is over, while Tick never ends and counts its
 * steps in ticks, which shows whether a sequence is still running.
 */
namespace Velkarin.Tests.Engine;

public class SequenceTests : EngineTest
{
    readonly Host host;
    int ticks;

    public SequenceTests() => host = new SceneObject().Add<Host>();

    [Theory]
    [InlineData("frame", 0, 1)]
    [InlineData("nothing", 1, 1)]
    [InlineData("second", 1, 60)]
    [InlineData("second", 3, 20)]
    [InlineData("real second", 0, 60)]
    [InlineData("fixed step", 1, 2)]
    public void AWaitLastsItsFrames(string wait, float scale, int frames)
    {
        Time.Scale = scale;
        var sequence = host.Run(
            Once(
                wait switch
                {
                    "frame" => Wait.Frame,
                    "nothing" => Wait.Seconds(0),
                    "second" => Wait.Seconds(1),
                    "real second" => Wait.RealSeconds(1),
                    _ => Wait.FixedStep,
                }
            )
        );
        // Stops one frame short, so that both a wait that ends early and one that ends late fail.
        // A scale of 3 shortens a second to 20 frames, a real second ignores the scale, and even a
        // wait of zero seconds takes one frame.
        Frames(frames - 1);
        Assert.False(sequence.IsDone);
        Frames();
        Assert.True(sequence.IsDone);
    }

    [Theory]
    [InlineData("handle", 1)]
    [InlineData("name", 1)]
    [InlineData("all", 1)]
    [InlineData("off and on", 1)]
    [InlineData("destroyed", 1)]
    [InlineData("disabled", 4)]
    [InlineData("other name", 4)]
    public void ASequenceEndsWithItsOwnersObjectOrWhenStopped(string how, int expectedTicks)
    {
        // Run goes up to the first wait at once, so ticks is 1 before anything is stopped. A
        // sequence that survives adds one in each of the three frames, which makes 4.
        var sequence = host.Run(Outer());
        switch (how)
        {
            case "handle":
                host.Stop(sequence);
                break;
            case "name":
                host.Stop(nameof(Outer));
                break;
            case "other name":
                // Only the whole name counts, so this part of it stops nothing.
                host.Stop("Out");
                break;
            case "all":
                host.StopAll();
                break;
            case "destroyed":
                host.DestroyNow();
                break;
            case "disabled":
                host.Enabled = false;
                break;
            default:
                // Switching the object off ends its sequences for good and switching it on does
                // not resume them, unlike disabling the component alone.
                host.Object.SetActive(false);
                host.Object.SetActive(true);
                break;
        }
        Frames(3);
        Assert.Equal(expectedTicks, ticks);
    }

    [Fact]
    public void AWaitingSequenceGoesOnInTheFrameInWhichTheOtherEndsOrAfterItIsStopped()
    {
        // The inner sequence ends in the first frame and the outer one has to end in that same
        // frame, not one later.
        var afterEnd = host.Run(Once(host.Run(Once(Wait.Frame))));
        var endless = host.Run(Tick());
        var afterStop = host.Run(Once(endless));
        Frames();
        Assert.Equal((true, false), (afterEnd.IsDone, afterStop.IsDone));
        endless.Stop();
        Frames();
        Assert.True(afterStop.IsDone);
    }

    static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }

    IEnumerator<Wait> Outer()
    {
        // Ticks come from a nested sequence, so stopping the outer one has to stop the inner one
        // too.
        yield return Wait.For(Tick());
    }

    IEnumerator<Wait> Tick()
    {
        while (true)
        {
            ticks++;
            yield return Wait.Frame;
        }
    }

    sealed class Host : Component;
}
