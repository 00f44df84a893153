/*
 * Signs the player in, from the wait for the backend to the login event. queryAuthentication
 * starts iQueryAuthentication, which waits for the service, registers a new installation, asks the
 * games service and lets ChooseAccount take the Google or the Facebook way. The callbacks and the
 * coroutine meet only in shared flags such as googlePlayResponse, which the coroutine polls, so
 * each must be reset before its request goes out. Authentication signs in with the device's own id
 * instead, and is what a session renewal calls. Changes of name and push registration go through
 * Post and have no kept request.
 */
namespace Velkarin.Game.Backend;

public sealed partial class NetworkManager
{
    public int migrationRetries;
    public int retries;
    public bool DeviceFirstRegister_Wait;
    public bool googlePlayResponse;
    public bool googlePlayAuthenticated;
    public bool skip_authentication;

    public void queryAuthentication()
    {
        retries = 0;
        EnableBackendClient();
        retryLogin();
    }

    public void retryLogin()
    {
        // Stops a sign-in still under way, as two would share the same flags and both send. The
        // retries count is left alone; only queryAuthentication resets it.
        Stop(nameof(iQueryAuthentication));
        Run(iQueryAuthentication());
    }

    /// <summary>Waits for the service, registers a new installation and sends the authentication that suits it.</summary>
    public IEnumerator<Wait> iQueryAuthentication()
    {
        yield return Wait.For(iWaitForService());
        if (!StoredSettings.Has(Constants.PLAYER_PREFS_NO_FIRST_BOOT))
            yield return Wait.For(iRegisterDevice());

        if (skip_authentication)
        {
            Log("Skip Authentication");
            // Good for one sign-in: the flag is cleared as it is used, and the login event goes
            // out with no authentication before it.
            skip_authentication = false;
            queryLogin();
            yield break;
        }
        yield return Wait.For(iAskGamesService());
        ChooseAccount();
    }

    /// <summary>
    /// Returns only once the status reaches AVAILABLE, reconnecting as often as that takes. The
    /// budget loses 0.2 for each wait of 0.25 seconds, so 15 lasts about 75 passes, or some 19
    /// seconds; the next round gets 10 and all later ones 20.
    /// </summary>
    IEnumerator<Wait> iWaitForService()
    {
        var budget = 15f;
        var attempt = 1;
        while (loginStatus < LoginStatus.AVAILABLE)
        {
            budget -= 0.2f;
            if (budget < 0)
            {
                budget = attempt++ == 1 ? 10 : 20;
                Log("Time-out waiting for the backend");
                loginStatus = LoginStatus.DISCONNECTED;
                backendClient.Disconnect();
                yield return Wait.Seconds(0.5f);
                SetupBackendCallbacks();
                ReconnectBackend();
            }
            yield return Wait.Seconds(0.25f);
        }
    }

    IEnumerator<Wait> iRegisterDevice()
    {
        // Raised before sending, so that an answer, however quick, cannot be overwritten by it and
        // leave the loop below waiting.
        DeviceFirstRegister_Wait = true;
        var id = App.getPlayerUUID();
        var request = new RegisterRequest(getDefaultDisplayName(), id, DeviceAccount.PasswordOf(id));
        Send(request, "authentication", "DeviceFirstRegister");
        Log("First Register Wait\n");
        while (DeviceFirstRegister_Wait)
            yield return Wait.Seconds(0.1f);
        // Written only after the wait has ended: a game closed before that registers again at its
        // next start.
        StoredSettings.SetInt(Constants.PLAYER_PREFS_NO_FIRST_BOOT, 1);
        StoredSettings.Save();
        Log("First Register Complete");
    }

    IEnumerator<Wait> iAskGamesService()
    {
        googlePlayResponse = true;
        // A setting never stored reads as "True", so a new installation does try the games
        // service.
        if (StoredSettings.GetString(Constants.PLAYER_PREFS_GOOGLEPLAY_KEY, "True") != "True")
        {
            Log("<b>PlatformSocial:</b>\nAUTO-LOGIN DISABLED");
            googlePlayAuthenticated = false;
            yield break;
        }

        Log("<b>PlatformSocial:</b>\nAUTOMATIC MODE");
        // Lowered before SignIn, because a callback that came at once would otherwise have its
        // answer erased and the poll would not end.
        googlePlayResponse = false;
        Outside.GamesService.SignIn(AuthPlatformSocialCallback);
        yield return Wait.Frames(2);
        while (!googlePlayResponse)
        {
            Log("*Wait GooglePlayResponse....");
            yield return Wait.Seconds(0.25f);
        }
    }

    void ChooseAccount()
    {
        // Being authenticated is not enough: without a server auth code there is nothing to sign
        // in to the backend with, and Facebook is tried instead.
        if (googlePlayAuthenticated && !string.IsNullOrEmpty(Outside.GamesService.ServerAuthCode))
        {
            GetServerAuthCodePlatformSocial(ServerAuthCodePlatformSocialCallback_Auto);
            return;
        }
        Log(
            googlePlayAuthenticated
                ? "<b>! GooglePlay authenticated, but NO server authCode yet... Switch to FaceBook...</b>"
                : "<b>PlatformSocial NOT authenticated. Switch to FaceBook...</b>"
        );
        FacebookAuthentication("authentication", false);
    }

    public void AuthPlatformSocialCallback(bool success)
    {
        success &= !debug_FailNextQuery;
        if (!success)
            Outside.GamesService.SignOut();
        Log($"AUTHENTICATED WITH PLATFORMSOCIAL SDK: {success}\n");
        // Raised on failure as well, which ends the poll in iAskGamesService and lets
        // ChooseAccount go on to Facebook.
        googlePlayResponse = true;
        googlePlayAuthenticated = success;
        GoogleSaveAutoLogin(success);
    }

    public void ServerAuthCodePlatformSocialCallback_Auto(GamesServiceStatus status, string? code)
    {
        if (status != GamesServiceStatus.Success || debug_FailNextQuery)
        {
            LogWarning("GOOGLE PLAY AuthCode FAIL!");
            GoogleLogout();
            FacebookAuthentication("authentication", false);
        }
        else if (string.IsNullOrEmpty(code))
            LogWarning("GOOGLE PLAY AuthCode NULL!");
        else
        {
            SetGoogleAuthCode(code);
            PlatformSocial_Authentication("authentication", false);
        }
    }

    public void Authentication()
    {
        var id = App.getPlayerUUID();
        if (DeviceAccount.IsLegacy(id))
            Log("<b><color=green>Detected legacy Player UUID. Migrate to: </color></b>\n >> " + DeviceAccount.Hidden);
        var name = DeviceAccount.UserNameOf(id);
        Log("<b>Send Authentication UserPass:</b>\nuserName: " + DeviceAccount.Hidden);
        // The password is derived from the name that UserNameOf gave and not from the stored id,
        // so for a legacy id both parts follow the migrated name.
        Send(new AuthenticateRequest(name, DeviceAccount.PasswordOf(name)), "authentication", "Device");
    }

    public bool queryLogin()
    {
        var hashes = new OrderedDictionary<string, string?>
        {
            ["heroes"] = App.getHeroList().md5,
            ["gameConfig"] = App.getGameConfig().md5,
            ["campaign"] = App.getChapterList().md5,
            ["quests"] = App.getQuests().md5,
            ["dailyReward"] = App.getDailyReward().md5,
            [ProtocolFields.Tutorial] = App.getTutorialDef().md5,
            ["shop"] = App.getShopDef().md5,
            ["events"] = App.getEvents().md5,
            ["testAB"] = $"{App.testAB}",
            ["story"] = App.getStory().md5,
            ["language"] = "0",
        };
        // The hashes go in as one JSON text because Sendable passes only integers and strings; a
        // nested dictionary would be dropped from the event.
        var attributes = new EventAttributes
        {
            ["appLogin"] = "160",
            ["appVersion"] = Constants.APP_VERSION,
            ["appPlatform"] = Device.Current.OperatingSystem,
            [ProtocolFields.Hash] = Util.JSON_Serialize(hashes),
        };
        return queryEvent(ServerEvents.Login, attributes, "", NoSpinner);
    }

    public string getDisplayName() => string.IsNullOrEmpty(displayName) ? App.T(TextKeys.Guest) : displayName;

    /// <summary>
    /// Sent to the backend at registration, so it is a fixed text, not a translated one like the
    /// guest name above.
    /// </summary>
    public string getDefaultDisplayName() => "Guest Hero";

    public void queryChangeDisplayName(string newName)
    {
        if (loginStatus == LoginStatus.DISCONNECTED)
            OfferReconnection(() => queryChangeDisplayName(newName));
        else
            Post(new ChangeDisplayNameRequest(newName), Answered);

        void Answered(BackendAnswer answer)
        {
            // Noted before the answer is passed on, so that RetryConnection can send the name
            // again once the session is renewed. Only the latest name is held.
            if (answer.IsSessionExpired)
                unauthorizedName = newName;
            OnNetworkResponseEx("changeDisplayName", answer, "");
        }
    }

    public void queryRegisterPushToken()
    {
        // Unlike a change of name, this gives up silently when disconnected, and a failed answer
        // is only logged.
        if (loginStatus == LoginStatus.DISCONNECTED || string.IsNullOrEmpty(pushToken))
            return;
        Post(
            new PushRegistrationRequest(pushToken),
            answer =>
                Log(
                    answer.HasErrors
                        ? "Error registering for Push."
                        : "Device Registered for notifications:" + answer.Field("registrationId")
                )
        );
    }
}
