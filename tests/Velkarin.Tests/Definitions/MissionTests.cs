/*
 * Checks how campaign missions turn into difficulties, battles and scaled enemies, using the small
 * sample documents. Most cases build a mission with Mission, pass it through Generate, which sets
 * up a WaveGenerator over the sample heroes and config, and then compare the waves in the
 * resulting setup. The others ask the campaign, a mission or a LevelSetup directly. Expected
 * numbers follow from the constants in Sample, so the two have to change together.
 */
using Velkarin.Game;
using Velkarin.Game.Definitions;
using Velkarin.Game.Player;

namespace Velkarin.Tests.Definitions;

public class MissionTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, and Sample.Config parses afresh, so a case may
    /// alter this config without affecting another.
    /// </summary>
    readonly GameConfig.Data config = Sample.Config();
    readonly ChapterList campaign = Sample.Campaign();

    LevelSetup? Generate(ChapterMission mission, string key, int seed = 1, Tower.Data? tower = null) =>
        new WaveGenerator(Sample.Heroes(), config, new(seed)).Generate(mission, key, 3, tower);

    /// <summary>
    /// The boss comes first, at level 30, followed by minions at levels 1 to the given count. The
    /// differing levels let a check tell one minion from another.
    /// </summary>
    static ChapterMission Mission(string? battleGroup, int minions, int weight = 100) =>
        new()
        {
            battleGroup = battleGroup,
            enemies =
            [
                new() { key = "ogre.blue", level = 30 },
                .. Enumerable
                    .Range(1, minions)
                    .Select(level => new MissionEnemy
                    {
                        key = "thor.blue",
                        level = level,
                        p = weight,
                    }),
            ],
        };

    /// <summary>
    /// Chapter 3 on the highest difficulty works out as 1.1 + 3 × 0.05 = 1.25 from the sample
    /// hellBalance, and 1.25 cubed is 1.953; chapter 2 gives 1.2 cubed, 1.728. On the two lower
    /// difficulties the factor stays 1.
    /// </summary>
    [Theory]
    [InlineData("history-3-0", "5/0/0 2/0/0 1/3/0", 4, 1)]
    [InlineData("history_1-3-0", "17/5/0 14/3/0 13/4/0", 5, 1)]
    [InlineData("history_2-2-0", "40/6/0 40/4/0 40/5/0", 6, 1.728)]
    [InlineData("history_2-3-0", "40/6/0 40/4/1 40/5/0", 6, 1.953)]
    public void DifficultiesAreDerived(string key, string levelTierEvolve, int energy, double minionFactor)
    {
        var mission = campaign.getMissionInfo(key)!;
        Assert.Equal(
            levelTierEvolve,
            string.Join(' ', mission.enemies.Select(enemy => $"{enemy.level}/{enemy.tier}/{enemy.evolve}"))
        );
        Assert.Equal(energy, mission.GetEnergy());
        Assert.Equal(minionFactor, mission.GetBalance().minions, 3);
        // Energy 4 marks the base difficulty, the one case here that keeps the special features;
        // the derived difficulties must come without them.
        Assert.Equal(energy == 4, mission.specialFeatures is not null);
        Assert.NotNull(campaign.getChapterRuneReward(key));
    }

    /// <summary>
    /// Sample chapters hold two missions, so mission 0 has a successor and mission 1 has none. A
    /// chapter that is no number, an unknown campaign and null all answer false instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData("history_2-0-0", true)]
    [InlineData("history-0-1", false)]
    [InlineData("history-x-0", false)]
    [InlineData("cthulhu-0-0", false)]
    [InlineData(null, false)]
    public void NextMission(string? key, bool exists) => Assert.Equal(exists, campaign.checkExistNextMission(key));

    /// <summary>
    /// A zero digit in the battle group leaves its wave out, so 4P_430 gives two waves, and a null
    /// group gives three. With no minions to draw from, the last wave still holds the boss alone.
    /// </summary>
    [Theory]
    [InlineData("4P_432", 4, new[] { 5, 5, 5 })]
    [InlineData("4P_430", 4, new[] { 5, 5 })]
    [InlineData("4P_400", 4, new[] { 5 })]
    [InlineData(null, 4, new[] { 5, 5, 5 })]
    [InlineData("4P_430", 0, new[] { 0, 1 })]
    public void OnlyTheLastWaveHasTheBoss(string? battleGroup, int minions, int[] sizes)
    {
        var mission = Mission(battleGroup, minions);
        var waves = Generate(mission, "history-0-0")!.battles;
        Assert.Equal(sizes, waves.Select(wave => wave.enemyCount()));
        Assert.Same(mission.enemies[0], waves[^1].getEnemy(0));
        Assert.Single(waves.SelectMany(wave => wave.enemies), mission.enemies[0]);
    }

    // With no weights only the dealt slots are filled, which shows which they are.
    [Theory]
    [InlineData(1, "4P_430", new[] { 4, 1 })]
    [InlineData(1, "4P_224", new[] { 2, 2, 4 })]
    [InlineData(0, "4P_224", new[] { 0, 0, 1 })]
    public void ListedSlotsAreDealtEvenly(int mode, string battleGroup, int[] sizes)
    {
        // Mode 1 with 4P_224 gives 2 + 2 + 4 = 8 enemies: the boss and 7 dealt minions. Spread
        // over 4 minions, that is once or twice each. Mode 0 deals nothing, which leaves the boss.
        config.gameData.enemyDistributionMode = mode;
        var waves = Generate(Mission(battleGroup, 4, weight: 0), "history-0-0")!.battles;
        Assert.Equal(sizes, waves.Select(wave => wave.enemyCount()));
        Assert.All(
            waves.SelectMany(wave => wave.enemies).CountBy(enemy => enemy),
            count => Assert.InRange(count.Value, 1, 2)
        );
    }

    [Fact]
    public void FarmMinionsAreOneTierBelowABossAtItsCatalogueTier()
    {
        // The mission lists no minions, so they come from the catalogue. The ogre's template has
        // tier 4, hence tier 3 for them, while the boss entry keeps its own unset tier 0. The
        // exact line-up belongs to the default seed.
        var setup = Generate(Mission(null, 0), "cosmus-0-0")!;
        Assert.Equal(
            [
                "ladydragon.blue/3/1 thor.blue/3/0 ladydragon.blue/3/1 thor.blue/3/0",
                "ogre.blue/0/0 ladydragon.blue/3/1 ladydragon.blue/3/1",
            ],
            setup.battles.Select(wave =>
                string.Join(' ', wave.enemies.Select(enemy => $"{enemy.key}/{enemy.tier}/{enemy.evolve}"))
            )
        );
    }

    [Fact]
    public void ArenaAndTowerFightTheFirstFour()
    {
        var six = Mission("4P_432", 5);
        // Floors are counted from 0, so tower-1 is the six-enemy floor and its enemies replace
        // those of the empty mission passed in.
        var tower = new Tower.Data { floors = [new(), six] };
        Assert.Equal(six.enemies[..4], Assert.Single(Generate(six, "onlineNPC")!.battles).enemies);
        Assert.Equal(six.enemies[..4], Assert.Single(Generate(new(), "tower-1", tower: tower)!.battles).enemies);
        // No floor number, an empty floor and a floor past the end all give null, with no fallback
        // to the mission passed in.
        Assert.All(["tower", "tower-0", "tower-2"], key => Assert.Null(Generate(six, key, tower: tower)));
    }

    [Fact]
    public void EventScalingCompoundsAndAppliesOnce()
    {
        var mission = Mission(null, 4);
        mission.playerScaleBase = 10;
        // Scaling at the base level sets no balance and does not use up the single application, as
        // the next call at 30 still takes effect. Its repeat must change nothing: the boss goes
        // from 30 to 31 once.
        mission.ApplyPlayerScale(10);
        Assert.Null(mission.balance);
        mission.ApplyPlayerScale(30);
        mission.ApplyPlayerScale(30);
        Assert.Equal(31, mission.enemies[0].level);
        Assert.Equal(2.0136, mission.GetBalance().minions, 4);
    }

    [Fact]
    public void ASetupHoldsSevenWavesAndMergesEqualMinions()
    {
        var setup = new LevelSetup();
        // The predicate itself adds the battles; of nine attempts the last two are turned down.
        Assert.Equal(7, Enumerable.Range(0, 9).Count(_ => setup.AddBattle(new())));
        foreach (var (level, boss) in new[] { (1, false), (1, false), (2, false), (9, true), (9, true) })
            setup.AddEnemy(new("thor.blue", level, 1, 0), boss);
        // Bosses move to the front and keep a line each even when equal, while the two level 1
        // minions share a line with quantity 2.
        Assert.Equal(
            [(9, 1), (9, 1), (1, 2), (2, 1)],
            setup.enemies.Select(line => (line.enemyInfo.level, line.quantity))
        );
    }
}
