/*
 * Runs one shot of a cutscene and reacts to the events of its animation. CinematicActivator calls
 * StartActivation, waits for timeOut and calls FinishActivation. Between the two, clip events can
 * shake the camera, move the enemies or put that move off until the shot finishes. The HUD and the
 * panoramic view are not restored here; the activator does that after its last shot.
 */
namespace Velkarin.Game.Battle;

/// <summary>A scripted shot: a camera with an animation, which is active only while it plays.</summary>
public sealed class Cinematic : Component, IClipEventListener
{
    public float timeOut = 5;
    public bool panoramic;
    public bool forceSpeed1x;
    public Camera? cam;
    public AudioClip? soundActivation;
    public float soundDelay;
    public bool isSoundUI;
    public Action<ClipEvent>? onFinishEvent;
    public ClipEvent? onFinishData;
    public LevelCamera? nodeLevelCamera;

    public void StartActivation(LevelCanvas nodeCanvas)
    {
        if (forceSpeed1x)
            App.SetTimeScale(1);
        Object.SetActive(true);
        nodeCanvas.ShowPanoramic(panoramic);
        if (isSoundUI)
            App.PlayUI(soundActivation, soundDelay);
        else
            App.PlaySound(soundActivation, soundDelay);
        nodeCanvas.runtimeHUD.SetActive(false);
    }

    public void FinishActivation()
    {
        // Undoes the forced speed of 1 by going back to the player's setting.
        if (forceSpeed1x)
            App.getSettings().ApplySpeed();
        OnFinishCallback();
        Object.SetActive(false);
    }

    public void OnClipEvent(ClipEvent e)
    {
        // The cases are method names, so renaming one of these methods also changes the event name
        // that the clips must carry. Other names are ignored.
        switch (e.Name)
        {
            case nameof(ShakeCamera):
                ShakeCamera(e);
                break;
            case nameof(MoveEnemiesOnFinish):
                MoveEnemiesOnFinish(e);
                break;
            case nameof(MoveEnemiesNow):
                MoveEnemiesNow(e);
                break;
            case nameof(OnFinishCallback):
                OnFinishCallback();
                break;
        }
    }

    public void ShakeCamera(ClipEvent e)
    {
        // The integer is scaled by a thousandth: 500 reaches Shake as 0.5. The check also fills
        // nodeLevelCamera, which the ! relies on.
        if (cache())
            nodeLevelCamera!.Shake(e.floatParameter, e.intParameter * 0.001f);
    }

    /// <summary>
    /// Keeps the event along with the handler, because the distance to move is read from it only at
    /// the finish.
    /// </summary>
    public void MoveEnemiesOnFinish(ClipEvent e) => (onFinishEvent, onFinishData) = (MoveEnemiesNow, e);

    public void MoveEnemiesNow(ClipEvent e)
    {
        // Shifts living enemies along X by the event's float, a negative one going the other way.
        // Empty slots and the dead are skipped, and without a battle nothing moves.
        foreach (var enemy in BattleManager.getSceneInstance()?.iEnemies ?? [])
            if (enemy?.IsDead() == false)
                enemy.Object.Position += Vector3.UnitX * e.floatParameter;
    }

    public void OnFinishCallback() => onFinishEvent?.Invoke(onFinishData!);

    /// <summary>
    /// Looks the camera up until it is found, then reuses it. False means there is no battle camera
    /// to work with.
    /// </summary>
    public bool cache() => (nodeLevelCamera ??= BattleManager.getSceneInstance()?.nodeCamera) is not null;

    protected override void OnStart()
    {
        (onFinishEvent, onFinishData) = (null, null);
        cam ??= Object.GetInChildren<Camera>();
        Object.Tag = Camera.MainTag;
    }
}
