/*
 * Shows levelling figures as JSON in labels and refreshes them when a control changes. The slider
 * handlers store a value through Take and then call ShowResult, which each scene defines: one
 * reads the player's table, the other a tier's table and the selected hero's stats. The first
 * result appears at the start only if StartCheck succeeds.
 */
namespace Velkarin.Game;

/// <summary>A developer scene that shows a row of a levelling table.</summary>
public abstract class LevelingScene : Runner
{
    public Label LevelResult = null!;
    public Slider LevelSlider = null!;
    public HeroDefinition? testHero;
    public int Level = 1;

    public void onUpdateLevel(Slider slider)
    {
        Level = Take(slider, "Level");
        ShowResult();
    }

    public void onUpdateHero() => ShowResult();

    public void onReloadConfig()
    {
        App.loadConfig();
        ShowResult();
    }

    protected static int Take(Slider slider, string caption)
    {
        // A slider without a label among its children still gives its value; only the caption is
        // skipped.
        slider.Object.GetInChildren<Label>()?.Text = $"{caption} {slider.Value}";
        return (int)slider.Value;
    }

    protected abstract void ShowResult();

    protected override void OnStart()
    {
        if (StartCheck())
            ShowResult();
    }
}

public sealed class testLevelingPlayer : LevelingScene
{
    protected override void ShowResult() =>
        LevelResult.Text = Util.JSON_Serialize(App.getGameConfigData().playerLeveling.getInfo(Level, 1), false);
}

public sealed class testLeveling : LevelingScene
{
    public Label HeroResult = null!;
    public Dropdown HeroList = null!;
    public int Tier = 1;

    public void onUpdateTier(Slider slider)
    {
        Tier = Take(slider, ControlNames.Tier);
        // The highest level depends on the tier, so the slider's limit is moved before the figures
        // are shown.
        LevelSlider.Max = App.getGameConfigData().leveling.getTierLevels(Tier);
        ShowResult();
    }

    /// <summary>
    /// Replaces the base start without calling it, because the list must be filled before
    /// ShowResult reads the selection.
    /// </summary>
    protected override void OnStart()
    {
        if (!StartCheck())
            return;
        HeroList.Options.Clear();
        HeroList.Options.AddRange(App.getHeroList().getKeyList());
        HeroList.Caption.Text = HeroList.Selected;
        ShowResult();
    }

    protected override void ShowResult()
    {
        testHero = App.getHeroList().Item(HeroList.Selected);
        LevelResult.Text = Util.JSON_Serialize(App.getGameConfigData().leveling.getInfo(Tier, Level, 1000), false);
        // A null hero leaves stats null; the assignment below is then skipped and null is
        // serialised.
        var stats = testHero?.calculateStats(Level, Tier, null, 0);
        stats?.skills = [];
        HeroResult.Text = Util.JSON_Serialize(stats, false);
    }
}
