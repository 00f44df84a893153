namespace Velkarin.Engine;

/// <summary>How a box gets its width or its height.</summary>
public enum Sizing
{
    /// <summary>From its anchors and its size.</summary>
    Fixed,

    /// <summary>From its text or its layout's children, and never less than its size.</summary>
    Fit,

    /// <summary>From the room that the parent has left.</summary>
    Fill,
}

/// <summary>Content that knows how much room it wants. Its height may depend on the width it gets.</summary>
interface IMeasured
{
    float MeasureWidth();

    float MeasureHeight(float width);
}

public sealed partial class Box
{
    Vector2 extent;
    bool dirty = true;
    float wantedWidth = float.NaN,
        wantedHeight,
        wantedHeightAt = float.NaN;

    /// <summary>Counts the boxes laid out so far. It stands still while the screen does.</summary>
    [field: KeptBetweenRuns("a stamp that only ever grows, read as a difference")]
    public static long LayoutCount { get; private set; }

    public Sizing WidthMode
    {
        get;
        set => Change(ref field, value);
    }
    public Sizing HeightMode
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>This box's share, among those that fill a row or a column.</summary>
    public float Weight
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Where fitting and filling stop.</summary>
    public Vector2 MaxSize
    {
        get;
        set => Change(ref field, value);
    } = new(float.PositiveInfinity);

    /// <summary>Keeps to its anchors even under a layout.</summary>
    public bool Floating
    {
        get;
        set => Change(ref field, value);
    }

    bool IsPlacedByParent => !Floating && Object.Parent?.Get<Layout>() is { Enabled: true };

    IMeasured? Content => Object.Get<Layout>() is { Enabled: true } layout ? layout : Object.Get<Label>();

    /// <summary>Brings the whole canvas up to date, for a script that has to read a size in the frame that changed it.</summary>
    public void LayOutNow() => Canvas.Of(Object)?.Root.LayOut();

    internal void Invalidate() => Invalidate(Object);

    /// <summary>Has the object and all above it laid out again.</summary>
    internal static void Invalidate(SceneObject? changed)
    {
        for (; changed is not null; changed = changed.Parent)
            if (changed.Box is { } box)
                (box.dirty, box.wantedWidth, box.wantedHeightAt) = (true, float.NaN, float.NaN);
    }

    internal void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    internal float WantedWidth()
    {
        if (WidthMode == Sizing.Fixed)
            return Size.X;
        if (float.IsNaN(wantedWidth))
            wantedWidth = Math.Min(MaxSize.X, Math.Max(Size.X, Content?.MeasureWidth() ?? 0));
        return wantedWidth;
    }

    internal float WantedHeight(float width)
    {
        if (HeightMode == Sizing.Fixed)
            return Size.Y;
        if (wantedHeightAt != width)
            (wantedHeight, wantedHeightAt) = (
                Math.Min(MaxSize.Y, Math.Max(Size.Y, Content?.MeasureHeight(width) ?? 0)),
                width
            );
        return wantedHeight;
    }

    /// <summary>Takes the place that the parent's layout gives, in the parent's space.</summary>
    internal void Place(Rect slot)
    {
        var position = slot.Min + slot.Size * Pivot;
        Resize(slot.Size);
        offset = position - AnchorPoint;
        MoveTo(position);
    }

    internal void Resize(Vector2 size)
    {
        if (!dirty && size == extent)
            return;
        LayoutCount++;
        (extent, dirty) = (size, false);

        var layout = Object.Get<Layout>() is { Enabled: true } found ? found : null;
        layout?.Arrange();
        ArrangeFree(Object, size, underLayout: layout is not null);
    }

    static void ArrangeFree(SceneObject parent, Vector2 room, bool underLayout)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.ActiveSelf)
                continue;
            if (child.Box is not { } box)
                ArrangeFree(child, default, underLayout: false);
            else if (box.Floating || !underLayout)
            {
                box.FollowObject();
                box.Resize(box.FreeExtent(room));
                box.Offset = box.offset;
            }
        }
    }

    /// <summary>The size outside a layout. Anchors that span an axis win over fitting.</summary>
    internal Vector2 FreeExtent(Vector2 room)
    {
        var span = AnchorMax - AnchorMin;
        var anchored = Vector2.Max(Vector2.Zero, room * span + Size);
        float width =
            span.X > 0 || WidthMode == Sizing.Fixed ? anchored.X
            : WidthMode == Sizing.Fill ? room.X
            : WantedWidth();
        width = Math.Min(width, MaxSize.X);
        float height =
            span.Y > 0 || HeightMode == Sizing.Fixed ? anchored.Y
            : HeightMode == Sizing.Fill ? room.Y
            : WantedHeight(width);
        return new(width, Math.Min(height, MaxSize.Y));
    }
}
