/*
 * Works out, when a career is next opened, the raids that fell due while the player was away.
 * CatchUp steps nextRaidTS forward by one interval at a time, and Raid decides each attack by
 * chance from the two strengths, changes the score and logs it. Raids use the present defence, so
 * it must run before the team changes.
 */
using Velkarin.Game.Arena;

namespace Velkarin.Server;

/// <summary>The attacks that rivals make on the player's defence as time passes.</summary>
static class Raids
{
    const double ScoreWeight = .4;
    const int StrikeBackChance = 25;

    public static int Interval => ArenaCareer.Numbers.hoursBetweenRaids * (int)TimeSpan.SecondsPerHour;

    public static void CatchUp(Call call, ArenaCareer career)
    {
        // Older raids are dropped. With at most 3 at once and 4 hours between them, a long absence
        // starts again 8 hours ago and gives raids at 8, 4 and 0 hours ago.
        career.nextRaidTS = Math.Max(
            career.nextRaidTS,
            call.Now - (ArenaCareer.Numbers.mostRaidsAtOnce - 1) * Interval
        );
        for (; career.nextRaidTS <= call.Now; career.nextRaidTS += Interval)
            Raid(call, career, career.nextRaidTS);
    }

    static void Raid(Call call, ArenaCareer career, int moment)
    {
        var defence = Rivals.Strength(
            call,
            ArenaCareer.Defenders(call).Select(defender => defender.info),
            call.Inventory.artefacts
        );
        // Only a rival beaten less than one interval before the raid may strike back, and the
        // first opponent never does.
        var beaten = career.attacks.FindLast(attack =>
            attack.closed!.result == "W"
            && attack.rivalID != ArenaRules.FirstOpponent
            && attack.closed.ts > moment - Interval
        );
        var strikesBack = beaten is not null && call.Chance(StrikeBackChance);
        var rival = strikesBack ? Rivals.Get(call, beaten!.rivalID) : Rivals.Near(call, defence);
        // Equal strengths give 50, a rival 1.2 times as strong about 25, and one half as strong
        // about 98.
        var held = call.Chance(100 / (1 + Math.Pow(rival.Strength / defence, 6)));
        var score = career.Rate(call, rival, held, ScoreWeight);
        ArenaCareer.Record(
            career.defenses,
            call.NewUid(strikesBack ? "Rd" : "d"),
            rival,
            new()
            {
                result = held ? "W" : "L",
                ts = moment,
                score = score,
            }
        );
    }
}
