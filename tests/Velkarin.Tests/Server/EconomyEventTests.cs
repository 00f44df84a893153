/*
 * Checks that claims, purchases and event missions pay once and on time, and that a client gets
 * the event data when it changes. The tests move the player's clock and log in to reach new days.
 * Send is used where a request should go through, Refused where an error key is expected, and Ask
 * where the raw answer is inspected.
 */
using Velkarin.Playtest;
using Velkarin.Server;

namespace Velkarin.Tests.Server;

public sealed class EconomyEventTests
{
    [Fact]
    public void NothingIsPaidTwiceOrAheadOfItsTime()
    {
        using var player = new TestPlayer(PreparedAccounts.MidGame);
        player.Login();
        var goods = player.Send("marketManager", new { command = "get" }).market!.list![0];
        (string Key, object Attributes, string Refusal)[] claims =
        [
            ("claimQuest", new { quid = "q0_mission_5" }, "questAlreadyClaimed"),
            ("claimDailyReward", new { day = 0 }, "rewardNotDue"),
            ("claimDailyReward", new { day = 0, type = "beginnerReward" }, "rewardNotDue"),
            ("marketManager", new { command = "buy", goods.uid }, "goodsGone"),
            ("marketManager", new { command = "buy", uid = "marketSlot-0" }, "marketWrongSlotUnlock"),
        ];
        // Each claim first goes through and is then repeated unchanged, so the refusal comes from
        // the claim itself having been made.
        foreach (var (key, attributes, refusal) in claims)
        {
            player.Send(key, attributes);
            Assert.Equal(refusal, player.Refused(key, attributes));
        }
        Assert.Equal("rewardNotDue", player.Refused("claimDailyReward", new { day = 1 }));
    }

    [Fact]
    public void AnEventIsPlayableOnEveryDayAndEachMissionOnlyOnce()
    {
        using var player = new TestPlayer(PreparedAccounts.MidGame);
        for (var day = 0; day < 22; day++)
        {
            player.Login();
            // A 1 in a run's progress marks an open mission, and its index is the mission's number
            // in the level name.
            var open = player
                .Stored.eventsProgress!.Where(run => run.Value.Contains(1))
                .Select(run => $"event-{run.Key}-{run.Value.IndexOf(1)}");
            // Trying a level also enters it, so the one that succeeds is the battle that Win then
            // plays. Two enterable events on one day would fail here, as would none.
            var level = Assert.Single(
                open,
                level => player.Ask("syncPlayer", new { levelEnter = level }).ScriptText("result", "errorKey") is null
            );
            player.Win(level);
            Assert.Equal("eventClosedOrCompleted", player.Refused("syncPlayer", new { levelEnter = level }));
            player.Clock.Advance(TimeSpan.FromDays(1));
        }
        Assert.Contains(player.Account.Inbox, entry => entry is { key: "xpBoost", sub: "battle", time: 7200 });
    }

    [Fact]
    public void ARunningClientIsSentTheEventsOnlyWhenTheyChange()
    {
        using var player = new TestPlayer(PreparedAccounts.MidGame);
        Assert.Null(player.Ask("syncPlayer").ScriptText("eventsPAK"));
        player.Clock.Advance(TimeSpan.FromDays(5));
        Assert.NotNull(player.Ask("syncPlayer").ScriptText("eventsPAK"));
        // Having been sent the change once, the client must not get it again while the clock
        // stands still.
        Assert.Null(player.Ask("syncPlayer").ScriptText("eventsPAK"));
    }
}
