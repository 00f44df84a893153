/*
 * Runs the chest as a chain of coroutines: iFall waits for the landing, iGroundHit plays it and
 * iOpen reports the end of the level to the battle manager. Taps count only while isAtGround is
 * set and isOpen is not. Setup should come before the landing, because without a manager the win
 * animations and the report are skipped.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>The chest that falls at the end of a battle. It opens on a tap, or by itself soon after landing.</summary>
public sealed class ChestScript : Component
{
    const int LandingEffect = 0;
    const int SparksEffect = 1;
    const int PickableMask = 1 << BattleLayers.Pickable;

    public float delaySparks = .5f;
    public float delayFinish;
    public AudioClip? soundFall;
    public LevelCamera? levelCamera;
    public float shakeDuration = .175f;
    public float shakeMagnitude = 1;
    public float delayHitGround = .5f;
    public Animator? chestAnimator;
    public GFXAnimationManager? animManager;
    public bool isOpen;
    public bool isAtGround;
    public BattleManager? battleManager;

    bool IsComplete => animManager.IsAlive() && chestAnimator.IsAlive();

    public void Setup(BattleManager manager) => battleManager = manager;

    public void doGroundHit() => Run(iGroundHit());

    protected override void OnStart()
    {
        (isOpen, isAtGround) = (false, false);
        // Without both components the fall is not started, so the chest does not land by itself.
        if (!IsComplete)
        {
            Log.Warning("<b>Chest</b>\nNo se han podido encontrar componentes necesarios.");
            return;
        }
        App.PlaySound(soundFall);
        Run(iFall());
    }

    protected override void OnUpdate()
    {
        if (isOpen || !isAtGround || !Input.PointerDown() || Camera.Main is not { } camera)
            return;
        if (Physics.Raycast(camera.ScreenRay(Input.PointerPosition), out _, 1000, PickableMask))
            Run(iOpen());
    }

    IEnumerator<Wait> iFall()
    {
        yield return Wait.Seconds(delayHitGround);
        doGroundHit();
    }

    IEnumerator<Wait> iGroundHit()
    {
        // These steps come before the check for components, so the win animations and the shake do
        // not depend on them.
        battleManager.OrNull()?.DoWinAnimations();
        isAtGround = true;
        levelCamera.OrNull()?.Shake(shakeDuration, shakeMagnitude);
        if (!IsComplete)
            yield break;

        animManager!.ShowFX(LandingEffect);
        yield return Wait.Seconds(delaySparks);
        animManager.ShowFX(SparksEffect);
        yield return Wait.Seconds(.5f);
        // A tap during the waits may have opened the chest already; opening it twice would report
        // the end of the level twice. With the default delaySparks this comes one second after
        // landing.
        if (!isOpen)
            Run(iOpen());
        yield return Wait.Frame;
    }

    /// <summary>
    /// Sets isOpen ahead of the wait, so that neither another tap nor iGroundHit opens the chest
    /// again meanwhile. The delay set here replaces the value that delayFinish held.
    /// </summary>
    IEnumerator<Wait> iOpen()
    {
        (delayFinish, isOpen) = (.05f, true);
        App.getMusicManager()?.FadeOut(.01f);
        animManager.OrNull()?.HideFX(SparksEffect);
        yield return Wait.Seconds(delayFinish);
        battleManager.OrNull()?.OnLevelFinished();
        yield return Wait.Frame;
    }
}
