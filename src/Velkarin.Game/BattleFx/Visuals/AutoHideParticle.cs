/*
 * Counts timer down while active and deactivates the object when it runs out; OnDisable puts the
 * stored value back, so the next showing lasts the full time.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Hides its object a while after each showing.</summary>
public sealed class AutoHideParticle : Component
{
    public float timer;
    public float backUpTimer;

    protected override void OnCreate() => backUpTimer = timer;

    protected override void OnStart() => backUpTimer = timer;

    protected override void OnUpdate()
    {
        if (timer > 0)
            timer -= Time.DeltaTime;
        else
            Object.SetActive(false);
    }

    protected override void OnDisable() => timer = backUpTimer;
}
