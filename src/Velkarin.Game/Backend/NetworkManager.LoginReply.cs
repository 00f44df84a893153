/*
 * Turns the answer to a login into a loaded game. OnLogin stops early for an error, a new app
 * version or a server lock; otherwise it reads the settings, then the documents, then the player,
 * and tells the screen last of these. LoadPlayer replaces the saved game and has CatchUp take in
 * again the answers decided since. A required value that is missing throws, which the dispatcher
 * turns into an offer to log in again.
 */
namespace Velkarin.Game.Backend;

public sealed partial class NetworkManager
{
    // The campaign is derived from the configuration and the heroes, so those two come first.
    static readonly (string Name, Func<string?, bool> Load)[] Documents =
    [
        ("gameConfig", App.loadConfig),
        ("heroes", App.loadHeroes),
        ("campaign", App.loadCampaign),
        ("quests", App.loadQuests),
        ("shop", App.loadShop),
        ("tutorial", App.loadTutorial),
        ("dailyReward", App.loadDailyRewards),
        ("events", App.loadEvents),
        ("story", App.loadStory),
    ];

    Next OnLogin(Reply reply)
    {
        var answer = reply.Answer;
        if (answer.HasErrors)
        {
            LogWarning("Error while processing Login: " + answer.Json);
            FailSignIn();
            return Next.GenericRoad;
        }

        // Sent again after reconnecting, a login waits with the spinner, which nothing else would take down.
        if (reply.Request is { loadingThreshold: not NoSpinner })
            Finish(reply);
        retries = 0;
        Log($"<<< LoggedIn >> {displayName} | {answer.Json.Length} bytes");
        if (OfferNewVersion(answer) || ShowServerLock(answer, "Vorlane"))
            return Next.Done;

        // An answer that was on its way when the service went away must not hide that: the next request has to
        // reconnect first, where one sent now would only time out, again and again.
        if (loginStatus != LoginStatus.DISCONNECTED)
            loginStatus = LoginStatus.LOGGEDIN;
        // Read before the settings and documents, so that an answer without it throws while
        // nothing of it has been loaded.
        var resetDaily = (bool?)answer.Script(ProtocolFields.ResetDaily) ?? throw Missing("resetDaily");
        ReadServerSettings(answer);
        LoadDocuments(answer);
        // Follows LoadDocuments, so that the reset meets the quests this answer brought, and
        // precedes the player's saved game.
        if (resetDaily)
            App.getQuests().ResetDailyProgress();
        LoadPlayer(answer);
        TellRunner(reply);
        clearQueryCache();
        App.getArenaPlayer().clearArena();
        // Comes last, when the player is loaded and the query cache and the arena are cleared.
        SendHeldBack();
        return Next.Done;
    }

    /// <summary>
    /// A missing or unreadable time counts as 0. Such a login looks older than a saved game of the
    /// same player with a positive time, and is left out.
    /// </summary>
    static long LoginMS(BackendAnswer answer) =>
        long.TryParse(answer.ScriptText(ProtocolFields.SaveGame, "lastLoginMS"), out var ms) ? ms : 0;

    static long LoginMS(SaveGame.SavedData saved) => long.TryParse(saved.lastLoginMS, out var ms) ? ms : 0;

    static InvalidDataException Missing(string key) => new($"The login answer has no usable \"{key}\".");

    void FailSignIn()
    {
        MarkSignInFailed();
        ShowErrorWithRetry(TextKeys.NetworkError, TextKeys.ServerLoginErrorSupport, retryLogin);
    }

    bool OfferNewVersion(BackendAnswer answer)
    {
        if (answer.ScriptText("newAppVersion") is not { } address)
            return false;
        App.ShowModalPanel(
            App.T(TextKeys.NewAppVersionHeader),
            App.T(TextKeys.NewAppVersionBody),
            App.T(TextKeys.DownloadApp),
            Download,
            ModalPanelManager.Avatar.COLONEL
        );
        return true;

        void Download()
        {
            // Only an absolute http or https address is opened. The login is retried either way,
            // so the player is not left without a next step once the panel is used.
            if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
                Device.OpenUrl(address);
            retryLogin();
        }
    }

    bool ShowServerLock(BackendAnswer answer, string title)
    {
        if (TryGetResponseJSON(answer, ProtocolFields.ServerLock) is not { } json)
            return false;
        var texts = Util.JSON_Deserialize<Dictionary<string, string>>(json);
        // The player's language comes first, then English, then an empty text: with only "en" and
        // "fr" given, a German player reads the English one.
        var text = texts.GetValueOrDefault(Util.getLanguageCode()) ?? texts.GetValueOrDefault("en") ?? "";
        // Set although the service answered: the lock ends the sign-in, and the panel's only
        // action leaves the game.
        loginStatus = LoginStatus.DISCONNECTED;
        App.ShowModalPanel(title, text, App.T(TextKeys.Ok), App.ExitApplication, ModalPanelManager.Avatar.WORKER);
        return true;
    }

    void ReadServerSettings(BackendAnswer answer)
    {
        // A setting the answer leaves out keeps its former value. The player configuration below
        // is different: it is replaced at each login, even when none was sent.
        serverVersion = answer.ScriptText(ProtocolFields.Sv) ?? serverVersion;
        arenaVersion = answer.ScriptText(ProtocolFields.Sid) ?? arenaVersion;
        App.adStatus = answer.ScriptText(ProtocolFields.AdStatus) ?? App.adStatus;
        var playerConfig = answer.ScriptText("PCL");
        App.playerConfigList = Util.JSON_DeserializeSafe<Dictionary<string, string>>(playerConfig);
        if (!string.IsNullOrEmpty(playerConfig))
            Log("<b><color=yellow>PlayerConfigList =\n</color></b>" + playerConfig);
    }

    static void LoadDocuments(BackendAnswer answer)
    {
        // The key is the name plus "PAK", so "shop" is read from "shopPAK" and stored as
        // "shop.pak". A document the answer lacks is skipped, and one that does not load is not
        // written over the stored copy.
        foreach (var (name, load) in Documents)
            if (TryGetResponsePAK(answer, name + "PAK") is { } packed && load(Util.Unpack(packed)))
                App.SavePersistentPAK(name + ".pak", packed);
    }

    void LoadPlayer(BackendAnswer answer)
    {
        var (player, loginMS) = (answer.ScriptText(ProtocolFields.SaveGame, "_id"), LoginMS(answer));
        // For another player, or with no saved game yet, the merged answers are forgotten, as they
        // must not reach the new account. For the same player, a login at 1000 is left out when
        // the saved game holds 2000; an equal or later one is loaded.
        if (App.getSaveGame()?.getData() is not { } former || former._id != player)
            merged.Clear();
        else if (loginMS < LoginMS(former))
        {
            // A login re-sent after a time-out may be answered after the one that followed it.
            Log("The saved game of an earlier login left out");
            return;
        }
        App.loadSavedGame(TryGetResponseJSON(answer, ProtocolFields.SaveGame) ?? throw Missing("saveGame"));
        App.loadInbox(TryGetResponseJSON(answer, ProtocolFields.Inbox));
        // Needs both the saved game and the inbox in place: it applies later rewards to the one
        // and takes claimed entries out of the other. Run earlier, its work would be overwritten
        // by the loads.
        CatchUp(loginMS);
        // Fetched anew, since the data looked at above is that of the former saved game.
        var saved = App.getSaveGame().getData() ?? throw Missing("saveGame");
        App.getQuests().checkPlayerID();
        App.getQuests().OnUpdateCollectors();
        App.getTime().SyncServerMS(saved.lastLoginMS);
        App.loadTutorialManager();
    }
}
