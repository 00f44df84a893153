/*
 * Fills the album page for one hero and loads its model beside the pilot. Open activates the page
 * and runs iSetup, which writes the texts, stats, skills and colour tabs and ends in LoadModel;
 * arrows and tabs come back through Open with another hero. The list and index kept here give the
 * arrows their neighbours, while lastSelected names the hero whose model is shown or loading, so
 * that a late load can be dropped.
 */
using static Velkarin.Game.Heroes.HeroScreens;
using Gui = Velkarin.Game.Backend.Analytics.paramGuiAction;

namespace Velkarin.Game.Heroes;

/// <summary>The album's page for one hero: its story, top stats, skills, pilot and model.</summary>
public sealed class CollectionDetailManager : Component
{
    const int FullEvolution = 2;

    static readonly Color substanceColorGray = Color.White.WithAlpha(0);
    static readonly Color Silhouette = Color.Bytes(0, 6, 18),
        ReopenedSilhouette = Color.Bytes(32, 32, 32, 240);

    public Label heroName = null!;
    public Label type = null!;
    public Label bioLabel1 = null!;
    public Label bioLabel2 = null!;
    public Label maxLvl = null!;
    public Label hp = null!;
    public Label attack = null!;
    public Label def = null!;
    public Label spd = null!;
    public CollectionSustance[] substances = [];
    public SceneObject showcase = null!;
    public CharacterMenuShowcase showcaseScript = null!;
    public SceneObject stars = null!;
    public SceneObject templateStar = null!;
    public Image[] skills = [];
    public SceneObject skillTooltip = null!;
    public Label TitleTooltip = null!;
    public Label DescriptionTooltip = null!;
    public SceneObject leftArrow = null!;
    public SceneObject rightArrow = null!;
    public SceneObject character = null!;
    public HeroBasicInfo? hb;
    public SceneObject? charSelected;

    /// <summary>
    /// Set before the load starts, not when it ends, so it also tells a running load whether its
    /// hero is still wanted.
    /// </summary>
    HeroBasicInfo? lastSelected;
    int indexSelected;
    Vector3 showcasePosition;
    List<HeroBasicInfo> tempCollection = [];
    Dictionary<HeroSustance, HeroBasicInfo> heroVariantDictionary = [];

    public bool showTooltip => Array.Exists(skills, static icon => icon.Get<SkillTooltip>()!.showingTooltip);

    /// <param name="list">What the arrows walk; null keeps the list that they have.</param>
    public static void Open(CollectionDetailManager page, HeroBasicInfo? hero, List<HeroBasicInfo>? list)
    {
        page.Object.Parent?.SetActive(true);
        page.Object.SetActive(true);
        // The pilot stays hidden until ShowPilot turns it on for the new hero. A null hero ends
        // iSetup at once, leaving the pilot hidden and the old texts in place.
        page.character.SetActive(false);
        App.getNetworkManager().Run(page.iSetup(hero, list));
    }

    public void SwitchSustance(HeroSustance colour)
    {
        App.PlayUI(AudioCommon.ui_general_click);
        // A colour without a variant of this hero does nothing beyond the sound. Otherwise the
        // arrows get that colour's collection to walk.
        if (heroVariantDictionary.TryGetValue(colour, out var variant))
            Open(this, variant, App.getHeroList().getHeroCollection(colour));
    }

    /// <summary>
    /// Steps through the current list, with -1 for left and 1 for right. An open skill tooltip or
    /// the end of the list blocks the move.
    /// </summary>
    public void MoveTo(int direction)
    {
        if (showTooltip || Neighbour(direction) is not { } hero)
            return;
        App.PlayUI(AudioCommon.ui_select_card);
        Open(this, hero, null);
    }

    /// <summary>
    /// Reads showingTooltip, so the flag must be up to date before the call. A false flag just
    /// removes the highlight, without sound or report.
    /// </summary>
    public void onPressSkill(SkillTooltip item)
    {
        Highlight(item);
        if (!item.showingTooltip)
            return;
        App.PlayUI(AudioCommon.ui_skill_select);
        (TitleTooltip.Text, DescriptionTooltip.Text) = (item.skillTitle, item.skillDescription);
        Report(Gui.info, $"skill-{item.index}");
    }

    protected override void OnCreate()
    {
        // Remembered before any model is placed, because PlaceModel puts the showcase back here.
        showcasePosition = showcase.LocalPosition;
        foreach (var tab in substances)
            tab.Button.Clicked += () => SwitchSustance(tab.key);
    }

    protected override void OnUpdate() => skillTooltip.SetActive(showTooltip);

    // Hiding the page ends a load, and the same card must then start another.
    protected override void OnDisable()
    {
        // A model that was placed stays valid for the same hero, which LoadModel then merely
        // recolours.
        if (!charSelected.IsAlive())
            lastSelected = null;
    }

    HeroBasicInfo? Neighbour(int direction) => Util.TryGetValue(tempCollection, indexSelected + direction);

    IEnumerator<Wait> iSetup(HeroBasicInfo? hero, List<HeroBasicInfo>? list)
    {
        if (hero is null)
            yield break;
        hb = hero;
        tempCollection = list ?? tempCollection;
        // Matches key and evolution, not the object itself. In a list of three, a hero at index 0
        // gets no left arrow and a right arrow to index 1.
        indexSelected = tempCollection.FindIndex(card => card.key == hero.key && card.evolve == hero.evolve);
        leftArrow.SetActive(Neighbour(-1) is not null);
        rightArrow.SetActive(Neighbour(1) is not null);

        heroName.Text = App.T(hero.name);
        heroName.Color = hero.basic ? Color.White : Color.Yellow;
        type.Text = App.T(TextKeys.HeroType(hero.type));
        var definition = hero.getHeroDefinition()!;
        // The figures are those of the highest level at the hero's tier, not of the player's own
        // copy.
        var level = HeroStats.MaxLevelAt(hero.tier);
        var stats = definition.calculateStats(level, hero.tier, null, hero.evolve);
        maxLvl.Text = $"{level}";
        (hp.Text, attack.Text, def.Text, spd.Text) = (
            Number(stats.HP),
            Number(stats.attack),
            Number(stats.defense),
            Number(stats.speed)
        );

        // Skills are described at full evolution, whereas the figures above use the hero's own
        // evolution.
        ShowSkills(new(stats) { evolveLevel = FullEvolution }, definition.getSkillSprites(FullEvolution));
        // The page is reused for each hero, so the previous stars must go before new ones are
        // copied in.
        Util.DeleteChilds(stars);
        TierStars.Copy(templateStar, stars, hero.tier, hero.getStar(false));
        ShowVariants(hero);
        bioLabel1.Text = App.T(TextKeys.HeroStory(hero.name, 1));
        bioLabel2.Text = App.T(TextKeys.HeroStory(hero.name, 2));
        Report(Gui.info, "collection-" + hero.name);
        LoadModel(hero);
    }

    void ShowSkills(HeroStats stats, Sprite?[] sprites)
    {
        foreach (var (index, icon) in skills.Index())
        {
            var tooltip = icon.Get<SkillTooltip>()!;
            // Cleared for each icon, since a tooltip left open from the previous hero would keep
            // showTooltip true and block MoveTo.
            tooltip.showingTooltip = false;
            Highlight(tooltip);
            icon.Sprite = Util.TryGetValue(sprites, index);
            icon.Object.SetActive(icon.Sprite is not null);
            icon.Object.Parent!.Get<Image>()!.Color = icon.Sprite is null ? Color.Grey : Color.White;
            if (icon.Sprite is null)
                continue;
            tooltip.index = index;
            // Assigned rather than added, so refilling the page does not stack callbacks. Each
            // callback captures the tooltip of its own loop pass.
            tooltip.onPressSkill = () => onPressSkill(tooltip);
            stats.TryGetSkill(index)?.GetDescription(out tooltip.skillTitle, out tooltip.skillDescription, false);
        }
    }

    static void Highlight(SkillTooltip item)
    {
        item.highlight.SetActive(item.showingTooltip);
        item.animator.SetFlag("Highlighted", item.showingTooltip);
    }

    void ShowVariants(HeroBasicInfo hero)
    {
        // Evolved heroes are looked up separately from unevolved ones; evolution 1 and 2 both ask
        // for the evolved group.
        heroVariantDictionary = App.getHeroList().GetHeroVariants(hero.key, hero.evolve > 0);
        foreach (var tab in substances)
        {
            tab.Show(tab.key == hero.substance, substanceColorGray);
            // The hero's own colour stays enabled even when the dictionary has no entry for it.
            tab.Button.Interactable = tab.key == hero.substance || heroVariantDictionary.ContainsKey(tab.key);
        }
    }

    void LoadModel(HeroBasicInfo hero)
    {
        // The same hero keeps its model or its running load, and just the pilot is shown again.
        if (hero == lastSelected)
        {
            ShowPilot(hero, ReopenedSilhouette);
            return;
        }
        lastSelected = hero;
        charSelected.OrNull()?.Destroy();
        // Ends the previous hero's load before the next one starts, so two loads do not compete
        // for the showcase.
        Stop(nameof(iLoadModel));
        Run(iLoadModel(hero));
    }

    void ShowPilot(HeroBasicInfo hero, Color uncollected)
    {
        character.SetActive(true);
        Util.TrySetSkeletonColor(character, Save.HaveHero(hero) ? Color.White : uncollected);
    }

    IEnumerator<Wait> iLoadModel(HeroBasicInfo hero)
    {
        // The copy of the children lets them be discarded without changing the sequence being
        // walked.
        foreach (var old in character.Children.ToArray())
            RuntimePopups.Discard(old);
        Util.InstancePrefab_PilotByHeroInfo(hero, character);
        ShowPilot(hero, Silhouette);
        yield return Wait.Seconds(.25f);

        var loader = new HeroLoader(hero.key);
        yield return Run(HeroLoader.iLoadHero(loader, false));
        // A missing asset is logged and the page stays usable. A loaded asset is instantiated if
        // its hero is still the selected one.
        if (loader.loadedAsset is null)
            Log.Warning(
                $"<b>iLoadModel - CollectionDetailManager: {hero.key}</b>\nNo se ha encontrado el modelo asociado"
            );
        else if (hero == lastSelected)
            PlaceModel(loader.loadedAsset.Instantiate(), hero);
        character.SetActive(true);
    }

    void PlaceModel(SceneObject model, HeroBasicInfo hero)
    {
        // Kept so that LoadModel can destroy this model when another hero is chosen, and OnDisable
        // can tell a finished load from a broken one.
        charSelected = model;
        var actor = model.GetInChildren<ActorScript>();
        actor?.ApplySustanceGFX(hero.key, hero.evolve);
        model.LocalScale = new(.6f);
        model.Rotate(new(0, 113, 0));
        model.SetParent(showcase);
        showcaseScript.SetActor(actor);
        showcase.LocalPosition = showcasePosition;
    }
}
