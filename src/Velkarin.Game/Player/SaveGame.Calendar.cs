/*
 * Answers calendar questions: when events start, which of their days are open, which token
 * campaign runs, and how far the daily and beginner rewards have come. Definitions come from App,
 * while progress is kept in Player. MergeItem calls the reward setters when a result reports a
 * claim.
 */
namespace Velkarin.Game.Player;

public partial class SaveGame
{
    public List<int>? getProgressEvent(string eventName) => Player.eventsProgress?.GetValueOrDefault(eventName);

    /// <summary>Seconds until an event starts. The countdown is written to <paramref name="str"/> unless that is null.</summary>
    public long getEventLeftToStart(string eventName, ref string? str, bool shortStringToDay)
    {
        // Set first, so that an unknown event or one without a start time doesn't leave the
        // caller's old text standing.
        if (str is not null)
            str = "00:00";
        return App.getEvents().Get(eventName)?.definition is { } definition && definition.TryGetStartTime(out var start)
            ? App.getTime().SecondsTo(start, ref str, shortStringToDay)
            : 0;
    }

    public int getEventNextOpenDay(string eventName) => FirstEventDay(eventName, progress: 1);

    public int getEventFirstCloseDay(string eventName) => FirstEventDay(eventName, progress: 0);

    /// <summary>
    /// Scans the days in order. With a len of 3 and saved values 2, 1, 0, progress 1 answers day 1
    /// and progress 0 answers day 2. An event that is unknown or of another type answers 0; -1
    /// means that no day matches.
    /// </summary>
    int FirstEventDay(string eventName, int progress)
    {
        if (App.getEvents().Get(eventName)?.definition is not { type: EventList.EventClass.minimap } definition)
            return 0;
        var days = getProgressEvent(eventName);
        for (var day = 0; day < definition.len; day++)
            if (Util.TryGetValue(days, day) == progress)
                return day;
        return -1;
    }

    public List<SpecialTokens>? getAllSpecialTokens() => Player.specialTokens;

    public SpecialTokens? getCurrentSpecialTokens()
    {
        var now = NowSeconds;
        // Both ends are inclusive, and where campaigns overlap the first in the list wins.
        return Player.specialTokens?.Find(campaign => campaign.startTS <= now && now <= campaign.endTS);
    }

    public void setSpecialTokens(List<SpecialTokens> specialTokens)
    {
        Log.Info($"SaveGame - Special token campaigns: {specialTokens.Count}");
        Player.specialTokens = [.. specialTokens];
    }

    public string getMonthDailyRewards() => App.T(TextKeys.Month(Player.dailyRewards.month));

    public int getDailyRewardStatus(int day0) => Util.TryGetValue(Player.dailyRewards.status, day0);

    public int getDailyRewardLoginCount() => Player.dailyRewards.loginCount;

    public void setDailyRewardStatus(int day0, int status)
    {
        // The day and status can come from a backend result, so values out of range are ignored.
        if (status is >= 0 and <= SavedDailyRewards.Claimed && day0 >= 0 && day0 < Player.dailyRewards.status.Length)
            Player.dailyRewards.status[day0] = status;
    }

    static RewardItem[]? BeginnerRewards => App.getDailyReward().get().beginnerRewards;

    public int getNextBeginnerRewardID() =>
        BeginnerRewards is null ? -1 : PlayerIfLoaded?.dailyRewards?.beginnerRewardID ?? -1;

    public RewardItem? getNextBeginnerReward() => Util.TryGetValue(BeginnerRewards, getNextBeginnerRewardID());

    /// <summary>
    /// Takes the next index, not the claimed one: MergeItem stores 3 when reward 2 is consumed.
    /// </summary>
    public void setNextBeginnerReward(int index)
    {
        if (BeginnerRewards is not null)
            Player.dailyRewards.beginnerRewardID = index;
    }
}
