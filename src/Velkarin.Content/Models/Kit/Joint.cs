using System.Runtime.CompilerServices;

namespace Velkarin.Content.Models;

/// <summary>
/// A frame of reference that shapes are bolted to. Models face +Z with their right side at +X; limbs are written once,
/// for the right, and <see cref="Pair(V, V, V)"/> mirrors them. Joints that never move cost nothing at run time.
/// </summary>
public sealed partial class Joint
{
    readonly Model model;
    readonly bool paired;
    readonly List<Joint> children = [];
    string? name;
    bool hidden;

    internal Joint(Model model, Joint? parent, int side, bool paired)
    {
        this.model = model;
        this.paired = paired;
        Parent = parent;
        Side = side;
    }

    public Joint? Parent { get; }

    /// <summary>1, or -1 in the mirrored half of a pair.</summary>
    public int Side { get; }
    public Limb Limb { get; private init; }

    /// <summary>Degrees of pitch, yaw and roll at rest, as written for the right side.</summary>
    public V Pose { get; set; }

    /// <summary>How many degrees the joint swings round its pose.</summary>
    public V Sway { get; private init; }

    /// <summary>Degrees a second.</summary>
    public V Spin { get; private set; }

    /// <summary>Unique among its siblings.</summary>
    public string Name =>
        name
        ?? (
            Limb == Limb.None
                ? "Joint"
                : Limb
                    + (
                        !paired ? ""
                        : Side > 0 ? "R"
                        : "L"
                    )
        ) + (Ordinal > 1 ? Ordinal : "");

    /// <summary>The names of the objects from the root down to this joint's.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place in the parent joint.</summary>
    public Vector3 Position { get; private init; }

    /// <summary>Where the joint rests, in the space of the model's root.</summary>
    public Matrix4x4 Rest => Parent is null ? Matrix4x4.Identity : Local * Parent.Rest;

    internal Matrix4x4 Local => ((V)Mirror(Pose)).Rotation * Matrix4x4.CreateTranslation(Position);

    /// <summary>Whether it is out of sight until its object is activated.</summary>
    public bool IsHidden => hidden || Parent?.IsHidden == true;

    int Ordinal { get; init; }

    internal bool StartsInactive => hidden;

    /// <summary>Limbs sway in the idle clip; every other joint does so by itself.</summary>
    internal bool Fidgets => Limb == Limb.None && (Sway != default || Spin != default);

    internal bool Moves => name is not null || Limb != Limb.None || Fidgets;

    // A literal 0 also converts to a limb.
    [OverloadResolutionPriority(1)]
    public Joint Add(V at, V pose = default, V sway = default) => Add(Limb.None, at, pose, sway);

    public Joint Add(Limb limb, V at, V pose = default, V sway = default) => Child(limb, Side, paired, at, pose, sway);

    /// <summary>A joint on the right, then its mirror image.</summary>
    [OverloadResolutionPriority(1)]
    public Joint[] Pair(V at, V pose = default, V sway = default) => Pair(Limb.None, at, pose, sway);

    public Joint[] Pair(Limb limb, V at, V pose = default, V sway = default) =>
        [Child(limb, 1, true, at, pose, sway), Child(limb, -1, true, at, pose, sway)];

    /// <summary>Joints turned evenly round the Y axis, each looking outward along its Z.</summary>
    public Joint[] Radial(int count, double offset = 0) =>
        [.. Enumerable.Range(0, count).Select(i => Add(0, (0, offset + i * 360.0 / count, 0)))];

    /// <summary>Gives the joint a scene object of that name, so that clips and scripts can move it.</summary>
    public Joint Named(string objectName, bool active = true)
    {
        (name, hidden) = (objectName, !active);
        return this;
    }

    public Joint Spinning(V degreesPerSecond)
    {
        Spin = degreesPerSecond;
        return this;
    }

    /// <summary>Turns angles written for the right side into this joint's own.</summary>
    public Vector3 Mirror(V angles) => angles.Value * new Vector3(1, Side, Side);

    Joint Child(Limb limb, int side, bool inPair, V at, V pose, V sway)
    {
        int ordinal = 1 + children.Count(other => other.Limb == limb && (limb == Limb.None || other.Side == side));
        var child = new Joint(model, this, side, inPair)
        {
            Limb = limb,
            Ordinal = ordinal,
            Position = at.Value * new Vector3(side, 1, 1),
            Pose = pose,
            Sway = sway,
        };
        children.Add(child);
        return model.Adopt(child);
    }
}
