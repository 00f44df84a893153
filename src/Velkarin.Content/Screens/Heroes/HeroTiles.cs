/*
 * Builds the widgets that show one hero in a list or a lineup, and registers templates for a star,
 * a roster tile and a stage plate. RosterTile, LineupPlate and StagePlate go through Pressable,
 * which puts a button, a progress bar and an animator around their content. The first two share
 * Face and Overlays, while the stage plate has Standee's model in their place. Scripts reach the
 * widgets through the tile's fields, which are filled while the tree is built.
 */
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The tiles of every roster and the plates of every lineup.</summary>
public sealed class HeroTiles : IContentPack
{
    public const float TileWidth = 92,
        TileHeight = 106;

    /// <summary>
    /// StarSize ties the star template to StarRow, which scales its row by size / 24. For size 16
    /// that is two thirds: five stars with gaps of -4 measure 5 × 24 - 16 = 104, drawn as about 69
    /// in a box of 80. StageHeight replaces TileHeight for the plate with a model.
    /// </summary>
    const float StarSize = 24,
        StageHeight = 180;

    public void Register(ResourceCatalog catalog)
    {
        // Stars have to be made at StarSize, or StarRow's scaling would give them the wrong size.
        catalog.Template(
            "UI/Windows/Characters/CharacterStar",
            () => Icon("UI/StarGold", StarSize).Named("Star").Object
        );
        catalog.Template(HeroSelectionManager.TilePath, () => RosterTile().Object);
        catalog.Template(HeroSelectionManager.PlatePath, () => StagePlate().Object);
    }

    /// <summary>
    /// The portrait goes to iconMini here, and icon is the small pilot picture; on the lineup plate
    /// icon is the portrait. Children listed after Overlays, such as the padlock and the tick, lie
    /// above the shade of a disabled tile, while the pilot lies under it.
    /// </summary>
    public static HeroSelectionItem RosterTile() =>
        Pressable<HeroSelectionItem>(
            "HeroTile",
            "Entering",
            tile =>
                Face(tile, out tile.iconMini)
                    .Into(out tile.panel)
                    .Holding(
                        (tile.icon = Icon(25)).Named("Pilot").At(Anchor.BottomLeft, 6, 24),
                        Overlays(tile),
                        tile.locked = Icon("lock", 26).CentredAt(Anchor.TopRight, -13, -14).Hidden(),
                        Highlight().Hidden().Into(out tile.highlight),
                        Icon("check", 32)
                            .CentredAt(Anchor.TopRight, -9, -10)
                            .PopIn()
                            .Hidden()
                            .Into(out tile.selectedGO),
                        NewMark().Into(out tile.newMark),
                        Tag(Palette.Well, tile.buffText = Line().Plus(new TextGradient(), out tile.buffGradient))
                            .AtMost(TileWidth)
                            .CentredAt(Anchor.Center, 0, 4)
                            .Hidden()
                            .Into(out tile.buffStatus)
                    )
        );

    // Small, under the colour badge and above the pilot, where it hides neither them nor the tick.
    static RowLayout NewMark() =>
        Tag(Palette.Danger, Line(TextKeys.New).Points(11))
            .Padded((5, 0))
            .AtLeast(0, 20)
            .At(Anchor.TopLeft, 3, -28)
            .Hidden();

    /// <summary>A slot that starts empty.</summary>
    public static HeroSelectedItem LineupPlate() =>
        Pressable<HeroSelectedItem>(
            "HeroPlate",
            "Selected",
            plate =>
                Together(
                    Surroundings(plate, 0),
                    Pile(Plate(Skins.Frame(Palette.Idle)), Icon("plus", 34).Alpha(.5f).Pulsing(.1f))
                        .Skin(Skins.Well)
                        .Size(TileWidth, TileHeight)
                        .Named("Empty")
                        .Into(out plate.nonSelected),
                    Face(plate, out plate.icon).Holding(Overlays(plate)).Hidden().Into(out plate.selected),
                    Embedded(plate.particle = TopBars.Sparkle(), 1).CentredAt(Anchor.Center)
                )
        );

    /// <summary>A slot in which the hero's model stands, as before a battle.</summary>
    static HeroSelectedItem StagePlate() =>
        Pressable<HeroSelectedItem>(
            "HeroPlate",
            "Selected",
            plate =>
                Together(
                    Surroundings(plate, 44),
                    Column(0, Icon("plus", 40).Alpha(.7f).Bobbing(), Space(22))
                        .Stretch()
                        .Named("Empty")
                        .Into(out plate.nonSelected)
                        .Holding(
                            Plate(Skins.Circle)
                                .Tint(Palette.Cyan.WithAlpha(.35f))
                                .Size(84, 26)
                                .CentredAt(Anchor.Bottom, 0, 44)
                        ),
                    Standee(plate).Hidden().Into(out plate.selected),
                    Embedded(plate.particle = TopBars.Sparkle(), 1.5f).CentredAt(Anchor.Center)
                ),
            StageHeight
        );

    /// <summary>
    /// The height 44 is the ground line shared with the empty slot's disc and the shadow, so they
    /// have to move together. HeroStandee gets the plate itself and reads heroInfo and dead from it
    /// in its late update, so both changes reach the model without a call.
    /// </summary>
    static Box Standee(HeroSelectedItem plate) =>
        Area(
                Embedded(
                        new SceneObject("Model") { LocalEuler = new(-10, 0, 0) }
                            .Add(new HeroStandee { Plate = plate })
                            .Object,
                        1
                    )
                    .CentredAt(Anchor.Bottom, 0, 44),
                Row(
                        2,
                        plate.icon = Icon(22).Hidden(),
                        Line(TextKeys.LvlShort).Points(11),
                        plate.level = Line().Points(15)
                    )
                    .Skin(Skins.Pill(Palette.Well))
                    .Padded((20, 0, 8, 0))
                    .Size(88, 27)
                    .At(Anchor.Bottom, 2, 14),
                plate.sustance = Icon(30).CentredAt(Anchor.BottomLeft, 14, 28),
                Line().Saying("MAX").Points(12).Golden().At(Anchor.BottomRight, -2, 38).Hidden().Into(out plate.max),
                StarRow(18, out plate.stars).At(Anchor.Bottom, 0, -2),
                Icon("skull", 52).CentredAt(Anchor.Center, 0, 10).Hidden().Into(out plate.dead),
                plate.hpSlider = Bar(Palette.Confirm, 11, 100).Wide(80).CentredAt(Anchor.Bottom, 0, -9).Hidden()
            )
            .Stretch();

    /// <summary>
    /// The inner offset of -14, -14.2 cancels the holder's 14, 14 and leaves the shadow .2 below
    /// the ground: at 43.8 for a ground of 44. The burst is centred at half the ground's height, 22
    /// in that case, and starts hidden.
    /// </summary>
    static Node Surroundings(HeroSelectedItem plate, float ground) =>
        Together(
            // The shadow's holder makes up for the offset that enemies' shadows are given.
            Area(
                    Plate(Skins.Glow)
                        .Tint(Palette.Ink)
                        .CentredAt(Anchor.Center, -14, -14.2f)
                        .Size(160, 44)
                        .Into(out plate.shadowPlatform)
                )
                .Size(0)
                .CentredAt(Anchor.Bottom, 14, ground + 14),
            Pile(Burst(Palette.Gold.WithAlpha(.8f), 210))
                .CentredAt(Anchor.Center, 0, ground / 2)
                .Hidden()
                .Into(out plate.bossParticle)
        );

    /// <summary>A row for the stars that scripts add, drawn at another size than theirs.</summary>
    public static PileLayout StarRow(float size, out SceneObject container) =>
        Pile(
                Row(-4)
                    .Named("Stars")
                    .CentredAt(Anchor.Center)
                    .With(row => row.Object.LocalScale = new(size / StarSize))
                    .Into(out container)
            )
            .Size(size * 5, size);

    /// <summary>
    /// The trigger's name is a contract with the scripts that set it: "Entering" for roster tiles
    /// and "Selected" for plates. The content function receives the tile so that it can store
    /// widgets in the tile's fields.
    /// </summary>
    static T Pressable<T>(string name, string trigger, Func<T, Node> content, float height = TileHeight)
        where T : HeroTileBase, new()
    {
        // The bump motion looks for the name "Body". The progress bar is added beside the body and
        // not inside it, so it keeps still during the bump.
        var tile = Item<T>(name, tile => Pile(content(tile)).Named("Body").Size(TileWidth, height));
        var bar = Bar(Palette.Gold, 12).Wide(70).CentredAt(Anchor.Center).Hidden();
        // Makes the tile a button without an action of its own; whoever uses the tile supplies
        // one.
        tile.OnClick(null);
        return tile.Holding(bar)
            .Plus(
                new ButtonProgress
                {
                    eventKey = "heroInfo",
                    progressGroup = bar.Get<Image>(),
                    progress = bar.Fill,
                }
            )
            .Animate(("idle", Motions.Still()), (trigger, Motions.Bump("Body")))
            .Into(out tile.animator);
    }

    static PileLayout Face(HeroTileBase tile, out Image portrait) =>
        Tile(out portrait, out var frame)
            .Holding(
                tile.sustance = Icon(28).Named("Substance").CentredAt(Anchor.TopLeft, 12, -12),
                Row(2, Line(TextKeys.LvlShort).Points(11), tile.level = Line().Points(15))
                    .At(Anchor.BottomRight, -8, 23),
                Line().Saying("MAX").Points(12).Golden().At(Anchor.BottomRight, -8, 41).Hidden().Into(out tile.max),
                StarRow(16, out tile.stars).At(Anchor.Bottom, 0, 6)
            )
            .Plus(new HeroColourTint { Badge = tile.sustance, Tinted = frame });

    /// <summary>
    /// The cover itself is fully transparent and its child carries the 60% shade, so hiding
    /// disabled hides both. The skull and the health bar start hidden too.
    /// </summary>
    static Node Overlays(HeroTileBase tile) =>
        Together(
            // Scripts give the overlay a picture; only the shade inside it is seen.
            tile.disabled = Cover(null)
                .Tint(Palette.Ink.WithAlpha(0))
                .Named("Disabled")
                .Holding(Plate(Skins.Plain).Tint(Palette.Ink.WithAlpha(.6f)))
                .Hidden(),
            Icon("skull", 46).CentredAt(Anchor.Center, 0, 8).Hidden().Into(out tile.dead),
            tile.hpSlider = Bar(Palette.Confirm, 11, 100).Wide(80).CentredAt(Anchor.Bottom).Hidden()
        );
}
