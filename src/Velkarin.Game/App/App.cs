namespace Velkarin.Game;

/// <summary>
/// The services that live for the whole process, and the shortcuts that every screen uses. Accessors are typed for the
/// screens, which only run after the login: before it, the saved game and the tutorial manager are null.
/// </summary>
public static partial class App
{
    public const string StartScreen = "StartScreen";

    public static bool IsOnStartScreen => Scenes.Active.Name.Equals(StartScreen, StringComparison.OrdinalIgnoreCase);

    /// <summary>The noise that dissolving effects share.</summary>
    public static Sprite? SliceGuide => _texture_Noise;

    /// <summary>Safe to call any number of times, even from a document parser that it is running itself.</summary>
    public static void Init()
    {
        if (_isInInit)
            return;
        _isInInit = true;
        try
        {
            SetGlobalTextures();
            if (!_isInitialized)
                CreateServices();
        }
        finally
        {
            _isInInit = false;
        }
    }

    public static bool isInitialized() => _isInitialized;

    public static void SetGlobalTextures() => _texture_Noise ??= Resources.Load<Sprite>("Textures/noise");

    public static SaveGame getSaveGame() => _saveGame;

    public static UserSettings getSettings() => _settings;

    public static Analytics getAnalytics()
    {
        Init();
        return _analytics;
    }

    public static ArenaPlayer getArenaPlayer() => _arena;

    public static Tower.Data getTower() => _tower?.data!;

    public static Inbox getInbox() => _inbox ??= new Inbox("{}");

    public static AvatarCache getAvatarCache() => _avatarCache ??= new();

    public static MarketManager? getMarketManager() => _market;

    public static TowerShopManager? getTowerShopManager() => _towerShop;

    public static NetworkManager getNetworkManager() => _networkManager;

    public static MusicManager getMusicManager() => _musicManager;

    public static AudioCache getAudioCache() => _audioCache;

    public static TutorialManager getTutorialManager() => _tutorialManager;

    public static NetworkTime getTime() => _networkTime;

    public static Runner? getRunner() => _networkManager?.GetRunner();

    public static bool HasRunnerError() => getRunner()?.hasError ?? false;

    public static void loadSavedGame(string json) => _saveGame = new SaveGame(json);

    public static void loadInbox(string? json) => _inbox = new Inbox(json);

    public static void loadMarket(MarketManager.Market? market) => _market = new(market, OfferTitles.Market);

    public static void loadTowerShop(TowerShopManager.TowerShop? shop) => _towerShop = new(shop, OfferTitles.TowerShop);

    public static void loadTutorialManager()
    {
        var former = _tutorialManager.OrNull();
        // A restart reloads the road from the backend; a sign-in again behind a screen keeps the session's step.
        var standing = former is not null && getRunner() is not null && !IsOnStartScreen ? former.Leave() : null;
        former?.Object.Destroy(0.1f);
        _tutorialManager = Util.InstanceGlobal<TutorialManager>("Globals/TutorialManager", "Global - TutorialManager");
        if (standing is not null)
            _tutorialManager.CatchUp(standing);
        _tutorialManager.SetRunner(getRunner());
    }

    public static void SetSharedLevelData(LevelSetup? level) => _sharedLevelSetup = level;

    public static LevelSetup? GetSharedLevelData() => _sharedLevelSetup;

    static void CreateServices()
    {
        _uid = (int)(Time.LocalNow.DateTime - new DateTime(2015, 12, 12)).TotalSeconds;
        getPlayerUUID();
        Util.InstanceGlobal<DevConsole>("Globals/DevConsole", ControlNames.DevConsole);
        _settings = new();
        _modalPanel = new();
        _questAlertManager = new();
        _arena = new();
        _tower = new();
        LoadAllDocuments();
        _networkManager = Util.InstanceGlobal<NetworkManager>("Globals/NetworkManager", "Global - NetworkManager");
        _musicManager = Util.InstanceGlobal<MusicManager>("Globals/MusicManager", "Global - MusicManager");
        _audioCache = Util.InstanceGlobal<AudioCache>("Globals/AudioCache", "Global - AudioCache");
        _analytics = new();
        internalPersistentDataPath();
        _settings.Load();
        _isInitialized = true;
    }
}
