namespace Velkarin.Game.BattleFx;

/// <summary>Keeps its own object hidden for a while.</summary>
public sealed class TimerActivator : Component
{
    public float delayStart;

    protected override void OnStart()
    {
        // A hidden object runs no sequences, so a helper keeps the time.
        var timer = new SceneObject($"Timer - {Object.Name}", Object.Parent).Add<TimerActivatorEx>();
        Object.SetActive(false);
        timer.Run(iSpawn(timer.Object));
    }

    IEnumerator<Wait> iSpawn(SceneObject helper)
    {
        yield return Wait.Seconds(delayStart);
        Object.SetActive(true);
        helper.Destroy();
    }
}

/// <summary>Keeps another object hidden for a while.</summary>
public sealed class TimerActivatorEx : Component
{
    public SceneObject? linkObject;
    public float delayStart;

    protected override void OnStart()
    {
        if (!linkObject.IsAlive())
            return;
        linkObject.SetActive(false);
        Run(iSpawn(linkObject));
    }

    IEnumerator<Wait> iSpawn(SceneObject hidden)
    {
        yield return Wait.Seconds(delayStart);
        hidden.SetActive(true);
    }
}
