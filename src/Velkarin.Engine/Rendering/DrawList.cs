using System.Runtime.InteropServices;

namespace Velkarin.Engine;

public interface IDrawSource
{
    /// <summary>Called once for every camera and once for the screen, and only when a picture is being made.</summary>
    void Draw(DrawList list);
}

/// <summary>What one pass draws, in order. The host keeps one for each pass and fills it anew every frame.</summary>
public sealed partial class DrawList
{
    [KeptBetweenRuns("the engine's own sources, registered again at each start")]
    static readonly List<IDrawSource> sources = [];

    readonly List<DrawItem> items = [];
    readonly List<Quad> quads = [];
    readonly List<Matrix4x4> poses = [];
    readonly List<PointLight> lights = [];
    View view;
    Batch batch;
    bool embedding;

    readonly record struct Batch(DrawStage Stage, long Rank, float Distance);

    /// <summary>The camera of this pass; null in the pass for the screen, where a unit is a pixel.</summary>
    public Camera? Camera { get; private set; }
    public ref readonly View View => ref view;
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);
    public ReadOnlySpan<Matrix4x4> Poses => CollectionsMarshal.AsSpan(poses);

    /// <summary>Brightest first.</summary>
    public ReadOnlySpan<PointLight> Lights => CollectionsMarshal.AsSpan(lights);

    public float Opacity { get; set; }
    public bool Grey { get; set; }

    /// <summary>In screen pixels.</summary>
    public Rect? Clip { get; set; }

    internal bool InScene => batch.Stage == DrawStage.Scene;

    public static void Register(IDrawSource source) => sources.Add(source);

    public static void Unregister(IDrawSource source) => sources.Remove(source);

    /// <summary>Fills the list with what a camera sees or, without one, with what lies on the screen.</summary>
    public void Collect(Camera? camera)
    {
        Restart(camera, camera?.MakeView() ?? View.OfScreen(Screen.Width, Screen.Height));
        for (int i = 0; i < sources.Count; i++)
            DrawGuarded(sources[i]);
        CollectionsMarshal.AsSpan(items).Sort();
        lights.Sort(static (a, b) => b.Color.LengthSquared().CompareTo(a.Color.LengthSquared()));
    }

    public void Collect(Photo photo, int width, int height)
    {
        Restart(null, View.Of(photo, width, height));
        Begin(new Batch(DrawStage.Scene, 0, 0));
        foreach (var subject in photo.Subjects)
            Mesh(subject.Mesh, subject.Material, subject.Pose, subject.Outline * height / 224, subject.CastsShadow);
    }

    public bool Sees(int layer) => Camera?.Sees(layer) ?? false;

    /// <summary>Starts a batch, with a fresh state. Of equal sortings the farther is drawn first, then the one begun first.</summary>
    public void Begin(Sorting sorting, float distance = 0) =>
        Begin(
            new Batch(
                sorting.Layer == Sorting.BackgroundLayer ? DrawStage.Background : DrawStage.Over,
                sorting.Rank,
                distance
            )
        );

    /// <summary>Draws a renderer at this point of the batch, unless it has a sorting layer of its own.</summary>
    public void Embed(Renderer renderer)
    {
        var (outer, clip) = (batch, Clip);
        if (renderer.SortingLayer != Sorting.DefaultLayer)
            (batch, Clip) = (batch with { Stage = DrawStage.Over, Rank = SortingOf(renderer).Rank }, null);
        embedding = true;
        renderer.Draw(this);
        (batch, Clip, embedding) = (outer, clip, false);
    }

    internal void Add(Renderer renderer)
    {
        Begin(SortingOf(renderer), view.DistanceTo(renderer.Object.Position));
        if (renderer.SortingLayer == Sorting.DefaultLayer)
            batch = batch with { Stage = DrawStage.Scene };
        renderer.Draw(this);
    }

    /// <summary>Moves the rest of the batch under everything else of its sorting, as befits what lies on the ground.</summary>
    public void BeginDecals()
    {
        if (InScene)
            batch = batch with { Distance = float.MaxValue };
    }

    public void Light(PointLight light) => lights.Add(light);

    internal void Mesh(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> pose, float outline, bool castsShadow)
    {
        var tint = material.Tint;
        float alpha = (material.Shading == Shading.Toon ? 1 : tint.A) * Opacity;
        if (alpha <= 0)
            return;
        items.Add(
            NewItem(DrawKind.Mesh, poses.Count, pose.Length) with
            {
                Mesh = mesh,
                Livery = material.Livery,
                Shading = material.Shading is Shading.Toon or Shading.Fade
                    ? (alpha < 1 ? Shading.Fade : Shading.Toon)
                    : material.Shading,
                Tint = tint with { A = alpha },
                Grey = Grey,
                Outline = outline,
                CastsShadow = castsShadow,
            }
        );
        poses.AddRange(pose);
    }

    /// <summary>The quad centre ± x ± y, in world space.</summary>
    /// <param name="cover">0 adds light; towards 1 it hides what is behind, which keeps the hue on a bright scene.</param>
    public void Mote(Sprite sprite, Vector3 centre, Vector3 x, Vector3 y, Color color, float cover)
    {
        var tint = Premultiply(color, cover);
        ref var quad = ref AddQuad(sprite);
        quad.Scale =
            2 * view.PixelsPerUnitAt(centre) * Math.Max(x.Length() / sprite.Size.X, y.Length() / sprite.Size.Y);
        quad.Corners[0] = new(centre - x - y, new(0, 0), tint);
        quad.Corners[1] = new(centre - x + y, new(0, 1), tint);
        quad.Corners[2] = new(centre + x + y, new(1, 1), tint);
        quad.Corners[3] = new(centre + x - y, new(1, 0), tint);
    }

    /// <summary>One stretch of a beam or a trail.</summary>
    public void Ribbon(in RibbonEnd from, in RibbonEnd to, float cover)
    {
        ref var quad = ref AddQuad(Motes.Band);
        quad.Scale = 1;
        quad.Corners[0] = new(from.At - from.Side, new(.5f, 0), Premultiply(from.Color, cover));
        quad.Corners[1] = new(from.At + from.Side, new(.5f, 1), Premultiply(from.Color, cover));
        quad.Corners[2] = new(to.At + to.Side, new(.5f, 1), Premultiply(to.Color, cover));
        quad.Corners[3] = new(to.At - to.Side, new(.5f, 0), Premultiply(to.Color, cover));
    }

    /// <summary>The unit vector that crosses a direction on the screen.</summary>
    public Vector3 Across(Vector3 along)
    {
        var side = Vector3.Cross(view.Forward, along);
        return side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : view.Up;
    }

    static Sorting SortingOf(Renderer renderer) => new(renderer.SortingLayer, renderer.SortingOrder);

    void DrawGuarded(IDrawSource source)
    {
        try
        {
            source.Draw(this);
        }
        catch (Exception exception)
        {
            embedding = false;
            Log.Exception(exception, $"Drawing {source} failed");
        }
    }

    void Restart(Camera? camera, in View from)
    {
        (Camera, view) = (camera, from);
        items.Clear();
        quads.Clear();
        poses.Clear();
        lights.Clear();
    }

    void Begin(Batch next)
    {
        (batch, Clip, Opacity, Grey, Shine) = (next, null, 1, false, default);
        Transform = Matrix4x4.Identity;
    }

    DrawItem NewItem(DrawKind kind, int first, int count) =>
        new(kind, batch.Stage, batch.Rank, batch.Distance, items.Count, Clip, first, count) { Embedded = embedding };

    Vector4 Premultiply(Color color, float cover = 1) =>
        new Vector4(color.R, color.G, color.B, cover) * (Math.Clamp(color.A, 0, 1) * Opacity);

    ref Quad AddQuad(object source, DrawKind kind = DrawKind.Quads)
    {
        var run = CollectionsMarshal.AsSpan(items);
        if (kind == DrawKind.Quads && run.Length > 0 && Continues(run[^1]))
            run[^1].Count++;
        else
            items.Add(NewItem(kind, quads.Count, 1));
        quads.Add(new() { Source = source, Grey = Grey });
        return ref CollectionsMarshal.AsSpan(quads)[^1];
    }

    bool Continues(in DrawItem item) =>
        item.Kind == DrawKind.Quads
        && item.Embedded == embedding
        && item.Clip == Clip
        && new Batch(item.Stage, item.Rank, item.Distance) == batch;
}

/// <param name="Side">From the middle of the ribbon to its edge.</param>
public readonly record struct RibbonEnd(Vector3 At, Vector3 Side, Color Color);
