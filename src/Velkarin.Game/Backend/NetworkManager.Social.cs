namespace Velkarin.Game.Backend;

public sealed partial class NetworkManager
{
    public bool isSocialLoggedIn;
    public bool facebook_initialized;
    /// <summary>
    /// InitCallback sets either this or facebook_initialized, and iFacebookInit polls both to learn
    /// how the initialization ended.
    /// </summary>
    public bool facebook_failed;
    public string? googlePlay_AuthCode;
    public bool fbLikeRunning;

    public IEnumerator<Wait> iFacebookInit()
    {
        Log("Facebook Init");
        Outside.Facebook.Init(InitCallback, OnHideGame);
        // The callback may already have run inside Init, as it does with NoFacebook, so the flags
        // are tested before the first wait. After that they are polled every 0.1 seconds.
        while (!facebook_initialized)
        {
            // Tested before facebook_failed, so a player who is offline is told about the
            // connection even when the SDK has failed as well.
            if (!Device.Current.IsOnline)
            {
                ShowError(TextKeys.NetworkError, TextKeys.NetworkNoConnection);
                yield break;
            }
            if (facebook_failed)
            {
                ShowError(TextKeys.Error, TextKeys.FacebookError);
                yield break;
            }
            yield return Wait.Seconds(0.1f);
        }
    }

    public void InitCallback()
    {
        if (Outside.Facebook.IsInitialized)
        {
            facebook_initialized = true;
            return;
        }
        facebook_failed = true;
        Log("Failed to Initialize the Facebook SDK");
    }

    /// <summary>
    /// A time scale of 0 freezes scaled game time while Facebook's own screens cover the game, and
    /// 1 resumes it.
    /// </summary>
    public void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    /// <summary>
    /// Readiness needs both an initialized SDK and a logged-in user. When ready, the get-info
    /// command becomes an ownership lookup and any other query a connect request. When not ready,
    /// only the query "authentication" falls back to the normal sign-in; the rest are logged and
    /// nothing is sent.
    /// </summary>
    public void FacebookAuthentication(string query, bool skipLinkProfile)
    {
        Log($"FacebookAuthentication({query},{skipLinkProfile})\n");
        var facebook = Outside.Facebook;
        var isReady = facebook is { IsInitialized: true, IsLoggedIn: true };
        if (isReady && query == EventCommands.FacebookGetInfo)
            LookUpSocialAccount(query, facebook.UserId, 0.2f);
        else if (isReady)
        {
            Log($"Send FB Authentication Query ({query}) ...");
            // Only the explicit login raises the spinner at once; OnFacebookConnected lowers it
            // again.
            if (query == "facebookLogin")
                ShowLoading(true);
            var request = new FacebookConnectRequest(facebook.AccessToken, skipLinkProfile);
            Send(request, query, skipLinkProfile ? "Facebook_switch" : "Facebook");
        }
        else if (query == "authentication")
        {
            Log("<b>FacebookAuthentication not ready.</b>\nFallBack to normal Authentication");
            Authentication();
        }
        else
            Log("<b>FacebookAuthentication fail</b>\nFB not initialized!");
    }

    public void FacebookLogout()
    {
        Outside.Facebook.LogOut();
        GetRunner()?.OnAction("facebookLogout", null);
    }

    public void PlatformSocial_Authentication(string query, bool skipLinkProfile)
    {
        var games = Outside.GamesService;
        // The lookup threshold is 0 here against 0.2 seconds for Facebook, so OnUpdate raises the
        // spinner as soon as the request's timer has moved at all.
        if (query == EventCommands.GoogleGetInfo)
        {
            Log("Send Google Play Get Info...");
            LookUpSocialAccount(query, games.UserId, 0);
            return;
        }
        if (query == "googleLogin")
            ShowLoading(true);
        Log($"Send Google Play Authentication Query ({query}) for {games.UserName}");
        var code = googlePlay_AuthCode ?? "";
        var request = new GooglePlayConnectRequest(code, Deployment.AuthRedirect, games.UserName, skipLinkProfile);
        Send(request, query, skipLinkProfile ? "GooglePlay_switch" : "GooglePlay");
    }

    public void GetServerAuthCodePlatformSocial(Action<GamesServiceStatus, string> callback)
    {
        var code = Outside.GamesService.ServerAuthCode ?? "";
        // Calls back before returning. A missing code is reported as Error with an empty string,
        // so the callback does not receive null.
        callback(code.Length == 0 ? GamesServiceStatus.Error : GamesServiceStatus.Success, code);
    }

    public void SetGoogleAuthCode(string? code)
    {
        googlePlay_AuthCode = code;
        // Logs only whether there is a code, which keeps the code itself out of the log.
        Log("SetGoogleAuthCode:" + !string.IsNullOrEmpty(code));
    }

    /// <summary>
    /// The local state and the stored auto-login flag are reset before the runner hears of it, so a
    /// screen reacting to "googleLogout" already sees the player as signed out.
    /// </summary>
    public void GoogleLogout()
    {
        Log("PlatformSocial Logout.\n");
        isSocialLoggedIn = false;
        googlePlay_AuthCode = "";
        Outside.GamesService.SignOut();
        GoogleSaveAutoLogin(false);
        GetRunner()?.OnAction("googleLogout", null);
    }

    public void GoogleSaveAutoLogin(bool mode)
    {
        StoredSettings.SetString(Constants.PLAYER_PREFS_GOOGLEPLAY_KEY, mode ? "True" : "False");
        StoredSettings.Save();
    }

    public void UnlockGoogleAchievement(string uid) => Run(iUnlockGoogleAchievement(uid));

    public void FBLike()
    {
        if (fbLikeRunning)
            return;
        fbLikeRunning = true;
        try
        {
            Log("FBLIKE: Intentando abrir facebook web");
            Device.OpenUrl(Constants.FACEBOOK_PAGE_WEB);
            queryEvent(ServerEvents.FbLike, null, "", NoSpinner);
        }
        catch (Exception failure)
        {
            // Swallowing the exception lets execution reach the line that clears fbLikeRunning;
            // otherwise one failure would block later likes.
            Engine.Log.Error("ERROR FBLIKE: " + failure);
        }
        fbLikeRunning = false;
    }

    public bool checkPackageAppIsPresent(string package) => Outside.Store.InstalledPackages.Contains(package);

    /// <summary>
    /// The chat canvas gets the message first, then either the alliance screen or, without one, the
    /// runner, but not both.
    /// </summary>
    public void OnTeamChatMessage(TeamChatMessage message)
    {
        ChatCanvas.OnNewMessage(message);
        if (GetAllianceManager() is { } alliance)
            alliance.OnNewMessage(message);
        else
            GetRunner()?.OnNewMessage(message);
    }

    public void OnChatMessage(ChatLog.Item line)
    {
        ChatCanvas.OnNewMessage(line);
        if (GetAllianceManager() is { } alliance)
            alliance.OnNewMessage(line);
        else
            GetRunner()?.OnNewMessage(line);
    }

    public void queryAvatarFB(string userID, string fbID, bool isAlliance) =>
        Run(App.getAvatarCache().iDownload(userID, fbID, isAlliance));

    /// <summary>
    /// The command is sent both as a parameter and as the request's tag, because OnSocialLookup
    /// tells Facebook from Google by reply.Uid.
    /// </summary>
    void LookUpSocialAccount(string command, string socialId, float loadingThreshold) =>
        queryEvent(
            ServerEvents.SocialManager,
            new EventAttributes { [ProtocolFields.Command] = command, [ProtocolFields.Params] = socialId },
            command,
            loadingThreshold
        );

    /// <summary>
    /// Signing in is checked before the 8-second wait, not after it. The value 100 is a percentage
    /// and reports the achievement as complete.
    /// </summary>
    static IEnumerator<Wait> iUnlockGoogleAchievement(string uid)
    {
        if (!Outside.GamesService.IsSignedIn)
            yield break;
        yield return Wait.Seconds(8);
        Log("Unlocking Google Trophy: " + uid);
        Outside.GamesService.ReportProgress(uid, 100);
    }
}
