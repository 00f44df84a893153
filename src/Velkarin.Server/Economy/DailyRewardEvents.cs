/*
 * Pays out the reward calendar and the separate chain of beginner rewards. Claim chooses between
 * them by the request's type. Calendar days carry a saved status each, while the chain needs only
 * a position and a timer.
 */
namespace Velkarin.Server;

public sealed class DailyRewardTuning
{
    public int beginnerWaitSeconds;
}

static class DailyRewardEvents
{
    const string BeginnerTimer = "nextBeginnerReward";

    [ServerEvent(ServerEvents.ClaimDailyReward)]
    static void Claim(Call call)
    {
        if (call.OptionalText(ProtocolFields.Type) == "beginnerReward")
            ClaimBeginnerReward(call);
        else
            ClaimDays(call, call.Int(ProtocolFields.Day));
    }

    static void ClaimDays(Call call, int asked)
    {
        var status = call.Player.dailyRewards.status;
        // Days that are not ready are passed over, so claiming all takes whatever is due and is
        // refused only when nothing is.
        var days = Enumerable
            .Range(0, Math.Min(status.Length, call.Catalogue.CalendarDays))
            .Where(day =>
                (asked == day || asked == SavedDailyRewards.AllDays) && status[day] == SavedDailyRewards.ReadyToClaim
            )
            .ToList();
        call.Require(days.Count > 0, ErrorKeys.RewardNotDue);
        foreach (var day in days)
        {
            status[day] = SavedDailyRewards.Claimed;
            call.Grant(call.Catalogue.DailyRewards.rewards![day]);
            call.Report("dailyReward", "consumed", day);
        }
    }

    static void ClaimBeginnerReward(Call call)
    {
        // The position moves on before the check; a refusal puts it back.
        var index = call.Player.dailyRewards.beginnerRewardID++;
        var reward = Records.At(call.Catalogue.DailyRewards.beginnerRewards, index);
        call.Require(
            reward is not null && call.Now >= call.Player.timers.GetValueOrDefault(BeginnerTimer),
            ErrorKeys.RewardNotDue
        );
        // The wait starts at the claim, so claiming late also delays the next reward.
        call.Player.timers[BeginnerTimer] = call.Now + Tuning.Of<DailyRewardTuning>().beginnerWaitSeconds;
        call.Grant(reward);
        call.Report("dailyReward", "consumedBR", index);
    }
}
