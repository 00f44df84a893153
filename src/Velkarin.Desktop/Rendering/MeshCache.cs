using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velkarin.Desktop;

/// <summary>A mesh on the GPU.</summary>
sealed class UploadedMesh : IDisposable
{
    /// <param name="Paint">The colour and the glow. For a livery's paint: the shade, the wear, nothing, and the glow.</param>
    /// <param name="Extra">The gloss, the joint and the paint slot.</param>
    readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector3 Hull, Vector4 Paint, Vector3 Extra)
        : IVertex
    {
        public static ReadOnlySpan<int> Layout => [3, 3, 3, 4, 3];
    }

    readonly VertexArray<Vertex> array;

    public UploadedMesh(GL gl, MeshData data)
    {
        array = new(gl, [.. data.Vertices.Select(Convert)], CollectionsMarshal.AsSpan(data.Indices));
        Parts =
        [
            .. data
                .Vertices.GroupBy(vertex => vertex.Joint, vertex => vertex.Position)
                .Select(part => (part.Key, Enclose(part))),
        ];
        VertexCount = data.Vertices.Count;
        IsFigure = data.Vertices.Exists(vertex => vertex.Joint > 0 || vertex.Paint.Slot != PaintSlot.None);
    }

    /// <summary>What each joint carries, in its own space.</summary>
    public (int Joint, Bounds Bounds)[] Parts { get; }

    /// <summary>Whether it has joints or wears a livery. Scenery has a much cheaper vertex shader.</summary>
    public bool IsFigure { get; }
    public int VertexCount { get; }
    public long LastUsed { get; set; }

    public void Draw() => array.Draw();

    public void Dispose() => array.Dispose();

    static Vertex Convert(MeshVertex vertex)
    {
        var paint = vertex.Paint;
        var colour =
            paint.Slot == PaintSlot.None
                ? Shades.Vector(Shades.Lighter(Shades.Darker(paint.Rgb, vertex.Shade), vertex.Wear))
                : new(vertex.Shade, vertex.Wear, 0);
        return new(
            vertex.Position,
            vertex.Normal,
            vertex.Hull,
            new(colour, paint.Glow),
            new(paint.Gloss, vertex.Joint, (int)paint.Slot)
        );
    }

    static Bounds Enclose(IEnumerable<Vector3> points) =>
        Bounds.Between(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
}

/// <summary>Uploads meshes when they are first drawn, and drops those that have not been drawn for a while; sooner when there are many.</summary>
sealed class MeshCache(GL gl) : IDisposable
{
    const int IdleFrames = 3600,
        SweepInterval = 20,
        VertexBudget = 800_000;

    readonly Dictionary<Mesh, UploadedMesh> meshes = [];

    /// <summary>Whether a mesh's geometry is let go once it is uploaded; the photos' renderer keeps it for the frame's.</summary>
    public bool ReleasesGeometry { get; init; } = true;
    readonly Dictionary<Mesh, Task> buildingAhead = [];
    readonly List<Mesh> missing = [];
    long frame;
    int vertexCount;

    /// <summary>
    /// Builds the geometry of the meshes among these that are not on the GPU yet, on several threads, so that a scene
    /// that shows many new meshes at once waits for the slowest and not for all of them in turn.
    /// </summary>
    public void Prepare(ReadOnlySpan<DrawItem> items)
    {
        missing.Clear();
        foreach (ref readonly var item in items)
            if (item.Mesh is { } mesh && !meshes.ContainsKey(mesh) && !missing.Contains(mesh))
                missing.Add(mesh);
        if (missing.Count > 1)
        {
            long started = Stopwatch.GetTimestamp();
            Parallel.ForEach(missing, static mesh => _ = mesh.Data);
            FramePhases.Aside(FramePhase.Meshes, Stopwatch.GetElapsedTime(started));
        }
        missing.Clear();
    }

    /// <summary>
    /// Whether the photo's meshes are on the GPU or built, so that taking it costs no building. Those that are not
    /// start building on other threads. A build that failed counts as ready, so that the photo logs its failure.
    /// </summary>
    public bool IsReady(Photo photo)
    {
        bool ready = true;
        foreach (var subject in photo.Subjects)
        {
            var mesh = subject.Mesh;
            if (meshes.ContainsKey(mesh) || mesh.IsBuilt)
                continue;
            if (!buildingAhead.TryGetValue(mesh, out var build))
                buildingAhead[mesh] = build = Task.Run(() => _ = mesh.Data);
            ready &= build.IsFaulted;
        }
        return ready;
    }

    public UploadedMesh this[Mesh mesh]
    {
        get
        {
            if (!meshes.TryGetValue(mesh, out var uploaded))
            {
                long started = Stopwatch.GetTimestamp();
                meshes[mesh] = uploaded = new(gl, mesh.Data);
                vertexCount += uploaded.VertexCount;
                if (ReleasesGeometry)
                    mesh.Release();
                buildingAhead.Remove(mesh);
                var time = Stopwatch.GetElapsedTime(started);
                FramePhases.Aside(FramePhase.Meshes, time);
                FramePhases.Noted(mesh, time);
            }
            uploaded.LastUsed = frame;
            return uploaded;
        }
    }

    public void NextFrame()
    {
        if (++frame % SweepInterval != 0)
            return;
        int patience = vertexCount > VertexBudget ? SweepInterval : IdleFrames;
        foreach (var (mesh, uploaded) in meshes)
        {
            if (frame - uploaded.LastUsed <= patience)
                continue;
            vertexCount -= uploaded.VertexCount;
            meshes.Remove(mesh);
            uploaded.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var uploaded in meshes.Values)
            uploaded.Dispose();
    }
}
