namespace Velkarin.Game.UI;

/// <summary>Shows elsewhere whether this component is enabled.</summary>
public sealed class DisableEnable : Component
{
    public Image? imageRef;

    /// <summary>Shown while this is disabled.</summary>
    public SceneObject? activeRef;

    public Color onColor;
    public Color offColor;

    protected override void OnEnable() => Reflect(true);

    protected override void OnDisable() => Reflect(false);

    void Reflect(bool on)
    {
        imageRef?.Color = on ? onColor : offColor;
        activeRef?.SetActive(!on);
    }
}
