/*
 * Takes in backend answers by kind of query and hands each to what it concerns: inbox, events,
 * market, shop, chat, clan, player window or the active runner. A handler that returns
 * Next.GenericRoad leaves the reply to the common handling, while one that returns Next.Done has
 * called Finish itself and ends it there. Failed and Empty are the shared exits for a transport
 * error and for an answer without a record.
 */
namespace Velkarin.Game.Backend;

// Answers that concern the whole client, or a window other than the active runner. After a transport error these
// handlers only log: the generic road offers the retry.
public sealed partial class NetworkManager
{
    void OnBonus(Reply reply)
    {
        // Sent again after a reconnection, even a background check waits with the spinner.
        Finish(reply);
        if (reply.Answer.HasErrors)
            LogWarning("Network issue(fbLike)\n" + reply.Answer.Json);
        else if (TryGetResponseJSON(reply.Answer, ProtocolFields.Inbox) is { } inbox)
        {
            // Loaded before the runner is told, so that the runner finds the new inbox; an answer
            // without one tells it nothing.
            App.loadInbox(inbox);
            TellRunner(reply);
        }
    }

    Next OnSyncPlayer(Reply reply)
    {
        var answer = reply.Answer;
        if (answer.HasErrors)
            return Failed(reply, "Network issue(syncPlayer)");
        // Transport errors have left above, so this is a refusal by the script: nothing is merged
        // or loaded from it.
        if (reply.Response.HasErrors)
            return Next.GenericRoad;

        if (reply.ReadRecord() is { } record)
            GetRunner()?.SyncUI(record, false);
        if (TryGetResponsePAK(answer, "eventsPAK") is { } events)
        {
            App.loadEvents(Util.Unpack(events));
            EventCanvas.Open(null);
        }
        return Next.GenericRoad;
    }

    /// <summary>A "syncPlayer" answer from a server of another version: the game starts again before it merges anything.</summary>
    bool IsFromNewServer(Reply reply) =>
        reply is { Query: ServerEvents.SyncPlayer, Answer.HasErrors: false, Response.HasErrors: false }
        && reply.Answer.ScriptText(ProtocolFields.Sv) is { Length: > 0 } version
        && version != serverVersion;

    void RestartForNewServer(Reply reply)
    {
        var version = reply.Answer.ScriptText(ProtocolFields.Sv);
        Log($"Server Updated: {version}!={serverVersion}");
        // Stored before the restart: with the old version still here, the next sync answer would
        // count as a new server's and restart the game again.
        serverVersion = version;
        Finish(reply);
        clearQueryCache();
        App.CloseSplash();
        SceneChange.ToStartScreen();
    }

    Next OnPurchase(Reply reply)
    {
        if (reply.Answer.HasErrors)
            return Failed(reply, $"Network issue({reply.Query})");

        // A refusal leaves the record null, so no transaction is reported, yet the shop below
        // still hears of the answer and its error.
        var record = reply.Response.HasErrors ? null : reply.ReadRecord();
        if (reply.Response.Error is { Length: > 0 } error)
            App.ShowModalPanel(
                App.T(TextKeys.Purchase),
                string.Format(App.T(error), []),
                ModalPanelManager.Avatar.COLONEL
            );
        if (record is not null)
            App.getAnalytics().send_Transaction(record);
        GetShop()?.OnNetworkResponse(reply.Query, reply.Response, reply.Uid, record);
        return Next.GenericRoad;
    }

    void OnDisplayNameChanged(Reply reply)
    {
        if (reply.Answer.HasErrors)
            LogWarning("Error changing the player's name\n" + reply.Answer.Json);
        else
            displayName = reply.Answer.ScriptText(ProtocolFields.DisplayName) ?? displayName;
        // The runner is told of a failure too; the name then stays as it was, as it does when the
        // answer lacks the field.
        TellRunner(reply);
    }

    static Next OnStatus(Reply reply)
    {
        var record = reply.ReadRecord();
        if (record?.market is { } market)
        {
            // UpdateTS needs a manager, so the first market record loads one and later ones only
            // update it.
            if (App.getMarketManager() is null)
                App.loadMarket(market);
            App.getMarketManager()!.UpdateTS(market);
        }
        if (record?.clanJoinRequest is not null)
            App.getSaveGame()?.ProcessClanJoinRequest(record);
        return Next.GenericRoad;
    }

    Next OnChatLog(Reply reply)
    {
        if (!ChatCanvas.isOpen())
            return Next.GenericRoad;
        // Unlike the other handlers, this one ends a transport error here: the chat closes and the
        // reply does not reach the generic road.
        if (reply.Answer.HasErrors)
        {
            Finish(reply);
            ChatCanvas.Close();
            return Next.Done;
        }
        if (reply.ReadRecord() is not { } record)
            return Empty(reply);
        ChatCanvas.OnNewMessageList(record.clanChatLog, reply.Response);
        return Next.GenericRoad;
    }

    Next OnAlliance(Reply reply)
    {
        if (reply.Answer.HasErrors)
            return Failed(reply, "<b><color=#992222>ClanManager - Server Error</color></b>");
        if (reply.ReadRecord() is not { } record)
            return Empty(reply);

        if (record.clanJoinRequest is not null)
            App.getSaveGame()?.ProcessClanJoinRequest(record);
        GetAllianceManager()?.OnNetworkResponse(reply.Query, reply.Response, reply.Uid, record);
        // The uid given when the request was sent tells this answer apart; the stored join request
        // is reset only after the manager has seen the answer.
        if (reply.Uid == "CleanJoinRequest")
            App.getSaveGame()!.ResetClanJoinRequest();
        return Next.GenericRoad;
    }

    Next OnPlayerInfo(Reply reply)
    {
        if (reply.Answer.HasErrors)
            return Failed(reply, "<b><color=#992222>getPlayerInfo - Server Error</color></b>");
        if (reply.ReadRecord() is not { } record)
            return Empty(reply);
        GetPlayerDetailInfoManager()?.OnNetworkResponse(reply.Query, reply.Response, reply.Uid, record);
        return Next.GenericRoad;
    }

    static Next Failed(Reply reply, string header)
    {
        LogWarning($"{header}\n{reply.Answer.Json}");
        return Next.GenericRoad;
    }

    Next Empty(Reply reply)
    {
        LogWarning("Network empty response:" + reply.Query);
        // Next.Done keeps the reply off the generic road, so it has to be finished here.
        Finish(reply);
        return Next.Done;
    }
}
