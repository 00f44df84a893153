namespace Velkarin.Game.UI;

/// <summary>Switches a button and its decorations between a locked and an unlocked look.</summary>
public sealed class ButtonExLocker : Component
{
    public ButtonEx? buttonLinked;

    /// <summary>Shown while locked.</summary>
    public SceneObject? lockOverlay;

    /// <summary>Shown while unlocked.</summary>
    public List<SceneObject> activeObjects = [];

    public void DoLock() => SetLocked(true);

    public void DoUnlock() => SetLocked(false);

    void SetLocked(bool locked)
    {
        activeObjects.ForEach(decoration => decoration.SetActive(!locked));
        buttonLinked?.Interactable = !locked;
        lockOverlay?.SetActive(locked);
    }
}
