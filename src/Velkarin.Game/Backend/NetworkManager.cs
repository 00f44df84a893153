/*
 * Holds the connection state and routes backend events into it. OnCreate finds the client and
 * keeps it disabled; EnableBackendClient turns it on and attaches the handlers, which move
 * loginStatus through SetLoginStatus. Screens register themselves through the setters and are read
 * back through OrNull, so callers must expect null when no screen is there. The log and message
 * helpers at the end serve the other parts of the class.
 */
namespace Velkarin.Game.Backend;

/// <summary>
/// The order matters: SetLoginStatus compares these values and refuses an unforced step to a lower
/// one. ERROR is the highest, so leaving it takes a forced change or a direct assignment.
/// </summary>
public enum LoginStatus
{
    DISCONNECTED,
    AVAILABLE,
    AUTHENTICATED,
    LOGGEDIN,
    ERROR,
}

/// <summary>
/// The backend client. It lives for the whole process, so it also hosts what must outlast a screen: scene changes,
/// reminders, the wait for a video. This file holds its state, its connection and the screens that listen to it.
/// </summary>
public sealed partial class NetworkManager : Component
{
    public static bool verbose;
    public static bool verboseInternal;

    /// <summary>
    /// Static fields outlive a world, so the flags are cleared on each reset.
    /// </summary>
    static NetworkManager() => World.OnReset(() => verbose = verboseInternal = false);

    public string? pushToken;
    public ChatLog.Item? chatPending;
    public double timeOutSeconds = 30;
    public BackendClient backendClient = null!;
    public string? serverVersion;
    public string? arenaVersion;
    public string? displayName;
    public LoginStatus loginStatus;
    public string? playerId;
    public string? userName;
    public string? authToken;
    public bool debug_FailNextQuery;
    public Runner? runner;
    public AllianceManager? allianceManager;
    public PlayerDetailInfo? playerInfoManager;
    public string? internalSceneName;
    public ShopManager? shopOverlay;

    protected override void OnCreate()
    {
        // Replaces the field's initial 30, so 15 seconds is the value in force once the component
        // is created.
        timeOutSeconds = 15;
        backendClient ??= Object.Get<BackendClient>()!;
        // Kept off until EnableBackendClient, so that creating this component does not start the
        // client.
        backendClient.Enabled = false;
    }

    protected override void OnStart()
    {
        lastFocusTime = Time.SinceStartup;
        debug_FailNextQuery = false;
        displayName = "Mystery";
        loginStatus = LoginStatus.DISCONNECTED;
        authToken = "";
        SetupBackendCallbacks();
    }

    public void EnableBackendClient()
    {
        if (!backendClient.Enabled)
        {
            Log("Enable backend client");
            backendClient.Enabled = true;
        }
        SetupBackendCallbacks();
    }

    /// <summary>
    /// Safe to repeat, as OnStart and EnableBackendClient both do: the handlers are assigned rather
    /// than added, so none is called twice.
    /// </summary>
    public void SetupBackendCallbacks()
    {
        backendClient.AvailabilityChanged = OnBackendAvailable;
        backendClient.Authenticated = OnBackendAuthenticated;
        backendClient.SessionTerminated = OnBackendSessionTerminated;
        backendClient.ScriptMessageReceived = Log;
        backendClient.TeamChatReceived = OnTeamChatMessage;
    }

    public void ReconnectBackend()
    {
        Log("Reconnect...");
        Guard.Quietly(backendClient.Reconnect);
    }

    public void OnBackendAvailable(bool available)
    {
        LogBackend(available ? "Available" : "Not available");
        // Losing the connection is forced, because DISCONNECTED is the lowest status and would
        // otherwise be refused. Becoming available is not, so a session that is already
        // AUTHENTICATED or LOGGEDIN keeps its status.
        SetLoginStatus(available ? LoginStatus.AVAILABLE : LoginStatus.DISCONNECTED, forceStatus: !available);
    }

    public void OnBackendAuthenticated(string? playerId)
    {
        if (playerId is null)
            return;
        // The id is stored even when the connection has dropped; only the status change below
        // depends on it.
        this.playerId = playerId;
        LogBackend("Authenticated");
        // A sign-in answered as the connection dropped does not bring it back.
        if (loginStatus != LoginStatus.DISCONNECTED)
            SetLoginStatus(LoginStatus.AUTHENTICATED, forceStatus: false);
    }

    public void OnBackendSessionTerminated(string message)
    {
        Log(message);
        ShowErrorWithRetry(TextKeys.Disconnected, TextKeys.ConcurrentError, SignInAgain);

        // Runs when the player presses retry. Until then the status and the screen stay as they
        // were.
        void SignInAgain()
        {
            LogWarning("Session Terminated Error!");
            // Assigned directly because this is a step down, and done before reconnecting so that
            // the new connection's events start from DISCONNECTED.
            loginStatus = LoginStatus.DISCONNECTED;
            // Otherwise the start screen would sit out a whole connection time-out first.
            ReconnectBackend();
            SceneChange.ToStartScreen();
        }
    }

    /// <summary>
    /// Returns whether the status was accepted. From AUTHENTICATED, an unforced AVAILABLE gives
    /// false and changes nothing, while LOGGEDIN or AUTHENTICATED again gives true.
    /// </summary>
    public bool SetLoginStatus(LoginStatus newStatus, bool forceStatus)
    {
        if (newStatus < loginStatus && !forceStatus)
            return false;
        loginStatus = newStatus;
        return true;
    }

    public void SetRunner(Runner? runner) => this.runner = runner;

    public Runner? GetRunner() => runner.OrNull();

    public void SetShop(ShopManager? shop) => shopOverlay = shop;

    public ShopManager? GetShop() => shopOverlay.OrNull();

    public void CleanShop() => shopOverlay = null;

    /// <summary>
    /// False both without a shop and with one whose object is inactive.
    /// </summary>
    public bool isShopActive() => GetShop() is { Object.ActiveSelf: true };

    public void SetAllianceManager(AllianceManager? manager) => allianceManager = manager;

    public AllianceManager? GetAllianceManager() => allianceManager.OrNull();

    public void SetPlayerDetailInfoManager(PlayerDetailInfo? manager) => playerInfoManager = manager;

    public PlayerDetailInfo? GetPlayerDetailInfoManager() => playerInfoManager.OrNull();

    public string? getInternalSceneName() => internalSceneName;

    /// <summary>
    /// Written only when App.verbose is on, whereas LogWarning always writes and LogBackend follows
    /// verboseInternal. All three pass the text through DeviceAccount.Redact first.
    /// </summary>
    public static void Log(string text)
    {
        if (App.verbose)
            Engine.Log.Info("<b><color=#000055>Network Manager</color></b>\n" + DeviceAccount.Redact(text));
    }

    public static void LogWarning(string text) =>
        Engine.Log.Warning("<b><color=#880000>Network Manager Warning</color></b>\n" + DeviceAccount.Redact(text));

    public static void LogBackend(string text)
    {
        if (verboseInternal)
            Engine.Log.Info("<b><color=#005555>Backend</color></b>\n" + DeviceAccount.Redact(text));
    }

    public void FirebaseStartup() { }

    static void ShowError(string titleKey, string textKey) =>
        App.ShowModalPanel(App.T(titleKey), App.T(textKey), ModalPanelManager.Avatar.COLONELERROR);

    static void ShowErrorWithRetry(string titleKey, string textKey, Action retry) =>
        App.ShowModalPanel(
            App.T(titleKey),
            App.T(textKey),
            App.T(TextKeys.Retry),
            retry,
            ModalPanelManager.Avatar.COLONELERROR
        );
}
