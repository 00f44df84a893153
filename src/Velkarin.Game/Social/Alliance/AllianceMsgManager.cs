/*
 * Shows the popup that reports a membership event. The static Open stores the parameters and makes
 * the popup; OnStart takes the first parameter as the status and passes it to Tell. Tell fills the
 * widgets at once through Show and returns the action that the button runs later. Each of those
 * actions ends in Close, which destroys the popup; some first reopen the alliance window or forget
 * the alliance.
 */
using static Velkarin.Game.Social.AllianceManager;

namespace Velkarin.Game.Social;

/// <summary>Tells the player what became of their membership.</summary>
public sealed class AllianceMsgManager : Component
{
    const string PopupName = "AllianceMsgCanvas";

    /// <summary>
    /// Hands the parameters from the static Open to OnStart of the popup it makes.
    /// </summary>
    static string?[]? s_openParams;

    static AllianceMsgManager() => World.OnReset(() => s_openParams = null);

    public Image emblem = null!;
    public Label allianceNameText = null!;
    public Label titleText = null!;
    public Label subTitleText = null!;
    public Label msgText = null!;
    public Button btn = null!;
    public AudioClip? soundPositive;
    public AudioClip? soundNegative;

    /// <summary>
    /// Read afresh on each use, so it must be read before ResetClanInfo empties the clan. Without a
    /// clan it gives emblem 0 and null texts.
    /// </summary>
    static Subject Own =>
        new(ClanManager.clan?.extraData?.emblemID ?? 0, ClanManager.clan?.teamName, ClanManager.clan?.extraData?.info);

    /// <summary>
    /// Taken from the save, so it works when no alliance is loaded. Without a request it is the
    /// default Subject: emblem 0 and null texts.
    /// </summary>
    static Subject Requested =>
        App.getSaveGame().getClanRequest() is { } request ? new(request.emblemID, request.name, request.msg) : default;

    public static bool IsOpen() => RuntimePopups.FindObject(PopupName) is not null;

    public static void Open(string?[]? paramList)
    {
        // Must be set before the popup is made, because OnStart reads it.
        s_openParams = paramList;
        RuntimePopups.Make<AllianceMsgManager>(PopupName, "UI/Windows/Alliance/AllianceMsgCanvas");
    }

    public void OpenAllianceMainPanel(string fromScreen, bool cleanRequest)
    {
        var window = App.getNetworkManager().GetAllianceManager();
        if (fromScreen == "allianceCreation")
            window?.create.Close();
        else if (fromScreen == "allianceJoin")
            window?.Reset();

        // An existing window is restarted only when the loaded details carry a name. Otherwise it
        // is destroyed and the runner is asked to open a new one.
        if (window is not null && !string.IsNullOrEmpty(ClanManager.clan?.extraData?.teamName))
            window.main.Restart();
        else
        {
            window?.Object.Destroy();
            App.getRunner()?.OnAction("openAlliance", null);
        }
        Close(cleanRequest);
    }

    /// <summary>
    /// Forgets the alliance before the window goes. The popup's labels already hold their texts, so
    /// the reset does not change what it shows.
    /// </summary>
    public void CloseAlliance(bool cleanRequest)
    {
        ClanManager.ResetClanInfo();
        App.getNetworkManager().GetAllianceManager()?.Object.Destroy();
        Close(cleanRequest);
    }

    public void Close(bool cleanRequest)
    {
        App.PlayUI(AudioCommon.ui_general_click);
        if (cleanRequest)
            ClanManager.queryCleanJoinRequest(silent: true);
        Object.Destroy();
    }

    protected override void OnStart()
    {
        // A null or empty list leaves the widgets and button as they are. A list whose first entry
        // is null does match, and reaches the default case of Tell.
        if (s_openParams is not [var status, ..])
            return;
        s_openParams = null;
        // Tell runs now and fills the popup; only the action it returns waits for the click.
        btn.Clicked = Tell(status);
        App.NotifyOverlay("open", "allianceMsg");
    }

    protected override void OnDestroy() => App.NotifyOverlay("close", "allianceMsg");

    /// <returns>What the button does.</returns>
    Action Tell(string? status)
    {
        switch (status)
        {
            case "created":
                Show(soundPositive, Own, "allianceCreated", "allianceCreatedSub");
                return () => OpenAllianceMainPanel("allianceCreation", cleanRequest: false);
            case "accepted":
                // An accepted player's alliance details may not be loaded yet; the saved request
                // then supplies emblem, name and message.
                Show(
                    soundPositive,
                    ClanManager.clan?.extraData is null ? Requested : Own,
                    "allianceJoined",
                    "allianceJoinedSub"
                );
                return () => OpenAllianceMainPanel("allianceJoin", cleanRequest: true);
            case "quit":
                // Own is evaluated here, while CloseAlliance resets the clan only on the click.
                // The tip replaces the alliance's own message.
                Show(
                    null,
                    Own with
                    {
                        Message = App.T(TextKeys.AllianceQuitTip),
                    },
                    "allianceQuitTitle",
                    "allianceQuitSub"
                );
                return () => CloseAlliance(cleanRequest: true);
            case "pending":
                ShowPending();
                return () => CloseAlliance(cleanRequest: false);
            case "denied":
                Show(soundNegative, Requested, "allianceDeny", "allianceDenySub");
                return () => CloseAlliance(cleanRequest: true);
            case "action_kick":
                Show(soundNegative, Requested, "allianceKick", "allianceKickSub");
                // Show turns a null message into "", so this one comparison hides the label in
                // both cases.
                msgText.Object.SetActive(msgText.Text != "");
                return () => CloseAlliance(cleanRequest: true);
            case "action_commander":
                return ShowRank(
                    soundPositive,
                    AllianceRanks.Commander,
                    "alliancePromoted",
                    "commander",
                    "allianceCommanderInfo"
                );
            case "action_officer":
                return ShowRank(
                    soundPositive,
                    AllianceRanks.Captain,
                    "alliancePromoted",
                    "captain",
                    "allianceCaptainInfo"
                );
            case "action_soldier":
                return ShowRank(
                    soundNegative,
                    AllianceRanks.Soldier,
                    "allianceDemoted",
                    "soldier",
                    "allianceSoldierInfo"
                );
            // An unknown status changes no widget; the button just closes the popup.
            default:
                return () => Close(cleanRequest: false);
        }
    }

    void ShowPending()
    {
        // The alliance remembered by AllianceJoinManager.Join takes precedence over the request in
        // the save.
        var asked = ClanManager.tempRequestInfo;
        Show(
            null,
            asked is null ? Requested : new(asked.emblemID, asked.teamName, null),
            "allianceRequested",
            "allianceRequestedSub"
        );
        // The emblem is hidden only if neither source gave anything: no remembered alliance, and a
        // saved request without a name or none at all.
        emblem.Object.SetActive(asked is not null || allianceNameText.Text != "");
        msgText.Object.SetActive(false);
    }

    Action ShowRank(AudioClip? sound, AllianceRanks rank, string title, string subtitle, string message)
    {
        Show(sound, new(0, null, App.T(message)), title, subtitle);
        // Must follow Show, which has just set the sprite for emblem 0.
        emblem.Sprite = Util.getAllianceRankSprite(rank);
        allianceNameText.Object.SetActive(false);
        return () => Close(cleanRequest: true);
    }

    void Show(AudioClip? sound, Subject alliance, string title, string subtitle)
    {
        // An unassigned clip field also arrives as null, and so falls back to the panel sound.
        if (sound is null)
            App.PlayUI(AudioCommon.ui_appear_panel);
        else
            App.PlaySound(sound);
        emblem.Sprite = Util.getEmblemSprite(alliance.Emblem, hd: true);
        allianceNameText.Text = alliance.Name ?? "";
        titleText.Text = App.T(title);
        // A null name is allowed: Replace then removes the placeholder from the text.
        subTitleText.Text = App.T(subtitle).Replace("{alliance}", alliance.Name);
        msgText.Text = alliance.Message ?? "";
    }

    readonly record struct Subject(int Emblem, string? Name, string? Message);
}
