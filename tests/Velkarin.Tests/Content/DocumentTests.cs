/*
 * Checks the shipped documents against each other without starting a client. Most tests begin from
 * the catalogue, which is built anew for each test, or from Missions and Promised, which flatten
 * it into one list of missions and one of rewards and also serve DocumentContentTests. Other tests
 * parse a single document into its record, and EveryValueOfADocumentIsRead writes that record out
 * again so that Unread can compare it with the source. Where a rule depends on behaviour, the test
 * runs the game's wave generator or grants the rewards to a test player and inspects the outcome.
 */
using System.Text.Json.Nodes;
using Velkarin.Content.Documents;
using Velkarin.Game;
using Velkarin.Game.Definitions;
using Velkarin.Game.Tutorial;
using Velkarin.Playtest;
using Velkarin.Server;

namespace Velkarin.Tests.Content;

/// <summary>Loads the shipped documents and follows their references to each other.</summary>
public sealed class DocumentTests
{
    /// <summary>
    /// The first part of each mission key, followed by the chapter and the mission, both counted
    /// from zero: history_1-0-2 is the third mission of the first chapter. A group name must not
    /// contain a hyphen, because keys are split at hyphens below.
    /// </summary>
    static readonly string[] Groups = ["history", "history_1", "history_2", "cosmus", "cthulhu"];
    /// <summary>
    /// Serves both as the ending of a hero key, as in bowman.dark, and as the start of a crystal
    /// key, as in dark1. The count of five variants is written out separately and has to change
    /// with this list.
    /// </summary>
    static readonly string[] Colours = ["red", "green", "blue", "light", "dark"];

    readonly Catalogue catalogue = new(GameDocuments.Read);

    /// <summary>Every mission of the campaign, in all difficulties, by its key.</summary>
    internal static IEnumerable<(string Key, ChapterMission Mission)> Missions(Catalogue catalogue) =>
        from chapters in Groups
        from chapter in catalogue.Chapters(chapters).Index()
        from mission in chapter.Item.missions.Index()
        select ($"{chapters}-{chapter.Index}-{mission.Index}", mission.Item);

    /// <summary>Everything that a document promises the player.</summary>
    internal static IEnumerable<RewardItem> Promised(Catalogue catalogue) =>
        [
            .. Missions(catalogue)
                .SelectMany(level => level.Mission.rewards!)
                .Select(drop => new RewardItem(null, drop.key, drop.sub, drop.quantity) { tier = drop.tier }),
            .. catalogue
                .Chapters("history")
                .SelectMany(chapter => chapter.chapterReward!.Values)
                .SelectMany(items => items),
            .. catalogue.Quests.All().SelectMany(quest => quest.rewards),
            .. catalogue.DailyRewards.rewards!,
            .. catalogue.DailyRewards.beginnerRewards!,
        ];

    [Fact]
    public void TheDocumentsLoadWithoutAWarning()
    {
        using var log = new LogWatch();
        // Loads the catalogue again, because the one in the field was built before the log was
        // being watched.
        _ = new Catalogue(GameDocuments.Read);
        Assert.True(new Shop().Load(GameDocuments.Read("shop")));
        Assert.True(new TutorialManager.Definition().Load(GameDocuments.Read("tutorial")));
        Assert.True(new EventList().Load(GameDocuments.Read("events")));
        Assert.True(new StoryConfig().Load(GameDocuments.Read("story")));
        Assert.DoesNotContain(log.Entries, entry => entry.Level != LogLevel.Info);
    }

    // The reader skips what it does not know or cannot fit, so a misspelt key would otherwise go unnoticed.
    [Theory]
    [InlineData("gameConfig", typeof(GameConfig.Data))]
    [InlineData("heroes", typeof(HeroProperty))]
    [InlineData("campaign", typeof(ChapterList.Data))]
    [InlineData("quests", typeof(Quests.Property))]
    [InlineData("shop", typeof(Shop.Data))]
    [InlineData("dailyReward", typeof(DailyRewardConfig.Property))]
    [InlineData("tutorial", typeof(TutorialManager.Definition.Data))]
    [InlineData("story", typeof(StoryConfig.Property))]
    [InlineData("events", typeof(List<EventList.Item>))]
    public void EveryValueOfADocumentIsRead(string name, Type record)
    {
        var json = GameDocuments.Read(name);
        // The record type is known only at run time, so the generic method is closed by
        // reflection. Finding it by name alone needs JSON_Deserialize to have a single public
        // overload.
        var read = typeof(Util)
            .GetMethod(nameof(Util.JSON_Deserialize))!
            .MakeGenericMethod(record)
            .Invoke(null, [json]);
        // Only what the source holds is compared, so defaults that the writer adds do no harm. If
        // b is unknown to the record, {"a":1,"b":2} comes back as {"a":1} and "$.b" is reported.
        // An array of another length is reported as a whole, and numbers may differ by less than
        // 0.0001.
        Assert.Empty(Unread(JsonNode.Parse(json), JsonNode.Parse(Util.JSON_Serialize(read))));
    }

    [Fact]
    public void EveryAvatarComesInFiveDifferentColours()
    {
        Assert.All(
            Constants.AVATARS,
            avatar =>
            {
                var variants = Colours
                    .Select(colour => catalogue.Heroes.Item($"{Util.getHeroBase(avatar)}.{colour}")!)
                    .ToList();
                Assert.Equal(
                    5,
                    variants.DistinctBy(hero => (hero.stats.attack, hero.stats.defense, hero.stats.maxHP)).Count()
                );
                // The rule holds in both directions: a hero with skills to use must be able to
                // evolve and have stats for it, and a hero without them must not have both.
                Assert.All(
                    variants,
                    hero =>
                        Assert.Equal(hero.useSkills!.Length > 0, hero.canEvolve() && hero.stats.evolveStats is not null)
                );
            }
        );
    }

    [Fact]
    public void ASkillKeyMeansTheSameOnEveryHero()
    {
        var templates = Util.JSON_Deserialize<HeroProperty>(GameDocuments.Read("heroes")).templates;
        var skills = templates.Values.SelectMany(hero => hero.stats.skills).GroupBy(skill => skill.key).ToList();

        // Assert.All passes on an empty list, so this lower bound keeps the next check from
        // succeeding on a document that was hardly read.
        Assert.True(skills.Count >= 60);
        Assert.All(skills, copies => Assert.Single(copies.Select(skill => Util.JSON_Serialize(skill)).Distinct()));
    }

    [Fact]
    public void EveryRuneUpgradeRaisesItsMainStat()
    {
        // Each level is compared with the next, and an equal value counts as a stall just as a
        // lower one does. Tiers count from 1; with a maxLevel of 12, the levels run from 1 to 10
        // and the last comparison is 11 against 10.
        var runes = catalogue.Config.runes;
        var stalls =
            from line in runes.mainStats
            from tier in Enumerable.Range(1, line.Value.Count)
            from level in Enumerable.Range(1, runes.maxLevel - 2)
            where runes.MainValue(line.Key, tier, level + 1) <= runes.MainValue(line.Key, tier, level)
            select $"{line.Key} tier {tier} level {level}";
        Assert.Empty(stalls);
    }

    [Fact]
    public void EveryMissionFillsItsWavesWithHeroesThatExist()
    {
        using var log = new LogWatch();
        // The fixed seed makes the generated waves the same on each run, so a failure can be
        // repeated.
        var generator = new WaveGenerator(catalogue.Heroes, catalogue.Config, new Random(1));
        // Three history groups of nine chapters with seven missions each make 189; cosmus and
        // cthulhu missions are not meant to count here.
        Assert.Equal(3 * 9 * 7, Missions(catalogue).Count(level => Util.isLevelHistory(level.Key)));
        Assert.All(
            Missions(catalogue),
            level =>
            {
                var (key, mission) = level;
                Assert.Matches($"^{mission.maxHeroSlots}P_[1-5](00|[1-5][0-5])$", mission.battleGroup);
                foreach (
                    var (index, wave) in generator.Generate(mission, key, mission.maxHeroSlots, null)!.battles.Index()
                )
                {
                    // The digits after the prefix give the fewest enemies of each wave: 3P_342
                    // asks for at least 3, 4 and 2. The offset of 3 skips "3P_", so it holds only
                    // while maxHeroSlots has one digit.
                    Assert.True(wave.enemyCount() >= mission.battleGroup![3 + index] - '0', key);
                    foreach (var enemy in wave.enemies)
                    {
                        var stats = catalogue
                            .Heroes.Item(enemy.key)!
                            .calculateStats(
                                catalogue.Config,
                                enemy.level,
                                enemy.TierIn(catalogue.Heroes),
                                enemy.skills,
                                enemy.evolve
                            );
                        Assert.True(stats is { maxHP: > 0, attack: > 0, speed: > 0 }, enemy.key);
                    }
                }
            }
        );
        Assert.Empty(log.Faults);
    }

    [Fact]
    public void EveryPromisedRewardCanBeGranted()
    {
        using var player = new Server.TestPlayer();
        player.Edit(call => call.Grant(Promised(catalogue)));

        var inventory = player.Stored.inventory;
        Assert.All(
            inventory.cubes.Where(cube => cube.Value > 0),
            cube => Assert.Contains(cube.Key, catalogue.Config.creationCubes)
        );
        // Tokens are stored with an underscore where hero keys have a dot, so bowman_dark is
        // looked up as bowman.dark. The token special belongs to no hero.
        Assert.All(
            inventory.tokens.Keys.Except(["special"]),
            token => Assert.NotNull(catalogue.Heroes.Item(token.Replace('_', '.')))
        );
        Assert.All(
            catalogue
                .Heroes.All.SelectMany(hero => hero.evolve ?? [])
                .Select(cost => cost.Key)
                .Concat(inventory.crystals.Keys),
            crystal => Assert.Matches($"^({string.Join('|', Colours)})[123]$", crystal)
        );
        Assert.All(
            catalogue.Chapters("history"),
            chapter => Assert.Contains(chapter.runeReward!.key, catalogue.Config.runes.setEffects!)
        );
    }

    [Fact]
    public void TheThirdChapterPaysForTheEvolutionLesson()
    {
        var kit = catalogue
            .Chapters("history")[2]
            .chapterReward!["normal"]
            .ToDictionary(item => item.sub, item => item.quantity);

        Assert.Equal(["blue1", "bowman.dark", "dark1", "dark2"], kit.Keys.Order());
        // A cost that the chapter does not hand out at all fails too, since the indexer throws on
        // a missing key.
        Assert.All(catalogue.Heroes.Item("bowman.dark")!.evolve!, cost => Assert.True(kit[cost.Key] >= cost.Value));
    }

    [Fact]
    public void QuestsHaveUniqueUidsAndDependOnlyOnEarlierOnes()
    {
        HashSet<string> known = [];
        foreach (var quest in catalogue.Quests.All())
        {
            // A quest's own uid is added only after this check, so it can depend neither on itself
            // nor on a later quest, which rules out cycles. Apart from earlier quests, only
            // conditions such as c_hardMode or c_level_12 are accepted.
            if (quest.dependant is { } needed && !known.Contains(needed))
                Assert.Matches(@"^c_(hardMode|hellMode|level_\d+)$", needed);
            Assert.True(known.Add(quest.uid), quest.uid);
        }
        Assert.Contains("q0_daily", known);
    }

    [Fact]
    public void QuestsAskOnlyForLevelsAndEnemiesThatTheCampaignHas()
    {
        var missions = Missions(catalogue).ToList();
        // A quest may name a group, a chapter or a single mission, so history-2-3 yields history,
        // history-2 and history-2-3.
        var levels = missions
            .Select(level => level.Key.Split('-'))
            .SelectMany(key => (string[])[key[0], $"{key[0]}-{key[1]}", string.Join('-', key)]);
        var enemies = missions
            .SelectMany(level => level.Mission.enemies)
            .SelectMany(enemy => (string[])[enemy.key, Util.getHeroBase(enemy.key)!]);

        Assert.Empty(Subjects("mission", "islandZ").Except([.. levels, "tower", "tutorial"]));
        Assert.Empty(Subjects("defeat").Except([.. enemies, "enemy"]));

        // OfType drops null, so a quest that names no subject passes.
        IEnumerable<string> Subjects(params string[] kinds) =>
            catalogue
                .Quests.All()
                .Where(quest => kinds.Contains(quest.key))
                .Select(quest => quest.sub)
                .OfType<string>();
    }

    [Fact]
    public void EveryChapterOpensAndClosesWithAStoryInBothLanguages()
    {
        var story = new StoryConfig();
        story.Load(GameDocuments.Read("story"));

        // Missions 0 and 6 are the first and last of the seven in a chapter, so the story must
        // open one and close the other.
        Assert.All(
            Enumerable.Range(0, 9),
            chapter =>
                Assert.True(
                    story.hasStory($"history-{chapter}-0", true) && story.hasStory($"history-{chapter}-6", false)
                )
        );
        Assert.Empty(story.get().data!.Keys.Except(Missions(catalogue).Select(level => level.Key)));
        // Equal texts are taken as a missing translation, so a line that reads the same in both
        // languages fails as well.
        Assert.All(
            story.get().data!.Values.SelectMany(scene => (scene.start ?? []).Concat(scene.end ?? [])),
            line => Assert.True(line is { p: "left" or "right" } && line.txt!["en"] != line.txt["es"])
        );
    }

    /// <summary>The paths of the values that did not survive being read into their record and written again.</summary>
    static IEnumerable<string> Unread(JsonNode? source, JsonNode? written) =>
        (source, written) switch
        {
            (null, _) => [],
            (JsonObject members, JsonObject kept) => members.SelectMany(member =>
                Unread(member.Value, kept[member.Key])
            ),
            (JsonArray items, JsonArray kept) when items.Count == kept.Count => items
                .Zip(kept)
                .SelectMany(pair => Unread(pair.First, pair.Second)),
            (JsonValue value, JsonValue kept) when IsSame(value, kept) => [],
            _ => [source.GetPath()],
        };

    // An enumeration may be given by number, but is written by name.
    static bool IsSame(JsonValue value, JsonValue kept) =>
        value.TryGetValue(out double number)
            ? kept.TryGetValue(out double keptNumber)
                ? Math.Abs(number - keptNumber) < 1e-4
                : kept.TryGetValue(out string? _)
            : JsonNode.DeepEquals(value, kept);
}
