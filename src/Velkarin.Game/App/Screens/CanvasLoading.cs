/*
 * Covers the screen with one picture from splashList while a battle loads. Open turns off the
 * active runner's own fading, picks a picture and fades the group in; Close fades it out and
 * destroys the object, so a cover serves once. The last picture's index is static, so the next
 * cover can avoid it.
 */
namespace Velkarin.Game;

/// <summary>The illustrated cover before a battle. While it is up, the back key has nothing to go back to.</summary>
public sealed class CanvasLoading : Component, IBackHandler
{
    static int lastCanvasID = -1;

    /// <summary>The first is the tutorial's; the others are drawn at random.</summary>
    public SceneObject[] splashList = [];

    CanvasGroup? canvasGroup;

    static CanvasLoading() => World.OnReset(() => lastCanvasID = -1);

    public void Open(int id)
    {
        App.getRunner()?.disableFading = true;
        if (splashList.Length == 0)
            return;
        lastCanvasID = id >= 0 && id < splashList.Length ? id : DrawPicture();
        Object.SetActive(true);
        splashList[lastCanvasID].SetActive(true);
        if (canvasGroup is not null)
            Run(iFadeIn(canvasGroup));
    }

    public void Close()
    {
        // Ends a fade-in still under way, whose 0.25 a frame would outpace the fade-out's 0.2.
        StopAll();
        if (canvasGroup is not null)
            Run(iFadeOut(canvasGroup));
    }

    public void OnBack() { }

    protected override void OnEnable() => Input.HoldBack(this);

    protected override void OnDisable() => Input.ReleaseBack(this);

    protected override void OnCreate()
    {
        Array.ForEach(splashList, picture => picture.SetActive(false));
        canvasGroup = Get<CanvasGroup>();
        canvasGroup?.Alpha = 0;
    }

    int DrawPicture()
    {
        if (splashList.Length == 1)
            return 0;
        var id = lastCanvasID;
        // Tries at most ten times for a picture other than the last, so a short list may repeat it
        // rather than loop forever.
        for (var draw = 0; draw < 10 && id == lastCanvasID; draw++)
            id = Rng.Range(1, splashList.Length);
        return id;
    }

    static IEnumerator<Wait> iFadeIn(CanvasGroup group)
    {
        App.getMusicManager()?.FadeOut(0.025f);
        while (group.Alpha < 1)
        {
            group.Alpha += 0.25f;
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> iFadeOut(CanvasGroup group)
    {
        // From 1 this takes five steps; the 0.01 margin absorbs float rounding.
        while (group.Alpha >= 0.01f)
        {
            group.Alpha -= 0.2f;
            yield return Wait.Frame;
        }
        Object.Destroy(0.125f);
    }
}
