/*
 * Opens the alliance screen once the backend has answered. allianceClick starts iOpenAlliance,
 * which sends the query and then polls hasAlliance while the screen is black. The answer comes
 * through OnNetworkResponse to OnAllianceAnswer, where TakeAlliance sets that flag and prepares
 * allianceParams for AllianceManager.Open. An error or too long a wait ends in FadeBackIn, so the
 * player gets the hub back.
 */
namespace Velkarin.Game.UI;

// The way into the alliance screen, which has to wait for the backend.
public sealed partial class MenuManager
{
    const float AlliancePollSeconds = .1f;

    // As long as a request may take.
    const int AlliancePolls = 150;

    bool hasAlliance;
    string[]? allianceParams;

    /// <summary>
    /// The alliance button's event. The next fade shows the loading splash, whether the gate lets the tap through or not.
    /// </summary>
    public Events? AllianceTap()
    {
        useSplash = true;
        return Events.Alliance;
    }

    public void allianceClick()
    {
        if (AllianceLocked)
        {
            App.ShowModalPanel(
                App.T(TextKeys.Alliance),
                Util.getUnlockText("alliance"),
                ModalPanelManager.Avatar.COLONEL
            );
            return;
        }
        // A second tap ends the wait of the first, so two openings never poll the same flag.
        Stop(nameof(iOpenAlliance));
        Run(iOpenAlliance());
    }

    IEnumerator<Wait> iOpenAlliance()
    {
        // Cleared before the query goes out, or the answer to an earlier one would end the wait at
        // once.
        hasAlliance = false;
        ClanManager.queryGetClan();
        (fadeDir, alpha, fadeSpeed) = (1, 1, 2);
        // 150 polls of .1 second give the answer about 15 seconds before the hub fades back in
        // without the alliance screen.
        for (int polls = 0; alpha < 1 || !hasAlliance; polls++)
        {
            if (polls == AlliancePolls)
            {
                FadeBackIn();
                yield break;
            }
            yield return Wait.Seconds(AlliancePollSeconds);
        }

        OnOverlayEvent("open", nameof(OverlayType.alliance));
        AllianceManager.Open(allianceParams, null);
        allianceParams = null;
        ReportScreen(Analytics.paramScreen.alliance);
        yield return Wait.Frame;
        FadeBackIn();
    }

    void FadeBackIn()
    {
        SetFadeSpeed(DEFAULT_FADE_SPEED);
        BeginFadeFromBlack(DEFAULT_FADE_SPEED);
    }

    void OnAllianceAnswer(NetworkManager.NetworkResponse response, string uid, ClanManager.ClanData? clan)
    {
        if (!response.HasErrors)
            TakeAlliance(uid, clan);
        else if (uid == "ChatLog")
            App.ShowModalPanel(App.T(TextKeys.Alliance), App.T(response.Error), ModalPanelManager.Avatar.COLONEL);
        else if (uid == "GetClan")
        {
            // The wait must end here, or it would hold the black screen until its polls run out.
            Stop(nameof(iOpenAlliance));
            FadeBackIn();
        }
        allianceSeasonIsOpen?.SetActive(ClanManager.IsSeasonOpen());
    }

    void TakeAlliance(string uid, ClanManager.ClanData? clan)
    {
        hasAlliance = true;
        if (clan is not null && uid != "ExitClan")
            ClanManager.UpdateClanInfo(clan);
        bool isMember = uid != "CleanJoinRequest" && !string.IsNullOrEmpty(clan?.teamId);
        // A "GetClan" answer whose clan has a teamId gives ["main"]. The same answer without a
        // clan gives ["noClan", status], with an empty status when none is saved.
        allianceParams = isMember ? ["main"] : ["noClan", Save.getClanRequestStatus() ?? ""];

        if (allianceMark is null)
            Log.Warning("AllianceMark not defined.");
        else
            allianceMark.Show = ClanManager.HasPendingRequests();
    }
}
