/*
 * Turns a camera pose and a projection into the axes, the combined matrix and the pixel
 * conversions that a drawing pass needs. Both factories feed the one constructor: OfScreen with an
 * orthographic projection, Of with a perspective one. The conversions read only what was fixed
 * there.
 */
namespace Velkarin.Engine;

/// <summary>Where one pass looks from, and which pixels it draws to.</summary>
public readonly struct View
{
    const float ScreenDepth = 10_000;

    /// <summary>
    /// Orthographic projections have 1 in M44 and perspective ones 0, which tells them apart. The
    /// rotation must turn camera axes into world axes.
    /// </summary>
    public View(Vector3 eye, Quaternion rotation, in Matrix4x4 projection, Rect pixels)
    {
        (Eye, Pixels, Orthographic) = (eye, pixels, projection.M44 != 0);
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(eye, Forward, Up) * projection;
        // M22 is 2 / height when orthographic and 1 / tan(fov / 2) in perspective, so 1 at 90
        // degrees.
        Zoom = projection.M22;
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public bool Orthographic { get; }

    /// <summary>The share of half the view's height that one unit covers, one unit away.</summary>
    public float Zoom { get; }

    /// <summary>Projects depth to 0..1.</summary>
    public Matrix4x4 ViewProjection { get; }
    public Rect Pixels { get; }
    public Lighting Lighting { get; init; } = Lighting.Studio;
    public Sprite? Sky { get; init; }

    /// <summary>What the pass starts from; null when it draws over what is there.</summary>
    public Color? Background { get; init; }

    /// <summary>The view in which a unit is a pixel.</summary>
    public static View OfScreen(float width, float height) =>
        new(
            new(width / 2, height / 2, -ScreenDepth),
            Quaternion.Identity,
            Matrix4x4.CreateOrthographicLeftHanded(width, height, 1, 2 * ScreenDepth),
            new(0, 0, width, height)
        );

    public static View Of(Photo photo, int width, int height)
    {
        var look = Matrix4x4.CreateLookAtLeftHanded(photo.Eye, photo.Target, Vector3.UnitY);
        // The clip planes follow the distance to the target: at 10 units they lie at 0.5 and 500.
        float near = Vector3.Distance(photo.Eye, photo.Target) / 20;
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(photo.Fov),
            (float)width / height,
            near,
            near * 1000
        );
        // The look matrix turns world into view, so the conjugate of its rotation gives the
        // camera's own.
        return new(
            photo.Eye,
            Quaternion.Conjugate(Quaternion.CreateFromRotationMatrix(look)),
            projection,
            new(0, 0, width, height)
        )
        {
            Lighting = photo.Lighting,
        };
    }

    /// <summary>
    /// Depth along Forward, not straight-line distance; negative behind the eye.
    /// </summary>
    public float DistanceTo(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>
    /// OfScreen at height 600 has Zoom 2 / 600, which gives 1. The depth floor keeps points at or
    /// behind the eye from yielding an infinite or negative size.
    /// </summary>
    public float PixelsPerUnitAt(Vector3 point) =>
        Zoom * Pixels.Height / 2 / (Orthographic ? 1 : Math.Max(DistanceTo(point), .01f));

    public Vector2 ToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        // The floor on W avoids dividing by zero and mirroring points behind the eye.
        var unit = (new Vector2(clip.X, clip.Y) / Math.Max(clip.W, 1e-4f) + Vector2.One) / 2;
        return new(Pixels.X + unit.X * Pixels.Width, Pixels.Y + unit.Y * Pixels.Height);
    }
}
