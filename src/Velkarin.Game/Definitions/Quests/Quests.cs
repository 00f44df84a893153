/*
 * Loads the quest definitions and answers what the player has completed, claimed and still has to
 * claim. Load fills both the grouped lists in data and the uid index totalQuests, then reads the
 * saved counters. Completion compares a local counter with the quest's quantity, while claims come
 * from the save game. Progress bars and menu badges are worked out from these two answers.
 */
namespace Velkarin.Game.Definitions;

/// <summary>
/// The "quests" document with the player's progress. The client counts progress itself; claims are the backend's.
/// </summary>
public partial class Quests : DefinitionDocument
{
    /// <inheritdoc cref="QuestList"/>
    public class Property : QuestList;

    Property data = new();
    Dictionary<string, QuestItem> totalQuests = [];

    /// <inheritdoc cref="QuestList.Parse"/>
    public static Property? Parse(string? json) => QuestList.Parse<Property>(json);

    public override bool Load(string? json, string? md5 = null)
    {
        // A document that cannot be parsed leaves the previous quests in place.
        if (Parse(json) is not { } document)
            return false;
        data = document;
        totalQuests = [];
        // On a duplicate uid the first quest stays in the index, so lookups by uid find that one.
        foreach (var quest in data.All())
            if (!totalQuests.TryAdd(quest.uid, quest))
                Log.Warning($"Quests: two quests share the uid {quest.uid}.");
        SetHash(md5, json);
        LoadProgress();
        return true;
    }

    public List<QuestItem> GetDailyList() => data.daily ?? [];

    public List<QuestItem> GetQuestsList() => data.quest ?? [];

    public List<QuestItem> GetAchievementsList() => data.achievement ?? [];

    public List<QuestItem> GetAllQuests() => [.. data.All()];

    public QuestItem? GetQuest(string uid) => totalQuests.GetValueOrDefault(uid);

    public bool isDaily(string uid) => GetDailyList().Exists(quest => quest.uid == uid);

    /// <summary>
    /// An unknown uid is never completed. The counter may exceed the quantity and still counts as
    /// complete.
    /// </summary>
    public bool isCompleted(string uid) => GetQuest(uid) is { } quest && Counter(uid) >= quest.quantity;

    public bool isCompleted(QuestItem quest) => isCompleted(quest.uid);

    public bool isClaimed(string uid) => App.getSaveGame()?.isQuestClaimed(uid) ?? false;

    public bool isClaimed(QuestItem quest) => isClaimed(quest.uid);

    /// <summary>
    /// Hidden quests do not hold this back. An empty list gives true, a missing one false.
    /// </summary>
    public bool DailyCompleted() => data.daily?.All(quest => quest.hide || isClaimed(quest)) ?? false;

    /// <summary>Whether the quest gets a progress bar.</summary>
    public bool isShowable(QuestItem quest) =>
        (quest.key, quest.sub) is ("collect", "hero") || IsTally(quest.key) && quest.key is not ("defeat" or "daily");

    /// <summary>Not capped at 100.</summary>
    public int GetProgressPercentage(string uid) =>
        GetQuest(uid) is { } quest ? Percent(Counter(uid), quest.quantity) : 0;

    /// <summary>
    /// A chapter's quest follows the chapter; any other mission quest, such as the tutorial's, counts as the rest do,
    /// since the chapter's figure would leave its bar empty even when it is done.
    /// </summary>
    public int GetProgressPercentage(QuestItem quest) =>
        quest is { key: "mission", sub: not (null or "" or "tower") } && IsChapterKey(quest.sub)
            ? GetChapterProgressPercentage(quest.sub, quest.extra.Contains("3Stars"))
            : GetProgressPercentage(quest.uid);

    /// <summary>
    /// Needs a group that LevelKeys accepts and at least one more piece after the dash, so a bare
    /// group name is no chapter.
    /// </summary>
    static bool IsChapterKey(string key) => key.Split('-') is [var group, _, ..] && LevelKeys.isLevelHistory(group);

    /// <summary>
    /// Returns 0 when the key is malformed or the save has no missions for that chapter.
    /// </summary>
    public int GetChapterProgressPercentage(string chapterKey, bool stars)
    {
        if (
            chapterKey.Split('-') is not [var group, var number, ..]
            || !LevelKeys.isLevelHistory(group)
            || !Parsing.TryInt(number, out var chapter)
            || App.getSaveGame()?.getChapterInfo(group, chapter)?.missions is not { } played
        )
            return 0;
        // Measures the stars earned against the most that the missions in the save's chapter could
        // give.
        if (stars)
            return Percent(played.Sum(mission => mission.stars), CampaignRules.MostStars * played.Count);
        // Without stars, a mission counts once it has at least one, against the number the chapter
        // defines: 4 of 10 gives 40.
        var defined = Records.At(App.getChapterList().Chapters(group), chapter)?.missions.Length ?? 0;
        return Percent(played.Count(mission => mission.stars > 0), defined);
    }

    /// <summary>
    /// The double keeps the product from overflowing an int, and the cast cuts the fraction off: 2
    /// of 3 gives 66. A whole of 0 gives 0 instead of a division by zero.
    /// </summary>
    static int Percent(int part, int whole) => whole == 0 ? 0 : (int)(part * 100.0 / whole);

    /// <summary>
    /// The lock is checked here and not in getBadgeStatusDaily, so callers of that method get the
    /// answer for locked daily quests too.
    /// </summary>
    public bool getBadgeStatus() => (!DailyQuestsLocked() && getBadgeStatusDaily()) || getBadgeStatusAchievements();

    public bool getBadgeStatusDaily() => GetDailyList().Exists(AwaitsClaim);

    public bool getBadgeStatusAchievements() =>
        GetQuestsList().Exists(AwaitsClaim) || GetAchievementsList().Exists(AwaitsClaim);

    bool AwaitsClaim(QuestItem quest) => quest.dependantActive && isCompleted(quest) && !isClaimed(quest);

    /// <summary>
    /// Without a save game the daily quests count as locked, so OnEvent does not count them.
    /// </summary>
    static bool DailyQuestsLocked() => App.getSaveGame()?.isLocked(App.getGameConfigData().unlocks.dailyQuest) ?? true;

    public void checkGooglePlayAchievements()
    {
        Log.Info("<b>Chequeando los logros de Google Play...</b>\n");
        // IsDone also accepts claimed quests, so an achievement is unlocked even where this device
        // holds no counter for it.
        foreach (var quest in data.All())
            if (!string.IsNullOrEmpty(quest.GoogleKey) && IsDone(quest.uid))
                App.getNetworkManager().UnlockGoogleAchievement(quest.GoogleKey);
    }

    /// <summary>Completed on this device, or claimed on any.</summary>
    public bool IsDone(string uid) => isCompleted(uid) || isClaimed(uid);
}
