/*
 * Plays a beam from its source to a target and strikes that target again and again while the beam
 * lasts. Spawn refuses a missing or dead target, so iProcess can take targetActor as set. iProcess
 * waits, builds the beam and its end point, then hands over to iBurn, which tints the target and
 * calls Strike at each interval. Once iBurn returns, a living target gets its normal tint back,
 * the action ends and the beam is destroyed.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>A beam that strikes its target at a fixed interval for as long as it lasts.</summary>
public sealed class FXRayV2 : FXNode
{
    const float FadeTime = .15f;

    public float startDelay;
    public float beamTime = 1.5f;
    public float beamWidth = 1;
    public FXNode? endPointFX;
    public FXNode? endPointHitsFX;
    public Beam? beamTemplate;
    public Color beamHitColor = Color.White;
    public SceneObject? decorateParticles;
    public float damageInterval = .25f;

    /// <summary>A beam for show: no flicker, no hits and no end of the action.</summary>
    public bool isDummy;

    public override bool EndsAction => !isDummy;

    Vector3 Source => (parentNode.OrNull() ?? Object).Position;

    public override SceneObject? Spawn(SpawnMode mode, ActorInstance? parent, ActorInstance? target)
    {
        if (!target.IsAlive())
            return RefuseWithoutTarget("FXRay", parent);
        var ray = Begin(base.Spawn(mode, parent, target));
        if (ray is not null && decorateParticles.IsAlive())
        {
            var decoration = decorateParticles.Copy(ray);
            // The copy starts as a child of the ray to take its place, then leaves it while
            // keeping that place, so destroying the ray does not take the decoration along.
            decoration.SetParent(null, keepWorld: true);
            decoration.SetActive(true);
        }
        return ray;
    }

    protected override IEnumerator<Wait> iProcess()
    {
        yield return Wait.Seconds(startDelay);
        var target = targetActor!;
        var aim = AnchorOf(target, "ArrowHitPoint");
        var body = target.actor.OrNull()?.Get<Collider>();
        var beam = beamTemplate.OrNull()?.Spawn(Source, aim.Position, beamWidth, body);
        beam?.Object.SetParent(parentNode.OrNull(), keepWorld: true);
        var impactPoint = beam?.ImpactPoint ?? aim;
        ShowEndPoint(impactPoint.Position, aim.Position);
        yield return Wait.For(iBurn(target, body, impactPoint));

        yield return Wait.Seconds(FadeTime);
        if (IsLiving(target))
            target.actor?.SetCurrentTint(Constants.TINT_DEFAULT);
        EndAction();
        beam?.Object.Destroy(FadeTime);
        Object.Destroy(FadeTime);
    }

    IEnumerator<Wait> iBurn(ActorInstance target, Collider? body, SceneObject impactPoint)
    {
        // Starts one frame short of the interval, so the first strike comes almost at once. With
        // an interval of .25 and frames of .05 the count goes .20, .25, .30, and the strict test
        // passes at .30, on the second pass.
        float sinceHit = damageInterval - Time.DeltaTime;
        int hits = 0;
        for (float clock = 0; clock <= beamTime; )
        {
            sinceHit += Time.DeltaTime;
            if (!isDummy)
                target
                    .actor.OrNull()
                    ?.SetCurrentTint(
                        beamHitColor * new Color(Rng.Range(0f, 4f), Rng.Range(0f, 4f), Rng.Range(0f, 4f), 0)
                    );
            if (sinceHit > damageInterval)
            {
                sinceHit = 0;
                if (IsLiving(target))
                    Strike(target, body, impactPoint.Position, hits++);
            }
            clock += Time.DeltaTime;
            // Leaving as soon as the target is dead cuts the beam short; iProcess then goes on to
            // its fade and still ends the action.
            if (!IsLiving(target))
                yield break;
            yield return Wait.Frame;
        }
    }

    void ShowEndPoint(Vector3 position, Vector3 aim)
    {
        if (!endPointFX.IsAlive())
            return;
        endPointFX.Object.SetActive(false);
        endPointFX.SpawnAtPoint(position, Vector3.Zero).LookAt(aim);
    }

    void Strike(ActorInstance target, Collider? body, Vector3 impactPoint, int line)
    {
        if (!isDummy)
            Hit(target, DamageClass.normal, line);
        var ray = new Ray(Source, impactPoint - Source);
        // The effect sits half a unit past the surface that the ray meets. Without a collider, or
        // on a miss, nothing is spawned.
        if (endPointHitsFX.IsAlive() && body.IsAlive() && body.Raycast(ray, out var hit, 9999.9f))
            endPointHitsFX.SpawnAtPoint(ray.At(hit.Distance + .5f), Vector3.Zero);
    }
}
