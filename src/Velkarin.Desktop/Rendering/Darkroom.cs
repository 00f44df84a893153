using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velkarin.Desktop;

/// <summary>Takes photos with a scene renderer, on the thread whose context holds it.</summary>
sealed class Darkroom(GL gl, Quality quality, QuadBatch quads, SceneRenderer scenes)
{
    const int LargestSupersampled = 2560 * 1440,
        LargestPortrait = 512 * 512;

    /// <summary>Whether a photo of this size is larger than a portrait: a cover or a title, which comes alone.</summary>
    public static bool IsLarge(int width, int height) => width * height > LargestPortrait;

    /// <summary>The targets for an output of this size, supersampled where this quality can afford it.</summary>
    public static Film FilmFor(GL gl, Quality quality, int width, int height) =>
        new(
            gl,
            width,
            height,
            width * height <= (quality == Quality.Fine ? LargestSupersampled : LargestPortrait) ? 2 : 1
        );

    /// <summary>The photo at this size in pixels. The backdrop is painted on another thread meanwhile.</summary>
    public SKImage Take(Photo photo, int width, int height)
    {
        var shot = new Pass();
        shot.List.Collect(photo, width, height);
        var painting = photo.Backdrop is { } sprite
            ? Task.Run(() => Sprite.PaintApart(() => Bitmaps.Of(sprite, width, height)))
            : null;
        scenes.Prepare(shot.List.Items);
        using var backdrop = Painted(painting);
        using var sky = backdrop is null ? null : Texture.Colour(gl, width, height);
        if (sky is not null)
        {
            sky.Write(0, 0, backdrop!);
            shot.Sky = Region.Of(sky, 0, 0, width, height);
        }

        using var plate = FilmFor(gl, quality, width, height);
        using var print = new RenderTarget(gl, width, height);
        print.Clear();
        if (shot.List.Items.IsEmpty)
            shot.DrawSky(quads, default, Vector3.One);
        else
            scenes.Draw(shot, shot.List.Items, sky is null ? null : Color.White, plate, print);
        return print.Snapshot();
    }

    // The backdrop may hold a photo of its own, which the studio takes.
    static SKBitmap? Painted(Task<SKBitmap>? painting)
    {
        using var waits = GlGate.FrameWaits();
        return painting?.Result;
    }
}
