/*
 * Builds the screen where the player makes new heroes: five tiles offering cubes and tokens, the
 * token dialog, and the reveal with its hero card. Register gives the catalog the Build method,
 * which makes a CreationManager first, because the tiles, the stage and the card take it as an
 * argument. As parts are built they are stored in the fields of the manager or of their tile,
 * through assignments and out parameters, so that scripts can reach them later. Tile lays out the
 * frame of a tile, and the methods that call it supply the controls at its foot.
 */
using Velkarin.Content.Stages;
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

public sealed class CreationScreen : IContentPack
{
    /// <summary>
    /// The row is 5 × 198 + 4 × 12 = 1038 wide, so CubesRightEnd lies 519 to the right of the
    /// middle. Its height follows the stack laid out in Tile: 12 of padding, the 34 heading, one
    /// CardGap and 214 of pictures down from the tile's top, then 58 back up to the cube's centre.
    /// Change that stack and the formula has to change with it.
    /// </summary>
    const float TileWidth = 198,
        TileHeight = 530,
        TileGap = 12,
        TileTop = 12,
        HeadingHeight = 34,
        PicturesHeight = 214,
        CubeLift = 58;

    /// <summary>How far the middle of the row of tiles lies below the middle of the screen, clear of the top bar.</summary>
    const float RowDrop = HeaderHeight / 2;

    /// <summary>
    /// From the middle of the screen, with y upwards: the right end of the row of tiles, and the height of the middle of
    /// the band where the tiles show their cubes, between the tiles' titles above and their words below.
    /// </summary>
    internal static Vector2 CubesRightEnd =>
        new(
            (5 * TileWidth + 4 * TileGap) / 2,
            TileHeight / 2 - RowDrop - (TileTop + HeadingHeight + CardGap + PicturesHeight - CubeLift)
        );

    public void Register(ResourceCatalog catalog)
    {
        catalog.Template("CreationScreen", Build);
        catalog.Template("UI/Prefabs/SpecialTokensCanvas", () => TokenWindows.Special().Object);
        catalog.Add("JPG/XTokens.png", () => Art("token:gold")!);
    }

    /// <summary>A shade that a script lays over a button to say that it would refuse.</summary>
    internal static Image Unavailable(out SceneObject shade) =>
        Plate(Skins.Button(Palette.Well)).Tint(Color.White.WithAlpha(.66f)).Named("Disabled").Into(out shade);

    internal static Image Ready(out SceneObject ring) => Highlight().Pulsing(.02f).Hidden().Into(out ring);

    static SceneObject Build()
    {
        // The manager has to exist before the rest, since its methods are bound as handlers below
        // and the builders write into its fields.
        var root = new SceneObject("CreationScreen");
        var m = root.Add(new CreationManager { music = Resources.Require<AudioClip>("Music/menu") });
        var bar = TopBars.TopBar(Title(TextKeys.MenuCreation), out var status, BarShows.Nothing);
        m.mainTopBar = status;
        RaisesBack(status.closeButton!.Get<ButtonEx>()!, m);
        // The backdrop's button calls ClickBackground and also comes out as a variable, so that
        // RaisesBack can add the closing event once the area is made. Tiles and token dialog share
        // this area, which the canvas later stores as creationGroup, so both can be switched with
        // one object.
        var choices = Area(
            Backdrop().Plus(new ButtonEx { Clicked = m.ClickBackground }, out var backdrop),
            Tiles(m),
            m.tokensDialog = TokenWindows.Dialog(m)
        );
        // The arguments of With are evaluated from left to right, and the code below depends on
        // it: RevealStage.Build sets m.sceneAnimController, and the hero card then stores itself
        // in that controller's newHeroInfo. If the Page came before the stage, the card would go
        // through a controller that had not been set yet.
        RaisesBack(backdrop, m);
        return root.With(
            (m.runnerCamera = Showcase.Camera()).Object,
            RevealStage.Build(m),
            Page(
                "Creation Canvas",
                (m.heroInfo = NewHeroCard(m)).Hidden().Into(out m.sceneAnimController.newHeroInfo),
                Button(TextKeys.Skip, m.skipAnim, Palette.Idle, "skip")
                    .Named(ControlNames.Skip)
                    .At(Anchor.BottomRight, -24, 20)
                    .FadeIn()
                    .Hidden()
                    .Into(out m.skipButton),
                MainButton(TextKeys.Ok, () => m.ResetScene(hardReset: true))
                    .Named(ControlNames.Ok)
                    .Raises(Events.ResetCreation, sound: AudioCommon.ui_general_click)
                    .Wide(260)
                    .At(Anchor.BottomRight, -40, 30)
                    .PopIn()
                    .Hidden()
                    .Into(out m.okButton),
                choices.Named("Choices").Stretch().Into(out m.creationGroup)
            ).Object,
            bar.Object
        );
    }

    /// <summary>A way back of the screen's, which closes the token window as the top bar's back button does.</summary>
    internal static ButtonEx RaisesBack(ButtonEx back, CreationManager m) =>
        back.Raises(m.BackTap, sound: AudioCommon.ui_close_click);

    /// <summary>
    /// CubesRightEnd assumes this very row: it counts five tiles and four gaps, and takes off the
    /// same RowDrop by which the row is lowered here. Adding a tile or moving the row has to be
    /// matched there.
    /// </summary>
    static RowLayout Tiles(CreationManager m) =>
        Row(
                TileGap,
                m.tileFreeCube = Free(m),
                m.tileCube = Basic(m),
                m.tileSuperCube = Premium(m),
                m.tileFragments = Tokens(m),
                m.tileSpecialFragments = Special(m)
            )
            .Named("Tiles")
            .CentredAt(Anchor.Center, 0, -RowDrop)
            .SlideIn(0, -40)
            .Into(out m.tilesScroll);

    /// <summary>
    /// The countdown and the claim button are both built, and neither starts hidden, so choosing
    /// between them is left to whatever script uses timerGroup and claimButton. The button runs
    /// OnClick for the click and passes the tile's RewardedAd to RewardedAdTap for the event.
    /// </summary>
    static TileFREECUBE Free(CreationManager m) =>
        Tile<TileFREECUBE>(
            m,
            "creationFree",
            "gift:lime",
            Palette.Teal,
            SampleHero.Fan("chicken.red", "cubeman.green", "pork.light"),
            tile =>
                Together(
                    Well(Caption(TextKeys.CreationNextFree), Amount("clock", out tile.timerValue, 32))
                        .FillWidth()
                        .Into(out tile.timerGroup),
                    MainButton(TextKeys.Free, tile.OnClick)
                        .Named(ControlNames.ClaimFreeButton)
                        .Raises(() => CreationManager.RewardedAdTap(TileFREECUBE.RewardedAd))
                        .FillWidth()
                        .Pulsing(.03f)
                        .Into(out tile.claimButton)
                )
        );

    /// <summary>
    /// The single create passes no price, so Create falls back to a default Node; the batch button
    /// gets its price in Batch.
    /// </summary>
    static TileCUBE Basic(CreationManager m) =>
        Tile<TileCUBE>(
            m,
            "XBasic",
            "Items/cube/XBasic",
            Palette.Action,
            SampleHero.Fan("fantasma.light", "wildthing.red", "catdude.green"),
            tile =>
                Together(
                    Stock(TextKeys.YouHave, out tile.cubeAmount),
                    Create(1, tile.OnClick).Named(ControlNames.CubeCreate).Raises(() => tile.Tap(multiple: false)),
                    Batch(tile).Named(ControlNames.CubeCreate10)
                )
        );

    /// <summary>
    /// Unlike the basic tile, this one prices the single create too, with its own icon group and
    /// cost label beside the pair that Batch fills. These members must stay fields, because C# does
    /// not accept a property as an out argument.
    /// </summary>
    static TileSUPERCUBE Premium(CreationManager m) =>
        Tile<TileSUPERCUBE>(
            m,
            "XPremium",
            "Items/cube/XPremium",
            Palette.Orange,
            SampleHero.Fan("hotgirl.red", "vamp.dark", "ladydragon.light"),
            tile =>
                Together(
                    Stock(TextKeys.YouHave, out tile.cubeAmount),
                    Create(1, tile.OnClick, GemPrice(out tile.creationIcon1, out tile.creationIcon1_gemCost))
                        .Named(ControlNames.PremiumCubeCreate)
                        .Raises(() => tile.Tap(multiple: false)),
                    Batch(tile).Named("SCube_Create10")
                )
        );

    static TileFRAGMENTS Tokens(CreationManager m) =>
        Tile<TileFRAGMENTS>(
            m,
            "XToken",
            "token:gold",
            Palette.Idle,
            SampleHero.Fan("root.green", "roboto.red", "bowman.dark"),
            tile =>
                Together(
                    Stock(TextKeys.TokenHeroAvailable, out tile.tokenAmount),
                    Button(TextKeys.CreationView, tile.OnClick)
                        .Named(ControlNames.Tokens)
                        .Raises(Events.Token)
                        .FillWidth()
                )
        );

    static TileSPECIAL_FRAGMENTS Special(CreationManager m) =>
        Tile<TileSPECIAL_FRAGMENTS>(
            m,
            "creationSpecial",
            "Items/token/special",
            Palette.Dark,
            SampleHero.Fan("zeno.dark", "thaurus.red", "icequeen.blue"),
            tile =>
                Together(
                    Stock(TextKeys.YouHave, out tile.tokenAmount),
                    Button(TextKeys.CreationView, tile.OnClick)
                        .Named(ControlNames.SpecialTokens)
                        .Raises(Events.SpecialTokens)
                        .FillWidth()
                )
        );

    /// <summary>
    /// The key is used twice, for the heading and for CreationAbout, so a new tile needs a text for
    /// both. The contents are 198 - 24 = 174 wide, the tile less 12 of padding on either side, and
    /// the description well fills the height that the other parts leave. The manager is set after
    /// Item returns: controls may bind handlers to the tile, but should not read tile.manager while
    /// building.
    /// </summary>
    static T Tile<T>(CreationManager m, string key, string picture, Color color, Node samples, Func<T, Node> controls)
        where T : CreationTile, new() =>
        Item<T>(
                key,
                tile =>
                    Card(
                            color,
                            Heading(key).Points(22).AtMost(TileWidth - 24).Tall(HeadingHeight),
                            Area(
                                    Burst(Palette.Text.WithAlpha(.5f), 200),
                                    samples,
                                    Pile(Glow(Palette.Text.WithAlpha(.6f), 170), Icon(picture, 118).Bobbing(5))
                                        .CentredAt(Anchor.Bottom, 0, CubeLift)
                                )
                                .Size(TileWidth - 24, PicturesHeight),
                            Well(Body(TextKeys.CreationAbout(key)).Points(15).FillWidth()).Padded(6).Fill(),
                            controls(tile)
                        )
                        .Padded((12, TileTop, 12, 16))
                        .Size(TileWidth, TileHeight)
            )
            .With(tile => tile.manager = m);

    static ColumnLayout Stock(string textKey, out Label amount) =>
        Well(Row(Caption(textKey).OneLine(), amount = Heading().Points(26))).FillWidth();

    /// <summary>
    /// Takes the base type CubeTile so that the basic and the premium tile can share it; the name
    /// is left for the caller to add.
    /// </summary>
    static ButtonEx Batch(CubeTile tile) =>
        Create(
                CreationManager.Batch,
                tile.OnClick10,
                GemPrice(out tile.creationIcon10, out tile.creationIcon10_gemCost)
            )
            .Raises(() => tile.Tap(multiple: true));

    /// <summary>
    /// The count picks the colour as well as the caption: 1 gives Confirm and "x1", any other count
    /// gives Gold.
    /// </summary>
    static ButtonEx Create(int count, Action click, Node price = default) =>
        Button(
                click,
                count == 1 ? Palette.Confirm : Palette.Gold,
                Icon("create", 28),
                Heading().Saying($"x{count}"),
                price
            )
            .Padded((6, 0, 6, 5))
            .FillWidth();

    static RowLayout GemPrice(out SceneObject group, out Label price) =>
        Amount("gems", out price, 24).Skin(Skins.Well).Padded((4, 2, 8, 2)).Into(out group);

    /// <summary>
    /// RarityCaption writes the banner's text when it is enabled, so heroCreated has to be set
    /// before the card is shown; with no hero the caption falls back to tier 1. The row for the
    /// tier starts empty, and its star template waits hidden beside it in the panel, not inside the
    /// row.
    /// </summary>
    static HeroInfoCreation NewHeroCard(CreationManager m) =>
        Item<HeroInfoCreation>(
                "NewHero",
                card =>
                    Together(
                        Banner()
                            .Points(54)
                            .AtMost(440)
                            .At(Anchor.Bottom, 0, 18)
                            .PopIn()
                            .Plus(new RarityCaption { Screen = m }),
                        Pile(
                                Area()
                                    .Size(0)
                                    .CentredAt(Anchor.Center)
                                    .With(box => box.Object.LocalScale = new(1.05f))
                                    .Into(out card.pilotRoot)
                            )
                            .Size(0)
                            .CentredAt(Anchor.Left, 165, -90),
                        Panel(
                                Row(card.sustance = Icon(38), card.heroName = Title().AtMost(215)),
                                Row(-4).Tall(48).PopIn(.2f).Into(out card.tierContent),
                                Icon("star", 46).Hidden().Into(out card.starTemplate),
                                Stat(
                                    "xp",
                                    TextKeys.Level,
                                    Row(
                                        3,
                                        card.lvl = Heading(),
                                        Line().Saying("/").Tint(Palette.Muted),
                                        card.maxLvl = Line().Tint(Palette.Muted)
                                    )
                                ),
                                Stat("hp", TextKeys.HeroCardHp, card.hp = Heading()),
                                Stat("atk", TextKeys.HeroCardAtk, card.atk = Heading()),
                                Stat("def", TextKeys.HeroCardDef, card.def = Heading())
                            )
                            .Wide(292)
                            .At(Anchor.Right, -24, 10)
                            .SlideIn(160, 0)
                    )
            )
            .Stretch();

    /// <summary>
    /// The Spacer takes up the slack and so pushes the value to the right end. The value may be any
    /// Node, which lets the level line pass a whole row of labels where the others pass one
    /// heading.
    /// </summary>
    static RowLayout Stat(string icon, string textKey, Node value) =>
        Row(Icon(icon, 28), Line(textKey).Tint(Palette.Muted), Spacer(), value)
            .Skin(Skins.Well)
            .Padded((10, 0))
            .FillWidth()
            .Tall(42);
}
