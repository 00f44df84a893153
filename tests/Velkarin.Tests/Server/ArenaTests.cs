/*
 * Plays the arena through the server's own requests and checks the answers and the stored account.
 * Most tests put the account into a known state with Edit or by moving the clock, send a command,
 * then compare the reward, the league status or the error key that Refused returns. xUnit builds a
 * new instance for each test case, so no case sees another's player, and Dispose releases it.
 */
using Velkarin.Game.Player;
using Velkarin.Playtest;
using Velkarin.Server;

namespace Velkarin.Tests.Server;

public sealed class ArenaTests : IDisposable
{
    readonly TestPlayer player = new(PreparedAccounts.MidGame);

    /// <summary>
    /// Read from the account at each use, so a value needed from before a request has to be copied
    /// out first.
    /// </summary>
    ArenaCareer Career => player.Account.State<ArenaCareer>();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("setDefenders", "[null,null,null,null]", "noDefenders")]
    [InlineData("setDefenders", "[\"nobody\"]", "heroNotOwned")]
    [InlineData("getRivalDefenders", "nobody", "playerNoInfo")]
    [InlineData("buyArtefact", "guante", "noEnoughHonor")]
    [InlineData("buyArtefact", "generador", "artefactLevelTooLow")]
    [InlineData("buyArtefact", "sello", "arenaTopLevel")]
    [InlineData("upgradeSafe", "", "noEnoughHonor")]
    public void BadRequestsAreRefused(string command, string argument, string error)
    {
        // With honor at 0 the two artefact rows still expect their level refusals, so the price
        // must not be what answers them.
        player.Edit(call =>
            (call.Inventory.honor, call.Inventory.artefacts) = (0, new() { ["generador"] = 3, ["sello"] = 9 })
        );
        // The argument goes out under both names, so a row need not say which of them its command
        // reads.
        Assert.Equal(
            error,
            player.Refused(
                "ArenaManager",
                new
                {
                    command,
                    @params = argument,
                    defenders = argument,
                }
            )
        );
    }

    /// <summary>
    /// Lower division numbers are higher. With 9 games played this one is the tenth and closes the
    /// run, while a loss after 8 leaves the result null. A title can close it early, as in the
    /// first row after 2 games. Division 3 has nothing below it, so a score of 0 there resets
    /// instead of demoting.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 18, true, 2, "title", 60)]
    [InlineData(0, 9, 21, true, 0, "title", 120)]
    [InlineData(2, 9, 15, true, 1, "promoted", 50)]
    [InlineData(2, 9, 9, false, 2, "reset", 0)]
    [InlineData(2, 9, 6, false, 3, "demoted", 0)]
    [InlineData(3, 9, 0, false, 3, "reset", 0)]
    [InlineData(2, 8, 0, false, 2, null, 0)]
    public void ARunOfGamesEndsAsItsScoreSays(
        int division,
        int played,
        int score,
        bool win,
        int next,
        string? result,
        int gems
    )
    {
        player.Edit(call =>
        {
            // These four values are set together so that the row decides the outcome, not the
            // prepared account's own league.
            var league = ArenaCareer.Of(call).league;
            (league.divisionID, league.bestDivisionID, league.divisionMatchesPlayed, league.divisionScore) = (
                division,
                division,
                played,
                score
            );
        });
        var before = player.Stored.inventory.gems;
        player.Send("syncPlayer", new { levelEnter = "online", rivalID = "john_doe" });
        var status = player
            .Send("claimLevelReward", win ? new { level = "online" } : (object)new { level = "online", abandon = 0 })
            .arena!.leagueStatus!;
        Assert.Equal(
            (next, result, gems),
            (status.divisionID, status.lastResult?[0], player.Stored.inventory.gems - before)
        );
    }

    [Fact]
    public void OnlyTheRivalOnOfferOrAnUnavengedAttackerCanBeFought()
    {
        Arena("getArena");
        Assert.Equal("arenaRivalGone", player.Refused("syncPlayer", new { levelEnter = "online", rivalID = "rival1" }));
        player.Clock.Advance(TimeSpan.FromDays(30));
        player.Login();
        var raids = Arena("getLog").arena!.logs!.defenses!.Values;
        Assert.Equal(5, raids.Count);
        // The two raid members lend their names to the request's keys, so renaming them on the
        // server type would change what is sent.
        var revenge = new
        {
            levelEnter = "onlineRevenge",
            raids.First().rivalID,
            raids.First().arenaMatchID,
        };
        player.Send("syncPlayer", revenge);
        Assert.Equal(18, player.Send("claimLevelReward", new { level = "onlineRevenge" }).matchData!.myHonor);
        // The very request that was accepted a moment ago is refused once its raid is avenged.
        Assert.Equal("revengeAlready", player.Refused("syncPlayer", revenge));
    }

    [Fact]
    public void AFreeRefreshCannotBeHadEarly()
    {
        Arena("getMatches", "free");
        var offer = Career.offeredRival;
        // An early request is answered with the rival already on offer, not with an error.
        Assert.Equal(offer, Arena("getMatches", "free").arena!.matches![0].info.userID);
    }

    [Fact]
    public void TheBatteryAddsEachLevelsEnergyOnce()
    {
        var before = player.Stored.inventory.maxEnergy;
        Arena("buyArtefact", "pila");
        // Two levels bring 6 in total; paying the first level's share again with the second would
        // give more.
        Assert.Equal(before + 6, Arena("buyArtefact", "pila").syncDB!.maxEnergy);
    }

    [Fact]
    public void RivalsHaveTheirOwnNamesAndLegalTeams()
    {
        var rivals = Enumerable
            .Range(1, 240)
            .Select(number => player.Send("getPlayerInfo", new { id = $"rival{number}" }).playerInfo!)
            .ToList();
        Assert.Distinct(rivals.Select(rival => rival.info.name));
        Assert.All(rivals, rival => Assert.InRange(rival.defenders!.Count, 2, 4));
        // The level limit grows with the tier: a defender of tier 3 may reach 5 * 3 + 10 = 25.
        Assert.All(
            rivals.SelectMany(rival => rival.defenders!),
            defender => Assert.InRange(defender.info.level, 1, 5 * defender.info.tier + 10)
        );
    }

    ServerRewards Arena(string command, string argument = "") =>
        player.Send("ArenaManager", new { command, @params = argument });
}
