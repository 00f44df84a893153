using Velkarin.Game;
using Velkarin.Game.Battle;
using Velkarin.Game.Campaign;
using Velkarin.Game.Heroes;
using Velkarin.Server;

namespace Velkarin.Playtest;

public static class MapSteps
{
    /// <summary>Starts on a prepared account and goes to the map.</summary>
    public static MapManager3D PlayOnMap(this Driver game, Account account, Action<Call>? change = null)
    {
        game.PlayOnHub(account, change);
        return game.OpenMap();
    }

    /// <summary>From the hub.</summary>
    public static MapManager3D OpenMap(this Driver game)
    {
        game.Tap(ControlNames.Battle);
        return game.WaitForMap();
    }

    /// <summary>Starts the game again and goes back to the map, which then shows only what the server kept.</summary>
    public static MapManager3D RestartOnMap(this Driver game)
    {
        game.Restart();
        game.BackToHub();
        return game.OpenMap();
    }

    public static MapManager3D WaitForMap(this Driver game)
    {
        game.WaitUntil(() => MapManager3D.getInstance() is { IsRunning: true, alpha: 0 } && !App.loadingScene);
        return MapManager3D.getInstance()!;
    }

    /// <summary>Drags the map until a chapter's island is in view, and taps it.</summary>
    public static void TapIsland(this Driver game, int chapter)
    {
        var map = game.WaitForMap();
        var island = map.ChapterMapList[chapter].Object;
        for (int drags = 0; Math.Abs(island.Position.X) > 20; drags++)
        {
            game.Check(drags < 12, $"dragging to bring {island.Name} into view");
            game.Drag(
                Screen.Size * new Vector2(.4f, .62f),
                new(-Math.Sign(island.Position.X) * Screen.Width * .25f, 0)
            );
            game.Wait(.8);
        }
        game.Tap(island);
    }

    /// <summary>The row of a campaign mission such as "history-1-4", with its chapter opened if need be.</summary>
    public static MissionItem MissionRow(this Driver game, string missionKey)
    {
        var panel = game.WaitForMap().missionPanel;
        if (!panel.Object.IsActive || panel.getMissionItem(missionKey) is null)
            game.TapIsland(new Util.MissionKeyParser(missionKey).chapterID);
        return game.WaitFor(() => panel.Object.IsActive ? panel.getMissionItem(missionKey) : null);
    }

    /// <summary>From the map to a campaign mission's team selection.</summary>
    public static HeroSelectionManager OpenMission(this Driver game, string missionKey)
    {
        game.Tap(game.MissionRow(missionKey).bttPlay);
        return game.WaitFor(() => HeroSelectionManager.Find(onlyVisible: true));
    }

    /// <summary>From the map into a campaign mission's battle, with the first heroes of the roster.</summary>
    public static BattleManager EnterMission(this Driver game, string missionKey)
    {
        game.OpenMission(missionKey);
        game.Fight();
        return game.AwaitBattle();
    }

    public static void TapSky(this Driver game) => game.TapAt(Screen.Size * new Vector2(.3f, .76f));

    public static TowerManager OpenTower(this Driver game)
    {
        var map = game.WaitForMap();
        if (map.missionPanel.Object.IsActive)
            game.TapSky();
        game.Tap(map.ChapterMapList[^1]);
        return game.WaitForTower();
    }

    public static TowerManager WaitForTower(this Driver game)
    {
        var tower = game.WaitFor<TowerManager>();
        game.WaitForMap();
        return tower;
    }
}
