/*
 * Places a copy at an anchor of the target, whatever mode the caller gives, and lands impactCount
 * hits from there. Each hit shakes the view, goes through the attacker with the class that ClassOf
 * picks, and may drop a copy of impactHitFX. After the last hit iFinish ends the action if due and
 * removes the copy.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Appears on the target and strikes it a number of times.</summary>
public sealed class FXImpact : FXNode
{
    const string HitAnchor = "HitPoint";

    public float startDelay;
    public float shakeDuration;
    public float shakeMagnitude = 1;
    public bool doFinishTurn;
    public float finishTurnDelay = 1;
    public float impactHitDelay;
    public int impactCount = 1;

    /// <summary>Copied onto the target with every hit. It has to remove itself.</summary>
    public SceneObject? impactHitFX;

    /// <summary>The first hit makes the target flinch and the last throws it.</summary>
    public bool impactAnimFirstAndThrow;

    public override bool EndsAction => doFinishTurn;

    public override SceneObject? Spawn(SpawnMode mode, ActorInstance? parent, ActorInstance? target)
    {
        if (!target.IsAlive())
            return RefuseWithoutTarget(nameof(FXImpact), parent);
        var anchor = target.actor.OrNull()?.getNodeIfExist(HitAnchor) ?? AnchorOf(target, "ArrowHitPoint");
        return Begin(SpawnAtPoint(anchor, parent, target));
    }

    protected override IEnumerator<Wait> iProcess()
    {
        if (startDelay > Negligible)
            yield return Wait.Seconds(startDelay);
        for (int i = 0; i < impactCount; i++)
        {
            ShakeView(shakeDuration, shakeMagnitude);
            Hit(targetActor, ClassOf(i), i);
            // The anchor is looked up after each hit, so the copy appears where the target is now,
            // or not at all if the model or node is gone.
            if (impactHitFX.IsAlive() && targetActor!.actor.OrNull()?.getNodeIfExist(HitAnchor) is { } anchor)
                Drop(impactHitFX, anchor.Position, impactHitFX.Name);
            if (i < impactCount - 1)
                yield return Wait.Seconds(impactHitDelay);
        }
        yield return Wait.For(iFinish(finishTurnDelay));
    }

    DamageClass ClassOf(int hit)
    {
        // The last hit is tested first, so a single hit throws. With the flag set, three hits give
        // normal, light, downAndUp; without it, light, light and the configured class.
        if (hit == impactCount - 1)
            return impactAnimFirstAndThrow ? DamageClass.downAndUp : config.damageClass;
        return impactAnimFirstAndThrow && hit == 0 ? DamageClass.normal : DamageClass.light;
    }
}
