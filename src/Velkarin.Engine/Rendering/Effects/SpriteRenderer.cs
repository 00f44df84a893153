namespace Velkarin.Engine;

/// <summary>Which way a flat picture turns.</summary>
public enum Facing
{
    Camera,

    /// <summary>Lies flat, just above where it stands.</summary>
    Ground,

    /// <summary>Lies in its object's xy plane.</summary>
    Object,

    /// <summary>Faces the camera and points the way it moves; for what does not move, along its object's z axis.</summary>
    Motion,
}

/// <summary>A renderer of unlit, flat pictures.</summary>
public abstract class FlatRenderer : Renderer
{
    const float GroundLift = .05f;

    public Sprite? Sprite { get; set; } = Motes.Glow;
    public Color Color { get; set; } = Color.White;
    public Facing Facing { get; set; }

    /// <summary>0 adds light; towards 1 it hides what is behind, which keeps the hue on a bright scene.</summary>
    public float Cover { get; set; } = 1;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    private protected void DrawFlat(
        DrawList list,
        in Matrix4x4 world,
        Vector3 at,
        Vector2 size,
        float degrees,
        Vector3 heading,
        Color color
    )
    {
        if (Sprite is null)
            return;
        var (x, y) = Facing switch
        {
            Facing.Ground => (Vector3.UnitX, Vector3.UnitZ),
            Facing.Object => (
                Vector3.Normalize(new(world.M11, world.M12, world.M13)),
                Vector3.Normalize(new(world.M21, world.M22, world.M23))
            ),
            Facing.Motion => (Vector3.Cross(list.Across(heading), list.View.Forward), list.Across(heading)),
            _ => (list.View.Right, list.View.Up),
        };
        if (Facing == Facing.Ground)
        {
            list.BeginDecals();
            at.Y += GroundLift;
        }
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        list.Mote(
            Sprite,
            at,
            (x * cos + y * sin) * size.X / 2,
            (y * cos - x * sin) * size.Y / 2,
            color * Material.Tint,
            Cover
        );
    }
}

/// <summary>One flat picture in the world, centred on its object.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    public Vector2 Size { get; set; } = Vector2.One;

    protected internal override void Draw(DrawList list)
    {
        var world = Object.WorldMatrix;
        var scale = new Vector2(new Vector3(world.M11, world.M12, world.M13).Length(), ScaleOf(world));
        if (scale.X > 0 && scale.Y > 0)
            DrawFlat(
                list,
                world,
                world.Translation,
                Size * scale,
                Spin * Now,
                new(world.M31, world.M32, world.M33),
                Color
            );
    }
}
