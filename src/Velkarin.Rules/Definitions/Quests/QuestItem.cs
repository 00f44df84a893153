namespace Velkarin.Game.Definitions;

public class QuestItem
{
    const int DefaultOrder = 100;

    /// <summary>Made at load from what the quest counts, such as "q0_mission_history_1_3".</summary>
    public string uid = null!;

    /// <summary>The kind of event that counts.</summary>
    public string key = null!;

    /// <summary>Which event of that kind; null matches only events that are reported without one.</summary>
    public string? sub;

    /// <summary>Qualifiers that the event must carry.</summary>
    public List<string> extra = [];
    public int quantity = 1;
    public List<RewardItem> rewards = [];
    public string? GoogleKey;

    /// <summary>A quest that must be claimed first, or one of "c_hardMode", "c_hellMode" and "c_level_N".</summary>
    public string? dependant;
    public int order;

    /// <summary>Set at run time on daily quests that the player cannot do today.</summary>
    public bool hide;

    /// <summary>Set at run time; false while a newly opened quest has not been seen.</summary>
    public bool dependantActive;

    internal void setupQuest(int category)
    {
        if (order == 0)
            order = DefaultOrder;
        uid =
            key == "daily"
                ? $"q{category}_daily"
                : string.Join('_', [$"q{category}_{key}{(sub is null ? "" : $"_{sub}")}_{quantity}", .. extra]);
    }

    /// <summary>A qualified event counts only for qualified quests, and a plain one only for plain quests.</summary>
    public bool checkExtras(IReadOnlyCollection<string>? reported) =>
        reported is null ? extra.Count == 0 : extra.Count > 0 && extra.All(reported.Contains);
}
