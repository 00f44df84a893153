namespace Velkarin.Game;

/// <summary>
/// The services that live for the whole process, and the shortcuts that every screen uses. Accessors are typed for the
/// screens, which only run after the login: before it, the saved game and the tutorial manager are null.
/// </summary>
public static partial class App
{
    public const string StartScreen = "StartScreen";

    /// <summary>The scene to open after the login, without waiting for a tap.</summary>
    public static string? nextScene;
    public static bool isDevMode;
    public static bool verbose = true;
    public static float gameTimeScale = 1;
    public static int testAB;
    public static bool muteSFX;
    public static string? adStatus = "all";
    public static Dictionary<string, string>? playerConfigList;
    public static string? dataVersion;
    public static string? serverMode;
    public static string? savePath;

    /// <summary>A scene change is running; screens ignore their buttons meanwhile.</summary>
    public static bool loadingScene;

    static Services services = new();

    static App() =>
        World.OnReset(() =>
        {
            services = new();
            nextScene = dataVersion = serverMode = savePath = null;
            isDevMode = muteSFX = loadingScene = false;
            (verbose, gameTimeScale, testAB, adStatus, playerConfigList) = (true, 1, 0, "all", null);
        });

    public static bool IsOnStartScreen => Scenes.Active.Name.Equals(StartScreen, StringComparison.OrdinalIgnoreCase);

    /// <summary>The noise that dissolving effects share.</summary>
    public static Sprite? SliceGuide => services.NoiseTexture;

    /// <summary>Safe to call any number of times, even from a document parser that it is running itself.</summary>
    public static void Init()
    {
        if (services.IsInInit)
            return;
        services.IsInInit = true;
        try
        {
            SetGlobalTextures();
            if (!services.IsInitialized)
                CreateServices();
        }
        finally
        {
            services.IsInInit = false;
        }
    }

    public static bool isInitialized() => services.IsInitialized;

    public static void SetGlobalTextures() => services.NoiseTexture ??= Resources.Load<Sprite>("Textures/noise");

    public static SaveGame getSaveGame() => services.SaveGame;

    public static UserSettings getSettings() => services.Settings;

    public static Analytics getAnalytics()
    {
        Init();
        return services.Analytics;
    }

    public static ArenaPlayer getArenaPlayer() => services.Arena;

    public static Tower.Data getTower() => services.Tower?.data!;

    public static Inbox getInbox() => services.Inbox ??= new Inbox("{}");

    public static AvatarCache getAvatarCache() => services.AvatarCache ??= new();

    public static MarketManager? getMarketManager() => services.Market;

    public static TowerShopManager? getTowerShopManager() => services.TowerShop;

    public static NetworkManager getNetworkManager() => services.Network;

    public static MusicManager getMusicManager() => services.Music;

    public static AudioCache getAudioCache() => services.AudioCache;

    public static TutorialManager getTutorialManager() => services.Tutorial;

    public static NetworkTime getTime() => services.Time;

    public static Runner? getRunner() => services.Network?.GetRunner();

    public static bool HasRunnerError() => getRunner()?.hasError ?? false;

    public static void loadSavedGame(string json) => services.SaveGame = new SaveGame(json);

    public static void loadInbox(string? json) => services.Inbox = new Inbox(json);

    public static void loadMarket(MarketManager.Market? market) => services.Market = new(market);

    public static void loadTowerShop(TowerShopManager.TowerShop? shop) => services.TowerShop = new(shop);

    public static void loadTutorialManager()
    {
        services.Tutorial.OrNull()?.Object.Destroy(0.1f);
        services.Tutorial = Util.InstanceGlobal<TutorialManager>("Globals/TutorialManager", "Global - TutorialManager");
        services.Tutorial.SetRunner(getRunner());
    }

    public static void SetSharedLevelData(LevelSetup? level) => services.SharedLevel = level;

    public static LevelSetup? GetSharedLevelData() => services.SharedLevel;

    static void CreateServices()
    {
        services.LastNumber = (int)(Time.LocalNow.DateTime - new DateTime(2015, 12, 12)).TotalSeconds;
        getPlayerUUID();
        services.Settings = new();
        services.ModalPanel = new();
        services.QuestAlerts = new();
        services.Arena = new();
        services.Tower = new();
        LoadAllDocuments();
        services.Network = Util.InstanceGlobal<NetworkManager>("Globals/NetworkManager", "Global - NetworkManager");
        services.Music = Util.InstanceGlobal<MusicManager>("Globals/MusicManager", "Global - MusicManager");
        services.AudioCache = Util.InstanceGlobal<AudioCache>("Globals/AudioCache", "Global - AudioCache");
        services.Analytics = new();
        internalPersistentDataPath();
        services.Settings.Load();
        services.IsInitialized = true;
    }

    /// <summary>What one run of the game owns, in one object so that a new run starts with none of it.</summary>
    sealed partial class Services
    {
        public readonly NetworkTime Time = new();
        public bool IsInitialized;
        public bool IsInInit;
        public bool HasExited;
        public int LastNumber;
        public double LastTrace;
        public Sprite? NoiseTexture;
        public LanguageConfig? Language;
        public UserSettings Settings = null!;
        public ModalPanelManager? ModalPanel;
        public QuestAlertManager? QuestAlerts;
        public NetworkManager Network = null!;
        public MusicManager Music = null!;
        public AudioCache AudioCache = null!;
        public Analytics Analytics = null!;
        public AvatarCache? AvatarCache;
        public SaveGame SaveGame = null!;
        public TutorialManager Tutorial = null!;
        public ArenaPlayer Arena = null!;
        public Tower? Tower;
        public Inbox? Inbox;
        public MarketManager? Market;
        public TowerShopManager? TowerShop;
        public LevelSetup? SharedLevel;
    }
}
