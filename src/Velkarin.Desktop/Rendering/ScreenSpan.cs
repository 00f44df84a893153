namespace Velkarin.Desktop;

/// <summary>Gathers the pixels that things cover in a view, erring on the large side.</summary>
struct ScreenSpan(View view)
{
    Vector2 min = new(float.MaxValue),
        max = new(float.MinValue);

    public readonly Pixels Pixels => Pixels.Between(min, max);

    public void Add(in Quad quad)
    {
        foreach (ref readonly var corner in quad.Corners)
            Add(corner.Position);
    }

    /// <summary>Adds a box if it comes within a margin of the view, and tells whether it does.</summary>
    public bool Add(Bounds box, float margin)
    {
        if (box.Size == default || !InView(box.Center, box.Extents + new Vector3(margin)))
            return false;
        for (int i = 0; i < 8; i++)
            Add(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2));
        return true;
    }

    void Add(Vector3 point)
    {
        var at = view.ToScreen(point);
        (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
    }

    readonly bool InView(Vector3 centre, Vector3 extents)
    {
        var rows = Matrix4x4.Transpose(view.ViewProjection);
        foreach (
            var plane in (ReadOnlySpan<Vector4>)
                [rows.W + rows.X, rows.W - rows.X, rows.W + rows.Y, rows.W - rows.Y, rows.W + rows.Z]
        )
            if (Vector4.Dot(plane, new(centre, 1)) < -Vector3.Dot(Vector3.Abs(plane.AsVector3()), extents))
                return false;
        return true;
    }
}
