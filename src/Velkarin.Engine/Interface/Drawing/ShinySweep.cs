namespace Velkarin.Engine;

/// <summary>A band of light that crosses the image on its object again and again, in real time.</summary>
public sealed class ShinySweep : Component
{
    float elapsed;

    public float Seconds { get; set; } = .9f;
    public float Pause { get; set; } = 1.4f;
    public bool IsPlaying { get; set; } = true;

    internal Shine Shine => Enabled && IsPlaying && elapsed < Seconds ? new(elapsed / Seconds, .2f, .3f) : default;

    public void Play() => (IsPlaying, elapsed) = (true, 0);

    public void Stop() => IsPlaying = false;

    protected override void OnEnable() => elapsed = 0;

    protected override void OnUpdate() => elapsed = (elapsed + Time.UnscaledDeltaTime) % (Seconds + Pause);
}
