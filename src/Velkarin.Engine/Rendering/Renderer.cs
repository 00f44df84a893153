namespace Velkarin.Engine;

/// <summary>Marks a component that draws the renderers below it itself, through <see cref="DrawList.Embed"/>.</summary>
public interface IRendererHost;

/// <summary>Something that cameras draw, or that the canvas above it draws among its controls.</summary>
public abstract class Renderer : Component, IDrawSource
{
    public Material Material { get; set; } = new();
    public string SortingLayer { get; set; } = Sorting.DefaultLayer;
    public int SortingOrder { get; set; }

    private protected static float Now => (float)Time.Elapsed;

    void IDrawSource.Draw(DrawList list)
    {
        if (list.Sees(Object.Layer) && Object.GetInParent<IRendererHost>() is null)
            list.Add(this);
    }

    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable() => DrawList.Register(this);

    protected override void OnDisable() => DrawList.Unregister(this);

    private protected static float ScaleOf(in Matrix4x4 world) => new Vector3(world.M21, world.M22, world.M23).Length();
}
