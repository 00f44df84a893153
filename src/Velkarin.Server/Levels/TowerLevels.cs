/*
 * Settles fights on the tower floor that the current run has reached. Admit and Settle go through
 * Floor, which refuses other keys. Settle pays the usual spoils, copies the heroes' reported state
 * into the run, then climbs after a win or keeps the enemies' state after a defeat. Floor prizes
 * only gather in tower.rewards here, and TowerRuns.Complete pays them out.
 */
namespace Velkarin.Server;

/// <summary>The tower's floors. Wounds and cool-downs stay with the heroes, and after a defeat with the enemies too.</summary>
sealed class TowerLevels : LevelKind
{
    const int LongestCoolDown = 20,
        MostSkills = 8;

    static TowerTuning Numbers => Tuning.Of<TowerTuning>();

    public override bool Covers(string level) => LevelKeys.isLevelTower(level);

    public override Admission Admit(Call call, EnteredBattle battle) => new(Floor(call, battle.level).scene, 0);

    public override void Settle(Call call, BattleReport report)
    {
        var floor = Floor(call, report.Level);
        // The result holds the run's own object, so the changes made below reach the client too.
        var tower = call.Result.tower = TowerRuns.Current(call);
        Spoils.Grant(call, report, floor, Numbers.energyWorth);
        // A hero already at 0 hp in this run keeps that state, whatever the report says. One
        // without a state yet is accepted.
        foreach (
            var (uid, state) in call.OptionalJson<Dictionary<string, Tower.TowerHeroInfo?>>(ProtocolFields.TowerHeroes)
                ?? []
        )
            if (
                state is not null
                && call.Player.heroes.ContainsKey(uid)
                && tower.heroes.GetValueOrDefault(uid) is not { hp: <= 0 }
            )
                tower.heroes[uid] = Bounded(state);

        // A null enemy keeps its place in the list, and a missing or empty list leaves the stored
        // enemies as they were.
        if (report.Won)
            Climb(call, tower);
        else if (call.OptionalJson<List<Tower.TowerHeroInfo?>>(ProtocolFields.TowerEnemies) is { Count: > 0 } enemies)
            tower.enemies =
            [
                .. enemies.Take(floor.enemies.Length).Select(enemy => enemy is null ? null : Bounded(enemy)),
            ];
    }

    /// <summary>Only the floor that the run has reached can be fought.</summary>
    static ChapterMission Floor(Call call, string level)
    {
        var tower = TowerRuns.Current(call);
        call.Require(level == $"tower-{tower.floor}", ErrorKeys.MissionNotOpen);
        return tower.getFloorInfo(tower.floor) ?? throw new Refusal(ErrorKeys.MissionNotOpen);
    }

    static void Climb(Call call, Tower.Data tower)
    {
        // Prizes use the floor just won, counted from 0, so this must come before the increment.
        // With 10 coins per floor and a growth of 2, floor 3 gives 16.
        AddPrize(tower, "towerCoins", Numbers.coinsPerFloor + Numbers.coinsGrowth * tower.floor);
        AddPrize(tower, "gold", Numbers.goldPerFloorAndLevel * call.Player.levelInfo.level);
        tower.floor++;
        tower.enemies = [];
        if (tower.isTowerComplete())
            AddPrize(tower, "gems", Numbers.summitGems);
    }

    static void AddPrize(Tower.Data tower, string currency, int amount) =>
        tower.rewards[currency] = Rewards.Currency(
            currency,
            amount + (tower.rewards.GetValueOrDefault(currency)?.quantity ?? 0)
        );

    /// <summary>
    /// Limits what the client sent: 130 hp becomes 100, and a cool-down of 25 becomes 20.
    /// </summary>
    static Tower.TowerHeroInfo Bounded(Tower.TowerHeroInfo state) =>
        new()
        {
            hp = Math.Clamp(state.hp, 0, 100),
            coolDowns = state
                .coolDowns?.Take(MostSkills)
                .Select(turns => Math.Clamp(turns, -1, LongestCoolDown))
                .ToArray(),
        };
}
