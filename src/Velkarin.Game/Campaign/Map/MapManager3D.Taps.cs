/*
 * Carries out taps on the map. onClick looks the island up by its object name and then explains
 * its lock, selects it or opens the special missions. A chapter fills the mission panel and slides
 * the map to its island, while the tower runs iOpenTower, which may have to fetch the tower from
 * the server first. deselectElements clears the earlier choice before a new one is made. Code that
 * opens the map with a key also comes in through onClick.
 */
namespace Velkarin.Game.Campaign;

public partial class MapManager3D
{
    const float SnapSeconds = 1,
        TowerFadeSpeed = 2;

    /// <summary>
    /// The tutorial event that a tap on the island of this key raises: a chapter's, or the special missions' for an
    /// island that is no chapter; none when the tap does nothing, on a drag or over the special missions.
    /// </summary>
    public Events? TapEventOf(string mapKey) =>
        specialMissions.Object.ActiveSelf ? null
        : !mChapterMapDictionary.ContainsKey(mapKey) ? Events.SpecialMission
        : mapScroll.WasMoved() ? null
        : Events.Chapter;

    /// <summary>An island's tap, which its collider has asked of the tutorial's gate.</summary>
    public void onClick(string mapKey)
    {
        if (specialMissions.Object.ActiveSelf)
            return;
        Log.Info("[MAPMANAGER] - ON CLICK MAP\nKEY: " + mapKey);
        // The dictionary holds the islands of ChapterMapList, so a name it lacks is taken as the
        // special missions.
        if (!mChapterMapDictionary.TryGetValue(mapKey, out var button))
        {
            ShowSpecialMissions();
            return;
        }
        // The end of a drag also arrives as a tap and must not select the island under the
        // pointer.
        if (mapScroll.WasMoved())
            return;

        deselectElements();
        if (button.Locked)
            ExplainLock(button);
        else
            Select(button);
    }

    public void onClickSpecialMissions()
    {
        Log.Info("[MAPMANAGER] - ON CLICK SPECIAL MISSIONS\n");
        ShowSpecialMissions();
    }

    void ShowSpecialMissions()
    {
        if (btSpecialMissions.Locked)
            GameModeLockCanvas.Open("cosmus");
        else
            specialMissions.Show(_missionKey);
    }

    public void changeDifficulty(int difficulty)
    {
        App.PlayUI(AudioCommon.ui_general_click);
        var save = App.getSaveGame();
        // SelectDifficulty comes last in the test because it redraws the buttons and may show a
        // lock panel; choosing the current difficulty again does neither.
        if (difficulty == save.getDifficulty() || !btDifficulty.SelectDifficulty(difficulty, showToast: true))
            return;
        // The difficulty is saved before the islands refresh, since they read it from the save.
        // Deselecting comes last because it repaints each island for its new lock: unlocking alone
        // doesn't change the colour.
        save.setDifficulty(difficulty);
        ChapterMapList.ForEach(button => button.SyncUI());
        deselectElements();
    }

    public void clickOut()
    {
        Log.Info("OnClickOut");
        // With no panel open and no island selected, a tap on empty space makes no sound.
        if (!missionPanel.Object.ActiveSelf && mapButtonSelected is null)
            return;
        App.PlayUI(AudioCommon.ui_close_click);
        deselectElements();
    }

    public void deselectElements()
    {
        // Stops a slide still under way, so that the map doesn't keep moving towards an island no
        // longer selected.
        Tween.StopAll();
        missionPanel.Object.SetActive(false);
        ChapterMapList.ForEach(button => button.SetSelectStatus(false));
        mapButtonSelected = null;
    }

    public void SnapTo(MapButton3D target, float snapOffset, bool smooth)
    {
        Tween.StopAll();
        // Only x changes; the content keeps its height and depth.
        var position = mapContent.Position with { X = snapOffset };
        if (smooth)
            Tween.MoveTo(mapContent, position, SnapSeconds);
        else
            mapContent.Position = position;
    }

    static void ExplainLock(MapButton3D button)
    {
        if (button.isTower)
            GameModeLockCanvas.Open(TowerKey);
        else
            ToastManager.Show(App.T(TextKeys.CompletePreviousChapter), true);
    }

    /// <summary>
    /// The tower returns early and leaves mapButtonSelected null, as deselectElements set it. A
    /// chapter without a definition gets an empty mission list. The panel is filled before it is
    /// shown, and shown before it is scrolled to the last open mission.
    /// </summary>
    void Select(MapButton3D button)
    {
        button.SetSelectStatus(true);
        mapScroll.ResetStatus();
        if (button.isTower)
        {
            App.PlayUI(AudioCommon.ui_general_click);
            Run(iOpenTower());
            return;
        }

        App.PlayUI(AudioCommon.ui_appear_panel);
        missionPanel.title.Text = button.label.Text;
        missionPanel.AddMissions(button.index, button.TryGetChapterDefinition()?.missions ?? []);
        missionPanel.Object.SetActive(true);
        missionPanel.FocusLastUnlocked();
        mapButtonSelected = button;
        SnapTo(button, button.snapOffset, smooth: true);
    }

    IEnumerator<Wait> iOpenTower()
    {
        var hasReopened = App.getSaveGame().towerFinishedCountDown();
        // The tower at hand is used only if its floor is known, that is not -1, and its countdown
        // hasn't ended. Otherwise a new one is fetched.
        hasServerTower = App.getTower() is { floor: not -1 } && !hasReopened;
        if (!hasServerTower)
        {
            AskForTower(hasReopened);
            useSplash = true;
            SetFadeLevel(1);
            SetFadeSpeed(TowerFadeSpeed);
            BeginFade(1);
            // Waits for both the full cover and the server's answer, looking every tenth of a
            // second. OnTowerAnswer sets the flag; a refusal stops this routine from outside.
            while (alpha < 1 || !hasServerTower)
                yield return Wait.Seconds(0.1f);
        }
        towerManager.Show(null);
        // One frame passes after the tower is shown and before the cover begins to lift.
        yield return Wait.Frame;
        FadeBackIn();
    }

    static void AskForTower(bool hasReopened)
    {
        Log.Info("ASK SERVER FOR TOWER");
        // After the countdown the old floor no longer holds, so it is reset to -1, the value for
        // unknown.
        if (hasReopened)
            TowerManager._currentFloor = -1;
        App.getNetworkManager()
            .queryEvent(
                ServerEvents.TowerManager,
                new EventAttributes { [ProtocolFields.Command] = EventCommands.Get },
                "getTower",
                0.2f
            );
    }

    void FadeBackIn()
    {
        SetFadeSpeed(DEFAULT_FADE_SPEED);
        BeginFade(-1);
    }
}
