/*
 * Passes dialog requests on to the modal panel and puts up or takes down the loading picture.
 * Panel calls do nothing, and isActiveModal answers false, while _modalPanel is null, as it is
 * before Init creates it. No field holds the loading picture: ShowSplash and CloseSplash both find
 * it by its name.
 */
using Avatar = Velkarin.Game.UI.ModalPanelManager.Avatar;

namespace Velkarin.Game;

public static partial class App
{
    const string LoadingPictureName = ControlNames.LoadingPicture;

    public static void ShowModalPanel(string title, string text, Avatar avatar = Avatar.NONE, string? item = null) =>
        _modalPanel?.Show(title, text, avatar, item);

    public static void ShowModalPanel(string title, string text, string okButton, Avatar avatar, string? item = null) =>
        _modalPanel?.Show(title, text, okButton, avatar, item);

    /// <summary>
    /// A null or empty okButton becomes the text for "ok".
    /// </summary>
    public static void ShowModalPanel(
        string title,
        string text,
        string? okButton,
        Action? okEvent,
        Avatar avatar = Avatar.NONE
    ) => _modalPanel?.Show(title, text, OrText(okButton, "ok"), okEvent, avatar);

    /// <summary>
    /// Only the cancel label has a fallback here; okButton is handed on as it is.
    /// </summary>
    public static void ShowModalPanel(
        string title,
        string text,
        string okButton,
        Action? okEvent,
        string? cancelButton,
        Action? cancelEvent,
        Avatar avatar = Avatar.NONE,
        string? item = null,
        string? highlightBtn = null
    ) =>
        _modalPanel?.Show(
            title,
            text,
            okButton,
            okEvent,
            OrText(cancelButton, "cancel"),
            cancelEvent,
            avatar,
            item,
            highlightBtn
        );

    public static void ShowModalPanelLock(string feature) =>
        ShowModalPanel(T(TextKeys.LockedFeature), Util.getUnlockText(feature), Avatar.COLONEL);

    public static void CloseModalPanel() => _modalPanel?.CloseNow();

    public static bool isActiveModal() => _modalPanel?.isActive() ?? false;

    /// <summary>Covers the screen with a loading picture: 0 is the tutorial's, -1 any other.</summary>
    public static void ShowSplash(int id = -1)
    {
        // One picture at a time: a second call keeps the first, even if its id differs.
        if (SceneObject.Find(LoadingPictureName) is not null)
            return;
        if (Resources.Load<Template>("UI/Loading/CanvasLoading")?.Instantiate() is not { } picture)
            return;
        // Without this the picture would go away with the scene it was made in, before the next
        // one is ready.
        picture.KeepAcrossScenes();
        // Must be the name that the search above and CloseSplash use, or the picture could be
        // neither recognised nor closed.
        picture.Name = LoadingPictureName;
        picture.Get<CanvasLoading>()?.Open(id);
    }

    public static void CloseSplash() => SceneObject.Find(LoadingPictureName)?.Get<CanvasLoading>()?.Close();

    static string OrText(string? label, string key) => string.IsNullOrEmpty(label) ? T(key) : label;
}
