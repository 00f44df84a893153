namespace Velkarin.Game;

/// <summary>
/// One change of screen, and the one way to ask for one. A change is under way from its request until the new screen
/// has arrived, and every request meanwhile is refused: a second tap in the same frames would otherwise start a second
/// change, and land one screen over the other or a screen over the one that was meant. The new screen then lifts its
/// cover by itself. The menu stays loaded while it can, and six heavy screens are templates placed in one shared
/// scene, so that the common changes load nothing.
/// </summary>
sealed class SceneChange
{
    public const string SharedScreen = "SharedScreen";

    static readonly BackRefused backRefused = new();
    static readonly LeftScreen leftScreen = new();
    static Sequence? underWay;

    // The new screen is up, and the one being left has gone or is hidden; it may still be lifting its cover.
    static bool arrived;

    readonly NetworkManager network;
    readonly string sceneName;
    readonly string? overlayScene;
    readonly Runner? myRunner;
    readonly bool forceUnload;
    readonly bool showsLoadedMenu;
    readonly string screen;

    // Read once the screen is covered and the start delay is over, as the scenes are then.
    Scene currentScene = null!;
    SceneObject[] currentSceneObjects = [];
    bool joinScene;
    Runner? arriving;
    TemplateBuild? overlayBuild;

    static SceneChange() => World.OnReset(() => (underWay, arrived) = (null, false));

    SceneChange(NetworkManager network, string sceneName, bool forceUnload)
    {
        this.network = network;
        this.sceneName = sceneName;
        this.forceUnload = forceUnload;
        myRunner = network.GetRunner();
        App.getAnalytics().Send_NavigationBySceneName(sceneName);
        App.CloseModalPanel();

        overlayScene = NetworkManager.getOverlaySceneResource(sceneName);
        network.internalSceneName = overlayScene?.Replace("Screen", "") ?? sceneName;
        screen = network.internalSceneName.ToLowerInvariant();
        showsLoadedMenu = screen == "menu" && overlayScene is null && Scenes.Get(sceneName) is not null;
    }

    /// <summary>A change runs, from its request until the new screen has arrived.</summary>
    public static bool IsUnderWay => underWay is { IsDone: false } && !arrived;

    /// <summary>
    /// Changes the screen, unless a change is under way: then nothing happens. <paramref name="accept"/> runs first,
    /// and only when the change may start: the tap's gate, its sound and what the next screen reads belong there, so
    /// that a refused tap leaves no trace. When it answers false, nothing changes either.
    /// </summary>
    /// <returns>Whether the change has begun.</returns>
    public static bool Request(
        NetworkManager network,
        string sceneName,
        bool forceUnload,
        float startDelay,
        Func<bool>? accept
    )
    {
        if (IsUnderWay || accept?.Invoke() == false)
            return false;
        try
        {
            Leave();
            underWay = network.Run(iRun(new SceneChange(network, sceneName, forceUnload).iLoadSceneAsync(startDelay)));
            return true;
        }
        catch (Exception failure)
        {
            Log.Error("LOAD SCENE ASYNC ERROR: " + failure);
            Log.Error("LOAD SCENE ASYNC ERROR: " + failure.StackTrace);
            return false;
        }
    }

    /// <summary>As <see cref="Request"/>, but the scene replaces all others at the end of this frame, uncovered.</summary>
    public static bool RequestAtOnce(NetworkManager? network, string sceneName, Func<bool>? accept)
    {
        if (IsUnderWay || accept?.Invoke() == false)
            return false;
        Leave();
        network?.internalSceneName = sceneName;
        var load = Scenes.Load(sceneName);
        if (network is not null)
            underWay = network.Run(iRun(iArrive(load)));
        return true;
    }

    /// <summary>
    /// Opens a screen laid over the current one, such as the shop, unless a change of screen is under way: the screen
    /// being left would hide its parts for it, and the next one would be told of its closing.
    /// </summary>
    public static bool RequestOverlay(Action open, Events? tap = null, AudioCommon? sound = null)
    {
        if (IsUnderWay || !Admits(tap, sound))
            return false;
        open();
        return true;
    }

    /// <summary>
    /// What a tap that changes the screen or opens an overlay asks once the change may start: its sound plays, and the
    /// tutorial's gate is asked for its event. No event lets the tap through.
    /// </summary>
    internal static bool Admits(Events? tap, AudioCommon? sound)
    {
        if (sound is { } clip)
            App.PlayUI(clip);
        return tap is not { } raised || App.getTutorialManager().isEventAllowedNow(raised, null);
    }

    /// <summary>
    /// Leaves for the start screen whatever is under way, for a new sign-in: the change that runs is stopped first,
    /// or it would land its screen over the start screen. The tutorial's panel goes too: the tutorial outlives the
    /// screens, and a step's panel left up would take taps for controls that the start screen does not have.
    /// </summary>
    public static void ToStartScreen()
    {
        Cancel();
        App.getTutorialManager().OrNull()?.hideTutorial();
        Scenes.Load(App.StartScreen);
    }

    /// <summary>Stops the change under way. A stopped change no longer counts, so the screens take taps again.</summary>
    public static void Cancel()
    {
        underWay?.Stop();
        underWay = null;
        Input.ReleaseBack(backRefused);
    }

    /// <summary>
    /// The screen being left takes no more input, from this frame on until the new one has arrived: not the rest of
    /// this frame's press, which its scripts may not have polled yet, nor a tap or a key, such as Escape on a battle
    /// that would open its options again.
    /// </summary>
    static void Leave()
    {
        arrived = false;
        Input.ForgetPresses();
        Input.AddPressGate(leftScreen);
    }

    /// <summary>The back key goes nowhere meanwhile, on the screen being left as on the one arriving.</summary>
    static IEnumerator<Wait> iRun(IEnumerator<Wait> change)
    {
        Input.HoldBack(backRefused);
        yield return Wait.For(change);
        Input.ReleaseBack(backRefused);
    }

    static IEnumerator<Wait> iArrive(SceneOperation load)
    {
        yield return Wait.Until(() => load.IsDone);
        Arrive();
    }

    /// <summary>The new screen is up, and the change is over: the screen takes its presses and keys from now on.</summary>
    static void Arrive()
    {
        arrived = true;
        Input.ReleaseBack(backRefused);
    }

    static Runner? RunnerOn(IEnumerable<SceneObject> roots) =>
        roots.Select(root => root.OrNull()?.Get<Runner>()).LastOrDefault(runner => runner is not null);

    bool IsCovered => myRunner is not null && !showsLoadedMenu;

    IEnumerator<Wait> iLoadSceneAsync(float startDelay)
    {
        if (IsCovered)
            yield return Wait.For(iCover(myRunner!));
        if (startDelay > 0.1f)
            yield return Wait.RealSeconds(startDelay);
        if (overlayScene is not null && VResources.Load<Template>(overlayScene) is { } template)
        {
            // A step of its template in each frame under the cover, so that the frame in which it shows only places it.
            var build = overlayBuild = template.BeginBuild();
            while (Try('D', () => build.Step()))
            {
                if (build.IsBuilt)
                    break;
                yield return Wait.Frame;
            }
            if (!build.IsBuilt)
                yield break;
        }
        currentScene = Scenes.Active;
        currentSceneObjects = currentScene.Roots;
        joinScene = !forceUnload && NetworkManager.isResidentScene(currentScene.Name);
        var newScene = overlayScene is null ? Scenes.Get(sceneName) : NetworkManager.GetSharedScene();
        yield return Wait.For(newScene is null ? iLoad() : iShow(newScene));
        // A screen of its own loaded under the cover leaves the last one's garbage behind, and its own newly built
        // objects, which the first collections in the frames after the cover would have to copy. The screens laid over
        // the shared scene open in a hurry, and load it only once.
        if (newScene is null && overlayScene is null && IsCovered)
            Memory.Settle();
        // A scene of its own waits for its first frames to be drawn whole; one laid over the shared scene opens in a
        // hurry, and shows its pictures as they come.
        if (overlayScene is null)
            arriving?.KeepCoverForDrawing();
        Arrive();
    }

    static bool IsSceneBound(SceneObject root) => root.Name.Begins("Global");

    /// <summary>A change that fails half way leaves no usable screen, so the game restarts.</summary>
    static bool Try(char stage, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"ERROR LOADING SCENE({stage}):{failure}");
            App.RestartGameAndCleanCache();
            return false;
        }
    }

    IEnumerator<Wait> iCover(Runner runner)
    {
        var isHeavy = screen is "map" or "characters" or "gym" or "arena";
        if (isHeavy)
            MenuManager.getSceneInstance()?.disableFading = false;
        runner.useSplash =
            isHeavy || screen == "menu" || (screen is "creation" or "fuse" && !VResources.Contains(overlayScene!));
        runner.BeginFade(1);
        yield return Wait.Until(() => runner.alpha >= 0.99f || !runner.IsRunning);
        runner.alpha = 1;
        yield return Wait.Frames(2);
    }

    IEnumerator<Wait> iShow(Scene target)
    {
        if (!Try('A', () => SwitchTo(target)))
            yield break;
        if (overlayScene is not null && VResources.getPendingAsync(overlayScene) is { } pending)
        {
            App.Trace("<b>Wait until end of load...</b>\n" + overlayScene);
            yield return Wait.Until(() => pending.IsDone);
        }
        Try('B', () => Settle(target));
    }

    void SwitchTo(Scene target)
    {
        var dropped = currentSceneObjects.Where(IsSceneBound).ToList();
        dropped.ForEach(root => root.Destroy());
        HideCurrentScene();
        Scenes.Active = target;

        var shown = target.Roots.Except(dropped).ToList();
        shown.ForEach(root => root.SetActive(true));
        arriving = RunnerOn(shown);
        arriving?.OnStartFromMemory();
    }

    void Settle(Scene target)
    {
        if (overlayScene is not null)
        {
            var overlay = (overlayBuild ?? Util.RequireTemplate(overlayScene).BeginBuild()).Instantiate();
            overlay.Name = "Global " + overlayScene;
            arriving = overlay.Get<Runner>() ?? arriving;
            var light = screen switch
            {
                "artefacts" => 0.4f,
                "gym" => 0.6f,
                _ => 1,
            };
            SceneLighting.Ambient = new Color(light, light, light);
        }

        var left = currentScene.Name;
        var isKept =
            NetworkManager.isResidentScene(left)
            || NetworkManager.getOverlaySceneResource(left) is not null
            || left == SharedScreen;
        if (!isKept && currentScene != target)
            Scenes.Unload(currentScene);
    }

    IEnumerator<Wait> iLoad()
    {
        SceneOperation? op = null;
        if (!Try('C', () => op = BeginLoad()))
            yield break;
        yield return Wait.Until(() => op!.IsDone);
        arriving = RunnerOn(Scenes.Get(sceneName)?.Roots ?? []);
    }

    SceneOperation BeginLoad()
    {
        foreach (var root in joinScene ? currentSceneObjects : [])
        {
            if (IsSceneBound(root))
                root.Destroy();
            else if (root.Name == "EventSystem")
                root.SetActive(false);
        }
        network.internalSceneName = sceneName;
        App.getTutorialManager().OrNull()?.hideTutorial();
        var load = Scenes.LoadAsync(sceneName, joinScene);
        // Before the new runner starts, or what it creates would land in the hidden menu.
        if (joinScene)
            load.Completed += () => Try('C', JoinLoadedScene);
        return load;
    }

    void JoinLoadedScene()
    {
        Scenes.Active = Scenes.Get(sceneName) ?? Scenes.Active;
        HideCurrentScene();
    }

    /// <summary>
    /// Hides the screen being left. Its popups and tooltips go for good: hidden with it, they would come back over it
    /// when it shows again, opened by a tap, an answer or a sequence that belonged to an earlier visit.
    /// </summary>
    void HideCurrentScene()
    {
        foreach (var root in currentSceneObjects)
        {
            if (RuntimePopups.IsPopup(root))
                RuntimePopups.Discard(root);
            else
                root.OrNull()?.SetActive(false);
        }
    }

    /// <summary>
    /// Refuses presses from the start of a change until the new screen has arrived. A message that comes meanwhile,
    /// such as the end of the session, keeps its buttons in reach: its veil keeps the screen out of reach, and it goes
    /// with the screen being left.
    /// </summary>
    sealed class LeftScreen : IPressGate
    {
        public bool RefusesPresses => IsUnderWay && !App.isActiveModal();
    }

    /// <summary>Takes the back key while a change is under way.</summary>
    sealed class BackRefused : IBackHandler
    {
        // Held by a change that has ended without letting go: this press is spent, the next ones go on as before.
        public void OnBack()
        {
            if (!IsUnderWay)
                Input.ReleaseBack(this);
        }
    }
}
