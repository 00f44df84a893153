/*
 * Plays the special missions that are reached from the map: three plays a day, other geodes on the
 * next day, the way back by Escape and a mission that is still locked. OpenGeodes reads the keys
 * of the geodes on offer, and those keys serve to tap a tile, look up its used plays and compare
 * one day with the next.
 */
using Velkarin.Game;
using Velkarin.Game.Campaign;
using Velkarin.Game.Heroes;

namespace Velkarin.Playtest.Journeys;

static class SpecialMissionJourneys
{
    [Journey("special-missions")]
    static void AnIslandGivesThreePlaysADayAndClosesOvernight(Driver game)
    {
        game.PlayOnMap(Account.MidGame, PreparedAccounts.AddChampions);
        game.Tap(ControlNames.SpecialMissions);
        var today = OpenGeodes(game);
        game.Equal(2, today.Count);
        int crystals = game.Stored.inventory.crystals.Values.Sum();

        game.Tap(ControlNames.SpecialMission(today[0]));
        // The counter is the number of plays already used, so the list must read "0 / 3", "1 / 3"
        // and "2 / 3" in turn. Replay leads back to that list after a victory.
        for (int played = 0; played < 3; played++)
        {
            game.WaitForText($"{played} / 3");
            game.Tap(game.WaitFor<MissionListModal_Item>());
            game.Fight();
            game.WinOnAutoPlay();
            game.CollectVictory();
            game.Tap(ControlNames.Replay);
        }
        game.WaitForText("3 / 3");
        game.Check(game.Stored.inventory.crystals.Values.Sum() > crystals);
        // A fourth try must end in the message about tickets and not in a battle.
        game.Tap(game.WaitFor<MissionListModal_Item>());
        game.WaitForText(App.T("outOfGameModeTickets"));
        game.Escape();
        game.Equal(3, game.WaitFor<SpecialMissionTILE>().playSlots.Count(slot => slot.Enabled));
        game.Shot("used-up");

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.RestartOnMap();
        game.Tap(ControlNames.SpecialMissions);
        var tomorrow = OpenGeodes(game);
        // Two geodes are open again, and neither may be one of yesterday's.
        game.Check(tomorrow.Count == 2 && !tomorrow.Intersect(today).Any(), "two other geodes to be open");
        game.Equal(0, App.getSaveGame().getTodayUsedPlays(today[0]));
    }

    [Journey("special-missions")]
    static void EscapeLeadsBackOneStepAtATime(Driver game)
    {
        var map = game.PlayOnMap(Account.MidGame);
        game.Tap(ControlNames.SpecialMissions);
        game.Tap(ControlNames.SpecialMission("comingSoon"));
        game.WaitForText(App.T("comingSoonInfo"));
        game.Tap(ControlNames.ModalOk);

        game.Tap(ControlNames.SpecialMission("cthulhu-0"));
        var first = game.WaitFor<MissionListModal_Item>();
        game.Tap(first);
        game.Equal("cthulhu-0-0", game.WaitFor(() => HeroSelectionManager.Find(onlyVisible: true)).getLevelKey());
        // Three presses undo three steps: from the team to the mission list, then to the tiles,
        // then to the map. The check after each press shows that it skipped none.
        game.Escape();
        game.WaitUntil(() => game.CanReach(first.Object));
        game.Escape();
        game.Equal(2, OpenGeodes(game).Count);
        game.Escape();
        game.WaitUntil(() => game.CanReach(ControlNames.SpecialMissions) && map.mainTopBar!.Object.IsActive);
    }

    [Journey("special-missions")]
    static void TheGoldFarmOpensLaterThanTheGeodes(Driver game)
    {
        // Progress up to this mission is enough to open the special missions but not this one,
        // which names its condition instead.
        game.PlayOnMap(Account.PastTutorial, call => call.Player.UnlockMission("history", 3, 0));
        game.Tap(ControlNames.SpecialMissions);
        game.Tap(ControlNames.SpecialMission("cthulhu-0"));
        game.WaitForText(Util.getUnlockText("cthulhu"));
    }

    /// <summary>
    /// Collects the keys of the tiles that Util.isLevelCrystalFarm accepts. Other tiles in the same
    /// window, such as the one for coming missions, are left out.
    /// </summary>
    static List<string> OpenGeodes(Driver game) =>
        [
            .. game.WaitFor<SpecialMissionsManager>()
                .Object.GetAllInChildren<SpecialMissionTILE>()
                .Select(tile => tile.keyCodeTimer)
                .Where(Util.isLevelCrystalFarm),
        ];
}
