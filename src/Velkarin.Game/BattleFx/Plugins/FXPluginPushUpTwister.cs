/*
 * Runs a coroutine for a hit whose damageLine is zero or less: the target is lifted and spun for
 * timeDelay seconds, pulled back down, then restored and splashed. iTwister waits for iLift and
 * iDrop in turn, so the pose is put back only after both. IsValid is asked again on each frame
 * because the actor may die between frames; the body is then left alone.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Whirls the struck actor into the sky and drops it again.</summary>
public sealed class FXPluginPushUpTwister : FXPluginBase
{
    const float Lift = 15;
    const float Bob = 2;

    public float timeDelay = 2;
    public List<ParticleEmitter> pList = [];

    /// <summary>Scales the lift and its bobbing, to suit the size of the stage.</summary>
    public float liftScale = 1;

    public static bool IsValid(HeroHit? hit) => hit?.target.OrNull()?.actor.IsAlive() ?? false;

    public override void applyPostAttack(HeroHit? hit)
    {
        if (hit is { damageLine: <= 0, target: { } target })
            Run(iTwister(hit, target));
    }

    IEnumerator<Wait> iTwister(HeroHit hit, ActorInstance target)
    {
        // Taken before anything moves the actor, since this point is both the goal of the drop and
        // the final position.
        var ground = target.Object.Position;
        Log.Info($"TWISTER y0={ground.Y}");
        if (!IsValid(hit) || target.actor!.Get<RigidBody>() is not { } body)
            yield break;

        var restAngles = body.Object.LocalEuler;
        yield return Wait.For(iLift(hit, body, ground + Vector3.UnitY * Lift * liftScale, restAngles.Y));
        yield return Wait.For(iDrop(hit, body, ground));
        if (IsValid(hit))
        {
            // The drop can end slightly above the ground or run out of time, so the exact spot is
            // set here before physics takes the body back.
            body.Object.Position = ground;
            body.IsKinematic = false;
            body.Object.LocalEuler = restAngles;
        }
        target.DoSplash(0);
    }

    IEnumerator<Wait> iLift(HeroHit hit, RigidBody body, Vector3 top, float spin)
    {
        for (float t = 0; t < timeDelay; t += Time.DeltaTime)
        {
            if (IsValid(hit))
            {
                body.IsKinematic = true;
                body.Object.Euler = new(0, spin += 32, 0);
                // The blend factor reaches 1 at t = 0.2, so the actor eases up first and then
                // follows the bobbing point, which at liftScale 1 swings between 13 and 17 above
                // the ground.
                body.Object.Position = Maths.Lerp(
                    body.Object.Position,
                    top + Vector3.UnitY * Bob * liftScale * MathF.Cos(10 * t),
                    5 * t
                );
            }
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> iDrop(HeroHit hit, RigidBody body, Vector3 ground)
    {
        // Since t falls by 6 a second, the drop lasts a sixth of a second at most.
        for (float t = 1; t > 0; t -= 6 * Time.DeltaTime)
        {
            FadeParticles(t);
            if (IsValid(hit))
            {
                float height = body.Object.Position.Y;
                if (MathF.Abs(height - ground.Y) <= .05f)
                    yield break;
                // Closes 35% of the remaining gap on each frame: a height of 15 becomes 9.75, then
                // about 6.3.
                body.Object.Position = ground with { Y = float.Lerp(height, ground.Y, .35f) };
            }
            yield return Wait.Frame;
        }
    }

    void FadeParticles(float factor)
    {
        foreach (var emitter in pList)
        {
            emitter.Stop();
            // The loop variable is a ref so that the change reaches the stored particle. The
            // factors multiply up: 1, 0.9 and 0.8 on three frames leave 72% of the opacity.
            foreach (ref var particle in emitter.Particles)
                particle.Opacity *= factor;
        }
    }
}
