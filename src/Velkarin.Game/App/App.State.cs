using System.Globalization;

namespace Velkarin.Game;

public static partial class App
{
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

    /// <summary>
    /// A scene change is running, until the new screen has arrived; every other change asked meanwhile is refused.
    /// </summary>
    public static bool loadingScene => SceneChange.IsUnderWay;

    /// <summary>
    /// Nothing of a screen shows: a change is under way, or the screen that has arrived still has its cover up.
    /// </summary>
    public static bool isScreenCovered => loadingScene || getRunner() is { IsUncovered: false };

    // Numbers read the same on every system.
    static readonly CultureInfo _cultureInfo = CultureInfo.InvariantCulture;

    static NetworkTime _networkTime = new();
    static bool _isInitialized;
    static bool _isInInit;
    static bool hasExited;
    static int _uid;
    static double lastTS;
    static Sprite? _texture_Noise;
    static LanguageConfig? _lang;
    static UserSettings _settings = null!;
    static ModalPanelManager? _modalPanel;
    static QuestAlertManager? _questAlertManager;
    static NetworkManager _networkManager = null!;
    static MusicManager _musicManager = null!;
    static AudioCache _audioCache = null!;
    static Analytics _analytics = null!;
    static AvatarCache? _avatarCache;
    static SaveGame _saveGame = null!;
    static TutorialManager _tutorialManager = null!;
    static ArenaPlayer _arena = null!;
    static Tower? _tower;
    static Inbox? _inbox;
    static MarketManager? _market;
    static TowerShopManager? _towerShop;
    static LevelSetup? _sharedLevelSetup;
    static GameConfig _gameConfig = null!;
    static Quests _quests = null!;
    static Shop _shopDef = null!;
    static TutorialManager.Definition _tutorialDef = null!;
    static HeroList _heroes = null!;
    static ChapterList _chapters = null!;
    static EventList _events = null!;
    static DailyRewardConfig _dailyReward = null!;
    static StoryConfig _storyConfig = null!;
    static HeroEffectsList _effects = null!;

    static App() => World.OnReset(Forget);

    /// <summary>A new run of the game in the same process starts with nothing of the last.</summary>
    static void Forget()
    {
        nextScene = dataVersion = serverMode = savePath = null;
        isDevMode = muteSFX = false;
        (verbose, gameTimeScale, testAB, adStatus, playerConfigList) = (true, 1, 0, "all", null);
        _networkTime = new();
        _isInitialized = false;
        _isInInit = false;
        hasExited = false;
        _uid = 0;
        lastTS = 0;
        _texture_Noise = null;
        _lang = null;
        _settings = null!;
        _modalPanel = null;
        _questAlertManager = null;
        _networkManager = null!;
        _musicManager = null!;
        _audioCache = null!;
        _analytics = null!;
        _avatarCache = null;
        _saveGame = null!;
        _tutorialManager = null!;
        _arena = null!;
        _tower = null;
        _inbox = null;
        _market = null;
        _towerShop = null;
        _sharedLevelSetup = null;
        _gameConfig = null!;
        _quests = null!;
        _shopDef = null!;
        _tutorialDef = null!;
        _heroes = null!;
        _chapters = null!;
        _events = null!;
        _dailyReward = null!;
        _storyConfig = null!;
        _effects = null!;
    }
}
