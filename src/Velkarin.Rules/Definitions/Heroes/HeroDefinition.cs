/*
 * Describes a hero variant and works out its stats for a given level, tier and evolution. While
 * the catalogue loads, Inherit merges the template into the variant and CheckValidData then logs
 * gaps in the skills. After that, calculateStats can be called repeatedly, because it scales a
 * copy and leaves the definition's own stats alone.
 */
namespace Velkarin.Game.Definitions;

/// <summary>One colour variant of a hero or, in the document, the template that its variants share.</summary>
public class HeroDefinition
{
    public string pilot = null!;
    public string key = null!;
    public string name = null!;
    public string prefabFolder = null!;
    public string prefabFullPath = null!;
    public bool isBoss;
    public bool isMinion;
    public bool showCard;
    public string type = null!;

    /// <summary>The tier at which <see cref="stats"/> are given.</summary>
    public int tier;
    public HeroStats stats = null!;

    /// <summary>The template's skills that follow the basic one.</summary>
    public int[] useSkills = null!;

    /// <summary>The crystals that evolving costs; null for a hero that cannot evolve.</summary>
    public Dictionary<string, int>? evolve;

    public bool IsFood => type == "food";

    /// <summary>
    /// A boss without evolve costs is neither basic nor able to evolve.
    /// </summary>
    public bool isBasic() => evolve is null && !isBoss;

    public bool canEvolve() => evolve is not null;

    public HeroSustance getHeroSubstance() => stats.sustance;

    public string getSustanceName() => HeroKeys.getSustanceKey(stats.sustance);

    public HeroStats calculateStats(GameConfig.Data config, int level, int newTier, int[]? skills, int evolveLevel)
    {
        // The copy must come first, because the multiplications below change their left operand in
        // place.
        var result = new HeroStats(stats) { evolveLevel = evolveLevel };
        // Dividing by the factor of the definition's own tier makes the stats tier-neutral before
        // the new tier scales them. With factors 2 and 4 for the old and new tier, an attack of
        // 100 becomes 50, then 200; at level 3 with a growth of 1.5 it is multiplied by 2.25,
        // giving 450.
        result *= 1 / (float)config.tierBaseFactor[tier];
        result *= (float)config.tierBaseFactor[newTier];
        result *= (float)Math.Pow(config.evolution[newTier], level - 1);
        if (evolveLevel >= 1 && stats.evolveStats is null)
            Log.Info($"Evolved error: {key}");
        else if (evolveLevel >= 1)
            stats.evolveStats!.ApplyTo(result, evolveLevel);
        // Rounding waits until level, tier and evolution are applied, so fractions are not lost in
        // between; it also fills HP up to maxHP.
        result.Round();
        // Levels are matched to skills by slot, so the array needs an entry for every skill or the
        // lookup throws. Null keeps the skills as the definition has them.
        if (skills is not null)
            result.skills = [.. result.skills.Select((skill, slot) => skill.calculateTier(skills[slot]))];
        result.level = level;
        result.maxLevel = HeroStats.MaxLevelAt(newTier);
        result.tier = newTier;
        return result;
    }

    /// <summary>Takes over what the template holds for all colours. False when it lacks a skill that this one uses.</summary>
    internal bool Inherit(HeroDefinition template)
    {
        useSkills ??= [];
        // Checked before anything is copied from the template: it needs a basic skill at index 0
        // and a skill for every id in useSkills.
        if (template.stats?.skills is not [not null, ..] pool || useSkills.Any(id => Records.At(pool, id) is null))
            return false;
        stats.critical = template.stats.critical;
        stats.criticalBonus = template.stats.criticalBonus;
        stats.evade = template.stats.evade;
        stats.evolveStats = template.stats.evolveStats;
        isBoss = template.isBoss;
        isMinion = template.isMinion;
        tier = template.tier;
        pilot = template.pilot;

        // Copies are needed because idTemplate and evolveUnlock are set per variant, while the
        // pool is shared by all colours.
        HeroSkill[] special = [.. useSkills.Select(id => new HeroSkill(pool[id]) { idTemplate = id })];
        if (isBoss)
            Array.ForEach(special, skill => skill.evolveUnlock = 0);
        else if (special is [.., var last])
            last.evolveUnlock = 1;
        // The basic skill takes slot 0. With useSkills 2 and 3, the slots hold template skills 0,
        // 2 and 3, and for a non-boss the last one needs evolution 1.
        stats.skills = [pool[0], .. special];
        return true;
    }

    /// <summary>
    /// Reports gaps as warnings and returns nothing, so an incomplete skill does not stop the
    /// catalogue from loading. The first skill without an evolution list ends the check.
    /// </summary>
    public void CheckValidData()
    {
        if (stats?.skills is null)
        {
            WarnMissing(stats is null ? "stats" : "stats.skills");
            return;
        }
        foreach (var (slot, skill) in stats.skills.Index())
        {
            var path = $"stats.skills #{slot}({skill?.key}) evolution";
            if (skill?.evolution is null)
            {
                WarnMissing(path);
                return;
            }
            foreach (var (index, gain) in skill.evolution.Index())
                if (gain is null or { coolDown: 0, power: 0, chance: 0, damage: 0 })
                    WarnMissing($"{path} #{index}: No values");
        }
    }

    void WarnMissing(string what) =>
        Log.Warning($"<b><color=yellow>HeroDefinition {key} Warning!</color></b>\n No se ha encontrado '{what}'");

    public override string ToString() => $"HeroClass:{Records.Serialize(this)}";
}
