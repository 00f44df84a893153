/*
 * Builds the shared parts of models as chains of joints. Add returns a new joint and a shape call
 * returns the joint that it dresses, so the shapes after an Add belong to the new joint and are
 * placed relative to it. An upright body can start with Legs or SlimLegs, which create the hips;
 * Torso or Bodice puts a chest on those, and the arms go on the chest. Decorations such as Eyes,
 * Skirt, Flame and Saw return the joint that they were given, so a chain can go on from there.
 */
using static Velkarin.Content.Models.Paints;

namespace Velkarin.Content.Models;

/// <summary>The limbs and features that several bodies share, on the joints that the clips move.</summary>
static class Anatomy
{
    /// <summary>Turns that lay a shape's Y axis along Z and along X.</summary>
    public static readonly V Forward = (90, 0, 0),
        Sideways = (0, 0, 90);

    /// <summary>Hips and a braced pair of legs with flared shins. Returns the hips.</summary>
    public static Joint Legs(Model model, double stance, double bulk, double length = 1)
    {
        // Length stretches thigh and shin along Y and bulk thickens them; the foot follows bulk
        // alone.
        var hips = Hips(model, stance, bulk);
        foreach (var thigh in hips.Pair(Limb.Thigh, (stance, -.08, 0), (-20, 16, 15)))
        {
            // The drum reaches from .025 to -.525 times the length, slightly past the knee at -.5,
            // so that thigh and shin overlap.
            thigh
                .Drum(Frame, (0, -.25 * length, 0), .13 * bulk, .55 * length)
                .Box(Plate, (0, -.2 * length, .01), (.29 * bulk, .4 * length, .32 * bulk), taper: 1.15, round: .3)
                .Box(Main, (.17 * bulk, -.02, 0), (.13, .36, .42 * bulk), (0, 0, 16), .8, .35);
            // The turns down the leg cancel out: -20 + 28 - 8 = 0 about X and 15 - 7 - 8 = 0 about
            // Z, which keeps the foot level. Whoever changes one angle has to make up for it in
            // another. The ankle at -.62 * length is where the shin's box ends, as .34 + .56 / 2 =
            // .62.
            thigh
                .Add(Limb.Shin, (0, -.5 * length, 0), (28, 0, -7))
                .Ball(Frame, 0, .3 * bulk)
                .Box(Main, (0, -.34 * length, 0), (.48 * bulk, .56 * length, .52 * bulk), taper: .68, round: .24)
                .Fin(Trim, (0, -.2 * length, .21 * bulk), .44 * length, .28 * bulk, (8, 0, 0))
                .Box(Glow, (0, -.42 * length, .235 * bulk), (.2 * bulk, .05, .05))
                .Add(Limb.Foot, (0, -.62 * length, 0), (-8, 0, -8))
                .Box(Plate, (0, -.06, .13), (.48 * bulk, .24, .72 * bulk), taper: .72, round: .3)
                .Box(Frame, (0, -.18, .13), (.5 * bulk, .08, .75 * bulk), round: .3);
        }
        return hips;
    }

    /// <summary>Hips and long legs in pointed boots. Returns the hips.</summary>
    public static Joint SlimLegs(Model model, double stance)
    {
        // The bulk is fixed, so only the stance varies. As in Legs, the turns below cancel: -16 +
        // 24 - 8 and 13 - 6 - 7 are both 0.
        var hips = Hips(model, stance, .75);
        foreach (var thigh in hips.Pair(Limb.Thigh, (stance, -.08, 0), (-16, 14, 13)))
            thigh
                .Ball(Frame, (0, -.26, 0), (.28, .68, .3))
                .Fin(Main, (.1, .1, 0), .55, .36, (0, 90, 180))
                .Add(Limb.Shin, (0, -.56, 0), (24, 0, -6))
                .Box(Main, (0, -.3, 0), (.24, .62, .26), taper: 1.4, round: .36)
                .Fin(Plate, (0, -.16, .15), .48, .26, (8, 0, 0))
                .Drum(Trim, (0, -.57, 0), .16, .08)
                .Add(Limb.Foot, (0, -.64, 0), (-8, 0, -7))
                .Box(Plate, (0, -.07, .12), (.32, .2, .56), taper: .7, round: .36)
                .Horn(Trim, (0, -.09, .3), (0, -.12, .48), (0, 0, .56), .08);
        return hips;
    }

    /// <summary>Sprung legs that end in talons, for birds and beasts that stand upright.</summary>
    public static void TalonLegs(Joint hips, V at, double bulk, Paint shank)
    {
        // The caller supplies the hips here. The knees bend more sharply than in Legs, yet -32 +
        // 56 - 24 and 12 - 6 - 6 still come to 0 and level the foot.
        foreach (var thigh in hips.Pair(Limb.Thigh, at, (-32, 14, 12)))
        {
            var foot = thigh
                .Ball(Main, (0, -.16, 0), (.36 * bulk, .66, .46 * bulk))
                .Add(Limb.Shin, (0, -.46, 0), (56, 0, -6))
                .Ball(Frame, 0, .22 * bulk)
                .Drum(shank, (0, -.28, 0), .09 * bulk, .56, taper: 1.3, sides: 10)
                .Add(Limb.Foot, (0, -.56, 0), (-24, 0, -6))
                .Box(Plate, (0, -.04, .06), (.34 * bulk, .2, .36 * bulk), taper: .75, round: .38);
            // The middle talon points straight ahead. The outer two start .1 * bulk to the side
            // and end .22 * bulk out, so the three fan apart as they go forward.
            for (int i = -1; i <= 1; i++)
                foot.Horn(
                    Trim,
                    (i * .1 * bulk, -.03, .14),
                    (i * .17 * bulk, .04, .38 * bulk),
                    (i * .22 * bulk, -.14, .48 * bulk),
                    .075 * bulk
                );
        }
    }

    /// <summary>Four legs under a trunk; <paramref name="paw"/> dresses each foot.</summary>
    public static void FourLegs(
        Joint body,
        double width,
        double front,
        double back,
        double bulk,
        double length,
        Action<Joint> paw
    )
    {
        // Front and hind legs take different limbs, so that a clip can move them independently.
        foreach (bool fore in (bool[])[true, false])
        foreach (var leg in body.Pair(fore ? Limb.Thigh : Limb.HindThigh, (width, 0, fore ? front : back)))
        {
            // Side makes the two legs of a pair lean by different amounts, so they do not stand in
            // line, and the front knees bend the opposite way to the hind ones. With a Side of 1 a
            // foreleg leans 6 and its knee turns -36; the foot then turns -6 + 36 = 30, which
            // brings the sum back to 0.
            double lean = (fore ? 14 : -26) - leg.Side * 8,
                knee = fore ? -36 : 44;
            // Set after Pair because the lean depends on the Side of the finished joint. The 9
            // about Z is undone by the -5 and -4 further down the leg.
            leg.Pose = (lean, 0, 9);
            // The callback receives the last joint of the chain, the foot, which is added without
            // a Limb of its own.
            paw(
                leg.Box(Main, (0, -.15 * length, 0), (.27 * bulk, .7 * length, .38 * bulk), taper: 1.5, round: .35)
                    .Drum(Trim, (.19 * bulk, .02, 0), .17, .08, Sideways)
                    .Ball(Glow, (.19 * bulk + .04, .02, 0), (.08, .19, .19))
                    .Add(fore ? Limb.Shin : Limb.HindShin, (0, -.48 * length, 0), (knee, 0, -5))
                    .Ball(Frame, 0, .27 * bulk)
                    .Box(Plate, (0, -.28 * length, 0), (.28 * bulk, .5 * length, .3 * bulk), taper: .8, round: .3)
                    .Add((0, -.54 * length, 0), (-lean - knee, 0, -4))
            );
        }
    }

    /// <summary>
    /// Has a fixed size, whatever the bulk of the leg above it. The ring lies on the drum's upper
    /// edge: -.04 + .24 / 2 = .08.
    /// </summary>
    public static void Hoof(Joint foot) =>
        foot.Drum(Frame, (0, -.04, .03), .23, .24, taper: .78).Ring(Trim, (0, .08, .03), .18, .045);

    /// <summary>Arched legs down both sides of a low body.</summary>
    public static void CrawlerLegs(Joint body, V first, int pairs, double spacing, double fan)
    {
        // Each pair stands one spacing behind the last, and Leg and OffLeg alternate so that
        // neighbours can step in turn. The yaw fans out around the middle of the row, plus 14:
        // three pairs with a fan of 20 get -6, 14 and 34. Dividing by 2.0 keeps the half that an
        // even number of pairs needs.
        for (int i = 0; i < pairs; i++)
            foreach (
                var leg in body.Pair(
                    i % 2 == 0 ? Limb.Leg : Limb.OffLeg,
                    first - (V)(0, 0, i * spacing),
                    (0, (i - (pairs - 1) / 2.0) * fan + 14, 0)
                )
            )
                leg.Horn(Frame, 0, (.25, .25, 0), (.58, .22, 0), .09, .07)
                    .Ball(Plate, (.58, .22, 0), .26)
                    .Horn(Main, (.6, .2, 0), (.92, .05, 0), (.9, -.72, 0), .15);
    }

    /// <summary>A waist and a breastplate that widens to the shoulders. Returns the chest.</summary>
    public static Joint Torso(Joint hips, V size, double taper, double lean = 3) =>
        hips.Add(Limb.Chest, (0, .2, 0), (lean, 0, 0), (2, 0, 0))
            .Drum(Frame, (0, .05, 0), size.Value.X * .36, .32)
            .Box(Main, (0, .15 + size.Value.Y / 2, .02), size, taper: taper, round: .28);

    /// <summary>
    /// The joint comes back bare, for the caller to dress as Mask does.
    /// </summary>
    public static Joint Head(Joint neck, V at, double pitch = 0) => neck.Add(Limb.Head, at, (pitch, 0, 0), (0, 5, 0));

    /// <summary>Both upper arms. The right one comes first, and is turned out so that its weapon leaves the face clear.</summary>
    public static Joint[] Arms(Joint chest, V at, double radius, double spread = 20, double turnOut = 42)
    {
        var arms = chest.Pair(Limb.Arm, at, (0, 16, spread), (4, 0, 0));
        // Pair gave both arms the same pose; this replaces the one at index 0, whose yaw becomes
        // 42 by default where the other keeps 16.
        arms[0].Pose = (0, turnOut, spread);
        // Spreading into an array runs the Select at once and only once. That matters because Drum
        // adds a shape whenever it is called, so a lazy sequence could add none or several.
        return [.. arms.Select(arm => arm.Drum(Frame, (0, -.28, 0), radius, .52))];
    }

    /// <summary>
    /// The default drop of .5 puts the elbow just inside the drum from Arms, which ends at -.54,
    /// and the ball covers the bend.
    /// </summary>
    public static Joint Elbow(Joint arm, double bend, double bulk, double drop = .5) =>
        arm.Add(Limb.Forearm, (0, -drop, 0), (bend, 0, 0)).Ball(Frame, 0, .27 * bulk);

    /// <summary>Gauntlet and fist. Returns the hand.</summary>
    public static Joint Forearm(Joint arm, double bend, double bulk) =>
        Elbow(arm, bend, bulk)
            .Box(Main, (0, -.25, 0), (.38 * bulk, .42, .38 * bulk), taper: .75, round: .26)
            .Box(Trim, (0, -.45, 0), (.41 * bulk, .09, .41 * bulk), round: .35)
            .Add(Limb.Hand, (0, -.48 - .13 * bulk, 0))
            .Box(Frame, 0, .3 * bulk, round: .3)
            .Box(Plate, (.12 * bulk, 0, 0), (.1 * bulk, .24 * bulk, .28 * bulk), round: .35);

    /// <summary>Where a handle passes through a fist: Y runs up the weapon.</summary>
    public static Joint Grip(Joint hand, double lean = 16, double twist = 0) =>
        hand.Add(0, (84, 0, -lean)).Add(0, (0, twist, 0));

    /// <summary>
    /// Both plates are turned by the same -42 about Z, with the main one further out and higher so
    /// that the trim shows as its lower edge. They are shapes on the arm itself, so they swing with
    /// it.
    /// </summary>
    public static Joint Pauldron(Joint arm, double size) =>
        arm.Box(Trim, (.1 * size, -.03 * size, 0), (V)(.62, .13, .66) * size, (0, 0, -42), round: .35)
            .Box(Main, (.2 * size, .12 * size, 0), (V)(.6, .36, .62) * size, (0, 0, -42), .7, .36);

    /// <summary>A glowing reactor in a bezel, facing forward.</summary>
    public static Joint Core(this Joint joint, V at, double radius) =>
        joint
            .Ring(Trim, at, radius, radius * .3, (100, 0, 0))
            .Ball(Glow, at - (V)(0, 0, .02), (radius * 1.8, radius * 1.8, radius * 1.2));

    /// <summary>A pair of slanted, glowing eyes.</summary>
    public static Joint Eyes(this Joint head, V at, double width, Paint? paint = null)
    {
        // The heights below are meant for an eye .16 wide, and h scales them with the width to
        // keep the shape. Mask's width of .18 gives 1.125.
        double h = width / .16;
        // The slant comes from the outline: its top edge climbs from .005 * h at one end to .055 *
        // h at the other.
        foreach (var eye in head.Pair(at, (0, 12, 0)))
            eye.Slab(
                paint ?? Glow,
                0,
                0,
                .05,
                .01,
                (-width / 2, -.035 * h),
                (width * .35, -.04 * h),
                (width / 2, .055 * h),
                (-width / 2, .005 * h)
            );
        return head;
    }

    /// <summary>A pair of round, friendly eyes.</summary>
    public static Joint RoundEyes(this Joint head, V at, double size, Paint? paint = null)
    {
        // The sparkle is placed up and to one side, and forward by .17 * size, so that it shows on
        // the front of the eye as a highlight.
        foreach (var eye in head.Pair(at, (0, 16, 0)))
            eye.Ball(paint ?? Glow, 0, (size * .72, size, size * .4))
                .Ball(Sparkle, (-size * .08, size * .18, size * .17), size * .26);
        return head;
    }

    /// <summary>An egg-shaped helmet with a dark face and eyes, for the slighter bodies.</summary>
    public static Joint Mask(Joint neck, V at, Paint shell) =>
        Head(neck, at)
            .Ball(shell, 0, (.72, .72, .7))
            .Ball(Visor, (0, -.04, .16), (.6, .4, .48))
            .Eyes((.13, -.04, .375), .18);

    /// <summary>A slight chest with a jewelled bib.</summary>
    public static Joint Bodice(Joint hips) =>
        hips.Add(Limb.Chest, (0, .1, 0), sway: (2, 0, 0))
            .Drum(Frame, (0, .1, 0), .17, .3)
            .Box(Main, (0, .42, .02), (.46, .52, .38), taper: 1.5, round: .36)
            .Fin(Plate, (0, .68, .27), .52, .44, (188, 0, 0))
            .Ball(Glow, (0, .49, .33), (.16, .2, .1));

    /// <summary>Slight arms under round shoulder caps. Returns the hands, the right one first.</summary>
    public static Joint[] SlimArms(Joint chest, double bend = -70, double spread = 24) =>
        [
            .. Arms(chest, (.44, .55, 0), .085, spread)
                .Select(arm => Forearm(arm.Ball(Plate, (.04, .04, 0), (.42, .36, .4)), bend, .72)),
        ];

    /// <summary>A ring of hanging blades in two paints.</summary>
    public static Joint Skirt(
        this Joint hips,
        Paint outer,
        Paint inner,
        double length,
        double flare,
        double radius = .2,
        int count = 8
    )
    {
        // A blade grows along Y, so a turn of nearly 180 makes it hang. Odd blades are shorter and
        // hang 6 closer to straight down: a flare of 20 gives 160 for the outer paint and 166 for
        // the inner. Use an even count, or the first and last blades, which are neighbours, get
        // the same paint.
        foreach (var (i, blade) in hips.Radial(count).Index())
            blade.Fin(
                i % 2 == 0 ? outer : inner,
                (0, 0, radius),
                i % 2 == 0 ? length : length * .78,
                .5,
                (180 - flare + i % 2 * 6, 0, 0)
            );
        return hips;
    }

    /// <summary>Tongues of fire that grow along Y.</summary>
    public static Joint Flame(this Joint joint, V at, double size, V turn = default)
    {
        // The flame has a joint of its own, so the turn tilts all its tongues together and leaves
        // the given joint alone.
        var fire = joint
            .Add(at, turn)
            .Horn(Ember, 0, (V)(.16, .55, 0) * size, (V)(-.04, 1, -.06) * size, .26 * size)
            .Ball(Ember, 0, .52 * size)
            .Ball(Glow, (0, 0, .1 * size), (V)(.34, .5, .4) * size);
        // The side tongues are mirrored and end at .6 * size, below the central one, which reaches
        // 1 * size.
        foreach (var tongue in fire.Pair(0))
            tongue.Horn(Ember, (.08 * size, 0, 0), (V)(.36, .2, 0) * size, (V)(.3, .6, 0) * size, .14 * size);
        // Returns the joint that was passed in, not the flame's, so later calls in a chain keep
        // their place.
        return joint;
    }

    /// <summary>A toothed disc in the XY plane.</summary>
    public static Joint Saw(this Joint joint, double radius, int teeth, Paint blade)
    {
        // A drum stands along Y, so Forward lays its axis along Z and the disc faces the front.
        joint
            .Drum(blade, 0, radius, .07, Forward)
            .Drum(Trim, 0, radius * .42, .16, Forward)
            .Ball(Glow, 0, (radius * .4, radius * .4, .24));
        // The teeth are spread on an extra joint that carries the same Forward turn, which brings
        // their circle into the plane of the disc. Each is rooted at .78 of the radius, inside the
        // rim, so no gap shows, and the 22 rakes it to one side.
        foreach (var tooth in joint.Add(0, Forward).Radial(teeth))
            tooth.Fin(Steel, (0, 0, radius * .78), radius * .62, radius * .5, (90, 22, 0));
        return joint;
    }

    /// <summary>A wing of ribs and membrane that spreads along X.</summary>
    public static void Membrane(Joint wing, double span, Paint skin)
    {
        (double X, double Y) wrist = (.42 * span, .5 * span);
        (double X, double Y)[] tips =
        [
            (1.08 * span, .42 * span),
            (.92 * span, -.08 * span),
            (.52 * span, -.3 * span),
            (0, -.16 * span),
        ];
        // The same point as wrist, in three dimensions: slabs take flat outlines, while horns and
        // balls take a V.
        V knuckle = (wrist.X, wrist.Y, 0);
        wing.Horn(Main, 0, (.3 * span, .1 * span, 0), knuckle, .12, .08)
            .Ball(Trim, knuckle, .22)
            .Fin(Bone, knuckle, .42, .18, (0, 0, 12));
        // Four tips bound three panels, so the limit of 3 has to change with the list. The last
        // tip lies at the wing's root and closes the final panel without a rib of its own.
        for (int i = 0; i < 3; i++)
        {
            var (tip, next) = (tips[i], tips[i + 1]);
            // A weighted mean, as .39 + .39 + .22 = 1, that pulls the middle of the edge towards
            // the wrist. With a span of 1 the first panel's edge has its middle at (1, .17) and
            // its scallop at about (.87, .24).
            var scallop = ((tip.X + next.X) * .39 + wrist.X * .22, (tip.Y + next.Y) * .39 + wrist.Y * .22);
            // The scallop dents the panel's outer edge, so the panel is laid as two triangles that
            // share the line from wrist to scallop. The rib then runs along the panel's leading
            // side, bowed by an offset that does not grow with the span.
            wing.Slab(skin, 0, 0, .05, .02, wrist, tip, scallop)
                .Slab(skin, 0, 0, .05, .02, wrist, scallop, next)
                .Horn(
                    Main,
                    knuckle,
                    ((wrist.X + tip.X) / 2 + .06, (wrist.Y + tip.Y) / 2 + .07, 0),
                    (tip.X, tip.Y, 0),
                    .075,
                    .015
                );
        }
    }

    /// <summary>
    /// Adds a new body joint to the model's root on each call, so a model should get its hips from
    /// just one of Legs and SlimLegs. The frame is twice the stance wide, which reaches the leg
    /// joints on both sides, and the trim overhangs it by .06 at each end.
    /// </summary>
    static Joint Hips(Model model, double stance, double bulk) =>
        model
            .Root.Add(Limb.Body, 0)
            .Box(Frame, 0, (stance * 2, .32, .4 * bulk))
            .Box(Trim, (0, .1, 0), (stance * 2 + .12, .13, .5 * bulk), round: .35);
}
