namespace Velkarin.Game;

// The definition documents. Each loader takes the text that a login delivered, falls back on the device cache and then
// on the built-in copy, and answers whether it was the delivered text that loaded.
public static partial class App
{
    public static GameConfig getGameConfig()
    {
        Init();
        return services.Config;
    }

    public static GameConfig.Data getGameConfigData() => getGameConfig().getData();

    public static HeroEffectsList getEffectsList() => services.Effects;

    public static Quests getQuests() => services.Quests;

    public static Shop getShopDef() => services.Shop;

    public static TutorialManager.Definition getTutorialDef() => services.TutorialSteps;

    public static HeroList getHeroList() => services.Heroes;

    public static ChapterList getChapterList() => services.Campaign;

    public static EventList getEvents() => services.Events;

    public static DailyRewardConfig getDailyReward() => services.DailyRewards;

    public static StoryConfig getStory() => services.Story;

    public static bool loadConfig(string? json = null) => Fill(services.Config = new(), json, "gameConfig");

    public static bool loadQuests(string? json = null) => Fill(services.Quests = new(), json, "quests");

    public static bool loadShop(string? json = null) => Fill(services.Shop = new(), json, "shop");

    public static bool loadTutorial(string? json = null) => Fill(services.TutorialSteps = new(), json, "tutorial");

    public static bool loadHeroes(string? json = null) => Fill(services.Heroes = new(), json, "heroes");

    public static bool loadCampaign(string? json = null) => Fill(services.Campaign = new(), json, "campaign");

    public static bool loadEvents(string? json = null) =>
        Fill(services.Events = new(), json, "events", isBuiltIn: false);

    public static bool loadDailyRewards(string? json = null) =>
        Fill(services.DailyRewards = new(), json, "dailyReward", isBuiltIn: false);

    public static bool loadStory(string? json = null) => Fill(services.Story = new(), json, "story", isBuiltIn: false);

    public static void loadEffects(string? json = null) => services.Effects = new(json);

    // The campaign is derived from the configuration and the heroes, so it comes after them.
    static void LoadAllDocuments()
    {
        loadConfig();
        loadQuests();
        loadShop();
        loadTutorial();
        loadHeroes();
        loadCampaign();
        loadEvents();
        loadEffects();
        loadDailyRewards();
        loadStory();
    }

    static bool Fill(DefinitionDocument document, string? json, string name, bool isBuiltIn = true)
    {
        if (json is not null && document.Load(json))
            return true;
        var fromCache = LoadPersistentPAK(name + ".pak", out var hash) is { } cached && document.Load(cached, hash);
        if (!fromCache && isBuiltIn)
            document.LoadFromFile(name);
        return false;
    }

    sealed partial class Services
    {
        public GameConfig Config = null!;
        public Quests Quests = null!;
        public Shop Shop = null!;
        public TutorialManager.Definition TutorialSteps = null!;
        public HeroList Heroes = null!;
        public ChapterList Campaign = null!;
        public EventList Events = null!;
        public DailyRewardConfig DailyRewards = null!;
        public StoryConfig Story = null!;
        public HeroEffectsList Effects = null!;
    }
}
