/*
 * Sculpts the pilots by adding simple solids to the joints of the Model passed in; each public
 * method fits the sculpt action that Pilot takes. Suit has to run first, since it makes the chest,
 * head and hands that all else hangs on. The head is then covered by VisorHelmet, by GoggledFace
 * or by parts of the method's own, and gear is added. A call that adds a solid gives back the same
 * joint while Add gives back the new one, so the place in a chain decides what a part moves with.
 * Running a method twice on one model would double its parts.
 */
using static Velkarin.Content.Models.Anatomy;
using static Velkarin.Content.Models.Paints;

namespace Velkarin.Content.Models;

/// <summary>The pilots: one small body under a large head, each with its own headgear and one thing that it carries.</summary>
static class PilotLooks
{
    static readonly Paint Fair = new(0xFFC9A0, .04f, .1f),
        Tan = new(0xD9935F, .04f, .1f),
        Brown = new(0x9C6240, .04f, .1f),
        Goblin = new(0x8FD04A, .04f, .08f);
    static readonly Paint Leather = new(0x8A5232, .25f),
        Lip = new(0x6A1A30, .05f);

    public static void Racer(Model model)
    {
        var (chest, head, _) = Suit(model);
        var hair = new Paint(0xFF8A36, .25f);
        // VisorHelmet gives back the head and not the eyes it adds, so the crest and the larger
        // visor that follow are fixed to the head and keep their size when a blink scales the
        // eyes.
        VisorHelmet(head, Main)
            .Ring(Plate, (0, .02, -.01), .41, .07, Sideways)
            .Ball(Visor, (0, -.03, .14), (.72, .48, .72))
            .Slab(Trim, (0, .24, .42), (-50, 0, 0), .07, .03, (-.3, .08), (0, -.12), (.3, .08), (0, .14));
        // The plume needs its own joint to swing: TurnOf multiplies sway by Swing, so (5, 0, 10)
        // allows 5 degrees of pitch and 10 of roll either way. The ball sits where one horn ends
        // and the next begins, and covers the seam.
        head.Add(Limb.Tail, (0, .36, -.22), sway: (5, 0, 10))
            .Ring(Trim, 0, .11, .045, (-40, 0, 0))
            .Horn(hair, 0, (.2, .55, -.2), (.5, .05, -.3), .11, .17)
            .Ball(hair, (.5, .05, -.3), .35)
            .Horn(hair, (.5, .05, -.3), (.6, -.3, -.3), (.82, -.42, -.25), .17);
        foreach (var ear in head.Pair((.46, 0, 0)))
            ear.Fin(Plate, 0, .42, .16, (-30, 50, -20));
        Scarf(chest, Trim);
    }

    public static void Captain(Model model)
    {
        var (chest, head, hands) = Suit(model);
        VisorHelmet(head, Plate, stern: true)
            .Fin(Trim, (0, .16, .45), .42, .22, (-20, 0, 0))
            .Ball(Gem, (0, .27, .46), .11)
            .Horn(Cloth, (0, .1, -.25), (0, -.1, -.6), (0, -.8, -.42), .3);
        // The three fins on each side fan out while they shrink: lengths .62, .51 and .40 at rolls
        // of -20, -48 and -76. Each lies .03 behind the last, so their faces do not coincide.
        foreach (var ear in head.Pair((.44, .02, 0)))
            for (int i = 0; i < 3; i++)
                ear.Fin(i == 1 ? Trim : Main, (0, 0, -i * .03), .62 - i * .11, .22, (0, 14, -20 - i * 28));
        Cape(chest, Cloth);
        // Things to carry go into hands[0], the right hand, which Suit holds out. The left rests
        // on the hip and is the one that Pilot raises to wave.
        Grip(hands[0], 26).Ball(Trim, (0, .1, 0), (.24, .1, .24)).Fin(Steel, (0, .1, 0), .95, .13);
    }

    public static void Trader(Model model)
    {
        var (chest, head, hands) = Suit(model, 1.2);
        GoggledFace(head, Goblin, Gold)
            .Horn(Goblin, (0, -.06, .36), (0, -.02, .58), (0, -.16, .62), .09)
            .Drum(Main, (.05, .46, 0), .27, .32, (0, 0, -10), .8)
            .Ball(Gold, (.09, .65, 0), .12);
        // Pair(0) puts both joints at the centre of the head, so the numbers below are head
        // coordinates for the right side, and the left side mirrors them.
        foreach (var half in head.Pair(0))
            half.Fin(Goblin, (.34, 0, 0), .68, .4, (0, 8, -72))
                .Fin(Tongue, (.42, .02, .06), .4, .18, (0, 8, -72))
                .Spike(Bone, (.11, -.26, .32), .11, .03)
                .Ring(Gold, (.62, -.1, 0), .07, .02, Forward);
        chest
            .Ball(Leather, (-.22, .25, -.42), (.85, .85, .65))
            .Drum(Leather, (-.4, .68, -.42), .12, .22, (0, 0, 22), 1.8)
            .Ball(Gold, (-.46, .82, -.42), (.34, .2, .34));
        // The coin gets a joint of its own because Spinning applies to a whole joint; set on the
        // hand itself, it would turn the hand as well.
        hands[0].Add((0, -.05, .3)).Spinning((0, 0, 120)).Drum(Gold, 0, .16, .05, Sideways);
    }

    public static void Mechanic(Model model)
    {
        var (chest, head, hands) = Suit(model);
        var hair = new Paint(0x2FC9C0, .3f);
        // The calls nest because each helper takes the head and gives it back: first the face,
        // then the hair over it, then the cap over both.
        Fringe(GoggledFace(head, Tan, Steel), hair)
            .Ball(Main, (0, .2, -.04), (.84, .58, .82))
            .Box(Main, (0, .29, .42), (.5, .05, .3), (-24, 0, 0), round: .4);
        foreach (var half in head.Pair(0))
            half.Ball(hair, (.44, .38, -.08), .42).Ring(Trim, (.33, .28, -.06), .14, .04, (0, 0, -48));
        chest.Box(Leather, (-.22, -.06, .14), (.16, .18, .12));
        // The joint is kept in a variable so that the jaws can be paired on it at the end of the
        // shaft and stay rigid with it.
        var wrench = Grip(hands[0], 34).Box(Steel, (0, .25, 0), (.11, .9, .07)).Box(Main, 0, (.14, .3, .1));
        foreach (var jaw in wrench.Pair((0, .68, 0)))
            jaw.Horn(Steel, 0, (.28, .06, 0), (.12, .36, 0), .1, .05);
    }

    public static void Colonel(Model model)
    {
        var (chest, head, hands) = Suit(model, 1.3);
        head.Ball(Fair, 0, (.84, .8, .8))
            .Ball(Visor, (0, .03, .12), (.8, .28, .66))
            .Ball(Fair, (0, -.1, .41), .15)
            .Drum(Frame, (0, .24, 0), .42, .16)
            .Drum(Main, (0, .4, .02), .42, .22, (-10, 0, 0), 1.3)
            .Ball(Visor, (0, .2, .3), (.72, .08, .56), (12, 0, 0))
            .Ring(Trim, (0, .25, 0), .42, .03)
            .Fin(Trim, (0, .28, .5), .28, .24);
        // This head uses neither helper, so it must bring its own eyes. They belong on a Limb.Eyes
        // joint, because the blink clip scales the object of that name.
        head.Add(Limb.Eyes, (0, .03, 0)).Eyes((.16, 0, .43), .18);
        foreach (var half in head.Pair(0))
            half.Horn(Wool, (.03, -.19, .38), (.32, -.34, .42), (.52, -.08, .3), .1)
                .Ball(Wool, (.38, 0, -.02), (.16, .34, .3));
        foreach (var half in chest.Pair(0))
            half.Drum(Trim, (.38, .48, 0), .17, .07, (0, 0, -18)).Ball(Gold, (.17, .28, .2), (.09, .09, .04));
        Cape(chest, Frame);
        Grip(hands[0], 40).Drum(Frame, (0, .2, 0), .03, .65, sides: 9).Ball(Gold, (0, .55, 0), .12);
    }

    public static void Miner(Model model)
    {
        // The widest girth of all the pilots. The head does not grow with it, so the beard and
        // helmet below are sized as for anyone else.
        var (_, head, hands) = Suit(model, 1.45);
        var beard = new Paint(0xC8502A, .15f);
        GoggledFace(head, Fair, Frame)
            .Ball(beard, (0, -.33, .16), (.76, .52, .6))
            .Fin(beard, (0, -.35, .36), .42, .4, (168, 0, 0))
            .Ball(Fair, (0, -.12, .43), .16)
            .Lathe(Trim, (0, .19, 0), (-6, 0, 0), 16, (.56, 0), (.55, .04), (.44, .06), (.38, .24), (.18, .37))
            .Drum(Frame, (0, .39, .38), .13, .14, Forward)
            .Ball(Sparkle, (0, .39, .44), (.19, .19, .1));
        var pick = Grip(hands[0], 34).Drum(Leather, (0, .3, 0), .04, 1.05, sides: 9);
        foreach (var point in pick.Pair((0, .78, 0)))
            point.Horn(Steel, 0, (.25, .04, 0), (.44, -.16, 0), .085);
    }

    public static void Cadet(Model model)
    {
        var (chest, head, _) = Suit(model, .95);
        VisorHelmet(head, Plate)
            .Ball(Plate, (0, .05, -.06), 1.02)
            .Ring(Main, (0, -.02, .3), .37, .06, Forward)
            .Ball(Visor, (0, -.02, .26), (.72, .72, .47));
        // The joint is tilted by 16 degrees, which lets the rod be written as a straight line up
        // its own axis; the ball at .38 covers the rod's end at .34.
        head.Add((.2, .5, 0), (0, 0, -16), (6, 0, 14)).Rod(Frame, 0, (0, .34, 0), .02).Ball(Glow, (0, .38, 0), .17);
        foreach (var tank in chest.Pair((.2, .25, -.28)))
            tank.Ball(Trim, 0, (.3, .56, .3));
    }

    public static void Scout(Model model)
    {
        var (chest, head, _) = Suit(model, .95);
        VisorHelmet(head, Main);
        foreach (var half in head.Pair(0))
            half.Fin(Main, (.24, .28, 0), .52, .44, (0, 8, -20))
                .Fin(Ember, (.27, .35, .08), .3, .2, (0, 8, -20))
                .Fin(Plate, (.28, -.2, .3), .3, .07, (0, 20, -84))
                .Fin(Plate, (.27, -.24, .3), .27, .07, (0, 20, -112));
        // The first ball is still on the chest. After Add the chain continues on the tail, so the
        // horn and its tuft sway together and are measured from the tail's root.
        chest
            .Ball(Gold, (0, .38, .22), .15)
            .Add(Limb.Tail, (0, -.05, -.15), sway: (0, 16, 6))
            .Horn(Main, 0, (-.75, -.3, -.2), (-.62, .35, -.2), .06, .075)
            .Ball(Plate, (-.61, .4, -.2), (.18, .26, .18));
    }

    public static void Stargazer(Model model)
    {
        var (chest, head, hands) = Suit(model, 1.1);
        GoggledFace(head, Brown, Gold).Horn(Wool, (0, -.24, .22), (0, -.65, .42), (.08, -.95, .3), .27);
        foreach (var half in head.Pair(0))
            half.Horn(Wool, (.02, -.15, .4), (.2, -.16, .44), (.32, -.34, .36), .07);
        // Brim, cone, band and bauble share one joint tipped back by 12 degrees, so the hat tilts
        // as a whole and its parts can be placed as if it stood upright.
        head.Add((0, .24, 0), (-12, 0, 0))
            .Lathe(Cloth, 0, 0, 16, (.68, -.02), (.66, .03), (.3, .09))
            .Horn(Cloth, 0, (0, .75, 0), (-.42, .62, -.1), .38)
            .Ring(Trim, (0, .1, 0), .36, .05)
            .Ball(Glow, (-.44, .58, -.1), .14);
        chest.Lathe(Cloth, (0, -.5, 0), 0, 14, (.42, 0), (.24, .5));
        Grip(hands[0], 24)
            .Drum(Leather, (0, .15, 0), .035, 1.4, sides: 9)
            .Ring(Trim, (0, .98, 0), .17, .035, Forward)
            .Ball(Glow, (0, .98, 0), .2);
    }

    public static void Ace(Model model)
    {
        var (chest, head, _) = Suit(model, 1.1);
        GoggledFace(head, Fair, Steel)
            .Ball(Leather, (0, .12, -.07), (.9, .78, .84))
            .Fin(Trim, (0, .4, .1), .36, .4, (0, 90, -20));
        foreach (var half in head.Pair(0))
            half.Ball(Leather, (.39, -.18, .04), (.16, .5, .32), (0, 0, 8));
        Scarf(chest, Wool);
        // Each engine is built upright on a joint that leans by 10 degrees, mirrored on the other
        // side, so body, nose, wing and flame keep their line. The flame is turned by 180 to point
        // down.
        foreach (var jet in chest.Pair((.33, .22, -.28), (0, 0, 10)))
            jet.Drum(Steel, 0, .14, .5)
                .Spike(Main, (0, .25, 0), .22, .14)
                .Fin(Main, (.1, 0, 0), .5, .24, (0, 0, -80))
                .Flame((0, -.34, 0), .34, (180, 0, 0));
    }

    public static void Medic(Model model)
    {
        var (chest, head, hands) = Suit(model, .95);
        VisorHelmet(head, Plate)
            .Ball(Cloth, (0, .08, -.1), 1)
            .Horn(Cloth, (0, .4, -.05), (0, .75, -.05), (.25, .8, 0), .12);
        // Five leaves spread over the brow at rolls of -76, -38, 0, 38 and 76. Each has its own
        // joint at the middle of the head, so turning the joint moves the leaf along an arc.
        for (int i = -2; i <= 2; i++)
            head.Add((0, 0, .24), (0, 0, i * 38)).Fin(Main, (0, .28, .06), .42, .36, (14, 0, 0));
        // The flower's joint faces Forward, and Radial sets five petals around that joint, so they
        // open towards the viewer of the face and not upwards.
        foreach (var petal in head.Add((.32, .3, .4), Forward).Ball(Gold, 0, .12).Radial(5))
            petal.Ball(Tongue, (0, -.02, .11), (.12, .06, .15));
        foreach (var leaf in chest.Radial(7))
            leaf.Fin(Main, (0, 0, .16), .46, .3, (146, 0, 0));
        Grip(hands[0])
            .Add((0, -.3, 0), sway: (8, 0, 8))
            .Ball(Glow, 0, .26)
            .Spike(Trim, (0, .08, 0), .16, .17)
            .Drum(Trim, (0, -.14, 0), .1, .05);
    }

    public static void Dragoon(Model model)
    {
        var (chest, head, hands) = Suit(model);
        var hair = new Paint(0xFFD668, .25f);
        VisorHelmet(head, Main, stern: true)
            .Box(Main, (0, .25, .36), (.46, .16, .44), (-6, 0, 0), .8, .36)
            .Fin(Trim, (0, .36, .1), .4, .36, (0, 90, -20));
        foreach (var half in head.Pair(0))
            half.Horn(Bone, (.26, .28, 0), (.62, .36, -.05), (.52, .82, -.15), .11)
                .Spike(Bone, (.16, .19, .52), .12, .04, (180, 0, 0))
                .Ball(Glow, (.17, .32, .46), .07);
        var braid = head.Add(Limb.Tail, (-.36, -.25, .02), sway: (5, 0, 5));
        // Each bead hangs .15 below the last and is smaller, from .24 down to .165. All four are
        // on the one Tail joint, so the braid swings as a stiff piece.
        for (int i = 0; i < 4; i++)
            braid.Ball(hair, (-i * .045, -i * .15, i * .03), .24 - i * .025);
        Cape(chest, Trim);
        Grip(hands[0], 18)
            .Drum(Frame, (0, .2, 0), .03, 1.3, sides: 9)
            .Fin(Steel, (0, .8, 0), .5, .24)
            .Ball(Trim, (0, .8, 0), .13);
    }

    public static void Punk(Model model)
    {
        var (chest, head, hands) = Suit(model);
        GoggledFace(head, Fair, Frame)
            .Ball(Frame, (0, -.23, .2), (.56, .36, .46))
            .Drum(Steel, (0, -.24, .43), .1, .08, Forward);
        // The spikes run over the skull from front to back at pitches of 34, 6, -22, -50 and -78.
        // Their tips lean from .12 on one side through 0 to -.12 on the other, which keeps the
        // crest from looking flat.
        for (int i = 0; i < 5; i++)
            head.Add(0, (34 - i * 28, 0, 0)).Horn(Main, (0, .3, 0), (0, .65, .04), (.06 * (2 - i), .88, -.08), .14);
        foreach (var half in head.Pair(0))
            half.Drum(Trim, (.27, -.29, .3), .11, .14, (100, 48, 0));
        foreach (var half in chest.Pair(0))
            half.Spike(Steel, (.35, .46, 0), .22, .06, (0, 0, -50));
        hands[0].Ball(Visor, (0, -.08, .2), .32).Flame((0, -.08, .42), .18, Forward);
    }

    public static void Shade(Model model)
    {
        var (chest, head, hands) = Suit(model, .95);
        head.Ball(Frame, 0, .96)
            .Horn(Frame, (0, .2, -.05), (0, .75, -.1), (-.45, .6, -.3), .34)
            .Ring(Main, (0, -.03, .33), .35, .06, Forward)
            .Ball(Visor, (0, -.03, .28), (.68, .68, .42))
            .Slab(Bone, (0, -.2, .46), (12, 0, 0), .1, 9, (-.24, .1), (0, -.2), (.24, .1), (0, .13));
        head.Add(Limb.Eyes, (0, .03, 0)).Eyes((.14, 0, .475), .19);
        // Lathe gives back the chest, so the cape hangs from the same joint as the robe.
        Cape(chest.Lathe(Frame, (0, -.48, 0), 0, 14, (.38, 0), (.22, .48)), Cloth);
        hands[0].Flame((0, -.08, .3), .36, Forward);
    }

    public static void Trainer(Model model)
    {
        var (chest, head, _) = Suit(model, 1.1);
        // The screen is centred at .33 and .14 deep, so its front lies at .33 + .07 = .4. The
        // mouth and the eyes below are both set at that depth; a thicker screen would need both
        // moved.
        Smile(
            head.Box(Plate, 0, (.94, .74, .74), round: .2).Box(Visor, (0, 0, .33), (.76, .54, .14), round: .3),
            Glow,
            -.13,
            .4
        );
        head.Add(Limb.Eyes, (0, .05, 0)).RoundEyes((.17, 0, .4), .2);
        foreach (var half in head.Pair(0))
            half.Drum(Main, (.5, 0, 0), .16, .12, Sideways)
                .Rod(Frame, (.08, .35, 0), (.28, .68, 0), .02)
                .Ball(Trim, (.28, .68, 0), .12);
        chest.Ring(Main, (0, .24, .2), .12, .03, Forward);
    }

    /// <summary>The body that all pilots share. The right hand, which comes first, is held out; the left is on the hip.</summary>
    static (Joint Chest, Joint Head, Joint[] Hands) Suit(Model model, double girth = 1)
    {
        // Girth widens and deepens the trunk and moves the legs and arms outward, but leaves
        // heights and the head alone, so headgear fits at any girth. The shoulders, for one, sit
        // at .28 for a girth of 1 and at about .39 for 1.45.
        var hips = model.Root.Add(Limb.Body, 0).Box(Frame, (0, -.06, 0), (.38 * girth, .2, .28 * girth), round: .4);
        foreach (var leg in hips.Pair((.12 * girth, -.1, 0), (0, 14, 7)))
            leg.Ball(Frame, (0, -.14, 0), (.2, .4, .21))
                .Box(Plate, (0, -.36, 0), (.19, .26, .2), taper: 1.25, round: .36)
                .Ring(Trim, (0, -.24, 0), .11, .028)
                .Box(Main, (0, -.5, .06), (.24, .15, .38), (0, 0, -7), .8, .42);
        // The lamp's depth is the plate's centre, .13 * girth, plus half the plate's thickness of
        // .12, which keeps it on the front face at every girth.
        var chest = hips.Add(Limb.Chest, 0, sway: (2, 0, 1.5))
            .Box(Main, (0, .24, 0), (.38 * girth, .46, .29 * girth), taper: 1.22, round: .38)
            .Box(Plate, (0, .28, .13 * girth), (.26 * girth, .26, .12), taper: 1.2, round: .32)
            .Ball(Glow, (0, .28, .13 * girth + .06), (.1, .1, .06))
            .Box(Trim, (0, .02, 0), (.43 * girth, .085, .33 * girth), round: .4)
            .Ring(Frame, (0, .48, 0), .15, .055);
        // Arm builds parts as it runs, and Select is lazy, so ToArray is what makes both arms
        // exist, and only once, even for pilots that ignore their hands.
        var hands = chest.Pair(Limb.Arm, (.25 * girth + .03, .39, 0), sway: (3, 0, 2)).Select(Arm).ToArray();
        var head = chest.Add(Limb.Head, (0, .88, .01), (-2, 0, 3), (0, 5, 2));
        model.Face = (head.Add((0, -.02, 0)), 1.75);
        return (chest, head, hands);
    }

    static Joint Arm(Joint arm)
    {
        // The resting angles must be in Pose, because TurnOf subtracts Pose from an absolute
        // order. Pilot's wave asks the left arm for (-10, 0, 128), and less (10, 0, 48) that is a
        // turn of (-20, 0, 80).
        arm.Pose = arm.Side > 0 ? (-6, 34, 26) : (10, 0, 48);
        // The chain walks from shoulder to forearm to hand, so what comes back is the hand, the
        // joint that callers hang things on.
        return arm.Ball(Plate, (.02, .01, 0), .25)
            .Ball(Main, (0, -.13, 0), (.16, .32, .16))
            .Add(Limb.Forearm, (0, -.24, 0), arm.Side > 0 ? (-76, 0, 0) : (-24, 0, -92))
            .Drum(Plate, (0, -.1, 0), .1, .22, taper: .75)
            .Ring(Trim, (0, -.2, 0), .09, .025)
            .Add(Limb.Hand, (0, -.28, 0))
            .Ball(Frame, 0, .19);
    }

    /// <summary>A closed helmet whose visor shows a face of light.</summary>
    static Joint VisorHelmet(Joint head, Paint shell, bool stern = false)
    {
        head.Ball(shell, 0, (.92, .86, .88))
            .Ball(Visor, (0, -.04, .14), (.76, .54, .7))
            .Ball(Plate, (0, -.3, .14), (.56, .24, .56));
        // The eyes have a joint apart from the helmet so that a blink can flatten them alone. The
        // mouth goes on the head for the same reason.
        var eyes = head.Add(Limb.Eyes, 0);
        _ = stern ? eyes.Eyes((.16, 0, .465), .2) : eyes.RoundEyes((.15, 0, .465), .21);
        foreach (var ear in head.Pair((.45, -.03, 0)))
            ear.Drum(Trim, 0, .16, .1, Sideways).Ball(Glow, (.05, 0, 0), (.05, .16, .16));
        return Smile(head, Glow, -.14, .475);
    }

    /// <summary>An open face behind large goggles.</summary>
    static Joint GoggledFace(Joint head, Paint skin, Paint rim)
    {
        head.Ball(skin, 0, (.84, .78, .8)).Ring(Frame, (0, .03, 0), .4, .05);
        var eyes = head.Add(Limb.Eyes, (0, .03, 0));
        // The lenses are fixed to the head and not to the eyes, or they would be squashed with
        // each blink. The dark disc is set .06 further out than the rim's centre, so that it shows
        // in front.
        foreach (var lens in head.Pair((.17, .03, .35), (0, 16, 0)))
            lens.Drum(rim, 0, .175, .14, Forward).Drum(Visor, (0, 0, .06), .135, .04, Forward);
        eyes.RoundEyes((.19, 0, .43), .2);
        return Smile(head, Lip, -.2, .355);
    }

    /// <summary>
    /// The middle point is .07 lower and .01 further forward than the left end, which curves the
    /// mouth down and round the face. The depth z is that of the caller's face: .475 on a visor,
    /// .355 on bare skin.
    /// </summary>
    static Joint Smile(Joint head, Paint paint, double y, double z) =>
        head.Horn(paint, (-.075, y, z - .01), (0, y - .07, z), (.085, y + .01, z - .01), .017, .017);

    static Joint Fringe(Joint head, Paint hair)
    {
        // The hair is wider than the face, .92 against .84, but set back by .1, so its front stops
        // at .3 while the face reaches .4 and stays uncovered.
        head.Ball(hair, (0, .02, -.1), (.92, .8, .8));
        foreach (var half in head.Pair(0))
            half.Horn(hair, (.3, .2, .18), (.48, 0, .24), (.36, -.34, .2), .1);
        return head;
    }

    /// <summary>
    /// The ring stays on the chest; from Add onwards the chain is on a Cape joint, so only the two
    /// loose ends sway. They leave from one side of the neck and differ in length and angle.
    /// </summary>
    static void Scarf(Joint chest, Paint paint) =>
        chest
            .Ring(paint, (0, .47, .01), .17, .075)
            .Add(Limb.Cape, (-.1, .46, -.14), sway: (0, 10, 9))
            .Fin(paint, 0, .72, .24, (0, -14, 98))
            .Fin(paint, 0, .52, .2, (0, -14, 124));

    static void Cape(Joint chest, Paint paint)
    {
        // Both halves hang from one Cape joint and so swing together. Each starts .04 beyond the
        // middle line, which makes the mirrored halves overlap instead of leaving a slit down the
        // back.
        foreach (var half in chest.Add(Limb.Cape, (0, .48, -.2), sway: (5, 0, 2)).Pair(0))
            half.Slab(paint, 0, (14, -16, 0), .05, .04, (-.04, 0), (-.04, -.92), (.3, -1), (.56, -.84), (.26, 0));
    }
}
