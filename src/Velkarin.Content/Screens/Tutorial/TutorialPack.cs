using Velkarin.Game.Tutorial;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

sealed class TutorialPack : IContentPack
{
    public void Register(ResourceCatalog catalog) => catalog.Template("Globals/TutorialManager", Manager);

    static SceneObject Manager()
    {
        var canvas = Page("Tutorial Canvas");
        var root = new SceneObject("TutorialManager").With(canvas.Object);
        root.Add(new TutorialManager { canvas = canvas });
        return root;
    }
}
