/*
 * Builds the hero collection: a grid of cards with colour tabs, and over it a page for one hero.
 * Album makes both at once and keeps the page hidden, so opening a hero needs no new sheet. Detail
 * lays the page out as three columns, with the story, the turning platform and the stats with
 * skills. Tabs is called once for the grid and once for the page, which gives each its own set of
 * tab components. CollectionCard is public because the shop shows heroes with the same card.
 */
using Velkarin.Content.Stages;
using Velkarin.Game.Backend;
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The collection: its pages of cards, and the page for one hero.</summary>
public sealed class AlbumScreen : IContentPack
{
    /// <summary>
    /// Used for the card and for the cells of the grid, so both change together. The name on a card
    /// is limited to 16 less than the width, which is 126.
    /// </summary>
    const float CardWidth = 142,
        CardHeight = 196;

    /// <summary>
    /// The order here is the order of the tabs. Each value's name is also used as the name of its
    /// icon, so a new colour needs an icon of exactly that name.
    /// </summary>
    static readonly HeroSustance[] Colours =
    [
        HeroSustance.red,
        HeroSustance.green,
        HeroSustance.blue,
        HeroSustance.light,
        HeroSustance.dark,
    ];

    public void Register(ResourceCatalog catalog) =>
        catalog.Template(CollectionManager.TemplatePath, () => Album().Object);

    /// <summary>A hero's card of 142 × 196, which is a button.</summary>
    public static CardCollection CollectionCard() =>
        Item<CardCollection>(
                "Card",
                card =>
                    Tile(out card.heroMiniIco, out var frame, CardWidth, CardHeight)
                        .Holding(
                            card.heroCard = Icon(40).At(Anchor.BottomLeft, 7, 74),
                            card.heroSubstance = Icon(36).CentredAt(Anchor.TopLeft, 14, -14),
                            Column(
                                    -2,
                                    HeroTiles.StarRow(22, out card.stars),
                                    card.heroName = Heading().Points(18).AtMost(CardWidth - 16),
                                    card.heroType = Line().Points(13).Tint(Palette.Muted)
                                )
                                .At(Anchor.Bottom, 0, 8)
                        )
                        .Plus(new HeroColourTint { Badge = card.heroSubstance, Tinted = frame })
                        .Plus(new UncollectedLook { Art = card.heroCard, Portrait = card.heroMiniIco })
            )
            .With(card => card.OnClick(null));

    /// <summary>
    /// The tabs stand outside cardsRoot, in their own substancesRoot, so either can be hidden
    /// without the other. The panel's top padding of 66 keeps the first cards clear of the tabs,
    /// which overlap it. Cards are not built here: cardTemplate holds a function that makes a fresh
    /// one, with its pop-in, each time it is called.
    /// </summary>
    static CollectionManager Album() =>
        Sheet<CollectionManager>(
                "CollectionModal",
                album =>
                    Together(
                        Backdrop(),
                        Area(
                                Header(
                                    Title(TextKeys.MenuCollection),
                                    album.CloseAndDestroy,
                                    Row(
                                        4,
                                        Icon("book", 36),
                                        album.current = Heading().Points(24).Golden(),
                                        Heading().Saying("/").Tint(Palette.Muted),
                                        album.total = Heading().Tint(Palette.Muted)
                                    )
                                ),
                                BelowHeader(
                                    Panel(Scroll(Grid(0, CardWidth, CardHeight).Padded(12).Into(out album.content)))
                                        .Padded((12, 66, 12, 12))
                                        .Fill()
                                )
                            )
                            .Stretch()
                            .Into(out album.cardsRoot),
                        Tabs(out album.substances)
                            .Wide(620)
                            .At(Anchor.Top, 0, -HeaderHeight - 23)
                            .Into(out album.substancesRoot),
                        album.collectionDetailManager = Detail(album).Hidden()
                    )
            )
            .With(album =>
                (album.overlayType, album.navigationID) = (OverlayType.collection, Analytics.paramScreen.collection)
            )
            .With(album => album.cardTemplate = new("Card", () => CollectionCard().PopIn().Object));

    // The detail hides the icons of unselected tabs, so each has a faint one behind.
    static RowLayout Tabs(out CollectionSustance[] tabs) =>
        Row(
            6,
            tabs = [
                .. Colours.Select(colour =>
                {
                    // One component per colour is filled from the parts of its tab and then added
                    // to that tab's object. The spread runs the Select once into an array, so the
                    // row shows the very objects that the caller receives through the out
                    // parameter.
                    var tab = new CollectionSustance { key = colour };
                    return Tab(
                            Pile(Icon($"{colour}", 30).Alpha(.6f), tab.icon = Icon($"{colour}", 30)),
                            null,
                            out tab.highlight
                        )
                        .Named(ControlNames.ColourTab(colour))
                        .Object.Add(tab);
                }),
            ]
        );

    /// <summary>
    /// The back button calls CloseCollectionDetail on the album, so it leaves only this page,
    /// whereas the button in the album's own header closes the whole collection. The tabs are
    /// narrower here, 380 against 620, because they share the header with the title and the back
    /// button.
    /// </summary>
    static CollectionDetailManager Detail(CollectionManager album) =>
        Item<CollectionDetailManager>(
                "CollectionDetail",
                page =>
                    Together(
                        BelowHeader(Story(page), Stage(page), Abilities(page)),
                        HeaderWithBack(
                            Title(TextKeys.MenuCollection),
                            BackButton(album.CloseCollectionDetail)
                                .Raises(Events.Back, sound: AudioCommon.ui_close_click),
                            Tabs(out page.substances).Wide(380)
                        )
                    )
            )
            .Stretch();

    /// <summary>
    /// The object named Pilot starts empty and is kept in page.character as the place for the
    /// pilot's figure. The well around it takes the height that the two texts leave, so a longer
    /// story makes it smaller.
    /// </summary>
    static ColumnLayout Story(CollectionDetailManager page) =>
        Panel(
                page.bioLabel1 = Body().Points(18).Tint(Palette.Light).FillWidth(),
                Divider(),
                page.bioLabel2 = Body().Points(16).FillWidth(),
                Well(Embedded(page.character = new("Pilot"), .8f).CentredAt(Anchor.Center)).Fill()
            )
            .Padded(16)
            .Size(270, 500);

    /// <summary>
    /// The showcase is the node under which the hero's model goes. A model scaled by .6 there ends
    /// at .6 × 1.667 = 1, so a change to the scale or the turn that the page applies needs the
    /// opposite change here.
    /// </summary>
    static Box Stage(CollectionDetailManager page)
    {
        // The platform undoes the scale and the turn that the page gives a model; the tilt stands in for a camera above.
        page.showcase = new("Platform") { LocalScale = new(1 / .6f), LocalEuler = new(0, 84, 0) };
        // The pedestal and the platform share this parent, so they lean by the same 10 degrees and
        // the hero stays upright on its base. The scale and the turn are on the platform alone and
        // leave the pedestal as it is.
        var tilted = new SceneObject("Turntable") { LocalEuler = new(-10, 0, 0) }.With(
            Showcase.Pedestal(),
            page.showcase
        );
        // The star pattern is placed beside the row of stars, not in it, so that row begins with
        // no children. The arrows pass a step of -1 or 1 to MoveTo, not a position. The script
        // added at the end gets the same platform object that holds the model.
        return Area(
                Embedded(tilted, 92).CentredAt(Anchor.Center, 0, -185),
                Column(
                        0,
                        page.heroName = Heading().Points(38),
                        Row(-3).Tall(34).Into(out page.stars),
                        Icon(32).Named("Star").Hidden().Into(out page.templateStar)
                    )
                    .CentredAt(Anchor.Center, 0, 238),
                IconButton("left", () => page.MoveTo(-1), size: 52)
                    .Named(ControlNames.Previous)
                    .At(Anchor.Left)
                    .Into(out page.leftArrow),
                IconButton("right", () => page.MoveTo(1), size: 52)
                    .Named(ControlNames.Next)
                    .At(Anchor.Right)
                    .Into(out page.rightArrow)
            )
            .Named("Showcase")
            .Solid()
            .Plus(new CharacterMenuShowcase { platform = page.showcase }, out page.showcaseScript);
    }

    /// <summary>
    /// Skill returns the icon, which is what page.skills keeps, but the row has to hold the disc
    /// around it; Each therefore places the parent of each icon. All four share a single bubble,
    /// hidden at first, whose title and text are fields of the page. The height of 500 matches the
    /// story panel on the other side.
    /// </summary>
    static ColumnLayout Abilities(CollectionDetailManager page) =>
        Panel(
                page.type = Title().Points(24),
                Row(5, Line(TextKeys.AlbumAtLevel).Tint(Palette.Muted), page.maxLvl = Heading()),
                RosterPanels.Stat("hp", TextKeys.HeroCardHp, out page.hp, 42),
                RosterPanels.Stat("atk", TextKeys.HeroCardAtk, out page.attack, 42),
                RosterPanels.Stat("def", TextKeys.HeroCardDef, out page.def, 42),
                RosterPanels.Stat("spd", TextKeys.HeroCardSpd, out page.spd, 42),
                Spacer(),
                Heading(TextKeys.RosterTabSkills),
                Row(4, Each(page.skills = Times(4, Skill), icon => icon.Object.Parent))
                    .Holding(
                        Bubble(
                                page.TitleTooltip = Heading().Golden(),
                                page.DescriptionTooltip = Body().Points(15).Wide(260)
                            )
                            .Hidden()
                            .Into(out page.skillTooltip)
                    ),
                Caption(TextKeys.HoldSkillHint).Points(13).FillWidth()
            )
            .Padded(14)
            .Size(300, 500);

    /// <summary>
    /// Counts from zero, while the control names count from one: index 0 gives Skill(1) and index 3
    /// gives Skill(4).
    /// </summary>
    static Image Skill(int index)
    {
        // Created ahead of the nodes because it sits on the icon yet also needs the glow and the
        // disc's animator, which do not exist until the lines below have run.
        var tooltip = new SkillTooltip();
        var icon = Icon(54).Named(ControlNames.Skill(index + 1)).Solid().Plus(tooltip);
        // The glow comes before the icon, so it lies behind it, and at 120 it spreads past the
        // disc of 65. The animator belongs to the disc, so the swelling moves icon and disc
        // together.
        Disc(Palette.Well, 65, Glow(Palette.Gold, 120).Hidden().Into(out tooltip.highlight), icon)
            .Animate(RosterPanels.Swelling())
            .Into(out tooltip.animator);
        // The disc is not returned and is reached only as the icon's parent, so putting another
        // node between the two would break the row in Abilities.
        return icon;
    }
}
