using Velkarin.Game.Campaign;

namespace Velkarin.Playtest;

/// <summary>The map as a player reaches it from the hub: lessons and panels out of the way, a campaign chosen, a mission fought.</summary>
public static class CampaignSteps
{
    /// <summary>The button of the easiest campaign, which shows once the map is clear.</summary>
    const string NormalCampaign = "normal";

    /// <summary>From the hub to the map, with whatever opened over it closed.</summary>
    public static MapManager3D ToClearMap(this Driver game)
    {
        game.CloseOffers();
        var map = game.OpenMap();
        while (game.Eventually(() => game.CanReach(ControlNames.TutorialNext), 1))
            game.Tap(ControlNames.TutorialNext);
        // A panel that opened over the map, such as the events, is closed first.
        for (var tries = 0; tries < 3 && !game.Eventually(() => game.CanReach(NormalCampaign), 1); tries++)
            game.Escape();
        return map;
    }

    /// <summary>Switches the map to a campaign by its button, unless it shows that one already.</summary>
    public static void ChooseCampaign(this Driver game, MapManager3D map, int difficulty, string button)
    {
        if (App.getSaveGame().getDifficulty() == difficulty)
            return;
        if (map.missionPanel.Object.IsActive)
            game.TapSky();
        game.Tap(button);
        game.WaitUntil(() => App.getSaveGame().getDifficulty() == difficulty);
    }

    /// <summary>Starts a mission of the map; null when the energy falls short and the offer of a refill is turned down.</summary>
    public static BattleManager? StartMission(this Driver game, string missionKey)
    {
        game.OpenMission(missionKey);
        game.Fight();
        if (game.Eventually(() => game.CanReach(ControlNames.ModalCancel), 1))
        {
            game.Tap(ControlNames.ModalCancel);
            return null;
        }
        return game.AwaitBattle();
    }

    /// <summary>From the result of a battle towards the hub, the way a lesson points if one does.</summary>
    public static void HeadHome(this Driver game)
    {
        if (game.Eventually(() => TutorialWalk.Pointed is { } pointed && game.CanReach(pointed), 1))
            game.Tap(TutorialWalk.Pointed!);
        else
            game.Tap(ControlNames.Home);
    }

    /// <summary>From the map to the crystal islands open today, by their keys.</summary>
    public static List<string> OpenCrystalIslands(this Driver game)
    {
        game.Tap(ControlNames.SpecialMissions);
        return game.WaitFor<SpecialMissionsManager>()
            .Object.GetAllInChildren<SpecialMissionTILE>()
            .Select(tile => tile.keyCodeTimer)
            .Where(Util.isLevelCrystalFarm)
            .ToList();
    }

    /// <summary>The missions of the island's list, once it is up.</summary>
    public static List<MissionListModal_Item> AwaitMissionList(this Driver game) =>
        game.WaitFor(() => OpenMissionList() is [_, ..] list ? list : null, 10);

    /// <summary>Closes the island's list of missions.</summary>
    public static void CloseMissionList(this Driver game)
    {
        game.AwaitMissionList();
        game.Escape();
        game.WaitUntil(() => OpenMissionList() is []);
    }

    static List<MissionListModal_Item> OpenMissionList() =>
        MissionListModal.Find() is { Object.ActiveSelf: true } list
            ? [.. list.Object.GetAllInChildren<MissionListModal_Item>().Where(item => item.Object.ActiveSelf)]
            : [];
}
