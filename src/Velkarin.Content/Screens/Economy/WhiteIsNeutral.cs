namespace Velkarin.Content.Screens;

/// <summary>Heroes are painted for a grey tint. An event page tints them white, which would wash them out.</summary>
public sealed class WhiteIsNeutral : Component
{
    protected override void OnStart()
    {
        foreach (var renderer in Object.GetAllInChildren<MeshRenderer>())
            renderer.Material.Gain = 1;
    }
}
