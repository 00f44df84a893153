namespace Velkarin.Content.Models;

/// <summary>Lets model code write a vector as (x, y, z), or as one number for all three.</summary>
public readonly record struct V(Vector3 Value)
{
    /// <summary>Read as degrees of pitch, yaw and roll.</summary>
    public Matrix4x4 Rotation =>
        Matrix4x4.CreateFromYawPitchRoll(
            float.DegreesToRadians(Value.Y),
            float.DegreesToRadians(Value.X),
            float.DegreesToRadians(Value.Z)
        );

    public static implicit operator V((double X, double Y, double Z) t) =>
        new(new Vector3((float)t.X, (float)t.Y, (float)t.Z));

    public static implicit operator V(double all) => (all, all, all);

    public static implicit operator V(Vector3 v) => new(v);

    public static implicit operator Vector3(V v) => v.Value;

    public static V operator +(V a, V b) => a.Value + b.Value;

    public static V operator -(V a, V b) => a.Value - b.Value;

    public static V operator *(V a, double factor) => a.Value * (float)factor;
}
