/*
 * Receives the events embedded in the model's animation clips and carries them out by name.
 * OnClipEvent unpacks the parameters and calls the method of the same name; camera and light
 * requests go on to the battle instance through InstanceFor, while sounds, submodels and
 * visibility are handled on the model itself. Effects started by ShowFX matter to the turn flow,
 * because one that can't start may leave the attacker's action without an end.
 */
namespace Velkarin.Game.Battle;

// What the model's clips can ask for.
public sealed partial class ActorScript : IClipEventListener
{
    public void OnClipEvent(ClipEvent e)
    {
        // The cases are method names, so renaming a method changes the event name that clips must
        // carry. A name without a case is ignored silently.
        switch (e.Name)
        {
            case nameof(ShowFX):
                ShowFX(e);
                break;
            case nameof(MoveToTarget):
                MoveToTarget(e.floatParameter);
                break;
            case nameof(MoveToTargetEx):
                MoveToTargetEx(e);
                break;
            case nameof(FocusCamera):
                FocusCamera(e);
                break;
            case nameof(FocusCamera2X):
                FocusCamera2X(e);
                break;
            case nameof(ShakeCamera):
                ShakeCamera(e);
                break;
            case nameof(ShowPanoramic):
                ShowPanoramic(e.stringParameter);
                break;
            case nameof(ShowColor):
                ShowColor(e.stringParameter);
                break;
            case nameof(ShowHUD):
                // Exactly 1 shows; any other number hides.
                ShowHUD(e.intParameter == 1);
                break;
            case nameof(ShowMe):
                ShowMe(e.intParameter == 1);
                break;
            case nameof(PlaySound):
                PlaySound(e.intParameter);
                break;
            case nameof(ShowModelID):
                ShowModelID(e.intParameter);
                break;
            case nameof(HideModelID):
                HideModelID(e.intParameter);
                break;
        }
    }

    public void ShowFX(ClipEvent e)
    {
        if (!mFX.TryGetValue(e.stringParameter, out var effect))
            Log.Info($"<b>FX no encontrado:</b> {e.stringParameter}\nEn el actor {Object.Name}");
        // An unknown effect and a failed spawn both arrive here as null. The action then needs
        // another way to end, which EndActionIfAbandoned provides.
        if (effect?.Spawn((SpawnMode)e.intParameter, meInstance, targetActor.OrNull()) is null)
            EndActionIfAbandoned();
    }

    public void FocusCamera(ClipEvent e) =>
        InstanceFor(nameof(FocusCamera))?.FocusCamera(e.floatParameter, e.intParameter, 1);

    /// <summary>
    /// Same as FocusCamera but with a speed scale of 4 instead of 1.
    /// </summary>
    public void FocusCamera2X(ClipEvent e) =>
        InstanceFor(nameof(FocusCamera2X))?.FocusCamera(e.floatParameter, e.intParameter, 4);

    public void ShakeCamera(ClipEvent e) => InstanceFor(nameof(ShakeCamera))?.ShakeCamera(e);

    public void ShowPanoramic(string hexColor) => InstanceFor(nameof(ShowPanoramic))?.ShowPanoramic(1, hexColor);

    public void ShowColor(string hexColor) => InstanceFor(nameof(ShowColor))?.ShowPanoramic(0, hexColor);

    /// <summary>
    /// Unlike the camera events, this one logs no error when the instance or its HUD is missing.
    /// </summary>
    public void ShowHUD(bool show) => meInstance?.HUD.OrNull()?.Object.SetActive(show);

    public void ShowMe(bool show) => Object.SetActive(show);

    /// <summary>
    /// An index outside the list yields a null clip rather than an exception.
    /// </summary>
    public void PlaySound(int index) => App.PlaySound(soundList?.ElementAtOrDefault(index));

    public void ShowModelID(int index) => SwitchModel("ShowModel", index, true);

    public void HideModelID(int index) => SwitchModel("HideModel", index, false);

    /// <summary>Models have no trails of their own; their effects draw them.</summary>
    public void ShowTrails(int mode) { }

    /// <summary>The shadow follows the renderer.</summary>
    public void ShowShadow(int mode) { }

    /// <summary>
    /// Logs an error naming the calling event when there is no living instance; the null result
    /// then makes the caller's request a no-op.
    /// </summary>
    ActorInstance? InstanceFor(string function) => checkInstance(function) ? meInstance : null;

    void SwitchModel(string operation, int index, bool shown)
    {
        // A negative index, one past the end and an empty entry all end in the log message.
        if (modelList?.ElementAtOrDefault(index) is { } model)
            model.SetActive(shown);
        else
            Log.Info($"<b>{operation} en {Object.Name}</b>\nNo encontrado el nodo ID: {index}");
    }
}
