namespace Velkarin.Desktop;

/// <summary>A draw list together with where its pictures lie on the GPU.</summary>
sealed class Pass
{
    readonly List<Region> regions = [];

    public DrawList List { get; } = new();
    public Region? Sky { get; set; }

    /// <summary>Paints whatever the list needs and the atlas lacks. It comes before any drawing, since a photo is drawn too.</summary>
    public void Resolve(Atlas atlas)
    {
        regions.Clear();
        foreach (ref readonly var quad in List.Quads)
            regions.Add(atlas.Get(quad.Source, quad.Scale));
        Sky = List.View.Sky is { } sky ? atlas.Get(sky, List.View.Pixels.Height / sky.Size.Y) : null;
    }

    public void AddQuads(QuadBatch batch, in DrawItem item)
    {
        var quads = List.Quads;
        for (int i = item.First; i < item.First + item.Count; i++)
            batch.Add(quads[i], regions[i]);
    }

    /// <summary>Draws the sky so that it fills the view, cropped and not stretched.</summary>
    public void DrawSky(QuadBatch batch, DrawState state, Vector3 tint)
    {
        if (Sky is not { } region)
            return;
        var (view, size) = (List.View.Pixels, region.Extent * region.Texture.Size);
        float wider = view.Width / view.Height / Math.Abs(size.X / size.Y);
        var shown = wider > 1 ? new Vector2(1, 1 / wider) : new Vector2(wider, 1);
        Quad quad = default;
        for (int i = 0; i < 4; i++)
        {
            var corner = new Vector2(i < 2 ? -1 : 1, i is 1 or 2 ? 1 : -1);
            quad.Corners[i] = new(new(corner, 0), (corner * shown + Vector2.One) / 2, new(tint, 1));
        }
        batch.Begin(Matrix4x4.Identity, state);
        batch.Add(quad, region);
        batch.Flush();
    }
}
