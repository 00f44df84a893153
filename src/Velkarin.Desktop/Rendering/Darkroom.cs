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
    /// <remarks>
    /// A photo as large as the screen holds several pictures of its size, so each goes once it has served: the painted
    /// backdrop once it is on the GPU, the sky and the film once the print is finished.
    /// </remarks>
    public SKImage Take(Photo photo, int width, int height)
    {
        RenderTarget? print = null;
        try
        {
            Expose(photo, width, height, () => print = new RenderTarget(gl, width, height));
            return print!.Snapshot();
        }
        finally
        {
            print?.Dispose();
        }
    }

    /// <summary>
    /// Draws the photo onto the target that <paramref name="print"/> gives, of its size, through a film of its own that
    /// goes once it is drawn. The target is asked for last, so that a new one does not wait beside the painting.
    /// </summary>
    public void Expose(Photo photo, int width, int height, Func<RenderTarget> print)
    {
        scenes.OneView = IsLarge(width, height);
        try
        {
            Expose(photo, width, height, print, new Pass());
        }
        finally
        {
            scenes.OneView = false;
        }
    }

    void Expose(Photo photo, int width, int height, Func<RenderTarget> print, Pass shot)
    {
        shot.List.Collect(photo, width, height);
        var painting = photo.Backdrop is { } sprite
            ? Task.Run(() => Sprite.PaintApart(() => Bitmaps.Of(sprite, width, height)))
            : null;
        scenes.Prepare(shot.List.Items);
        using var sky = Upload(Painted(painting));
        if (sky is not null)
            shot.Sky = Region.Of(sky, 0, 0, width, height);
        using var plate = FilmFor(gl, quality, width, height);
        var target = print();
        target.Bind();
        target.Clear();
        if (shot.List.Items.IsEmpty)
            shot.DrawSky(quads, default, Vector3.One);
        else
            scenes.Draw(shot, shot.List.Items, sky is null ? null : Color.White, plate, target);
    }

    Texture? Upload(SKBitmap? backdrop)
    {
        if (backdrop is null)
            return null;
        using (backdrop)
        {
            var sky = Texture.Colour(gl, backdrop.Width, backdrop.Height);
            sky.Write(0, 0, backdrop);
            return sky;
        }
    }

    // The backdrop may hold a photo of its own, which the studio takes.
    static SKBitmap? Painted(Task<SKBitmap>? painting)
    {
        using var waits = GlGate.FrameWaits();
        return painting?.Result;
    }
}
