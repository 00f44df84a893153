/*
 * Plays the tower, a run of floors climbed with one team, from the map of a prepared mid-game
 * account. The journeys climb it whole, carry wounds and cool-downs up a floor, end a run early
 * with and without a connection, and have the tower refused. Most steps go through the screen,
 * while results are compared between the backend's stored account and the client's saved game.
 * ClimbOneFloor is the shared step and leaves the tower showing, ready for the next call.
 */
using Velkarin.Game;
using Velkarin.Game.Battle;
using Velkarin.Game.Campaign;
using Velkarin.Game.Heroes;
using Velkarin.Server;

namespace Velkarin.Playtest.Journeys;

static class TowerJourneys
{
    const string Quest = "q1_tower_complete_1";

    [Journey("tower")]
    static void ARunIsClimbedToTheTopAndReopensTheNextDay(Driver game)
    {
        game.PlayOnMap(Account.MidGame);
        game.OpenTower();
        int coins = game.Stored.inventory.towerCoins;

        // The floors are fitted by now, so these late arrivals outclass them.
        game.Edit(PreparedAccounts.AddChampions);
        // The edit is made on the backend; the restart makes the client load the added champions.
        game.RestartOnMap();
        game.OpenTower();
        for (int floor = 0; floor < Constants.TOWER_LEVELS; floor++)
        {
            // Floors count from zero, and the one to fight next must light up before its button is
            // tapped.
            var lit = game.WaitForTower().floors[floor].activeGO;
            game.WaitUntil(() => lit.IsActive);
            ClimbOneFloor(game);
        }

        game.WaitForText(App.T("towerOpensIn"));
        game.Shot("complete");
        game.Equal(coins + 318, game.Stored.inventory.towerCoins);
        // The counter is waited for, since it may reach the new sum later than the stored account
        // does. Starting from 100 coins, both must end at 418.
        game.WaitUntil(() => App.getRunner()!.mainTopBar!.towerCounter!.value == coins + 318);
        game.Check(App.getQuests().IsDone(Quest));

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.OpenMission("history-5-0");
        game.Escape();
        game.OpenTower();
        game.WaitUntil(() => game.CanReach(ControlNames.FightFloor));
        // Back at the first floor, so a new run has begun.
        game.Equal(0, TowerManager._currentFloor);
    }

    [Journey("tower")]
    static void WoundsAndCoolDownsAreCarriedUp(Driver game)
    {
        game.PlayOnMap(Account.MidGame);
        game.OpenTower();
        game.Tap(ControlNames.FightFloor);
        game.Fight();
        game.WinByTapping();
        game.CollectVictory();
        var carried = game.StoredAccount.State<TowerRun>().tower.heroes;
        // Without a running cool-down the last loop of this journey would have nothing to compare.
        game.Check(carried.Values.Any(hero => hero.coolDowns!.Any(turns => turns > 0)), "a skill to be cooling down");

        // Whether a hero is hit on the first floor is a matter of luck.
        var wounded = carried.Keys.First();
        game.Edit(call => call.Account.State<TowerRun>().tower.heroes[wounded].hp = 41.7f);
        game.RestartOnMap();
        game.OpenTower();
        game.Tap(ControlNames.FightFloor);
        // The tile cuts the fraction off, so 41.7 shows as 41, whereas the battle check below
        // rounds the same value to 42.
        game.Equal(
            41,
            game.FillTeam().heroContent.GetAllInChildren<HeroSelectionItem>().Single(tile => tile.uid == wounded).HP
        );
        game.Fight();

        // Gives null until the whole carried team stands in the scene, so that the loop below does
        // not miss a hero who is still loading.
        var battle = game.WaitFor(
            () =>
                BattleManager.getSceneInstance() is { } loaded
                && loaded.getActiveInstances(true).Count(actor => actor.teamID == TeamEnum.heroes) == carried.Count
                    ? loaded
                    : null,
            40
        );
        foreach (var hero in battle.getActiveInstances(true).Where(actor => actor.teamID == TeamEnum.heroes))
        {
            var state = carried[hero.UID!];
            // The run stores health as a percentage: 834 of 2000 is 41.7, and both sides round to
            // 42. The wounded hero's value is written out because the carried state was read
            // before the edit.
            game.Equal(
                MathF.Round(hero.UID == wounded ? 41.7f : state.hp),
                MathF.Round(100 * hero.stats.HP / hero.stats.maxHP)
            );
            // The list starts at zero but skills are numbered from one, so entry 0 is checked
            // against skill 1. Skills with no turns left are passed over.
            foreach (var (index, turns) in state.coolDowns!.Index().Where(skill => skill.Item > 0))
                game.Check(hero.stats.TryGetSkill(index + 1)!.runtime.coolDown >= turns);
        }
    }

    [Journey("tower")]
    static void ARunEndedEarlyPaysButCompletesNoQuest(Driver game)
    {
        game.PlayOnMap(Account.MidGame);
        game.OpenTower();
        game.Tap(ControlNames.FightFloor);
        // Backing out of the team selection must leave the floor open to be fought.
        game.WaitFor(() => HeroSelectionManager.Find(onlyVisible: true));
        game.Escape();
        ClimbOneFloor(game);

        // Read after the floor is won, so the 10 coins below are what ending the run pays.
        int coins = game.Stored.inventory.towerCoins;
        game.Tap(ControlNames.CompleteRun);
        game.Tap(ControlNames.ModalOk);
        game.WaitForText(App.T("towerOpensIn"));
        game.Equal(coins + 10, App.getSaveGame().getTowerCoins());
        game.Check(!App.getQuests().IsDone(Quest) && !game.CanReach(ControlNames.FightFloor));

        game.Escape();
        // The last entry of the map's chapter list must show its timer, and the tower must still
        // be closed when entered again.
        game.WaitUntil(() => game.WaitForMap().ChapterMapList[^1].TimerObject!.IsActive);
        game.OpenTower();
        game.WaitForText(App.T("towerOpensIn"));
    }

    /// <summary>The end of the run waits for the connection while the player goes home, and pays there.</summary>
    [Journey("tower")]
    static void ARunEndedOfflinePaysWhenTheAnswerComesOnTheHub(Driver game)
    {
        game.PlayOnMap(Account.MidGame);
        game.OpenTower();
        ClimbOneFloor(game);

        game.Network.GoOffline();
        game.Tap(ControlNames.CompleteRun);
        game.Tap(ControlNames.ModalOk);
        game.AnswerModal("disconnectedError");
        // Looks for the hub before each press, so none is wasted once it is up, and fails after
        // four presses that have not led there.
        for (var presses = 0; !game.Eventually(() => MenuManager.getSceneInstance() is not null, 1.5); presses++)
        {
            game.Check(presses < 4, "Escape to lead back to the hub");
            game.Escape();
        }
        // Counted while still offline, so that any higher count later means an answer that came
        // after the connection returned.
        var answers = game.Network.Sent("TowerManager").Count(exchange => exchange.Answer is not null);
        game.Network.GoOnline();
        game.AnswerModal("disconnectedError");
        game.WaitUntil(() =>
            game.Network.Sent("TowerManager").Count(exchange => exchange.Answer is not null) > answers
        );
        game.WaitUntil(() => game.Network.IsQuiet);
        // Compares client with backend rather than with a fixed sum: the payment must have reached
        // the saved game although the tower screen is gone.
        game.Equal(game.Stored.inventory.towerCoins, App.getSaveGame().getTowerCoins());
        game.Equal(game.Stored.inventory.gold, App.getSaveGame().getGold());
    }

    [Journey("tower")]
    static void ARefusedTowerLeavesTheMapUsable(Driver game)
    {
        game.PlayOnMap(Account.MidGame);
        // The prepared refusal has to be used up by the first tap, because the tower must open
        // normally at the end.
        game.Network.Answer("TowerManager", """{"scriptData":{"result":{"errorKey":"towerClosed"}}}""");
        game.Tap(ControlNames.Tower);
        game.WaitForText(App.T("towerClosed"));
        game.Tap(ControlNames.ModalOk);
        game.OpenTower();
    }

    /// <summary>Fights the lit floor on auto-play, wins it and goes back up to the tower.</summary>
    static void ClimbOneFloor(Driver game)
    {
        game.Tap(ControlNames.FightFloor);
        game.Fight();
        game.WinOnAutoPlay();
        game.CollectVictory();
        game.Tap(ControlNames.Forward);
        game.WaitForTower();
    }
}
