/*
 * Moves the player's clock and checks what passing time does to an account: energy, the daily
 * reset, the login calendar, inbox entries that expire and the islands that open in turn. A test
 * sets a starting state with Edit, advances the clock, then sends an event or logs in and looks at
 * the result. Which request comes first after the wait matters, because some calls leave the
 * refill or the news of a reset for a later one.
 */
using Velkarin.Game.Player;
using Velkarin.Playtest;
using Velkarin.Server;

namespace Velkarin.Tests.Server;

public sealed class PassingTimeTests : IDisposable
{
    readonly TestPlayer player = new(PreparedAccounts.MidGame);

    public void Dispose() => player.Dispose();

    /// <summary>
    /// One energy returns every 180 seconds: 1000 = 5 * 180 + 100, so 5 are back and the next is 80
    /// seconds away. From 57 the gain stops at the cap of 59, while 90, already above it, is kept.
    /// The countdown runs on in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, 179, 0, 1)]
    [InlineData(0, 180, 1, 180)]
    [InlineData(0, 1000, 5, 80)]
    [InlineData(57, 1000, 59, 80)]
    [InlineData(90, 1000, 90, 80)]
    public void EnergyComesBackUpToItsCap(int held, int seconds, int expected, int untilNext)
    {
        player.Edit(call => call.Inventory.energy = held);
        player.Clock.Advance(TimeSpan.FromSeconds(seconds));
        var sync = player.Send("syncPlayer").syncDB!;

        // The timer holds an absolute Unix time in seconds, so the current time is taken off to
        // get the wait.
        Assert.Equal(
            (expected, untilNext),
            (sync.energy, sync.timers!["nextEnergy"] - player.Clock.GetUtcNow().ToUnixTimeSeconds())
        );
    }

    [Theory]
    [InlineData("checkStatus", null)]
    [InlineData("tutorialEvent", "Characters")]
    [InlineData("forensic", null)]
    public void ACallWhoseAnswerTheClientLeavesAloneRefillsNothing(string key, string? step)
    {
        player.Edit(call => call.Inventory.energy = 0);
        player.Clock.Advance(TimeSpan.FromSeconds(1000));
        var before = Refill();

        player.Send(key, step is null ? null : new { tutorialStep = step });
        Assert.Equal(before, Refill());
        // The 1000 seconds were not lost: the first call that may refill still pays all 5.
        Assert.Equal(5, player.Send("syncPlayer").syncDB!.energy);

        (int, long) Refill() => (player.Stored.inventory.energy, player.Stored.timers["nextEnergy"]);
    }

    [Fact]
    public void TheDailyResetIsToldOnceAndOnlyWhereTheClientActsOnIt()
    {
        player.Edit(call => (call.Player.quests.daily["q0_daily"], call.PlayedToday["cthulhu-0"]) = (1, 3));
        // No quests in the result means that there is no reset to tell yet.
        Assert.Null(player.Send("syncPlayer").syncDB!.quests);

        player.Clock.Advance(TimeSpan.FromDays(1));
        // Comes first on the new day and must not use up the news: the sync after it still has to
        // carry the emptied quests and play log.
        player.Send("checkStatus");
        var sync = player.Send("syncPlayer").syncDB!;
        Assert.Equal((0, 0), (sync.quests!.daily["q0_daily"], sync.logPlayedToday!.Count));
        // The sync has already told today's reset, so the login does not tell it again. A day
        // later the login comes first and does.
        Assert.False((bool)player.Login().Script("resetDaily")!);

        player.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True((bool)player.Login().Script("resetDaily")!);
    }

    [Fact]
    public void AClockSetBackNeitherTakesNorGrants()
    {
        player.Edit(call => call.Inventory.energy = 10);
        var before = player.Snapshot;
        // Three days back and three single days forward end at the starting time. No step passes
        // the day already reached, so there is no reset, and the energy stays at 10 although it is
        // below the cap.
        foreach (var days in (int[])[-3, 1, 1, 1])
        {
            player.Clock.Advance(TimeSpan.FromDays(days));
            Assert.False((bool)player.Login().Script("resetDaily")!);
            Assert.Equal(before, player.Snapshot);
        }
    }

    [Fact]
    public void TheCalendarOpensOneDayForEachDayWithALoginAndStartsOverWhenAllIsClaimed()
    {
        LogInAfter(days: 0);
        // Five days away open one more day and not five: two are open (1) and the third is still
        // shut (0).
        Assert.Equal([1, 1, 0], LogInAfter(days: 5).status[..3]);

        // Day one is open but unclaimed and the other 27 are claimed (2), so the next login must
        // neither add a day nor start over.
        player.Edit(call =>
            (call.Player.dailyRewards.status, call.Player.dailyRewards.loginCount) = (
                [1, .. Enumerable.Repeat(2, 27)],
                28
            )
        );
        Assert.Equal(28, LogInAfter(days: 1).loginCount);

        // With the last day claimed too, the next login begins a new round at a count of 1, with
        // only the first day open of the two checked.
        player.Edit(call => call.Player.dailyRewards.status[0] = 2);
        Assert.True(LogInAfter(days: 1) is { loginCount: 1, status: [1, 0, ..] });

        SavedDailyRewards LogInAfter(int days)
        {
            player.Clock.Advance(TimeSpan.FromDays(days));
            player.Login();
            return player.Stored.dailyRewards;
        }
    }

    [Fact]
    public void OnlyEntriesThatExpireLeaveTheInbox()
    {
        player.Edit(call => call.Post(Rewards.Currency("gold", 5), "inboxLikeBonus"));
        player.Clock.Advance(TimeSpan.FromDays(31));
        player.Login();

        Assert.Contains(player.Account.Inbox, entry => entry.message == "inboxWelcome");
        Assert.DoesNotContain(player.Account.Inbox, entry => entry.message == "inboxLikeBonus");
    }

    [Fact]
    public void EveryIslandOpensWithinThreeDaysForThreePlays()
    {
        HashSet<string> opened = [];
        for (var day = 0; day < 3; day++)
        {
            player.Clock.Advance(TimeSpan.FromDays(1));
            // A timer of -1 marks a closed island, so islands[true] are the open ones and
            // islands[false] the closed ones.
            var islands = player
                .Send("syncPlayer")
                .syncDB!.timers!.Where(timer => timer.Key.StartsWith("cosmus-"))
                .ToLookup(timer => timer.Value != -1, timer => timer.Key);
            opened.UnionWith(islands[true]);
            var open = islands[true].First();

            // Three wins use up the island's plays for the day, so a fourth entry is refused even
            // for another of its missions.
            for (var play = 0; play < 3; play++)
                Assert.NotNull(player.Win($"{open}-0").rewards!.Find(line => line.key == "crystal"));
            Assert.Equal("outOfGameModeTickets", player.Refused("syncPlayer", new { levelEnter = $"{open}-1" }));
            // Needs at least one closed island, or First would throw, and is checked only while
            // the multicosmus event is not running.
            if (!IsMultiCosmusRunning())
                Assert.Equal(
                    "islandClosed",
                    player.Refused("syncPlayer", new { levelEnter = $"{islands[false].First()}-0" })
                );
        }
        Assert.Equal(5, opened.Count);
    }

    [Fact]
    public void AnIslandsLastMissionOpensWithoutWinsOnTheOnesBefore()
    {
        player.Clock.Advance(TimeSpan.FromDays(1));
        var islands = player
            .Send("syncPlayer")
            .syncDB!.timers!.Where(timer => timer.Key.StartsWith("cosmus-"))
            .ToLookup(timer => timer.Value != -1, timer => timer.Key);

        // Nothing was won on missions 0 to 3 in this test, yet mission 4 can be entered and pays.
        // A closed island still refuses it.
        Assert.NotNull(player.Win($"{islands[true].First()}-4").rewards);
        if (!IsMultiCosmusRunning())
            Assert.Equal(
                "islandClosed",
                player.Refused("syncPlayer", new { levelEnter = $"{islands[false].First()}-4" })
            );
    }

    /// <summary>
    /// Uses Edit only to get at the call's events and time, and changes nothing. An event that is
    /// missing or has no end time counts as not running.
    /// </summary>
    bool IsMultiCosmusRunning()
    {
        var running = false;
        player.Edit(call =>
            running =
                call.Events.Get("multicosmus")?.definition is { } all
                && all.TryGetTimeOut(out var end)
                && call.Now < end
        );
        return running;
    }
}
