namespace Velkarin.Game.BattleFx;

/// <summary>Animates the bubble of a shield. It never removes its own object.</summary>
public sealed class ShieldController : Component
{
    public Animator animator = null!;

    /// <summary>The part that shows only while something happens to the shield.</summary>
    public SceneObject shieldFront = null!;
    public bool isStarted;
    public bool isDestroyMode;
    public float hideTime = 1;

    public void OnHit() => Replay(iHit());

    public void OnRestart() => Replay(iRestart());

    /// <summary>Plays the break: now, or as soon as the shield starts.</summary>
    public void Destroy()
    {
        isDestroyMode = true;
        if (!isStarted)
            return;
        StopAll();
        Run(iDestroy());
    }

    protected override void OnStart()
    {
        isStarted = true;
        Run(isDestroyMode ? iDestroy() : iStart());
    }

    void Replay(IEnumerator<Wait> steps)
    {
        StopAll();
        shieldFront.SetActive(false);
        Run(steps);
    }

    IEnumerator<Wait> iStart()
    {
        yield return Wait.Seconds(hideTime);
        shieldFront.SetActive(false);
    }

    IEnumerator<Wait> iHit()
    {
        yield return Wait.Frame;
        shieldFront.SetActive(true);
        animator.SetTrigger("hit");
        yield return Wait.For(iStart());
    }

    IEnumerator<Wait> iRestart()
    {
        yield return Wait.Frame;
        shieldFront.SetActive(true);
        yield return Wait.For(iStart());
    }

    IEnumerator<Wait> iDestroy()
    {
        yield return Wait.Frame;
        shieldFront.SetActive(true);
        yield return Wait.Frame;
        animator.SetTrigger("destroy");
        yield return Wait.For(iStart());
    }
}
