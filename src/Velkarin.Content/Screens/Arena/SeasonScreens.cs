/*
 * Builds the season parts of the arena: the standing panel, the prize table and the popup for a
 * new rank. Standing, Prizes and Celebration each create a component and store the controls they
 * build in its fields, so the component can update them later. Medal, Chest, ScoreBar, Threshold,
 * Division and Prize are the pieces they are assembled from. Divisions are counted from zero
 * throughout, and are converted only where a sprite name, a control name or OpenChests needs
 * another numbering.
 */
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The standing in the league, its prizes, and the celebration of a step up.</summary>
static class SeasonScreens
{
    /// <summary>
    /// Sprites are numbered from one, so division 0 uses Medalla01. The zero before the number is
    /// fixed text, which gives two digits only for divisions 0 to 8.
    /// </summary>
    public static Image Medal(int division, float size) => Icon($"UI/Badges/Medalla0{division + 1}", size);

    /// <summary>
    /// Progress, champion, closed and soon are four states of one column; only progress starts
    /// visible, and the others are hidden until switched on. Chests run from Chest(3) on the left
    /// to Chest(0) on the right, while the icoChest fields count from one, so icoChest1 is division
    /// 0. The last step runs on the finished panel and pairs each reflex colour with a gradient
    /// that starts from the text colour; keep the two in step when changing a colour. The negative
    /// offset places the panel ten units below the header.
    /// </summary>
    public static SeasonPanel Standing(ArenaManager arena) =>
        Item<SeasonPanel>(
                ControlNames.SeasonPanel,
                season =>
                    Row(
                            18,
                            season.RankBadge = Icon(76),
                            Column(
                                    2,
                                    season.Header = Heading().AsWritten().AtMost(230),
                                    season.TimeOut = Line().Points(14).AtMost(240),
                                    Row(
                                            6,
                                            Caption(TextKeys.SeasonGames),
                                            season.GamesRemaining = Line().Tint(Palette.Cyan)
                                        )
                                        .Into(out season.statusProgressGO),
                                    Line(TextKeys.SeasonChampion).Golden().Hidden().Into(out season.statusWinGO),
                                    Caption(TextKeys.SeasonClosed).Hidden().Into(out season.statusEndGO),
                                    Caption(TextKeys.SeasonSoon).Hidden().Into(out season.statusStartGO)
                                )
                                .Left()
                                .Wide(240),
                            Column(
                                    -4,
                                    season.RankScore = Title().Plus(new TextGradient(), out season.Gradient),
                                    Caption(TextKeys.SeasonPoints)
                                )
                                .Wide(60),
                            ScoreBar(season),
                            Space(4),
                            Column(
                                    0,
                                    Row(
                                        0,
                                        season.icoChest4 = Chest(3, 36),
                                        season.icoChest3 = Chest(2, 36),
                                        season.icoChest2 = Chest(1, 36),
                                        season.icoChest1 = Chest(0, 36)
                                    ),
                                    Amount("gems", out season.seasonAcumPrizes, 24)
                                )
                                .Named("SeasonChests")
                                .OnClick(arena.OpenArenaRewards)
                                .Raises(Events.ArenaRewards, sound: AudioCommon.ui_appear_panel)
                        )
                        .Skin(Skins.Panel)
                        .Padded((16, 8, 18, 10))
                        .Solid()
            )
            .At(Anchor.Top, 0, -HeaderHeight - 10)
            .With(season =>
            {
                (season.ReflexGreen, season.GradientGreenColours) = (Palette.Confirm, [Palette.Text, Palette.Good]);
                (season.ReflexRed, season.GradientRedColours) = (Palette.Danger, [Palette.Text, Palette.Bad]);
                (season.ReflexOrange, season.GradientOrangeColours) = (Palette.Orange, [Palette.Text, Palette.Orange]);
            });

    /// <summary>
    /// Calls Division once for each index below ArenaRewardsManager.Divisions. Each call appends to
    /// the lists of prizes, so the order of the rows is also the order of those lists. The chest
    /// hint is built hidden and handed over through tooltipChestRewards.
    /// </summary>
    public static ArenaRewardsManager Prizes(ArenaManager arena) =>
        ArenaPanels.Overlay<ArenaRewardsManager>(
            "RewardsPanel",
            prizes =>
                Window(
                    TextKeys.ArenaRewards,
                    arena.Close,
                    Body(TextKeys.SeasonRules).Points(15).Tint(Palette.Muted).Wide(760),
                    Column(6, Times(ArenaRewardsManager.Divisions, division => Division(arena, prizes, division)))
                        .Wide(780),
                    Tag(Palette.Gold, Line(TextKeys.SeasonChestHint))
                        .Pulsing()
                        .CentredAt(Anchor.BottomRight, -170, 6)
                        .Hidden()
                        .Into(out prizes.tooltipChestRewards)
                )
        );

    /// <summary>
    /// Layers are listed from back to front: veil, rays, medal and text, then a stretched area that
    /// closes the popup wherever it is tapped. That area comes last so the artwork does not lie
    /// over it. The rays start hidden, whereas the crown starts visible inside a popup that is
    /// itself hidden. Its prompt takes its height from ArenaScreen.DoorsTop, so it moves along with
    /// the doors.
    /// </summary>
    public static RankPopup Celebration() =>
        Sheet<RankPopup>(
                "RankPopup",
                popup =>
                    Together(
                        Veil(),
                        Burst(Palette.Gold, 900).Hidden().Into(out popup.championRAYS),
                        Column(
                                6,
                                popup.header = Banner(),
                                Pile(
                                    Glow(Palette.Cyan, 400),
                                    popup.icon = Icon(240),
                                    Icon("crown", 110)
                                        .Turned(-18)
                                        .CentredAt(Anchor.TopRight, -30, -20)
                                        .Into(out popup.championGO)
                                ),
                                popup.label = Title().Points(36)
                            )
                            // Low enough that a quest alert under the top bar leaves the headline in sight, and high
                            // enough to leave room for the call to continue above the arena's doors.
                            .CentredAt(Anchor.Center, 0, 20)
                            .PopIn(),
                        Area(Heading(TextKeys.SeasonContinue).At(Anchor.Bottom, 0, ArenaScreen.DoorsTop + 10).Pulsing())
                            .Stretch()
                            .Solid()
                            .Plus(new ButtonEx { Clicked = popup.Close })
                            .Named(ControlNames.RankContinue)
                            .Into(out popup.tapContinueGO)
                    ),
                Depth.Dialog
            )
            .Hidden()
            .With(popup => popup.soundFX = Resources.Require<AudioClip>("Sounds/level_up"));

    /// <summary>
    /// Chest sprites are numbered the other way round: division 0 asks for number 3 and division 3
    /// for number 0. A division above 3 would give a negative number, which matters if
    /// ArenaRewardsManager.Divisions grows, because Division calls this for each row.
    /// </summary>
    static Image Chest(int division, float size) =>
        Picture(Util.getChestSprite("arena", 3 - division, hd: true), size, size);

    /// <summary>
    /// ReflexImage is the fill of the bar itself, so tinting it recolours the bar. The three marks
    /// are children of the bar and are placed relative to it, and its width is read from
    /// SeasonPanel.BarLength so that panel and bar agree on the length.
    /// </summary>
    static Slider ScoreBar(SeasonPanel season) =>
        (season.SliderBar = Bar(Palette.Text, 24))
            .Wide(SeasonPanel.BarLength)
            .With(bar => season.ReflexImage = bar.Fill!)
            .Holding(
                Threshold("down", out season.DemotionPts).Into(out season.DemotionMark),
                Threshold("up", out season.PromotionPts).Into(out season.PromotionMark),
                Threshold("crown", out season.WinPts).Into(out season.WinMark)
            );

    /// <summary>
    /// Icon and label are both 22 high around a line of 26, so the middle of the line is the middle
    /// of the column and lies on the bar's centre line. Against a bar 24 high, the line sticks out
    /// by one at the top and one at the bottom. Anchored left, a mark starts at the empty end of
    /// the bar.
    /// </summary>
    static ColumnLayout Threshold(string icon, out Label points) =>
        Column(
                0,
                Icon(icon, 22),
                Plate(Sprite.White).With(line => line.Box.Floating = false).Size(3, 26),
                points = Line().Points(14).Tall(22)
            )
            .CentredAt(Anchor.Left);

    /// <summary>
    /// Builds one row and registers its changeable parts with prizes. Each call adds exactly one
    /// entry to rewardsVisualInfo, DivisionTitles and DivisionPromotions, so one index addresses
    /// the same division in all three. Skipping an entry for some division would shift the ones
    /// after it.
    /// </summary>
    static RowLayout Division(ArenaManager arena, ArenaRewardsManager prizes, int division)
    {
        var marks = new ArenaRewardsManager.RewardsVisualInfo();
        prizes.rewardsVisualInfo.Add(marks);
        // Division 0 has its promotion prize switched off, not left out, so its marks and gem
        // label still exist and the lists stay aligned. OpenChests and the control name count from
        // one: the row of division 2 opens chests 3. The gem label is added in the final step,
        // after the row that creates it has been built.
        return ListRow(
                Medal(division, 60),
                Heading(TextKeys.SeasonDivision(division)).Left().FillWidth().With(prizes.DivisionTitles.Add),
                Prize(
                        TextKeys.SeasonPromotion,
                        Amount("gems", out var gems, 34),
                        out marks.promo,
                        out marks.promo_check
                    )
                    .With(prize => prize.Object.SetActive(division > 0)),
                Prize(TextKeys.SeasonTitle, Chest(division, 54), out marks.title, out marks.title_check)
                    .Named($"Chest{division + 1}")
                    .OnClick(() => arena.OpenChests(division + 1))
                    .Raises(Events.ChestsRewards, sound: AudioCommon.ui_appear_panel)
            )
            .With(_ => prizes.DivisionPromotions.Add(gems));
    }

    /// <summary>
    /// The ColorChange starts disabled, so the plate keeps its resting colour until the caller
    /// enables pulse, which then moves between the well colour and orange. The check mark starts
    /// hidden and is returned through check. The fixed size keeps promotion and title prizes equal
    /// whatever node they hold.
    /// </summary>
    static RowLayout Prize(string textKey, Node prize, out ColorChange pulse, out SceneObject check) =>
        Row(
                10,
                Plate(Skins.Plain)
                    .Tint(Palette.Well)
                    .Plus(
                        new ColorChange
                        {
                            start = Palette.Well,
                            end = Palette.Orange,
                            speed = 3,
                            Enabled = false,
                        },
                        out pulse
                    ),
                Line(textKey),
                prize,
                Icon("check", 32).CentredAt(Anchor.TopRight, -6, -6).Hidden().Into(out check)
            )
            .Size(220, 60);
}
