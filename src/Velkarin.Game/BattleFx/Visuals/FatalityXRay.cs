/*
 * Plays the death as one coroutine, started by a direct call or by a clip event with the method's
 * name. The model flashes between newMaterial and the material that OnStart stored, finalFX is
 * spawned on the way, and newMaterial stays on for the fade. Without an ActorScript the flicker
 * still plays, but the spawn and the fade are left out.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>The X-ray death: the model flickers between two materials and then fades away.</summary>
public sealed class FatalityXRay : Component, IClipEventListener
{
    const int FadingShader = 1;
    const int FadeFrames = 40;

    public Renderer rendererToChange = null!;
    public Material newMaterial = null!;
    public int repeats;

    /// <summary>The flash at which <see cref="finalFX"/> is spawned.</summary>
    public int spawnAt = 3;
    public float delay = .04f;
    public FXNode? finalFX;
    public Material defaultMaterial = null!;

    public void StartFatalityXRay() => Run(iStartFatalityXRay());

    void IClipEventListener.OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(StartFatalityXRay))
            StartFatalityXRay();
    }

    protected override void OnStart()
    {
        if (rendererToChange.IsAlive())
            defaultMaterial = rendererToChange.Material;
    }

    IEnumerator<Wait> iStartFatalityXRay()
    {
        var actor = Get<ActorScript>();
        actor?.SetShaderGroup(FadingShader);
        // Replaces any value set earlier. Eight rounds of two waits at the default delay last
        // about 0.64 seconds.
        repeats = 8;
        for (int i = 0; i < repeats; i++)
        {
            yield return Wait.Seconds(delay);
            rendererToChange.Material = newMaterial;
            yield return Wait.Seconds(delay);
            rendererToChange.Material = defaultMaterial;
            // The count starts at 0, so a spawnAt of 3 means the fourth flash, just after the
            // default material is back. A value of 8 or more spawns nothing.
            if (actor is not null && i == spawnAt)
                finalFX.OrNull()?.Spawn(SpawnMode.ParentPosition, actor.meInstance, null);
        }
        rendererToChange.Material = newMaterial;
        if (actor is null)
            yield break;

        actor.SetShaderGroup(FadingShader);
        actor.Tint = actor.cTint = Color.Black;
        // The fade is counted in frames, not seconds. It starts at 1, so frame 20 is halfway and
        // frame 40 lands exactly on clear.
        for (int frame = 1; frame <= FadeFrames; frame++)
        {
            actor.SetMaterialsColor(Color.LerpUnclamped(actor.Tint, Color.Clear, (float)frame / FadeFrames));
            yield return Wait.Frame;
        }
        actor.SetCurrentTint(Color.Clear);
    }
}
