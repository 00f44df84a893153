/*
 * Adds to a stored angle and writes it back whole, so outside turns are overwritten; a full turn
 * takes 3.6 seconds.
 */
namespace Velkarin.Game.UI;

/// <summary>Turns its object steadily about the vertical.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    Vector3 angle;

    protected override void OnStart() => angle = Object.Euler;

    protected override void OnUpdate()
    {
        angle.Y += Time.DeltaTime * DegreesPerSecond;
        Object.Euler = angle;
    }
}
