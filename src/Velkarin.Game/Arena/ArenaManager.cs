/*
 * Runs the arena screen itself: start-up, marks, tutorial checks, overlays and the way back. Open
 * hands over the parameters and changes the screen; OnStart then sets the marks, requests the
 * arena data, builds the roster and follows those parameters. From then on OnUpdate watches for
 * the back input and the picking of defenders. Closing works in layers, first overlays, then the
 * team selection, then panels, and only when nothing is left does the menu load. The static
 * openParams and fromScreen outlive a single screen and are cleared when the world is reset.
 */
using static Velkarin.Game.Heroes.HeroScreens;

namespace Velkarin.Game.Arena;

/// <summary>The arena: the defence team on its spots, and the host of every arena panel.</summary>
public sealed partial class ArenaManager : Runner
{
    const int ArenaMaxAge = 15;

    /// <summary>
    /// Filled by Open and used up by FollowOpenParams, which leaves an empty array so the same
    /// parameters aren't followed twice. Null counts as no parameters.
    /// </summary>
    public static string[]? openParams;
    public static string? fromScreen;

    public MatchupManagerV2 matchupManager = null!;
    public SafeManager safeManager = null!;
    public ArenaRewardsManager arenaRewardsManager = null!;
    public RankingManagerV2 rankingManager = null!;
    public LogManager logManager = null!;
    public ChestRewardManager chestsManager = null!;
    public SeasonPanel seasonPanel = null!;
    public NotificationMark npcMark = null!;
    public NotificationMark safeBoxMark = null!;
    public NotificationMark artefactsMark = null!;
    public NotificationMark logsMark = null!;
    public Button defendersButton = null!;
    public Button logButton = null!;
    public SceneObject tooltipSeasonRewards = null!;
    public SceneObject artefactLock = null!;
    public SceneObject buttonsCanvas = null!;
    public SceneObject mainLevel = null!;
    public List<SceneObject> hideOnHeroSelection = [];

    bool _artefactsLock;

    static ArenaManager() => World.OnReset(() => (openParams, fromScreen) = (null, null));

    /// <summary>
    /// Setting the value also shows or hides the lock, so the flag and the picture can't drift
    /// apart as long as changes go through here.
    /// </summary>
    public bool ArtefactsLock
    {
        get => _artefactsLock;
        set => artefactLock.SetActive(_artefactsLock = value);
    }

    /// <summary>
    /// The first number in the artefact's requirements is the player level needed. If the artefact,
    /// its list or the first entry is missing, the result is 0, which locks nobody whose level is 0
    /// or more.
    /// </summary>
    static int ArtefactsLevel => App.getGameConfigData().getArtefact("sello")?.require?.FirstOrDefault() ?? 0;

    public static void Open(string[]? paramList) =>
        OpenScreen(
            "Arena",
            () =>
            {
                openParams = paramList;
                App.getRunner()?.disableFading = false;
            }
        );

    /// <summary>
    /// Null while another screen is the current runner, so callers have to check.
    /// </summary>
    public static ArenaManager? getInstance() => App.getRunner() as ArenaManager;

    public void OpenEnemies() => matchupManager.Object.SetActive(true);

    public void OpenSafe() => safeManager.Object.SetActive(true);

    public void OpenArenaRewards()
    {
        arenaRewardsManager.Object.SetActive(true);
        markSeasonRewardsAsSeen();
    }

    public void OpenRanking() => rankingManager.OpenTab(RankType.MyRank);

    public void OpenLog() => logManager.Object.SetActive(true);

    /// <param name="division">Counts from 1, the top division.</param>
    public void OpenChests(int division) => Run(iOpenChests(division));

    public void OpenArtefacts() =>
        LoadSceneAsync("Artefacts", Events.Artefacts, AudioCommon.ui_general_click, ArtefactsUnlocked);

    /// <summary>
    /// Handed to LoadSceneAsync as its condition: while the lock is on, the player is told the
    /// level needed and false keeps the scene from changing.
    /// </summary>
    bool ArtefactsUnlocked()
    {
        if (ArtefactsLock)
            App.ShowModalPanel(
                App.T(TextKeys.Artefacts),
                App.T(TextKeys.ArtefactsLocked).Replace("{level}", $"{ArtefactsLevel}"),
                ModalPanelManager.Avatar.COLONEL
            );
        return !ArtefactsLock;
    }

    /// <summary>
    /// The rivals of the house, asked for by the screen's parameters: no control opens them, so the tutorial is asked
    /// as the screen follows its parameters.
    /// </summary>
    public void OpenNpcs()
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        if (TutorialTap.AsksAt(Events.NpcsOpponent))
            Log.Warning("DISABLED - Open NPCs");
    }

    public void OpenShop(string tab) => ShopManager.Open(tab, true);

    public void ShowSafeBoxMark(bool status) => safeBoxMark.Show = status;

    public bool checkShowSeasonRewards() => ArenaShared.IsHintDue(Constants.PLAYER_PREFS_SEASON_REWARDS);

    public void markSeasonRewardsAsSeen() =>
        ArenaShared.DismissHint(Constants.PLAYER_PREFS_SEASON_REWARDS, tooltipSeasonRewards);

    /// <summary>
    /// The two safe steps are valid only while the safe panel is running. The other steps listed
    /// hold on this screen at any time, and an unlisted step is refused.
    /// </summary>
    public override bool isValid(MainSteps step) =>
        step switch
        {
            MainSteps.ArenaName
            or MainSteps.ArenaNameConfirm
            or MainSteps.ArenaDefenders
            or MainSteps.ArenaDefendersConfirm
            or MainSteps.ArenaBattle
            or MainSteps.ArenaSeasonInfo => true,
            MainSteps.ArenaSafe or MainSteps.ArenaSafeConfirm => safeManager.IsRunning,
            _ => false,
        };

    public override bool OnAvatarUpdated(string playerID, Sprite newSprite)
    {
        matchupManager.OnAvatarUpdated(playerID, newSprite);
        rankingManager.OnAvatarUpdated(playerID, newSprite);
        logManager.OnAvatarUpdated(playerID, newSprite);
        return true;
    }

    public override bool OnAction(string key, SceneObject? sender)
    {
        Log.Info($"ARENA MANAGER - ONACTION {key} from {sender?.Name ?? "?"}");
        if (key == "closeChat")
        {
            chatIcon?.HideMessage();
            return true;
        }
        // The kind of component on the sender decides: a tile from the roster is handled here, a
        // plate of the chosen team goes to the hero selection. Either way the base class gets the
        // action afterwards.
        if (sender?.Get<HeroSelectionItem>() is { } tile)
            OnHeroLongPress(tile);
        else if (sender?.Get<HeroSelectedItem>() is { } plate)
            HeroSelectionManager.Find(false)?.OnSelectedHeroLongPress(plate);
        return base.OnAction(key, sender);
    }

    public override void OnOverlayEvent(string eventName, string overlayType)
    {
        Log.Info($"[<b>ARENA MANAGER</b>] OnOverlayEvent\nEVENT: {eventName} TYPE: {overlayType}");
        // Returns before the base call, so nameless events and those of the mystery card go no
        // further.
        if (string.IsNullOrEmpty(eventName) || overlayType == "mysteryCard")
            return;
        // Only the part before the first underscore counts: "close_shop" becomes "close", and the
        // base class receives just that word.
        var action = eventName.Split('_')[0];
        base.OnOverlayEvent(action, overlayType ?? "");
        if (action is not ("open" or "close"))
            return;
        var closed = action == "close";
        if (closed)
            mainTopBar?.SyncUI(false);
        // The top bar is hidden while the shop is open and comes back when it closes.
        if (overlayType == "shop")
            mainTopBar?.Object.SetActive(closed);
        if (Util.getOverlayFromName(overlayType) != OverlayType.heroesSelection)
            return;
        // On opening, the log is put away and the selection is given the main level as its group.
        // The search takes in a selection that isn't visible.
        if (!closed)
        {
            logManager.Object.SetActive(false);
            HeroSelectionManager.Find(onlyVisible: false)?.arenaGroup = mainLevel;
        }
        hideOnHeroSelection.ForEach(part => part.SetActive(closed));
    }

    public override void Close() => LoadSceneAsync("Menu", Events.Back, accept: CloseTopPanelOrLeave);

    /// <summary>
    /// The way back closes the team selection or the top panel, or else leaves for the menu. It runs only when no other
    /// change of screen is under way and the tutorial lets the tap through, so that a refused tap leaves no trace.
    /// </summary>
    bool CloseTopPanelOrLeave()
    {
        // The order matters: if a team selection was showing, the panels beneath aren't touched.
        // Returning false keeps the scene; only when both calls find nothing to close does the
        // result of Sounds let the menu load.
        if (!CloseTeamSelection() && !ClosePanel())
            return Sounds(AudioCommon.ui_close_click);
        App.PlayUI(AudioCommon.ui_close_click);
        return false;
    }

    public void ClosePopups()
    {
        // The check has to come before Close, because with nothing open Close would leave the
        // arena for the menu. One call closes one layer, so a second open panel stays.
        Component[] panels = [matchupManager, rankingManager, safeManager, logManager];
        if (uiHeroes.ActiveSelf || panels.Any(panel => panel.Object.ActiveSelf))
            Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (_heroTouchDisabled, isDirty) = (true, false);
    }

    protected override void OnStart()
    {
        if (!StartCheck())
            return;
        if (mainTopBar is null)
            Log.Warning("MAIN-TOP-BAR NOT SET IN ARENA MANAGER");
        seasonPanel.Object.SetActive(false);
        Lessons.showMsg();
        ShowMarks();
        safeManager.Init();
        // Rival teams held from before are dropped, since RivalMission would otherwise put them
        // into new missions.
        ArenaShared.Record.clearRivalDefenders();
        RequestArena("", ShortSpinner);
        BuildRoster();
        seasonPanel.UpdateLeague();
        Run(InitDefenders());
        FollowOpenParams();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The overlays get the back input first, and Close runs only if none of them took it.
        if (IsBackFree && Input.TakeBack() && !CloseOverlay())
            Close();
        PickDefender();
    }

    /// <summary>
    /// The chain stops at the first overlay that reports it was closed, so one press closes one
    /// overlay, in the order written.
    /// </summary>
    static bool CloseOverlay() =>
        CanvasRewardedVideo.FindAndClose()
        || ChatCanvas.FindAndClose()
        || CharacterInfoModal.FindAndClose()
        || HeroSelectionManager.FindAndCloseHelp()
        || HeroSelectionManager.FindAndClose();

    /// <summary>
    /// Asks for everything while the Record has no matches yet, and for the compact form after
    /// that.
    /// </summary>
    static void RequestArena(string tag, float spinnerDelay)
    {
        var request = ArenaShared.Command(
            EventCommands.GetArena,
            ArenaShared.Record.data.matches is null ? "all" : "compact"
        );
        App.getNetworkManager().queryEventOptimized(ArenaMaxAge, ArenaShared.EventKey, request, tag, spinnerDelay);
    }

    void ShowMarks()
    {
        npcMark.Show = Save.getBadgeStatus("onlineNPC");
        logsMark.Show = Save.getBadgeStatus("onlineAttacked");
        safeBoxMark.Show = Save.getBadgeStatus("onlineSAFE");
        tooltipSeasonRewards.SetActive(checkShowSeasonRewards());
        // The lock is set first because the mark depends on it. With a required level of 10, level
        // 9 is locked and level 10 is open; while locked, the artefacts mark is left as it was.
        ArtefactsLock = Save.getPlayerLevel() < ArtefactsLevel;
        if (!ArtefactsLock)
            artefactsMark.Show = Save.getBadgeStatus("artefacts");
    }

    void FollowOpenParams()
    {
        foreach (var parameter in openParams ?? [])
            if (parameter == "fromMenu")
                fromScreen = "Menu";
            else if (parameter == "npcs")
                OpenNpcs();
        openParams = [];
    }

    bool CloseTeamSelection()
    {
        // Has to be read before the selection is closed, as afterwards it would no longer be
        // found. FindAndClose is called even when nothing was visible, but then the main level and
        // the matchup panel stay as they are.
        var wasShowing = HeroSelectionManager.Find(true) is not null;
        HeroSelectionManager.FindAndClose();
        if (!wasShowing)
            return false;
        mainLevel.SetActive(true);
        matchupManager.Object.SetActive(false);
        return true;
    }

    /// <summary>
    /// Closes the topmost open layer and returns true, or returns false if there was none. The team
    /// editor comes first, then the four panels in array order, the log and the chests. With the
    /// rewards and the ranking both open, the first call hides the rewards and the next one the
    /// ranking.
    /// </summary>
    bool ClosePanel()
    {
        Component[] panels = [arenaRewardsManager, matchupManager, rankingManager, safeManager];
        if (uiHeroes.ActiveSelf)
        {
            Run(ResetDefenders());
            LeaveEditor();
        }
        else if (Array.Find(panels, panel => panel.Object.ActiveSelf) is { } shown)
            shown.Object.SetActive(false);
        else if (logManager.Object.ActiveSelf)
        {
            logManager.Object.SetActive(false);
            logsMark.Show = Save.getBadgeStatus("onlineAttacked");
        }
        else if (chestsManager.Object.ActiveSelf)
        {
            chestsManager.Close(false);
            // The chest panel may still be active after Close, so the rewards return only once it
            // has really gone.
            if (!chestsManager.Object.ActiveSelf)
                arenaRewardsManager.Object.SetActive(true);
        }
        else
            return false;
        return true;
    }

    IEnumerator<Wait> iOpenChests(int division)
    {
        chestsManager.OpenChest("arena", division);
        // The rewards panel stays up for two frames after the chest is opened, and only then is it
        // hidden and its hint marked as seen.
        yield return Wait.Frame;
        yield return Wait.Frame;
        arenaRewardsManager.Object.SetActive(false);
        arenaRewardsManager.markSeasonRewardsAsSeen();
    }
}
