/*
 * Builds the card of a CharacterInfoModal in two forms that share one body. Details lays out
 * portrait, stats and skills and stores the widgets in the card's fields, with help from Portrait,
 * Stat and Skill. HeroCard returns that body bare, with the name as its heading, while SharedPopup
 * puts it in a window with a veil and a place for the pilot.
 */
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The card that describes one hero, as a popup and as a part of other screens.</summary>
public sealed class HeroInfoCards : IContentPack
{
    /// <summary>
    /// Gives skills and skillTooltipScripts the same length, so an index means the same slot in
    /// both. Four discs of 76 with gaps of 14 take 346 of the column's 360; a fifth would not fit.
    /// </summary>
    const int SkillSlots = 4;

    public void Register(ResourceCatalog catalog) =>
        catalog.Template(CharacterInfoModal.TemplatePath, () => SharedPopup().Object);

    /// <summary>A card of 600 × 290 without a background, for a screen to fill with <c>Init</c>.</summary>
    public static CharacterInfoModal HeroCard() =>
        Item<CharacterInfoModal>("HeroCard", card => Details(card, Row(card.heroName = Title()).Left().FillWidth()));

    /// <summary>
    /// The name goes in the window's title, so Details gets no heading. The pilot's root has no
    /// size and is just a point 385 left of the centre, scaled to three quarters.
    /// </summary>
    static CharacterInfoModal SharedPopup() =>
        Sheet<CharacterInfoModal>(
                "CharacterInfoModal",
                card =>
                    Together(
                        Veil(card.CloseAndDestroy),
                        Window(
                            card.heroName = Title(),
                            card.CloseAndDestroy,
                            Details(card, default),
                            Caption(TextKeys.HoldSkillHint)
                        ),
                        Area()
                            .Size(0)
                            .CentredAt(Anchor.Center, -385, -75)
                            .Named("Pilot")
                            .Into(out card.pilotRoot)
                            .With(root => root.Object.LocalScale = new(.75f))
                    ),
                Depth.Tooltip + 5,
                Sorting.ModalLayer
            )
            .With(card => card.pilotAnimated = true);

    /// <summary>
    /// The widths add up to the card's 600: 220 for the portrait, 20 for the gap and 360 for the
    /// column. One hidden bubble, held by the row of skills, serves the four slots.
    /// </summary>
    static RowLayout Details(CharacterInfoModal card, Node heading)
    {
        card.overlayType = OverlayType.characterInfo;
        // Must come before the row is built, because Skill's icon is written straight into an
        // element of this array.
        card.skills = new Image[SkillSlots];
        return Row(
            20,
            Portrait(card),
            Column(
                    8,
                    heading,
                    Row(
                            card.type = Heading().Tint(Palette.Cyan),
                            Spacer().Tall(0),
                            Line(TextKeys.Level).Tint(Palette.Muted),
                            card.level = Heading().Points(24)
                        )
                        .FillWidth(),
                    Grid(
                        2,
                        176,
                        52,
                        Stat("hp", out card.hp),
                        Stat("atk", out card.atk),
                        Stat("def", out card.def),
                        Stat("spd", out card.spd)
                    ),
                    Row(14, card.skillTooltipScripts = Times(SkillSlots, slot => Skill(out card.skills[slot])))
                        .Padded((0, 6, 0, 0))
                        .Holding(
                            Bubble(
                                    Row(
                                        card.TitleTooltip = Heading().Golden(),
                                        card.skillLvlText = Line().Points(14).Tint(Palette.Cyan)
                                    ),
                                    card.DescriptionTooltip = Body().Points(15).Wide(300)
                                )
                                .Hidden()
                                .Into(out card.skillTooltip)
                        )
                )
                .Wide(360)
        );
    }

    /// <summary>
    /// HeroPortrait gets a function and not a hero, so it reads card.hb when it needs it and the
    /// card can be built before it has one.
    /// </summary>
    static PileLayout Portrait(CharacterInfoModal card) =>
        Tile(out var portrait, out var frame, 220, 270)
            .Holding(
                card.sustance = Icon(52).CentredAt(Anchor.TopLeft, 20, -20),
                card.icon = Icon(54).At(Anchor.BottomLeft, 9, 52),
                HeroTiles.StarRow(36, out card.stars).At(Anchor.Bottom, 0, 12)
            )
            .Plus(new HeroColourTint { Badge = card.sustance, Tinted = frame })
            .With(_ => portrait.Plus(new HeroPortrait { Hero = () => card.hb }));

    /// <summary>
    /// The name picks both the icon and, through HeroCardStat, the caption, so a new stat needs
    /// both under one name.
    /// </summary>
    static RowLayout Stat(string name, out Label value) =>
        Row(
                Icon(name, 32),
                Column(-3, Caption(TextKeys.HeroCardStat(name)).Points(13), value = Line().Points(20)).Left()
            )
            .Skin(Skins.Well)
            .Padded((10, 0))
            .Left();

    static SkillTooltip Skill(out Image icon)
    {
        var skill = new SkillTooltip();
        // While "Highlighted" is set the disc grows to 1.12 times its size, from 76 to about 85,
        // and it shrinks back when the flag is cleared.
        var graph = new AnimatorGraph { Blend = .08f }
            .State("Normal", new Clip(1).Scale("", (0, 1)))
            .State("Held", new Clip(1).Scale("", (0, 1.12)))
            .OnFlag("Highlighted", true, "Held", "Normal")
            .OnFlag("Highlighted", false, "Normal", "Held");
        // The faint lock lies under the skill's icon, which starts hidden: an empty slot shows the
        // lock, and a visible icon of 64 covers its 26.
        return Disc(
                Palette.Well,
                76,
                Glow(Palette.Gold, 130).Hidden().Into(out skill.highlight),
                Icon("lock", 26).Alpha(.5f),
                icon = Icon(64).Hidden()
            )
            .Named("Skill")
            .Solid()
            .Animate(graph)
            .Into(out skill.animator)
            .Object.Add(skill);
    }
}
