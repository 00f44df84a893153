/*
 * Fills a card with one hero's looks, stats and skills, and shows a skill's tooltip while its icon
 * is held. Show finds or makes the shared popup and passes the hero to Init; a card inside another
 * screen is filled through Init alone. Init clears the previous hero's skills before it writes the
 * new ones, then has the pilot's model brought in by a sequence that runs on the network manager.
 * Each SkillTooltip reports presses to OnPressSkill, which fills the one tooltip panel they share,
 * while OnUpdate decides whether that panel is visible.
 */
namespace Velkarin.Game.Heroes;

/// <summary>The read-only card of one hero: the shared popup, or a copy inside another screen.</summary>
public sealed class CharacterInfoModal : PopupBase
{
    public const string TemplatePath = "UI/Windows/Characters/CharacterInfoModal";
    const string PopupName = "CharacterInfoModal";
    const float PilotDelay = .5f;

    public static OverlayType parentDialog;

    public Image sustance = null!;
    public Label heroName = null!;
    public Image icon = null!;
    public Image? avatarIcon;
    public SceneObject stars = null!;
    public Label level = null!;
    public Label type = null!;
    public Label hp = null!;
    public Label atk = null!;
    public Label def = null!;
    public Label spd = null!;
    public Image[] skills = [];
    public Label skillLvlText = null!;
    public SkillTooltip[] skillTooltipScripts = [];
    public SceneObject skillTooltip = null!;
    public Label TitleTooltip = null!;
    public Label DescriptionTooltip = null!;
    public SceneObject? pilotRoot;
    public bool pilotAnimated;
    public string? heroKey;
    public HeroStats? hs;
    public HeroBasicInfo? hb;

    /// <summary>
    /// Kept so that CancelPilot can stop it: hiding this card does not end a sequence that runs on
    /// the network manager.
    /// </summary>
    [NotCopied]
    Sequence? pilotArrival;

    /// <summary>
    /// parentDialog is static and outlives any one card, so a world reset has to put it back. The
    /// handler is registered once, on the type's first use.
    /// </summary>
    static CharacterInfoModal() => World.OnReset(() => parentDialog = OverlayType.undefined);

    public static CharacterInfoModal? Show(
        HeroBasicInfo? heroInfo,
        string deltaTag,
        SceneObject? sender,
        OverlayType parent
    )
    {
        // A null hero leaves the sound, the popup and parentDialog untouched.
        if (heroInfo is null)
            return null;
        sender.OrNull()?.Get<ButtonEx>()?.firedLongPress = false;
        App.PlayUI(AudioCommon.ui_appear_panel);
        var popup = RuntimePopups.FindOrMake<CharacterInfoModal>(PopupName, TemplatePath);
        parentDialog = parent;
        popup.Init(heroInfo, $"{deltaTag}-{heroInfo.key}");
        return popup;
    }

    public static CharacterInfoModal? Find() => RuntimePopups.Find<CharacterInfoModal>(PopupName);

    public static bool FindAndClose() => RuntimePopups.FindAndClose<CharacterInfoModal>(PopupName);

    public override void CloseAndDestroy() => FindAndClose();

    public void Init(HeroBasicInfo heroInfo, string? deltaTag)
    {
        // Comes before ShowSkills, which adds a press handler to each tooltip: without the reset,
        // a card filled twice would answer one press twice.
        ResetSkills();
        ReportOpen();
        // A missing tag costs only the analytics entry; the card is filled all the same.
        if (deltaTag is null)
            Log.Warning("No deltaTag in CharacterInfoModal");
        else
            App.getAnalytics().Send_GuiInteraction(Analytics.paramGuiAction.info, deltaTag);
        OnFocus();

        (hb, heroKey) = (heroInfo, heroInfo.key);
        icon.Sprite = Util.getHeroSprite(heroInfo, "ico128");
        avatarIcon?.Sprite = Util.getHeroSprite(heroInfo, "ico512");
        level.Text = heroInfo.level.ToString();
        heroName.Text = App.T(heroInfo.name);
        Util.SetSubstancePanel(heroKey, sustance);
        TierStars.Show(stars, heroInfo.tier, heroInfo.getStar(false));

        var definition = App.getHeroList().Item(heroKey);
        // A hero without a definition still gets its icon, name, level and stars, while its skills
        // stay reset.
        if (definition is not null)
        {
            type.Text = App.T(TextKeys.HeroType(definition.type));
            hs = StatsOf(heroInfo, definition);
            ShowStats(hs);
            ShowSkills(definition.getSkillSprites(heroInfo.evolve), hs);
        }
        ReplacePilot(definition);
    }

    /// <summary>Hides the card without destroying it.</summary>
    public override void Close()
    {
        App.PlayUI(AudioCommon.ui_close_click);
        ResetSkills();
        // A pilot still on its way would otherwise be placed in the hidden card.
        CancelPilot();
        Object.SetActive(false);
        ReportClose();
    }

    /// <summary>Each frame decides whether a held skill's tooltip shows, and the tutorial is asked for it then.</summary>
    protected override void OnUpdate() =>
        skillTooltip.SetActive(
            Array.Exists(skillTooltipScripts, item => item.showingTooltip) && TutorialTap.AsksAt(Events.PressSkill)
        );

    static HeroStats StatsOf(HeroBasicInfo hero, HeroDefinition definition)
    {
        var stats = definition.calculateStats(hero.level, hero.tier, hero.skills, hero.evolve);
        var save = App.getSaveGame();
        // Without a uid there is no saved hero whose runes could be looked up, so the plain stats
        // for level, tier, skills and evolution stand. A saved hero's stats also take in artefacts
        // and runes.
        return string.IsNullOrEmpty(hero.uid)
            ? stats
            : stats.applyBonus(save.getArtefacts(), save.getHeroRunes(hero.uid), applyPBL: false);
    }

    void ShowStats(HeroStats stats) =>
        (hp.Text, atk.Text, def.Text, spd.Text) = (
            $"{stats.HP}",
            $"{stats.attack}",
            $"{stats.defense}",
            $"{stats.speed}"
        );

    void ShowSkills(Sprite?[] sprites, HeroStats stats)
    {
        // Zip stops at the shorter list: with four images and three sprites, the fourth icon stays
        // hidden as ResetSkills left it, just as one with a null sprite does.
        foreach (var (image, sprite) in skills.Zip(sprites))
        {
            if (sprite is null)
                continue;
            image.Sprite = sprite;
            ShowSkillIcon(image, true);
        }
        foreach (var (slot, item) in skillTooltipScripts.Index())
        {
            item.index = slot;
            // The handler is attached even where the slot has no skill; its tooltip then keeps the
            // empty texts and level 0 from ResetSkills.
            item.onPressSkill += () => OnPressSkill(item);
            if (stats.TryGetSkill(slot) is not { } skill)
                continue;
            skill.GetDescription(out item.skillTitle, out item.skillDescription, inBattle: false);
            // A skill of tier 0 is shown as level 1.
            item.lvl = Math.Max(1, skill.tier);
        }
    }

    void ResetSkills()
    {
        foreach (var image in skills)
            ShowSkillIcon(image, false);
        foreach (var item in skillTooltipScripts)
        {
            // Also drops the tooltip's press handler, which ShowSkills attaches again.
            item.Reset();
            (item.skillTitle, item.skillDescription, item.lvl) = ("", "", 0);
        }
        skillTooltip.SetActive(false);
    }

    static void ShowSkillIcon(Image image, bool shown)
    {
        image.Object.SetActive(shown);
        // The frame around a hidden icon turns half grey; an icon whose parent has no image is
        // left at that.
        image.Object.Parent?.Get<Image>()?.Color = shown ? Color.White : new(.5f, .5f, .5f, 1);
    }

    void OnPressSkill(SkillTooltip item)
    {
        // SkillTooltip changes showingTooltip before it raises the event, so the highlight follows
        // both press and release, while the sound, texts and analytics below are for showing only.
        item.highlight.SetActive(item.showingTooltip);
        item.animator.SetFlag("Highlighted", item.showingTooltip);
        if (!item.showingTooltip)
            return;
        App.PlayUI(AudioCommon.ui_skill_select);
        TitleTooltip.Text = item.skillTitle;
        DescriptionTooltip.Text = item.skillDescription;
        skillLvlText.Text = $"{App.T(TextKeys.LvlShort)} {item.lvl}";
        App.getAnalytics().Send_GuiInteraction(Analytics.paramGuiAction.info, $"skill-{item.index}");
    }

    void ReplacePilot(HeroDefinition? definition)
    {
        if (pilotRoot is null)
            return;
        // Stopped before the root is emptied, or the previous hero's pending pilot could still
        // arrive beside the new one.
        CancelPilot();
        Util.DeleteChilds(pilotRoot);
        // A card inside another screen may be filled before it is shown, when it cannot run sequences itself.
        pilotArrival = App.getNetworkManager().Run(iShowPilot(definition));
    }

    void CancelPilot()
    {
        if (pilotArrival is not null)
            App.getNetworkManager().Stop(pilotArrival);
    }

    IEnumerator<Wait> iShowPilot(HeroDefinition? definition)
    {
        if (pilotAnimated)
            yield return Wait.RealSeconds(PilotDelay);
        // The card may have been destroyed during the wait, which goes on without it.
        if (this.IsAlive())
            Util.InstancePrefab_Pilot(definition, pilotRoot, pilotAnimated);
    }
}
