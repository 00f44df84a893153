namespace Velkarin.Game.Player;

public class SavedChapterInfo
{
    /// <summary>The lowest stars among the missions.</summary>
    public int stars;
    public List<SavedMissionInfo> missions = null!;

    public void RecountStars() => stars = missions.Count == 0 ? -1 : missions.Min(mission => mission.stars);
}

public class SavedMissionInfo
{
    /// <summary>0 until the mission is won.</summary>
    public int stars;
}

public partial class SavedPlayer
{
    public SavedChapterInfo? Chapter(string group, int chapter) =>
        Records.At(campaign?.GetValueOrDefault(group), chapter);

    public SavedMissionInfo? Mission(string group, int chapter, int mission) =>
        Records.At(Chapter(group, chapter)?.missions, mission);

    /// <summary>Unlocks a chapter and all before it, each with its first mission.</summary>
    public SavedChapterInfo? UnlockChapter(string group, int chapter)
    {
        var chapters = campaign[group] = campaign.GetValueOrDefault(group) ?? [];
        while (chapters.Count <= chapter)
            chapters.Add(new() { missions = [new()] });
        return Records.At(chapters, chapter);
    }

    /// <summary>Unlocks a mission, its chapter, and the missions before it in that chapter.</summary>
    public SavedMissionInfo? UnlockMission(string group, int chapter, int mission)
    {
        if (UnlockChapter(group, chapter) is not { } record)
            return null;
        record.missions ??= [];
        while (record.missions.Count <= mission)
            record.missions.Add(new());
        return Records.At(record.missions, mission);
    }
}
