using System.Globalization;

namespace Velkarin.Game;

public static partial class Util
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

    /// <summary>The battle scene to load for the name that the backend gave.</summary>
    public static string fixLevelName(string? sub)
    {
        switch (sub)
        {
            case "00" or "tower" or "Forest" or "Online" or "Fronzen" or "Bridge" or "TutorialAlpha":
                return sub;
            case "tower_1" or "tower_2" or "tower_3":
                Log.Warning($"fixLevelName result for {sub}:\nUsing Tower scene.");
                return "tower";
            default:
                Log.Info("Using default scene 'Bridge'\nQuery was:" + sub);
                return "Bridge";
        }
    }

    /// <summary>A key of the form group-chapter-mission, taken apart.</summary>
    public sealed class MissionKeyParser
    {
        public string missionKey;
        public int difficultyID;
        public string? chapterGroup;
        public int chapterID;
        public int missionID;
        public bool isValid;
        public bool isHistoryMode;

        public MissionKeyParser(string? key)
        {
            missionKey = key ?? "";
            if (key is null)
                chapterGroup = "";
            if (missionKey.Split('-') is not [var group, var chapter, var mission])
                return;

            chapterGroup = group;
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
}

public static class MKEY
{
    public static string getHistoryKey(int difficulty) =>
        difficulty switch
        {
            1 => "history_1",
            2 => "history_2",
            _ => "history",
        };
}
