namespace Velkarin.Game.BattleFx;

/// <summary>A pad that sends a hero's body straight up, each time it enters.</summary>
public sealed class JumpArea : Component, ITriggerListener
{
    public float impulse;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Parent?.Tag == "Player")
            other.Get<RigidBody>()?.Velocity = new(0, impulse, 0);
    }
}
