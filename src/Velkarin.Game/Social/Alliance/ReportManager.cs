/*
 * Opens a popup for a complaint about one alliance and sends the typed text through ClanManager.
 * Open makes the popup and stores the alliance's id and name on it, which Report reads later; a
 * sent complaint closes the popup.
 */
namespace Velkarin.Game.Social;

/// <summary>Takes a complaint about an alliance.</summary>
public sealed class ReportManager : Component
{
    public InputField reportInput = null!;
    public SceneObject disabled = null!;
    public string? teamID;
    public string? teamName;

    public static void Open(string? teamID, string? teamName)
    {
        var popup = RuntimePopups.Make<ReportManager>("ReportCanvas", "UI/Windows/Report/ReportCanvas");
        App.PlayUI(AudioCommon.ui_appear_panel);
        (popup.teamID, popup.teamName) = (teamID, teamName);
    }

    public void OnEndEdit() => disabled.SetActive(reportInput.Text == "");

    public void Report()
    {
        // OnEndEdit updates the disabled object only when editing ends, so the text itself is
        // checked here too.
        if (reportInput.Text == "" || disabled.ActiveSelf)
            return;
        ClanManager.queryReportClan(teamID, teamName, reportInput.Text);
        Close();
    }

    public void Close() => Object.Destroy();
}
