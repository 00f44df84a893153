namespace Velkarin.Game.UI;

/// <summary>Fades a group from one colour's alpha to another's, afresh whenever it is enabled.</summary>
public sealed class FadeAlpha : Component
{
    public CanvasGroup canvasGroup = null!;
    public Color start;
    public Color end;
    public float time = 1;

    float delta;

    protected override void OnEnable() => Restart();

    protected override void OnStart() => Restart();

    protected override void OnUpdate()
    {
        if (delta > 1)
            return;
        canvasGroup.Alpha = float.Lerp(start.A, end.A, delta);
        delta += Time.DeltaTime / time;
    }

    void Restart() => (delta, canvasGroup.Alpha) = (0, start.A);
}
