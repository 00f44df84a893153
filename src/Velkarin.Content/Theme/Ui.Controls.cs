/*
 * Builds the interface's controls by chaining modifiers. The button helpers all lead to the Button
 * that takes content, which sets up the row, skin, click and greying; what a helper chains after
 * it replaces the name, padding or size, since the last call wins. The other controls make their
 * parts, put them in the control's fields and add them as children. An absent icon or label is
 * passed as null, which Node turns into no child at all.
 */
namespace Velkarin.Content.Theme;

public static partial class Ui
{
    /// <summary>
    /// Dropdowns and input fields share FieldHeight, so they line up side by side.
    /// </summary>
    const float ButtonHeight = 50,
        FieldHeight = 40;

    /// <summary>A button with a label, named after its text key. It is blue unless told otherwise.</summary>
    public static ButtonEx Button(string? textKey, Action? click, Color? color = null, string? icon = null) =>
        Button(click, color ?? Palette.Action, icon is null ? null : Icon(icon, 28), ButtonLabel(textKey))
            .Named(textKey ?? "Button");

    /// <summary>A button around a row of anything.</summary>
    public static ButtonEx Button(Action? click, Color color, params Node[] content) =>
        Row(content)
            .Named("Button")
            .Skin(Skins.Button(color))
            .Padded((16, 0, 16, 5))
            .AtLeast(130, ButtonHeight)
            .OnClick(click)
            .Greying();

    /// <summary>The one main action of a screen.</summary>
    public static ButtonEx MainButton(string? textKey, Action? click, string? icon = null) =>
        Button(click, Palette.Confirm, icon is null ? null : Icon(icon, 36), ButtonLabel(textKey).Points(25))
            .Named(textKey ?? "Button")
            .AtLeast(200, 62)
            .Shiny();

    /// <summary>
    /// Replaces the minimum of 130 by 50 that Button set. Dropdown counts on the 38 here as its
    /// RowHeight, so change both together.
    /// </summary>
    public static ButtonEx SmallButton(string? textKey, Action? click, Color? color = null) =>
        Button(click, color ?? Palette.Action, Line(textKey).Points(15))
            .Named(textKey ?? "Button")
            .AtLeast(96, 38)
            .Padded((12, 0, 12, 4));

    /// <summary>
    /// The icon takes 58% of the side, about 27 of 46. Size turns the fitted box into a fixed one,
    /// so the content no longer widens it.
    /// </summary>
    public static ButtonEx IconButton(string icon, Action? click, Color? color = null, float size = 46) =>
        Button(click, color ?? Palette.Action, Icon(icon, size * .58f)).Named(icon).Size(size).Padded((0, 0, 0, 4));

    public static ButtonEx CloseButton(Action? click) =>
        IconButton("close", click, Palette.Danger, 44).Named(ControlNames.CloseButton);

    /// <summary>
    /// The later Size overrules the square of 46, while the icon keeps the size worked out for it.
    /// </summary>
    public static ButtonEx BackButton(Action? click) =>
        IconButton("back", click).Named(ControlNames.BackButton).Size(60, 43);

    /// <summary>A button that shows what it costs, after a label when it is given a key.</summary>
    public static ButtonEx PriceButton(
        string currency,
        out Label price,
        Action? click,
        string? key = null,
        Color? color = null
    )
    {
        var cost = Amount(currency, out price, key is null ? 30 : 26);
        // Beside a label the price gets a recess of its own, to part the two.
        if (key is not null)
            cost.Skin(Skins.Well).Padded((6, 2, 10, 2));
        return Button(click, color ?? Palette.Confirm, key is null ? null : ButtonLabel(key), cost)
            .Named(key ?? currency)
            .AtLeast(140, 54);
    }

    /// <summary>A tab that shares its row with the others. The script shows <paramref name="selected"/>, its golden face.</summary>
    public static ButtonEx Tab(Node content, Action? click, out SceneObject selected) =>
        Button(
                click,
                Palette.Idle,
                Plate(Skins.Button(Palette.Gold)).Named("Selected").Hidden().Into(out selected),
                content
            )
            .Named("Tab")
            .Padded((10, 0, 10, 4))
            .Tall(44)
            .FillWidth();

    public static ButtonEx Tab(string textKey, Action? click, out SceneObject selected) =>
        Tab(ButtonLabel(textKey).Points(17), click, out selected).Named(textKey);

    public static Label ButtonLabel(string? textKey = null) =>
        Heading(textKey).Named("Label").With(label => label.Uppercase = true);

    /// <summary>A bar that fills its parent's width. Its fill is the slider's <c>Fill</c>.</summary>
    public static Slider Bar(Color color, float height = 20, float max = 1)
    {
        var bar = New<Slider>("Bar").Skin(Skins.Track).FillWidth().Tall(height);
        (bar.Max, bar.Fill) = (max, Plate(Skins.Bar(color)).Named("Fill").Stretch(2));
        // Fill has to be set before this, as it is read here to become the child.
        return bar.Holding(bar.Fill);
    }

    /// <summary>A bar with a text across it.</summary>
    public static Slider Bar(Color color, out Label text, float height = 22, float max = 1) =>
        Bar(color, height, max).Holding(text = Line().Points(Math.Min(15, height * .6f)).Stretch((6, 0)));

    public static Slider Slider(Action<float>? changed, float min = 0, float max = 1)
    {
        // Solid falls back on a HitArea when the object has no graphic, so all of the 240 by 36
        // takes the pointer, not just the handle.
        var slider = New<Slider>("Slider").Size(240, 36).Solid().Plus(new SliderGrip());
        slider.Fill = Plate(Skins.Bar(Palette.Action)).Named("Fill").Stretch(2);
        slider.Handle = Plate(Skins.Button(Palette.Gold)).Named("Handle").Size(30, 36).CentredAt(Anchor.Left).Box;
        (slider.Max, slider.Min, slider.Changed) = (max, min, changed);
        // The handle's area is 15 shorter at both ends, half the handle's width of 30. With its
        // centre at either end, at 15 or 225, the handle still lies within the 240.
        return slider.Holding(
            Plate(Skins.Track).Stretch((6, 9)).Holding(slider.Fill),
            Area(slider.Handle).Stretch((15, 0))
        );
    }

    /// <summary>A check box, with a label after it when it is given a key.</summary>
    public static Toggle Toggle(string? textKey, Action<bool>? changed)
    {
        // The declared type of mark picks the Into that gives the object; a component type would
        // pick the one that searches for a part.
        var box = Pile(Icon("check", 30).Named("Mark").Hidden().Into(out SceneObject mark))
            .Skin(Skins.Card(Palette.Well))
            .Size(38);
        // Object.Add returns the new Toggle, so the chain goes on from the toggle and no longer
        // from the row. ControlLook has to be added before Greying, which looks it up.
        return Row(10, box, textKey is null ? null : Line(textKey))
            .Named(textKey ?? "Toggle")
            .Left()
            .Solid()
            .Object.Add(new Toggle { Mark = mark, Changed = changed })
            .Plus(new ControlLook())
            .Greying();
    }

    /// <summary>
    /// On opening, the list is made 28 + count * 42 - 4 tall, and at most 240: three options give
    /// 150, five give 234, and six would need 276, so they scroll.
    /// </summary>
    public static Dropdown Dropdown(Action<int>? changed, params IEnumerable<string> options)
    {
        // The rows are small buttons; the frame and the scroll's content are padded inside.
        const float ListHeight = 240,
            ListMargins = 2 * (6 + 8),
            RowHeight = 38,
            RowGap = 4;
        var dropdown = Row()
            .Named(ControlNames.Dropdown)
            .Skin(Skins.Button(Palette.Idle))
            .Padded((14, 0, 12, 4))
            .Size(200, FieldHeight)
            .Solid()
            .Object.Add<Dropdown>();
        dropdown.Options.AddRange(options);
        dropdown.Changed = changed;
        // The model for the rows, hidden itself. FillWidth drops the small button's least width of
        // 96 but leaves its least height of 38.
        dropdown.RowTemplate = SmallButton(null, null, Palette.Idle).FillWidth().Hidden();
        // At puts the frame's bottom edge on the dropdown's bottom edge. Changing Hang to the top
        // afterwards makes the frame drop below instead; done before At, it would be overwritten.
        var frame = Panel(Scroll(Column(RowGap, dropdown.RowTemplate)))
            .Padded(6)
            .FillWidth()
            .Tall(ListHeight)
            .At(Anchor.Bottom)
            .With(list => list.Box.Hang = Anchor.Top);
        // A few options take only the room they need; many scroll.
        dropdown.Opening = count =>
            frame.Tall(Math.Min(ListHeight, ListMargins + count * (RowHeight + RowGap) - RowGap));
        // The unseen button of 10000 by 10000 closes the list on a click elsewhere. It comes
        // before the frame so that the frame lies over it and its rows still get their clicks.
        dropdown.List = Area(
                Area().Size(10000).CentredAt(Anchor.Center).Solid().Plus(new ButtonEx { Clicked = dropdown.Close }),
                frame
            )
            .Named("List")
            .Stretch()
            .Raised(0, Sorting.TopLayer)
            .Hidden()
            .Object;
        // The caption takes the width left over, which pushes the arrowhead to the far end. The
        // list floats, so it takes no room in the row.
        return dropdown.Holding(
            dropdown.Caption = Line().Points(16).Left().FillWidth(),
            Picture(Skins.Pointer, 18, 14),
            dropdown.List
        );
    }

    public static InputField InputField(string? placeholderKey = null, int maxLength = 0)
    {
        var field = New<InputField>(ControlNames.InputField).Skin(Skins.Well).FillWidth().Tall(FieldHeight).Solid();
        field.MaxLength = maxLength;
        // AsWritten shows typed tags as plain text. The margins match the placeholder's, so typing
        // starts where the hint stood.
        field.Label = Line().AsWritten().Left().Stretch((4, 0)).With(label => label.LeastScale = 1);
        field.Placeholder = Line(placeholderKey)
            .Named("Placeholder")
            .Tint(Palette.Muted.WithAlpha(.7f))
            .Left()
            .Stretch((4, 0));
        // The mask sits on an inner area, so long text is cut off before it reaches the well's
        // rim.
        return field.Holding(Area(field.Placeholder, field.Label).Stretch((8, 2)).Masked());
    }

    /// <summary>
    /// Needs a ControlLook on the control already, and fails on null without one; OnClick adds it
    /// for buttons, and Toggle adds its own.
    /// </summary>
    static T Greying<T>(this T control)
        where T : Control => control.With(_ => control.Get<ControlLook>()!.GreysOut = true);
}
