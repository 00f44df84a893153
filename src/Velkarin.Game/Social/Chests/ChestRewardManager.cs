/*
 * Runs a panel with two views: the ladder of chests and the list of modes that earn alliance
 * points. OpenChest and ShowInfo build their rows on first use and afterwards just switch the
 * view; OpenChest also leaves the wanted chest in chestLvl for iScroll, which reads it a frame
 * later. A click on a mode runs GoTo, which checks the locks, opens the mode and closes the
 * alliance windows if the player could leave.
 */
namespace Velkarin.Game.Social;

/// <summary>The ladder of season chests of the arena or of the alliance, and where an alliance earns its points.</summary>
public sealed class ChestRewardManager : Component
{
    public SceneObject chestRewardsGO = null!;
    public SceneObject chestInfoGO = null!;
    public SceneObject content = null!;
    public ChestRewardItem template = null!;
    public Box chestsViewport = null!;
    public Box chestsContent = null!;
    public InfoModal infoDialog = null!;
    public ChestInfoReward rTemplate = null!;
    public SceneObject rContent = null!;

    /// <summary>The rows in the order of the chests, whichever way up the list shows them.</summary>
    readonly List<Box> chestTransformList = [];
    bool initialized;
    bool rInitialized;
    int chestLvl;

    /// <param name="chestLvl">The chest to scroll to, counting from 1.</param>
    public void OpenChest(string gameMode, int chestLvl)
    {
        var chests = gameMode switch
        {
            "arena" => App.getArenaPlayer().data.rewards,
            "alliance" => ClanManager.clan?.rewards,
            _ => null,
        };
        // An alliance without chests goes to Close without a sound. An empty arena list still
        // opens the view, while null for another mode changes nothing.
        if (gameMode == "alliance" && chests is null or [])
        {
            Close(playUI: false);
            return;
        }
        if (chests is null)
            return;

        // Nothing removes old rows, so building a second time would show each chest twice.
        if (!initialized)
            BuildChests(gameMode, chests);
        this.chestLvl = chestLvl;
        ShowView(chestRewardsGO);
        Run(iScroll());
    }

    public void ShowInfo()
    {
        if (ClanManager.clan?.seasonInfo?.clanPoints is not { } sources)
            return;
        if (!rInitialized)
            BuildSources(sources);
        ShowView(chestInfoGO);
    }

    /// <summary>
    /// Each call closes one layer: the info dialog, else an open character window, else the panel
    /// itself. The click sound here belongs to the last case.
    /// </summary>
    public void Close(bool playUI)
    {
        if (infoDialog.Object.IsActive)
            infoDialog.Close();
        else if (!CharacterInfoModal.FindAndClose())
        {
            if (playUI)
                App.PlayUI(AudioCommon.ui_close_click);
            Object.SetActive(false);
        }
    }

    public void onClick(RewardItemScript widget) => infoDialog.Explain(widget);

    public static void GoTo(ChestInfoReward row)
    {
        var save = App.getSaveGame();
        // The lock check stands before each && so that a locked mode shows its notice, gives false
        // and skips the navigation. An unknown key gives false too, and the alliance windows then
        // stay open.
        bool left = row.key switch
        {
            var key when Util.isLevelHistory(key) => ChooseDifficulty(key, save) && GoToMap(key),
            "arena" => IsOpen(save.isLocked_Arena(), "online") && GoToArena("fromMenu"),
            "arena_npc" => IsOpen(save.isLocked_Arena(), "online") && GoToArena("fromMenu", "npcs"),
            "tower" => IsOpen(save.isLocked_Tower(), "tower") && GoToMap("tower"),
            "cthulhu" or "cosmus" => IsOpen(save.isLocked_SpecialMission(row.key), row.key) && GoToMap(row.key),
            _ => false,
        };
        if (left)
            App.getNetworkManager().GetAllianceManager()?.CloseAll();
    }

    /// <summary>
    /// Only the first character after the underscore is read: "history_2" asks for difficulty 2,
    /// which needs hell mode unlocked, and a key without an underscore asks for 0. A locked
    /// difficulty is not saved; the lock panel appears and false keeps GoTo from opening the map.
    /// </summary>
    static bool ChooseDifficulty(string key, SaveGame save)
    {
        var (difficulty, lockedFeature) = key.Split('_') switch
        {
            [_] => (0, null),
            [_, ['1', ..], ..] => (1, save.isLocked_HardMode() ? "hardMode" : null),
            [_, ['2', ..], ..] => (2, save.isLocked_HellMode() ? "hellMode" : null),
            _ => (save.getDifficulty(), (string?)null),
        };
        if (lockedFeature is null)
            save.setDifficulty(difficulty);
        else
            App.ShowModalPanelLock(lockedFeature);
        return lockedFeature is null;
    }

    static bool IsOpen(bool locked, string mode)
    {
        if (locked)
            GameModeLockCanvas.Open(mode);
        return !locked;
    }

    static bool GoToMap(string missionKey)
    {
        Runner.OpenScreen("Map", () => MapManager3D._missionKey = missionKey);
        return true;
    }

    static bool GoToArena(params string[] parameters)
    {
        ArenaManager.Open(parameters);
        return true;
    }

    /// <summary>
    /// Both views are set from the one argument, so they are never left active together.
    /// </summary>
    void ShowView(SceneObject view)
    {
        chestRewardsGO.SetActive(view == chestRewardsGO);
        chestInfoGO.SetActive(view == chestInfoGO);
        Object.SetActive(true);
    }

    /// <summary>The best chest goes on top: an alliance's last one, the arena's first.</summary>
    void BuildChests(string gameMode, List<ChestRewards> chests)
    {
        // Runs from the last chest to the first. With three chests the alliance's rows stay as
        // added, levels 3, 2, 1, while each arena row moves to the top and the order ends as 0, 1,
        // 2. Inserting at 0 keeps chestTransformList in chest order in both cases, and iScroll's
        // index relies on that.
        for (int index = chests.Count - 1; index >= 0; index--)
        {
            var row = template.AddCopy(content);
            row.Init(gameMode, gameMode == "alliance" ? index + 1 : index, chests[index]);
            if (gameMode == "arena")
                row.Object.SiblingIndex = 0;
            chestTransformList.Insert(0, Box.Of(row.Object));
        }
        template.Object.SetActive(false);
        initialized = true;
    }

    void BuildSources(Dictionary<string, List<int>> sources)
    {
        foreach (var (key, points) in sources)
        {
            // Counted before the copy is added, so the parity flips from row to row.
            int parity = rContent.ChildCount % 2 == 0 ? 1 : 0;
            var row = rTemplate.AddCopy(rContent);
            row.Init(key, points, parity);
            row.btn.Clicked += () => GoTo(row);
        }
        rTemplate.Object.SetActive(false);
        rInitialized = true;
    }

    /// <summary>Brings the chest's row to the bottom of the view, or as near as the list allows.</summary>
    IEnumerator<Wait> iScroll()
    {
        // The rows may have been built in this very call, so their positions are read a frame
        // later.
        yield return Wait.Frame;
        // A chestLvl of 0 or beyond the last chest finds no row and leaves the list where it is.
        if (chestTransformList.ElementAtOrDefault(chestLvl - 1) is not { } row)
            yield break;
        // The distance from the content's top edge down to the row's bottom edge. With a view of
        // 400 and content of 1000, a row bottom at 700 gives an offset of 300, and one at 300
        // would give -100 and is held at 0.
        float rowBottom = chestsContent.Rect.Max.Y - (row.Object.LocalPosition.Y + row.Rect.Y);
        // Content shorter than the view would make this negative, and Math.Clamp throws when its
        // upper limit is below the lower.
        float hidden = Math.Max(0, chestsContent.Height - chestsViewport.Height);
        chestsContent.Offset = new(0, Math.Clamp(rowBottom - chestsViewport.Height, 0, hidden));
    }
}
