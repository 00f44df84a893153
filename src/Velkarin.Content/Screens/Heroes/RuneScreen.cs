/*
 * Builds the canvas on which a hero's runes are browsed, equipped, sold and upgraded. Build
 * creates the RuneManager and lays two panels over one backdrop: the rune panel, made of Wearer,
 * Inventory and Details, and the upgrade panel, made of Mechanic, Forge and Outcome. Each helper
 * writes the controls it makes into the fields of the manager it is given, and buttons call back
 * into that manager. The CharacterManager is passed in for the way back and the shop. Forge,
 * Verdict and Upgrade share ChargeSeconds and a set of node names that have to match.
 */
using Velkarin.Content.Stages;
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Screens.RuneWidgets;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The rune screen and its upgrade panel. The tutorial finds their controls by name.</summary>
static class RuneScreen
{
    /// <summary>
    /// Sets both the script's wait for a result and the moment in the Verdict clip when the outcome
    /// appears, so the two move together. At .9 the tremble has twelve steps of .075 seconds: the
    /// turn goes .5, -1, 1.5, -2 and so on up to 5.5 at the eleventh key, then 0 at the twelfth,
    /// because i % 12 wraps there. The stone is therefore upright again when the verdict starts.
    /// </summary>
    const float ChargeSeconds = .9f;

    /// <summary>
    /// The backdrop lies outside both panels, so runePanel and runeUpgrade can be switched without
    /// losing it. Each panel makes its own Bar, and each Bar writes roster.runeBack, so the field
    /// keeps the button of the bar built last; both buttons call the same CloseRuneCanvas. The
    /// roster must be non-null, since Bar assigns to it during the build.
    /// </summary>
    public static RuneManager Build(CharacterManager roster) =>
        Sheet<RuneManager>(
                "RuneCanvas",
                runes =>
                    Together(
                        Backdrop(Palette.Dark),
                        Area(
                                Bar(TextKeys.NanoBots, roster, out runes.goldCounter),
                                BelowHeader(
                                    Wearer(runes).SlideIn(-60, 0),
                                    Inventory(runes).FadeIn(),
                                    Details(runes).SlideIn(60, 0)
                                )
                            )
                            .Stretch()
                            .Into(out runes.runePanel),
                        runes.runeUpgrade = Upgrade(roster)
                    ),
                Depth.ScenePopup
            )
            .With(runes => (runes.selectRuneClip, runes.equipRuneClip) = (Sound("tick"), Sound("shield")));

    /// <summary>
    /// Takes a bare name and adds the folder, so "tick" is looked up as "Sounds/tick".
    /// </summary>
    static AudioClip Sound(string name) => Resources.Require<AudioClip>("Sounds/" + name);

    /// <summary>The header of both panels, whose way back the back key presses too.</summary>
    static RowLayout Bar(string titleKey, CharacterManager roster, out HUDCoinCounter gold) =>
        HeaderWithBack(
            Title(titleKey),
            roster.runeBack = BackButton(roster.CloseRuneCanvas).Raises(Events.Back, sound: AudioCommon.ui_close_click),
            gold = TopBars.Counter(HUDCoinCounter.CounterType.Gold, () => roster.OpenShop("gold_recharge"))
        );

    /// <summary>
    /// The order of the chain on the tile matters. Tile yields frame, the arguments of Holding
    /// assign runes.heroSubstance, and only then does Plus create the HeroColourTint that reads
    /// both; with Plus ahead of Holding, Badge would be read before this method has set it. The
    /// arrows pass -1 and 1 to MoveTo and raise the same event, so a listener cannot tell the
    /// direction from the event alone. The level and the MAX label share a corner and are kept 20
    /// apart in height, at 27 and 47, so both can show at once.
    /// </summary>
    static ColumnLayout Wearer(RuneManager runes) =>
        Panel(
                Row(
                    14,
                    IconButton("left", () => runes.MoveTo(-1))
                        .Named("PreviousHero")
                        .Raises(Events.ChangeHeroRune, sound: AudioCommon.ui_select_card),
                    Tile(out runes.heroIcon, out var frame, 112, 130)
                        .Holding(
                            runes.heroSubstance = Icon(32).CentredAt(Anchor.TopLeft, 12, -12),
                            Row(2, Line(TextKeys.LvlShort).Points(12), runes.heroLvl = Line())
                                .At(Anchor.BottomRight, -8, 27),
                            Line()
                                .Saying("MAX")
                                .Points(13)
                                .Golden()
                                .At(Anchor.BottomRight, -8, 47)
                                .Into(out runes.heroMax),
                            HeroTiles.StarRow(19, out runes.heroStars).At(Anchor.Bottom, 0, 7)
                        )
                        .Plus(new HeroColourTint { Badge = runes.heroSubstance, Tinted = frame }),
                    IconButton("right", () => runes.MoveTo(1))
                        .Named("NextHero")
                        .Raises(Events.ChangeHeroRune, sound: AudioCommon.ui_select_card)
                ),
                RuneRing(102, 78, out runes.nanobotsEquipped, Icon("rune:gold", 64).Pulsing()),
                Well(runes.setEffects = Body().Points(16)).Fill()
            )
            .With(panel => panel.Gap = 14)
            .Wide(316)
            .FillHeight();

    /// <summary>
    /// The grid's one child is a hidden rune icon, kept as runes.template, and nanoContent is the
    /// grid that holds it; code that clears the grid has to spare that child. Cells and icon are
    /// both 74 in size, so change them together. The list and the noRunes notice are siblings, the
    /// notice hidden at first, and the manager gets a field for each because nothing here switches
    /// between them. The spacer takes up the free width and so pushes the filter button to the far
    /// end.
    /// </summary>
    static ColumnLayout Inventory(RuneManager runes) =>
        Panel(
                Row(
                        Icon("rune:gold", 30),
                        Row(
                            3,
                            runes.currentNanobots = Line(),
                            Line().Saying("/").Tint(Palette.Muted),
                            runes.maxNanobots = Line().Tint(Palette.Muted)
                        ),
                        Spacer().Tall(0),
                        Button(
                                runes.FilterRunes,
                                Palette.Idle,
                                runes.filterButtomImg = Icon(28),
                                runes.filterButton = ButtonLabel().Points(17)
                            )
                            .Named(ControlNames.Filter)
                            .Raises(Events.FilterRune, sound: AudioCommon.ui_general_click)
                            .Size(160, 44)
                    )
                    .FillWidth(),
                Scroll(
                        Grid(0, 74, 74, RuneIcon(74).Hidden().Into(out runes.template))
                            .Named(ControlNames.NanoContent)
                            .Into(out runes.nanoContent)
                    )
                    .Into(out runes.runeScroll),
                Well(Icon("rune:slate", 72).Alpha(.5f), Caption(TextKeys.NoRunes).Points(16).Wide(260))
                    .Fill()
                    .Hidden()
                    .Into(out runes.noRunes)
            )
            .Named(ControlNames.Nanobots)
            .Fill();

    /// <summary>
    /// Two panels of the same make, one for the rune in the slot and one for the rune picked from
    /// the list. Both have a button named ControlNames.Upgrade, so a search by name has to start
    /// from CurrentRune or SelectedRune to find the right one. The two upgrade buttons differ only
    /// in the string they pass to UpgradeRune, "current" or "selected", which must match what
    /// RuneManager compares against. The builders ignore their argument because the buttons act on
    /// the manager and not on the details view.
    /// </summary>
    static ColumnLayout Details(RuneManager runes) =>
        Column(
                10,
                Detail(
                        TextKeys.RuneCurrent,
                        runes.currentNanobot = RuneDetails(
                            _ =>
                                Row(
                                        Action(
                                                TextKeys.RuneUnequip,
                                                ControlNames.Unequip,
                                                () => runes.UnEquipRune(false),
                                                Palette.Idle
                                            )
                                            .Raises(Events.RuneUnEquip),
                                        Action(
                                                TextKeys.RuneUpgrade,
                                                ControlNames.Upgrade,
                                                () => runes.UpgradeRune("current"),
                                                Palette.Action
                                            )
                                            .Raises(Events.RuneUpgrade)
                                    )
                                    .Wide(296),
                            TextKeys.RuneSlotEmpty
                        )
                    )
                    .Named(ControlNames.CurrentRune),
                Detail(
                        TextKeys.RuneSelected,
                        runes.selectedNanobot = RuneDetails(
                            _ =>
                                Row(
                                        5,
                                        Action(TextKeys.RuneSell, "Sell", () => runes.SellRune(true), Palette.Danger)
                                            .Raises(Events.RuneSell),
                                        Action(
                                                TextKeys.RuneUpgrade,
                                                ControlNames.Upgrade,
                                                () => runes.UpgradeRune("selected"),
                                                Palette.Action
                                            )
                                            .Raises(Events.RuneUpgrade),
                                        Action(
                                                TextKeys.RuneEquip,
                                                ControlNames.Equip,
                                                () => runes.EquipRune(true),
                                                Palette.Confirm
                                            )
                                            .Raises(Events.RuneEquip)
                                    )
                                    .Wide(296),
                            TextKeys.RuneChoose
                        )
                    )
                    .Named(ControlNames.SelectedRune)
            )
            .Wide(322)
            .FillHeight();

    /// <summary>
    /// Returns the framed panel, while the NanobotInfo inside stays reachable through the field its
    /// caller assigned in the argument.
    /// </summary>
    static ColumnLayout Detail(string titleKey, NanobotInfo details) =>
        Panel(Heading(titleKey).Tint(Palette.Cyan), details.FillHeight()).Fill();

    /// <summary>
    /// Sets no width of its own but fills the row, so the label space depends on how many buttons
    /// share it. With three buttons and gaps of 5, a row of 296 leaves 286, or about 95 each when
    /// split evenly; a longer text or a fourth button has to fit in that.
    /// </summary>
    static ButtonEx Action(string textKey, string name, Action click, Color color) =>
        SmallButton(textKey, click, color).Named(name).Padded((8, 0, 8, 4)).Tall(44).FillWidth();

    /// <summary>
    /// Bar and the three columns are made inside the builder, so the panel's controls are in place
    /// before With sets the timings and sounds. waitTillResult takes ChargeSeconds rather than a
    /// number of its own, which keeps the script in step with the animation; the waits of .3 and .5
    /// are independent of it.
    /// </summary>
    static RuneUpgradeManager Upgrade(CharacterManager roster) =>
        Item<RuneUpgradeManager>(
                "RuneUpgrade",
                panel =>
                    Together(
                        Bar(TextKeys.RuneUpgradeTitle, roster, out panel.goldCounter),
                        BelowHeader(Mechanic(), Forge(panel), Outcome(panel).SlideIn(60, 0))
                    )
            )
            .Stretch()
            .With(panel =>
            {
                (panel.waitTillResult, panel.waitTillUpdateStats, panel.waitTillActiveButtons) = (
                    ChargeSeconds,
                    .3f,
                    .5f
                );
                (panel.upgradeFailedClip, panel.upgradeSuccessClip) = (Sound("fail"), Sound("level_up"));
            });

    /// <summary>
    /// Takes no panel because no script field points into it: it is scenery and a fixed tip. Its
    /// height of 520 matches Forge and Outcome, and the three widths of 230, 390 and 380 add up to
    /// 1000 before gaps, so widening one column takes room from the others.
    /// </summary>
    static Box Mechanic() =>
        Area(
                Embedded(new SceneObject("Pilot").Add(new TankPilot { UI_Load = "Nikki" }).Object, .95f)
                    .CentredAt(Anchor.Center, 0, -70),
                Panel(Heading(TextKeys.RuneTipTitle).Golden(), Body(TextKeys.RuneTip).Points(15).FillWidth())
                    .Wide(230)
                    .At(Anchor.Top)
                    .PopIn(.2f)
            )
            .Named("Nikki")
            .Size(230, 520);

    /// <summary>
    /// Makes the middle column, where the outcome is played out. The names "Stone", "Won" and
    /// "Lost" given to nodes here are the ones the animation clips address, so rename them in the
    /// graph and in Verdict as well.
    /// </summary>
    static Box Forge(RuneUpgradeManager panel)
    {
        // Made ahead of the layout because each is needed twice, as a child of the area and as an
        // entry in the panel's particle arrays. Both start hidden and wait for the script to show
        // them.
        var (charge, triumph) = (
            Burst(Palette.Cyan, 420).Spinning(240).Hidden(),
            Burst(Palette.Gold, 520).PopIn().Hidden()
        );
        (panel.preParticles, panel.postParticles) = ([charge.Object], [triumph.Object]);
        // Won and Lost stand on the same spot at alpha 0, and a Verdict clip fades in only the
        // word it is given, while Idle puts both back to 0. Failed goes on to Idle when it ends;
        // Success names no next state. On success the stone shrinks to .92 by .9 seconds, swells
        // to 1.3 at 1.02 and is back to 1 at 1.4, with the word fully visible from 1.0 and the
        // clip ending at 1.5. Failure has the same times but sinks to .85.
        return Area(
                Glow(Palette.Cyan.WithAlpha(.6f), 420),
                charge,
                triumph,
                Embedded(new SceneObject("Anvil") { LocalEuler = new(-16, 0, 0) }.With(Showcase.Pedestal()), 92)
                    .CentredAt(Anchor.Center, 0, -170),
                Pile(Burst(Palette.Cyan.WithAlpha(.35f), 380), panel.rune = RuneIcon(230).Untouchable())
                    .Named("Stone")
                    .CentredAt(Anchor.Center, 0, 20),
                Banner(TextKeys.RuneSuccess).Named("Won").Alpha(0).CentredAt(Anchor.Center, 0, 200),
                Title(TextKeys.RuneFailed)
                    .Points(40)
                    .Tint(Palette.Bad)
                    .Named("Lost")
                    .Alpha(0)
                    .CentredAt(Anchor.Center, 0, 200)
            )
            .Size(390, 520)
            .Animate(
                new AnimatorGraph()
                    .Triggered("Idle", Motions.Still().Fading("Won", (0, 0)).Fading("Lost", (0, 0)))
                    .Triggered("Start", Motions.Still())
                    .Triggered("Success", Verdict("Won", 1.3))
                    .Triggered("Failed", Verdict("Lost", .85), then: "Idle")
            )
            .Into(out panel.upgradeAnimator);
    }

    /// <summary>The stone trembles while it charges, and then swells or sags under its verdict.</summary>
    static Clip Verdict(string word, double scale) =>
        new Clip(ChargeSeconds + .6f)
            .Turn(
                "Stone",
                [
                    .. Enumerable
                        .Range(0, 13)
                        .Select(i => (Key)(ChargeSeconds * i / 12.0, 0.0, 0.0, i % 12 * (i % 2 - .5))),
                ]
            )
            .Scale(
                "Stone",
                (0, 1),
                (ChargeSeconds, .92),
                (ChargeSeconds + .12, scale, Ease.Out),
                (ChargeSeconds + .5, 1)
            )
            .Fading(word, (0, 0), (ChargeSeconds, 0), (ChargeSeconds + .1, 1));

    /// <summary>
    /// Controls that stand in for each other have equal heights, so a swap does not shift the rows
    /// around them: lvlProgress and maxLvlGO are 44 tall, the upgrade and stop buttons 62. The
    /// second of each pair starts hidden. The tries toggle is stored twice, as the control in
    /// triesToogle and through Into as checkBoxMultipleTries. Padding of 18 leaves 344 of the 380
    /// width, which holds the 28 icon and a bonus text of at most 280 with 36 to spare.
    /// </summary>
    static ColumnLayout Outcome(RuneUpgradeManager panel) =>
        Panel(
                Row(
                        14,
                        panel.currentLvlText = Heading().Points(26),
                        Icon("right", 28),
                        panel.nextLvlText = Heading().Points(26).Tint(Palette.Good)
                    )
                    .Tall(44)
                    .Into(out panel.lvlProgress),
                Title(TextKeys.RuneMaxLevel).Golden().Tall(44).Hidden().Into(out panel.maxLvlGO),
                Options(out panel.options, 24).Tall(186).FillWidth(),
                Row(
                        Line(TextKeys.RuneNextValue).Tint(Palette.Muted),
                        Icon("up", 24),
                        panel.nextMainOption = Heading().Points(22).Tint(Palette.Good)
                    )
                    .Into(out panel.nextMainOptionGO),
                Row(Icon("sparkle", 28), panel.bonusEffectText = Body().Points(15).Tint(Palette.Light).AtMost(280))
                    .Into(out panel.bonusEffect),
                Spacer(),
                Row(
                        (panel.triesToogle = Toggle(null, panel.UpgradeX10).Named(ControlNames.TenTries)).Into(
                            out panel.checkBoxMultipleTries
                        ),
                        panel.triesLabel = Line()
                    )
                    .Tall(40),
                PriceButton("gold", out panel.upgradeCostText, panel.UpgradeRune, "runeUpgrade")
                    .Named(ControlNames.UpgradeButton)
                    .Raises(Events.RuneUpgradeAction)
                    .Tall(62)
                    .FillWidth()
                    .Shiny()
                    .Holding(Greyer(out panel.upgradeDisabled))
                    .Into(out panel.upgradeButtonGO),
                Button(TextKeys.RuneStop, panel.StopUpgradeRune, Palette.Danger)
                    .Named("Stop")
                    .Tall(62)
                    .FillWidth()
                    .Holding(Greyer(out panel.stopUpgradeDisabled))
                    .Hidden()
                    .Into(out panel.stopUpgradeBtn)
            )
            .Padded(18)
            .Size(380, 520);

    /// <summary>
    /// Each call makes a separate overlay, so the upgrade and stop buttons are marked
    /// independently. It stretches over the button that holds it and starts hidden; the caller's
    /// out argument is the handle by which the script shows it.
    /// </summary>
    static Box Greyer(out SceneObject mark) =>
        Area().Named("Disabled").Stretch().Hidden().Plus(new Padlock()).Into(out mark);
}
