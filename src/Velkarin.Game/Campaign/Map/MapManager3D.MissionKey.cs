/*
 * Turns a key into the thing it names and opens it. InitWithMissionKey receives the pending key
 * when the map starts, and TryOpen picks the route by the kind of key and its number of
 * dash-separated parts. Success empties _missionKey, while failure leaves it for the next start.
 * Chapters and the tower go through onClick, just as a tap on their island does.
 */
namespace Velkarin.Game.Campaign;

// Other screens ask for a mission, a chapter, the tower or an event level by its key.
public partial class MapManager3D
{
    public void InitWithMissionKey(string? key)
    {
        Log.Info($"[MapManager3D] InitWithMissionKey\n<b>{key}</b>");
        if (string.IsNullOrEmpty(key))
            Log.Info("Started Map3D without Key");
        else if (TryOpen(key, key.Split('-')))
            _missionKey = "";
    }

    /// <summary>
    /// Events are tested first, then the tower. Among the rest, three or more parts name a mission
    /// and fewer name a chapter: "history-2-0" is a mission, "history-2" a chapter.
    /// </summary>
    bool TryOpen(string key, string[] parts)
    {
        if (Util.isLevelEvent(key))
            return TryOpenEvent(key, parts);
        if (!Util.isLevelTower(key))
            return parts.Length >= 3 ? TryOpenMission(key) : TrySelectChapter(key, parts);
        onClick(TowerKey);
        return true;
    }

    static bool TryOpenEvent(string key, string[] parts)
    {
        // The first part is skipped; the second is the event's name and the third its mission
        // number.
        if (parts is not [_, var name, var number, ..])
        {
            Log.Warning("Invalid Event MissionKey:" + key);
            return false;
        }
        if (!Parsing.TryInt(number, out var index))
            return false;
        // An event mission that can't be found opens nothing but still returns true, so its key is
        // dropped and not tried again.
        if (App.getEvents().GetMissionInfo(name, index) is { } mission)
        {
            mission.SetKey(key);
            mission.ApplyPlayerScale();
            HeroSelectionManager.Open("event", App.getEvents().GetHeader(name), mission);
        }
        return true;
    }

    bool TryOpenMission(string key)
    {
        if (App.getChapterList().getMissionInfo(key, out var chapterTitle, out _) is not { } mission)
            return false;
        if (IsSpecial(key))
            specialMissions.Show(key);
        else
            HeroSelectionManager.Open("history", chapterTitle, mission);
        return true;
    }

    bool TrySelectChapter(string key, string[] parts)
    {
        // The chapter is looked up through its first mission: "history-2" becomes "history-2-0",
        // and a special key of a single part gets "-0-0".
        var firstMission = key + (parts.Length == 1 && IsSpecial(key) ? "-0-0" : "-0");
        if (App.getChapterList().getMissionInfo(firstMission, out _, out var mapKey) is null)
            return false;

        // The same islands serve every difficulty.
        onClick(Util.isLevelHistory(mapKey) ? string.Join('-', ["history", .. parts.Skip(1)]) : mapKey);
        return true;
    }

    static bool IsSpecial(string key) => Util.getLevelSpecialMission(key) is not null;
}
