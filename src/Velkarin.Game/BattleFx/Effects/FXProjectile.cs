/*
 * Flies one copy from parentNode to the target's anchor, a few sub-steps each frame, and then
 * settles the impact in one of two ways. Either PassImpactOn spawns impactFX as an effect of its
 * own and removes the projectile, or the projectile shows the impact, lands its hits and finishes
 * itself. The flight also stops when the target dies, and the same steps follow.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>One projectile from the attacker to an anchor of the target. Its impact may be left to another effect.</summary>
public sealed class FXProjectile : FXShot
{
    public float speedScale = 1;
    public SceneObject? muzzleGO;
    public SceneObject? muzzleGO2;
    public bool impactIsDoneByFX;
    public bool onHitFocusCamera;
    public float focusCameraTime;
    public bool HideOnCollision;

    /// <summary>Degrees of upward tilt at launch.</summary>
    public float angle;
    public SceneObject targetPoint = null!;

    /// <summary>
    /// Answers for the whole chain: with a handover, impactFX decides whether the action ends. The
    /// projectile owes that end during its flight.
    /// </summary>
    public override bool EndsAction => HandsOver ? impactFX!.EndsAction : impactFinishTurn;

    /// <summary>
    /// If impactFX is gone, the projectile lands the hits itself.
    /// </summary>
    bool HandsOver => impactIsDoneByFX && impactFX.IsAlive();

    public override SceneObject? Spawn(SpawnMode mode, ActorInstance? parent, ActorInstance? target) =>
        target.IsAlive()
            ? Begin(base.Spawn(SpawnMode.ParentPosition, parent, target))
            : RefuseWithoutTarget(nameof(FXProjectile), parent);

    protected override IEnumerator<Wait> iProcess()
    {
        yield return Wait.For(iHoldPose(TakeAim));
        Flash(muzzleGO);
        Flash(muzzleGO2);
        var flight = new Flight(Object, timeLimit: 1);
        while (FlyOn(flight))
            yield return Wait.Frame;

        HideIf(HideOnCollision);
        if (impactSpawnDelay > Negligible)
            yield return Wait.Seconds(impactSpawnDelay);
        Play(soundImpact);
        if (HandsOver)
        {
            PassImpactOn(impactFX!);
            yield break;
        }

        ShowImpactAt(targetPoint);
        if (impactHitDelay > Negligible)
            yield return Wait.Seconds(impactHitDelay);
        yield return Wait.For(iLandHits(stopAtDeath: false));
        if (onHitFocusCamera)
            yield return Wait.For(iHoldCamera(focusCameraTime));
        Finish();
    }

    void TakeAim()
    {
        PlaceAt(parentNode!.Position);
        targetPoint = AnchorOf(Target, dockAtGround);
        Object.LookAt(targetPoint.Position);
        // Tilts after LookAt, so the angle is measured from the line to the target.
        if (angle > .001f)
            Object.Rotate(new(-angle, 0, 0));
    }

    bool FlyOn(Flight flight)
    {
        float step = Time.DeltaTime * speedScale;
        for (int i = 0; i < Flight.SubSteps && !flight.HasArrived; i++)
        {
            // Checked in each sub-step, as the target can die in mid-flight; false ends the loop
            // just as arrival does.
            if (!IsLiving(Target))
                return false;
            flight.Step(targetPoint.Position, Flight.Speed * step, step);
        }
        return !flight.HasArrived;
    }

    void PassImpactOn(FXNode impact)
    {
        // Must come before Destroy, or OnDestroy would end the action while the impact is still
        // due to end it. If the impact's spawn is refused, its own GiveUp settles the action.
        HandOver();
        impact.parentNode = Target.Object;
        FlipFix(parentActor, impact.Spawn(SpawnMode.ParentPosition, parentActor, Target));
        Object.Destroy();
    }
}
