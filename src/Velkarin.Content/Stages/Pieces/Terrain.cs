/*
 * Models the ground of one battle place from its colours and a paving kind: the land, the paved
 * floor, the stepping stones between floors and a floating rock. Floor asks Stones for outlines,
 * which come from RingStones or from Grid with Oblong or Flagstone, and Pave turns each into a
 * raised slab. OnFloor and Reach convert between plain positions and shares of the floor's
 * ellipse. Each model seeds one Random and hands it on, so its shape repeats, but an added,
 * dropped or reordered draw changes what is drawn after it.
 */
using Velkarin.Content.Models;
using static System.Math;
using static Velkarin.Engine.Shades;

namespace Velkarin.Content.Stages;

/// <summary>
/// Stones treats a value without its own arm as flagstones, so a new kind looks like them until it
/// gets one.
/// </summary>
enum Paving
{
    Rings,
    Tiles,
    Planks,
    Flagstones,
}

/// <summary>The colours and the paving of a place's ground.</summary>
/// <param name="Soil">What shows between the paving stones.</param>
/// <param name="Inlay">The stones that make the pattern.</param>
sealed record Terrain(uint Cover, uint Cliff, uint Soil, Paving Paving, uint Stone, uint Inlay)
{
    /// <summary>
    /// Half-axes, not full extents: the ellipse spans 19.4 by 14.8.
    /// </summary>
    const double FloorWidth = 9.7,
        FloorDepth = 7.4;

    /// <summary>The land under one fight, reaching into that of the next.</summary>
    public Model Land =>
        field ??= new(
            "land",
            model =>
            {
                var random = new Random(5);
                // Gives a point on a rounded rectangle of about 42 by 28, centred on z = -3. Inset
                // 0 is the rim; inset 1 leaves only the ripple of .025, which is almost the
                // centre.
                V Edge(int step, double inset, double y)
                {
                    var (sin, cos) = SinCos(step * Tau / 48);
                    double swell = 1 + .025 * Sin(step * 1.7) - inset;
                    // A negative base to the power .6 would give NaN, so the bare size is raised
                    // and CopySign restores the sign. The power squares the shape: at an eighth of
                    // a turn .707 becomes .812.
                    return (
                        CopySign(Pow(Abs(cos), .6), cos) * 21 * swell,
                        y,
                        CopySign(Pow(Abs(sin), .6), sin) * 14 * swell - 3
                    );
                }
                // The rows climb the rim, then the last one closes the top near the centre. The
                // cliff climbs from its tip at -11.1 to -.6 with insets 1, .275, .15 and .025; its
                // top row takes no random offset, so it stays tucked inside the turf's edge.
                model
                    .Root.Skin(
                        new(Cover),
                        0,
                        0,
                        4,
                        48,
                        (row, col) =>
                            Edge(
                                col,
                                row == 3 ? 1
                                    : row == 2 ? .015
                                    : 0,
                                row == 0 ? -.7
                                    : row == 1 ? -.25
                                    : -.06
                            )
                    )
                    .Skin(
                        new(Cliff),
                        0,
                        0,
                        4,
                        48,
                        (row, col) =>
                            Edge(
                                col,
                                row == 0 ? 1 : .4 - row * .125 + (row < 3 ? random.Range(-.03, .03) : 0),
                                -11.1 + row * 3.5
                            ),
                        faceted: true
                    );
            }
        );

    /// <summary>The paved fighting ground, with the light of its place in a ring round the emblem.</summary>
    public Model Floor(uint light) =>
        new(
            "floor",
            model =>
            {
                var (set, random) = (model.Root, new Random(11));
                // Stones yields lazily, so its draws alternate with those of Pave. Collecting the
                // outlines first would give a different floor.
                foreach (var (outline, inlaid) in Stones(random))
                    Pave(set, outline, inlaid, random);
                Paint rune = new(light, 0, .8f),
                    gold = new(0xF2C460);
                set.Lathe(new(Inlay), 0, 0, 32, (1.3, -.05), (1.25, .015)).Ring(gold, (0, .01, 0), 1.1, .05);
                for (int i = 0; i < 8; i++)
                    set.Fin(gold, (0, 0, 0), i % 2 == 0 ? .98 : .65, .3, (90, i * 45, 0));
                // The two lines follow the edges of the inlaid ring in the Rings paving, which
                // runs from .434 to .57. Each is a low ridge, .03 high in the middle and .005 at
                // its sides, just clear of the stones' tops.
                foreach (double reach in (double[])[.435, .577])
                    set.Skin(
                        rune,
                        0,
                        0,
                        3,
                        64,
                        (row, col) => OnFloor(reach + (row - 1) * .0045, col / 64.0, row == 1 ? .03 : .005)
                    );
                // The soil lies at -.04, above the land at -.06 and below the stones' tops at -.02
                // to 0, so it fills the joints. Its outer row dips to -.07, under the land, which
                // hides the edge.
                set.Skin(
                    new(Soil),
                    0,
                    0,
                    3,
                    40,
                    (row, col) =>
                        OnFloor(row == 2 ? 0 : 1 + .02 * Sin(col * 2.3) - row * .01, col / 40.0, row == 0 ? -.07 : -.04)
                );
            }
        );

    /// <summary>Stepping stones from one fighting ground to the next, centred between them.</summary>
    public Model Way =>
        field ??= new(
            "way",
            model =>
            {
                var random = new Random(2);
                // The middle row is complete, so the path has no gap; a side stone is kept three
                // times in four.
                for (int along = -3; along <= 3; along++)
                for (int across = -1; across <= 1; across++)
                    if (across == 0 || random.Next(4) > 0)
                        Pave(
                            model.Root,
                            Flagstone(along * 1.5 + across * .4, across * 1.35, .72, random),
                            inlaid: false,
                            random
                        );
            }
        );

    /// <summary>A floating rock with a flat top of radius 5.</summary>
    public Model Islet =>
        field ??= new(
            "islet",
            model =>
            {
                var random = new Random(3);
                (double R, double Y)[] turf = [(4.6, -.75), (5.1, -.5), (5.1, -.18), (4.8, 0), (0, 0)];
                model.Root.Skin(
                    new(Cover),
                    0,
                    0,
                    turf.Length,
                    20,
                    (row, col) => Joint.Around(col, 20, turf[row].R * (1 + .04 * Sin(col * 1.9)), turf[row].Y)
                );
                model.Root.Lathe(new(Cliff), 0, 0, 8, (0, -6.4), (2.3, -3.8), (4.2, -1.6), (4.8, -.6));
                // Nine hanging rocks in three repeating shades, each tip 3 to 5.2 below its own
                // origin at -.4.
                for (int i = 0; i < 9; i++)
                    model.Root.Lathe(
                        new(Lighter(Cliff, i % 3 * .06)),
                        Joint.Around(i, 9, 3.5, -.4),
                        (0, i * 30, 0),
                        5,
                        (0, -random.Range(3, 5.2)),
                        (1.1, -1.7),
                        (1.35, 0)
                    );
            }
        );

    /// <summary>A point of the floor's ellipse: a share of its radius, at a share of a turn.</summary>
    public static V OnFloor(double reach, double turn, double y = 0) =>
        (Cos(turn * Tau) * reach * FloorWidth, y, Sin(turn * Tau) * reach * FloorDepth);

    /// <summary>
    /// Gives back the reach that OnFloor was passed: 0 in the middle, 1 on the rim, more beyond.
    /// For x = 4.85 and z = 0 it is .5.
    /// </summary>
    public static double Reach(double x, double z) => Sqrt(Pow(x / FloorWidth, 2) + Pow(z / FloorDepth, 2));

    /// <summary>
    /// The corners shift by at most .16 of a step either way, less than half, so they keep their
    /// order round the stone.
    /// </summary>
    static V[] Flagstone(double x, double z, double radius, Random random) =>
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i =>
                    Joint.Around(i + .5 + random.Range(-.16, .16), 6, radius * random.Range(.9, 1.04), 0) + (x, 0, z)
                ),
        ];

    static V[] Oblong(double x, double z, double width, double depth) =>
        [
            (x - width / 2, 0, z - depth / 2),
            (x + width / 2, 0, z - depth / 2),
            (x + width / 2, 0, z + depth / 2),
            (x - width / 2, 0, z + depth / 2),
        ];

    static IEnumerable<(V[], bool)> RingStones(Random random)
    {
        for (int ring = 0; ring < 6; ring++)
        {
            // Five more stones per ring, from 8 to 33, offset the growing circumference. Rings
            // .142 apart and .136 deep leave a joint of .006.
            int count = 8 + ring * 5;
            double inner = .15 + ring * .142,
                outer = inner + .136;
            for (int i = 0; i < count; i++)
            {
                // The shift of .37 of a stone per ring keeps joints from lining up, and the corner
                // at .5 lets a stone bend with the ellipse.
                V At(double reach, double part) => OnFloor(reach, (i + ring * .37 + part) / count);
                if (ring < 5 || random.Next(4) > 0)
                    yield return (
                        [At(inner, .02), At(inner, .5), At(inner, .98), At(outer, .98), At(outer, .5), At(outer, .02)],
                        ring == 2
                    );
            }
        }
    }

    /// <summary>
    /// Pairs each outline with whether it takes the inlay colour. Grid tests each cell's reach
    /// against a fresh limit between .86 and .99, which makes the ragged edge. Its row shift is the
    /// remainder of row times stagger: with .37, row 3 moves by .11 of a width.
    /// </summary>
    IEnumerable<(V[] Outline, bool Inlaid)> Stones(Random random) =>
        Paving switch
        {
            Paving.Rings => RingStones(random),
            Paving.Tiles => Grid(1.45, 1.45, 0, random).Select(at => (Oblong(at.X, at.Z, 1.39, 1.39), at.Odd)),
            Paving.Planks => Grid(2.7, .8, .37, random)
                .Select(at => (Oblong(at.X, at.Z, 2.64, .74), random.Next(5) == 0)),
            _ => Grid(1.5, 1.3, .5, random)
                .Select(at => (Flagstone(at.X, at.Z, .83, random), Abs(Reach(at.X, at.Z) - .5) < .08)),
        };

    // The paving frays towards its edge.
    static IEnumerable<(double X, double Z, bool Odd)> Grid(
        double width,
        double depth,
        double stagger,
        Random random
    ) =>
        from row in Enumerable.Range(-10, 21)
        from column in Enumerable.Range(-8, 17)
        let x = (column + row * stagger % 1) * width
        where Reach(x, row * depth) < random.Range(.86, .99)
        select (x, row * depth, (row + column) % 2 != 0);

    /// <summary>
    /// The outline needs at least one corner, and none may lie on the average of them all, because
    /// normalising a zero vector gives NaN.
    /// </summary>
    void Pave(Joint set, V[] outline, bool inlaid, Random random)
    {
        var centre = outline.Aggregate((a, b) => a + b) * (1.0 / outline.Length);
        uint colour = inlaid ? Inlay : Stone;
        double top = random.Range(-.02, 0);
        set.Skin(
            new(Blend(colour, Darker(Blend(colour, Soil, .3), .1), random.NextDouble() * .7)),
            0,
            0,
            3,
            outline.Length,
            (row, col) =>
            {
                var inward = (centre - outline[col]).Value;
                // Row 0 is the foot on the outline, row 1 the upper edge .09 further in, which
                // slopes the side, and row 2 brings the corners together at the centre to close
                // the top.
                return outline[col]
                    + (V)(row == 2 ? inward : Vector3.Normalize(inward) * row * .09f)
                    + (0, row == 0 ? -.07 : top, 0);
            },
            faceted: true
        );
    }
}
