namespace Velkarin.Server;

public sealed class MissionTuning
{
    public int playerXPPerEnergy;

    /// <summary>A hero's XP is the base, plus the entry for the tier of the mission's boss, plus so much for each of its levels.</summary>
    public int heroXPBase;
    public int[] heroXPPerTier = [];
    public int heroXPPerLevel;
    public int runeChance;

    /// <summary>The chance that a dropped rune is one tier above its chapter's.</summary>
    public int betterRuneChance;
}

/// <summary>What a fought mission gives, whichever mode it belongs to.</summary>
static class Spoils
{
    static MissionTuning Numbers => Tuning.Of<MissionTuning>();

    /// <summary>The stars line, the team's cards and the drops; for a win also XP and the mission's rolled rewards.</summary>
    public static void Grant(Call call, BattleReport report, ChapterMission mission, int energy)
    {
        call.Report("missionStars", report.Level, report.Stars);
        GrantHeroXP(call, report.Team.Take(mission.maxHeroSlots), report.Won ? HeroXP(call, mission) : 0);
        GrantDrops(call, mission);
        if (report.Won)
            GrantWinnings(call, mission, energy);
    }

    public static void GrantWinnings(Call call, ChapterMission mission, int energy)
    {
        foreach (var reward in mission.rewards ?? [])
        {
            if (call.Chance(reward.p))
                call.Grant(Roll(call, reward));
        }
        call.AddPlayerXP(energy * Numbers.playerXPPerEnergy);
    }

    /// <summary>Lists the heroes for the victory window's cards and gives each the XP, raised by a running boost.</summary>
    public static void GrantHeroXP(Call call, IEnumerable<string> team, int xp)
    {
        xp += xp * call.XPBoost("battle") / 100;
        call.Report("xp", "heroes", xp);
        foreach (var uid in team)
            call.AddXP(call.ChangeHero(uid), xp);
    }

    /// <summary>The currencies that the client rolled for the fallen enemies, capped at what the mission can give.</summary>
    public static void GrantDrops(Call call, ChapterMission mission)
    {
        var claimed = call.OptionalJson<Dictionary<string, int>>(ProtocolFields.Drops) ?? [];
        foreach (var rule in call.Config.heroDrop)
        {
            var amount = Math.Min(claimed.GetValueOrDefault(rule.key), MostDropped(call, rule, mission));
            if (amount > 0)
                call.Grant(Rewards.Currency(rule.key, amount));
        }
    }

    static int HeroXP(Call call, ChapterMission mission) =>
        mission.enemies is [{ } boss, ..]
            ? Numbers.heroXPBase
                + Records.At(Numbers.heroXPPerTier, boss.TierIn(call.Catalogue.Heroes))
                + Numbers.heroXPPerLevel * boss.level
            : Numbers.heroXPBase;

    static int MostDropped(Call call, GameConfig.HeroDrop rule, ChapterMission mission)
    {
        var perEnemy = (mission.enemies ?? [])
            .Select(enemy => rule.Amount(rule.range?.Max() ?? 0, enemy.level, enemy.TierIn(call.Catalogue.Heroes)))
            .DefaultIfEmpty()
            .Max();

        // Gems and energy drop once a battle.
        return rule.key is "gems" or "energy" ? perEnemy : perEnemy * MostEnemies(mission);
    }

    /// <summary>Quick loot counts whole waves for a boss mission, and a fixed team has no group.</summary>
    static int MostEnemies(ChapterMission mission) =>
        mission.battleGroup is { } group
            ? Enumerable
                .Range(0, WaveGenerator.WaveCount(group))
                .Sum(wave => mission.IsBossMission ? WaveGenerator.SlotsPerWave : WaveGenerator.EnemiesIn(group, wave))
            : WaveGenerator.SlotsPerWave;

    static RewardItem Roll(Call call, MissionReward reward)
    {
        var sub = reward is { key: "crystal", qualityChance: { Length: > 0 } odds, sub: { } crystal }
            ? $"{crystal[..^1]}{call.PickWeighted(odds) + 1}"
            : reward.sub;
        return new RewardItem(null, reward.key, sub, Math.Max(1, reward.quantity))
        {
            tier = reward.tier,
            evolve = reward.evolve,
        };
    }
}
