namespace Velkarin.Game.Backend;

public interface IFacebook
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }
    string AccessToken { get; }
    string UserId { get; }

    /// <summary>Calls <paramref name="done"/> whether or not it worked; <paramref name="gameShown"/> follows its own screens.</summary>
    void Init(Action done, Action<bool> gameShown);
    void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookLoginResult> done);
    void LogOut();
}

public sealed record FacebookLoginResult(bool Cancelled = false, string? Error = null);

sealed class NoFacebook : IFacebook
{
    public bool IsInitialized => false;
    public bool IsLoggedIn => false;
    public string AccessToken => "";
    public string UserId => "";

    /// <summary>
    /// IsInitialized is still false when done runs, which is how InitCallback recognizes the
    /// failure.
    /// </summary>
    public void Init(Action done, Action<bool> gameShown) => done();

    public void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookLoginResult> done) =>
        done(new(Error: "unavailable"));

    public void LogOut() { }
}
