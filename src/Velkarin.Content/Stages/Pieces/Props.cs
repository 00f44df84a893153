/*
 * Builds the smaller scenery and holds the helpers on which the whole class rests. Prop wraps a
 * sculpting lambda in a Model and feeds it a Random with a fixed seed, so the same arguments give
 * the same shape each time. Draws come from one sequence in order, which means that adding,
 * removing or swapping a draw reshapes whatever draws after it. Range turns a single draw into a
 * number between two limits, and Foliage makes the crown of Tree. Optional colours are nullable,
 * and null leaves that part out.
 */
using Velkarin.Content.Models;
using static Velkarin.Engine.Shades;

namespace Velkarin.Content.Stages;

/// <summary>What grows and lies about. Props stand on the origin and show their best side to -z.</summary>
public static partial class Props
{
    static readonly Paint Bark = new(0x7A4E4C);

    public static Model Cloud { get; } =
        Prop(
            "cloud",
            (set, random) =>
            {
                // Five puffs run from x = -1.9 to 1.9. Math.Abs(i) makes both ends lower and
                // smaller: full size in the middle, .8 beside it, .6 at the ends. The cast to V is
                // needed because a tuple cannot be multiplied.
                for (int i = -2; i <= 2; i++)
                    set.Ball(
                        new(0xFFF4FA, .02f, .12f),
                        (i * .95, -Math.Abs(i) * .16, random.Range(-.4, .4)),
                        (V)(1.9, 1.4, 1.7) * (1 - Math.Abs(i) * .2)
                    );
            }
        );

    internal static Model Tree(uint leaves) =>
        Prop(
            "tree",
            (set, random) =>
            {
                set.Horn(Bark, (0, -.2, 0), (.4, 1.2, 0), (0, 2.6, 0), .3, .12)
                    .Horn(Bark, (.15, 1, 0), (.8, 1.5, 0), (.9, 2.3, 0), .14, .06);
                Foliage(set, (0, 2.7, 0), 1.25, leaves, random);
            }
        );

    internal static Model Bush(uint leaves, uint? berries = null) =>
        Prop(
            "bush",
            (set, random) =>
            {
                // Three clumps form a ring and the fourth, lighter by .16, sits on top in the
                // middle. Around takes an index out of a count, and fractions are allowed: the
                // extra .3 turns the ring by 36 degrees.
                for (int i = 0; i < 4; i++)
                    set.Rock(
                        new(Lighter(leaves, i == 3 ? .16 : i * .03)),
                        i < 3 ? Joint.Around(i + .3, 3, .45, .22) : (0, .55, 0),
                        (1.05, .85, 1.05),
                        random
                    );
                // With berries null the condition fails at once and none are made. Otherwise the
                // index runs from 4.6 to 7.4 out of 8, so the five cover only part of the way
                // round; odd ones sit higher and closer in.
                for (int i = 0; i < 5 && berries is { } colour; i++)
                    set.Ball(new(colour, .3f), Joint.Around(4.6 + i * .7, 8, .76 - i % 2 * .22, .5 + i % 2 * .34), .17);
            }
        );

    internal static Model Pine(uint needles, uint snow) =>
        Prop(
            "pine",
            (set, _) =>
            {
                set.Lathe(Bark, 0, 0, 6, (.24, -.1), (.17, 1));
                for (int tier = 0; tier < 4; tier++)
                {
                    double radius = 1.35 - tier * .28,
                        y = .7 + tier * .78;
                    // Tiers are 1.5 high but only .78 apart, so they overlap. The snow shares the
                    // turn, which lines up its seven sides with the needles. It starts .32 up at
                    // .86 of the radius, where the needles have narrowed to about .79, and so lies
                    // on the outside.
                    set.Lathe(new(Lighter(needles, tier * .05)), (0, y, 0), (0, tier * 25, 0), 7, (radius, 0), (0, 1.5))
                        .Lathe(new(snow), (0, y + .32, 0), (0, tier * 25, 0), 7, (radius * .86, 0), (0, 1.24));
                }
            }
        );

    internal static Model Palm(uint leaves) =>
        Prop(
            "palm",
            (set, _) =>
            {
                set.Horn(new(0xB08058), (0, -.2, 0), (.1, 2, 0), (.7, 3.4, 0), .26, .15);
                // The crown's joint repeats the end point of the trunk, so the two must be changed
                // together.
                var crown = set.Add((.7, 3.4, 0));
                // Fronds alternate between tilts of 58 and 78 degrees. The outer leaf bends 42
                // further, to 100 or 120 from upright, which is past level and makes the tips
                // droop.
                foreach (var (i, frond) in crown.Radial(8).Index())
                    frond
                        .Add(0, (58 + i % 2 * 20, 0, 0))
                        .Fin(new(Lighter(leaves, i % 2 * .14)), 0, 1.3, .5)
                        .Fin(new(leaves), (0, .75, 0), 1.25, .55, (42, 0, 0));
                for (int i = 0; i < 3; i++)
                    crown.Ball(Bark, Joint.Around(i, 3, .2, -.2), .32);
            }
        );

    internal static Model DeadTree(uint bark) =>
        Prop(
            "dead tree",
            (set, _) =>
            {
                Paint wood = new(bark);
                // All limbs are placed from the root joint and not from each other. Their start
                // points are chosen to lie along the limb they grow from, so bending the trunk
                // means moving those too.
                set.Horn(wood, (0, -.2, 0), (.7, 1.6, 0), (-.3, 3.9, 0), .42, .04)
                    .Horn(wood, (.25, 1.4, 0), (1.6, 1.7, 0), (1.5, 3.1, .2), .2)
                    .Horn(wood, (1.2, 1.95, 0), (1.9, 2, 0), (2.2, 2.6, 0), .09)
                    .Horn(wood, (.2, 2, 0), (-1.2, 2, -.2), (-1.5, 3.2, 0), .18)
                    .Horn(wood, (.05, 2.9, 0), (.7, 3.1, 0), (.7, 3.9, 0), .1);
                foreach (var root in set.Radial(4, 20))
                    root.Horn(wood, (0, .5, .1), (0, .1, .5), (0, -.1, 1.1), .22);
            }
        );

    internal static Model Mushroom(uint cap, float glow = .22f) =>
        Prop(
            "mushroom",
            (set, _) =>
            {
                set.Horn(new(0xEADCF4), (0, -.1, 0), (.35, 1.3, 0), (.1, 2.6, 0), .42, .26);
                // The cap's joint is just below the stem's tip at 2.6, so the stem ends inside the
                // cap. Gills, cap and spots share its tilt.
                var top = set.Add((.1, 2.5, 0), (6, 0, 8))
                    .Lathe(new(Lighter(cap, .6), 0, .7f), 0, 0, 14, (.3, -.12), (1.4, .04))
                    .Lathe(new(cap, .15f, glow), 0, 0, 14, (1.42, 0), (1.55, .16), (1.35, .58), (.8, .98), (0, 1.12));
                foreach (var (i, side) in top.Radial(9).Index())
                    side.Ball(
                        new(0xFFF8E8, 0, .6f),
                        i % 3 == 0 ? (0, .97, .72) : (0, .62, 1.26),
                        (.38, .1, .34),
                        (i % 3 == 0 ? 24 : 46, 0, 0)
                    );
            }
        );

    internal static Model Cactus(uint green) =>
        Prop(
            "cactus",
            (set, _) =>
            {
                Paint skin = new(green);
                set.Lathe(skin, 0, 0, 8, (.3, -.1), (.4, 1), (.38, 2.4), (.22, 2.75))
                    .Ball(new(0xFF6FA8), (0, 2.8, 0), (.32, .2, .32));
                // The arms start at different heights, .9 and 1.3. Each ball sits at the end point
                // of its arm and is .44 across, twice the arm's radius of .22, so it rounds off
                // the end without a step.
                foreach (var (side, y) in new[] { (1, .9), (-1, 1.3) })
                    set.Horn(skin, (0, y, 0), (side * 1, y - .1, 0), (side * .9, y + .95, 0), .22, .22)
                        .Ball(skin, (side * .9, y + .95, 0), .44);
            }
        );

    internal static Model Coral(uint colour) =>
        Prop(
            "coral",
            (set, random) =>
            {
                for (int i = -2; i <= 2; i++)
                {
                    // The tip is drawn once and kept, since the branch and its knob must end at
                    // the same point. In C# -1 % 2 is -1, so the branches at -1 and 1 lean
                    // opposite ways in z.
                    V tip = (i * .36, random.Range(.9, 1.25) - Math.Abs(i) * .18, i % 2 * .3);
                    set.Horn(new(colour, .1f), (i * .06, -.1, 0), (i * .36, .25, 0), tip, .14, .09)
                        .Ball(new(Lighter(colour, .45), .1f, .15f), tip, .25);
                }
            }
        );

    internal static Model Boulder(uint stone, uint? cap = null) =>
        Prop(
            "boulder",
            (set, random) =>
            {
                set.Rock(new(stone), (0, .2, 0), (1.3, 1, 1.1), random)
                    .Rock(new(Lighter(stone, .1)), (.65, .08, -.3), (.6, .5, .6), random);
                // The cap is drawn last, so the two stones come out the same with or without it.
                if (cap is { } colour)
                    set.Rock(new(colour), (0, .55, 0), (1.05, .42, .9), random, faceted: false);
            }
        );

    internal static Model Crystals(uint colour, float glow = .35f) =>
        Prop(
            "crystals",
            (set, random) =>
            {
                // Crystal 0 is the upright main one with a fixed height, and makes no height draw.
                // The range -1 to 2 puts one small crystal on one side and two on the other.
                for (int i = -1; i <= 2; i++)
                    set.Crystal(
                        new(Lighter(colour, i * i * .06), .6f, glow),
                        (i * .16, -.1, i % 2 * -.2),
                        i == 0 ? 1.4 : random.Range(.6, .95),
                        i == 0 ? .26 : .17,
                        (i * -8, i * 40, i * -24)
                    );
            }
        );

    /// <summary>Tall stacks of rock: mesas, basalt columns, stalagmites.</summary>
    internal static Model Crag(uint stone, uint top, double taper) =>
        Prop(
            "crag",
            (set, random) =>
            {
                foreach (
                    var (x, z, height, radius) in new[]
                    {
                        (0, .3, 4.2, .95),
                        (1.1, -.2, 2.7, .75),
                        (-1, -.3, 1.9, .7),
                        (.2, -.95, 1.1, .6),
                    }
                )
                {
                    // One turn is drawn per column and shared by its three sections, or their six
                    // sides would not line up. A six-sided shape repeats every 60 degrees, so this
                    // range covers all distinct turns.
                    V at = (x, -.1, z),
                        turn = (0, random.Range(0, 60), 0);
                    // The waist is the mean of the foot and top radii. With radius .95 and taper
                    // .6 the top is .57 and the waist .76. The upper section starts at 1.08 times
                    // the waist, about .82, which makes a ledge.
                    double waist = radius * (1 + taper) / 2;
                    set.Lathe(new(stone), at, turn, 6, (radius * 1.1, 0), (waist, height * .5))
                        .Lathe(
                            new(Lighter(stone, .1)),
                            at,
                            turn,
                            6,
                            (waist * 1.08, height * .5),
                            (radius * taper, height * .92)
                        )
                        .Lathe(
                            new(top),
                            at,
                            turn,
                            6,
                            (radius * taper * 1.1, height * .92),
                            (radius * taper * .95, height)
                        );
                }
            }
        );

    internal static Model Pool(uint liquid, uint shore, float glow) =>
        Prop(
            "pool",
            (set, random) =>
            {
                // The shore is wider than the liquid by .6 each way and set .035 lower, so it
                // shows as a rim and does not cover the liquid.
                set.Rock(new(liquid, .3f, glow), 0, (3.4, .1, 2.2), random, faceted: false)
                    .Rock(new(shore), (0, -.035, 0), (4, .12, 2.8), random, faceted: false);
                // The angles are radians: 0, 1.3, 2.6 and 3.9. They stop well short of a full
                // turn, which leaves the -z side open. The reach of 1.7 by 1.1 is half the
                // liquid's size, so the stones sit on its edge.
                for (int i = 0; i < 4; i++)
                    set.Rock(
                        new(shore),
                        (Math.Cos(i * 1.3) * 1.7, .04, Math.Sin(i * 1.3) * 1.1),
                        (.6, .36, .5),
                        random
                    );
            }
        );

    internal static Model Ribs(uint bone) =>
        Prop(
            "ribs",
            (set, _) =>
            {
                // The 90 degree turn makes each pair arch across z while the four pairs step along
                // x from -.75 to .75. Their tips fall from 1.3 to .7 and stop .12 short of the
                // middle.
                for (int i = 0; i < 4; i++)
                    foreach (var rib in set.Add((i * .5 - .75, 0, 0), (0, 90, 0)).Pair(0))
                        rib.Horn(new(bone), (.55, -.1, 0), (.85, .8 - i * .1, 0), (.12, 1.3 - i * .2, 0), .1);
            }
        );

    internal static Model Tuft(uint root, uint tip) =>
        Prop(
            "tuft",
            (set, random) =>
            {
                // Each blade makes three draws, in argument order: colour, tilt, height. The
                // sideways lean fans from 38 to -38 degrees, and a radius of 0 closes the tip to a
                // point.
                for (int blade = -2; blade <= 2; blade++)
                    set.Lathe(
                        new(Blend(root, tip, random.NextDouble())),
                        (blade * .06, -.03, blade % 2 * .05),
                        (random.Range(-10, 20), 0, blade * -19),
                        3,
                        (.07, 0),
                        (0, random.Range(.35, .62))
                    );
            }
        );

    internal static Model Flowers(uint petals, float glow = 0) =>
        Prop(
            "flowers",
            (set, _) =>
            {
                for (int i = 0; i < 3; i++)
                {
                    var at = Joint.Around(i, 3, .24, .06 + i * .04);
                    set.Lathe(new(petals, 0, glow), at, 0, 5, (.04, -.08), (.14, .04))
                        .Lathe(new(0xFFD24A, 0, glow), at, 0, 4, (.055, .04), (0, .08));
                }
            }
        );

    internal static Model Toadstools(uint cap) =>
        Prop(
            "toadstools",
            (set, _) =>
            {
                // The second tuple makes x and size doubles, so -x / 2 is not a whole-number
                // division. The stalk reaches .3 * size and the cap starts at .26 * size, which
                // hides the stalk's top.
                foreach (var (x, size) in new[] { (0, 1), (.26, .6) })
                    set.Lathe(new(0xEADCF4), (x, 0, -x / 2), 0, 4, (.06, 0), (.04, .3 * size))
                        .Lathe(
                            new(cap, 0, .7f),
                            (x, .26 * size, -x / 2),
                            0,
                            6,
                            (.22 * size, 0),
                            (.12 * size, .14 * size)
                        );
            }
        );

    internal static Model Pebble(uint stone, float glow = 0) =>
        Prop(
            "pebble",
            (set, _) =>
                set.Lathe(new(stone, 0, glow), 0, (8, 0, 6), 5, (.2, -.04), (.21, .08), (.1, .19))
                    .Lathe(new(stone, 0, glow), (.3, 0, -.1), 0, 5, (.12, -.02), (.06, .1))
        );

    /// <summary>
    /// The skin has three rows of ten points. Rows 0 and 2 shrink to the centre, at heights .02 and
    /// .13, and row 1 alternates between radius .34 and .13, giving five arms with a flat underside
    /// and a raised middle.
    /// </summary>
    internal static Model Starfish(uint colour) =>
        Prop(
            "starfish",
            (set, _) =>
                set.Skin(
                    new(colour),
                    0,
                    0,
                    3,
                    10,
                    (row, col) =>
                        Joint.Around(
                            col,
                            10,
                            row != 1 ? 0
                                : col % 2 == 0 ? .34
                                : .13,
                            row == 2 ? .13 : .02
                        ),
                    faceted: true
                )
        );

    /// <summary>A number between two others.</summary>
    internal static float Range(this Random random, double min, double max) =>
        (float)(min + random.NextDouble() * (max - min));

    /// <summary>
    /// The seed is the length of the name, so renaming a prop can change its shape, and names of
    /// equal length start from the same sequence.
    /// </summary>
    static Model Prop(string name, Action<Joint, Random> sculpt) =>
        new(name, model => sculpt(model.Root, new(name.Length)));

    /// <summary>
    /// Heaps eight rocks around a centre: six in a ring, then two larger, lighter ones above.
    /// Everything scales with size.
    /// </summary>
    static void Foliage(Joint set, V at, double size, uint leaves, Random random)
    {
        for (int i = 0; i < 8; i++)
        {
            double puff = size * (i < 6 ? random.Range(.9, 1.2) : 1.35);
            // For i = 6 and 7 the sideways offset is a quarter of size to the left and right: at
            // size 1.25, x is -.3125 and .3125 and the height .5. These two skip the draws for
            // size, height and tint.
            var offset =
                i < 6
                    ? Joint.Around(i, 6, size * .72, random.Range(-.2, .1) * size)
                    : ((i - 6.5) * size * .5, size * .4, 0);
            set.Rock(
                new(Lighter(leaves, i < 6 ? random.Range(0, .1) : .18)),
                at + offset,
                (puff, puff * .8, puff),
                random
            );
        }
    }
}
