/*
 * Keeps the client's static copy of the player's alliance, the last one asked to join, and others
 * that were fetched. UpdateClanInfo merges server records into that copy, ResetClanInfo empties
 * its membership part, and the officer, member and request methods edit it in memory without
 * sending anything. Ranks are derived from the owner and the officers, and RankAndSort writes them
 * onto the members for display.
 */
using static Velkarin.Game.Social.AllianceManager;

namespace Velkarin.Game.Social;

/// <summary>What the client knows about alliances, and the rules of rank. The rank questions need a loaded alliance.</summary>
public sealed partial class ClanManager : Runner
{
    const int SecondsPerDay = 24 * 3600;

    /// <summary>The player's alliance.</summary>
    public static ClanData? clan;

    /// <summary>The emblem and name of the alliance that the player last asked to join.</summary>
    public static ClanExtraData? tempRequestInfo;

    /// <summary>Other alliances whose members were fetched.</summary>
    public static Dictionary<string, ClanData> mAllianceInfoDict = [];

    static ClanManager() => World.OnReset(() => (clan, tempRequestInfo, mAllianceInfoDict) = (null, null, []));

    internal static GameConfig.ClanData Config => App.getGameConfig().getData().clan;
    internal static ClanExtraData Details => clan!.extraData!;
    internal static bool IsLoaded => clan is { extraData: not null, members: not null };
    internal static AllianceRanks OwnRank => GetMemberRank(App.getSaveGame().getPlayerID());

    /// <summary>
    /// Reading this creates a missing dictionary and stores it in Details, so additions are kept.
    /// An entry with a null value does not count as an officer.
    /// </summary>
    static Dictionary<string, ClanOfficerData?> Officers => Details.officers ??= [];

    public static AllianceRanks GetMemberRank(string? id) => GetMemberRank(id, clan!);

    /// <summary>
    /// The owner is tested first, so an owner who is also listed as officer is still Commander. A
    /// null id is looked up as "", because a dictionary rejects null keys. Anyone not found is a
    /// Soldier, member or not.
    /// </summary>
    public static AllianceRanks GetMemberRank(string? id, ClanData clanInfo) =>
        id == clanInfo.owner!.id ? AllianceRanks.Commander
        : clanInfo.extraData!.officers?.GetValueOrDefault(id ?? "") is not null ? AllianceRanks.Captain
        : AllianceRanks.Soldier;

    public static bool isCommander(string? playerID) => clan!.owner!.id == playerID;

    public static bool isCaptain(string? playerID) => Officers.GetValueOrDefault(playerID ?? "") is not null;

    public static bool isSoldier(string? playerID) => !isCommander(playerID) && !isCaptain(playerID);

    /// <summary>
    /// Null entries take no place: with a limit of 3 and three entries, one of them null, the count
    /// is 2 and the answer is false.
    /// </summary>
    public static bool maxOfficers() => Officers.Values.Count(officer => officer is not null) >= Config.maxOfficers;

    public static bool HasPendingRequests() =>
        clan?.extraData?.joinRequests?.Values.Any(applicant => applicant is not null) ?? false;

    /// <summary>
    /// Divides the clock value by 1000 before narrowing it to int. An existing entry for the player
    /// is overwritten.
    /// </summary>
    public static void AddOfficer(string playerID) => Officers[playerID] = new((int)(App.getTime().Now() / 1000));

    public static void RemoveOfficer(string playerID) => Officers.Remove(playerID);

    public static void KickMember(string playerID)
    {
        // The officer entry goes even if the player is not in the member list; the cached count
        // drops only when a member was really removed.
        RemoveOfficer(playerID);
        if (clan!.members?.Find(member => member?.id == playerID) is { } kicked && clan.members.Remove(kicked))
            Details.cachedMembers--;
    }

    public static SocialPlayer? GetRequestPlayerInfo(string playerID) =>
        Details.joinRequests?.GetValueOrDefault(playerID);

    /// <summary>
    /// Changes count and list together. The request itself stays until RemoveRequest is called.
    /// </summary>
    public static void AcceptRequest(SocialPlayer player)
    {
        Details.cachedMembers++;
        clan!.members!.Add(player);
    }

    public static void RemoveRequest(string playerID) => Details.joinRequests?.Remove(playerID);

    /// <summary>Takes over the parts that an answer's alliance record holds.</summary>
    public static void UpdateClanInfo(ClanData? clanInfo)
    {
        if (clanInfo is null)
            return;
        // The first record is adopted whole, which makes the assignments below harmless repeats.
        // Later ones replace only the parts they carry: null or empty means "not sent", so an
        // update cannot clear a part. Lists are replaced, not merged.
        clan ??= clanInfo;
        clan.teamId = string.IsNullOrEmpty(clanInfo.teamId) ? clan.teamId : clanInfo.teamId;
        clan.teamName = string.IsNullOrEmpty(clanInfo.teamName) ? clan.teamName : clanInfo.teamName;
        clan.owner = clanInfo.owner ?? clan.owner;
        clan.members = clanInfo.members ?? clan.members;
        clan.extraData = clanInfo.extraData ?? clan.extraData;
        clan.seasonInfo = clanInfo.seasonInfo ?? clan.seasonInfo;
        clan.rewards = clanInfo.rewards ?? clan.rewards;
    }

    /// <summary>The player has left the alliance. The season and its chests stay known.</summary>
    public static void ResetClanInfo()
    {
        // Clears the fields in place instead of dropping the object, which is what keeps
        // seasonInfo and rewards.
        if (clan is not null)
            (clan.teamId, clan.teamName, clan.extraData, clan.owner, clan.members) = (null, null, null, null, null);
    }

    /// <summary>The ranked and ordered members of an alliance that was fetched before.</summary>
    public static List<SocialPlayer>? getAllianceMembers(string? teamID)
    {
        if (mAllianceInfoDict.GetValueOrDefault(teamID ?? "") is not { } alliance)
            return null;
        // Ranking reads the owner and the details, so an incomplete record is returned in the
        // order it has.
        if (HasRoster(alliance))
            RankAndSort(alliance);
        return alliance.members;
    }

    /// <summary>
    /// Start and end both count as open. A missing save gives null, which is not equal to false, so
    /// the season is then closed.
    /// </summary>
    public static bool IsSeasonOpen() =>
        clan?.seasonInfo is { } season
        && App.getSaveGame()?.isLocked_Alliance() == false
        && App.getTime().SecondsTo(season.seasonID) <= 0
        && App.getTime().SecondsTo(EndOf(season)) >= 0;

    public override bool OnNetworkResponse(
        string query,
        NetworkManager.NetworkResponse response,
        string uid,
        ServerRewards? serverReward
    )
    {
        // A failed answer stops here and is neither logged nor passed to the base class.
        if (!string.IsNullOrEmpty(response.Error))
            return true;
        Log.Info($"{query}\n{response.JSONString}");
        return base.OnNetworkResponse(query, response, uid, serverReward);
    }

    /// <summary>
    /// Days may be fractional: 1.5 days add 129600 seconds. The product is computed as double and
    /// any part of a second is cut off; the sum is a long.
    /// </summary>
    internal static long EndOf(ClanSeasonInfo season) => season.seasonID + (long)((double)season.days * SecondsPerDay);

    /// <summary>
    /// An empty officer dictionary passes, a null one does not; the member list needs at least one
    /// entry.
    /// </summary>
    internal static bool HasRoster(ClanData alliance) =>
        alliance is { owner: not null, members: [_, ..], extraData.officers: not null };

    /// <summary>More points come first, and at equal points the higher rank.</summary>
    internal static void RankAndSort(ClanData alliance)
    {
        // Ranks are set before sorting because ThenBy reads them.
        foreach (var member in alliance.members!.OfType<SocialPlayer>())
            member.rank = GetMemberRank(member.id, alliance);
        // Null entries have no points and go last. Equal points are ordered by ascending enum
        // value, so the order of AllianceRanks matters. The result is a new list; a reference
        // taken earlier keeps the old order.
        alliance.members =
        [
            .. alliance
                .members!.OrderByDescending(member => member?.getSharedInfo().clanPoints)
                .ThenBy(member => member?.rank),
        ];
    }

    internal static string MemberCount(int members) => $"{members}/{Config.maxMembers}";

    internal static string AdmissionText(ClanType mode) => App.T(TextKeys.AllianceType(mode));
}
