/*
 * Wraps common SkiaSharp drawing steps as canvas extensions, with helpers for colours, gradients
 * and boxes. Each stroke builds its own paint, draws at once and disposes of what it built, so
 * nothing carries over between calls. Coordinates are in the canvas's current units, with y down.
 */
using SkiaSharp;

namespace Velkarin.Engine;

/// <summary>The few strokes that most sprites are painted with.</summary>
public static class Brushes
{
    /// <summary>
    /// A bare 0xRRGGBB value has zero in SKColor's alpha byte, so alpha is set here. The product is
    /// truncated: .5 gives 127.
    /// </summary>
    public static SKColor Sk(uint rgb, double alpha = 1) =>
        new SKColor(rgb).WithAlpha((byte)(Math.Clamp(alpha, 0, 1) * 255));

    /// <summary>A rounded box with a vertical gradient; only its edge when <paramref name="stroke"/> is given.</summary>
    public static void Fill(
        this SKCanvas canvas,
        SKRect box,
        float radius,
        SKColor top,
        SKColor? bottom = null,
        float blur = 0,
        float stroke = 0
    )
    {
        using var shader = bottom is { } lower ? Vertical(box.Top, box.Bottom, top, lower) : null;
        using var soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = stroke > 0,
            StrokeWidth = stroke,
            Color = shader is null ? top : SKColors.White,
            Shader = shader,
            MaskFilter = soften,
        };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    public static void Halo(this SKCanvas canvas, float x, float y, float radius, SKColor colour)
    {
        // Without positions the stops are spaced evenly, at 0, 1/3, 2/3 and 1 of the radius. An
        // alpha of 200 falls through 80 and 20 to 0, a bright core with a long faint skirt.
        SKColor[] falloff =
        [
            colour,
            colour.WithAlpha((byte)(colour.Alpha * .4)),
            colour.WithAlpha((byte)(colour.Alpha * .1)),
            colour.WithAlpha(0),
        ];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    public static void Rays(this SKCanvas canvas, float x, float y, float radius, int count, SKColor colour)
    {
        // The colour reaches zero alpha at the radius, so the wedges' curved outer ends don't
        // show.
        using var shader = SKShader.CreateRadialGradient(
            new(x, y),
            radius,
            [colour, colour.WithAlpha(0)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        // Each wedge fills slightly less than half its step: with 10 rays, 17 of 36 degrees. The
        // first starts at the right and the others follow clockwise.
        for (int i = 0; i < count; i++)
            canvas.DrawArc(
                new(x - radius, y - radius, x + radius, y + radius),
                i * 360f / count,
                170f / count,
                true,
                paint
            );
    }

    /// <summary>A shape written as SVG path data.</summary>
    public static void Shape(this SKCanvas canvas, string pathData, SKColor colour, float blur = 0)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour,
            MaskFilter = soften,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A circle of evenly spaced dashes, each covering <paramref name="share"/> of its step.</summary>
    public static void Dashes(this SKCanvas canvas, SKRect circle, int count, float share, float width, SKColor colour)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            Color = colour,
        };
        // With 12 dashes and a share of .5, a 15 degree dash starts every 30 degrees.
        for (int i = 0; i < count; i++)
            canvas.DrawArc(circle, i * 360f / count, share * 360 / count, false, paint);
    }

    /// <summary>
    /// The sprite is stretched to the box and clipped to it; the canvas's transform and clip are
    /// restored afterwards.
    /// </summary>
    public static void DrawSprite(this SKCanvas canvas, Sprite sprite, SKRect box) => sprite.Paint(canvas, box);

    /// <summary>
    /// Clamping carries the end colours past top and bottom, which a stroke or blur reaching
    /// outside the box relies on.
    /// </summary>
    public static SKShader Vertical(float top, float bottom, params SKColor[] stops) =>
        SKShader.CreateLinearGradient(new(0, top), new(0, bottom), stops, SKShaderTileMode.Clamp);

    /// <summary>
    /// Moves each side inwards, so width and height shrink by twice the amount; a negative amount
    /// grows the box.
    /// </summary>
    public static SKRect Inset(this SKRect box, float by) => SKRect.Inflate(box, -by, -by);

    public static SKRect Down(this SKRect box, float by) =>
        SKRect.Create(box.Left, box.Top + by, box.Width, box.Height);
}
