/*
 * Draws one mesh per call in a given pass, with a shader keyed by the pass, whether the mesh is a
 * figure, and whether a shadow map is received. Draw looks that shader up, applies the GL state
 * and then sets the uniforms: the pose in each pass, the material in all but the shadow pass, the
 * light in the toon pass alone. The key that Draw builds has to be among the variants listed for
 * compiling, so the two change together.
 */
using Silk.NET.OpenGL;

namespace Velkarin.Desktop;

/// <summary>
/// The names reach the shaders: Compile lowercases one for the fragment shader's file name and
/// uppercases it for a define, so a renamed or added member needs a file to match.
/// </summary>
enum MeshPass
{
    Shadow,
    Toon,
    Outline,
    Unlit,
}

/// <summary>What lights the meshes of one group.</summary>
readonly record struct Surroundings(
    Lighting Lighting,
    Vector3 ToSun,
    Vector3 Focus,
    Vector3 SceneLight,
    Color Ambient,
    Matrix4x4 SunViewProjection,
    Texture? ShadowMap
)
{
    /// <summary>Whether alpha is coverage, for a picture that is laid over another. Otherwise it is 1 - glow.</summary>
    public bool Layered { get; init; }
}

/// <summary>
/// Draws single meshes with the shader that suits each. Each shader is compiled ahead, one at a time within a share of
/// the frames, so that no frame waits for one; one that a frame needs before its turn is compiled then.
/// </summary>
sealed class MeshPainter(GL gl, Quality quality) : IDisposable
{
    const int MaxLights = 2;

    /// <summary>Every shader that a mesh can be drawn with: only the toon pass receives shadows.</summary>
    static readonly (MeshPass Pass, bool Figure, bool Shadows)[] Variants =
    [
        .. from pass in Enum.GetValues<MeshPass>()
        from figure in new[] { false, true }
        from shadows in pass == MeshPass.Toon ? new[] { false, true } : [false]
        select (pass, figure, shadows),
    ];

    readonly ShaderVariants<(MeshPass Pass, bool Figure, bool Shadows)> shaders = new(
        Variants,
        variant => Compile(gl, quality, variant),
        variant => $"{variant.Pass} shader"
    );

    /// <inheritdoc cref="ShaderVariants{TVariant}.CompileNext"/>
    public bool CompileNext() => shaders.CompileNext();

    /// <summary>
    /// The item's slice of poses must hold at least one matrix, as the first decides the winding
    /// and is all that scenery uses.
    /// </summary>
    public void Draw(
        MeshPass pass,
        UploadedMesh mesh,
        in DrawItem item,
        DrawList list,
        in Surroundings around,
        DrawState state
    )
    {
        var pose = list.Poses.Slice(item.First, item.Count);
        // Outside the toon pass the last part stays false even when there is a shadow map, since
        // no other variant exists.
        var shader = shaders[(pass, mesh.IsFigure, pass == MeshPass.Toon && around.ShadowMap is not null)];
        using var turn = GlGate.Turn(gl);
        state.Apply(gl);
        // A mirrored pose, such as a scale of (-1, 1, 1) with determinant -1, reverses the winding
        // of its triangles, so the front face is swapped with it. Only the first matrix is asked,
        // so a figure's joints have to agree in handedness.
        gl.FrontFace(pose[0].GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        shader.Use();
        shader.Set("viewProjection", pass == MeshPass.Shadow ? around.SunViewProjection : list.View.ViewProjection);
        SetPose(shader, mesh.IsFigure ? pose : pose[..1]);
        if (pass != MeshPass.Shadow)
            SetMaterial(shader, item, list.View, around);
        if (pass == MeshPass.Toon)
            SetLight(shader, item, list, around);
        if (pass == MeshPass.Shadow)
            mesh.DrawShadow();
        else
            mesh.Draw();
    }

    public void Dispose() => shaders.Dispose();

    // Three rows of each matrix are enough, which leaves room for more joints.
    static void SetPose(Shader shader, ReadOnlySpan<Matrix4x4> pose)
    {
        // Joints past Mesh.MaxJoints are dropped, which also bounds the stack space; five joints
        // give 15 rows.
        Span<Vector4> rows = stackalloc Vector4[Math.Min(pose.Length, Mesh.MaxJoints) * 3];
        for (int i = 0; i < rows.Length; i += 3)
        {
            // Transposing moves the translation from the fourth row into the W of the first three,
            // so the row left out holds only 0, 0, 0, 1 for an affine matrix.
            var turned = Matrix4x4.Transpose(pose[i / 3]);
            (rows[i], rows[i + 1], rows[i + 2]) = (turned.X, turned.Y, turned.Z);
        }
        shader.Set("joints", rows);
    }

    static void SetMaterial(Shader shader, in DrawItem item, in View view, in Surroundings around)
    {
        static Vector4 Of(uint rgb) => new(Shades.Vector(rgb), 1);

        var (livery, tint) = (item.Livery, item.Tint);
        shader.Set(
            "livery",
            [default, Of(livery.Main), Of(livery.Plate), Of(livery.Trim), Of(livery.Frame), Of(livery.Light)]
        );
        shader.Set("tint", new Vector4(tint.R, tint.G, tint.B, tint.A));
        // Clip space is 2 wide across the picture, so an outline of 3 pixels at a width of 1920
        // becomes 6 / 1920 = 0.003125.
        shader.Set("outline", 2 * item.Outline * Vector2.One / new Vector2(view.Pixels.Width, view.Pixels.Height));
        shader.Set("eye", view.Eye);
        shader.Set("marksGlow", item.Shading == Shading.Toon && !around.Layered ? 1 : 0);
        shader.Set("cover", item.Shading == Shading.Additive ? 0 : 1);
        shader.Set("bubble", item.Shading == Shading.Bubble ? 1 : 0);
    }

    static void SetLight(Shader shader, in DrawItem item, DrawList list, in Surroundings around)
    {
        var (lighting, view) = (around.Lighting, list.View);
        // An outline is what marks an actor here: scene light of 0.4 reaches one as 0.82, and
        // scenery as 0.4.
        bool actor = item.Outline > 0;
        var ambient = item.Embedded ? Color.White : around.Ambient;
        shader.Set("toSun", around.ToSun);
        shader.Set(
            "toRim",
            Vector3.Normalize(
                view.Right * -Vector3.Dot(around.ToSun, view.Right)
                    + Vector3.UnitY * .35f
                    + view.Forward with { Y = 0 } * .3f
            )
        );
        shader.Set("sunColour", lighting.Sun);
        shader.Set(
            "shadeColour",
            lighting.Shade * Vector3.Lerp(Vector3.One, new(ambient.R, ambient.G, ambient.B), .25f)
        );
        shader.Set("rimColour", Shades.Vector(lighting.Rim));
        shader.Set("fogColour", Shades.Vector(lighting.Fog));
        shader.Set("fogRange", new Vector2(lighting.FogStart, lighting.FogEnd));
        shader.Set("focus", new Vector4(around.Focus, lighting.Vignette));
        shader.Set("seated", actor && !item.Embedded && lighting.Vignette > 0 ? 1 : 0);
        shader.Set("grey", item.Grey ? 1 : 0);

        // Actors take less of the scene light, so that they stand out when a skill darkens the stage.
        shader.Set("sceneLight", Vector3.Lerp(Vector3.One, around.SceneLight, actor ? .3f : 1));
        if (around.ShadowMap is { } map)
        {
            shader.Set("sunViewProjection", around.SunViewProjection);
            shader.Set("shadowMap", map);
        }

        var lights = item.Embedded ? [] : list.Lights;
        // Both slots are written for each item, because uniforms keep their values between draws;
        // an unused slot gets a black light. Lights after the second are ignored.
        Span<Vector4> packed = stackalloc Vector4[MaxLights * 2];
        for (int i = 0; i < MaxLights; i++)
            (packed[i * 2], packed[i * 2 + 1]) =
                i < lights.Length
                    ? (new Vector4(lights[i].Position, lights[i].Range), new Vector4(lights[i].Color, 0))
                    : (Vector4.One, default);
        shader.Set("lights", packed);
    }

    /// <summary>
    /// JOINTS has to agree with the rows SetPose sends: one matrix for scenery, up to
    /// Mesh.MaxJoints for figures.
    /// </summary>
    static Shader Compile(GL gl, Quality quality, (MeshPass Pass, bool Figure, bool Shadows) variant)
    {
        var (pass, figure, shadows) = variant;
        string name = pass.ToString();
        return new(
            gl,
            "mesh.vert",
            $"{name.ToLowerInvariant()}.frag",
            name.ToUpperInvariant(),
            $"JOINTS {(figure ? Mesh.MaxJoints : 1)}",
            $"SHADOW_TAPS {(!shadows ? 0 : quality == Quality.Fine ? 6 : 1)}"
        );
    }
}
