/*
 * Turns game events into quest progress. OnEvent first raises the wider events that a narrow one
 * implies, then walks the loaded quests and overwrites or adds to the counter of those that match.
 * Both ways go through StoreCompletes, which tells when a counter has just reached its goal, so
 * that App.QuestUnlocked is called for that step alone. Counters change in memory and reach the
 * disk through SaveProgress.
 */
namespace Velkarin.Game.Definitions;

public partial class Quests
{
    /// <summary>Counts something that happened in the game.</summary>
    /// <param name="triggerEvents">Whether the wider events count too: a won "history-2-4" is also a won "history".</param>
    public void OnEvent(
        string key,
        string? sub,
        int quantity = 1,
        IReadOnlyCollection<string>? extra = null,
        bool triggerEvents = true
    )
    {
        // The recursion stops after one level: the shortened subs and "islandZ" match no rule
        // again, and a "specialMission" comes back without its extras.
        if (triggerEvents)
            foreach (var related in RelatedEvents(key, sub, qualified: extra is not null))
                OnEvent(related.Key, related.Sub);

        foreach (var quest in totalQuests.Values)
        {
            if (quest.key != key || quest.sub != sub || !quest.checkExtras(extra) || isCompleted(quest))
                continue;
            if (isDaily(quest.uid) && DailyQuestsLocked())
                continue;
            // These events carry a total, so 500 gold sets the counter to 500, while the tallies
            // below add to what is there.
            if ((key, sub) is ("collect", _) or ("levelup", "player"))
                SetProgressValue(quest.uid, quantity);
            else if (IsTally(key) || (key, sub) is ("levelup", "hero"))
                AddProgressValue(quest.uid, quantity);
        }
    }

    static bool IsTally(string key) =>
        key
            is "mission"
                or "specialMission"
                or "islandZ"
                or "defeat"
                or "create"
                or "tierup"
                or "consume"
                or "rune"
                or "tower"
                or "arenaTitle"
                or "arenaPromo"
                or "daily";

    /// <summary>
    /// The arms are tried in order, so the islands must stand before the general mission rule.
    /// "cosmus-3-2" gives mission "cosmus", mission null, islandZ "cosmus-3" and islandZ "cosmus".
    /// </summary>
    static (string Key, string? Sub)[] RelatedEvents(string key, string? sub, bool qualified) =>
        (key, sub?.Split(key == "mission" ? '-' : '.')) switch
        {
            ("create", [var name, _, ..]) => [(key, name), (key, "hero")],
            ("defeat", [var name, _, ..]) => [(key, name), (key, "enemy")],
            ("mission", [("cosmus" or "cthulhu") and var island, var chapter, ..]) =>
            [
                (key, island),
                (key, null),
                ("islandZ", $"{island}-{chapter}"),
                ("islandZ", island),
            ],
            ("mission", [var group, _, ..]) => [(key, group), (key, null)],
            ("specialMission", _) when qualified => [(key, sub)],
            _ => [],
        };

    /// <summary>Reports what the player owns now.</summary>
    public void OnUpdateCollectors()
    {
        var save = App.getSaveGame();
        OnEvent("collect", "gold", save.getGold());
        OnEvent("collect", "gems", save.getGems());
        OnEvent("collect", "hero", save.getHeroesCount());
        SaveProgress();
    }

    public void SetProgressValue(string uid, int value)
    {
        if (value != Counter(uid) && StoreCompletes(uid, value))
            App.QuestUnlocked(uid);
    }

    public void AddProgressValue(string uid, int amount)
    {
        if (amount == 0 || !StoreCompletes(uid, Counter(uid) + amount))
            return;
        // This nested event may complete further daily quests, yet it ends, since OnEvent skips
        // quests that are completed.
        if (isDaily(uid))
            OnEvent("daily", null);
        App.QuestUnlocked(uid);
    }

    bool StoreCompletes(string uid, int value)
    {
        // Must be read before the new value is stored. With a quantity of 3, going from 2 to 3
        // returns true; a quest already claimed returns false.
        var wasDone = IsDone(uid);
        record.progress[uid] = value;
        isDirty = true;
        if (wasDone || !isCompleted(uid))
            return false;
        Log.Info($"<b>Quest Completed:</b>\n{uid}");
        record.completedCount[uid] = GetCompletedCount(uid) + 1;
        return true;
    }
}
