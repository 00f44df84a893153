namespace Velkarin.Engine;

public sealed partial class SceneObject
{
    /// <summary>The rectangle of an interface object; null for any other.</summary>
    public Box? Box => Get<Box>();
}
