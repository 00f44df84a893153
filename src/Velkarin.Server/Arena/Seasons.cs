/*
 * Scores arena matches in runs within one division and turns each finished run into its result.
 * Count adds a match and settles the run; CatchUp, run whenever time passes, swaps a season that
 * is over for a new one. Both work on the career's league record. Division 0 is the top, so a
 * promotion lowers `divisionID` and a demotion raises it.
 */
using Velkarin.Game.Arena;

namespace Velkarin.Server;

public sealed class SeasonsTuning
{
    public int days;
    public int winPoints;
}

/// <summary>The league: runs of games that end in a title, a promotion, a demotion or another run, within seasons that pay chests.</summary>
sealed class Seasons : Feature
{
    static SeasonsTuning Numbers => Tuning.Of<SeasonsTuning>();

    /// <summary>Closes a season that is over. The next one begins a division lower.</summary>
    public static void CatchUp(Call call, ArenaCareer career)
    {
        var (ended, lowest) = (career.league, career.titles.Count - 1);
        // Seasons are cut from 1970 in equal lengths, so all players share them: with 7 days,
        // 1,000,000 gives 604,800. A player away for several seasons still drops only one
        // division.
        var start = call.Now - call.Now % (Numbers.days * Call.SecondsPerDay);
        if (ended.seasonID >= start)
            return;
        // One chest for each division with a title this season, however many titles; without any,
        // one for the lowest. Badges [0, 2, 1] post 1 and 2; [0, 0, 0] posts 2.
        if (career.playedThisSeason)
            foreach (
                var won in ended
                    .seasonBadges!.Index()
                    .Where(titles => titles.Item > 0)
                    .Select(titles => titles.Index)
                    .DefaultIfEmpty(lowest)
            )
                call.Post(new(null, "chest", "arena", won), "chest", expires: false);
        var division = Math.Min(lowest, ended.divisionID + 1);
        career.playedThisSeason = false;
        career.league = new()
        {
            seasonID = start,
            seasonDays = Numbers.days,
            seasonCount = ended.seasonCount + 1,
            divisionID = division,
            bestDivisionID = division,
            seasonBadges = [.. career.titles.Select(_ => 0)],
        };
    }

    public static void Count(Call call, ArenaCareer career, bool won)
    {
        var league = career.league;
        var rules = call.Config.leagueDefinition.divisions[league.divisionID];
        career.playedThisSeason = true;
        league.divisionMatchesPlayed++;
        league.divisionScore += won ? Numbers.winPoints : 0;
        // A title ends the run at once, even with games left; other results wait until all games
        // are played.
        if (league.divisionScore >= rules.win)
            Crown(call, career, rules);
        else if (league.divisionMatchesPlayed < rules.games)
            return;
        else if (rules.promote > 0 && league.divisionScore >= rules.promote)
        {
            // `rules` still belongs to the division being left, while `lastResult` names the one
            // entered.
            Promote(call, league, rules);
            league.lastResult = ["promoted", $"{league.divisionID}"];
        }
        else if (league.divisionScore < rules.demote)
            league.lastResult = ["demoted", $"{++league.divisionID}"];
        else
            league.lastResult = ["reset", $"{league.divisionID}"];
        league.divisionMatchesPlayed = league.divisionScore = 0;
    }

    public override void OnTimePassed(Call call)
    {
        if (call.Account.State<ArenaCareer>() is { safe: not null } career)
            CatchUp(call, career);
    }

    static void Crown(Call call, ArenaCareer career, LeagueDivision rules)
    {
        var league = career.league;
        league.lastResult = ["title", $"{league.divisionID}"];
        career.titles[league.divisionID]++;
        // Gems are paid only for the season's first title in this division; `career.titles` counts
        // on across seasons.
        if (league.seasonBadges![league.divisionID]++ == 0)
            Pay(call, league, rules.gemsTitle);
        if (league.divisionID > 0)
            Promote(call, league, rules);
    }

    // Each step up pays once a season, so that dropping on purpose earns nothing.
    static void Promote(Call call, ArenaPlayerLeagueStatus league, LeagueDivision rules)
    {
        // With a best of 3, climbing back from 4 to 3 pays nothing, but going on to 2 does.
        if (--league.divisionID >= league.bestDivisionID)
            return;
        league.bestDivisionID = league.divisionID;
        Pay(call, league, rules.gemsPromote);
    }

    static void Pay(Call call, ArenaPlayerLeagueStatus league, int gems)
    {
        call.Credit("gems", gems);
        league.acumPrizes += gems;
    }
}
