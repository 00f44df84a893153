/*
 * Paints the logo once as a sprite, from vector shapes, for screens to show at any scale. Wordmark
 * draws the crest first, then the letters over it, then a sparkle at their upper right. Letters
 * builds the thick look from stacked copies, calling Extrude for each outline before it paints the
 * rim and the gold face. The order of drawing matters throughout, because each layer covers part
 * of the one before.
 */
using SkiaSharp;
using Velkarin.Content.Icons;
using static Velkarin.Engine.Brushes;

namespace Velkarin.Content.Screens;

/// <summary>The game's name in thick gold, under a winged keystone.</summary>
static class LogoArt
{
    public const float Width = 680,
        Height = 210;

    const string Name = "VELKARIN";
    /// <summary>
    /// The letters stand on 172. The widest outline adds 13 below and the depth another 10, which
    /// reaches about 195 of the 210 pixels.
    /// </summary>
    const float Baseline = 172,
        Thickness = 10;

    public static readonly Sprite Wordmark = Sprite.Painted(
        "logo",
        Width,
        Height,
        canvas =>
        {
            Crest(canvas);
            using var font = new SKFont(Font.Title.Typeface, 116);
            using var letters = font.GetTextPath(Name, new SKPoint(0, Baseline));
            // The text path starts near x = 0, so it is moved until its middle lies at 340. The
            // crest comes before this shift because it is placed in sprite coordinates; the
            // sparkle comes after it and moves with the letters.
            canvas.Translate(Width / 2 - letters.TightBounds.MidX, 0);
            Letters(canvas, letters);
            canvas.Icon("sparkle", letters.TightBounds.Right - 10, letters.TightBounds.Top + 2, 40);
        },
        kept: true
    );

    static void Crest(SKCanvas canvas)
    {
        canvas.Halo(Width / 2, 62, 62, Sk(Palette.Cyan.Rgb()));
        // Moving the origin to the centre and scaling x by -1 mirrors the wing, so one icon at
        // offset 66 lands at 274 and 406.
        foreach (var side in (int[])[-1, 1])
        {
            canvas.Save();
            canvas.Translate(Width / 2, 0);
            canvas.Scale(side, 1);
            canvas.Icon("wing", 66, 52, 96, 18);
            canvas.Restore();
        }
        canvas.Icon("gem", Width / 2, 52, 78);
    }

    static void Letters(SKCanvas canvas, SKPath letters)
    {
        var box = letters.TightBounds;
        var ink = Sk(Palette.Ink.Rgb());
        // The outlines go from widest to narrowest, since the reverse order would bury the inner
        // ones. Half of a stroke lies outside the letter: 13, 9.5 and 3 pixels, so the light edge
        // shows for 3.5 and the ink for 6.5.
        Extrude(canvas, letters, Sk(Palette.Text.Rgb()), 26);
        Extrude(canvas, letters, ink, 19);
        Extrude(canvas, letters, Sk(0xB8470F), 6);

        using var rim = Vertical(box.Top, box.Bottom, SKColors.White, Sk(0xFFD04A));
        using var gold = Vertical(box.Top, box.Bottom, Sk(0xFFF6B8), Sk(0xFFDA48), Sk(0xFFAE1C), Sk(0xFF7E1A));
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 5,
            StrokeJoin = SKStrokeJoin.Round,
            Shader = rim,
        };
        // The rim is stroked before the fill, which then covers its inner half and leaves 2.5
        // pixels of the 5 in view.
        canvas.DrawPath(letters, paint);
        (paint.IsStroke, paint.Shader) = (false, gold);
        canvas.DrawPath(letters, paint);
    }

    static void Extrude(SKCanvas canvas, SKPath letters, SKColor colour, float outline)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = outline,
            StrokeJoin = SKStrokeJoin.Round,
            Color = colour,
        };
        canvas.Save();
        // The loop includes both ends, so 11 copies are drawn at offsets 0 to 10. The shifts add
        // up, and Restore undoes them so that the next layer starts at the top again.
        for (var depth = 0; depth <= Thickness; depth++)
        {
            canvas.DrawPath(letters, paint);
            canvas.Translate(0, 1);
        }
        canvas.Restore();
    }
}
