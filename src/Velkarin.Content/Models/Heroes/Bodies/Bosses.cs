/*
 * Builds three oversized models directly from joints and shapes, leaning less on the body helpers
 * used for smaller figures. Each public method works from the root or legs up to chest and head,
 * gives the two arms their joints through Pair, and ends by setting model.Face. Chains often pass
 * through Add, after which further shapes belong to the new child joint. Talons draws the hands of
 * Colossus and CrystalTitan, and Anchor draws what Kraken holds on one side; both decorate a joint
 * that the caller has already placed.
 */
using static Velkarin.Content.Models.Anatomy;
using static Velkarin.Content.Models.Paints;

namespace Velkarin.Content.Models;

/// <summary>The three giants.</summary>
static class Bosses
{
    public static void Colossus(Model model)
    {
        var chest = Legs(model, .42, 1.35)
            .Add(Limb.Chest, (0, .15, 0), (6, 0, 0), (2, 0, 0))
            .Drum(Frame, (0, .1, 0), .42, .45)
            .Box(Plate, (0, .8, 0), (1.15, 1.15, .9), taper: 1.55, round: .28)
            .Core((0, .58, .57), .24);
        foreach (var half in chest.Pair(0))
            half.Slab(Main, (0, .7, .6), (10, 14, 0), .22, .1, (.3, -.2), (.62, -.1), (.82, .5), (.3, .42))
                .Box(Glow, (.53, .86, .6), (.3, .04, .14), (10, 14, 24))
                .Box(Glow, (.5, .74, .58), (.24, .04, .14), (10, 14, 24))
                .Crystal(Gem, (.3, 1.2, -.42), 1.15, .22, (-28, 0, -12))
                .Crystal(Gem, (.6, 1.15, -.45), .85, .17, (-30, 0, -36));

        // Eyes is given its own Paint here, as in Kraken, while CrystalTitan leaves that argument
        // out.
        var head = Head(chest, (0, 1.58, .55), -10)
            .Box(Main, (0, .04, 0), (.7, .58, .66), taper: .85, round: .28)
            .Box(Visor, (0, .02, .24), (.58, .24, .22))
            .Box(Glow, (0, -.19, .26), (.46, .14, .18))
            .Fin(Trim, (0, .08, .36), .5, .2, (-8, 0, 0))
            .Eyes((.15, .03, .35), .19, new Paint(0xFFD84A, 0, 1));
        // The jaw is kept in a variable so that the lower tusks and teeth can be hung on it and
        // move with it; the horns and upper teeth go on the head.
        var jaw = head.Add(Limb.Jaw, (0, -.25, -.05), sway: (3, 0, 0))
            .Box(Plate, (0, -.08, .22), (.6, .2, .56), (10, 0, 0), 1.2);
        foreach (var half in head.Pair(0))
            half.Box(Main, (.18, .16, .33), (.38, .12, .16), (0, 10, 20))
                .Horn(Bone, (.28, .16, 0), (.95, .2, .05), (.62, .92, .22), .17)
                .Fin(Bone, (.16, -.08, .37), .15, .1, (0, 0, 180));
        foreach (var half in jaw.Pair(0))
            half.Horn(Bone, (.27, -.05, .47), (.34, .05, .57), (.32, .25, .55), .065)
                .Fin(Bone, (.07, -.03, .49), .16, .1);
        head.Add(Limb.Muzzle, (0, -.2, .55));

        foreach (var arm in chest.Pair(Limb.Arm, (1.08, 1.08, 0), (-8, 8, 20), (4, 0, 0)))
        {
            // The chain changes joint halfway: shapes before Add(Limb.Forearm) belong to the upper
            // arm, later ones to the forearm, which is what the variable holds. The upper drum
            // reaches from -.1 to -.8 and so covers the elbow at -.78.
            var forearm = Pauldron(arm, 1.46)
                .Horn(Trim, (.38, .3, .16), (.62, .45, .18), (.72, .72, .2), .14)
                .Horn(Trim, (.55, .12, -.1), (.9, .22, -.1), (1.1, .5, -.12), .12)
                .Drum(Frame, (0, -.45, 0), .24, .7)
                .Add(Limb.Forearm, (0, -.78, 0), (-38, 0, -10))
                .Ball(Frame, 0, .5)
                .Box(Main, (0, -.42, 0), (.8, .75, .8), taper: .7, round: .22)
                .Box(Glow, (0, -.8, 0), (.68, .07, .68))
                .Crystal(Gem, (.28, -.45, 0), .62, .14, (0, 0, -48))
                .Crystal(Gem, (.3, -.62, .15), .42, .1, (15, 0, -70));
            Talons(forearm.Add(Limb.Hand, (0, -1.03, 0)));
        }
        model.Face = (head.Add((0, .1, 0)), 1.8);
    }

    public static void CrystalTitan(Model model)
    {
        // There are no leg joints: a crystal turned by 180 degrees points down in their place.
        var body = model
            .Root.Add(Limb.Body, 0, sway: (2, 0, 2))
            .Crystal(Gem, (0, .1, 0), 1.35, .34, (180, 0, 0))
            .Drum(Trim, (0, .1, 0), .48, .16, sides: 6);
        // The shards hang from an extra joint at the body's origin, so only they spin and not the
        // body with its chest and head.
        foreach (var shard in body.Add(0).Spinning((0, 35, 0)).Radial(5))
            shard.Crystal(Main, (0, -.05, .5), .8, .19, (166, 0, 0));
        var chest = body.Add(Limb.Chest, (0, .15, 0), sway: (2, 0, 0))
            .Lathe(Frame, 0, 0, 6, (.36, 0), (.92, .85), (.6, 1.25))
            .Ball(Visor, (0, .62, .5), (.7, .7, .4))
            .Core((0, .62, .68), .25);
        foreach (var half in chest.Pair(0))
            half.Slab(Main, (0, .7, .68), (14, 22, 0), .26, .14, (.3, -.3), (.66, -.2), (.98, .42), (.3, .42));
        // The first joint sets the halo's place and facing, the second spins within that frame.
        // Index numbers the spokes from 0: even ones are Gem and .85 long, odd ones Plate and .5.
        // An even count is needed for the pattern to close, as spoke 9 meets spoke 0.
        foreach (
            var (i, shard) in chest
                .Add((0, 1.25, -.75), Forward)
                .Add(0)
                .Spinning((0, 12, 0))
                .Ring(Trim, 0, 1.2, .06)
                .Radial(10)
                .Index()
        )
            shard.Crystal(i % 2 == 0 ? Gem : Plate, (0, 0, 1.12), i % 2 == 0 ? .85 : .5, .17, Forward);
        var head = Head(chest, (0, 1.55, .28))
            .Lathe(Plate, (0, -.42, 0), 0, 6, (.16, 0), (.48, .36), (.44, .7))
            .Box(Visor, (0, .02, .33), (.62, .22, .22))
            .Box(Trim, (0, .2, .36), (.76, .12, .2))
            .Fin(Main, (0, -.08, .44), .5, .4, (190, 0, 0))
            .Eyes((.15, .02, .445), .2);
        // The crest is tallest in the middle: lengths run .54, .72, .9, .72, .54, and the rolls
        // from 36 to -36 fan the crystals apart.
        for (int i = -2; i <= 2; i++)
            head.Crystal(Gem, (i * .16, .22, .08), .9 - Math.Abs(i) * .18, .14, (0, 0, i * -18));
        foreach (var arm in chest.Pair(Limb.Arm, (1.2, 1.05, 0), (-8, 8, 20), (5, 0, 3)))
        {
            // Passing through two Add calls, the chain ends on the hand, so that is the joint
            // Talons receives.
            var hand = arm.Lathe(Main, (.05, -.28, 0), (0, 0, -20), 6, (.3, 0), (.54, .28), (.36, .62))
                .Crystal(Gem, (.25, .25, 0), .8, .2, (0, 0, -28))
                .Crystal(Gem, (.42, .08, .12), .5, .14, (10, 0, -60))
                .Ball(Glow, (0, -.52, 0), .26)
                .Add(Limb.Forearm, (0, -.72, 0), (-52, 0, -8))
                .Lathe(Main, (0, -.7, 0), 0, 6, (.42, 0), (.5, .2), (.22, .62))
                .Ring(Trim, (0, -.66, 0), .43, .06)
                .Add(Limb.Hand, (0, -1, 0));
            Talons(hand);
        }
        // The Muzzle joint is on the chest, ahead of the core at z .68, whereas the other two
        // models have theirs on the head.
        chest.Add(Limb.Muzzle, (0, .62, .95));
        model.Face = (head.Add((0, .15, 0)), 2);
    }

    public static void Kraken(Model model)
    {
        var body = model.Root.Add(Limb.Body, 0, sway: (2, 0, 1)).Ball(Frame, (0, .1, 0), (1.6, .9, 1.5));
        // Three pairs of legs: i = 0, 1, 2 gives z .3, -.05, -.4 and yaw -52, 0, 52. The middle
        // pair is OffLeg with its sway reversed, so it moves against the outer pairs. Each
        // tentacle bends at (1.15, -.2, 0), a point shared by two horns and the ball over their
        // seam.
        for (int i = 0; i < 3; i++)
            foreach (
                var leg in body.Pair(
                    i % 2 == 0 ? Limb.Leg : Limb.OffLeg,
                    (.45, -.05, .3 - i * .35),
                    (0, i * 52 - 52, 0),
                    (0, i % 2 == 0 ? 7 : -7, 3)
                )
            )
                leg.Horn(Main, 0, (.6, -.42, 0), (1.15, -.2, 0), .32, .2)
                    .Ball(Main, (1.15, -.2, 0), .41)
                    .Horn(Main, (1.15, -.2, 0), (1.65, .05, 0), (1.3, .5, 0), .2)
                    .Ring(Trim, (.8, -.28, 0), .27, .055, Sideways)
                    .Ball(Glow, (1.42, -.1, 0), .16);
        var head = Head(body, (0, .8, .1))
            .Ball(Main, 0, (1.6, 1.25, 1.45))
            .Ball(Main, (0, .72, -.32), (1.75, 1.8, 1.75))
            .Ball(Visor, (0, 0, .4), (1.3, .6, .82))
            .Eyes((.3, 0, .765), .36, new Paint(0xFFD84A, 0, 1))
            .Horn(Trim, (0, -.25, .62), (0, -.25, .95), (0, -.62, .9), .19);
        foreach (var half in head.Pair(0))
        {
            half.Box(Plate, (.34, .3, .68), (.7, .17, .3), (0, 18, 20), round: .35)
                .Fin(Plate, (.7, .8, -.3), .95, .8, (0, 10, -66));
            half.Ball(Glow, (.42, .85, .42), .2).Ball(Glow, (.62, .66, .3), .13);
            half.Add((.32, -.32, .55), sway: (10, 0, 6)).Horn(Plate, 0, (.05, -.6, .2), (.32, -.55, .5), .16);
        }
        // One joint tilts the whole crown, so the seven points are placed upright around it.
        var crown = head.Add((0, 1.5, -.12), (10, 0, -8))
            .Drum(Gold, 0, .52, .28, taper: 1.12)
            .Ball(Gem, (0, 0, .55), .24);
        foreach (var point in crown.Radial(7))
            point.Fin(Gold, (0, .08, .52), .5, .36, (10, 0, 0));
        foreach (var arm in body.Pair(Limb.Claw, (.65, .2, .3), sway: (6, 0, 5)))
        {
            var coil = arm.Horn(Main, 0, (1.05, -.05, .2), (1.05, .95, .35), .3, .17)
                .Ring(Trim, (.72, .2, .2), .27, .06, (0, 0, -55))
                .Add((1.05, 1, .35), (0, 0, -12))
                .Ring(Main, 0, .15, .14);
            // Side tells which of the pair this is: the positive side holds the anchor, the other
            // a spinning coin. The coin gets its own joint so that the coil stays still.
            if (arm.Side > 0)
                Anchor(coil);
            else
                coil.Add((0, .55, 0))
                    .Spinning((0, 60, 0))
                    .Drum(Gold, 0, .42, .14, Forward)
                    .Box(Glow, 0, (.26, .26, .18), (0, 0, 45));
        }
        head.Add(Limb.Muzzle, (0, -.35, 1));
        model.Face = (head.Add((0, .55, .2)), 3.1);
    }

    /// <summary>
    /// The shaft spans -.5 to 1.2 around the grip, with the ring at the near end. The flukes leave
    /// the far end at 1.15 and curve back to .65, towards the holder.
    /// </summary>
    static void Anchor(Joint grip)
    {
        grip.Drum(Steel, (0, .35, 0), .08, 1.7, sides: 8)
            .Ring(Gold, (0, -.62, 0), .17, .05, Forward)
            .Box(Gold, (0, -.3, 0), (.7, .12, .12))
            .Spike(Steel, (0, 1.15, 0), .3, .14);
        foreach (var fluke in grip.Pair(0))
            fluke
                .Horn(Steel, (0, 1.15, 0), (.55, 1.15, 0), (.62, .65, 0), .12, .08)
                .Fin(Gold, (.6, .78, 0), .5, .36, (0, 0, 184));
    }

    /// <summary>
    /// Expects a hand joint already at the wrist and adds shapes only. The three fingers sit at x
    /// -.23, 0 and .23, and each claw ends at z .16 after bending out to .26, so it curls inwards.
    /// </summary>
    static void Talons(Joint hand)
    {
        hand.Box(Plate, 0, (.7, .44, .72), round: .28);
        for (int i = -1; i <= 1; i++)
            hand.Box(Plate, (i * .23, -.17, .14), (.21, .3, .5), round: .3)
                .Horn(Trim, (i * .23, -.25, .24), (i * .23, -.42, .26), (i * .23, -.55, .16), .08);
    }
}
