namespace Velkarin.Server;

/// <summary>One client's standing with the server.</summary>
public sealed class Session
{
    public string? AccountId { get; internal set; }
}

/// <summary>A decided request: its answer, once its changes are on disk.</summary>
/// <param name="SignsIn">The account that the session belongs to from this answer on.</param>
/// <param name="Failure">What kept the request from being completed, told where the answer is given.</param>
sealed record Outcome(string Answer, string? SignsIn, Exception? Failure);

/// <summary>An answer that may be given only once its changes are on disk.</summary>
sealed record Decision(string Answer)
{
    /// <summary>Writes the changes in one transaction. Touches nothing but the store, so any thread may run it.</summary>
    public Action Flush { get; init; } = () => { };

    /// <summary>The account that the session belongs to from this answer on.</summary>
    public string? SignsIn { get; init; }

    /// <summary>What marks a re-send of the request, if anything does.</summary>
    public string? ReplayKey { get; init; }

    public static Decision Failure(string name, string value) => new(BackendAnswer.Failure(name, value));

    public static Decision Script(Dictionary<string, object?> scriptData, string? displayName = null)
    {
        Dictionary<string, object?> answer = new() { [ProtocolFields.ScriptData] = scriptData };
        if (displayName is not null)
            answer[ProtocolFields.DisplayName] = displayName;
        return new(Records.Serialize(answer));
    }
}
