/*
 * Turns quads into four vertices each in an array and streams them to the GPU, one indexed draw
 * for each run that shares a texture. Begin sets the matrix and state, Add fills the array, and
 * Flush draws and empties it. Add also flushes when the texture changes or the array is full, but
 * the last quads wait for a further Begin or Flush.
 */
using Silk.NET.OpenGL;

namespace Velkarin.Desktop;

/// <summary>Gathers quads and draws them in order, in as few calls as their textures allow.</summary>
sealed class QuadBatch : IDisposable
{
    const int Capacity = 2048;

    /// <param name="Style">A glyph's edge and sharpness (negative for a grey sprite), the place in a shine, and its brightness.</param>
    readonly record struct Vertex(Vector3 Position, Vector2 Uv, Vector4 Tint, Vector4 Style) : IVertex
    {
        public static ReadOnlySpan<int> Layout => [3, 2, 4, 4];
    }

    readonly GL gl;
    readonly Shader plain,
        styled;
    readonly VertexArray<Vertex> array;
    readonly Vertex[] vertices = new Vertex[Capacity * 4];
    int count;
    bool anyStyled;
    Texture? sheet;
    Matrix4x4 viewProjection;
    DrawState state;

    public QuadBatch(GL gl)
    {
        this.gl = gl;
        plain = new(gl, "quad.vert", "quad.frag");
        styled = new(gl, "quad.vert", "quad.frag", "STYLED");
        ReadOnlySpan<uint> corners = [0, 1, 2, 0, 2, 3];
        var indices = new uint[Capacity * 6];
        // Six indices step over four vertices: index 7 is 7 / 6 * 4 + corners[1] = 5, the second
        // corner of quad 1.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (uint)(i / 6 * 4) + corners[i % 6];
        array = new(gl, [], indices);
    }

    /// <summary>Draws what has been gathered, and sets how the next quads are drawn.</summary>
    public void Begin(in Matrix4x4 viewProjection, DrawState state)
    {
        // Quads already gathered belong to the old matrix and state, so they go first.
        Flush();
        (this.viewProjection, this.state) = (viewProjection, state);
    }

    public void Add(in Quad quad, in Region region)
    {
        // This precedes the change of sheet, which Flush reads.
        if (count == Capacity || region.Texture != sheet)
            Flush();
        sheet = region.Texture;
        float sharpness = quad.Grey && quad.Sharpness == 0 ? -1 : quad.Sharpness;
        // One styled quad sends the whole batch through the styled program.
        anyStyled |= sharpness != 0 || quad.Shine > 0;
        for (int i = 0; i < 4; i++)
        {
            ref readonly var corner = ref quad.Corners[i];
            vertices[count * 4 + i] = new(
                corner.Position,
                region.At(corner.Uv),
                corner.Color,
                new(quad.Edge, sharpness, corner.Sweep, quad.Shine)
            );
        }
        count++;
    }

    public void Flush()
    {
        // Past this check sheet is not null, since only Add raises count.
        if (count == 0)
            return;
        state.Apply(gl);
        var shader = anyStyled ? styled : plain;
        shader.Use();
        shader.Set("viewProjection", viewProjection);
        shader.Set("sheet", sheet!);
        array.Stream(vertices.AsSpan(0, count * 4));
        array.Draw(count * 6);
        (count, anyStyled) = (0, false);
    }

    public void Dispose()
    {
        array.Dispose();
        plain.Dispose();
        styled.Dispose();
    }
}
