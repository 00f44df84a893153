/*
 * Runs the quest popup from building its rows to claiming a reward. InitSetup must come first, as
 * it fetches the quests and fills the row collections that the other methods read. Show and SyncUI
 * refresh the rows and then go through SwitchTab, which filters, sorts and updates the badges. A
 * click on a row either sends a claim to the server or leads to the screen where the quest goes
 * on; the server's answer comes back through SyncUI.
 */
using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Game.Economy;

/// <summary>The menu's quest popup: the dailies on one tab, quests and achievements on the other.</summary>
public sealed partial class QuestScreenManager : PopupBase
{
    /// <summary>
    /// InitSetup gives rows only Daily or Achievement: the quests from GetQuestsList are added as
    /// Achievement too and share that tab.
    /// </summary>
    public enum QuestType
    {
        Daily,
        Quest,
        Achievement,
    }

    /// <summary>
    /// Parent of the template and of the rows copied from it. The template has to stay child 0,
    /// because the sorting counts on it.
    /// </summary>
    public SceneObject Content = null!;
    public QuestItemScript Template = null!;

    /// <summary>The list's rectangle inside the scroll view.</summary>
    public Box rectContent = null!;
    public ScrollView scrollEx = null!;
    public ButtonEx Daily = null!;
    public ButtonEx Achievement = null!;
    public SceneObject DailySelectedGO = null!;
    public SceneObject AchievementSelectedGO = null!;
    public NotificationMark markDaily = null!;
    public NotificationMark markAchievement = null!;
    public SceneObject completed = null!;
    public SceneObject reset = null!;
    public Label timer = null!;
    public SceneObject locked = null!;
    public SceneObject GoogleAchivement = null!;

    public Quests quests = null!;
    /// <summary>
    /// Rows by quest uid. If two quests share a uid, the later row takes the entry, while the
    /// ordered list keeps both.
    /// </summary>
    public Dictionary<string, QuestItemScript> mQuestDictionary = [];
    /// <summary>
    /// Replaced by a new list at each sort, so don't hold on to a reference or an index across
    /// Reorder.
    /// </summary>
    public List<QuestItemScript> mListQuestOrdered = [];
    /// <summary>
    /// Claims already sent, by uid. While a uid is in here, further clicks on its row send nothing;
    /// InitSetup empties it.
    /// </summary>
    public Dictionary<string, QuestItemScript> inProgressQuestClaim = [];
    /// <summary>
    /// Set when the countdown starts and cleared when the popup is disabled, not when the countdown
    /// ends.
    /// </summary>
    public bool timerActive;

    /// <summary>
    /// The selected tab has no field of its own: the marker object's active state is the state.
    /// </summary>
    public bool DailySelected
    {
        get => DailySelectedGO.ActiveSelf;
        set => DailySelectedGO.SetActive(value);
    }

    public bool AchievementSelected
    {
        get => AchievementSelectedGO.ActiveSelf;
        set => AchievementSelectedGO.SetActive(value);
    }

    static TutorialManager Tutorial => App.getTutorialManager();

    /// <summary>
    /// Can be run again: it deletes the old rows but spares the template, and resets the
    /// collections before new rows are added.
    /// </summary>
    public void InitSetup()
    {
        Util.DeleteChilds(Content, Template.Object);
        (mQuestDictionary, inProgressQuestClaim, mListQuestOrdered) = ([], [], []);
        Template.Object.SetActive(false);
        quests = App.getQuests();
        BindTab(Daily, QuestType.Daily);
        BindTab(Achievement, QuestType.Achievement);
        quests.GetDailyList().ForEach(quest => AddRow(quest, QuestType.Daily));
        foreach (var quest in quests.GetQuestsList().Concat(quests.GetAchievementsList()))
            AddRow(quest, QuestType.Achievement);
    }

    /// <summary>Opens on "daily" or "achievement"; the menu's buttons that open it raise the tab's tutorial event.</summary>
    public override bool Show(string? parameters)
    {
        ReportOpen();
        OnFocus();
        SyncRows();
        if (parameters == "daily")
            DailySelected = true;
        else if (parameters == "achievement")
        {
            AchievementSelected = true;
            App.getAnalytics().Send_GuiInteraction(Analytics.paramGuiAction.show, "questShortCut");
        }
        App.getAnalytics().Send_Navigation(Analytics.paramScreen.quest, "");
        GoogleAchivement.SetActive(false);
        // Up before its first tab, so that the tutorial sees the hub covered and leaves the hub's buttons alone.
        Object.SetActive(true);
        // Without a "daily" or "achievement" parameter the current marker decides, and Close has
        // turned the achievement one off, so a reopened popup starts on the dailies.
        SwitchTab(AchievementSelected ? QuestType.Achievement : QuestType.Daily, false);
        return true;
    }

    public override void Close()
    {
        Object.SetActive(false);
        AchievementSelected = false;
        // Goes over the whole list, so rows of the tab that wasn't open are marked as seen too.
        mListQuestOrdered.ForEach(row => row.markAsSeen());
        ReportClose();
    }

    public void SyncUI(ServerRewards? serverRewards, bool showFX, bool showOverlayToast)
    {
        // An answer without quest data changes nothing here, not even the toast.
        if (serverRewards?.syncDB?.quests is null)
            return;
        if (showOverlayToast)
            ToastManager.Show(App.T(TextKeys.QuestCollected), false);
        SyncRows();
        // The rows are refreshed even while the popup is closed, but the tab is redrawn only when
        // it is up.
        if (Object.ActiveSelf)
            SwitchTab(DailySelected ? QuestType.Daily : QuestType.Achievement, false);
    }

    /// <summary>
    /// clicked affects only the analytics; refreshes from Show and SyncUI pass false so that they
    /// aren't counted as the player's taps.
    /// </summary>
    public void SwitchTab(QuestType tab, bool clicked)
    {
        if (clicked)
            App.getAnalytics().Send_GuiInteraction(Analytics.paramGuiAction.swapMenu, tab.ToString());
        (DailySelected, AchievementSelected) = (tab == QuestType.Daily, tab == QuestType.Achievement);
        Filter(tab);
        Reorder();
        scrollEx.ScrollToStart();
        markDaily.Show = quests.getBadgeStatusDaily();
        markAchievement.Show = quests.getBadgeStatusAchievements();
        Tutorial.showMsg();
    }

    /// <summary>
    /// Collecting comes first: a finished quest is claimed, and only one that can't be collected
    /// leads to its screen.
    /// </summary>
    public void OnClickItem(QuestItemScript row)
    {
        if (row.Collectable())
            Claim(row);
        else if (row.Showable)
            GotoQuest(row.GetQuestUID());
    }

    public bool HasCollectable() => mListQuestOrdered.Exists(row => row.Object.IsActive && row.Collectable());

    /// <summary>
    /// Unlike HasCollectable, this looks at the quests' state and not at the rows' visibility, so
    /// it doesn't depend on the tab last shown.
    /// </summary>
    public bool AchivementCollectable() =>
        mListQuestOrdered.Exists(row =>
            row.type == QuestType.Achievement && row.dependantClaimed() && row.Collectable()
        );

    /// <summary>
    /// Position of the first unclaimed task whose prerequisite is claimed, dailies left out, or -1
    /// if there is none. It follows the order of the last sort.
    /// </summary>
    public int getTaskIndex() =>
        mListQuestOrdered.FindIndex(row => row.type != QuestType.Daily && row.dependantClaimed() && !row.Claimed());

    public string? getTaskUID() => Util.TryGetValue(mListQuestOrdered, getTaskIndex())?.GetQuestUID();

    public void showGoogleAchievements()
    {
        Outside.GamesService.ShowAchievements();
        App.getAnalytics().Send_GuiInteraction(Analytics.paramGuiAction.show, "GoogleAchievements");
    }

    protected override void OnDisable() => timerActive = false;

    void BindTab(Button button, QuestType tab)
    {
        // Assigned, not added, so running InitSetup again doesn't make one tap switch the tab
        // twice.
        button.Clicked = () => SwitchTab(tab, true);
        button.Raises(
            tab switch
            {
                QuestType.Daily => Events.DailyQuests,
                QuestType.Quest => Events.MissionQuests,
                _ => Events.AchievementQuests,
            },
            sound: AudioCommon.ui_general_click
        );
    }

    void Claim(QuestItemScript row)
    {
        var uid = row.GetQuestUID();
        // TryAdd both tests and records the claim, so a double tap sends one request.
        if (!inProgressQuestClaim.TryAdd(uid, row))
            return;
        App.PlayUI(AudioCommon.ui_spend_click);
        var attributes = new EventAttributes
        {
            [ProtocolFields.Quid] = uid,
            [ProtocolFields.Tutorial] = Tutorial.isActive() ? 1 : 0,
        };
        App.getNetworkManager().queryEvent(ServerEvents.ClaimQuest, attributes, uid, .2f);
    }
}
