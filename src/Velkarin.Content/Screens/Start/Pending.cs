using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

// What the start screen needs of the menu and the events screen. A registered resource wins; delete with their arrival.
public sealed class Pending : IContentPack
{
    public void Register(ResourceCatalog catalog)
    {
        catalog.Family(
            "UI/Canvas/EventCanvas",
            _ => new Template("EventCanvas", () => Unbuilt.Reached(new SceneObject()))
        );
        catalog.Family(
            "Menu",
            _ => new SceneSource(
                "Menu",
                () => [Unbuilt.Reached(Sheet<MenuManager>("Menu", _ => Backdrop(), Depth.Page).Object)]
            )
        );
    }
}
