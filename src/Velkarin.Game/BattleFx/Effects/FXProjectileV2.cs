/*
 * Fixes the end point before launch and flies there in sub-steps, so a target that moves later is
 * not followed. TakeAim places and turns the projectile, Attach hangs copies of attachGO under it,
 * and Tow keeps them facing the end point on the way. Arrival, the target's death and the time-out
 * all lead to the same tail: Strike shows the impact, then the hits land and Finish closes.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>A projectile that carries attached objects to where its line of flight meets the target's collider.</summary>
public sealed class FXProjectileV2 : FXShot
{
    const float FlightTimeOut = 2;

    public float speedScale = 1;
    public bool instantMove;
    public List<SceneObject?> muzzleGO = [];

    /// <summary>Where the muzzle flash and the attached object of the same index start from.</summary>
    public List<SceneObject?> RootList = [];
    public List<SceneObject?> attachGO = [];

    /// <summary>How far, from 0 to 1, each sub-step pulls the attached objects towards the projectile.</summary>
    public float attachMoveZero;
    public bool impactRayCast = true;
    public bool HideOnCollision;

    public override SceneObject? Spawn(SpawnMode mode, ActorInstance? parent, ActorInstance? target)
    {
        // Borrows the parent of the first attached object before the copy is made, so the copy
        // carries it. It may remain null, which ParentTransform allows.
        if (!parentNode.IsAlive())
            parentNode = attachGO.FirstOrDefault().OrNull()?.Parent;
        return target.IsAlive()
            ? Begin(base.Spawn(SpawnMode.ParentTransform, parent, target))
            : RefuseWithoutTarget(nameof(FXProjectileV2), parent);
    }

    protected override IEnumerator<Wait> iProcess()
    {
        var anchor = AnchorOf(Target, dockAtGround);
        var start = (parentNode.OrNull() ?? Object).Position;
        var end = EndPoint(start, anchor.Position);
        yield return Wait.For(iHoldPose(() => TakeAim(start, end)));

        for (int i = 0; i < muzzleGO.Count; i++)
            Flash(muzzleGO[i], "(Instance Muzzle)", RootList.ElementAtOrDefault(i));
        var attached = Attach(end);
        var flight = new Flight(Object, timeLimit: 1);
        for (float left = FlightTimeOut; ; )
        {
            left -= Time.DeltaTime;
            if (left < 0)
                Log.Warning("FIX FXProjectileV2 - TimeOut!");
            // FlyOn is evaluated first, so the frame that runs out still flies. With frames of 0.5
            // s, left reaches -0.5 on the fifth, and the loop ends after that flight.
            if (!FlyOn(flight, end, attached) || left < 0)
                break;
            yield return Wait.Frame;
        }

        HideIf(HideOnCollision);
        if (impactSpawnDelay > Negligible)
            yield return Wait.Seconds(impactSpawnDelay);
        Strike(end, anchor);
        if (impactHitDelay > Negligible)
            yield return Wait.Seconds(impactHitDelay);
        yield return Wait.For(iLandHits(stopAtDeath: true));
        Finish();
    }

    /// <summary>
    /// The ray is tested against the target's own collider, so nothing else in the way stops it.
    /// Without a collider or a hit, the anchor is the end.
    /// </summary>
    Vector3 EndPoint(Vector3 start, Vector3 anchor) =>
        impactRayCast
        && Target.actor.OrNull()?.Get<Collider>() is { } body
        && body.Raycast(new(start, anchor - start), out var hit, 999.9f)
            ? hit.Point
            : anchor;

    void TakeAim(Vector3 start, Vector3 end)
    {
        PlaceAt(start);
        Object.LookAt(end);
    }

    List<SceneObject> Attach(Vector3 end)
    {
        List<SceneObject> attached = [];
        foreach (var (i, template) in attachGO.Index())
        {
            // Skipped entries keep their index, so later ones still match their place in RootList.
            if (!template.IsAlive())
                continue;
            // Falls back from the root of the same index to parentNode, then the template's
            // parent, then the projectile; a short RootList is therefore allowed.
            var root = RootList.ElementAtOrDefault(i).OrNull() ?? parentNode.OrNull() ?? template.Parent ?? Object;
            var copy = template.Copy();
            // As a child, the copy rides along with the projectile even without towing.
            copy.SetParent(Object, keepWorld: true);
            copy.Position = root.Position;
            copy.LookAt(end);
            copy.Name += "(Instance SubObject)";
            copy.SetActive(true);
            attached.Add(copy);
        }
        return attached;
    }

    bool FlyOn(Flight flight, Vector3 end, List<SceneObject> attached)
    {
        float step = Time.DeltaTime * speedScale;
        for (int i = 0; i < Flight.SubSteps; i++)
        {
            if (!IsLiving(Target))
                return false;
            if (instantMove)
                flight.Land(end);
            else
                flight.Step(end, Flight.Speed * step, step);
            // Returns before towing, so the parts stay where the previous sub-step left them.
            if (flight.HasArrived)
                return false;
            foreach (var part in attached)
                Tow(part, end);
        }
        return true;
    }

    void Tow(SceneObject part, Vector3 end)
    {
        part.LookAt(end);
        // Closes a share of the remaining gap: at 0.5, a gap of 8 becomes 4, then 2. At 0.001 or
        // less the parts are only turned.
        if (attachMoveZero > .001f)
            part.Position = Maths.Lerp(part.Position, Object.Position, attachMoveZero);
    }

    void Strike(Vector3 end, SceneObject anchor)
    {
        Play(soundImpact);
        // With a dead target the sound has still played, but impact and hiding are left out.
        if (!impactFX.IsAlive() || !IsLiving(Target))
            return;
        // A target with buff_brand gets no impact, yet the projectile may still be hidden below.
        if (Target.HasEffect(HeroEffectID.buff_brand) is null)
            ShowImpact(impactFX, Target, end, impactAtGround ? null : anchor);
        HideIf(HideOnImpact);
    }
}
