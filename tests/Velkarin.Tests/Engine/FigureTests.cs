/*
 * Checks how a figure layers animations on numbered tracks, and how the blinking component chooses
 * what to play on its own track. The constructor gives a pilot's head three animations, of which
 * idle plays from the start beneath whatever a test adds. The expected heights follow from frames
 * of a sixtieth of a second.
 */
using Velkarin.Game.UI;

namespace Velkarin.Tests.Engine;

public sealed class FigureTests : EngineTest
{
    readonly SceneObject head;
    readonly Figure figure;

    public FigureTests()
    {
        head = new SceneObject("Head", new SceneObject("Pilot"));
        figure = head.Parent!.Add<Figure>();
        figure.Animations = new AnimatorGraph()
            .State("idle", new Clip(1).Move("Head", (0, 0, 0, 0), (1, 0, 4, 0, Ease.Linear)))
            .State("nod", new Clip(1).Move("Head", (0, 0, 0, 0), (1, 0, 10, 0, Ease.Linear)))
            .State("blink", new Clip(.1f));
    }

    [Fact]
    public void TracksAddUpAndOnlyLoopingOnesStartOver()
    {
        figure.SetAnimation(1, "nod", loop: false).TimeScale = 2;
        Frames(15);
        // A quarter of a second gives idle 1 of its 4, and nod at double speed 5 of its 10.
        Assert.Equal(1 + 5, head.LocalPosition.Y, .01);
        Frames(75);
        // At 1.5 seconds idle is halfway through its second lap, while nod holds its end.
        Assert.Equal(2 + 10, head.LocalPosition.Y, .01);
        figure.SetAnimation(1, "blink", loop: false);
        Frames(15);
        // Blink moves nothing, so replacing nod leaves only idle, three quarters through its lap.
        Assert.Equal(3, head.LocalPosition.Y, .01);
    }

    /// <summary>
    /// The first case meets all three conditions; each other case fails one and gets the blink at
    /// its own speed.
    /// </summary>
    [Theory]
    [InlineData("nod", 100, -1, "nod", 3)]
    [InlineData("nod", 100, 1000, "blink", 2)]
    [InlineData("nod", 0, -1, "blink", 2)]
    [InlineData("", 100, -1, "blink", 2)]
    public void ABreakNeedsANameItsChanceAndItsDelay(
        string animation,
        int chance,
        float delay,
        string played,
        float speed
    )
    {
        figure.Object.Add(
            new SkeletonBlinkUI
            {
                blinkAnimation = "blink",
                blinkSpeed = 2,
                breakAnimation = animation,
                breakProbability = chance,
                breakMinimumDelay = delay,
                breakSpeed = 3,
            }
        );
        Frames();
        var first = figure.GetTrack(SkeletonBlinkUI.TrackID)!;
        Assert.Equal((played, speed, false), (first.Animation, first.TimeScale, first.Loop));
        Frames(30);
        // Even nod at triple speed ends within 20 frames, yet its finished track stays until the
        // next one is due.
        Assert.Same(first, figure.GetTrack(SkeletonBlinkUI.TrackID));
        Frames(160);
        Assert.NotSame(first, figure.GetTrack(SkeletonBlinkUI.TrackID));
    }
}
