/*
 * Builds the object tree of the battle interface and hands its parts to the LevelCanvas component
 * that runs it. Build creates that component first, because the layout helpers fill in its fields
 * while they make the widgets. Some helpers also pass a widget out for a later one to use: the
 * wave counter goes to the wave banner, and the speed button to the options window. Parts such as
 * the skill bar, the tooltips and the victory window start hidden.
 */
using Velkarin.Game.Campaign;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The interface of a battle.</summary>
public static class BattleCanvas
{
    /// <summary>
    /// Margin is the gap to the screen's edge. Offsets grow to the right and upwards, so a widget
    /// anchored at the top right takes it negated on both axes.
    /// </summary>
    const float Margin = 12,
        SkillSize = 88,
        BarHeight = 62;

    /// <summary>
    /// The arena differs from other battles in one thing here, the prefab of the victory window.
    /// </summary>
    public static LevelCanvas Build(BattleManager battle, bool isArena)
    {
        var canvas = new SceneObject("LevelCanvas").Add(new LevelCanvas { battleManager = battle });
        // Made before the page because the help button in Options needs its Open method, though it
        // joins the tree later, beside the page.
        var help = TutorialBattles.Help();
        // The arguments run from left to right and depend on that order: WaveCounter assigns round
        // before WaveBanner reads it, and Options assigns speed before BattleWindows.Options reads
        // it further down. Moving the banner above the counter would not compile.
        canvas.canvas2D = Page(
            "2D Canvas",
            Area().Named("RuntimeHUD").Stretch().Into(out canvas.runtimeHUD),
            WaveCounter(out var round).At(Anchor.TopLeft, Margin, -Margin),
            Row(
                    22,
                    canvas.energyCounter = TopBars.Counter(HUDCoinCounter.CounterType.Energy).Wide(92),
                    canvas.goldCounter = TopBars.Counter(HUDCoinCounter.CounterType.Gold).Wide(132),
                    canvas.gemCounter = TopBars.Counter(HUDCoinCounter.CounterType.Gem).Wide(104)
                )
                .At(Anchor.Top, -50, -16),
            canvas.battleButtons = Skills(battle),
            Options(canvas, help.Open, out var speed)
                .At(Anchor.TopRight, -Margin, -Margin)
                .Into(out canvas.optionButtons),
            canvas.progressBar = WaveBanner(round)
        );

        return canvas.Holding(
            canvas.canvas2D,
            Page("FX Canvas", Panoramic().Into(out canvas.panoramic)),
            canvas.story = StoryBox.Build(),
            help,
            canvas.nodeConfig = BattleWindows.Options(speed),
            canvas.nodeVictory = Borrow<VictoryWindow>(
                isArena ? "UI/Prefabs/VictoryCanvasOnline" : "UI/Prefabs/VictoryCanvas"
            )
        );
    }

    /// <summary>
    /// Instantiates the template at the path and returns its T, hidden. The prefab has to carry a
    /// T, which the null-forgiving mark takes for granted.
    /// </summary>
    static T Borrow<T>(string path)
        where T : Component => Resources.Require<Template>(path).Instantiate().Get<T>()!.Hidden();

    /// <summary>
    /// Gives the same button as result and as out value, so the caller can place it within the
    /// layout expression and still keep the reference for the banner.
    /// </summary>
    static RoundNumButton WaveCounter(out RoundNumButton counter) =>
        counter = Item<RoundNumButton>(
            "Waves",
            waves =>
                Row(
                        10,
                        Icon("battle", 36),
                        Column(
                            -5,
                            Heading(TextKeys.Wave).Points(13).Tint(Palette.Muted).With(label => label.Uppercase = true),
                            waves.round = Heading().Points(23)
                        )
                    )
                    .Skin(Skins.Panel)
                    .Padded((12, 4, 16, 6))
                    .AtLeast(120, 54)
        );

    /// <summary>
    /// Keys are a time followed by values. ProgressOut holds the banner still until .5, then fades
    /// it and slides it 420 to the left by .75. ProgressEntryLevel therefore has a lone slide key
    /// of zeros, which puts the banner back in the middle before it grows.
    /// </summary>
    static LevelProgressBar WaveBanner(RoundNumButton round) =>
        Item<LevelProgressBar>(
                "WaveBanner",
                bar =>
                    Pile(
                            Glow(Palette.Ink.WithAlpha(.55f), 520),
                            Ribbon(bar.text = Title(), Palette.Danger).AtLeast(420, 84).AtMost(520)
                        )
                        .Named("Banner")
            )
            .With(bar => (bar.ingameButton, bar.text!.FontSize) = (round, 40))
            .CentredAt(Anchor.Center, 0, 130)
            .Untouchable()
            .Animate(
                ("Hidden", Motions.Unseen("Banner")),
                ("ProgressEntryLevel", Motions.Grow("Banner").Sliding("Banner", (0, 0, 0, 0))),
                ("ProgressIn", Motions.Enter(420, 0, "Banner")),
                (
                    "ProgressOut",
                    new Clip(.75f)
                        .Fading("Banner", (.5, 1), (.75, 0))
                        .Sliding("Banner", (.5, 0, 0, 0), (.75, -420, 0, 0, Ease.In))
                )
            );

    static RowLayout Options(LevelCanvas canvas, Action help, out SpeedButton speed)
    {
        // Both components exist before the row does, because the buttons take their onClick
        // handlers as arguments. Plus then attaches each one to its button.
        speed = new();
        // The two colours differ in alpha alone, so a switch between them shows or hides what they
        // tint without changing its hue. The tooltip is one object under two names, in this
        // component and in the canvas.
        var auto = canvas.autoPlayButton = new()
        {
            activeColor = Color.White,
            disabledColor = Color.White.WithAlpha(0),
            lockToolTip = canvas.TooltipUnlock = Explanation(),
        };
        // The sweep and the padlock come out of this same chain, so they are assigned to auto in
        // the With calls at its end. The tooltip's offset of -58 puts it 10 below buttons that are
        // 48 tall.
        return Row(
                8,
                Button(speed.onClick, Palette.Action, Icon("fast", 24), speed.label = Heading())
                    .Named(ControlNames.Speed)
                    .Size(84, 48)
                    .Padded((0, 0, 0, 4))
                    .Plus(speed),
                Button(
                        auto.onClick,
                        Palette.Idle,
                        auto.myIcon = Plate(Skins.Button(Palette.Confirm))
                            .Plus(new ShinySweep { IsPlaying = false }, out var sweep),
                        Icon("auto", 24),
                        ButtonLabel(TextKeys.AutoPlay).Points(17)
                    )
                    .Named(ControlNames.AutoPlay)
                    .Size(104, 48)
                    .Padded((0, 0, 0, 4))
                    .Holding(Padlock.Mark(26, 6).Into(out var padlock))
                    .Plus(auto)
                    .With(_ => auto.lockMark = padlock)
                    .With(_ => auto.selectedFX = sweep),
                IconButton("help", help, Palette.Idle, 48).Named(ControlNames.SustanceHelpInGame),
                IconButton("pause", () => canvas.ShowConfigCanvas(true), Palette.Idle, 48).Named(ControlNames.Config),
                auto.lockToolTip!.At(Anchor.TopRight, 0, -58)
            )
            .Named("Options");
    }

    static BattleButtonGroup Skills(BattleManager battle)
    {
        var group = new BattleButtonGroup();
        // One button for each value of AttackEnum, in the order of the values, so a value added to
        // the enum adds a button to the bar.
        group.buttonList.AddRange(Enum.GetValues<AttackEnum>().Select(slot => Skill(slot, battle)));
        var portrait = Tile(out group.heroIcon, out var frame, 92, 92).With(_ => frame.Color = Palette.Gold);
        // Two areas are nested on purpose. The outer one carries the group and is hidden, while
        // the inner one is named so that BattleIn can slide it by that name.
        return Area(
                Area(
                        Pile(
                                Glow(Palette.Gold, 190),
                                portrait,
                                Tag(Palette.Gold, Heading(TextKeys.YourTurn)).CentredAt(Anchor.Bottom, 0, 2)
                            )
                            .At(Anchor.BottomLeft, Margin + 6, Margin + 10),
                        Row(
                                12,
                                (group.toolTip = Explanation()).With(tip =>
                                    tip.Object.Name = ControlNames.SkillTooltip
                                ),
                                group.buttonList.ToArray()
                            )
                            .Align(Anchor.BottomRight)
                            .At(Anchor.BottomRight, -Margin - 6, Margin + 4)
                    )
                    .Named("Bar")
                    .Stretch()
            )
            .Named("BattleButtons")
            .Stretch()
            .Object.Add(group)
            .Animate(("BattleIn", Motions.Enter(0, -110, "Bar")))
            .Hidden();
    }

    /// <summary>
    /// The halo is shown at 88 + 36 = 124, the size it is painted at, so its ring of radius 44 lies
    /// right on the rim of the 88 wide disc. A change to SkillSize alone would pull the two apart.
    /// </summary>
    static BattleButton Skill(AttackEnum slot, BattleManager battle) =>
        Item<BattleButton>(
                ControlNames.SkillButton(slot),
                button =>
                    Pile(
                            button.background = Plate(Skins.Disc(Palette.Idle)),
                            button.skillImage = Icon(SkillSize - 6),
                            button.selectedImage = Picture(BattleArt.Halo, SkillSize + 36, SkillSize + 36)
                                .CentredAt(Anchor.Center)
                                .Pulsing(),
                            (button.cooldownText = Heading().Points(38)).Into(out button.cooldownObject)
                        )
                        .Size(SkillSize)
            )
            .With(button =>
            {
                (button.AttackID, button.selected) = (slot, false);
                // The handler passes the button's own object along with the action's name, so one
                // OnAction serves the whole bar.
                button.OnClick(() => battle.OnAction("skill", button.Object));
            });

    static Tooltip Explanation() =>
        Item<Tooltip>(
                "Explanation",
                tip => Tooltip(tip.headerText = Heading().Golden(), tip.infoText = Body().Points(15).Wide(300))
            )
            .Hidden();

    static Box Panoramic()
    {
        // An offset of BarHeight puts a bar just beyond its edge, and 0 brings it into view. Out
        // begins with the bars in view, so it may follow In alone: entered from Closed, it would
        // flash them on the screen. It ends in Closed, which holds the same offset.
        var graph = new AnimatorGraph()
            .State("Closed", Slide(BarHeight, BarHeight))
            .State("In", Slide(BarHeight, 0))
            .State("Out", Slide(0, BarHeight), then: "Closed")
            .OnFlag("switch", true, "In")
            .OnFlag("switch", false, "Out", from: "In");
        return Area(Letterbox("Top", Anchor.Top), Letterbox("Bottom", Anchor.Bottom))
            .Named("Panoramic")
            .Stretch()
            .Animate(graph);

        static PileLayout Letterbox(string name, Vector2 edge) =>
            Pile().Named(name).Skin(Sprite.White).Tint(Palette.Ink).FillWidth().Tall(BarHeight).At(edge);

        // The bottom bar gets the negated offsets, so both move outwards or inwards together.
        static Clip Slide(float from, float to) =>
            new Clip(.25f)
                .Sliding("Top", (0, 0, from, 0), (.25, 0, to, 0))
                .Sliding("Bottom", (0, 0, -from, 0), (.25, 0, -to, 0));
    }
}
