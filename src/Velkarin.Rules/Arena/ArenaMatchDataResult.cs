namespace Velkarin.Game.Arena;

/// <summary>An arena match as the backend reports it on entry and at its end.</summary>
public class ArenaMatchDataResult
{
    public string rivalID = null!;
    public string? rivalName;
    public int rivalLevel;
    public int myGold;
    public int myScore;
    public int myHonor;
    public int myGems;
    public int myClanPoints;
    public string arenaMatchID = null!;

    /// <summary>"onlineNPC" for a computer rival.</summary>
    public string? mode;
}
