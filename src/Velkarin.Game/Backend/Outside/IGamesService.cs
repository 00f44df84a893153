namespace Velkarin.Game.Backend;

/// <summary>The platform's player accounts and achievements.</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }
    string UserId { get; }
    string UserName { get; }
    string? ServerAuthCode { get; }

    void Activate(bool requestServerAuthCode, bool forceNewCode, bool debugLog);

    /// <summary>Must always call back, if only with a failure: signing in to the game waits for it.</summary>
    void SignIn(Action<bool> done);
    void SignOut();
    void ReportProgress(string achievement, double percent);
    void ShowAchievements();
}

public enum GamesServiceStatus
{
    Success = 0,
    Error = 13,
    ApiNotConnected = 17,
}

sealed class NoGamesService : IGamesService
{
    public bool IsSignedIn => false;
    public string UserId => "";
    public string UserName => "";
    public string? ServerAuthCode => null;

    public void Activate(bool requestServerAuthCode, bool forceNewCode, bool debugLog) { }

    public void SignIn(Action<bool> done) => done(false);

    public void SignOut() { }

    public void ReportProgress(string achievement, double percent) { }

    public void ShowAchievements() { }
}
