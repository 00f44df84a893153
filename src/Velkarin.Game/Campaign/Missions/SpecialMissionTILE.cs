/*
 * Sets up one island's tile according to keyCodeTimer, which must be assigned before SyncUI: a
 * crystal farm, the gold farm or the coming-soon placeholder. The set-up fills the pictures,
 * texts, chapters and lock, and OnClick uses them to open the mission list or explain the lock.
 * SpecialMissionsManager creates the tiles, while TaskToolTip shares the keys and IsOpen.
 */
namespace Velkarin.Game.Campaign;

/// <summary>One special island, with a mark for each of today's plays that is used.</summary>
public sealed class SpecialMissionTILE : Component
{
    public const string dataPath = "UI/Windows/Map/",
        GoldKey = "cthulhu-0",
        ComingSoonKey = "comingSoon";

    /// <summary>
    /// Position links these keys to CrystalColours, the cosmus chapters and the task texts:
    /// "cosmus-2" has index 2, the colour red and the third chapter. Reordering one alone would mix
    /// up the islands.
    /// </summary>
    public static readonly string[] CrystalKeys = ["cosmus-0", "cosmus-1", "cosmus-2", "cosmus-3", "cosmus-4"];
    public static readonly string[] CrystalColours = ["dark", "light", "red", "green", "blue"];

    public Image promo = null!;
    public Image icon = null!;
    public List<Image> playSlots = [];
    public SceneObject buttonsPanel = null!;
    public SceneObject lockBtt = null!;
    public Label header = null!;
    public Label info = null!;
    public string keyCodeTimer = "";

    string lockKeyRequirements = "";
    string param_avatarUI = "";
    List<ChapterDefinition>? specialChapters;

    /// <summary>
    /// A timer of 1 or less counts as closed.
    /// </summary>
    public static bool IsOpen(string crystalKey) => App.getSaveGame().getTimer(crystalKey) > 1;

    public void SyncUI()
    {
        if (App.getSaveGame() is null)
            return;
        var crystal = Array.IndexOf(CrystalKeys, keyCodeTimer);
        if (keyCodeTimer == GoldKey)
            SetUpGoldFarm();
        else if (keyCodeTimer == ComingSoonKey)
            SetUpPlaceholder();
        // The other kinds have index -1, which skips the set-up call and keeps them visible. A
        // crystal tile is visible only while its island is open.
        Object.SetActive(crystal < 0 || SetUpCrystalFarm(crystal));
    }

    public void OnClick()
    {
        if (lockBtt.ActiveSelf)
            App.ShowModalPanelLock(lockKeyRequirements);
        else
            MissionListModal.Open("", specialChapters, param_avatarUI, header.Text, keyCodeTimer);
    }

    protected override void OnStart() => SyncUI();

    bool SetUpCrystalFarm(int index)
    {
        // A closed island returns before anything is filled in, and SyncUI then hides the tile.
        if (!IsOpen(keyCodeTimer))
            return false;
        icon.Sprite = Util.getItemSprite("crystal", CrystalColours[index] + "3");
        // MissionListModal shows only the first chapter of its list, so the island's own is cut
        // out here. An index past the end gives an empty list.
        specialChapters = [.. App.getChapterList().getSpecialChapters("cosmus")!.Skip(index).Take(1)];
        DescribeFarm(keyCodeTimer, "Isabella");
        lockBtt.SetActive(false);
        return true;
    }

    void SetUpGoldFarm()
    {
        icon.Sprite = Util.getItemSprite("stack", "goldStack");
        specialChapters = App.getChapterList().getSpecialChapters("cthulhu");
        // Picture and texts go by "cthulhu", but the used plays are counted under keyCodeTimer,
        // which is "cthulhu-0".
        DescribeFarm("cthulhu", "GMork");
        lockKeyRequirements = "cthulhu";
        lockBtt.SetActive(App.getSaveGame().isLocked_SpecialMission("cthulhu"));
    }

    void SetUpPlaceholder()
    {
        promo.Sprite = VResources.Load<Sprite>(dataPath + "SM_ComingSoon");
        (header.Text, info.Text) = (App.T(ComingSoonKey), "");
        (specialChapters, lockKeyRequirements) = (null, ComingSoonKey);
        // With the lock on, a tap explains ComingSoonKey and does not reach the mission list with
        // null chapters.
        lockBtt.SetActive(true);
        buttonsPanel.SetActive(false);
    }

    void DescribeFarm(string name, string avatar)
    {
        promo.Sprite = VResources.Load<Sprite>(dataPath + name);
        (header.Text, info.Text) = (App.T(name), App.T(TextKeys.SpecialMissionInfo(name)));
        param_avatarUI = avatar;
        var used = App.getSaveGame().getTodayUsedPlays(keyCodeTimer);
        // With 2 plays used, slots 0 and 1 are marked and the rest are not.
        foreach (var (index, slot) in playSlots.Index())
            slot.Enabled = index < used;
    }
}
