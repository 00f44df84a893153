namespace Velkarin.Content.Theme;

public static partial class Ui
{
    /// <summary>A column on the blue plate that screens are built of.</summary>
    public static ColumnLayout Panel(params Node[] children) =>
        Column(children).Named("Panel").Skin(Skins.Panel).Padded(12).Solid();

    /// <summary>A column in a dark recess.</summary>
    public static ColumnLayout Well(params Node[] children) =>
        Column(children).Named("Well").Skin(Skins.Well).Padded((10, 6));

    /// <summary>The room between the rows of a <see cref="Card"/>.</summary>
    public const float CardGap = 6;

    /// <summary>A column on a raised, coloured plate.</summary>
    public static ColumnLayout Card(Color color, params Node[] children) =>
        Column(CardGap, children).Named("Card").Skin(Skins.Card(color)).Padded(10);

    /// <summary>A row on a raised plate, as wide as its list.</summary>
    public static RowLayout ListRow(params Node[] children) =>
        Row(12, children)
            .Named("ListRow")
            .Skin(Skins.Card(Palette.Idle))
            .Padded((12, 9))
            .Left()
            .AtLeast(0, 60)
            .FillWidth();

    /// <summary>A titled panel that pops in and out at the centre, with a close button when it is given an action.</summary>
    public static ColumnLayout Window(string titleKey, Action? close, params Node[] children) =>
        Window(Title(titleKey), close, children);

    public static ColumnLayout Window(Label title, Action? close, params Node[] children) =>
        WindowWithClose(title, close is null ? null : CloseButton(close), children);

    /// <summary>A window whose close button is one of its own, such as one that raises a tutorial event.</summary>
    public static ColumnLayout WindowWithClose(string titleKey, ButtonEx close, params Node[] children) =>
        WindowWithClose(Title(titleKey), close, children);

    public static ColumnLayout WindowWithClose(Label title, ButtonEx? close, params Node[] children) =>
        Panel(children)
            .Named("Window")
            .With(window => window.Gap = 14)
            .Padded((22, 44, 22, 20))
            .AtLeast(440)
            .AtMost(1040, 600)
            .CentredAt(Anchor.Center, 0, -12)
            .Holding(Ribbon(title).CentredAt(Anchor.Top, 0, -2), close?.CentredAt(Anchor.TopRight, -12, -12))
            .PopIn()
            .PopOut();

    public static RowLayout Ribbon(Label title, Color? color = null) =>
        Row(title.Points(25))
            .Named(ControlNames.Ribbon)
            .Skin(Skins.Ribbon(color ?? Palette.Action))
            .Padded((46, 0, 46, 7))
            .AtLeast(260, 56)
            .AtMost(380);

    /// <summary>The strip across the top of a screen: back button, title, and whatever else at the right.</summary>
    public static RowLayout Header(Label? title, Action? back, params Node[] trailing) =>
        HeaderWithBack(title, back is null ? null : BackButton(back), trailing);

    /// <summary>A header whose way back is a button of its own, such as one that raises a tutorial event.</summary>
    public static RowLayout HeaderWithBack(Label? title, ButtonEx? back, params Node[] trailing) =>
        Row(14, back, title, Spacer(), Together(trailing))
            .Named("Header")
            .Skin(Skins.Header)
            .Padded((12, 0, 12, 3))
            .FillWidth()
            .Tall(HeaderHeight)
            .At(Anchor.Top)
            .Solid();

    /// <summary>The room below the header, as a row.</summary>
    public static RowLayout BelowHeader(params Node[] children) =>
        Row(12, children).Named("Body").Stretch((12, HeaderHeight + 10, 12, 10));

    public static ColumnLayout Tooltip(params Node[] children) =>
        Column(4, children).Named("Tooltip").Skin(Skins.Tooltip).Padded((14, 10)).AtMost(340).PopIn().Untouchable();

    /// <summary>A tooltip above its parent, with an arrowhead that points down at it.</summary>
    public static ColumnLayout Bubble(params Node[] children) =>
        Tooltip(children)
            .Named("Bubble")
            .Holding(Picture(Skins.Pointer, 22, 16).CentredAt(Anchor.Bottom, 0, -4))
            .At(Anchor.Top, 0, 12)
            .With(bubble => bubble.Box.Hang = Anchor.Bottom);

    public static RowLayout Toast(params Node[] children) =>
        Row(12, children)
            .Named(ControlNames.Toast)
            .Skin(Skins.Tooltip)
            .Padded((28, 14))
            .AtLeast(320)
            .AtMost(760)
            .Untouchable();

    /// <summary>A column or a grid that scrolls in a recess, filling the room it is given.</summary>
    public static ScrollView Scroll(Node content) => Scroll<ScrollView>(content);

    /// <summary>A row that scrolls sideways.</summary>
    public static ScrollView ScrollAcross(Node content) => Scroll<ScrollView>(content, across: true);

    public static T Scroll<T>(Node content, bool across = false)
        where T : ScrollView, new()
    {
        var view = New<T>("Scroll").Fill().Skin(Skins.Well).Solid();
        var box = Box.Of(content.Objects.Single());
        (view.Content, view.Horizontal, view.Vertical) = (box, across, !across);
        (box.WidthMode, box.HeightMode) = across ? (Sizing.Fit, Sizing.Fixed) : (Sizing.Fixed, Sizing.Fit);
        (box.AnchorMin, box.AnchorMax) = across
            ? (Anchor.BottomLeft, Anchor.TopLeft)
            : (Anchor.TopLeft, Anchor.TopRight);
        (box.Pivot, box.Size, box.Offset) = (Anchor.TopLeft, default, default);
        if (box.Get<Layout>() is { } layout && layout.Padding == default)
            layout.Padding = 8;

        var thumb = New<Image>("Thumb")
            .Skin(Sprite.White)
            .Tint(Palette.Muted.WithAlpha(.45f))
            .Plus(new ScrollThumb { View = view });
        return view.Holding(
            Area(box).Named("Viewport").Stretch(2).Masked(),
            across ? thumb.CentredAt(Anchor.Bottom, 0, 4) : thumb.CentredAt(Anchor.Right, -4)
        );
    }
}
