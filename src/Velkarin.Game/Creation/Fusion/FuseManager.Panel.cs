/*
 * Fills the information panel that sets the main hero's present values beside those it would
 * reach. InitFuseInfo lays the panel out when a main hero is selected and again on the return to
 * choosing, in one of two views: levels with the XP bar, or, at the top level, stars and maximum
 * levels. RefreshOffer then runs UpdateButtons for the costs and UpdateFuseInfo for the preview,
 * which tells the view from whether the bar's parent is active, so InitFuseInfo has to come first.
 */
namespace Velkarin.Game.Creation;

// The main hero's values now and after the fusion, and the prices on the two buttons.
public sealed partial class FuseManager
{
    public Animator infoAnimator = null!;
    public SceneObject noHeroSelectedPanel = null!;
    public Label heroName = null!;
    public Image mainIcon = null!;
    public SceneObject tierIcon = null!,
        tierTemplate = null!;

    public Slider xpSlider = null!;
    public Label xpText = null!;
    public SceneObject tierContent = null!,
        tierCurrent = null!,
        tierSeparator = null!,
        tierNext = null!,
        starTemplate = null!;

    public SceneObject NextInfo = null!,
        Maxed = null!,
        maxLvlCurrentObject = null!,
        maxLvlNextObject = null!;
    public Label maxLvlCurrent = null!,
        lvlCurrent = null!,
        hpCurrent = null!,
        atkCurrent = null!,
        defCurrent = null!;
    public Label maxLvlNext = null!,
        lvlNext = null!,
        hpNext = null!,
        atkNext = null!,
        defNext = null!;
    public SceneObject skillUpObject = null!;
    public Label skillUpNext = null!;

    public SceneObject powerupDisabled = null!,
        powerupReflex = null!;
    public Label powerUpCostText = null!;
    public SceneObject evolveDisabled = null!,
        evolveParticle = null!,
        evolveReflex = null!;
    public Label evolveCostText = null!;

    /// <summary>Says in levels what a bar above 100 % means.</summary>
    public Label? xpLevels;

    /// <summary>The bar, in percent of a level.</summary>
    public int XP
    {
        // Counts from the start of the hero's present level, so a preview can pass 100: with 250
        // the label is filled with 2 levels and 50 percent, and the plural text starts at 200.
        get;
        set
        {
            (field, xpSlider.Value, xpText.Text) = (value, value, $"{value} %");
            if (xpLevels is null)
                return;
            xpLevels.Object.SetActive(value >= 100);
            xpLevels.Text = App.T(value < 200 ? TextKeys.FuseXPLevel : TextKeys.FuseXPLevels)
                .Replace("{levels}", $"{value / 100}")
                .Replace("{percent}", $"{value % 100}");
        }
    }

    /// <summary>
    /// Zero stands for "no materials": it puts up the disabled look, and CheckPowerUp refuses the
    /// power-up on it.
    /// </summary>
    public int PowerUpCost
    {
        get;
        set
        {
            field = value;
            powerUpCostText.Text = Util.getLocalNumber(value);
            powerupDisabled.SetActive(value == 0);
            powerupReflex.SetActive(value != 0);
        }
    }

    public int EvolveCost
    {
        get;
        set
        {
            // Compares with the old cost, so it must stay ahead of the assignment; the button pops
            // only on going from zero to a price, not on every refresh.
            if (value != 0 && field == 0)
                Tween.ScaleFrom(evolveDisabled.Parent!.Parent!, new(1.2f, 1.2f, 1), 1);
            field = value;
            evolveCostText.Text = Util.getLocalNumber(value);
            evolveDisabled.SetActive(value == 0);
            evolveReflex.SetActive(value != 0);
            evolveParticle.SetActive(value != 0);
        }
    }

    /// <summary>
    /// DeselectAll looks for the "Exit" state played here to avoid hiding the panel twice.
    /// </summary>
    public void ShowInformation(bool shown)
    {
        infoAnimator.Play(shown ? "Entry" : "Exit");
        noHeroSelectedPanel.SetActive(!shown);
    }

    public void InitFuseInfo(HeroSelectionItem? tile, bool deactivateNext, bool evolving, bool fuseResult)
    {
        if (tile is null)
            return;
        // While a power-up's result is shown, the values start from the hero as it was before the
        // fusion; a tier-up, or a missing snapshot, uses the tile's own card.
        var card = (fuseResult && !_evolving ? _mainHeroInfo : null) ?? tile.heroInfo!;
        var stats = card.calculateStats();
        var isTierView = evolving || stats.level >= stats.maxLevel;
        var showsNextTier = isTierView && card.tier != TopTier && !deactivateNext;

        mainIcon.Sprite = Util.getHeroSprite(card, "ico128");
        FillTier(card);
        Maxed.SetActive(false);
        NextInfo.SetActive(!deactivateNext && !(isTierView && card.tier == TopTier));
        skillUpObject.SetActive(false);
        // UpdateFuseInfo reads this flag: with the bar hidden it skips the level preview.
        xpSlider.Object.Parent!.SetActive(!isTierView);
        // Without the step to the next tier, the row would only repeat the stars under the name.
        tierContent.SetActive(showsNextTier);
        maxLvlCurrentObject.SetActive(isTierView);
        maxLvlNextObject.SetActive(isTierView);

        // White is passed explicitly because the labels keep their colour, and would stay green
        // after a tier-up result.
        ShowCurrent(stats, isTierView && fuseResult ? Color.Green : Color.White);
        // A tier-up starts again at level 1, so a tier 3 hero is previewed as tier 4, level 1. At
        // TopTier the column is filled too, but NextInfo is hidden.
        ShowNext(isTierView ? card.calculateStats(1, card.tier + 1) : stats);
        if (isTierView)
            FillStars(card, showsNextTier);
        else
            XP = Config.leveling.getInfo(card.tier, card.level, card.xp + TrainingXP(card)).nextProgress;
    }

    public void FillTier(HeroBasicInfo card)
    {
        // Keeps the first child and deletes the others, so that repeated calls replace the stars
        // instead of adding to them.
        Util.DeleteChilds(tierIcon, keep: tierIcon.Children.FirstOrDefault());
        TierStars.Copy(tierTemplate, tierIcon, card.tier, card.getStar(false));
    }

    public void FillStars(HeroBasicInfo card, bool showNextTier)
    {
        // Clears both rows first, which leaves tierNext empty when no next tier is shown.
        TierDestroyChildren();
        TierStars.Copy(starTemplate, tierCurrent, card.tier, card.getStar(false));
        tierSeparator.SetActive(showNextTier);
        if (showNextTier)
            TierStars.Copy(starTemplate, tierNext, card.tier + 1, card.getStar(false));
    }

    public void TierDestroyChildren()
    {
        Util.DeleteChilds(tierCurrent, keep: tierCurrent.Children.FirstOrDefault());
        Util.DeleteChilds(tierNext);
    }

    public void UpdateButtons()
    {
        // An empty main slot clears both prices before the early return below; the name and icon
        // are left as they were.
        if (MainUid == "")
            PowerUpCost = EvolveCost = 0;
        if (MainTile?.heroInfo is not { } main)
            return;
        heroName.Text = App.T(main.name);
        mainIcon.Sprite = Util.getHeroSprite(main, "ico128");
        // Depends on the main hero alone; the number, tier and kind of the materials are checked
        // only on the tap, in CheckTierUp.
        EvolveCost = main.tier != TopTier && IsAtTopLevel(main) ? Config.fuse.getEvolveInfo(main.tier) : 0;
        PowerUpCost = Materials.Sum(material => Config.fuse.getGoldInfo(main.tier, material.tier));
    }

    /// <summary>
    /// PreviewLevels adds the same amount, so the bar and the preview start from one total.
    /// </summary>
    static int TrainingXP(HeroBasicInfo card) => Config.getXPTraining(card.training, card.tier, card.level, card.xp);

    static bool IsAtTopLevel(HeroBasicInfo card) => card.calculateStats() is var stats && stats.level == stats.maxLevel;

    static void ShowStats(HeroStats stats, Label[] column, Color? color = null)
    {
        // Pairs by position, so each column must list its labels as maximum level, level, HP,
        // attack, defense. Without a colour the label keeps its own.
        foreach (var (label, value) in column.Zip([stats.maxLevel, stats.level, stats.HP, stats.attack, stats.defense]))
            (label.Text, label.Color) = ($"{value}", color ?? label.Color);
    }

    void ShowCurrent(HeroStats stats, Color color) =>
        ShowStats(stats, [maxLvlCurrent, lvlCurrent, hpCurrent, atkCurrent, defCurrent], color);

    void ShowNext(HeroStats stats) => ShowStats(stats, [maxLvlNext, lvlNext, hpNext, atkNext, defNext]);
}
