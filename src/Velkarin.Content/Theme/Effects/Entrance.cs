namespace Velkarin.Content.Theme;

/// <summary>Eases its object into view whenever it is shown, also while the game's time stands still.</summary>
public sealed class Entrance : Element
{
    const float Seconds = .24f;

    float elapsed,
        scaled = 1;

    public Vector2 From { get; set; }
    public float Scale { get; set; } = 1;
    public float Delay { get; set; }

    protected override void OnEnable()
    {
        elapsed = -Delay;
        Show(0);
    }

    protected override void OnUpdate()
    {
        if (elapsed < Seconds)
            Show((elapsed += Time.UnscaledDeltaTime) / Seconds);
    }

    void Show(float progress)
    {
        // An object that is quite invisible takes no pointer, so a window would let the first tap through.
        Object.GetOrAdd<CanvasGroup>().Alpha = Math.Max(.01f, Ease.Out.At(progress * 1.5f));
        Box.Nudge = From * (1 - Ease.Out.At(progress));
        float scale = float.Lerp(Scale, 1, Ease.Back.At(progress));
        Object.LocalScale *= scale / scaled;
        scaled = scale;
    }
}
