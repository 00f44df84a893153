namespace Velkarin.Game.Player;

public partial class SaveGame
{
    public int getPlayerLevel() => Player.levelInfo.level;

    public PlayerLevelInfo getPlayerInfo() => Player.levelInfo;

    public string? getPlayerAvatar() => Player.avatar;

    public void setPlayerAvatar(string? avatar) => Player.avatar = avatar;

    /// <summary>Takes over a result's level record and celebrates any change of level. Answers whether there was one.</summary>
    public bool consumeRewardPlayerLevel(ServerRewards result)
    {
        if (result.syncDB?.playerLevelInfo is not { } levelInfo)
            return false;
        var before = getPlayerLevel();
        Player.levelInfo = levelInfo;
        if (levelInfo.level == before)
        {
            result.syncDB.playerLevelInfo = null;
            return false;
        }

        SetupDailyQuest();
        for (var difficulty = 1; difficulty <= 2; difficulty++)
            if (!isLocked_HistoryDifficulty(difficulty))
                SafeGetMission(MKEY.getHistoryKey(difficulty), 0, 0);
        App.getAnalytics().send_Transaction(LevelUpReport(levelInfo.level));
        Log.Info($"SaveGame - Player level {before} >> {levelInfo.level}");
        CountAndSave("levelup", "player", levelInfo.level);
        // A battle's result comes while the battle still plays out. Its victory window celebrates the level, or,
        // when the battle ends without one, the next screen that shows what results left for a quiet moment.
        if (BattleManager.getSceneInstance() is not null)
            pendingLevelUp = levelInfo.level;
        else
            LevelUpCanvas.Open(levelInfo.level);
        return true;
    }

    int? pendingLevelUp;

    /// <summary>Celebrates a level that was raised while a battle was up. Answers whether there was one.</summary>
    public bool showPendingLevelUp()
    {
        if (pendingLevelUp is not { } level)
            return false;
        pendingLevelUp = null;
        LevelUpCanvas.Open(level);
        return true;
    }

    static ServerRewards LevelUpReport(int level) =>
        new()
        {
            source = new($"levelUp_{level}", "reward"),
            rewards =
            [
                new("", "currency", "energyCap", 1),
                new("", "currency", "gems", Config.playerLeveling.gems),
                new("", "currency", "gold", Config.playerLeveling.gold),
            ],
        };

    public Dictionary<string, Friend>? getFriends() => Player.friends;

    public void SyncFriends(Dictionary<string, Friend>? friends)
    {
        if (friends is null)
            return;
        Player.friends ??= [];
        foreach (var (id, update) in friends.Where(friend => friend.Value is not null))
        {
            if (Player.friends.GetValueOrDefault(id) is not { } known)
                Player.friends[id] = update;
            else if (update.nextUseTS != 0)
                known.nextUseTS = update.nextUseTS;
            else
                (known.name, known.level, known.unlockLvl, known.hero) = (
                    update.name,
                    update.level,
                    update.unlockLvl,
                    update.hero
                );
        }
    }

    public ClanJoinRequest? getClanRequest() => _data?.clanJoinRequest;

    public string? getClanRequestStatus() => getClanRequest()?.status;

    public void ResetClanJoinRequest() => _data?.clanJoinRequest = null;

    /// <summary>Whether the alliance has news for the player.</summary>
    public bool showClanMsg() =>
        getClanRequestStatus()
            is "accepted"
                or "denied"
                or "action_kick"
                or "action_commander"
                or "action_officer"
                or "action_soldier";

    /// <summary>Keeps a result's join request, unless it is about another player.</summary>
    public void ProcessClanJoinRequest(ServerRewards? result)
    {
        if (_data is null || result?.clanJoinRequest is not { } request)
            return;
        if (!string.IsNullOrEmpty(request.playerID) && request.playerID != _data._id)
            return;
        Log.Info($"SaveGame - Clan join request\n{Util.JSON_Serialize(request)}");
        _data.clanJoinRequest = request;
    }
}
