namespace Velkarin.Engine;

/// <summary>Lets an object fall, and rest with its origin on the solid collider below it. Bodies pass through each other.</summary>
public sealed class RigidBody : Component
{
    /// <summary>How far a body may have sunk into the ground and still be lifted onto it.</summary>
    const float StepHeight = 1;

    public float Mass { get; set; } = 1;

    /// <summary>Downward acceleration in units a second squared.</summary>
    public float Gravity { get; set; } = 9.81f;

    /// <summary>Moved by scripts alone. Switching this on stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = Vector3.Zero;
        }
    }

    public Vector3 Velocity { get; set; }
    public bool IsGrounded { get; private set; }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    protected override void OnFixedUpdate()
    {
        if (IsKinematic)
            return;
        Velocity -= Vector3.UnitY * Gravity * Time.FixedStep;
        var move = Velocity * Time.FixedStep;
        var next = Object.Position + move;
        var probe = new Ray(next + Vector3.UnitY * (StepHeight - move.Y), -Vector3.UnitY);
        RayHit ground = default;
        IsGrounded = move.Y <= 0 && Physics.FindGround(probe, out ground, StepHeight - move.Y);
        if (IsGrounded)
            (next.Y, Velocity) = (ground.Point.Y, Vector3.Zero);
        Object.Position = next;
    }
}
