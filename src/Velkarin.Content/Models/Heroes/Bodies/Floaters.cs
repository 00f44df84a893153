/*
 * Builds the hovering character models, one per public method, from joints and primitive shapes.
 * Each starts with a swaying Limb.Body joint on the model's Root and hangs the head, arms and
 * trailing pieces from it, directly or through a chest, so they inherit its movement. Turning
 * parts get a joint on which Spinning is called, kept apart from the parts that must stay still.
 * Bun and Cake finish with the private Mittens for their arms, and every public method ends by
 * setting Face to a joint and a number.
 */
using static Velkarin.Content.Models.Anatomy;
using static Velkarin.Content.Models.Paints;

namespace Velkarin.Content.Models;

/// <summary>Bodies that hover without wings.</summary>
static class Floaters
{
    public static void Reaper(Model model)
    {
        var body = model
            .Root.Add(Limb.Body, 0, (6, 0, 0), (3, 0, 0))
            .Horn(Frame, (0, .3, 0), (0, -.7, .15), (0, -1.2, -.5), .34)
            .Box(Plate, (0, .35, .04), (.5, .6, .42), taper: 1.5, round: .35)
            .Fin(Glow, (0, .2, .3), .34, .2);
        // The skirt has a Limb.Cape joint of its own so that its sway of (5, 0, 3) comes on top of
        // the body's without moving the torso.
        body.Add(Limb.Cape, (0, .1, 0), sway: (5, 0, 3)).Skirt(Cloth, Cloth, 1.4, 19, .22);
        var head = Head(body, (0, .95, .08))
            .Ball(Cloth, 0, (.74, .76, .76))
            .Horn(Cloth, (0, .12, -.02), (0, .62, -.15), (0, .5, -.7), .3)
            .Ring(Trim, (0, -.02, .29), .26, .045, Forward)
            .Ball(Visor, (0, -.02, .24), (.52, .54, .34))
            .Eyes((.11, 0, .39), .15);
        var arms = Arms(body, (.48, .55, 0), .08, 22);
        foreach (var arm in arms)
            arm.Ball(Plate, (.03, .04, 0), (.46, .36, .46)).Horn(Trim, (.1, .1, 0), (.35, .2, 0), (.45, .5, 0), .1);
        // Forearm hands back the joint that Grip builds on, and the scythe is chained to Grip's
        // result. Shaft, glow and blade share that one space, which is why the blade's y of 1.58
        // can be set just below the glow at 1.62.
        Grip(Forearm(arms[0], -68, .7), 12, -30)
            .Drum(Frame, (0, .35, 0), .05, 2.6, sides: 10)
            .Ball(Glow, (0, 1.62, 0), .28)
            .Fin(Trim, (0, 1.62, 0), .5, .24, (0, 0, 80))
            .Slab(Steel, (0, 1.58, 0), 0, .1, .2, (0, -.16), (.7, -.14), (1.45, -.62), (.92, .16), (0, .26));
        Forearm(arms[1], -68, .7).Flame((0, -.25, .2), .4, Forward);
        model.Face = (head, 1.5);
    }

    public static void Comet(Model model)
    {
        var body = model.Root.Add(Limb.Body, 0, sway: (3, 0, 3));
        var head = Head(body, 0)
            .Ball(Main, 0, 1.3)
            .Ball(Visor, (0, -.02, .32), (1.02, .72, .8))
            .Eyes((.22, 0, .69), .3)
            .Core((0, .46, .48), .08);
        // Five steps of 72 degrees close the circle. Each plate is offset along the turned joint's
        // y, so the roll moves it round the rim as well as turning it.
        for (int i = 0; i < 5; i++)
            head.Add(0, (0, 0, i * 72)).Fin(Trim, (0, .46, .05), .85, .66).Fin(Plate, (0, .5, .16), .48, .36);
        var tail = body.Add(Limb.Tail, (0, .1, -.3), (-58, 0, 0), (5, 0, 6))
            .Horn(Ember, 0, (0, 1.1, -.2), (0, 2.2, .35), .56);
        foreach (var streak in tail.Radial(4, 45))
            streak.Horn(Glow, (0, .1, .35), (0, .7, .7), (0, 1.55, .62), .16);
        // The outer joint holds the fixed tilt and the inner one spins. The three balls lie on the
        // ring of radius 1.16: the distances of (-.82, .82) and (-.4, -1.09) from the centre both
        // come to about 1.16. A moved ball must keep that distance to stay on the ring.
        body.Add((0, -.42, 0), (6, 0, -12))
            .Add(0)
            .Spinning((0, 70, 0))
            .Ring(Plate, 0, 1.16, .06)
            .Ring(Glow, 0, 1.03, .025)
            .Ball(Trim, (1.16, 0, 0), .3)
            .Ball(Gem, (-.82, 0, .82), .24)
            .Ball(Main, (-.4, 0, -1.09), .26);
        // Nothing is drawn between the arm joint and the hand .62 below it, so the hands float
        // free of the body.
        foreach (var arm in body.Pair(Limb.Arm, (.7, -.4, .2), (-20, 0, 14), (8, 0, 0)))
            arm.Add(Limb.Hand, (0, -.62, 0))
                .Box(Main, 0, .42, round: .36)
                .Drum(Trim, (0, .22, 0), .2, .1)
                .Ball(Glow, (0, -.14, .08), .26);
        body.Crystal(Gem, (0, -.6, 0), .75, .2, (180, 0, 0));
        model.Face = (head.Add((0, .1, .1)), 2.1);
    }

    public static void PrismDancer(Model model)
    {
        var hips = model.Root.Add(Limb.Body, 0, sway: (3, 0, 0)).Crystal(Gem, (0, -.95, 0), .5, .16, (180, 0, 0));
        // Three skirt tiers go down by .32 and widen by .32: y -.14, -.46, -.78 and width .62,
        // .94, 1.26. The middle one spins at -30 against the others' 30, so neighbours turn in
        // opposite directions.
        for (int i = 0; i < 3; i++)
            hips.Add((0, -.14 - i * .32, 0), (0, i * 45, 0))
                .Spinning((0, i == 1 ? -30 : 30, 0))
                .Box(i == 1 ? Plate : Main, 0, (.62 + i * .32, .24, .62 + i * .32), round: .12)
                .Box(Glow, (0, -.13, 0), (.52 + i * .32, .06, .52 + i * .32));
        var chest = Bodice(hips);
        var head = Head(chest, (0, 1.04, .03))
            .Box(Plate, 0, .6, round: .16)
            .Box(Visor, (0, -.04, .26), (.48, .3, .12))
            .Box(Main, (0, .24, 0), (.72, .24, .72), round: .12)
            .Box(Gem, (0, .54, 0), .26, (0, 20, 45), round: .08)
            .RoundEyes((.12, -.04, .325), .17);
        foreach (var plait in head.Pair((.46, .22, -.08), sway: (0, 0, 8)))
            for (int i = 0; i < 3; i++)
                plait.Box(i == 1 ? Trim : Main, (.08 + i * .13, .06 - i * .3, 0), .34 - i * .07, (0, 0, 22), round: .1);
        foreach (var hand in SlimArms(chest, -60, 50))
            hand.Add((0, -.34, .2)).Spinning((40, 90, 0)).Box(Gem, 0, .34, round: .08);
        // Two joints separate the fixed tilt of 10 degrees from the spin, and Radial then spreads
        // three cubes at z 1.25 around the spinning one. Index supplies i, which raises each cube
        // by .1, to -.2, -.1 and 0, so the orbit is not flat.
        foreach (var (i, orbit) in hips.Add((0, .1, 0), (10, 0, 0)).Add(0).Spinning((0, 45, 0)).Radial(3).Index())
            orbit.Box(Trim, (0, -.2 + i * .1, 1.25), .3, (35, 0, 45), round: .1);
        model.Face = (head.Add((0, .08, 0)), 1.55);
    }

    public static void WindMonk(Model model)
    {
        var seat = model
            .Root.Add(Limb.Body, 0, sway: (2, 0, 3))
            .Ball(Wool, (0, -.42, 0), (1.3, .6, 1.1))
            .Horn(Wool, (0, -.45, -.4), (0, -.6, -1.3), (0, .05, -1.3), .28);
        // The remainder is taken before the multiplication, so odd puffs sit .06 higher and grow
        // from .52 to .64, which breaks up the even ring.
        foreach (var (i, puff) in seat.Radial(6, 30).Index())
            puff.Ball(Wool, (0, -.44 + i % 2 * .06, .6), .52 + i % 2 * .12);
        foreach (var leg in seat.Pair(0))
            leg.Ball(Main, (.3, -.04, .2), (.72, .36, .46), (0, -28, 0)).Ball(Frame, (.12, -.08, .46), (.3, .18, .2));
        var chest = Torso(seat.Add((0, -.14, 0)), (.6, .56, .46), 1.3)
            .Box(Trim, (0, .42, .03), (.16, .8, .58), (0, 0, -36), round: .3);
        foreach (var bead in chest.Add((0, .66, .1), (32, 0, 0)).Radial(9))
            bead.Ball(Gem, (0, 0, .33), .16);
        var head = Mask(chest, (0, 1.04, .04), Plate).Fin(Wool, (0, -.2, .32), .5, .26, (172, 0, 0));
        head.Add((0, .2, -.04), (-20, 0, 0))
            .Lathe(Main, 0, 0, 16, (.92, 0), (.9, .05), (.3, .3), (0, .52))
            .Ring(Trim, (0, .02, 0), .9, .045)
            .Ball(Glow, (0, .56, 0), .17);
        foreach (var hand in SlimArms(chest, -74, 48))
        {
            // The last argument to Grip depends on Side, so the two fans are held at different
            // angles: -50 on the positive side and -16 on the other.
            var fan = Grip(hand, 26, hand.Side > 0 ? -50 : -16).Add(0, (-14, 0, 0)).Ball(Glow, (0, .12, 0), .18);
            // Five blades spread from -48 to 48 degrees. The z step of .012 stacks them so that
            // neighbouring blades do not share a plane.
            for (int i = -2; i <= 2; i++)
                fan.Add((0, .1, i * .012), (0, 0, i * 24))
                    .Slab(i % 2 == 0 ? Main : Steel, 0, 0, .05, .03, (0, 0), (.19, .82), (0, .96), (-.19, .82));
        }
        model.Face = (head.Add((0, .08, 0)), 1.7);
    }

    public static void Spirit(Model model)
    {
        var body = model
            .Root.Add(Limb.Body, 0, sway: (3, 0, 3))
            .Lathe(Cloth, 0, 0, 16, (.66, -.6), (.58, -.2), (.55, .3), (.4, .6));
        var hem = body.Add(Limb.Cape, (0, -.45, 0), sway: (6, 12, 0)).Horn(Ember, 0, (0, -.8, 0), (0, -.8, -.8), .36);
        foreach (var rag in hem.Radial(8))
            rag.Horn(Cloth, (0, .05, .44), (0, -.3, .5), (0, -.42, .82), .2);
        var head = Head(body, (0, .55, .02))
            .Ball(Cloth, 0, (1.2, 1.16, 1.16))
            .Ball(Visor, (0, -.04, .31), (.92, .76, .7))
            .RoundEyes((.19, .02, .62), .3)
            .Ball(Glow, (0, -.21, .61), (.15, .11, .06))
            .Drum(Trim, (0, .56, 0), .33, .14, taper: 1.15);
        // Squaring i treats both outer candles alike. Their height loses .12 and their centre half
        // as much, .06, which keeps the feet level: .2 - .22 and .14 - .16 both give -.02. The
        // flame drops by .12 as well, holding its gap above the candle's top.
        for (int i = -1; i <= 1; i++)
            head.Add((i * .25, .6, 0), (0, 0, i * -14))
                .Drum(Bone, (0, .2 - i * i * .06, 0), .08, .44 - i * i * .12)
                .Flame((0, .54 - i * i * .12, 0), .28);
        body.Ring(Trim, (0, .02, 0), .57, .06, (8, 0, 0));
        foreach (var arm in body.Pair(Limb.Arm, (.5, .08, .08), (-48, 30, 50), (6, 0, 0)))
        {
            var hand = arm.Drum(Cloth, (0, -.26, 0), .24, .56, taper: .6)
                .Add(Limb.Hand, (0, -.62, 0))
                .Ball(Frame, 0, .26);
            if (arm.Side < 0)
                continue;
            // The arm is posed at (-48, 30, 50). These two joints turn by -50 in roll and then by
            // 48 in pitch, undoing the arm's own so that the lantern hangs upright; a change to
            // the arm's pose has to be repeated here with the opposite sign. The second joint also
            // carries the lantern's sway.
            var lantern = hand.Add(0, (0, 0, -50))
                .Add(0, (48, 0, 0), (9, 0, 9))
                .Ring(Trim, (0, -.12, 0), .12, .03, Forward)
                .Lathe(Frame, (0, -.44, 0), 0, 6, (.38, 0), (.1, .22))
                .Ball(Glow, (0, -.7, 0), (.46, .56, .46))
                .Drum(Frame, (0, -1, 0), .22, .12, taper: 1.4, sides: 6);
            foreach (var bar in lantern.Radial(4, 45))
                bar.Rod(Trim, (0, -.44, .31), (0, -.96, .25), .035);
            lantern.Add(Limb.Muzzle, (0, -.7, 0));
        }
        model.Face = (head.Add((0, .2, 0)), 2);
    }

    public static void FrostQueen(Model model)
    {
        var hips = model
            .Root.Add(Limb.Body, 0, sway: (2, 0, 0))
            .Lathe(Main, 0, 0, 8, (.8, -1.15), (.62, -.6), (.2, .08))
            .Drum(Trim, 0, .26, .12);
        foreach (var (i, pleat) in hips.Radial(8).Index())
            pleat
                .Fin(Plate, (0, 0, .24), i % 2 == 0 ? 1.1 : .7, .4, (146, 0, 0))
                .Crystal(Gem, (0, -1, .66), .5 + i % 2 * .16, .15, (135, 0, 0));
        var chest = Bodice(hips);
        var head = Mask(chest, (0, 1.02, .03), Plate)
            .Ring(Trim, (0, .18, 0), .29, .045)
            .Horn(Main, (0, .1, -.2), (0, 0, -.6), (0, -.9, -.5), .28);
        // Builds a crown that is symmetrical about i = 0, with heights .36, .49, .62, .49, .36.
        // The squared term moves the outermost crystals back from z .22 to .1 to follow the round
        // head.
        for (int i = -2; i <= 2; i++)
            head.Crystal(Gem, (i * .115, .2, .22 - i * i * .03), .62 - Math.Abs(i) * .13, .075, (0, 0, i * -13));
        var flake = chest.Add((0, 1.05, -.62)).Spinning((0, 0, 14));
        for (int i = 0; i < 6; i++)
            flake
                .Add(0, (0, 0, i * 60))
                .Fin(Steel, (0, .2, 0), 1, .3)
                .Fin(Gem, (0, .75, 0), .38, .14, (0, 0, 45))
                .Fin(Gem, (0, .75, 0), .38, .14, (0, 0, -45));
        Grip(SlimArms(chest, -70, 38)[0], 24)
            .Drum(Trim, (0, .1, 0), .04, 1.6, sides: 10)
            .Ring(Plate, (0, .9, 0), .13, .05)
            .Crystal(Gem, (0, .9, 0), .62, .18)
            .Add(Limb.Muzzle, (0, 1.3, 0));
        model.Face = (head.Add((0, .12, 0)), 1.55);
    }

    public static void Drone(Model model)
    {
        var body = model.Root.Add(Limb.Body, 0, sway: (3, 0, 4));
        var head = Head(body, 0)
            .Ball(Main, 0, (1.1, 1, 1.05))
            .Drum(Plate, (0, 0, .42), .4, .24, Forward, .88)
            .Drum(Visor, (0, 0, .53), .3, .05, Forward)
            .Ball(Glow, (0, 0, .55), (.38, .38, .16))
            .Ball(Sparkle, (-.06, .08, .62), .08)
            .Box(Trim, (0, .34, .44), (.62, .1, .3), (14, 0, 0))
            .Rod(Frame, (0, .45, -.1), (0, .95, -.2), .03)
            .Ball(Glow, (0, .98, -.2), .16);
        foreach (var pod in body.Pair((.98, .42, 0), (0, 0, -14)))
        {
            pod.Rod(Frame, (-.55, -.3, 0), (0, -.08, 0), .07)
                .Ring(Plate, 0, .42, .08)
                .Drum(Trim, (0, -.04, 0), .1, .24)
                .Spike(Glow, (0, -.16, 0), .3, .08, (180, 0, 0));
            // The rotor needs a joint of its own: calling Spinning on pod would turn the strut and
            // the ring as well.
            pod.Add((0, .04, 0)).Spinning((0, 700, 0)).Box(Steel, 0, (.7, .03, .14)).Box(Steel, 0, (.14, .03, .7));
        }
        foreach (var gun in body.Pair(Limb.Claw, (.3, -.52, .05)))
            gun.Ball(Frame, 0, .3)
                .Drum(Frame, (0, -.04, .26), .08, .5, Forward)
                .Drum(Trim, (0, -.04, .52), .12, .14, Forward)
                .Add(Limb.Muzzle, (0, -.04, .65));
        model.Face = (head.Add((0, .1, 0)), 1.9);
    }

    public static void LotusHealer(Model model)
    {
        var bloom = model
            .Root.Add(Limb.Body, 0, sway: (2, 0, 2))
            .Ball(Frame, (0, -.3, 0), (.9, .5, .9))
            .Crystal(Gem, (0, -.45, 0), .6, .2, (180, 0, 0))
            .Drum(Trim, (0, -.08, 0), .4, .16);
        // Radial is called on the spinning joint, so the petals circle together. With eight petals
        // 45 degrees apart, the second layer's extra yaw of 22 puts each Plate fin about midway
        // between two Main ones.
        foreach (var petal in bloom.Add((0, -.32, 0)).Spinning((0, 16, 0)).Radial(8))
            petal
                .Fin(Main, (0, 0, .25), 1, .62, (76, 0, 0))
                .Add(0, (0, 22, 0))
                .Fin(Plate, (0, .05, .28), .75, .5, (46, 0, 0));
        // The chest is built on bloom, not on the spinning petal joint, so the figure does not
        // turn with the flower.
        var chest = Bodice(bloom);
        var head = Head(chest, (0, 1.02, .03))
            .Ball(Main, (0, .03, -.03), .72)
            .Ball(Plate, (0, -.05, .06), (.6, .56, .58))
            .Ball(Visor, (0, -.04, .19), (.54, .36, .42))
            .RoundEyes((.12, -.04, .375), .18)
            .Fin(Trim, (0, .14, .33), .26, .18, (-30, 0, 0));
        foreach (var half in head.Pair(0))
            half.Ball(Main, (.32, .3, -.05), .32)
                .Ring(Trim, (.26, .23, -.05), .13, .035, (0, 0, -45))
                .Horn(Cloth, (.36, .2, -.08), (.62, -.1, -.1), (.48, -.5, -.15), .08);

        foreach (var hand in SlimArms(chest, -70, 40))
            hand.Ball(Glow, (0, -.22, .2), .3);
        // Each Add moves the chain on, so parasol ends up as the spinning canopy joint while the
        // shaft stays on the tilted joint below it. The beads added from parasol therefore turn
        // with the canopy.
        var parasol = chest
            .Add((0, .2, -.3), (-24, 0, 14))
            .Drum(Trim, (0, .7, 0), .04, 1.7, sides: 10)
            .Add((0, 1.5, 0))
            .Spinning((0, 30, 0))
            .Lathe(Main, 0, 0, 8, (1, 0), (.62, .26))
            .Lathe(Plate, (0, .25, 0), 0, 8, (.63, 0), (0, .22))
            .Spike(Trim, (0, .42, 0), .28, .07);
        foreach (var rib in parasol.Radial(8))
            rib.Ball(Glow, (0, -.13, .98), (.11, .18, .11));
        model.Face = (head.Add((0, .05, 0)), 1.5);
    }

    public static void Medusa(Model model)
    {
        var body = model.Root.Add(Limb.Body, 0, sway: (3, 0, 3));
        var head = Head(body, 0).Ball(Visor, 0, (1.15, 1, 1.05)).Ring(Trim, (0, -.04, .46), .32, .05, Forward);
        // The muzzle ends the eye's chain, so it follows the Limb.Eyes sway of (4, 14, 0) and
        // stays in front of the gem.
        head.Add(Limb.Eyes, (0, -.04, .2), sway: (4, 14, 0))
            .Ball(Gem, (0, 0, .28), (.56, .56, .26))
            .Ring(Visor, (0, 0, .39), .11, .04, Forward)
            .Ball(Sparkle, (-.13, .13, .39), .08)
            .Add(Limb.Muzzle, (0, 0, .6));
        var bell = head.Add((0, .3, -.08), (-16, 0, 0))
            .Lathe(Main, 0, 0, 18, (1.02, 0), (1.06, .14), (.92, .48), (.6, .78), (.22, .92))
            .Ring(Plate, 0, 1, .1)
            .Crystal(Gem, (0, .86, 0), .5, .15);
        foreach (var rib in bell.Radial(8, 22))
            rib.Ball(Glow, (0, .44, .9), (.2, .26, .12), (-30, 0, 0)).Fin(Trim, (0, -.02, 1), .36, .26, (160, 0, 0));
        // Even tentacles sway by 12 and odd ones by -12, so neighbours move in opposite
        // directions; an even count keeps that alternation unbroken all the way round.
        foreach (var (i, root) in body.Radial(6, 30).Index())
            root.Add(Limb.Tail, (0, -.36, .3), sway: (i % 2 == 0 ? 12 : -12, 0, 5))
                .Horn(i % 2 == 0 ? Main : Plate, 0, (0, -.95, -.15), (0, -1.1, .55), .16, .05)
                .Ring(Trim, (0, -.2, -.02), .16, .04)
                .Ball(Glow, (0, -1.1, .58), .18);
        model.Face = (head.Add((0, .25, .1)), 2.3);
    }

    public static void Bun(Model model)
    {
        var head = Head(model.Root.Add(Limb.Body, 0, sway: (3, 0, 5)), 0)
            .Ball(Main, 0, (1.3, 1.05, 1.2))
            .Drum(Plate, (0, -.4, 0), .48, .36, taper: 1.3, sides: 8)
            .Ball(Visor, (0, .05, .33), (.96, .6, .68))
            .RoundEyes((.2, .07, .63), .26)
            .Drum(Trim, (0, .54, 0), .18, .16)
            .Flame((0, -.6, 0), .45, (180, 0, 0));
        foreach (var leaf in head.Add((0, .6, 0), sway: (0, 0, 12)).Pair(0))
            leaf.Fin(Ember, 0, .62, .38, (0, 0, -42));
        Mittens(head, .7);
        model.Face = (head.Add((0, .15, 0)), 2);
    }

    public static void Cake(Model model)
    {
        var head = Head(model.Root.Add(Limb.Body, 0, sway: (2, 0, 4)), 0)
            .Drum(Trim, (0, -.36, 0), .8, .1, taper: 1.12)
            .Flame((0, -.45, 0), .55, (180, 0, 0));
        // Tiers shrink as they rise: radius .72, .53, .34 and height .62, .52, .42, at y 0, .48
        // and .92. The squared term lowers the upper tiers so that each sinks into the one below;
        // the second starts at .22, where the first ends at .31. A smaller overlap could open a
        // gap.
        for (int i = 0; i < 3; i++)
        {
            double radius = .72 - i * .19;
            var tier = head.Add((0, i * .5 - i * i * .02, 0))
                .Drum(Main, 0, radius, .62 - i * .1)
                .Drum(Wool, (0, .27 - i * .05, 0), radius + .03, .12);
            foreach (var drip in tier.Radial(8 - i, 22))
                drip.Ball(i == 1 ? Gem : Wool, (0, .22 - i * .05, radius), (.2, .24, .14));
        }
        head.Ball(Visor, (0, -.06, .54), (.92, .46, .6))
            .RoundEyes((.2, -.05, .8), .25)
            .Drum(Trim, (0, 1.32, 0), .07, .42)
            .Flame((0, 1.64, 0), .36);
        Mittens(head, .86);
        model.Face = (head.Add((0, .42, .1)), 2.3);
    }

    /// <summary>
    /// Pulls the arm joint in by .1 from the given reach, so Bun's .7 gives x .6 and Cake's .86
    /// gives .76. A single ball .24 below the joint forms the mitten, with no separate hand joint.
    /// </summary>
    static void Mittens(Joint body, double reach)
    {
        foreach (var arm in body.Pair(Limb.Arm, (reach - .1, 0, .1), (0, 0, 40), (0, 0, 12)))
            arm.Ball(Plate, (0, -.24, 0), .3);
    }
}
