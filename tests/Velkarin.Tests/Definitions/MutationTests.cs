/*
 * Feeds damaged JSON to the document loaders and to the merging of server results, to show that
 * bad input is either refused as a whole or taken in completely. Mutations makes the damaged
 * texts, with Pick choosing where to strike. Survives loads each text into a fresh document and
 * hands it to a check along with the outcome of the load. The server results go a different way:
 * those that can be read are merged into a newly loaded save.
 */
using System.Text.Json.Nodes;
using Velkarin.Content.Documents;
using Velkarin.Game;
using Velkarin.Game.Definitions;
using Velkarin.Game.Player;
using Velkarin.Game.Tutorial;

namespace Velkarin.Tests.Definitions;

public class MutationTests : ClientTest
{
    public MutationTests() => Client.Log.Tolerate("");

    /// <summary>Copies of a text with members dropped, kinds swapped or the end cut off.</summary>
    static IEnumerable<string> Mutations(string json, int count)
    {
        // One value of each JSON kind, plus edge cases such as a negative number and an array
        // holding null, so a member can turn into something its reader did not expect.
        string[] strangers = ["null", "-7", "\"x\"", "\"\"", "[]", "{}", "[null]", "true"];
        // The fixed seed yields the same texts on every run, so a failure can be repeated.
        var random = new Random(5);
        for (var i = 0; i < count; i++)
        {
            // Parsing again for each text keeps the changes of one from piling up in the next.
            var root = JsonNode.Parse(json)!;
            // The upper bound is exclusive, so a text gets one to three attempts at a change.
            for (var changes = random.Next(1, 4); changes > 0; changes--)
            {
                // Pick returns null when it lands on a JSON null or finds no children. That
                // attempt is then lost, so a text may end up with fewer changes than were drawn.
                if (Pick(root, random) is not { Parent: { } parent } victim)
                    continue;
                // Object members are dropped one time in three and otherwise replaced; array
                // elements are always replaced. The stranger is parsed anew each time because a
                // JsonNode can have just one parent.
                if (parent is JsonObject owner && random.Next(3) == 0)
                    owner.Remove(victim.GetPropertyName());
                else
                    victim.ReplaceWith(JsonNode.Parse(strangers[random.Next(strangers.Length)]));
            }
            var text = root.ToJsonString();
            // Texts 0, 10, 20 and so on are cut at a random point before their last character. The
            // root is an object or array, so its closing bracket is lost and the text cannot be
            // valid JSON.
            yield return i % 10 == 0 ? text[..random.Next(text.Length)] : text;
        }
    }

    // A walk from the root hits the few members that give a document its shape as often as its many leaves.
    static JsonNode? Pick(JsonNode node, Random random)
    {
        JsonNode?[] children = node switch
        {
            JsonObject members => [.. members.Select(member => member.Value)],
            JsonArray elements => [.. elements],
            _ => [],
        };
        var child = children.Length == 0 ? null : children[random.Next(children.Length)];
        // The walk stops at a child one time in four and otherwise goes deeper. When the deeper
        // step finds nothing, as at a leaf, the child itself is the answer.
        return child is null || random.Next(4) == 0 ? child : Pick(child, random) ?? child;
    }

    /// <summary>
    /// The md5 serves as the witness of a load: it must change exactly when Load reports success,
    /// so a refused text may not leave its mark on the document.
    /// </summary>
    static void Survives<T>(string json, Action<T, bool> check, int count = 300)
        where T : DefinitionDocument, new()
    {
        foreach (var text in Mutations(json, count))
        {
            var document = new T();
            var unloaded = document.md5;
            var loaded = document.Load(text);
            Assert.Equal(loaded, document.md5 != unloaded);
            check(document, loaded);
        }
    }

    [Fact]
    public void ADamagedDocumentLoadsWholeOrNotAtAll()
    {
        Survives<GameConfig>(
            Sample.ConfigJson,
            (document, loaded) => Assert.Equal(loaded, document.getData() is not null)
        );
        Survives<HeroList>(
            Sample.HeroesJson,
            (heroes, loaded) =>
            {
                Assert.True(loaded || heroes.All.Count == 0);
                // Holds for whatever heroes came through: the stats have one skill more than
                // useSkills lists, so the two entries of bowman.dark make three skills.
                Assert.All(
                    heroes.All,
                    hero => Assert.Equal(hero.useSkills.Length + 1, new HeroStats(hero.stats).skills.Length)
                );
            }
        );
        // history_2 is absent from the JSON and derived on loading, so equal lengths show that
        // derivation was completed along with the load.
        Survives<ChapterList>(
            Sample.CampaignJson,
            (campaign, loaded) =>
                Assert.Equal(loaded ? campaign.Chapters("history").Length : 0, campaign.Chapters("history_2").Length)
        );
        Survives<Quests>(
            Sample.QuestsJson,
            (quests, loaded) =>
            {
                Assert.True(loaded || quests.GetAllQuests().Count == 0);
                Assert.All(quests.GetAllQuests(), quest => Assert.NotNull(quests.GetQuest(quest.uid)));
            }
        );
        Survives<Shop>(
            GameDocuments.Read("shop"),
            (shop, loaded) => Assert.Equal(loaded, shop.getData()?.gems is not null)
        );
        // Neither entry has a start time, and the second has no definition. The time left must
        // stay below zero however the text was damaged.
        Survives<EventList>(
            """[{"name":"a","definition":{"len":2,"missions":[{}]}},{"name":"b"}]""",
            (events, loaded) => Assert.True(events.TimeLeft("a") < 0 && (loaded || events.Count() == 0))
        );
        Survives<DailyRewardConfig>(
            Sample.CalendarJson,
            (calendar, loaded) => Assert.True(loaded || calendar.get().rewards is null)
        );
        Survives<StoryConfig>(
            GameDocuments.Read("story"),
            (story, loaded) => Assert.True(loaded || story.get().data is null),
            50
        );
        Survives<TutorialManager.Definition>(
            GameDocuments.Read("tutorial"),
            (steps, loaded) => Assert.True(loaded || steps.getData().Count == 0),
            50
        );
    }

    [Fact]
    public void ADamagedResultIsUnreadableOrMergesToItsEnd()
    {
        // The ids tie in with Sample.SaveJson: hero 1 exists there and wears the rune "worn",
        // "spare" lies in the inventory, and hero 3 is new. Renaming them on one side would make
        // the merge miss its targets.
        const string json = """
            {"unlocked":{"chapterGroup":"history_1","chapter":1,"mission":1}, "materials":["2"], "friends":{"7":{"hero":{}}},
             "rewards":[{"key":"missionStars","sub":"history-0-1","quantity":3}, {"key":"clockOffer","sub":"{}"},
               {"key":"rune","sub":"won","runeInfo":{"uid":"r"}}, {"key":"rune","sub":"equip","uid":"worn","quantity":-1},
               {"key":"rune","sub":"upgrade","uid":"spare","runeInfo":{"l":2,"o":["atk_1"]}}, {"key":"dailyReward","sub":"consumed","quantity":1}],
             "heroes":{"1":{"key":"thor.blue","tier":2,"level":4,"skills":[1],"runes":[]}, "3":{"key":"bowman.dark"}},
             "tower":{"floors":[{}]}, "syncDB":{"gold":1,"cubes":{"XBasic":2},"timers":{"tower":5},"xpBoost":{"gym":{}},
               "inbox":{"i":{"uid":"i"}},"quests":{"daily":{"a":1},"others":{}}}}
            """;
        // RecordOrNull gives null for an unreadable text and OfType drops the nulls, so the loop
        // sees results that were parsed, though their members may still be missing or odd.
        foreach (var result in Mutations(json, 500).Select(Parsing.RecordOrNull<ServerRewards>).OfType<ServerRewards>())
        {
            // Save is static and keeps what was merged, so each result needs a newly loaded game
            // to start from.
            App.loadSavedGame(Sample.SaveJson);
            // Set after the mutation so that it is present in each result; finding it in the
            // pending dialog afterwards shows that the merge got that far.
            result.showDialog = "last";
            Save.applyRewards(result);
            Assert.Equal("last", Save.cachePendingDialog);
            Assert.All(Save.getSavedHeroesInfo().Values, hero => Assert.NotNull(hero.key));
        }
    }
}
