/*
 * Plays random sequences of events on the server and checks that a client which merges each
 * accepted answer ends up with the same state as one that logs in afresh. Events supplies requests
 * that suit the account, NextRequest picks one and sometimes spoils it, and Play sends 50 of them
 * in a run. On the way, Play checks that a refusal changes nothing, that a repeat has no second
 * effect and that the inventory holds no negative number. The client's side is the static state
 * behind App, so runs must not overlap, and each begins with LogIn.
 */
using System.Text.Json;
using CsCheck;
using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Game.Player;
using Velkarin.Playtest;
using Velkarin.Server;

namespace Velkarin.Tests.Server;

/// <summary>Random runs of valid, spoilt and repeated events, with the client's own merge following along.</summary>
public sealed class ServerPropertyTests
{
    /// <summary>Each makes a request that is likely to be valid for the account. Only events that the client merges belong here.</summary>
    static readonly Func<Random, PlayerAccount, (string Key, object Attributes)>[] Events =
    [
        (_, _) => ("syncPlayer", new { }),
        (random, _) =>
            (
                "ArenaManager",
                new
                {
                    command = AnyOf(random, ["getArena", "getMatches", "collectSafe", "upgradeSafe", "buyArtefact"]),
                    @params = AnyOf(random, ["pay", "pila", "generador", "guante"]),
                }
            ),
        (random, _) =>
            (
                "claimHero",
                new
                {
                    source = "XBasic",
                    currency = "XBasic",
                    free = random.Next(2),
                    multiple = random.Next(2),
                }
            ),
        (random, account) =>
            (
                "heroBoostXP",
                new { heroUID = account.Player.heroes.Keys.First(), materials = $"[\"h{random.Next(25)}\"]" }
            ),
        (random, account) => ("syncPlayer", new { levelEnter = Level(random, account) }),
        (random, account) => ("syncPlayer", new { levelEnter = Level(random, account) }),
        (random, account) =>
            (
                "claimLevelReward",
                new
                {
                    level = Entered(account),
                    heroList = Team(random, account),
                    drops = Drops(random),
                }
            ),
        (random, account) => ("claimLevelReward", new { level = Entered(account), heroList = Team(random, account) }),
        (random, account) =>
            (
                "claimLevelReward",
                new
                {
                    level = Entered(account),
                    abandon = random.Next(2),
                    drops = Drops(random),
                }
            ),
        (random, _) =>
            (
                "claimLevelReward",
                new
                {
                    level = $"history-0-{random.Next(7)}",
                    quickLoot = 1,
                    drops = Drops(random),
                }
            ),
        (random, _) => ("continueGame", new { Continues = random.Next(30), Event = 0 }),
        (random, _) => ("buyItem", new { uid = random.Next(2) == 0 ? "gold10000" : "XPremium1", type = "gems" }),
        (random, _) => ("claimQuest", new { quid = $"q1_mission_history-{random.Next(10)}_1" }),
        (random, _) => ("claimDailyReward", new { day = random.Next(3) }),
        (_, _) => ("marketManager", new { command = "renew" }),
        (random, account) =>
            (
                "marketManager",
                new
                {
                    command = "buy",
                    uid = AnyOf(random, account.State<ShopStock>().market.list?.Select(item => item.uid) ?? []),
                }
            ),
        (random, account) => ("lockHero", new { uid = AnyOf(random, account.Player.heroes.Keys) }),
        (random, account) => ("heroWiseUp", new { uid = AnyOf(random, account.Player.heroes.Keys) }),
        (random, _) => ("combineCrystal", new { target = $"dark{random.Next(1, 5)}" }),
        (random, _) => ("expandHeroSlots", new { currency = AnyOf(random, ["gold", "gems"]) }),
        (random, account) =>
            (
                "heroTraining",
                new { heroUID = AnyOf(random, account.Player.heroes.Keys.Take(2)), train = random.Next(3) }
            ),
        (random, account) =>
            (
                "RuneManager",
                new
                {
                    command = AnyOf(random, ["equip", "sell"]),
                    runeUID = AnyOf(random, account.Player.runes.Keys),
                    heroUID = AnyOf(random, account.Player.heroes.Keys),
                }
            ),
        (random, account) =>
            (
                "RuneManager",
                new
                {
                    command = "upgrade",
                    runeUID = AnyOf(random, account.Player.runes.Keys),
                    heroUID = "",
                }
            ),
        (random, account) =>
        {
            // Takes the hero with the most runes on, so that unequip and upgrade usually have
            // something to work on. A hero without a rune list counts as null, which MaxBy ranks
            // below any number.
            var (heroUID, hero) = account.Player.heroes.MaxBy(owned =>
                owned.Value.runes?.Count(rune => rune is not null)
            );
            // An empty slot or a missing list gives a null uid, which the server has to refuse
            // without failing.
            return (
                "RuneManager",
                new
                {
                    command = AnyOf(random, ["unequip", "upgrade"]),
                    runeUID = hero.runes?[random.Next(6)]?.uid,
                    heroUID,
                }
            );
        },
        (random, _) =>
            (
                "claimQuest",
                new { quid = AnyOf(random, App.getQuests().GetAllQuests().Take(20).Select(quest => quest.uid)) }
            ),
        (random, account) => ("claimInbox", new { uid = AnyOf(random, account.Inbox.Select(entry => entry.uid!)) }),
        (random, _) => ("claimDailyReward", new { day = 0, type = AnyOf(random, ["", "beginnerReward"]) }),
        (random, _) => ("TowerManager", new { command = random.Next(4) == 0 ? "complete" : "get" }),
    ];

    /// <summary>
    /// Values put in place of a good attribute: wrong types, extreme numbers, broken JSON and
    /// malformed names. The server may refuse them or cope, but must not answer with an error.
    /// </summary>
    static readonly object?[] Nonsense =
    [
        null,
        -1,
        0,
        int.MaxValue,
        "",
        "[1]",
        "{",
        """{"gold":-9}""",
        "history--1-0",
        "h1",
    ];

    [Fact]
    public void TheClientThatMergesEveryAnswerAgreesWithAFreshLogin()
    {
        // Started before the runs, because they work through App's client state. Each run then
        // loads its own player's save over it.
        using var game = new Driver();
        game.Launch();
        game.SignIn();
        Action<Call>[] accounts = [PreparedAccounts.PastTutorial, PreparedAccounts.MidGame, PreparedAccounts.Hoarder];

        // The seed drives the choice of events, the clock's steps and the number given to
        // TestPlayer, so a failing seed and account can be run again. One thread only, because all
        // runs share App.
        Gen.Select(Gen.Int, Gen.Int[0, accounts.Length - 1])
            .Sample((seed, account) => Play(new Random(seed), accounts[account]), iter: 24, threads: 1);
        Assert.Empty(game.Log.Faults);
    }

    static void Play(Random random, Action<Call> prepare)
    {
        using var player = new TestPlayer(prepare, random.Next());
        LogIn(player);
        for (var step = 0; step < 50; step++)
        {
            // Usually one minute passes. One time in eight the clock jumps by -300 to 1999
            // minutes, from five hours back to more than 33 hours on, so runs also cross days and
            // meet a clock set back.
            player.Clock.Advance(TimeSpan.FromMinutes(random.Next(8) == 0 ? random.Next(-300, 2000) : 1));
            var request = NextRequest(random, player.Account, step);
            // Taken after the clock has moved and right before the request, so that a difference
            // can only come from the request.
            var before = player.Snapshot;
            var answer = player.Ask(request);
            // A refusal is a proper answer with an errorKey in its result. HasErrors means that
            // the request itself failed, which even a spoilt one must not cause.
            Assert.False(answer.HasErrors, $"{request.Key} {request.Attributes}");
            // A refusal must leave the stored account as it was, and its key must have a text
            // without a bracket. Anything else is merged as the client would merge it.
            if (answer.ScriptText("result", "errorKey") is { } error)
            {
                Assert.Equal(before, player.Snapshot);
                Assert.DoesNotContain('[', App.T(error));
            }
            else if (answer.Script("result", "data") is { } data)
                App.getSaveGame().applyRewards(Util.JSON_Deserialize<ServerRewards>(data.ToJsonString()));

            // One time in five the same request goes out again under the same eventID, as a client
            // that missed the answer might do. It must get the same answer word for word and
            // change nothing, and it is not merged a second time.
            if (random.Next(5) == 0)
            {
                before = player.Snapshot;
                Assert.Equal((answer.Json, before), (player.Ask(request).Json, player.Snapshot));
            }
            // In JSON a colon followed by a minus is a negative value, such as "gold":-9, so no
            // amount may have gone below zero.
            Assert.DoesNotContain(":-", Util.JSON_Serialize(player.Stored.inventory));
        }

        // Fetches what time alone has changed since the last merge, so that the client is up to
        // date before it is compared.
        App.getSaveGame().applyRewards(player.Send("syncPlayer"));
        // Must be read before LogIn, which replaces the client's save. Afterwards the comparison
        // would be of the fresh state with itself.
        var merged = Carried();
        LogIn(player);
        Assert.Equal(Carried(), merged);
    }

    static EventRequest NextRequest(Random random, PlayerAccount account, int step)
    {
        var (key, sent) = Events[random.Next(Events.Length)](random, account);
        // Turns the anonymous object into a dictionary by reflection, so that any one attribute
        // can be swapped whatever the event.
        var attributes = sent.GetType()
            .GetProperties()
            .ToDictionary(member => member.Name, member => member.GetValue(sent));
        // One request in five is spoilt. Without attributes there is nothing to swap, and
        // ElementAt would throw.
        if (attributes.Count > 0 && random.Next(5) == 0)
            attributes[attributes.Keys.ElementAt(random.Next(attributes.Count))] = Nonsense[
                random.Next(Nonsense.Length)
            ];
        // Set after the spoiling, so that it is never overwritten: each step needs an id of its
        // own, or it would pass for a repeat of an earlier one.
        attributes["eventID"] = $"NR{step}";
        return new(key, JsonSerializer.Serialize(attributes));
    }

    /// <summary>
    /// Replaces the client's save and inbox with the server's, dropping whatever was merged before.
    /// </summary>
    static void LogIn(TestPlayer player)
    {
        var answer = player.Login();
        App.loadSavedGame(answer.Script("saveGame")!.ToJsonString());
        App.loadInbox(answer.Script("inbox")!.ToJsonString());
    }

    /// <summary>Everything in the client's saved game that a result can carry.</summary>
    static string Carried()
    {
        var player = App.getSaveGame().getData().player;
        // Ordered by group, because a merged save and a loaded one may list the same groups in a
        // different order. The heroes, runes and collection are sorted for the same reason.
        var stars = player.campaign.OrderBy(group => group.Key).Select(group => group.Value).ToList();
        // Only what is listed here is compared, so a new kind of merged data goes unchecked until
        // it is added.
        object?[] parts =
        [
            player.inventory,
            player.slots,
            player.levelInfo,
            Sorted(player.heroes),
            Sorted(player.runes),
            player.collection.Order().ToList(),
            stars,
            player.quests,
            player.logPlayedToday,
        ];
        return Util.JSON_Serialize(parts);

        static List<object?[]> Sorted<T>(Dictionary<string, T> map) =>
            [.. map.OrderBy(entry => entry.Key).Select(entry => new object?[] { entry.Key, entry.Value })];
    }

    /// <summary>Mostly the newest mission of a group, so that the campaign moves on.</summary>
    static string Level(Random random, PlayerAccount account)
    {
        var (group, chapters) = account.Player.campaign.ElementAt(random.Next(account.Player.campaign.Count));
        // Two times in three the last chapter, otherwise any of them, and then its last mission.
        // With three chapters and five missions in the third, that gives group-2-4.
        var chapter = random.Next(3) == 0 ? random.Next(chapters.Count) : chapters.Count - 1;
        return $"{group}-{chapter}-{chapters[chapter].missions.Count - 1}";
    }

    /// <summary>
    /// Shuffles the choices and takes the first. With none to choose from, such as an empty inbox,
    /// it gives "none", so the event is still sent, with a uid that should match nothing.
    /// </summary>
    static string AnyOf(Random random, IEnumerable<string> choices) =>
        choices.OrderBy(_ => random.Next()).FirstOrDefault("none");

    /// <summary>
    /// Falls back to the first mission when no battle was entered, so claims without an entry are
    /// tried as well.
    /// </summary>
    static string Entered(PlayerAccount account) => account.Ledger.battle?.level ?? "history-0-0";

    /// <summary>
    /// Up to four heroes, each with a 1, or with a 0 one time in six. The map is sent as JSON text
    /// inside the attributes, as the drops are.
    /// </summary>
    static string Team(Random random, PlayerAccount account) =>
        JsonSerializer.Serialize(
            account.Player.heroes.Keys.Take(4).ToDictionary(uid => uid, _ => random.Next(6) == 0 ? 0 : 1)
        );

    /// <summary>
    /// Up to 4999 gold and 4 gems, as the upper bound of Next is left out.
    /// </summary>
    static string Drops(Random random) =>
        JsonSerializer.Serialize(new { gold = random.Next(5000), gems = random.Next(5) });
}
