/*
 * Builds eight two-legged models, each by one public method that fills the given Model and returns
 * nothing. Control runs from parent to child: legs or hips first, then the chest on the hips, then
 * the head and arms on the chest, and finally held gear on the forearms, since each step needs the
 * joint made before it. Shape calls return their joint, so they can be nested as arguments or
 * chained. Each method ends by storing a head joint, or a child of it, in model.Face with a
 * number. Bolt is the one drawing helper kept here, and only StormCaller uses it.
 */
using static Velkarin.Content.Models.Anatomy;
using static Velkarin.Content.Models.Paints;

namespace Velkarin.Content.Models;

/// <summary>Upright bodies of ordinary build.</summary>
static class Bipeds
{
    public static void Knight(Model model)
    {
        // The slab's outline is listed point by point around its edge, relative to the slab's
        // position. Reordering the points would make the edges cross.
        var hips = Legs(model, .27, 1)
            .Slab(
                Main,
                (0, -.02, .27),
                (-10, 0, 0),
                .1,
                .06,
                (-.17, 0),
                (-.19, -.36),
                (0, -.54),
                (.19, -.36),
                (.17, 0)
            );
        var chest = Torso(hips, (.7, .66, .54), 1.5).Core((0, .5, .41), .14).Drum(Trim, (0, .83, 0), .27, .1);
        foreach (var half in chest.Pair(0))
            half.Slab(Plate, (0, .5, .39), (12, 12, 0), .13, .06, (.16, -.08), (.38, -.04), (.5, .28), (.16, .2));
        // Both halves hang from one Cape joint, so they swing together. Each starts at x .05 and
        // its outline reaches back to -.1, crossing the centre line by .05 before the turn, which
        // leaves no gap at the neck.
        foreach (var cape in chest.Add(Limb.Cape, (0, .8, -.44), sway: (4, 0, 0)).Pair(0))
            cape.Slab(
                Cloth,
                (.05, 0, 0),
                (16, -20, 8),
                .08,
                .1,
                (-.1, 0),
                (-.14, -1.6),
                (.3, -1.95),
                (.72, -1.65),
                (.4, 0)
            );

        var head = Head(chest, (0, 1.14, .05), 2)
            .Box(Plate, 0, (.6, .58, .62), round: .36)
            .Box(Visor, (0, 0, .21), (.5, .19, .25), round: .3)
            .Slab(
                Plate,
                (0, -.17, .3),
                (8, 0, 0),
                .2,
                9,
                (-.25, .1),
                (-.16, -.1),
                (0, -.18),
                (.16, -.1),
                (.25, .1),
                (0, .12)
            )
            .Fin(Trim, (0, .07, .34), .44, .2, (-10, 0, 0))
            .Horn(Main, (0, .2, .08), (0, .82, -.12), (0, .22, -.82), .15)
            .Eyes((.12, 0, .335), .16);
        foreach (var ear in head.Pair((.31, 0, 0)))
            ear.Drum(Trim, 0, .14, .09, Sideways).Fin(Trim, (.03, .02, -.02), .62, .2, (-28, 50, -26));

        // The result is both looped over and indexed: the loop gives both arms the same shoulder,
        // then arms[0] takes the sword and arms[1] the shield.
        var arms = Arms(chest, (.64, .64, 0), .13);
        foreach (var arm in arms)
            Pauldron(arm, 1).Fin(Plate, (.25, .2, 0), .52, .26, (0, 0, -52));
        // The sword is laid out along the grip's y axis: pommel at -.3, guard at .25, blade from
        // .3 up to a tip at 2.15. The glowing strip is .12 deep against the blade's .1, so it
        // shows on both faces.
        Grip(Forearm(arms[0], -58, 1), 24, -18)
            .Drum(Frame, 0, .05, .55)
            .Ball(Trim, (0, -.3, 0), .17)
            .Slab(Trim, (0, .25, 0), 0, .2, .1, (-.38, .14), (-.2, -.07), (.2, -.07), (.38, .14), (0, .16))
            .Slab(Steel, (0, .3, 0), 0, .1, .4, (-.13, 0), (.13, 0), (.21, 1.4), (0, 1.85), (-.21, 1.4))
            .Box(Glow, (0, 1.05, 0), (.07, 1.2, .12));
        // Three slabs step forward, at z 0, .06 and .14, while their half widths shrink from .5 to
        // .39 to .25. That leaves a border of each layer visible around the next.
        Forearm(arms[1], -72, 1)
            .Add((.04, -.2, .04), (80, 0, -18))
            .Slab(Trim, 0, 0, .16, .08, (-.5, .48), (-.44, -.3), (0, -.82), (.44, -.3), (.5, .48), (0, .66))
            .Slab(Main, (0, 0, .06), 0, .22, 9, (-.39, .4), (-.34, -.25), (0, -.66), (.34, -.25), (.39, .4), (0, .54))
            .Slab(Plate, (0, 0, .14), 0, .14, 9, (-.25, .05), (0, -.42), (.25, .05), (0, .38))
            .Fin(Glow, (0, -.16, .2), .42, .2);
        model.Face = (head, 1.55);
    }

    public static void Ranger(Model model)
    {
        var hips = SlimLegs(model, .22).Fin(Cloth, (0, .05, .2), .75, .36, (172, 0, 0));
        var chest = Torso(hips, (.54, .58, .44), 1.45)
            .Box(Trim, (0, .44, .03), (.13, .86, .6), (0, 0, 42), round: .3)
            .Ring(Plate, (0, .76, .02), .25, .11)
            .Ball(Glow, (0, .46, .34), .15);
        // Turns of 190 and 168 degrees point the fins downwards and slightly apart. The small z
        // offset on the second keeps the two from lying in the same plane where they overlap.
        chest
            .Add(Limb.Cape, (0, .74, -.3), (20, 0, 0), (6, 0, 0))
            .Fin(Cloth, (.16, 0, 0), 1.7, .7, (0, 0, 190))
            .Fin(Cloth, (-.16, 0, -.03), 1.45, .7, (0, 0, 168));
        var quiver = chest
            .Add((-.2, .6, -.46), (-10, 0, 28))
            .Drum(Plate, 0, .17, .9)
            .Ring(Trim, (0, .42, 0), .17, .045);
        // Uses the quiver's joint, so the arrows share its tilt. The roll has the opposite sign to
        // x, which spreads the tops: at x .09 the roll is -16, at -.09 it is 16.
        for (int i = -1; i <= 1; i++)
            quiver.Fin(Ember, (i * .09, .5, 0), .55, .18, (0, 0, i * -16));

        var head = Head(chest, (0, 1.1, .05))
            .Ball(Cloth, 0, (.74, .72, .76))
            .Horn(Cloth, (0, .1, -.1), (0, .3, -.6), (0, -.1, -.95), .27)
            .Ball(Visor, (0, -.03, .17), (.56, .44, .48))
            .Slab(Trim, (0, .17, .33), (-32, 0, 0), .12, 9, (-.33, .04), (0, -.12), (.33, .04), (0, .2))
            .Fin(Steel, (0, -.1, .36), .3, .42, (196, 0, 0))
            .Fin(Ember, (.3, .16, -.05), .95, .24, (0, 70, -52))
            .Eyes((.12, 0, .385), .16);

        var arms = Arms(chest, (.5, .6, 0), .1, 34, 52);
        var bow = Grip(Forearm(Pauldron(arms[0], .75), -70, .85), 20, -56)
            .Drum(Frame, 0, .07, .5)
            .Ball(Glow, (0, 0, .16), .22);
        // The bow is symmetrical top to bottom, not left to right, so the loop flips y by hand
        // instead of using Pair. The fin angle needs its own flip: 180 - 42 = 138.
        foreach (int up in (int[])[1, -1])
            bow.Horn(Trim, (0, up * .2, .04), (0, up * .95, .42), (0, up * 1.35, -.3), .13, .06)
                .Horn(Steel, (0, up * 1.33, -.28), (0, up * 1.55, -.4), (0, up * 1.72, -.14), .085)
                .Fin(Main, (0, up * .5, .14), .62, .24, (0, 90, up > 0 ? 42 : 138));
        // The string ends at y 1.35 and -1.35, the same heights at which the main bow limbs end,
        // so changing one means changing the other.
        bow.Rod(Glow, (0, -1.35, -.32), (0, 1.35, -.32), .022).Add(Limb.Muzzle, (0, 0, .4));
        Forearm(arms[1].Ball(Plate, (.03, .03, 0), .38), -60, .8);
        model.Face = (head, 1.5);
    }

    public static void Duellist(Model model)
    {
        // Hips are made by hand here because TalonLegs takes an existing joint, where the leg
        // helpers in the other methods take the model and give back the hips.
        var hips = model
            .Root.Add(Limb.Body, 0)
            .Box(Frame, 0, (.5, .34, .38), round: .36)
            .Box(Trim, (0, .12, 0), (.58, .12, .44), round: .35);
        TalonLegs(hips, (.26, -.08, 0), 1, Plate);
        // The blade starts at y .48, just inside the tail's end at .5, so no seam opens between
        // them. All bends go to negative x, which makes the tail curl to one side.
        hips.Add(Limb.Tail, (0, 0, -.2), sway: (0, 18, 0))
            .Horn(Main, 0, (-.3, -.45, -.9), (-.6, .5, -.9), .1, .1)
            .Horn(Plate, (-.6, .48, -.9), (-.72, .95, -.9), (-.4, 1.15, -.75), .14);
        var chest = Torso(hips, (.54, .56, .46), 1.45, 14)
            .Fin(Plate, (0, .72, .32), .6, .5, (190, 0, 0))
            .Ring(Frame, (0, .74, .02), .22, .07)
            .Ball(Trim, (0, .64, .37), .22);

        var head = Head(chest, (0, 1.08, .1), -12)
            .Ball(Main, 0, (.86, .68, .72))
            .Ball(Visor, (0, .03, .15), (.7, .32, .48))
            .Ball(Plate, (0, -.17, .22), (.44, .26, .36))
            .Ball(Visor, (0, -.1, .4), (.1, .07, .07))
            .Fin(Trim, (0, .12, .34), .28, .16, (-35, 0, 0))
            .Eyes((.16, .04, .365), .2);
        foreach (var half in head.Pair(0))
            half.Fin(Main, (.25, .16, 0), .82, .46, (0, 10, -18))
                .Fin(Ember, (.27, .24, .08), .52, .22, (0, 10, -18))
                .Fin(Plate, (.3, -.08, .08), .42, .22, (0, 10, -92))
                .Fin(Plate, (.28, -.15, .08), .36, .2, (0, 10, -122));

        foreach (var arm in Arms(chest, (.5, .58, 0), .1, 32, 20))
        {
            var paw = Forearm(arm.Ball(Main, (.05, .04, 0), .44).Ring(Trim, (0, -.14, 0), .15, .04), -56, 1.1);
            // Here i spreads the claws along z rather than x, from .12 apart at the root to .26 at
            // the tips.
            for (int i = -1; i <= 1; i++)
                paw.Horn(Steel, (.1, -.05, i * .12), (.24, -.6, i * .22), (-.08, -1, i * .26), .075);
        }
        model.Face = (head.Add((0, .14, 0)), 1.6);
    }

    public static void Gunslinger(Model model)
    {
        var hips = Legs(model, .26, .85, 1.08).Core((0, .1, .24), .09);
        foreach (var tail in hips.Add(Limb.Cape, (0, .1, -.2), sway: (5, 0, 0)).Pair(0))
            tail.Fin(Cloth, (.2, 0, 0), 1.25, .62, (16, -25, 196));
        var chest = Torso(hips, (.6, .6, .48), 1.4)
            .Lathe(Plate, (0, .5, 0), 0, 8, (.66, 0), (.5, .2), (.2, .38))
            .Fin(Cloth, (0, .78, .42), .6, .5, (170, 0, 0));
        // The studs climb diagonally across the chest: i = -2 is at (-.22, .22) and i = 2 at (.22,
        // .38).
        for (int i = -2; i <= 2; i++)
            chest.Drum(Trim, (i * .11, .3 + i * .04, .32), .045, .18, sides: 6);

        var head = Head(chest, (0, 1.1, .04))
            .Box(Visor, 0, (.54, .46, .52), round: .36)
            .Box(Cloth, (0, -.17, .04), (.56, .22, .56), taper: 1.1, round: .36)
            .Eyes((.12, .03, .265), .17);
        // The hat has its own joint so that one tilt carries brim, crown, band and feather. The
        // brim profile is a list of radius and height pairs that starts and ends at radius .3,
        // leaving a hole that the wider crown and band cover.
        head.Add((0, .2, 0), (-18, 0, 6))
            .Lathe(Main, 0, 0, 18, (.3, -.03), (.7, 0), (.86, .14), (.8, .16), (.66, .07), (.3, .06))
            .Drum(Main, (0, .26, 0), .34, .44, taper: .78)
            .Drum(Trim, (0, .13, 0), .35, .12)
            .Fin(Ember, (0, .06, .35), .26, .2);

        foreach (var arm in Arms(chest, (.56, .58, 0), .11, 28, 4))
        {
            // The gun points along negative y: the barrel box runs from -.22 to -.94, the bore
            // glows at -1.05, and the empty Muzzle joint lies just beyond at -1.15. As this is
            // done for each arm, the model gets two Muzzle joints.
            var gun = Forearm(arm, -76, .9)
                .Add((0, -.1, .2))
                .Drum(Trim, (0, -.12, 0), .22, .34, sides: 6)
                .Box(Plate, (0, -.58, .02), (.22, .72, .3), round: .25)
                .Box(Glow, (0, -.56, .02), (.24, .46, .06))
                .Drum(Frame, (0, -.97, .03), .16, .16)
                .Drum(Glow, (0, -1.05, .03), .09, .03)
                .Fin(Main, (0, -.85, .14), .22, .18, (0, 90, 90));
            gun.Add(Limb.Muzzle, (0, -1.15, 0));
        }
        model.Face = (head.Add((0, .12, 0)), 1.65);
    }

    public static void FireDancer(Model model)
    {
        var hips = SlimLegs(model, .22).Skirt(Main, Trim, .7, 52);
        var chest = Bodice(hips);
        var head = Mask(chest, (0, 1.02, .03), Plate).Fin(Trim, (0, .06, .35), .4, .26, (-14, 0, 0));
        // The flame is hung on a Cape joint rather than drawn on the head, which gives it a sway
        // of its own.
        head.Add(Limb.Cape, (0, .28, -.14), sway: (5, 0, 7)).Flame(0, 1.45, (-18, 0, 0));
        foreach (var half in head.Pair(0))
            half.Horn(Main, (.14, .26, .16), (.5, .2, .16), (.38, -.42, .12), .15)
                .Ring(Trim, (.37, -.28, -.05), .12, .03, Sideways);

        foreach (var arm in Arms(chest, (.44, .55, 0), .085, 44))
        {
            arm.Ball(Plate, (.04, .04, 0), (.42, .36, .4)).Fin(Trim, (.1, .08, 0), .45, .22, (0, 0, -64));
            // Heights stack up from the grip: the bowl starts at .08 and its rim is at .08 + .26 =
            // .34, the flame sits at .42 and the Muzzle joint at .5.
            var burner = Grip(Forearm(arm, -78, .75), 30)
                .Lathe(Trim, (0, .08, 0), 0, 12, (.08, 0), (.26, .12), (.3, .26), (.22, .26));
            burner.Flame((0, .42, 0), .68).Add(Limb.Muzzle, (0, .5, 0));
        }
        model.Face = (head.Add((0, .16, 0)), 1.6);
    }

    public static void Thug(Model model)
    {
        var chest = Torso(Legs(model, .25, .9, .72), (.62, .52, .5), 1.3, 14)
            .Box(Frame, (0, .42, .22), (.3, .5, .22))
            .Core((0, .42, .35), .08);
        var head = Head(chest, (0, .98, .16), -12)
            .Ball(Plate, 0, (.76, .7, .74))
            .Box(Visor, (0, .04, .24), (.64, .22, .28), round: .35)
            .Box(Main, (0, -.22, .14), (.62, .26, .56), (6, 0, 0), 1.15, .3)
            .Eyes((.15, .04, .38), .19);
        for (int i = -1; i <= 1; i++)
            head.Fin(Bone, (i * .17, -.16, .42), .15, .12);
        // Saw is given no position or turn in this call, so the added joint supplies both.
        head.Add((0, .3, -.06), (0, 90, 0)).Saw(.5, 9, Main);

        var arms = Arms(chest, (.52, .52, 0), .11, 24);
        // The handle is centred at .15 and .8 long, so it ends at .55. The head begins at .92 -
        // .45 = .47, and the ring at .55 hides the overlap.
        var club = Grip(Forearm(arms[0].Ball(Main, (.04, .02, 0), .4), -70, .95), 26)
            .Drum(Frame, (0, .15, 0), .06, .8)
            .Drum(Main, (0, .92, 0), .13, .9, taper: 2)
            .Ring(Trim, (0, .55, 0), .15, .05);
        // Each of the five turns adds one spike to an upper and one to a lower row. The lower
        // spike is yawed 36 degrees, half of the 72 between neighbours, and its offset (.1, .14)
        // points the same way, so the rows interleave.
        foreach (var spike in club.Radial(5))
            spike.Spike(Steel, (0, 1.18, .2), .26, .09, Forward).Spike(Steel, (.1, .86, .14), .2, .075, (90, 36, 0));
        Forearm(
            Pauldron(arms[1], .95)
                .Spike(Steel, (.26, .2, .14), .36, .1, (10, 0, -42))
                .Spike(Steel, (.26, .2, -.14), .36, .1, (-10, 0, -42)),
            -50,
            .95
        );
        model.Face = (head.Add((0, .16, 0)), 1.55);
    }

    public static void StormCaller(Model model)
    {
        var hips = Legs(model, .25, .88).Fin(Cloth, (0, .05, .26), .95, .46, (174, 0, 0));
        var chest = Torso(hips, (.64, .62, .52), 1.4)
            .Box(Frame, (0, .55, -.42), (1, .5, .36))
            .Ball(Visor, (0, .48, .3), (.46, .46, .22));
        Bolt(chest.Add((0, .48, .42)), .36);
        // Leaning outwards by 18 degrees, the coils carry their glowing balls to about x .85, y
        // 1.96 and z -.61 on the chest. The large bolt placed at (0, 2.02, -.6) relies on this to
        // hang between them.
        foreach (var coil in chest.Pair((.45, .75, -.48), (-6, 0, -18)))
        {
            coil.Drum(Frame, (0, .5, 0), .09, 1.1)
                .Drum(Main, (0, .08, 0), .24, .3, taper: .7)
                .Ball(Glow, (0, 1.28, 0), .44)
                .Ring(Plate, (0, 1.1, 0), .2, .07);
            // Rings narrow as they rise: heights .38, .6 and .82 with radii .26, .225 and .19, all
            // clear of the .09 post.
            for (int i = 0; i < 3; i++)
                coil.Ring(Trim, (0, .38 + i * .22, 0), .26 - i * .035, .06);
        }
        Bolt(chest.Add((0, 2.02, -.6), (0, 0, 70), (0, 0, 9)), 1.05);

        var head = Head(chest, (0, 1.1, .06))
            .Lathe(Plate, (0, -.28, 0), 0, 12, (.24, 0), (.35, .14), (.34, .4), (.16, .64))
            .Ball(Visor, (0, -.03, .14), (.56, .3, .46))
            .Spike(Trim, (0, .3, 0), .4, .12)
            .Fin(Steel, (0, -.14, .31), .45, .36, (180, 0, 0))
            .Eyes((.12, -.02, .35), .16);
        foreach (var arm in Arms(chest, (.58, .6, 0), .11, 32, 30))
        {
            var hand = Forearm(Pauldron(arm, .8), -70, 1).Ball(Glow, (0, -.3, 0), .32);
            // The prongs start near the wrist, bulge to z .36 at about the ball's height and close
            // in again to .14 below it, caging the ball.
            foreach (var prong in hand.Radial(3))
                prong.Horn(Trim, (0, -.08, .1), (0, -.28, .36), (0, -.56, .14), .06);
        }
        model.Face = (head.Add((0, .16, 0)), 1.7);
    }

    public static void Wreck(Model model)
    {
        var chest = Torso(Legs(model, .25, .85, .9), (.66, .66, .56), 1.35, 24)
            .Box(Visor, (.08, .42, .29), (.42, .42, .14))
            .Ball(Glow, (.1, .42, .33), .2);
        // Assigning Pose sets the whole rotation, so the 24 given to Torso is repeated here beside
        // the added roll. The head's later Pose works against it: 24 - 20 leaves about 4 of pitch,
        // and 9 - 18 about -9 of roll.
        chest.Pose = (24, 0, 9);
        for (int i = 0; i < 3; i++)
            chest.Horn(Bone, (-.16, .28 + i * .14, .34), (.1, .28 + i * .14, .48), (.34, .3 + i * .14, .32), .035, .03);
        // Two joints are needed: the outer one holds the fixed tilt and the inner one spins, so
        // the key turns around its own shaft.
        var key = chest.Add((0, .6, -.3), (-62, 0, 0)).Add(0).Spinning((0, 90, 0)).Drum(Trim, (0, .3, 0), .07, .7);
        foreach (var bow in key.Pair((.27, .78, 0)))
            bow.Ring(Trim, 0, .22, .075, Forward);

        // The eyes are built by hand because they differ in size, .34 against .2. Each glow sits
        // .04 ahead of its dark socket, or the socket would cover it.
        var head = Head(chest, (-.06, 1.06, .22))
            .Box(Plate, (0, .04, 0), (.66, .52, .6), taper: 1.12, round: .34)
            .Box(Main, (-.16, .27, .02), (.44, .16, .66), (0, 0, 12))
            .Ball(Visor, (.14, .04, .27), (.34, .34, .14))
            .Ball(Glow, (.14, .04, .31), (.22, .22, .12))
            .Ball(Visor, (-.18, 0, .28), (.2, .18, .1))
            .Ball(Glow, (-.18, 0, .32), .08)
            .Drum(Trim, (0, -.02, 0), .07, .95, Sideways, sides: 6)
            .Box(Visor, (0, -.24, .06), (.46, .16, .42));
        head.Pose = (-20, 0, -18);
        var jaw = head.Add(Limb.Jaw, (0, -.24, -.1), (16, 0, 6), (7, 0, 0))
            .Box(Main, (0, -.08, .22), (.54, .16, .52), taper: 1.12);
        for (int i = -1; i <= 1; i++)
            jaw.Box(Bone, (i * .16, .04, .42), (.1, .13, .06));

        var arms = Arms(chest, (.58, .64, 0), .1, 20, 20);
        // The arms are uneven on purpose of shape: Forearm gets 1.7 for the clawed arm and .6 for
        // the other, which also has a ball instead of a shoulder plate.
        var claw = Forearm(Pauldron(arms[0], 1.15).Spike(Frame, (.3, .26, 0), .4, .09, (0, 0, -30)), -62, 1.7);
        for (int i = -1; i <= 1; i++)
            claw.Horn(Bone, (i * .17, -.18, .1), (i * .22, -.55, .2), (i * .2, -.7, -.14), .1);
        arms[1].Pose = (-70, 0, 12);
        Forearm(arms[1].Ball(Frame, 0, .3), -20, .6);
        model.Face = (head, 1.5);
    }

    /// <summary>
    /// Draws two triangles, the second being the first with all its coordinates negated, so they
    /// form a zigzag centred on the joint. They overlap between -.08 and .08 times size. The height
    /// equals size, so .36 reaches from -.18 to .18, while the depth stays at .06.
    /// </summary>
    static void Bolt(Joint joint, double size) =>
        joint
            .Slab(Glow, 0, 0, .06, .01, (.16 * size, .5 * size), (-.24 * size, -.08 * size), (.04 * size, -.08 * size))
            .Slab(Glow, 0, 0, .06, .01, (-.16 * size, -.5 * size), (.24 * size, .08 * size), (-.04 * size, .08 * size));
}
