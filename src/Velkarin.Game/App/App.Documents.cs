/*
 * Keeps the current definition documents in static fields and replaces them through loaders that
 * share Fill. A loader puts a new, unfilled document in its field before Fill reads any text, so
 * nothing of the former document survives, and code running during the parse already sees the new
 * one. LoadAllDocuments calls the loaders without text while the services are created; a later
 * call with delivered text swaps in another document.
 */
namespace Velkarin.Game;

// The definition documents. Each loader takes the text that a login delivered, falls back on the device cache and then
// on the built-in copy, and answers whether it was the delivered text that loaded.
public static partial class App
{
    public static GameConfig getGameConfig()
    {
        // Creates the services on first use. While Init is already running it returns at once, so
        // a parser that asks for the configuration gets what the field holds at that moment.
        Init();
        return _gameConfig;
    }

    public static GameConfig.Data getGameConfigData() => getGameConfig().getData();

    /// <summary>
    /// Unlike getGameConfig, this getter and those below only read their field, which is null until
    /// Init has loaded the documents.
    /// </summary>
    public static HeroEffectsList getEffectsList() => _effects;

    public static Quests getQuests() => _quests;

    public static Shop getShopDef() => _shopDef;

    public static TutorialManager.Definition getTutorialDef() => _tutorialDef;

    public static HeroList getHeroList() => _heroes;

    public static ChapterList getChapterList() => _chapters;

    public static EventList getEvents() => _events;

    public static DailyRewardConfig getDailyReward() => _dailyReward;

    public static StoryConfig getStory() => _storyConfig;

    public static bool loadConfig(string? json = null) => Fill(_gameConfig = new(), json, "gameConfig");

    public static bool loadQuests(string? json = null) => Fill(_quests = new(), json, "quests");

    public static bool loadShop(string? json = null) => Fill(_shopDef = new(), json, "shop");

    public static bool loadTutorial(string? json = null) => Fill(_tutorialDef = new(), json, "tutorial");

    public static bool loadHeroes(string? json = null) => Fill(_heroes = new(), json, "heroes");

    /// <summary>
    /// Both sources are passed as delegates, so a call to them finds the heroes and configuration
    /// of that moment, even after a reload.
    /// </summary>
    public static bool loadCampaign(string? json = null) =>
        Fill(_chapters = new(getHeroList, () => getGameConfigData()?.hellBalance), json, "campaign");

    public static bool loadEvents(string? json = null) => Fill(_events = new(), json, "events", isBuiltIn: false);

    public static bool loadDailyRewards(string? json = null) =>
        Fill(_dailyReward = new(), json, "dailyReward", isBuiltIn: false);

    public static bool loadStory(string? json = null) => Fill(_storyConfig = new(), json, "story", isBuiltIn: false);

    /// <summary>
    /// Bypasses Fill: the text, or null, goes straight to the constructor, with no cached copy
    /// tried and no answer given.
    /// </summary>
    public static void loadEffects(string? json = null) => _effects = new(json);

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

    /// <summary>
    /// False does not mean an empty document. For "quests" without text, quests.pak is tried, then
    /// the built-in copy, and the answer is false whichever of them loaded.
    /// </summary>
    static bool Fill(DefinitionDocument document, string? json, string name, bool isBuiltIn = true)
    {
        if (json is not null && document.Load(json))
            return true;
        var fromCache = LoadPersistentPAK(name + ".pak", out var hash) is { } cached && document.Load(cached, hash);
        if (!fromCache && isBuiltIn)
            document.LoadFromFile(name);
        return false;
    }
}
