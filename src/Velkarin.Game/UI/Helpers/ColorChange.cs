namespace Velkarin.Game.UI;

/// <summary>Swings the image on its object between two colours, in real time.</summary>
public sealed class ColorChange : Component
{
    public Color start = Color.White;
    public Color end = Color.Yellow;
    public float speed;
    public float offset;

    Image? myImage;
    float t;

    protected override void OnStart() => (t, myImage) = (0, Get<Image>());

    protected override void OnUpdate()
    {
        t += Time.UnscaledDeltaTime * speed;
        myImage?.Color = Color.Lerp(start, end, (MathF.Sin(t) - offset + 1) * .5f);
    }
}
