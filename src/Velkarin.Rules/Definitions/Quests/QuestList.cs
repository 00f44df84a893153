namespace Velkarin.Game.Definitions;

/// <summary>The content of the "quests" document: the daily quests, the mission quests and the achievements.</summary>
public class QuestList
{
    public List<QuestItem>? daily;
    public List<QuestItem>? quest;
    public List<QuestItem>? achievement;
    public string? version;

    public IEnumerable<QuestItem> All() => [.. daily ?? [], .. quest ?? [], .. achievement ?? []];

    /// <summary>The document with its uids made and no progress attached; null when the text cannot be read.</summary>
    public static T? Parse<T>(string? json)
        where T : QuestList
    {
        if (Parsing.RecordOrNull<T>(json) is not { } document || document.All().Contains(null))
            return null;
        document.daily?.ForEach(quest => quest.setupQuest(0));
        document.quest?.ForEach(quest => quest.setupQuest(1));
        document.achievement?.ForEach(quest => quest.setupQuest(2));
        return document;
    }
}
