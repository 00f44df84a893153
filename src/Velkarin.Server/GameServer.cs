namespace Velkarin.Server;

/// <summary>Keeps the accounts and decides every request. JSON in, JSON out; not thread-safe.</summary>
public sealed partial class GameServer : IDisposable
{
    readonly ServerOptions options;
    readonly AccountStore store = null!;
    readonly ReplayCache replays = new();

    /// <summary>Why nobody may play in this run. The player is shown it at sign-in.</summary>
    readonly StoreTrouble? trouble;

    /// <summary>The account last used, as the store will hold it once the running flush is done.</summary>
    PlayerAccount? current;

    public GameServer(ServerOptions options)
    {
        this.options = options;
        Catalogue = new Catalogue(options.ReadDocument);
        try
        {
            store = new AccountStore(options.Folder);
        }
        catch (StoreException failure)
        {
            Log.Warning($"The server's store cannot be used: {failure.Trouble}. {failure.InnerException?.Message}");
            trouble = failure.Trouble;
        }
    }

    public Catalogue Catalogue { get; }

    /// <summary>Decides a request, flushes its changes and gives its answer.</summary>
    public string Handle(Session session, BackendRequest request) => Conclude(session, Answer(session, request));

    /// <summary>A copy of the account as the store holds it.</summary>
    public PlayerAccount Read(string accountId) =>
        new(store.Find(accountId) ?? throw new KeyNotFoundException(accountId), store.ReadStates(accountId));

    /// <summary>
    /// Changes an account by the server's own hand, while no request of it is being flushed. Its client sees the change
    /// at the next login. The account stays open, so that the next request need not read it again.
    /// </summary>
    public void Edit(string accountId, Action<Call> change)
    {
        var call = NewCall(Open(accountId), "{}");
        try
        {
            change(call);
            store.Write(call.Account.TakeChanges());
        }
        catch
        {
            current = null;
            throw;
        }
    }

    public void Dispose() => store?.Dispose();

    /// <summary>
    /// Decides a request and flushes its changes. The session is only read: it moves to the account that the answer
    /// signs in when the answer is given, by <see cref="Conclude"/>.
    /// </summary>
    internal Outcome Answer(Session session, BackendRequest request)
    {
        try
        {
            var decision = Decide(session, request);
            decision.Flush();
            if (decision.ReplayKey is { } key)
                replays.Add(key, decision.Answer);
            return new(decision.Answer, decision.SignsIn, null);
        }
        catch (Exception failure)
        {
            // What the request changed is forgotten.
            current = null;
            return Broken(failure);
        }
    }

    /// <summary>Gives the answer: tells what went wrong, if anything, and signs the session in where the answer does.</summary>
    internal static string Conclude(Session session, Outcome outcome)
    {
        if (outcome.Failure is { } failure)
            Log.Exception(failure, "The server could not complete a request");
        session.AccountId = outcome.SignsIn ?? session.AccountId;
        return outcome.Answer;
    }

    /// <summary>Answers as a broken connection does, so that the request can be retried.</summary>
    internal static Outcome Broken(Exception failure) => new(BackendAnswer.Failure("server", "ERROR"), null, failure);

    Decision Decide(Session session, BackendRequest request)
    {
        if (trouble is not null)
            return Decision.Script(new() { [ProtocolFields.ServerLock] = StoreException.Explain(trouble.Value) });

        return request switch
        {
            RegisterRequest register => Register(register),
            AuthenticateRequest signIn => Authenticate(signIn),
            FacebookConnectRequest link => Connect(session, SocialNetwork.Facebook, link.AccessToken, link.DoNotLink),
            GooglePlayConnectRequest link => Connect(session, SocialNetwork.Google, link.Code, link.DoNotLink),
            _ when session.AccountId is null => Decision.Failure(ProtocolFields.Authentication, "NOTAUTHORIZED"),
            ChangeDisplayNameRequest rename => Rename(Open(session.AccountId), rename.DisplayName),
            EventRequest sent => Decide(session.AccountId, sent),
            _ => Decision.Failure("request", "UNSUPPORTED"),
        };
    }

    PlayerAccount Open(string accountId) => current?.Id == accountId ? current : current = Read(accountId);

    Call NewCall(PlayerAccount account, string attributes) =>
        new(account, attributes, Catalogue, store, options.Random, options.Clock.GetUtcNow());

    // Writing out the states takes longer than deciding, so it goes with the flush, away from the frame.
    Decision Saving(PlayerAccount account, Decision decision)
    {
        var changes = account.DeferChanges();
        return decision with { Flush = () => store.Write(changes()) };
    }
}
