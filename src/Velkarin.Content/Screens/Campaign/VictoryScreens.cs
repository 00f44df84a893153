/*
 * Builds the window shown when a battle ends, once for normal battles and once for the arena.
 * Normal and Online each pass Result a callback for the parts that differ; Result supplies the
 * veil, the strip of stars, the hero cards, the sounds and the music, and places the callback's
 * nodes last. Widgets are stored in the fields of VictoryWindow, StarsManager and HeroTemplate
 * while the tree is built. Buttons get no click handler of their own but are bound to the window
 * by a key.
 */
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The window that ends every battle, in its normal and its arena form.</summary>
public sealed class VictoryScreens : IContentPack
{
    // The strip of stars ends at a fixed height above its parent, which is placed to suit.
    const float StripEnd = 222;

    /// <summary>Where the chapter's progress stands, under the heroes' cards, from the middle of the screen.</summary>
    public const float ChapterStripHeight = -165;

    public void Register(ResourceCatalog catalog)
    {
        catalog.Template("UI/Prefabs/VictoryCanvas", () => Normal().Object);
        catalog.Template("UI/Prefabs/VictoryCanvasOnline", () => Online().Object);
    }

    /// <summary>
    /// The chest panel is added to the window itself after the sheet is complete, so it lies
    /// outside the victoryWindow area and is not part of its animation.
    /// </summary>
    public static VictoryWindow Normal() =>
        Result(window =>
                Together(
                    Pile(window.chapterProgressReward = ChapterProgressStrip.Strip())
                        .CentredAt(Anchor.Center, 0, ChapterStripHeight)
                        .PopIn()
                        .Into(out window.chapterProgressPanel),
                    Buttons(
                        window,
                        Way(window, ControlNames.Home, "home", Palette.Idle),
                        Way(window, ControlNames.Map, "map", Palette.Action),
                        Way(window, ControlNames.Replay, "refresh", Palette.Action),
                        MainButton(TextKeys.VictoryForward, null, "next")
                            .Named(ControlNames.Forward)
                            .With(forward => window.Bind(forward, "forward"))
                    )
                )
            )
            .With(window => window.Holding(Area().Stretch().Named("Chest").Into(out window.rewardChestPanel)));

    /// <summary>
    /// Areas of size 0 serve as points to which their children are placed. The pilot is created
    /// inside With because onlineAvatar, its parent, is assigned just before by Into. The four
    /// result cards pair won or lost with a currency: gold for the plain pair, gems for the NPC
    /// pair.
    /// </summary>
    public static VictoryWindow Online() =>
        Result(window =>
            Together(
                Area()
                    .Size(0)
                    .CentredAt(Anchor.Center, -430, -70)
                    .Into(out window.onlineAvatar)
                    .With(_ =>
                        Resources.Require<Template>("_TANK/Pilots/Akina/DBpilot").Instantiate(window.onlineAvatar)
                    ),
                Area(
                        window.onlineTemplateWIN = ArenaPanels.ResultCard(won: true, "gold"),
                        window.onlineTemplateLOSE = ArenaPanels.ResultCard(won: false, "gold"),
                        window.onlineTemplateWIN_NPC = ArenaPanels.ResultCard(won: true, "gems"),
                        window.onlineTemplateLOSE_NPC = ArenaPanels.ResultCard(won: false, "gems")
                    )
                    .Size(0)
                    .CentredAt(Anchor.Center, 0, 70)
                    .With(rows => rows.Object.LocalScale = new(.68f))
                    .Animate(("enter", Motions.Enter(200, 0)))
                    .Into(out window.onlineInstances),
                Buttons(
                    window,
                    Way(window, ControlNames.Home, "home", Palette.Idle),
                    MainButton(TextKeys.VictoryForward, null, "arena")
                        .Named(ControlNames.Forward)
                        .With(forward => window.Bind(forward, "endOnlineMatch"))
                )
            )
        );

    /// <summary>
    /// Each hero card is 150 wide, so a heroSpace of 164 leaves a gap of 14; change the two
    /// together. The callback runs while the tree is being built, after the shared fields above it
    /// are set.
    /// </summary>
    static VictoryWindow Result(Func<VictoryWindow, Node> rest) =>
        Sheet<VictoryWindow>(
            VictoryWindow.getStaticName(),
            window =>
            {
                (window.soundVictory, window.soundDefeat) = (Clip("Sounds/level_up"), Clip("Sounds/fail"));
                (window.musicVictory, window.musicDefeat) = (Clip("Music/victory"), Clip("Music/defeat"));
                (window.heroSpace, window.rewardsStartDelay) = (164, 1.5f);
                // The strip's parent is placed at StripEnd - yPos, so a strip that ends yPos above
                // it comes to rest 222 above the middle. The hero cards centre on -30 + 10 = -20
                // and the boost tag on -30 + 128 = 98. At the end, Animate has to come before
                // With, which fetches the Animator from the same object.
                return Area(
                        Veil().Tint(Palette.Veil.WithAlpha(.5f)),
                        Area(Strip(window)).Size(0).CentredAt(Anchor.Center, 0, StripEnd - StarsManager.yPos),
                        window.centralArea = Area(
                                Area(window.heroTemplate = HeroCard())
                                    .Size(0)
                                    .CentredAt(Anchor.Center, 0, 10)
                                    .Animate(("enter", Motions.Enter(0, -40)))
                                    .Into(out window.heroInstances),
                                Tag(Palette.Orange, Line(TextKeys.VictoryXPBoost))
                                    .CentredAt(Anchor.Center, 0, 128)
                                    .PopIn()
                                    .Into(out window.xpBoostGO)
                            )
                            .Size(0)
                            .CentredAt(Anchor.Center, 0, -30),
                        rest(window)
                    )
                    .Stretch()
                    .Animate(("shown", Motions.Still()))
                    .Into(out window.victoryWindow)
                    .With(root => window.victoryWindowAnimator = root.Get<Animator>());
            }
        );

    /// <summary>
    /// Creates the StarsManager, fills in its stars and sounds, and adds it to the object it
    /// controls. A cue calls ShowStars after a delay of .45, so the stars must be assigned by then,
    /// which the layout below does.
    /// </summary>
    static StarsManager Strip(VictoryWindow window)
    {
        var strip = window.victoryArea = new()
        {
            exitDelay = 1.1f,
            delay = .35f,
            soundExit = Clip("Sounds/swing"),
        };
        // One clip for each of the three stars.
        strip.soundStars = [.. Times(3, _ => Clip("Sounds/star"))];
        // These parts are held in an array because each is used twice: in the layout and in the
        // list of what a defeat hides.
        Component[] triumph =
        [
            Burst(Palette.Gold.WithAlpha(.85f), 1100),
            Embedded(Confetti(), 1).CentredAt(Anchor.Center),
            Plate(Skins.Ribbon(Palette.Action)),
        ];
        // Hiding these on defeat also removes the ribbon in the action colour, which uncovers the
        // danger ribbon lying beneath it in the same pile.
        window.hideOnDefeat = [.. triumph.Select(part => part.Object)];
        // Stars are numbered from left to right, but the middle one, star2, is added last so that
        // it lies over its neighbours. The ribbon is laid out at 280 by 56 and then scaled by 1.9,
        // which makes it 532 wide; its text grows with it.
        return Area(
                triumph[0],
                triumph[1],
                Star(-150, 24, 130, 14, out strip.star1),
                Star(150, 24, 130, -14, out strip.star3),
                Star(0, 56, 165, 0, out strip.star2),
                Pile(
                        Plate(Skins.Ribbon(Palette.Danger)),
                        triumph[2],
                        window.resultText = Banner().Points(34).Size(200, 44).CentredAt(Anchor.Center, 0, 3)
                    )
                    .Size(280, 56)
                    .CentredAt(Anchor.Center, 0, -82)
                    .Named(ControlNames.Ribbon)
                    .With(ribbon => ribbon.Object.LocalScale = new(1.9f))
            )
            .Size(0)
            .CentredAt(Anchor.Center, 0, 100)
            .Named("Stars")
            .Animate(("enter", Motions.Grow()))
            .Plus(new Cue { Delay = .45f, Act = strip.ShowStars })
            .Object.Add(strip);
    }

    /// <summary>
    /// The empty star stays in view underneath. The full one starts hidden and carries the sparks
    /// as its child, so revealing that single image brings both its entrance and the sparks.
    /// </summary>
    static PileLayout Star(float x, float y, float size, float degrees, out Image star) =>
        Pile(
                Icon("star_empty", size),
                star = Icon("star", size)
                    .Plus(new Entrance { Scale = 2.6f })
                    .Holding(Embedded(Sparks(), 2).CentredAt(Anchor.Center))
                    .Hidden()
            )
            .CentredAt(Anchor.Center, x, y)
            .Turned(degrees);

    /// <summary>
    /// Builds the card that Result stores as heroTemplate. The level-up pile has its own cue for
    /// the sound, so showing the pile is enough to play it, and the clip is loaded only at that
    /// moment. The sweep over the avatar icon starts switched off.
    /// </summary>
    static HeroTemplate HeroCard() =>
        Item<HeroTemplate>(
                "HeroCard",
                card =>
                    Card(
                            Palette.Idle,
                            Tile(out card.IconMini, out _, 124, 124)
                                .Holding(
                                    card.IconAvatar = Icon(38)
                                        .At(Anchor.BottomLeft, 6, 6)
                                        .Plus(new ShinySweep { Enabled = false }),
                                    Pile(
                                            Embedded(Sparks(), 1.4f).CentredAt(Anchor.Center),
                                            Tag(Palette.Confirm, Line(TextKeys.VictoryLevelUp)).Pulsing(.1f)
                                        )
                                        .Plus(new Cue { Act = () => App.PlaySound(Clip("Sounds/buff")) })
                                        .CentredAt(Anchor.Top)
                                        .PopIn()
                                        .Into(out card.levelUpFX)
                                ),
                            card.heroName = Heading().Points(17).Size(128, 20),
                            card.LevelText = Line().Points(15).Tall(17),
                            card.LevelSlider = Bar(Palette.Action, out card.LevelInfo, 22, 100)
                        )
                        .Wide(150)
                        .PopIn()
            )
            .CentredAt(Anchor.Center);

    /// <summary>
    /// The row is stored in window.buttons so that the window can handle the buttons as one.
    /// </summary>
    static RowLayout Buttons(VictoryWindow window, params Node[] buttons) =>
        Row(16, buttons).Named("Buttons").At(Anchor.Bottom, 0, 22).SlideIn(0, -70).Into(out window.buttons);

    /// <summary>
    /// The name does three jobs: it selects the label, names the object and, in lower case, is the
    /// key for Bind; renaming a control therefore changes its binding too. Invariant lowering keeps
    /// the key the same in every culture, where Turkish rules would turn "I" into a dotless letter.
    /// </summary>
    static ButtonEx Way(VictoryWindow window, string name, string icon, Color color) =>
        Button(TextKeys.VictoryWay(name), null, color, icon)
            .Named(name)
            .With(way => window.Bind(way, name.ToLowerInvariant()))
            .AtLeast(160, 58);

    /// <summary>
    /// Switched on here so that the parent, a hidden star or the level-up pile, decides when the
    /// sparks are seen.
    /// </summary>
    static SceneObject Sparks()
    {
        var sparks = TopBars.Sparkle();
        sparks.SetActive(true);
        return sparks;
    }

    /// <summary>
    /// One emitter for each of four colours, so the first burst is 4 * 26 = 104 shards. They fly
    /// out in all directions, and drag and gravity then turn the burst into a fall.
    /// </summary>
    static SceneObject Confetti() =>
        new SceneObject("Confetti").With(
            new[] { Palette.Gold, Palette.Cyan, Palette.Rose, Palette.Good }.Select(color =>
                new SceneObject("Shower")
                    .Add(
                        new ParticleEmitter
                        {
                            Sprite = Motes.Shard,
                            Burst = 26,
                            Rate = 3,
                            Loop = true,
                            Life = new Interval(1.6f, 2.8f),
                            Speed = new Interval(250, 760),
                            Size = new Interval(16, 30),
                            Spread = 180,
                            Drag = 1.2f,
                            Gravity = 260,
                            Spin = 240,
                            Color = color,
                            Cover = 1,
                        }
                    )
                    .Object
            )
        );

    /// <summary>
    /// Takes the whole path, since it serves both "Sounds/" and "Music/".
    /// </summary>
    static AudioClip Clip(string path) => Resources.Require<AudioClip>(path);
}
