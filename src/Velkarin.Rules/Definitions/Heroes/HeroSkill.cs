/*
 * Models a skill, its growth per level and its cooldown in battle. calculateTier derives the
 * numbers for a level from the base values and the evolution gains, getPower weighs the attacker's
 * stats, and the runtime methods keep the remaining cooldown at zero or above.
 */
namespace Velkarin.Game.Definitions;

public class HeroSkill
{
    public string key = null!;
    public BattlePickMode pick;
    public HeroSkillAI IA = new();

    /// <summary>The skill's level.</summary>
    public int tier;

    /// <summary>The skill's index in its hero's template, which selects its sound, icon and animation.</summary>
    public int idTemplate;
    public HeroSkillMultiplier multiplier = new();
    public HeroSkillValues values = new();

    /// <summary>What each level from the second on adds.</summary>
    public HeroSkillValues[]? evolution;
    /// <summary>
    /// The evolution level a hero needs before TryGetSkill hands out this skill; 0 means from the
    /// start.
    /// </summary>
    public int evolveUnlock;
    public HeroSkillRuntime runtime = new();

    public HeroSkill() { }

    /// <summary>
    /// Values and gains are cloned, but the multiplier object is shared with the source. Runtime is
    /// not copied, so a copy starts without cooldown or failures. Null gains become zero gains,
    /// which lets calculateTier sum them.
    /// </summary>
    public HeroSkill(HeroSkill? source)
    {
        if (source is null)
            return;
        key = source.key;
        pick = source.pick;
        IA = new() { p0 = source.IA.p0, p1 = source.IA.p1 };
        tier = source.tier;
        idTemplate = source.idTemplate;
        multiplier = source.multiplier;
        values = source.values.Clone();
        evolution = source.evolution?.Select(gain => gain?.Clone() ?? new()).ToArray();
        evolveUnlock = source.evolveUnlock;
    }

    public int TopLevel => (evolution?.Length ?? 0) + 1;

    public HeroSkill calculateTier(int level)
    {
        // Level 1 returns this very object, so changing the result would change the source.
        if (level <= 1)
            return this;
        var raised = new HeroSkill(this) { tier = level };
        // Level 3 takes the first two gains; a level beyond TopLevel takes all there are.
        var gains = raised.evolution?.Take(level - 1).ToArray() ?? [];
        // Chance and power round down the total, damage and cooldown just the gain: 10.5 plus 0.75
        // gives a chance of 11 but a damage of 10.5.
        raised.values.chance = Math.Floor(values.chance + gains.Sum(gain => gain.chance));
        raised.values.power = Math.Floor(values.power + gains.Sum(gain => gain.power));
        raised.values.damage = values.damage + Math.Floor(gains.Sum(gain => gain.damage));
        raised.values.coolDown = values.coolDown - Math.Floor(gains.Sum(gain => gain.coolDown));
        return raised;
    }

    /// <summary>Only the damage gain of the current level counts, not the sum that <see cref="values"/> shows.</summary>
    public float getPower(HeroStats attacker)
    {
        var power =
            attacker.attack * multiplier.attack
            + attacker.maxHP * multiplier.maxHP
            + attacker.HP * multiplier.HP
            + attacker.defense * multiplier.defense;
        if (Records.At(evolution, tier - 2) is not { damage: > 0.01 } gain)
            return power;
        // A power of 101 with a gain of 50 gives 151.5, rounded up to 152. Without a gain the
        // power stays unrounded.
        var raised = MathF.Ceiling(power * (float)(1 + gain.damage * 0.01));
        Log.Info($"<b>HeroSkill {key} Power Bonus</b>\n{power} + {gain.damage}% = {raised}");
        return raised;
    }

    /// <summary>
    /// Adds to the cooldown still running rather than replacing it.
    /// </summary>
    public int setRuntimeCoolDown() => changeRuntimeCoolDown((int)Math.Ceiling(values.coolDown));

    public int changeRuntimeCoolDown(int change) => runtime.coolDown = Math.Max(0, runtime.coolDown + change);
}
