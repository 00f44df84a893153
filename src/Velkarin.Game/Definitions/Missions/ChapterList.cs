/*
 * Loads the campaign document and answers lookups by keys of the form group-chapter-mission. Load
 * reads the JSON, and Complete checks it, names the chapters and derives history_1 and history_2
 * from history. Chapters then maps a group name to its array, and mission lookups go through it
 * and Split. Until a load succeeds, data is null and the groups come back empty. A mission lookup
 * writes its key onto the shared definition.
 */
namespace Velkarin.Game.Definitions;

/// <summary>The "campaign" document, with the hard and hell chapters that are derived from it.</summary>
public class ChapterList : DefinitionDocument
{
    public class ChaptersVersion
    {
        public string? name;
        public string? note;
    }

    public class Data
    {
        public ChaptersVersion? VERSION;
        public ChapterDefinition[] history = null!;
        /// <summary>
        /// Complete replaces this with chapters derived from history, so whatever the document
        /// gives for it is lost.
        /// </summary>
        public ChapterDefinition[] history_1 = null!;
        public ChapterDefinition[] history_2 = null!;
        public ChapterDefinition[]? cosmus;
        public ChapterDefinition[]? cthulhu;
    }

    Data? data;

    public override bool Load(string? json, string? md5 = null) =>
        Load(json, md5, App.getHeroList(), App.getGameConfigData()?.hellBalance);

    public bool Load(string? json, string? md5, HeroList heroes, GameConfig.HellBalance? hellBalance)
    {
        // A failure in here, a missing history included, is logged and also clears the data of an
        // earlier load, so a false result leaves an empty campaign.
        try
        {
            data = Complete(Util.JSON_Deserialize<Data>(json), heroes, hellBalance);
            SetHash(md5, json);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"Error with the Level configurations:\n{e.Message}");
            data = null;
            return false;
        }
    }

    static Data Complete(Data loaded, HeroList heroes, GameConfig.HellBalance? hellBalance)
    {
        if (loaded.history is null)
            throw new InvalidDataException("The document has no history.");
        if (loaded.VERSION is { } version)
            Log.Info($"<b><color=green>Chapters - Loaded</color></b>\nNote: {version.note} - {version.name}");
        // The keys must be set before Hard and Hell run, since both receive the named chapters.
        Name(loaded.history, "history");
        Name(loaded.cosmus, "cosmus");
        Name(loaded.cthulhu, "cthulhu");
        loaded.history_1 = [.. loaded.history.Select((chapter, i) => Difficulties.Hard(chapter, i, heroes))];
        loaded.history_2 =
        [
            .. loaded.history.Select((chapter, i) => Difficulties.Hell(chapter, i, heroes, hellBalance)),
        ];
        return loaded;
    }

    static void Name(ChapterDefinition[]? chapters, string group)
    {
        // Keys count from zero, so the first chapter is "history-0"; an absent group is treated as
        // empty.
        foreach (var (index, chapter) in (chapters ?? []).Index())
            chapter.key = $"{group}-{index}";
    }

    /// <summary>The chapters of a group; empty for a group that the campaign does not have.</summary>
    public ChapterDefinition[] Chapters(string? group) =>
        group switch
        {
            "history" => data?.history,
            "history_1" => data?.history_1,
            "history_2" => data?.history_2,
            "cosmus" => data?.cosmus,
            "cthulhu" => data?.cthulhu,
            _ => null,
        } ?? [];

    public ChapterDefinition[] getHistoryDefinition(int difficulty) => Chapters(MKEY.getHistoryKey(difficulty));

    /// <summary>
    /// The list is new, so callers may reorder it, but the chapters inside are shared. Null marks
    /// an unknown island, whereas a known one without chapters gives an empty list.
    /// </summary>
    public List<ChapterDefinition>? getSpecialChapters(string island)
    {
        if (island is "cosmus" or "cthulhu")
            return [.. Chapters(island)];
        Log.Warning($"ChapterList. Not found Special Chapter\nKey:{island}");
        return null;
    }

    /// <summary>The mission of a key such as "history_1-2-4": the shared definition itself, not a copy.</summary>
    public ChapterMission? getMissionInfo(string key)
    {
        var (group, chapter, index) = Split(key);
        var mission = Util.TryGetValue(Util.TryGetValue(Chapters(group), chapter)?.missions, index);
        // The existence checks pass through here too, and so set the key as well.
        mission?.SetKey(key);
        return mission;
    }

    public ChapterMission? getMissionInfo(string key, out string chapterTitle, out string mapKey)
    {
        // The history groups share the normal titles but keep their own maps: "history_1-2-4"
        // takes its title from "history" and its map is "history_1-2". Both special groups use the
        // map "cosmus".
        var (group, chapter, _) = Split(key);
        (var titleGroup, mapKey) = group switch
        {
            "history" or "history_1" or "history_2" => ("history", $"{group}-{chapter}"),
            "cosmus" or "cthulhu" => (group, "cosmus"),
            _ => (group, ""),
        };
        chapterTitle = App.T(TextKeys.ChapterTitle(titleGroup, chapter));
        return getMissionInfo(key);
    }

    static (string Group, int Chapter, int Mission) Split(string key)
    {
        // "history_1-2-4" becomes ("history_1", 2, 4), because the underscore is not a separator.
        // A key with fewer than three parts points to mission 0 of chapter 0.
        var parts = key.Split('-');
        return parts.Length > 2
            ? (parts[0], Parsing.IntOrZero(parts[1]), Parsing.IntOrZero(parts[2]))
            : (parts[0], 0, 0);
    }

    public bool checkExistMission(string key) => getMissionInfo(key) is not null;

    /// <summary>
    /// Looks only within the same chapter: "history-0-4" asks for "history-0-5". Null, event keys,
    /// keys without exactly three parts and numbers that do not parse give false.
    /// </summary>
    public bool checkExistNextMission(string? key) =>
        key?.Split('-') is [not "event" and var group, var chapterText, var missionText]
        && Parsing.TryInt(chapterText, out var chapter)
        && Parsing.TryInt(missionText, out var mission)
        && checkExistMission($"{group}-{chapter}-{mission + 1}");

    /// <summary>All three difficulties share the rune of the normal chapter.</summary>
    public RewardItem? getChapterRuneReward(string? missionKey) =>
        new Util.MissionKeyParser(missionKey) is { isHistoryMode: true } key
            ? Util.TryGetValue(Chapters("history"), key.chapterID)?.runeReward
            : null;
}
