using System.Reflection;
using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Playtest;
using Velkarin.Server;

namespace Velkarin.Tests.Server;

/// <summary>The list of events that change the account, as the client merges them, and the server's events agree.</summary>
public sealed class AccountEventsTests
{
    static readonly ServerEventAttribute[] Served =
    [
        .. typeof(GameServer)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .SelectMany(method => method.GetCustomAttributes<ServerEventAttribute>()),
    ];

    public static TheoryData<string, string?> Unlisted()
    {
        var data = new TheoryData<string, string?>();
        foreach (var served in Served.Where(served => !AccountEvents.TellsTheClient(served.Key)))
            data.Add(served.Key, served.Command);
        return data;
    }

    [Fact]
    public void EveryListedEventHasAServerHandler() =>
        Assert.All(AccountEvents.Keys, key => Assert.Contains(Served, served => served.Key == key));

    /// <summary>Run on a new day too, when a call that brings the account up to date would begin it.</summary>
    [Theory, MemberData(nameof(Unlisted))]
    public void AnEventTheClientDoesNotMergeLeavesTheAccountAsTheClientKeepsIt(string key, string? command)
    {
        using var player = new TestPlayer(PreparedAccounts.Hoarder);
        foreach (var days in (int[])[0, 1])
        {
            player.Edit(call => call.Inventory.energy = 0);
            player.Clock.Advance(TimeSpan.FromDays(days) + TimeSpan.FromMinutes(20));
            var before = Kept(player);
            var answer = player.Ask(key, command is null ? new { } : new { command });
            Assert.False(answer.HasErrors, answer.Json);
            Assert.Equal(before, Kept(player));
        }
    }

    /// <summary>What the client keeps of an account from the answers that it merges.</summary>
    static string Kept(TestPlayer player)
    {
        var stored = player.Stored;
        return Util.JSON_Serialize(
            new object?[]
            {
                stored.inventory,
                stored.slots,
                stored.levelInfo,
                stored.quests,
                stored.heroes,
                stored.runes,
                stored.campaign,
                stored.logPlayedToday,
                stored.collection,
                stored.xpBoost,
                stored.purchaseList,
                stored.timers,
                stored.dailyRewards,
                player.Account.Inbox,
            }
        );
    }
}
