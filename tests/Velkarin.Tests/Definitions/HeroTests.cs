/*
 * Checks how heroes get their numbers, from the loaded catalogue through level, tier and evolution
 * to bonuses from gear, runes, missions and colours. ClientTest supplies the logged-in client,
 * whose saved player some bonuses read. Most tests start from Bowman, whose round base values of
 * 100 attack, 50 defence and 1000 health make the steps easy to follow.
 */
using Velkarin.Game;
using Velkarin.Game.Definitions;
using Velkarin.Game.Player;

namespace Velkarin.Tests.Definitions;

public class HeroTests : ClientTest
{
    /// <summary>
    /// The catalogue is asked at each use, so comparing two reads shows whether a load has replaced
    /// the hero.
    /// </summary>
    static HeroDefinition Bowman => App.getHeroList().Item("bowman.dark")!;

    [Fact]
    public void TheLastSkillNeedsAnEvolutionExceptForBosses()
    {
        Assert.Equal(
            [("a", 0, 0), ("c", 2, 0), ("a", 0, 1)],
            Bowman.stats.skills.Select(skill => (skill.key, skill.idTemplate, skill.evolveUnlock))
        );
        Assert.Null(Bowman.calculateStats(1, 1, null, 0).TryGetSkill(2));
        Assert.NotNull(Bowman.calculateStats(1, 1, null, 1).TryGetSkill(2));
        Assert.Equal(0, App.getHeroList().Item("ogre.blue")!.stats.skills[1].evolveUnlock);
    }

    [Theory]
    [InlineData("\"bowman\":", "\"archer\":")]
    [InlineData("[2,0]", "[3]")]
    [InlineData("\"skills\"", "\"none\"")]
    public void AVariantThatCannotBeCompletedFailsTheLoadAndLeavesTheCatalogue(string sound, string broken)
    {
        // The failing load logs an error, which ClientTest.Dispose would otherwise turn into a
        // test failure.
        Client.Log.Tolerate("HeroList");
        var before = Bowman;
        Assert.False(App.getHeroList().Load(Sample.HeroesJson.Replace(sound, broken)));
        Assert.Same(before, Bowman);
    }

    [Fact]
    public void CardsAndAlternatives()
    {
        // The order is part of the check: higher tiers first, then names alphabetically within a
        // tier.
        Assert.Equal(
            [("thor", 3), ("bowman", 2), ("thor", 2), ("bowman", 1), ("perro1", 1)],
            App.getHeroList().getHeroCollection(HeroSustance.unknown).Select(card => (card.name, card.tier))
        );
        Assert.Equal(25, new HeroBasicInfo(new RewardItem(null, "hero", "snack.red", 1) { tier = 3 }).level);
        var key = "bowman.red";
        // The key is passed by reference and rewritten to the hero actually found, so the caller
        // does not go on with "bowman.red".
        Assert.Equal("bowman.green", App.getHeroList().getWithAlternative(ref key)?.key);
        Assert.Equal("bowman.green", key);
    }

    [Theory]
    [InlineData(3, 2, 0, 181, 90, 1815)]
    [InlineData(3, 2, 2, 217, 108, 2175)]
    [InlineData(1, 1, 0, 100, 50, 1000)]
    public void Stats(int level, int tier, int evolve, float attack, float defense, float hp)
    {
        var stats = Bowman.calculateStats(level, tier, null, evolve);
        // Level 3 in tier 2 fits a factor of 1.815, with fractions dropped: attack 181.5 becomes
        // 181 and defence 90.75 becomes 90. Two evolutions fit 2.175 in the same way.
        Assert.Equal((attack, defense, hp, hp, 90f), (stats.attack, stats.defense, stats.maxHP, stats.HP, stats.speed));
        // The definition is shared by all heroes of its kind, so calculating must leave its base
        // attack at 100.
        Assert.Equal(100, Bowman.stats.attack);
    }

    // From 181 attack; every option is worn on a rune of the given set.
    [Theory]
    [InlineData(0.0005f, -1, "hp", "", 181)]
    [InlineData(-10, -1, "hp", "", 162)]
    [InlineData(10, 1, "hp", "", 218)]
    [InlineData(10, 1, "hp", "atk-p_10", 236)]
    [InlineData(0, 2, "hp", "atk_10.5 atk-_1 atk atk_x _5 def_5", 192.5f)]
    [InlineData(0, -1, "atk", "x x x x x", 235)]
    public void AttackBonuses(float percent, int gloveLevel, string set, string options, float attack)
    {
        // The percentage reaches applyBonus through the saved player, not as an argument, so it
        // must be set before the call.
        Me.PBL = percent;
        SavedRuneInfo?[] runes =
        [
            null,
            .. options.Split(' ').Select(option => new SavedRuneInfo { s = set, o = [option, null] }),
        ];
        // Fractions drop after each step: 181 plus 10 % is 199, and the glove's 10 % on that makes
        // 218. The rune's 10 % counts from the 181, adding 18 for 236. Options that cannot be read
        // add nothing, but their runes still count towards a set: five of atk lift 181 to 235.
        Assert.Equal(
            attack,
            Bowman.calculateStats(3, 2, null, 0).applyBonus(new() { ["guante"] = gloveLevel }, runes, true).attack
        );
    }

    [Fact]
    public void CriticalBonusesArePointsAndHealthFollowsItsMaximum()
    {
        var stats = Bowman
            .calculateStats(1, 1, null, 0)
            .applyBonus(null, [new() { s = "hp", o = ["ctr-p_5", "hp-p_10"] }], false);
        // The critical option adds its 5 as points, 10 to 15, where a share of 10 would give only
        // 10.5. Current health rises along with the maximum, so the hero still starts at full
        // health.
        Assert.Equal((15f, 1100f), (stats.critical, stats.HP));
    }

    [Fact]
    public void MissionRulesAndColours()
    {
        var stats = new HeroStats { maxHP = 1000, attack = 301 };
        var rule = new MissionSpecialFeatures { type = SpecialFeaturesType.heroesWeakened, list = ["thor"] };
        var weakened = stats.applySpecialBonus("thor.blue", rule);
        Assert.Equal((330f, 100f), (weakened.HP, weakened.attack));
        // A hero outside the rule's list gets the very same object back, not a copy, so changing
        // the result would change the input.
        Assert.Same(stats, stats.applySpecialBonus("bowman.dark", rule));
        Assert.Equal([0, 0, 0.15f, -0.3f, 0, 0], Against(HeroSustance.red));
        Assert.Equal([0, 0, 0, 0, 0.15f, 0], Against(HeroSustance.dark));

        // Results come in the enum's order of values, so a new or moved colour shifts the expected
        // arrays.
        static IEnumerable<float> Against(HeroSustance attacker) =>
            Enum.GetValues<HeroSustance>().Select(target => HeroStats.ResolveCategoryBonus(attacker, target));
    }

    [Fact]
    public void SkillLevelsAddUpButPowerUsesOnlyTheCurrentGain()
    {
        var skill = Sample.Read<HeroSkill>(
            "{'multiplier':{'attack':1.5},'values':{'coolDown':4.2,'power':100,'chance':20},"
                + "'evolution':[{'power':10,'damage':10},{'coolDown':1.5},{'chance':5.5,'damage':50}]}"
        );
        var top = skill.calculateTier(4);
        // Gains add up over the levels: power 100 + 10, damage 10 + 50, and chance 20 + 5.5 with
        // the fraction dropped.
        Assert.Equal((110d, 25d, 60d), (top.values.power, top.values.chance, top.values.damage));
        // The base is 200 attack × 1.5 = 300. Level 2 adds its own 10 % damage and level 4 its own
        // 50 %, but level 3 has no damage gain and falls back to 300.
        Assert.Equal(
            [300f, 330, 300, 450],
            Enumerable.Range(1, 4).Select(level => skill.calculateTier(level).getPower(new() { attack = 200 }))
        );
        // The tuple runs left to right, so the cooldown is set to 4 before 9 is taken off, and it
        // stops at 0.
        Assert.Equal((4, 0), (top.setRuntimeCoolDown(), top.changeRuntimeCoolDown(-9)));
        // Level 3 describes what level 4 will bring, with 5.5 shown as 5, and the last level has
        // nothing further to announce.
        Assert.Equal([$"{App.T("chance")} +5%", "MAX"], new[] { 3, 4 }.Select(skill.getNextLevelInfo));
    }
}
