namespace Velkarin.Game.UI;

/// <summary>Hides a hint from players who have outgrown it.</summary>
public sealed class ToolTipLevel : Component
{
    public int hideOnLevel = 3;

    protected override void OnStart()
    {
        if (App.getSaveGame()?.getPlayerLevel() >= hideOnLevel)
            Object.SetActive(false);
    }
}
