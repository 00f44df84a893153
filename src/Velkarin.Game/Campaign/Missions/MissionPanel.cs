/*
 * Builds a row for each mission of a chapter and answers its buttons. Init hides the template;
 * AddMissions then clears the old rows, gives each mission its key for the current difficulty, and
 * stores the rows in MissionsUI by position and in mMissionsDictionary by key. A play click finds
 * its row through the dictionary, while a quick-loot click carries the mission itself.
 */
namespace Velkarin.Game.Campaign;

/// <summary>The missions of the selected chapter.</summary>
public sealed class MissionPanel : Component
{
    const int RowsInView = 3;

    public MissionItem[] MissionsUI = [];
    public Label title = null!;
    public Box instances = null!;
    public SceneObject template = null!;
    public ScrollRectEnsureVisible? focusHelper;
    public ChapterProgressReward chapterProgress = null!;

    readonly Dictionary<string, MissionItem> mMissionsDictionary = [];

    public void Init()
    {
        template.SetActive(false);
        DestroyRows();
    }

    public void AddMissions(int chapter, ChapterMission[] missions)
    {
        resetMissions();
        var difficulty = App.getSaveGame().getDifficulty();
        MissionsUI = new MissionItem[missions.Length];
        foreach (var (index, mission) in missions.Index())
        {
            // The key comes first because the dictionary, the row's name and the play button's
            // binding all use it. A repeated key would make Add throw.
            mission.SetKeyHistory(difficulty, chapter, index);
            mMissionsDictionary.Add(mission.GetKey(), MissionsUI[index] = AddRow(mission));
        }
        if (App.getGameConfigData().testAB is { missionProgress: true })
            chapterProgress.UpdateInfo(new Util.MissionKeyParser($"{MKEY.getHistoryKey(difficulty)}-{chapter}-0"), 0);
    }

    /// <summary>Scrolls to where the open missions end, by centring the first locked one.</summary>
    public void FocusLastUnlocked()
    {
        // DestroyRows empties the dictionary but not MissionsUI, which can therefore hold
        // discarded rows; hence the IsAlive test.
        var firstLocked = Array.FindIndex(
            MissionsUI,
            row => row.IsAlive() && row.Object.ActiveSelf && row.MissionLock.ActiveSelf
        );
        // Rows 0 to 2 are in view without scrolling, so index 3 is the first to be centred. With
        // nothing locked the index is -1 and the list stays put.
        if (firstLocked >= RowsInView)
            focusHelper?.CenterOnItem(Box.Of(MissionsUI[firstLocked].Object));
    }

    public MissionItem? getMissionItem(string missionKey) => mMissionsDictionary.GetValueOrDefault(missionKey);

    public void onClick(string missionKey)
    {
        if (getMissionItem(missionKey) is not { } row)
            return;
        if (row.MissionLock.ActiveSelf)
            App.ShowModalPanel(
                App.T(TextKeys.MissionLocked),
                App.T(TextKeys.CompletePreviousMissions),
                ModalPanelManager.Avatar.COLONEL
            );
        else
            HeroSelectionManager.Open("history", title.Text, row.getMissionInfo());
    }

    /// <summary>
    /// A mission without a record is ignored, and one with too few stars gets a toast. Keys and
    /// energy are checked later, in QuickLootManager.OnClickLoot.
    /// </summary>
    public void onQuickLoot(ChapterMission mission)
    {
        if (mission.GetSavedMissionInfo() is not { } record)
            return;
        if (record.stars < QuickLootManager.StarsNeeded)
            ToastManager.Show(App.T(TextKeys.QuickLootRequirement), true);
        else
            QuickLootManager.Open(null, mission);
    }

    public void SyncUI()
    {
        foreach (var row in mMissionsDictionary.Values)
            row.SyncUI();
    }

    public void resetMissions()
    {
        // Clears any offset left on the container before the next chapter's rows go in.
        instances.Offset = Vector2.Zero;
        DestroyRows();
    }

    MissionItem AddRow(ChapterMission mission)
    {
        var row = template.Copy(instances.Object).Get<MissionItem>()!;
        row.bttPlay.Clicked += Bind.To(onClick, mission.GetKey());
        // A locked mission's tap only says so.
        row.bttPlay.Raises(() => row.MissionLock.ActiveSelf ? null : Events.Mission, () => row.Object);
        row.bttQuickLoot.Clicked += Bind.To(onQuickLoot, mission);
        row.bttQuickLoot.Raises(Events.QuickLoot);
        if (row.mainReward?.button is { } reward)
        {
            reward.Clicked += Bind.To(onQuickLoot, mission);
            reward.Raises(Events.QuickLoot);
        }
        row.Init(mission);
        return row;
    }

    void DestroyRows()
    {
        // The dictionary is what finds the rows, so they are discarded before it is cleared.
        foreach (var row in mMissionsDictionary.Values)
            RuntimePopups.Discard(row.Object);
        mMissionsDictionary.Clear();
    }
}
