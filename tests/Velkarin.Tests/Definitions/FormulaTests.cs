/*
 * Pins the numbers that the sample configuration's formulas give: hero levels, prices, fusion and
 * training XP, rune options and drops. The tests call the formulas directly on a GameConfig.Data,
 * with no client or login. xUnit makes a new instance for each case, so the config field is filled
 * again each time. Expected values depend on the sample document and change with it.
 */
using Velkarin.Game;
using Velkarin.Game.Definitions;
using Velkarin.Game.Player;

namespace Velkarin.Tests.Definitions;

public class FormulaTests
{
    readonly GameConfig.Data config = Sample.Config();

    /// <summary>
    /// The XP needed fits 100 × 1.12^(level − 1) × 1.22^(tier − 1), rounded: tier 2, level 2 gives
    /// 136.64, so 137. Level 0 shows as 1. Progress stops at 99 even when 999 XP stand against 157.
    /// Level 25 in tier 1 shows as 20 with −1 for the next XP, yet its progress still follows the
    /// curve: 430 of 861 is 49.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 50, 1, 100, 50)]
    [InlineData(1, 5, 999, 5, 157, 99)]
    [InlineData(3, 0, 0, 1, 149, 0)]
    [InlineData(2, 2, 0, 2, 137, 0)]
    [InlineData(1, 25, 430, 20, -1, 49)]
    [InlineData(0, 1, 0, 1, 82, 0)]
    public void HeroCurve(int tier, int level, int xp, int shownLevel, int nextXP, int progress)
    {
        var info = config.leveling.getInfo(tier, level, xp);
        Assert.Equal((shownLevel, nextXP, progress), (info.level, info.nextXP, info.nextProgress));
    }

    [Fact]
    public void PricesRoundDownToTheirSteps()
    {
        Assert.Equal(
            [300, 500, 840, 1400, 2360, 3940],
            Enumerable.Range(1, 6).Select(tier => config.fuse.getGoldInfo(2, tier))
        );
        // These fit 2000 × 2.25^(tier − 1), cut to hundreds: tier 3 gives 10125, so 10100, and
        // tier 4 gives 22781, so 22700.
        Assert.Equal([2000, 4500, 10100, 22700], Enumerable.Range(1, 4).Select(config.fuse.getEvolveInfo));
        Assert.Equal([1000, 1000, 1500], new[] { 20, 24, 25 }.Select(config.heroSlots.getGoldCost));
        Assert.Equal(30, config.heroSlots.getGemsCost(30));
        Assert.Equal((20, 600), config.creationTokens.getCost(2));
        Assert.Equal([1200, 1800, 2800], Enumerable.Range(1, 3).Select(config.clan.getMaxPoints));
        Assert.Equal((1000, 6700), (config.runes.getUpgradeCost(1, 1), config.runes.getUpgradeCost(3, 2)));
        Assert.Equal(
            (4200, 700, 22),
            (config.runes.getRemoveCost(3), config.runes.getSellCoins(2), config.tokens.getSellCoins(2))
        );
        Assert.Equal(57, config.safe.ProductionPerHour(2));
        // A building at level 0 is not the same as none: its mere presence shortens the reload
        // from 360 to 300.
        Assert.Equal((360, 300), (config.EnergyReload([]), config.EnergyReload(new() { ["generador"] = 0 })));
    }

    /// <summary>
    /// Food doubles the XP, 1638 to 3276, and food of the same colour triples it, 800 to 2400.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, false, 0, 800)]
    [InlineData(1, 1, true, true, 0, 2400)]
    [InlineData(3, 2, false, false, 0, 1638)]
    [InlineData(3, 2, true, false, 0, 3276)]
    [InlineData(1, 2, false, false, 50, 2340)]
    public void FusionXP(int level, int tier, bool food, bool sameColour, int boost, int xp) =>
        Assert.Equal(xp, config.fuse.getXPInfo(level, tier, food, sameColour, boost));

    // One XP a second, from second 1000 to 1040, with a 50 % boost over the given interval.
    [Theory]
    [InlineData(0, 0, 1, 0, 40)]
    [InlineData(900, 1020, 1, 0, 50)]
    [InlineData(1029, 2000, 1, 0, 45)]
    [InlineData(1040, 2000, 1, 0, 40)]
    [InlineData(0, 0, 1, 90, 11)]
    [InlineData(0, 0, 20, 5, -5)]
    public void TrainingXP(int boostFrom, int boostTo, int level, int xp, int earned) =>
        Assert.Equal(
            earned,
            config.getXPTraining(1000, 1, level, xp, 1040, new() { xpAmount = 50, tsInterval = [boostFrom, boostTo] })
        );

    [Fact]
    public void TrainingSlowsDownWhenTheBoostEnds()
    {
        config.gameData.trainingXPHour = 100;
        var boost = new XPBoostInfo { xpAmount = 50, tsInterval = [0, 3600] };
        // The boosted hour runs at 150 XP, so 75 XP take half of it, 1800 seconds. For 200 XP the
        // hour yields 150, and the other 50 come at the plain 100 an hour: 3600 + 1800 = 5400.
        Assert.Equal((1800f, 5400f), (config.getTrainingDelay(75, 0, boost), config.getTrainingDelay(200, 0, boost)));
    }

    /// <summary>
    /// The stored value must fit the rune's type, tier and level before a next one is given. An atk
    /// rune of tier 1 has 13 at level 3, so it moves on to 14. The same 13 in tier 2 or under def
    /// gives −1, as does an option without a value.
    /// </summary>
    [Theory]
    [InlineData("atk_13", 3, 1, 14)]
    [InlineData("atk_120", 14, 1, 144)]
    [InlineData("atk", 3, 1, -1)]
    [InlineData("atk_13", 3, 2, -1)]
    [InlineData("def_13", 3, 1, -1)]
    public void NextMainOption(string option, int level, int tier, int next) =>
        Assert.Equal(
            next,
            config.runes.getNextMainOption(
                new()
                {
                    o = [option],
                    l = level,
                    t = tier,
                }
            )
        );

    [Theory]
    [InlineData("es-ES")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void DecimalsMeanTheSameUnderEverySystemLanguage(string culture)
    {
        // The culture outlives the test on its thread, so the finally block puts it back even when
        // an assertion fails.
        var system = System.Globalization.CultureInfo.CurrentCulture;
        System.Globalization.CultureInfo.CurrentCulture = new(culture);
        try
        {
            // The configuration is read again here, because the config field was filled before the
            // culture changed.
            var runes = Sample.Config().runes;
            Assert.Equal(
                (13, new RuneOption("atk", 1.5f, true)),
                (runes.MainValue("atk", 1, 3), RuneOption.Parse("atk-p_1.5"))
            );
            // A decimal comma would split 1.5 into two array elements, so the text is compared
            // exactly.
            Assert.Equal("[1.5,-2E-05,12345]", Util.JSON_Serialize(new object[] { 1.5, -2e-5f, 12345 }));
            Assert.Equal(1.25, Util.JSON_Deserialize<GameConfig.Leveling>("{\"levelScale\":1.25}").levelScale);
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = system;
        }
    }

    [Fact]
    public void DropsNeverReachTheTopOfTheirRangeAndAZeroChanceIsOneInAHundred()
    {
        // The fixed seed makes the draws repeatable on a given runtime.
        var random = new Random(1);
        var drops = Enumerable
            .Range(0, 5000)
            .SelectMany(_ => config.getHeroDrop(2, 2, random))
            .ToLookup(drop => drop.sub);
        Assert.Equal([30, 33], drops["gold"].Select(drop => drop.quantity).Distinct().Order());
        Assert.Equal(5000, drops["gold"].Count());
        // One in a hundred of 5000 draws is about 50, and the bounds leave room for chance. A
        // lookup without gems would give an empty group, so the count would be 0 and fail here.
        Assert.InRange(drops["gems"].Count(), 20, 90);
    }
}
