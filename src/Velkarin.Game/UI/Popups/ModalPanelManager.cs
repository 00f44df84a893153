namespace Velkarin.Game.UI;

public sealed class ModalPanelManager
{
    public enum Avatar
    {
        NONE,
        WORKER,
        COLONEL,
        COLONELERROR,
    }

    public void Show(string? title, string? text, Avatar avatar, string? item) => Unbuilt.Reached();

    public void Show(string? title, string? text, string? okButton, Avatar avatar, string? item) => Unbuilt.Reached();

    public void Show(string? title, string? text, string? okButton, Action? okEvent, Avatar avatar) =>
        Unbuilt.Reached();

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
    ) => Unbuilt.Reached();

    public void CloseNow() => Unbuilt.Reached();

    public bool isActive() => Unbuilt.Reached(false);
}
