/*
 * Registers three templates with the resource catalog and builds the scene tree behind each. The
 * roster comes from an iterator that yields null between steps and the finished object last; the
 * slot dialog and the evolution are each built in one call. Builders fill the fields of their
 * scripts while the layout is put together, through assignments inside argument lists and out
 * parameters, so the order of arguments and chained calls matters. CharacterManager is the state
 * the roster's parts share: it is created first and then handed to the rune screen, the panels and
 * the stage.
 */
using Velkarin.Content.Stages;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The roster, the dialog that sells slots for it, and the showcase of an evolution.</summary>
public sealed class RosterScreen : IContentPack
{
    /// <summary>
    /// Also the key under which Register files the evolution, so code that loads it by this
    /// constant follows a change of path.
    /// </summary>
    internal const string EvolutionPath = "UI/Prefabs/WiseUp";
    internal const float StripHeight = 132;

    /// <summary>
    /// Goes to both Showcase.Camera and Showcase.Build, which must get the same value for the
    /// camera and the stage to agree on where the hero stands.
    /// </summary>
    const float HeroCentre = .43f;

    /// <summary>
    /// Hands over factories only. Nothing is built here: even calling Roster would run none of its
    /// body until its sequence is enumerated.
    /// </summary>
    public void Register(ResourceCatalog catalog)
    {
        catalog.TemplateInSteps("CharactersScreen", Roster);
        catalog.Template(ExpandSlotsDialog.TemplatePath, () => ExpandSlots().Object);
        catalog.Template(EvolutionPath, Evolution);
    }

    /// <summary>The row of tiles along the foot of a screen. It spans the canvas, which scripts count on to scroll it.</summary>
    internal static ScrollView Strip(out SceneObject content, params Node[] children) =>
        ScrollAcross(Row(10, children).Named(ControlNames.RosterContent).Padded((14, 0)).Left().Into(out content))
            .Named("Strip")
            .Skin(Skins.Panel)
            .Tall(StripHeight)
            .At(Anchor.Bottom, 0, -2)
            .SlideIn(0, -90);

    /// <summary>The screen in three steps of about the same cost: the rune screen, the hero's panels, and the rest.</summary>
    static IEnumerable<SceneObject?> Roster()
    {
        // Add returns the component and not the scene object, so roster is the CharacterManager,
        // and the object is reached again through .Object in the last step.
        var roster = new SceneObject("CharactersScreen").Add(
            new CharacterManager { music = Resources.Require<AudioClip>("Music/menu") }
        );
        // The manager must exist by now, because the rune screen wires its back buttons and its
        // shop link to it and stores a button in roster.runeBack.
        roster.runeManager = RuneScreen.Build(roster);
        yield return null;
        var panels = RosterPanels.Build(roster);
        yield return null;
        roster.runnerCamera = Showcase.Camera(HeroCentre);
        // An offset from wherever Showcase.Camera put the camera, .6 lower and 1 less along z, so
        // it has to follow that call and must be applied once.
        roster.runnerCamera.Object.LocalPosition += new Vector3(0, -.6f, -1);
        // The page reads roster.EvolvePanel, which nothing in this method assigns, so it has to be
        // set before this step. The hidden tile goes into the strip as roster.tileTemplate, beside
        // the button that adds slots, and roster.content receives the row that holds both.
        var page = Page(
                "UICanvas",
                panels,
                Strip(
                    out roster.content,
                    HeroTiles.RosterTile().Hidden().Into(out roster.tileTemplate),
                    roster.addSlotButton = AddSlots()
                ),
                TopBars.TopBar(Title(TextKeys.MenuHeroes), out roster.mainTopBar),
                roster.EvolvePanel.combine = Combine().Hidden()
            )
            .Into(out roster.CharacterUI);
        // Needs the finished page, so it cannot move into the expression above. The evolve panel
        // gets the whole canvas page as the one thing to hide; the stage and the rune screen are
        // outside that list.
        roster.EvolvePanel.evolveHideObjects = [page.Object];
        // The only step that yields an object. Stage runs while these arguments are evaluated and
        // sets roster.showcaseScript on the way, so the manager is fully wired before its object
        // is handed out.
        yield return roster
            .Holding(roster.runnerCamera, roster.ScenarioUI = Stage(roster), page, roster.runeManager)
            .Object;
    }

    /// <summary>
    /// Nests the platform in a turntable and the turntable in the showcase, so that a turn of the
    /// outer object carries the platform along without touching the platform's own scale and angle.
    /// </summary>
    static SceneObject Stage(CharacterManager roster)
    {
        // It undoes the scale and the turn that the roster gives a model.
        var platform = new SceneObject("Platform") { LocalScale = new(.4f), LocalEuler = new(0, 262, 0) };
        var turntable = new SceneObject("Turntable").With(platform);
        // The box sits on the turntable and not on the platform, so the platform's scale of .4
        // does not shrink it. It reaches from -.6 to 4 in height (1.7 minus and plus 2.3).
        turntable.Add(new BoxCollider { Center = new(0, 1.7f, 0), Size = new(5, 4.6f, 6) });
        roster.showcaseScript = turntable.Add(new CharacterMenuShowcase { platform = platform });
        return Showcase
            .Build(centre: HeroCentre)
            .With(turntable, new SceneObject("Pilot").Add(new PedestalPilot { Roster = roster }).Object);
    }

    /// <summary>
    /// Takes its size from HeroTiles, so that it lines up with the hero tiles in the same strip.
    /// The counter is capped at a width of 80 to stay within the card.
    /// </summary>
    static HeroAddSlots AddSlots() =>
        Item<HeroAddSlots>(
                "AddSlots",
                tile =>
                    Card(Palette.Confirm, Icon("plus", 42), tile.slotCounter = Line().Points(15).AtMost(80))
                        .Padded(4)
                        .Size(HeroTiles.TileWidth, HeroTiles.TileHeight)
            )
            .With(tile => tile.OnClick(null));

    /// <summary>
    /// Both reward cells and the price are filled in later through the fields set here. The popup
    /// is returned visible; Roster hides it before giving it to the evolve panel.
    /// </summary>
    static CombineCrystals Combine() =>
        Popup<CombineCrystals>(
            "CombineCrystals",
            panel =>
                Window(
                    TextKeys.Combine,
                    panel.Close,
                    Row(
                        22,
                        RewardCell(out panel.crystal1, out panel.crystal1Text, 124),
                        Icon("right", 44).Pulsing(.1f),
                        RewardCell(out panel.crystal2, out panel.crystal2Text, 124)
                    ),
                    panel.crystal1AmountText = Line().Tint(Palette.Muted),
                    PriceButton("gold", out panel.goldCostText, panel.Combine, "combine")
                        .Named(ControlNames.CombineButton)
                )
        );

    /// <summary>
    /// Two blocks share the window: mainInfo with the offer and its two prices, and limitReached,
    /// which starts hidden. The button for NotNow stands outside both, so the dialog can be left
    /// whichever block is shown. Depth.Tooltip - 1 puts it one step below the tooltips' depth.
    /// </summary>
    static ExpandSlotsDialog ExpandSlots() =>
        Popup<ExpandSlotsDialog>(
                "ExpandSlotsDialog",
                dialog =>
                    Together(
                        Wallet(dialog.topStatus = new()),
                        Window(
                            TextKeys.ExpandSlots,
                            dialog.NotNow,
                            Row(
                                    10,
                                    Icon("heroes", 48),
                                    dialog.label = Heading(),
                                    Row(
                                        3,
                                        dialog.currentText = Heading().Points(26),
                                        dialog.separator = Heading().Saying("/").Points(26),
                                        dialog.maxText = Heading().Points(26)
                                    )
                                )
                                .Skin(Skins.Well)
                                .Padded((20, 8))
                                .FillWidth(),
                            Column(
                                    16,
                                    dialog.mainMsg = Body().Wide(420),
                                    Row(
                                        24,
                                        PriceButton("gold", out dialog.goldText, dialog.BuyWithGold)
                                            .Named(ControlNames.BuyGold)
                                            .Wide(180),
                                        PriceButton(
                                                "gems",
                                                out dialog.gemsText,
                                                dialog.BuyWithGems,
                                                color: Palette.Dark
                                            )
                                            .Named(ControlNames.BuyGems)
                                            .Wide(180)
                                    )
                                )
                                .Into(out dialog.mainInfo),
                            Body(TextKeys.SlotsLimitReached).Wide(420).Hidden().Into(out dialog.limitReached),
                            SmallButton(TextKeys.NotNow, dialog.NotNow, Palette.Idle)
                        )
                    ),
                Depth.Tooltip - 1,
                Sorting.ModalLayer
            )
            .With(dialog => dialog.overlayType = OverlayType.expandSlots);

    /// <summary>
    /// The same TopStatus is stored in the dialog and attached to this header, and its two counters
    /// are assigned before Plus attaches it.
    /// </summary>
    static RowLayout Wallet(TopStatus bar) =>
        Header(
                null,
                null,
                Row(
                    20,
                    bar.goldCounter = TopBars.Counter(HUDCoinCounter.CounterType.Gold),
                    bar.gemCounter = TopBars.Counter(HUDCoinCounter.CounterType.Gem).Wide(128)
                )
            )
            .Plus(bar);

    // It stands far above whatever screen plays it, and its camera comes on with the stage.
    static SceneObject Evolution()
    {
        var target = new SceneObject("Target") { LocalPosition = new(0, 1.6f, 0) };
        // Held as the Camera component, which WiseUp.cam takes; the stage below is given
        // eye.Object instead.
        var eye = new SceneObject("Camera") { LocalPosition = new(5, 3.2f, -10.5f) }.Add(new Camera { Order = 5 });
        // Copies the target's position so that the burst surrounds the point the camera script is
        // given. Stars fly out at speeds of 4 to 9, while the three large glows have speed 0 and
        // stay where they start.
        var flash = new SceneObject("Flash") { LocalPosition = target.LocalPosition }.With(
            Sparks(Motes.Star, 90, new(4, 9), .5f, 1.4f),
            Sparks(Motes.Glow, 3, 0, 12, .6f)
        );
        var stage = Showcase.Build(Palette.Dark.Rgb()).With(eye.Object);
        var root = new SceneObject("WiseUp") { LocalPosition = new(0, 2000, 0) }.With(target, stage, flash);
        // Positions of target, flash and stage are relative to the root, so lifting the root by
        // 2000 leaves the framing unchanged. The speeds differ by 2.3, which is 460 times
        // camDeltaSpeed, and the FOV values by 11, about 1571 times camDeltaFOV; changing an end
        // value changes that ratio too.
        root.Add(
            new WiseUp
            {
                cam = eye,
                camTarget = target,
                circleFX = stage,
                flashFX = flash,
                camStartSpeed = 2.6f,
                camEndSpeed = .3f,
                camDeltaSpeed = .005f,
                camStartFOV = 40,
                camEndFOV = 29,
                camDeltaFOV = .007f,
                timeToEvolve = 1.8f,
                timeToClose = 2.4f,
                characterRotation = 180,
            }
        );
        // Handed out inactive, so whoever creates the evolution has to activate it before anything
        // shows.
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// One burst and no more: Rate is 0 and Loop is off, so count is the whole number of particles.
    /// DestroyWhenDone is set, so do not count on playing the same emitter twice.
    /// </summary>
    internal static SceneObject Sparks(Sprite sprite, int count, Interval speed, float size, float seconds) =>
        new SceneObject("Sparks")
            .Add(
                new ParticleEmitter
                {
                    Sprite = sprite,
                    Burst = count,
                    Rate = 0,
                    Loop = false,
                    Life = seconds,
                    Speed = speed,
                    Size = size,
                    EndSize = .1f,
                    Spread = 180,
                    Drag = 1.5f,
                    Color = Palette.Light,
                    Cover = .5f,
                    DestroyWhenDone = true,
                }
            )
            .Object;
}
