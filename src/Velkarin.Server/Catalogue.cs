/*
 * Loads the definition documents once, keeps their text, and parses most of them into records at
 * construction. Events are parsed only when asked for, because features may publish a changed text
 * for them. Events and Pack therefore remember results by the whole JSON text, and a changed text
 * simply becomes a new entry.
 */
namespace Velkarin.Server;

/// <summary>The server's own copy of the definition documents. Its records are shared by all calls and must not be changed.</summary>
public sealed class Catalogue
{
    /// <summary>In the order in which the client loads them.</summary>
    public static readonly string[] DocumentNames =
    [
        "gameConfig",
        "heroes",
        "campaign",
        "quests",
        "shop",
        "tutorial",
        "dailyReward",
        "events",
        "story",
    ];

    readonly Dictionary<string, string> documents;
    /// <summary>
    /// Nothing is ever removed here or from `events`, so both grow with each distinct text.
    /// </summary>
    readonly Dictionary<string, string> packed = [];
    readonly Dictionary<string, EventList> events = [];
    readonly ChapterList campaign = new();

    public Catalogue(Func<string, string> readDocument)
    {
        documents = DocumentNames.ToDictionary(name => name, readDocument);
        var config = new GameConfig();
        // The order matters: the campaign is loaded against the heroes and the configuration's
        // `hellBalance`, so both must be there first. The first failure stops the chain and the
        // construction.
        if (
            !config.Load(Json("gameConfig"))
            || !Heroes.Load(Json("heroes"))
            || !campaign.Load(Json("campaign"), null, Heroes, config.data.hellBalance)
        )
            throw new InvalidDataException("The game's documents cannot be loaded.");

        Config = config.data;
        Quests =
            QuestList.Parse<QuestList>(Json("quests"))
            ?? throw new InvalidDataException("The quests cannot be loaded.");
        Shop = Records.Deserialize<Shop.Data>(Json("shop"));
        DailyRewards = Records.Deserialize<DailyRewardConfig.Property>(Json("dailyReward"));
    }

    public GameConfig.Data Config { get; }
    public HeroList Heroes { get; } = new();
    public QuestList Quests { get; }
    public Shop.Data Shop { get; }
    public DailyRewardConfig.Property DailyRewards { get; }

    public int CalendarDays => DailyRewards.rewards?.Length ?? 0;

    /// <summary>The chapters of a group such as "history_1"; none for an unknown group.</summary>
    public ChapterDefinition[] Chapters(string group) => campaign.Chapters(group);

    internal string Json(string name) => documents[name];

    internal string Pack(string json) =>
        packed.TryGetValue(json, out var text) ? text : packed[json] = LzString.Compress(json);

    /// <summary>
    /// Calls that publish the same text get the same list instance, so it must be treated as
    /// read-only.
    /// </summary>
    internal EventList Events(string json)
    {
        if (!events.TryGetValue(json, out var list))
            (events[json] = list = new()).Load(json);
        return list;
    }
}
