/*
 * Paints the sprites for gauges, the target arrow and the rings of a battle with Skia. Each one is
 * a callback handed to Sprite.Painted with a name and a size, and its property is initialised
 * once, so users share one Sprite. Coordinates are absolute within the stated size, so a new size
 * means new coordinates too.
 */
using SkiaSharp;

namespace Velkarin.Content.Screens;

/// <summary>The pictures that only battles use. The white ones are tinted by scripts.</summary>
static class BattleArt
{
    static readonly SKColor Ink = Brushes.Sk(Palette.Ink.Rgb()),
        Gold = Brushes.Sk(Palette.Gold.Rgb());

    public static Sprite Groove { get; } =
        Sprite.Painted("groove", 12, 8, canvas => canvas.Fill(new SKRect(0, 0, 12, 8), 4, Ink), new Border(4));

    public static Sprite Fill { get; } =
        Sprite.Painted(
            "gauge",
            8,
            8,
            canvas =>
            {
                using var paint = new SKPaint
                {
                    Shader = SKShader.CreateLinearGradient(
                        new(0, 0),
                        new(0, 8),
                        [SKColors.White, new(196, 196, 214)],
                        SKShaderTileMode.Clamp
                    ),
                };
                canvas.DrawPaint(paint);
            }
        );

    public static Sprite Arrow { get; } =
        Sprite.Painted(
            "target arrow",
            40,
            36,
            canvas =>
            {
                using var shape = SKPath.ParseSvgPathData("M13 3H27V14H36L20 33L4 14H13Z");
                using var edge = Pen(Ink, 5);
                using var face = new SKPaint { Color = SKColors.White, IsAntialias = true };
                // The edge goes first because its stroke of 5 is centred on the outline: the face
                // then covers the inner half and leaves 2.5 of ink outside. The shape spans 4 to
                // 36 across, so the ink reaches from 1.5 to 38.5 of the 40.
                canvas.DrawPath(shape, edge);
                canvas.DrawPath(shape, face);
            }
        );

    /// <summary>Around the selected skill.</summary>
    public static Sprite Halo { get; } =
        Sprite.Painted(
            "skill halo",
            124,
            124,
            canvas =>
            {
                using SKPaint glow = Pen(Gold, 12),
                    edge = Pen(Ink, 9),
                    rim = Pen(Brushes.Sk(0xFFE680), 5);
                // The stroke ends at 49 + 6 = 55 from the centre, which leaves 7 of the half width
                // of 62 for the blur to die away in.
                glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
                canvas.DrawCircle(62, 62, 49, glow);
                canvas.DrawCircle(62, 62, 44, edge);
                canvas.DrawCircle(62, 62, 44, rim);
            }
        );

    public static Sprite TurnRing { get; } =
        Sprite.Painted(
            "turn ring",
            256,
            256,
            canvas =>
            {
                using SKPaint thin = Pen(SKColors.White, 5),
                    thick = Pen(SKColors.White, 13),
                    wash = new() { Color = SKColors.White.WithAlpha(60), IsAntialias = true };
                canvas.DrawCircle(128, 128, 98, wash);
                canvas.DrawCircle(128, 128, 98, thin);
                // The arcs start at 0, 90, 180 and 270 degrees and sweep 62 each, which leaves
                // gaps of 28, narrowed a little by the round caps.
                for (var quarter = 0; quarter < 4; quarter++)
                    canvas.DrawArc(new SKRect(12, 12, 244, 244), quarter * 90, 62, false, thick);
            }
        );

    /// <summary>
    /// Returns a new paint for the caller to dispose, so Halo can blur its glow without touching
    /// its other strokes.
    /// </summary>
    static SKPaint Pen(SKColor color, float width) =>
        new()
        {
            Color = color,
            StrokeWidth = width,
            Style = SKPaintStyle.Stroke,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
            IsAntialias = true,
        };
}
