/*
 * Handles taps on the hub's buttons and the named actions raised by its components. OnClickButton
 * is the common way to another screen: LockedModeOf may stop it with an explanation, GateEventOf
 * gives the event the tutorial checks, and Leaves runs at the moment the change is accepted. The
 * shop and the market open as an overlay, the other scenes are loaded. The smaller click methods
 * open one popup each, and OnAction lets the base class try a key before it handles the key here.
 */
using System.Net;
using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Game.UI;

// The hub's buttons, and the actions that its components raise.
public sealed partial class MenuManager
{
    const string EventsFilter = "filter:events";

    public void OnClickButton(string scene)
    {
        // The lock is checked before any sound or gate, so a locked mode explains itself and the
        // player stays on the hub.
        if (LockedModeOf(scene) is { } mode)
        {
            GameModeLockCanvas.Open(mode);
            return;
        }
        AudioCommon? sound = scene != "Characters" ? AudioCommon.ui_general_click : null;
        // Both names open the same shop: "Market" on its "market" tab, "Shop" with no tab named.
        if (scene is "Shop" or "Market")
            SceneChange.RequestOverlay(() => OpenShop(scene == "Market" ? "market" : ""), GateEventOf(scene), sound);
        else
            LoadSceneAsync(scene, GateEventOf(scene), sound, () => Leaves(scene));
    }

    /// <summary>Runs only when no other change of screen is under way and the tutorial lets the tap through.</summary>
    bool Leaves(string scene)
    {
        if (scene == "Map")
            ReportScreen(Analytics.paramScreen.battleMap);
        else if (scene == "Menu")
            ArenaManager.fromScreen = "Menu";
        return true;
    }

    public void rewardsClick()
    {
        // Counts as the greeting too, so a calendar the player has opened is not offered again by
        // TryOpenStartupCanvas.
        s_rewardsShown = true;
        DailyRewardManager.Show(null);
    }

    public void inboxClick() => InboxManager.Show(null);

    public void questClick(string? tab) => QuestManager.Show(tab);

    public void collectionClick() => CollectionManager.Open(null);

    public void ConfigClick() => PlayerConfigManager.Show(null);

    public void EventsClick(string? eventName)
    {
        if (string.IsNullOrEmpty(eventName))
        {
            // Without a name the first tab is chosen. The tab id is shared state and would
            // otherwise keep its last value.
            EventCanvas.tabSelectedID = 0;
            EventCanvas.Open([EventsFilter]);
        }
        else
            OpenEventTab(eventName);
    }

    /// <summary>Opens the player's timed offer, whatever name it is given.</summary>
    public void ClockOfferClick(string? eventName)
    {
        // Does nothing when the player has no running offer.
        if (Save.getClockOffer(out _) is { } offer)
            EventCanvas.Open(["temporalOffer", offer.eventName]);
    }

    public void OpenShop(string tab) => ShopManager.Open(tab, true);

    public void ShowContactUs()
    {
        if (Deployment.SupportMail == "")
            return;
        // UrlEncode writes a space as "+", which mail programs show as it stands, so it becomes
        // "%20": "VELKARIN id-7" turns into "VELKARIN%20id-7". A real plus sign is already "%2B"
        // by then and is not touched.
        string subject = WebUtility
            .UrlEncode($"VELKARIN id-{App.getPlayerBackendID() ?? "unknown"}")
            .Replace("+", "%20");
        Device.OpenUrl($"mailto:{Deployment.SupportMail}?subject={subject}&body=");
    }

    public void ShowHelp()
    {
        App.getAnalytics().Send_GuiInteraction(Analytics.paramGuiAction.swapMenu, "news");
        Device.OpenUrl(Constants.HELP_WEB);
    }

    public void FBLike() => Network.FBLike();

    /// <summary>
    /// Returns true even for a key that matches no case. Just "refreshQuestTask" can return false,
    /// when it has no sender.
    /// </summary>
    public override bool OnAction(string key, SceneObject? sender)
    {
        if (base.OnAction(key, sender))
            return true;
        switch (key)
        {
            case "fbSync":
                Run(iFacebookSync());
                break;
            case "closeChat":
                chatIcon?.HideMessage();
                Network.GetAllianceManager().OrNull()?.chat?.HideMessage();
                break;
            case "facebookLogout" or "facebookLogin":
                PlayerConfigManager.OnFacebookChangeStatus(key == "facebookLogin");
                break;
            case "googleLogout" or "googleLogin":
                PlayerConfigManager.OnGooglePlayChangeStatus(key == "googleLogin");
                break;
            // Without an image on the sender the case does not match and the icon stays as it is.
            case "avatarSetup" when sender?.Get<Image>() is { } avatar:
                playerIcon.Sprite = avatar.Sprite;
                break;
            case "refreshQuestTask":
                // The task id is fetched and assigned only if the sender has a QuestTask. The
                // result depends on the sender alone.
                sender?.Get<QuestTask>()?.QUID = QuestManager.getTaskUID();
                return sender is not null;
            case "closeQuests":
                QuestManager.Close();
                break;
            case "closeEvents":
                EventCanvas.FindAndClose();
                break;
            case "openAlliance":
                // Pressing the button takes the same road as a tap, including the lock check in
                // allianceClick.
                allianceButton.Press();
                break;
        }
        return true;
    }

    public override bool OnAvatarUpdated(string playerID, Sprite newSprite)
    {
        // Avatars of other players arrive here as well and must not replace the player's own icon.
        if (playerID == Save.getPlayerID())
        {
            playerIcon.Sprite = newSprite;
            PlayerConfigManager.OrNull()?.SyncAvatar(newSprite);
        }
        return true;
    }

    static void OpenEventTab(string? eventName) => EventCanvas.Open(["tab", eventName ?? "", EventsFilter]);

    /// <summary>
    /// A scene not listed, such as "Tower", gets Events.None. A new scene that the tutorial should
    /// gate needs its own entry.
    /// </summary>
    static Events GateEventOf(string scene) =>
        scene switch
        {
            "Shop" => Events.Shop,
            "Map" => Events.Map,
            "Fuse" => Events.Fuse,
            "Creation" => Events.Creation,
            "Gym" => Events.Gym,
            "Market" => Events.MarketShop,
            "Arena" => Events.Arena,
            "Characters" => Events.Characters,
            _ => Events.None,
        };

    /// <summary>
    /// Returns the name GameModeLockCanvas knows the mode by, which can differ from the scene's: a
    /// locked "Arena" gives "online". Null means the scene is open.
    /// </summary>
    string? LockedModeOf(string scene) =>
        scene switch
        {
            "Tower" when Save.isLocked_Tower() => "tower",
            "Arena" when ArenaLocked => "online",
            "Gym" when GymLocked => "gym",
            _ => null,
        };

    /// <summary>
    /// Lets a frame pass, presses the settings button, and gives that press .1 second to take
    /// effect before the login starts.
    /// </summary>
    IEnumerator<Wait> iFacebookSync()
    {
        yield return Wait.Frame;
        settingsButton.Press();
        yield return Wait.Seconds(.1f);
        PlayerConfigManager.FacebookLogin(true);
    }
}
