/*
 * Walks prepared accounts through the campaign map and takes a picture at each stop. Each gallery
 * starts from its own account on the map, so none relies on what another has left behind. Taps and
 * pictures alternate, and the order matters because each tap needs the screen that the one before
 * it opened.
 */
using Velkarin.Game.Campaign;
using Velkarin.Game.Economy;
using Velkarin.Server;

namespace Velkarin.Playtest.Galleries;

static class MapGallery
{
    [Gallery("campaign")]
    static void FirstChapter(Driver game)
    {
        game.PlayOnMap(Account.PastTutorial);
        game.Shot("map-start", settle: 2);
        game.TapIsland(0);
        game.Shot("missions-start", settle: 1.2);
        game.Tap(ControlNames.SpecialMissions);
        game.Shot("mode-locked");
    }

    [Gallery("campaign")]
    static void MidGame(Driver game)
    {
        game.PlayOnMap(Account.MidGame);
        game.Shot("map", settle: 2);
        var row = game.MissionRow("history-4-3");
        game.Shot("missions", settle: 1.2);
        game.Tap(row.bttQuickLoot);
        game.Shot("quick-loot");
        game.Tap(game.WaitFor<DropInfoModal>().instances.GetInChildren<RewardItemScript>()!);
        game.Shot("drop-explained");
        // The drop's explanation was opened from the quick-loot window, so one Escape is not
        // enough to get back to the missions before the next tap.
        game.Escape();
        game.Escape();

        game.Tap(ControlNames.SpecialMissions);
        game.Shot("special-missions");
        game.Tap(game.WaitFor<SpecialMissionTILE>());
        game.Shot("special-list", settle: 1);
    }

    [Gallery("campaign")]
    static void LastChapters(Driver game)
    {
        game.PlayOnMap(Account.Hoarder);
        game.Tap(ControlNames.Hard);
        game.Shot("map-end", settle: 3);
    }

    [Gallery("campaign")]
    static void Tower(Driver game)
    {
        game.PlayOnMap(Account.MidGame);
        game.OpenTower();
        game.Shot("tower", settle: 2);
        game.Escape();

        // Writes a tower run straight into the account's state: floor 11, one enemy at zero health
        // and one at 33.2, with 275 tower coins and 5,500 gold as rewards. The restart below makes
        // the game load it.
        game.Edit(call =>
        {
            var run = call.Account.State<TowerRun>().tower;
            (run.floor, run.enemies) = (11, [new() { hp = 0 }, new() { hp = 33.2f }]);
            run.rewards = new()
            {
                ["towerCoins"] = Rewards.Currency("towerCoins", 275),
                ["gold"] = Rewards.Currency("gold", 5500),
            };
        });
        game.RestartOnMap();
        game.OpenTower();
        game.Shot("tower-top", settle: 2);
        game.Tap(ControlNames.CompleteRun);
        game.Tap(ControlNames.ModalOk);
        game.Shot("tower-closed", settle: 1);
        game.Escape();
        game.Shot("map-tower-closed");
    }
}
