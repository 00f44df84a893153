/*
 * Handles the answer to an authentication, up to the point where the login is asked for.
 * OnAuthentication sends a refusal to OnAuthenticationRefused, which either authenticates again or
 * shows the error. An accepted answer gives the display name, is checked for a server lock and for
 * the account's status, and may move the stored player id to another account. Only then does
 * queryLogin follow. Failures that end the sign-in go through MarkSignInFailed, so that a lost
 * connection stays visible in loginStatus.
 */
namespace Velkarin.Game.Backend;

public sealed partial class NetworkManager
{
    const int MaxMigrationRetries = 4;

    /// <summary>Stores the player id of the account that answered. True when that is another account than before.</summary>
    public bool UpdateStoredPlayerId(string userName)
    {
        if (!StoredSettings.Has(Constants.PLAYER_PREFS_UUID_KEY))
            return false;
        var stored = StoredSettings.GetString(Constants.PLAYER_PREFS_UUID_KEY);
        if (!stored.Equals(userName, StringComparison.OrdinalIgnoreCase))
            Log($"<b>====>> TRY UPDATE PLAYER PREFS UID:</b>\n Old:{DeviceAccount.Hidden}, NEW:{DeviceAccount.Hidden}");
        // A user name that holds no player id, or the one already stored in whatever case, counts
        // as no switch and leaves the settings alone.
        if (DeviceAccount.PlayerIdIn(userName) is not { } id || id.Equals(stored, StringComparison.OrdinalIgnoreCase))
            return false;
        StoredSettings.SetString(Constants.PLAYER_PREFS_UUID_KEY, id);
        StoredSettings.Save();
        return true;
    }

    /// <summary>False when the screen should be told about the failure as well.</summary>
    public bool showAuthError(string? errorType, string uid, string logInfo)
    {
        LogWarning($"Error Authenticating Device: {logInfo}. UID {uid}");
        ShowLoading(false);
        // The next account is tried at once, so loginStatus stays as it is and the caller, given
        // true, does not tell the screen.
        if (errorType == Constants.BACKEND_ERROR_ACCOUNT_ALREADY_LINKED)
        {
            ShowAlreadyLinked(uid);
            TryNextAccount(uid);
            return true;
        }
        // Only the whole tag counts here, in any case; a longer tag that merely begins this way
        // goes on to the general failure below.
        if (uid.Equals("googlePlay", StringComparison.OrdinalIgnoreCase))
        {
            GoogleLogout();
            LogWarning("! Error Authenticating with GooglePlay. Force Logout.");
            ShowErrorWithRetry(TextKeys.NetworkError, TextKeys.GooglePlayError, retryLogin);
            return true;
        }

        MarkSignInFailed();
        // The session and the token are dropped before the retry is offered, so that it does not
        // go on with those of the failed sign-in.
        backendClient.ResetSession();
        authToken = "";
        Log("TRY FULL RECONNECTION");
        ShowErrorWithRetry(TextKeys.NetworkError, TextKeys.ServerLoginError, retryLogin);
        return false;
    }

    /// <summary>
    /// A sign-in that failed because the service went away keeps <see cref="LoginStatus.DISCONNECTED"/>: the retry then
    /// waits for the service and reconnects to it, where an error would let it send into a closed connection for good.
    /// </summary>
    void MarkSignInFailed()
    {
        if (loginStatus != LoginStatus.DISCONNECTED)
            loginStatus = LoginStatus.ERROR;
    }

    /// <summary>
    /// Falls back step by step: a refused GooglePlay tag leads to Facebook, a refused Facebook tag
    /// to Authentication. Any other tag starts nothing, which ends the chain.
    /// </summary>
    void TryNextAccount(string refusedTag)
    {
        if (refusedTag.Begins("GooglePlay"))
        {
            GoogleLogout();
            FacebookAuthentication("authentication", false);
        }
        else if (refusedTag.Begins("Facebook"))
        {
            FacebookLogout();
            Authentication();
        }
    }

    void OnAuthentication(Reply reply)
    {
        var (_, answer, uid, _) = reply;
        if (answer.HasErrors)
        {
            OnAuthenticationRefused(reply);
            return;
        }

        retries = 0;
        // Set first, so that an answer without a display name does not leave the former account's
        // name standing.
        displayName = "Mystery Hero";
        TakeDisplayName(answer, "Authenticated");
        // Either check ends the sign-in here, before a login is asked for. An answer without
        // script data has no status to check and passes.
        if (ShowServerLock(answer, "Velkarin") || (answer.ScriptData is not null && !IsAccountUsable(answer)))
            return;

        queryRegisterPushToken();
        if (uid.Length > 0)
            Log("<b>AUTHENTICATION MODE </b>\n" + uid);
        if (uid.Begins("GooglePlay"))
            GoogleSaveAutoLogin(true);
        // Must come before queryLogin, so that the stored player id is already that of the
        // answering account when the login goes out.
        if (answer.ScriptData is not null)
            FollowAccountSwitch(answer, uid);
        // This registration only releases the wait flag; it asks for no login and tells no screen.
        if (uid == "DeviceFirstRegister")
        {
            DeviceFirstRegister_Wait = false;
            return;
        }
        queryLogin();
        TellRunner(reply);
    }

    void OnAuthenticationRefused(Reply reply)
    {
        var answer = reply.Answer;
        // TAKEN and UNRECOGNISED differ only in what they do to the first-boot setting: one sets
        // it to 2, the other deletes it. Both then run on to the save and the new authentication
        // at the end, while any other error returns before that.
        if (answer.Error("USERNAME") == "TAKEN")
        {
            LogWarning("AUTH. TAKEN ERROR FOUND.\nRestart with single login...");
            StoredSettings.SetInt(Constants.PLAYER_PREFS_NO_FIRST_BOOT, 2);
        }
        else if (answer.Error("DETAILS") == "UNRECOGNISED")
        {
            LogWarning("AUTH. UNRECOGNISED USER.\nRestart with new creation...");
            StoredSettings.Delete(Constants.PLAYER_PREFS_NO_FIRST_BOOT);
        }
        else
        {
            if (!showAuthError(answer.Error("accessToken"), reply.Uid, answer.Json))
                TellRunner(reply);
            return;
        }
        StoredSettings.Save();
        queryAuthentication();
    }

    void TakeDisplayName(BackendAnswer answer, string logHeader)
    {
        if (answer.Field(ProtocolFields.DisplayName) is not { } name)
            return;
        displayName = name;
        Log($"<color=green>{logHeader}: </color>{displayName} | userId:{playerId}");
    }

    bool IsAccountUsable(BackendAnswer answer)
    {
        // With migrationRetries at 0 to 3, MIGRATION counts one up and authenticates again a
        // second later. At 4 the count goes back to 0 and the sign-in fails like the blocked or
        // missing accounts. An absent or unknown status counts as usable.
        switch (answer.ScriptText("status"))
        {
            case "MIGRATION" when migrationRetries < MaxMigrationRetries:
                migrationRetries++;
                LogWarning("The account is being migrated.");
                Run(iAuthenticateLater());
                return false;
            case "MIGRATION":
                migrationRetries = 0;
                break;
            case "LOCKED" or "UNRECOGNISED":
                LogWarning("The account does not exist or is blocked.");
                break;
            case "NOTFOUND" or "ERROR":
                break;
            default:
                Log("AUTH STATUS UNKNOWN");
                return true;
        }
        FailSignIn();
        return false;
    }

    IEnumerator<Wait> iAuthenticateLater()
    {
        yield return Wait.Seconds(1);
        Authentication();
    }

    void FollowAccountSwitch(BackendAnswer answer, string uid)
    {
        userName = answer.ScriptText(ProtocolFields.UserName);
        if (string.IsNullOrEmpty(userName))
        {
            Log("<b>NULL AUTHENTICATED USERNAME</b>");
            return;
        }
        if (!UpdateStoredPlayerId(userName))
            return;
        Log("<b><color=purple>ACCOUNT SWITCH DETECTED!</color></b>\nNew UserName: " + DeviceAccount.Hidden);
        // After a switch, the network that did not sign in is logged out, so that its login does
        // not stay beside the new account. Other tags leave both alone.
        if (uid.Begins("GooglePlay"))
            FacebookLogout();
        else if (uid.Begins("Facebook"))
            GoogleLogout();
    }
}
