/*
 * Opens the arena for each test, since xUnit builds a new instance per test, and checks its
 * refresh timer, defender editor, battle log and ranking. Tests call the managers directly, or tap
 * named controls after scripting the server's answer. They then read what is on screen: label
 * texts, or the children of a hero spot.
 */
using Velkarin.Game;
using Velkarin.Game.Arena;
using Velkarin.Game.Battle;
using Velkarin.Game.Definitions;
using Velkarin.Playtest;

namespace Velkarin.Tests.Arena;

public sealed class ArenaPanelTests : GameTest
{
    readonly ArenaManager arena;

    public ArenaPanelTests() => arena = game.PlayInArena();

    [Fact]
    public void TheRefreshTimerDropsHoursButShowsDaysWhole()
    {
        // 3725 seconds are 1:02:05, so the hour is dropped; the loose last digit allows for time
        // passing.
        Assert.Matches(@"^02:0\d$", TimerAt(3725));
        Assert.Contains("3", TimerAt(3 * 86400 + 7200 + 60));

        string TimerAt(int seconds)
        {
            // Now() counts milliseconds, while the timestamp is in whole seconds.
            App.getArenaPlayer().data.nextUpdateTS = (int)(App.getTime().Now() / 1000) + seconds;
            arena.matchupManager.UpdateTimer();
            return arena.matchupManager.timerText.Text;
        }
    }

    [Fact]
    public void AHeroPutBackWhileLoadingGetsOneModel()
    {
        game.Wait(3);
        arena.SetDefenders(false);
        var hero = arena.mHeroSelectionDictionary[arena.defenders[0]!];
        // An even number of taps leaves the hero selected, and without waits between them the
        // model loads overlap.
        for (var taps = 0; taps < 4; taps++)
            arena.OnHeroClick(hero);
        game.Wait(2);
        Assert.Single(arena.heroSpots[0].Children, child => child.Name == hero.uid);
    }

    [Fact]
    public void TheEditorTakesTapsBeforeTheModelsArrive()
    {
        // Nothing has waited for models yet, but the defenders are already filled from the saved
        // game.
        Assert.Equal(App.getSaveGame().GetDefenders().Take(ArenaManager.Spots), arena.defenders);
        arena.SetDefenders(false);
        var (leaving, spare) = (
            arena.mHeroSelectionDictionary[arena.defenders[0]!],
            arena.mHeroSelectionDictionary.Values.First(item => !item.Selected)
        );
        arena.OnHeroClick(leaving);
        arena.OnHeroClick(spare);
        game.Wait(3);
        Assert.Equal([spare.uid], arena.heroSpots[0].GetAllInChildren<ActorScript>().Select(hero => hero.Object.Name));
    }

    [Fact]
    public void TheLogSurvivesAnEmptyAnswerAndSortsAroundUnfinishedBattles()
    {
        game.Network.Answer("ArenaManager", """{"scriptData":{"result":{"data":{}}}}""");
        game.Tap(ControlNames.Log);
        game.Wait(1);
        game.Escape();
        // The null moment becomes a battle without a closed part, which must neither break the
        // sorting nor get a row.
        var attacks = ((int?[])[1, null, 3, 2]).Select(moment => new ArenaPlayerHistoryDetail
        {
            arenaMatchID = $"a{moment}",
            rivalName = $"R{moment}",
            closed = moment is { } ts ? new() { ts = ts, result = "W" } : null,
        });
        App.getArenaPlayer().SetLog(new() { attacks = attacks.ToDictionary(attack => attack.arenaMatchID) });
        game.Tap(ControlNames.Log);
        game.Wait(1);
        Assert.Equal(
            ["R3", "R2", "R1"],
            arena.logManager.logContent.GetAllInChildren<LogItemScript>().Select(row => row.opponentName.Text)
        );
    }

    [Fact]
    public void ARefusedRankingShowsItsErrorPanel()
    {
        game.Network.Answer("ArenaManager", """{"scriptData":{"result":{"errorKey":"unknown"}}}""");
        game.Tap(ControlNames.Ranking);
        game.WaitForText(App.T("rankingError"));
        game.Tap(ControlNames.RankingTab(RankType.TopAlliances));
        game.WaitForText(App.T("rankingEmpty"));
    }
}
