namespace Velkarin.Game.Tutorial;

/// <summary>A help page over a battle, which stands still while it is open.</summary>
public sealed class InGameHelp : Component
{
    public SceneObject? overlayDialog;

    public void Open()
    {
        if (overlayDialog is null)
            return;
        Time.Scale = 0;
        overlayDialog.SetActive(true);
    }

    public void Close()
    {
        if (overlayDialog is null)
            return;
        Time.Scale = 1;
        App.getSettings().ApplySpeed();
        overlayDialog.SetActive(false);
    }

    protected override void OnStart()
    {
        overlayDialog?.SetActive(false);
        Get<Canvas>()?.OverrideSorting = true;
    }
}
