/*
 * Limits how often a query may be repeated by comparing the time of its last recorded answer with
 * a minimum interval. Entries are keyed by event key and tag joined together, so clearing one
 * needs the same pair that was used to send it.
 */
namespace Velkarin.Game.Backend;

public sealed partial class NetworkManager
{
    /// <summary>When each key and tag was last answered without an error. Nothing is recorded before the first test.</summary>
    Dictionary<string, long>? queryHistory;

    static long NowInSeconds => CoreUtils.TotalSeconds(Time.UtcNow.UtcDateTime);

    public bool queryEventOptimized(
        int minSeconds,
        string eventKey,
        IDictionary<string, object?>? parameters,
        string? uid,
        float loadingThreshold
    ) => checkSendOptimized(minSeconds, eventKey, uid) && queryEvent(eventKey, parameters, uid, loadingThreshold);

    /// <summary>
    /// A query with no entry may go. With a minimum of 60, an entry 45 seconds old blocks it; an
    /// entry dated 90 seconds ahead lets it through, because the absolute difference keeps a clock
    /// set back from blocking for long.
    /// </summary>
    public bool checkSendOptimized(int minSeconds, string eventKey, string? uid)
    {
        queryHistory ??= [];
        return !queryHistory.TryGetValue(eventKey + uid, out var last) || Math.Abs(NowInSeconds - last) >= minSeconds;
    }

    public bool clearQueryCache(string eventKey, string? uid) => queryHistory?.Remove(eventKey + uid) ?? true;

    public void clearQueryCache()
    {
        Log("CLEAR QUERY CACHE");
        queryHistory?.Clear();
    }

    public void clearQueryCacheRankings()
    {
        foreach (var ranking in (string[])["Top50", "MyRank", "TopAlliances", "MyAllies"])
            clearQueryCache(ServerEvents.ArenaManager, "getRanking_" + ranking);
    }
}
