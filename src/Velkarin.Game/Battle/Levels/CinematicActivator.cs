/*
 * Plays a row of cinematics in place of the level camera. The cinematics stay hidden until an
 * object with the controller tag enters the trigger, which then starts iProcess. That coroutine
 * switches the level camera off, runs the shots one after another and finally brings the camera
 * back, ends the panoramic view and settles the HUD and counters.
 */
namespace Velkarin.Game.Battle;

/// <summary>A trigger that plays its cinematics, once, when the camera rig enters it.</summary>
public sealed class CinematicActivator : Component, ITriggerListener
{
    public Cinematic?[] cinematicList = [];
    public float delayStart;

    /// <summary>A boss fight follows, whose health bar needs the counters' place.</summary>
    public bool isBossCamera;
    public BattleManager? mBattleManager;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != GenericActivator.ControllerTag)
            return;
        App.Verbose($"<b>CinematicActivator: </b>{Util.GetPath(Object)}\nActivado por {other.Object.Name}");
        // Switching the collider off is what limits the trigger to one use. It happens before the
        // checks below, so an activator with nothing to play is used up too.
        Get<Collider>()?.Enabled = false;
        // The runner may have started after this component.
        mBattleManager ??= BattleManager.getSceneInstance();
        // The first entry must be set for anything to play; later null entries are merely skipped.
        if (cinematicList is [not null, ..] && mBattleManager is not null)
            Run(iProcess(mBattleManager, delayStart));
    }

    protected override void OnCreate() => HideCinematics();

    protected override void OnStart()
    {
        HideCinematics();
        mBattleManager = BattleManager.getSceneInstance();
    }

    void HideCinematics() => Array.ForEach(cinematicList, shot => shot?.Object.SetActive(false));

    IEnumerator<Wait> iProcess(BattleManager battle, float delay)
    {
        yield return Wait.Seconds(delay);
        var (camera, canvas, hidHUD) = (battle.nodeCamera, battle.nodeCanvas, false);
        camera.SetActive(false);
        foreach (var shot in cinematicList.OfType<Cinematic>())
        {
            shot.StartActivation(canvas);
            // The HUD may be switched on by other code during a shot. Each pass hides it again and
            // remembers the fact, so that it can be shown once the shots are over.
            for (var t = 0f; t < shot.timeOut; t += Time.DeltaTime)
            {
                hidHUD |= canvas.runtimeHUD.ActiveSelf;
                canvas.runtimeHUD.SetActive(false);
                yield return Wait.EndOfFrame;
            }
            shot.FinishActivation();
        }

        // Any transition is completed while the camera is still off, so that it does not come back
        // in the middle of one.
        camera.FinishTransition();
        camera.SetActive(true);
        canvas.ShowPanoramic(false);
        if (hidHUD)
            canvas.runtimeHUD.SetActive(true);
        if (isBossCamera)
            canvas.ShowCounters(false);
    }
}
