/*
 * Opens the alliance window and builds the records that scripts feed it. AnswerNext plans a reply
 * in the faulty backend, and Feed then sends the request that uses it up, so the record reaches
 * the game through its usual handling of answers. Alliance, Details, Card and Pilot make the
 * sample data, with fixed names and numbers but with rewards, heroes and the season's start taken
 * from the running game.
 */
using Velkarin.Server;

namespace Velkarin.Playtest;

/// <summary>Alliances are locked and ask the backend almost nothing, so scripts open their window and feed it answers.</summary>
static class AllianceSteps
{
    /// <summary>What a mischievous player might call themselves or their alliance.</summary>
    public const string Markup = "<b>Bold</b> <color=red>Bob";

    public static AllianceManager OpenAlliance(this Driver game, params string[] parameters)
    {
        App.NotifyOverlay("open", "alliance");
        AllianceManager.Open(parameters, null);
        return game.WaitFor<AllianceManager>();
    }

    /// <summary>Delivers an answer under a request's tag, by the road that every answer takes.</summary>
    public static void Feed(this Driver game, string tag, ServerRewards record)
    {
        // The answer must be planned before the request is sent, or the request would go to the
        // real backend. The planned answer is only queued during the send and is delivered by a
        // later pump, hence the short wait.
        game.AnswerNext("ClanManager", record);
        App.getNetworkManager().queryEvent("ClanManager", new EventAttributes { ["command"] = tag }, tag, 0);
        game.Wait(.2);
    }

    /// <summary>
    /// Wraps the record as scriptData.result.data. The plan serves one request with this key and is
    /// then gone, so a second request needs a second call.
    /// </summary>
    public static void AnswerNext(this Driver game, string key, ServerRewards record) =>
        game.Network.Answer(key, $"{{\"scriptData\":{{\"result\":{{\"data\":{Util.JSON_Serialize(record)}}}}}}}");

    /// <summary>
    /// The emblem number also decides the id and the mode: emblem 4 gives "team4" and mode 0,
    /// emblem 5 gives "team5" and mode 1. The officers start as an empty collection so that callers
    /// can add to it.
    /// </summary>
    public static ClanExtraData Details(string name, int emblem, int points) =>
        new(emblem, name)
        {
            _id = $"team{emblem}",
            info = "We hold the bridge at dawn.",
            points = points,
            cachedMembers = 4,
            mode = (ClanType)(emblem % 2),
            officers = [],
        };

    /// <summary>A commander, a captain, two soldiers and an applicant.</summary>
    public static ClanManager.ClanData Alliance(string? commanderId)
    {
        var details = Details("Sky Wardens", 4, 3000);
        details.officers!["captain"] = new(1);
        details.joinRequests = new() { ["applicant"] = Pilot("applicant", "Wren", 0, 3) };
        // One object serves as both owner and member, so a change to it shows in both places. His
        // 900 points tie with the captain's and fall below the soldier's 1200, so rank and points
        // disagree. The member "quiet" has no scriptData at all.
        var commander = Pilot(commanderId, "Marlow", 900, 0);
        return new()
        {
            teamId = details._id,
            teamName = details.teamName,
            owner = commander,
            members =
            [
                new() { id = "quiet", displayName = "Quiet" },
                Pilot("soldier", Markup, 1200, 1),
                Pilot("captain", "Juniper", 900, 2),
                commander,
            ],
            extraData = details,
            seasonInfo = new()
            {
                seasonID = (int)(App.getTime().Now() / 1000) - 60,
                days = 6,
                wait = 1,
                clanPoints = new()
                {
                    ["arena"] = [20, 40],
                    ["tower"] = [15],
                    ["cosmus"] = [10],
                    ["cthulhu"] = [10],
                    ["history_0"] = [],
                    ["history_2"] = [6],
                },
            },
            rewards = [.. Tuning.Of<SeasonChestsTuning>().arena.AsEnumerable().Reverse()],
        };
    }

    /// <summary>
    /// The defenders are the first three heroes of the current save, or fewer if it holds fewer, so
    /// a save must be loaded before this is called.
    /// </summary>
    public static ServerRewards Card(string id, string name) =>
        new()
        {
            playerInfo = new()
            {
                info = new()
                {
                    userID = id,
                    name = name,
                    level = 21,
                    avatar = $"{Constants.AVATARS[1]}_0",
                    badges = [1, 4, 7],
                },
                defenders =
                [
                    .. App.getSaveGame()
                        .getData()
                        .player.heroes.Take(3)
                        .Select(hero => new ArenaPlayerDefender { id = hero.Key, info = hero.Value }),
                ],
            },
        };

    /// <summary>
    /// One number sets both level and avatar: look 3 gives level 21 and the avatar at index 3, so
    /// it must be a valid index into AVATARS.
    /// </summary>
    static SocialPlayer Pilot(string? id, string name, int points, int look) =>
        new()
        {
            id = id,
            displayName = name,
            scriptData = new()
            {
                sharedInfo = new()
                {
                    level = 18 + look,
                    clanPoints = points,
                    avatar = $"{Constants.AVATARS[look]}_0",
                },
            },
        };
}
