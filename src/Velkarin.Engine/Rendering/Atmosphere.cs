namespace Velkarin.Engine;

/// <summary>The sky and light of a place. A camera takes those of the last one enabled on a layer that it sees.</summary>
public sealed class Atmosphere : Component
{
    internal static readonly List<Atmosphere> Active = [];

    public Sprite? Sky { get; set; }
    public Lighting Lighting { get; set; } = Lighting.Studio;

    internal static Atmosphere? SeenBy(Camera camera)
    {
        for (int i = Active.Count - 1; i >= 0; i--)
            if (camera.Sees(Active[i].Object.Layer))
                return Active[i];
        return null;
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
