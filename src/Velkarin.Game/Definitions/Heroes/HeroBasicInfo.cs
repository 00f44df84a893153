/*
 * Gathers what a card shows of a hero from one of several sources: a catalogue definition, a
 * mission enemy, a reward or a saved hero. The constructors and Create find the definition, choose
 * level, tier and evolution for their source, and hand them to Describe, which fills the shared
 * fields. Of wraps Create for callers that want null on failure. Describe sets boss and resets
 * training, so whatever a source decides differently must be assigned after it.
 */
namespace Velkarin.Game.Definitions;

/// <summary>What a card shows of a hero: a copy of values, tied to neither the catalogue nor the saved game.</summary>
public class HeroBasicInfo
{
    public string? uid;
    public string key = null!;
    public string name = null!;
    public string type = null!;
    public bool boss;
    public bool basic;
    public bool food;
    public int level;
    public int tier;
    public int xp;
    public HeroSustance substance;
    public int evolve;
    public int locked;
    public int[]? skills;
    public int training;

    public HeroBasicInfo() { }

    public HeroBasicInfo(HeroDefinition? definition, bool evolved, int rewardTier = 0)
    {
        if (definition is null)
            return;
        key = definition.key;
        var evolution = evolved ? 1 : 0;
        // A reward's tier replaces the computed one outright. Without it, evolution adds one: a
        // tier 3 hero is shown at tier 4 when evolved, but at 5 if rewardTier is 5.
        Describe(definition, 0, rewardTier > 0 ? rewardTier : definition.tier + evolution, evolution);
        boss = false;
    }

    public HeroBasicInfo(MissionEnemy enemy)
    {
        // The key is kept even when the lookup fails; the other fields then hold their defaults.
        key = enemy.key;
        if (App.getHeroList().Item(key) is { } definition)
            Describe(
                definition,
                enemy.level,
                enemy.tier != 0 ? enemy.tier : definition.tier,
                enemy.evolve,
                enemy.skills
            );
        else
            Log.Error($"HeroBasicInfo - Unable to find hero key {key}");
    }

    public HeroBasicInfo(MissionReward reward)
    {
        key = reward.sub;
        if (App.getHeroList().Item(key) is { } definition)
            Describe(definition, 1, reward.tier > 0 ? reward.tier : definition.tier, reward.evolve);
        else
            Log.Error($"HeroBasicInfo - Unable to find definition for:\n{key}");
    }

    public HeroBasicInfo(RewardItem item)
    {
        key = item.sub;
        if (App.getHeroList().Item(key) is { } definition)
            Describe(definition, 1, item.tier, item.evolve);
    }

    /// <summary>The card of an owned hero, or null when the catalogue does not know it.</summary>
    public static HeroBasicInfo? Of(SavedHeroInfo hero, string? uid)
    {
        var card = new HeroBasicInfo();
        return card.Create(hero, uid) ? card : null;
    }

    public bool Create(SavedHeroInfo hero, string? uid)
    {
        if (hero.getHeroDef() is not { } definition)
        {
            Log.Error($"HeroBasicInfo - Invalid Hero key.\nKey:{hero.key}");
            return false;
        }
        this.uid = uid;
        key = hero.key;
        Describe(definition, hero.level, hero.tier, hero.evolve, hero.skills);
        xp = hero.xp;
        locked = hero.locked;
        training = hero.training;
        return true;
    }

    void Describe(HeroDefinition definition, int atLevel, int atTier, int evolution, int[]? skillLevels = null)
    {
        name = definition.name;
        type = definition.type;
        boss = definition.isBoss;
        basic = definition.isBasic();
        food = definition.IsFood;
        substance = definition.getHeroSubstance();
        // Food ignores the level passed in and shows the highest level of its tier.
        level = food ? HeroStats.MaxLevelAt(atTier) : atLevel;
        tier = atTier;
        evolve = evolution;
        // The levels are copied, so changing the card leaves the source array alone; an empty
        // array becomes null.
        skills = skillLevels is { Length: > 0 } ? [.. skillLevels] : null;
        training = -1;
    }

    public HeroBasicInfo Clone()
    {
        // MemberwiseClone copies only the reference to skills, so the array is copied separately
        // to keep the two cards independent.
        var copy = (HeroBasicInfo)MemberwiseClone();
        copy.skills = skills?.ToArray();
        return copy;
    }

    /// <summary>
    /// A key that the catalogue lacks yields false, whatever the level.
    /// </summary>
    public bool isMaxLevel() => App.getHeroList().Item(key) is not null && level >= HeroStats.MaxLevelAt(tier);

    public Sprite? getStar(bool hd) =>
        basic ? Util.getStarSilver(hd)
        : evolve <= 0 ? Util.getStarGold(hd)
        : Util.getStarEvolved();

    public HeroDefinition? getHeroDefinition() => App.getHeroList().Item(key?.Split('-')[0]);
}
