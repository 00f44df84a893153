/*
 * Checks how FramePhases splits a frame's time among phases and puts it into words. BeginFrame
 * opens a frame, Mark charges the time since the previous mark to a phase, and Aside moves a span
 * to another one. The first two tests make these calls by hand; the last two let World.Step run
 * the frame and read Describe afterwards.
 */
namespace Velkarin.Tests.Engine;

public sealed class FramePhasesTests : EngineTest
{
    [Fact]
    public void WorkSetAsideInsideAPhaseCountsOnlyForItsOwn()
    {
        FramePhases.Enabled = true;
        FramePhases.BeginFrame();
        Thread.Sleep(30);
        FramePhases.Mark(FramePhase.Update);
        var started = DateTime.UtcNow;
        Thread.Sleep(40);
        // The 40 ms slept above go to Meshes and come off the Scene mark that follows, which is
        // why Scene must stay within 5 ms.
        FramePhases.Aside(FramePhase.Meshes, DateTime.UtcNow - started);
        FramePhases.Mark(FramePhase.Scene);

        Assert.InRange(FramePhases.Milliseconds(FramePhase.Update), 30, 1000);
        Assert.InRange(FramePhases.Milliseconds(FramePhase.Meshes), 40, 1000);
        Assert.InRange(FramePhases.Milliseconds(FramePhase.Scene), 0, 5);
        Assert.StartsWith("Meshes", FramePhases.Describe());
    }

    [Fact]
    public void AWorldThatStopsStopsTimingAndForgetsTheLastFrame()
    {
        FramePhases.Enabled = true;
        FramePhases.BeginFrame();
        Thread.Sleep(5);
        FramePhases.Mark(FramePhase.Update);
        World.Stop();

        Assert.False(FramePhases.Enabled);
        Assert.Equal(0, FramePhases.Milliseconds(FramePhase.Update));
        FramePhases.Mark(FramePhase.Update);
        Assert.Equal("", FramePhases.Describe());
    }

    [Fact]
    public void AFramesLongestHooksAndSequenceStepsAreToldByName()
    {
        new SceneObject("Slow").Add<Dawdler>();
        // Runs once untimed, so that the component's start is over before the frame that is
        // measured.
        World.Step();
        FramePhases.Enabled = true;
        World.Step();

        var told = FramePhases.Describe();
        Assert.Contains("longest piece Dawdler.OnUpdate", told);
        Assert.Contains("Dawdler.iLinger", told);
    }

    [Fact]
    public void AFrameTellsThePicturesPaintedBesideItAndNotThoseDoneBefore()
    {
        using var begun = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var painter = new Thread(() =>
            Sprite.PaintApart(() =>
            {
                begun.Set();
                release.Wait();
                return 0;
            })
        );
        painter.Start();
        // Without this wait the frame could end before the painting begins and would have nothing
        // to tell.
        begun.Wait();
        FramePhases.Enabled = true;
        World.Step();
        Assert.Contains("painting beside 1", FramePhases.Describe());

        release.Set();
        // The painter must have ended before the next frame, or its picture would still count as
        // painted beside it.
        painter.Join();
        World.Step();
        Assert.DoesNotContain("painting beside", FramePhases.Describe());
    }

    sealed class Dawdler : Component
    {
        protected override void OnStart() => Run(iLinger());

        protected override void OnUpdate() => Thread.Sleep(20);

        IEnumerator<Wait> iLinger()
        {
            while (true)
            {
                Thread.Sleep(5);
                yield return Wait.Frame;
            }
        }
    }
}
