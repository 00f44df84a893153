/*
 * Plays a flash in three stages, wait, fade in and fade out, each with its own countdown. OnEnable
 * refills the countdowns, OnFixedUpdate works on the first that is still above zero and moves
 * alpha, and OnImmediate draws from that state without changing it.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Covers the screen each time it is enabled, hides an object meanwhile, and fades out.</summary>
public sealed class FullScreenFlashEx : Component
{
    public float delayTime;

    /// <summary>How long its callers wait before they enable it.</summary>
    public float delayTimeFX = .25f;
    public float fadeSpeedIn = 16;
    public float fadeSpeedOut = 8;
    public float flashTimeIn = 2;
    public float flashTimeOut = 2;
    public float alpha;
    public SceneObject? hideObject;
    public Sprite? texture;
    public Color color = Color.White;
    public int drawDepth = -32000;

    /// <summary>
    /// Working copies, so that the public settings survive one flash and can refill the next.
    /// </summary>
    float _delayTime;
    float _flashTimeIn;
    float _flashTimeOut;

    /// <summary>
    /// Overwrites a colour set before creation; one assigned later is used for the fade in, while
    /// the fade out is drawn in white.
    /// </summary>
    protected override void OnCreate() => (alpha, color) = (0, Color.White);

    protected override void OnEnable() =>
        (_delayTime, _flashTimeIn, _flashTimeOut) = (delayTime, flashTimeIn, flashTimeOut);

    protected override void OnFixedUpdate()
    {
        if (_delayTime > 0)
            _delayTime -= Time.FixedStep;
        else if (_flashTimeIn > 0)
            Advance(ref _flashTimeIn, fadeSpeedIn);
        else if (_flashTimeOut > 0)
            Advance(ref _flashTimeOut, -fadeSpeedOut);
    }

    protected override void OnImmediate()
    {
        if (_delayTime > 0)
            return;
        if (_flashTimeIn > 0)
        {
            Cover(color);
            // Waits until the cover is almost opaque, so that the object is not seen to vanish. It
            // is not switched on again here.
            if (alpha >= .95f && hideObject is { IsActive: true })
                hideObject.SetActive(false);
        }
        else if (_flashTimeOut > 0 && alpha >= .01f)
            Cover(Color.White);
    }

    /// <summary>
    /// A negative speed dims: at -8 a full cover is gone after an eighth of a second, and the clamp
    /// holds it at 0 for the rest of the countdown.
    /// </summary>
    void Advance(ref float countdown, float speed)
    {
        countdown -= Time.FixedStep;
        alpha = Maths.Clamp01(alpha + speed * Time.FixedStep);
    }

    void Cover(Color tint) => Immediate.Fill(Immediate.WholeScreen, tint.WithAlpha(alpha), drawDepth, texture);
}
