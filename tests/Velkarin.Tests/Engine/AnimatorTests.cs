/*
 * Checks that an animator raises clip events in full and in order, and poses joints relative to
 * where they rest. The constructor builds a body whose arm lies under a chest, a listener that
 * notes event names, and a graph that the tests drive by triggers, flags or `Play`. World frames
 * then advance it, each a sixtieth of a second times `Time.Scale`.
 */
namespace Velkarin.Tests.Engine;

public class AnimatorTests : EngineTest
{
    readonly SceneObject arm;
    readonly Listener listener;
    readonly Animator animator;

    public AnimatorTests()
    {
        var body = new SceneObject();
        // The arm rests away from the origin, so that a clip's offsets can be told from absolute
        // positions.
        arm = new SceneObject("arm", new SceneObject("chest", body)) { LocalPosition = Vector3.UnitX };
        listener = body.Add<Listener>();
        // Each key is a time followed by an offset: the arm rises evenly by 2 over half a second.
        var strike = new Clip(.5f)
            .Move("arm", (0, 0, 0, 0), (.5, 0, 2, 0, Ease.Linear))
            .Event(0, "begin")
            .Event(.2, "hit")
            .Event(.21, "again")
            .Event(.5, "end");
        animator = body.Add(
            new Animator
            {
                Graph = new AnimatorGraph()
                    .State("Idle", new Clip(1, loop: true))
                    .Triggered("strike", strike, then: "Idle", locked: true)
                    .Triggered("flinch", new Clip(.1f).Event(0, "flinch"), then: "Idle")
                    .State("Held", strike)
                    .State("Run", new Clip(.02f, loop: true).Event(.01, "step"))
                    .OnFlag("running", true, "Run", from: "Idle")
                    .OnFlag("running", false, "Idle", from: "Run"),
            }
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(100)]
    public void NoEventIsLostAndAHeldTriggerWaitsItsTurn(float speed)
    {
        Time.Scale = speed;
        animator.SetTrigger("strike");
        // Strike is locked, so flinch has to wait until it ends. At a speed of 100 one frame spans
        // about 1.7 seconds, longer than the whole strike, and still no event may be skipped or
        // change places.
        animator.SetTrigger("flinch");
        Frames(60);
        Assert.Equal(["begin", "hit", "again", "end", "flinch"], listener.Heard);
        Assert.Equal(("Idle", Vector3.UnitX), (animator.CurrentState, arm.LocalPosition));
    }

    [Fact]
    public void ALoopShorterThanAFrameRaisesItsEventEveryLap()
    {
        Time.Scale = 3;
        animator.SetFlag("running", true);
        Frames(20);
        animator.SetFlag("running", false);
        Frames();
        // Twenty frames at triple speed make one second, which is 50 laps of .02 seconds, with two
        // or three laps in each frame.
        Assert.Equal((50, "Idle"), (listener.Heard.Count, animator.CurrentState));
    }

    [Theory]
    [InlineData(.5f, 1)]
    [InlineData(5, 2)]
    public void PlayingAtATimePosesAtOnceFromTheRestingPose(float normalizedTime, float height)
    {
        animator.Play("Held", normalizedTime);
        // Advancing by nothing applies the pose without passing time. Half of the clip gives a
        // height of 1, and 5 is held to its end at 2. Starting at .25 seconds must not raise the
        // hit at .2 that was jumped over.
        animator.Advance(0);
        Assert.Equal(new(1, height, 0), arm.LocalPosition);
        Assert.DoesNotContain("hit", listener.Heard);
    }

    [Fact]
    public void ACopyMadeInMidMotionAnimatesItsOwnJointsFromTheSameRest()
    {
        animator.Play("Held", .5f);
        Frames();
        var copy = animator.Object.Copy();
        Frames(60);
        // The copy was taken with its arm raised, yet settles at the original's resting place, not
        // at the height it was copied in.
        Assert.Equal(Vector3.UnitX, copy.Descendant("arm")!.LocalPosition);
        Assert.Equal(new(1, 2, 0), arm.LocalPosition);
    }

    sealed class Listener : Component, IClipEventListener
    {
        public List<string> Heard { get; } = [];

        public void OnClipEvent(ClipEvent clipEvent) => Heard.Add(clipEvent.Name);
    }
}
