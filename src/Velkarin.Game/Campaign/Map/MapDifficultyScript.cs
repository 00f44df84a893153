/*
 * Shows which of the three campaigns are open and which one is chosen. SyncUI reads the locks from
 * the save and then lights the saved difficulty; MapManager3D calls SelectDifficulty again when
 * the player picks another. The lock properties redraw their own icon and marks when set, and
 * SelectDifficulty relies on them to accept or refuse a choice. Saving the choice is left to the
 * caller.
 */
namespace Velkarin.Game.Campaign;

/// <summary>The map's choice between the normal, hard and hell campaigns.</summary>
public sealed class MapDifficultyScript : Component
{
    public Color colorSelected;
    public Color colorUnselected;
    public Image normal = null!;
    public Image normalPanel = null!;
    public Image hard = null!;
    public Image hardPanel = null!;
    public Image hell = null!;
    public Image hellPanel = null!;
    public SceneObject hardIconLock = null!;
    public SceneObject hardIconNew = null!;
    public SceneObject hellIconLock = null!;
    public SceneObject hellIconNew = null!;

    bool _hardLocked;
    bool _hellLocked;

    public bool HardLocked
    {
        get => _hardLocked;
        set
        {
            _hardLocked = value;
            Light(hard, hardPanel, !value);
            ShowMarks(value, hardIconLock, hardIconNew, "history_1");
        }
    }

    public bool HellLocked
    {
        get => _hellLocked;
        set
        {
            _hellLocked = value;
            Light(hell, hellPanel, !value);
            ShowMarks(value, hellIconLock, hellIconNew, "history_2");
        }
    }

    /// <summary>
    /// A campaign counts as locked while the save has no record of its first chapter. The locks
    /// must be set before the selection: their setters light every open difficulty, and
    /// SelectDifficulty then dims all three and lights just the saved one.
    /// </summary>
    public void SyncUI()
    {
        var save = App.getSaveGame();
        HardLocked = save.getChapterInfo("history_1", 0) is null;
        HellLocked = save.getChapterInfo("history_2", 0) is null;
        SelectDifficulty(save.getDifficulty(), showToast: false);
    }

    /// <summary>
    /// Normal is open at all times, and a number outside 0 to 2 counts as locked.
    /// </summary>
    public bool IsDifficultyLock(int difficulty) =>
        difficulty switch
        {
            0 => false,
            1 => HardLocked,
            2 => HellLocked,
            _ => true,
        };

    /// <returns>Whether the difficulty may be chosen. After a refusal none is lit.</returns>
    public bool SelectDifficulty(int difficulty, bool showToast)
    {
        (string Mode, Image Icon, Image Panel, SceneObject? NewMark)[] choices =
        [
            ("normalMode", normal, normalPanel, null),
            ("hardMode", hard, hardPanel, hardIconNew),
            ("hellMode", hell, hellPanel, hellIconNew),
        ];
        Array.ForEach(choices, choice => Light(choice.Icon, choice.Panel, false));
        if (difficulty < 0 || difficulty >= choices.Length)
            return false;

        var (mode, icon, panel, newMark) = choices[difficulty];
        if (IsDifficultyLock(difficulty))
        {
            App.ShowModalPanelLock(mode);
            return false;
        }
        Light(icon, panel, true);
        if (showToast)
            ToastManager.Show(App.T(TextKeys.DifficultyToast(mode)), true);
        // Choosing a campaign hides its "new" mark; normal has none, hence the null.
        newMark?.SetActive(false);
        return true;
    }

    void Light(Image icon, Image panel, bool on) =>
        (icon.Color, panel.Color) = on ? (Color.White, colorSelected) : (Color.Grey, colorUnselected);

    /// <summary>
    /// An open campaign is marked new until the save holds the mission at index 1 of its first
    /// chapter.
    /// </summary>
    static void ShowMarks(bool locked, SceneObject lockMark, SceneObject newMark, string group)
    {
        lockMark.SetActive(locked);
        if (!locked)
            newMark.SetActive(App.getSaveGame().getMission(group, 0, 1) is null);
    }
}
