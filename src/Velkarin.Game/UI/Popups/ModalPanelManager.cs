namespace Velkarin.Game.UI;

/// <summary>Keeps the one panel in which every modal message shows. A new message replaces the one on screen.</summary>
public sealed class ModalPanelManager
{
    /// <summary>The speakers that a caller may name. The panel shows none of them.</summary>
    public enum Avatar
    {
        NONE,
        WORKER,
        COLONEL,
        COLONELERROR,
    }

    readonly Template? template = VResources.Load<Template>("UI/Windows/ModalPanel/CanvasModal", true);
    SceneObject? instance;
    ModalPanel? panel;

    public void Show(string? title, string? text, Avatar avatar, string? item) =>
        Show(title, text, App.T(TextKeys.Ok), avatar, item);

    public void Show(string? title, string? text, string? okButton, Avatar avatar, string? item) =>
        Attach(avatar)?.Show(title, text, okButton, item);

    public void Show(string? title, string? text, string? okButton, Action? okEvent, Avatar avatar) =>
        Attach(avatar)?.Show(title, text, okButton, okEvent);

    public void Show(
        string? title,
        string? text,
        string? okButton,
        Action? okEvent,
        string? cancelButton,
        Action? cancelEvent,
        Avatar avatar,
        string? item,
        string? highlightBtn
    ) => Attach(avatar)?.Show(title, text, okButton, okEvent, cancelButton, cancelEvent, item, highlightBtn);

    public void CloseNow()
    {
        RuntimePopups.Discard(instance.OrNull());
        (instance, panel) = (null, null);
    }

    public bool isActive() => instance.IsAlive() && panel is { Object.IsActive: true };

    /// <summary>The panel has no speaker pictures to show, so the speaker a caller names changes nothing.</summary>
    public void SetAvatar(Avatar avatar) { }

    ModalPanel? Attach(Avatar avatar)
    {
        if (instance.IsAlive())
            panel?.Reset();
        else
        {
            instance = template?.Instantiate();
            instance?.Name = ControlNames.ModalPanel;
            panel = instance?.GetInChildren<ModalPanel>(includeInactive: true);
        }

        // A fade to black would hide the message.
        App.getRunner()?.disableFading = true;
        SetAvatar(avatar);
        return panel;
    }
}
