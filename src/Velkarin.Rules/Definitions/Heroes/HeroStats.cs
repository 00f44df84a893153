/*
 * Carries a hero's combat numbers and the arithmetic on them: copying, scaling, rounding, colour
 * advantage and mission bonuses. Scaling and Round change the instance they are given, so callers
 * that start from shared stats copy them first, as applySpecialBonus does. Round belongs after the
 * scaling, since it drops fractions and resets HP to the maximum.
 */
namespace Velkarin.Game.Definitions;

/// <summary>A hero's combat numbers. The order of the single-precision steps matters: the backend repeats them.</summary>
public partial class HeroStats
{
    const float Advantage = 0.15f;
    const float Disadvantage = -0.30f;

    public HeroSkill[] skills = null!;
    public HeroSustance sustance;
    public float attack;
    public float defense;
    public float speed;
    public float turnSpeed;
    public float maxHP;
    public float HP;
    public float critical;
    public float criticalBonus;
    public float evade;
    public int level = 1;
    public int maxLevel = 1;
    public int tier = 1;
    public int evolveLevel;
    public EvolveStats? evolveStats;

    public HeroStats() { }

    /// <summary>
    /// Skills are copied one by one, so the copy can change them freely; evolveStats stays shared
    /// with the source. Missing skills stay null.
    /// </summary>
    public HeroStats(HeroStats source)
    {
        if (source.skills is not null)
            skills = [.. source.skills.Select(skill => new HeroSkill(skill))];
        sustance = source.sustance;
        attack = source.attack;
        defense = source.defense;
        speed = source.speed;
        turnSpeed = source.turnSpeed;
        maxHP = source.maxHP;
        HP = source.HP;
        critical = source.critical;
        criticalBonus = source.criticalBonus;
        evade = source.evade;
        level = source.level;
        maxLevel = source.maxLevel;
        tier = source.tier;
        evolveLevel = source.evolveLevel;
        evolveStats = source.evolveStats;
    }

    /// <summary>
    /// Tier 1 allows level 15, tier 6 level 40.
    /// </summary>
    public static int MaxLevelAt(int tier) => 5 * tier + 10;

    /// <summary>Scales the given stats themselves, not a copy.</summary>
    public static HeroStats operator *(HeroStats stats, float factor)
    {
        // Speed, turnSpeed, critical, criticalBonus and evade are left out, so level and tier do
        // not raise them.
        stats.attack *= factor;
        stats.defense *= factor;
        stats.maxHP *= factor;
        stats.HP *= factor;
        return stats;
    }

    public void Round()
    {
        attack = MathF.Floor(attack);
        defense = MathF.Floor(defense);
        speed = MathF.Floor(speed);
        critical = MathF.Floor(critical);
        criticalBonus = MathF.Floor(criticalBonus);
        evade = MathF.Floor(evade);
        // Health is cut down to a multiple of five, so 1234 becomes 1230, and current HP is set to
        // full.
        HP = maxHP = MathF.Floor(maxHP / 5) * 5;
    }

    /// <summary>
    /// Null means either that the slot has no skill or that the hero has not evolved far enough for
    /// it.
    /// </summary>
    public HeroSkill? TryGetSkill(int slot) =>
        Records.At(skills, slot) is { } skill && evolveLevel >= skill.evolveUnlock ? skill : null;

    /// <summary>
    /// Red against green gives 0.15, green against red -0.30; equal, unknown or unrelated colours
    /// such as light and red give 0.
    /// </summary>
    public static float ResolveCategoryBonus(HeroSustance attacker, HeroSustance target) =>
        Beats(attacker, target) ? Advantage
        : Beats(target, attacker) ? Disadvantage
        : 0;

    /// <summary>
    /// Red, green and blue form a cycle, whereas light and dark beat each other. As the advantage
    /// is tested first, both sides of that pair get 0.15 and neither gets the penalty.
    /// </summary>
    static bool Beats(HeroSustance attacker, HeroSustance target) =>
        (attacker, target)
            is
                (HeroSustance.red, HeroSustance.green)
                or
                (HeroSustance.green, HeroSustance.blue)
                or
                (HeroSustance.blue, HeroSustance.red)
                or
                (HeroSustance.light, HeroSustance.dark)
                or
                (HeroSustance.dark, HeroSustance.light);

    /// <summary>A changed copy for a hero that the mission's rule names; otherwise these very stats.</summary>
    public HeroStats applySpecialBonus(string heroKey, MissionSpecialFeatures? feature)
    {
        // Comparing with true also covers a null feature or a null list, which leave the stats
        // unchanged.
        if (feature?.list?.Contains(HeroKeys.getHeroBase(heroKey)!) != true)
            return this;
        var result = feature.type switch
        {
            SpecialFeaturesType.heroesWeakened => new HeroStats(this) { maxHP = maxHP / 3, attack = attack / 3 },
            SpecialFeaturesType.heroesPowerUp => new HeroStats(this) { maxHP = maxHP * 2, attack = attack * 2 },
            _ => null,
        };
        // Other feature types leave the stats alone. The caller then holds the original object, so
        // it must not assume it may modify the result.
        if (result is null)
            return this;
        // Needed because the initializers set maxHP but not HP. A weakened hero with 1000 maxHP
        // gets 333.3, rounded to 330, for both.
        result.Round();
        Log.Info($"<color=green><b>** CHARACTER APPLY MISSION SPECIAL BONUS : {feature.type}</b></color>\n{heroKey}");
        return result;
    }

    public override string ToString() => Records.Serialize(this);
}
