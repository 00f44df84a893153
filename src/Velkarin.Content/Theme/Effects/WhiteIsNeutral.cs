namespace Velkarin.Content.Theme;

/// <summary>Heroes are painted for a grey tint. Event pages and the arena tint them white, which would wash them out.</summary>
public sealed class WhiteIsNeutral : Component
{
    SceneObject? newest;

    protected override void OnLateUpdate()
    {
        if (Object.ChildCount == 0 || Object.Children[^1] == newest)
            return;
        newest = Object.Children[^1];
        foreach (var renderer in Object.GetAllInChildren<MeshRenderer>())
            renderer.Material.Gain = 1;
    }
}
