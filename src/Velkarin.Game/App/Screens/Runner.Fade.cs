namespace Velkarin.Game;

public partial class Runner
{
    public const float DEFAULT_FADE_SPEED = 64;

    const int drawDepth = -1000;

    /// <summary>How many frames a screen that arrives keeps its cover at most while the renderer catches up.</summary>
    const int MostFramesHeldForDrawing = 15;

    static readonly Color Cover = Color.Hex(0x14102B);

    public bool disableFading;
    public float fadeSpeed = DEFAULT_FADE_SPEED;

    /// <summary>The fade level: 0 is uncovered, 1 and above covered.</summary>
    public float alpha = 1;

    /// <summary>1 covers, -1 uncovers, 0 holds.</summary>
    public int fadeDir = -1;
    public bool useSplash;

    Sequence? preparing;
    bool waitsForDrawing;
    int framesHeldForDrawing;

    /// <summary>The screen shows: its cover has lifted, or it draws none.</summary>
    public bool IsUncovered => !IsHeldForDrawing && (disableFading || alpha <= 0);

    /// <summary>
    /// A scene that arrives under a cover keeps it, for a few frames at most, until a frame of it has been drawn that
    /// lacked no mesh or picture still being made, so that the first frames the player sees neither show it missing
    /// nor share the cores with its making. A message box shows all the same.
    /// </summary>
    public void KeepCoverForDrawing() => (waitsForDrawing, framesHeldForDrawing) = (true, 0);

    bool IsHeldForDrawing =>
        waitsForDrawing
        && fadeDir < 0
        && alpha > 0
        && framesHeldForDrawing < MostFramesHeldForDrawing
        && !App.isActiveModal()
        && (framesHeldForDrawing == 0 ? Readiness.IsDrawing : Readiness.IsLacking);

    public void BeginFade(int direction) => fadeDir = direction;

    /// <summary>
    /// Runs the work that the screen needs before it is seen, such as the tiles in view, over the frames that it asks
    /// for, while its cover stays: the cover lifts when the work is done, so that no frame pays for the whole screen.
    /// </summary>
    protected void PrepareUnderCover(IEnumerator<Wait> work) => preparing = Run(work);

    bool IsPreparing => preparing is { IsDone: false };

    public void SetFadeSpeed(float f) => fadeSpeed = f < 0.001f ? DEFAULT_FADE_SPEED : f;

    public void SetFadeLevel(float a) => (alpha, fadeDir) = (a, 0);

    /// <summary>Acts on the active runner, which need not be this one.</summary>
    public void BeginFadeFromBlack(float fadeSpeed)
    {
        if (getActiveRunner() is not { } active)
            return;
        active.disableFading = false;
        active.SetFadeLevel(1.5f);
        active.SetFadeSpeed(fadeSpeed);
        active.BeginFade(-1);
    }

    public void FadeInOut(float fadeSpeed) => Run(iFadeInOut(fadeSpeed));

    IEnumerator<Wait> iFadeInOut(float speed)
    {
        (fadeSpeed, fadeDir) = (speed, 1);
        while (alpha < 0.99f)
            yield return Wait.Seconds(0.1f);
        (fadeSpeed, fadeDir) = (DEFAULT_FADE_SPEED, -1);
    }

    void AdvanceFade()
    {
        if (IsPreparing && fadeDir < 0)
        {
            HoldCover();
            return;
        }
        if (IsHeldForDrawing)
        {
            framesHeldForDrawing++;
            HoldCover(evenIfDisabled: true);
            return;
        }
        alpha += fadeSpeed * fadeDir * Time.FixedStep;
        if (alpha < 0.01f)
            (alpha, waitsForDrawing) = (0, false);
        var isCovered = alpha > 0 && !disableFading;
        if (isCovered && useSplash)
            LoadingSplash.Instance?.ShowSplash();
        else
            LoadingSplash.Instance?.HideSplash();

        // Only a cover that is sure to lift is drawn, since it would hide even the retry dialog.
        if (isCovered && !useSplash && (fadeDir < 0 || App.loadingScene))
            Immediate.Fill(Immediate.WholeScreen, Cover.WithAlpha(Math.Min(alpha, 1)), drawDepth);
    }

    /// <summary>The cover that the screen arrived under stays as it is: the splash if it shows, else the plain one.</summary>
    /// <param name="evenIfDisabled">Whether it stays when the screen has just turned its fading off, as the illustrated cover of a battle does.</param>
    void HoldCover(bool evenIfDisabled = false)
    {
        if (alpha > 0 && (evenIfDisabled || !disableFading) && LoadingSplash.Instance is not { IsShown: true })
            Immediate.Fill(Immediate.WholeScreen, Cover.WithAlpha(Math.Min(alpha, 1)), drawDepth);
    }
}
