/*
 * Keeps the arena state in one Data object and merges server responses into it. applyServerRewards
 * is the entry point: it takes over the league status, then lets the response's serverTag choose
 * which part to change. The tagged cases patch a single match, rival or safe, while an untagged
 * response replaces the main pieces it carries. The patches for matches, NPC rivals and the safe
 * need the matching state to be there already, and are dropped without it. The getters read the
 * same object, so clearArena empties them all at once.
 */
namespace Velkarin.Game.Definitions;

/// <summary>The client's copy of the player's arena state, filled piece by piece from responses.</summary>
public class ArenaPlayer : ReplaceableRecord<ArenaPlayer.Data>
{
    public class Data
    {
        public ArenaPlayerInfo? info;
        public List<ArenaNPCRival>? npcs = [];
        public List<MatchData>? matches;
        public List<ArenaPlayerDefender>? defenders;
        public bool isNPC;
        public int nextUpdateTS;

        /// <summary>Which piece of the state a response updates.</summary>
        public string? serverTag;
        public ArenaPlayerHistory? logs;
        public List<ChestRewards>? rewards;
        /// <summary>
        /// Teams by the rival's user id; a null value means that the response came without a team.
        /// </summary>
        public Dictionary<string, List<ArenaPlayerDefender>?> rivalDefenders = [];
        public Dictionary<RankType, List<ArenaPlayerInfo>> cachedRanking = [];
        public ArenaPlayerLeagueStatus? leagueStatus;
    }

    public ArenaPlayer(string? json = null)
        : base(json) { }

    public void clearArena() => data = new();

    public ArenaPlayerSafe? getSafe() => data.info?.safeInfo;

    public int GetNextMatchsUpdate() => data.nextUpdateTS;

    public MatchData? FindRivalMatch(string rivalID) => data.matches?.Find(match => match.info?.userID == rivalID);

    /// <summary>
    /// Null both for a rival whose team was not received and for one whose response had none.
    /// </summary>
    public List<ArenaPlayerDefender>? getRivalDefenders(ArenaPlayerInfo rival) =>
        data.rivalDefenders.GetValueOrDefault(rival.userID);

    /// <summary>
    /// A team counts only once the rival is marked initialized, so a rival from a fresh list gives
    /// null until its "RIVALNPC" response arrives.
    /// </summary>
    public List<ArenaPlayerDefender>? getRivalNPCDefenders(string npcID) =>
        data.npcs?.Find(npc => npc.key == npcID) is { initialized: true } rival ? rival.defenders : null;

    public void clearRivalDefenders() => data.rivalDefenders.Clear();

    /// <summary>
    /// A ranking that was not cached gives a new empty list, which is not stored; adding to it does
    /// not fill the cache.
    /// </summary>
    public List<ArenaPlayerInfo> GetRankingByClass(RankType kind) => data.cachedRanking.GetValueOrDefault(kind) ?? [];

    public void SetRankingByClass(RankType kind, List<ArenaPlayerInfo> ranking) => data.cachedRanking[kind] = ranking;

    public ArenaPlayerHistory? GetLog() => data.logs;

    public int GetArenaDefenses() => data.logs?.defenses?.Count ?? 0;

    /// <summary>
    /// Only an empty defence list resets the stored count; a null log or null list leaves it alone.
    /// </summary>
    public void SetLog(ArenaPlayerHistory? log)
    {
        // An emptied log must not hide the defences to come behind the old count of seen ones.
        if (log?.defenses is { Count: 0 } && StoredSettings.GetInt(Constants.PLAYER_PREFS_SEEN_DEFENSES) > 0)
        {
            StoredSettings.SetInt(Constants.PLAYER_PREFS_SEEN_DEFENSES, 0);
            StoredSettings.Save();
        }
        data.logs = log;
    }

    /// <summary>
    /// Keeps the caller's list itself and marks its rivals as not initialized, so their teams have
    /// to be received again.
    /// </summary>
    public void SetNPCRivals(List<ArenaNPCRival>? rivals)
    {
        data.npcs = rivals;
        rivals?.ForEach(rival => rival.initialized = false);
    }

    public void applyServerRewards(ServerResult? result)
    {
        if (result?.arena is not { } update)
            return;
        // Done before the switch, so a league status is taken over whatever the tag; a response
        // without one keeps the old.
        data.leagueStatus = update.leagueStatus ?? data.leagueStatus;
        switch (update.serverTag)
        {
            case "UPDATEMATCH":
                UpdateMatch(update.matches?.FirstOrDefault());
                break;
            case "RIVAL":
                if (update.info?.userID is { } rivalID)
                    data.rivalDefenders[rivalID] = update.defenders;
                break;
            case "RIVALNPC":
                UpdateNPC(update.npcs?.FirstOrDefault());
                break;
            case "SAFE":
                UpdateSafe(update.info?.safeInfo);
                break;
            default:
                // Null means "not sent" and keeps the old piece. The timestamp below is a plain
                // int without that distinction, so it is overwritten each time.
                data.info = update.info ?? data.info;
                data.matches = update.matches ?? data.matches;
                data.rewards = update.rewards ?? data.rewards;
                data.nextUpdateTS = update.nextUpdateTS;
                break;
        }
    }

    /// <summary>
    /// Patches the stored match in place, so its position in the list and its other fields, such as
    /// defenders and bounty, stay. A match that is not in the list is ignored.
    /// </summary>
    void UpdateMatch(MatchData? played)
    {
        if (played?.info is null || FindRivalMatch(played.info.userID) is not { } stored)
            return;
        Log.Info($"Found! Updating Match data for rival\n = {played.info.userID}");
        (stored.info, stored.logID, stored.result) = (played.info, played.logID, played.result);
    }

    void UpdateNPC(ArenaNPCRival? rival)
    {
        if (rival is null || data.npcs is null)
            return;
        // All entries with this key are updated, not just the first; the rival is added only when
        // there was none.
        var known = data.npcs.FindAll(npc => npc.key == rival.key);
        foreach (var npc in known)
            (npc.initialized, npc.defenders) = (true, rival.defenders);
        if (known.Count == 0)
            data.npcs.Add(rival);
    }

    /// <summary>
    /// The safe lives inside the player's info, so an update that comes before the info is dropped.
    /// </summary>
    void UpdateSafe(ArenaPlayerSafe? safe)
    {
        if (safe is null || data.info is null)
            return;
        Log.Info("Update Safe Info.\n");
        data.info.safeInfo = safe;
    }
}
