/*
 * Sorts the server's answers for the arena screen and reacts to the end of rewarded videos.
 * OnNetworkResponse picks the handler by query; for arena events the uid then tells OnArenaAnswer
 * or OnArenaRefused which command was answered. Accepted data is stored in the Record or handed to
 * the panels, often by way of SyncUI, while a refusal can bring back the team kept in
 * teamBeforeSaving. Tutorial steps advance here too, once the matching answer has come.
 */
using static Velkarin.Game.Heroes.HeroScreens;
using Avatar = Velkarin.Game.UI.ModalPanelManager.Avatar;

namespace Velkarin.Game.Arena;

// Every answer of the scene arrives here and goes on to its panel.
public sealed partial class ArenaManager
{
    public override bool OnNetworkResponse(
        string query,
        NetworkManager.NetworkResponse response,
        string uid,
        ServerRewards? serverReward
    )
    {
        // An empty error counts as none, so the tests below need only compare with null.
        var error = string.IsNullOrEmpty(response.Error) ? null : response.Error;
        if (query == ServerEvents.SyncPlayer && error is not null)
        {
            App.CloseSplash();
            App.ShowModalPanel("Error", App.T(error), App.T(TextKeys.Ok), null, Avatar.COLONELERROR);
            return true;
        }
        // Like the SyncPlayer failure above, a failed ranking request ends here with true and
        // doesn't reach the base class. What the switch below handles still goes on to it.
        if (uid.Begins("getRanking") && response.HasErrors)
        {
            rankingManager.ShowErrorMessage();
            return true;
        }
        switch (query)
        {
            // The guard covers both name queries and has to come first: the plain
            // "changeDisplayName" case further down takes its answer as a success and shows the
            // confirmation step.
            case ServerEvents.CheckDisplayName or "changeDisplayName" when response.HasErrors:
                OnNameRefused(query == ServerEvents.CheckDisplayName ? "Checking" : "Changing", response);
                break;
            case ServerEvents.CheckDisplayName when IsNaming:
                Lessons.invalidDisplayName(false);
                break;
            case "changeDisplayName":
                ShowStep(MainSteps.ArenaNameConfirm);
                break;
            case ArenaShared.EventKey when error is null:
                OnArenaAnswer(uid, serverReward);
                break;
            case ArenaShared.EventKey:
                OnArenaRefused(uid, error);
                break;
            case ServerEvents.ClanManager when error is not null:
                Notices.Explain(TextKeys.Alliance, error);
                break;
        }
        return base.OnNetworkResponse(query, response, uid, serverReward);
    }

    public override bool OnEventAD(string key, string status, string param)
    {
        Log.Info($"OnEventAD (Creation) = {key}, status= {status},param = {param}");
        // The base class sees each event, but its result is dropped; the value returned comes from
        // the checks below.
        base.OnEventAD(key, status, param);
        if (key != "Finished")
            return false;
        App.getNetworkManager().ShowLoading(false, false);
        if (status == "CLOSE_ABORTED")
            Notices.Error(TextKeys.Error, TextKeys.VideoNotAvailable);
        else if (status == "CLOSE_FINISHED" && string.IsNullOrEmpty(param))
            Notices.Error(TextKeys.Error, TextKeys.Unknown);
        // True needs three things: the video ran to its end, it was started for the safe, and
        // CollectDoubled didn't fail.
        return status == "CLOSE_FINISHED" && param == SafeManager.VideoParam && CollectDoubled();
    }

    static bool IsNaming => Lessons.TutorialStepInProgress(MainSteps.ArenaName);

    static void ShowStep(MainSteps step)
    {
        Lessons.SetStatus(step, true, true, true);
        Lessons.showMsg();
    }

    /// <summary>
    /// Moves the lesson on only if it stands at the given step, so an answer that comes outside the
    /// tutorial, or a second time, changes nothing. The result tells whether it moved.
    /// </summary>
    static bool AdvanceLesson(MainSteps from, MainSteps to)
    {
        if (!Lessons.TutorialStepInProgress(from))
            return false;
        ShowStep(to);
        return true;
    }

    static void OnNameRefused(string doing, NetworkManager.NetworkResponse response)
    {
        Log.Warning($"Error {doing} Name\n{response.JSONString}");
        // A name refused as invalid gets no notice; while the tutorial is asking for the name, the
        // lesson itself shows it. Other errors get a notice, with "unknown" standing in for an
        // empty text.
        if (response.Error != ErrorKeys.InvalidDisplayName)
            Notices.Error(TextKeys.DisplayName, string.IsNullOrEmpty(response.Error) ? "unknown" : response.Error);
        else if (IsNaming)
            Lessons.invalidDisplayName(true);
    }

    bool CollectDoubled()
    {
        // An exception while collecting is turned into a notice and false, so it doesn't escape
        // through OnEventAD.
        try
        {
            safeManager.CollectGoldConfirm(true);
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning("Exception Creating Ad Safe:" + failure);
            Notices.Error(TextKeys.Error, TextKeys.Unknown);
            return false;
        }
    }

    void OnArenaAnswer(string tag, ServerRewards? result)
    {
        // Runs for each accepted arena answer, whatever its tag: a fill status other than 0 is set
        // back to 0 and the safe's mark is read afresh from the save.
        if (ArenaShared.Record.getSafe() is { fillStatus: not 0 } safe)
        {
            safe.fillStatus = 0;
            ShowSafeBoxMark(Save.getBadgeStatus("onlineSAFE"));
        }
        switch (tag)
        {
            case EventCommands.SetDefenders:
                OnDefendersSaved();
                break;
            case EventCommands.CollectSafe or EventCommands.UpgradeSafe:
                SyncUI(result, true);
                safeManager.Init();
                if (tag == EventCommands.CollectSafe)
                    AdvanceLesson(MainSteps.ArenaSafe, MainSteps.ArenaSafeConfirm);
                break;
            case EventCommands.GetRivalDefenders:
                SyncUI(result, true);
                break;
            case EventCommands.GetLog when result?.arena?.logs is { } logs:
                ArenaShared.Record.SetLog(logs);
                logManager.Init();
                break;
            case "getNPCRivals" when result?.npcRivals is { } rivals:
                ArenaShared.Record.SetNPCRivals(rivals);
                break;
            // The log and the computer rivals are excluded by name, because without their data
            // they fail the guards above and would otherwise land here. Other tags refresh the
            // panels if there is a result.
            case not (EventCommands.GetLog or "getNPCRivals") when result is not null:
                RefreshPanels(result);
                break;
        }
    }

    void OnDefendersSaved()
    {
        // The server has accepted the new team, so the copy kept for undoing the save is dropped
        // before the editor closes.
        teamBeforeSaving = null;
        LeaveEditor();
        // Without player info in the Record the arena data is requested again, this time without a
        // spinner delay.
        if (ArenaShared.Record.data.info is null)
            RequestArena(EventCommands.GetArena, 0);
        AdvanceLesson(MainSteps.ArenaDefenders, MainSteps.ArenaDefendersConfirm);
    }

    void RefreshPanels(ServerRewards result)
    {
        if (result.arena is { } arena)
        {
            matchupManager.Init(false);
            safeManager.Init();
            // At this point the Record still holds the old league status. SyncUI at the end copies
            // the new one in through SyncArena, which then updates the league panel a second time.
            if (arena.leagueStatus is not null)
            {
                SeasonPanel.status = null;
                seasonPanel.UpdateLeague();
            }
        }
        rankingManager.OnNetworkRewards(result);
        // A result with neither arena nor ranking data closes the team editor.
        if (result is { arena: null, ranking: null, ranking_MyRank: null, ranking_TopAlliances: null })
            LeaveEditor();
        SyncUI(result, true);
    }

    void OnArenaRefused(string tag, string error)
    {
        App.CloseSplash();
        if (tag == EventCommands.GetRivalDefenders)
            HeroSelectionManager.FindAndClose();
        var wasSaving = tag == EventCommands.SetDefenders;
        // The save was refused, so the earlier team goes back into the save game. With no copy
        // kept, the current team stays.
        if (wasSaving && teamBeforeSaving is not null)
            Save.SetDefenders(teamBeforeSaving);
        // During the naming step the refusal is neither shown nor allowed to close anything. After
        // a refused team save the message appears but the popups stay, since ClosePopups would
        // also shut the team editor.
        if (!IsNaming)
        {
            ShowRefusal(error);
            if (!wasSaving)
                ClosePopups();
        }
        // The tap on "Collect" took the lesson's pointer away, and the gate allows nothing but another try.
        if (Lessons.TutorialStepInProgress(MainSteps.ArenaSafe))
            Lessons.showMsg();
        isDirty = true;
    }

    /// <summary>
    /// Two errors offer a way out: missing defenders lead to the button that opens the team, and
    /// too few gems lead to the shop after a question. The rest get a plain notice.
    /// </summary>
    void ShowRefusal(string error)
    {
        if (error == ErrorKeys.NoDefenders)
            App.ShowModalPanel(
                App.T(TextKeys.Arena),
                App.T(error),
                App.T(TextKeys.Ok),
                () => defendersButton.Press(),
                Avatar.COLONELERROR
            );
        else if (error == ErrorKeys.NoEnoughGems)
            App.ShowModalPanel(
                App.T(TextKeys.Arena),
                App.T(TextKeys.RechargeGems),
                App.T(TextKeys.Ok),
                () => OpenShop("gems_recharge"),
                App.T(TextKeys.No),
                null,
                Avatar.COLONELERROR,
                "gems"
            );
        else
            Notices.Error(TextKeys.Arena, error);
    }
}
