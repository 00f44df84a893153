/*
 * Launches a volley with one projectile for each member of the target's team and ends the action
 * when the last has landed. iSpawnProyectiles puts the projectiles in pendingProjectiles and
 * starts a coroutine for each; that coroutine levels, aims and flies its projectile through iFly,
 * deals its hit and takes it off the list. The launcher polls the list, so a projectile that
 * stayed on it would hold up the end of the action. Subclasses set the speeds, the waits and the
 * height of the flight.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Sends one projectile at the target and one at each living member of its team, all at once.</summary>
public abstract class FXSalvo : FXNode
{
    /// <summary>
    /// Compared with a clock that each sub-step advances. With a ClockRate of 1 and two sub-steps a
    /// frame, the limit of 3 is passed after about 1.5 seconds.
    /// </summary>
    const float FlightTimeLimit = 3;

    public float startDelay;
    public SceneObject template = null!;

    /// <summary>Dropped behind each projectile. It has to remove itself.</summary>
    public SceneObject? debris;
    public float debrisSpawnRate = .5f;
    public float impactSpawnDelay;
    public float impactHitDelay;
    public FXNode? impactFX;
    public List<SceneObject> pendingProjectiles = [];

    public override bool EndsAction => true;

    /// <summary>Units that a sub-step covers per second of frame time.</summary>
    protected abstract float StepSpeed { get; }

    /// <summary>How fast the flight's clock and the trail's timer run.</summary>
    protected abstract float ClockRate { get; }
    protected abstract float PollInterval { get; }
    protected abstract float EndDelay { get; }

    public override SceneObject? Spawn(SpawnMode mode, ActorInstance? parent, ActorInstance? target) =>
        target.IsAlive()
            ? Begin(base.Spawn(SpawnMode.ParentPosition, parent, target))
            : RefuseWithoutTarget(GetType().Name, parent);

    protected override void OnStart()
    {
        base.OnStart();
        template?.SetActive(false);
        debris?.SetActive(false);
    }

    /// <summary>Picks the point to fly to, and brings it and the projectile to one height.</summary>
    protected abstract SceneObject Level(SceneObject projectile, ActorInstance member);

    protected virtual void Retire(SceneObject projectile) { }

    protected override IEnumerator<Wait> iProcess() => iSpawnProyectiles();

    IEnumerator<Wait> iSpawnProyectiles()
    {
        yield return Wait.Seconds(startDelay);
        pendingProjectiles.Clear();
        foreach (var member in targetActor!.GetTeamList(true))
        {
            var projectile = Drop(template, Object.Position, $"{Object.Name} - aim to {member.Object.Name}");
            pendingProjectiles.Add(projectile);
            Run(iProcessSingleProjectile(projectile, member));
        }
        while (pendingProjectiles.Count > 0)
            yield return Wait.Seconds(PollInterval);
        yield return Wait.Seconds(EndDelay);
        EndAction();
        Object.Destroy(.5f);
    }

    IEnumerator<Wait> iProcessSingleProjectile(SceneObject projectile, ActorInstance member)
    {
        var aim = Level(projectile, member);
        // Has to follow Level: with both at one height the forward axis is horizontal, and the
        // flight keeps to that axis without steering.
        projectile.LookAt(aim.Position);
        yield return Wait.For(iFly(projectile, aim));

        if (impactSpawnDelay > Negligible)
            yield return Wait.Seconds(impactSpawnDelay);
        if (impactFX.IsAlive())
        {
            impactFX.parentNode = targetActor!.Object;
            impactFX.SpawnAtPoint(aim.Position, aim.Euler);
        }
        if (impactHitDelay > Negligible)
            yield return Wait.Seconds(impactHitDelay);
        Hit(member, config.damageClass, 0);

        yield return Wait.Seconds(.125f);
        Retire(projectile);
        // The projectile leaves the list only after its hit and the short wait, so the launcher
        // cannot end the action before the hit is dealt.
        pendingProjectiles.Remove(projectile);
        projectile.Destroy(1);
    }

    IEnumerator<Wait> iFly(SceneObject projectile, SceneObject aim)
    {
        var flight = new Flight(projectile, FlightTimeLimit);
        // Starts full, so that the first debris drops on the first frame that adds time instead of
        // after a whole interval.
        float sinceDrop = debrisSpawnRate;
        while (true)
        {
            for (int i = 0; i < Flight.SubSteps && !flight.HasArrived; i++)
                flight.Step(aim.Position, StepSpeed * Time.DeltaTime, ClockRate * Time.DeltaTime);
            sinceDrop += ClockRate * Time.DeltaTime;
            if (debrisSpawnRate > Negligible && sinceDrop > debrisSpawnRate && debris.IsAlive())
            {
                sinceDrop = 0;
                Drop(debris, projectile.Position, $"Debris from {projectile.Name}");
            }
            if (flight.HasArrived)
                yield break;
            yield return Wait.Frame;
        }
    }
}
