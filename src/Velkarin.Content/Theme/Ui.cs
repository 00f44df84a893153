namespace Velkarin.Content.Theme;

/// <summary>The sorting orders of canvases on the interface layer.</summary>
public static class Depth
{
    public const int Page = 0,
        ScenePopup = 10,
        TopBar = 20,
        Popup = 30,
        Dialog = 60,
        Tooltip = 90;
}

/// <summary>
/// The widgets that screens are declared with; import them with <c>using static</c>. Each makes one object and returns
/// its main component, so a script's field is captured where the control is declared.
/// </summary>
public static partial class Ui
{
    /// <summary>The height of the strip at the top of a screen.</summary>
    public const float HeaderHeight = 56;

    const float Gap = 8;

    /// <summary>A canvas over the whole screen, laid out for 1080 × 640 and stretched to any shape.</summary>
    public static Canvas Page(string name, int order, params Node[] children)
    {
        var canvas = New<Canvas>(name).Plus(new CanvasScaler()).Stretch().Holding(children);
        (canvas.SortingOrder, canvas.OverrideSorting) = (order, true);
        return canvas;
    }

    public static Canvas Page(string name, params Node[] children) => Page(name, Depth.Page, children);

    /// <summary>A canvas with a script on it and nothing between its content and what lies behind.</summary>
    public static T Sheet<T>(
        string name,
        Func<T, Node> content,
        int order = Depth.Popup,
        string layer = Sorting.InterfaceLayer
    )
        where T : Component, new()
    {
        var script = Page(name, order).With(canvas => canvas.SortingLayer = layer).Object.Add<T>();
        return script.Holding(content(script));
    }

    /// <summary>A canvas with a script on it, whose content lies on a veil that keeps the pointer from the screen behind.</summary>
    public static T Popup<T>(
        string name,
        Func<T, Node> content,
        int order = Depth.Popup,
        string layer = Sorting.InterfaceLayer
    )
        where T : Component, new() => Sheet<T>(name, script => Together(Veil(), content(script)), order, layer);

    /// <summary>A script on an object that takes the size of its content: a list's row, a tile, a counter.</summary>
    public static T Item<T>(string name, Func<T, Node> content)
        where T : Component, new()
    {
        var script = Pile().Named(name).Object.Add<T>();
        script.Holding(content(script));
        if (script.Object.Children.FirstOrDefault(child => child.Box is { Floating: false })?.Box is not { } first)
            return script;
        if (first.WidthMode == Sizing.Fill)
            script.FillWidth(first.Weight);
        if (first.HeightMode == Sizing.Fill)
            script.FillHeight(first.Weight);
        return script;
    }

    /// <summary>A canvas that stands in the scene, where one unit of it measures <paramref name="scale"/>.</summary>
    public static Canvas Signboard(string name, float scale, params Node[] children) =>
        Pile(children)
            .Named(name)
            .Object.Add(new Canvas { Space = CanvasSpace.World, TakesPointer = false })
            .With(canvas => canvas.Object.LocalScale = new(scale));

    /// <summary>A canvas behind the camera's scene.</summary>
    public static Canvas Backcloth(params Node[] children) =>
        Page("Backcloth", children)
            .With(canvas =>
                (canvas.Space, canvas.SortingLayer, canvas.TakesPointer) = (
                    CanvasSpace.Camera,
                    Sorting.BackgroundLayer,
                    false
                )
            );

    public static RowLayout Row(float gap, params Node[] children) =>
        Container<RowLayout>("Row", children).With(row => row.Gap = gap);

    public static RowLayout Row(params Node[] children) => Row(Gap, children);

    public static ColumnLayout Column(float gap, params Node[] children) =>
        Container<ColumnLayout>("Column", children).With(column => column.Gap = gap);

    public static ColumnLayout Column(params Node[] children) => Column(Gap, children);

    /// <summary>Equal cells. With 0 columns it fills its parent's width with as many as fit.</summary>
    public static GridLayout Grid(int columns, float cellWidth, float cellHeight, params Node[] children)
    {
        var grid = Container<GridLayout>(ControlNames.Grid, children).Align(Anchor.Top);
        (grid.Columns, grid.Cell, grid.Gap) = (columns, new(cellWidth, cellHeight), new(Gap));
        return columns == 0 ? grid.FillWidth() : grid;
    }

    /// <summary>Children over one another, as large as the largest.</summary>
    public static PileLayout Pile(params Node[] children) => Container<PileLayout>("Pile", children);

    /// <summary>A box without layout that fills its parent; its children keep to their anchors.</summary>
    public static Box Area(params Node[] children) => New<Box>("Area").Fill().Holding(children);

    /// <summary>Takes up what a row or a column has left.</summary>
    public static Box Spacer() => Area().Named("Spacer");

    public static Box Space(float size) => Spacer().Size(size);

    /// <summary>Several children where one is expected.</summary>
    public static Node Together(params Node[] children) => new([.. children.SelectMany(child => child.Objects)]);

    public static Node Each<T>(IEnumerable<T> items, Func<T, Node> make) => Together([.. items.Select(make)]);

    /// <summary>Makes a number of widgets, for a script's array or list.</summary>
    public static T[] Times<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>A model or an effect among the controls, at so many units of the canvas to one of its own.</summary>
    public static Box Embedded(SceneObject model, float scale)
    {
        model.LocalScale *= scale;
        return New<Box>("Embedded").Holding(model);
    }

    static T New<T>(string name)
        where T : Component, new() => Box.Of(new SceneObject(name)).Object.GetOrAdd<T>();

    static T Container<T>(string name, Node[] children)
        where T : Layout, new() => New<T>(name).AtLeast(0).Holding(children);
}
