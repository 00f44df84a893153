namespace Velkarin.Server;

public sealed partial class GameServer
{
    Decision Decide(string accountId, EventRequest request)
    {
        var call = NewCall(Open(accountId), request.Attributes);

        // A login is always answered afresh, and an id can recur, so the whole request marks a re-send.
        var replayKey =
            call.Has("eventID") && request.Key != Login.Key ? $"{accountId} {request.Key} {request.Attributes}" : null;
        if (replayKey is not null && replays.Find(replayKey) is { } first)
            return new(call.BringUpToDate(first));

        var handler = EventHandlers.Find(request.Key, call.OptionalText("command"));
        try
        {
            if (handler?.Event.Refills != false)
                Refills.Apply(call);
            (handler ?? throw new Refusal(Refusal.Invalid)).Run(call);
            return Saving(call.Account, Decision.Script(call.Answer())) with { ReplayKey = replayKey };
        }
        catch (Refusal refusal)
        {
            call.Account.UndoChanges();
            var record = new ServerRewards { source = new SourceInfo(handler?.Event.ErrorTag ?? "", request.Key) };
            var errorKey = call.MustSucceed ? null : refusal.Key;
            return Decision.Script(new() { ["result"] = Call.Envelope(record, errorKey) }) with
            {
                ReplayKey = replayKey,
            };
        }
    }
}
