namespace Velkarin.Server;

/// <summary>Ends an event with an error key, which is a text key. Whatever the event changed is undone.</summary>
public sealed class Refusal(string key) : Exception(key)
{
    /// <summary>For a request that no working client sends.</summary>
    public const string Invalid = ErrorKeys.InvalidRequest;

    public string Key => Message;
}
