namespace Velkarin.Engine;

/// <summary>A point of light on what is near it. Only the two brightest are drawn.</summary>
public sealed class Light : Component, IDrawSource
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 6;

    void IDrawSource.Draw(DrawList list)
    {
        if (list.Sees(Object.Layer))
            list.Light(new(Object.Position, Range, Color.ToVector3() * Intensity));
    }

    protected override void OnEnable() => DrawList.Register(this);

    protected override void OnDisable() => DrawList.Unregister(this);
}
