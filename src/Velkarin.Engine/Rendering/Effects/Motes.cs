/*
 * Paints the white sprites that effects such as Beam hand to DrawList, which supplies a colour at
 * each corner. All but Band go through Mote, which paints on a square of 256 units with the origin
 * in its middle; Shape is the shortcut for a single path. Band has its own size and keeps the
 * origin at the top left. Static initialisers run from top to bottom, so White and Box stand above
 * the sprites whose painters read them.
 */
using SkiaSharp;
using static Velkarin.Engine.Brushes;

namespace Velkarin.Engine;

/// <summary>The white shapes that effects are made of. Those with a direction point along +x.</summary>
public static class Motes
{
    static readonly SKColor White = SKColors.White;
    static readonly SKRect Box = new(-128, -128, 128, 128);

    public static Sprite Glow { get; } = Mote("glow", c => c.Halo(0, 0, 126, White));

    public static Sprite Spark { get; } =
        Mote(
            "spark",
            c =>
            {
                c.Halo(0, 0, 70, White);
                // Control points 8 from either axis pull the sides towards the centre, leaving
                // four thin tips 124 out, just inside the canvas edge at 128.
                c.Shape("M0-124Q8-8 124 0Q8 8 0 124Q-8 8-124 0Q-8-8 0-124z", White);
            }
        );

    public static Sprite Ring { get; } =
        Mote(
            "ring",
            c =>
            {
                // The faint blurred stroke goes down first, so that the thin crisp one stays clear
                // on top.
                c.Fill(Box.Inset(24), 128, Sk(0xFFFFFF, .6), blur: 6, stroke: 14);
                c.Fill(Box.Inset(20), 128, White, stroke: 5);
            }
        );

    public static Sprite Sigil { get; } =
        Mote(
            "sigil",
            c =>
            {
                c.Fill(Box.Inset(24), 128, Sk(0xFFFFFF, .5), blur: 7, stroke: 18);
                c.Fill(Box.Inset(14), 128, White, stroke: 4);
                c.Dashes(Box.Inset(30), 8, .7f, 10, White);
            }
        );

    public static Sprite Shade { get; } = Mote("shade", c => c.Fill(Box.Inset(52), 128, White, blur: 20));
    public static Sprite Flame { get; } =
        Shape("flame", "M-122 0Q-10-24 50-100C140-130 140 130 50 100Q-10 24-122 0z", blur: 3);
    public static Sprite Disc { get; } = Mote("disc", c => c.Fill(Box.Inset(8), 128, White));
    public static Sprite Shard { get; } = Shape("shard", "M122 0L-30-56-122 0-44 50z");
    public static Sprite Star { get; } =
        Shape("star", "M0-118L36-44 118-32 59 26 73 108 0 69-73 108-59 26-118-32-36-44z");
    public static Sprite Puff { get; } =
        Shape(
            "puff",
            "M-70-52A60 60 0 0 1 44-70 54 54 0 0 1 92 22 52 52 0 0 1 12 84 56 56 0 0 1-80 50 54 54 0 0 1-70-52z",
            blur: 2
        );
    /// <summary>
    /// Two curves share their ends. Halfway, the outer one reaches x = 115 and the inner one 62.5,
    /// which makes a crescent that bulges along +x.
    /// </summary>
    public static Sprite Slash { get; } =
        Shape("slash", "M-50-120C170-90 170 90-50 120 100 60 100-60-50-120z", blur: 1.5f);
    public static Sprite Bolt { get; } =
        Shape("bolt", "M-124-10L-30-62-24-14 50-56 54-8 124 14 28 50 22 4-52 44-56-2z");
    public static Sprite Plus { get; } = Shape("plus", "M-36-110h72v74h74v72h-74v74h-72v-74h-74v-72h74z");

    /// <summary>Points up.</summary>
    public static Sprite Arrow { get; } = Shape("arrow", "M0-118L104 0H46V112H-46V0H-104z");
    public static Sprite Leaf { get; } = Shape("leaf", "M-120 0Q-10-110 120 0Q-10 110-120 0z");

    /// <summary>The cross-section of a beam or trail: even along x, soft at the top and bottom.</summary>
    public static Sprite Band { get; } =
        Sprite.Painted(
            "band",
            4,
            64,
            c =>
            {
                // White without alpha, rather than transparent black, keeps the fade from
                // darkening. Ribbon samples only x = .5, so a width of 4 is enough.
                var clear = White.WithAlpha(0);
                using var shader = Vertical(0, 64, clear, White, White, White, White, White, clear);
                using var paint = new SKPaint { Shader = shader };
                c.DrawPaint(paint);
            },
            maxScale: 1
        );

    /// <summary>
    /// The path data is SVG, with y growing downwards as on a Skia canvas, so the tip of Arrow at
    /// 0,-118 is at the top.
    /// </summary>
    public static Sprite Shape(string name, string pathData, float blur = 0) =>
        Mote(name, c => c.Shape(pathData, White, blur));

    /// <summary>A mote of your own, painted in white from -128 to 128.</summary>
    public static Sprite Mote(string name, Action<SKCanvas> paint) =>
        Sprite.Painted(
            name,
            256,
            256,
            canvas =>
            {
                canvas.Translate(128, 128);
                paint(canvas);
            },
            maxScale: 2
        );
}
