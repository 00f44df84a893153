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
        spinner.SetActive(status);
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
    /// The blocker lies above everything. It stands under the retry dialog, and while the spinner waits, but never over
    /// a modal panel, whose own veil keeps the screen below it out of reach: a dialog opened while a request waits, or
    /// while the session is being renewed, must keep its buttons within reach.
    /// </summary>
    void UpdateBlocker()
    {
        var (shown, alpha) =
            modalDialog.ActiveSelf ? (true, 0.3f)
            : loadingShowing && !App.isActiveModal() ? (true, darkLoading ? 0.75f : 0)
            : (false, 0f);
        if (IsUILocked() == shown && background.Color.A == alpha)
            return;
        background.Color = background.Color with { A = alpha };
        LockUI(shown);
    }
}
