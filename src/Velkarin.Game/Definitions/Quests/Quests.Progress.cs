/*
 * Keeps the quest counters in a local JSON file, tied to the account they were counted for.
 * LoadProgress replaces the record in memory, and SaveProgress writes it back when isDirty says
 * that a counter has changed. checkPlayerID swaps in an empty record when the account differs.
 */
namespace Velkarin.Game.Definitions;

/// <summary>The content of the quest progress file.</summary>
public class QuestProgress
{
    /// <summary>
    /// Set on construction, so a new record belongs to the current account; a loaded one can then
    /// be told apart by its stored id.
    /// </summary>
    public string? playerID = App.getSaveGame()?.getPlayerID();
    public Dictionary<string, int> progress = [];

    /// <summary>Daily quests complete again after each reset.</summary>
    public Dictionary<string, int> completedCount = [];
}

public partial class Quests
{
    const string ProgressFile = "questProgress.json";

    QuestProgress record = new();
    bool isDirty;

    int Counter(string uid) => record.progress.GetValueOrDefault(uid);

    public int GetCompletedCount(string uid) => record.completedCount.GetValueOrDefault(uid);

    public void LoadProgress()
    {
        try
        {
            record = App.LoadPersistentRAW(ProgressFile) is { } json ? Records.Deserialize<QuestProgress>(json) : new();
        }
        catch (Exception)
        {
            // An unreadable file counts as no progress instead of stopping the load.
            record = new();
        }
    }

    public void SaveProgress(bool force = false)
    {
        if (!isDirty && !force)
            return;
        App.SavePersistentRAW(ProgressFile, Records.Serialize(record));
        if (App.verbose)
            Log.Info($"<b>Saving Local Quests Progress...</b>\nKeys: {record.progress.Count}");
        isDirty = false;
    }

    /// <summary>Drops progress that was counted for another account.</summary>
    public void checkPlayerID()
    {
        if (string.IsNullOrEmpty(record.playerID) || record.playerID != App.getSaveGame()?.getPlayerID())
            record = new();
    }

    public void ResetDailyProgress()
    {
        // Matches uids such as "q0_7". The keys are copied first because the loop writes to the
        // dictionary.
        foreach (var uid in record.progress.Keys.Where(uid => uid.Split('_')[0] == "q0").ToList())
            record.progress[uid] = 0;
        // Forced, since the direct writes above leave isDirty untouched.
        SaveProgress(force: true);
    }
}
