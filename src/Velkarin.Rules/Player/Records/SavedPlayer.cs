namespace Velkarin.Game.Player;

/// <summary>The player's state as the backend keeps it. Moments are whole seconds on the server clock.</summary>
public partial class SavedPlayer
{
    /// <summary>0 normal, 1 hard, 2 hell.</summary>
    public int difficulty;
    public int slots;
    public string? avatar;
    public PlayerLevelInfo levelInfo = null!;
    public TutorialStatus tutorialStatus = null!;
    public SavedInventory inventory = null!;
    public Dictionary<string, SavedHeroInfo> heroes = null!;

    /// <summary>Only the runes that sit on no hero.</summary>
    public Dictionary<string, SavedRuneInfo> runes = null!;
    public Dictionary<string, Friend>? friends;

    /// <summary>By chapter group. A chapter or a mission has a record from the moment it is unlocked.</summary>
    public Dictionary<string, List<SavedChapterInfo>> campaign = null!;

    /// <summary>Every hero and evolution ever owned, as "bowman_dark_0".</summary>
    public List<string> collection = null!;
    public List<string> defenders = null!;
    public SavedDailyRewards dailyRewards = null!;
    public SavedQuestsInfo quests = null!;
    public Dictionary<string, int> timers = null!;

    /// <summary>For each day of an event: 0 locked, 1 open, 2 done.</summary>
    public Dictionary<string, List<int>>? eventsProgress;

    /// <summary>A percentage on the attack of all the player's heroes.</summary>
    public float PBL;
    public List<int>? trainLocked;

    /// <summary>By "gym", "fuse" and "battle".</summary>
    public Dictionary<string, XPBoostInfo>? xpBoost;
    public List<SpecialTokens>? specialTokens;
    public int marketExtraSlots;
    public Dictionary<string, int>? purchaseList;
    public Dictionary<string, int>? logPlayedToday;

    public void AddToCollection(SavedHeroInfo hero)
    {
        if (!collection.Contains(hero.CollectionEntry))
            collection.Add(hero.CollectionEntry);
    }

    public bool IsQuestClaimed(string uid) =>
        quests?.daily?.GetValueOrDefault(uid) > 0 || quests?.others?.GetValueOrDefault(uid) > 0;
}

public class PlayerLevelInfo
{
    public int level;
    public int xp;
}

public class SavedInventory
{
    public int gold = 4000;
    public int gems;
    public int honor;
    public int towerCoins;
    public int energy = 20;
    public int maxEnergy = 20;
    public int arenaTickets;
    public int maxArenaTickets = 4;
    public int quickKey;

    /// <summary>By hero key with "_" for ".", and "special".</summary>
    public Dictionary<string, int> tokens = [];
    public Dictionary<string, int> cubes = new()
    {
        ["XRed"] = 0,
        ["XGreen"] = 0,
        ["XBlue"] = 0,
        ["XDark"] = 0,
        ["XLight"] = 0,
    };
    public Dictionary<string, int> crystals = [];

    /// <summary>The levels of the owned artefacts.</summary>
    public Dictionary<string, int> artefacts = [];
}
