/*
 * Links the profile to Facebook and Google Play and shows each link's state on its button.
 * GoogleLogin signs in or out; a successful sign-in goes on to fetch a server auth code and hands
 * it to the network manager. FacebookLogin runs as a coroutine, because the SDK may first have to
 * initialise, and ends in FBBackendAuthenticate. Choosing the Facebook avatar can also start that
 * login, and settingFBAvatar carries the choice across to the callback. ShowLink paints the
 * result.
 */
namespace Velkarin.Game.Social;

public sealed partial class PlayerConfigManager
{
    public Image facebook = null!;
    public Image google = null!;
    public Image? icon_gameCenter;
    public Image icon_googlePlay = null!;

    Label? facebookStatus;
    Label? googleStatus;
    Sprite? greenButton;
    Sprite? redButton;
    /// <summary>
    /// False until OnCreate has found the labels and sprites, so ShowLink ignores changes that come
    /// earlier.
    /// </summary>
    bool awake;

    static bool IsFacebookLoggedIn => Outside.Facebook is { IsInitialized: true, IsLoggedIn: true };

    public void OnFacebookChangeStatus(bool isConnected) => ShowLink(facebook, facebookStatus, isConnected);

    public void OnGooglePlayChangeStatus(bool isConnected) => ShowLink(google, googleStatus, isConnected);

    /// <param name="fbSync">Only ever log in; without it a player who is logged in is logged out.</param>
    public void FacebookLogin(bool fbSync) => Run(iFacebookLogin(fbSync));

    public void GoogleLogin()
    {
        if (Outside.GamesService.IsSignedIn)
            Network.GoogleLogout();
        else
            Outside.GamesService.SignIn(AuthPlatformSocialCallback);
        // Sent for a sign-out and a sign-in alike.
        Report(Analytics.paramGuiAction.social, "Google");
    }

    protected override void OnCreate()
    {
        facebookStatus = facebook.Object.GetInChildren<Label>();
        googleStatus = google.Object.GetInChildren<Label>();
        greenButton = VResources.Load<Sprite>("UI/BotonCuadrado4");
        redButton = VResources.Load<Sprite>("UI/BotonCuadrado2");
        awake = true;
        icon_gameCenter?.Object.SetActive(false);
        icon_googlePlay.Object.SetActive(true);
    }

    static void AuthPlatformSocialCallback(bool success)
    {
        // With debug_FailNextQuery on, a success is handled as a failure, so the error path can be
        // run.
        success &= !Network.debug_FailNextQuery;
        Network.GoogleSaveAutoLogin(success);
        if (success)
        {
            Network.GetServerAuthCodePlatformSocial(PlayerConfig_ServerAuthCodeGooglePlayCallback);
            return;
        }
        Notices.Error(TextKeys.Error, TextKeys.GooglePlayError);
        Outside.GamesService.SignOut();
        Log.Warning("Failed to Authenticate with GooglePlay SDK");
    }

    static void PlayerConfig_ServerAuthCodeGooglePlayCallback(GamesServiceStatus status, string code)
    {
        if (Network.debug_FailNextQuery)
            status = GamesServiceStatus.ApiNotConnected;
        if (status == GamesServiceStatus.Success)
        {
            Network.SetGoogleAuthCode(code);
            Network.PlatformSocial_Authentication(EventCommands.GoogleGetInfo, skipLinkProfile: true);
            return;
        }
        Log.Info($"PLATFORM SOCIAL AuthCode Error: {status}");
        Network.GoogleLogout();
        Notices.Error(TextKeys.Error, TextKeys.GooglePlayError);
    }

    /// <summary>
    /// For a player already logged in, fbSync true leaves the login alone and false logs out; both
    /// are reported.
    /// </summary>
    IEnumerator<Wait> iFacebookLogin(bool fbSync)
    {
        if (!Outside.Facebook.IsInitialized)
            yield return Run(Network.iFacebookInit());
        // Checked again because the initialisation may have failed; an avatar choice waiting on it
        // is then dropped.
        if (!Outside.Facebook.IsInitialized)
            ForgetAvatarChoice();
        else if (!Outside.Facebook.IsLoggedIn)
            Outside.Facebook.LogIn(["email"], FBBackendAuthenticate);
        else if (!fbSync)
            Network.FacebookLogout();
        Report(Analytics.paramGuiAction.social, "FB");
    }

    void FBBackendAuthenticate(FacebookLoginResult result)
    {
        // The login state decides, not result, which is read only to tell why a login did not
        // happen.
        if (Outside.Facebook.IsLoggedIn)
        {
            if (settingFBAvatar)
                SendAvatar(FacebookAvatar);
            // Cleared so that a later login does not send the Facebook avatar again.
            settingFBAvatar = false;
            Network.FacebookAuthentication(EventCommands.FacebookGetInfo, skipLinkProfile: true);
            return;
        }
        if (settingFBAvatar)
            ForgetAvatarChoice();
        // A cancelled login shows no message, while an error does.
        if (result.Cancelled)
            Log.Info("User cancelled login");
        else if (!string.IsNullOrEmpty(result.Error))
            Notices.Error(TextKeys.Error, TextKeys.FacebookError);
    }

    void ShowLink(Image button, Label? status, bool isConnected)
    {
        if (!awake)
            return;
        button.Sprite = isConnected ? greenButton : redButton;
        status?.Text = App.T(isConnected ? TextKeys.Connected : TextKeys.Disconnected);
    }
}
