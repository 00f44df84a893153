/*
 * Feeds server answers to Save.applyRewards and checks what the saved player, inbox, quests and
 * tutorial steps hold afterwards. Nearly every test goes through Merge, which turns JSON written
 * with single quotes into a ServerRewards. The tests then read the result back through Save, Me
 * and App, all views of the one logged-in game, so the order of the merges within a test matters.
 * Where answers carry a serverTS, that number and not the order of arrival says which is newer.
 */
using Velkarin.Game;
using Velkarin.Game.Definitions;
using Velkarin.Game.Player;
using Velkarin.Tests.Definitions;
using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Tests.Player;

public class MergeTests : ClientTest
{
    static void Merge(string json) => Save.applyRewards(Sample.Read<ServerRewards>(json));

    [Fact]
    public void TheWalletIsAbsoluteAndOnlySpendingCounts()
    {
        // Read without trueValue, a timer comes back 2 later than stored, so this 5 is expected as
        // 7, while freeCube gives its raw 9. It also shows that an answer naming only freeCube
        // leaves the tower timer in place.
        Me.timers["tower"] = 5;
        Merge(
            "{'syncDB':{'gems':20,'cubes':{'XBasic':4,'XPremium':1},'tokens':{'thor_blue':45},'timers':{'freeCube':9}}}"
        );
        // The balance replaces the 20 rather than adding to it, giving 90 and not 110. As this is
        // a rise, the 30 counted as spent can only come from the first answer.
        Merge("{'syncDB':{'gems':90}}");
        Assert.Equal((0, 90, 20, 0), (Save.getGold(), Save.getGems(), Save.getMaxEnergy(), Save.getHeroSlots()));
        Assert.Equal(30, Percent("q2_consume_gem_100"));
        Assert.Equal((7L, 9L), (Save.getTimer("tower"), Save.getTimer("freeCube", trueValue: true)));
        Assert.Equal(4 + 2, Save.CountCreationSubstances(""));
    }

    [Fact]
    public void AnInboxEntryGivenAgainIsListedOnce()
    {
        const string Answer = "{'syncDB':{'inbox':{'r7':{'uid':'r7','key':'rune','sub':'atk'}}}}";
        Merge(Answer);
        Merge(Answer);
        // Assert.Single fails on two matches as well as on none, so it catches both a duplicate
        // and a lost entry.
        Assert.Single(App.getInbox().getData().list, item => item.uid == "r7");
    }

    [Fact]
    public void AnAnswerThatArrivesLateLeavesTheNewerWalletAlone()
    {
        Merge(
            "{'serverTS':'2000','syncDB':{'gems':60,'quickKey':10,'logPlayedToday':{'isle':1},'xpBoost':{'gym':{'xpAmount':50}}}}"
        );
        // Older than the answer before it, so its 40 gems, its empty logPlayedToday and its
        // smaller boost must all be passed over. quickKey is 10 in both answers, so reading 10
        // also shows that the two are not summed.
        Merge(
            "{'serverTS':'1000','syncDB':{'gems':40,'quickKey':10,'logPlayedToday':{},'xpBoost':{'gym':{'xpAmount':5}}}}"
        );
        Assert.Equal((60, 10), (Save.getGems(), Save.getQuickKeys()));
        Assert.Equal((1, 50), (Me.logPlayedToday!["isle"], Me.xpBoost!["gym"].xpAmount));

        // A later answer must still get through: the late one may not have blocked the wallet.
        Merge("{'serverTS':'3000','syncDB':{'gems':35,'quickKey':20}}");
        Assert.Equal((35, 20), (Save.getGems(), Save.getQuickKeys()));
    }

    [Fact]
    public void AQuestClaimedInALateAnswerStaysClaimedButNotAcrossADay()
    {
        // The newer answer carries no quests, so the claims in the late one are news even though
        // its 40 gems are not.
        Merge("{'serverTS':'2000','syncDB':{'gems':60,'quests':null}}");
        Merge(
            "{'serverTS':'1000','syncDB':{'gems':40,'quests':{'dailyTS':0,'daily':{'q0_daily':1},'others':{'q1_mission_tutorial_1':1}}}}"
        );
        Assert.Equal(60, Save.getGems());
        Assert.True(Save.isQuestClaimed("q1_mission_tutorial_1"));
        Assert.True(Save.isQuestClaimed("q0_daily"));

        // The quests are judged by their own day: dailyTS -86400 is one day of seconds before the
        // 0 already held, so this daily claim is dropped.
        Merge("{'serverTS':'1500','syncDB':{'quests':{'dailyTS':-86400,'daily':{'q0_yesterday':1},'others':{}}}}");
        Assert.False(Save.isQuestClaimed("q0_yesterday"));

        // The answer that began a new day came after a later one of the same day, which carried no quests.
        Merge("{'serverTS':'1800','syncDB':{'quests':{'dailyTS':86400,'daily':{'q0_daily':0},'others':{}}}}");
        // The answer at 1800 is still older than the one at 2000, yet its dailyTS is a day ahead,
        // so its daily list takes over and the claim of the day before is gone.
        Assert.False(Save.isQuestClaimed("q0_daily"));
        Assert.Equal(86400, Save.getData().player.quests.dailyTS);
    }

    [Theory]
    [InlineData("m2", "m1 m2")]
    [InlineData("m1", "m1")]
    [InlineData("r1", "m1")]
    public void AnInboxEntryPostedInALateAnswerIsListedUnlessTakenSince(string late, string listed)
    {
        // m1 stays in the inbox throughout, while r1 is there only to be taken by the next answer.
        Merge("{'serverTS':'1500','syncDB':{'inbox':{'m1':{'uid':'m1'},'r1':{'uid':'r1','key':'rune'}}}}");
        // Selling r1 takes it out of the inbox, and that removal has to be remembered for the late
        // answer that follows.
        Merge("{'serverTS':'2000','rewards':[{'key':'rune','sub':'sell','uid':'r1'}],'syncDB':{}}");
        // Doubled braces stand for single ones in an interpolated string. With m2 this reads
        // {'serverTS':'1000','syncDB':{'inbox':{'m2':{'uid':'m2'}}}}: m2 is new and gets listed,
        // m1 is not listed twice, and r1 does not come back.
        Merge($"{{'serverTS':'1000','syncDB':{{'inbox':{{'{late}':{{'uid':'{late}'}}}}}}}}");
        Assert.Equal(listed, string.Join(' ', App.getInbox().getData().list.Select(entry => entry.uid)));
    }

    /// <summary>
    /// An answer decided before the login, such as one that was on its way while the session was renewed, brings
    /// nothing that the login's saved game lacks: taken in, it would list again an entry taken since and claim again.
    /// </summary>
    [Fact]
    public void AnAnswerDecidedBeforeTheLoginIsLeftOutWhole()
    {
        LogIn(data => data.lastLoginMS = "5000");
        // Read after the login, so the test does not depend on the balance that the sample game
        // starts with.
        var gems = Save.getGems();
        Merge(
            "{'serverTS':'4000','syncDB':{'gems':1,'inbox':{'m9':{'uid':'m9'}},'quests':{'dailyTS':0,'daily':{},'others':{'q1_mission_tutorial_1':1}}}}"
        );
        Assert.Equal(gems, Save.getGems());
        Assert.DoesNotContain(App.getInbox().getData().list, entry => entry.uid == "m9");
        Assert.False(Save.isQuestClaimed("q1_mission_tutorial_1"));
    }

    [Fact]
    public void TheUnlockComesBeforeTheStarsSoThatAChapterIsNotCompleteEarly()
    {
        // The unlock opens a third mission with no stars, so the chapter reads 0 although
        // history-0-1 has just won 3. With the stars merged first, the chapter would have no unwon
        // mission for a moment and its quest could complete.
        Merge(
            "{'unlocked':{'chapterGroup':'history','mission':2},'rewards':[{'key':'missionStars','sub':'history-0-1','quantity':3}]}"
        );
        Assert.Equal(0, Save.getChapterInfo("history", 0)!.stars);
        Assert.False(App.getQuests().isCompleted("q1_mission_history-0_1_3Stars"));

        // Here the last open mission is won, which completes the chapter. The single star for
        // history-0-0 does not bring the chapter below 3.
        Merge(
            "{'unlocked':{'chapterGroup':'history','chapter':1},'rewards':[{'key':'missionStars','sub':'history-0-0','quantity':1},{'key':'missionStars','sub':'history-0-2','quantity':3}]}"
        );
        Assert.Equal(3, Save.getChapterInfo("history", 0)!.stars);
        Assert.All(App.getQuests().GetQuestsList().Take(2), quest => Assert.True(App.getQuests().isCompleted(quest)));
        // Enum.GetValues returns the steps by value, so the expected list must stand in that
        // order. The three steps taken out are not what this test is about.
        Assert.Equal(
            [MainSteps.ArenaName, MainSteps.Chapter2Unlocked, MainSteps.ArenaUnlocked],
            Enum.GetValues<MainSteps>()
                .Where(Guide.TutorialStepInProgress)
                .Except([MainSteps.CharactersIntro, MainSteps.Artefacts, MainSteps.TowerComplete])
        );
        Assert.Equal(2, App.getQuests().GetQuest("q0_daily")!.quantity);
    }

    [Theory]
    [InlineData("online", 1, 1)]
    [InlineData("online", 0, 0)]
    [InlineData("onlineNPC-bot", 1, 1)]
    [InlineData("onlineNPC-bot", 0, 0)]
    public void AnArenaMatchCountsOnce(string level, int stars, int wins)
    {
        // Zero stars is a defeat, which still counts as a match played but not as a win. Both the
        // plain online level and one that starts with onlineNPC count.
        Save.applyRewards(new() { rewards = [new(null, "missionStars", level, stars)] });
        Assert.Equal((1, wins), (Percent("q2_specialMission_arena_100"), Percent("q2_specialMission_arena_100_win")));
    }

    [Theory]
    [InlineData("'sub':'equip','uid':'spare','quantity':1", "")]
    [InlineData("'sub':'equip','uid':'worn','quantity':-1", "spare:0:1 worn:2:0")]
    [InlineData("'sub':'upgrade','runeInfo':{'uid':'spare','l':4}", "spare:0:4")]
    [InlineData("'sub':'upgrade','runeInfo':{'uid':'worn','l':4}", "spare:0:1")]
    [InlineData("'sub':'sell','uid':'spare'", "")]
    [InlineData("'sub':'won','runeInfo':{'uid':'new'}", "new:0:0 spare:0:1")]
    [InlineData("'sub':'won','runeInfo':{'uid':'boxed'}", "spare:0:1")]
    [InlineData("'sub':'','runeInfo':{'uid':'new'}", "spare:0:1")]
    public void RunesMoveBeforeTheirHeroIsReplaced(string item, string inventory)
    {
        // The same answer replaces hero 1 with one that wears no runes, so a rune taken off must
        // be moved while the old hero still holds it. The inbox holds boxed, which is why winning
        // that rune does not also put it among the runes.
        Merge(
            "{'rewards':[{'key':'rune',"
                + item
                + "}],'heroes':{'1':{'key':'thor.blue','runes':[]}},'syncDB':{'inbox':{'boxed':{'uid':'boxed'}}}}"
        );
        // Each rune is written as uid:position:level, and the texts are sorted so that the order
        // of the dictionary does not matter.
        Assert.Equal(
            inventory,
            string.Join(' ', Save.getRunes().Select(rune => $"{rune.Key}:{rune.Value.p}:{rune.Value.l}").Order())
        );
    }

    [Fact]
    public void TheAlbumSeesHeroesAsTheCollectionGrows()
    {
        static HeroBasicInfo Card(string key, int evolve) => new() { key = key, evolve = evolve };
        Assert.True(Save.HaveHero(Card("thor.blue", 0)));
        Assert.False(Save.HaveHero(Card("thor.blue", 1)));
        Assert.False(Save.HaveHero(Card("bowman.dark", 0)));
        Assert.False(Save.HaveAvatar(Card("thor.green", 1)));

        Merge("{'heroes':{'1':{'key':'thor.blue','tier':3,'level':1,'evolve':1},'3':{'key':'bowman.dark'}}}");
        Assert.True(Save.HaveHero(Card("thor.blue", 1)));
        Assert.True(Save.HaveHero(Card("bowman.dark", 0)));
        Assert.False(Save.HaveHero(Card("thor.green", 1)));
        // An avatar needs the evolution but not the colour: the evolved thor.blue is enough for
        // thor.green, which HaveHero still refuses.
        Assert.True(Save.HaveAvatar(Card("thor.green", 1)));
    }

    [Fact]
    public void AnAnswerThatArrivesLateLeavesNewerHeroesAlone()
    {
        Merge("{'serverTS':'2000','heroes':{'1':{'key':'thor.blue','locked':1},'3':{'key':'bowman.dark'}}}");
        // Hero 3 is used up here, so the older answer that follows, which still lists it, must
        // neither bring it back nor unlock hero 1.
        Merge("{'serverTS':'3000','materials':['3']}");
        Merge("{'serverTS':'1000','heroes':{'1':{'key':'thor.blue','locked':0},'3':{'key':'bowman.dark'}}}");
        Assert.Equal((1, null), (Save.getSavedHeroInfo("1")!.locked, Save.getSavedHeroInfo("3")));

        Merge("{'serverTS':'4000','heroes':{'1':{'key':'thor.blue','locked':0}}}");
        Assert.Equal(0, Save.getSavedHeroInfo("1")!.locked);
    }

    [Fact]
    public void HeroesAreUpdatedInPlaceMarkedAndUsedUp()
    {
        // Taken before the merge on purpose: the new tier shows up through this reference only if
        // the saved hero is changed and not replaced.
        var thor = Save.getSavedHeroInfo("1")!;
        Merge("{'heroes':{'1':{'key':'thor.blue','tier':3,'level':1,'evolve':1},'3':{'key':'bowman.dark'}}}");
        Assert.Equal((3, 1), (thor.tier, thor.skills!.Length));
        Assert.True(App.getQuests().isCompleted("q1_tierup_1"));
        Assert.Equal(["thor_blue_0", "perro1_red_0", "thor_blue_1", "bowman_dark_0"], Save.getMyCollection());
        // Only hero 3 is marked, as hero 1 was already owned. A new MemNewHeroesUIDS is made for
        // each reading, so the mark has to come from what was stored.
        Assert.Equal(["3"], new MemNewHeroesUIDS().uids());

        Merge("{'materials':['3']}");
        Assert.Null(Save.getSavedHeroInfo("3"));
        Assert.Empty(new MemNewHeroesUIDS().uids());
    }

    [Fact]
    public void ALevelUpOpensWhatTheLevelUnlocks()
    {
        // The player is at level 5 already, so this is no level-up and gives false, but the xp is
        // taken in all the same.
        Assert.False(
            Save.consumeRewardPlayerLevel(
                Sample.Read<ServerRewards>("{'syncDB':{'playerLevelInfo':{'level':5,'xp':8}}}")
            )
        );
        Assert.Equal(8, Save.getPlayerInfo().xp);
        // Level 10 opens the first chapter of history_1 but not yet that of history_2.
        Merge("{'syncDB':{'playerLevelInfo':{'level':10}}}");
        Assert.Equal(
            (true, false),
            (Save.wasMissionUnlocked("history_1", 0, 0), Save.wasMissionUnlocked("history_2", 0, 0))
        );
        Assert.Equal(10, Percent("q2_levelup_player_100"));
    }

    [Theory]
    [InlineData("clockOffer", "")]
    [InlineData("clockOffer", "[1]")]
    [InlineData("temporalOffers", "oops")]
    public void ABrokenOfferDoesNotEndTheMerge(string key, string sub)
    {
        // The broken offers are meant to be logged, so both messages are announced before the
        // merge.
        Client.Log.Tolerate("unreadable item");
        Client.Log.Tolerate("JSON Deserialize error");
        Save.applyRewards(
            new()
            {
                rewards = [new(null, key, sub, 0)],
                syncDB = new() { gold = 77 },
            }
        );
        Assert.Equal(77, Save.getGold());
    }

    [Theory]
    [InlineData("Probe,param=a", true)]
    [InlineData("inner/Probe", false)]
    [InlineData("..Probe", false)]
    public void AServerDialogNeedsAPlainName(string dialog, bool shown)
    {
        // The family answers to any name under this folder, so a dialog that does not appear was
        // refused for its name and not for want of a window.
        Resources.Catalog.Family<Template>("UI/Windows/Server/", _ => new("Probe", () => new("Probe")));
        Save.applyRewards(new() { showDialog = dialog });
        Save.showPendingOffers();
        Assert.Equal(shown, SceneObject.Find("Probe") is not null);
        // The pending dialog is cleared whether it was shown or refused, so a bad name is not
        // tried again.
        Assert.Null(Save.cachePendingDialog);
    }
}
