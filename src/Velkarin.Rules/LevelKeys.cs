/*
 * Sorts level keys into modes by how they begin, or by exact match for the online ones, and splits
 * campaign keys into numbers. MissionKey parses in its constructor and keeps the results in public
 * fields: "history_1-0-5" gives difficulty 1, chapter 0 and mission 5. MKEY turns a difficulty
 * back into the group part.
 */
using System.Globalization;

namespace Velkarin.Game;

/// <summary>What a level's key says of it: its mode, and for the campaign its chapter and mission.</summary>
public static class LevelKeys
{
    public static bool isLevelOnline(string? levelKey) =>
        levelKey is Constants.LEVELKEY_ONLINE or Constants.LEVELKEY_ONLINE_REVENGE or Constants.LEVELKEY_ONLINE_NPC;

    public static bool isLevelEvent(string? levelKey) => levelKey.Begins("event");

    public static bool isLevelTower(string? levelKey) => levelKey.Begins("tower");

    public static bool isLevelHistory(string? levelKey) => levelKey.Begins("history");

    public static bool isLevelCrystalFarm(string? levelKey) => levelKey.Begins("cosmus");

    public static bool isLevelGoldFarm(string? levelKey) => levelKey.Begins("cthulhu");

    public static string? getLevelSpecialMission(string? levelKey)
    {
        if (isLevelGoldFarm(levelKey))
            return "cthulhu";
        return isLevelCrystalFarm(levelKey) ? "cosmus" : null;
    }
}

/// <summary>A key of the form group-chapter-mission, taken apart.</summary>
public class MissionKey
{
    public string missionKey;
    public int difficultyID;
    public string? chapterGroup;
    public int chapterID;
    public int missionID;
    /// <summary>
    /// True for any key of three parts, whatever its group and even when a number did not parse.
    /// </summary>
    public bool isValid;
    public bool isHistoryMode;

    public MissionKey(string? key)
    {
        missionKey = key ?? "";
        // Only a null key gets an empty group; other keys without three parts leave it null.
        if (key is null)
            chapterGroup = "";
        if (missionKey.Split('-') is not [var group, var chapter, var mission])
            return;

        chapterGroup = group;
        // A part that does not parse leaves 0, which is also a real index.
        int.TryParse(chapter, CultureInfo.InvariantCulture, out chapterID);
        int.TryParse(mission, CultureInfo.InvariantCulture, out missionID);
        isValid = true;
        (isHistoryMode, difficultyID) = group switch
        {
            "history" => (true, 0),
            "history_1" => (true, 1),
            "history_2" => (true, 2),
            _ => (false, 0),
        };
    }
}

public static class MKEY
{
    /// <summary>
    /// Must match the group names that MissionKey reads; 0 and unlisted numbers give "history".
    /// </summary>
    public static string getHistoryKey(int difficulty) =>
        difficulty switch
        {
            1 => "history_1",
            2 => "history_2",
            _ => "history",
        };
}
