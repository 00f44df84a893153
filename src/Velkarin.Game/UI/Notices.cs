/*
 * Turns text keys into the arguments of App.ShowModalPanel, with one method for each usual kind of
 * message. Titles always arrive as keys and are translated here, and the method chosen decides the
 * buttons and the speaker passed on.
 */
using Avatar = Velkarin.Game.UI.ModalPanelManager.Avatar;

namespace Velkarin.Game.UI;

/// <summary>The usual kinds of modal message.</summary>
static class Notices
{
    public static void Explain(string titleKey, string textKey) =>
        App.ShowModalPanel(App.T(titleKey), App.T(textKey), Avatar.COLONEL);

    /// <summary>Explains something, and goes on with <paramref name="then"/> once the player taps OK.</summary>
    public static void Explain(string titleKey, string textKey, Action then) =>
        App.ShowModalPanel(App.T(titleKey), App.T(textKey), App.T(TextKeys.Ok), then, Avatar.COLONEL);

    public static void Error(string titleKey, string textKey) =>
        App.ShowModalPanel(App.T(titleKey), App.T(textKey), Avatar.COLONELERROR);

    /// <summary>
    /// Unlike the title, the question is shown as given, so the caller translates and fills it
    /// first. A null no-action still gives a No button.
    /// </summary>
    public static void Ask(
        string titleKey,
        string question,
        Action yes,
        string? highlight = null,
        Action? no = null,
        string? item = null,
        Avatar avatar = Avatar.COLONEL
    ) =>
        App.ShowModalPanel(
            App.T(titleKey),
            question,
            App.T(TextKeys.Yes),
            yes,
            App.T(TextKeys.No),
            no,
            avatar,
            item,
            highlight
        );
}
