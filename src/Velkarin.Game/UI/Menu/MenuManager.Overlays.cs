/*
 * Decides what the hub shows while something lies over it, what the back key closes and when a
 * tutorial step may begin. Overlays report through OnOverlayEvent, which hides or restores parts
 * of the hub by overlay type. After a close it also syncs the hub and offers the next start window
 * or, failing that, the tutorial's message. getOpenPopup and isPopUpActive tell what is in front;
 * Close, isValid and the start windows build on them.
 */
using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Game.UI;

// What lies over the hub, and what the back key does about it.
public sealed partial class MenuManager
{
    public override void OnOverlayEvent(string eventName, string overlayType)
    {
        Log.Info($"[<b>MENU MANAGER</b>] OnOverlayEvent\nEVENT: {eventName} TYPE: {overlayType}");
        if (string.IsNullOrEmpty(eventName))
            return;
        // Only the part before the first underscore counts, so "close_inbox" is handled as
        // "close".
        string action = eventName.Split('_')[0];
        var kind = Util.getOverlayFromName(overlayType);
        base.OnOverlayEvent(action, overlayType);

        if (action == "open")
            OnOverlayOpened(kind);
        else if (action == "close")
        {
            // What the player did in the overlay may have changed the saved game, so badges and
            // quest info are redrawn before anything new opens.
            SyncUI();
            questInfo?.SyncUI();
            OnOverlayClosed(kind, overlayType);
            // This is how the start windows follow one another: closing one tries the next, and
            // the tutorial speaks only when none opened.
            if (!TryOpenStartupCanvas())
                Tutorial.showMsg();
        }
    }

    /// <summary>The popup in front, if any.</summary>
    public PopupBase? getOpenPopup() =>
        Array.Find<PopupBase>(
            [DailyRewardManager, InboxManager, QuestManager, PlayerConfigManager],
            popup => popup.IsRunning
        )
        ?? EventCanvas.Find()
        ?? CollectionManager.Find();

    /// <summary>
    /// Wider than getOpenPopup: modal panels, the alliance message and the shop count too, though
    /// Close cannot close them through the popup it finds.
    /// </summary>
    public bool isPopUpActive() =>
        App.isActiveModal()
        || getOpenPopup() is not null
        || RuntimePopups.FindObject("AllianceMsgCanvas") is not null
        || Network.isShopActive();

    public override void Close()
    {
        // The lock notice goes first and uses up the key press, so whatever lies beneath it stays
        // open.
        if (GameModeLockCanvas.FindAndClose())
            return;
        var popup = getOpenPopup();
        // The back key is ignored while a modal panel, a request or the shop is active, since
        // closing a popup then could cut across an unfinished answer or purchase.
        if (App.isActiveModal() || Network.isRequestActive() || Network.isShopActive())
            return;

        Log.Info($"TRY MENU CLOSE POPUP\nDETECTED: {popup?.overlayType.ToString() ?? "?"}");
        // One press closes one layer, from the front backwards: player details, chat, alliance,
        // then the hub's popup. With none of them open the player is asked whether to leave the
        // game.
        if (Network.GetPlayerDetailInfoManager().OrNull() is { } details)
            details.Close();
        else if (ChatCanvas.FindAndClose())
            return;
        else if (Network.GetAllianceManager().OrNull() is { } alliance)
            alliance.Close();
        else if (popup is not null)
            popup.Close();
        else
            App.ShowModalPanel(
                App.T(TextKeys.ExitApplication),
                App.T(TextKeys.ConfirmExit),
                App.T(TextKeys.Yes),
                App.ExitApplication,
                App.T(TextKeys.No),
                null,
                ModalPanelManager.Avatar.COLONEL,
                "",
                "cancel"
            );
    }

    /// <summary>
    /// Tells whether a step's conditions hold now. Steps that point at the hub itself mostly demand
    /// that no popup covers it, while the quest steps need the quest window open. A step not listed
    /// is never valid here. FacebookSync also changes state, as TakeFacebookLesson may complete the
    /// step.
    /// </summary>
    public override bool isValid(MainSteps step) =>
        step switch
        {
            MainSteps.MenuFirstCreation => Save.freeCube("XBasic"),
            MainSteps.MenuSecondCreation => Save.getCubes("XBasic") > 0,
            MainSteps.MenuThirdCreation => Save.getCubes("XPremium") > 0,
            MainSteps.MenuMap or MainSteps.MenuBackToBattle or MainSteps.MenuThirdMission or MainSteps.ArenaUnlocked =>
                !isPopUpActive(),
            MainSteps.MenuFusion => Save.hasFuseTutorialRequirements(),
            MainSteps.MenuFusionSkill => Save.hasFuseSkillTutorialRequirements(),
            MainSteps.EvolveMenuToHeroes => Save.hasEvolveTutorialRequirementes(),
            MainSteps.Inbox => inboxMark.Show && !isPopUpActive(),
            MainSteps.QuestItem => QuestManager.IsRunning && QuestManager.HasCollectable(),
            MainSteps.QuestConfirm => QuestManager.IsRunning,
            MainSteps.EvolveMenu => InboxHoldsEvolutionKit() && InboxHeroesFit() && !isPopUpActive(),
            MainSteps.EvolveInbox => InboxManager.IsRunning && InboxHoldsEvolutionKit() && InboxHeroesFit(),
            MainSteps.MenuNanoChip => Save.hasTutorialNanochips() && !isPopUpActive(),
            MainSteps.FacebookSync => TakeFacebookLesson(),
            _ => false,
        };

    static bool InboxHoldsEvolutionKit()
    {
        // The lesson needs the second hero and all three crystals in the inbox together. One
        // missing piece makes both evolution steps invalid.
        var inbox = App.getInbox();
        return inbox.exist("hero", TutorialRules.SecondHero)
            && Array.TrueForAll(["dark1", "dark2", "blue1"], crystal => inbox.exist("crystal", crystal));
    }

    /// <summary>The evolution lesson allows no way out of the inbox before its heroes have been claimed.</summary>
    static bool InboxHeroesFit() =>
        Save.getHeroesCount() + App.getInbox().getData().list.Count(entry => entry.key == "hero")
        <= Save.getHeroSlots();

    static void ReportScreen(Analytics.paramScreen screen) => App.getAnalytics().Send_Navigation(screen, "");

    /// <summary>
    /// The lesson is offered once, so it counts as done as soon as it may show. Where the host has no such service, its
    /// sign-in could only fail, and the lesson is let go unseen.
    /// </summary>
    bool TakeFacebookLesson()
    {
        // Leaves the step untouched, so the lesson can be asked for again later.
        if (Tutorial.TutorialStepInProgress(MainSteps.MenuNanoChip) || isPopUpActive())
            return false;
        var offered = SaveGame.OffersToLinkFacebook;
        // An offered lesson is completed and returns true. One not offered is completed unseen and
        // returns false if the host lacks the service, and otherwise stays open for a later call.
        if (offered || !Outside.OffersFacebook)
            Tutorial.TryCompleteStep(MainSteps.FacebookSync, persisData: true, inactivateTutorial: false);
        return offered;
    }

    void OnOverlayOpened(OverlayType kind)
    {
        switch (kind)
        {
            case OverlayType.inbox or OverlayType.playerConfig:
                // These two popups leave room for the pilot and the right column. The quest and
                // reward windows below hide both.
                ArrangeHub(covered: true, showsPilotAndColumn: true);
                break;
            case OverlayType.quest or OverlayType.dailyReward:
                ArrangeHub(covered: true, showsPilotAndColumn: false);
                break;
            case OverlayType.shop:
                rootLevel.SetActive(false);
                break;
            case OverlayType.chest3D:
                Log.Info("CHEST 3D - OPEN!");
                // Goes through the current runner, because a chest may open while another screen
                // than the hub is running.
                App.getRunner()?.mainTopBar?.Object.SetActive(false);
                break;
            case OverlayType.collection:
                ShowCameraAndTopBar(false);
                break;
        }
    }

    /// <summary>
    /// Each overlay must undo here what OnOverlayOpened did for its type, or part of the hub stays
    /// hidden.
    /// </summary>
    void OnOverlayClosed(OverlayType kind, string name)
    {
        switch (kind)
        {
            case OverlayType.inbox or OverlayType.quest or OverlayType.dailyReward or OverlayType.playerConfig:
                ArrangeHub(covered: false, showsPilotAndColumn: true);
                break;
            case OverlayType.shop:
                rootLevel.SetActive(true);
                // The shop may have been opened from a popup, which then gets the focus back. The
                // menu is reported as the current screen only if nothing else is in front.
                if (getOpenPopup() is { } popup)
                    popup.OnFocus();
                else
                    ReportScreen(Analytics.paramScreen.menu);
                break;
            // The alliance screen hides nothing in OnOverlayOpened, but shares this ending, which
            // reports the menu and shows the top bar again.
            case OverlayType.chest3D or OverlayType.alliance:
                Log.Info("CHEST 3D - CLOSE!");
                ReportScreen(Analytics.paramScreen.menu);
                App.getRunner()?.mainTopBar?.Object.SetActive(true);
                break;
            case OverlayType.collection:
                ShowCameraAndTopBar(true);
                break;
            default:
                // The raw name is logged, because an overlay without a case may not say enough by
                // its type.
                Log.Warning($"UNKNOWN OVERLAY-TYPE:{name}\nfrom MenuManager.OnOverlayEvent");
                break;
        }
    }

    /// <summary>
    /// The cover and the player info are opposites: exactly one of them is shown.
    /// </summary>
    void ArrangeHub(bool covered, bool showsPilotAndColumn)
    {
        disabled.SetActive(covered);
        playerInfo.SetActive(!covered);
        rightPanel.SetActive(showsPilotAndColumn);
        avatarPilot.SetActive(showsPilotAndColumn);
    }

    void ShowCameraAndTopBar(bool shown)
    {
        runnerCamera?.Object.SetActive(shown);
        mainTopBar?.Object.SetActive(shown);
    }
}
