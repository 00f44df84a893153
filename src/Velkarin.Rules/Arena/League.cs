namespace Velkarin.Game.Arena;

/// <summary>The arena's league of the game configuration, which the season panel shows and the server applies.</summary>
public class LeagueDefinition
{
    public UI_Text? name;

    /// <summary>By division id; 0 is the top division.</summary>
    public List<LeagueDivision> divisions = null!;
}

public class LeagueDivision
{
    public string key = "0";

    /// <summary>The score below which the player drops a division; 0 for never.</summary>
    public int demote;

    /// <summary>The score from which the player rises a division; 0 for never.</summary>
    public int promote;
    public int win = 38;
    public int games = 40;
    public int gemsPromote;
    public int gemsTitle;
}
