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
        public ChapterDefinition[] history_1 = null!;
        public ChapterDefinition[] history_2 = null!;
        public ChapterDefinition[]? cosmus;
        public ChapterDefinition[]? cthulhu;
    }

    Data? data;

    readonly Func<HeroList>? heroes;
    readonly Func<GameConfig.HellBalance?>? hellBalance;

    /// <summary>A campaign whose hard and hell chapters are derived without heroes to look up or a hell balance.</summary>
    public ChapterList() { }

    /// <summary>A campaign that derives its hard and hell chapters from what these give when it loads.</summary>
    public ChapterList(Func<HeroList> heroes, Func<GameConfig.HellBalance?> hellBalance) =>
        (this.heroes, this.hellBalance) = (heroes, hellBalance);

    public override bool Load(string? json, string? md5 = null) =>
        Load(json, md5, heroes?.Invoke() ?? new(), hellBalance?.Invoke());

    public bool Load(string? json, string? md5, HeroList heroes, GameConfig.HellBalance? hellBalance)
    {
        try
        {
            data = Complete(Records.Deserialize<Data>(json), heroes, hellBalance);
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
        var mission = Records.At(Records.At(Chapters(group), chapter)?.missions, index);
        mission?.SetKey(key);
        return mission;
    }

    /// <summary>The text key of the title of a mission's chapter, and the map that shows the chapter.</summary>
    public static (string TitleKey, string MapKey) ChapterOf(string key)
    {
        var (group, chapter, _) = Split(key);
        return group switch
        {
            "history" or "history_1" or "history_2" => ($"history-{chapter}", $"{group}-{chapter}"),
            "cosmus" or "cthulhu" => ($"{group}-{chapter}", "cosmus"),
            _ => ($"{group}-{chapter}", ""),
        };
    }

    static (string Group, int Chapter, int Mission) Split(string key)
    {
        var parts = key.Split('-');
        return parts.Length > 2
            ? (parts[0], Parsing.IntOrZero(parts[1]), Parsing.IntOrZero(parts[2]))
            : (parts[0], 0, 0);
    }

    public bool checkExistMission(string key) => getMissionInfo(key) is not null;

    public bool checkExistNextMission(string? key) =>
        key?.Split('-') is [not "event" and var group, var chapterText, var missionText]
        && Parsing.TryInt(chapterText, out var chapter)
        && Parsing.TryInt(missionText, out var mission)
        && checkExistMission($"{group}-{chapter}-{mission + 1}");

    /// <summary>All three difficulties share the rune of the normal chapter.</summary>
    public RewardItem? getChapterRuneReward(string? missionKey) =>
        new MissionKey(missionKey) is { isHistoryMode: true } key
            ? Records.At(Chapters("history"), key.chapterID)?.runeReward
            : null;
}
