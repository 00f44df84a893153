namespace Velkarin.Content.Theme;

/// <summary>Shows another object for as long as its own is shown.</summary>
public sealed class Companion : Component
{
    public SceneObject Other = null!;

    protected override void OnEnable() => Other.SetActive(true);

    protected override void OnDisable() => Other.SetActive(false);
}
