/*
 * Runs one coroutine per enable that ramps the neighbouring light up, holds it, ramps it down and
 * then removes the whole object, not only the light.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Pulses the light beside it once, then destroys its object.</summary>
public sealed class LightFadeAndDestroy : Component
{
    const float Instant = 0.0001f;

    public float fadeInTime = 0.15f;
    public float waitDelay;
    public float fadeOutTime = 1;
    public float lightIntensity = 4;
    public bool FlickerLight;

    protected override void OnEnable()
    {
        if (Get<Light>() is { } light)
            Run(iPulse(light));
        else
            Log.Warning($"<b>LightFadeAndDestroy</b>\nNo se ha encontrado la luz en {Object.Name}");
    }

    IEnumerator<Wait> iPulse(Light light)
    {
        // A fade-in time of zero skips this loop, so the light keeps its own intensity through the
        // wait.
        for (var t = Instant; t < fadeInTime; )
        {
            t += Time.DeltaTime;
            // The clock advances before the division, so the last step can pass the peak: t = 0.16
            // with the defaults gives about 4.27.
            light.Intensity = t / fadeInTime * lightIntensity;
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(waitDelay);

        for (var t = 0f; t < fadeOutTime; )
        {
            t += Time.DeltaTime;
            var intensity = lightIntensity * (1 - t / fadeOutTime);
            // Flicker draws below the falling ceiling, so it fades out too.
            light.Intensity = FlickerLight ? Rng.Range(0, intensity) : intensity;
            yield return Wait.Frame;
        }
        light.Enabled = false;
        Object.Destroy();
    }
}
