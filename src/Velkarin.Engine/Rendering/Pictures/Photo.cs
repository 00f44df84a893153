using SkiaSharp;

namespace Velkarin.Engine;

/// <summary>A still picture of posed meshes, taken outside the scene tree.</summary>
/// <param name="Fov">The vertical field of view, in degrees.</param>
public sealed record Photo(Vector3 Eye, Vector3 Target, float Fov = 24)
{
    /// <summary>Stretched behind the subjects; without one the picture is transparent there.</summary>
    public Sprite? Backdrop { get; init; }
    public Lighting Lighting { get; init; } = Lighting.Studio;
    public IReadOnlyList<PhotoSubject> Subjects { get; init; } = [];

    /// <summary>Paints over the finished picture, in the sprite's units.</summary>
    public Action<SKCanvas>? Overlay { get; init; }
}

/// <param name="Pose">The world matrix of each joint, or one for the whole of a rigid mesh.</param>
public sealed record PhotoSubject(Mesh Mesh, Material Material, params Matrix4x4[] Pose)
{
    /// <summary>The width of the ink line, in pixels of a picture that is 224 high.</summary>
    public float Outline { get; init; }
    public bool CastsShadow { get; init; } = true;
}
