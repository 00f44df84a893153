namespace Velkarin.Game.Definitions;

/// <summary>The "dailyReward" document.</summary>
public class DailyRewardConfig : OptionalDocument<DailyRewardConfig.Property>
{
    public class Property
    {
        public string? key;

        /// <summary>The monthly calendar, from day 1.</summary>
        public RewardItem[]? rewards;
        public RewardItem[]? beginnerRewards;
    }
}
