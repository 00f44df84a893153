namespace Velkarin.Game.Player;

/// <summary>
/// The wallet and state that a result carries. Numbers are new values, not differences, so one that is left out becomes 0.
/// </summary>
public class SyncDB
{
    public const int Unchanged = -1;

    public int gold;
    public int gems;
    public int honor;
    public int towerCoins;
    public int energy;
    public int arenaTickets;
    public int quickKey;
    public int slots;
    public Dictionary<string, int>? tokens;
    public Dictionary<string, int>? cubes;
    public Dictionary<string, int>? crystals;
    public Dictionary<string, int>? timers;
    public Dictionary<string, int>? artefacts;
    public Dictionary<string, InboxItem>? inbox;
    public SavedQuestsInfo? quests;
    public Dictionary<string, XPBoostInfo>? xpBoost;
    public Dictionary<string, int>? logPlayedToday;
    public Dictionary<string, int>? purchaseList;
    public int maxEnergy = Unchanged;
    public PlayerLevelInfo? playerLevelInfo;
    public string? enterLevel;
    public Dictionary<string, List<int>>? eventsProgress;
    public float playerPBL;
}
