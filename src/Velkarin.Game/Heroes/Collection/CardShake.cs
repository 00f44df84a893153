/*
 * Writes a new local position each frame from two waves, one at twice the other's speed, which
 * draws the eight.
 */
namespace Velkarin.Game.Heroes;

/// <summary>Moves its object in a slow figure of eight.</summary>
public sealed class CardShake : Component
{
    public float positionScale = .5f;
    public float timeScale = 1.5f;
    public float waitTime = 3;
    public float startTime;
    public Vector3 p;

    protected override void OnUpdate()
    {
        var (x, z) = (MathF.Cos(startTime) * positionScale, MathF.Sin(2 * startTime) * positionScale);
        Object.LocalPosition = p = new(x, (x + z) * .15f, z);
        // Unscaled time keeps it moving when game time is slowed. At timeScale 1.5 the phase grows
        // by .75 a second.
        startTime += Time.UnscaledDeltaTime * timeScale * .5f;
    }
}
