/*
 * Takes in answers from the backend and decides what becomes of them. Receive drops those whose
 * request is no longer in flight; Dispatch then sorts out resyncs, failed background checks,
 * expired sessions and new servers. What is left is merged into the saved game and goes to the
 * handler for its event. A handler that returns GenericRoad passes it on to TakeGenericRoad, which
 * offers a retry or applies the record and tells the screen. An exception on this way ends in
 * OnDispatchFailed.
 */
namespace Velkarin.Game.Backend;

public sealed partial class NetworkManager
{
    /// <summary>The events whose result record is merged into the saved game as soon as it arrives.</summary>
    public static IReadOnlyCollection<string> rewardsCommands => AccountEvents.Keys;

    NetworkRequest? beingAnswered;

    /// <summary>
    /// What is left to do after a handler: nothing for Done, the common treatment in
    /// TakeGenericRoad for GenericRoad.
    /// </summary>
    enum Next
    {
        Done,
        GenericRoad,
    }

    /// <summary>
    /// The reply carries no request, so Receive has nothing to look up in inFlight and dispatches
    /// it in any case.
    /// </summary>
    public void OnNetworkResponseEx(string query, BackendAnswer response, string uid) =>
        Receive(new Reply(query, response, uid, null));

    public void OnNetworkResponse(string query, BackendAnswer response, string uid) =>
        OnNetworkResponseEx(query, response, uid);

    public IEnumerator<Wait> iOnNetworkResponseDelay(string query, BackendAnswer response, string uid)
    {
        yield return Wait.RealSeconds(0.1f);
        App.SaveLog($"RECV_{query}{(string.IsNullOrEmpty(uid) ? "" : "_" + uid)}.json", response.Json);
        OnNetworkResponseEx(query, response, uid);
    }

    void Receive(Reply reply)
    {
        // Remove is test and update in one: the first answer takes its request out, and a second
        // one is dropped unless the request was put in flight again.
        if (reply.Request is not null && !inFlight.Remove(reply.Request))
        {
            // Sent by the game before a restart: its screen is gone, and the new game began from the backend's state.
            Log($"Answer to a request of the former game dropped: {reply.Query}");
            return;
        }
        beingAnswered = reply.Request;
        try
        {
            Dispatch(reply);
        }
        catch (Exception failure)
        {
            Guard.Quietly(() => OnDispatchFailed(reply, failure));
        }
        beingAnswered = null;
    }

    void Dispatch(Reply reply)
    {
        var (query, answer, uid, _) = reply;
        if (App.verbose && answer.Json.Length > 0)
            Log($"<< Response for query:<b>{query}</b> uid:<b>{uid}</b> = {answer.Json.Length} bytes\n{answer.Json}");
        // The answer to a failure report must stop here. If handling it failed, OnDispatchFailed
        // would send another report, whose answer could fail in turn.
        if (query == ServerEvents.Forensic)
            return;
        if (debug_FailNextQuery)
        {
            // Cleared before the throw, so that just one query fails; the exception then takes the
            // same way as a real one.
            debug_FailNextQuery = false;
            throw new InvalidOperationException("<b>DEBUG FORCE FAIL QUERY:</b>\n>> " + query);
        }

        var isSignIn = query is ServerEvents.Login or "authentication" or "facebookLogin" or "googleLogin";
        // The order of these branches counts. A failed background check is let go before the
        // session is looked at, so it does not start a new sign-in, and an answer from a new
        // server restarts the game before any of it is merged.
        if (!isSignIn && reply.Response.Error == ErrorKeys.Resync)
        {
            Log("Resync needed!");
            Finish(reply);
            App.RestartGameAndCleanCache();
        }
        else if (answer.HasErrors && IsBackground(query, uid))
        {
            // A background check re-sent after a reconnection waits with the spinner, which must not outlast it.
            LogWarning($"ByPass Error query:{query}, uid: {uid}\nNo fatal error");
            Finish(reply);
        }
        else if (answer.IsSessionExpired)
            Reauthenticate(reply.Request);
        else if (IsFromNewServer(reply))
            RestartForNewServer(reply);
        else
        {
            // Comes before the handlers, so that they and the screens find the answer's changes
            // already in the saved game.
            MergeIntoSaveGame(reply);
            if (Handle(reply) == Next.GenericRoad)
                TakeGenericRoad(reply);
        }
    }

    /// <summary>
    /// A failure of these is only logged, with no retry offered. The arena and the clan count only
    /// for their menu lookup, the two checks under any uid.
    /// </summary>
    static bool IsBackground(string query, string uid) =>
        (query, uid)
            is
                (ServerEvents.ArenaManager, EventCommands.MenuInfo)
                or
                (ServerEvents.ClanManager, "MenuInfo")
                or
                (ServerEvents.CheckStatus or ServerEvents.CheckSignupBonus, _);

    /// <summary>
    /// The guarded arms must stand before the plain one for the same event, or ChatLog would end up
    /// in OnAlliance. A TowerManager uid such as "buyKey" goes to OnPurchase; one that is neither a
    /// purchase nor the shop takes the generic road.
    /// </summary>
    Next Handle(Reply reply) =>
        reply.Query switch
        {
            ServerEvents.Login => OnLogin(reply),
            "authentication" => Only(OnAuthentication, reply),
            ServerEvents.SocialManager => OnSocialLookup(reply),
            "facebookLogin" => Only(OnFacebookConnected, reply),
            "googleLogin" => Only(OnGoogleConnected, reply),
            ServerEvents.CheckSignupBonus or ServerEvents.FbLike => Only(OnBonus, reply),
            ServerEvents.SyncPlayer => OnSyncPlayer(reply),
            ServerEvents.BuyItem or ServerEvents.MarketManager => OnPurchase(reply),
            ServerEvents.TowerManager when reply.Uid == EventCommands.GetShop || reply.Uid.Begins("buy") => OnPurchase(
                reply
            ),
            "changeDisplayName" => Only(OnDisplayNameChanged, reply),
            ServerEvents.CheckStatus => OnStatus(reply),
            ServerEvents.TutorialEvent => Only(Finish, reply),
            ServerEvents.ClanManager when reply.Uid == "ChatLog" => OnChatLog(reply),
            ServerEvents.ClanManager => OnAlliance(reply),
            ServerEvents.GetPlayerInfo => OnPlayerInfo(reply),
            _ => Next.GenericRoad,
        };

    /// <summary>
    /// Adapts handlers that return nothing: once they have run, the answer needs no further
    /// treatment.
    /// </summary>
    static Next Only(Action<Reply> handler, Reply reply)
    {
        handler(reply);
        return Next.Done;
    }

    void TakeGenericRoad(Reply reply)
    {
        var (query, answer, uid, _) = reply;
        // A failed ranking query goes on, so that its screen gets to see the error. Uid
        // "getRankingTop" would pass, while any other failed query offers a retry and stops here,
        // before its request is finished.
        if (answer.HasErrors && !(query == ServerEvents.ArenaManager && uid.Begins("getRanking")))
        {
            LogWarning("Network issue\n" + answer.Json);
            OfferRetry(reply.Request);
            return;
        }

        Finish(reply);
        var record = reply.ReadRecord();
        var response = reply.Response;
        if (record is not null)
            Apply(record, reply);
        // With no screen there is no one to tell, but the merge and the record's other effects are
        // already done.
        if (GetRunner() is not { } screen)
            return;

        if (response.HasErrors)
            Engine.Log.Warning(
                "<b><color=#992222>NetworkManager - Server Error</color></b>\n" + DeviceAccount.Redact(answer.Json)
            );
        else
            queryHistory?[query + uid] = NowInSeconds;
        // A newer request may have become current in the meantime, and it must stay so.
        if (!response.HasErrors && currentRequest == reply.Request)
            currentRequest = null;
        // The answers that any screen can host are told on whichever shows now.
        screen.OnCommonResponses(query, response, record, uid);
        if (!IsAskedBy(screen, reply))
        {
            // What it changed is merged already, and the screen that shows now takes that up by itself.
            Log($"The screen that asked for {query} has gone; its own steps do not go on over another");
            return;
        }
        screen.OnNetworkResponse(query, response, uid, record);
    }

    /// <summary>
    /// Whether an answer belongs to the screen that shows: it was sent from there, and that screen has not been left.
    /// A screen's own next step, taken on an answer that comes later, would land over a screen that never asked for it.
    /// </summary>
    static bool IsAskedBy(Runner screen, Reply reply) =>
        reply.Request is not { } request || request.screen == screen && screen.Object.IsActive;

    static void Apply(ServerRewards record, Reply reply)
    {
        if (record.tutorialSteps is { Count: > 0 } steps)
            App.getTutorialManager().OrNull()?.StartFromAnswer(steps);
        // Tutorial steps start even from an answer with errors, such as a failed ranking; arena
        // data is taken only from one without.
        if (!reply.Answer.HasErrors && record.arena is not null)
            App.getArenaPlayer().applyServerRewards(record);
    }

    void Finish(Reply reply)
    {
        reply.Request?.active = false;
        ShowLoading(false);
    }

    /// <summary>
    /// Hands the screen no record, unlike the generic road, and does not ask whether the screen
    /// sent the request.
    /// </summary>
    void TellRunner(Reply reply) => GetRunner()?.OnNetworkResponse(reply.Query, reply.Response, reply.Uid, null);

    void OnDispatchFailed(Reply reply, Exception failure)
    {
        var text = DeviceAccount.Redact(failure.ToString());
        Engine.Log.Error($"<b>NetworkManager - Error processing {reply.Query} response</b>\n{text}");
        // The handler may have stopped halfway, so the spinner and any fade are taken away before
        // the retry is offered.
        ShowLoading(false);
        GetRunner()?.SetFadeLevel(0);
        if (reply.Query is ServerEvents.Login or "authentication")
            ShowErrorWithRetry(TextKeys.NetworkError, TextKeys.ServerLoginError, retryLogin);
        else
            OfferRetry(reply.Request);
        // A failed authentication offers its retry but sends no report; a failed login does both.
        if (reply.Query == "authentication")
            return;
        Log("FORENSIC SEND:\n" + text);
        SendForensic(reply.Query, reply.Answer, failure, reply.Uid);
    }
}
