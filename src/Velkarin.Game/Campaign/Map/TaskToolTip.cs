/*
 * Picks the first open crystal island, names it in the hint and hands its key to the map.
 * GoToMission passes on whatever missionKey holds, which OpenCosmus sets, or clears when no island
 * is open.
 */
namespace Velkarin.Game.Campaign;

/// <summary>A hint on the main menu that names an open crystal island and leads there.</summary>
public sealed class TaskToolTip : Component
{
    public Label? uiText;
    public string? missionKey;

    public void OpenCosmus()
    {
        missionKey = null;
        if (uiText is null)
            return;
        var island = Array.FindIndex(SpecialMissionTILE.CrystalKeys, SpecialMissionTILE.IsOpen);
        if (island < 0)
            return;
        missionKey = SpecialMissionTILE.CrystalKeys[island];
        // A count above 1 gives the general text; otherwise the island's own is used, so index 3
        // takes CosmusTask(3).
        uiText.Text = App.T(
            App.getSaveGame().CountCosmusOpen() > 1 ? TextKeys.TaskOpenCosmusMultiple : TextKeys.CosmusTask(island)
        );
        Object.SetActive(true);
    }

    public void GoToMission()
    {
        Log.Info("GOTO " + missionKey);
        Runner.OpenScreen(
            "Map",
            () =>
            {
                MapManager3D._missionKey = missionKey;
                if (Util.isLevelHistory(missionKey))
                    App.getSaveGame().setDifficulty(0);
            }
        );
    }
}
