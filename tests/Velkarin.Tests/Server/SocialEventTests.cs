/*
 * Sends inbox claims, avatar choices and alliance commands to a real server and checks both the
 * answer and the stored account. Each test builds its own TestPlayer, sets up the account directly
 * through Edit where needed, then sends events as a client would. Post puts a reward in the inbox
 * and hands back the uid that claimInbox takes. Refused also compares the account before and
 * after, so a refusal that altered anything fails the test.
 */
using Velkarin.Game.Definitions;
using Velkarin.Playtest;
using Velkarin.Server;

namespace Velkarin.Tests.Server;

public sealed class SocialEventTests
{
    [Fact]
    public void AnEntryIsPaidOnceAndOnlyInTimeAndWhereThereIsRoom()
    {
        using var player = new TestPlayer(PreparedAccounts.Hoarder);
        var gems = player.Stored.inventory.gems;
        var gift = Post(player, Rewards.Currency("gems", 75));
        player.Send("claimInbox", new { uid = gift });
        Assert.Equal(gems + 75, player.Stored.inventory.gems);

        // Posted before the refusals and left unclaimed, so that at the end only its age can be
        // the reason it is gone.
        var late = Post(player, Rewards.Currency("gems", 1));
        (string Uid, string Error)[] refusals =
        [
            (gift, "inboxItemGone"),
            (Post(player, Rewards.Hero("thor.blue")), "inboxNoHeroSlot"),
            (Post(player, new(null, "rune", "atk", 1) { tier = 1 }), "runeSlotsLimitReached"),
            (Post(player, new(null, "chest", "arena", 4)), "inboxItemGone"),
        ];
        // The array has already posted its entries, so they stand in both snapshots that Refused
        // compares.
        foreach (var (uid, error) in refusals)
            Assert.Equal(error, player.Refused("claimInbox", new { uid }));
        player.Clock.Advance(TimeSpan.FromDays(365));
        Assert.Equal("inboxItemGone", player.Refused("claimInbox", new { uid = late }));
    }

    [Fact]
    public void EachDivisionsChestGivesWhatItGuaranteesAndTheRestFromItsPool()
    {
        using var player = new TestPlayer(PreparedAccounts.MidGame);
        // The position in the tuning's list is the division, which the posted chest carries as its
        // last argument.
        foreach (var (division, chest) in Tuning.Of<SeasonChestsTuning>().arena.Index())
        {
            var given = player
                .Send("claimInbox", new { uid = Post(player, new(null, "chest", "arena", division)) })
                .rewards!;
            Assert.All(
                chest.guaranted!,
                sure => Assert.Contains(given, item => item.sub == sure.sub && item.quantity >= sure.quantity)
            );
            Assert.All(
                given,
                item => Assert.Contains(chest.guaranted!.Concat(chest.random!), offered => offered.sub == item.sub)
            );
            // Strictly more in total, or a chest that gave only its guaranteed part would pass
            // both checks above.
            Assert.True(given.Sum(item => item.quantity) > chest.guaranted!.Sum(item => item.quantity));
        }
    }

    [Theory]
    [InlineData("thor.blue_0", null)]
    [InlineData("thor.blue_1", "avatarLocked")]
    [InlineData("thor.red_0", "avatarLocked")]
    [InlineData("zeno.blue_0", "avatarLocked")]
    [InlineData("ZB03someone", "avatarLocked")]
    [InlineData("FB", "avatarNotLinked")]
    public void OnlyACollectedAvatarIsKept(string id, string? error)
    {
        using var player = new TestPlayer(PreparedAccounts.PastTutorial);
        player.Edit(call => call.Player.avatar = "before");
        // Ask instead of Refused, because the row without an error does change the account.
        Assert.Equal(error, player.Ask("setAvatar", new { id }).ScriptText("result", "errorKey"));
        Assert.Equal(error is null ? id : "before", player.Stored.avatar);
    }

    /// <summary>
    /// An accepted name goes through Refused as well: its error is null, yet the account must still
    /// stay as it was.
    /// </summary>
    [Theory]
    [InlineData("CheckClanName", "Sky Wardens", null)]
    [InlineData("CheckClanName", "<b>Sky</b>", "invalidTeamName")]
    [InlineData("PlayerAction", "{}", "allianceNotPermission")]
    public void AllianceCommandsChangeNothing(string command, string text, string? error)
    {
        using var player = new TestPlayer();
        Assert.Equal(error, player.Refused("ClanManager", new { command, @params = text }));
    }

    /// <summary>
    /// The uid is assigned inside the callback, so this relies on Edit having run it before
    /// returning.
    /// </summary>
    static string Post(TestPlayer player, RewardItem item)
    {
        var uid = "";
        player.Edit(call => uid = call.Post(item, "chest").uid!);
        return uid;
    }
}
