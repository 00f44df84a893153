/*
 * Builds the winged character models, one per public method, from joints and primitive shapes.
 * Four of them start with a Limb.Body joint on the model's Root, while BatCount lets SlimLegs
 * supply the base and stacks Torso on what it returns. Wings come from Pair with Limb.Wing and are
 * either built from Fin shapes or left to Membrane. Parts are created from the inside out, because
 * each hangs from a joint returned earlier, and Face is set last, once the head exists.
 */
using static Velkarin.Content.Models.Anatomy;
using static Velkarin.Content.Models.Paints;

namespace Velkarin.Content.Models;

/// <summary>Bodies with wings.</summary>
static class Fliers
{
    public static void Seraph(Model model)
    {
        var hips = model
            .Root.Add(Limb.Body, 0, sway: (3, 0, 0))
            .Drum(Trim, 0, .25, .13)
            .Drum(Frame, (0, -.35, 0), .36, .65, taper: .55)
            .Crystal(Glow, (0, -.6, 0), .75, .17, (180, 0, 0))
            .Skirt(Main, Plate, 1.3, 26);
        var chest = Bodice(hips);
        // The with expression makes a copy of Gold that glows at .6, so the shared paint keeps its
        // own value for other users.
        var head = Mask(chest, (0, 1, .03), Main)
            .Fin(Plate, (0, .05, .35), .5, .24, (-12, 0, 0))
            .Ring(Gold with { Glow = .6f }, (0, .3, -.25), .52, .05, (72, 0, 0));
        foreach (var half in head.Pair((.3, 0, 0)))
            half.Drum(Trim, 0, .12, .1, Sideways).Fin(Plate, 0, .5, .18, (-20, 30, -42));
        foreach (var wing in chest.Pair(Limb.Wing, (.2, .55, -.28), (0, 14, 0), (0, 10, 3)))
        {
            wing.Horn(Trim, 0, (.5, .05, 0), (.78, .7, 0), .09, .06).Ball(Plate, (.78, .7, 0), .24);
            // Five feathers step back from the wing's tip towards its root, (.76, .66) to (.36,
            // .06), turning from -36 to -132 degrees while shortening from 1.35 to .95. The z step
            // of -.03 gives each its own plane, as overlapping flat shapes would otherwise
            // coincide.
            for (int i = 0; i < 5; i++)
                wing.Add((.76 - i * .1, .66 - i * .15, -.03 * i), (0, 0, -36 - i * 24))
                    .Fin(Main, 0, 1.35 - i * .1, .36)
                    .Fin(Plate, (0, 0, .06), .68, .22);
        }
        // Indexing the result of SlimArms puts the spear in hand 0 alone. The shapes and the
        // muzzle are chained on the joint from Grip, so they follow that hand, and the muzzle's y
        // of 2 is measured along the shaft.
        Grip(SlimArms(chest, -62, 32)[0], 24)
            .Drum(Trim, 0, .045, 1.3, sides: 10)
            .Lathe(Plate, (0, .25, 0), 0, 12, (.3, 0), (.17, .22))
            .Ring(Glow, (0, .5, 0), .17, .04)
            .Spike(Steel, (0, .45, 0), 1.7, .17)
            .Add(Limb.Muzzle, (0, 2, 0));
        model.Face = (head, 1.45);
    }

    public static void Rooster(Model model)
    {
        var body = model
            .Root.Add(Limb.Body, 0, sway: (3, 0, 0))
            .Ball(Main, (0, .35, 0), (1.25, 1.15, 1.4))
            .Ball(Plate, (0, .3, .3), (.95, .92, .92))
            .Core((0, .28, .76), .13);
        TalonLegs(body, (.3, -.05, 0), .9, Trim);
        var tail = body.Add(Limb.Tail, (0, .5, -.55), (-28, 0, 0), (5, 0, 6));
        // Fans five plumes at -48, -24, 0, 24 and 48 degrees from one joint, so the whole tail
        // sways together.
        for (int i = -2; i <= 2; i++)
            tail.Add(0, (0, 0, i * 24)).Horn(i % 2 == 0 ? Frame : Trim, 0, (0, 1.2, .1), (0, 1.15, -.7), .2);
        foreach (var wing in body.Pair(Limb.Wing, (.56, .58, .1), (0, 38, -8), (0, 6, 8)))
        {
            wing.Ball(Trim, 0, .36);
            // The feathers share the wing's origin and differ in roll, -78 to -144 degrees, and in
            // length, 1 to .7; the small z step keeps their surfaces apart.
            for (int i = 0; i < 4; i++)
                wing.Fin(i % 2 == 0 ? Plate : Main, (0, 0, i * .03), 1 - i * .1, .38, (0, 0, -78 - i * 22));
        }
        var head = Head(body, (0, 1.22, .42))
            .Ball(Plate, 0, .74)
            .Skirt(Main, Trim, .7, 30, .2)
            .Ball(Visor, (0, .08, .14), (.64, .28, .5))
            .Horn(Trim, (0, -.05, .28), (0, .02, .62), (0, -.18, .76), .16)
            .Ball(Ember, (0, -.34, .36), (.2, .34, .16))
            .Eyes((.16, .09, .35), .17);
        // The comb's plates form an arc with pitches of 26, -2, -30 and -58 degrees. Measuring the
        // height from i = 1 makes the second plate the tallest: .58, .66, .58, .5.
        for (int i = 0; i < 4; i++)
            head.Add(0, (26 - i * 28, 0, 0)).Ball(Ember, (0, .56, 0), (.16, .66 - Math.Abs(i - 1) * .08, .3));
        head.Add(Limb.Jaw, (0, -.14, .24)).Spike(Trim, 0, .36, .1, (104, 0, 0));
        head.Add(Limb.Muzzle, (0, -.1, .8));
        model.Face = (head.Add((0, .14, .1)), 1.7);
    }

    public static void Dragon(Model model)
    {
        var body = model
            .Root.Add(Limb.Body, 0, (8, 0, 0), (2, 0, 0))
            .Ball(Main, (0, .4, 0), (.95, 1.3, .95))
            .Core((0, .72, .44), .13);
        // The belly plates follow the round body: the squared term pulls z back slowly and then
        // faster, .38, .35, .26, while the pitch grows from 10 to 34 degrees.
        for (int i = 0; i < 3; i++)
            body.Box(
                Plate,
                (0, .46 - i * .2, .38 - i * i * .03),
                (.56 - i * .07, .2, .24),
                (10 + i * 12, 0, 0),
                round: .35
            );
        TalonLegs(body, (.36, 0, -.05), 1.1, Frame);
        body.Add(Limb.Tail, (0, 0, -.3), sway: (0, 14, 0))
            .Horn(Main, 0, (-.1, -.85, -.7), (-.6, -.3, -1.3), .3, .1)
            .Fin(Gem, (-.56, -.36, -1.26), .8, .46, (-30, 0, 34));
        foreach (var wing in body.Pair(Limb.Wing, (.25, .85, -.32), (0, 20, 8), (0, 12, 6)))
            Membrane(wing, 1.85, Trim);
        foreach (var arm in body.Pair(Limb.Claw, (.42, .7, .2), sway: (6, 0, 0)))
        {
            arm.Horn(Main, 0, (.25, -.35, .05), (.16, -.22, .42), .14, .09).Ball(Frame, (.16, -.22, .45), .24);
            // Each claw moves x by .07 and yaw by 20 degrees, so the three spread instead of
            // running parallel.
            for (int i = -1; i <= 1; i++)
                arm.Spike(Bone, (.16 + i * .07, -.24, .52), .2, .045, (125, i * 20, 0));
        }
        // The head hangs from this neck joint, so the bend of -6 and the sway set here carry the
        // head, jaw and muzzle along.
        var neck = body.Add(Limb.Chest, (0, .9, .05), (-6, 0, 0), (3, 0, 0))
            .Horn(Main, 0, (0, .5, -.2), (0, .9, .15), .3, .19)
            .Ring(Trim, (0, .2, -.06), .29, .055);
        var head = Head(neck, (0, 1, .28), 4)
            .Box(Main, 0, (.62, .5, .64), taper: .85, round: .34)
            .Box(Main, (0, -.06, .5), (.42, .56, .24), (94, 0, 0), .75, .32)
            .Box(Visor, (0, .08, .23), (.54, .16, .2))
            .Fin(Gem, (0, .16, .3), .42, .2, (-34, 0, 0))
            .Spike(Trim, (0, .03, .66), .2, .07)
            .Eyes((.16, .09, .325), .17);
        head.Add(Limb.Jaw, (0, -.18, .1), sway: (4, 0, 0))
            .Box(Plate, (0, -.08, .3), (.34, .6, .12), (104, 0, 0), .75)
            .Box(Glow, (0, 0, .25), (.24, .06, .4));
        foreach (var half in head.Pair(0))
            half.Horn(Trim, (.18, .18, -.08), (.42, .36, -.5), (.36, .9, -.62), .12)
                .Fin(Plate, (.26, 0, -.1), .55, .3, (0, 36, -78))
                .Fin(Plate, (.24, -.1, -.1), .42, .24, (0, 36, -116))
                .Spike(Bone, (.13, -.15, .62), .15, .04, (180, 0, 0));
        head.Add(Limb.Muzzle, (0, -.15, .85));
        model.Face = (head.Add((0, .1, .15)), 1.65);
    }

    public static void BatCount(Model model)
    {
        var chest = Torso(SlimLegs(model, .19), (.52, .58, .42), 1.45)
            .Fin(Plate, (0, .72, .28), .6, .42, (186, 0, 0))
            .Ball(Glow, (0, .62, .36), .17);
        foreach (var half in chest.Pair(0))
            half.Slab(Trim, (.1, .68, -.2), (-14, -28, 0), .06, .03, (0, 0), (.3, 0), (.62, .62), (0, .4));
        foreach (var wing in chest.Pair(Limb.Wing, (.22, .5, -.32), (0, 8, -22), (0, 10, 5)))
            Membrane(wing, 1.55, Frame);
        var head = Head(chest, (0, 1.08, .06))
            .Ball(Plate, 0, (.68, .66, .64))
            .Ball(Main, (0, .1, -.05), (.72, .6, .68))
            .Fin(Main, (0, .3, .3), .3, .34, (170, 0, 0))
            .Ball(Visor, (0, -.02, .15), (.56, .24, .42))
            .Box(Visor, (0, -.19, .24), (.26, .05, .1))
            .Eyes((.13, -.01, .335), .17);
        foreach (var half in head.Pair(0))
            half.Fin(Main, (.24, .14, 0), .95, .52, (0, 8, -26))
                .Fin(Ember, (.28, .22, .09), .58, .24, (0, 8, -26))
                .Spike(Bone, (.085, -.18, .29), .18, .04, (180, 0, 0));
        // Three claws per hand start .07 apart and end .15 apart, because the z factor grows from
        // point to point along the horn.
        foreach (var hand in SlimArms(chest, -64, 30))
            for (int i = -1; i <= 1; i++)
                hand.Horn(Trim, (0, -.05, i * .07), (.08, -.3, i * .13), (-.1, -.48, i * .15), .05);
        model.Face = (head.Add((0, .16, 0)), 1.6);
    }

    public static void Hornet(Model model)
    {
        var body = model
            .Root.Add(Limb.Body, 0, (10, 0, 0), (3, 0, 3))
            .Ball(Main, (0, .2, 0), (.85, .85, .9))
            .Ring(Plate, (0, .5, .12), .3, .12, (30, 0, 0))
            .Core((0, .14, .45), .1);
        var tail = body.Add(Limb.Tail, (0, -.12, -.22), (-22, 0, 0), (6, 0, 0));
        // The four segments hang straight from tail, so their pitches of 50, 20, -10 and -40 do
        // not add up; the ball's offset of -.62 swings them along an arc. Their width falls with
        // the square of i: .82, .785, .68, .505.
        for (int i = 0; i < 4; i++)
            tail.Add((0, -.1, .25), (50 - i * 30, 0, 0))
                .Ball(i % 2 == 0 ? Trim : Frame, (0, -.62, 0), (.82 - i * i * .035, .8 - i * i * .035, .62));
        tail.Add((0, -.62, .78), (98, 0, 0))
            .Drum(Main, 0, .2, .4)
            .Ring(Glow, (0, .22, 0), .16, .04)
            .Spike(Steel, (0, .2, 0), .85, .13)
            .Add(Limb.Muzzle, (0, 1.05, 0));
        // Two passes give two wing pairs. The second is set .14 lower, rolled by -38 degrees and
        // shorter, 1.35 against 1.75; the horn's end point shrinks with it, from (1.4, 1) to (1.1,
        // .78), to stay along the fin.
        for (int i = 0; i < 2; i++)
            foreach (var wing in body.Pair(Limb.Wing, (.22, .5 - i * .14, -.3), (0, 22, -i * 38), (0, 18, 6)))
                wing.Fin(Gem, 0, 1.75 - i * .4, .56 - i * .1, (0, 0, -56))
                    .Horn(Main, 0, (.4, .55, 0), (1.4 - i * .3, 1 - i * .22, 0), .08)
                    .Drum(Frame, 0, .13, .26, Forward);
        foreach (var arm in body.Pair(Limb.Claw, (.36, .15, .2), sway: (8, 0, 0)))
            arm.Horn(Frame, 0, (.3, -.25, 0), (.3, -.15, .32), .08, .07)
                .Fin(Plate, (.3, -.15, .3), .62, .28, (104, 0, 0));
        var head = Head(body, (0, .82, .32), -8)
            .Ball(Main, 0, (.8, .66, .68))
            .Fin(Plate, (0, .3, .28), .58, .26, (176, 0, 0));
        foreach (var half in head.Pair(0))
            half.Ball(Visor, (.22, .02, .17), (.4, .46, .38), (0, 0, -24))
                .Ball(Glow, (.24, .03, .24), (.27, .34, .3), (0, 0, -24))
                .Horn(Frame, (.1, .26, .1), (.16, .8, 0), (.44, .8, .4), .045, .03)
                .Ball(Trim, (.44, .8, .4), .14)
                .Horn(Trim, (.16, -.22, .2), (.22, -.42, .36), (.03, -.48, .42), .07);
        model.Face = (head.Add((0, .1, 0)), 1.6);
    }
}
