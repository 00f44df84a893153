/*
 * Relays requests and events between the game and the service found in Outside.Backend. OnUpdate
 * attaches to that service once it is there, pumps it, and then answers the requests whose
 * deadline has passed. Send notes each request in the waiting list; the service's answer and the
 * time-out both go through Deliver, which acts only while the entry is still in that list.
 */
namespace Velkarin.Game.Backend;

/// <summary>
/// Connects to the backend service when enabled, pumps it every frame, and makes sure that each request gets exactly
/// one answer: the service's, or a time-out.
/// </summary>
public sealed class BackendClient : Component
{
    public const int DefaultTimeOutMilliseconds = 15_000;

    readonly List<Waiting> waiting = [];
    IBackendService? service;

    public Action<bool>? AvailabilityChanged { get; set; }
    public Action<string?>? Authenticated { get; set; }
    public Action<string>? SessionTerminated { get; set; }
    public Action<string>? ScriptMessageReceived { get; set; }
    public Action<TeamChatMessage>? TeamChatReceived { get; set; }

    public bool IsAuthenticated => service is { IsAuthenticated: true };

    public void Reconnect() => service?.Connect();

    public void Disconnect() => service?.Disconnect();

    public void ResetSession() => service?.ResetSession();

    public void Send(
        BackendRequest request,
        Action<BackendAnswer> answer,
        int timeOutMilliseconds = DefaultTimeOutMilliseconds
    )
    {
        var entry = new Waiting(answer, Time.SinceStartup + timeOutMilliseconds / 1000.0);
        // Entered before the service is called, so that an answer given from within its Send still
        // finds the entry. While there is no service, the request is not kept for later sending:
        // its entry waits and gets the time-out.
        waiting.Add(entry);
        service?.Send(request, json => Deliver(entry, json));
    }

    protected override void OnUpdate()
    {
        if (service is null)
            Attach();
        service?.Pump();
        // Searches afresh after each delivery, because the callback may send again and so change
        // the list.
        while (waiting.Find(static entry => Time.SinceStartup >= entry.Deadline) is { } late)
            Deliver(late, BackendAnswer.Failure(ProtocolFields.Error, "timeout"));
    }

    void Attach()
    {
        service = Outside.Backend;
        if (service is null)
            return;
        service.AvailabilityChanged += available => AvailabilityChanged?.Invoke(available);
        service.Authenticated += playerId => Authenticated?.Invoke(playerId);
        service.SessionTerminated += message => SessionTerminated?.Invoke(message);
        service.ScriptMessageReceived += message => ScriptMessageReceived?.Invoke(message);
        service.TeamChatReceived += message => TeamChatReceived?.Invoke(message);
        // Comes after the handlers are attached, so that events raised while connecting are passed
        // on.
        service.Connect();
    }

    void Deliver(Waiting entry, string json)
    {
        // Of an answer and a time-out for the same entry, the first to remove it wins; the other
        // finds nothing and is dropped.
        if (waiting.Remove(entry))
            entry.Answer(new BackendAnswer(json));
    }

    sealed class Waiting(Action<BackendAnswer> answer, double deadline)
    {
        public Action<BackendAnswer> Answer { get; } = answer;
        public double Deadline { get; } = deadline;
    }
}
