using System.Diagnostics.CodeAnalysis;

namespace Velkarin.Game.BattleFx;

// What the kinds of effect share: landing hits, and seeing to it that the attacker's action ends whatever goes wrong.
public partial class FXNode
{
    [NotCopied]
    bool owesEnd;

    /// <summary>Whether this effect is the one that ends its attacker's action.</summary>
    public virtual bool EndsAction => false;

    /// <summary>Whether an effect is under way that will end this actor's action.</summary>
    public static bool WillEndActionOf(ActorInstance actor) =>
        SceneObject.FindComponents<FXNode>().Exists(effect => effect.owesEnd && effect.parentActor == actor);

    protected override void OnDestroy()
    {
        if (owesEnd && BattleManager.getSceneInstance() is { IsRunning: true })
            EndAction();
    }

    protected static bool IsLiving([NotNullWhen(true)] ActorInstance? actor) => actor.IsAlive() && !actor.IsDead();

    /// <summary>An anchor of an actor's model; what is left of an actor without one has only its own place.</summary>
    protected static SceneObject AnchorOf(ActorInstance actor, string? name) =>
        actor.actor.OrNull()?.getNode(name) ?? actor.Object;

    protected static void ShakeView(float duration, float magnitude)
    {
        if (duration > Negligible)
            Camera.Main?.Get<LevelCamera>()?.Shake(duration, magnitude);
    }

    /// <summary>The timed work of a kind, run on each copy.</summary>
    protected virtual IEnumerator<Wait> iProcess()
    {
        yield break;
    }

    /// <summary>Starts the work of a freshly spawned copy.</summary>
    protected static SceneObject? Begin(SceneObject? copy)
    {
        if (copy?.Get<FXNode>() is not { } effect)
            return null;
        effect.owesEnd = effect.EndsAction;
        effect.Run(effect.iProcess());
        return copy;
    }

    protected SceneObject? RefuseWithoutTarget(string kind, ActorInstance? attacker)
    {
        Log.Warning($"<b>Spawn {kind} {Object.Name}</b>\nEstá marcado como proyectil, pero no hay objetivo");
        return GiveUp(attacker);
    }

    protected void Hit(ActorInstance? victim, DamageClass damageClass, int line) =>
        parentActor?.onDoAttack(this, victim, (int)damageClass, line, config.fatalityFX);

    /// <summary>Shows an impact on an actor: turned like the anchor, or like its template when there is none.</summary>
    protected void ShowImpact(FXNode impact, ActorInstance victim, Vector3 position, SceneObject? anchor)
    {
        impact.parentNode = victim.Object;
        FlipFix(
            parentActor,
            anchor is null ? impact.SpawnAtPoint(position) : impact.SpawnAtPoint(position, anchor.Euler)
        );
    }

    /// <summary>Leaves the end of the action to another effect.</summary>
    protected void HandOver() => owesEnd = false;

    protected void EndAction()
    {
        if (!owesEnd)
            return;
        owesEnd = false;
        SendBack(parentActor);
    }

    protected IEnumerator<Wait> iFinish(float delay)
    {
        if (EndsAction)
            yield return Wait.Seconds(delay);
        EndAction();
        Object.Destroy(config.autoDestroyTimeOut);
    }

    SceneObject? GiveUp(ActorInstance? attacker)
    {
        if (EndsAction)
            SendBack(attacker);
        return null;
    }

    static void SendBack(ActorInstance? attacker)
    {
        if (IsLiving(attacker))
            attacker.actor?.MoveToOrigin(0);
        else
            attacker?.onEndTurn();
    }
}
