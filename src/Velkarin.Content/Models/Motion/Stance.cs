using System.Collections.Immutable;

namespace Velkarin.Content.Models;

/// <summary>
/// A pose told in limbs, so that it fits any body; limbs that a body lacks are passed over. Angles are written for the
/// right side: negative pitch swings a hanging limb forward, positive roll lifts it outward.
/// </summary>
sealed record Stance
{
    public static readonly Stance Rest = new();

    // An array, since a clip reads the orders of every stance once for each bone and each beat.
    ImmutableArray<Order> Orders { get; init; } = [];

    /// <summary>The whole figure's offset, turn and scale, about the point between its feet.</summary>
    public V Offset { get; private init; }
    public V Lean { get; private init; }
    public V Size { get; private init; } = 1;

    /// <summary>How far through their own swing the limbs are, from -1 to 1.</summary>
    public double Swing { get; init; }

    /// <summary>Adds to the resting angles of both sides.</summary>
    public Stance Bend(Limb limb, double pitch, double yaw = 0, double roll = 0) =>
        With(new(limb, 0, (pitch, yaw, roll), false));

    /// <summary>Adds to the right side and takes from the left.</summary>
    public Stance Scissor(Limb limb, double pitch, double yaw = 0, double roll = 0) =>
        With(new(limb, 1, (pitch, yaw, roll), false)).With(new(limb, -1, (-pitch, -yaw, -roll), false));

    /// <summary>Puts the right arm in a pose whatever its resting one.</summary>
    public Stance Right(V shoulder, double elbow, double wrist = 0) => Arm(1, shoulder, elbow, wrist);

    public Stance Left(V shoulder, double elbow, double wrist = 0) => Arm(-1, shoulder, elbow, wrist);

    public Stance Arms(V shoulder, double elbow, double wrist = 0) => Arm(0, shoulder, elbow, wrist);

    public Stance Shift(double x, double y, double z) => this with { Offset = Offset + (V)(x, y, z) };

    public Stance Tilt(double pitch, double yaw = 0, double roll = 0) =>
        this with
        {
            Lean = Lean + (V)(pitch, yaw, roll),
        };

    public Stance Scale(double factor) => this with { Size = Size * factor };

    /// <summary>Changes the height and keeps the volume.</summary>
    public Stance Stretch(double height) =>
        this with
        {
            Size = Size.Value * (V)(1 / Math.Sqrt(height), height, 1 / Math.Sqrt(height)),
        };

    /// <summary>The degrees by which a joint is turned from its rest.</summary>
    public Vector3 TurnOf(Joint joint)
    {
        var turn = joint.Sway * Swing;
        foreach (var order in Orders)
            if (order.Limb == joint.Limb && order.Side != -joint.Side)
                turn = order.Absolute ? order.Angles - joint.Pose : turn + order.Angles;
        return joint.Mirror(turn);
    }

    Stance Arm(int side, V shoulder, double elbow, double wrist) =>
        With(new(Limb.Arm, side, shoulder, true))
            .With(new(Limb.Forearm, side, (elbow, 0, 0), true))
            .With(new(Limb.Hand, side, (wrist, 0, 0), true));

    Stance With(Order order) => this with { Orders = Orders.Add(order) };

    /// <param name="Side">0 for both.</param>
    sealed record Order(Limb Limb, int Side, V Angles, bool Absolute);
}
