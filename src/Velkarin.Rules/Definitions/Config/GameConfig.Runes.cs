namespace Velkarin.Game.Definitions;

public partial class GameConfig
{
    /// <summary>Rune prices and growth. The arrays are indexed by tier - 1.</summary>
    public class Runes
    {
        public int maxRunes;
        public int maxLevel;
        public int mainBonusMaxLvl;
        public int baseCostRemove;
        public double tierScaleRemove;
        public int[] baseCostUpgrade = null!;
        public double tierScaleUpgrade;
        public int[] baseSell = null!;
        public double[] tierScaleSell = null!;
        public Dictionary<string, int> setEffects = null!;
        public Dictionary<string, int> setPieces = null!;

        /// <summary>For each stat and tier, the value at level 1 and the gain per level, as "10_1.5".</summary>
        public Dictionary<string, List<string>> mainStats = null!;

        public int getRemoveCost(int tier) => FloorTo(100, baseCostRemove * Math.Pow(tierScaleRemove, tier - 1));

        public int getSellCoins(int tier) =>
            FloorTo(100, baseSell[tier - 1] * Math.Pow(tierScaleSell[tier - 1], tier - 1));

        public int getUpgradeCost(int lvl, int tier)
        {
            var baseCost = baseCostUpgrade[tier - 1];
            var scale = tierScaleUpgrade - 0.01f * (tier - 1);
            return FloorTo(100, baseCost * (lvl - 1) * Math.Pow(scale, lvl - 1) + baseCost);
        }

        /// <summary>The main stat's value after the next upgrade, or -1 when the rune or the table is malformed.</summary>
        public int getNextMainOption(SavedRuneInfo rune)
        {
            if (Records.At(rune.o, 0)?.Split('_') is not [{ Length: > 0 } stat, { Length: > 0 } valueText, ..])
                return -1;
            if (rune.l < maxLevel - 1)
                return MainValue(stat, rune.t, rune.l + 1);
            return Parsing.TryFloat(valueText, out var value)
                ? (int)MathF.Floor((1 + mainBonusMaxLvl / 100f) * value)
                : -1;
        }

        /// <summary>A main stat's value at a level before the last, or -1 when the table lacks it.</summary>
        public int MainValue(string stat, int tier, int level) =>
            Records.At(mainStats?.GetValueOrDefault(stat), tier - 1)?.Split('_') is [var first, var second, ..]
            && Parsing.TryInt(first, out var start)
            && Parsing.TryFloat(second, out var gain)
                ? (int)MathF.Floor(gain * (level - 1) + start)
                : -1;

        public int getSetEffect(string set) => setEffects?.GetValueOrDefault(set) ?? 0;

        public int getSetPieces(string set) => setPieces?.GetValueOrDefault(set) ?? 0;
    }

    public class Tokens
    {
        public int[] baseSell = null!;
        public float[] tierScaleSell = null!;

        public int getSellCoins(int tier) =>
            (int)Math.Floor(baseSell[tier - 1] * Math.Pow(tierScaleSell[tier - 1], tier - 1));
    }
}
