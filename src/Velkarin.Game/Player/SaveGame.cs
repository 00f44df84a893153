namespace Velkarin.Game.Player;

/// <summary>
/// The client's copy of the player's state. It arrives whole at login, takes in every result after that, and is never
/// written to the device. Queries hand out its records themselves, not copies.
/// </summary>
public partial class SaveGame
{
    /// <summary>The saved game, with the alliance request that only the client reads.</summary>
    public class SavedData : SavedGameData
    {
        public ClanJoinRequest? clanJoinRequest;
    }

    /// <summary>The player's request to join an alliance, or what an officer did to the player.</summary>
    public class ClanJoinRequest
    {
        public string? teamID;
        public string? playerID;
        public string? status;
        public int emblemID;
        public string? name;
        public string? msg;
    }

    const int CosmusIslands = 5;
    const int CosmusChapter = 3;

    SavedData _data = null!;
    MemNewHeroesUIDS? _newHeroesUIDS;

    public int cacheBadgeFillSafeStatus;

    public SaveGame(string? json)
    {
        if (json is not null)
            Load(json);
    }

    /// <summary>The server clock in whole seconds.</summary>
    public static long NowSeconds => App.getTime().Now() / 1000;

    SavedPlayer Player => _data.player;

    SavedPlayer? PlayerIfLoaded => _data?.player;

    SavedInventory Inventory => Player.inventory;

    static GameConfig.Data Config => App.getGameConfigData();

    public SavedData getData() => _data;

    public string? getPlayerID() => _data?._id;

    public string getBackendPlayerID() => _data is null ? "" : _data._id;

    /// <summary>Does nothing: the backend holds the only lasting copy.</summary>
    public void PersistSavedGame() { }

    public MemNewHeroesUIDS getNewHeroesUIDS() => _newHeroesUIDS ??= new();

    /// <summary>Throws for a text that is not a saved game.</summary>
    public bool Load(string json)
    {
        _data = Util.JSON_Deserialize<SavedData>(json);
        loginMS = lastSyncMS = ServerMS(_data.lastLoginMS) ?? 0;
        if (_data.player is not null)
        {
            FixSaveGame();
            SetupDailyQuest();
            CheckQuestDependencies();
        }
        getNewHeroesUIDS();
        return true;
    }

    /// <summary>Fits this copy to the definitions that the client has. The backend's copy stays as it is.</summary>
    public void FixSaveGame()
    {
        FixInvalidHeroes();
        FixDailyRewards();
        CheckCollection();
        if (Player.campaign is not { Count: > 0 })
        {
            Player.campaign = [];
            SafeGetMission("history", 2, 9);
        }
        if (HasReachedChapter(CosmusChapter))
            for (var island = 0; island < CosmusIslands; island++)
                SafeGetMission("cosmus", island, 0);
    }

    public void FixInvalidHeroes()
    {
        foreach (
            var (uid, hero) in PlayerIfLoaded?.heroes?.Where(owned => owned.Value?.getHeroDef() is null).ToList() ?? []
        )
        {
            Log.Warning($"SaveGame - Removing unknown hero {hero?.key}, uid {uid}");
            Player.heroes.Remove(uid);
        }
    }

    public void FixDailyRewards() => clampDailyRewardsStatus(App.getDailyReward().get().rewards?.Length ?? 0);

    /// <summary>Closes the days that the calendar has no reward for.</summary>
    public void clampDailyRewardsStatus(int length)
    {
        if (Player.dailyRewards?.status is { } status && length < status.Length)
            status.AsSpan(length).Fill(SavedDailyRewards.Claimed);
    }

    public void CheckCollection()
    {
        if (PlayerIfLoaded is not { heroes: not null, collection: not null } player)
            return;
        foreach (var hero in player.heroes.Values)
            player.AddToCollection(hero);
    }
}
