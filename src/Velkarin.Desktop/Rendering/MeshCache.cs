using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velkarin.Desktop;

/// <summary>
/// A mesh's vertices as the GPU takes them, with the bounds of its parts. It is made on any thread, so that the
/// thread that draws has only to upload it.
/// </summary>
public sealed class PreparedMesh
{
    /// <param name="Paint">The colour and the glow. For a livery's paint: the shade, the wear, nothing, and the glow.</param>
    /// <param name="Extra">The gloss, the joint and the paint slot.</param>
    public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector3 Hull, Vector4 Paint, Vector3 Extra)
        : IVertex
    {
        public static ReadOnlySpan<int> Layout => [3, 3, 3, 4, 3];
    }

    /// <summary>A vertex as the shadow pass reads it: where it is and the joint it moves with, after the gloss.</summary>
    public readonly record struct Caster(Vector3 Position, Vector2 Extra) : IVertex
    {
        public static ReadOnlySpan<int> Layout => [3, 2];
        public static ReadOnlySpan<int> Locations => [0, 4];
    }

    PreparedMesh(Vertex[] vertices, uint[] indices, (int Joint, Bounds Bounds)[] parts, bool isFigure)
    {
        (Vertices, Indices, Parts, IsFigure) = (vertices, indices, parts, isFigure);
        Shadow = Weld(vertices, indices);
    }

    public Vertex[] Vertices { get; }
    public uint[] Indices { get; }

    /// <summary>
    /// The same triangles, for the shadow pass, with the corners that share a place and a joint made one: a faceted
    /// mesh gives each face corners of its own for their normals, which a shadow does not read. Null where that would
    /// spare few of them.
    /// </summary>
    public (Caster[] Vertices, uint[] Indices)? Shadow { get; }

    /// <summary>What each joint carries, in its own space, in the order in which the joints first appear.</summary>
    public (int Joint, Bounds Bounds)[] Parts { get; }

    /// <summary>Whether it has joints or wears a livery.</summary>
    public bool IsFigure { get; }

    public static PreparedMesh Of(MeshData data)
    {
        var source = CollectionsMarshal.AsSpan(data.Vertices);
        var vertices = new Vertex[source.Length];
        bool figure = false;
        for (int i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            vertices[i] = Convert(vertex);
            figure |= vertex.Joint > 0 || vertex.Paint.Slot != PaintSlot.None;
        }
        return new(vertices, [.. data.Indices], PartsOf(data), figure);
    }

    /// <inheritdoc cref="Parts"/>
    public static (int Joint, Bounds Bounds)[] PartsOf(MeshData data)
    {
        var parts = new List<(int Joint, Vector3 Min, Vector3 Max)>();
        var partOf = new Dictionary<int, int>();
        foreach (ref readonly var vertex in CollectionsMarshal.AsSpan(data.Vertices))
        {
            if (!partOf.TryGetValue(vertex.Joint, out int part))
            {
                partOf[vertex.Joint] = parts.Count;
                parts.Add((vertex.Joint, vertex.Position, vertex.Position));
                continue;
            }
            var (joint, min, max) = parts[part];
            parts[part] = (joint, Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }
        return [.. parts.Select(part => (part.Joint, Bounds.Between(part.Min, part.Max)))];
    }

    // The corners are numbered in the order in which each place first comes, through a table of where each first came:
    // a dictionary of the corners themselves would leave several times as much on the large object heap for each mesh.
    static (Caster[] Vertices, uint[] Indices)? Weld(Vertex[] vertices, uint[] indices)
    {
        if (vertices.Length == 0)
            return null;
        var shared = new uint[vertices.Length];
        int count = Number(vertices, shared);
        if (count > vertices.Length * 3 / 4)
            return null;
        var casters = new Caster[count];
        for (int i = 0, next = 0; i < vertices.Length; i++)
            if (shared[i] == next)
                casters[next++] = CasterOf(vertices[i]);
        return (casters, [.. indices.Select(index => shared[index])]);
    }

    // Gives each corner the number of the first corner with its place and joint, and returns how many numbers.
    static int Number(Vertex[] vertices, uint[] shared)
    {
        var same = EqualityComparer<Caster>.Default;
        var firsts = new int[(int)BitOperations.RoundUpToPowerOf2((uint)vertices.Length * 2)];
        int mask = firsts.Length - 1,
            count = 0;
        for (int i = 0; i < vertices.Length; i++)
        {
            var caster = CasterOf(vertices[i]);
            int slot = same.GetHashCode(caster) & mask;
            while (firsts[slot] != 0 && !same.Equals(CasterOf(vertices[firsts[slot] - 1]), caster))
                slot = (slot + 1) & mask;
            if (firsts[slot] == 0)
            {
                firsts[slot] = i + 1;
                shared[i] = (uint)count++;
            }
            else
                shared[i] = shared[firsts[slot] - 1];
        }
        return count;
    }

    static Caster CasterOf(in Vertex vertex) => new(vertex.Position, new(0, vertex.Extra.Y));

    static Vertex Convert(in MeshVertex vertex)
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
}

/// <summary>A mesh on the GPU.</summary>
sealed class UploadedMesh : IDisposable
{
    readonly VertexArray<PreparedMesh.Vertex> array;
    readonly VertexArray<PreparedMesh.Caster>? shadow;

    public UploadedMesh(GL gl, PreparedMesh prepared)
    {
        array = new(gl, prepared.Vertices, prepared.Indices);
        if (prepared.Shadow is var (casters, indices))
            shadow = new(gl, casters, indices);
        (Parts, IsFigure, VertexCount) = (prepared.Parts, prepared.IsFigure, prepared.Vertices.Length);
    }

    /// <inheritdoc cref="PreparedMesh.Parts"/>
    public (int Joint, Bounds Bounds)[] Parts { get; }

    /// <summary>Whether it has joints or wears a livery. Scenery has a much cheaper vertex shader.</summary>
    public bool IsFigure { get; }
    public int VertexCount { get; }
    public long LastUsed { get; set; }

    public void Draw() => array.Draw();

    /// <summary>Draws it into a shadow map, which reads only where its corners are.</summary>
    public void DrawShadow()
    {
        if (shadow is null)
            array.Draw();
        else
            shadow.Draw();
    }

    public void Dispose()
    {
        array.Dispose();
        shadow?.Dispose();
    }
}

/// <summary>
/// Uploads meshes, and drops those that have not been drawn for a while; sooner when there are many. A mesh is
/// prepared on another thread as soon as it is foreseen, and uploaded in a frame that has room for it, so that the
/// frame that first draws it finds it on the GPU.
/// </summary>
sealed class MeshCache : IDisposable
{
    const int IdleFrames = 3600,
        SweepInterval = 20,
        VertexBudget = 800_000;

    static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(2);

    readonly GL gl;
    readonly int drawingThread = Environment.CurrentManagedThreadId;
    readonly Dictionary<Mesh, UploadedMesh> meshes = [];
    readonly Dictionary<Mesh, (Preparation<PreparedMesh> Preparation, long Since)> preparing = [];
    readonly Dictionary<Mesh, Preparation<(int Joint, Bounds Bounds)[]>> measuring = [];
    readonly List<Mesh> done = [];
    long frame;
    int vertexCount;
    int leftOut;

    /// <param name="foresees">Whether it is told of the meshes that the world's renderers are given, as the frame's is.</param>
    public MeshCache(GL gl, bool foresees = true)
    {
        this.gl = gl;
        if (foresees)
            Mesh.Foreseen = Foresee;
    }

    /// <summary>
    /// Starts preparing a mesh that is about to be drawn, on another thread. A scene that shows many new meshes at
    /// once then waits for the slowest and not for all of them in turn.
    /// </summary>
    public void Foresee(Mesh mesh)
    {
        if (Environment.CurrentManagedThreadId != drawingThread || meshes.ContainsKey(mesh))
            return;
        if (!preparing.ContainsKey(mesh))
            preparing[mesh] = (Preparing(mesh), frame);
        measuring.Remove(mesh);
    }

    /// <summary>
    /// Whether what is drawn now is a picture of one view, such as a photo as large as the screen. The meshes that it
    /// is given and that are neither on the GPU nor foreseen are then only measured, on other threads, and those that
    /// the picture shows are foreseen once it has culled them: a photo of a stage shows a third of its ground, and the
    /// rest would be prepared and uploaded beside the new scene's meshes, only to go unseen.
    /// </summary>
    public bool OneView
    {
        get;
        set
        {
            field = value;
            if (!value)
                measuring.Clear();
        }
    }

    /// <summary>
    /// Foresees the meshes among these that are not on the GPU yet, or for <see cref="OneView"/> measures them.
    /// </summary>
    public void Prepare(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Mesh is null)
                continue;
            if (OneView)
                Measure(item.Mesh);
            else
                Foresee(item.Mesh);
        }
    }

    /// <summary>
    /// What each of the mesh's joints carries, to cull it by: that of the mesh on the GPU, or measured for
    /// <see cref="OneView"/>. Null where <see cref="Ready"/> gives none.
    /// </summary>
    public (int Joint, Bounds Bounds)[]? PartsOf(Mesh mesh)
    {
        if (!OneView || meshes.ContainsKey(mesh) || preparing.ContainsKey(mesh))
            return Ready(mesh)?.Parts;
        Measure(mesh);
        return measuring[mesh].Result;
    }

    /// <summary>
    /// Whether the photo's meshes are on the GPU or prepared, so that taking it costs no building. Those that are not
    /// start preparing. One that failed counts as ready, so that the photo logs its failure.
    /// </summary>
    public bool IsReady(Photo photo)
    {
        bool ready = true;
        foreach (var subject in photo.Subjects)
        {
            Foresee(subject.Mesh);
            ready &= !preparing.TryGetValue(subject.Mesh, out var prepared) || prepared.Preparation.IsCompleted;
        }
        return ready;
    }

    /// <summary>
    /// Whether a frame waits for the meshes it draws. When it does not, a mesh still being prepared on another thread
    /// is left out of the frame and shows in one of the next, so that no frame waits for a worker.
    /// </summary>
    public bool Unhurried { get; set; } = true;

    /// <summary>
    /// Whether the last frame left out a mesh that was still being prepared, or a mesh that is about to be drawn is
    /// still being prepared.
    /// </summary>
    public bool IsLacking
    {
        get
        {
            if (leftOut > 0)
                return true;
            foreach (var (_, (preparation, _)) in preparing)
                if (!preparation.IsCompleted)
                    return true;
            return false;
        }
    }

    /// <summary>
    /// The mesh on the GPU, uploaded now if it has been prepared; null while a worker still prepares it and the frame
    /// is in a hurry. A mesh not foreseen starts preparing. A failed preparation is thrown, as when it is drawn.
    /// </summary>
    public UploadedMesh? Ready(Mesh mesh)
    {
        if (Unhurried || meshes.ContainsKey(mesh))
            return this[mesh];
        Foresee(mesh);
        if (preparing.TryGetValue(mesh, out var foreseen) && !foreseen.Preparation.IsCompleted)
        {
            leftOut++;
            return null;
        }
        return this[mesh];
    }

    public UploadedMesh this[Mesh mesh]
    {
        get
        {
            if (!meshes.TryGetValue(mesh, out var uploaded))
                uploaded = Upload(mesh, Take(mesh));
            uploaded.LastUsed = frame;
            return uploaded;
        }
    }

    /// <summary>Uploads what has been prepared meanwhile, within a small budget, and now and then sweeps.</summary>
    public void NextFrame()
    {
        frame++;
        leftOut = 0;
        UploadPrepared();
        if (frame % SweepInterval == 0)
            Sweep();
    }

    public void Dispose()
    {
        if (Mesh.Foreseen == Foresee)
            Mesh.Foreseen = null;
        foreach (var uploaded in meshes.Values)
            uploaded.Dispose();
    }

    void Measure(Mesh mesh)
    {
        if (!meshes.ContainsKey(mesh) && !preparing.ContainsKey(mesh) && !measuring.ContainsKey(mesh))
            measuring[mesh] = Measuring(mesh);
    }

    static PreparedMesh Prepare(Mesh mesh) => Copy(mesh, PreparedMesh.Of);

    // Made apart from the methods that ask for them, which run for every mesh of every frame: a lambda's captures are
    // allocated where the method begins, even when it returns before making the lambda.
    static Preparation<PreparedMesh> Preparing(Mesh mesh) => new(() => Prepare(mesh));

    static Preparation<(int Joint, Bounds Bounds)[]> Measuring(Mesh mesh) =>
        new(() => Copy(mesh, PreparedMesh.PartsOf));

    // The mesh's geometry, built in scratch of a worker's own where it is not built yet, as the copy takes it.
    static T Copy<T>(Mesh mesh, Func<MeshData, T> copy)
    {
        var scratch = Scratch.Rent();
        try
        {
            return mesh.CopyOnce(scratch, copy);
        }
        finally
        {
            Scratch.Return(scratch);
        }
    }

    // Waits for the preparation under way, if any, or prepares the mesh here.
    PreparedMesh Take(Mesh mesh)
    {
        long started = Stopwatch.GetTimestamp();
        var prepared = preparing.Remove(mesh, out var foreseen) ? foreseen.Preparation.Result : Prepare(mesh);
        FramePhases.AsideSince(FramePhase.Meshes, mesh, started);
        return prepared;
    }

    UploadedMesh Upload(Mesh mesh, PreparedMesh prepared)
    {
        long started = Stopwatch.GetTimestamp();
        var uploaded = meshes[mesh] = new(gl, prepared);
        uploaded.LastUsed = frame;
        vertexCount += uploaded.VertexCount;
        FramePhases.AsideSince(FramePhase.Meshes, mesh, started);
        return uploaded;
    }

    void UploadPrepared()
    {
        if (preparing.Count == 0)
            return;
        long started = Stopwatch.GetTimestamp();
        done.Clear();
        foreach (var (mesh, (preparation, _)) in preparing)
            if (preparation.IsCompletedSuccessfully)
                done.Add(mesh);
        foreach (var mesh in done)
        {
            if (Stopwatch.GetElapsedTime(started) > UploadBudget)
                break;
            preparing.Remove(mesh, out var foreseen);
            Upload(mesh, foreseen.Preparation.Result);
        }
        done.Clear();
    }

    void Sweep()
    {
        int patience = vertexCount > VertexBudget ? SweepInterval : IdleFrames;
        foreach (var (mesh, uploaded) in meshes)
        {
            if (frame - uploaded.LastUsed <= patience)
                continue;
            vertexCount -= uploaded.VertexCount;
            meshes.Remove(mesh);
            uploaded.Dispose();
        }
        // A preparation that failed is told when the mesh is drawn; one that is never drawn is let go.
        foreach (var (mesh, (preparation, since)) in preparing)
            if (preparation.IsFaulted && frame - since > IdleFrames)
                preparing.Remove(mesh);
    }

    /// <summary>
    /// The geometry that meshes are built into on their way to the GPU, and copied from into the vertices it takes. A
    /// scene brings a burst of new meshes; built into lists of their own, they would leave their grown and dropped lists
    /// on the large object heap, which only a full collection frees. One is kept for each worker that may build at once,
    /// and none that grew too large.
    /// </summary>
    static class Scratch
    {
        const int LargestKept = 1 << 16;
        static readonly int kept = Math.Clamp(Environment.ProcessorCount, 1, 16);
        static readonly ConcurrentBag<MeshData> spare = [];

        public static MeshData Rent() => spare.TryTake(out var data) ? data : new();

        public static void Return(MeshData data)
        {
            if (data.Vertices.Capacity > LargestKept || spare.Count >= kept)
                return;
            data.Clear();
            spare.Add(data);
        }
    }

    /// <summary>
    /// A mesh's preparation or measure, queued for a worker backstage. Whoever asks first does it: the thread that
    /// draws does not wait for a worker to be free, only for one that has begun.
    /// </summary>
    sealed class Preparation<T>
    {
        readonly Lazy<T> prepared;
        readonly Task task;

        public Preparation(Func<T> prepare)
        {
            prepared = new(prepare);
            task = Backstage.Shared.Run(() => prepared.Value);
        }

        public bool IsCompleted => task.IsCompleted;
        public bool IsCompletedSuccessfully => task.IsCompletedSuccessfully;
        public bool IsFaulted => task.IsFaulted;

        /// <summary>What it makes, made here if no worker has begun it. A failure is thrown again.</summary>
        public T Result => prepared.Value;
    }
}
