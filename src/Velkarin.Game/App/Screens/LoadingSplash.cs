namespace Velkarin.Game;

/// <summary>The plain cover between screens. The first one made is kept, and the runners' fades switch it.</summary>
public sealed class LoadingSplash : Component
{
    public Canvas loadingCanvas = null!;

    public static LoadingSplash? Instance
    {
        get => field.OrNull();
        private set;
    }

    static LoadingSplash() => World.OnReset(() => Instance = null);

    public bool IsShown => loadingCanvas.Object.ActiveSelf;

    public void ShowSplash() => loadingCanvas.Object.SetActive(true);

    public void HideSplash() => loadingCanvas.Object.SetActive(false);

    protected override void OnCreate()
    {
        if (Instance is null)
            Instance = this;
        else
            Object.Destroy();
    }

    protected override void OnStart()
    {
        Object.KeepAcrossScenes();
        HideSplash();
    }
}
