using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velkarin.Desktop;

/// <summary>
/// Photos that draw each kind of mesh with each shading, in each pass and state that a scene is drawn in: in the scene
/// and laid over what is behind it, with shadows and without, supersampled and not. Taken once on a context, they have
/// the driver compile there, ahead, the code that it compiles for each program in each state at its first draw.
/// </summary>
static class Rehearsal
{
    static readonly Mesh Figure = Plank("rehearsed figure", new(0xE04030, Slot: PaintSlot.Main), joint: 1);
    static readonly Mesh Prop = Plank("rehearsed prop", new(0x60A040), joint: 0);
    static readonly Sprite Backdrop = Sprite.Painted("rehearsed backdrop", 8, 8, canvas => canvas.Clear(SKColors.Gray));

    /// <summary>Laid over the picture behind, and on a backdrop of its own; each with shadows.</summary>
    static readonly Photo[] Shadowed = [Shot(castsShadow: true, backdrop: null), Shot(castsShadow: true, Backdrop)];

    static readonly Photo[] Unshadowed = [Shot(castsShadow: false, backdrop: null), Shot(castsShadow: false, Backdrop)];

    /// <summary>
    /// Takes the photos on a context: each kind at a portrait's sizes, and, where the film of a larger picture is made
    /// another way, at that size the two that finish it laid over and not.
    /// </summary>
    public static void Take(Func<Photo, int, int, SKImage> take, Quality quality)
    {
        foreach (var photo in Shadowed.Concat(Unshadowed))
        foreach (var size in Portraits)
            take(photo, size.Width, size.Height).Dispose();
        if (Larger(quality) is var (width, height))
            foreach (var photo in Shadowed)
                take(photo, width, height).Dispose();
    }

    /// <summary>
    /// Has the caller draw photos onto a target of its own at the size given, as a frame finishes its scenes onto the
    /// window: laid over and not, at a size whose film is made as the window's is.
    /// </summary>
    public static void Expose(Quality quality, Action<Photo, int, int> expose)
    {
        var (width, height) = Larger(quality) ?? (Portrait, Portrait);
        foreach (var photo in Shadowed)
            expose(photo, width, height);
    }

    /// <summary>
    /// Draws a quad with each of the batch's programs, in each blend, from a texture of each kind that the driver tells
    /// apart, onto the output and onto targets of the kinds that pictures and scenes are drawn into: flat, and with
    /// depth, tested as a scene's quads are. Each is cleared within an area too, as a sky or a picture laid over the
    /// interface is, which the driver draws with a program of its own. The output is that of the window, or none in
    /// the studio.
    /// </summary>
    public static void DrawQuads(GL gl, QuadBatch quads, RenderTarget? output)
    {
        using var even = Texture.Colour(gl, Portrait, Portrait);
        using var odd = Texture.Colour(gl, 24, 24);
        using var flat = new RenderTarget(gl, Portrait, Portrait);
        using var deep = new RenderTarget(gl, Portrait, Portrait, Attachments.Colour | Attachments.Depth);
        var targets = new (RenderTarget? Target, DepthMode Depth)[]
        {
            (output, DepthMode.Off),
            (flat, DepthMode.Off),
            (deep, DepthMode.Test),
        };
        foreach (var (target, depth) in targets)
        {
            if (target is null)
                continue;
            target.Bind(target.Area, target.Area with { Right = target.Width / 2 });
            target.Clear();
            target.Bind();
            foreach (var blend in Enum.GetValues<BlendMode>().Where(blend => blend != BlendMode.DepthOnly))
            foreach (var texture in new[] { even, odd })
            foreach (var shine in new[] { 0f, 1 })
            {
                quads.Begin(Matrix4x4.Identity, new(depth, Blend: blend));
                quads.Add(new Quad { Shine = shine }, Region.Of(texture, 0, 0, 1, 1));
                quads.Flush();
            }
        }
    }

    const int Portrait = 32;

    /// <summary>
    /// A portrait's size, and sizes whose width, height or both are no power of two: the driver draws from a texture of
    /// each such kind with code of its own, and a photo's film and the targets that finish it are of its size.
    /// </summary>
    static readonly (int Width, int Height)[] Portraits =
    [
        (Portrait, Portrait),
        (Portrait, 24),
        (24, Portrait),
        (24, 24),
    ];

    // The fast quality draws a picture larger than a portrait, such as the screen, without supersampling it.
    static (int Width, int Height)? Larger(Quality quality) => quality == Quality.Fast ? (640, 480) : null;

    static Photo Shot(bool castsShadow, Sprite? backdrop)
    {
        var subjects =
            from shading in Enum.GetValues<Shading>()
            from mesh in new[] { Figure, Prop }
            from outline in shading == Shading.Toon ? new[] { 0f, 1 } : [1f]
            select new PhotoSubject(mesh, Rehearsed(shading), Matrix4x4.Identity, Matrix4x4.Identity)
            {
                Outline = outline,
                CastsShadow = castsShadow,
            };
        return new(new(0, 1, 6), new(0, 1, 0), Fov: 40) { Subjects = [.. subjects], Backdrop = backdrop };
    }

    // A fading material that is wholly opaque is drawn as a toon one, so it is given some see-through.
    static Material Rehearsed(Shading shading) =>
        new() { Shading = shading, Color = shading == Shading.Fade ? new(1, 1, 1, .5f) : Color.White };

    // Both faces, so that it shows whichever way it is turned.
    static Mesh Plank(string name, Paint paint, int joint) =>
        new(
            name,
            data =>
            {
                foreach (var (x, y) in new[] { (-1, 0), (1, 0), (1, 2), (-1, 2) })
                    data.Vertices.Add(new(new(x, y, 0), -Vector3.UnitZ, -Vector3.UnitZ, paint, Joint: joint));
                data.Indices.AddRange([0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2]);
            }
        );
}
