/*
 * Fills one mission's row from its definition and saved record: name, energy, stars or lock, and
 * the first reward. MissionPanel copies the row, binds its buttons and calls Init, which must run
 * before SyncUI and the getters because they read missionInfo.
 */
namespace Velkarin.Game.Campaign;

/// <summary>One mission in the chapter's panel. It is locked while the saved game has no record of it.</summary>
public sealed class MissionItem : Component
{
    static readonly Color LockedBackground = new(0.75f, 0.75f, 0.75f, 0.35f);

    public Image? MissionBackground;
    public Label MissionText = null!;
    public RewardItemScript? mainReward;
    public Label EnergyText = null!;
    public Image EnergyImage = null!;
    public MissionStarManager StarManager = null!;
    public SceneObject MissionLock = null!;
    public Image keyPanelDisabler = null!;
    public ButtonEx bttQuickLoot = null!;
    public ButtonEx bttPlay = null!;

    ChapterMission missionInfo = null!;
    bool lootDisable;

    public bool LootDisable
    {
        get => lootDisable;
        // One assignment keeps the flag and the image equal: the image is enabled while looting is
        // disabled.
        set => keyPanelDisabler.Enabled = lootDisable = value;
    }

    public void Init(ChapterMission mission)
    {
        missionInfo = mission;
        Object.Name = mission.GetKey();
        MissionText.Text = mission.GetName();
        EnergyText.Text = $"{getEnergy()}";
        if (mission.GetSavedMissionInfo() is { } record)
            StarManager.FillStars(record.stars);
        else
            Lock();
        if (mission.rewards is [var first, ..])
            mainReward?.Init(first, -1);
        Object.SetActive(true);
    }

    /// <summary>
    /// Can clear LootDisable but does not set it. Without a saved record the stars are null, the
    /// comparison is false and the key stays as it was.
    /// </summary>
    public void SyncUI()
    {
        if (
            missionInfo.GetSavedMissionInfo()?.stars >= QuickLootManager.StarsNeeded
            && App.getSaveGame().getQuickKeys() > 0
        )
            LootDisable = false;
    }

    public int getEnergy() => missionInfo.GetEnergy();

    public string getScene() => missionInfo.scene;

    public ChapterMission getMissionInfo() => missionInfo;

    // The template's key is greyed out, and only a sync lights it.
    protected override void OnStart() => SyncUI();

    void Lock()
    {
        // MissionPanel reads this object's active state to decide whether a row is locked, so it
        // is more than decoration.
        MissionLock.SetActive(true);
        MissionBackground?.Color = LockedBackground;
        MissionText.Color = EnergyText.Color = EnergyImage.Color = Color.Grey;
    }
}
