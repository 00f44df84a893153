namespace Velkarin.Game.Backend;

public sealed partial class NetworkManager
{
    public Image background = null!;
    public SceneObject spinner = null!;
    public SceneObject modalDialog = null!;
    public bool loadingShowing;
    bool darkLoading;

    public void ShowLoading(bool status, bool darkBackground = false)
    {
        (loadingShowing, darkLoading) = (status, status && darkBackground);
        UpdateBlocker();
    }

    public void ShowModal(bool status)
    {
        modalDialog.SetActive(status);
        UpdateBlocker();
    }

    public bool isRequestActive() => modalDialog.ActiveSelf || spinner.ActiveSelf;

    public void LockUI(bool status) => background.Object.SetActive(status);

    public bool IsUILocked() => background.Object.ActiveSelf;

    protected override void OnUpdate()
    {
        UpdateBlocker();
        if (inFlight.Count == 0 || modalDialog.ActiveSelf || App.isActiveModal())
            return;
        foreach (var request in inFlight)
        {
            if (!request.active || request.loadingThreshold == NoSpinner)
                continue;
            if (!loadingShowing && request.timer > request.loadingThreshold)
                ShowLoading(true);
            else
                request.timer += Time.DeltaTime;
        }
    }

    /// <summary>
    /// The spinner and the blocker follow what they wait for, on every frame: the retry dialog, the spinner that a
    /// request or a screen asked for, and the session being renewed, whichever of them hid the spinner last. The
    /// blocker lies above everything, so it stands under the retry dialog, but it gives way to a modal panel, whose own
    /// veil keeps the screen out of reach: a message that comes while something waits must keep its buttons in reach.
    /// </summary>
    void UpdateBlocker()
    {
        var waiting = loadingShowing || renewals > 0;
        var (shown, alpha) =
            modalDialog.ActiveSelf ? (true, 0.3f)
            : waiting && !App.isActiveModal() ? (true, darkLoading ? 0.75f : 0)
            : (false, 0f);
        if (spinner.ActiveSelf != waiting)
            spinner.SetActive(waiting);
        if (IsUILocked() == shown && background.Color.A == alpha)
            return;
        background.Color = background.Color with { A = alpha };
        LockUI(shown);
    }
}
