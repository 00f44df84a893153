/*
 * Holds a league standing that can be copied and compared. The copy constructor and IsDifferent
 * both go through the Standing tuple, so a number added there must also be added, in the same
 * place, to the constructor's assignment.
 */
namespace Velkarin.Game.Definitions;

/// <summary>The player's place in this season's league. Division 0 is the top one.</summary>
public class ArenaPlayerLeagueStatus
{
    public int divisionID;
    public int divisionMatchesPlayed;
    public int divisionScore;
    public int bestDivisionID;
    public int acumPrizes;
    public List<int>? seasonBadges = [];
    public int seasonCount;

    /// <summary>Also the season's start, in server seconds.</summary>
    public int seasonID;
    public float seasonDays;
    public List<string>? lastResult;

    public ArenaPlayerLeagueStatus() { }

    /// <summary>
    /// A null source leaves the defaults. The lists are copied, so later changes to the source's
    /// badges do not reach the copy.
    /// </summary>
    public ArenaPlayerLeagueStatus(ArenaPlayerLeagueStatus? source)
    {
        if (source is null)
            return;
        (divisionID, divisionMatchesPlayed, divisionScore, acumPrizes, seasonCount, seasonID, seasonDays) =
            source.Standing;
        bestDivisionID = source.bestDivisionID;
        seasonBadges = source.seasonBadges?.ToList();
        lastResult = source.lastResult?.ToList();
    }

    (int, int, int, int, int, int, float) Standing =>
        (divisionID, divisionMatchesPlayed, divisionScore, acumPrizes, seasonCount, seasonID, seasonDays);

    /// <summary>
    /// Adds up the entries instead of counting them: 2, 0 and 1 give 3.
    /// </summary>
    public int countBadges() => seasonBadges?.Sum() ?? 0;

    /// <summary>
    /// The best division and last result are not compared, and badges count only when both lists
    /// exist.
    /// </summary>
    public bool IsDifferent(ArenaPlayerLeagueStatus? other) =>
        other is null
        || Standing != other.Standing
        || (
            seasonBadges is not null
            && other.seasonBadges is not null
            && !seasonBadges.SequenceEqual(other.seasonBadges)
        );
}
