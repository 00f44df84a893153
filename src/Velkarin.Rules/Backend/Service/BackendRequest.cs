namespace Velkarin.Game.Backend;

public abstract record BackendRequest
{
    // The generated text would spell out passwords and tokens.
    public sealed override string ToString() => GetType().Name;
}

public sealed record RegisterRequest(string DisplayName, string UserName, string Password) : BackendRequest;

public sealed record AuthenticateRequest(string UserName, string Password) : BackendRequest;

public sealed record FacebookConnectRequest(string AccessToken, bool DoNotLink, bool SyncDisplayName = false)
    : BackendRequest;

public sealed record GooglePlayConnectRequest(
    string Code,
    string RedirectUri,
    string DisplayName,
    bool DoNotLink,
    bool SyncDisplayName = false
) : BackendRequest;

public sealed record ChangeDisplayNameRequest(string DisplayName) : BackendRequest;

public sealed record PushRegistrationRequest(string Token, bool Durable = true) : BackendRequest;

/// <summary>A named event. <paramref name="Attributes"/> is a flat JSON object of 32-bit integers and texts.</summary>
public sealed record EventRequest(string Key, string Attributes = "{}") : BackendRequest;
