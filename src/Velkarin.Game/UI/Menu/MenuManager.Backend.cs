/*
 * Sends the hub's background queries and handles the answers to them and to the claims made in its
 * popups. SendMenuQueries runs as the menu starts, and OnNetworkResponse picks a handler by query
 * name, with uid telling which item, day or command the answer belongs to. A successful claim goes
 * through SyncUI, which redraws the hub from the saved game, while a failed one is logged and
 * shown through ReportError. Claims in progress are held in lists on the popup managers, and an
 * entry has to leave its list whether the claim succeeds or fails.
 */
using static Velkarin.Game.Backend.NetworkManager;
using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Game.UI;

// What the menu asks the backend, and the answers to what its popups claim.
public sealed partial class MenuManager
{
    /// <summary>
    /// Event and tag together name the cached status query. OnUpdate clears the cache with the same
    /// pair before it calls QueryStatus, so a tag changed in one place alone would leave the old
    /// entry standing.
    /// </summary>
    const string StatusEvent = ServerEvents.CheckStatus,
        StatusTag = "menuStatus";
    /// <summary>
    /// Intervals in seconds: the sign-up and arena queries use one hour, the status query ten
    /// minutes.
    /// </summary>
    const int Hourly = 3600,
        StatusInterval = 600;

    /// <summary>
    /// The result is that of the base class, except for an inbox chest without contents, which
    /// returns false before the base class hears of the answer.
    /// </summary>
    public override bool OnNetworkResponse(string query, NetworkResponse response, string uid, ServerRewards? sReward)
    {
        switch (query)
        {
            case ServerEvents.ArenaManager:
                if (uid == EventCommands.MenuInfo && !response.HasErrors)
                    TakeArenaInfo(sReward?.arena);
                Network.GetAllianceManager().OrNull()?.rankingManager?.OnNetworkRewards(sReward);
                break;
            case "changeDisplayName":
                OnNameAnswer(response);
                break;
            // With errors the guard fails and no other case matches, so the answer goes on to the
            // base class without a message from here.
            case ServerEvents.CheckSignupBonus or ServerEvents.FbLike when !response.HasErrors:
                InboxManager.Reset();
                inboxMark.Show = App.getInbox().getBadgeStatus();
                break;
            case ServerEvents.ClaimDailyReward:
                OnDailyRewardAnswer(response, uid, sReward);
                break;
            // This guarded case has to stand before the plain one below, which takes the answer
            // for a success.
            case ServerEvents.ClaimInbox when response.HasErrors:
                InboxManager.inProgressInboxRewards.Remove(uid);
                ReportError("Error Claiming Inbox", TextKeys.Error, response);
                break;
            case ServerEvents.ClaimInbox:
                // An empty uid names no single item, so the toast and the chest are skipped and
                // the hub is just synced.
                if (!string.IsNullOrEmpty(uid) && !TakeInboxItem(uid, sReward))
                    return false;
                SyncUI(sReward, true);
                break;
            case ServerEvents.ClaimQuest:
                OnQuestAnswer(response, uid, sReward);
                break;
            case ServerEvents.SetAvatar:
                OnAvatarAnswer(response);
                break;
            case ServerEvents.ClanManager:
                OnAllianceAnswer(response, uid, sReward?.clan);
                break;
            case StatusEvent:
                shopMark.Show = Save.getBadgeStatus("shop");
                CheckOpenClanMsg();
                break;
        }
        return base.OnNetworkResponse(query, response, uid, sReward);
    }

    static void SendMenuQueries()
    {
        Network.queryEventOptimized(
            Hourly,
            ServerEvents.CheckSignupBonus,
            new EventAttributes { [ProtocolFields.SignMethod] = "FB" },
            "FB",
            NoSpinner
        );
        Network.queryEventOptimized(
            Hourly,
            ServerEvents.ArenaManager,
            new EventAttributes { [ProtocolFields.Command] = EventCommands.MenuInfo, [ProtocolFields.Params] = "" },
            EventCommands.MenuInfo,
            NoSpinner
        );
        // Kept as a method of its own because OnUpdate also sends this query when
        // s_pendingCheckStatus is set.
        QueryStatus();
        ClanManager.queryMenuInfo();
    }

    static void QueryStatus() =>
        Network.queryEventOptimized(
            StatusInterval,
            StatusEvent,
            new EventAttributes { ["os"] = Device.Current.OperatingSystem, ["deviceModel"] = Device.Current.Model },
            StatusTag,
            NoSpinner
        );

    /// <summary>
    /// The whole answer goes to the log, but the player sees a panel only if the answer carries an
    /// error key.
    /// </summary>
    static void ReportError(string warning, string titleKey, NetworkResponse response)
    {
        Engine.Log.Warning($"{warning}\n{response.JSONString}");
        ShowError(titleKey, response.Error);
    }

    static void ShowError(string titleKey, string? errorKey)
    {
        if (!string.IsNullOrEmpty(errorKey))
            App.ShowModalPanel(App.T(titleKey), App.T(errorKey), ModalPanelManager.Avatar.COLONELERROR);
    }

    void OnAvatarAnswer(NetworkResponse response)
    {
        // A refused avatar drops the choice held by the settings popup. An accepted one is read
        // from the "avatar" entry of the answer's data, and if that entry is missing or empty the
        // saved avatar stays as it is.
        if (!string.IsNullOrEmpty(response.Error))
        {
            PlayerConfigManager.ForgetAvatarChoice();
            ShowError(TextKeys.AvatarSelection, response.Error);
        }
        else if (
            Util.JSON_DeserializeSafe<Dictionary<string, string>>(response.Data)?.GetValueOrDefault("avatar") is
            { Length: > 0 } avatar
        )
        {
            // Saved first, because QueryAvatar reads the avatar to ask for from the saved game.
            Save.setPlayerAvatar(avatar);
            QueryAvatar();
        }
    }

    void TakeArenaInfo(ArenaPlayer.Data? arena)
    {
        // A fill status of 0 does not overwrite the cached one. The tooltips are refreshed below
        // in either case, since they depend on these badge states.
        if (arena?.info?.safeInfo is { fillStatus: not 0 } safe)
            Save.cacheBadgeFillSafeStatus = safe.fillStatus;
        if (arena?.logs is { } logs)
            App.getArenaPlayer().SetLog(logs);
        UpdateToolTips();
    }

    void OnNameAnswer(NetworkResponse response)
    {
        if (response.HasErrors)
        {
            ReportError("Error Changing Name", TextKeys.ChangeName, response);
            return;
        }
        playerName.Text = Network.getDisplayName();
        PlayerConfigManager.SetName();
    }

    void OnDailyRewardAnswer(NetworkResponse response, string uid, ServerRewards? result)
    {
        if (response.HasErrors)
        {
            // The uid of a failed claim is the day as text: "3" takes day 3 out of the claims in
            // progress. After a success, TakeResult does this from the "consumed" items instead.
            if (Parsing.TryInt(uid, out int day))
                DailyRewardManager.inProgressRewards.Remove(day);
            ReportError("Error Claiming dailyReward", TextKeys.Error, response);
            return;
        }
        SyncUI(result, true);
        if (result?.FindKeyAndSub("dailyReward", "consumedBR") is not null)
            beginnerRewards.ShowRedeemInfo();
    }

    /// <returns>False when the item is a chest and the answer does not say what is in it.</returns>
    bool TakeInboxItem(string uid, ServerRewards? result)
    {
        // The claimed item is text split at dashes. "chest-gold-5" gives the chest name "gold" and
        // the number 5, a missing name becomes empty and a missing number 0. Null gives an empty
        // array, which is handled like an item that is not a chest.
        string[] item = InboxManager.ClaimInbox(uid)?.Split('-') ?? [];
        // Runs before the item is examined, so the claim is also released when the chest turns out
        // to have no contents.
        InboxManager.inProgressInboxRewards.Remove(uid);
        if (item is not ["chest", ..])
        {
            ToastManager.Show(App.T(TextKeys.InboxCollected), false);
            return true;
        }
        if (result?.rewards is not { } rewards)
        {
            ShowError(TextKeys.Error, TextKeys.Unknown);
            return false;
        }

        // The inbox and its cover must be out of the way before the chest is shown in ChestPanel.
        InboxManager.Close();
        playerInfo.SetActive(true);
        disabled.SetActive(false);
        ChestPanel.SetActive(true);
        Chest3DManager.Open(
            ChestPanel,
            rewards,
            Parsing.IntOrZero(item.ElementAtOrDefault(2)),
            item.ElementAtOrDefault(1) ?? ""
        );
        return true;
    }

    void OnQuestAnswer(NetworkResponse response, string uid, ServerRewards? result)
    {
        // Read once before anything else, because both branches below change the tutorial's state.
        bool inLesson = Tutorial.TutorialStepInProgress(MainSteps.QuestItem);
        if (response.HasErrors)
        {
            // A failed claim would leave the lesson waiting for a reward that does not come, so
            // the step is completed and the tutorial hidden. Without an error key the lesson stays
            // open.
            if (inLesson && !string.IsNullOrEmpty(response.Error))
            {
                Tutorial.TryCompleteStep(MainSteps.QuestItem, persisData: true, inactivateTutorial: true);
                Tutorial.hideTutorial();
            }
            ReportError("Error Claiming Quest", TextKeys.Quest, response);
        }
        else
        {
            if (inLesson)
            {
                // The claim was what the lesson asked for, so its pointer goes and the confirming
                // step is marked complete, in the local status and without persisting it here.
                Tutorial.hideTutorial();
                Tutorial.SetStatus(
                    MainSteps.QuestConfirm,
                    completeStep: true,
                    persistData: false,
                    updateLocalStatus: true
                );
            }
            SyncUI(result, true);
        }
        QuestManager.inProgressQuestClaim.Remove(uid);
    }
}
