using System.Diagnostics.CodeAnalysis;

namespace Velkarin.Game.Player;

/// <summary>
/// The result of a backend event as the server writes it. Each answer fills only the parts that concern it. The client
/// reads it as its <c>ServerRewards</c>, which adds the alliance's parts.
/// </summary>
public class ServerResult
{
    public PlayerInfo? playerInfo;
    public ArenaPlayer.Data? arena;
    public List<ArenaPlayerInfo>? ranking;
    public List<ArenaPlayerInfo>? ranking_MyRank;
    public List<ArenaPlayerInfo>? ranking_TopAlliances;
    public ArenaMatchDataResult? matchData;
    public List<ArenaNPCRival>? npcRivals;
    public Dictionary<string, Friend>? friends;

    /// <summary>The XP that each hero gained.</summary>
    public Dictionary<string, int>? training;
    public Dictionary<string, int>? catchall;
    public Tower.Data? tower;
    public MarketManager.Market? market;
    public TowerShopManager.TowerShop? towerShop;

    /// <summary>The items granted, and state lines that are keyed like items.</summary>
    public List<RewardItem>? rewards;

    /// <summary>New and changed heroes, each complete.</summary>
    public Dictionary<string, SavedHeroInfo>? heroes;

    /// <summary>The uids of the heroes that were used up.</summary>
    public List<string>? materials;
    public SyncDB? syncDB;
    public ServerUnlock? unlocked;
    public List<MainSteps>? tutorialSteps;
    public SourceInfo? source;
    public List<SpecialTokens>? specialTokens;

    /// <summary>The query that this answers; set by the client before the merge.</summary>
    public string? fromQuery;

    /// <summary>The server clock in milliseconds.</summary>
    public string? serverTS;
    public string? showOfferJSON;
    public string? showTemporalOffer;

    /// <summary>A template name, then its parameters, each introduced by ",param=".</summary>
    public string? showDialog;

    /// <summary>The reward items, without empty entries.</summary>
    public IEnumerable<RewardItem> Items => rewards?.OfType<RewardItem>() ?? [];

    public bool FindKey(string key, [NotNullWhen(true)] out RewardItem? item)
    {
        item = WithKey(key).FirstOrDefault();
        return item is not null;
    }

    public RewardItem? FindKeyAndSub(string key, string sub) => WithKey(key).FirstOrDefault(item => item.sub == sub);

    IEnumerable<RewardItem> WithKey(string key) =>
        Items.Where(item => string.Equals(item.key, key, StringComparison.OrdinalIgnoreCase));

    public bool gotNewHero() => Items.Any(item => item.key == "hero");

    public bool gotNanochip() => Items.Any(item => item is { key: "rune", runeInfo: not null });

    public bool gotTutorialCube() => Items.Any(item => item is { key: "cube", sub: "XBasic" });

    public bool gotNewHeroInbox() => syncDB?.inbox?.Values.Any(entry => entry?.key == "hero") ?? false;
}

public class ServerUnlock
{
    public string? chapterGroup;
    public int chapter;
    public int mission;
}

public class SourceInfo(string uid, string backendEvent)
{
    public string uid = uid;
    public string backendEvent = backendEvent;
}
