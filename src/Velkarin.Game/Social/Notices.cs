/*
 * Builds modal panels through App.ShowModalPanel: both methods translate the title, but Error also
 * translates its text, while Ask takes a question that is already translated.
 */
namespace Velkarin.Game.Social;

/// <summary>The two kinds of modal message that the social screens show.</summary>
static class Notices
{
    public static void Error(string titleKey, string textKey) =>
        App.ShowModalPanel(App.T(titleKey), App.T(textKey), ModalPanelManager.Avatar.COLONELERROR);

    /// <summary>
    /// The no button gets null for its action, so only a yes runs code from here.
    /// </summary>
    public static void Ask(string titleKey, string question, Action yes, string? highlight = null) =>
        App.ShowModalPanel(
            App.T(titleKey),
            question,
            App.T("yes"),
            yes,
            App.T("no"),
            null,
            ModalPanelManager.Avatar.COLONEL,
            null,
            highlight
        );
}
