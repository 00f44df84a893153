using System.Text.Json.Nodes;

namespace Velkarin.Server;

/// <summary>One event in progress: what was asked, whose account it changes, and the result record that is its answer.</summary>
public sealed partial class Call
{
    public const int SecondsPerDay = 86400;

    readonly Dictionary<string, InboxItem> posted = [];
    readonly Dictionary<string, string> published = [];
    EventList? events;

    internal Call(
        PlayerAccount account,
        string attributes,
        Catalogue catalogue,
        AccountStore store,
        Random random,
        DateTimeOffset clock
    )
    {
        (Account, Catalogue, Store, Random) = (account, catalogue, store, random);
        this.attributes = Records.DeserializeSafe<Dictionary<string, object?>>(attributes) ?? [];
        Data = Result;

        // While the clock is set back, time stands still: nothing expires and nothing comes due again.
        NowMs = account.Ledger.latestMs = Math.Max(account.Ledger.latestMs, clock.ToUnixTimeMilliseconds());
    }

    public PlayerAccount Account { get; }
    public SavedPlayer Player => Account.Player;
    public SavedInventory Inventory => Player.inventory;
    public Dictionary<string, int> PlayedToday => Player.logPlayedToday ??= [];
    public Catalogue Catalogue { get; }
    public GameConfig.Data Config => Catalogue.Config;
    public Random Random { get; }

    public long NowMs { get; }
    public int Now => (int)(NowMs / 1000);

    /// <summary>Days since 1970. The game's day turns at midnight UTC.</summary>
    public int Today => Now / SecondsPerDay;
    public int NextMidnight => (Today + 1) * SecondsPerDay;

    /// <summary>The result record. Its `syncDB` and `serverTS` are filled in when the handler is done.</summary>
    public ServerResult Result { get; } = new();

    /// <summary>What is sent as the result's data: <see cref="Result"/>, unless replaced by another record or by null.</summary>
    public object? Data { get; set; }

    /// <summary>Values that are sent beside the result.</summary>
    public Dictionary<string, object?> Script { get; } = [];

    /// <summary>Whether `syncDB` carries the quest claims. In a "syncPlayer" answer they wipe the daily progress.</summary>
    public bool SendsQuests { get; set; }

    /// <summary>Set where the client cannot take no for an answer: a refusal is then an empty success.</summary>
    internal bool MustSucceed { get; set; }

    internal AccountStore Store { get; }

    /// <summary>Whether one of the configuration's `unlocks` is still closed to the player.</summary>
    public bool IsLocked(string? rule) => LockRule.IsLocked(rule, Player);

    public bool Chance(double percent) => Random.NextDouble() * 100 < percent;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Random.Next(choices.Count)];

    /// <summary>An index of <paramref name="weights"/>, drawn in proportion to them.</summary>
    public int PickWeighted(IReadOnlyList<float> weights)
    {
        var roll = Random.NextDouble() * weights.Sum(weight => (double)weight);
        var index = 0;
        while (index < weights.Count - 1 && (roll -= weights[index]) >= 0)
            index++;
        return index;
    }

    /// <summary>An id that this account has never used.</summary>
    public string NewUid(string prefix) => $"{prefix}{++Account.Ledger.lastUid}";

    /// <summary>Adds a line to the result's `rewards` and changes nothing else.</summary>
    public RewardItem Report(string key, string sub, int quantity) => Report(new RewardItem(null, key, sub, quantity));

    public RewardItem Report(RewardItem line)
    {
        (Result.rewards ??= []).Add(line);
        return line;
    }

    /// <summary>A definition document as it is published at this call's moment, which all of the call shares.</summary>
    public string Document(string name)
    {
        if (published.TryGetValue(name, out var json))
            return json;
        json = Catalogue.Json(name);
        Feature.Each(feature => json = feature.Publish(this, name, json));
        return published[name] = json;
    }

    /// <summary>The events document as it is published now.</summary>
    public EventList Events => events ??= Catalogue.Events(Document("events"));

    internal Dictionary<string, object?> Answer()
    {
        Result.syncDB = SyncDB();
        Result.serverTS = NowMs.ToString();
        Script[ProtocolFields.Result] = Envelope(Data, null);
        return Script;
    }

    /// <summary>
    /// An earlier answer with the wallet, the time and the heroes it names as they are now. The client copies all of
    /// them as they come, so the old ones would undo whatever it has been told since, such as a second switch of a
    /// hero's lock, and set its clock back.
    /// </summary>
    internal string BringUpToDate(string answer)
    {
        var root = JsonNode.Parse(answer)!;
        if (
            root[ProtocolFields.ScriptData]?[ProtocolFields.Result]?[ProtocolFields.Data] is not JsonObject record
            || record["syncDB"] is not { } earlier
        )
            return answer;

        SendsQuests = earlier["quests"] is not null;
        var current = JsonNode.Parse(Records.Serialize(SyncDB()))!;
        current[ProtocolFields.Inbox] = earlier[ProtocolFields.Inbox]?.DeepClone();
        var heroesChanged = record["heroes"] is JsonObject heroes && BringUpToDate(heroes);
        if (!heroesChanged && JsonNode.DeepEquals(current, earlier) && (string?)record["serverTS"] == NowMs.ToString())
            return answer;
        (record["syncDB"], record["serverTS"]) = (current, NowMs.ToString());
        return root.ToJsonString();
    }

    /// <summary>Replaces each hero by its present state, and leaves out those that have been used up since.</summary>
    bool BringUpToDate(JsonObject heroes)
    {
        var changed = false;
        foreach (var uid in heroes.Select(entry => entry.Key).ToList())
        {
            var now = Player.heroes.GetValueOrDefault(uid) is { } hero ? JsonNode.Parse(Records.Serialize(hero)) : null;
            if (JsonNode.DeepEquals(now, heroes[uid]))
                continue;
            changed = true;
            if (now is null)
                heroes.Remove(uid);
            else
                heroes[uid] = now;
        }
        return changed;
    }

    internal static Dictionary<string, object?> Envelope(object? data, string? errorKey)
    {
        Dictionary<string, object?> result = [];
        if (errorKey is not null)
            result[ProtocolFields.ErrorKey] = errorKey;
        if (data is not null)
            result[ProtocolFields.Data] = data;
        return result;
    }

    SyncDB SyncDB() =>
        new()
        {
            gold = Inventory.gold,
            gems = Inventory.gems,
            honor = Inventory.honor,
            towerCoins = Inventory.towerCoins,
            energy = Inventory.energy,
            maxEnergy = Inventory.maxEnergy,
            arenaTickets = Inventory.arenaTickets,
            quickKey = Inventory.quickKey,
            tokens = Inventory.tokens,
            cubes = Inventory.cubes,
            crystals = Inventory.crystals,
            artefacts = Inventory.artefacts,
            slots = Player.slots,
            timers = Player.timers,
            xpBoost = Player.xpBoost,
            logPlayedToday = Player.logPlayedToday,
            eventsProgress = Player.eventsProgress,
            playerLevelInfo = Player.levelInfo,
            playerPBL = Player.PBL,
            inbox = posted.Count > 0 ? new(posted) : null,
            quests = SendsQuests ? Player.quests : null,
        };
}
