/*
 * Sculpts the large set pieces from simple solids and hands them out as Models. Each member passes
 * Prop a name and a lambda, which receives the root joint and a Random. Shapes are chained on a
 * joint; Add opens a child joint with its own place and turn, and whatever is chained after it
 * belongs to that child and moves with it. Moving parts hang on a joint given Spinning, and
 * symmetrical parts are written once and run for each half that Pair yields. Members that take
 * colours build a new Model at each call, while the get-only properties build one and keep it.
 */
using Velkarin.Content.Models;
using static Velkarin.Engine.Shades;

namespace Velkarin.Content.Stages;

// The one building that each place is known by: up to six units wide and high.
public static partial class Props
{
    /// <summary>The ring that holds a Keystone, behind the last fight of a mission.</summary>
    internal static Model Gate(uint stone, uint light) =>
        Prop(
            "gate",
            (set, _) =>
            {
                Paint masonry = new(stone),
                    rune = new(light, 0, .8f);
                // Calls after Add act on the child it opens, so hub is the joint at height 2.3 and
                // not the root. The ring, the stones and the crystal are all placed from that
                // centre and move together if it moves; the two base slabs do not.
                var hub = set.Box(masonry, (0, .15, -.3), (3.6, .5, 1.8), round: .12)
                    .Box(masonry, (0, 0, -.8), (4.4, .36, 2), round: .12)
                    .Add((0, 2.3, 0))
                    .Ring(rune, 0, 1.92, .05, (90, 0, 0));
                // Twelve stones 30 degrees apart close the circle. The extra 15 puts a seam, not a
                // stone, at the very top and bottom. i % 3 == 1 picks stones 1, 4, 7 and 10, so
                // the taller ones stand at 45, 135, 225 and 315 degrees.
                for (int i = 0; i < 12; i++)
                    hub.Add(0, (0, 0, i * 30 + 15))
                        .Box(masonry, (0, 2.3, 0), (1.02, i % 3 == 1 ? .95 : .7, .8), 0, 1.28, .12)
                        .Fin(rune, (0, 2.15, -.46), .36, .2);
                // The crystal gets a child joint of its own so that it spins while the ring and
                // stones stay still.
                hub.Add(0).Spinning((0, 40, 0)).Lathe(new(light, .6f, .55f), 0, 0, 5, (0, -.8), (.45, 0), (0, .8));
            }
        );

    internal static Model Windmill { get; } =
        Prop(
            "windmill",
            (set, _) =>
            {
                // Each Lathe pair is a radius and a height. The walls run up to 3.2 at radius .92,
                // and the roof starts lower, at 3.1, with radius 1.2, so it hides the top of the
                // wall and leaves an eave.
                set.Lathe(new(0xB4A4B8), 0, 0, 8, (1.5, -.1), (1.38, .7))
                    .Lathe(new(0xFFF0DC), 0, 0, 8, (1.3, .7), (.92, 3.2))
                    .Lathe(new(0xE8583C), 0, 0, 8, (1.2, 3.1), (.75, 3.9), (0, 4.5))
                    .Box(Bark, (0, .55, -1.36), (.62, 1.1, .3), round: .3)
                    .Box(new(0x6CC8FF, .5f), (0, 1.8, -1.1), (.42, .46, .2));
                var hub = set.Add((0, 3.2, -1.3)).Spinning((0, 0, -24)).Drum(Timber, 0, .24, .5, (90, 0, 0), sides: 8);
                // The sails are children of the spinning hub and turn with it. Each spar is 2.2
                // long with its middle at 1.1, which brings its inner end to the axle; change one
                // number and the other must follow. The 30 sets only the starting pose.
                for (int i = 0; i < 4; i++)
                    hub.Add(0, (0, 0, i * 90 + 30))
                        .Box(Timber, (0, 1.1, -.1), (.11, 2.2, .1))
                        .Box(new(0xFFF8EA), (.33, 1.4, -.06), (.58, 1.5, .05))
                        .Box(new(0xE8583C), (.33, 1.85, -.07), (.6, .22, .06));
            }
        );

    internal static Model IronBridge { get; } =
        Prop(
            "iron bridge",
            (set, _) =>
            {
                Paint rust = new(0xD8603A);
                set.Box(Iron, (0, 1.7, 0), (7.4, .3, 1.3));
                // The chain is written for positive x and run for both halves. The cable and the
                // lower brace end at x = 0, where they meet their mirror images, so moving that
                // end would open a gap in mid-span.
                foreach (var half in set.Pair(0))
                {
                    half.Box(new(0xA89490), (2.9, .8, 0), (1.2, 1.8, 1.5), 0, .8, .08)
                        .Box(rust, (2.9, 3.1, 0), (.5, 2.8, .9), 0, .7, .1)
                        .Ball(new(0xFFD870, 0, 1), (2.9, 4.7, 0), .36)
                        .Horn(rust, (2.9, 4.3, -.4), (1.5, 2.6, -.4), (0, 2.6, -.4), .11, .11)
                        .Horn(rust, (2.5, .3, -.5), (1.9, 1.55, -.5), (0, 1.55, -.5), .15, .12);
                    // The hangers keep their feet level while their tops follow the cable. Length
                    // grows by i * i * .11 and the middle rises by half of that, .055, so each
                    // foot stays at 1.775: for i = 3 the middle is 2.695 and the length 1.84.
                    // Change both factors together.
                    for (int i = 0; i < 4; i++)
                        half.Box(rust, (.3 + i * .62, 2.2 + i * i * .055, -.4), (.08, .85 + i * i * .11, .08));
                }
                // The spin is on the outer joint and the quarter turn on the inner one, so the
                // wheel is first stood up and then turned about the bridge's z axis.
                Cog(set.Add((0, 1.7, -.75)).Spinning((0, 0, 30)).Add(0, (90, 0, 0)), Brass, .62);
            }
        );

    internal static Model MushroomHouse { get; } =
        Prop(
            "mushroom house",
            (set, _) =>
            {
                Paint lamp = new(0xFFD870, 0, 1);
                set.Lathe(new(0xEADCF4), 0, 0, 12, (1.5, -.1), (1.35, .9), (.95, 2.2), (.9, 3))
                    .Lathe(new(0xFFB8F0, 0, .6f), 0, 0, 18, (.9, 2.7), (2.6, 2.95))
                    .Lathe(
                        new(0xE83CA8, .15f, .2f),
                        0,
                        0,
                        18,
                        (2.6, 2.9),
                        (2.8, 3.15),
                        (2.4, 3.9),
                        (1.4, 4.6),
                        (0, 4.85)
                    )
                    .Box(Bark, (0, .55, -1.33), (.95, 1.4, .35), round: .45)
                    .Box(lamp, (0, .5, -1.42), (.66, 1.1, .25), round: .45)
                    .Ball(lamp, (.55, 1.75, -.92), .42)
                    .Ball(lamp, (-.6, 1.55, -.98), .34);
                // Even spots form an upper ring of six and odd ones a lower ring. Their places and
                // tilts come from the cap's profile: between (2.4, 3.9) and (1.4, 4.6) it is about
                // 4.3 high at radius 1.82 and slopes 35 degrees, and the steeper part below slopes
                // 62. Reshape the cap and these must be worked out again.
                foreach (var (i, side) in set.Radial(12).Index())
                    side.Ball(
                        new(0xFFF8E8, 0, .6f),
                        i % 2 == 0 ? (0, 4.3, 1.82) : (0, 3.6, 2.54),
                        (.66, .16, .52),
                        (i % 2 == 0 ? 35 : 62, 0, 0)
                    );
            }
        );

    /// <summary>
    /// flanks counts the smaller crystals on each side and widens the bed by 1.2 apiece; zero
    /// leaves the middle one alone. Heights stay positive up to flanks = 4, where the last is .6 to
    /// 1.2. At i = 5 the range would be -.3 to .3.
    /// </summary>
    internal static Model Spires(uint crystal, uint bed, int flanks = 3) =>
        Prop(
            "spires",
            (set, random) =>
            {
                set.Rock(new(bed), 0, (2 + flanks * 1.2, 1.3, 3), random)
                    .Crystal(new(Lighter(crystal, .3), .7f, .36f), (0, 0, .2), 5.4, .9);
                // Outer crystals are shorter, thinner, darker and lean further. Each half makes
                // its own draws, so the two sides match in place but not in height.
                foreach (var half in set.Pair(0))
                    for (int i = 1; i <= flanks; i++)
                        half.Crystal(
                            new(Darker(crystal, i * .06), .7f, .26f),
                            (i * .55, 0, i % 2 * -.6),
                            random.Range(4.2, 4.8) - i * .9,
                            .72 - i * .1,
                            (i % 2 * -10, i * 30, i * -12)
                        );
            }
        );

    internal static Model Temple(uint stone, uint roof, uint light) =>
        Prop(
            "temple",
            (set, _) =>
            {
                Paint masonry = new(stone);
                // The dark wall's front face is at z = .7 - .4 = .3, and the lit doorway is
                // centred at .28, so it stands just clear of the wall and is not buried in it.
                set.Box(masonry, (0, .1, 0), (6, .4, 3), round: .1)
                    .Box(masonry, (0, .45, .1), (5.3, .36, 2.5), round: .1)
                    .Box(new(Darker(stone, .55)), (0, 1.8, .7), (4.2, 2.5, .8), round: .05)
                    .Box(masonry, (0, 3.15, 0), (5.2, .4, 2.2), round: .1)
                    .Slab(new(roof), (0, 3.35, 0), 0, 2.3, .12, (-2.9, 0), (2.9, 0), (0, 1.45))
                    .Ring(Brass, (0, 3.87, -1.17), .34, .07, (90, 0, 0))
                    .Ball(new(light, 0, 1), (0, 3.87, -1.13), (.56, .56, .25))
                    .Slab(
                        new(light, 0, .7f),
                        (0, .6, .28),
                        0,
                        .1,
                        .05,
                        (-.55, 0),
                        (.55, 0),
                        (.55, 1.5),
                        (0, 2),
                        (-.55, 1.5)
                    );
                // The columns leave a middle gap of 2.1, against 1.1 between neighbours, to keep
                // the doorway in view. They run from .6 to 3.0, while the step's top is .63 and
                // the lintel's underside 2.95, so both ends are sunk and no gap shows.
                foreach (double x in new[] { -2.15, -1.05, 1.05, 2.15 })
                    set.Lathe(masonry, (x, .6, -.65), 0, 8, (.38, 0), (.28, .2), (.25, 2.15), (.38, 2.4));
            }
        );

    internal static Model Pyramid { get; } =
        Prop(
            "pyramid",
            (set, _) =>
            {
                // Steps rise by .66 but are .7 high, so each sinks .04 into the one below. Width
                // falls from 6 to 1.8 and depth from 4 to 1.4 over the five. The u suffixes
                // matter: a conditional between two plain int literals would not convert to uint.
                for (int step = 0; step < 5; step++)
                    set.Box(
                        new(step % 2 == 0 ? 0xF4C884u : 0xE8B070u),
                        (0, .3 + step * .66, .6),
                        (6 - step * 1.05, .7, 4 - step * .65),
                        0,
                        .92,
                        .06
                    );
                set.Box(new(0xD88850), (0, .8, -1.35), (1.6, 1.7, .8), 0, .8, .06)
                    .Box(new(0x40E8D8, 0, .8f), (0, .6, -1.68), (.7, 1.2, .15), 0, .8);
                var sun = set.Add((0, 4.25, .6))
                    .Spinning((0, 0, 14))
                    .Ball(new(0xFFD84A, 0, .9f), 0, (1, 1, .4))
                    .Ring(Brass, 0, .56, .08, (90, 0, 0));
                // Ten rays at 36 degrees fill the circle. sun is still the spinning joint, because
                // Ball and Ring hand back the joint they were called on, so the rays turn with the
                // disc.
                for (int i = 0; i < 10; i++)
                    sun.Add(0, (0, 0, i * 36)).Fin(Brass, (0, .6, 0), .48, .26);
            }
        );

    internal static Model Orrery { get; } =
        Prop(
            "orrery",
            (set, _) =>
            {
                set.Lathe(new(0xB8B4E8), 0, 0, 8, (2.1, -.1), (2, .35), (1.4, .4), (1.3, .7))
                    .Lathe(Brass, 0, 0, 8, (.8, .7), (.22, 1.2), (.16, 2.2))
                    .Ball(new(0xFFE08A, 0, 1), (0, 3, 0), 1.3);
                // The ring is drawn on the tilted joint and the planet on a spinning child of it,
                // so the planet circles in the ring's plane, at the ring's own radius, while the
                // ring stays still. Dividing 60 by the radius slows the outer planets: about 46,
                // 32 and 25.
                foreach (
                    var (radius, tilt, planet) in new[]
                    {
                        (1.3, 62, 0x4FE3FFu),
                        (1.85, -28, 0xFF7AC8u),
                        (2.4, 20, 0x8CF05Au),
                    }
                )
                    set.Add((0, 3, 0), (-24, 0, tilt))
                        .Ring(Brass, 0, radius, .065)
                        .Add(0)
                        .Spinning((0, 60 / radius, 0))
                        .Ball(new(planet, .5f, .5f), (radius, 0, 0), .55);
            }
        );

    internal static Model Throne { get; } =
        Prop(
            "throne",
            (set, _) =>
            {
                Paint basalt = new(0x54405C),
                    lava = new(0xFF6A1E, 0, 1),
                    horn = new(0xF0D8C0, .2f);
                // The lava slab fills the crack between two basalt slabs. The lower one ends at .4
                // and the upper starts at .46, so a thin glowing band shows; it is .1 narrower
                // than the upper slab and so lies slightly recessed.
                set.Box(basalt, (0, .15, 0), (5.6, .5, 3), round: .1)
                    .Box(lava, (0, .42, 0), (4.5, .1, 2.3))
                    .Box(basalt, (0, .66, 0), (4.6, .4, 2.4), round: .1)
                    .Box(basalt, (0, 1.25, -.1), (2.2, .9, 1.5), round: .1)
                    .Box(new(0xC02838), (0, 1.72, -.2), (1.6, .2, 1.2))
                    .Slab(basalt, (0, 1.4, .6), 0, .6, .2, (-1.1, 0), (1.1, 0), (1.4, 2.5), (0, 3.8), (-1.4, 2.5))
                    .Fin(lava, (0, 2.2, .3), 2.2, .9);
                foreach (var half in set.Pair(0))
                    half.Box(basalt, (1.25, 1.6, -.1), (.55, 1.5, 1.6), round: .15)
                        .Ball(lava, (1.25, 2.5, -.6), .45)
                        .Horn(horn, (1.1, 3.4, .6), (2.9, 3.5, .6), (2.2, 5.3, .4), .38)
                        .Crystal(basalt, (2, .6, .5), 2.4, .42, (0, 0, -16));
            }
        );

    internal static Model Wreck { get; } =
        Prop(
            "wreck",
            (set, _) =>
            {
                Paint hull = new(0x8A5440);
                // Everything below hangs on this one joint, so hull, mast and sail are laid out
                // upright and then heel over together.
                var ship = set.Add((0, -.1, 0), (-6, 0, 9));
                // Planks climb by .42 and are .44 high, which overlaps them slightly. The ends
                // follow on as well: plank 0 has its upper corners at 2.05 and -2.3, exactly where
                // plank 1 has its lower ones. The last plank takes the red trim; the others
                // alternate between two shades.
                for (int plank = 0; plank < 4; plank++)
                    ship.Slab(
                        plank == 3 ? new(0xC8483C) : new(Lighter(hull.Rgb, plank % 2 * .12)),
                        (0, plank * .42, 0),
                        0,
                        1.5 + plank * .2,
                        .2,
                        (-2.2 - plank * .1, 0),
                        (1.7 + plank * .35, 0),
                        (2.05 + plank * .35, .44),
                        (-2.3 - plank * .1, .44)
                    );
                ship.Box(hull, (-1.9, 2.05, 0), (1.5, .85, 1.9), 0, 1.1, .08)
                    .Rod(Timber, (2.7, 1.5, 0), (4, 2.2, 0), .09)
                    .Rod(Timber, (.3, 1.5, 0), (.3, 5.3, 0), .12)
                    .Rod(Timber, (-1.1, 4.5, -.15), (1.7, 4.5, -.15), .07)
                    .Slab(
                        new(0xFFF0DC),
                        (.3, 4.45, -.25),
                        0,
                        .16,
                        .4,
                        (-1.3, 0),
                        (-1.4, -1.5),
                        (-.5, -2),
                        (.4, -1.7),
                        (1.4, -1.9),
                        (1.3, 0)
                    )
                    .Ball(new(0x3A3050), (.3, 3.65, -.33), (.72, .66, .1))
                    .Box(new(0x3A3050), (.3, 3.25, -.33), (.4, .3, .08))
                    .Fin(new(0xC8483C), (.3, 5.1, 0), 1, .45, (0, 0, -90));
                // The eyes sit .16 to either side of the mast line at x = .3, and at z = -.38 they
                // lie in front of the dark emblem at -.33, which itself lies in front of the sail
                // at -.25.
                foreach (double x in new[] { .14, .46 })
                    ship.Ball(new(0xFFF0DC), (x, 3.62, -.38), (.19, .21, .05));
                // At this height the hull is 1.9 deep, so its side is at z = -.95 and the rings at
                // -.96 just break the surface.
                for (int i = -1; i <= 1; i++)
                    ship.Ring(Brass, (i * 1.1, 1.05, -.96), .17, .05, (90, 0, 0))
                        .Ball(new(0xFFD870, 0, .8f), (i * 1.1, 1.05, -.93), (.3, .3, .1));
            }
        );

    internal static Model Keep(uint stone, uint roof, uint light) =>
        Prop(
            "keep",
            (set, _) =>
            {
                for (int floor = 0; floor < 3; floor++)
                {
                    // The three floors have radii 1.9, 1.45 and 1 and start at 0, 1.45 and 2.9.
                    // Each roof closes to .7 of its radius, 1.33 on the ground floor, which ends
                    // inside the wall of the floor above.
                    double radius = 1.9 - floor * .45,
                        y = floor * 1.45;
                    set.Lathe(
                            new(Lighter(stone, floor * .08)),
                            (0, y, 0),
                            (0, 22.5, 0),
                            8,
                            (radius, -.1),
                            (radius * .92, 1.1),
                            (radius * 1.06, 1.25)
                        )
                        .Lathe(new(roof), (0, y, 0), (0, 22.5, 0), 8, (radius * 1.14, 1.25), (radius * .7, 1.6));
                    // Directions 3, 4 and 5 of eight are the one opposite the first and its two
                    // neighbours, giving three windows a floor. The 22.5 degree turn of the walls
                    // brings flat sides, not corners, to these directions, and .89 of the radius
                    // sets each window at the face of that flat.
                    foreach (var side in set.Radial(8).Skip(3).Take(3))
                        side.Fin(new(light, 0, .9f), (0, y + .3, radius * .89), .72, .36);
                }
                set.Add((0, 5.2, 0))
                    .Spinning((0, 50, 0))
                    .Lathe(new(light, .6f, .6f), 0, 0, 5, (0, -.6), (.4, 0), (0, .7))
                    .Ring(Brass, 0, .72, .05, (18, 0, 0));
            }
        );

    internal static Model Triumph(uint stone) =>
        Prop(
            "triumph",
            (set, _) =>
            {
                // The red shield repeats the brass one at a little over three quarters of its size
                // and slightly nearer the front, which leaves a brass rim all round.
                set.Box(new(stone), (0, 3.3, 0), (4.6, .8, 1.3), round: .1)
                    .Box(Brass, (0, 3.75, 0), (4.9, .16, 1.5))
                    .Box(new(0x3A2C5C), (0, 1.5, .3), (2.8, 3, .4), round: .05)
                    .Slab(Brass, (0, 3.7, -.8), 0, .2, .1, (-.7, .7), (-.62, -.3), (0, -.95), (.62, -.3), (.7, .7))
                    .Slab(
                        new(0xE8403C),
                        (0, 3.7, -.88),
                        0,
                        .2,
                        9,
                        (-.54, .55),
                        (-.48, -.24),
                        (0, -.74),
                        (.48, -.24),
                        (.54, .55)
                    );
                foreach (var half in set.Pair(0))
                {
                    // The banner colour is the one thing chosen by Side. After Add the chain draws
                    // on a joint tilted by 42 degrees, so the blade and its guard lean as one and
                    // cross those of the other half behind the shield.
                    half.Box(new(stone), (1.8, 1.45, 0), (1.1, 3, 1.2), 0, .88, .08)
                        .Box(new(half.Side > 0 ? 0xE8403Cu : 0x2F7CF0u), (1.8, 2, -.6), (.62, 1.7, .08))
                        .Add((0, 3.7, -.62), (0, 0, -42))
                        .Slab(
                            Paints.Steel,
                            (0, -.8, 0),
                            0,
                            .1,
                            .4,
                            (-.15, 0),
                            (.15, 0),
                            (.2, 2.3),
                            (0, 2.7),
                            (-.2, 2.3)
                        )
                        .Box(Brass, (0, -.85, 0), (.75, .16, .2));
                    // half is still the untilted joint here. The bars stand at .22, .66 and 1.1;
                    // starting at half the .44 spacing keeps the gap across the middle equal to
                    // the others.
                    for (int i = 0; i < 3; i++)
                        half.Box(Iron, (.22 + i * .44, 1.5, 0), (.09, 3, .09));
                }
            }
        );
}
