/*
 * Builds three low character models from primitive shapes, one per public method. Each takes a
 * Model, adds a Limb.Body joint to its Root and works outwards: shape calls chain on the joint
 * they are given, while Add opens a child joint with positions relative to it. Helpers such as
 * CrawlerLegs and Head supply stock parts, and the last step sets Face to a joint and a number.
 * The class keeps no state between calls.
 */
using static Velkarin.Content.Models.Anatomy;
using static Velkarin.Content.Models.Paints;

namespace Velkarin.Content.Models;

/// <summary>Low bodies that scuttle or slide.</summary>
static class Crawlers
{
    public static void Scorpion(Model model)
    {
        var body = model
            .Root.Add(Limb.Body, 0, sway: (2, 3, 0))
            .Ball(Frame, 0, (1, .8, 1.1))
            .Ball(Main, (0, .17, -.06), (1.2, .8, 1.25))
            .Drum(Plate, (0, .08, .5), .34, .26, Forward, .9)
            .Drum(Visor, (0, .08, .62), .25, .05, Forward)
            .Ball(Glow, (0, .08, .64), (.34, .34, .16))
            .Ball(Visor, (0, .08, .71), (.07, .24, .05));
        foreach (var half in body.Pair(0))
            half.Box(Main, (.17, .34, .58), (.44, .14, .3), (0, 10, 22))
                .Horn(Trim, (.3, .42, .15), (.48, .66, .1), (.42, .9, -.12), .1);
        foreach (var claw in body.Pair(Limb.Claw, (.35, -.15, .3), sway: (4, 5, 0)))
            claw.Horn(Frame, 0, (.4, -.05, .15), (.36, 0, .5), .1, .09)
                .Ball(Main, (.36, .03, .66), (.52, .46, .6))
                .Horn(Trim, (.44, .07, .8), (.6, .1, 1.2), (.26, .07, 1.42), .16)
                .Horn(Trim, (.24, 0, .8), (.08, -.03, 1.05), (.16, 0, 1.25), .1);
        CrawlerLegs(body, (.4, -.08, .05), 3, .2, 32);

        var tail = body.Add(Limb.Tail, (0, .15, -.55), (-68, 0, 0));
        // Assigning tail to the joint made in each pass turns the segments into a chain, so the
        // bends add up: -68 at the root plus five times 28 leaves the last joint at 72. A segment
        // is .42 long and the next joint sits at .41, which keeps the pieces just overlapping.
        for (int i = 0; i < 5; i++)
            tail = tail.Box(
                    i % 2 == 0 ? Main : Plate,
                    (0, .21, 0),
                    (.34 - i * .02, .42, .32 - i * .02),
                    taper: 1.3,
                    round: .35
                )
                .Add(Limb.Tail, (0, .41, 0), (28, 0, 0), (3, 0, 0));
        // After the loop tail is the last joint, which has no box; the sting goes there, and the
        // muzzle shares the horn's end point.
        tail.Ball(Glow, (0, .1, 0), .4)
            .Horn(Trim, (0, .2, 0), (0, .55, -.02), (0, .78, .22), .14)
            .Add(Limb.Muzzle, (0, .78, .22));
        model.Face = (body.Add((0, .3, .4)), 1.9);
    }

    public static void Strongbox(Model model)
    {
        var body = model
            .Root.Add(Limb.Body, 0, (-4, 0, 0), (2, 3, 0))
            .Box(Main, (0, .15, 0), (1.25, .66, 1), taper: 1.1, round: .12)
            .Box(Trim, (0, .46, 0), (1.46, .13, 1.18))
            .Box(Visor, (0, .5, 0), (1.2, .1, .92))
            .Ball(Ember, (0, .52, 0), (.9, .3, .7))
            .Core((0, .14, .55), .13);
        body.Add((.1, .58, .3), sway: (6, 8, 0)).Horn(Tongue, 0, (0, .2, .5), (.1, -.3, .6), .16, .08);
        CrawlerLegs(body, (.42, -.1, .3), 2, .55, 62);
        // The lid hinges at the back edge, z -.52, so its shapes are pushed forward by .52 to sit
        // over the box again. Moving the hinge without changing that offset would shift the lid
        // off the body.
        var lid = body.Add(Limb.Jaw, (0, .52, -.52), (-30, 0, 0), (6, 0, 0))
            .Box(Main, (0, .28, .52), (1.36, .52, 1.1), taper: .8, round: .3)
            .Box(Trim, (0, .05, .52), (1.46, .13, 1.18));
        lid.Add((0, .32, 1.02), (14, 0, 0)).Box(Visor, 0, (.9, .26, .16), round: .35).Eyes((.21, 0, .09), .26);
        foreach (var half in lid.Pair(0))
            half.Box(Plate, (.52, .32, .52), (.17, .56, 1.1), (0, 0, 10), .85, .3)
                .Spike(Trim, (.5, .56, .62), .42, .13, (0, 0, -20));
        foreach (var half in body.Pair(0))
            half.Box(Plate, (.52, .12, 0), (.17, .66, 1.1));
        // The lid's z of 1.02 less the hinge's .52 is the body's .5, so both rows of teeth line up
        // before the lid tilts. Odd i, including -1, whose remainder is -1 and not 0, gives the
        // longer .36 upper teeth.
        for (int i = -2; i <= 2; i++)
        {
            body.Spike(Bone, (i * .27, .5, .5), .24, .1);
            lid.Spike(Bone, (i * .25, 0, 1.02), i % 2 == 0 ? .24 : .36, .1, (180, 0, 0));
        }
        body.Add(Limb.Muzzle, (0, .7, .7));
        model.Face = (body.Add((0, .85, .3)), 2.1);
    }

    public static void Snail(Model model)
    {
        var body = model
            .Root.Add(Limb.Body, 0)
            .Ball(Frame, (0, 0, 0), (1.05, .44, 1.9))
            .Horn(Frame, (0, 0, -.6), (0, -.05, -1.2), (0, .25, -1.45), .2);
        var shell = body.Add(Limb.Tail, (0, .85, -.42), sway: (3, 0, 2)).Ball(Main, 0, (1, 1.5, 1.5));
        foreach (var side in shell.Pair(0))
            side.Ring(Trim, (.3, 0, 0), .56, .075, Sideways)
                .Ball(Plate, (.36, .04, .04), (.5, .85, .85))
                .Ring(Trim, (.53, .07, .07), .25, .06, Sideways)
                .Ball(Glow, (.57, .08, .08), (.22, .32, .32));
        // Turning a joint at the shell's centre carries each spike round the shell, at pitches of
        // 15, -21, -57 and -93 degrees.
        for (int i = 0; i < 4; i++)
            shell.Add(0, (15 - i * 36, 0, 0)).Spike(Steel, (0, .7, 0), .36, .13);

        var neck = body.Add(Limb.Chest, (0, 0, .5))
            .Horn(Plate, 0, (0, .3, .3), (0, .85, .2), .34, .26)
            .Ring(Cloth, (0, .68, .23), .28, .1);
        var head = Head(neck, (0, 1.08, .26))
            .Ball(Plate, 0, (.78, .72, .74))
            .Ball(Visor, (0, -.04, .18), (.66, .34, .48))
            .Ring(Cloth, (0, .17, 0), .33, .07)
            .Fin(Trim, (0, .14, .38), .36, .2, (-14, 0, 0))
            .Eyes((.14, -.04, .395), .18);
        foreach (var stalk in head.Pair((.16, .28, 0), sway: (8, 0, 6)))
            stalk
                .Horn(Frame, 0, (.02, .3, 0), (.2, .5, .08), .055, .04)
                .Ball(Glow, (.21, .53, .08), .19)
                .Fin(Cloth, (.1, -.1, -.25), .7, .2, (0, 40, -84));
        foreach (var arm in neck.Pair(Limb.Claw, (.28, .5, .24), sway: (6, 0, 0)))
        {
            arm.Horn(Frame, 0, (.3, -.15, .05), (.42, .02, .3), .09, .08).Ball(Main, (.42, .03, .32), .26);
            if (arm.Side < 0)
                continue;
            // The tilt sits on the outer joint and the spin on a child of its own, so the star
            // turns within the tilted plane.
            var star = arm.Add((.62, .3, .42), (0, 25, 0))
                .Add(0)
                .Spinning((0, 0, 200))
                .Ring(Trim, 0, .11, .05, Forward);
            for (int i = 0; i < 4; i++)
                star.Fin(Steel, 0, .58, .3, (0, 0, i * 90));
            // The muzzle hangs from the arm, not the star, so the spin does not carry it round.
            arm.Add(Limb.Muzzle, (.62, .3, .5));
        }
        model.Face = (head.Add((0, .1, 0)), 1.6);
    }
}
