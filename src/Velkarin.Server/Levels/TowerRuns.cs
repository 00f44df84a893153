namespace Velkarin.Server;

public sealed class TowerTuning
{
    public int heroSlots;

    /// <summary>By floor. The tiers and the level shares are measured against the player's best team.</summary>
    public int[] enemies = [];
    public int[] tierOffsets = [];
    public float[] levelShares = [];

    public int coinsPerFloor;
    public int coinsGrowth;
    public int goldPerFloorAndLevel;

    /// <summary>What clearing the last floor adds to the run's prizes.</summary>
    public int summitGems;

    /// <summary>A floor is free, but gives the player XP of a mission that costs this much.</summary>
    public int energyWorth;
}

/// <summary>The player's run of the tower, kept after its end until the next one begins.</summary>
public sealed class TowerRun
{
    public Tower.Data tower = new();
}

/// <summary>Starts and ends runs of the tower. One run can be ended a day, and its prizes are paid then.</summary>
static class TowerRuns
{
    /// <summary>The tower's timer while a run is under way; otherwise it is the moment at which the tower opens.</summary>
    const int Running = -1;

    const int HighestTier = 6;

    static TowerTuning Numbers => Tuning.Of<TowerTuning>();

    public static Tower.Data Current(Call call)
    {
        call.Require(call.Player.timers.GetValueOrDefault("tower") == Running, ErrorKeys.TowerClosed);
        return call.Account.State<TowerRun>().tower;
    }

    [ServerEvent(ServerEvents.TowerManager, EventCommands.Get)]
    static void Get(Call call)
    {
        call.Require(!call.IsLocked(call.Config.unlocks.tower), ErrorKeys.MissionNotOpen);
        var run = call.Account.State<TowerRun>();
        var opensAt = call.Player.timers.GetValueOrDefault("tower");
        if (opensAt != Running && opensAt <= call.Now)
        {
            run.tower = new()
            {
                floor = 0,
                floors = BuildFloors(call),
                completed = run.tower.completed,
            };
            call.Player.timers["tower"] = Running;
        }
        call.Result.tower = run.tower;
    }

    [ServerEvent(ServerEvents.TowerManager, EventCommands.Complete)]
    static void Complete(Call call)
    {
        var tower = call.Result.tower = Current(call);
        if (tower.isTowerComplete())
            tower.completed++;
        call.Player.timers["tower"] = call.NextMidnight;

        // The client closes the tower only for an answer with a list, even an empty one.
        call.Result.rewards = [];
        call.Grant(tower.rewards.Values.Select(prize => prize.Clone()));
    }

    static List<ChapterMission> BuildFloors(Call call)
    {
        var team = call
            .Player.heroes.Values.Where(hero => !call.Definition(hero.key).IsFood)
            .Select(hero => (hero.tier, hero.level))
            .OrderDescending()
            .Take(Numbers.heroSlots)
            .DefaultIfEmpty((tier: 1, level: 1))
            .ToList();
        var tier = (int)team.Average(hero => hero.tier);
        var level = team.Average(hero => hero.level);
        return [.. Enumerable.Range(0, Constants.TOWER_LEVELS).Select(floor => BuildFloor(call, floor, tier, level))];
    }

    static ChapterMission BuildFloor(Call call, int floor, int teamTier, double teamLevel)
    {
        var tier = Math.Clamp(teamTier + Numbers.tierOffsets[floor], 1, HighestTier);
        var level = Math.Clamp((int)(teamLevel * Numbers.levelShares[floor]), 1, HeroStats.MaxLevelAt(tier));
        var kinds = call
            .Catalogue.Heroes.All.Where(hero => !hero.isBoss && !hero.IsFood && hero.tier <= tier)
            .ToArray();
        call.Random.Shuffle(kinds);
        return new()
        {
            scene = "tower",
            energy = 0,
            maxHeroSlots = Numbers.heroSlots,
            enemies =
            [
                .. kinds
                    .DistinctBy(kind => kind.name)
                    .Take(Numbers.enemies[floor])
                    .Select(kind => new MissionEnemy(kind.key, level, tier, evolve: 0)),
            ],
        };
    }
}
