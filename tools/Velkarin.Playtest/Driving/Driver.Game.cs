using Velkarin.Content.Documents;
using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Game.UI;
using Velkarin.Server;

namespace Velkarin.Playtest;

public sealed partial class Driver
{
    readonly List<Action<Platform>> services = [];
    EmbeddedBackend? backend;

    /// <summary>The real server on this data folder. It is there while the game is closed too.</summary>
    public EmbeddedBackend Backend =>
        backend ??= new(
            new ServerOptions(Data.Path, GameDocuments.Read)
            {
                Clock = Clock.True,
                Random = new(Seed + 104729 * runs),
                DecideInBackground = options.ServerInBackground,
                VerifySocial = (_, credential) => ScriptedAccount.OwnerOf(credential),
            }
        );

    /// <summary>This run's line to <see cref="Backend"/>.</summary>
    public FaultyBackend Network { get; private set; } = null!;

    public NotificationList Notifications { get; } = new();

    /// <summary>The files that the client, not the server, keeps in the data folder.</summary>
    public List<string> ClientFiles =>
        [.. Directory.GetFiles(Data.Path).Where(path => !Path.GetFileName(path).StartsWith("accounts")).Order()];

    /// <summary>Puts a scripted outside service in the desktop's place, now and in later runs.</summary>
    public void Provide<TService>(TService service)
        where TService : class
    {
        services.Add(platform => platform.Provide(service));
        if (World.IsRunning)
            World.Platform.Provide(service);
    }

    /// <summary>From the boot scene or the start screen: consents if asked, and waits until the game is signed in.</summary>
    public StartManager SignIn()
    {
        WaitUntil(() => CanReach(ControlNames.Accept) || App.IsOnStartScreen);
        if (!App.IsOnStartScreen)
            Tap(ControlNames.Accept);
        return WaitFor(
            () => SceneObject.FindComponent<StartManager>() is { tap.Object.IsActive: true } ready ? ready : null,
            60,
            "the start screen to be ready"
        );
    }

    /// <summary>Signs in and taps to start.</summary>
    public MenuManager EnterMenu()
    {
        SignIn();
        Tap(ControlNames.TapArea);
        return WaitFor(MenuManager.getSceneInstance);
    }

    /// <summary>Closes the program, starts it again and enters the menu.</summary>
    public MenuManager Restart()
    {
        Launch();
        return EnterMenu();
    }

    /// <summary>Signs in and goes straight to a scene, such as a developer scene.</summary>
    public void OpenScene(string name)
    {
        Launch();
        SignIn();
        ChangeScreen(name);
        WaitUntil(() => !App.loadingScene);
        Frames();
    }

    /// <summary>Changes the screen as the game's own code does, once the change under way, if any, has ended.</summary>
    public void ChangeScreen(string scene)
    {
        WaitUntil(() => !App.loadingScene, what: "the change of screen under way to end");
        Check(App.getRunner()!.LoadSceneAsync(scene), $"the change to {scene} to begin");
    }

    /// <summary>Becomes another installation that talks to the same server.</summary>
    public void Reinstall()
    {
        Quit();
        lastAccountId = null;
        ClientFiles.ForEach(File.Delete);
    }

    Platform WithServices(Platform platform)
    {
        platform.Provide<IBackendService>(Network = new(Backend)).Provide<INotificationService>(Notifications);
        services.ForEach(provide => provide(platform));
        return platform;
    }

    void StopServer()
    {
        backend?.Dispose();
        backend = null;
    }
}
