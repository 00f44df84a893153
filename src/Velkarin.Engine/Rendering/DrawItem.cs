using System.Runtime.CompilerServices;

namespace Velkarin.Engine;

public enum DrawKind
{
    Quads,
    Mesh,
    Blur,
}

public enum DrawStage
{
    /// <summary>Between the sky and the scene.</summary>
    Background,

    /// <summary>In the camera's scene, tested against its depth.</summary>
    Scene,

    /// <summary>Over the finished scene.</summary>
    Over,
}

/// <summary>One step of a pass: a run of quads, a mesh with a run of joint matrices, or a blurred quad.</summary>
public record struct DrawItem(
    DrawKind Kind,
    DrawStage Stage,
    long Rank,
    float Distance,
    int Sequence,
    Rect? Clip,
    int First,
    int Count
) : IComparable<DrawItem>
{
    public Mesh? Mesh { get; init; }
    public Livery Livery { get; init; }
    public Shading Shading { get; init; }
    public Color Tint { get; init; }
    public bool Grey { get; init; }

    /// <summary>In pixels.</summary>
    public float Outline { get; init; }
    public bool CastsShadow { get; init; }

    /// <summary>Whether it belongs to an interface and not to the camera's surroundings.</summary>
    public bool Embedded { get; init; }

    public readonly int CompareTo(DrawItem other)
    {
        if (Stage != other.Stage)
            return Stage - other.Stage;
        if (Rank != other.Rank)
            return Rank.CompareTo(other.Rank);
        return Distance != other.Distance ? other.Distance.CompareTo(Distance) : Sequence - other.Sequence;
    }
}

/// <param name="Uv">Within the sprite or glyph, from its bottom left.</param>
/// <param name="Color">Premultiplied, so that an alpha of 0 adds light.</param>
/// <param name="Sweep">The distance from the middle of a shine, in its half widths.</param>
public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Vector4 Color, float Sweep = 0);

[InlineArray(4)]
public struct QuadCorners
{
    QuadCorner first;
}

public struct Quad
{
    /// <summary>A <see cref="Sprite"/> or a <see cref="Glyph"/>.</summary>
    public object Source;
    public QuadCorners Corners;

    /// <summary>For a sprite, the pixels that one of its units covers.</summary>
    public float Scale;

    /// <summary>For a glyph, the value of its distance field at the edge, and the slope of the opacity there.</summary>
    public float Edge,
        Sharpness;
    public float Shine;
    public bool Grey;
}

/// <summary>A slanted band of light. Its position and width are shares of the image that it crosses.</summary>
public readonly record struct Shine(float Position, float Width, float Brightness);

public readonly record struct PointLight(Vector3 Position, float Range, Vector3 Color);
