/*
 * Checks the questions that Save answers about a saved game: what is locked, open, affordable or
 * strongest, along with the repairs made on loading and the settings kept on disk. A test either
 * changes the data inside LogIn, so that the change goes through loading, or edits Me afterwards
 * and asks Save directly. Both act on the same logged-in game, so each assertion sees the edits
 * made above it.
 */
using Velkarin.Game;
using Velkarin.Game.Definitions;
using Velkarin.Game.Player;
using Velkarin.Tests.Definitions;

namespace Velkarin.Tests.Player;

public class SaveGameTests : ClientTest
{
    [Fact]
    public void LoadingRepairsTheCopy()
    {
        LogIn(data =>
        {
            // No hero definition has this key, so loading drops the entry and two heroes remain.
            // The emptied campaign is filled again with its open chapters.
            data.player.heroes["9"] = new() { key = "nobody.red" };
            data.player.campaign.Clear();
        });
        Assert.Equal(2, Save.getHeroesCount());
        Assert.Equal([1, 0, 2], Me.dailyRewards.status);
        Assert.Equal([1, 1, 10], Save.getChapterGroupInfo("history").Select(chapter => chapter.missions.Count));
        Assert.Empty(Save.getChapterGroupInfo("cosmus"));

        // Opening the history chapter at index 3 is what gives cosmus its five chapters.
        LogIn(data => data.player.UnlockChapter("history", 3));
        Assert.Equal(5, Save.getChapterGroupInfo("cosmus").Count);
    }

    [Theory]
    [InlineData("level_5;chapter_0", false)]
    [InlineData("level_6", true)]
    [InlineData("level_5;chapter_1", true)]
    [InlineData("level_x;chapter_9", false)]
    [InlineData("level", true)]
    [InlineData(null, true)]
    [InlineData("", false)]
    [InlineData("moon_1", false)]
    [InlineData("q1_tierup_1", false)]
    [InlineData("q1_mission_history-0_1", true)]
    public void Locks(string? rule, bool locked)
    {
        // Completes q1_tierup_1, so a lock that names this quest opens, while the unfinished
        // mission quest keeps its lock closed. In a rule with several parts, one unmet part is
        // enough to lock: level_5 is met, but chapter_1 is not.
        App.getQuests().OnEvent("tierup", null);
        Assert.Equal(locked, Save.isLocked(rule));
    }

    [Theory]
    [InlineData("c_level_5", true)]
    [InlineData("c_level_6", false)]
    [InlineData("c_hardMode", false)]
    [InlineData("c_moon", false)]
    [InlineData("q1_claimed", true)]
    [InlineData("q1_tierup_1", false)]
    public void QuestDependencies(string dependant, bool met)
    {
        Me.quests.others["q1_claimed"] = 1;
        // The quest is now completed but not claimed, which is not enough here, whereas
        // Save.isLocked accepts it.
        App.getQuests().OnEvent("tierup", null);
        Assert.Equal(met, Save.DependencySatified(new() { dependant = dependant }));
    }

    [Fact]
    public void TimersEndLateAndAnEventOpensEveryIsland()
    {
        Me.UnlockChapter("history", 3);
        Me.timers = new()
        {
            ["tower"] = Now,
            ["freeCube"] = Now,
            ["cosmus-0"] = 0,
            ["cosmus-1"] = -1,
        };
        // At the very moment its timer is due the tower is still shut, though the free cube is
        // ready. Two seconds later the tower opens.
        Assert.Equal((false, true, 1), (Save.isTowerOpen(), Save.freeCube("XBasic"), Save.CountCosmusOpen()));
        Client.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.True(Save.isTowerOpen());

        // With three dollar signs only triple braces are filled in, so the single and double
        // braces of the JSON stay as they are.
        App.loadEvents($$$"""[{"name":"multicosmus","definition":{"len":1,"startTime":"{{{Now}}}"}}]""");
        Assert.Equal(5, Save.CountCosmusOpen());
    }

    [Fact]
    public void ACubeBadgeShowsOnceAndTheCreationBadgeStays()
    {
        Assert.Equal((false, false), Badges());
        Me.inventory.cubes["XBasic"]++;
        Assert.Equal((true, true), Badges());
        // The call before has already used up the XBasic badge, as reading it clears it. The
        // creation badge is not cleared by reading.
        Assert.Equal((false, true), Badges());

        static (bool, bool) Badges() => (Save.getBadgeStatus("XBasic"), Save.getBadgeStatus("creation"));
    }

    [Fact]
    public void TheLessonsNeedTheirHeroesFreeAndPaidFor()
    {
        Assert.True(Save.hasFuseTutorialRequirements());
        // A hero set as defender is not free for the lesson, so the requirement fails until the
        // defenders are emptied.
        Save.SetDefenders(["2"]);
        Assert.False(Save.hasFuseTutorialRequirements());
        Save.SetDefenders([]);
        // The power-up is priced by the tiers of the hero fed and of its material.
        var price = App.getGameConfigData().fuse.getGoldInfo(TierOf("thor.blue"), TierOf("perro1.red"));
        // Exactly the price is enough, and one gold less is not.
        Me.inventory.gold = price;
        Assert.True(Save.hasFuseTutorialRequirements());
        Me.inventory.gold = price - 1;
        Assert.False(Save.hasFuseTutorialRequirements());

        Me.heroes["3"] = new("bowman.dark", App.getHeroList().Item("bowman.dark")) { skills = [2, 2, 1] };
        Me.inventory.crystals["dark1"] = 1;
        Assert.False(Save.hasEvolveTutorialRequirementes());
        Me.inventory.crystals["dark1"] = 2;
        Assert.True(Save.hasEvolveTutorialRequirementes());
        Assert.True(Save.areSkillsMax("3"));
        // Evolving raises what the skills can reach, so the same levels no longer count as full
        // and the lesson has no hero to evolve.
        Me.heroes["3"].evolve = 1;
        Assert.Equal((false, false), (Save.areSkillsMax("3"), Save.hasEvolveTutorialRequirementes()));
    }

    [Fact]
    public void StrongestComesFirst()
    {
        Me.heroes = Sample.Read<Dictionary<string, SavedHeroInfo>>(
            "{'food':{'key':'snack.red','tier':1},'basic':{'key':'perro1.red','tier':5,'level':30},'thor':{'key':'thor.blue','tier':5},"
                + "'bowman':{'key':'bowman.dark','tier':5},'evolved':{'key':'thor.blue','tier':5,'evolve':1},'wise':{'key':'thor.blue','tier':5,'xp':1}}"
        );
        Assert.Equal(
            ["wise", "evolved", "bowman", "thor", "basic"],
            Save.getSavedHeroesInfo(excludeMaterials: true).Keys
        );
        // The basic hero is left out, and the evolved one moves to the end although it came second
        // above.
        Assert.Equal(["wise", "bowman", "thor", "evolved"], Save.getSortNanoHeroes());

        Me.runes = Sample.Read<Dictionary<string, SavedRuneInfo>>(
            "{'low':{'t':3,'s':'atk','o':['','']},'hp':{'t':4,'s':'hp','l':9,'o':['']},'atk':{'t':4,'s':'atk','o':['']},'rare':{'t':4,'s':'spd','o':['',null]}}"
        );
        // Tier comes before level: low is last with its tier 3, and level 9 does not lift hp above
        // atk.
        Assert.Equal(["rare", "atk", "hp", "low"], Save.getSortedRunes()!.Keys);
        Assert.Equal((1, -1), (Save.getSortRuneIndex("hp"), Save.getSortRuneIndex("gone")));
    }

    [Fact]
    public void TeamsAreRememberedByModeAndAFailedWriteKeepsTheOldSettings()
    {
        var settings = new UserSettings { Speed = 2 };
        settings.SetRoster("history_1-0-4", 3, ["1", null, "fused"]);
        settings.SetRoster("tower-1", 3, ["1"]);
        // A directory in the place of the temporary file makes the write fail. The file read back
        // below still has speed 2, which was written when the rosters were set.
        Directory.CreateDirectory(Client.Data.PathOf("userConfig.json.tmp"));
        settings.Speed = 3;
        Assert.False(settings.Save());

        var read = new UserSettings();
        Assert.True(read.Load());
        // Set for history_1-0-4 and found for history-5-0: difficulty, chapter and mission play no
        // part. Only hero 1 counts as valid, since no saved hero has the uid fused.
        Assert.Equal(["1", null, "fused"], read.GetRoster("history-5-0", 3));
        Assert.Equal((2, 1, null), (read.Speed, read.CountRosterValid("history-3"), read.GetRoster("tower-1", 3)));
    }

    /// <summary>
    /// Throws if no hero has this key, and takes the first one if several do.
    /// </summary>
    static int TierOf(string heroKey) => Me.heroes.Values.First(hero => hero.key == heroKey).tier;
}
