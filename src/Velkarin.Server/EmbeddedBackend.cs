namespace Velkarin.Server;

/// <summary>
/// The server as the game's backend, in the game's own process. Requests are decided one at a time on the thread that
/// pumps; only the flush to disk leaves it, and an answer is held back until its flush is done.
/// </summary>
public sealed class EmbeddedBackend(ServerOptions options) : IBackendService, IDisposable
{
    readonly Queue<(BackendRequest Request, Action<string> Answer)> waiting = new();
    (Decision Decision, Action<string> Answer, Task Flush)? flushing;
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

    /// <summary>Opened on first use, so that the game's first frame does not wait for it.</summary>
    public GameServer Server => server ??= opening?.GetAwaiter().GetResult() ?? new GameServer(options);

    /// <summary>Opens the server on another thread meanwhile, so that the first request finds it open.</summary>
    public void OpenAhead() => opening ??= Task.Run(() => new GameServer(options));

    /// <summary>The id of the account that is signed in.</summary>
    public string? AccountId => session.AccountId;
    public bool IsAuthenticated => session.AccountId is not null;
    public bool IsIdle => waiting.Count == 0 && flushing is null;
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
            var decision = Server.Decide(session, request);
            flushing = (decision, answer, StartFlush(decision));
        }
    }

    public void Dispose()
    {
        if (flushing is { Flush: var flush })
            Task.WaitAny(flush);
        if (server is null && opening is not null)
            Task.WaitAny(opening);
        (server ?? (opening is { IsCompletedSuccessfully: true } ? opening.Result : null))?.Dispose();
    }

    Task StartFlush(Decision decision)
    {
        var flush = new Task(decision.Flush);
        if (options.FlushInBackground)
            flush.Start(TaskScheduler.Default);
        else
            flush.RunSynchronously(TaskScheduler.Default);
        return flush;
    }

    /// <summary>False while a flush is still running.</summary>
    bool TryDeliver()
    {
        if (flushing is not var (decision, answer, flush))
            return true;
        if (!flush.IsCompleted)
            return false;

        flushing = null;
        var json = Server.Conclude(session, decision, flush.Exception?.InnerException);
        if (flush.IsCompletedSuccessfully && decision.SignsIn is { } accountId)
            Authenticated?.Invoke(accountId);
        answer(json);
        return true;
    }
}
