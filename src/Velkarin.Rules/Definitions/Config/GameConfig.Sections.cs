/*
 * Holds the balance numbers of the smaller game areas, with the price and growth formulas next to
 * the fields they read. The classes do not call one another; a caller takes the section it needs
 * and passes in the current level, tier or slot count. The formulas change no state, and limits
 * such as maxSlots and maxUpgrade do not enter the prices.
 */
namespace Velkarin.Game.Definitions;

public partial class GameConfig
{
    public class Combine
    {
        public int mediumGoldCost = 10000;
        public int highGoldCost = 50000;
        public int mediumCrystalCost = 10;
        public int highCrystalCost = 10;
    }

    public class CreationCube
    {
        public int minTier;
        public int maxTier;
    }

    public class CreationTokens
    {
        public int baseCost;
        public int tierTokensMultiplier;
        public int tierCostMultiplier;
        public int specialCost;

        /// <summary>
        /// Gold follows the number of tiers, not the tokens: tier 3 with a multiplier of 2 and a
        /// baseCost of 500 takes 3 * 2 * 500 = 3000.
        /// </summary>
        public (int tokens, int gold) getCost(int tier) =>
            (tier * tierTokensMultiplier, tier * tierCostMultiplier * baseCost);

        public int getSpecialCost() => specialCost;
    }

    public class HeroSlots
    {
        public int baseSlots;
        public int baseGold;
        public int baseGems;
        public int goldMultiplier;
        public int slotsIncrease;
        public int maxSlots;

        public int getGoldCost(int slots) => baseGold + goldMultiplier * Expansions(slots);

        /// <summary>
        /// The first expansion costs baseGems, the next twice that, then three times.
        /// </summary>
        public int getGemsCost(int slots) => baseGems + baseGems * Expansions(slots);

        /// <summary>
        /// Expansions already bought, in whole steps: with 50 base slots and steps of 5, both 60
        /// and 62 slots give 2. slotsIncrease must not be 0, or the division throws.
        /// </summary>
        int Expansions(int slots) => (slots - baseSlots) / slotsIncrease;
    }

    public class GameData
    {
        public int revivalCostGems;
        public int renewMarketCostGems;
        public int renewTowerShopCostGems;
        public int revivalMinLevel;
        public string paulovRequirement = null!;
        public int singleGemsCreation;
        public int multipleGemsCreation;
        public int multipleBasicGemsCreation;
        public int enemyDistributionMode;
        public int trainingXPHour;
        public int trainUnlockCost;
        public int fbLikeReward;
        public int showXPGymCounter;
        public int showXPFuseCounter;
        public int marketBaseSlots;
        public int marketMaxSlots;
        public int marketSlotCostScale;

        /// <summary>
        /// Counts from 0, so slot 0 costs one marketSlotCostScale and slot 2 costs three.
        /// </summary>
        public int MarketSlotCost(int lockedSlot) => marketSlotCostScale * (lockedSlot + 1);
    }

    public class HellBalance
    {
        public float baseMinions;
        public float baseBoss;
        public float minionsScale;
        public float bossScale;
    }

    /// <summary>The arena's gold safe. Its levels count from 1.</summary>
    public class Safe
    {
        public int baseProd;
        public int prodPercUpgrade;
        public int baseMaxCap;
        public int maxCapUpgrade;
        public int baseCost;
        public int upgradeCost;
        public int maxUpgrade;
        public int adMultiplier;

        /// <summary>
        /// Multiplies before dividing to keep the percentage exact until the end; 100L makes that
        /// product 64-bit. A baseProd of 55 with 10 percent per upgrade gives 60 at level 2, from
        /// 60.5.
        /// </summary>
        public int ProductionPerHour(int level) => (int)((prodPercUpgrade * (level - 1) + 100L) * baseProd / 100);

        public int Capacity(int level) => baseMaxCap + (level - 1) * maxCapUpgrade;

        /// <summary>
        /// Whole units only: 90 seconds at 240 an hour give 6, but 10 seconds give 0. A negative
        /// time gives 0, and a negative capacity makes Clamp throw.
        /// </summary>
        public static int Gathered(long seconds, int production, int capacity) =>
            (int)Math.Clamp(seconds * production / 3600, 0, capacity);

        /// <summary>
        /// Takes the current level, not the one being bought, so leaving level 1 costs baseCost.
        /// </summary>
        public int NextUpgradeCost(int level) => baseCost + (level - 1) * upgradeCost;

        public bool CanUpgrade(int level) => level < maxUpgrade;
    }

    public class Arena
    {
        public int updateCost;
        public int reloadInterval;
        public int defenseSpeed;
    }

    public class EnergyInfo
    {
        /// <summary>
        /// Data.EnergyReload cuts this to whole seconds before it subtracts the artefact's bonus.
        /// </summary>
        public double reloadInterval;
    }

    public class InboxConfig
    {
        public int expiration;
    }

    /// <summary>One lock string for each game mode; see <see cref="LockRule"/>.</summary>
    public class UnlockData
    {
        public string gym = null!;
        public string hardMode = null!;
        public string hellMode = null!;
        public string arena = null!;
        public string dailyQuest = null!;
        public string tower = null!;
        public string alliance = null!;
        public string cosmus = null!;
        public string cthulhu = null!;
    }

    public class TestAB
    {
        public bool missionProgress;
    }

    public class ClanData
    {
        public int creationCost;
        public int basePoints;
        public float levelPointsScale;
        public int maxMembers;
        public int maxOfficers;
        public int maxChestLevel;

        /// <summary>
        /// Integer division drops the last two digits: 1000 base points at a scale of 1.25 give
        /// 1562 for chest level 3, hence 1500.
        /// </summary>
        public int getMaxPoints(int chestLevel) =>
            (int)MathF.Floor(basePoints * MathF.Pow(levelPointsScale, chestLevel - 1)) / 100 * 100;
    }
}
