namespace Velkarin.Game.Campaign;

/// <summary>What the campaign's client and server agree on.</summary>
public static class CampaignRules
{
    /// <summary>The stars of a mission won at its best.</summary>
    public const int MostStars = 3;

    /// <summary>How many times a day each special island may be played; the map shows one slot per play.</summary>
    public const int IslandPlaysPerDay = 3;
}
