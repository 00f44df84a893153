/*
 * Tests the small scene scripts that show, hide, push or light objects, without a battle around
 * them. Trigger builds a trigger volume with the script under test, Enter drops a tagged visitor
 * into it, and Frames or Seconds moves the engine on so that contacts and timers take effect.
 * Checks are placed shortly before and after a change is due.
 */
using Velkarin.Game.BattleFx;
using Velkarin.Tests.Engine;

namespace Velkarin.Tests.BattleFx;

public class SceneScriptTests : EngineTest
{
    [Theory]
    [InlineData(true, "GameController", true)]
    [InlineData(true, "Player", false)]
    [InlineData(false, "Player", true)]
    public void AListActivatorRevealsEachEntryAfterItsDelay(bool testsTag, string visitor, bool fires)
    {
        // One entry without delay or lifetime and one that waits 1 and lives 1, so the checks at
        // .5, 1.5 and 2.5 find the second one hidden, shown and destroyed, while the first lives
        // on.
        var stays = new SceneObject().Add(new jokeInstance());
        var goes = new SceneObject().Add(new jokeInstance { delayStart = 1, lifeTime = 1 });
        var trigger = Trigger(
            testsTag
                ? new jokeActivator { jokesList = [stays, null, goes] }
                : new ObjectsActivator { objectsList = [stays, goes] }
        );

        Enter(visitor);
        Seconds(.5);
        // Once fired, the trigger is switched off, so a second visit can't start the list again; a
        // visitor with the wrong tag leaves it enabled and the entries hidden.
        Assert.Equal((fires, false, !fires), (stays.Object.IsActive, goes.Object.IsActive, trigger.Enabled));
        Seconds(1);
        Assert.Equal(fires, goes.Object.IsActive);
        Seconds(1);
        Assert.Equal((false, fires), (stays.IsDestroyed, goes.IsDestroyed));
    }

    [Fact]
    public void AnAnimatedNodeIsAskedToLeaveBeforeItIsDestroyed()
    {
        var node = new SceneObject().Add(
            new Animator { Graph = new AnimatorGraph().State("In", new(1)).Triggered("QueryExit", new(1)) }
        );
        Trigger(new GenericActivator { node = node.Object });
        // Placing the activator already hides its node, which then waits for the visitor.
        Assert.False(node.Object.IsActive);
        Enter("GameController");
        Seconds(1.9);
        // At 1.9 the node still plays "In"; by 3.9 it has been asked to leave, and only then, by
        // 4.2, is it destroyed, so the exit can be seen.
        Assert.Equal("In", node.CurrentState);
        Seconds(2);
        Assert.Equal("QueryExit", node.CurrentState);
        Seconds(.3);
        Assert.True(node.IsDestroyed);
    }

    [Theory]
    [InlineData("Player", 0, 7)]
    [InlineData("Enemy", 1, 0)]
    public void AJumpPadReplacesTheSpeedOfHeroesOnly(string tag, float sideways, float upward)
    {
        Trigger(new JumpArea { impulse = 7 });
        // The tag sits on the parent while the collider and body are on the model, so the pad has
        // to look above the object that touches it.
        var model = new SceneObject("Model", new SceneObject { Tag = tag });
        model.Add<BoxCollider>();
        var body = model.Add(new RigidBody { Gravity = 0, Velocity = Vector3.UnitX });
        Frames(4);
        // For a hero (1, 0, 0) becomes (0, 7, 0): the sideways speed is dropped, not added to.
        // Gravity is 0, so the pad alone can change the value.
        Assert.Equal(new(sideways, upward, 0), body.Velocity);
    }

    [Fact]
    public void TimersShowAndHideTheirObjectsOnTime()
    {
        var late = new SceneObject().Add(new TimerActivator { delayStart = 2 }).Object;
        var brief = new SceneObject().Add(new AutoHideParticle { timer = 1 }).Object;
        Seconds(1.5);
        Assert.Equal((false, false), (late.IsActive, brief.IsActive));
        // The first second has already run out; switching the object on again starts a new one,
        // from 1.5 to 2.5, so it is still there at 2.3 and gone at 2.7.
        brief.SetActive(true);
        Seconds(.8);
        Assert.Equal((true, true), (late.IsActive, brief.IsActive));
        Seconds(.4);
        Assert.False(brief.IsActive);
    }

    [Fact]
    public void EyesGlowUpHoldAndGoOut()
    {
        var renderer = new SceneObject().Add<SpriteRenderer>();
        var eyes = renderer.Object.Add<GlowEyes>();
        Frames();
        Assert.False(eyes.Object.IsActive);
        eyes.Show(2);
        // With Show(2) the glow is at .75 after 1.5, half of that at 2 and out by 2.5, when the
        // object is hidden again.
        Seconds(1.5);
        Assert.Equal(.75, renderer.Material.Color.R, .04);
        Seconds(.5);
        Assert.Equal(.375, renderer.Material.Color.R, .06);
        Seconds(.5);
        Assert.False(eyes.Object.IsActive);
    }

    [Fact]
    public void AFlashHidesItsObjectBehindTheCoverEachTimeItIsEnabled()
    {
        var hidden = new SceneObject();
        var flash = new SceneObject().Add(new FullScreenFlashEx { hideObject = hidden, delayTime = .5f });
        // The second run shows that enabling restarts the delay and the alpha from 0. The object
        // is switched on by hand each time, because the flash leaves it hidden.
        for (int run = 0; run < 2; run++)
        {
            hidden.SetActive(true);
            flash.Enabled = true;
            Seconds(.4);
            Assert.Equal((0, true), (flash.alpha, hidden.IsActive));
            Seconds(.3);
            Assert.Equal((1, false), (flash.alpha, hidden.IsActive));
            Seconds(4);
            flash.Enabled = false;
        }
    }

    /// <summary>
    /// Cuts to whole frames: at 30 frames a second, .25 would be 7.
    /// </summary>
    static void Seconds(double seconds) => Frames((int)(seconds * Time.FramesPerSecond));

    static Collider Trigger(Component listener)
    {
        var trigger = new SceneObject("Trigger").Add(new BoxCollider { IsTrigger = true });
        trigger.Object.Add(listener);
        // Lets the listener start before a visitor comes.
        Frames();
        return trigger;
    }

    static void Enter(string tag)
    {
        // Placed where the trigger is, so they overlap at once, but the script hears of it only
        // when the caller runs further frames.
        var visitor = new SceneObject { Tag = tag };
        visitor.Add(new RigidBody { IsKinematic = true });
        visitor.Add<BoxCollider>();
    }
}
