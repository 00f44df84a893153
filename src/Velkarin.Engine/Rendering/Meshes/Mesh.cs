namespace Velkarin.Engine;

/// <param name="Hull">The normal averaged over every face at this point, so that the outline does not crack on facets.</param>
/// <param name="Shade">How far the paint is darkened here, as by <see cref="Shades.Darker"/>.</param>
/// <param name="Wear">How far the paint is lightened here, as by <see cref="Shades.Lighter"/>.</param>
/// <param name="Joint">The joint that the vertex moves with, and in whose space it is given.</param>
public readonly record struct MeshVertex(
    Vector3 Position,
    Vector3 Normal,
    Vector3 Hull,
    Paint Paint,
    float Shade = 0,
    float Wear = 0,
    int Joint = 0
);

/// <summary>Indexed triangles. For corners a, b and c, the cross product of b - a and c - a points outward.</summary>
public sealed class MeshData
{
    public List<MeshVertex> Vertices { get; } = [];
    public List<uint> Indices { get; } = [];

    /// <summary>Empties it for other geometry, keeping the room it has.</summary>
    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }
}

/// <summary>
/// Geometry that is built when it is first needed, which without a window is never. It may be built on any thread: a
/// window builds each mesh that is <see cref="Foreseen"/> on a worker, ahead of the frame that draws it.
/// </summary>
public sealed class Mesh(string name, Action<MeshData> build)
{
    public const int MaxJoints = 80;

    readonly Lock building = new();
    MeshData? data;

    public string Name => name;

    /// <summary>
    /// Told of each mesh that a renderer is given, before it is drawn, so that a window can get it ready meanwhile.
    /// Called on the thread that runs the world.
    /// </summary>
    public static Action<Mesh>? Foreseen { get; set; }

    public MeshData Data
    {
        get
        {
            lock (building)
            {
                if (data is null)
                {
                    var built = new MeshData();
                    build(built);
                    data = built;
                }
                return data;
            }
        }
    }

    /// <summary>
    /// Hands the geometry to <paramref name="copy"/>, which keeps what it needs of it, and lets go of it as
    /// <see cref="Release"/> does. Geometry that is not built yet is built into <paramref name="scratch"/>, emptied
    /// first, so that meshes built one after another reuse the same room instead of leaving their lists behind.
    /// </summary>
    public T CopyOnce<T>(MeshData scratch, Func<MeshData, T> copy)
    {
        lock (building)
        {
            var source = data;
            if (source is null)
            {
                scratch.Clear();
                build(scratch);
                source = scratch;
            }
            data = null;
            return copy(source);
        }
    }

    /// <summary>Lets go of the geometry, once the renderer has its own copy. It is built again if asked for.</summary>
    public void Release()
    {
        lock (building)
            data = null;
    }

    public override string ToString() => name;
}
