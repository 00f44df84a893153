namespace Velkarin.Game;

/// <summary>
/// The controller of a screen, on its root object. The runner that started last is the active one, and the rest of the
/// game talks to the screen through its hooks. A derived <c>OnStart</c> begins with <see cref="StartCheck"/>.
/// </summary>
public partial class Runner : Component
{
    public static string? debugInfo;
    public static bool showDebugMenu;

    /// <summary>The level that the developer window's level-up shows next, less one.</summary>
    public static int _debug_levelUp = 1;

    public AudioClip? music;
    public AudioClip? moodMusic;
    public bool stopMusic;
    public List<SceneObject>? hideOnOverlays;
    public Camera? runnerCamera;
    public bool alwaysScreenOn = true;
    public ChatIcon? chatIcon;
    public TopStatus? mainTopBar;

    /// <summary>Where the developer window stands, from the top left; it grows to hold its rows.</summary>
    public Rect startRect = new(10, 10, 150, 50);

    /// <summary>The colour of the developer window's title, chosen when the window first shows.</summary>
    public Color? style;
    public bool devToolsOpen;

    DeveloperOverlay? developerOverlay;

    static Runner() =>
        World.OnReset(() =>
            (debugInfo, showDebugMenu, _debug_levelUp, _lastClipName, _lastClipFrame) = (null, false, 1, "", -1)
        );

    /// <summary>The screen started without a saved game, and the start screen is on its way.</summary>
    public bool hasError { get; private set; }

    public static Runner? getActiveRunner() => App.getRunner();

    public static void SetDebugInfo(string? s) => debugInfo = s;

    /// <summary>The runner's kept scene is shown again.</summary>
    public virtual void OnStartFromMemory() => (alpha, fadeDir) = (1, -1);

    public virtual bool OnNetworkResponse(
        string query,
        NetworkManager.NetworkResponse response,
        string uid,
        ServerRewards? serverReward
    ) => false;

    public virtual bool OnAvatarUpdated(string playerID, Sprite newSprite) => false;

    /// <summary>Whether the tutorial step may run on this screen.</summary>
    public virtual bool isValid(MainSteps step) => false;

    public virtual void SyncUI(ServerRewards? serverRewards = null, bool showFX = false) { }

    /// <summary>The back button.</summary>
    public virtual void Close() => Log.Warning("RUNNER CLOSE NOT DEFINED!");

    public bool StartCheck()
    {
        BaseStart();
        return !hasError;
    }

    public void BaseStart()
    {
        if (Screen.Height <= 720)
            PointerEvents.DragThreshold = 16;
        hasError = false;
        App.Init();
        App.getNetworkManager().SetRunner(this);
        App.getAvatarCache().GC();

        if (App.getSaveGame() is not null)
        {
            if (!App.getTutorialManager().IsAlive())
                App.loadTutorialManager();
            App.getTutorialManager().SetRunner(this);
        }
        else if (Scenes.Active.Name is not (App.StartScreen or "Splash"))
        {
            Log.Warning($"No saved game found in scene {Scenes.Active.Name} ({Object.Name}). Forcing login.");
            App.nextScene = Scenes.Active.Name;
            SceneChange.ToStartScreen();
            hasError = true;
            return;
        }
        Run(iDelayInit());
    }

    /// <summary>
    /// Loads a scene at once, as the only one, unless a change of screen is under way. Screens use
    /// <see cref="LoadSceneAsync"/>.
    /// </summary>
    public bool LoadScene(string sceneName, Func<bool>? accept = null) =>
        SceneChange.RequestAtOnce(App.getNetworkManager(), sceneName, accept);

    /// <summary>
    /// Changes the screen, unless a change is under way: then the call does nothing. <paramref name="accept"/> runs
    /// only when the change may start, for what the tap does besides: its tutorial gate, its sound, the next screen's
    /// parameters. When it answers false nothing changes.
    /// </summary>
    /// <returns>Whether the change has begun.</returns>
    public bool LoadSceneAsync(
        string sceneName,
        bool forceUnload = false,
        float startDelay = 0,
        Func<bool>? accept = null
    ) => App.getNetworkManager().LoadSceneAsync(sceneName, forceUnload, startDelay, accept);

    /// <summary>
    /// Changes the screen for a tap that raises a tutorial event, as <see cref="LoadSceneAsync(string, bool, float,
    /// Func{bool})"/> does: when the change may start, the tap's sound plays, the tutorial's gate is asked for the
    /// event, and only then <paramref name="accept"/> runs. No event lets the tap through.
    /// </summary>
    /// <returns>Whether the change has begun.</returns>
    public bool LoadSceneAsync(string sceneName, Events? tap, AudioCommon? sound = null, Func<bool>? accept = null) =>
        LoadSceneAsync(sceneName, accept: Gated(tap, sound, accept));

    /// <summary>
    /// Opens a screen from whichever screen shows, as <see cref="LoadSceneAsync"/> does. <paramref name="prepare"/>
    /// sets what the next screen reads, and runs after <paramref name="accept"/>, only when the change starts.
    /// </summary>
    /// <returns>Whether the change has begun.</returns>
    public static bool OpenScreen(
        string sceneName,
        Action? prepare = null,
        Func<bool>? accept = null,
        Events? tap = null,
        AudioCommon? sound = null
    ) => getActiveRunner()?.LoadSceneAsync(sceneName, tap, sound, () => Accepts(accept, prepare)) == true;

    static Func<bool> Gated(Events? tap, AudioCommon? sound, Func<bool>? accept) =>
        () => SceneChange.Admits(tap, sound) && accept?.Invoke() != false;

    static bool Accepts(Func<bool>? accept, Action? prepare)
    {
        if (accept?.Invoke() == false)
            return false;
        prepare?.Invoke();
        return true;
    }

    protected override void OnCreate()
    {
        Device.Current.KeepAwake(alwaysScreenOn);
        disableFading = false;
        hasError = false;
    }

    protected override void OnStart() => BaseStart();

    protected override void OnImmediate()
    {
        if (App.isDevMode && showDebugMenu)
            (developerOverlay ??= new(this)).Draw();
        AdvanceFade();
    }

    IEnumerator<Wait> iDelayInit()
    {
        InitAudio();
        yield return Wait.Seconds(0.1f);
        if (stopMusic)
            App.getMusicManager().Stop();
        Time.Scale = 1;
        var network = App.getNetworkManager();
        if (network.chatPending is { } line && chatIcon.IsAlive())
        {
            OnNewMessage(line);
            network.chatPending = null;
        }
    }
}
