/*
 * Blends the material colours of two mesh lists from startColor to endColor, after an optional
 * delay.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Fades the colour of some meshes. The object stays.</summary>
public sealed class ColorFade : Component
{
    public List<MeshRenderer>? meshes;
    public List<MeshRenderer>? skinnedMeshes;
    public float startDelay;
    public float time = 2;
    public Color startColor = Color.White;
    public Color endColor = Color.Clear;

    /// <summary>
    /// A null list counts as empty, because comparing with a null count is false and the loop does
    /// not begin.
    /// </summary>
    internal static void Paint(IReadOnlyList<Renderer>? renderers, Color color)
    {
        for (int i = 0; i < renderers?.Count; i++)
            renderers[i].Material.Color = color;
    }

    protected override void OnStart() => Run(iFade());

    IEnumerator<Wait> iFade()
    {
        if (startDelay > 0)
            yield return Wait.Seconds(startDelay);
        // Time is added before painting, so the last pass reaches the end colour. With time at 2,
        // half a second gives a quarter of the blend; with 0 nothing is painted.
        for (float elapsed = 0; elapsed < time; )
        {
            elapsed += Time.DeltaTime;
            var color = Color.Lerp(startColor, endColor, elapsed / time);
            Paint(meshes, color);
            Paint(skinnedMeshes, color);
            yield return Wait.Frame;
        }
    }
}
