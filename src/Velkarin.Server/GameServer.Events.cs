namespace Velkarin.Server;

public sealed partial class GameServer
{
    Decision Decide(string accountId, EventRequest request)
    {
        var call = NewCall(Open(accountId), request.Attributes);

        // A login is always answered afresh, and an id can recur, so the whole request marks a re-send.
        var replayKey =
            call.Has(ProtocolFields.EventID) && request.Key != Login.Key
                ? $"{accountId} {request.Key} {request.Attributes}"
                : null;
        if (replayKey is not null && replays.Find(replayKey) is { } first)
            return new(call.BringUpToDate(first));

        var handler = EventHandlers.Find(request.Key, call.OptionalText(ProtocolFields.Command));
        var tellsTheClient = AccountEvents.TellsTheClient(request.Key);
        var before = tellsTheClient ? null : Carried(call.Account);
        try
        {
            // Refills are worked out from the timers, so a call whose answer the client leaves alone can leave them
            // for a later one, which gives the same amounts.
            if (AccountEvents.TakesTheWholeRecord(request.Key))
                Refills.Apply(call);
            (handler ?? throw new Refusal(Refusal.Invalid)).Run(call);
            if (before is not null && before != Carried(call.Account))
                throw new InvalidOperationException(
                    $"\"{request.Key}\" changed the account, but its client never hears."
                );
            return Saving(call.Account, Decision.Script(call.Answer())) with { ReplayKey = replayKey };
        }
        catch (Refusal refusal)
        {
            call.Account.UndoChanges();
            var record = new ServerResult { source = new SourceInfo(handler?.Event.ErrorTag ?? "", request.Key) };
            var errorKey = call.MustSucceed ? null : refusal.Key;
            return Decision.Script(new() { [ProtocolFields.Result] = Call.Envelope(record, errorKey) }) with
            {
                ReplayKey = replayKey,
            };
        }
    }

    /// <summary>All of an account that the client keeps from the answers that it merges.</summary>
    static string Carried(PlayerAccount account)
    {
        var player = account.Player;
        return Records.Serialize(
            new object?[]
            {
                player.inventory,
                player.slots,
                player.levelInfo,
                player.quests,
                player.heroes,
                player.runes,
                player.campaign,
                player.logPlayedToday,
                player.collection,
                player.xpBoost,
                player.purchaseList,
                player.timers,
                player.dailyRewards,
                account.Inbox,
            }
        );
    }
}
