namespace Velkarin.Server;

/// <param name="Folder">Where the store and its copy are kept.</param>
/// <param name="ReadDocument">The JSON of a definition document by its name, such as "heroes".</param>
public sealed record ServerOptions(string Folder, Func<string, string> ReadDocument)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();

    /// <summary>
    /// Asks a social network whose credential this is, and gives that user's id or null. With nobody to ask, every
    /// credential is refused.
    /// </summary>
    public Func<SocialNetwork, string, string?> VerifySocial { get; init; } = (_, _) => null;

    /// <summary>
    /// Off, requests are decided and flushed inside <see cref="EmbeddedBackend.Pump"/>, which holds the frame, and in
    /// return every answer comes in the first pump after it was sent.
    /// </summary>
    public bool DecideInBackground { get; init; } = true;
}

public enum SocialNetwork
{
    Facebook,
    Google,
}
