using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Velkarin.Desktop;

/// <summary>Where a run of items lies on the output and how it is lit, once culled.</summary>
/// <param name="Sheet">Which of the film's sheets it is drawn into.</param>
readonly record struct Shot(Pixels Viewport, Pixels Area, Surroundings Around, Color? Background, int Sheet = 0)
{
    /// <summary>What the run clears and draws in the film: the filter that smooths edges reads a little beyond the area.</summary>
    public Pixels Reach => Area.Grown(4);
}

/// <summary>
/// Draws a run of items that share one depth buffer: shadow map, toon pass, outlines, sky, then all that is see-through.
/// A camera's own scene replaces what is on the output and blooms; any other run is laid over it.
/// </summary>
/// <param name="foresees">Whether its meshes are foreseen from the world's renderers, as the frame's are.</param>
/// <param name="programs">What it draws with, which outlives it.</param>
sealed class SceneRenderer(GL gl, Programs programs, Quality quality, bool foresees = true) : IDisposable
{
    const float ShadowReach = 2;

    static readonly DrawState Solid = new(DepthMode.TestAndWrite, CullMode.Back);

    readonly MeshCache meshes = new(gl, foresees);
    readonly QuadBatch quads = programs.Quads;
    readonly Finisher finisher = programs.Finisher;
    readonly MeshPainter painter = programs.Painter;
    readonly RenderTarget shadowMap = new(gl, ShadowSide(quality), ShadowSide(quality), Attachments.Depth);
    readonly List<(int Item, UploadedMesh Mesh)> visible = [];
    readonly List<int> seen = [];

    /// <summary>The light that the game has set, as it stood when the picture that is drawn now was asked for.</summary>
    public SceneLight Light { get; set; } = SceneLight.Neutral;

    /// <summary>Uploads the meshes prepared meanwhile.</summary>
    public void NextFrame() => meshes.NextFrame();

    /// <inheritdoc cref="MeshCache.Unhurried"/>
    public bool Unhurried
    {
        get => meshes.Unhurried;
        set => meshes.Unhurried = value;
    }

    /// <inheritdoc cref="MeshCache.OneView"/>
    public bool OneView
    {
        get => meshes.OneView;
        set => meshes.OneView = value;
    }

    /// <inheritdoc cref="MeshCache.IsLacking"/>
    public bool IsLacking => meshes.IsLacking;

    /// <inheritdoc cref="MeshCache.IsReady"/>
    public bool IsReady(Photo photo) => meshes.IsReady(photo);

    /// <inheritdoc cref="MeshCache.Prepare"/>
    public void Prepare(ReadOnlySpan<DrawItem> items) => meshes.Prepare(items);

    /// <param name="background">What the picture starts from; null lays it over the output.</param>
    public void Draw(Pass pass, ReadOnlySpan<DrawItem> items, Color? background, Film film, RenderTarget output)
    {
        var shot = Aim(pass, items, background, output);
        if (shot.Area.IsEmpty)
            return;
        Expose(pass, items, shot, film);
        Bring(shot, film, output);
    }

    /// <summary>Notes what a run shows and where it lies on the output, for the <see cref="Expose"/> that follows.</summary>
    /// <inheritdoc cref="Draw"/>
    public Shot Aim(Pass pass, ReadOnlySpan<DrawItem> items, Color? background, RenderTarget output)
    {
        var viewport = Pixels.Of(pass.List.View.Pixels);
        var covered = Cull(pass.List, items);
        var area = (background is null ? covered.Within(items[0].Clip) : viewport).Within(viewport).Within(output.Area);
        var around = Surround(pass.List.View, embedded: items[0].Embedded) with { Layered = background is null };
        return new(viewport, area, around, background);
    }

    /// <summary>
    /// Draws the run last aimed into the film, within a little more than its area, where it stays until the film's
    /// scene is next drawn there.
    /// </summary>
    public void Expose(Pass pass, ReadOnlySpan<DrawItem> items, in Shot shot, Film film)
    {
        var around = shot.Around;
        if (items[0].Stage != DrawStage.Over)
            around = around with { ShadowMap = DrawShadows(pass.List, items, around) };

        var sheet = film.Sheet(shot.Sheet);
        sheet.Bind(shot.Viewport * film.Supersample, shot.Reach * film.Supersample);
        sheet.Clear(shot.Background is { } color ? new(color.R, color.G, color.B, 1) : default);
        DrawSolids(pass.List, items, around);
        var blend = around.Layered ? BlendMode.Premultiplied : BlendMode.PremultipliedKeepAlpha;
        if (!around.Layered)
            DrawBackdrop(pass, items, around, blend);
        DrawSeeThrough(pass, items, around, blend);
    }

    /// <summary>Brings an exposed run from the film to its area of the output, in place of what is there or laid over it.</summary>
    public void Bring(in Shot shot, Film film, RenderTarget output)
    {
        if (!shot.Area.IsEmpty)
            finisher.Finish(
                film,
                output,
                shot.Viewport,
                shot.Area,
                shot.Around.Layered,
                shot.Around.Lighting.Vignette,
                shot.Sheet
            );
    }

    public void Dispose()
    {
        meshes.Dispose();
        shadowMap.Dispose();
    }

    static int ShadowSide(Quality quality) => quality == Quality.Fine ? 2048 : 1024;

    Surroundings Surround(in View view, bool embedded)
    {
        // Studio light turns with the view, so that a model looks the same from any camera.
        var lighting = embedded ? Lighting.Studio : view.Lighting;
        var sun = Vector3.Normalize(lighting.ToSun);
        if (ReferenceEquals(lighting, Lighting.Studio))
            sun = view.Right * sun.X + view.Up * sun.Y + view.Forward * sun.Z;

        // Shadows cover the ground that the camera looks at; for a level view, what is a little ahead of it.
        float height = Math.Max(view.Eye.Y, 1);
        float distance = Math.Clamp(height / Math.Max(-view.Forward.Y, .3f), 8, 200);
        var focus = (view.Eye + view.Forward * distance * .82f) with { Y = 0 };
        float across = 2 * (view.Orthographic ? 1 : distance) / view.Zoom * view.Pixels.Width / view.Pixels.Height;
        float span = 4 * MathF.Ceiling(Math.Clamp(across * 1.25f, 10, 240) / 4);
        return new(lighting, sun, focus, Light.On(lighting), Light.Ambient, SunView(sun, focus, span), null);
    }

    static Matrix4x4 SunView(Vector3 toSun, Vector3 focus, float span)
    {
        // Moving in whole texels keeps the edges of shadows from crawling as the camera glides.
        var turn = Matrix4x4.CreateLookToLeftHanded(
            Vector3.Zero,
            -toSun,
            Math.Abs(toSun.Y) < .99f ? Vector3.UnitY : Vector3.UnitZ
        );
        float step = span / 512;
        var centre = Vector3.Round(Vector3.Transform(focus, turn) / step) * step;
        return turn
            * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateOrthographicLeftHanded(span, span, -span, span);
    }

    // Notes the meshes that are in view or may throw a shadow into it, and returns the pixels that the items span. Those
    // of one view that were only measured are prepared side by side once all are culled, and uploaded.
    Pixels Cull(DrawList list, ReadOnlySpan<DrawItem> items)
    {
        meshes.Prepare(items);
        seen.Clear();
        var span = new ScreenSpan(list.View);
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Mesh is null)
            {
                foreach (ref readonly var quad in list.Quads.Slice(item.First, item.Count))
                    span.Add(quad);
                continue;
            }
            if (meshes.PartsOf(item.Mesh) is not { } parts)
                continue;
            bool shown = false;
            foreach (var (joint, bounds) in parts)
                shown |=
                    joint < item.Count
                    && span.Add(bounds.Transform(list.Poses[item.First + joint]), item.CastsShadow ? ShadowReach : 0);
            if (shown)
                seen.Add(i);
        }
        foreach (int i in seen)
            meshes.Foresee(items[i].Mesh!);
        visible.Clear();
        foreach (int i in seen)
            visible.Add((i, meshes[items[i].Mesh!]));
        return span.Pixels.Grown(8);
    }

    Texture? DrawShadows(DrawList list, ReadOnlySpan<DrawItem> items, in Surroundings around)
    {
        Texture? map = null;
        foreach (var (index, mesh) in visible)
        {
            if (!items[index].CastsShadow || items[index].Shading != Shading.Toon)
                continue;
            if (map is null)
            {
                shadowMap.Bind();
                shadowMap.Clear();
                map = shadowMap.Depth;
            }
            painter.Draw(MeshPass.Shadow, mesh, items[index], list, around, Solid);
        }
        return map;
    }

    // Figures go first, so that the depth test spares shading the scenery behind them.
    void DrawSolids(DrawList list, ReadOnlySpan<DrawItem> items, in Surroundings around)
    {
        foreach (var (index, mesh) in visible)
            if (items[index] is { Shading: Shading.Toon, Outline: > 0 })
                DrawLit(mesh, items[index], list, around, Solid);
        foreach (var (index, mesh) in visible)
            if (items[index] is { Shading: Shading.Toon, Outline: <= 0 })
                DrawLit(mesh, items[index], list, around, Solid);
    }

    void DrawLit(UploadedMesh mesh, in DrawItem item, DrawList list, in Surroundings around, DrawState state)
    {
        painter.Draw(MeshPass.Toon, mesh, item, list, around, state);
        if (item.Outline > 0)
            painter.Draw(MeshPass.Outline, mesh, item, list, around, state with { Cull = CullMode.Front });
    }

    // Pushed to the far plane, where it fills only what the solids have left.
    void DrawBackdrop(Pass pass, ReadOnlySpan<DrawItem> items, in Surroundings around, BlendMode blend)
    {
        using var turn = GlGate.Turn(gl);
        gl.DepthRange(1, 1);
        pass.DrawSky(quads, new(DepthMode.Test), around.SceneLight);
        quads.Begin(pass.List.View.ViewProjection, new(DepthMode.Test, Blend: blend));
        foreach (ref readonly var item in items)
            if (item is { Stage: DrawStage.Background, Kind: DrawKind.Quads })
                pass.AddQuads(quads, item);
        quads.Flush();
        gl.DepthRange(0, 1);
    }

    void DrawSeeThrough(Pass pass, ReadOnlySpan<DrawItem> items, in Surroundings around, BlendMode blend)
    {
        var state = new DrawState(DepthMode.Test, Blend: blend);
        quads.Begin(pass.List.View.ViewProjection, state);
        for (int i = 0, next = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Kind == DrawKind.Quads && item.Stage != DrawStage.Background)
                pass.AddQuads(quads, item);
            if (next == visible.Count || visible[next].Item != i)
                continue;
            var mesh = visible[next++].Mesh;
            if (item.Shading == Shading.Toon)
                continue;
            quads.Flush();
            if (item.Shading == Shading.Fade)
            {
                // Laying down depth first shows only the nearest surface, and not the parts inside the body.
                painter.Draw(MeshPass.Unlit, mesh, item, pass.List, around, Solid with { Blend = BlendMode.DepthOnly });
                DrawLit(mesh, item, pass.List, around, state with { Cull = CullMode.Back });
            }
            else
                painter.Draw(MeshPass.Unlit, mesh, item, pass.List, around, state with { Cull = CullMode.Back });
        }
        quads.Flush();
    }
}
