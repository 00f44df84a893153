namespace Velkarin.Game.Definitions;

public partial class GameConfig
{
    /// <summary>A currency that defeated enemies may leave behind.</summary>
    public class HeroDrop
    {
        public string key = null!;
        public int[]? range;
        public float p;
        public double levelScale;
        public double tierScale;

        /// <summary>Scales a base amount to an enemy.</summary>
        public int Amount(int baseAmount, int level, int tier)
        {
            var atTier = Math.Round(baseAmount * Math.Pow(tierScale, tier - 1));
            return (int)Math.Round(atTier * Math.Pow(levelScale, level - 1));
        }

        public int Roll(int level, int tier, Random random)
        {
            if (p < random.Next(100))
                return 0;
            var (least, limit) = (Records.At(range, 0), Records.At(range, 1));
            return Amount(random.Next(least, Math.Max(least, limit)), level, tier);
        }
    }

    public partial class Data
    {
        /// <summary>Rolls the drops of one defeated enemy. They do not depend on which hero it is.</summary>
        public List<RewardItem> getHeroDrop(string key, int level, int tier) => getHeroDrop(level, tier, Rng.Source);

        public List<RewardItem> getHeroDrop(int level, int tier, Random random) =>
            [
                .. heroDrop
                    .Select(rule => new RewardItem(null, "currency", rule.key, rule.Roll(level, tier, random)))
                    .Where(drop => drop.quantity > 0),
            ];
    }
}
