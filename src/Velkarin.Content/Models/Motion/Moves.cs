/*
 * Times each move as a chain of beats between stances taken from the BodyPlan that is passed in,
 * so two plans differ in pose but not in rhythm. Of picks the chain; Start, Charge, Recoil and
 * Shudder supply pieces that several moves share. A Choreography is changed in place by each call
 * in a chain, so every request builds a new one. Nothing here knows a bone: the caller turns the
 * result into a clip with Choreography.For, which also scales the times and hands over the strikes
 * and the dash.
 */
using static Velkarin.Content.Models.Stance;

namespace Velkarin.Content.Models;

/// <summary>The timing of each move, shared by all body plans.</summary>
static class Moves
{
    /// <summary>
    /// The four looping moves end on the stance they began with, or the clip would jump at its
    /// seam. A strike falls at the sum of the beats up to its end: Volley aims for .3 and each
    /// round takes .17 + .06, so its shots leave at .47, .70 and .93. Once a move has spun to a yaw
    /// of 360, its later stances keep the 360, even a final Rest, because a key of 0 would make the
    /// figure unwind. Deaths end fallen or shrunken, not at Rest.
    /// </summary>
    public static Choreography Of(Move move, BodyPlan p) =>
        move switch
        {
            Move.Idle => Cycle(Breathing(p, -1), Breathing(p, 1), .95),
            Move.Run => new Choreography(p.Stride(1), loop: true)
                .To(p.Stride(0).Shift(0, .14, 0), .14, Ease.Linear)
                .To(p.Stride(-1), .14, Ease.Linear)
                .To(p.Stride(0).Shift(0, .14, 0), .14, Ease.Linear)
                .To(p.Stride(1), .14, Ease.Linear),
            Move.Stun => new Choreography(Reeling(p, 1, 0), loop: true)
                .To(Reeling(p, 0, 1), .4, Ease.Linear)
                .To(Reeling(p, -1, 0), .4, Ease.Linear)
                .To(Reeling(p, 0, -1), .4, Ease.Linear)
                .To(Reeling(p, 1, 0), .4, Ease.Linear),
            Move.Win => new Choreography(p.Crouch, loop: true)
                .To(p.Cheer.Shift(0, .7, 0).Stretch(1.06), .28, Ease.Out)
                .To(p.Cheer.Stretch(.92), .24, Ease.In)
                .To(p.Cheer with { Swing = 2 }, .25)
                .To(p.Cheer with { Swing = -2 }, .5)
                .To(p.Crouch, .3),
            Move.Melee => Charge(p).Strike(p.Blow, .11).To(p.FollowThrough, .2, Ease.Out).To(Rest, .3),
            Move.Combo => Charge(p)
                .Strike(p.Blow, .1)
                .To(p.FollowThrough, .12, Ease.Out)
                .Strike(p.Backhand, .14)
                .To(p.WindUp.Shift(0, .4, .2), .22, Ease.Out)
                .Strike(p.Blow, .11)
                .To(p.FollowThrough, .2, Ease.Out)
                .To(Rest, .3),
            Move.Slam => Start()
                .To(p.Crouch, .28)
                .Dash(p.WindUp.Shift(0, 1.7, 0).Stretch(1.08), .36, Ease.Out)
                .Strike(p.Blow, .18)
                .To(p.FollowThrough.Stretch(.85), .08, Ease.Out)
                .To(p.FollowThrough, .22)
                .To(Rest, .3),
            Move.Shot => Start()
                .To(p.Aim, .26, Ease.Back)
                .Strike(p.Aim.Shift(0, 0, .1), .24)
                .To(Recoil(p), .07, Ease.Out)
                .To(p.Aim, .26)
                .To(Rest, .3),
            Move.Volley => Start()
                .To(p.Aim, .3, Ease.Back)
                .Repeat(3, beats => beats.Strike(p.Aim, .17).To(Recoil(p), .06, Ease.Out))
                .To(p.Aim, .24)
                .To(Rest, .3),
            Move.Cast => Start()
                .To(p.Gather, .34)
                .To(p.Gather.Stretch(.95), .14)
                .Strike(p.Release, .12)
                .To(p.Release.Shift(0, .12, 0), .34, Ease.Out)
                .To(Rest, .34),
            Move.Ultimate => Start()
                .To(p.Crouch, .24)
                .To(p.Gather.Shift(0, 1, 0).Tilt(0, 360), .5, Ease.Out)
                .Repeat(3, beats => Shudder(beats, p.Gather.Shift(0, 1.05, 0).Tilt(0, 360)))
                .Strike(p.Release.Shift(0, 1, 0).Tilt(0, 360).Scale(1.12), .1)
                .To(p.Release.Shift(0, 1.1, 0).Tilt(0, 360), .4, Ease.Out)
                .To(p.Crouch.Tilt(0, 360), .24, Ease.In)
                .To(Rest.Tilt(0, 360), .22),
            Move.Hit => Start().To(p.Flinch.Shift(0, 0, -.25), .07, Ease.Out).To(Rest, .33),
            Move.HeavyHit => Start()
                .To(p.Flinch.Shift(0, .3, -.6).Tilt(-16), .1, Ease.Out)
                .To(p.Crouch.Shift(0, 0, -.6), .18, Ease.In)
                .To(Rest, .34),
            Move.Death => Start()
                .To(p.Flinch.Shift(0, .45, -.3).Tilt(-18), .16, Ease.Out)
                .Strike(p.Fallen, .3)
                .To(p.Fallen.Shift(0, .18, 0), .1, Ease.Out)
                .To(p.Fallen, .14, Ease.In),
            Move.SpinDeath => Start()
                .To(p.Flinch.Shift(0, 1, -.5).Tilt(-10, 250), .3, Ease.Out)
                .Strike(p.Fallen.Tilt(0, 360), .3)
                .To(p.Fallen.Tilt(0, 360).Shift(0, .18, 0), .1, Ease.Out)
                .To(p.Fallen.Tilt(0, 360), .14, Ease.In),
            Move.BurnDeath => Start()
                .To(p.Release, .1)
                .Repeat(5, beats => Shudder(beats, p.Flinch))
                .To(p.Slump, .2)
                .Strike(p.Slump.Stretch(.3).Scale(.55), .3),
            Move.ShockDeath => Start()
                .Repeat(
                    12,
                    beats =>
                        beats
                            .To(p.Release.Shift(0, .3, 0), .05, Ease.Step)
                            .To(p.Flinch.Shift(0, .25, 0), .05, Ease.Step)
                )
                .To(p.Slump, .2)
                .Strike(p.Fallen, .3),
            Move.BossDeath => Start()
                .To(p.Flinch, .12, Ease.Out)
                .To(p.Slump, .4)
                .Repeat(4, beats => Shudder(beats, p.Slump))
                .To(p.Release, .3, Ease.Back)
                .Repeat(6, beats => Shudder(beats, p.Release))
                .Strike(p.Fallen, .5)
                .To(p.Fallen.Shift(0, .12, 0), .12, Ease.Out)
                .To(p.Fallen, .16, Ease.In),
            Move.Spawn => new Choreography(p.Crouch.Scale(.05).Tilt(0, -180))
                .To(p.Cheer.Shift(0, .5, 0).Stretch(1.12), .32, Ease.Out)
                .Strike(p.Crouch, .2)
                .To(Rest, .28),
            Move.Drop => new Choreography(p.WindUp.Shift(0, 9, 0).Stretch(1.25))
                .Strike(p.Crouch.Stretch(.82), .42)
                .To(p.Crouch, .24, Ease.Out)
                .To(p.Cheer, .3, Ease.Back)
                .To(p.Cheer, .2)
                .To(Rest, .3),
            Move.Roar => new Choreography(p.Slump)
                .To(p.Gather, .45)
                .Strike(p.Release.Scale(1.08), .16)
                .Repeat(6, beats => Shudder(beats, p.Release.Scale(1.08)))
                .To(Rest, .35),
            Move.Resurrection => new Choreography(p.Fallen.Shift(0, -1.2, 0))
                .To(p.Fallen, .35, Ease.Out)
                .Repeat(2, beats => Shudder(beats, p.Fallen))
                .To(p.Slump, .4)
                .Strike(p.Release, .2)
                .To(Rest, .4),
            _ => throw new ArgumentOutOfRangeException(nameof(move)),
        };

    /// <summary>
    /// Returns to its first stance so that the loop closes, and therefore lasts twice the seconds
    /// given: Idle passes .95 and breathes once in 1.9 seconds.
    /// </summary>
    public static Choreography Cycle(Stance from, Stance to, double seconds) =>
        new Choreography(from, loop: true).To(to, seconds).To(from, seconds);

    /// <summary>
    /// Rest can be shared because every change to a stance makes a copy, but the choreography must
    /// be new each time: a kept one would go on gathering beats.
    /// </summary>
    static Choreography Start() => new(Rest);

    /// <summary>
    /// The crouch takes .18, the dash .24 and the wind-up .17, so DashStart is .18, the figure
    /// should arrive at .42 and the next beat begins at .59. Melee's blow of .11 then lands at .70.
    /// </summary>
    static Choreography Charge(BodyPlan p) =>
        Start().To(p.Crouch, .18).Dash(p.Stride(1).Shift(0, .25, 0), .24, Ease.Out).To(p.WindUp, .17, Ease.Out);

    /// <summary>
    /// Swing is set last and replaces whatever Breath left in it. TurnOf multiplies it by the Sway
    /// of each joint, so loose parts follow the rise and fall of the body.
    /// </summary>
    static Stance Breathing(BodyPlan p, double swing) =>
        p.Breath(swing).Shift(0, p.Bob * swing, 0) with
        {
            Swing = swing,
        };

    /// <summary>
    /// Stun passes (1, 0), (0, 1), (-1, 0) and (0, -1), which carries the lean round a circle once
    /// in 1.6 seconds. The head adds larger angles than the 4 degrees of the whole figure, so it
    /// lolls further.
    /// </summary>
    static Stance Reeling(BodyPlan p, double pitch, double roll) =>
        p.Slump.Tilt(4 * pitch, 0, 4 * roll).Bend(Limb.Head, 10 * pitch, 0, 14 * roll);

    /// <summary>
    /// The bends add to the angles of Aim, so the aim holds under the kick. Forearm and Claw can
    /// both be named, since an order for a limb that the body lacks matches no joint in TurnOf.
    /// </summary>
    static Stance Recoil(BodyPlan p) =>
        p.Aim.Bend(Limb.Body, -6).Bend(Limb.Chest, -8).Bend(Limb.Forearm, -22).Bend(Limb.Claw, -18).Shift(0, .03, -.28);

    /// <summary>
    /// Rolls 2.5 degrees to either side in .1 seconds, so five repeats shake for half a second. It
    /// ends off centre, and the next beat starts from there. No result is needed, as To adds to the
    /// very choreography that Repeat passes in.
    /// </summary>
    static void Shudder(Choreography beats, Stance stance) =>
        beats.To(stance.Tilt(0, 0, 2.5), .05).To(stance.Tilt(0, 0, -2.5), .05);
}
