/*
 * Builds what stands between the roster's header and its strip of heroes: the chosen hero's
 * identity and a panel with four tabs. Build makes the panels hidden and stores them in the
 * CharacterManager, whose SwitchPanel the tabs call. Info, Skills, Evolve and Runes each return a
 * component whose fields are filled while its widgets are built. Two orders matter: the roster
 * needs its runeManager before Build runs, and Identity needs the InfoPanel that Build has just
 * made.
 */
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>What the roster says about the chosen hero: its name at the left, and four tabs at the right.</summary>
static class RosterPanels
{
    /// <summary>
    /// The panel is 52 wider than its text, which leaves 26 at each side for paddings. TextWidth
    /// wraps the bonus lines and the evolve captions; if PanelWidth shrinks, it has to shrink too,
    /// and so do the fixed widths in Notice and Improvement.
    /// </summary>
    const float PanelWidth = 392,
        TextWidth = 340;

    /// <summary>
    /// Returns the row and, as a side effect, sets the roster's panels, tab marks and avatar
    /// picture. Runes reads roster.runeManager at once, so a roster without one fails here and not
    /// when its tab is opened.
    /// </summary>
    public static RowLayout Build(CharacterManager roster)
    {
        // The texts "info", "skills", "evolve" and "rune" go to SwitchPanel, TabTap and RosterTab
        // alike, so a new tab needs a key that these know. The panel fills the height it is given
        // up to 500: with 460 free it is 460 tall, with 600 it stops at 500.
        var tabs = Panel(
                Row(
                        5,
                        Tab(roster, "info", ControlNames.InfoButton, out roster.infoSelected),
                        Tab(roster, "skills", ControlNames.SkillsButton, out roster.skillsSelected),
                        Tab(roster, "evolve", ControlNames.EvolveButton, out roster.evolveSelected),
                        roster.runeTab = Tab(roster, "rune", ControlNames.RuneButton, out roster.runeSelected)
                    )
                    .FillWidth(),
                roster.InfoPanel = Info().Hidden(),
                roster.SkillsPanel = Skills().Hidden(),
                roster.EvolvePanel = Evolve(roster).Hidden(),
                roster.RunePanel = Runes(roster).Hidden()
            )
            .Align(Anchor.Top)
            .Wide(PanelWidth)
            .FillHeight()
            .AtMost(PanelWidth, 500)
            .SlideIn(80, 0);
        // The insets are left, top, right and bottom, and keep the row clear of the header and the
        // strip. Identity takes roster.InfoPanel, which the statement above assigns, so the two
        // cannot change places. The spacer takes the free width and pushes the parts to opposite
        // edges.
        return Row(Identity(roster, roster.InfoPanel).SlideIn(-80, 0), Spacer(), tabs)
            .Stretch((16, HeaderHeight + 8, 12, RosterScreen.StripHeight + 4));
    }

    /// <summary>A stat's icon and name, with the value at the right.</summary>
    public static RowLayout Stat(string icon, string textKey, out Label value, float height = 35) =>
        Row(
                6,
                Icon(icon, height * .76f),
                Line(textKey).Points(height * .44f).Tint(Palette.Muted).Left().FillWidth(),
                value = Line().Points(height * .54f)
            )
            .Skin(Skins.Well)
            .Padded((8, 0, 10, 0))
            .Tall(height)
            .FillWidth();

    /// <summary>An animator that swells its widget while the flag "Highlighted" is set.</summary>
    public static AnimatorGraph Swelling() =>
        new AnimatorGraph { Blend = .08f }
            .State("Normal", new Clip(1).Scale("", (0, 1)))
            .State("Chosen", new Clip(1).Scale("", (0, 1.12)))
            .OnFlag("Highlighted", true, "Chosen", "Normal")
            .OnFlag("Highlighted", false, "Normal", "Chosen");

    /// <summary>
    /// Ui is spelled out because a bare Tab would mean this method, which hides the imported one. A
    /// press sends the same key to SwitchPanel and, as a raised event, to TabTap. The tab's mark
    /// comes out through selected, and Build keeps one for each tab.
    /// </summary>
    static ButtonEx Tab(CharacterManager roster, string panel, string name, out SceneObject selected) =>
        Ui.Tab(ButtonLabel(TextKeys.RosterTab(panel)).Points(15), () => roster.SwitchPanel(panel), out selected)
            .Raises(() => roster.TabTap(panel))
            .Named(name)
            .Padded((6, 0, 6, 4));

    /// <summary>
    /// These widgets are fields of the info component but lie outside its panel, so name, stars and
    /// level stay visible when another tab hides InfoPanel. The star row starts empty, with one
    /// hidden star of 32 beside it that fits the row's height of 34. The pilot's picture goes to
    /// the roster's avatar128 and not to info.
    /// </summary>
    static ColumnLayout Identity(CharacterManager roster, CharacterManagerInfo info) =>
        Column(
                4,
                Row(8, info.substanceHeader = Icon(46), info.nameHeader = Title().Points(36).AtMost(250)),
                Row(-3).Left().Tall(34).Into(out info.starsHeader),
                Icon(32).Named("Star").Hidden().Into(out info.infoPanelStar),
                Space(2),
                Row(
                    6,
                    Row(5, Line(TextKeys.Level).Points(14), info.levelHeader = Line().Points(15))
                        .Skin(Skins.Pill(Palette.Action))
                        .Padded((12, 0))
                        .Tall(30),
                    Tag(Palette.Idle, info.typeHeader = Line()).Padded((12, 0)).Tall(30)
                ),
                Spacer(),
                Tile(out roster.avatar128, out var frame, 104, 104)
                    .With(_ => frame.Color = Palette.Gold)
                    .Holding(Tag(Palette.Panel, Line(TextKeys.RosterPilot)).CentredAt(Anchor.Bottom)),
                Space(10)
            )
            .Align(Anchor.TopLeft)
            .Wide(300)
            .FillHeight()
            .Untouchable();

    /// <summary>
    /// Stat scales icon and text from its height, so a main stat shows its value at 35 × .54 = 18.9
    /// points and a paired one at 29 × .54 = 15.7. The spacer takes the height that is left and
    /// keeps the buttons at the bottom. The lock button must have a child called "icon", because
    /// lockIcon is found by that name. It starts with the "unlock" picture, and the sprites for
    /// both states are set at the end.
    /// </summary>
    static CharacterManagerInfo Info() =>
        Item<CharacterManagerInfo>(
                "InfoPanel",
                info =>
                    Column(
                            5,
                            // The cap stands under the level, so that the room under the last three tabs stays free
                            // of words for the arrow that points at one of them.
                            Column(
                                    0,
                                    Row(5, Heading(TextKeys.Level), info.currentLvl = Heading()).Tall(24),
                                    Row(
                                            4,
                                            Line(TextKeys.RosterMaxLevel).Points(14).Tint(Palette.Muted),
                                            info.maxLvl = Line().Points(14).Tint(Palette.Muted)
                                        )
                                        .Tall(16)
                                )
                                .Left()
                                .FillWidth(),
                            info.xpSlider = Bar(Palette.Action, out info.xpPercentage, 22, 100),
                            Stat("hp", TextKeys.HeroCardHp, out info.hp),
                            Stat("atk", TextKeys.HeroCardAtk, out info.dmg),
                            Stat("def", TextKeys.HeroCardDef, out info.def),
                            Stat("spd", TextKeys.HeroCardSpd, out info.spd),
                            Row(
                                    5,
                                    Stat("ctr", TextKeys.CritRateShort, out info.critRate, 29),
                                    Stat("ctd", TextKeys.CritDmgShort, out info.critDmg, 29)
                                )
                                .FillWidth(),
                            Row(
                                    5,
                                    Stat("eye", TextKeys.RosterAccuracy, out info.acc, 29),
                                    Stat("guard", TextKeys.RosterResistance, out info.res, 29)
                                )
                                .FillWidth(),
                            Spacer(),
                            Row(
                                    6,
                                    IconButton("unlock", info.lockHero, Palette.Idle, 56)
                                        .Named(ControlNames.Lock)
                                        .Raises(Events.HeroLock, sound: AudioCommon.ui_general_click)
                                        .With(button => info.lockIcon = button.Object.Child("icon")!.Get<Image>()!),
                                    IconButton("gym", info.trainHero, Palette.Action, 56)
                                        .Named(ControlNames.Train)
                                        .Holding(
                                            Icon("lock", 22)
                                                .CentredAt(Anchor.TopRight, -8, -8)
                                                .Hidden()
                                                .Plus(new Padlock())
                                                .Into(out info.disableTrain)
                                        ),
                                    MainButton(TextKeys.RosterPowerUp, info.powerUpHero, "fuse")
                                        .Named(ControlNames.PowerUp)
                                        .Tall(56)
                                        .FillWidth()
                                )
                                .FillWidth()
                                .Into(out info.infoButtons)
                        )
                        .Fill()
                        .FadeIn()
            )
            .With(info => (info.lockSprite, info.unlockSprite) = (Art("lock"), Art("unlock")));

    /// <summary>
    /// The details and the locked notice are alternatives: the notice starts hidden, and with both
    /// shown they would share the column's height. BonusTemplate lies inside BonusContent, so code
    /// that empties that column has to spare it. SkillNextInfo wraps the divider, the label and the
    /// bonuses, which lets one switch hide the whole next-level block.
    /// </summary>
    static CharacterManagerSkills Skills() =>
        Item<CharacterManagerSkills>(
            "SkillsPanel",
            panel =>
                Column(
                        10,
                        Row(14, Times(4, index => Skill(panel, index))).Padded((0, 6, 0, 0)),
                        Well(
                                Row(
                                        panel.Title = Heading().Points(22).Golden().Left().FillWidth(),
                                        Line(TextKeys.LvlShort).Tint(Palette.Cyan),
                                        panel.SkillLevelText = Heading().Tint(Palette.Cyan)
                                    )
                                    .FillWidth(),
                                panel.Description = Body().Points(16).Left().FillWidth(),
                                Spacer(),
                                Column(
                                        4,
                                        Divider(),
                                        panel.SkillNextLvlLabel = Line().Points(14).Tint(Palette.Muted),
                                        Column(
                                                2,
                                                Body()
                                                    .Points(16)
                                                    .Tint(Palette.Good)
                                                    .Wide(TextWidth)
                                                    .Into(out panel.BonusTemplate)
                                            )
                                            .Into(out panel.BonusContent)
                                    )
                                    .FillWidth()
                                    .Into(out panel.SkillNextInfo)
                            )
                            .Padded(12)
                            .Fill()
                            .Into(out panel.SkillPanel),
                        Notice("lock", TextKeys.SkillLockedInfo).Into(out panel.SkillLocked)
                    )
                    .Fill()
                    .FadeIn()
        );

    /// <summary>
    /// The control's name counts from 1 while its clicks count from 0: the first slot is named by
    /// Skill(1) and calls SelectSkill(0) and SkillTap(0). The slot also adds itself to
    /// panel.skills, so slots have to be made once each and in order for list and index to agree.
    /// The lock starts visible and the glow hidden.
    /// </summary>
    static CharacterSkillItem Skill(CharacterManagerSkills panel, int index) =>
        Item<CharacterSkillItem>(
                ControlNames.Skill(index + 1),
                slot =>
                    Pile(
                            Glow(Palette.Gold, 150).Hidden().Into(out slot.highlight),
                            Disc(Palette.Well, 76, slot.icon = Icon(64)).Into(out slot.background),
                            slot.Locked = Icon("lock", 30).CentredAt(Anchor.BottomRight, -12, 12)
                        )
                        .Animate(Swelling())
                        .Into(out slot.animator)
            )
            .With(panel.skills.Add)
            .With(slot => slot.OnClick(() => panel.SelectSkill(index)).Raises(() => panel.SkillTap(index)));

    /// <summary>
    /// Two pairs of alternatives are nested here. evolveEnabled and evolveDisabled lie over each
    /// other in the pile; inside the first, evolveArea and evolvedArea take turns below the
    /// improvements, which stay for both. The panel starts with evolveArea showing. The hidden
    /// crystal lies beside the evolveMaterials row, so emptying the row leaves the template alone.
    /// wiseUpTemplate is looked up while the panel is built, so the template at EvolutionPath has
    /// to be available by then.
    /// </summary>
    static CharacterManagerEvolve Evolve(CharacterManager roster) =>
        Item<CharacterManagerEvolve>(
                "EvolvePanel",
                panel =>
                    Pile(
                            Column(
                                    Well(
                                            Improvement("up", TextKeys.EvolveImprovement1).Into(out panel.improvement1),
                                            Improvement("sparkle", TextKeys.EvolveImprovement2)
                                                .Into(out panel.improvement2)
                                        )
                                        .Left()
                                        .FillWidth()
                                        .Into(out panel.improvements),
                                    Column(
                                            Spacer(),
                                            Row(10).Into(out panel.evolveMaterials),
                                            Crystal().Hidden().Into(out panel.materialTemplate),
                                            Caption(TextKeys.EvolveCombineHint).Points(13).Wide(TextWidth),
                                            Spacer(),
                                            panel.bar = Bar(Palette.Dark, 20, 100),
                                            Row(
                                                    6,
                                                    IconButton("shop", panel.OpenShopCrystals, Palette.Orange, 56)
                                                        .Named(ControlNames.CrystalShop)
                                                        .Raises(Events.CharacterCrystalShop),
                                                    Button(TextKeys.Wise, panel.Evolve, Palette.Dark, "star")
                                                        .Named(ControlNames.EvolveAction)
                                                        .Raises(Events.HeroEvolve, sound: AudioCommon.ui_general_click)
                                                        .Tall(56)
                                                        .FillWidth()
                                                        .Shiny()
                                                        .Into(out panel.evolveButtonAnim)
                                                )
                                                .FillWidth()
                                        )
                                        .Fill()
                                        .Into(out panel.evolveArea),
                                    Well(
                                            Pile(Burst(Palette.Dark, 260), Icon("UI/StarEvoHD", 110)),
                                            Space(16),
                                            Title(TextKeys.Evolved).Golden(),
                                            Caption(TextKeys.EvolveDone).Wide(TextWidth)
                                        )
                                        .Fill()
                                        .Hidden()
                                        .Into(out panel.evolvedArea)
                                )
                                .Fill()
                                .Into(out panel.evolveEnabled),
                            Notice("evolve", TextKeys.EvolveImpossible).Into(out panel.evolveDisabled)
                        )
                        .Fill()
                        .FadeIn()
            )
            .With(panel =>
                (panel.characterManager, panel.wiseUpTemplate) = (
                    roster,
                    Resources.Require<Template>(RosterScreen.EvolutionPath)
                )
            );

    /// <summary>
    /// Icon and text take up to 26 + 310 = 336 before the gap, just under TextWidth. The caller
    /// stores the whole row, so both parts show and hide together.
    /// </summary>
    static RowLayout Improvement(string icon, string textKey) =>
        Row(Icon(icon, 26), Line(textKey).Points(16).AtMost(310));

    /// <summary>
    /// OnClick(null) returns a button without an action, and keeping it in line.button lets a
    /// script give a crystal its action later.
    /// </summary>
    static CharacterEvolveMaterial Crystal() =>
        Item<CharacterEvolveMaterial>("Crystal", line => RewardCell(out line.icon, out line.amountText, 84))
            .With(line => line.button = line.OnClick(null));

    /// <summary>
    /// The hero's tile and the well of set effects are buttons without an action, stored so that a
    /// script can attach one. nanobotsGO and disabled overlap in the pile, so showing one means
    /// hiding the other. The last step copies roster.runeManager and its selectRuneClip into the
    /// panel; a manager assigned to the roster later would not reach it.
    /// </summary>
    static CharacterManagerRunes Runes(CharacterManager roster) =>
        Item<CharacterManagerRunes>(
                "RunePanel",
                panel =>
                    Pile(
                            Column(
                                    RuneWidgets
                                        .RuneRing(
                                            104,
                                            74,
                                            out var slots,
                                            panel.heroRuneBtn = Tile(out panel.hero, out _, 88, 88)
                                                .Named(ControlNames.RuneHero)
                                                .OnClick(null)
                                        )
                                        .With(_ => panel.nanobots = [.. slots]),
                                    panel.setEffectRuneBtn = Well(panel.setEffects = Body().Points(16))
                                        .Named("SetBonus")
                                        .Fill()
                                        .OnClick(null)
                                )
                                .Fill()
                                .Into(out panel.nanobotsGO),
                            Notice("rune:slate", TextKeys.RunesDisabled).Into(out panel.disabled)
                        )
                        .Fill()
                        .FadeIn()
            )
            .With(panel =>
                (panel.characterManager, panel.runeManager, panel.selectRuneClip) = (
                    roster,
                    roster.runeManager,
                    roster.runeManager.selectRuneClip
                )
            );

    /// <summary>
    /// Comes back hidden and fills its parent, to take the place of a panel's usual content.
    /// Whoever shows it has to hide that content: in Skills the two would split a column, in Evolve
    /// and Runes they would lie over each other.
    /// </summary>
    static ColumnLayout Notice(string icon, string textKey) =>
        Well(Icon(icon, 72), Body(textKey).Tint(Palette.Muted).Wide(300)).Fill().Hidden();
}
