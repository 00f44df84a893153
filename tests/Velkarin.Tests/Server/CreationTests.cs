/*
 * Checks how heroes are created from cubes and used up in fusions, through claimHero, heroBoostXP
 * and heroTierUp. Each test builds its own player, with the callback preparing just the cubes or
 * heroes it needs. One test measures random tiers against the tuning's weights; the others look
 * for exact refusals or for a rune in the inbox.
 */
using Velkarin.Playtest;
using Velkarin.Server;

namespace Velkarin.Tests.Server;

public class CreationTests
{
    [Theory]
    [InlineData("XBasic", 1)]
    [InlineData("XPremium", 3)]
    public void TiersComeAsOftenAsTheTuningSays(string cube, int lowestTier)
    {
        using var player = new TestPlayer(call => (call.Inventory.cubes[cube], call.Player.slots) = (1000, 20));
        List<int> tiers = [];
        while (tiers.Count < 1000)
        {
            tiers.AddRange(
                player
                    .Send(
                        "claimHero",
                        new
                        {
                            source = cube,
                            currency = cube,
                            multiple = 1,
                        }
                    )
                    .heroes!.Values.Select(hero => hero.tier)
            );
            // Without this the new heroes would fill the 20 slots before 1000 tiers are gathered.
            player.Edit(call => call.Player.heroes.Clear());
        }
        var weights = Tuning.Of<CreationTuning>().tierWeights[cube];
        // The first weight belongs to the lowest tier of the cube. A tier with a share of .30 may
        // come between 255 and 345 times in 1000.
        foreach (var (i, weight) in weights.Index())
            Assert.InRange(tiers.Count(tier => tier == lowestTier + i) / 1000f - weight / weights.Sum(), -.045f, .045f);
    }

    [Fact]
    public void NothingIsCreatedUnpaid()
    {
        using var player = new TestPlayer();
        var free = new
        {
            source = "XBasic",
            currency = "XBasic",
            free = 1,
        };
        player.Send("claimHero", free);
        // The first free cube has just been taken, so the same request is now too early.
        Assert.Equal("freeCubeNotDue", player.Refused("claimHero", free));
        // Asking for a multiple together with free does not waive the price.
        Assert.Equal(
            "noEnoughCubes",
            player.Refused(
                "claimHero",
                new
                {
                    source = "XPremium",
                    currency = "XPremium",
                    free = 1,
                    multiple = 1,
                }
            )
        );
        // A cube cannot be paid for with a different currency's name.
        Assert.Equal("invalidRequest", player.Refused("claimHero", new { source = "XBasic", currency = "XGems" }));
        Assert.Equal("noEnoughTokens", player.Refused("claimHero", new { source = "thor.blue", command = "sell" }));
    }

    /// <summary>
    /// Each row breaks one rule. In the first, one locked material spoils a list that also holds a
    /// usable one; in the third, the same hero named twice is refused as not owned.
    /// </summary>
    [Theory]
    [InlineData("heroBoostXP", """["spare","dear"]""", "fuseFavLocked")]
    [InlineData("heroBoostXP", """["guard"]""", "fuseDefenderLocked")]
    [InlineData("heroBoostXP", """["spare","spare"]""", "heroNotOwned")]
    [InlineData("heroBoostXP", """["main"]""", "invalidRequest")]
    [InlineData("heroBoostXP", """["spare"]""", "fuseNothingToGain")]
    [InlineData("heroTierUp", """["spare"]""", "evolveNotReady")]
    public void AFusionThatBreaksARuleConsumesNothing(string key, string materials, string error)
    {
        using var player = new TestPlayer(call =>
        {
            call.Own("main", "thor.blue", level: 20);
            call.Own("spare", "pork.dark");
            call.Own("dear", "pork.dark").locked = 1;
            call.Own("guard", "pork.dark");
            call.Player.defenders = ["guard"];
        });
        Assert.Equal(error, player.Refused(key, new { heroUID = "main", materials }));
    }

    [Fact]
    public void AMaterialsRunesWaitInTheInbox()
    {
        using var player = new TestPlayer(call =>
        {
            call.Own("main", "thor.blue");
            call.Own("spare", "pork.dark").runes![2] = call.NewRune(3, position: 2);
        });
        // The uid is noted before the fusion, because the material that wears the rune is consumed
        // by it.
        var worn = player.Stored.heroes["spare"].runes![2]!.uid;
        player.Send("heroBoostXP", new { heroUID = "main", materials = """["spare"]""" });
        Assert.Contains(player.Account.Inbox, entry => entry.runeInfo?.uid == worn);
    }
}
