/*
 * Turns tiers, levels and XP into progress records, and prices the fusion and evolution of heroes.
 * Heroes and the player share one growth formula, XPInfo.Place: Leveling caps the level by tier
 * before calling it, while PlayerLeveling passes the level on unchanged. Fuse stands apart and
 * works from its own scales.
 */
namespace Velkarin.Game.Definitions;

public partial class GameConfig
{
    public class XPInfo
    {
        public int tier;
        public int level;
        public int XP;

        /// <summary>The XP that completes this level; -1 for a hero at its tier's cap.</summary>
        public int nextXP;
        public int nextProgress;

        public override string ToString() => Records.Serialize(this);

        internal XPInfo Place(int newLevel, int xp, double firstLevelXP, double levelScale)
        {
            level = newLevel;
            XP = xp;
            nextXP = (int)Math.Round(firstLevelXP * Math.Pow(levelScale, level - 1));
            // Stops at 99 even when the XP exceeds the need: 250 of 100 would be 250 percent. The
            // 100.0 avoids integer division.
            nextProgress = Math.Clamp((int)Math.Floor(xp * 100.0 / nextXP), 0, 99);
            return this;
        }
    }

    public class Leveling
    {
        public int baseXP = 100;
        public int maxLevels = 20;
        public int tierLevels = 5;
        public double levelScale = 1.12;
        public double tierScale = 1.22;

        /// <summary>
        /// By default tier 1 ends at level 20, tier 3 at 30 and tier 10 at 65; tiers outside 1 to
        /// 10 count as the nearest of these.
        /// </summary>
        public int getTierLevels(int tier) => maxLevels + tierLevels * (Math.Clamp(tier, 1, 10) - 1);

        /// <param name="info">A record to fill in place of a new one, for counters that ask every frame.</param>
        public XPInfo getInfo(int tier, int level, int xp, XPInfo? info = null)
        {
            var cap = getTierLevels(tier);
            info ??= new();
            info.tier = tier;
            info.Place(
                level < 1 ? 1 : Math.Min(level, cap),
                xp,
                Math.Round(baseXP * Math.Pow(tierScale, tier - 1)),
                levelScale
            );
            // Must follow Place, which needs the real nextXP to work out nextProgress.
            if (info.level >= cap)
                info.nextXP = -1;
            return info;
        }
    }

    public class PlayerLeveling
    {
        public int baseXP = 100;
        public double levelScale = 1.12;
        public int incEnergy;
        public int gems;
        public int gold;

        /// <summary>
        /// Leaves tier as it was in the record, 0 in a new one, and never sets nextXP to -1, since
        /// no cap applies.
        /// </summary>
        public XPInfo getInfo(int level, int xp, XPInfo? info = null) =>
            (info ?? new()).Place(level, xp, baseXP, levelScale);
    }

    public class Fuse
    {
        public int baseGold = 150;
        public double tierGoldScale = 1.675;
        public int baseXP = 800;
        public double tierXPScale = 1.95;
        public double levelXPScale = 1.025;
        public int evolveBase = 2000;
        public double evolveTierScale = 2.25;
        public double foodScale = 2.0;
        public double foodColorPlusScale = 1.5;

        public int getGoldInfo(int mainTier, int materialTier) =>
            mainTier * FloorTo(10, baseGold * Math.Pow(tierGoldScale, materialTier - 1));

        public int getEvolveInfo(int tier) => FloorTo(100, evolveBase * Math.Pow(evolveTierScale, tier - 1));

        public int getXPInfo(int level, int tier, bool isFood, bool colorPlus, int boostPercent)
        {
            // The order matters because each step returns to whole XP. By default a tier 2, level
            // 1 material gives 800 * 1.95 = 1560; as food 3120, with the colour bonus 4680, and
            // with a 20 percent boost 5616.
            var xp = (int)(Math.Round(baseXP * Math.Pow(tierXPScale, tier - 1)) * Math.Pow(levelXPScale, level - 1));
            if (isFood)
                xp = (int)Math.Round(foodScale * xp);
            if (colorPlus)
                xp = (int)Math.Round(foodColorPlusScale * xp);
            return boostPercent > 0 ? (int)Math.Round((1 + boostPercent / 100f) * xp) : xp;
        }
    }
}
