namespace Velkarin.Engine;

public enum CanvasSpace
{
    /// <summary>Over all cameras. World units are screen pixels.</summary>
    Screen,

    /// <summary>Fills a camera's view, and sorts with what that camera draws.</summary>
    Camera,

    /// <summary>A sheet in the scene, placed by its object.</summary>
    World,
}

/// <summary>
/// Draws the elements below it and offers them to the pointer. Inside another canvas it takes that one's space, and with
/// <see cref="OverrideSorting"/> it is drawn and hit in its own order, outside any mask.
/// </summary>
public sealed class Canvas : Element, IRendererHost
{
    bool wasFitted;

    public CanvasSpace Space { get; set; }

    /// <summary>For camera and world space. The main camera stands in for a missing one.</summary>
    public Camera? Camera
    {
        get => field.OrNull();
        set;
    }

    public float PlaneDistance { get; set; } = 10;
    public string SortingLayer { get; set; } = Sorting.InterfaceLayer;
    public int SortingOrder { get; set; }
    public bool OverrideSorting { get; set; }
    public bool TakesPointer { get; set; } = true;

    public Canvas Root => Of(Object.Parent)?.Root ?? this;

    /// <summary>Pixels to a unit.</summary>
    public float ScaleFactor => Root.Object.Get<CanvasScaler>()?.ScaleFor(Screen.Size) ?? 1;

    internal bool IsRoot => Of(Object.Parent) is null;
    internal bool FillsScreen => Space != CanvasSpace.World && IsRoot;
    internal Vector2 ScreenExtent => Screen.Size / ScaleFactor;

    /// <summary>Whether the enclosing canvas draws this one's elements among its own.</summary>
    internal bool IsPartOfParent => Enabled && !OverrideSorting && !IsRoot;

    internal Sorting Sorting => new(SortingLayer, SortingOrder);

    /// <summary>The camera through which the canvas is seen; null for the screen itself.</summary>
    internal Camera? Eye =>
        Root is { Space: not CanvasSpace.Screen } root
            ? root.Camera is { IsRunning: true } own
                ? own
                : Engine.Camera.Main
            : null;

    /// <summary>The canvas on the object or nearest above it, active or not.</summary>
    public static Canvas? Of(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
            if (node.Get<Canvas>() is { } canvas)
                return canvas;
        return null;
    }

    /// <summary>Where a screen point meets the plane of an object of this canvas, in that object's space.</summary>
    public Vector2? ToLocal(SceneObject node, Vector2 point)
    {
        if (!Matrix4x4.Invert(node.WorldMatrix, out var toLocal))
            return null;
        var ray = Eye?.ScreenRay(point) ?? new Ray(new(point, 0), Vector3.UnitZ);
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal),
            direction = Vector3.TransformNormal(ray.Direction, toLocal);
        return direction.Z == 0 ? null : (origin - direction * (origin.Z / direction.Z)).AsVector2();
    }

    /// <summary>The screen bounds of a rectangle in the space of an object of this canvas.</summary>
    public Rect ToScreen(SceneObject node, Rect rect)
    {
        var eye = Eye;
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopLeft, Anchor.TopRight]
        )
        {
            var world = Vector3.Transform(new Vector3(rect.Min + rect.Size * corner, 0), node.WorldMatrix);
            var point = (eye?.WorldToScreen(world) ?? world).AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    internal void LayOut()
    {
        Fit();
        if (IsRoot)
            Box.Resize(FillsScreen ? ScreenExtent : Box.FreeExtent(default));
    }

    protected override void OnEnable()
    {
        Canvases.Add(this);
        Fit();
    }

    protected override void OnDisable() => Canvases.Remove(this);

    void Fit()
    {
        if (FillsScreen)
            CoverView();
        else if (wasFitted)
        {
            // It was made on its own and then put inside another canvas.
            Pose(default, Quaternion.Identity, 1);
            Box.SpanParent();
        }
        wasFitted = FillsScreen;
    }

    void CoverView()
    {
        var (position, rotation, scale) = (new Vector3(Screen.Size / 2, 0), Quaternion.Identity, ScaleFactor);
        if (Eye is { } eye)
        {
            rotation = eye.Object.Rotation;
            position = eye.Object.Position + Vector3.Transform(Vector3.UnitZ * PlaneDistance, rotation);
            scale = eye.HeightAt(PlaneDistance) / ScreenExtent.Y;
        }
        if (Object.Parent is { } parent)
            (position, rotation, scale) = (
                parent.ToLocal(position),
                Quaternion.Inverse(parent.Rotation) * rotation,
                scale / parent.WorldScale.Y
            );
        Pose(position, rotation, scale);
    }

    void Pose(Vector3 position, Quaternion rotation, float scale)
    {
        (Object.LocalPosition, Object.LocalRotation, Object.LocalScale) = (position, rotation, new(scale));
    }
}
