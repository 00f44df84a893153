/*
 * Defines the plain records and enums that describe an alliance. ClanData is the whole, with
 * ClanExtraData for its details and SocialPlayer for owner, members and applicants. Many fields
 * are nullable, and ClanManager.UpdateClanInfo treats a null part as absent from the answer.
 */
namespace Velkarin.Game.Social;

public partial class ClanManager
{
    public class ClanData
    {
        public string? teamId;
        public string? teamName;
        public SocialPlayer? owner;
        public List<SocialPlayer>? members;
        public ClanExtraData? extraData;
        public ClanSeasonInfo? seasonInfo;
        public List<ChestRewards>? rewards;
    }
}

public enum ClanType
{
    clanOpen,
    clanClosed,
}

/// <summary>
/// queryPlayerAction sends these names as text, so renaming one changes the request.
/// </summary>
public enum ClanPlayerAction
{
    none,
    kick,
    commander,
    officer,
    soldier,
}

/// <summary>The names are also the texts of a join request's status.</summary>
public enum ClanJoinResponseMode
{
    none,
    leaved,
    pending,
    accepted,
    denied,
    action_kick,
    action_officer,
    action_commander,
    action_soldier,
}

/// <summary>An alliance's details, and a row of a search.</summary>
public class ClanExtraData
{
    public string? _id;
    public int emblemID;
    public ClanType mode;
    public string? teamName;
    public string? info;
    /// <summary>
    /// Counted apart from ClanData.members; KickMember and AcceptRequest change both.
    /// </summary>
    public int cachedMembers;
    /// <summary>
    /// Keyed by player id; a null value is not a pending request.
    /// </summary>
    public Dictionary<string, SocialPlayer?>? joinRequests;
    public Dictionary<string, ClanOfficerData?>? officers;
    public int points;

    public ClanExtraData() { }

    /// <summary>
    /// Fills only emblem and name, enough for ClanManager.tempRequestInfo; the rest keeps its
    /// defaults.
    /// </summary>
    public ClanExtraData(int emblemID, string? teamName) => (this.emblemID, this.teamName) = (emblemID, teamName);
}

public class ClanOfficerData(int ts)
{
    public int ts = ts;
}

public class ClanSeasonInfo
{
    public int seasonCount;

    /// <summary>Also the season's start, in server seconds.</summary>
    public int seasonID;
    public float days;
    public float wait;
    public Dictionary<string, List<int>>? clanPoints;
}

/// <summary>A member of an alliance, or an applicant.</summary>
public class SocialPlayer
{
    public string? id;
    public string? displayName;
    /// <summary>
    /// Derived: RankAndSort overwrites it from the owner and officers.
    /// </summary>
    public AllianceManager.AllianceRanks rank;
    public bool online;
    public PlayerScriptData? scriptData = new();

    /// <summary>
    /// Creates and stores whatever level is missing, so the result is not null and changes to it
    /// stay with the player.
    /// </summary>
    public PlayerSharedInfo getSharedInfo() => (scriptData ??= new()).sharedInfo ??= new();
}
