/*
 * Turns a hit into one upward impulse on the target's rigid body and can follow it with a splash;
 * a target without a body gets neither.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Tosses the struck actor into the air.</summary>
public sealed class FXPluginPushUp : FXPluginBase
{
    public float force = 10;
    public bool doSplashBounce;
    public float waitTimeForBounce = 1;

    public override void applyPostAttack(HeroHit? hit)
    {
        if (hit?.target?.actor.OrNull()?.Get<RigidBody>() is not { } body)
            return;
        body.AddImpulse(Vector3.UnitY * force * 100);
        if (doSplashBounce)
            hit.target.DoSplash(waitTimeForBounce);
    }
}
