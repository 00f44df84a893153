/*
 * Holds the steps that single-target shots are put together from: the launch pose, the muzzle
 * flash, the impact, the hits, the camera hold and the end of the action. ShowImpactAt and
 * iLandHits rely on targetActor being set, because Target does not check it. Finish belongs last,
 * since it ends the action and starts the countdown to the node's destruction.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>What the projectiles that strike a single target have in common.</summary>
public abstract class FXShot : FXNode
{
    const float HitGap = .125f;

    public float startDelay;

    /// <summary>The name of the target's anchor that it flies to.</summary>
    public string dockAtGround = "ArrowHitPoint";
    public float impactSpawnDelay;
    public float impactHitDelay;
    public int impactCount = 1;
    public bool impactFinishTurn = true;
    public AudioClip? soundImpact;
    public AudioClip? soundImpactRepeat;
    public FXNode? impactFX;
    public bool impactAtGround;
    public bool HideOnImpact;
    public bool hideOnHit = true;

    public override bool EndsAction => impactFinishTurn;

    protected ActorInstance Target => targetActor!;

    protected static void Flash(SceneObject? muzzle, string suffix = "(Instance)", SceneObject? root = null)
    {
        if (!muzzle.IsAlive())
            return;
        var copy = muzzle.Copy(root.OrNull() ?? muzzle.Parent);
        copy.Name += suffix;
        copy.SetActive(true);
    }

    /// <summary>Holds the launch pose until the start delay is over, taking it at least once.</summary>
    protected IEnumerator<Wait> iHoldPose(Action pose)
    {
        pose();
        // With a delay of .1 and frames of .05 the pose is taken three times, at 0, .05 and .1;
        // with no delay it is taken once and no frame is waited for.
        for (float clock = 0; clock < startDelay; clock += Time.DeltaTime)
        {
            yield return Wait.Frame;
            pose();
        }
    }

    protected void PlaceAt(Vector3 position) => (Object.Position, Object.Rotation) = (position, Quaternion.Identity);

    protected void HideIf(bool hide)
    {
        if (hide)
            HideRenderer();
    }

    protected void ShowImpactAt(SceneObject anchor)
    {
        if (!impactFX.IsAlive())
            return;
        ShowImpact(
            impactFX,
            Target,
            impactAtGround ? Target.Object.Position : anchor.Position,
            impactAtGround ? null : anchor
        );
        HideIf(HideOnImpact);
    }

    protected IEnumerator<Wait> iLandHits(bool stopAtDeath)
    {
        for (int i = 0; i < impactCount && (!stopAtDeath || IsLiving(Target)); i++)
        {
            // Only the last hit carries the configured damage class: an impactCount of 3 gives
            // normal, normal and config.damageClass. Stopping at the target's death before then
            // leaves that last hit out.
            if (Target.IsAlive())
                Hit(Target, i < impactCount - 1 ? DamageClass.normal : config.damageClass, i);
            yield return Wait.Seconds(HitGap);
            HideIf(hideOnHit);
            Play(soundImpactRepeat);
        }
        // Covers the case where the loop made no pass, so that the projectile is hidden all the
        // same.
        HideIf(hideOnHit);
    }

    protected IEnumerator<Wait> iHoldCamera(float seconds)
    {
        const int holdStill = 2;
        parentActor.OrNull()?.FocusCameraUnsafe(seconds, holdStill, 1);
        yield return Wait.Seconds(seconds);
    }

    protected void Finish()
    {
        EndAction();
        Object.Destroy(config.autoDestroyTimeOut);
    }
}
