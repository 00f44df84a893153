/*
 * Keeps indexed triangles in GPU buffers and draws them, with attribute pointers worked out from
 * the float counts that the vertex type declares. The constructor records the index buffer and the
 * attributes in a vertex array, so a draw needs to bind only that. Stream can replace the vertices
 * later, while the indices stay as they were uploaded.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Velkarin.Desktop;

/// <summary>A vertex made only of floats.</summary>
interface IVertex
{
    /// <summary>How many floats each field holds, in order.</summary>
    static abstract ReadOnlySpan<int> Layout { get; }

    /// <summary>The location of each field in the shader; when empty, a field's index is its location.</summary>
    static virtual ReadOnlySpan<int> Locations => [];
}

/// <summary>Indexed triangles on the GPU.</summary>
sealed unsafe class VertexArray<TVertex> : IDisposable
    where TVertex : unmanaged, IVertex
{
    readonly GL gl;
    readonly uint vertexArray,
        vertexBuffer,
        indexBuffer;
    readonly int indexCount;

    public VertexArray(GL gl, ReadOnlySpan<TVertex> vertices, ReadOnlySpan<uint> indices)
    {
        this.gl = gl;
        using var turn = GlGate.Turn(gl);
        indexCount = indices.Length;
        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Bound before the rest, because the vertex array records the element buffer and the
        // attribute pointers set while it is bound.
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        // Leaves the vertex buffer bound, which each VertexAttribPointer call below captures as
        // its source.
        Upload(vertices, BufferUsageARB.StaticDraw);

        var layout = TVertex.Layout;
        var locations = TVertex.Locations;
        // Counts bytes from the start of a vertex: a layout of 3 and 2 floats gives offsets 0 and
        // 12, and ends at 20, the stride.
        int offset = 0;
        for (int field = 0; field < layout.Length; field++)
        {
            int floats = layout[field];
            uint location = (uint)(locations.IsEmpty ? field : locations[field]);
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location,
                floats,
                VertexAttribPointerType.Float,
                normalized: false,
                (uint)sizeof(TVertex),
                (void*)offset
            );
            offset += floats * sizeof(float);
        }
        Debug.Assert(offset == sizeof(TVertex), "The layout must cover the whole vertex.");
    }

    /// <summary>Replaces the vertices with fresh storage, so draws still in flight are not waited for.</summary>
    public void Stream(ReadOnlySpan<TVertex> vertices) => Upload(vertices, BufferUsageARB.StreamDraw);

    public void Draw() => Draw(indexCount);

    /// <summary>
    /// Draws from the first index on, so a smaller count draws only the leading triangles; it must
    /// not exceed the indices uploaded.
    /// </summary>
    public void Draw(int indices)
    {
        using var turn = GlGate.Turn(gl);
        gl.BindVertexArray(vertexArray);
        long started = DriverCalls.Begin();
        gl.DrawElements(PrimitiveType.Triangles, (uint)indices, DrawElementsType.UnsignedInt, null);
        DriverCalls.End(Shader.DrawingWith, started);
        GlGate.Drew(gl);
    }

    public void Dispose()
    {
        using var turn = GlGate.Turn(gl);
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    /// <summary>
    /// Keeps the buffer's name while replacing its storage, so the recorded attribute pointers stay
    /// valid and the vertex array need not be bound.
    /// </summary>
    void Upload(ReadOnlySpan<TVertex> vertices, BufferUsageARB usage)
    {
        using var turn = GlGate.Turn(gl);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }
}
