/*
 * Adjusts daily quests to what the player can reach and passes quest progress on to the quest
 * manager. When a save holding a player is loaded, SetupDailyQuest and then CheckQuestDependencies
 * run over the shared quest objects and change their flags in place. CountAndSave is the route by
 * which game events, such as a rune level-up, advance quests.
 */
namespace Velkarin.Game.Player;

public partial class SaveGame
{
    public int getQuestTS() => Player.quests.dailyTS;

    public bool isQuestClaimed(string quid) => PlayerIfLoaded?.IsQuestClaimed(quid) ?? false;

    /// <summary>Hides the daily quests that the player cannot do, and asks "do them all" only for the rest.</summary>
    public void SetupDailyQuest()
    {
        // With no quest manager or no "q0_daily" quest, the hide flags stay untouched too.
        if (App.getQuests()?.GetQuest("q0_daily") is not { } doThemAll)
            return;
        // Hiding comes first because the target counts only visible quests: 8 listed with 2 hidden
        // gives 6 - 1 = 5.
        var daily = App.getQuests().GetDailyList();
        daily.ForEach(quest => quest.hide = IsOutOfReach(quest));
        doThemAll.quantity = daily.Count(quest => !quest.hide) - 1;
    }

    /// <summary>
    /// getTimer answers 0 for an island without a timer, so that island counts as out of reach;
    /// quests that match no case stay visible.
    /// </summary>
    bool IsOutOfReach(QuestItem quest) =>
        (quest.key, quest.sub) switch
        {
            ("specialMission", "arena") => !HasReachedChapter(1),
            ("islandZ", var island) when island.Begins("cosmus") => isLocked_SpecialMission("cosmus")
                || getTimer(island) <= 1,
            ("islandZ", var island) when island.Begins("cthulhu") => isLocked_SpecialMission("cthulhu"),
            ("mission", "tower") => isLocked_Tower(),
            _ => false,
        };

    /// <summary>Leaves only the quests whose dependency is met to be shown as newly opened.</summary>
    public void CheckQuestDependencies()
    {
        foreach (var quest in App.getQuests().GetAllQuests())
            if (string.IsNullOrEmpty(quest.dependant) || !DependencySatified(quest))
                quest.dependantActive = true;
    }

    public bool DependencySatified(QuestItem quest)
    {
        // A rule that throws counts as unmet, so one bad dependency can't stop the loop over all
        // quests.
        try
        {
            return LockRule.IsDependencyMet(quest.dependant, Player, Config.unlocks, App.getQuests().IsDone);
        }
        catch (Exception e)
        {
            Log.Warning($"SaveGame - Unable to test the dependency {quest.dependant}\n{e.Message}");
            return false;
        }
    }

    static void CountAndSave(
        string key,
        string? sub,
        int quantity = 1,
        string[]? extra = null,
        bool triggerEvents = true
    )
    {
        App.getQuests().OnEvent(key, sub, quantity, extra, triggerEvents);
        App.getQuests().SaveProgress();
    }
}
