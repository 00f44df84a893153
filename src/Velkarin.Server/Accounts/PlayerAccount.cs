namespace Velkarin.Server;

/// <summary>One player's identity and states. A state is read when first asked for, and written back when it changed.</summary>
public sealed class PlayerAccount
{
    readonly Dictionary<string, string> stored;
    readonly Dictionary<string, object> states = [];
    readonly HashSet<string> used = [];
    Identity? storedIdentity;

    internal PlayerAccount(Identity identity, Dictionary<string, string> stored)
    {
        (Identity, this.stored) = (identity, stored);
        storedIdentity = stored.Count > 0 ? identity : null;
    }

    public Identity Identity { get; internal set; }
    public string Id => Identity.Id;
    public SavedPlayer Player => State<SavedPlayer>();
    public Ledger Ledger => State<Ledger>();
    public List<InboxItem> Inbox => Ledger.inbox;

    /// <summary>An error report of the client, to be logged with this event.</summary>
    internal string? Report { get; set; }

    /// <summary>The account's one record of that class. It is stored under the class's name, which must never change.</summary>
    public T State<T>()
        where T : class, new()
    {
        var name = typeof(T).Name;
        used.Add(name);
        if (!states.TryGetValue(name, out var state))
            states[name] = state = stored.TryGetValue(name, out var json) ? Records.Deserialize<T>(json) : new T();
        return (T)state;
    }

    /// <summary>Forgets only the states that changed, because comparing one is far cheaper than reading it again.</summary>
    internal void UndoChanges()
    {
        foreach (var name in used.Where(name => Records.Serialize(states[name]) != stored.GetValueOrDefault(name)))
            states.Remove(name);
        used.Clear();
        Report = null;
    }

    internal AccountChanges TakeChanges() => DeferChanges()();

    /// <summary>
    /// Ends the event's changes, and leaves their writing out for later: nothing may touch the account until the
    /// result has been called, which any thread may do.
    /// </summary>
    internal Func<AccountChanges> DeferChanges()
    {
        var touched = used.Select(name => (name, states[name])).ToList();
        var identity = Identity == storedIdentity ? null : Identity;
        var report = Report;
        used.Clear();
        (storedIdentity, Report) = (Identity, null);
        return () => new AccountChanges(Id, identity, Changed(touched), report);
    }

    Dictionary<string, string> Changed(List<(string Name, object State)> touched)
    {
        Dictionary<string, string> changed = [];
        foreach (var (name, state) in touched)
        {
            var json = Records.Serialize(state);
            if (json != stored.GetValueOrDefault(name))
                stored[name] = changed[name] = json;
        }
        return changed;
    }
}
