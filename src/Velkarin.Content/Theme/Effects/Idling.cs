/*
 * Animates its object by the unscaled clock, so it keeps moving while the game is paused.
 */
namespace Velkarin.Content.Theme;

/// <summary>A slow swell, bob or spin that keeps a screen alive.</summary>
public sealed class Idling : Element
{
    const float Tempo = 3.6f;

    float phase,
        scaled = 1;

    public float Swell { get; set; }
    public float Bob { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    protected override void OnUpdate()
    {
        // A full cycle takes 2π / 3.6, about 1.75 seconds.
        phase = (phase + Time.UnscaledDeltaTime * Tempo) % MathF.Tau;
        float scale = 1 + Swell * (1 - MathF.Cos(phase)) / 2;
        // Replaces only its own last factor, so scaling by other effects survives.
        Object.LocalScale *= scale / scaled;
        scaled = scale;
        if (Bob != 0)
            Box.Nudge = new(0, Bob * MathF.Sin(phase));
        if (Spin != 0)
            Object.Rotate(new(0, 0, Spin * Time.UnscaledDeltaTime));
    }
}
