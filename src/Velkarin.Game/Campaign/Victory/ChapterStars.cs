namespace Velkarin.Game.Campaign;

/// <summary>The stars of a campaign chapter and of each of its missions, as the saved game held them.</summary>
public sealed record ChapterStars(int Chapter, int[] Missions)
{
    /// <summary>The chapter of a campaign level as it stands now; null for any other level.</summary>
    public static ChapterStars? Of(string? levelKey)
    {
        var played = new Util.MissionKeyParser(levelKey);
        if (!played.isHistoryMode)
            return null;
        var (difficulty, group) = (played.difficultyID, MKEY.getHistoryKey(played.difficultyID));
        var save = App.getSaveGame();
        if (
            Util.TryGetValue(App.getChapterList().getHistoryDefinition(difficulty), played.chapterID) is not { } chapter
            || save.getChapterInfo(group, played.chapterID) is not { } saved
        )
            return null;
        return new(
            saved.stars,
            [
                .. chapter.missions.Select(
                    (_, mission) => Math.Max(0, save.getMission(group, played.chapterID, mission)?.stars ?? 0)
                ),
            ]
        );
    }
}
