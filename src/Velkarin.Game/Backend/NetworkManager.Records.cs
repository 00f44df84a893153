namespace Velkarin.Game.Backend;

public sealed partial class NetworkManager
{
    /// <summary>An event as it was sent, kept so that it can be sent again.</summary>
    public sealed class NetworkRequest(
        string key,
        IDictionary<string, object?>? parameters,
        string uid,
        float loadingThreshold
    )
    {
        public enum RequestType
        {
            LogEventRequest,
        }

        public RequestType type = RequestType.LogEventRequest;
        public string key = key;
        public IDictionary<string, object?>? parameters = parameters;
        public string uid = uid;
        public float loadingThreshold = loadingThreshold;
        public float timer;
        public bool active = true;
        public string? eventID;

        /// <summary>The screen that showed when the event was sent, which alone is told of its answer.</summary>
        public Runner? screen;
    }

    /// <summary>An answer as screens see it. A refusal by the backend's script has <see cref="Error"/>; a transport error has not.</summary>
    public sealed class NetworkResponse
    {
        public bool HasErrors;
        public string JSONString;
        public string? Error;
        public string? Data;

        public NetworkResponse(BackendAnswer answer)
        {
            JSONString = answer.Json;
            Error = getError(answer);
            HasErrors = answer.HasErrors || !string.IsNullOrEmpty(Error);
            Data = TryGetResponseJSON(answer, ProtocolFields.Result, ProtocolFields.Data);
        }

        public static string? getError(BackendAnswer? answer) =>
            answer?.ScriptText(ProtocolFields.Result, ProtocolFields.ErrorKey);
    }

    public static string? TryGetResponseJSON(BackendAnswer? answer, params string[] path) =>
        answer?.Script(path)?.ToJsonString();

    public static string? TryGetResponsePAK(BackendAnswer? answer, string key) => answer?.ScriptText(key);

    /// <summary>An answer on its way through the dispatcher. Sign-in answers have no kept request.</summary>
    sealed record Reply(string Query, BackendAnswer Answer, string Uid, NetworkRequest? Request)
    {
        ServerRewards? record;

        public NetworkResponse Response { get; } = new(Answer);

        /// <summary>
        /// The result record, read once: the merge marks in it what it took in, and the screens are handed the same.
        /// </summary>
        public ServerRewards? ReadRecord() =>
            record ??= string.IsNullOrEmpty(Response.Data) ? null : Util.JSON_Deserialize<ServerRewards>(Response.Data);
    }
}

/// <summary>The player who already owns a social account.</summary>
public sealed class SocialPlayerInfo
{
    public string? displayName;
    public long level;
    public long heroesCount;
}

/// <summary>An event's attributes, in order. Only 32-bit integers and texts are sent.</summary>
public sealed class EventAttributes : OrderedDictionary<string, object?>;
