/*
 * Carries the two online levels through a battle: Admit checks the opponent, OnEntered fixes the
 * match id, and Settle pays out and logs the result. The EnteredBattle links these steps by its
 * rival and match ids. For an attack the rival must be the one on offer; for a revenge both ids
 * must point to a raid in the career's defences. Settle changes score, season and log, so it must
 * run once for each battle.
 */
namespace Velkarin.Server;

/// <summary>Attacks on the rival on offer, and revenge on one who attacked.</summary>
sealed class ArenaLevels : LevelKind
{
    static ArenaTuning Numbers => ArenaCareer.Numbers;

    public override bool Covers(string level) =>
        level is Constants.LEVELKEY_ONLINE or Constants.LEVELKEY_ONLINE_REVENGE;

    public override Admission Admit(Call call, EnteredBattle battle)
    {
        var career = ArenaCareer.Of(call);
        // The pattern also fails when no raid is found, so a revenge on a raid that is unknown or
        // has left the log is refused with the same error as one already settled.
        if (IsRevenge(battle))
            call.Require(Avenged(career, battle) is { revengeResult: null }, ErrorKeys.RevengeAlready);
        else
            call.Require(battle.rivalID is not null && battle.rivalID == career.offeredRival, ErrorKeys.ArenaRivalGone);
        return new("Online", 1, "arenaTickets");
    }

    public override void OnEntered(Call call, EnteredBattle battle)
    {
        // A revenge keeps the id of the raid it answers, because Avenged needs it again when the
        // battle is settled. Only an ordinary attack gets a new one.
        if (!IsRevenge(battle))
            battle.arenaMatchID = call.NewUid("a");
        call.Result.matchData = new() { rivalID = battle.rivalID!, arenaMatchID = battle.arenaMatchID! };
    }

    public override void Settle(Call call, BattleReport report)
    {
        // ArenaCareer.Of brings season and raids up to date first, so the battle counts for the
        // current season.
        var (career, battle) = (ArenaCareer.Of(call), report.Battle);
        var rival = Rivals.Get(call, battle.rivalID);
        // Rate does more than compute a number: it moves the player's score and the rival's while
        // the outcome is being built.
        var outcome = new ArenaPlayerHistoryDetailClosure
        {
            result = report.Won ? "W" : "L",
            ts = call.Now,
            score = career.Rate(call, rival, report.Won),
            gold = report.Won ? Numbers.goldPerRivalLevel * rival.Level : 0,
            honor =
                !report.Won ? Numbers.lossHonor
                : IsRevenge(battle) ? Numbers.revengeHonor
                : Numbers.winHonor,
        };
        call.Credit("gold", outcome.gold);
        call.Credit("honor", outcome.honor);
        call.Report("missionStars", Constants.LEVELKEY_ONLINE, report.Stars);
        Seasons.Count(call, career, report.Won);
        // Raids caught up since the battle was entered may have pushed the avenged one out of the
        // log. Then there is nothing to mark, and the rewards stand.
        if (IsRevenge(battle))
            Avenged(career, battle)?.revengeResult = outcome.result;
        // Win or lose, the offer is used up. Clearing it makes the next overview draw another
        // rival.
        if (career.offeredRival == rival.Id)
            career.offeredRival = null;
        // The prefix tells the revenge from the raid whose id it shares: a revenge on match X is
        // logged as RaX.
        var matchID = (IsRevenge(battle) ? "Ra" : "") + battle.arenaMatchID;
        ArenaCareer.Record(career.attacks, matchID, rival, outcome);
        Announce(call, career, rival, matchID, outcome);
    }

    static bool IsRevenge(EnteredBattle battle) => battle.level == Constants.LEVELKEY_ONLINE_REVENGE;

    static ArenaPlayerHistoryDetail? Avenged(ArenaCareer career, EnteredBattle battle) =>
        career.defenses.Find(raid => raid.arenaMatchID == battle.arenaMatchID && raid.rivalID == battle.rivalID);

    static void Announce(
        Call call,
        ArenaCareer career,
        Rival rival,
        string matchID,
        ArenaPlayerHistoryDetailClosure outcome
    )
    {
        call.Result.matchData = new()
        {
            rivalID = rival.Id,
            rivalName = rival.Name,
            rivalLevel = rival.Level,
            arenaMatchID = matchID,
            myGold = outcome.gold,
            myScore = outcome.score,
            myHonor = outcome.honor,
        };
        call.Result.arena = new()
        {
            serverTag = "UPDATEMATCH",
            matches =
            [
                new()
                {
                    // The card is made after Rate, so it shows the rival's new score.
                    info = career.Card(call, rival),
                    logID = matchID,
                    result = outcome.result,
                },
            ],
            leagueStatus = career.league,
        };
    }
}
