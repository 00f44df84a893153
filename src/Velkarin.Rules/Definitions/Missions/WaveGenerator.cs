/*
 * Generate picks a route by the kind of level key: a fixed team for online and tower levels, two
 * set waves for farms, and a drawn fight for the rest. In a drawn fight, Share and Deck turn the
 * battle group's digits into a shuffled deck of minions, and slots that take no card are filled by
 * weighted draw. Every route builds its waves through Wave, which looks heroes up in the shared
 * catalogue. Shuffles and draws use the same Random, so changing their order changes the waves
 * that a seeded one yields.
 */
namespace Velkarin.Game.Definitions;

/// <summary>
/// Turns a mission into the waves of one fight. A battle group such as "4P_430" gives three waves, less one for each
/// trailing zero; its digits say how many slots of each wave are dealt evenly from the pool instead of drawn by weight.
/// </summary>
public class WaveGenerator(HeroList heroes, GameConfig.Data config, Random random)
{
    public const int SlotsPerWave = 5;
    const int FixedTeamSize = 4;
    const int Shuffles = 5;
    const int EvenDistribution = 1;

    /// <summary>
    /// "4P_432" gives 3, "4P_430" gives 2 and "4P_400" gives 1. A null group falls to the last case
    /// and gives 3.
    /// </summary>
    public static int WaveCount(string? battleGroup) =>
        battleGroup switch
        {
            [.., '0', '0'] => 1,
            [.., '0'] => 2,
            _ => 3,
        };

    /// <summary>The battle group's digit for a wave; 0 where it has none.</summary>
    public static int EnemiesIn(string? battleGroup, int wave) => Digit(battleGroup, wave + 3);

    /// <summary>Null for a floor that <paramref name="tower"/> does not have.</summary>
    public LevelSetup? Generate(ChapterMission mission, string levelKey, int heroesCap, Tower.Data? tower = null)
    {
        var setup = new LevelSetup
        {
            heroesCap = heroesCap,
            levelKey = levelKey,
            arenaMatchID = mission.arenaMatchID,
            rivalID = mission.rivalID,
            specialFeatures = mission.specialFeatures,
        };
        if (LevelKeys.isLevelOnline(levelKey))
            return FixedTeam(setup, mission.enemies ?? []);
        // A missing floor and a floor without enemies both end in null, so callers must check the
        // result for tower levels.
        if (LevelKeys.isLevelTower(levelKey))
            return Floor(levelKey, tower)?.enemies is { Length: > 0 } team ? FixedTeam(setup, team) : null;
        if (LevelKeys.isLevelCrystalFarm(levelKey))
            return Farm(setup, mission, "CRYSTAL FARM", "thor", "ladyDragon");
        if (LevelKeys.isLevelGoldFarm(levelKey))
            return Farm(setup, mission, "GOLD FARM", "bowman", "comet");
        return Drawn(setup, mission);
    }

    /// <summary>
    /// The floor number is the second part of the key, between the first two dashes; text that is
    /// not a number asks for floor 0.
    /// </summary>
    static ChapterMission? Floor(string levelKey, Tower.Data? tower) =>
        levelKey.Split('-') is [_, not "" and var floor, ..] ? tower?.getFloorInfo(Parsing.IntOrZero(floor)) : null;

    /// <summary>
    /// One wave of at most four; further entries are ignored, and the battle group stays null.
    /// </summary>
    LevelSetup FixedTeam(LevelSetup setup, MissionEnemy[] team)
    {
        setup.battles = [Wave(team.Take(FixedTeamSize))];
        return setup;
    }

    /// <summary>
    /// Needs at least one enemy in the mission: the first is the boss, and its colour, level and
    /// tier shape the helpers. They fight one tier below it, but not below 0.
    /// </summary>
    LevelSetup Farm(LevelSetup setup, ChapterMission mission, string title, string plainHero, string evolvedHero)
    {
        var boss = mission.enemies[0];
        var colour = boss.getSustance(heroes);
        var tier = Math.Max(0, boss.TierIn(heroes) - 1);
        var plain = new MissionEnemy($"{plainHero}.{colour}", boss.level, tier, evolve: 0);
        var evolved = new MissionEnemy($"{evolvedHero}.{colour}", boss.level, tier, evolve: 1);
        setup.battles = [Wave([evolved, plain, evolved, plain]), Wave([boss, evolved, evolved])];
        // Set to agree with the two waves above; its digits are not read on this route.
        setup.battleGroup = "4P_430";
        Log.Info($"<b>{title} Level Generator</b>\n{Summary(setup, mission)}");
        return setup;
    }

    LevelSetup Drawn(LevelSetup setup, ChapterMission mission)
    {
        var entries = mission.enemies ?? [];
        // The digits start at position 3, so "4P_430" gives 4, 3 and 0.
        int[] counts = [.. Enumerable.Range(0, 3).Select(wave => EnemiesIn(mission.battleGroup, wave))];
        // The first entry is the boss and is left out here, as are entries flagged as boss; they
        // enter neither the draw nor the deck.
        var minions = entries.Skip(1).Where(enemy => !enemy.boss).ToList();
        var pool = new RandomSelect<MissionEnemy>();
        minions.ForEach(enemy => pool.Add(enemy.p, enemy));
        // The deck is built and shuffled even when dealing is off, so the mode does not change how
        // the deck uses the Random.
        var deck = Deck(minions, Share(mission, counts.Sum()));
        var dealing = config.gameData?.enemyDistributionMode == EvenDistribution;

        var waves = WaveCount(mission.battleGroup);
        for (var wave = 0; wave < waves; wave++)
        {
            var slots = new MissionEnemy?[SlotsPerWave];
            for (var slot = 0; slot < SlotsPerWave; slot++)
            {
                // The third wave's first slot takes no card, because the boss would replace it and
                // the card would be lost.
                var dealt = dealing && slot < counts[wave] && (wave, slot) != (2, 0);
                // Rounding can leave the deck short: 7 points over three minions give 2 cards
                // each, so the seventh dealt slot falls back to the weighted draw.
                slots[slot] = dealt && deck.TryDequeue(out var next) ? next : pool.DoSelect(random);
            }
            // The boss replaces whatever the last wave's first slot got. With an empty pool this
            // is null, which Wave drops.
            if (wave == waves - 1)
                slots[0] = entries.FirstOrDefault();
            setup.AddBattle(Wave(slots));
        }
        setup.battleGroup = mission.battleGroup;
        var attackPower = setup.battles.Sum(wave => wave.debug_getAttackPower(heroes, config));
        Log.Info($"<b>Level Generator</b>\n{Summary(setup, mission)}, attack power {attackPower}");
        return setup;
    }

    /// <summary>
    /// A null or short code, or a character that is not a digit, gives 0, which deals no slots.
    /// </summary>
    static int Digit(string? code, int position) =>
        position < code?.Length && char.IsAsciiDigit(code[position]) ? code[position] - '0' : 0;

    /// <summary>
    /// Cards per minion, rounded down: the total is divided by the pool size less the boss, so 7
    /// points and 4 entries give 2. A lone boss gives 0, which also avoids dividing by zero.
    /// </summary>
    static int Share(ChapterMission mission, int total)
    {
        if (mission.enemies is not { Length: > 0 and var entries } || string.IsNullOrEmpty(mission.battleGroup))
            return 0;
        var share = entries == 1 ? 0 : total / (entries - 1);
        Log.Info($"TOTAL ENEMIES POINTS:\n{total} , each {share}");
        return share;
    }

    /// <summary>
    /// Puts in as many copies of each minion as its share, whatever its weight; a share of 0 gives
    /// an empty deck.
    /// </summary>
    Queue<MissionEnemy> Deck(List<MissionEnemy> minions, int share)
    {
        var deck = minions.SelectMany(enemy => Enumerable.Repeat(enemy, share)).ToList();
        for (var i = 0; i < Shuffles; i++)
            CoreUtils.shuffle(deck, random);
        return new(deck);
    }

    /// <summary>
    /// Null slots are left out, so a wave can hold fewer enemies than it was given slots.
    /// </summary>
    BattleData Wave(IEnumerable<MissionEnemy?> slots)
    {
        var wave = new BattleData();
        foreach (var enemy in slots.OfType<MissionEnemy>())
            wave.Add(enemy, heroes);
        return wave;
    }

    static string Summary(LevelSetup setup, ChapterMission mission) =>
        $"Scene {mission.scene}, {setup.battles.Count} waves, {mission.enemies?.Length ?? 0} enemies, group {mission.battleGroup}";
}
