/*
 * Shows the hero's level, stars and stats, and starts locking, fusing and training for the uid
 * that the last UpdatePanel stored. UpdatePanel works out the stats bare and with bonuses, and
 * ShowStats prints the gain between the two. The lock and training states are set through
 * properties that change the picture along with the value. The ways to fusing and training pass
 * LeavesRoster along, which clears CharacterManager's opening parameters.
 */
using static Velkarin.Game.Heroes.HeroScreens;
using Gui = Velkarin.Game.Backend.Analytics.paramGuiAction;

namespace Velkarin.Game.Heroes;

/// <summary>The roster's "info" tab: level, stats with their bonuses, and the ways to lock, fuse and train the hero.</summary>
public sealed class CharacterManagerInfo : Component
{
    /// <summary>
    /// Placed in the colour tag of the stat texts, so it has to remain a value that the labels'
    /// rich text can read.
    /// </summary>
    const string BonusColour = "#17f90ffF";

    public string uid = "";
    public Label nameHeader = null!;
    public Label levelHeader = null!;
    public Label typeHeader = null!;
    public SceneObject starsHeader = null!;
    public SceneObject infoPanelStar = null!;
    public Image substanceHeader = null!;
    public Slider xpSlider = null!;
    public Label xpPercentage = null!;
    public Label currentLvl = null!;
    public Label maxLvl = null!;
    public Label hp = null!;
    public Label dmg = null!;
    public Label def = null!;
    public Label spd = null!;
    public Label critRate = null!;
    public Label critDmg = null!;
    public Label acc = null!;
    public Label res = null!;
    public SceneObject? infoButtons;
    public SceneObject disableTrain = null!;
    public Image lockIcon = null!;
    public Sprite? lockSprite;
    public Sprite? unlockSprite;

    bool lockedHero;
    bool trainingDisabled;

    /// <summary>
    /// Set the state through this property, not the field, or the icon will no longer match it.
    /// </summary>
    public bool LockedHero
    {
        get => lockedHero;
        set => lockIcon.Sprite = (lockedHero = value) ? lockSprite : unlockSprite;
    }

    public bool TrainingDisabled
    {
        get => trainingDisabled;
        set => disableTrain.SetActive(trainingDisabled = value);
    }

    public void UpdatePanel(string heroUID)
    {
        uid = heroUID;
        // The uid is already stored at this point. If the saved hero, its basic info or its
        // definition is missing, the labels keep their former content.
        if (
            Save.getSavedHeroInfo(uid) is not { } saved
            || HeroBasicInfo.Of(saved, uid) is not { } hero
            || hero.getHeroDefinition() is not { } definition
        )
            return;
        var stats = definition.calculateStats(hero.level, hero.tier, hero.skills, hero.evolve);
        // At the highest level there is no next one to progress towards, so the bar is simply
        // full.
        xpSlider.Value = stats.level == stats.maxLevel ? 100 : LevelProgress(hero);
        xpPercentage.Text = Percent(xpSlider.Value);
        FillStars(hero);
        levelHeader.Text = currentLvl.Text = $"{hero.level}";
        maxLvl.Text = $"{stats.maxLevel}";
        nameHeader.Text = App.T(hero.name);
        typeHeader.Text = App.T(TextKeys.HeroType(definition.type));
        substanceHeader.Sprite = Util.getSustanceSprite(hero.substance);
        // Both sets of stats are handed over because the labels show the gain from artefacts and
        // runes, not just the total.
        ShowStats(stats, stats.applyBonus(Save.getArtefacts(), saved.runes, false));
        // Not taken from the stats: a food hero shows 0 %, any other 15 %.
        res.Text = Percent(hero.food ? 0 : 15);
        LockedHero = saved.locked == 1;
        infoButtons?.SetActive(!hero.basic && !hero.food);
        TrainingDisabled = Save.isLocked_TrainMode();
    }

    public void FillStars(HeroBasicInfo hero)
    {
        infoPanelStar.SetActive(false);
        // The former hero's stars go first; otherwise each UpdatePanel would add its copies to the
        // old ones.
        Util.DeleteChilds(starsHeader);
        TierStars.Copy(infoPanelStar, starsHeader, hero.tier, hero.getStar(true));
    }

    /// <summary>
    /// The request carries the uid but no wanted state, and the icon is not touched here. It
    /// follows when UpdatePanel next reads the saved hero.
    /// </summary>
    public void lockHero()
    {
        Send(ServerEvents.LockHero, new() { [ProtocolFields.Uid] = uid }, uid, ShortSpinner);
        Report(Gui.change, "lockHero");
    }

    public void powerUpHero() =>
        FuseManager.Open(["mainHero", uid], "Characters", LeavesRoster, Events.Fuse, AudioCommon.ui_general_click);

    /// <summary>
    /// With training disabled the callback shows the notice and yields false, and LeavesRoster is
    /// not run, so the opening parameters stay.
    /// </summary>
    public void trainHero() =>
        GymManager.Open(
            ["trainHero", uid],
            "Characters",
            () => !ExplainTrainingDisabled() && LeavesRoster(),
            Events.Gym,
            AudioCommon.ui_general_click
        );

    bool ExplainTrainingDisabled()
    {
        if (TrainingDisabled)
            App.ShowModalPanelLock("comingSoon");
        return TrainingDisabled;
    }

    /// <summary>The roster is left for another screen, and is not to open at this hero on the way back.</summary>
    static bool LeavesRoster()
    {
        CharacterManager.s_openParams = null;
        return true;
    }

    /// <summary>
    /// Experience from training is added to the hero's own before the lookup: with xp 100 and 40
    /// trained, the progress is that of 140 at the hero's present level.
    /// </summary>
    static int LevelProgress(HeroBasicInfo hero)
    {
        var config = App.getGameConfigData();
        var trained = config.getXPTraining(hero.training, hero.tier, hero.level, hero.xp);
        return config.leveling.getInfo(hero.tier, hero.level, hero.xp + trained).nextProgress;
    }

    void ShowStats(HeroStats bare, HeroStats raised)
    {
        hp.Text = WithGain(bare.HP, raised.HP);
        dmg.Text = WithGain(bare.attack, raised.attack);
        def.Text = WithGain(bare.defense, raised.defense);
        spd.Text = WithGain(bare.speed, raised.speed);
        critRate.Text = RaisedPercent(bare.critical, raised.critical);
        critDmg.Text = RaisedPercent(bare.criticalBonus, raised.criticalBonus);
        acc.Text = Percent(bare.evade);
    }

    static string Percent(float value) => Number(value) + " %";

    /// <summary>
    /// The gain is rounded down and left out unless it is at least 1. From 100 to 112.7 the label
    /// reads 100 +12; from 100 to 100.6 it reads just 100.
    /// </summary>
    static string WithGain(float bare, float raised) =>
        Number(bare)
        + (MathF.Floor(raised - bare) is var gain and > 0 ? $" <color={BonusColour}>+{Number(gain)}</color>" : "");

    /// <summary>
    /// Shows the raised total in place of the bare value instead of adding the gain. From 15 to
    /// 27.5 the gain is 12, so 27 % appears in the bonus colour; from 15 to 15.4 it stays a plain
    /// 15 %.
    /// </summary>
    static string RaisedPercent(float bare, float raised) =>
        MathF.Floor(raised - bare) > 0
            ? $" <color={BonusColour}>{Percent(MathF.Floor(raised))}</color>"
            : Percent(bare);
}
