/*
 * Builds the broad, heavy character models, one per public method, working up from the legs. Legs,
 * or hand-made hips in BlockGolem and TreeGuardian, give the joint that carries the chest; head,
 * arms and back-mounted gear then hang from the chest. Where Arms is used, Elbow or Forearm
 * extends the joints it yields, and weapons go on what those or Grip return, so they follow the
 * arm. The private Grille draws the glowing vent for Artillery, Brawler and Keep, and Face is set
 * last because it needs the head.
 */
using static Velkarin.Content.Models.Anatomy;
using static Velkarin.Content.Models.Paints;

namespace Velkarin.Content.Models;

/// <summary>Broad, slow bodies with their weight in the arms.</summary>
static class Heavies
{
    public static void Artillery(Model model)
    {
        var chest = Torso(Legs(model, .38, 1.3), (1.1, .9, .85), 1.3, 0)
            .Box(Plate, (0, .45, .44), (.66, .5, .26), (12, 0, 0), 1.25);
        // The panel joint repeats the chest plate's pitch of 12 degrees; the two must change
        // together, or the grille no longer lies parallel to the plate.
        Grille(chest.Add((0, .45, .55), (12, 0, 0)), .52, .32);
        var head = Head(chest, (0, 1.26, .2), -8)
            .Box(Plate, 0, (.64, .52, .6), taper: .85, round: .34)
            .Box(Visor, (0, .01, .22), (.52, .19, .2), round: .3)
            .Box(Main, (0, .23, .02), (.68, .17, .64), (4, 0, 0), .8, .35)
            .Box(Frame, (0, -.17, .26), (.4, .18, .2), taper: 1.2)
            .Box(Trim, (0, .31, .04), (.14, .12, .6), (4, 0, 0))
            .Eyes((.12, .01, .32), .16);
        foreach (var pod in chest.Pair((.8, 1.42, -.42), (-14, 0, -14)))
        {
            pod.Box(Main, 0, (.58, .56, .8))
                .Box(Plate, (0, 0, .33), (.64, .62, .18))
                .Box(Frame, (0, -.38, -.05), (.22, .4, .3));
            // Lays four tubes in a two by two grid: i % 2 picks the column and i / 2, an integer
            // division, the row. Subtracting .13 centres the grid, so i = 2 gives (-.13, .13).
            for (int i = 0; i < 4; i++)
                pod.Add((i % 2 * .26 - .13, i / 2 * .26 - .13, .41))
                    .Drum(Visor, 0, .115, .05, Forward, sides: 10)
                    .Ball(Trim, (0, 0, .03), (.16, .16, .26));
        }

        var arms = Arms(chest, (.86, .72, 0), .17);
        foreach (var arm in arms)
            arm.Box(Main, (.08, .03, 0), (.6, .56, .66), round: .36).Drum(Trim, (.39, .03, 0), .18, .08, Sideways);
        // Replaces the pose of arm 0 alone, so the arm that carries the cannon is held differently
        // from the other.
        arms[0].Pose = (-14, 0, 14);
        // The cannon's parts run down the joint's negative y, and the muzzle at -1.65 lies beyond
        // the last glow at -1.51, just outside the barrel's mouth.
        Elbow(arms[0], -64, 1.4)
            .Drum(Main, (0, -.3, 0), .36, .85, taper: .85)
            .Drum(Plate, (0, -.66, 0), .39, .16)
            .Drum(Frame, (0, -1.05, 0), .22, .8)
            .Ring(Glow, (0, -.88, 0), .23, .035)
            .Ring(Glow, (0, -1.04, 0), .23, .035)
            .Drum(Trim, (0, -1.36, 0), .33, .32, taper: .8)
            .Drum(Glow, (0, -1.51, 0), .21, .05)
            .Add(Limb.Muzzle, (0, -1.65, 0));
        Forearm(arms[1], -50, 1.4);
        model.Face = (head, 1.7);
    }

    public static void Brawler(Model model)
    {
        var chest = Legs(model, .34, 1.1, .78)
            .Add(Limb.Chest, (0, .15, 0), (8, 0, 0), (2, 0, 0))
            .Ball(Main, (0, .62, 0), (1.5, 1.3, 1.2))
            .Drum(Trim, (0, .46, .53), .37, .16, (100, 0, 0));
        Grille(chest.Add((0, .45, .61), (10, 0, 0)), .5, .4);
        foreach (var stack in chest.Pair((.42, 1, -.36), (-14, 0, -14)))
            stack
                .Drum(Frame, (0, .35, 0), .14, .9)
                .Drum(Trim, (0, .82, 0), .15, .26, taper: 1.6)
                .Ring(Plate, (0, .4, 0), .15, .05)
                .Flame((0, 1, 0), .5);
        var head = Head(chest, (0, 1.28, .36), -6)
            .Ball(Plate, 0, (.68, .62, .66))
            .Box(Visor, (0, .01, .23), (.52, .2, .22), round: .3)
            .Box(Frame, (0, -.2, .16), (.62, .24, .48), taper: 1.1, round: .3)
            .Box(Bone, (0, -.16, .39), (.36, .09, .06))
            .Drum(Trim, (0, .34, 0), .08, .18)
            .Eyes((.125, 0, .34), .16);
        foreach (var brow in head.Pair(0))
            brow.Box(Main, (.16, .15, .3), (.36, .11, .16), (0, 12, 22));

        foreach (var arm in Arms(chest, (.86, .86, 0), .17, 26, 20))
        {
            // The arm's own shapes are added inside the argument, and Elbow then extends that arm.
            // The chain goes on to a Limb.Hand joint, so fist is the hand and not the elbow, and
            // the knuckles below are placed relative to it.
            var fist = Elbow(
                    arm.Ball(Plate, (.06, .04, 0), .66).Drum(Trim, (.38, .04, 0), .15, .1, Sideways, sides: 6),
                    -72,
                    1.5,
                    .56
                )
                .Drum(Steel, (0, -.25, 0), .16, .5)
                .Ring(Glow, (0, -.26, 0), .2, .045)
                .Drum(Trim, (0, -.46, 0), .42, .18)
                .Add(Limb.Hand, (0, -.88, 0))
                .Box(Main, 0, (.86, .76, .8), round: .32)
                .Box(Main, (-.42, -.02, .14), (.26, .44, .34), round: .4);
            for (int i = -1; i <= 1; i++)
                fist.Box(Plate, (i * .25, -.34, .06), (.23, .22, .56), round: .36);
        }
        model.Face = (head, 1.6);
    }

    public static void Keep(Model model)
    {
        var chest = Torso(Legs(model, .38, 1.3, .8), (1, .85, .8), 1.25, 0)
            .Box(Plate, (0, .52, .42), (.56, .66, .2), (6, 0, 0));
        Grille(chest.Add((0, .48, .53), (6, 0, 0)), .4, .44);
        var head = Head(chest, (0, 1.3, .05))
            .Drum(Plate, 0, .42, .62)
            .Drum(Main, (0, .34, 0), .45, .22, taper: 1.18)
            .Box(Visor, (0, .02, .3), (.6, .2, .26), round: .3)
            .Box(Visor, (0, -.14, .37), (.13, .3, .12))
            .Rod(Frame, (0, .4, -.1), (0, 1.3, -.1), .035)
            .Ball(Trim, (0, 1.33, -.1), .13)
            .Eyes((.14, .02, .43), .17);
        foreach (var merlon in head.Radial(6))
            merlon.Box(Main, (0, .52, .42), (.27, .26, .18));
        head.Add((0, 1.08, -.1), (0, 30, 0), (0, 18, 0)).Slab(Trim, 0, 0, .05, .02, (0, -.18), (.75, 0), (0, .18));

        foreach (var arm in Arms(chest, (.8, .76, 0), .17, 14, 16))
        {
            arm.Drum(Plate, (.1, .08, 0), .33, .42).Lathe(Main, (.1, .28, 0), 0, 12, (.41, 0), (.16, .26), (0, .56));
            // Both arms get the same shield. The Main slab has a smaller outline and lies .08
            // further forward, so the Trim slab shows as a rim round it; the cross and the core
            // have a larger z again to stay in front. Outline points are listed in order round the
            // edge.
            Forearm(arm, -70, 1.2)
                .Add((.08, -.22, -.08), (72, 0, -10))
                .Add(0, (0, 14, 0))
                .Slab(Trim, 0, 0, .2, .08, (-.48, .8), (-.48, -.7), (0, -1), (.48, -.7), (.48, .8))
                .Slab(Main, (0, 0, .08), 0, .2, .12, (-.38, .7), (-.38, -.64), (0, -.87), (.38, -.64), (.38, .7))
                .Box(Plate, (0, 0, .18), (.16, 1.3, .08))
                .Box(Plate, (0, .22, .18), (.62, .16, .08))
                .Box(Trim, (-.33, .88, 0), (.26, .24, .18))
                .Box(Trim, (.33, .88, 0), (.26, .24, .18))
                .Core((0, .22, .25), .12);
        }
        model.Face = (head.Add((0, .14, 0)), 1.8);
    }

    public static void Scrapper(Model model)
    {
        var chest = Torso(Legs(model, .36, 1.2, .85), (1.05, .8, .85), 1.1).Box(Frame, (0, .3, .44), (1.05, .24, .14));
        for (int i = -1; i <= 1; i++)
            chest.Box(Trim, (i * .32, .3, .5), (.15, .25, .06), (0, 0, -24));
        chest
            .Core((.3, .68, .49), .11)
            .Box(Plate, (-.24, .68, .48), (.42, .3, .07), (0, 0, 8))
            .Drum(Plate, (.4, 1, -.45), .24, .7)
            .Ring(Trim, (.4, 1.15, -.45), .24, .04);
        // The boom sways about the joint at its foot. The magnet hangs from boom, so it picks up
        // this movement as well as its own sway.
        var boom = chest
            .Add((-.36, .9, -.42), (0, 0, 0), (0, 8, 0))
            .Box(Trim, (0, .65, -.05), (.2, 1.4, .2), (-6, 0, 0))
            .Drum(Frame, (0, 1.34, -.12), .18, .28, Forward)
            .Box(Trim, (-.45, 1.45, -.12), (1.1, .17, .17), (0, 0, -12));
        boom.Add((-.92, 1.5, -.12), sway: (8, 0, 10))
            .Rod(Frame, 0, (0, -.35, 0), .03)
            .Horn(Main, (-.26, -.72, 0), (0, -.02, 0), (.26, -.72, 0), .12, .12)
            .Box(Steel, (-.28, -.78, 0), (.24, .2, .24), (0, 0, -18))
            .Box(Steel, (.28, -.78, 0), (.24, .2, .24), (0, 0, 18));
        var head = Head(chest, (.06, 1.2, .2))
            .Box(Plate, 0, (.72, .5, .58), round: .24)
            .Box(Visor, (0, 0, .24), (.6, .32, .14))
            .Core((.14, 0, .33), .11)
            .Ball(Glow, (-.17, 0, .31), .13)
            .Box(Main, (0, .27, .1), (.8, .1, .8), (-8, 0, 0))
            .Drum(Ember, (.18, .4, 0), .09, .18);

        var arms = Arms(chest, (.76, .72, 0), .15, 20, 4);
        foreach (var arm in arms)
            arm.Ring(Frame, (.1, .04, 0), .24, .15, Sideways).Drum(Plate, (.14, .04, 0), .17, .24, Sideways);
        var fork = Elbow(arms[0], -78, 1.3)
            .Box(Main, (0, -.32, 0), (.48, .6, .48), taper: .8)
            .Box(Frame, (0, -.8, 0), (.26, .6, .14));
        // One joint places the blade and turns it by 90 degrees, and its child does the spinning,
        // so the saw turns in its own plane whatever the outer angle is.
        fork.Add((0, -1.08, 0), (0, 90, 0)).Add(0).Spinning((0, 0, 300)).Saw(.55, 10, Steel);
        var grab = Forearm(arms[1], -48, 1.25);
        foreach (var prong in grab.Radial(3))
            prong.Horn(Trim, (0, -.08, .12), (0, -.3, .42), (0, -.62, .12), .1);
        model.Face = (head, 1.6);
    }

    public static void BlockGolem(Model model)
    {
        var hips = model.Root.Add(Limb.Body, 0).Box(Frame, 0, (.8, .36, .56), round: .1);
        // The pitches of thigh, shin and foot, -14, 20 and -6, add up to 0, and so do the rolls of
        // 10, -6 and -4, which leaves the sole close to level. Changing one bend means adjusting
        // another.
        foreach (var thigh in hips.Pair(Limb.Thigh, (.36, -.1, 0), (-14, 12, 10)))
            thigh
                .Box(Plate, (0, -.2, 0), .42, round: .1)
                .Add(Limb.Shin, (0, -.42, 0), (20, 0, -6))
                .Box(Main, (0, -.26, 0), .56, round: .1)
                .Box(Glow, (0, -.24, .28), (.18, .18, .05))
                .Add(Limb.Foot, (0, -.56, 0), (-6, 0, -4))
                .Box(Frame, (0, -.06, .1), (.62, .22, .8), round: .15);
        var chest = hips.Add(Limb.Chest, (0, .2, 0), sway: (2, 0, 0)).Box(Glow, (0, .55, 0), (1.1, .9, .7));
        // Four blocks form a chequered front: i % 2 picks x -.33 or .33, and i / 2 the row at y
        // .28 or .82. They are .66 and .54 apart but only .6 and .48 in size, so the Glow box
        // behind shows through gaps of .06. Blocks 0 and 3, on one diagonal, are Main.
        for (int i = 0; i < 4; i++)
            chest.Box(
                i is 0 or 3 ? Main : Plate,
                ((i % 2 - .5) * .66, .28 + i / 2 * .54, 0),
                (.6, .48, .84 + i / 2 * .12),
                round: .1
            );
        chest.Box(Trim, (0, .55, .46), (.36, .36, .14), (0, 0, 45)).Box(Glow, (0, .55, .52), (.2, .2, .1), (0, 0, 45));
        var head = Head(chest, (0, 1.44, .08))
            .Box(Main, 0, .74, round: .09)
            .Box(Visor, (0, -.02, .33), (.58, .3, .12), round: .1)
            .Box(Trim, (0, .19, .37), (.78, .12, .14), round: .1)
            .Box(Plate, (-.16, .48, -.1), .3, round: .1);
        foreach (var eye in head.Pair((.15, -.02, .39)))
            eye.Box(Glow, 0, (.14, .14, .04));

        foreach (var arm in Arms(chest, (.96, .86, 0), .16, 14))
        {
            // The positive side bends further, -76 against -50, and is also the hand that goes on
            // to hold the hammer.
            var hand = Elbow(
                    arm.Box(Main, (.08, .1, 0), .68, (0, 0, -14), round: .1)
                        .Box(Trim, (.2, .52, 0), .3, (0, 0, -14), round: .1),
                    arm.Side > 0 ? -76 : -50,
                    1.2,
                    .58
                )
                .Box(Plate, (0, -.3, 0), .5, round: .1)
                .Add(Limb.Hand, (0, -.74, 0))
                .Box(Frame, 0, .44, round: .12);
            if (arm.Side > 0)
                Grip(hand, 30, 60)
                    .Box(Frame, (0, .4, 0), (.13, 1.6, .13))
                    .Box(Main, (0, 1.35, 0), (.66, .66, .9), round: .1)
                    .Box(Glow, (0, 1.35, 0), (.69, .2, .2))
                    .Box(Trim, (0, 1.35, .5), (.76, .76, .2), round: .15)
                    .Box(Trim, (0, 1.35, -.5), (.76, .76, .2), round: .15);
        }
        model.Face = (head, 1.7);
    }

    public static void Bomber(Model model)
    {
        var chest = Legs(model, .34, 1, .62)
            .Add(Limb.Chest, (0, .1, 0), (-4, 0, 0), (2, 0, 0))
            .Ball(Main, (0, .52, 0), (1.35, 1.25, 1.2))
            .Ball(Plate, (0, .4, .24), (1, .9, .9))
            .Ring(Frame, (0, .56, .02), .64, .07, (0, 0, 32))
            .Core((0, .3, .69), .1);
        // The three bullets follow the strap, a ring rolled by 32 degrees: rising .15 for every
        // .25 sideways is about 31 degrees. The squared term sets the outer two back by .05 to
        // follow the round chest.
        for (int i = -1; i <= 1; i++)
            chest.Ball(Trim, (i * .25, .6 + i * .15, .67 - i * i * .05), (.16, .3, .16), (0, 0, 32));
        var head = Head(chest, (.08, 1.32, .2))
            .Drum(Steel, 0, .4, .58, (0, 0, 6), .76)
            .Ring(Frame, (.03, -.27, 0), .4, .05, (0, 0, 6))
            .Box(Visor, (0, -.02, .27), (.54, .2, .22), round: .35)
            .Horn(Main, (0, .24, 0), (0, .55, 0), (-.2, .66, -.1), .14)
            .Eyes((.125, -.02, .38), .16);
        // The tube is modelled upright along y, and the joint's pitch of 74 degrees lays it over.
        // Flared mouth, Ember ball and muzzle are therefore spaced by y alone, at .82, 1 and 1.3.
        var tube = chest
            .Add((-.72, 1.42, -.1), (74, 0, 0))
            .Drum(Frame, 0, .22, 1.7)
            .Drum(Main, (0, -.1, 0), .29, .8)
            .Drum(Trim, (0, .82, 0), .26, .36, taper: 1.55)
            .Drum(Trim, (0, -.86, 0), .34, .26, taper: .7)
            .Ball(Ember, (0, 1, 0), (.48, .6, .48))
            .Fin(Plate, (0, .2, -.24), .36, .3, (0, 90, -90));
        tube.Add(Limb.Muzzle, (0, 1.3, 0));
        foreach (var arm in Arms(chest, (.74, .78, 0), .13, 30))
            Forearm(arm.Ball(Frame, (.02, .02, 0), .46), arm.Side < 0 ? -115 : -40, 1.1);
        model.Face = (head.Add((-.14, .06, 0)), 1.75);
    }

    public static void TreeGuardian(Model model)
    {
        var hips = model.Root.Add(Limb.Body, 0).Drum(Bark, 0, .46, .4, sides: 8);
        foreach (var thigh in hips.Pair(Limb.Thigh, (.34, -.1, 0), (-16, 14, 14)))
        {
            // The chain passes through the shin to the foot, so foot is the last joint and the
            // roots spread from there. The pitches -16, 22, -6 and the rolls 14, -10, -4 each add
            // up to 0, so the foot stands close to level.
            var foot = thigh
                .Drum(Bark, (0, -.2, 0), .2, .5, taper: 1.3, sides: 7)
                .Add(Limb.Shin, (0, -.42, 0), (22, 0, -10))
                .Drum(Bark, (0, -.24, 0), .33, .56, taper: .66, sides: 7)
                .Ring(Trim, (0, -.08, 0), .24, .05)
                .Add(Limb.Foot, (0, -.44, 0), (-6, 0, -4));
            foreach (var root in foot.Radial(4))
                root.Horn(Bark, (0, .05, .12), (0, -.02, .4), (0, -.16, .58), .16);
        }
        var chest = hips.Add(Limb.Chest, (0, .15, 0), (4, 0, 0), (2, 0, 1))
            .Drum(Bark, (0, .48, 0), .42, 1, taper: 1.5, sides: 8)
            .Core((0, .42, .52), .15);
        var head = Head(chest, (0, 1.18, .1))
            .Drum(Bark, 0, .46, .6, sides: 8)
            .Box(Visor, (0, 0, .36), (.58, .24, .2), round: .36)
            .Fin(Plate, (0, -.12, .48), .55, .36, (176, 0, 0))
            .Eyes((.14, 0, .46), .18);
        var crown = head.Add((0, .3, -.15), sway: (2, 0, 3)).Ball(Cloth, (0, .66, 0), (1.3, .95, 1.15));
        foreach (var leaf in crown.Radial(9))
            leaf.Fin(Main, (0, .86, .36), .6, .44, (64, 0, 0)).Fin(Main, (.2, .5, .62), .55, .44, (118, 20, 0));
        foreach (var half in crown.Pair(0))
        {
            half.Horn(Bark, (.25, -.1, 0), (.7, 0, 0), (.8, .4, 0), .13, .08)
                .Ball(Cloth, (.76, .46, 0), (.95, .7, .9))
                .Ball(Cloth, (.3, .24, .36), (.7, .46, .6));
            half.Ball(Glow, (.72, .42, .45), .17)
                .Ball(Glow, (.24, .78, .52), .15)
                .Fin(Trim, (.5, .85, 0), .5, .3, (0, 0, -30));
            half.Fin(Plate, (.02, -.4, .64), .42, .2, (0, 14, -112));
        }
        foreach (var arm in chest.Pair(Limb.Arm, (.74, .8, 0), (0, 14, 24), (4, 0, 0)))
        {
            // These arms are built by hand from Limb.Arm, Limb.Forearm and Limb.Hand joints; the
            // chain ends on the hand, so the fingers are set round that joint.
            var hand = arm.Drum(Bark, (0, -.28, 0), .17, .6, sides: 7)
                .Ball(Cloth, (.06, .04, 0), (.66, .48, .66))
                .Add(Limb.Forearm, (0, -.56, 0), (-40, 0, 0))
                .Drum(Bark, (0, -.36, 0), .38, .8, taper: .6, sides: 7)
                .Ring(Glow, (0, -.52, 0), .33, .04)
                .Fin(Main, (.24, -.3, 0), .5, .3, (0, 0, -50))
                .Add(Limb.Hand, (0, -.76, 0));
            foreach (var finger in hand.Radial(4))
                finger.Horn(Bark, (0, .05, .18), (0, -.25, .36), (0, -.48, .12), .13);
        }
        model.Face = (head.Add((0, .2, 0)), 1.9);
    }

    public static void Bull(Model model)
    {
        var hips = Legs(model, .36, 1.2, .95).Fin(Cloth, (0, .1, .32), .85, .5, (174, 0, 0)).Core((0, .12, .36), .11);
        var chest = Torso(hips, (.95, .9, .78), 1.55, 8);
        foreach (var half in chest.Pair(0))
            half.Box(Plate, (.3, .72, .46), (.56, .44, .24), (12, 10, 0), 1.15, .34)
                .Box(Frame, (.14, .34, .42), (.24, .18, .14), round: .35);
        var head = Head(chest, (0, 1.3, .34), -4)
            .Box(Main, 0, (.68, .64, .66), taper: 1.1, round: .3)
            .Box(Visor, (0, .08, .25), (.6, .19, .24))
            .Box(Frame, (0, -.2, .36), (.54, .34, .42), round: .38)
            .Ring(Trim, (0, -.38, .57), .13, .035, Forward)
            .Fin(Trim, (0, .42, .34), .36, .3, (180, 0, 0))
            .Eyes((.16, .08, .37), .17);
        foreach (var half in head.Pair(0))
            half.Horn(Bone, (.3, .2, 0), (1.35, .1, 0), (1.05, .95, .25), .19)
                .Drum(Trim, (.44, .2, 0), .21, .12, Sideways)
                .Ball(Glow, (.12, -.16, .56), .09)
                .Fin(Main, (.34, -.04, 0), .36, .22, (0, 0, -112));

        var arms = Arms(chest, (.9, .82, 0), .19);
        // Calls run from the inside out: Pauldron works on arm 0 and passes a joint to Forearm,
        // whose result Grip turns into the joint that holds the axe. Positions on axe are
        // therefore measured from the grip.
        var axe = Grip(Forearm(Pauldron(arms[0], 1.2), -56, 1.35), 30, -30)
            .Drum(Frame, (0, .45, 0), .07, 2.2, sides: 10)
            .Spike(Trim, (0, 1.5, 0), .4, .11)
            .Drum(Trim, (0, 1.2, 0), .15, .46)
            .Ball(Glow, (0, 1.2, 0), (.2, .24, .38));
        // Both blades start at the height of the axe head, y 1.2, and Pair supplies one per side,
        // so a single outline from x .1 to .78 makes a double-bitted head.
        foreach (var blade in axe.Pair((0, 1.2, 0)))
            blade.Slab(Steel, 0, 0, .14, .2, (.1, .14), (.1, -.14), (.58, -.55), (.78, -.2), (.78, .2), (.58, .55));
        Forearm(Pauldron(arms[1], 1.2), -46, 1.35);
        model.Face = (head.Add((0, .08, 0)), 1.85);
    }

    /// <summary>Three glowing slots in a dark panel.</summary>
    static void Grille(Joint panel, double width, double height)
    {
        // The panel is centred on the joint and .08 deep, so its front face is at z .04.
        panel.Box(Visor, 0, (width, height, .08));
        // Bars sit at -.29, 0 and .29 of the width and take three quarters of the height: a panel
        // of .52 by .32 gets outer bars at about .15 either side, .24 tall. Centred on the front
        // face and .04 deep, they stand out by .02. Their own width of .08 does not scale, so on a
        // panel narrower than about .28 they would merge.
        for (int i = -1; i <= 1; i++)
            panel.Box(Glow, (i * width * .29, 0, .04), (.08, height * .75, .04));
    }
}
