/*
 * Paints the listed renderers white, waits DelayDestroy seconds, fades them to clear and destroys
 * the object. Without a list nothing starts and the object stays.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Lets remains lie for a while, then fades and destroys them.</summary>
public sealed class Corrosion : Component
{
    const float FadeSpeed = 1.25f;

    public List<Renderer>? rendererList;
    public float DelayDestroy = 7;

    protected override void OnStart()
    {
        if (rendererList is not null)
            Run(iCorrode(rendererList));
    }

    IEnumerator<Wait> iCorrode(List<Renderer> renderers)
    {
        ColorFade.Paint(renderers, Color.White);
        yield return Wait.Seconds(DelayDestroy);
        // At 1.25 a second the fade takes 0.8 seconds.
        for (float t = FadeSpeed * Time.DeltaTime; t <= 1; t += FadeSpeed * Time.DeltaTime)
        {
            ColorFade.Paint(renderers, Color.LerpUnclamped(Color.White, Color.Clear, t));
            yield return Wait.Frame;
        }
        // The loop may stop short of 1, for instance at 0.99, so the clear colour is set outright.
        ColorFade.Paint(renderers, Color.Clear);
        Object.Destroy(.25f);
    }
}
