/*
 * Keeps the player's way through chapters and missions, and tells quests and tutorials about it. A
 * mission's record doubles as its unlock mark, so looking one up with getMission must stay apart
 * from unlocking it with SafeGetMission. Merge calls UnlockLevel for each result it takes in, and
 * a new first mission of a story chapter leads on to OnChapterOpened. Stars take another path:
 * MergeStars raises a mission's stars, then syncChapterStars recounts the chapter and reports a
 * full one.
 */
namespace Velkarin.Game.Player;

public partial class SaveGame
{
    static readonly string[] ThreeStars = ["3Stars"];

    public int getDifficulty() => Player.difficulty;

    public void setDifficulty(int difficulty) => Player.difficulty = difficulty;

    public SavedChapterInfo? getChapterInfo(string group, int chapter) => Player.Chapter(group, chapter);

    /// <summary>
    /// An unknown group gets a new empty list that isn't stored, so adding to it changes nothing in
    /// the saved game.
    /// </summary>
    public List<SavedChapterInfo> getChapterGroupInfo(string group) => Player.campaign.GetValueOrDefault(group) ?? [];

    public SavedMissionInfo? getMission(string group, int chapter, int mission) =>
        Player.Mission(group, chapter, mission);

    public SavedMissionInfo? getMission(string? levelKey) =>
        new Util.MissionKeyParser(levelKey) is { isValid: true } key
            ? getMission(key.chapterGroup!, key.chapterID, key.missionID)
            : null;

    /// <summary>
    /// A mission with no stars yet still counts, as the record alone decides.
    /// </summary>
    public bool wasMissionUnlocked(string group, int chapter, int mission) =>
        getMission(group, chapter, mission) is not null;

    public SavedChapterInfo? SafeGetChapter(string group, int chapter) => Player.UnlockChapter(group, chapter);

    public SavedMissionInfo? SafeGetMission(string group, int chapter, int mission) =>
        Player.UnlockMission(group, chapter, mission);

    /// <summary>The number of missions won on normal difficulty.</summary>
    public int getProgressLevels() =>
        getChapterGroupInfo("history").Sum(chapter => chapter.missions.Count(mission => mission.stars > 0));

    bool HasReachedChapter(int chapter) => getChapterInfo("history", chapter) is not null;

    public void UnlockLevel(ServerUnlock? unlock)
    {
        if (unlock is not { chapterGroup: { } group, chapter: var chapter, mission: var mission })
            return;
        // Must be read before SafeGetMission, after which the mission has its record and would no
        // longer look new.
        var isNew = !wasMissionUnlocked(group, chapter, mission);
        SafeGetMission(group, chapter, mission);
        SetupDailyQuest();
        Log.Info($"SaveGame - Unlock {group}-{chapter}-{mission}, new: {isNew}");
        // A repeated unlock stops here, so that lessons don't start again and the finished chapter
        // isn't counted twice.
        if (!isNew || group != "history")
            return;
        if (mission == 0)
            OnChapterOpened(chapter);
        else if ((chapter, mission) == (0, 4) && OffersToLinkFacebook)
            StartLesson(MainSteps.FacebookSync);
    }

    void OnChapterOpened(int chapter)
    {
        MainSteps[] arenaLessons = isLocked_Arena() ? [] : [MainSteps.ArenaUnlocked, MainSteps.ArenaName];
        // Without a tutorial manager the comparison is null == false, which is false, so no arena
        // lesson is started.
        foreach (
            var lesson in arenaLessons.Where(lesson => App.getTutorialManager()?.TutorialStepCompleted(lesson) == false)
        )
            StartLesson(lesson);
        Array.ForEach(LessonsOf(chapter), StartLesson);
        // Opening a chapter means that the one before it is finished: opening chapter 3 reports
        // "history-2".
        CountAndSave("mission", $"history-{chapter - 1}", triggerEvents: false);
    }

    /// <summary>
    /// Chapters count from 0 but the lesson names from 1, so chapter 1 starts Chapter2Unlocked.
    /// Chapters not listed have no lesson.
    /// </summary>
    static MainSteps[] LessonsOf(int chapter) =>
        chapter switch
        {
            1 => [MainSteps.Chapter2Unlocked],
            2 => [MainSteps.Chapter3Unlocked],
            3 => [MainSteps.Chapter4Unlocked, MainSteps.CosmusUnlocked],
            4 => [MainSteps.Chapter5Unlocked],
            5 => [MainSteps.Chapter6Unlocked, MainSteps.CthulhuUnlocked],
            6 => [MainSteps.Chapter7Unlocked],
            _ => [],
        };

    /// <summary>The link is offered only where the host has the service, and while no account is linked.</summary>
    public static bool OffersToLinkFacebook =>
        Outside.OffersFacebook && Outside.Facebook is not { IsInitialized: true, IsLoggedIn: true };

    static void StartLesson(MainSteps lesson) =>
        App.getTutorialManager()?.SetStatus(lesson, completeStep: false, persistData: true, updateLocalStatus: true);

    public void syncChapterStars(string group, int chapter)
    {
        if (
            group is not ("history" or "history_1" or "history_2")
            || getChapterInfo(group, chapter) is not { missions: not null } record
        )
            return;
        // Kept from before the recount, so that the quest is told only when the total climbs to
        // MostStars. A later call finds the chapter already full and reports nothing.
        var before = record.stars;
        record.RecountStars();
        if (before < CampaignRules.MostStars && record.stars == CampaignRules.MostStars)
            CountChapter(group, chapter, ThreeStars);
    }

    /// <summary>Reports every completed chapter again, so that quests catch up with what another device won.</summary>
    public void checkChaptersCompleted()
    {
        Guard.Quietly(() =>
        {
            // The position in the list serves as the chapter number in the quest key, so the order
            // of the list matters.
            foreach (var (group, chapters) in Player.campaign.Where(entry => Util.isLevelHistory(entry.Key)))
            foreach (var (index, chapter) in (chapters ?? []).Index())
            {
                // A chapter with all stars is reported twice, once plainly and once with the
                // extra, as quests may ask for either.
                if (chapter.stars > 0)
                    CountChapter(group, index, null);
                if (chapter.stars == CampaignRules.MostStars)
                    CountChapter(group, index, ThreeStars);
            }
            // Saved once after the loop, since CountChapter only raises events.
            App.getQuests().SaveProgress();
        });
    }

    static void CountChapter(string group, int chapter, string[]? extra) =>
        App.getQuests().OnEvent("mission", $"{group}-{chapter}", 1, extra, triggerEvents: false);
}
