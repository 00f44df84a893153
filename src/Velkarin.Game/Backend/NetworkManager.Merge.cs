namespace Velkarin.Game.Backend;

// The one way in which an answer reaches the saved game. Screens only show what it changed.
public sealed partial class NetworkManager
{
    const int MergesKept = 200;

    /// <summary>The answers merged, oldest first, by the id of their event.</summary>
    readonly List<Merged> merged = [];

    sealed record Merged(string EventId, long ServerMS, string Query, string Uid, string? Data, string? Error);

    /// <summary>
    /// Merges an answer that changes the account, whatever screen is up or none, and once for its event: an answer
    /// that comes again, to a request re-sent with the same id, has nothing more to give.
    /// </summary>
    void MergeIntoSaveGame(Reply reply)
    {
        if (reply.Answer.HasErrors || !AccountEvents.IsMerged(reply.Query))
            return;
        var id = reply.Request?.eventID;
        if (id is not null && merged.Exists(entry => entry.EventId == id))
        {
            Log($"The answer to {reply.Query} came again, and was merged before");
            return;
        }

        var (query, uid, error) = (reply.Query, reply.Uid, reply.Response.Error);
        var record = reply.ReadRecord() is { } read && IsRecordMerged(query, read) ? read : null;
        if (record is not null)
        {
            record.fromQuery = query is ServerEvents.RuneManager or ServerEvents.ClanManager ? uid : query;
            if (query == ServerEvents.SyncPlayer && record.syncDB?.quests is not null)
                App.getQuests().ResetDailyProgress();
            Log($"Command <b>{query}</b> has ServerRewards");
            App.getSaveGame().applyRewards(record);
        }
        TakeOutClaimedEntry(query, uid, error);
        if (id is not null)
            Remember(new(id, ServerMS(reply.ReadRecord()), query, uid, reply.Response.Data, error));
    }

    /// <summary>
    /// The bonuses' answers bring the inbox whole, beside a record that is not merged; an alliance's answer is merged
    /// only when its record carries rewards.
    /// </summary>
    static bool IsRecordMerged(string query, ServerRewards record) =>
        AccountEvents.TakesTheWholeRecord(query) || query == ServerEvents.ClanManager && record.rewards is not null;

    static long ServerMS(ServerRewards? record) => long.TryParse(record?.serverTS, out var ms) ? ms : 0;

    /// <summary>A claim re-sent after a reconnection finds the entry already paid and gone.</summary>
    static void TakeOutClaimedEntry(string query, string uid, string? error)
    {
        if (query == ServerEvents.ClaimInbox && error is null or "" or ErrorKeys.InboxItemGone)
            App.getInbox().RemoveItem(uid);
    }

    void Remember(Merged entry)
    {
        merged.Add(entry);
        if (merged.Count > MergesKept)
            merged.RemoveAt(0);
    }

    /// <summary>
    /// A login's saved game is as the backend held it when it decided the login. Answers decided later may have been
    /// merged already, when the login's answer came late; they are taken in again, in the order they were decided.
    /// </summary>
    void CatchUp(long loginMS)
    {
        foreach (var entry in merged.Where(entry => entry.ServerMS >= loginMS).OrderBy(entry => entry.ServerMS))
        {
            Log($"Taking in again the answer to {entry.Query}, decided after the login");
            if (entry.Data is { Length: > 0 } data)
                App.getSaveGame().takeInAgain(Util.JSON_Deserialize<ServerRewards>(data));
            TakeOutClaimedEntry(entry.Query, entry.Uid, entry.Error);
        }
    }
}
