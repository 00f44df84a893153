namespace Velkarin.Engine;

/// <summary>Draws a mesh, rigid or posed by joint objects.</summary>
public sealed class MeshRenderer : Renderer
{
    static readonly Color BlobColor = new(.1f, .07f, .25f, .36f);

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                Mesh.Foreseen?.Invoke(value);
        }
    }

    /// <summary>The objects that the vertices' joint numbers stand for. Without them the mesh moves with this object.</summary>
    public SceneObject[]? Joints { get; set; }

    /// <summary>The width of the ink line, in pixels of a screen that is 720 high.</summary>
    public float Outline { get; set; }
    public bool CastsShadow { get; set; } = true;

    /// <summary>The radius of the soft patch that seats the object on the ground.</summary>
    public float BlobRadius { get; set; }

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is null)
            return;
        var world = Object.WorldMatrix;
        Span<Matrix4x4> pose = stackalloc Matrix4x4[Joints?.Length ?? 1];
        for (int i = 0; i < pose.Length; i++)
            pose[i] = Joints is null ? world : PoseOf(Joints[i]);
        list.Mesh(Mesh, Material, pose, Outline * Screen.Height / 720, CastsShadow);
        if (BlobRadius > 0 && list.InScene)
            DrawBlob(list, world);
    }

    // A hidden joint takes its parts with it.
    static Matrix4x4 PoseOf(SceneObject joint) => joint.IsAlive() && joint.IsActive ? joint.WorldMatrix : default;

    void DrawBlob(DrawList list, in Matrix4x4 world)
    {
        float radius = BlobRadius * ScaleOf(world);
        float opacity = Material.Shading == Shading.Toon ? 1 : Material.Tint.A;
        var at = world.Translation with { Y = Math.Min(world.Translation.Y, 0) + .04f };
        list.BeginDecals();
        list.Mote(
            Motes.Shade,
            at,
            Vector3.UnitX * radius,
            Vector3.UnitZ * radius,
            BlobColor with
            {
                A = BlobColor.A * opacity,
            },
            cover: 1
        );
    }
}
