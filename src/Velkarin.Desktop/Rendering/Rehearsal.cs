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

    static readonly Photo[] Photos =
    [
        Shot(castsShadow: true, backdrop: null),
        Shot(castsShadow: true, backdrop: Backdrop),
        Shot(castsShadow: false, backdrop: null),
        Shot(castsShadow: false, backdrop: Backdrop),
    ];

    /// <summary>Takes the photos on a context, at each size whose film is made another way.</summary>
    public static void Take(Func<Photo, int, int, SKImage> take, Quality quality)
    {
        foreach (var photo in Photos)
        foreach (var (width, height) in Sizes(quality))
            take(photo, width, height).Dispose();
    }

    /// <summary>Draws each photo onto a target of the caller's, as a frame draws its scenes onto the window.</summary>
    public static void Expose(Action<Photo> expose) => Array.ForEach(Photos, expose);

    // A portrait's film is supersampled; the fast quality draws a larger picture, such as the screen, without.
    static IEnumerable<(int Width, int Height)> Sizes(Quality quality)
    {
        yield return (32, 32);
        if (quality == Quality.Fast)
            yield return (640, 480);
    }

    static Photo Shot(bool castsShadow, Sprite? backdrop)
    {
        var subjects =
            from shading in Enum.GetValues<Shading>()
            from mesh in new[] { Figure, Prop }
            from outline in shading == Shading.Toon ? new[] { 0f, 1 } : [1f]
            select new PhotoSubject(mesh, new Material { Shading = shading }, Matrix4x4.Identity, Matrix4x4.Identity)
            {
                Outline = outline,
                CastsShadow = castsShadow,
            };
        return new(new(0, 1, 6), new(0, 1, 0), Fov: 40) { Subjects = [.. subjects], Backdrop = backdrop };
    }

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
