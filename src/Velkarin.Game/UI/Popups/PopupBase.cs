namespace Velkarin.Game.UI;

/// <summary>A window over the active runner's screen, which tells that runner when it opens and closes.</summary>
public class PopupBase : Component
{
    public OverlayType overlayType;

    /// <summary>Reported to the analytics when the popup comes to the front.</summary>
    public Analytics.paramScreen navigationID;

    public virtual void Close() { }

    /// <summary>For the close button of a popup that is made on demand.</summary>
    public virtual void CloseAndDestroy()
    {
        Close();
        Object.Destroy();
    }

    /// <returns>False when there is nothing that the popup can show.</returns>
    public virtual bool Show(string? parameters)
    {
        OnFocus();
        return true;
    }

    public virtual void OnFocus()
    {
        Log.Info($"OnFocus [<b>{overlayType}</b>]\n");
        App.getAnalytics().Send_Navigation(navigationID, "");
    }

    public virtual void SyncUI() => Log.Info($"SyncUI [<b>{overlayType}</b>]\n");

    protected void ReportOpen() => App.NotifyOverlay("open", overlayType.ToString());

    protected void ReportClose() => App.NotifyOverlay("close", overlayType.ToString());
}
