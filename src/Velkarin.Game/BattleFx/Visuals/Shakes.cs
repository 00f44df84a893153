/*
 * Waits shakeDelay seconds from the start and then calls Shake, unless shakeDuration is 0.01 or
 * less. ShakeCamera passes the call on to the main camera's LevelCamera, and ShakeTransform runs
 * iShake on a scene object. Shake is public and can also be called directly, without the delay.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Shakes something once, a while after it starts.</summary>
public abstract class DelayedShake : Component
{
    public float shakeDelay;
    public float shakeDuration;
    public float shakeMagnitude = 1;

    public abstract void Shake(float duration, float magnitude);

    protected override void OnStart() => Run(iDelay());

    IEnumerator<Wait> iDelay()
    {
        yield return Wait.Seconds(shakeDelay);
        if (shakeDuration > .01f)
            Shake(shakeDuration, shakeMagnitude);
    }
}

public sealed class ShakeCamera : DelayedShake
{
    public override void Shake(float duration, float magnitude) =>
        Camera.Main?.Get<LevelCamera>()?.Shake(duration, magnitude);
}

public sealed class ShakeTransform : DelayedShake
{
    public SceneObject? myTransform;

    /// <summary>Jitters an object up and down, dying away over the last quarter of the time.</summary>
    public static IEnumerator<Wait> iShake(SceneObject shaken, float duration, float magnitude)
    {
        // Each jitter is measured from this position, which is put back at the end, so other moves
        // made during the shake are lost.
        var rest = shaken.Position;
        for (float elapsed = .001f; elapsed < duration; )
        {
            elapsed += Time.DeltaTime;
            // Full strength holds until three quarters of the duration, then falls evenly to 0:
            // with a duration of 2 the factor is 1 at 1.5 seconds and 0.5 at 1.75.
            float amplitude = (1 - Maths.Clamp01(elapsed / duration * 4 - 3)) * magnitude;
            // A paused battle stands still.
            if (Time.DeltaTime > 0)
                shaken.Position = rest + Vector3.UnitY * (2 * Rng.Value - 1) * amplitude;
            yield return Wait.Frame;
        }
        shaken.Position = rest;
    }

    /// <summary>
    /// Falls back to its own object here as well, since Shake may be called before OnStart has
    /// filled myTransform.
    /// </summary>
    public override void Shake(float duration, float magnitude) =>
        Run(iShake(myTransform ?? Object, duration, magnitude));

    protected override void OnStart()
    {
        myTransform ??= Object;
        base.OnStart();
    }
}
