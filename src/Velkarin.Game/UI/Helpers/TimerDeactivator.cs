namespace Velkarin.Game.UI;

/// <summary>Shows an object for a while.</summary>
public sealed class TimerDeactivator : Component
{
    public SceneObject? linkObject;
    public float delayStart;

    /// <summary>Each time the component is enabled, rather than once at its start.</summary>
    public bool applyOnEnable;

    protected override void OnEnable()
    {
        if (applyOnEnable)
            Run(iShowBriefly());
    }

    protected override void OnStart()
    {
        if (!applyOnEnable)
            Run(iShowBriefly());
    }

    IEnumerator<Wait> iShowBriefly()
    {
        if (!linkObject.IsAlive())
            yield break;
        linkObject.SetActive(true);
        yield return Wait.Seconds(delayStart);
        linkObject.SetActive(false);
    }
}
