namespace Velkarin.Content.Screens;

// What the start screen needs of the events screen. A registered resource wins; delete with their arrival.
public sealed class Pending : IContentPack
{
    public void Register(ResourceCatalog catalog)
    {
        catalog.Family(
            "UI/Canvas/EventCanvas",
            _ => new Template("EventCanvas", () => Unbuilt.Reached(new SceneObject()))
        );
    }
}
