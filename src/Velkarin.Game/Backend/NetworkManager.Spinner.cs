namespace Velkarin.Game.Backend;

public sealed partial class NetworkManager
{
    public Image background = null!;
    public SceneObject spinner = null!;
    public SceneObject modalDialog = null!;
    public bool loadingShowing;

    public void ShowLoading(bool status, bool darkBackground = false)
    {
        loadingShowing = status;
        spinner.SetActive(status);
        // Another request's answer must not take the blocker from under the retry dialog.
        if (!modalDialog.ActiveSelf)
            SetBlocker(status, darkBackground ? 0.75f : 0);
    }

    public void ShowModal(bool status)
    {
        SetBlocker(status, status ? 0.3f : 0);
        modalDialog.SetActive(status);
    }

    public bool isRequestActive() => modalDialog.ActiveSelf || spinner.ActiveSelf;

    public void LockUI(bool status) => background.Object.SetActive(status);

    public bool IsUILocked() => background.Object.ActiveSelf;

    protected override void OnUpdate()
    {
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

    void SetBlocker(bool shown, float alpha)
    {
        background.Color = background.Color with { A = alpha };
        LockUI(shown);
    }
}
