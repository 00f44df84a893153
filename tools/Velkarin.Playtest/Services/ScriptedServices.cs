/*
 * Plays the parts of the sign-in, games, ad and picture services, with outcomes that a script sets
 * through properties such as Agrees and Result. Where a completion callback is invoked, it runs
 * before the call that took it returns, and after the state has changed, so it already sees the
 * new values. Counters and lists keep what the game asked for, to be checked afterwards.
 */
using Velkarin.Game.Backend;

namespace Velkarin.Playtest;

/// <summary>A social network with one user, whose credential the playtest's server accepts.</summary>
public abstract class ScriptedAccount(string userId)
{
    public const string CredentialPrefix = "secret-token:";

    public string UserId => userId;

    /// <summary>Whether the user agrees when asked to sign in.</summary>
    public bool Agrees { get; set; } = true;

    protected string Credential => CredentialPrefix + userId;

    /// <summary>
    /// Undoes Credential: the prefix followed by "ann" gives "ann", and the prefix alone gives an
    /// empty id. Text without the prefix gives null.
    /// </summary>
    public static string? OwnerOf(string credential) =>
        credential.StartsWith(CredentialPrefix) ? credential[CredentialPrefix.Length..] : null;
}

public sealed class ScriptedFacebook(string userId) : ScriptedAccount(userId), IFacebook
{
    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn { get; private set; }
    public string AccessToken => Credential;

    public void Init(Action done, Action<bool> gameShown)
    {
        IsInitialized = true;
        done();
    }

    public void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookLoginResult> done)
    {
        // A refusal also clears a login that succeeded earlier.
        IsLoggedIn = Agrees;
        done(new(Cancelled: !Agrees));
    }

    public void LogOut() => IsLoggedIn = false;
}

public sealed class ScriptedGamesService(string userId) : ScriptedAccount(userId), IGamesService
{
    public bool IsSignedIn { get; private set; }
    public string UserName => "Gamer";
    /// <summary>
    /// Null until a sign-in is agreed to, and again after SignOut or a refused SignIn.
    /// </summary>
    public string? ServerAuthCode => IsSignedIn ? Credential : null;
    public List<string> Achievements { get; } = [];
    public int TimesShown { get; private set; }

    public void Activate(bool requestServerAuthCode, bool forceNewCode, bool debugLog) { }

    public void SignIn(Action<bool> done) => done(IsSignedIn = Agrees);

    public void SignOut() => IsSignedIn = false;

    public void ReportProgress(string achievement, double percent) => Achievements.Add(achievement);

    public void ShowAchievements() => TimesShown++;
}

public sealed class ScriptedAds : IAdService
{
    public bool IsReady { get; set; } = true;
    public AdResult Result { get; set; } = AdResult.Finished;
    public int TimesShown { get; private set; }

    public void Initialize(string gameId, bool testMode) { }

    public void Show(string placement, Action<AdResult> done)
    {
        TimesShown++;
        done(Result);
    }

    /// <summary>
    /// Returns false without ever invoking done.
    /// </summary>
    public bool RequestAdvertisingId(Action<string, bool, string> done) => false;
}

public sealed class ScriptedPictures(byte[] picture) : IPictureDownloader
{
    public List<string> Asked { get; } = [];

    public Task<byte[]> Download(string address)
    {
        Asked.Add(address);
        // Each address gets the same array instance, so changing its bytes would change later
        // downloads too.
        return Task.FromResult(picture);
    }
}
