/*
 * Answers the client's arena requests outside battle. Handlers that need a running career go
 * through ArenaCareer.Of, which starts it on the first visit and catches up on seasons and raids.
 * Summary puts a new record with the player's card into call.Result.arena, and Overview adds the
 * rival on offer and the league. The career stores only the id of that rival, and Draw chooses one
 * when there is none. Rankings are built afresh from the rivals' current cards.
 */
using Velkarin.Game.Arena;

namespace Velkarin.Server;

/// <summary>The defence team, the rival on offer, the log and the rankings.</summary>
static class ArenaEvents
{
    public const string Key = ServerEvents.ArenaManager;
    const int TopPlaces = 50,
        Neighbours = 10;

    [ServerEvent(Key, EventCommands.GetArena)]
    static void GetArena(Call call)
    {
        var arena = Overview(call, ArenaCareer.Of(call));
        if (call.OptionalText(ProtocolFields.Params) != "compact")
            arena.rewards = Tuning.Of<SeasonChestsTuning>().arena;
    }

    // The rankings of the alliance window need the player's card.
    [ServerEvent(Key, EventCommands.MenuInfo)]
    static void MenuInfo(Call call)
    {
        // The state is read directly because ArenaCareer.Of would start a career, and refuse the
        // call if the arena is locked or there are no defenders.
        if (call.Account.State<ArenaCareer>().safe is not null)
            Summary(call, ArenaCareer.Of(call));
    }

    [ServerEvent(Key, EventCommands.SetDefenders)]
    static void SetDefenders(Call call)
    {
        // A null marks an empty spot, so the checks on heroes use the filtered team, while the
        // limit on spots counts the nulls too.
        var spots = call.Json<List<string>>(ProtocolFields.Defenders);
        var team = spots.FindAll(uid => uid is not null);
        call.Require(team.Count > 0, ErrorKeys.NoDefenders);
        call.Require(spots.Count <= ArenaRules.DefenderSpots && team.Distinct().Count() == team.Count);
        call.Require(team.TrueForAll(uid => !call.Definition(call.Hero(uid).key).IsFood));
        // The attacks so far met the old team.
        if (call.Account.State<ArenaCareer>() is { safe: not null } career)
            Raids.CatchUp(call, career);
        // The list is stored with its nulls, which keeps each hero on its spot.
        // ArenaCareer.Defenders skips them when it builds the team.
        call.Player.defenders = spots;
    }

    /// <summary>A free refresh that is not due yet leaves the offer as it is.</summary>
    [ServerEvent(Key, EventCommands.GetMatches)]
    static void GetMatches(Call call)
    {
        var career = ArenaCareer.Of(call);
        var isDue = call.Now >= career.freeRefreshTS;
        // Gems are taken only while the free refresh is still waiting. If the client asks to pay
        // at or after freeRefreshTS, it gets the free one.
        var pays = call.Text(ProtocolFields.Params) == "pay" && !isDue;
        if (pays)
            call.Charge("gems", call.Config.arena.updateCost);
        if (pays || isDue)
        {
            career.offeredRival = Draw(call, career);
            // A paid refresh also restarts the wait for the free one.
            career.freeRefreshTS = call.Now + ArenaCareer.Numbers.freeRefreshSeconds;
        }
        Overview(call, career);
    }

    [ServerEvent(Key, EventCommands.GetRivalDefenders)]
    static void GetRivalDefenders(Call call)
    {
        var rival = Rivals.Get(call, call.Text(ProtocolFields.Params));
        call.Result.arena = new()
        {
            serverTag = "RIVAL",
            info = ArenaCareer.Of(call).Card(call, rival),
            defenders = rival.Team,
        };
    }

    [ServerEvent(Key, EventCommands.GetLog)]
    static void GetLog(Call call)
    {
        var career = ArenaCareer.Of(call);
        // Summary has already placed the record in the result, so setting logs here completes it.
        // ToDictionary throws on a repeated key, so match ids must be unique within each log.
        Summary(call, career).logs = new()
        {
            attacks = career.attacks.ToDictionary(entry => entry.arenaMatchID),
            defenses = career.defenses.ToDictionary(entry => entry.arenaMatchID),
        };
    }

    /// <summary>
    /// The slice throws if there are fewer than 50 cards. The ranking holds the player and
    /// ArenaTuning.rivals others, so that number must be at least 49.
    /// </summary>
    [ServerEvent(Key, EventCommands.GetRanking_Top50)]
    static void GetTop(Call call) => call.Result.ranking = Ranking(call)[..TopPlaces];

    [ServerEvent(Key, EventCommands.GetRanking_MyRank)]
    static void GetNeighbours(Call call)
    {
        var ranking = Ranking(call);
        var own = ranking.FindIndex(card => card.userID == call.Account.Id);
        // Skip treats a negative count as zero. At index 30 the window is 20 to 40; at index 3 it
        // is 0 to 20, still 21 cards but with the player off centre. Near the end it is shorter.
        call.Result.ranking_MyRank = [.. ranking.Skip(own - Neighbours).Take(2 * Neighbours + 1)];
    }

    [ServerEvent(Key, EventCommands.GetRanking_TopAlliances)]
    static void GetAlliances(Call call) => call.Result.ranking_TopAlliances = [];

    [ServerEvent(ServerEvents.GetPlayerInfo)]
    static void GetPlayerInfo(Call call)
    {
        // Looking at a card neither starts the career nor catches up on raids, so it also works
        // for a player who has not opened the arena.
        var (career, id) = (call.Account.State<ArenaCareer>(), call.Text(ProtocolFields.Id));
        var rival = id == call.Account.Id ? null : Rivals.Get(call, id);
        call.Result.playerInfo = rival is null
            ? new() { info = career.Card(call), defenders = ArenaCareer.Defenders(call) }
            : new() { info = career.Card(call, rival), defenders = rival.Team };
    }

    // The client overwrites its card and refresh time from every record without a tag.
    static ArenaPlayer.Data Summary(Call call, ArenaCareer career) =>
        call.Result.arena = new() { info = career.Card(call), nextUpdateTS = career.freeRefreshTS };

    static ArenaPlayer.Data Overview(Call call, ArenaCareer career)
    {
        // Settling a fight with the offered rival clears the offer, so the next overview draws a
        // new one here and stores it.
        var rival = Rivals.Get(call, career.offeredRival ??= Draw(call, career));
        var arena = Summary(call, career);
        arena.matches = [new() { info = career.Card(call, rival), bountyHonor = ArenaCareer.Numbers.winHonor }];
        arena.leagueStatus = career.league;
        return arena;
    }

    static string Draw(Call call, ArenaCareer career)
    {
        // A tier counts as much as eight levels: tier 3 at level 10 gives 34 and ranks above tier
        // 4 at level 1 with 33.
        var best = call
            .Player.heroes.Values.OrderByDescending(hero => 8 * hero.tier + hero.level)
            .Take(ArenaRules.DefenderSpots);
        var strength = Rivals.Strength(call, best, call.Inventory.artefacts) * ArenaCareer.Numbers.offerStrength;
        // The rival being replaced is left out, so a refresh always brings another. With no offer
        // standing, the one last attacked is left out instead.
        return Rivals.Near(call, strength, except: career.offeredRival ?? career.attacks.LastOrDefault()?.rivalID).Id;
    }

    /// <summary>
    /// The player is put first and the sort is stable, so the player ranks above rivals with an
    /// equal score.
    /// </summary>
    static List<ArenaPlayerInfo> Ranking(Call call)
    {
        var career = ArenaCareer.Of(call);
        List<ArenaPlayerInfo> cards =
        [
            .. Rivals
                .Ranked(call)
                .Select(rival => career.Card(call, rival))
                .Prepend(career.Card(call))
                .OrderByDescending(card => card.mmr),
        ];
        // Ranks count from 1 and can be written to the cards because Card makes new ones for this
        // ranking.
        foreach (var (index, card) in cards.Index())
            card.rank = index + 1;
        return cards;
    }
}
