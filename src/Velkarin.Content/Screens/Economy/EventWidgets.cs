/*
 * Registers the templates from which UI_Builder pages are put together. Register pairs each name
 * with a pivot and a function for its content; the local Add wraps these in Widget, which makes a
 * box with a UI_BuilderItem, lets the content fill that item's fields and lays a hidden debug
 * frame on top. Stage, OfferCard, Day and Text supply the content that is shared or too large to
 * write in place.
 */
using Velkarin.Content.Stages;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>
/// The widgets that event pages are made of. Texts, lists and panels are placed by their top left corner, everything
/// else by its centre.
/// </summary>
public sealed class EventWidgets : IContentPack
{
    /// <summary>
    /// Converts the size of the embedded scene into interface units: something one metre wide takes
    /// up 112.
    /// </summary>
    const float UnitsPerMetre = 112;

    /// <summary>
    /// The names are looked up as strings under fixed folders, so renaming one breaks the pages
    /// that ask for it. In the colour loop each pass has its own colour variable, so each stored
    /// function keeps its own hall even though it runs later.
    /// </summary>
    public void Register(ResourceCatalog catalog)
    {
        // Goes straight to the catalogue because a panel holds other widgets and needs no
        // UI_BuilderItem, pivot or default size.
        catalog.Template(UI_Builder.TemplateFolder + "Panel", () => Area().Stretch().FadeIn().Object);
        catalog.Template(UI_BuilderItem.UnknownHeroPath, Mystery);
        foreach (
            var (name, colour) in new[]
            {
                ("red", Palette.Red),
                ("green", Palette.Green),
                ("blue", Palette.Blue),
                ("light", Palette.Light),
                ("dark", Palette.Dark),
            }
        )
            catalog.Add("UI/Events/" + name, () => Skins.Hall(colour));

        // Cover fills the box and lets the picture run over its edges, and the mask cuts off what
        // sticks out.
        Add(
            "Image",
            Anchor.Center,
            item =>
                Area(item.myImage = Picture(null, 0, 0).Stretch().With(image => image.Fit = ImageFit.Cover))
                    .Stretch()
                    .Masked()
        );
        Add("Button", Anchor.Center, item => Action(item, Palette.Confirm));
        Add("ButtonOffer", Anchor.Center, item => Action(item, Palette.Orange));
        Add("Label", Anchor.TopLeft, item => Text(item, Body()));
        Add("LabelHeader", Anchor.TopLeft, item => Text(item, Banner().Points(42)));
        Add("LabelHeader2", Anchor.TopLeft, item => Text(item, Title().Points(24)));
        Add("LabelHeader3", Anchor.TopLeft, item => Text(item, Heading().Tint(Palette.Cyan)));
        Add(
            "TimeLabel",
            Anchor.TopLeft,
            item => Well(item.myText = Body().Points(18).Tint(Palette.Gold).Fill()).Stretch()
        );
        Add(
            "LabelRibbon",
            Anchor.Center,
            item => Ribbon(item.myText = Title(), Palette.Rose).Padded((32, 0, 32, 7)).Stretch()
        );
        // The notice starts hidden, and its root is handed to the item as myViewRoot so that the
        // script can reach the whole row, not just the text.
        Add(
            "LabelClosed",
            Anchor.Center,
            item =>
                Row(12, Icon("hourglass", 40), item.myText = Heading().AtMost(480))
                    .Skin(Skins.Tooltip)
                    .Stretch()
                    .Hidden()
                    .Into(out SceneObject root)
                    .With(_ => item.myViewRoot = root)
        );
        // The icon is 52 wide and centred 26 from the left, so it spans 0 to 52; the text begins
        // at 64, which leaves a gap of 12.
        Add(
            "LabelIcon",
            Anchor.TopLeft,
            item =>
                Together(
                    item.myImage = Icon(52).CentredAt(Anchor.Left, 26),
                    item.myText = Body().Left().Stretch((64, 0, 0, 0))
                )
        );
        // Icon and text share the same space over the plate, the text drawn last and inset by 10.
        Add(
            "Panel9S",
            Anchor.TopLeft,
            item =>
                Together(
                    Plate(Skins.Well),
                    item.myImage = Icon(52).CentredAt(Anchor.Center),
                    item.myText = Body().Points(16).Stretch(10)
                )
        );
        // Each day is added to the item's list as it is built, so the list has the same order as
        // the row.
        Add(
            "DayProgress",
            Anchor.TopLeft,
            item => Row(6, Times(5, _ => Day().With(item.myProgressItems.Add))).Stretch()
        );
        // One line goes in as the template for the list, and aligning to the top keeps a short
        // list from floating in the middle.
        Add(
            "RewardList",
            Anchor.TopLeft,
            item => Column(2, item.myListTemplate = RewardWidgets.OfferLine()).Align(Anchor.Top).Stretch()
        );
        // The position is where the hero is put within the plane; Stage cancels it out so that the
        // hero ends up on the pedestal.
        Add("showcaseEvent", Anchor.Center, item => Stage(item, standsAt: new(4.6f, 1, 3.7f)));
        // The offer's script is added to the widget's own object, beside the UI_BuilderItem, and
        // OfferCard then fills its fields.
        Add(
            "characterOffer",
            Anchor.Center,
            item => Together(Stage(item, standsAt: default), OfferCard(item.Object.Add<CharacterOfferInfo>()))
        );

        // Widget is called inside the stored function, so each request builds a fresh box and
        // item, and nothing is shared between two uses of a template.
        void Add(string name, Vector2 pivot, Func<UI_BuilderItem, Node> content) =>
            catalog.Template(UI_Builder.TemplateFolder + name, () => Widget(name, pivot, content).Object);
    }

    static UI_BuilderItem Widget(string name, Vector2 pivot, Func<UI_BuilderItem, Node> content)
    {
        // The size is a default for widgets that are given none. The pivot is set after CentredAt
        // so that the caller's value is the one that remains.
        var item = Area()
            .Named(name)
            .Size(280, 320)
            .CentredAt(Anchor.Center)
            .With(box => box.Pivot = pivot)
            .Object.Add<UI_BuilderItem>();
        // The content is built before the debug frame, so the frame lies above it when shown.
        return item.Holding(content(item), item.myDebug = Plate(Skins.Frame(Palette.Danger)).Hidden());
    }

    /// <summary>
    /// The assignment is also the result, so the item and the layout hold the same label, whichever
    /// style the caller passed.
    /// </summary>
    static Label Text(UI_BuilderItem item, Label style) => item.myText = style.Align(Anchor.TopLeft).Stretch();

    /// <summary>
    /// The out variable is filled while the arguments of Holding are worked out, so the padlock
    /// exists by the time With stores it.
    /// </summary>
    static ButtonEx Action(UI_BuilderItem item, Color colour) =>
        Button(item.OnClick, colour, item.myText = ButtonLabel().Points(24))
            .Stretch()
            .Shiny()
            .Holding(Padlock.Mark(30, 8).Into(out var padlock))
            .With(_ => item.myLock = padlock);

    /// <summary>
    /// The three states fill the same space, and each is handed to the script separately so that it
    /// can choose which to show. The text comes last to stay readable over any of them.
    /// </summary>
    static EventItemProgress Day() =>
        Item<EventItemProgress>(
            "Day",
            day =>
                Pile(
                        State(Palette.Panel, "lock", out day.locked),
                        State(Palette.Gold, "battle", out day.active),
                        State(Palette.Confirm, "check", out day.done),
                        day.myText = Line().Points(13).At(Anchor.Bottom, 0, 7)
                    )
                    .Fill()
        );

    static PileLayout State(Color colour, string icon, out SceneObject shown) =>
        Pile(Icon(icon, 34).At(Anchor.Top, 0, -8)).Skin(Skins.Card(colour)).Stretch().Into(out shown);

    /// <summary>A pedestal at the widget's foot, under the point where the script stands the hero.</summary>
    static Box Stage(UI_BuilderItem item, Vector3 standsAt)
    {
        // Shifting the plane by the opposite of the hero's position brings the hero to the stage's
        // origin: 4.6 in the plane plus an offset of -4.6 gives 0. With the default position the
        // plane is not shifted.
        var plane = item.myShowCasePlane = new SceneObject("Plane") { LocalPosition = -standsAt };
        plane.Add<WhiteIsNeutral>();
        var pedestal = Showcase.Pedestal(Palette.Cyan.Rgb());
        pedestal.LocalScale = new(.5f);
        // The tilt is on the common parent, so pedestal and hero lean together and the hero's feet
        // stay on it.
        var stage = new SceneObject("Stage") { LocalEuler = new(-10, 0, 0) }.With([pedestal, plane]);
        return Area(
                Glow(Palette.Cyan.WithAlpha(.6f), 340),
                Embedded(stage, UnitsPerMetre).CentredAt(Anchor.Bottom, 0, 20)
            )
            .Stretch();
    }

    static SceneObject Mystery()
    {
        // The offset is on a child, so it survives when the outer object is moved to where a hero
        // would stand.
        var mark = new SceneObject("Mark") { LocalPosition = new(.1f, -1.8f, 0) };
        mark.Add(
            new SpriteRenderer
            {
                Sprite = Art("question"),
                Size = new(1.8f),
                Facing = Facing.Object,
            }
        );
        return new SceneObject("UnknownPrefab").With([mark]);
    }

    /// <summary>
    /// The negative offset hangs the card 124 below the widget's bottom edge, clear of the stage,
    /// so a page has to leave room under this widget.
    /// </summary>
    static ColumnLayout OfferCard(CharacterOfferInfo card) =>
        Column(
                0,
                Row(card.substance = Icon(34), card.heroName = Title()),
                HeroTiles.StarRow(28, out card.stars),
                card.type = Line().Points(15).Tint(Palette.Muted),
                card.heroClass = Line().Points(15).AtMost(290)
            )
            .At(Anchor.Bottom, 0, -124);
}
