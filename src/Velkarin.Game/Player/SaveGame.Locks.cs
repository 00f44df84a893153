/*
 * Tells what is closed to the player, how often limited missions were played today, and whether
 * the tower's timer has run out. Feature locks aren't stored: each call puts a lock string from
 * Config.unlocks to LockRule with the current player and quests. Training slots differ, as their
 * flags are saved in Player.trainLocked.
 */
namespace Velkarin.Game.Player;

public partial class SaveGame
{
    const int PlaysPerDay = CampaignRules.IslandPlaysPerDay;

    public bool isLocked(string? lockString) =>
        LockRule.IsLocked(lockString, Player, uid => App.getQuests().IsDone(uid));

    public bool isLocked_Tower() => isLocked(Config.unlocks?.tower);

    public bool isLocked_HardMode() => isLocked(Config.unlocks?.hardMode);

    public bool isLocked_HellMode() => isLocked(Config.unlocks?.hellMode);

    public bool isLocked_Arena() => isLocked(Config.unlocks?.arena);

    /// <summary>
    /// An unknown key counts as locked, whereas an unknown difficulty in isLocked_HistoryDifficulty
    /// counts as open.
    /// </summary>
    public bool isLocked_SpecialMission(string? key) =>
        key switch
        {
            "cosmus" => isLocked(Config.unlocks?.cosmus),
            "cthulhu" => isLocked(Config.unlocks?.cthulhu),
            _ => true,
        };

    public bool isLocked_HistoryDifficulty(int difficulty) =>
        difficulty switch
        {
            1 => isLocked_HardMode(),
            2 => isLocked_HellMode(),
            _ => false,
        };

    /// <summary>The gym is closed, whatever the configuration says.</summary>
    public bool isLocked_TrainMode() => true;

    /// <summary>Alliances are closed, whatever the configuration says.</summary>
    public bool isLocked_Alliance() => true;

    public bool isLocked_TrainSlot(int slot) => Util.TryGetValue(Player.trainLocked, slot) == 1;

    public void unlockTrainSlot(int slot)
    {
        // The comparison is also false when the list is null, so a missing list or slot is left
        // alone.
        if (slot >= 0 && slot < Player.trainLocked?.Count)
            Player.trainLocked[slot] = 0;
    }

    public bool hasPlayedSpecialMission() => true;

    public int getTodayMaxPlays(string limitKey) => PlaysPerDay;

    public int getTodayUsedPlays(string limitKey)
    {
        // A key that wasn't played answers 0 silently; only a missing log warns.
        if (PlayerIfLoaded?.logPlayedToday is { } played)
            return played.GetValueOrDefault(limitKey);
        Log.Warning($"UNABLE TO GET TODAY USED PLAYS!\n{limitKey}");
        return 0;
    }

    public bool isTowerOpen() => HasPassed(getTimer("tower"));

    /// <summary>
    /// A raw timer of -1 answers false, whatever isTowerOpen says.
    /// </summary>
    public bool towerFinishedCountDown() => getTimer("tower", trueValue: true) != -1 && isTowerOpen();

    /// <summary>Whether the story chapter of a key such as "chapter_3" still lies ahead.</summary>
    public bool checkRequirement(string key) =>
        key.Split('_') is [_, var chapter, ..] && !HasReachedChapter(int.Parse(chapter));
}
