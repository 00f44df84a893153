/*
 * Waits out delayTime, then fills the screen until flashTime is used up. Both public fields serve
 * as the running countdowns, so once they are spent nothing is drawn again.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Covers the screen once in its life, and vanishes without a fade.</summary>
public sealed class FullScreenFlash : Component
{
    public float fadeSpeed = 8;
    public float alpha;
    public float delayTime = 2;
    public float flashTime = 2;
    public Sprite? texture;
    public int drawDepth = -1000;

    protected override void OnImmediate()
    {
        if (delayTime > 0)
        {
            delayTime -= Time.DeltaTime;
            return;
        }
        if (flashTime <= 0)
            return;
        flashTime -= Time.DeltaTime;
        // Alpha climbs by fadeSpeed a second and stops at 1, so a speed of 8 covers fully after an
        // eighth of a second.
        alpha = Maths.Clamp01(alpha + fadeSpeed * Time.DeltaTime);
        if (alpha >= .01f)
            Immediate.Fill(Immediate.WholeScreen, Color.White.WithAlpha(alpha), drawDepth, texture);
    }
}
