namespace Velkarin.Game.UI;

/// <summary>Holds the runner's top bar shown or hidden for as long as its own object is active.</summary>
public sealed class ToolBarUtil : Component
{
    public bool newToolbarStatus;

    protected override void OnUpdate() => App.getRunner()?.mainTopBar?.Object.SetActive(newToolbarStatus);
}
