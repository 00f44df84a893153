/*
 * Pairs an optional text label with two parameterless handlers that both call Unbuilt.Reached.
 */
namespace Velkarin.Game.Campaign;

public partial class TaskToolTip : Component
{
    public Label? uiText;

    public void OpenCosmus() => Unbuilt.Reached();

    public void GoToMission() => Unbuilt.Reached();
}
