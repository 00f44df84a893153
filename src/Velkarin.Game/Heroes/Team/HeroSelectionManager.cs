/*
 * Prepares a battle in one reusable popup. Open finds or makes it, lets Init load the templates
 * and slot places once, has UpdateSelectionManager fill the header and both rows for the given
 * mission, and then calls Show. That order matters, because the rows are laid out after the slot
 * lists have been filled. The handlers share _missionInfo as the mission being prepared, and
 * isOpen separates a popup that is merely hidden from one that was closed. Close resets the popup
 * for its next opening, except after an event level, when it destroys it.
 */
namespace Velkarin.Game.Heroes;

/// <summary>The popup in which the player picks a lineup before any kind of battle.</summary>
public sealed partial class HeroSelectionManager : PopupBase
{
    public const string TemplatePath = "UI/Windows/HeroSelection/HeroSelectionModal";
    public const string TilePath = "UI/Windows/HeroSelection/HeroSelectionItem";
    public const string PlatePath = "UI/Windows/HeroSelection/HeroSelectedItem";
    public const int MostSlots = HeroRules.LargestTeam;
    const string PopupName = "HeroSelectionModal";

    public AudioClip? fightClip;
    public SceneObject viewPanel = null!;
    public SceneObject heroesSlotsRoot = null!;
    public SceneObject enemiesSlotsRoot = null!;
    public SceneObject heroContent = null!;
    public Image? difficulty;
    public Label? chapter;
    public Label? mission;
    public SceneObject close = null!;
    public SceneObject rewardButton = null!;
    public Label energy = null!;
    public Image energyImage = null!;
    public SceneObject substanceModal = null!;
    public SceneObject? arenaGroup;
    public SceneObject? specialMissionsManager;
    public int heroesAnimationThreshold;
    public SceneObject progressBarPanel = null!;
    public ButtonExLocker? fightButtonLocker;

    // A friends area that nothing drives; this layout leaves it out, so the references stay unset.
    public SceneObject? friendContent;
    public SceneObject? friendsDisabled;
    public ScrollView? friendScroll;
    public SceneObject? friendsTimerInfo;
    public Label? friendsTimer;
    public SceneObject? AddFriendsGO;
    public Label? AddFriendsText;
    public SceneObject? friendsProgressBarPanel;

    /// <summary>
    /// Set by Show and cleared by Close. SendToBackground leaves it true, which is how
    /// SendToForeground knows that a hidden popup may come back.
    /// </summary>
    public bool isOpen;

    bool _isInitialized;
    Template _heroTemplate = null!;
    Template _heroSelectedTemplate = null!;
    Sprite? arenaTickets;
    /// <summary>
    /// Null until the first UpdateSelectionManager. Close does not clear it, so getLevelKey still
    /// answers with the last mission's key afterwards.
    /// </summary>
    ChapterMission? _missionInfo;

    static TutorialManager Tutorial => App.getTutorialManager();

    ChapterMission Mission => _missionInfo ?? throw new InvalidOperationException("No mission is being prepared.");

    /// <param name="mKey">"history", "event", "tower", "online" or a special mission's key: how the header is filled.</param>
    public static bool Open(string mKey, string _name, ChapterMission _mission)
    {
        Log.Info($"OPEN Key:{mKey} Name:{_name}");
        App.PlayUI(AudioCommon.ui_show_selection);
        var popup = RuntimePopups.FindOrMake<HeroSelectionManager>(PopupName, TemplatePath);
        popup.Init();
        popup.UpdateSelectionManager(mKey, _name, _mission);
        popup.Show(null);
        return true;
    }

    /// <summary>
    /// With onlyVisible false this also gives a popup whose panel is hidden, whether it was closed
    /// or sent to the background.
    /// </summary>
    public static HeroSelectionManager? Find(bool onlyVisible) =>
        RuntimePopups.Find<HeroSelectionManager>(PopupName) is { } popup && (!onlyVisible || popup.viewPanel.IsActive)
            ? popup
            : null;

    /// <summary>
    /// The back key's way out of team selection: it presses the close button, which the tutorial may refuse, and the
    /// popup goes all the same.
    /// </summary>
    /// <returns>Whether the popup was in view.</returns>
    public static bool FindAndClose()
    {
        if (Find(onlyVisible: false) is not { } popup)
            return false;
        // Read before the press, because Close hides viewPanel and the answer would then be false
        // for a popup that had been in view.
        var wasVisible = popup.viewPanel.IsActive;
        popup.close.Get<Button>()?.Press();
        // Looked up again by name, as Close destroys the object itself after an event level.
        RuntimePopups.Discard(RuntimePopups.FindObject(PopupName));
        return wasVisible;
    }

    /// <summary>The back key's first step on team selection: the colour help over it closes before the selection does.</summary>
    /// <returns>Whether the help was in view.</returns>
    public static bool FindAndCloseHelp()
    {
        // No popup, a hidden panel and a help that is not showing all fail this one pattern.
        if (Find(onlyVisible: true) is not { substanceModal.ActiveSelf: true } popup)
            return false;
        popup.CloseSubstanceModal();
        return true;
    }

    /// <summary>
    /// Brings back a popup that was hidden but not closed. After Close, isOpen is false and the
    /// popup stays away.
    /// </summary>
    public static bool SendToForeground()
    {
        if (Find(onlyVisible: false) is not { isOpen: true } popup)
            return false;
        popup.ComeToFront();
        popup.close.SetActive(true);
        return true;
    }

    /// <summary>
    /// Hides the panel only and keeps the mission, the lineup and isOpen. The result tells whether
    /// a popup exists, even if its panel was hidden already.
    /// </summary>
    public static bool SendToBackground()
    {
        var popup = Find(onlyVisible: false);
        popup?.viewPanel.SetActive(false);
        return popup is not null;
    }

    public override bool Show(string? parameters)
    {
        isOpen = true;
        ComeToFront();
        Object.SetActive(true);
        return true;
    }

    /// <summary>The close button's tap, which its binding has played and asked the tutorial for.</summary>
    public override void Close()
    {
        viewPanel.SetActive(false);
        isOpen = false;
        ReportClose();
        ResetTiles();
        nextSelection = 0;
        if (getLevelKey() is { } key && Util.isLevelEvent(key))
        {
            specialMissionsManager?.SetActive(false);
            // The event is the second piece of the key between hyphens: "a-7-2" gives "7", and a
            // key without a hyphen gives an empty text.
            MenuManager.Open(["openEvent", key.Split('-').ElementAtOrDefault(1) ?? ""]);

            // The map's scene stays loaded, and the next mission would inherit this level's rule and an outdated roster.
            Object.Destroy();
            return;
        }
        arenaGroup?.SetActive(true);
        App.getAnalytics()
            .Send_Navigation(
                arenaGroup is null ? Analytics.paramScreen.battleMap : Analytics.paramScreen.arena_battleOverview,
                ""
            );
        // Reached only for levels other than events. The popup lives on, so the next Open finds it
        // with Init already done and its rows emptied here.
        enemiesFilled = false;
        ResetLayouts();
    }

    public string? getLevelKey() => _missionInfo?.GetKey();

    public bool friendsActive() => false;

    public void Help()
    {
        // The close button stays hidden while the help is up, and CloseSubstanceModal brings it
        // back.
        close.SetActive(false);
        substanceModal.SetActive(true);
        App.getAnalytics().Send_GuiInteraction(Analytics.paramGuiAction.info, "help");
    }

    public void CloseSubstanceModal()
    {
        App.PlayUI(AudioCommon.ui_close_click);
        close.SetActive(true);
        substanceModal.SetActive(false);
    }

    public void OnClickDrop()
    {
        Log.Info("ON CLICK DROP!");
        QuickLootManager.Open(null, Mission);
    }

    public void OnSelectedHeroLongPress(HeroSelectedItem item)
    {
        // A long press on an empty plate does nothing. A plate without an empty marker counts as
        // filled here.
        if (item.nonSelected is not { IsActive: true })
            ShowHeroInfo(item.heroInfo, "hero", null);
    }

    public void OnHeroLongPress(HeroSelectionItem item) => ShowHeroInfo(item.heroInfo, "hero", item.Object);

    protected override void OnEnable() => close.SetActive(true);

    void ShowHeroInfo(HeroBasicInfo? hero, string tag, SceneObject? sender)
    {
        // Hidden while the hero's details are up. OnEnable and SendToForeground are the places
        // that show it again without the help being involved.
        close.SetActive(false);
        CharacterInfoModal.Show(hero, tag, sender, overlayType);
    }

    /// <summary>
    /// Shared by Show and SendToForeground, so a return from the background is reported as an
    /// opening too.
    /// </summary>
    void ComeToFront()
    {
        ReportOpen();
        OnFocus();
        viewPanel.SetActive(true);
    }

    void Init()
    {
        // Stands before the guard so that it runs at each opening; a reused popup starts with its
        // fight button locked as well.
        fightButtonLocker?.DoLock();
        if (_isInitialized)
            return;
        _isInitialized = true;
        _heroTemplate = Util.RequireTemplate(TilePath);
        _heroSelectedTemplate = Util.RequireTemplate(PlatePath);
        arenaTickets = VResources.Load<Sprite>("Items/currency/arenaTickets");
        // Added in order of team size, so in a list that starts empty the places for a team of
        // count are at index count - 1: three slots are at index 2.
        for (var count = 1; count <= MostSlots; count++)
        {
            heroesSlotsList.Add(GetGroupSlots(count, heroesSlotsRoot));
            enemiesSlotsList.Add(GetGroupSlots(count, enemiesSlotsRoot));
        }
        BuildRoster();
    }

    void UpdateSelectionManager(string mKey, string chapterTitle, ChapterMission missionInfo)
    {
        // Must be set before EnterMode, which reads it through Mission and getLevelKey.
        _missionInfo = missionInfo;
        UpdateDifficulty(missionInfo.GetKey());
        energy.Text = missionInfo.GetEnergy().ToString();
        special?.SetActive(false);
        var (heading, subheading) = EnterMode(mKey, chapterTitle);
        chapter?.Text = heading;
        mission?.Text = subheading;

        heroSlots = missionInfo.maxHeroSlots;
        // The row is emptied below, so enemies that were received for an earlier opening must be drawn again.
        enemiesFilled = false;
        ResetLayouts();
        DisplayHeroLayout(heroSlots);
        FillEnemyLayout(missionInfo);
        if (nextSelection != -1)
            DrawAttention();

        Tutorial.showMsg();
        App.getSaveGame().showPendingOffers();
        App.getAnalytics().Send_Navigation(Analytics.paramScreen.missionOverview, "");
    }

    /// <summary>Applies what differs between the game modes, and gives the two titles.</summary>
    (string Chapter, string Mission) EnterMode(string mKey, string title)
    {
        // The mode comes from mKey, and the first test that matches decides. Tower and online
        // levels return before the mission report below, so they do not send it.
        if (Util.isLevelTower(mKey))
        {
            ShowTowerHealth();
            return (App.T(TextKeys.Tower) + ":", title);
        }
        if (Util.isLevelOnline(mKey))
        {
            energyImage.Sprite = arenaTickets;
            rewardButton.SetActive(false);
            App.getAnalytics().send_FTUELandMark(Analytics.ftueLandMark.arenaTutorialOverview);
            // The title is built from the mission's own key, not from mKey, which only names the
            // mode.
            return (App.T(TextKeys.MatchTitle(getLevelKey() ?? "")) + ":", title);
        }
        App.getAnalytics().send_FTUEMissionInfo(getLevelKey(), overview: true, battle: false);
        if (Util.getLevelSpecialMission(mKey) is not null)
            return (App.T(TextKeys.SpecialMissions), title);
        // The remaining keys, such as "history", show the given title as the chapter and take the
        // mission's name from its data.
        if (!Util.isLevelEvent(mKey))
            return (title, Mission.GetName());
        UpdateSpecialFeatures(Mission);
        return ("", title);
    }

    /// <summary>
    /// Shows the badge for history levels only. The difficulty is the piece after the first
    /// underscore, within the part before the first hyphen: "history_2-5" gives "history_2", then
    /// "2", and so "Hard". "history-5" has no such piece and falls to "Easy", as does any other
    /// value.
    /// </summary>
    void UpdateDifficulty(string levelKey)
    {
        if (difficulty is null)
            return;
        difficulty.Object.SetActive(Util.isLevelHistory(levelKey));
        var badge = levelKey.Split('-')[0].Split('_') switch
        {
            [_, "2", ..] => "Hard",
            [_, "1", ..] => "Medium",
            _ => "Easy",
        };
        difficulty.Sprite = VResources.Load<Sprite>("UI/Windows/Map/History-" + badge);
    }
}
