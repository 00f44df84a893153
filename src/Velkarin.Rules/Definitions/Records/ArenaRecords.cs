namespace Velkarin.Game.Definitions;

/// <summary>A player's or an alliance's card in the arena and the rankings.</summary>
public class ArenaPlayerInfo
{
    public string userID = null!;
    public string name = "Mystery Hero";
    public int level = 1;
    public int mmr;
    public int rank;
    public string avatar = "";
    public ArenaPlayerSafe? safeInfo;
    public List<int>? badges;
    public int emblemID;
    public bool isClan;
}

public class ArenaPlayerSafe
{
    public int level;
    public int lastCollectTS;
    public int fillStatus;
}

/// <summary>A rival on offer.</summary>
public class MatchData
{
    public ArenaPlayerInfo info = null!;
    public List<ArenaPlayerDefender>? defenders;
    public bool isNPC;
    public int nextUpdateTS;
    public string? logID;
    public int bountyHonor;

    /// <summary>"W" once the match was won.</summary>
    public string? result;
}

public class ArenaPlayerDefender
{
    public string id = null!;
    public SavedHeroInfo info = null!;
}

public class ArenaNPCRival
{
    /// <summary>Kept by the client: whether the defence team has arrived.</summary>
    public bool initialized;
    public string key = null!;
    public int level;
    public List<ArenaPlayerDefender>? defenders;
    public List<RewardItem>? rewards;
    public int levelRequired;
    public int cooldown;
}

/// <summary>The fights so far, by log id.</summary>
public class ArenaPlayerHistory
{
    public Dictionary<string, ArenaPlayerHistoryDetail>? defenses;
    public Dictionary<string, ArenaPlayerHistoryDetail>? attacks;
}

public class ArenaPlayerHistoryDetail
{
    /// <summary>Begins with "R" for a revenge.</summary>
    public string arenaMatchID = null!;
    public string rivalID = null!;
    public string rivalAvatar = null!;
    public string rivalName = null!;
    public int rivalLevel;

    /// <summary>"W" once the revenge was won; empty while none was fought.</summary>
    public string? revengeResult;
    public int bountyHonor;
    public ArenaPlayerHistoryDetailClosure? closed;
}

public class ArenaPlayerHistoryDetailClosure
{
    public string? result;
    public int gold;
    public int ts;
    public int score;
    public int honor;
}

/// <summary>Another player's details.</summary>
public class PlayerInfo
{
    public ArenaPlayerInfo info = null!;
    public List<ArenaPlayerDefender>? defenders;
    public Dictionary<string, int>? stats;
}

public class PlayerScriptData
{
    public PlayerSharedInfo? sharedInfo;
}

/// <summary>What an alliance sees of a member.</summary>
public class PlayerSharedInfo
{
    public string? avatar;
    public int level;
    public int clanPoints;
    public bool hacker;
}
