/*
 * Paints the interface's sprites in code with SkiaSharp. Sprites of fixed colours are made once,
 * as the class initialises; those that take a colour go through Cached, directly or by way of
 * Tinted, which keeps one sprite per name and packed colour. Shapes that need room around them
 * pass through Skin, which enlarges the image and moves the canvas, so that their painters draw
 * from (0, 0) in the size they asked for. Painters work from back to front, because a later fill
 * covers what lies under it.
 */
using SkiaSharp;
using static Velkarin.Engine.Brushes;
using static Velkarin.Engine.Shades;

namespace Velkarin.Content.Theme;

/// <summary>The sprites that widgets are made of: ink edge, darker lip, gradient, gloss and shadow.</summary>
public static class Skins
{
    // Room around every shape for its shadow and glow.
    const float Bleed = 14;

    /// <summary>
    /// The same ink as Palette.Ink, as a packed number for Sk; a change in Palette does not reach
    /// it.
    /// </summary>
    const uint Ink = 0x14102B,
        White = 0xFFFFFF;

    /// <summary>
    /// The key leaves out size and border, so two recipes must not share a name: the second would
    /// get the first one's sprite. Static initialisers run from top to bottom, so a property that
    /// is initialised through Cached has to stand below this line.
    /// </summary>
    static readonly Dictionary<(string, uint), Sprite> tinted = [];

    /// <summary>
    /// The inner boxes lose as much radius as they are inset (16, then 14 at 2 and 12 at 4), which
    /// keeps the rims even around the corners.
    /// </summary>
    public static Sprite Panel { get; } =
        Skin(
            "panel",
            56,
            200,
            new(20),
            (c, box) =>
            {
                c.Fill(box.Down(4), 16, Sk(Ink, .55), blur: 4);
                c.Fill(box, 16, Sk(Ink));
                c.Fill(box.Inset(2), 14, Sk(0x8FA6F5), Sk(0x36428F));
                c.Fill(box.Inset(4), 12, Sk(0x2E3E92), Sk(0x1A2052));
            }
        );

    /// <summary>A recess for values and lists.</summary>
    public static Sprite Well { get; } =
        Skin(
            "well",
            32,
            48,
            new(12),
            (c, box) =>
            {
                // Once the dark recess is drawn over it, just the lowest 1.5 units of this lighter
                // plate stay in sight, as a lit lower edge.
                c.Fill(box.Down(1.5f), 10, Sk(0x7084DC, .4));
                c.Fill(box, 10, Sk(0x0D1030), Sk(0x171D4A));
            }
        );

    public static Sprite Tooltip { get; } =
        Skin(
            "tooltip",
            40,
            64,
            new(14),
            (c, box) =>
            {
                c.Fill(box.Down(4), 12, Sk(Ink, .6), blur: 4);
                c.Fill(box, 12, Sk(Ink));
                c.Fill(box.Inset(2), 10, Sk(0xFFE9A0), Sk(0xE0961C));
                c.Fill(box.Inset(4), 8, Sk(0x222A6C), Sk(0x12173C));
            }
        );

    /// <summary>The strip across the top of a screen.</summary>
    public static Sprite Header { get; } =
        Skin(
            "header",
            24,
            56,
            new(4),
            (c, box) =>
            {
                // Widens this painter's own copy of the box by 42 on both sides, to run from -42
                // to 66. The image ends at -14 and 38, so the strip shows no fading shadow at its
                // left and right ends.
                box.Inflate(Bleed * 3, 0);
                c.Fill(box.Down(4), 0, Sk(Ink, .55), blur: 4);
                c.Fill(box, 0, Sk(Ink));
                c.Fill(box with { Bottom = box.Bottom - 2 }, 0, Sk(0x4A5AB4));
                // Starts 14 above the shape to fill the bleed as well, and stops at 52: the
                // lighter line keeps 52 to 54, and the ink 54 to 56.
                c.Fill(box with { Top = -Bleed, Bottom = box.Bottom - 4 }, 0, Sk(0x2E3E92), Sk(0x1A2052));
            }
        );

    /// <summary>A white rounded box, for tinting.</summary>
    public static Sprite Plain { get; } = Skin("plain", 28, 28, new(11), (c, box) => c.Fill(box, 10, Sk(White)));

    public static Sprite Circle { get; } = Skin("circle", 96, 96, default, (c, box) => c.Fill(box, 48, Sk(White)));

    /// <summary>A golden ring around what is selected.</summary>
    public static Sprite Highlight { get; } =
        Skin(
            "highlight",
            48,
            64,
            new(18),
            (c, box) =>
            {
                // A negative inset grows the box, so the glow lies around the item rather than on
                // it. Its offset, stroke and blur together have to fit into the bleed.
                c.Fill(box.Inset(-4), 15, Sk(0xFFD84A), blur: 3.5f, stroke: 6);
                c.Fill(box.Inset(-1.5f), 13, Sk(White), Sk(0xFFBE24), stroke: 4);
            }
        );

    public static Sprite Track { get; } =
        Sprite.Painted(
            "track",
            28,
            20,
            c =>
            {
                var box = SKRect.Create(28, 20);
                // Painted without bleed, so the box is the whole image. The 2 units of ink left
                // around the inner box are the rim that Ui's bars keep in view by giving their
                // fill a margin of 2.
                c.Fill(box, 8, Sk(Ink));
                c.Fill(box.Inset(2), 6, Sk(0x232050), Sk(0x38366E));
            },
            new(9)
        );

    public static Sprite Glow { get; } =
        Sprite.Painted("glow", 128, 128, c => c.Halo(64, 64, 64, Sk(White)), maxScale: 2);

    public static Sprite Rays { get; } =
        Sprite.Painted(
            "rays",
            512,
            512,
            c =>
            {
                c.Rays(256, 256, 256, 14, Sk(White, .8));
                c.Halo(256, 256, 200, Sk(White, .8));
            },
            maxScale: 1.5f
        );

    /// <summary>White at the bottom, clear at the top.</summary>
    public static Sprite Fade { get; } =
        Sprite.Painted("fade", 4, 128, c => c.Fill(new(-2, 0, 6, 128), 0, Sk(White, 0), Sk(White)), maxScale: 1);

    /// <summary>A small arrowhead that points down.</summary>
    public static Sprite Pointer { get; } =
        Sprite.Painted(
            "pointer",
            24,
            18,
            c =>
            {
                c.Shape("M1 3Q0 0 4 0H20Q24 0 23 3L14 16Q12 19 10 16Z", Sk(Ink));
                c.Shape("M4.5 3H19.5L12 14Z", Sk(0xFFBE24));
            }
        );

    /// <summary>A tile's rim, with a hole for the portrait. Tint it by the hero's colour.</summary>
    public static Sprite TileFrame => Frame(Color.White);

    public static Sprite Button(Color color) =>
        Tinted(
            "button",
            color,
            64,
            52,
            new(24, 14, 16, 18),
            (c, box, rgb) =>
            {
                // The face runs from 2.5 to 44.5 and the darker body on to 49.5; the 5 units
                // between them are the lip. Ui.Button pads its content by the same 5 at the
                // bottom, which centres it on the face.
                var face = box.Inset(2.5f) with { Bottom = box.Bottom - 7.5f };
                c.Fill(box.Down(3), 12, Sk(Ink, .5), blur: 2.5f);
                c.Fill(box, 12, Sk(Ink));
                c.Fill(box.Inset(2.5f), 10, Sk(Darker(rgb, .42)));
                c.Fill(face, 10, Sk(Lighter(rgb, .65)), Sk(rgb));
                c.Fill(face.Inset(1.5f), 9, Sk(Lighter(rgb, .16)), Sk(Darker(rgb, .1)));
                c.Fill(face.Inset(3.5f) with { Bottom = face.MidY }, 7, Sk(White, .3), Sk(White, .08));
                // Placed by fixed coordinates, not by the box. The glint ends at x 19.5 and y 10,
                // within the left and top borders of 24 and 14, so it keeps its shape when the
                // button is stretched.
                c.Fill(SKRect.Create(8.5f, 6.5f, 11, 3.5f), 2, Sk(White, .8));
            }
        );

    /// <summary>A raised plate for list rows and offers.</summary>
    public static Sprite Card(Color color) =>
        Tinted(
            "card",
            color,
            40,
            96,
            new(15),
            (c, box, rgb) =>
            {
                c.Fill(box.Down(3), 13, Sk(Ink, .5), blur: 2.5f);
                c.Fill(box, 13, Sk(Ink));
                c.Fill(box.Inset(2), 11, Sk(Lighter(rgb, .45)), Sk(Darker(rgb, .35)));
                c.Fill(box.Inset(3.5f), 9.5f, Sk(Darker(rgb, .08)), Sk(Darker(rgb, .5)));
            }
        );

    /// <summary>The banner that carries a window's title.</summary>
    public static Sprite Ribbon(Color color) =>
        Tinted(
            "ribbon",
            color,
            120,
            56,
            new(52, 4, 52, 4),
            (c, _, rgb) =>
            {
                // These paths are drawn for a shape of 120 by 56 and mirrored about x = 60 (34
                // answers to 86), so another size means new paths. The side borders of 52 leave 16
                // units in the middle to stretch, clear of both tails.
                c.Shape("M0 13H34V58H0L10 35ZM120 13H86V58H120L110 35ZM30 20H90V53H30Z", Sk(Ink, .5), blur: 3);
                c.Shape("M-2 10H36.5V56H-2L8 33ZM122 10H83.5V56H122L112 33Z", Sk(Ink));
                c.Shape("M2 12.5H34V53.5H2L11 33ZM118 12.5H86V53.5H118L109 33Z", Sk(Darker(rgb, .35)));
                // Hides the inner ends of the tails, which stop at 36.5 and 83.5, and ends at 50
                // so that they hang a little below it.
                var face = new SKRect(22, 0, 98, 50);
                c.Fill(face, 9, Sk(Ink));
                c.Fill(face.Inset(2.5f), 7, Sk(Lighter(rgb, .6)), Sk(Darker(rgb, .3)));
                c.Fill(face.Inset(4.5f), 5, Sk(Lighter(rgb, .14)), Sk(Darker(rgb, .16)));
                c.Fill(face.Inset(6) with { Bottom = 24 }, 4, Sk(White, .26), Sk(White, .06));
            }
        );

    /// <summary>A round plate with a metal bezel.</summary>
    public static Sprite Disc(Color color) =>
        Tinted(
            "disc",
            color,
            80,
            80,
            default,
            (c, box, rgb) =>
            {
                // A radius of 80 is more than half the side; Skia scales such a radius down, which
                // makes these boxes circles.
                c.Fill(box.Down(3), 80, Sk(Ink, .55), blur: 2.5f);
                c.Fill(box, 80, Sk(Ink));
                c.Fill(box.Inset(2.2f), 80, Sk(Lighter(0xFFBE24, .65)), Sk(Darker(0xFFBE24, .25)));
                c.Fill(box.Inset(6.5f), 80, Sk(Ink));
                // Dark above and plain below, the reverse of the golden bezel, so the middle looks
                // sunken. The caller's colour goes into this fill and the rays; the bezel stays
                // gold.
                c.Fill(box.Inset(8), 80, Sk(Darker(rgb, .5)), Sk(rgb));
                c.Rays(40, 40, 33, 10, Sk(Lighter(rgb, .6), .8));
                c.Fill(box.Inset(10.5f), 80, Sk(White, .4), Sk(White, 0), stroke: 2);
            }
        );

    /// <summary>A glossy lozenge for tags and badges; round when its box is square.</summary>
    public static Sprite Pill(Color color) =>
        Tinted(
            "pill",
            color,
            30,
            26,
            new(13, 12, 13, 12),
            (c, box, rgb) =>
            {
                // 13 is half the height of 26, so the ends are full half circles.
                c.Fill(box.Down(2), 13, Sk(Ink, .5), blur: 1.5f);
                c.Fill(box, 13, Sk(Ink));
                c.Fill(box.Inset(2), 11, Sk(Lighter(rgb, .55)), Sk(Darker(rgb, .25)));
                c.Fill(box.Inset(3.5f), 10, Sk(Lighter(rgb, .1)), Sk(Darker(rgb, .15)));
            }
        );

    public static Sprite Frame(Color color) =>
        Tinted(
            "frame",
            color,
            48,
            80,
            new(15),
            (c, box, rgb) =>
            {
                // The clip has to come before the fills: it keeps what follows, the shadow
                // included, out of the box 6 units in, so the portrait shows through.
                using var hole = new SKRoundRect(box.Inset(6), 7);
                c.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
                c.Fill(box.Down(3), 12, Sk(Ink, .6), blur: 2);
                c.Fill(box, 12, Sk(Ink));
                c.Fill(box.Inset(2), 10, Sk(Lighter(rgb, .5)), Sk(Darker(rgb, .2)));
                c.Fill(box.Inset(5), 8, Sk(Darker(rgb, .75)));
            }
        );

    /// <summary>
    /// Calls Cached itself because Tinted would add bleed, and a fill has to end at its image's
    /// edge to fit the track.
    /// </summary>
    public static Sprite Bar(Color color) =>
        Cached("bar", color, () => BarFillOf("bar", Lighter(color.Rgb(), .2), Darker(color.Rgb(), .2)));

    /// <summary>A hall of light in one colour, to stand behind a whole screen.</summary>
    public static Sprite Hall(Color accent) =>
        Cached(
            "hall",
            accent,
            () =>
                Sprite.Painted(
                    "hall",
                    1280,
                    720,
                    c =>
                    {
                        uint glow = Lighter(accent.Rgb(), .45);
                        c.Fill(new(-2, -2, 1282, 722), 0, Sk(0x161A52), Sk(0x23287A));
                        c.Halo(640, 360, 700, Sk(accent.Rgb(), .95));
                        c.Rays(640, 350, 640, 16, Sk(glow, .2));
                        // A circle of radius 225 around the point that the rays start from.
                        var ring = SKRect.Create(640 - 225, 350 - 225, 450, 450);
                        c.Fill(ring, 999, Sk(glow, .5), Sk(glow, .05), stroke: 2);
                        c.Dashes(ring.Inset(16), 36, .7f, 12, Sk(glow, .14));
                        c.Halo(640, 340, 330, Sk(Lighter(accent.Rgb(), .6), .7));
                        // Comes last so that it also dims the light above: clear at 490 and nearly
                        // solid at the bottom. The ring reaches down to 575, so its foot sinks
                        // into the dark.
                        c.Fill(new(-2, 490, 1282, 722), 0, Sk(0x12173C, 0), Sk(0x12173C, .95));
                    },
                    maxScale: 1
                )
        );

    static Sprite BarFillOf(string name, uint top, uint bottom) =>
        Sprite.Painted(
            name,
            24,
            16,
            c =>
            {
                var box = SKRect.Create(24, 16);
                c.Fill(box, 5, Sk(top), Sk(bottom));
                c.Fill(box.Inset(1) with { Bottom = 7.5f }, 4, Sk(White, .45), Sk(White, .12));
            },
            new(6)
        );

    /// <summary>
    /// Hands the painter the packed colour besides the canvas and the box. Alpha is lost in the
    /// packing, so a half-clear colour is painted and cached as a solid one.
    /// </summary>
    static Sprite Tinted(
        string name,
        Color color,
        float width,
        float height,
        Border border,
        Action<SKCanvas, SKRect, uint> paint
    ) => Cached(name, color, () => Skin(name, width, height, border, (canvas, box) => paint(canvas, box, color.Rgb())));

    /// <summary>
    /// Runs make on a miss alone and stores what it returns, so the Confirm button of ThemePack and
    /// that of MainButton are painted once between them.
    /// </summary>
    static Sprite Cached(string name, Color color, Func<Sprite> make) =>
        tinted.TryGetValue((name, color.Rgb()), out var known) ? known : tinted[(name, color.Rgb())] = make();

    /// <summary>
    /// The border counts from the image's edge, so it grows with the bleed: a button of 64 by 52
    /// becomes an image of 92 by 80, and its left border of 24 becomes 38. A default border is
    /// passed on as it is, since adding bleed would give a borderless sprite a border of 14.
    /// </summary>
    static Sprite Skin(string name, float width, float height, Border border, Action<SKCanvas, SKRect> paint) =>
        Sprite.Painted(
            name,
            width + Bleed * 2,
            height + Bleed * 2,
            canvas =>
            {
                canvas.Translate(Bleed, Bleed);
                paint(canvas, SKRect.Create(width, height));
            },
            border == default
                ? border
                : new(border.Left + Bleed, border.Top + Bleed, border.Right + Bleed, border.Bottom + Bleed),
            margin: Bleed
        );
}
