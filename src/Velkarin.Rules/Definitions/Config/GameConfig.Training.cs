/*
 * Converts training time into XP and back, allowing for an XP boost that covers part of the
 * session. Both XP methods split the session through TrainedXP and cap the sum with TrainingLimit;
 * getTrainingDelay goes the other way, without that cap. Times are in seconds on one clock, and
 * trainingTime is the moment training began, not its length.
 */
namespace Velkarin.Game.Definitions;

public partial class GameConfig
{
    public partial class Data
    {
        const float SecondsPerHour = 3600;

        public int getXPTraining(int trainingTime, int tier, int level, int xp, long now, XPBoostInfo? boost)
        {
            if (trainingTime <= 0)
                return 0;
            var (boosted, plain) = TrainedXP(trainingTime, now, boost);
            // Each part is floored on its own, so 10.6 and 5.6 make 15 here, while
            // getXPTrainingFloat returns 16.2.
            return Math.Min((int)MathF.Floor(boosted) + (int)MathF.Floor(plain), TrainingLimit(tier, level, xp));
        }

        public float getXPTrainingFloat(int trainingTime, int tier, int level, int xp, long now, XPBoostInfo? boost)
        {
            if (trainingTime <= 0)
                return 0;
            var (boosted, plain) = TrainedXP(trainingTime, now, boost);
            return MathF.Min(boosted + plain, TrainingLimit(tier, level, xp));
        }

        /// <summary>The seconds of training that earn <paramref name="xpNeeded"/>, counted from <paramref name="now"/>.</summary>
        public float getTrainingDelay(float xpNeeded, long now, XPBoostInfo? boost)
        {
            float rate = gameData.trainingXPHour;
            var (boostedRate, boostedXP) = (rate, 0f);
            if (boost?.PercentAt(now) > 0)
            {
                boostedRate = (boost.xpAmount / 100f + 1) * rate;
                boostedXP = (boost.End - now) / SecondsPerHour * boostedRate;
            }
            // At 1200 XP an hour with one hour left of a 50 percent boost, boostedXP is 1800: 900
            // XP take 1800 seconds, and 3000 take 3600 boosted plus 3600 plain.
            return xpNeeded <= boostedXP
                ? xpNeeded * SecondsPerHour / boostedRate
                : boostedXP * SecondsPerHour / boostedRate + (xpNeeded - boostedXP) * SecondsPerHour / rate;
        }

        (float Boosted, float Plain) TrainedXP(int start, long now, XPBoostInfo? boost)
        {
            var boostedSeconds = boost?.SecondsWithin(start, now) ?? 0;
            var factor = 1 + (boost?.xpAmount ?? 0) / 100f;
            return (
                factor * gameData.trainingXPHour / SecondsPerHour * boostedSeconds,
                gameData.trainingXPHour / SecondsPerHour * (now - start - boostedSeconds)
            );
        }

        // One session never earns more than one level.
        int TrainingLimit(int tier, int level, int xp) => leveling.getInfo(tier, level, xp).nextXP - xp + 1;
    }
}
