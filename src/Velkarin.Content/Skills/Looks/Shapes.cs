/*
 * Draws the white sprites that the effects are made of, each from a short SVG path that is centred
 * on the origin, reaches about 120 units out and has y growing downwards. Filled silhouettes go
 * straight to Motes.Shape, while outlines go through Stroked, which traces the path with a
 * round-ended pen of a given width. The sprites are static fields, set once and then shared by all
 * that use them.
 */
using SkiaSharp;

namespace Velkarin.Content.Skills;

/// <summary>White shapes beyond the engine's motes. Those with a direction point along +x.</summary>
static class Shapes
{
    public static readonly Sprite Blast = Motes.Shape(
        "blast",
        "M0-124L22-54 80-98 56-28 124-18 64 16 104 76 36 54 20 122-14 60-72 100-54 32-124 20-62-16-100-76-32-54z"
    );
    public static readonly Sprite Glint = Motes.Shape(
        "glint",
        "M0-124Q14-14 124 0Q14 14 0 124Q-14 14-124 0Q-14-14 0-124z"
    );
    public static readonly Sprite Tongue = Motes.Shape(
        "tongue",
        "M-124 0L-40-26-84-66 0-66-20-100 50-104C146-100 146 100 50 104L-30 96 0 66-96 56-40 24z"
    );
    /// <summary>
    /// The round end is the front, towards +x; the point trails behind it at x = -122.
    /// </summary>
    public static readonly Sprite Drop = Motes.Shape("drop", "M-122 0L40-70C146-100 146 100 40 70z");
    public static readonly Sprite Streak = Motes.Shape("streak", "M-124 0L70-18 124 0 70 18z");
    public static readonly Sprite Spike = Motes.Shape("spike", "M124 0L-70-96-120-50-120 50-70 96z");
    public static readonly Sprite Rock = Motes.Shape("rock", "M-104-40L-36-108 62-90 114-6 70 92-30 108-112 46z");
    /// <summary>
    /// Regular: from the top corner to the next is 104 across and 60 down, which makes a side of
    /// about 120, like the upright sides from -60 to 60.
    /// </summary>
    public static readonly Sprite Hexagon = Motes.Shape("hexagon", "M0-120L104-60V60L0 120-104 60V-60z");
    public static readonly Sprite Dart = Motes.Shape(
        "dart",
        "M124 0L60-36 68-9H-70L-92-32H-124L-102 0-124 32H-92L-70 9H68L60 36z"
    );
    public static readonly Sprite Bat = Motes.Shape(
        "bat",
        "M0-20L14-48 24-16Q70-70 124-40 96-20 100 20 70 0 56 36 30 20 0 60-30 20-56 36-70 0-100 20-96-20-124-40-70-70-24-16L-14-48z"
    );
    public static readonly Sprite Fangs = Motes.Shape(
        "fangs",
        "M-120 0Q0-130 120 0L96 0 74 96 52-6 30 44 10-10H-10L-30 44-52-6-74 96-96 0z"
    );
    public static readonly Sprite Wall = Motes.Shape("wall", "M-110 120V-110H-62V-70H-24V-110H24V-70H62V-110H110V120z");
    public static readonly Sprite Hand = Motes.Shape(
        "hand",
        "M-34 124L-30 40-92-20-76-40-44-16-62-96-36-104-16-34-10-122H16L20-34 50-100 74-88 50 30 34 124z"
    );
    public static readonly Sprite Crack = Motes.Shape(
        "crack",
        "M0-22L30-60 24-120 46-56 22-14 70-16 122-46 78-2 26 12 56 56 50 116 38 60 2 26-34 62-92 92-46 50-22 12-72 8-122-22-68-8-22-12-52-56-60-110-38-62z"
    );
    /// <summary>
    /// The circle is two half arcs, since an SVG arc that ends where it starts draws nothing. Half
    /// of the pen's width falls outside the path, so the ring reaches 112 + 7 = 119.
    /// </summary>
    public static readonly Sprite Hoop = Stroked("hoop", "M-112 0A112 112 0 1 1 112 0 112 112 0 1 1-112 0z", 14);
    public static readonly Sprite Sights = Stroked(
        "sights",
        "M-84 0A84 84 0 1 1 84 0 84 84 0 1 1-84 0zM0-120V-44M0 120V44M-120 0H-44M120 0H44",
        14
    );
    public static readonly Sprite Net = Stroked(
        "net",
        "M-110-60H110M-120 0H120M-110 60H110M-60-110V110M0-120V120M60-110V110",
        11
    );
    /// <summary>
    /// The path stays open, so the pen's round caps show at both ends: at the centre and at (-114,
    /// 20).
    /// </summary>
    public static readonly Sprite Whirl = Stroked(
        "whirl",
        "M0 0C20-24 50 4 34 34 10 70-56 50-60-6-62-70 20-100 72-56 130 0 96 108 4 112-60 112-104 70-114 20",
        20
    );

    static Sprite Stroked(string name, string pathData, float width) =>
        Motes.Mote(
            name,
            canvas =>
            {
                // Path and paint are made inside the callback, so each run has its own and
                // disposes of them when the drawing is done.
                using var path = SKPath.ParseSvgPathData(pathData);
                using var paint = new SKPaint
                {
                    Color = SKColors.White,
                    IsAntialias = true,
                    IsStroke = true,
                    StrokeWidth = width,
                    StrokeCap = SKStrokeCap.Round,
                };
                canvas.DrawPath(path, paint);
            }
        );
}
