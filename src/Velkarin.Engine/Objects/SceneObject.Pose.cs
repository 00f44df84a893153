namespace Velkarin.Engine;

public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3? writtenEuler = Vector3.Zero;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    bool poseIsStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => ChangePose(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            writtenEuler = null;
            ChangePose(ref localRotation, value);
        }
    }

    /// <summary>Degrees, applied z, x, y. Reads back in [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set
        {
            LocalRotation = Maths.Euler(value);
            writtenEuler = value;
        }
    }

    /// <summary>A negative factor mirrors.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set => ChangePose(ref localScale, value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set =>
            LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>The product of the scales down to this object; exact unless an uneven scale lies above a rotation.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            matrix.Translation = localPosition;
            return matrix;
        }
    }

    /// <summary>From this object's space to the world's, for row vectors.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (poseIsStale)
                worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
            poseIsStale = false;
            return worldMatrix;
        }
    }

    /// <summary>The local angles as they were written, which reading them back from the rotation cannot always tell.</summary>
    internal Vector3 WrittenEuler => writtenEuler ?? LocalEuler;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space; zero when the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Points +z at a world position.</summary>
    public void LookAt(Vector3 target)
    {
        if (target != Position)
            Rotation = Maths.LookRotation(target - Position);
    }

    /// <summary>Turns by Euler angles about the object's own axes, or the world's.</summary>
    public void Rotate(Vector3 degrees, bool worldAxes = false)
    {
        if (worldAxes)
            Rotation = Quaternion.Normalize(Maths.Euler(degrees) * Rotation);
        else
            LocalRotation = Quaternion.Normalize(localRotation * Maths.Euler(degrees));
    }

    /// <summary>An object like this one, without parent, children or components.</summary>
    internal SceneObject CopyBare() =>
        new(Name)
        {
            Tag = Tag,
            Layer = Layer,
            ActiveSelf = ActiveSelf,
            localPosition = localPosition,
            localRotation = localRotation,
            writtenEuler = writtenEuler,
            localScale = localScale,
        };

    void AdoptWorldPoseUnder(SceneObject? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var parentScale = parent?.WorldScale ?? Vector3.One;
        LocalPosition = parent?.ToLocal(position) ?? position;
        LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        if (parentScale is { X: not 0, Y: not 0, Z: not 0 })
            LocalScale = scale / parentScale;
    }

    void ChangePose<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        InvalidatePose();
    }

    void InvalidatePose()
    {
        if (poseIsStale)
            return;
        poseIsStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }
}
