namespace Velkarin.Game.UI;

/// <summary>Whenever it is shown, waits, fades out the canvas group on its object and hides the object.</summary>
public sealed class AutoHide : Component
{
    public float timer;

    /// <summary>The alpha lost in each frame of the fade.</summary>
    public float deltaSpeed = .06f;

    /// <summary>The name of a raised object that is lowered again afterwards.</summary>
    public string disableOverride = "";

    float backUpTimer;

    public void ResetTimer() => timer = backUpTimer;

    // The countdown takes its first frame off the timer before the start step, so the full time is noted ahead of it.
    protected override void OnCreate() => backUpTimer = timer;

    protected override void OnEnable() => Run(iCheckAndDisable());

    IEnumerator<Wait> iCheckAndDisable()
    {
        while (timer > 0)
        {
            timer -= Time.DeltaTime;
            yield return Wait.Frame;
        }

        var group = Object.GetOrAdd<CanvasGroup>();
        for (float step = .01f; group.Alpha > 0; step += deltaSpeed)
        {
            group.Alpha = 1 - Maths.Clamp01(step);
            yield return Wait.Frame;
        }

        ResetTimer();
        group.Alpha = 1;
        Object.SetActive(false);
        if (disableOverride != "")
            SceneObject.Find(disableOverride)?.Get<Canvas>()?.OverrideSorting = false;
    }
}
