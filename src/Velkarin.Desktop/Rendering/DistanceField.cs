using SkiaSharp;

namespace Velkarin.Desktop;

/// <summary>
/// Turns a glyph into the distance to its outline, from which one picture gives every size, stroke and shadow.
/// A half is on the outline, and 0 and 1 are <see cref="Font.Spread"/> outside and inside it.
/// </summary>
static class DistanceField
{
    const float PixelsPerEm = 64;
    const float Far = 1e4f;

    public static SKBitmap Of(Glyph glyph)
    {
        int width = (int)MathF.Ceiling(glyph.Box.Width * PixelsPerEm) + 1,
            height = (int)MathF.Ceiling(glyph.Box.Height * PixelsPerEm) + 1;
        var bitmap = Bitmaps.Blank(width, height);
        Draw(glyph, bitmap);

        var pixels = bitmap.GetPixelSpan();
        float[] outside = new float[width * height],
            inside = new float[width * height];
        for (int i = 0; i < outside.Length; i++)
        {
            // A partly covered pixel tells how far from its centre the outline runs.
            byte cover = pixels[i * 4 + 3];
            float offset = .5f - cover / 255f;
            outside[i] = cover == 0 ? Far : MathF.Pow(Math.Max(offset, 0), 2);
            inside[i] = cover == 255 ? Far : MathF.Pow(Math.Max(-offset, 0), 2);
        }
        Spread(outside, width, height);
        Spread(inside, width, height);
        for (int i = 0; i < outside.Length; i++)
        {
            float distance = (MathF.Sqrt(inside[i]) - MathF.Sqrt(outside[i])) / (2 * Font.Spread * PixelsPerEm);
            pixels.Slice(i * 4, 4).Fill((byte)MathF.Round(Math.Clamp(.5f + distance, 0, 1) * 255));
        }
        return bitmap;
    }

    // The corners of the glyph's box fall on the centres of the corner pixels, as the atlas expects.
    static void Draw(Glyph glyph, SKBitmap bitmap)
    {
        var box = glyph.Box;
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(glyph.Font.Typeface, PixelsPerEm) { Hinting = SKFontHinting.None };
        using var outline = font.GetTextPath(glyph.Character.ToString());
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(.5f, .5f);
        canvas.Scale((bitmap.Width - 1) / (box.Width * PixelsPerEm), (bitmap.Height - 1) / (box.Height * PixelsPerEm));
        canvas.Translate(-box.X * PixelsPerEm, (box.Y + box.Height) * PixelsPerEm);
        canvas.DrawPath(outline, paint);
    }

    // Squared distances separate by axis: down the columns, then along the rows.
    static void Spread(float[] squares, int width, int height)
    {
        for (int x = 0; x < width; x++)
            SpreadLine(squares, x, width, height);
        for (int y = 0; y < height; y++)
            SpreadLine(squares, y * width, 1, width);
    }

    static void SpreadLine(float[] squares, int first, int stride, int count)
    {
        const int Reach = (int)(Font.Spread * PixelsPerEm) + 1;
        Span<float> line = stackalloc float[count];
        for (int i = 0; i < count; i++)
            line[i] = squares[first + i * stride];
        for (int i = 0; i < count; i++)
        {
            float best = line[i];
            for (int step = 1; step <= Reach && step * step < best; step++)
            {
                float nearer = Math.Min(i >= step ? line[i - step] : Far, i + step < count ? line[i + step] : Far);
                best = Math.Min(best, nearer + step * step);
            }
            squares[first + i * stride] = best;
        }
    }
}
