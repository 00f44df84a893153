using SkiaSharp;

namespace Velkarin.Desktop;

/// <summary>Moves pixels between Skia and the GPU. They are premultiplied, with the top row at v = 0.</summary>
static class Bitmaps
{
    public static SKBitmap Blank(int width, int height) =>
        new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    /// <summary>The sprite painted at this size; a photographed one from <paramref name="staged"/> if given.</summary>
    public static SKBitmap Of(Sprite sprite, int width, int height, Photo? staged = null)
    {
        var bitmap = Blank(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        try
        {
            sprite.Paint(canvas, SKRect.Create(width, height), staged);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"The sprite {sprite.Name} could not be painted.");
        }
        return bitmap;
    }

    public static void Write(this Texture texture, int x, int y, SKBitmap bitmap) =>
        texture.Write(x, y, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());

    /// <summary>The target's pixels as an image, which keeps the pixels read instead of a copy of them.</summary>
    public static SKImage Snapshot(this RenderTarget target)
    {
        using var bitmap = Blank(target.Width, target.Height);
        target.Read(bitmap.GetPixelSpan());
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
