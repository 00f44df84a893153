/*
 * Holds the table of poses for six kinds of body, each pose written as a chain of changes to a
 * stance. Biped, FourLegged and Crawler are written out in full, while Heavy and Floater copy
 * Biped, and Winged copies Floater, replacing only what differs. The fields must stay in this
 * order, because static fields are set from top to bottom and a copy reads its source at that
 * moment. Stride and Breath are functions that build a stance on each call; the other poses are
 * built once, with the field.
 */
using static Velkarin.Content.Models.Limb;
using static Velkarin.Content.Models.Stance;

namespace Velkarin.Content.Models;

/// <summary>The key stances of one kind of body. <see cref="Moves"/> sets them in time.</summary>
sealed record BodyPlan
{
    /// <summary>
    /// Head mostly turns against Chest, so that a head carried by the chest keeps facing ahead: in
    /// Stride the chest gets (12, 10) and the head (-12, -10) for side 1. Thigh and Arm scissor
    /// with opposite signs, -46 and 34, so that the arms swing against the legs.
    /// </summary>
    public static readonly BodyPlan Biped = new()
    {
        Crouch = Squat(1).Bend(Chest, 16).Bend(Head, -12).Bend(Arm, 22).Bend(Wing, 0, 30, 20),
        Stride = side =>
            Rest.Scissor(Thigh, -46 * side)
                .Bend(Shin, 30)
                .Scissor(Shin, -26 * side)
                .Scissor(Arm, 34 * side)
                .Bend(Chest, 12, 10 * side)
                .Bend(Head, -12, -10 * side)
                .Bend(Cape, 30)
                .Bend(Wing, 0, 20, 16 * side)
                .Tilt(8),
        WindUp = Squat(.4)
            .Bend(Chest, -10, 34)
            .Bend(Head, 6, -28)
            .Right((-150, 10, 24), -52)
            .Left((-40, 0, 30), -60)
            .Bend(Wing, 0, -10, 24)
            .Bend(Jaw, 20),
        Blow = Lunge
            .Bend(Chest, 20, -32)
            .Bend(Head, -18, 28)
            .Right((-74, 22, 6), -10, 58)
            .Left((24, 0, 38), -70)
            .Bend(Cape, 34)
            .Bend(Wing, 0, 44, -14),
        FollowThrough = Lunge
            .Bend(Chest, 28, -44)
            .Bend(Head, -22, 36)
            .Right((-38, -12, 0), -14, 62)
            .Left((30, 0, 44), -70)
            .Bend(Cape, 14)
            .Bend(Wing, 0, 30, -20),
        Backhand = Lunge
            .Bend(Chest, 12, 34)
            .Bend(Head, -10, -30)
            .Right((-70, 50, 40), -16, 40)
            .Left((-92, 24, 6), -10)
            .Bend(Cape, 26)
            .Bend(Wing, 0, -20, 10),
        Aim = Squat(.35)
            .Bend(Chest, 0, -24)
            .Bend(Head, 4, 22)
            .Right((-80, 24, 4), -10)
            .Left((-52, -8, 18), -48)
            .Bend(Wing, 0, 10, 14),
        Gather = Squat(.6).Bend(Chest, 14).Bend(Head, 14).Arms((-40, -34, 14), -84).Bend(Wing, 0, -34, -16),
        Release = Rest.Bend(Chest, -14)
            .Bend(Head, -14)
            .Arms((-78, 34, 34), -38, 22)
            .Bend(Cape, 36)
            .Bend(Wing, 0, -8, 26)
            .Bend(Jaw, 26)
            .Stretch(1.06),
        Flinch = Squat(.3)
            .Bend(Chest, -22, 10)
            .Bend(Head, -20)
            .Bend(Arm, -24, 0, 22)
            .Bend(Wing, 0, -28, 10)
            .Bend(Jaw, 20),
        Slump = Squat(.7)
            .Bend(Chest, 26)
            .Bend(Head, 22)
            .Arms((-16, 10, 14), -16, 10)
            .Bend(Wing, 0, 10, -38)
            .Bend(Jaw, 16),
        Cheer = Rest.Bend(Chest, -8, -12)
            .Bend(Head, -14, 10)
            .Right((-128, 30, 30), -26, 62)
            .Left((10, 20, 40), -84)
            .Bend(Cape, 20)
            .Bend(Wing, 0, -6, 24)
            .Bend(Jaw, 22),
        Fallen = Rest.Arms((-20, 0, 76), -20).Bend(Head, -10, 34).Bend(Wing, 0, -14, -16).Tilt(-86).Shift(0, .42, .5),
    };

    /// <summary>
    /// Crouch, Backhand, Aim, Gather, Release, Flinch, Slump and the breathing come from Biped
    /// unchanged. Scaling side by .7 shortens only the terms that depend on it: the thigh scissor
    /// drops from 46 to 32.2, while the chest still leans by 12.
    /// </summary>
    public static readonly BodyPlan Heavy = Biped with
    {
        Slowness = 1.12f,
        Stride = side => Biped.Stride(side * .7).Tilt(0, 0, 6 * side),
        WindUp = Squat(.2)
            .Bend(Chest, -18, 12)
            .Bend(Head, 8, -10)
            .Arms((-156, -8, 20), -40)
            .Bend(Jaw, 24)
            .Stretch(1.05),
        Blow = Squat(.9)
            .Bend(Chest, 30, -10)
            .Bend(Head, -26, 8)
            .Arms((-92, -8, 8), -12, 56)
            .Shift(0, 0, .4)
            .Stretch(.95),
        FollowThrough = Squat(1.1).Bend(Chest, 38, -12).Bend(Head, -30, 8).Arms((-72, -8, 8), -12, 52).Shift(0, 0, .45),
        Cheer = Rest.Bend(Chest, -12).Bend(Head, -14).Arms((-84, 66, 20), -84, 50).Bend(Jaw, 24),
        Fallen = Biped.Fallen.Shift(0, .18, 0),
    };

    /// <summary>
    /// Crouch and Stride start from Rest rather than Squat, so the body sinks or leans without
    /// bending its knees, and the thighs trail together instead of scissoring. The attacks add body
    /// movement and a shift to Biped's stances, so a change to those shows here and in Winged too.
    /// Backhand, Cheer and Fallen are Biped's own.
    /// </summary>
    public static readonly BodyPlan Floater = Biped with
    {
        Bob = .11,
        Crouch = Rest.Bend(Body, 12).Bend(Arm, 24).Bend(Wing, 0, 30, 20).Shift(0, -.18, 0).Stretch(.92),
        Stride = side =>
            Rest.Bend(Body, 24, 0, 4 * side)
                .Bend(Head, -16)
                .Bend(Arm, 34)
                .Bend(Cape, 22 + 6 * side)
                .Bend(Tail, 14 + 6 * side)
                .Bend(Thigh, 34)
                .Bend(Wing, 0, 26 * side, 20 * side),
        WindUp = Biped.WindUp.Bend(Body, -18, 16).Bend(Claw, -50).Shift(0, .45, -.2),
        Blow = Biped.Blow.Bend(Body, 22, -12).Bend(Claw, 14).Shift(0, .2, .2),
        FollowThrough = Biped.FollowThrough.Bend(Body, 26, -22).Bend(Claw, 26).Shift(0, .15, .25),
        Aim = Biped.Aim.Bend(Tail, -14).Bend(Jaw, 24).Shift(0, .2, 0),
        Gather = Biped.Gather.Bend(Body, 10).Stretch(.92),
        Release = Biped.Release.Bend(Body, -8).Bend(Claw, -40, 30).Bend(Tail, -24).Shift(0, .3, 0),
        Flinch = Biped.Flinch.Bend(Body, -18).Bend(Cape, -24),
        Slump = Biped.Slump.Bend(Body, 6, 0, 8),
    };

    /// <summary>
    /// Takes all its key poses from Floater. Its Breath moves the wings alone, in place of the
    /// default that bends the legs; at swing 0 it adds nothing.
    /// </summary>
    public static readonly BodyPlan Winged = Floater with
    {
        Bob = .08,
        Breath = swing => Rest.Bend(Wing, 0, 8 * swing, -10 * swing),
        Slowness = .95f,
    };

    /// <summary>
    /// Thigh is the front pair here. In Stride it bends against HindThigh, by -52 and 54 for side 1
    /// and by 40 and -26 for side -1, so the pairs reach apart and then close under the body.
    /// Breath keeps its default, which bends Thigh, Shin and Foot but not the hind legs.
    /// </summary>
    public static readonly BodyPlan FourLegged = new()
    {
        Bob = .012,
        Crouch = Rest.Bend(Body, 9)
            .Bend(Head, 8)
            .Bend(Thigh, 16)
            .Bend(Shin, -48)
            .Bend(HindThigh, -16)
            .Bend(HindShin, 16)
            .Bend(Tail, 20)
            .Shift(0, -.14, -.2),
        Stride = side =>
            Rest.Bend(Thigh, -46 * side - 6)
                .Scissor(Thigh, 10)
                .Bend(Shin, 20)
                .Bend(HindThigh, 40 * side + 14)
                .Bend(HindShin, -14 * side)
                .Bend(Body, -6 * side)
                .Bend(Head, 8 * side)
                .Bend(Tail, -26)
                .Shift(0, .08, 0),
        WindUp = Rearing(30).Bend(Head, -6).Bend(Jaw, 34),
        Blow = Rest.Bend(Body, 10)
            .Bend(Head, 20)
            .Bend(Thigh, -52)
            .Bend(Shin, 26)
            .Bend(HindThigh, 42)
            .Bend(Tail, -24)
            .Shift(0, 0, .6),
        FollowThrough = Rest.Bend(Body, 3)
            .Bend(Head, -24, 20, 14)
            .Bend(Thigh, -24)
            .Bend(HindThigh, 24)
            .Shift(0, 0, .65),
        Backhand = Rest.Bend(Body, -8, 16).Bend(Head, -22, -30, -20).Scissor(Thigh, -50).Bend(Jaw, 30).Shift(0, .1, .5),
        Aim = Rest.Bend(Body, 6).Bend(Head, -10).Bend(Jaw, 36).Bend(Thigh, -20, 0, 12).Bend(Tail, 26).Shift(0, -.08, 0),
        Gather = Rest.Bend(Body, 8).Bend(Head, 30).Bend(Thigh, -20, 0, 14).Bend(Tail, -30).Shift(0, -.1, 0),
        Release = Rearing(24).Bend(Head, -30).Bend(Jaw, 36),
        Flinch = Rearing(10).Bend(Head, -16, 24).Bend(Jaw, 24),
        Slump = Rest.Bend(Head, 30)
            .Bend(Jaw, 20)
            .Bend(Thigh, -14, 0, 26)
            .Bend(HindThigh, 0, 0, 26)
            .Bend(Tail, -60)
            .Shift(0, -.2, 0),
        Cheer = Rearing(42).Scissor(Thigh, 22).Bend(Head, -8).Bend(Jaw, 32),
        Fallen = Rest.Bend(Head, 20).Bend(Jaw, 24).Bend(Thigh, -30).Bend(HindThigh, 40).Tilt(0, 0, 88).Shift(1, .55, 0),
    };

    /// <summary>
    /// Leg and OffLeg take opposite yaw in Stride, 22 and -22 for side 1, so that one set steps
    /// while the other stands; both share the third angle of 8. The stretch goes from 1.04 to .96
    /// between the two sides. Height comes from Shift and Stretch, as no stance here uses Squat.
    /// </summary>
    public static readonly BodyPlan Crawler = new()
    {
        Bob = .015,
        Crouch = Rest.Bend(Claw, 0, 24).Bend(Tail, -5).Bend(Jaw, 22).Stretch(.86),
        Stride = side =>
            Rest.Bend(Leg, 0, 22 * side, 8)
                .Bend(OffLeg, 0, -22 * side, 8)
                .Bend(Body, 4, 5 * side)
                .Bend(Chest, 12)
                .Bend(Claw, -10)
                .Stretch(1 + .04 * side),
        WindUp = Rest.Bend(Body, -22)
            .Bend(Chest, -14)
            .Bend(Claw, -46, 34)
            .Bend(Tail, -11)
            .Bend(Jaw, -36)
            .Shift(0, .22, -.25),
        Blow = Rest.Bend(Body, 14).Bend(Chest, 24).Bend(Claw, 8, -26).Bend(Tail, 12).Bend(Jaw, 27).Shift(0, .08, .6),
        FollowThrough = Rest.Bend(Body, 9)
            .Bend(Chest, 16)
            .Bend(Claw, 16, -32)
            .Bend(Tail, 9)
            .Bend(Jaw, 24)
            .Shift(0, .04, .65),
        Backhand = Rest.Bend(Body, 0, 28).Scissor(Claw, -20, 36).Bend(Tail, -5, 6).Bend(Jaw, -28).Shift(0, .1, .5),
        Aim = Rest.Bend(Body, 8).Bend(Claw, -24, 26).Bend(Tail, 7).Bend(Jaw, -26).Shift(0, .05, 0),
        Gather = Rest.Bend(Claw, 10, -34).Bend(Head, 16).Bend(Tail, 8).Bend(Jaw, 27).Stretch(.85),
        Release = Rest.Bend(Body, -16)
            .Bend(Head, -10)
            .Bend(Claw, -52, 34)
            .Bend(Tail, -12)
            .Bend(Jaw, -40)
            .Bend(Leg, 0, 0, -12)
            .Bend(OffLeg, 0, 0, -12)
            .Shift(0, .25, 0)
            .Stretch(1.08),
        Flinch = Rest.Bend(Body, -14, 10)
            .Bend(Chest, -18)
            .Bend(Claw, -34, -20)
            .Bend(Tail, -7)
            .Bend(Jaw, -20)
            .Shift(0, .1, 0),
        Slump = Rest.Bend(Leg, 0, 0, 18)
            .Bend(OffLeg, 0, 0, 18)
            .Bend(Claw, 14, 26)
            .Bend(Chest, 20)
            .Bend(Head, 16)
            .Bend(Tail, -9, 5)
            .Bend(Jaw, 14)
            .Shift(0, -.14, 0)
            .Stretch(.92),
        Cheer = Rest.Bend(Body, -18).Bend(Claw, -62, 24).Bend(Tail, -7).Bend(Jaw, -30).Shift(0, .16, 0),
        Fallen = Rest.Bend(Leg, 0, 0, 44)
            .Bend(OffLeg, 0, 0, 44)
            .Bend(Claw, 6, 50)
            .Bend(Chest, 60)
            .Bend(Head, 16)
            .Bend(Tail, -16, 6)
            .Bend(Jaw, 24)
            .Tilt(0, 0, 10)
            .Shift(0, -.24, 0)
            .Stretch(.72),
    };

    /// <summary>A factor on the length of every move.</summary>
    public float Slowness { get; init; } = 1;

    /// <summary>How far the idle body rises and sinks.</summary>
    public double Bob { get; init; }

    /// <summary>The idle body, for a swing from -1 to 1.</summary>
    public Func<double, Stance> Breath { get; init; } = swing => Squat(.12 + .12 * swing);

    /// <summary>The running body at full reach, for 1 and -1.</summary>
    public required Func<double, Stance> Stride { get; init; }
    /// <summary>
    /// Required members make the compiler reject a plan built with new() that leaves out a pose; a
    /// copy made using with already has them.
    /// </summary>
    public required Stance Crouch { get; init; }
    /// <summary>
    /// Turned against the blow, to give it room: in Biped the chest yaw goes from 34 here to -32 in
    /// Blow and -44 in FollowThrough.
    /// </summary>
    public required Stance WindUp { get; init; }
    public required Stance Blow { get; init; }
    public required Stance FollowThrough { get; init; }
    /// <summary>
    /// Twists the other way from Blow: Biped's chest yaw is 34 here and -32 there.
    /// </summary>
    public required Stance Backhand { get; init; }
    public required Stance Aim { get; init; }
    /// <summary>
    /// Lower than Release, so that the change between the two reads as a burst: Crawler stretches
    /// by .85 here and by 1.08 there.
    /// </summary>
    public required Stance Gather { get; init; }
    public required Stance Release { get; init; }
    /// <summary>
    /// Leans back from the front: Biped bends the chest by -22, Crawler the body by -14, and
    /// FourLegged rears by 10 degrees.
    /// </summary>
    public required Stance Flinch { get; init; }
    public required Stance Slump { get; init; }
    public required Stance Cheer { get; init; }
    /// <summary>
    /// Each build drops its own way. Biped tilts by -86 on the first angle and FourLegged by 88 on
    /// the third, while Crawler tilts by only 10 and is flattened to .72. A changed tilt needs its
    /// Shift checked as well.
    /// </summary>
    public required Stance Fallen { get; init; }

    /// <summary>
    /// The common base of Biped's Blow, FollowThrough and Backhand, moved .4 forward along +Z. It
    /// has to stay a computed property: a static field down here would still be unset when Biped's
    /// initializer reads it.
    /// </summary>
    static Stance Lunge => Squat(.6).Scissor(Thigh, -26).Scissor(Foot, 18).Shift(0, -.04, .4);

    /// <summary>Bends the knees and lowers the hips by as much, so that the feet stay on the ground.</summary>
    static Stance Squat(double depth) =>
        Rest.Bend(Thigh, -26 * depth).Bend(Shin, 52 * depth).Bend(Foot, -26 * depth).Shift(0, -.2 * depth, 0);

    /// <summary>
    /// The hind thighs turn back by as much as the body pitches up, so hind legs carried by the
    /// body stay upright. At 30 degrees the body gets -30, the hind thighs 30, the front thighs -48
    /// and the shins 72, and the whole shifts .39 up and .18 back.
    /// </summary>
    static Stance Rearing(double degrees) =>
        Rest.Bend(Body, -degrees)
            .Bend(HindThigh, degrees)
            .Bend(Thigh, -degrees * 1.6)
            .Bend(Shin, degrees * 2.4)
            .Bend(Tail, degrees)
            .Shift(0, degrees * .013, -degrees * .006);
}
