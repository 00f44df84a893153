/*
 * Registers four test scenes and three sample texts in the resource catalogue. Bench gives three
 * of the scenes a common backdrop and title, and the levelling scenes also share Controls, Steps
 * and Listing. The victory and evolution scenes borrow existing templates instead of building
 * their own. Everything is registered as a factory, so a scene is built only when the catalogue
 * calls for it.
 */
using Velkarin.Content.Documents;
using Velkarin.Game.Campaign;
using Velkarin.Game.Heroes;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>Scenes for the people who build the game. No screen leads to them: open one with the playtest.</summary>
public sealed class DeveloperScenes : IContentPack
{
    public void Register(ResourceCatalog catalog)
    {
        // The scene's name comes from its class through nameof, so renaming the class also renames
        // the scene that has to be opened.
        catalog.Scene(nameof(testLeveling), () => [HeroLeveling().Object]);
        catalog.Scene(nameof(testLevelingPlayer), () => [PlayerLeveling().Object]);
        catalog.Scene(nameof(testVictory), () => [Victory().Object, MainCamera()]);
        catalog.Scene(nameof(testWiseUp), () => [Evolution(), MainCamera()]);
        // The catalogue name is the bare name, while the document is read from the Samples folder.
        // Each pass of the loop has its own name variable, so every factory keeps the right one.
        foreach (var name in (string[])["testEndLevel_Defeat", "testEndLevel_Short", "testMatchOnline"])
            catalog.Text(name, () => GameDocuments.Read("Samples/" + name));
    }

    /// <summary>
    /// The tier slider is not kept in a field: the scene sees it only as the argument of
    /// onUpdateTier. The hero list and the level slider are kept and can be read at any time.
    /// </summary>
    static testLeveling HeroLeveling() =>
        Bench<testLeveling>(
            "Hero levels",
            scene =>
                BelowHeader(
                    Controls(
                        scene,
                        scene.HeroList = Dropdown(_ => scene.onUpdateHero()),
                        Steps(ControlNames.Tier, 5, scene.onUpdateTier),
                        scene.LevelSlider = Steps("Level", 15, scene.onUpdateLevel)
                    ),
                    Listing(out scene.LevelResult),
                    Listing(out scene.HeroResult)
                )
        );

    static testLevelingPlayer PlayerLeveling() =>
        Bench<testLevelingPlayer>(
            "Player levels",
            scene =>
                BelowHeader(
                    Controls(scene, scene.LevelSlider = Steps("Level", 100, scene.onUpdateLevel)),
                    Listing(out scene.LevelResult)
                )
        );

    /// <summary>
    /// The hide list is filled after Bench returns, because the Header child does not exist while
    /// the content is being built. The lookup depends on that child's name.
    /// </summary>
    static testVictory Victory() =>
        Bench<testVictory>(
                "Victory and chest",
                scene =>
                    Together(
                        scene.chestTestParent = Area().Named("Chest").Stretch().Object,
                        scene.victoryCanvas = Borrow<VictoryWindow>("UI/Prefabs/VictoryCanvas"),
                        scene.victoryCanvasOnline = Borrow<VictoryWindow>("UI/Prefabs/VictoryCanvasOnline")
                    )
            )
            .With(scene => scene.hideList = [scene.Object.Child("Header")!]);

    // No canvas here: it would cover the showcase's own camera.
    static SceneObject Evolution()
    {
        // The same instance is set as wiseUp_prefab and placed in the scene as a child. Borrow
        // returns it hidden, so it has to be shown before anything is seen.
        var showcase = Borrow<WiseUp>(RosterScreen.EvolutionPath);
        return new SceneObject(nameof(testWiseUp))
            .Add(new testWiseUp { wiseUp_prefab = showcase })
            .Holding(showcase)
            .Object;
    }

    /// <summary>
    /// The sheet is named after the scene's class, which matches the nameof used in Register. The
    /// content callback receives the scene object, so it can fill the fields while it builds the
    /// nodes.
    /// </summary>
    static T Bench<T>(string title, Func<T, Node> content)
        where T : Runner, new() =>
        Sheet<T>(
            typeof(T).Name,
            scene => Together(Backdrop(Palette.Teal), Header(Title().Saying(title), null), content(scene)),
            Depth.Page
        );

    static SceneObject MainCamera() =>
        new SceneObject("Main Camera") { Tag = Camera.MainTag }
            .Add<Camera>()
            .Object;

    /// <summary>
    /// Makes a new hidden instance at each call. The component must be one that Get finds on the
    /// instance's root, or the result is null in spite of the mark.
    /// </summary>
    static T Borrow<T>(string template)
        where T : Component => Resources.Require<Template>(template).Instantiate().Get<T>()!.Hidden();

    static ColumnLayout Controls(LevelingScene scene, params Node[] controls) =>
        Panel(
                Column(40, controls),
                Spacer(),
                Button(scene.onReloadConfig, Palette.Action, ButtonLabel().Saying("Reload config"))
            )
            .Padded((20, 40, 20, 20))
            .Wide(300)
            .FillHeight();

    /// <summary>
    /// The handler drops the new value and passes the slider itself, so one method can read the
    /// value and reach the caption held under it. Steps("Level", 15, ...) gives whole numbers from
    /// 1 to 15 and starts with the text "Level 1"; later texts are up to the handler.
    /// </summary>
    static Slider Steps(string caption, int max, Action<Slider> changed) =>
        Slider(null, 1, max)
            .Named(caption)
            .Holding(Line().Saying($"{caption} 1").CentredAt(Anchor.Top, 0, 12))
            .With(slider => (slider.WholeNumbers, slider.Changed) = (true, _ => changed(slider)));

    static ColumnLayout Listing(out Label text) =>
        Panel(Scroll(Column(text = Body().Points(15).AsWritten().Left().FillWidth()))).Fill();
}
