/*
 * Plays one strike of a seal, started by ShowNow and timed by the coroutine iProcess. The target
 * is looked up by slot and team both on appearing and on striking, and the object is hidden at the
 * end. OnlineLevel sets the damage beforehand.
 */
namespace Velkarin.Game.Battle;

/// <summary>One of the defender's seals. It appears, strikes the hero of its slot and hides again.</summary>
public sealed class OnlineSeal : Component
{
    /// <summary>The hero slot that it strikes.</summary>
    public int attackID;
    public float attackDelay = 0.5f;
    public int damage;
    public AudioClip? hitSound;
    public SceneObject? particleFX;

    public void ShowNow()
    {
        // A seal whose hero slot has no living hero stays hidden and starts no coroutine.
        Object.SetActive(findTarget() is not null);
        if (Object.IsActive)
            Run(iProcess());
    }

    /// <summary>
    /// Has a side effect: with no battle or no active actors it also hides the seal.
    /// </summary>
    public ActorInstance? findTarget()
    {
        if (BattleManager.getSceneInstance()?.getActiveInstances(true) is { Count: > 0 } living)
            return living.Find(actor => actor.index == attackID && actor.teamID == TeamEnum.heroes);
        Object.SetActive(false);
        return null;
    }

    protected override void OnCreate() => particleFX?.SetActive(false);

    IEnumerator<Wait> iProcess()
    {
        yield return Wait.Seconds(attackDelay);
        // Looked up again, as the hero may have died or been replaced during the delay.
        if (findTarget() is { } target)
            Strike(target);
        yield return Wait.Seconds(1.85f);
        Object.SetActive(false);
    }

    void Strike(ActorInstance target)
    {
        // The copy is what shows; the particle object itself stays inactive as a template.
        if (particleFX?.Copy() is { } burst)
        {
            (burst.Position, burst.LocalRotation) = (target.Object.Position, Quaternion.Identity);
            burst.SetActive(true);
        }
        App.PlaySound(hitSound);
        Camera.Main?.Get<LevelCamera>()?.Shake(0.5f, 0.5f);
        // A hit below 1 damage sets off no reaction in the hero.
        if (target.applyDamageSeal(damage) is { damage: >= 1 } hit)
            target.onReceiveDamage(hit, 0, 0);
    }
}
