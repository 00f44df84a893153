/*
 * Goes straight from the muzzle flash to the target's anchor, then runs impact, hits and optional
 * camera hold in sequence, each after its own delay.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>A shot without a flight: it is put on the target after its start delay.</summary>
public sealed class FXProjectileInstant : FXShot
{
    public SceneObject? muzzleGO;
    public bool onHitFocusCamera;
    public float focusCameraTime;
    public SceneObject targetPoint = null!;

    public override SceneObject? Spawn(SpawnMode mode, ActorInstance? parent, ActorInstance? target) =>
        target.IsAlive()
            ? Begin(base.Spawn(SpawnMode.ParentPosition, parent, target))
            : RefuseWithoutTarget(nameof(FXProjectile), parent);

    protected override IEnumerator<Wait> iProcess()
    {
        yield return Wait.Seconds(startDelay);
        // Flashes before PlaceAt moves the copy away from parentNode.
        Flash(muzzleGO);
        // Read after the wait, so the shot lands where the target stands by then.
        targetPoint = AnchorOf(Target, dockAtGround);
        PlaceAt(targetPoint.Position);

        yield return Wait.Seconds(impactSpawnDelay);
        Play(soundImpact);
        ShowImpactAt(targetPoint);
        // The target's model flashes only along with an impact, and only if it still exists.
        if (impactFX.IsAlive())
            Target.actor.OrNull()?.Flash(5);

        yield return Wait.Seconds(impactHitDelay);
        yield return Wait.For(iLandHits(stopAtDeath: false));
        if (onHitFocusCamera)
            yield return Wait.For(iHoldCamera(focusCameraTime));
        Finish();
    }
}
