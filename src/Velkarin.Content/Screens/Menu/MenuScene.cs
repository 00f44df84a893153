using Velkarin.Content.Stages;
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Screens.TopBars;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The hub: the player's best heroes on their home island, and the ways to every other screen around them.</summary>
public sealed class MenuScene : IContentPack
{
    public void Register(ResourceCatalog catalog) =>
        catalog.Scene("Menu", () => [Menu(), new SceneObject("EventSystem")]);

    // One root, because a return to the menu activates every root, and the popups have to stay closed.
    static SceneObject Menu()
    {
        var menu = new SceneObject("Menu").Add(new MenuManager { music = Resources.Require<AudioClip>("Music/menu") });
        return menu.Holding(
            menu.runnerCamera = View(),
            Dressings.Chapters[0].Build(waves: 1),
            new SceneObject("Cast").Add<MenuCast>().Into(out menu.avatarPilot),
            MenuHub.Build(menu).Into(out menu.rootLevel),
            TopBar(null, out menu.mainTopBar),
            menu.DailyRewardManager = DailyScreens.Calendar(menu),
            menu.InboxManager = InboxScreen.Build(menu),
            menu.QuestManager = QuestScreens.Build(menu),
            menu.PlayerConfigManager = ProfileScreen.Build(menu),
            Page("ChestPanel", Depth.Popup).Hidden().Into(out menu.ChestPanel)
        ).Object;
    }

    /// <summary>The close button of a popup of the hub, which closes it by the hub's way back and raises Back as its key does.</summary>
    public static ButtonEx ClosesByBack(MenuManager menu) => CloseButton(menu.Close).Raises(Events.Back);

    static Camera View()
    {
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag, LocalPosition = new(0, 4.4f, -17) };
        eye.LookAt(new(0, 1.6f, 0));
        return eye.Add<Camera>()
            .Animate(("drift", new Clip(16, loop: true).Move("", (0, -.35, 0, 0), (8, .35, .1, 0), (16, -.35, 0, 0))));
    }
}
