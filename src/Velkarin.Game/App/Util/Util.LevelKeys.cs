/*
 * Answers questions about level keys by passing them on to LevelKeys, and chooses the battle scene
 * for a name from the backend. The scene choice does not use the key tests; it compares the whole
 * name with a fixed list.
 */
namespace Velkarin.Game;

public static partial class Util
{
    public static bool isLevelOnline(string? levelKey) => LevelKeys.isLevelOnline(levelKey);

    public static bool isLevelEvent(string? levelKey) => LevelKeys.isLevelEvent(levelKey);

    public static bool isLevelTower(string? levelKey) => LevelKeys.isLevelTower(levelKey);

    public static bool isLevelHistory(string? levelKey) => LevelKeys.isLevelHistory(levelKey);

    public static bool isLevelCrystalFarm(string? levelKey) => LevelKeys.isLevelCrystalFarm(levelKey);

    public static bool isLevelGoldFarm(string? levelKey) => LevelKeys.isLevelGoldFarm(levelKey);

    public static string? getLevelSpecialMission(string? levelKey) => LevelKeys.getLevelSpecialMission(levelKey);

    /// <summary>The battle scene to load for the name that the backend gave.</summary>
    public static string fixLevelName(string? sub)
    {
        // The comparison is exact, capitals and spelling included: "Forest" is kept, while
        // "forest", null and any unlisted name load "Bridge". A new scene must be added to the
        // first case, or it is replaced by the default.
        switch (sub)
        {
            case "00" or "tower" or "Forest" or "Online" or "Fronzen" or "Bridge" or "TutorialAlpha":
                return sub;
            // The three numbered towers share one scene, so "tower_2" becomes "tower".
            case "tower_1" or "tower_2" or "tower_3":
                Log.Warning($"fixLevelName result for {sub}:\nUsing Tower scene.");
                return "tower";
            default:
                Log.Info("Using default scene 'Bridge'\nQuery was:" + sub);
                return "Bridge";
        }
    }

    /// <inheritdoc cref="MissionKey"/>
    public sealed class MissionKeyParser(string? key) : MissionKey(key);
}
