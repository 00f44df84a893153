namespace Velkarin.Game;

/// <summary>Warms the resource cache when its scene starts.</summary>
public sealed class VResourcePreload : Component
{
    public List<string> textureList = [];

    protected override void OnStart()
    {
        foreach (var path in textureList)
            if (VResources.Load<Sprite>(path) is null)
                Log.Warning("<b>Unable to preload VResource</b>\n" + path);
    }
}
