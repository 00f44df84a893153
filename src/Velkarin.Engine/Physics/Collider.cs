namespace Velkarin.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>A component that hears when a collider enters the trigger on its object.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);
}

/// <summary>A shape that rays can hit. A ray that starts inside it does not.</summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; set; }

    /// <summary>A trigger carries nothing. It reports each collider of a <see cref="RigidBody"/> whose bounds enter its own.</summary>
    public bool IsTrigger { get; set; }

    public Bounds Bounds => new Bounds(Center, LocalSize).Transform(Object.WorldMatrix);

    [field: NotCopied]
    internal List<Collider> Inside { get; } = [];

    private protected abstract Vector3 LocalSize { get; }

    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!IsRunning || !Matrix4x4.Invert(Object.WorldMatrix, out var toLocal))
            return false;
        float distance = Enter(
            Vector3.Transform(ray.Origin, toLocal) - Center,
            Vector3.TransformNormal(ray.Direction, toLocal)
        );
        if (!(distance >= 0 && distance <= maxDistance))
            return false;
        hit = new(this, ray.At(distance), distance);
        return true;
    }

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable()
    {
        Physics.Colliders.Remove(this);
        Inside.Clear();
    }

    /// <summary>How many times its direction a ray travels before it enters the shape; negative when it never does.</summary>
    private protected abstract float Enter(Vector3 origin, Vector3 direction);
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Vector3 LocalSize => Size;

    private protected override float Enter(Vector3 origin, Vector3 direction)
    {
        Vector3 low = (-Size / 2 - origin) / direction,
            high = (Size / 2 - origin) / direction;
        Vector3 near = Vector3.Min(low, high),
            far = Vector3.Max(low, high);
        float enters = float.MaxNumber(near.X, float.MaxNumber(near.Y, near.Z));
        float leaves = float.MinNumber(far.X, float.MinNumber(far.Y, far.Z));
        return enters <= leaves && float.IsFinite(enters) ? enters : -1;
    }
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = .5f;

    private protected override Vector3 LocalSize => new(Radius * 2);

    private protected override float Enter(Vector3 origin, Vector3 direction)
    {
        float a = direction.LengthSquared(),
            b = Vector3.Dot(origin, direction);
        float discriminant = b * b - a * (origin.LengthSquared() - Radius * Radius);
        return discriminant < 0 ? -1 : (-b - MathF.Sqrt(discriminant)) / a;
    }
}
