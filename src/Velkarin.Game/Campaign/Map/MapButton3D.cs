namespace Velkarin.Game.Campaign;

/// <summary>One island of the map: a chapter with its stars, or the tower with its countdown.</summary>
public sealed class MapButton3D : Component
{
    const int LockedStars = -1;

    /// <summary>Where the map's content stands along x while this island is selected.</summary>
    public float snapOffset;
    public SceneObject? TimerObject;
    public Label? timer;
    public SceneObject lockIcon = null!;
    public SceneObject? newIcon;
    public StarManager? StarManager;

    /// <summary>
    /// The chapter's missions won, shown while some but not all are: the island's stars are the fewest of any mission,
    /// so they fill only once every mission is won.
    /// </summary>
    public SceneObject? progressMark;
    public Label? progress;
    public bool isChapter;
    public bool isTower;
    public Label label = null!;
    public Material islandMaterial = null!;
    public Color colorIslandSelected = Color.Bytes(255, 255, 255);
    public Color colorIslandUnselected = Color.Bytes(255, 255, 1);
    public Color colorIslandLocked = Color.Bytes(128, 47, 34, 162);
    public int index;
    public bool _selectStatus;

    int _stars;
    bool _locked;
    bool _isNew;
    bool _towerOpen;

    /// <summary>-1 locks the island.</summary>
    public int Stars
    {
        get => _stars;
        set
        {
            _stars = value;
            Locked = value == LockedStars;
            if (Locked)
                StarManager?.Deactivate();
            else
                StarManager?.FillStars(value);
        }
    }

    public bool Locked
    {
        get => _locked;
        set
        {
            _locked = value;
            lockIcon.SetActive(value);
            if (value)
                islandMaterial.Color = Color.Grey;
            label.Object.SetActive(!value);
        }
    }

    public bool IsNew
    {
        get => _isNew;
        set
        {
            _isNew = value;
            newIcon?.SetActive(value);
            if (!Locked)
                StarManager?.Object.SetActive(!value);
        }
    }

    public bool TowerOpen
    {
        get => _towerOpen;
        set
        {
            _towerOpen = value;
            TimerObject?.SetActive(!value);
        }
    }

    public void SyncUI()
    {
        var save = App.getSaveGame();
        if (isTower)
            Locked = save.isLocked_Tower();
        if (!isChapter)
            return;
        var group = MKEY.getHistoryKey(save.getDifficulty());
        Stars =
            save.getChapterInfo(group, index) is { } record && TryGetChapterDefinition() is not null
                ? record.stars
                : LockedStars;
        if (save.getMission(group, index, 0) is { } first)
            IsNew = first.stars == 0;
        ShowProgress(save.getChapterInfo(group, index));
    }

    void ShowProgress(SavedChapterInfo? record)
    {
        var won = record?.missions.Count(mission => mission.stars > 0) ?? 0;
        var all = TryGetChapterDefinition()?.missions.Length ?? 0;
        progressMark?.SetActive(!Locked && won > 0 && won < all);
        progress?.Text = $"{won}/{all}";
    }

    public void SetSelectStatus(bool selected)
    {
        _selectStatus = selected;
        var unlocked = selected ? colorIslandSelected : colorIslandUnselected;
        islandMaterial.Color = Locked ? colorIslandLocked : unlocked;
    }

    public ChapterDefinition? TryGetChapterDefinition() =>
        isTower
            ? null
            : Util.TryGetValue(App.getChapterList().getHistoryDefinition(App.getSaveGame().getDifficulty()), index);

    // The map that takes the tap is the one found as the tap lands, before the gate has moved the tutorial on.
    MapManager3D? tappedOn;

    public void OnClick()
    {
        var map = tappedOn;
        tappedOn = null;
        map?.onClick(Object.Name);
    }

    /// <summary>
    /// The tutorial event that the island's tap raises, asked of the gate before <see cref="OnClick"/>, which then goes
    /// to the map that took the tap.
    /// </summary>
    public Events? TapEvent() => (tappedOn = Map())?.TapEventOf(Object.Name);

    /// <summary>The island itself goes with a chapter's tap.</summary>
    public SceneObject? TapItem() => tappedOn?.TapEventOf(Object.Name) == Events.Chapter ? Object : null;

    /// <summary>The map that takes the island's tap, when it takes one now.</summary>
    static MapManager3D? Map() =>
        MapManager3D.getInstance() is { } map
        && !App.getTutorialManager().TutorialStepInProgress(MainSteps.Mission)
        && !Util.IsOverUI()
            ? map
            : null;

    protected override void OnStart() => SetSelectStatus(false);

    protected override void OnEnable()
    {
        if (TimerObject is null)
            return;
        if (isTower)
            TowerOpen = false;
        Run(iUpdateTimer());
    }

    IEnumerator<Wait> iUpdateTimer()
    {
        if (App.getSaveGame() is not { } save)
            yield break;
        var end = isTower ? save.getTimer("tower") : 0;
        for (var isRunning = true; isRunning; )
        {
            isRunning = Countdown.To(end, out var text);
            if (!isRunning && isTower)
                TowerOpen = true;
            timer?.Text = text;
            yield return Wait.Seconds(1);
        }
    }
}
