/*
 * Follows a mission from entry to report and checks what the server pays, refuses and stores. A
 * battle is opened by syncPlayer with levelEnter and closed by claimLevelReward, and a report
 * counts just when it matches an open entry. The tests compare the answer's reward lines and its
 * syncDB wallet with the stored account. The later tests cover chapter rewards, quick loot,
 * continues, full slots and hero levels on the same player.
 */
using Velkarin.Game;
using Velkarin.Game.Definitions;
using Velkarin.Game.Tutorial;
using Velkarin.Playtest;
using Velkarin.Server;

namespace Velkarin.Tests.Server;

public sealed class BattleReportTests : IDisposable
{
    readonly TestPlayer player = new(PreparedAccounts.PastTutorial);

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Each fallen hero costs one star of three.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void AWinPaysAndOpensTheNextMission(int fallen, int stars)
    {
        var before = player.Stored;
        var result = player.Win("history-0-3", fallen, drops: """{"gold":70}""");

        Assert.Equal(stars, result.FindKeyAndSub("missionStars", "history-0-3")!.quantity);
        Assert.Equal(
            ("history", 0, 4),
            (result.unlocked!.chapterGroup, result.unlocked.chapter, result.unlocked.mission)
        );
        // The heroes already owned lead the answer; Take leaves out those that the win may have
        // added.
        Assert.Equal(before.heroes.Keys, result.heroes!.Keys.Take(3));

        // 45 XP and 6 for each of 3 energy pass the 50 of level 1, which pays 1000 gold.
        Assert.Equal(
            (2, 13, 41),
            (result.syncDB!.playerLevelInfo!.level, result.syncDB.playerLevelInfo.xp, result.syncDB.energy)
        );
        var listed = player.Server.Catalogue.Chapters("history")[0].missions[3].rewards![0].quantity;
        Assert.Equal(70 + listed, result.FindKeyAndSub("currency", "gold")!.quantity);
        // The stored gold grows by the drops, the mission's listed reward and the 1000 for the new
        // level, though the gold line above counts just the first two.
        Assert.Equal(before.inventory.gold + 70 + listed + 1000, result.syncDB.gold);
        // This holds for a hero that starts at 0 XP and gains no level, since a level takes its
        // need out of the XP.
        Assert.Equal(result.FindKeyAndSub("xp", "heroes")!.quantity, player.Stored.heroes.Values.First().xp);
    }

    [Fact]
    public void ALossKeepsItsDropsAndNothingElse()
    {
        var before = player.Stored.inventory;
        player.Send("syncPlayer", new { levelEnter = "history-0-3" });
        var result = player.Send(
            "claimLevelReward",
            new
            {
                level = "history-0-3",
                abandon = 0,
                completed = 100,
                drops = """{"gold":15}""",
            }
        );

        Assert.Equal(0, result.FindKeyAndSub("missionStars", "history-0-3")!.quantity);
        // The 3 energy spent on entry is not given back after a loss.
        Assert.Equal((before.gold + 15, before.energy - 3), (result.syncDB!.gold, result.syncDB.energy));
        Assert.Null(player.Stored.Mission("history", 0, 4));
    }

    [Fact]
    public void DropsAreCappedAtWhatTheMissionCanGive()
    {
        // The expected list is exact, so it also shows that the negative energy and the honor give
        // no currency line.
        var result = player.Win("history-0-0", drops: """{"gold":999999,"gems":500,"energy":-50,"honor":9}""");

        // Five enemies of level 1 at 21 gold each, and the mission's own 170.
        Assert.Equal(
            ["gold 275", "gems 3"],
            result.rewards!.Where(line => line.key == "currency").Select(line => $"{line.sub} {line.quantity}")
        );
    }

    [Theory]
    [InlineData("history-0-3")]
    [InlineData("history-0-2")]
    [InlineData("undefined")]
    [InlineData(null)]
    public void AReportWithoutAnOpenEntrySucceedsAndGrantsNothing(string? level)
    {
        // This win uses up the entry, so even the first row, which names the same mission, has no
        // open battle to report.
        player.Win("history-0-3");
        // A null from Refused means that the answer carried no error key.
        Assert.Null(player.Refused("claimLevelReward", new { level, drops = """{"gold":50}""" }));
    }

    [Fact]
    public void ARepeatedEventGetsItsFirstRewardsAndTodaysWalletEvenAcrossALogin()
    {
        player.Send("syncPlayer", new { levelEnter = "history-0-3" });
        var report = new { level = "history-0-3", eventID = "NR9" };
        var first = player.Send("claimLevelReward", report);
        player.Login();
        // A second battle is opened so that a repeat wrongly taken as a new report would have
        // something to close and pay.
        player.Send("syncPlayer", new { levelEnter = "history-0-3" });
        var before = player.Snapshot;

        var again = player.Send("claimLevelReward", report);

        Assert.Equal(player.Stored.inventory.energy, again.syncDB!.energy);
        // The second entry spent energy, so the two wallets must differ; otherwise the check above
        // could pass with a stale one.
        Assert.NotEqual(first.syncDB!.energy, again.syncDB.energy);
        // The wallet is the one part allowed to differ, so it is evened out before the answers are
        // compared as text.
        again.syncDB = first.syncDB;
        Assert.Equal(Util.JSON_Serialize(first), Util.JSON_Serialize(again));
        Assert.Equal(before, player.Snapshot);
    }

    /// <summary>
    /// Mission 4 exists but is still closed, while chapter 0 ends at mission 6, so 7 is an invalid
    /// request and not a closed mission.
    /// </summary>
    [Theory]
    [InlineData("history-0-4", "missionNotOpen")]
    [InlineData("history_1-0-0", "missionNotOpen")]
    [InlineData("cthulhu-0-0", "missionNotOpen")]
    [InlineData("history-0-7", "invalidRequest")]
    [InlineData("history-x-0", "invalidRequest")]
    [InlineData("atlantis", "invalidRequest")]
    public void OnlyOpenMissionsCanBeEntered(string levelEnter, string error) =>
        Assert.Equal(error, player.Refused("syncPlayer", new { levelEnter }));

    /// <summary>
    /// The refusal comes as a quantity of -1 in the enterLevel line and leaves the 2 energy alone.
    /// At the Map step entry succeeds and takes what there is, stopping at 0.
    /// </summary>
    [Theory]
    [InlineData(MainSteps.ThirdMissionConfirm, -1, 2)]
    [InlineData(MainSteps.Map, 1, 0)]
    public void TooLittleEnergyBarsEntryExceptInTheGuidedTutorial(MainSteps main, int answer, int left)
    {
        player.Edit(call => (call.Inventory.energy, call.Player.tutorialStatus.main) = (2, main));
        var result = player.Send("syncPlayer", new { levelEnter = "history-0-0" });

        Assert.Equal((answer, left), (result.FindKeyAndSub("enterLevel", "Forest")!.quantity, result.syncDB!.energy));
        // A barred entry must leave no battle open, or it could be reported for rewards.
        Assert.Equal(answer > 0, player.Account.Ledger.battle is not null);
    }

    [Fact]
    public void EachChapterRewardIsPostedOnce()
    {
        foreach (var mission in (int[])[3, 4, 5])
            Assert.Null(player.Win($"history-0-{mission}").syncDB!.inbox);

        // One fallen hero means two stars, so the chapter is finished but not yet fully starred;
        // the next win with three stars posts the second reward.
        var finished = player.Win("history-0-6", fallen: 1);
        Assert.Equal((1, 0), (finished.unlocked!.chapter, finished.unlocked.mission));
        Assert.True(
            Assert.Single(finished.syncDB!.inbox!.Values) is { chapterReward: true, message: "history-0", expireTS: -1 }
        );
        Assert.True(Assert.Single(player.Win("history-0-6").syncDB!.inbox!.Values).chapter3Stars);

        // A worse replay opens nothing, posts nothing and does not lower the stars.
        var replay = player.Win("history-0-6", fallen: 2);
        Assert.True(replay is { unlocked: null, syncDB.inbox: null });
        Assert.Equal(3, player.Stored.Chapter("history", 0)!.stars);
    }

    [Fact]
    public void QuickLootNeedsThreeStarsAKeyAndEnergy()
    {
        Assert.Equal("quickLootRequirement", player.Refused("claimLevelReward", Loot("history-0-3")));
        // Energy is one short of the 3 needed. XP is set to 0 because a level gained on the way
        // would add its own gold to the sum checked below.
        player.Edit(call => (call.Inventory.quickKey, call.Inventory.energy, call.Player.levelInfo.xp) = (1, 2, 0));
        Assert.Equal("noEnoughEnergy", player.Refused("claimLevelReward", Loot("history-0-0")));
        // The refused attempt must not have used up the key.
        Assert.Equal(1, player.Send("syncPlayer").syncDB!.quickKey);

        player.Edit(call => call.Inventory.energy = 10);
        var result = player.Send("claimLevelReward", Loot("history-0-0"));
        Assert.Equal((0, 7, 4170), (result.syncDB!.quickKey, result.syncDB.energy, result.syncDB.gold));
        Assert.Equal("noEnoughQuickKey", player.Refused("claimLevelReward", Loot("history-0-0")));

        static object Loot(string level) =>
            new
            {
                level,
                quickLoot = 1,
                abandon = 0,
                heroList = "{}",
            };
    }

    [Fact]
    public void EachContinueCostsMoreWhateverTheClientCounts()
    {
        // The request claims 0 continues each time, so the rising price has to come from the
        // server's own count. The second costs 40 - 20 = 20, and the third more than the 20 left.
        var request = new { Continues = 0, Event = 0 };
        player.Send("syncPlayer", new { levelEnter = "history-0-3" });

        Assert.Equal(40, player.Send("continueGame", request).syncDB!.gems);
        Assert.Equal(20, player.Send("continueGame", request).syncDB!.gems);
        Assert.Equal("noEnoughGems", player.Refused("continueGame", request));
    }

    [Fact]
    public void HeroesAndRunesWithoutASlotWaitInTheInbox()
    {
        // Hoarder fills the account to 300 heroes and 300 runes, so neither grant finds a slot.
        player.Edit(PreparedAccounts.Hoarder);
        player.Edit(call =>
            call.Grant([Rewards.Hero("zeno.red"), new RewardItem(null, "rune", "spd-4", 1) { tier = 2 }])
        );

        Assert.Equal((300, 300), (player.Stored.heroes.Count, player.Stored.runes.Count));
        // The rune's inbox entry shares the rune's uid, and "spd-4" is split into its s and p.
        Assert.True(
            player.Account.Inbox is [.., { key: "hero", tier: 4 }, { runeInfo: { s: "spd", p: 4, t: 2 } } entry]
                && entry.uid == entry.runeInfo.uid
        );
    }

    /// <summary>
    /// A hero levels when its XP exceeds the need, not when it meets it: 100 stays at level 1. For
    /// 211, 100 and then 110 are taken, which leaves 1 at level 3. At level 15 the surplus is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 100)]
    [InlineData(101, 2, 1)]
    [InlineData(211, 3, 1)]
    [InlineData(99_999, 15, 0)]
    public void AHeroLevelTakesMoreThanItsNeed(int gained, int level, int xp) =>
        player.Edit(call =>
        {
            var hero = call.NewHero("perro1.red");
            call.AddXP(hero, gained);
            Assert.Equal((level, xp), (hero.level, hero.xp));
        });
}
