namespace Velkarin.Game.Backend;

/// <summary>
/// The game's backend, wherever it runs. Only texts cross this line. Answers and events are raised inside
/// <see cref="Pump"/> and nowhere else, so they arrive on the main thread and never during the call that asked.
/// </summary>
public interface IBackendService
{
    event Action<bool>? AvailabilityChanged;

    /// <summary>Carries the backend's own id of the player; raised before the answer that opened the session.</summary>
    event Action<string?>? Authenticated;

    /// <summary>The account was opened elsewhere. Carries the message's JSON.</summary>
    event Action<string>? SessionTerminated;
    event Action<string>? ScriptMessageReceived;
    event Action<TeamChatMessage>? TeamChatReceived;

    bool IsAuthenticated { get; }

    /// <summary>Chooses the preview environment over the live one, where the service has both.</summary>
    bool UsePreview { get; set; }

    /// <summary>Connects or reconnects; the outcome comes through <see cref="AvailabilityChanged"/>.</summary>
    void Connect();

    void Disconnect();

    /// <summary>Forgets the session: events are answered "NOTAUTHORIZED" until the next authentication.</summary>
    void ResetSession();

    /// <summary>Answers at most once, with JSON in the form of <see cref="BackendAnswer"/>. Time-outs are the caller's.</summary>
    void Send(BackendRequest request, Action<string> answer);

    /// <summary>Delivers what is ready. Called once a frame.</summary>
    void Pump();
}

public sealed record TeamChatMessage(string FromId, string Who, string Message, string TeamId = "");
