namespace Velkarin.Engine;

/// <summary>
/// An object's rectangle, y up. It hangs between two anchors, given as fractions of the parent's rectangle, with its
/// pivot at the object's position. Moving the object moves the box, and a parent's <see cref="Layout"/> overrules both.
/// </summary>
public sealed partial class Box : Component
{
    Vector2 offset,
        placedAt;

    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    } = new(.5f);
    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = new(.5f);
    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = new(.5f);

    /// <summary>The point of the box that hangs from the anchors, when that is not its pivot.</summary>
    public Vector2? Hang
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>What the box measures beyond the span of its anchors: its whole size where they meet.</summary>
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 Offset
    {
        get
        {
            FollowObject();
            return offset;
        }
        set
        {
            offset = value;
            MoveTo(AnchorPoint + value);
        }
    }

    /// <summary>A shift on top of wherever anchors or a layout put the box. Clips slide a box by this.</summary>
    public Vector2 Nudge
    {
        get;
        set
        {
            FollowObject();
            var resting = placedAt - field;
            field = value;
            MoveTo(resting);
        }
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Extent;
            return new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public float Width => Extent.X;
    public float Height => Extent.Y;

    /// <summary>The size as it stands. What a layout or the content decides is as of the last layout pass.</summary>
    public Vector2 Extent
    {
        get
        {
            if (!dirty || IsPlacedByParent)
                return extent;
            if (Object.Get<Canvas>() is { FillsScreen: true } canvas)
                return canvas.ScreenExtent;
            return FreeExtent(ParentRect.Size);
        }
    }

    /// <summary>The bounds on the screen, in pixels from its bottom left.</summary>
    public Rect ScreenRect => Canvas.Of(Object)?.ToScreen(Object, Rect) ?? default;

    Rect ParentRect => Object.Parent?.Box?.Rect ?? default;

    Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min
                + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot)
                + (Hang is { } hang ? (Pivot - hang) * Extent : default);
        }
    }

    /// <summary>The object's box, which is added when it has none.</summary>
    public static Box Of(SceneObject owner) => owner.Box ?? owner.Add<Box>();

    /// <summary>Spans the parent, leaving margins.</summary>
    public void SpanParent(Edges margin = default)
    {
        (AnchorMin, AnchorMax, Size, Hang) = (Vector2.Zero, Vector2.One, -margin.Total, null);
        Offset = new Vector2(margin.Left, margin.Bottom) - margin.Total * Pivot;
    }

    protected override void OnEnable() => Invalidate();

    protected override void OnParentChanged() => Invalidate();

    protected override void OnChildrenChanged() => Invalidate();

    void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        FollowObject();
        setting = value;
        Invalidate();
        if (!IsPlacedByParent)
            Offset = offset;
    }

    void FollowObject()
    {
        var position = Object.LocalPosition.AsVector2();
        if (position != placedAt)
            (offset, placedAt) = (position - Nudge - AnchorPoint, position);
    }

    void MoveTo(Vector2 position)
    {
        placedAt = position + Nudge;
        Object.LocalPosition = new(placedAt, Object.LocalPosition.Z);
    }
}
