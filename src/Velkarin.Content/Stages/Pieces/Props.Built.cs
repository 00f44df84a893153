/*
 * Sculpts man-made props, from fences and crates to a crane and a grandstand, out of a few simple
 * solids. Each member hands Prop a name and a callback that adds shapes to a joint; calls chain,
 * and Add opens a child joint so that a group can be moved or tilted as one. Arrangement scales
 * and turns a finished prop about its origin, so props stand on y = 0 around the centre, and many
 * dip slightly below it to leave no gap at the ground. Details such as windows, inscriptions and
 * emblems sit at negative z.
 */
using Velkarin.Content.Models;
using static Velkarin.Engine.Shades;

namespace Velkarin.Content.Stages;

// What hands have made.
public static partial class Props
{
    /// <summary>
    /// Static initialisers run from top to bottom within a file, so these paints stand above the
    /// properties whose sculpting code reads them.
    /// </summary>
    static readonly Paint Timber = new(0xB8824E),
        Iron = new(0x565470, .25f),
        Brass = new(0xF0B848, .8f);

    /// <summary>A whole column carries a crystal; a broken one is overgrown.</summary>
    internal static Model Pillar(uint stone, uint top, bool whole) =>
        Prop(
            "pillar",
            (set, random) =>
            {
                // Drums are .7 high and start at .45, so two end at 1.85, where the overgrowth
                // sits, and four at 3.25, just inside the capital's underside at 3.4 - .18 = 3.22.
                // A change of count or height must move those tops too.
                int drums = whole ? 4 : 2;
                set.Box(new(stone), (0, .2, 0), (1.3, .5, 1.3), (0, 20, 0), .9, .12);
                for (int i = 0; i < drums; i++)
                    set.Lathe(
                        new(stone),
                        (random.Range(-.04, .04), .45 + i * .7, 0),
                        (0, i * 17, 0),
                        8,
                        (.4, 0),
                        (.46, .06),
                        (.46, .64),
                        (.4, .7)
                    );
                if (whole)
                    set.Box(new(stone), (0, 3.4, 0), (1, .36, 1), (0, 20, 0), 1.25, .14)
                        .Crystal(new(top, .6f, .5f), (0, 3.8, 0), .7, .2);
                else
                    set.Rock(new(top), (0, 1.85, 0), (1, .3, 1), random, faceted: false);
            }
        );

    internal static Model Fence(uint wood) =>
        Prop(
            "fence",
            (set, random) =>
            {
                // The outer posts stand at .95 either side and the rails reach 1.2, so .25 of rail
                // juts out at each end.
                for (int i = -1; i <= 1; i++)
                    set.Lathe(
                        new(wood),
                        (i * .95, -.1, 0),
                        (0, 45, random.Range(-5, 5)),
                        4,
                        (.14, 0),
                        (.14, 1.05),
                        (0, 1.22)
                    );
                set.Box(new(Lighter(wood, .12)), (0, .72, -.1), (2.4, .17, .07), (0, 0, 2))
                    .Box(new(Lighter(wood, .12)), (0, .36, -.1), (2.4, .17, .07), (0, 0, -2));
            }
        );

    internal static Model Railing(uint iron) =>
        Prop(
            "railing",
            (set, _) =>
            {
                // The lean is (i * i % 3) * 3 degrees: 0 for the middle and outermost bars, 3 for
                // the four between them, which makes the railing look worn without any random
                // draw.
                for (int i = -3; i <= 3; i++)
                    set.Lathe(
                        new(iron),
                        (i * .34, 0, 0),
                        (0, 0, i * i % 3 * 3),
                        4,
                        (.045, 0),
                        (.045, 1.15),
                        (.11, 1.2),
                        (0, 1.5)
                    );
                set.Box(new(iron), (0, .95, 0), (2.3, .08, .08)).Box(new(iron), (0, .3, 0), (2.3, .08, .08));
            }
        );

    /// <summary>
    /// The bale lies on its side, turned 25 degrees. The small ring marks its end face, half the .9
    /// length along the axis: .45 * sin 25 = .19 and .45 * cos 25 = .41, so a new length or turn
    /// needs a new offset.
    /// </summary>
    internal static Model Hay { get; } =
        Prop(
            "hay",
            (set, _) =>
                set.Drum(new(0xF2CC5C), (0, .5, 0), .55, .9, (90, 25, 0))
                    .Ring(new(0xC89438), (0, .5, 0), .55, .04, (90, 25, 0))
                    .Ring(new(0xD8A840), (-.19, .5, -.41), .28, .035, (90, 25, 0))
        );

    internal static Model Crates(uint paint) =>
        Prop(
            "crates",
            (set, _) =>
            {
                // The third crate rests on the first: its lower band ends at 1.3 - .68 * .495 =
                // .96, and the first one's upper band at .48 + .495 = .975. Everything scales with
                // size, and bands and diagonal are deeper than the .94 body so that they stand out
                // from its faces.
                foreach (
                    var (at, size, yaw) in new (V, double, double)[]
                    {
                        ((0, .48, 0), 1, 12),
                        ((1, .34, -.25), .72, -20),
                        ((.1, 1.3, 0), .68, 38),
                    }
                )
                    set.Add(at, (0, yaw, 0))
                        .Box(new(paint), 0, size * .94, round: .05)
                        .Box(new(Darker(paint, .3)), (0, size * .42, 0), (size, size * .15, size), round: .2)
                        .Box(new(Darker(paint, .3)), (0, size * -.42, 0), (size, size * .15, size), round: .2)
                        .Box(new(Lighter(paint, .2)), 0, (size * .15, size * 1.05, size), (0, 0, 45));
            }
        );

    internal static Model Barrels(uint paint) =>
        Prop(
            "barrels",
            (set, _) =>
            {
                // One body builds both barrels, the second in a joint rolled onto its side. The
                // hoops' radii follow the bulge a few hundredths outside the wood; a new barrel
                // profile needs new hoops, or they sink in.
                foreach (var barrel in new[] { set.Add(0), set.Add((1.25, .4, -.3), (0, 30, 90)) })
                    barrel
                        .Lathe(new(paint), 0, 0, 10, (.36, 0), (.45, .35), (.45, .7), (.36, 1.05))
                        .Lathe(Iron, 0, 0, 10, (.44, .2), (.46, .3))
                        .Lathe(Iron, 0, 0, 10, (.46, .75), (.44, .85));
            }
        );

    internal static Model Scrap(uint rust) =>
        Prop(
            "scrap",
            (set, random) =>
            {
                set.Rock(new(0x7A6470), (0, .1, .2), (2, .9, 1.4), random)
                    .Horn(new(0x58A8A0), (.4, .2, .2), (.5, 1.5, .2), (1.2, 1.4, 0), .16, .16);
                // A cog is built round its joint's y axis, so a pitch of 68 degrees stands it
                // nearly on edge in the heap.
                Cog(set.Add((-.3, .6, -.2), (68, 15, 0)), new(rust), .62);
            }
        );

    internal static Model Crane(uint paint) =>
        Prop(
            "crane",
            (set, _) =>
            {
                Paint steel = new(paint);
                set.Box(Iron, (0, .25, 0), (1.5, .6, 1.5))
                    .Box(steel, (0, 3.5, 0), (1.2, .9, 1))
                    .Box(new(0xFFE9A0, 0, .6f), (-.1, 3.6, -.48), (.7, .4, .1))
                    .Box(steel, (-1, 4.25, 0), (4.2, .28, .3), (0, 0, -10))
                    .Box(Iron, (1.1, 3.7, 0), (.7, .7, .7))
                    .Rod(Iron, (-2.8, 4.5, 0), (-2.8, 3, 0), .035)
                    .Horn(Brass, (-2.8, 3.05, 0), (-2.7, 2.3, 0), (-3.15, 2.75, 0), .1);
                // The legs run from .4 to 3.2, so their ends are hidden in the base, whose top is
                // at .55, and in the cab, whose underside is at 3.05.
                foreach (var half in set.Pair(0))
                    half.Box(steel, (.4, 1.8, 0), (.17, 2.8, .5));
                // The braces form one zigzag: a unit length at 38 degrees rises sin 38 = .62,
                // which is the spacing, and spans cos 38 = .79, about the .8 between the legs.
                // Length, angle and spacing must change together.
                for (int i = 0; i < 4; i++)
                    set.Box(steel, (0, .85 + i * .62, -.15), (1, .1, .1), (0, 0, i % 2 == 0 ? 38 : -38));
            }
        );

    /// <summary>
    /// The arm's tip at (.62, 2.3) ends inside the cap, which spans 2.1 to 2.35, and the light's
    /// top meets the cap's rim at 2.1, so moving the arm means moving both.
    /// </summary>
    internal static Model Lantern(uint light) =>
        Prop(
            "lantern",
            (set, _) =>
                set.Lathe(Iron, 0, 0, 6, (.22, 0), (.08, .35), (.06, 2.2))
                    .Horn(Iron, (0, 2.1, 0), (.2, 2.8, 0), (.62, 2.3, 0), .06, .04)
                    .Lathe(new(light, 0, 1), (.62, 1.65, 0), 0, 6, (.13, 0), (.22, .45))
                    .Lathe(Iron, (.62, 2.1, 0), 0, 6, (.3, 0), (0, .25))
        );

    internal static Model Tombstone(uint stone, bool cross) =>
        Prop(
            "tombstone",
            (set, random) =>
            {
                // Only the child joint is tilted, so the stone leans while its mound stays level.
                // The outline begins at -.1 because a 6 degree lean lifts a corner .46 out by
                // about .05, which would otherwise show a gap.
                var slab = set.Rock(new(Darker(stone, .45)), (0, 0, -.4), (1, .36, 1.4), random)
                    .Add(0, (4, 0, cross ? -8 : 6));
                if (cross)
                    slab.Box(new(stone), (0, .75, 0), (.28, 1.6, .22)).Box(new(stone), (0, 1.1, 0), (.95, .28, .2));
                else
                    slab.Slab(
                            new(stone),
                            0,
                            0,
                            .3,
                            .07,
                            (-.46, -.1),
                            (.46, -.1),
                            (.46, .85),
                            (.28, 1.17),
                            (-.28, 1.17),
                            (-.46, .85)
                        )
                        .Box(new(Darker(stone, .5)), (0, .78, -.14), (.46, .07, .05))
                        .Box(new(Darker(stone, .5)), (0, .58, -.14), (.34, .07, .05));
            }
        );

    internal static Model Obelisk(uint stone, uint rune) =>
        Prop(
            "obelisk",
            (set, _) =>
            {
                set.Box(new(stone), (0, .2, 0), (1.4, .5, 1.4), 0, .85, .1)
                    .Lathe(new(stone), 0, (0, 45, 0), 4, (.68, .4), (.46, 3.5))
                    .Lathe(Brass, 0, (0, 45, 0), 4, (.48, 3.5), (0, 4.15));
                // The runes follow the tapering face: it recedes about .03 for each .62 of height,
                // a slope of roughly 3 degrees, hence the step in z and the pitch. Widths
                // alternate between .22 and .32.
                for (int i = 0; i < 4; i++)
                    set.Fin(new(rune, 0, .8f), (0, .9 + i * .62, -.46 + i * .03), .4, .22 + i % 2 * .1, (3, 0, 0));
            }
        );

    internal static Model Brazier(uint stone, uint fire) =>
        Prop(
            "brazier",
            (set, _) =>
            {
                set.Lathe(new(stone), 0, 0, 6, (.5, 0), (.42, .25), (.24, .35), (.22, 1))
                    .Lathe(Brass, 0, 0, 8, (.22, 1), (.52, 1.25), (.56, 1.42));
                // The paler flame is moved .2 forward so that its widest part, at .2 + .22 = .42,
                // breaks through the outer flame's .4; centred, it would be buried inside.
                set.Lathe(new(fire, 0, 1), (0, 1.4, 0), (0, 0, 5), 6, (.34, 0), (.4, .22), (.18, .62), (0, 1))
                    .Lathe(new(Lighter(fire, .7), 0, 1), (0, 1.42, -.2), 0, 5, (.2, 0), (.22, .16), (0, .55));
            }
        );

    /// <summary>
    /// The layers step forward in z, brass at -.1, cloth at -.14 and emblem at -.18, so that none
    /// hides the next. The cloth is cut .1 narrower on each side, which leaves the brass showing as
    /// a border.
    /// </summary>
    internal static Model Banner(uint cloth) =>
        Prop(
            "banner",
            (set, _) =>
                set.Lathe(Iron, 0, 0, 6, (.4, 0), (.1, .4), (.07, 4))
                    .Crystal(Brass, (0, 3.95, 0), .55, .14)
                    .Rod(Brass, (-.8, 3.7, -.1), (.8, 3.7, -.1), .06)
                    .Slab(Brass, (0, 3.7, -.1), 0, .05, .02, (-.7, 0), (-.7, -1.9), (0, -2.5), (.7, -1.9), (.7, 0))
                    .Slab(
                        new(cloth),
                        (0, 3.7, -.14),
                        0,
                        .05,
                        .02,
                        (-.6, 0),
                        (-.6, -1.84),
                        (0, -2.36),
                        (.6, -1.84),
                        (.6, 0)
                    )
                    .Fin(Brass, (0, 2.15, -.18), 1, .55)
        );

    internal static Model Treasure { get; } =
        Prop(
            "treasure",
            (set, random) =>
            {
                Paint gold = new(0xFFC83A, .7f, .16f);
                set.Rock(gold, 0, (2, 1.1, 1.6), random)
                    .Crystal(new(0xFF4A78, .6f, .4f), (-.5, .3, -.5), .42, .16, (-20, 0, 25));
                // Steps 7 to 13 of a 13-step circle put the coins along just under half of it, so
                // they spill to one side of the heap.
                for (int i = 0; i < 7; i++)
                    set.Lathe(
                        gold,
                        Joint.Around(i + 7, 13, random.Range(.8, 1.3), .06),
                        (random.Range(-30, 0), 0, random.Range(-20, 20)),
                        7,
                        (.17, 0),
                        (.17, .06)
                    );
                // The drum, laid along x, makes the rounded lid: its diameter of .6 and length of
                // .95 match the box, and its axis lies on the box's top edge at .25. The strap is
                // .06 deeper than the chest, so it stands out front and back.
                set.Add((.35, .62, .1), (0, 18, -10))
                    .Box(Timber, 0, (.95, .5, .6), round: .1)
                    .Drum(Timber, (0, .25, 0), .3, .95, (0, 0, 90), sides: 8)
                    .Box(Brass, (0, .12, 0), (.16, .88, .66));
            }
        );

    internal static Model Battlement(uint stone) =>
        Prop(
            "battlement",
            (set, _) =>
            {
                // Pieces set 3 apart join into one wall: the gap between merlons is .4 within a
                // piece and .34 across a join, and the trim, .05 longer than the wall, overlaps
                // its neighbour's.
                set.Box(new(stone), (0, .4, 0), (3, 1, .6), round: .08)
                    .Box(new(Darker(stone, .2)), (0, .85, 0), (3.05, .14, .72));
                for (int i = -1; i <= 1; i++)
                    set.Box(new(Lighter(stone, .1)), (i * 1.02, 1.15, 0), (.62, .55, .62), round: .12);
            }
        );

    internal static Model Turret(uint stone, uint roof, uint window) =>
        Prop(
            "turret",
            (set, _) =>
                set.Lathe(new(stone), 0, 0, 8, (1.05, -.1), (.85, .6), (.8, 2.5), (1.05, 2.8), (1.05, 3.15))
                    .Lathe(new(roof), 0, 0, 8, (1.25, 3.15), (.55, 3.9), (0, 5.1))
                    .Fin(new(window, 0, .9f), (0, 1.5, -.8), .85, .42)
        );

    internal static Model Chains(uint stone) =>
        Prop(
            "chains",
            (set, _) =>
            {
                foreach (var half in set.Pair(0))
                    half.Lathe(new(stone), (1.3, 0, 0), 0, 5, (.36, -.1), (.26, 1.3), (0, 1.9));
                // Height grows with i * i, from .72 in the middle to 1.17 at the ends, which gives
                // the sag. C#'s remainder keeps its sign, so the pitch is 80 for even links, 10
                // for odd ones on the left and 150 on the right: neighbours always differ by 70.
                // In each link, row 4 comes round to row 0 and closes the tube.
                for (int i = -3; i <= 3; i++)
                    set.Skin(
                        new(0x8C86A8, .5f),
                        (i * .32, .72 + i * i * .05, 0),
                        (i % 2 * 70 + 80, 0, i * 9),
                        5,
                        6,
                        (row, col) =>
                            Joint.Around(
                                col,
                                6,
                                .17 + Math.Cos(row * Math.PI / 2) * .05,
                                Math.Sin(row * Math.PI / 2) * .05
                            )
                    );
            }
        );

    /// <summary>
    /// Both rings share the ball's centre and differ only in tilt. The steeper one comes down to
    /// about .8, the top of the stand, and so seems to rest on it.
    /// </summary>
    internal static Model Globe(uint planet) =>
        Prop(
            "globe",
            (set, _) =>
                set.Lathe(Brass, 0, 0, 8, (.5, 0), (.14, .3), (.1, .8))
                    .Ball(new(planet, .4f, .4f), (0, 1.35, 0), .7)
                    .Ring(Brass, (0, 1.35, 0), .58, .045, (70, 0, 30))
                    .Ring(Brass, (0, 1.35, 0), .58, .045, (15, 0, -20))
        );

    internal static Model Telescope { get; } =
        Prop(
            "telescope",
            (set, _) =>
            {
                set.Lathe(new(0xB8B4E8), 0, 0, 8, (.95, 0), (.8, .4), (.4, .55), (.3, 2.1))
                    .Ball(Brass, (0, 2.2, 0), .8);
                // The parts line up along this joint's y axis, so the telescope is aimed by the
                // joint's turn alone. The glass reaches 1.78, just past the collar's end at 1.75;
                // any lower and the collar would cover it.
                set.Add((0, 2.5, 0), (0, 0, 52))
                    .Drum(new(0x4A5CD0, .4f), (0, .3, 0), .34, 2.4, taper: 1.4)
                    .Drum(Brass, (0, 1.55, 0), .56, .4)
                    .Drum(new(0x8CF0FF, 0, .9f), (0, 1.75, 0), .44, .06)
                    .Drum(Brass, (0, -1.1, 0), .17, .6);
            }
        );

    /// <summary>Tiers of seats, full of onlookers.</summary>
    internal static Model Stands(uint stone, uint awning) =>
        Prop(
            "stands",
            (set, random) =>
            {
                uint[] shirts = [0xF5483C, 0x45C648, 0x2F8FFA, 0xFFC93C, 0xA04EF5, 0xFFF0E0];
                for (int tier = 0; tier < 3; tier++)
                {
                    // Each tier is a block from the ground up to its seats, at 1.1, 1.65 and 2.2.
                    // Blocks are .75 deep but only .7 apart, so they overlap and leave no slit.
                    double y = 1.1 + tier * .55,
                        z = tier * .7;
                    set.Box(new(Darker(stone, tier * .08)), (0, y / 2, z), (4.3, y, .75), round: .06);
                    for (int seat = 0; seat < 7; seat++)
                    {
                        // Seven seats .58 apart are centred by the -1.74, which is three spacings.
                        // The jitter in height is mostly downward, so that onlookers sink into the
                        // block rather than float above it.
                        V at = (seat * .58 - 1.74 + random.Range(-.1, .1), y + random.Range(-.1, .03), z + .1);
                        set.Lathe(new(shirts[random.Next(shirts.Length)]), at, 0, 5, (.22, 0), (.14, .34))
                            .Lathe(
                                new(random.Next(2) == 0 ? 0xFFC9A0u : 0xC88A60u),
                                at,
                                0,
                                5,
                                (.07, .33),
                                (.15, .46),
                                (.08, .6)
                            );
                    }
                }
                // Five pennants .8 wide hang .84 apart just before the first tier's front. The
                // even test holds for negative i too, so the awning colour falls on the middle and
                // both ends.
                for (int i = -2; i <= 2; i++)
                    set.Slab(
                        new(i % 2 == 0 ? awning : 0xFFF0E0),
                        (i * .84, 1.08, -.4),
                        0,
                        .05,
                        .02,
                        (-.4, 0),
                        (-.4, -.4),
                        (0, -.68),
                        (.4, -.4),
                        (.4, 0)
                    );
            }
        );

    /// <summary>
    /// Rows 0 and 3 collapse to the axis and close the two faces, while rows 1 and 2 form the rim.
    /// Of every four columns two lie at the full radius and two at .78 of it, so 32 columns give
    /// eight teeth; the column count must stay a multiple of four, and the same in both places.
    /// </summary>
    static Joint Cog(Joint hub, Paint paint, double radius) =>
        hub.Skin(
                paint,
                0,
                0,
                4,
                32,
                (row, col) =>
                    Joint.Around(
                        col,
                        32,
                        row is 0 or 3 ? 0
                            : col % 4 < 2 ? radius
                            : radius * .78,
                        row < 2 ? -.1 : .1
                    ),
                faceted: true
            )
            .Lathe(Iron, 0, 0, 6, (radius * .25, -.16), (radius * .25, .16));
}
