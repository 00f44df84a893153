namespace Velkarin.Engine;

/// <summary>Something a canvas draws. An object has at most one.</summary>
public abstract class Graphic : Element
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>A second tint, which cross-fades change, so that they leave <see cref="Color"/> to the scripts.</summary>
    public Color Fade { get; set; } = Color.White;

    protected Color Tint => Color * Fade;

    public void CrossFade(Color target, float seconds, bool unscaled = false)
    {
        Stop(nameof(CrossFading));
        if (seconds > 0 && Object.IsActive)
            Run(CrossFading(Fade, target, seconds, unscaled));
        else
            Fade = target;
    }

    public void CrossFadeAlpha(float alpha, float seconds, bool unscaled = false) =>
        CrossFade(Fade with { A = alpha }, seconds, unscaled);

    internal abstract void Draw(DrawList list);

    IEnumerator<Wait> CrossFading(Color from, Color to, float seconds, bool unscaled)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime)
        {
            Fade = Color.Lerp(from, to, elapsed / seconds);
            yield return Wait.Frame;
        }
        Fade = to;
    }
}

/// <summary>Takes the pointer and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => TakesPointer = true;

    internal override void Draw(DrawList list) { }
}

/// <summary>Shows what was drawn before it, blurred and tinted, once it has been asked to capture.</summary>
public sealed class BlurredBackdrop : Graphic
{
    public bool HasCaptured { get; private set; }

    public void Capture() => HasCaptured = true;

    internal override void Draw(DrawList list)
    {
        if (HasCaptured)
            list.Blur(Box.Rect, Tint);
    }
}
