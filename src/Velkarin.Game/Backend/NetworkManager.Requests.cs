namespace Velkarin.Game.Backend;

public sealed partial class NetworkManager
{
    /// <summary>The spinner delay of a background request.</summary>
    public const float NoSpinner = -1;

    /// <summary>The request sent last.</summary>
    public NetworkRequest? currentRequest;

    readonly List<NetworkRequest> inFlight = [];
    readonly List<Action> unsent = [];
    int resending;

    // Counts the games: a restart begins a new one. Every answer and every wait of this client belongs to the game that
    // sent or began it, and one of a game that has gone is dropped.
    int generation;

    /// <summary>Nothing is on its way to the backend, waiting for its answer, or held back until it reconnects.</summary>
    public bool IsIdle => inFlight.Count == 0 && unsent.Count == 0 && resending == 0;

    /// <summary>
    /// Sends an event; the answer comes to the active runner's <c>OnNetworkResponse</c> with <paramref name="uid"/>.
    /// False when disconnected, in which case the player is offered a retry.
    /// </summary>
    public bool queryEvent(
        string eventKey,
        IDictionary<string, object?>? parameters,
        string? uid,
        float loadingThreshold
    )
    {
        if (App.verbose)
            Log($"Send Query: {eventKey}\n{(parameters is null ? "" : Util.JSON_Serialize(parameters))}");
        if (loginStatus == LoginStatus.DISCONNECTED)
        {
            OfferReconnection(() => queryEvent(eventKey, parameters, uid, 0));
            return false;
        }

        // The attributes are kept for a re-send, which must carry the same id.
        parameters ??= new EventAttributes();
        AddExtras(eventKey, parameters);
        var request = new NetworkRequest(eventKey, parameters, uid ?? "", loadingThreshold)
        {
            eventID = parameters[ProtocolFields.EventID] as string,
            screen = GetRunner(),
        };
        if (eventKey != ServerEvents.Forensic)
            currentRequest = request;
        inFlight.Add(request);
        SendEvent(new EventRequest(eventKey, Sendable(parameters)), eventKey, request.uid, request);
        return true;
    }

    public void SetDebugTimeOutSeconds(double seconds)
    {
        timeOutSeconds = seconds;
        Log("Set TimeOut Seconds:" + seconds);
    }

    public IEnumerator<Wait> iQueryDelay(EventRequest request, string eventKey, string uid)
    {
        yield return Wait.Seconds(Constants.DEBUG_QUERY_DELAY);
        SendEvent(request, eventKey, uid);
    }

    public IEnumerator<Wait> iStartLogin(EventRequest request, string eventKey, string uid)
    {
        const int Rounds = 10;
        for (var round = 1; round <= Rounds && App.testAB == 0; round++)
        {
            Log($"Waiting TestAB response ({round}/{Rounds})...");
            yield return Wait.RealSeconds(0.5f);
        }
        SendEvent(request, eventKey, uid);
    }

    void SendEvent(EventRequest request, string eventKey, string uid, NetworkRequest? kept = null) =>
        Post(request, answer => Receive(new(eventKey, answer, uid, kept)), (int)(timeOutSeconds * 1000));

    void Send(BackendRequest request, string query, string uid) =>
        Post(request, answer => OnNetworkResponseEx(query, answer, uid));

    /// <summary>
    /// Sends for the game under way. An answer that comes after a restart was asked for by screens and a sign-in that
    /// are gone, and the new game began from the backend's state: it is dropped, a sign-in's as any other.
    /// </summary>
    void Post(
        BackendRequest request,
        Action<BackendAnswer> answered,
        int timeOutMilliseconds = BackendClient.DefaultTimeOutMilliseconds
    )
    {
        var sentIn = generation;
        backendClient.Send(request, Answered, timeOutMilliseconds);

        void Answered(BackendAnswer answer)
        {
            if (sentIn == generation)
                answered(answer);
            else
                Log($"Answer to a request of the former game dropped: {request}");
        }
    }

    void AddExtras(string eventKey, IDictionary<string, object?> parameters)
    {
        if (eventKey == ServerEvents.ArenaManager)
            parameters[ProtocolFields.Sid] = arenaVersion;
        if (eventKey == "clan")
            parameters["appPlatform"] = Device.Current.OperatingSystem;
        if (eventKey is ServerEvents.ArenaManager or "clan")
            parameters["clientVersion"] = Constants.APP_VERSION;
        // A re-sent map keeps its id, by which the backend knows not to act twice and this client not to merge twice.
        if (!parameters.ContainsKey(ProtocolFields.EventID))
            parameters[ProtocolFields.EventID] = "NR" + App.getNID();
        if (eventKey == ServerEvents.Login)
            parameters["language"] = Util.getLanguageCode();
        if (eventKey == ServerEvents.ClaimHero)
            parameters["appPlatform"] = Device.Current.OperatingSystem;
    }

    static string Sendable(IDictionary<string, object?>? parameters) =>
        Util.JSON_Serialize(
            new OrderedDictionary<string, object?>(parameters?.Where(entry => entry.Value is int or string) ?? [])
        );

    void OfferReconnection(Action sendAgain)
    {
        // The one dialog stands for every request refused while it is up.
        if (!App.isActiveModal())
            unsent.Clear();
        unsent.Add(sendAgain);
        ShowErrorWithRetry(TextKeys.Error, TextKeys.DisconnectedError, Reconnect);

        void Reconnect()
        {
            if (loginStatus == LoginStatus.DISCONNECTED)
                ReconnectBackend();
            Run(iSendAfterReconnection(TakeAll(unsent)));
        }
    }

    /// <summary>
    /// Sends what waits for the connection's retry. A sign-in that fails meanwhile puts its own retry in that dialog's
    /// place, and the sign-in that it retries is then the only way back.
    /// </summary>
    void SendHeldBack()
    {
        if (unsent.Count > 0 && loginStatus == LoginStatus.LOGGEDIN)
            Run(iSendAfterReconnection(TakeAll(unsent)));
    }

    IEnumerator<Wait> iSendAfterReconnection(Action[] senders)
    {
        var begunIn = generation;
        resending++;
        yield return Wait.RealSeconds(5);
        resending--;
        if (begunIn != generation)
            yield break;
        foreach (var send in senders)
            send();
    }

    /// <summary>
    /// Drops what was held back for a retry or a reconnection, and the answers still to come. After a restart the game
    /// starts again from the backend's state, and an old request sent then, or an old answer taken in, would act on the
    /// account or on the new screens, such as a battle entered from the map with no level set up.
    /// </summary>
    public void ForgetUnsent()
    {
        generation++;
        // A session renewal or a sign-in tried again later belongs to the game that has gone as well.
        Stop(nameof(iReauthHMB));
        Stop(nameof(iAuthenticateLater));
        Stop(nameof(iQueryAuthentication));
        renewals = 0;
        unsent.Clear();
        failed.Clear();
        unauthorized.Clear();
        inFlight.Clear();
        // The spinner and the blocker that waited for them must not outlive them.
        ShowLoading(false);
    }

    static T[] TakeAll<T>(List<T> list)
    {
        T[] items = [.. list];
        list.Clear();
        return items;
    }
}
