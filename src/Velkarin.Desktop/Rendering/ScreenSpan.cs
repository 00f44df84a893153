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
        {
            var at = view.ToScreen(corner.Position);
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }
    }

    /// <summary>Adds a sphere if it comes within a margin of the view, and tells whether it does.</summary>
    public bool Add(Sphere sphere, float margin)
    {
        if (sphere.Radius == 0 || !InView(sphere.Centre, sphere.Radius + margin))
            return false;
        for (int i = 0; i < 8; i++)
        {
            var corner = view.Right * ((i & 1) * 2 - 1) + view.Up * ((i & 2) - 1) + view.Forward * ((i & 4) / 2 - 1);
            var at = view.ToScreen(sphere.Centre + corner * sphere.Radius);
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }
        return true;
    }

    readonly bool InView(Vector3 centre, float radius)
    {
        var rows = Matrix4x4.Transpose(view.ViewProjection);
        foreach (
            var plane in (ReadOnlySpan<Vector4>)
                [rows.W + rows.X, rows.W - rows.X, rows.W + rows.Y, rows.W - rows.Y, rows.W + rows.Z]
        )
            if (Vector4.Dot(plane, new(centre, 1)) < -radius * plane.AsVector3().Length())
                return false;
        return true;
    }
}
