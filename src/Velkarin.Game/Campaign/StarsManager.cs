/*
 * Plays the stars of a victory as a coroutine. OnStart hides all three, and ShowStars starts
 * iShowStars, which reveals the first openStars of them with their sounds and then moves the strip
 * to its final pose. The public settings are read while it runs, so they should be set before
 * ShowStars.
 */
namespace Velkarin.Game.Campaign;

/// <summary>The stars of a victory: they come one after another, then the strip rises and shrinks.</summary>
public sealed class StarsManager : Component
{
    public const float yPos = 305,
        ExitScale = 0.65f,
        ExitShare = 0.5f;

    public Image? star1;
    public Image? star2;
    public Image? star3;
    public List<AudioClip?> soundStars = [];
    public AudioClip? soundExit;
    public bool showStars = true;
    public int openStars = 1;
    public float delay = 0.25f;
    public float exitDelay = 2;

    /// <summary>
    /// One missing image gives an empty array, and ShowStars then does nothing.
    /// </summary>
    Image[] Stars => star1 is null || star2 is null || star3 is null ? [] : [star1, star2, star3];

    public void ShowStars()
    {
        if (Stars is not [])
            Run(iShowStars());
    }

    protected override void OnStart() => Array.ForEach(Stars, star => star.Object.SetActive(false));

    IEnumerator<Wait> iShowStars()
    {
        if (!showStars)
            yield break;
        foreach (var (index, star) in Stars.Index())
        {
            if (index < openStars)
            {
                star.Object.SetActive(true);
                App.PlaySound(Util.TryGetValue(soundStars, index));
            }
            // Stars not won take up their delay too, so with the default values the exit begins
            // after 0.25 + 0.25 + 2 = 2.5 seconds.
            yield return Wait.Seconds(star == star3 ? exitDelay : delay);
        }

        // An enabled animator could overwrite the pose set below.
        Get<Animator>()?.Enabled = false;
        App.PlaySound(soundExit);
        for (var t = 0f; t <= ExitShare; )
        {
            t += Time.FixedStep;
            // Each step starts from the current pose, so the movement gains on a linear one: from
            // height 0, t = 0.1 gives 30.5 and t = 0.2 then gives 85.4.
            Pose(float.Lerp(Object.LocalPosition.Y, yPos, t), float.Lerp(Object.LocalScale.X, ExitScale, t));
            yield return Wait.Frame;
        }
        // The loop ends soon after t passes 0.5, short of the target, so the exact pose is set
        // here.
        Pose(yPos, ExitScale);
    }

    void Pose(float height, float scale)
    {
        Object.LocalPosition = Object.LocalPosition with { Y = height };
        Object.LocalScale = new(scale, scale, Object.LocalScale.Z);
    }
}
