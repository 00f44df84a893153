/*
 * Handles the server's answers to the social lookups and connect requests. A lookup either
 * connects the social account straight away, when it has no named owner, or lets the player choose
 * between switching to that owner's game and logging out. A successful connect reports to the
 * runner and reads the user name; when the stored player id changes, it logs out of the other
 * network and returns to the start screen. Errors from a connect end in a message and a logout
 * from the network concerned.
 */
namespace Velkarin.Game.Backend;

public sealed partial class NetworkManager
{
    /// <summary>
    /// The tag of the reply is the command that LookUpSocialAccount sent. Each outcome, errors
    /// included, returns GenericRoad.
    /// </summary>
    Next OnSocialLookup(Reply reply)
    {
        var json = reply.Answer.Json;
        if (reply.Answer.HasErrors)
        {
            LogWarning("Error Facebook Authenticating Device: " + json);
            ShowError(TextKeys.NetworkError, TextKeys.ServerLoginError);
        }
        else if (reply.Uid == EventCommands.FacebookGetInfo)
        {
            Log("RESULT SOCIAL FACEBOOK GETINFO: " + json);
            LinkOrOfferSwitch(reply, "facebookLogin", FacebookAuthentication, FacebookLogout, "");
        }
        else if (reply.Uid == EventCommands.GoogleGetInfo)
        {
            Log("RESULT SOCIAL GOOGLE GETINFO: \n" + json);
            const string next = ".\nGOTO PlatformSocial Auth...";
            LinkOrOfferSwitch(reply, "googleLogin", PlatformSocial_Authentication, GoogleLogout, next);
        }
        else
            Log("SOCIAL MANAGER. UNKNOWN - " + reply.Uid);
        return Next.GenericRoad;
    }

    /// <summary>
    /// Facebook and Google share this path through the connect and logOut delegates. Missing data
    /// and an owner without a display name both count as a new account, which is linked with
    /// skipLinkProfile false and without a question.
    /// </summary>
    void LinkOrOfferSwitch(Reply reply, string query, Action<string, bool> connect, Action logOut, string logSuffix)
    {
        var owner = reply.Response.Data is { } data ? Util.JSON_Deserialize<SocialPlayerInfo>(data) : null;
        if (string.IsNullOrEmpty(owner?.displayName))
        {
            Log("OK (socialManager - New account)" + logSuffix);
            connect(query, false);
            return;
        }

        // The display name is escaped because the panel text is rich text: markup inside a name
        // would otherwise alter the message. The color tags are added after escaping so that they
        // keep working.
        var warning = App.T(TextKeys.SyncWarningInfo)
            .Replace("{name}", Green(RichText.Escape(owner.displayName)))
            .Replace("{level}", Green(owner.level))
            .Replace("{heroes}", Green(owner.heroesCount));
        App.ShowModalPanel(
            App.T(TextKeys.Attention),
            warning,
            App.T(TextKeys.Yes),
            Switch,
            App.T(TextKeys.No),
            Stay,
            ModalPanelManager.Avatar.COLONEL
        );

        void Switch()
        {
            // This only starts the connect request, so the runner is notified before the server
            // has answered.
            connect(query, true);
            GetRunner()?.OnAction(query, null);
            Log("OK (socialManager - Switch account)");
        }

        void Stay()
        {
            // Refusing the switch must also end the social session, since the player is logged in
            // there with an account that belongs to another game.
            logOut();
            Log("CANCEL (socialManager)");
        }

        static string Green(object value) => $"<color=#AAFFAA>{value}</color>";
    }

    void OnFacebookConnected(Reply reply)
    {
        ShowLoading(false);
        if (reply.Answer.HasErrors)
        {
            LogWarning("Error Facebook Authenticating Device: " + reply.Answer.Json);
            ShowConnectError(reply, TextKeys.ServerLoginError);
            FacebookLogout();
            return;
        }

        GetRunner()?.OnAction("facebookLogin", null);
        // Without a user name in the answer there is no player to move to, so the current screen
        // stays and the server is asked about the signup bonus instead.
        if (!TakeUserName(reply.Answer, out var name))
        {
            queryEvent(
                ServerEvents.CheckSignupBonus,
                new EventAttributes { [ProtocolFields.SignMethod] = "FB" },
                "FB",
                NoSpinner
            );
            return;
        }
        Log("AUTHENTICATED USERNAME (FB): " + DeviceAccount.Hidden);
        // Unlike the Google handler, this one carries on to the start screen even when the stored
        // id did not change; only the tutorial refresh depends on the result.
        if (!UpdateStoredPlayerId(name))
            RefreshWelcomeStep();
        GoogleLogout();
        App.getTutorialManager().hideTutorial();
        SceneChange.ToStartScreen();
    }

    void OnGoogleConnected(Reply reply)
    {
        ShowLoading(false);
        if (reply.Answer.HasErrors)
        {
            LogWarning("Error Google Authenticating Device: " + reply.Answer.Json);
            Log("ERROR RECEIVED IN: googleLogin.");
            ShowConnectError(reply, TextKeys.GooglePlayError);
            GoogleLogout();
            return;
        }
        // Leaves before isSocialLoggedIn and the stored auto-login are set, so an answer without
        // script data does not count as a login.
        if (reply.Answer.ScriptData is null)
            return;

        isSocialLoggedIn = true;
        GetRunner()?.OnAction("googleLogin", null);
        GoogleSaveAutoLogin(true);
        if (!TakeUserName(reply.Answer, out var name))
            return;
        Log("AUTHENTICATED PLATFORMSOCIAL USERNAME: " + DeviceAccount.Hidden);
        // An unchanged player id means that the running game already belongs to this account, so
        // the player stays on the current screen.
        if (!UpdateStoredPlayerId(name))
        {
            RefreshWelcomeStep();
            return;
        }
        FacebookLogout();
        App.getTutorialManager().hideTutorial();
        // Set before the scene change, so that the start screen already finds the flag when it
        // loads.
        skip_authentication = true;
        TakeDisplayName(reply.Answer, "Authenticated with PLATFORMSOCIAL");
        SceneChange.ToStartScreen();
    }

    /// <summary>
    /// Any script data overwrites userName, even with null when it holds no name; without script
    /// data the old value stays. The out value is never null, and the result is true only when it
    /// is not empty.
    /// </summary>
    bool TakeUserName(BackendAnswer answer, out string name)
    {
        if (answer.ScriptData is not null)
            userName = answer.ScriptText(ProtocolFields.UserName);
        name = answer.ScriptText(ProtocolFields.UserName) ?? "";
        return name.Length > 0;
    }

    static void RefreshWelcomeStep()
    {
        if (App.getTutorialManager().isActive())
            App.getTutorialManager().checkWelcomeSocialStatus();
    }

    /// <summary>
    /// Only the already-linked code under "accessToken" gets its own panel, naming the request's
    /// tag; other errors show the text the caller chose.
    /// </summary>
    static void ShowConnectError(Reply reply, string textKey)
    {
        if (reply.Answer.Error("accessToken") == Constants.BACKEND_ERROR_ACCOUNT_ALREADY_LINKED)
            ShowAlreadyLinked(reply.Uid);
        else
            ShowError(TextKeys.NetworkError, textKey);
    }

    static void ShowAlreadyLinked(string social) =>
        App.ShowModalPanel(
            App.T(TextKeys.Error),
            App.T(TextKeys.AccountAlreadyLinked).Replace("{social}", social),
            ModalPanelManager.Avatar.COLONELERROR
        );
}
