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
}
