/*
 * Hides the sign-in buttons of services that are already connected, and runs the Facebook and
 * Google sign-ins. Both sign-ins end in an authentication call on the network manager with
 * skipLinkProfile set. Facebook gets there straight from its login, while Google first needs a
 * second callback that delivers a server auth code. The loading display is raised in the first
 * Google callback and lowered in the second, so the two must stay paired.
 */
using Landmark = Velkarin.Game.Backend.Analytics.ftueLandMark;

namespace Velkarin.Game.Tutorial;

// The welcome panel lets a returning player fetch their account before the road begins.
public partial class TutorialManager
{
    const string SignInButtons = "SocialConnect";

    static NetworkManager Network => App.getNetworkManager();

    public void checkWelcomeSocialStatus()
    {
        var (onFacebook, onGoogle) = (
            Outside.Facebook is { IsInitialized: true, IsLoggedIn: true },
            Outside.GamesService.IsSignedIn
        );
        if (onFacebook)
            Run(disableConnect("FB"));
        if (onGoogle)
            Run(disableConnect("GY"));
        if (onFacebook && onGoogle)
            Run(disableConnect(SignInButtons));
    }

    /// <summary>
    /// Waits one frame before looking the object up by name. A null or empty name falls back to
    /// SignInButtons, and an object that isn't found is passed over.
    /// </summary>
    public static IEnumerator<Wait> disableConnect(string? name)
    {
        yield return Wait.Frame;
        SceneObject.Find(string.IsNullOrEmpty(name) ? SignInButtons : name)?.SetActive(false);
    }

    public IEnumerator<Wait> iFacebookSync()
    {
        App.getAnalytics().Send_GuiInteraction(Analytics.paramGuiAction.social, "FB");
        if (!Outside.Facebook.IsInitialized)
            yield return Run(Network.iFacebookInit());
        // When initialization has not succeeded, the sign-in ends here, before the variant is set
        // or the landmark marked.
        if (!Outside.Facebook.IsInitialized)
            yield break;
        Analytics.ftueVariant = 1;
        Mark(Landmark.firstDialog);
        // The login callback ignores its argument because LookUpFacebookAccount reads IsLoggedIn
        // again; a cancelled login therefore ends in a log line only.
        if (Outside.Facebook.IsLoggedIn)
            LookUpFacebookAccount();
        else
            Outside.Facebook.LogIn(["email"], _ => LookUpFacebookAccount());
    }

    public static void GoogleSync()
    {
        App.getAnalytics().Send_GuiInteraction(Analytics.paramGuiAction.social, "Google");
        Log.Info("Google Play sign-in from the welcome panel");
        Outside.GamesService.SignIn(OnGoogleSignIn);
    }

    static void LookUpFacebookAccount()
    {
        if (Outside.Facebook.IsLoggedIn)
            Network.FacebookAuthentication(EventCommands.FacebookGetInfo, skipLinkProfile: true);
        else
            Log.Info("User cancelled login");
    }

    static void OnGoogleSignIn(bool success)
    {
        Network.GoogleSaveAutoLogin(success);
        // With debug_FailNextQuery set, even a successful sign-in takes the failure path below:
        // error notice, then sign-out.
        if (success && !Network.debug_FailNextQuery)
        {
            Network.ShowLoading(true);
            Network.GetServerAuthCodePlatformSocial(OnGoogleAuthCode);
            return;
        }
        Notices.Error(TextKeys.Error, TextKeys.GooglePlayError);
        Outside.GamesService.SignOut();
        Log.Warning("Failed to Authenticated with GooglePlay SDK");
    }

    static void OnGoogleAuthCode(GamesServiceStatus status, string code)
    {
        // Lowered before the status is examined, so that no outcome below leaves the loading
        // display up.
        Network.ShowLoading(false);
        if (Network.debug_FailNextQuery)
            status = GamesServiceStatus.ApiNotConnected;
        // A failed status logs out and shows an error, whereas success with an empty code is only
        // logged.
        if (status != GamesServiceStatus.Success)
        {
            Log.Info($"GOOGLE PLAY AuthCode Error: {status}");
            Network.GoogleLogout();
            Notices.Error(TextKeys.Error, TextKeys.GooglePlayError);
        }
        else if (string.IsNullOrEmpty(code))
            Log.Warning("GOOGLE PLAY AuthCode NULL!");
        else
        {
            Network.SetGoogleAuthCode(code);
            Network.PlatformSocial_Authentication(EventCommands.GoogleGetInfo, skipLinkProfile: true);
        }
    }
}
