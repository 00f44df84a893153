namespace Velkarin.Game;

/// <summary>
/// One change of screen. The menu stays loaded while it can, and six heavy screens are templates placed in one shared
/// scene, so that the common changes load nothing.
/// </summary>
sealed class SceneChange
{
    public const string SharedScreen = "SharedScreen";

    readonly NetworkManager network;
    readonly string sceneName;
    readonly string? overlayScene;
    readonly Runner? myRunner;
    readonly bool forceUnload;
    readonly bool showsLoadedMenu;
    readonly string screen;

    // Read once the screen is covered: a change asked for before this one may have landed meanwhile, and unloaded the
    // scenes that were there when this one was asked for.
    Scene currentScene = null!;
    SceneObject[] currentSceneObjects = [];
    bool joinScene;

    public SceneChange(NetworkManager network, string sceneName, bool forceUnload)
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

    public IEnumerator<Wait> iLoadSceneAsync(float startDelay)
    {
        if (myRunner is not null && !showsLoadedMenu)
            yield return Wait.For(iCover(myRunner));
        if (startDelay > 0.1f)
            yield return Wait.RealSeconds(startDelay);
        currentScene = Scenes.Active;
        currentSceneObjects = currentScene.Roots;
        joinScene = !forceUnload && NetworkManager.isResidentScene(currentScene.Name);
        var newScene = overlayScene is null ? Scenes.Get(sceneName) : NetworkManager.GetSharedScene();
        yield return Wait.For(newScene is null ? iLoad() : iShow(newScene));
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
        shown.Select(root => root.Get<Runner>()).LastOrDefault(runner => runner is not null)?.OnStartFromMemory();
    }

    void Settle(Scene target)
    {
        if (overlayScene is not null)
        {
            Util.RequireTemplate(overlayScene).Instantiate().Name = "Global " + overlayScene;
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
        App.loadingScene = false;
    }

    IEnumerator<Wait> iLoad()
    {
        SceneOperation? op = null;
        if (!Try('C', () => op = BeginLoad()))
            yield break;
        yield return Wait.Until(() => op!.IsDone);
        App.loadingScene = false;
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

    void HideCurrentScene()
    {
        foreach (var root in currentSceneObjects)
            root.OrNull()?.SetActive(false);
    }
}
