/*
 * Plays the tower against a real server. The "get" command opens a run or returns the current one,
 * syncPlayer enters a floor, claimLevelReward reports the fight, and "complete" ends the run and
 * pays its prizes. A floor can be entered only after "get", and only the one reached. Days pass by
 * advancing the player's scripted clock.
 */
using Velkarin.Game.Definitions;
using Velkarin.Playtest;

namespace Velkarin.Tests.Server;

public sealed class TowerTests : IDisposable
{
    static readonly object Get = new { command = "get" },
        Complete = new { command = "complete" };

    readonly TestPlayer player = new(PreparedAccounts.MidGame);

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheFloorsFitThePlayerAndARunningRunIsNeverRestarted()
    {
        using var veteran = new TestPlayer(PreparedAccounts.Hoarder);
        using var novice = new TestPlayer(PreparedAccounts.PastTutorial);
        Assert.Equal("missionNotOpen", novice.Refused("TowerManager", Get));

        var floors = player.Send("TowerManager", Get).tower!.floors;
        Assert.Equal(12, floors.Count);
        Assert.All(floors, floor => Assert.InRange(floor.enemies.Length, 1, 4));
        // Enemy tiers climb from 2 on the first floor to 4 on the twelfth for this account; the
        // veteran's twelfth floor has tier 5.
        Assert.Equal((2, 4), (floors[0].enemies[0].tier, floors[11].enemies[0].tier));
        Assert.Equal(5, veteran.Send("TowerManager", Get).tower!.floors[11].enemies[0].tier);

        player.Win("tower-0");
        // Days alone do not replace a run that was not completed: the floor reached and the
        // enemies ahead stay the same.
        player.Clock.Advance(TimeSpan.FromDays(3));
        var later = player.Send("TowerManager", Get).tower!;
        Assert.Equal(1, later.floor);
        Assert.Equal(floors[5].enemies.Select(enemy => enemy.key), later.floors[5].enemies.Select(enemy => enemy.key));
    }

    [Theory]
    [InlineData("tower-0")]
    [InlineData("tower-2")]
    [InlineData("tower")]
    public void OnlyTheFloorReachedCanBeEntered(string level)
    {
        // Before "get" there is no run, so every tower level is closed, whatever its number.
        Assert.Equal("towerClosed", player.Refused("syncPlayer", new { levelEnter = level }));
        player.Send("TowerManager", Get);
        // Floor 1 is now the one reached: "tower-0" lies behind it, "tower-2" ahead, and "tower"
        // names no floor.
        player.Win("tower-0");
        Assert.Equal("missionNotOpen", player.Refused("syncPlayer", new { levelEnter = level }));
    }

    [Fact]
    public void WoundsStayWithHeroesForTheRunAndWithEnemiesForTheFloor()
    {
        player.Send("TowerManager", Get);
        var (fallen, wounded) = (player.Stored.heroes.Keys.First(), player.Stored.heroes.Keys.Last());

        // With three dollar signs only triple braces are holes, so the JSON keeps its own braces.
        // The key "nobody" is no hero of the player and must be dropped.
        var lost = Report(
            $$$"""{"{{{fallen}}}":{"hp":-4},"{{{wounded}}}":{"hp":40.5,"coolDowns":[2,-1]},"nobody":{"hp":9}}""",
            won: false
        );
        // After a loss the floor stays 0 and the second enemy keeps its 33.2 hp for the next
        // attempt.
        Assert.Equal((0, 33.2f), (lost.floor, lost.enemies[1]!.hp));
        Assert.Equal([fallen, wounded], lost.heroes.Keys);

        var won = Report($$$"""{"{{{fallen}}}":{"hp":100}}""", won: true);
        // The fallen hero stays at 0 although 100 was reported, and the wounded one, missing from
        // this report, keeps 40.5.
        Assert.Equal((1, 0f, 40.5f), (won.floor, won.heroes[fallen].hp, won.heroes[wounded].hp));
        Assert.Equal([2, -1], won.heroes[wounded].coolDowns!);
        Assert.Empty(won.enemies);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 23, 0)]
    [InlineData(12, 318, 20)]
    public void PrizesArePaidOnceAndTheTowerReopensTheNextDay(int floors, int coins, int gems)
    {
        player.Send("TowerManager", Get);
        for (int floor = 0; floor < floors; floor++)
            player.Win($"tower-{floor}");
        // Taken after the wins, so the difference counts only what "complete" pays.
        var before = player.Stored.inventory;

        Assert.NotNull(player.Send("TowerManager", Complete).rewards);
        var after = player.Stored.inventory;
        Assert.Equal((coins, gems), (after.towerCoins - before.towerCoins, after.gems - before.gems));
        Assert.Equal("towerClosed", player.Refused("TowerManager", Complete));
        Assert.Equal(floors, player.Send("TowerManager", Get).tower!.floor);

        player.Clock.Advance(TimeSpan.FromDays(1));
        var next = player.Send("TowerManager", Get).tower!;
        // The whole-number division gives 1 for 12 floors and 0 for 2: only a full climb counts as
        // completed.
        Assert.Equal((0, 0, floors / 12), (next.floor, next.rewards.Count, next.completed));
    }

    /// <summary>
    /// Enters the first floor again for each report, which works after a loss because the floor has
    /// not moved on.
    /// </summary>
    Tower.Data Report(string heroes, bool won)
    {
        player.Send("syncPlayer", new { levelEnter = "tower-0" });
        Dictionary<string, object> report = new()
        {
            ["level"] = "tower-0",
            ["towerHeroes"] = heroes,
            ["towerEnemies"] = """[{"hp":0},{"hp":33.2}]""",
        };
        // The key's presence marks the loss, even with the value 0, so a win must leave it out.
        if (!won)
            report["abandon"] = 0;
        return player.Send("claimLevelReward", report).tower!;
    }
}
