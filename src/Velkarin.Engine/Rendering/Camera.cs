namespace Velkarin.Engine;

public enum CameraClear
{
    /// <summary>Starts from the sky, or from the background colour when there is none.</summary>
    Sky,

    /// <summary>Draws over what earlier cameras drew.</summary>
    Nothing,
}

/// <summary>Looks along its object's z axis. Screen points are pixels from the bottom left; their z is the distance along the view.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly List<Camera> all = [];

    /// <summary>The enabled cameras, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> All => all;

    /// <summary>The last enabled camera that is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => all.FindLast(camera => camera.Object.Tag == MainTag);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>On a narrower screen the lens widens until it takes in as much across as it would at this aspect.</summary>
    public float MinAspect { get; set; } = 16f / 9;
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;
    public float Near { get; set; } = .5f;
    public float Far { get; set; } = 1000;
    public int LayerMask { get; set; } = ~0;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order { get; set; }
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);
    public CameraClear Clear { get; set; }
    public Color Background { get; set; } = Color.Hex(0x14102B);

    /// <summary>Replaces the sky of the <see cref="Atmosphere"/>.</summary>
    public Sprite? Sky { get; set; }

    /// <summary>Replaces the lighting of the <see cref="Atmosphere"/>.</summary>
    public Lighting? Lighting { get; set; }

    public float PixelWidth => Viewport.Width * Screen.Width;
    public float PixelHeight => Viewport.Height * Screen.Height;
    public Rect PixelRect => new(Viewport.X * Screen.Width, Viewport.Y * Screen.Height, PixelWidth, PixelHeight);
    public float Aspect => PixelWidth / PixelHeight;

    public bool Sees(int layer) => (LayerMask & 1 << layer) != 0;

    /// <summary>How much of the world the view takes in from bottom to top, at a distance.</summary>
    public float HeightAt(float distance)
    {
        float half = Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return 2 * half * Math.Max(1, MinAspect / Aspect);
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Object.Position, Quaternion.Conjugate(Object.Rotation));
        float height = HeightAt(local.Z);
        return height == 0 ? new(.5f, .5f, 0) : new(local.X / (height * Aspect) + .5f, local.Y / height + .5f, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        float height = HeightAt(point.Z);
        return Object.Position
            + Vector3.Transform(
                new Vector3((point.X - .5f) * height * Aspect, (point.Y - .5f) * height, point.Z),
                Object.Rotation
            );
    }

    public Vector3 WorldToScreen(Vector3 point)
    {
        var (at, pixels) = (WorldToViewport(point), PixelRect);
        return new(pixels.X + at.X * pixels.Width, pixels.Y + at.Y * pixels.Height, at.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point)
    {
        var pixels = PixelRect;
        return ViewportToWorld(new((point.X - pixels.X) / pixels.Width, (point.Y - pixels.Y) / pixels.Height, point.Z));
    }

    /// <summary>The ray through a screen point, from the near plane.</summary>
    public Ray ScreenRay(Vector2 point)
    {
        var origin = ScreenToWorld(new(point, Near));
        return new(origin, Vector3.Normalize(ScreenToWorld(new(point, Near + 100)) - origin));
    }

    internal View MakeView()
    {
        var atmosphere = Atmosphere.SeenBy(this);
        float height = HeightAt(Near);
        var projection = Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(height * Aspect, height, Near, Far)
            : Matrix4x4.CreatePerspectiveLeftHanded(height * Aspect, height, Near, Far);
        return new(Object.Position, Object.Rotation, projection, PixelRect)
        {
            Lighting = Lighting ?? atmosphere?.Lighting ?? Lighting.Studio,
            Sky = Clear == CameraClear.Sky ? Sky ?? atmosphere?.Sky : null,
            Background = Clear == CameraClear.Sky ? Background : null,
        };
    }

    protected override void OnEnable() => all.Add(this);

    protected override void OnDisable() => all.Remove(this);
}
