using System.Text.Json.Nodes;
using Velkarin.Game.Backend;

namespace Velkarin.Playtest;

public enum Fault
{
    /// <summary>The answer comes three seconds late.</summary>
    Delay,
    DropRequest,

    /// <summary>The server acts, and its answer is lost.</summary>
    DropAnswer,

    /// <summary>The session has expired.</summary>
    NotAuthorized,

    /// <summary>The server asks for a new login; never in answer to a sign-in.</summary>
    Resync,

    /// <summary>The server acts, and its answer waits until the script lets it go.</summary>
    Hold,
}

/// <summary>One request, and the answer that the game was given.</summary>
public sealed record Exchange(BackendRequest Request)
{
    /// <summary>An event's key, or the kind of any other request ("Authenticate").</summary>
    public string Key => Request is EventRequest sent ? sent.Key : Request.ToString().Replace("Request", "");
    public double SentAt { get; } = Time.SinceStartup;
    public string? Answer { get; set; }
}

/// <summary>The line between the game and the real backend. It records all traffic, and breaks where a script tells it to.</summary>
public sealed class FaultyBackend(IBackendService real) : IBackendService
{
    const double DelaySeconds = 3;
    const double TimeOutSeconds = 15.1;

    readonly List<(string? Key, Action<BackendRequest, Action<string>> Send)> planned = [];
    readonly List<(double Due, Action Deliver)> held = [];
    readonly List<Action> waiting = [];
    bool offline;

    public event Action<bool>? AvailabilityChanged
    {
        add => real.AvailabilityChanged += value;
        remove => real.AvailabilityChanged -= value;
    }
    public event Action<string?>? Authenticated
    {
        add => real.Authenticated += value;
        remove => real.Authenticated -= value;
    }
    public event Action<string>? ScriptMessageReceived
    {
        add => real.ScriptMessageReceived += value;
        remove => real.ScriptMessageReceived -= value;
    }
    public event Action<string>? SessionTerminated;
    public event Action<TeamChatMessage>? TeamChatReceived;

    public List<Exchange> Traffic { get; } = [];

    /// <summary>Every request has been answered, or given up by the game.</summary>
    public bool IsQuiet =>
        Traffic.TrueForAll(sent => sent.Answer is not null || Time.SinceStartup > sent.SentAt + TimeOutSeconds);

    public bool IsAuthenticated => real.IsAuthenticated;
    public bool UsePreview
    {
        get => real.UsePreview;
        set => real.UsePreview = value;
    }

    public List<Exchange> Sent(string key) => Traffic.FindAll(exchange => exchange.Key == key);

    /// <summary>Spoils the next request with that <see cref="Exchange.Key"/>, or with any for null.</summary>
    public void Break(string? key, Fault fault) =>
        planned.Add((key, (request, answer) => Spoil(fault, request, answer)));

    /// <summary>Answers the next such request in the server's place.</summary>
    public void Answer(string key, string json) => planned.Add((key, (_, answer) => Hold(0, () => answer(json))));

    /// <summary>Changes the script data of the server's next answer to such a request.</summary>
    public void Amend(string key, Action<JsonNode> change) =>
        planned.Add(
            (
                key,
                (request, answer) =>
                    real.Send(
                        request,
                        json =>
                        {
                            var root = JsonNode.Parse(json)!;
                            change(root["scriptData"]!);
                            answer(root.ToJsonString());
                        }
                    )
            )
        );

    /// <summary>How many answers <see cref="Fault.Hold"/> holds back.</summary>
    public int Held => waiting.Count;

    /// <summary>Delivers the answers held back by <see cref="Fault.Hold"/>, in the order the server gave them.</summary>
    public void Release()
    {
        waiting.ForEach(deliver => Hold(0, deliver));
        waiting.Clear();
    }

    /// <summary>Forgets the faults that no request has met yet.</summary>
    public void Mend() => planned.Clear();

    public void GoOffline()
    {
        offline = true;
        real.Disconnect();
    }

    /// <summary>The network is back; the game still has to reconnect.</summary>
    public void GoOnline() => offline = false;

    public void EndSession()
    {
        real.ResetSession();
        Hold(0, () => SessionTerminated?.Invoke("{}"));
    }

    public void Push(TeamChatMessage message) => Hold(0, () => TeamChatReceived?.Invoke(message));

    public void Connect()
    {
        if (!offline)
            real.Connect();
    }

    public void Disconnect() => real.Disconnect();

    public void ResetSession() => real.ResetSession();

    public void Send(BackendRequest request, Action<string> answer)
    {
        var exchange = new Exchange(request);
        Traffic.Add(exchange);
        if (offline)
            return;
        var index = planned.FindIndex(plan => plan.Key is null || plan.Key == exchange.Key);
        var send = index < 0 ? real.Send : planned[index].Send;
        if (index >= 0)
            planned.RemoveAt(index);
        send(request, json => answer(exchange.Answer = json));
    }

    public void Pump()
    {
        // A delivery may hold another answer, so the list is read by index, and nothing is allocated while it is empty.
        for (var index = 0; index < held.Count; )
        {
            var entry = held[index];
            if (entry.Due > Time.SinceStartup)
            {
                index++;
                continue;
            }
            held.RemoveAt(index);
            entry.Deliver();
        }
        real.Pump();
    }

    void Spoil(Fault fault, BackendRequest request, Action<string> answer)
    {
        switch (fault)
        {
            case Fault.Delay:
                real.Send(request, json => Hold(DelaySeconds, () => answer(json)));
                break;
            case Fault.DropAnswer:
                real.Send(request, _ => { });
                break;
            case Fault.Hold:
                real.Send(request, json => waiting.Add(() => answer(json)));
                break;
            case Fault.NotAuthorized:
                real.ResetSession();
                real.Send(request, answer);
                break;
            case Fault.Resync when request is not EventRequest { Key: not "login" }:
                real.Send(request, answer);
                break;
            case Fault.Resync:
                Hold(0, () => answer("""{"scriptData":{"result":{"errorKey":"resync"}}}"""));
                break;
        }
    }

    void Hold(double seconds, Action deliver) => held.Add((Time.SinceStartup + seconds, deliver));
}
