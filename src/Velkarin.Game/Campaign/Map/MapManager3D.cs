/*
 * Runs the campaign map as the current screen. OnStart prepares the islands through InitSetup and
 * then opens whatever _missionKey names; OpenMission is how other screens set that key before the
 * map starts. Islands are found by object name in a dictionary built from ChapterMapList, which
 * taps and keys both use. Coming back from memory runs OnStart again, so setup has to bear
 * repetition. The team window is built in advance at the end of the start.
 */
namespace Velkarin.Game.Campaign;

/// <summary>The campaign map: the chapter islands, the tower, and every popup that leads from them into a battle.</summary>
public sealed partial class MapManager3D : Runner
{
    /// <summary>
    /// Serves both as the name of the tower's island in the dictionary and as the mode given to the
    /// lock popup.
    /// </summary>
    const string TowerKey = "tower";

    /// <summary>What the map opens when it next starts. It is kept until something could be opened with it.</summary>
    public static string? _missionKey;

    public List<MapButton3D> ChapterMapList = [];
    public MissionPanel missionPanel = null!;
    public SpecialMissionsManager specialMissions = null!;
    public TowerManager towerManager = null!;
    public SceneObject canvasMap = null!;
    public MapDifficultyScript btDifficulty = null!;
    public MapSM_Script btSpecialMissions = null!;
    public SceneObject mapContent = null!;
    public Component? bloomFX;
    public DragPlane mapScroll = null!;
    public SceneObject mapGroup = null!;
    public MapButton3D? mapButtonSelected;
    public bool hasServerTower;

    Dictionary<string, MapButton3D> mChapterMapDictionary = [];

    /// <summary>
    /// The pending key is static and outlives a single map, so it is cleared when the world resets.
    /// </summary>
    static MapManager3D() => World.OnReset(() => _missionKey = null);

    /// <summary>
    /// Gives null while another screen is the current runner.
    /// </summary>
    public static MapManager3D? getInstance() => App.getRunner() as MapManager3D;

    public static void OpenMission(string missionKey)
    {
        Log.Info("MapManager - Open Mission:\n" + missionKey);
        // The key is set inside the callback given to OpenScreen, not at the moment of the call.
        OpenScreen("map", () => _missionKey = missionKey);
    }

    public override void OnStartFromMemory()
    {
        base.OnStartFromMemory();
        OnStart();
        mainTopBar?.energyPanel?.SyncData();
        mainTopBar?.arenaTicketPanel?.SyncData();
        // The counter receives the difference, not the total: with 7 keys saved and 5 shown it is
        // given 2.
        if (mainTopBar?.keyCounter is { } keys && App.getSaveGame() is { } save)
            keys.onCoinReceived(App.getNID(), save.getQuickKeys() - keys.value, false);
    }

    public void InitSetup()
    {
        App.getTower()?.isDirty = true;
        mapScroll.map3D = this;
        deselectElements();
        missionPanel.Init();
        missionPanel.Object.SetActive(false);
        towerManager.Object.SetActive(false);

        // The dictionary is rebuilt on each start, since adding the same islands again would
        // throw. For the same reason two islands may not share an object name.
        mChapterMapDictionary = [];
        foreach (var (index, button) in ChapterMapList.Index())
        {
            // The position in ChapterMapList is the chapter's index in the save, so reordering the
            // list changes which chapter an island shows. It must be set before SyncUI, which
            // looks the chapter up by it.
            button.index = index;
            button.SyncUI();
            mChapterMapDictionary.Add(button.Object.Name, button);
        }
        btDifficulty.SyncUI();
        btSpecialMissions.SyncUI();
    }

    /// <summary>A new player level may have opened a difficulty, the special missions or the tower.</summary>
    public void SyncLocks()
    {
        btDifficulty.SyncUI();
        btSpecialMissions.SyncUI();
        mChapterMapDictionary.GetValueOrDefault(TowerKey)?.Locked = App.getSaveGame().isLocked_Tower();
    }

    public override bool OnAction(string key, SceneObject? sender)
    {
        Log.Info($"[{Object.Name}] OnAction\nKey: <b>{key}</b>");
        return base.OnAction(key, sender);
    }

    /// <summary>
    /// Tells whether a tutorial step can be shown on this screen now. Hero selection needs more
    /// than one hero, the end of the tower needs a tower key and the tower window open, and the
    /// unlock steps are held back while an event key is pending. Steps not listed are refused.
    /// </summary>
    public override bool isValid(MainSteps step)
    {
        if (step == MainSteps.FriendsUnlocked)
            Log.Warning("MapManager3D: the step FriendsUnlocked has nothing to show.");
        return step switch
        {
            MainSteps.Map
            or MainSteps.Mission
            or MainSteps.RewardsHeroSelection
            or MainSteps.MapBackToBattle
            or MainSteps.MapThirdMission
            or MainSteps.HeroSelectionThirdMission => true,
            MainSteps.HeroSelection or MainSteps.HeroSelectionBackToBattle => App.getSaveGame().getHeroesCount() > 1,
            MainSteps.TowerComplete => Util.isLevelTower(_missionKey) && towerManager.Object.ActiveSelf,
            MainSteps.Chapter2Unlocked
            or MainSteps.Chapter3Unlocked
            or MainSteps.Chapter4Unlocked
            or MainSteps.Chapter5Unlocked
            or MainSteps.Chapter6Unlocked
            or MainSteps.Chapter7Unlocked
            or MainSteps.CosmusUnlocked
            or MainSteps.ArenaUnlocked
            or MainSteps.CthulhuUnlocked => !Util.isLevelEvent(_missionKey),
            _ => false,
        };
    }

    protected override void OnEnable() => BeginFade(-1);

    protected override void OnStart()
    {
        MenuManager.DisablePopups();
        if (!StartCheck())
            return;
        // The special missions must be hidden before the key is opened, because onClick ignores
        // taps while they are active.
        specialMissions.Object.SetActive(false);
        App.getTutorialManager().showMsg();
        InitSetup();
        App.getSaveGame()?.showPendingOffers();
        // Comes after InitSetup, which fills the dictionary that onClick searches and would
        // otherwise deselect the island just opened.
        InitWithMissionKey(_missionKey);
        PrepareUnderCover(iBuildTeamAhead());
    }

    /// <summary>The team's window is built under the cover, a step a frame, so that the tap on a mission only places it.</summary>
    static IEnumerator<Wait> iBuildTeamAhead()
    {
        yield return Wait.Frame;
        // A window that exists, even a hidden one, needs no second build.
        if (HeroSelectionManager.Find(onlyVisible: false) is not null)
            yield break;
        var build = Util.RequireTemplate(HeroSelectionManager.TemplatePath).BuildAhead();
        // Step returns true once the build is finished; until then one step is done each frame.
        while (!build.Step())
            yield return Wait.Frame;
    }

    protected override void OnUpdate()
    {
        // The back key takes the same path as Close, so it shuts the top popup before it leaves
        // the map.
        if (Input.TakeBack())
            Close();
    }
}
