namespace Velkarin.Game.UI;

/// <summary>Fades out the image on its object, in real time, and then removes the object.</summary>
public sealed class ColorFadeAndDestroy : Component
{
    const float FadeSeconds = .5f,
        DestroyDelay = .25f;

    Image? img;

    protected override void OnStart()
    {
        img = Get<Image>();
        if (img is not null)
            Run(iFade(img));
    }

    IEnumerator<Wait> iFade(Image img)
    {
        img.CrossFadeAlpha(0, FadeSeconds, unscaled: true);
        for (float left = FadeSeconds; left >= 0; left -= Time.UnscaledDeltaTime)
            yield return Wait.Frame;
        Object.Destroy(DestroyDelay);
    }
}
