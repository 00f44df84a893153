namespace Velkarin.Game.UI;

/// <summary>Replaces a plain cover by a blurred picture of what lies behind.</summary>
public sealed class BlurBackground : Component
{
    public BlurredBackdrop blurCapture = null!;
    public SceneObject? fallbackImage;

    protected override void OnStart() => Run(iCapture());

    IEnumerator<Wait> iCapture()
    {
        fallbackImage?.SetActive(false);
        blurCapture.Capture();
        yield return Wait.Frame;
        blurCapture.Capture();
    }
}
