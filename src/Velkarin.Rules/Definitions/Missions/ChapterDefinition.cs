namespace Velkarin.Game.Definitions;

public class ChapterDefinition
{
    public string key = null!;
    public int duration;
    public int wait;
    public ChapterMission[] missions = null!;

    /// <summary>By "normal" and "3Stars", "hard" and "hard3Stars", "hell" and "hell3Stars".</summary>
    public Dictionary<string, List<RewardItem>>? chapterReward;

    /// <summary>Only the chapters of normal difficulty have one.</summary>
    public RewardItem? runeReward;

    public ChapterDefinition Clone() =>
        new()
        {
            key = key,
            duration = -1,
            wait = -1,
            missions = [.. missions.Select(mission => mission.Clone())],
            chapterReward =
                chapterReward?.ToDictionary(entry => entry.Key, entry => entry.Value.ConvertAll(item => item.Clone()))
                ?? [],
        };
}

/// <summary>The factors on the stats of a mission's enemies.</summary>
public class ChapterBalance
{
    public float minions = 1;
    public float boss = 1;

    public ChapterBalance() { }

    public ChapterBalance(float minions, float boss) => (this.minions, this.boss) = (minions, boss);

    public ChapterBalance Clone() => new(minions, boss);
}
