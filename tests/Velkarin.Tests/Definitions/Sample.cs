/*
 * Supplies the shared sample documents and the helpers that load them. The constants are JSON
 * texts, some put together from smaller fragments, and Config, Heroes and Campaign pass them
 * through the game's own loaders and return fresh objects. Tests state expected results worked out
 * from these numbers, so a change here has to be traced to the tests that use it.
 */
using Velkarin.Game;
using Velkarin.Game.Definitions;

namespace Velkarin.Tests.Definitions;

/// <summary>Small documents with numbers that can be worked by hand, so that tuning the game changes no test.</summary>
public static class Sample
{
    /// <summary>
    /// Other checks lean on several of these values: hellBalance yields the minion factors of the
    /// hardest difficulty, enemyDistributionMode 1 is the default for waves, and unlocks decides
    /// when daily quests begin to count.
    /// </summary>
    public const string ConfigJson = """
        {"evolution":[1,1,1.1,1.1,1.1,1.1,1.1], "tierBaseFactor":[1,1,1.5,2,3,4,5],
         "heroDrop":[{"key":"gold","range":[10,12],"p":99,"levelScale":1.5,"tierScale":2},
                     {"key":"gems","range":[1,1],"p":0,"levelScale":1,"tierScale":1}],
         "creationTokens":{"baseCost":100,"tierTokensMultiplier":10,"tierCostMultiplier":3,"specialCost":3},
         "heroSlots":{"baseSlots":20,"baseGold":1000,"baseGems":10,"goldMultiplier":500,"slotsIncrease":5},
         "gameData":{"enemyDistributionMode":1,"trainingXPHour":3600,"marketSlotCostScale":50},
         "hellBalance":{"baseMinions":1.1,"baseBoss":1,"minionsScale":0.05,"bossScale":0.5},
         "safe":{"baseProd":50,"prodPercUpgrade":15}, "energy":{"reloadInterval":360.9},
         "artefacts":{"guante":{"cost":[10,20],"power":[5,10]}, "generador":{"cost":[10],"power":[60]}},
         "runes":{"maxLevel":15,"mainBonusMaxLvl":20,"baseCostRemove":1050,"tierScaleRemove":2,
                  "baseCostUpgrade":[1050,2000],"tierScaleUpgrade":1.1,"baseSell":[100,500],"tierScaleSell":[1,1.5],
                  "setEffects":{"atk":15},"setPieces":{"atk":2},"mainStats":{"atk":["10_1.5"]}},
         "tokens":{"baseSell":[10,15],"tierScaleSell":[1,1.5]}, "clan":{"basePoints":1250,"levelPointsScale":1.5},
         "unlocks":{"hardMode":"level_10","hellMode":"level_30","arena":"chapter_1","dailyQuest":"level_3",
                    "tower":"level_20","cosmus":"chapter_3","cthulhu":"chapter_5"}}
        """;

    /// <summary>
    /// A fragment without outer braces, to be placed inside each template. It has three skills, and
    /// the useSkills lists in HeroesJson stay within 0 to 2.
    /// </summary>
    const string Template = """
        "stats":{"critical":10,"evolveStats":{},"skills":[
          {"key":"a","evolution":[{"damage":10}]}, {"key":"b","evolution":[{"power":5}]}, {"key":"c","evolution":[{"chance":5}]}]}
        """;

    /// <summary>
    /// The space in front keeps the quote of the first member apart from the three quotes that open
    /// the raw string.
    /// </summary>
    const string Stats = """ "stats":{"attack":100,"defense":50,"maxHP":1000,"speed":90} """;

    /// <summary>
    /// The part of a key before the dot names the template that the entry builds on. The ogre is
    /// the one boss, and its tier 4 decides the tier of farm minions. Another blue hero may change
    /// the line-up expected there.
    /// </summary>
    public const string HeroesJson = $$$"""
        {"templates":{"bowman":{"tier":1,{{{Template}}} }, "thor":{"tier":2,{{{Template}}} }, "perro1":{"tier":1,{{{Template}}} },
                      "ladydragon":{"tier":3,{{{Template}}} }, "snack":{"tier":1,{{{Template}}} },
                      "ogre":{"tier":4,"isBoss":true,{{{Template}}} } },
         "sustances":{"bowman.dark":{"showCard":true,"useSkills":[2,0],"evolve":{"dark1":2},{{{Stats}}} },
                      "bowman.green":{ {{{Stats}}} }, "bowman.blue":{ {{{Stats}}} }, "thor.blue":{"showCard":true,"evolve":{"blue1":1},{{{Stats}}} },
                      "perro1.red":{"showCard":true,{{{Stats}}} }, "ladydragon.blue":{ {{{Stats}}} },
                      "snack.red":{"type":"food",{{{Stats}}} }, "ogre.blue":{"useSkills":[1],{{{Stats}}} } } }
        """;

    /// <summary>
    /// The second mission is empty but still counts, so each chapter has a mission 1. Members left
    /// out are part of the sample too: perro1.red has no level and is read as level 1.
    /// </summary>
    const string Chapter = """
        {"runeReward":{"key":"rune"}, "missions":[{"battleGroup":"4P_430","specialFeatures":{"type":1},"enemies":[
          {"key":"ogre.blue","level":5,"boss":true}, {"key":"thor.blue","level":2}, {"key":"perro1.red","tier":3}]}, {}]}
        """;

    /// <summary>
    /// Four history chapters make index 3 the last. The harder history_1 and history_2 are left out
    /// since loading derives them from history.
    /// </summary>
    public const string CampaignJson =
        $$"""{"history":[{{Chapter}},{{Chapter}},{{Chapter}},{{Chapter}}], "cosmus":[{{Chapter}}]}""";

    /// <summary>
    /// The uids used in the tests follow from key, sub, quantity and extra, so editing an entry
    /// renames its quest. Order matters as well: the first two entries under "quest" are picked by
    /// position.
    /// </summary>
    public const string QuestsJson = """
        {"daily":[{"key":"mission","quantity":2}, {"key":"specialMission","sub":"arena"}, {"key":"daily"}],
         "quest":[{"key":"mission","sub":"history-0"}, {"key":"mission","sub":"history-0","extra":["3Stars"]},
                  {"key":"tierup","dependant":"q1_mission_history-0_1"}, {"key":"mission","sub":"tutorial"}],
         "achievement":[{"key":"mission","quantity":100}, {"key":"mission","sub":"history_1","quantity":100},
           {"key":"islandZ","sub":"cosmus-1","quantity":100}, {"key":"defeat","sub":"enemy","quantity":100},
           {"key":"specialMission","sub":"arena","quantity":100}, {"key":"specialMission","sub":"arena","quantity":100,"extra":["win"]},
           {"key":"rune","sub":"enhance","quantity":100}, {"key":"levelup","sub":"rune","quantity":100},
           {"key":"levelup","sub":"player","quantity":100}, {"key":"consume","sub":"gem","quantity":100},
           {"key":"collect","sub":"gold","quantity":1000}]}
        """;

    public const string CalendarJson =
        """{"rewards":[{"key":"currency"},{"key":"cube"}],"beginnerRewards":[{"key":"cube"}]}""";

    /// <summary>
    /// Tests rely on player level 5, the stars 3 and 1 in the first chapter, the account id p1, and
    /// the runes "worn" on hero 1 and "spare" in the inventory.
    /// </summary>
    public const string SaveJson = """
        {"_id":"p1","player":{"slots":20,"levelInfo":{"level":5},"tutorialStatus":{"main":36,"events":[]},
          "inventory":{"gold":500,"gems":50,"cubes":{"XBasic":1}},
          "heroes":{"1":{"key":"thor.blue","tier":2,"level":3,"skills":[1],"runes":[null,null,{"uid":"worn"}]},
                    "2":{"key":"perro1.red","tier":1,"level":1}},
          "runes":{"spare":{"uid":"spare","l":1,"t":1,"o":["atk_10"]}}, "collection":[], "timers":{},
          "campaign":{"history":[{"missions":[{"stars":3},{"stars":1}]}]},
          "dailyRewards":{"status":[1,0,0]}, "quests":{"daily":{},"others":{}}}}
        """;

    /// <summary>
    /// Each call parses the text again, so a caller may change the returned data for its own use.
    /// </summary>
    public static GameConfig.Data Config() => Loaded<GameConfig>(ConfigJson).getData();

    public static HeroList Heroes() => Loaded<HeroList>(HeroesJson);

    public static ChapterList Campaign()
    {
        var campaign = new ChapterList();
        // This longer form of Load also takes the heroes and the hell balance, from which the
        // factors of the hardest difficulty are derived.
        Assert.True(campaign.Load(CampaignJson, null, Heroes(), Config().hellBalance));
        return campaign;
    }

    /// <summary>
    /// Lets tests write JSON with single quotes. Every apostrophe is swapped, so a value that
    /// contains one would break the text.
    /// </summary>
    public static T Read<T>(string json) => Util.JSON_Deserialize<T>(json.Replace('\'', '"'));

    static T Loaded<T>(string json)
        where T : DefinitionDocument, new()
    {
        var document = new T();
        // Asserting here makes a sample that no longer loads fail at once, and not later as a
        // puzzling wrong value.
        Assert.True(document.Load(json));
        return document;
    }
}
