/*
 * Counts a hero card up from its state before the battle. Setup stores that state and starts
 * iXPCounter, which adds the XP in steps, lets LevelUp carry the excess into the next level and
 * redraws through UpdateProgress. Level, Tier and XP change as the count runs, so they hold the
 * final state only when it ends.
 */
namespace Velkarin.Game.Campaign;

/// <summary>One hero's card in the victory window, which counts up the XP of the battle.</summary>
public sealed class HeroTemplate : Component
{
    static readonly Color Boosted = new(1, 1, 0, 1);
    static readonly Color LeveledUp = new(.1f, 1, .06f, 1);

    public Image IconAvatar = null!;
    public Image IconMini = null!;
    public Label heroName = null!;
    public Label LevelText = null!;
    public Label LevelInfo = null!;
    public Slider LevelSlider = null!;
    public SceneObject levelUpFX = null!;
    /// <summary>
    /// Divides addXP in iXPCounter, so it must not be zero.
    /// </summary>
    public int counterSteps = 50;
    public int Level = 1;
    public int Tier = 1;
    public int XP;
    public int addXP;
    public bool leveledUp;

    /// <summary>
    /// Worked out anew at each read, so it reflects a level-up at once.
    /// </summary>
    GameConfig.XPInfo Progress => App.getGameConfigData().leveling.getInfo(Tier, Level, XP);

    /// <summary>Starts the count from the hero's state before the battle. The delay is not used.</summary>
    public void Setup(int _Level, int _Tier, int _XP, int _addXP, float _delayCounter, bool xpBoostActive)
    {
        (Level, Tier, XP, addXP) = (_Level, _Tier, _XP, _addXP);
        if (xpBoostActive)
            LevelInfo.Color = Boosted;
        Run(iXPCounter());
    }

    public void UpdateProgress(GameConfig.XPInfo info)
    {
        // No positive nextXP means no further level: the bar is full and the text reads MAX.
        var atTop = info.nextXP <= 0;
        LevelSlider.Value = atTop ? 100 : info.nextProgress;
        LevelInfo.Text = atTop ? "MAX" : $"{info.nextProgress} %";
        LevelText.Text = $"{App.T(TextKeys.Level)} {info.level}";
    }

    protected override void OnCreate()
    {
        if (new object?[] { IconAvatar, IconMini, LevelText, LevelInfo, LevelSlider, levelUpFX }.Contains(null))
            Log.Warning("<b>HeroTemplate</b>\nNo se ha establecido todas las referencias.");
        levelUpFX?.SetActive(false);
    }

    IEnumerator<Wait> iXPCounter()
    {
        UpdateProgress(Progress);
        // An addXP of 120 over 50 steps gives 2 a step, and the extra last step adds the remaining
        // 20. An addXP of 30 arrives wholly in that last step.
        var (stepXP, remainingXP) = Math.DivRem(addXP, counterSteps);
        yield return Wait.Seconds(.75f);
        for (var step = 0; step <= counterSteps; step++)
        {
            XP += step == counterSteps ? remainingXP : stepXP;
            // One step can span several levels, hence a loop. XP equal to nextXP does not level up
            // yet; 130 against 100 does, and leaves 30.
            while (Progress is { nextXP: > 0 } info && info.XP > info.nextXP)
            {
                LevelUp(info.nextXP);
                if (Progress.nextXP == -1)
                    break;
                if (!leveledUp)
                    (LevelText.Color, leveledUp) = (LeveledUp, true);
                yield return Wait.Frame;
            }
            UpdateProgress(Progress);
            yield return Wait.Frame;
        }
    }

    void LevelUp(int spentXP)
    {
        Level++;
        XP -= spentXP;
        levelUpFX.SetActive(true);
        IconAvatar.Get<ShinySweep>()?.Enabled = true;
    }
}
