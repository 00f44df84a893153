namespace Velkarin.Content.Screens;

// What the start screen and the developer scenes need of other areas. A registered template wins; delete with their arrival.
public sealed class Pending : IContentPack
{
    public void Register(ResourceCatalog catalog)
    {
        catalog.Family("UI/Canvas/EventCanvas", _ => Empty<SharedControl>());
    }

    static Template Empty<T>()
        where T : Component, new() => new("Pending", () => Unbuilt.Reached(new SceneObject().Add<T>().Object));
}
