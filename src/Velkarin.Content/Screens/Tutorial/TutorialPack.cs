/*
 * Registers the tutorial's templates, its mock battle scene and its reward text with the
 * catalogue. Register passes factories rather than built objects, so nothing is made until the
 * catalogue calls one of them. Manager ties the step panels to a TutorialManager and to the canvas
 * page that holds them.
 */
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

sealed class TutorialPack : IContentPack
{
    const string Prizes =
        """{"rewards":[{"key":"missionStars","sub":"tutorialAlpha","quantity":3},{"key":"cube","sub":"XBasic","quantity":1}]}""";

    public void Register(ResourceCatalog catalog)
    {
        catalog.Template("Globals/TutorialManager", Manager);
        catalog.Template("Globals/TutorialSelection", () => Pointers.Arrow().Object);
        catalog.Template("Globals/TutorialParticles", () => Pointers.Sparkles("TutorialParticles"));
        catalog.Template("Globals/TutorialParticlesCharacters", () => Pointers.Sparkles("TutorialParticlesCharacters"));
        catalog.Template("Globals/TutorialParticlesMap", Pointers.Ripples);
        catalog.Scene("TutorialAlpha", TutorialBattles.Alpha);
        catalog.Text("tutorialRewards", () => Prizes);
    }

    static SceneObject Manager()
    {
        var manager = new TutorialManager();
        // The manager has to exist first, since StepPanels takes it. The panels are built once
        // into an array because msgs and the page must refer to the same objects.
        SceneObject[] panels = [.. new StepPanels(manager).All().Select(panel => panel.Object)];
        (manager.msgs, manager.canvas) = ([.. panels], Page("Tutorial Canvas", panels));
        return new SceneObject("TutorialManager").With(manager.canvas.Object).Add(manager).Object;
    }
}
