/*
 * Builds the screen where a hero is strengthened by fusing others into it: the canvas with its
 * panels, buttons, roster and help windows, joined to the 3D stage from FusionStage. Build makes
 * the FuseManager first, then the canvas, then the stage, and the parts are stored in the
 * manager's fields on the way. Clicks go back to the manager's methods. The info panel shows
 * current values and, laid over their right end, the values a fusion would reach; RoomForNext
 * watches the manager's NextInfo each frame to keep the two from colliding.
 */
using Velkarin.Content.Icons;
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Screens.CreationScreen;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

public sealed class FuseScreen : IContentPack
{
    /// <summary>
    /// The panel and its margin take 330 + 12 = 342 from the right side, so the middle of the
    /// remaining width lies 171 left of the screen's middle, and StageX is within one unit of that.
    /// NextWidth must clear the column of next values: 84 wide and 4 from the edge makes 88, which
    /// leaves 8 of the 96 as a gap.
    /// </summary>
    const float PanelWidth = 330,
        PanelHeight = 346,
        RosterHeight = 134,
        RowHeight = 33,
        NextWidth = 96,
        Margin = 12;

    /// <summary>From the middle of the screen to the main hero.</summary>
    const float StageX = -170;

    /// <summary>
    /// Each entry names both an icon and a help text, through Icon(topic) and
    /// TextKeys.FuseHelp(topic), so a new topic needs the two of them. The order here is the order
    /// of the rows in the help window.
    /// </summary>
    static readonly string[] HelpTopics = ["xp", "up", "star", "lock"];

    public void Register(ResourceCatalog catalog)
    {
        // The loop variables are fresh in each round, so every painter lambda keeps its own side
        // and angle: star_Left, for instance, is drawn at 14 degrees and star_Right at -14.
        catalog.Template("FuseScreen", Build);
        foreach (var (side, degrees) in new[] { ("Right", -14), ("Center", 0), ("Left", 14) })
            catalog.Add(
                "UI/Windows/victory/Sprites/star_" + side,
                () => Sprite.Painted("star_" + side, 96, 96, canvas => canvas.Icon("star", 48, 48, 90, degrees))
            );
    }

    static AudioClip Sound(string name) => Resources.Require<AudioClip>("Sounds/" + name);

    static SceneObject Build()
    {
        var root = new SceneObject("FuseScreen");
        var m = root.Add(
            new FuseManager
            {
                music = Resources.Require<AudioClip>("Music/menu"),
                snd_fuseSelect = Sound("buff"),
                snd_fuseUnselect = Sound("swing"),
                snd_fuseSound = Sound("fuse"),
                snd_soundProgress = Sound("tick"),
                tierupSound = Sound("reveal"),
                skillSound = Sound("level_up"),
            }
        );
        // The intro and the info panel both go through Beside and so occupy the same spot; they
        // are kept in separate fields so that a script can swap them. The close button is looked
        // up by name, so "BackButton" has to match the child that Header creates, or closeBtt ends
        // up null.
        m.fuseCanvas = Page(
            "Fuse Canvas",
            Header(
                    Title(TextKeys.MenuFusion),
                    m.Close,
                    Row(
                        24,
                        m.goldCounter = TopBars.Counter(
                            HUDCoinCounter.CounterType.Gold,
                            () => m.OpenShop("gold_recharge")
                        ),
                        IconButton("help", m.OpenHelp, size: 42)
                            .Named(ControlNames.Help)
                            .Raises(Events.Help, sound: AudioCommon.ui_appear_panel)
                            .Into(out m.helpBtt)
                    )
                )
                .With(header => m.closeBtt = header.Object.Child("BackButton")!),
            Beside(Panel(Icon("fuse", 110).Bobbing(), Body(TextKeys.FuseIntro).Tint(Palette.Muted).FillWidth()))
                .Into(out m.noHeroSelectedPanel),
            Beside(Info(m))
                .Named(ControlNames.FuseInfo)
                .Animate(("Unseen", Motions.Unseen()), ("Entry", Motions.Enter(60, 0)), ("Exit", Motions.Leave(60, 0)))
                .Into(out m.infoAnimator),
            Controls(m).Into(out m.uiGroup),
            StarMessage(m),
            SkillNotice(m),
            Button(TextKeys.Skip, m.skipAnim, Palette.Idle, "skip")
                .Named(ControlNames.Skip)
                .At(Anchor.BottomLeft, 24, 20)
                .Hidden()
                .Into(out m.skipButton),
            MainButton(TextKeys.Ok, m.ResetScene)
                .Named(ControlNames.Ok)
                .Raises(m.OkTap, sound: AudioCommon.ui_general_click)
                .Wide(PanelWidth)
                .At(Anchor.BottomRight, -Margin, 140)
                .PopIn()
                .Hidden()
                .Into(out m.okButton),
            Area(Veil(m.CloseHelp), Help(m)).Stretch().Hidden().Into(out m.helpModal),
            m.helpTierModal = TierHelp(m)
        );
        // The canvas is complete by now, which matters to the stage: its Surge component switches
        // on m.skipButton when a fusion begins, and that field is filled while the canvas is
        // built.
        return root.With((m.runnerCamera = FusionStage.Camera()).Object, FusionStage.Build(m), m.fuseCanvas.Object);
    }

    /// <summary>
    /// Puts the panel 8 below the header, so its lower edge is at HeaderHeight + 354. Controls
    /// starts its two buttons at HeaderHeight + 346 + 16 = HeaderHeight + 362, again 8 lower, and
    /// relies on this placement.
    /// </summary>
    static ColumnLayout Beside(ColumnLayout panel) =>
        panel.Size(PanelWidth, PanelHeight).At(Anchor.TopRight, -Margin, -HeaderHeight - 8);

    /// <summary>
    /// Both fusion buttons ask the manager to check its conditions, so the shade from Unavailable
    /// is a sign and not the check itself. That shade starts visible while the ring from Ready
    /// starts hidden; a script has to set both to match the chosen hero. The roster holds one
    /// hidden tile as a template, and canSelectLocked is turned off on the template itself.
    /// </summary>
    static Box Controls(FuseManager m) =>
        Area(
                Row(m.hint = Heading())
                    .Skin(Skins.Well)
                    .Padded((18, 5))
                    .CentredAt(Anchor.Top, StageX, -HeaderHeight - 28),
                XPBoostBadges.XPBoostBadge(XPBoost.XPBoostType.FUSE).At(Anchor.TopLeft, Margin, -HeaderHeight - 8),
                Row(
                        Pile(
                            Fusion(
                                    TextKeys.TierUp,
                                    () => m.Evolve(checkConditions: true),
                                    Palette.Dark,
                                    out m.evolveCostText
                                )
                                .Named(ControlNames.Tierup)
                                .Raises(Events.TierUp)
                                .Holding(
                                    Unavailable(out m.evolveDisabled),
                                    Ready(out m.evolveReflex),
                                    Icon("sparkle", 30)
                                        .CentredAt(Anchor.TopLeft, 6, -6)
                                        .Pulsing(.25f)
                                        .Into(out m.evolveParticle)
                                )
                        ),
                        Fusion(
                                TextKeys.PowerUp,
                                () => m.PowerUp(checkConditions: true),
                                Palette.Confirm,
                                out m.powerUpCostText
                            )
                            .Named(ControlNames.Powerup)
                            .Raises(Events.PowerUp)
                            .Holding(Unavailable(out m.powerupDisabled), Ready(out m.powerupReflex))
                    )
                    .At(Anchor.TopRight, -Margin, -HeaderHeight - PanelHeight - 16),
                m.scrollEx = ScrollAcross(
                        Row(
                                HeroTiles
                                    .RosterTile()
                                    .With(tile => tile.canSelectLocked = false)
                                    .Hidden()
                                    .Into(out m.templateHeroSelectionItem)
                            )
                            .Left()
                            .Named(ControlNames.FuseHeroes)
                            .Into(out m.heroesContent)
                    )
                    .Tall(RosterHeight)
                    .At(Anchor.Bottom, 0, 4)
            )
            .Named("Controls")
            .Stretch();

    /// <summary>
    /// Two of these fit side by side over the panel's width: 330 / 2 - 4 = 161 each, 322 together,
    /// which leaves 8 for the gap.
    /// </summary>
    static ButtonEx Fusion(string textKey, Action click, Color color, out Label price) =>
        Button(click, color, Column(0, ButtonLabel(textKey).AtMost(140), Amount("gold", out price, 24)))
            .Size(PanelWidth / 2 - 4, 74);

    /// <summary>
    /// OnClick returns the button, so the main icon's Image has to be fetched back with Get. The
    /// inner Column of next values is anchored to the top right of the stat column and lies over
    /// it. The two line up because they list the same stats in the same order with the same row
    /// height and spacing: a row every 33 + 3 = 36, so hp, the third, starts at 72 in both. A stat
    /// added to one list must be added to the other at the same place.
    /// </summary>
    static ColumnLayout Info(FuseManager m) =>
        Panel(
                Row(
                        m.mainIcon = Icon(52).OnClick(m.OnAvatarClick).Get<Image>()!,
                        Column(
                                0,
                                m.heroName = Title().Points(24).AtMost(230),
                                Row(-3, Icon("star", 22).Into(out m.tierTemplate)).Into(out m.tierIcon)
                            )
                            .Left()
                            .FillWidth()
                    )
                    .FillWidth(),
                Row(Icon("xp", 28), m.xpSlider = Bar(Palette.Action, out m.xpText, 24, 100)).FillWidth(),
                (m.xpLevels = Line().Points(14).Tint(Palette.Muted)).Hidden(),
                Row(
                        Row(-3, Icon("star", 24).Into(out m.starTemplate)).Into(out m.tierCurrent),
                        Icon("next", 20).Into(out m.tierSeparator),
                        Row(-3).Into(out m.tierNext)
                    )
                    .Into(out m.tierContent),
                Column(
                        3,
                        Stat(m, "crown", TextKeys.FuseMaxLevel, out m.maxLvlCurrent).Into(out m.maxLvlCurrentObject),
                        Stat(m, "up", TextKeys.Level, out m.lvlCurrent),
                        Stat(m, "hp", TextKeys.HeroCardHp, out m.hpCurrent),
                        Stat(m, "atk", TextKeys.HeroCardAtk, out m.atkCurrent),
                        Stat(m, "def", TextKeys.HeroCardDef, out m.defCurrent),
                        Column(
                                3,
                                Next(out m.maxLvlNext).Into(out m.maxLvlNextObject),
                                Next(out m.lvlNext),
                                Next(out m.hpNext),
                                Next(out m.atkNext),
                                Next(out m.defNext)
                            )
                            .At(Anchor.TopRight, -4)
                            .Into(out m.NextInfo)
                    )
                    .FillWidth(),
                Row(Icon("nova", 26), Line(TextKeys.FuseSkillUp), m.skillUpNext = Heading().Tint(Palette.Good))
                    .PopIn()
                    .Into(out m.skillUpObject),
                Line().Saying("MAX").Golden().Hidden().Into(out m.Maxed)
            )
            .Align(Anchor.Top);

    /// <summary>
    /// The right padding of NextWidth is the starting value; RoomForNext rewrites the padding
    /// later, so the left 8 has to be kept the same in both places. It is given the whole manager
    /// because NextInfo is not yet set while these rows are being built.
    /// </summary>
    static RowLayout Stat(FuseManager m, string icon, string textKey, out Label value) =>
        Row(6, Icon(icon, 22), Line(textKey).Points(15).Tint(Palette.Muted), Spacer(), value = Line())
            .Skin(Skins.Well)
            .Padded((8, 0, NextWidth, 0))
            .FillWidth()
            .Tall(RowHeight)
            .Plus(new RoomForNext { Panel = m });

    /// <summary>
    /// Keeps room at a stat's right end while the value it will reach stands there, and gives the end back to the
    /// value itself once a fusion is done and only the result is left.
    /// </summary>
    sealed class RoomForNext : Component
    {
        public FuseManager Panel = null!;

        /// <summary>
        /// Null until the first update, so the first comparison differs from both true and false
        /// and the padding is written once whatever the state of NextInfo.
        /// </summary>
        bool? roomKept;

        protected override void OnLateUpdate()
        {
            var keep = Panel.NextInfo.ActiveSelf;
            if (keep == roomKept)
                return;
            // Reached when NextInfo has been switched since the last write, which spares the
            // layout a new padding every frame. With next values on show the right side gets 96,
            // without them 12.
            roomKept = keep;
            Get<Layout>()!.Padding = (8, 0, keep ? NextWidth : 12, 0);
        }
    }

    /// <summary>
    /// The width of 84 is tied to NextWidth and the height to the rows of Stat; a wider box would
    /// run into the current values.
    /// </summary>
    static RowLayout Next(out Label value) =>
        Row(6, Icon("next", 14), value = Line().Tint(Palette.Good)).Left().Size(84, RowHeight);

    /// <summary>
    /// Makes one star for every tier up to TopTier. They are 84 wide and overlap by 8, so a new one
    /// starts every 76, and the PopIn value grows by .15 from star to star to make them appear in
    /// turn. The space of 340 keeps the middle free for the hero, who stands between the stars and
    /// the banner.
    /// </summary>
    static ColumnLayout StarMessage(FuseManager m) =>
        Column(
                0,
                Row(
                    -8,
                    m.evolveMsgStars = Times(
                        FuseManager.TopTier,
                        i => Pile(Icon("star", 84).CentredAt(Anchor.Center)).Size(84).PopIn(.15f * i).Object
                    )
                ),
                Space(340),
                Banner(TextKeys.FuseTierReached).PopIn(.5f)
            )
            .At(Anchor.Top, StageX, -HeaderHeight - 16)
            .Hidden()
            .Into(out m.evolveMsg);

    /// <summary>
    /// The notice leaves in one of two ways: AutoHide with its timer of 2.2, or a click that calls
    /// skipSkillUpgrade. Into comes before OnClick because OnClick turns the chain into the
    /// ButtonEx that this method returns.
    /// </summary>
    static ButtonEx SkillNotice(FuseManager m) =>
        Row(
                16,
                Pile(Burst(Palette.Gold, 190), m.skillIcon = Icon(80)),
                Column(
                        2,
                        Title(TextKeys.FuseSkillUp).Golden(),
                        Row(
                            m.skillName = Heading(),
                            Line(TextKeys.LvlShort).Tint(Palette.Muted),
                            m.skillLvlText = Title().Tint(Palette.Good)
                        )
                    )
                    .Left()
            )
            .Named("SkillNotice")
            .Skin(Skins.Panel)
            .Padded((20, 14))
            .At(Anchor.Bottom, StageX, 40)
            .SlideIn(0, -60)
            .Plus(new AutoHide { timer = 2.2f })
            .Hidden()
            .Into(out m.skillUpgraded)
            .OnClick(m.skipSkillUpgrade);

    static ColumnLayout Help(FuseManager m) =>
        Window(
                TextKeys.MenuFusion,
                m.CloseHelp,
                Each(HelpTopics, topic => ListRow(Icon(topic, 48), Body(TextKeys.FuseHelp(topic)).Left().FillWidth()))
            )
            .Wide(720);

    /// <summary>
    /// The veil and the window share one close handler, so a click beside the window ends the help
    /// just as its own button does. The material plate is made by Mark and sits inside the
    /// materials row as a template; it is not hidden here. Untouchable keeps the example plates
    /// from taking clicks.
    /// </summary>
    static HelpTierUp TierHelp(FuseManager m) =>
        Item<HelpTierUp>(
                "TierHelp",
                help =>
                    Together(
                        Veil(m.CloseHelpTierUp),
                        Window(
                            TextKeys.TierUp,
                            m.CloseHelpTierUp,
                            help.hint = Body().Wide(640),
                            Row(
                                    14,
                                    help.currentHero = HeroTiles.LineupPlate(),
                                    Icon("plus", 30),
                                    Row(help.materialTemplate = Mark()).Into(out help.materials),
                                    Icon("next", 36),
                                    help.resultHero = HeroTiles.LineupPlate()
                                )
                                .Untouchable(),
                            help.remiderText = Caption().Wide(640)
                        )
                    )
            )
            .Stretch()
            .Hidden();

    /// <summary>An empty plate that shows its stars all the same.</summary>
    static HeroSelectedItem Mark() =>
        HeroTiles
            .LineupPlate()
            .With(plate => plate.Holding(HeroTiles.StarRow(18, out plate.stars).At(Anchor.Bottom, 0, 10)));
}
