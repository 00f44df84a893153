namespace Velkarin.Content.Models;

/// <summary>
/// Rigid shapes on a tree of joints, merged into one mesh. Keep a model in a static field: it is sculpted when first
/// used and shared by all its copies, in every livery.
/// </summary>
public sealed partial class Model
{
    readonly List<Joint> joints = [];
    readonly List<Solid> solids = [];
    readonly Lazy<Joint[]> bones;
    readonly Lazy<(Vector3 Min, Vector3 Max)> extent;

    public Model(string name, Action<Model> sculpt)
    {
        Name = name;
        Root = Adopt(new Joint(this, null, 1, false).Named("Root"));
        bones = new(() =>
        {
            sculpt(this);
            return FindBones();
        });
        extent = new(Measure);
        Mesh = new Mesh(name, Fill);
    }

    public string Name { get; }
    public Joint Root { get; }

    /// <summary>Usable without <see cref="Bones"/> when no joint of the model moves.</summary>
    public Mesh Mesh { get; }

    /// <summary>The root, the joints that move and those that carry them, parents first.</summary>
    public IReadOnlyList<Joint> Bones => bones.Value;

    /// <summary>Where portraits aim, and how many units they take in. Set by the sculptor.</summary>
    public (Joint Joint, double Span) Face { get; set; }

    /// <summary>The corners of the box round the model at rest.</summary>
    public (Vector3 Min, Vector3 Max) Extent => extent.Value;

    internal Joint Adopt(Joint joint)
    {
        joints.Add(joint);
        return joint;
    }

    internal void Add(Solid solid) => solids.Add(solid);

    Joint[] FindBones()
    {
        HashSet<Joint> needed = [Root];
        foreach (var moving in joints.Where(joint => joint.Moves))
            for (var joint = moving; joint is not null; joint = joint.Parent)
                needed.Add(joint);
        return [.. joints.Where(needed.Contains)];
    }

    (Vector3, Vector3) Measure()
    {
        _ = bones.Value;
        Vector3 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (var solid in solids.Where(solid => !solid.Joint.IsHidden))
        {
            var rest = solid.Joint.Rest;
            foreach (var point in solid.Points)
            {
                var at = Vector3.Transform(point, rest);
                (min, max) = (Vector3.Min(min, at), Vector3.Max(max, at));
            }
        }
        return (min, max);
    }

    void Fill(MeshData mesh)
    {
        var all = bones.Value;
        foreach (var solid in solids)
        {
            var (carrier, toBone) = (solid.Joint, Matrix4x4.Identity);
            while (!all.Contains(carrier))
                (carrier, toBone) = (carrier.Parent!, toBone * carrier.Local);
            solid.Emit(mesh, Array.IndexOf(all, carrier), toBone);
        }
    }
}
