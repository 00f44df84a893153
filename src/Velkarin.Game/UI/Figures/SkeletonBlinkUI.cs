namespace Velkarin.Game.UI;

/// <summary>Keeps an idle figure alive with blinks at random moments and, now and then, a longer break.</summary>
public sealed class SkeletonBlinkUI : Component
{
    public const int TrackID = 1;

    public string blinkAnimation = "";
    public float blinkMinimumDelay = .6f;
    public float blinkMaximumDelay = 3;
    public float blinkSpeed = 1;

    /// <summary>Empty for a figure that takes no breaks.</summary>
    public string breakAnimation = "";

    /// <summary>In percent.</summary>
    public int breakProbability = 25;
    public float breakMinimumDelay = 4;
    public float breakPadDelay = .5f;
    public float breakSpeed = 1;

    // Hiding the figure ends the sequence, and the menu hides its pilot behind its windows.
    protected override void OnEnable() => Run(iBlink());

    protected override void OnDisable() => StopAll();

    IEnumerator<Wait> iBlink()
    {
        var figure = Object.Get<Figure>();
        double lastBreak = Time.SinceStartup;
        while (figure.IsAlive())
        {
            bool takesBreak =
                Time.SinceStartup - lastBreak > breakMinimumDelay
                && !string.IsNullOrEmpty(breakAnimation)
                && Rng.Range(0, 100) < breakProbability;
            if (takesBreak)
                lastBreak = Time.SinceStartup;
            figure.SetAnimation(TrackID, takesBreak ? breakAnimation : blinkAnimation, loop: false).TimeScale =
                takesBreak ? breakSpeed : blinkSpeed;
            yield return Wait.Seconds(
                Rng.Range(blinkMinimumDelay + (takesBreak ? breakPadDelay : 0), blinkMaximumDelay)
            );
        }
    }
}
