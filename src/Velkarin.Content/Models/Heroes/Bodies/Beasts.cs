/*
 * Builds three four-legged models by hanging shapes on a tree of joints inside the given Model.
 * Each public method makes a body joint under the root, decorates it, adds legs, and then adds a
 * head whose parts are placed relative to the head joint. Shape calls hand back the joint they
 * were called on, so a chain decorates one joint until Add moves it on to a child. Nothing is
 * returned: the joints stay on the model, and the last step stores one of them in model.Face with
 * a number.
 */
using static Velkarin.Content.Models.Anatomy;
using static Velkarin.Content.Models.Paints;

namespace Velkarin.Content.Models;

/// <summary>Bodies on four legs.</summary>
static class Beasts
{
    public static void Hound(Model model)
    {
        var body = model
            .Root.Add(Limb.Body, 0, (4, 0, 0), (1, 0, 0))
            .Box(Main, (0, .05, .35), (.8, .9, .95), taper: 1.15, round: .32)
            .Drum(Frame, (0, .05, -.35), .28, .7, Forward)
            .Ring(Glow, (0, .05, -.27), .29, .035, Forward)
            .Box(Main, (0, .08, -.78), (.62, .56, .68), round: .32)
            .Fin(Plate, (0, .15, .85), .75, .6, (190, 0, 0));
        body.Add(Limb.Tail, (0, .15, -1), sway: (0, 22, 0))
            .Horn(Frame, 0, (0, .05, -.5), (0, .55, -.55), .11, .07)
            .Fin(Plate, (0, .4, -.52), .95, .46, (0, 90, -18))
            .Fin(Glow, (0, .85, -.66), .62, .24, (0, 90, -18));
        // Four back fins that shrink and sink towards the tail: i = 0 gives height .42, z .3 and
        // size .62, while i = 3 gives .24, -.72 and .38.
        for (int i = 0; i < 4; i++)
            body.Fin(Trim, (0, .42 - i * .06, .3 - i * .34), .62 - i * .08, .3, (0, 90, -42));
        FourLegs(body, .44, .45, -.82, 1, 1, Paw);

        var head = Head(body, (0, .62, .98))
            .Box(Main, 0, (.72, .6, .66), taper: .85, round: .3)
            .Box(Plate, (0, -.1, .5), (.42, .56, .27), (96, 0, 0), .75, .3)
            .Box(Visor, (0, -.06, .77), (.17, .12, .11), round: .4)
            .Box(Visor, (0, .09, .24), (.6, .17, .2))
            .Fin(Trim, (0, .05, .4), .56, .2, (-32, 0, 0))
            .Eyes((.18, .1, .335), .18);
        head.Add(Limb.Jaw, (0, -.25, .12), sway: (4, 0, 0))
            .Box(Frame, (0, -.1, .26), (.32, .55, .12), (112, 0, 0), .75);
        // Pair yields a joint for each side, so one set of offsets serves both. Parts on the
        // centre line must stay outside this loop, or they would be added twice.
        foreach (var half in head.Pair(0))
        {
            half.Fin(Main, (.22, .2, -.08), .68, .36, (-12, 20, -16))
                .Fin(Plate, (.24, .27, -.01), .46, .2, (-12, 20, -16));
            half.Horn(Bone, (.13, -.2, .6), (.13, -.3, .63), (.13, -.4, .6), .045);
            for (int i = 0; i < 3; i++)
                half.Fin(Plate, (.24, .05 - i * .14, -.08), .66, .32, (0, 42, -62 - i * 30));
        }
        head.Add(Limb.Muzzle, (0, -.2, .85));
        model.Face = (head.Add((0, .06, .2)), 1.6);
    }

    public static void Ram(Model model)
    {
        var body = model
            .Root.Add(Limb.Body, 0, (-3, 0, 0), (1, 0, 0))
            .Box(Main, (0, .12, -.2), (.78, .72, 1.4), round: .36)
            .Box(Trim, (0, .2, -.3), (.84, .66, .16), round: .36);
        // The ring of tufts is tipped as a whole by its parent joint. If the seven are evenly
        // spaced, their centres lie about .31 apart, less than the .56 ball size, so they merge
        // into a collar.
        foreach (var tuft in body.Add((0, .36, .42), (58, 0, 0)).Radial(7))
            tuft.Ball(Wool, (0, 0, .36), .56);
        body.Add(Limb.Tail, (0, .36, -.88), sway: (0, 0, 20)).Fin(Wool, 0, .5, .32, (-35, 0, 0));
        for (int i = 0; i < 3; i++)
            body.Crystal(Gem, (0, .42, -.15 - i * .24), .55 - i * .1, .13, (-20 - i * 10, 0, 0));
        FourLegs(body, .4, .35, -.68, .9, 1.1, Hoof);

        var head = Head(body, (0, .98, .78), 8)
            .Box(Main, 0, (.6, .6, .62), round: .34)
            .Box(Plate, (0, -.15, .4), (.4, .44, .34), (104, 0, 0), .78, .34)
            .Box(Visor, (0, -.14, .62), (.16, .1, .08), round: .4)
            .Box(Visor, (0, .08, .23), (.54, .17, .2))
            .Box(Trim, (0, .27, .16), (.36, .16, .4), (20, 0, 0), round: .3)
            .Fin(Wool, (0, -.3, .42), .5, .24, (174, 0, 0))
            .Eyes((.15, .08, .33), .16);
        // The curl is a chain of horns: the last point of one is repeated as the centre of a ball
        // and as the start, or nearly the start, of the next. Move such a point in all its places,
        // or the curl breaks apart.
        foreach (var half in head.Pair(0))
            half.Horn(Trim, (.16, .22, .08), (.4, 1, -.2), (.66, .42, -.52), .2, .22)
                .Ball(Trim, (.66, .42, -.52), .45)
                .Horn(Trim, (.66, .42, -.52), (.84, -.22, -.6), (.78, -.26, -.02), .22, .15)
                .Ball(Glow, (.78, -.26, -.02), .31)
                .Horn(Bone, (.78, -.26, .02), (.76, -.24, .4), (.86, .16, .42), .14);
        head.Add(Limb.Muzzle, (0, 0, .7));
        model.Face = (head.Add((0, .1, .1)), 1.9);
    }

    public static void Boar(Model model)
    {
        var body = model
            .Root.Add(Limb.Body, 0, (5, 0, 0), (1, 0, 0))
            .Ball(Main, (0, .36, .1), (1.45, 1.45, 1.6))
            .Ball(Frame, (0, .2, -.58), (1.1, 1, 1.1))
            .Ring(Trim, (0, .34, -.24), .65, .07, Forward);
        body.Add(Limb.Tail, (0, .4, -1.1), sway: (0, 0, 25)).Ring(Trim, (0, .1, -.12), .13, .045, Sideways);
        // Math.Abs(i - 1) puts the peak at the second fin: the heights are .87, .92, .87 and .82,
        // while the size falls steadily from .72 to .48.
        for (int i = 0; i < 4; i++)
            body.Fin(Plate, (0, .92 - Math.Abs(i - 1) * .05, .5 - i * .27), .72 - i * .08, .4, (0, 90, -22 - i * 8));
        // Two exhaust pipes a side, each on its own tilted joint so that pipe, rim and flame line
        // up along the local y axis. The pipe is centred at .3 and .7 long, ending at .65, where
        // the rim sits.
        foreach (var half in body.Pair(0))
            for (int i = 0; i < 2; i++)
                half.Add((.5, .62 - i * .16, -.3 - i * .3), (-38, 0, -24))
                    .Drum(Steel, (0, .3, 0), .11, .7)
                    .Drum(Trim, (0, .66, 0), .15, .16)
                    .Flame((0, .8, 0), .36);
        FourLegs(body, .56, .42, -.66, 1.15, .72, Hoof);

        var head = Head(body, (0, .3, .92))
            .Box(Main, 0, (.92, .8, .7), taper: .82, round: .36)
            .Box(Visor, (0, .14, .27), (.68, .2, .2), round: .3)
            .Drum(Frame, (0, -.14, .48), .28, .4, Forward, .9)
            .Drum(Trim, (0, -.14, .7), .29, .1, Forward)
            .Box(Plate, (0, .34, .18), (.6, .16, .46), (16, 0, 0), round: .35)
            .Eyes((.19, .14, .365), .18);
        foreach (var half in head.Pair(0))
            half.Horn(Bone, (.26, -.28, .36), (.85, -.35, .9), (.6, .6, 1), .16)
                .Ball(Visor, (.1, -.14, .75), (.1, .17, .05))
                .Fin(Main, (.34, .26, 0), .56, .4, (0, 14, -44));
        head.Add(Limb.Muzzle, (0, -.1, .9));
        model.Face = (head.Add((0, .16, .3)), 1.9);
    }

    /// <summary>
    /// Hound passes this method to FourLegs as its foot builder, so the signature has to stay in
    /// step with that parameter. It draws around the joint it is given and adds no joints.
    /// </summary>
    static void Paw(Joint paw)
    {
        paw.Box(Main, (0, -.03, .08), (.4, .22, .48), taper: .8, round: .35);
        // The claws fan out as they go forward: the outer one runs from x .12 through .13 to .14,
        // and its tip drops to -.14.
        for (int i = -1; i <= 1; i++)
            paw.Horn(Bone, (i * .12, -.02, .26), (i * .13, 0, .42), (i * .14, -.14, .48), .06);
    }
}
