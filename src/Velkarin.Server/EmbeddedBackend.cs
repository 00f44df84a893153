namespace Velkarin.Server;

/// <summary>
/// The server as the game's backend, in the game's own process. Requests are decided one at a time, in the order
/// sent, on a worker, and the next is handed over only once the answer before it has been given: the thread that
/// pumps then has the server to itself. Answers are given only by <see cref="Pump"/>, once their changes are on disk.
/// </summary>
public sealed class EmbeddedBackend(ServerOptions options) : IBackendService, IDisposable
{
    readonly Queue<(BackendRequest Request, Action<string> Answer)> waiting = new();
    (Task<Outcome> Work, Action<string> Answer)? deciding;
    GameServer? server;
    Task<GameServer>? opening;
    Session session = new();
    bool connected;
    bool availabilityUntold;

    public event Action<bool>? AvailabilityChanged;
    public event Action<string?>? Authenticated;

    // With one player and one session, there is never anything to push.
    public event Action<string>? SessionTerminated
    {
        add { }
        remove { }
    }
    public event Action<string>? ScriptMessageReceived
    {
        add { }
        remove { }
    }
    public event Action<TeamChatMessage>? TeamChatReceived
    {
        add { }
        remove { }
    }

    /// <summary>
    /// The server, for the thread that pumps to use directly. It waits for the request being decided, if any, so that
    /// nothing else uses the server meanwhile; answers not yet given are not waited for.
    /// </summary>
    public GameServer Server
    {
        get
        {
            AwaitDecision();
            return Open();
        }
    }

    /// <summary>Opens the server on another thread meanwhile, so that the first request finds it open.</summary>
    public void OpenAhead() => opening ??= Task.Run(() => new GameServer(options));

    /// <summary>The id of the account that is signed in, as the answers given so far have left it.</summary>
    public string? AccountId => session.AccountId;
    public bool IsAuthenticated => session.AccountId is not null;

    /// <summary>Nothing is waiting, being decided or flushed, or decided and not yet answered.</summary>
    public bool IsIdle => waiting.Count == 0 && deciding is null;
    public bool UsePreview { get; set; }

    public void Connect() => (connected, availabilityUntold) = (true, true);

    public void Disconnect() => (connected, availabilityUntold) = (false, true);

    public void ResetSession() => session = new();

    public void Send(BackendRequest request, Action<string> answer) => waiting.Enqueue((request, answer));

    public void Pump()
    {
        if (availabilityUntold)
        {
            availabilityUntold = false;
            AvailabilityChanged?.Invoke(connected);
        }

        // What is sent from inside an answer waits for the next frame.
        var due = connected ? waiting.Count : 0;
        while (TryDeliver() && due-- > 0)
        {
            var (request, answer) = waiting.Dequeue();
            deciding = (Decide(session, request), answer);
        }
    }

    /// <summary>Waits until the request handed to the worker, if any, is decided and flushed, for the next pump to answer.</summary>
    public void AwaitDecision()
    {
        if (deciding is { Work: var work })
            Task.WaitAny(work);
    }

    public void Dispose()
    {
        AwaitDecision();
        if (server is null && opening is not null)
            Task.WaitAny(opening);
        (server ?? (opening is { IsCompletedSuccessfully: true } ? opening.Result : null))?.Dispose();
    }

    /// <summary>
    /// Hands the request to the worker, or decides it at once. The session is only read meanwhile: it changes with the
    /// answer, on the thread that pumps.
    /// </summary>
    Task<Outcome> Decide(Session asked, BackendRequest request)
    {
        var work = new Task<Outcome>(() => Open().Answer(asked, request));
        if (options.DecideInBackground)
            work.Start(TaskScheduler.Default);
        else
            work.RunSynchronously(TaskScheduler.Default);
        return work;
    }

    /// <summary>Used by one thread at a time: the worker while a request is decided, else the thread that pumps.</summary>
    GameServer Open() => server ??= opening?.GetAwaiter().GetResult() ?? new GameServer(options);

    /// <summary>False while the request handed over is still being decided.</summary>
    bool TryDeliver()
    {
        if (deciding is not var (work, answer))
            return true;
        if (!work.IsCompleted)
            return false;

        deciding = null;
        var outcome = work.IsCompletedSuccessfully
            ? work.Result
            : GameServer.Broken(work.Exception!.GetBaseException());
        var json = GameServer.Conclude(session, outcome);
        if (outcome.SignsIn is { } accountId)
            Authenticated?.Invoke(accountId);
        answer(json);
        return true;
    }
}
