namespace Velkarin.Game.Backend;

/// <summary>How the game was installed: its expansion file, its permissions and the applications beside it.</summary>
public interface IAppStore
{
    IReadOnlyList<string> InstalledPackages { get; }

    /// <summary>Null where the game's content comes with the application.</summary>
    IExpansionDownloader? GetDownloader(string publicKey);
    bool HasPermission(string permission);
    void RequestPermission(string permission, Action<bool> granted);
}

public interface IExpansionDownloader
{
    /// <summary>Null without external storage.</summary>
    string? ExpansionPath { get; }

    /// <summary>Null until the file is there.</summary>
    string? MainFilePath { get; }

    bool IsOnLocalNetwork { get; }

    void Fetch();
}

sealed class NoStore : IAppStore
{
    public IReadOnlyList<string> InstalledPackages => [];

    public IExpansionDownloader? GetDownloader(string publicKey) => null;

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission, Action<bool> granted) => granted(true);
}
