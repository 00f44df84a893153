using Silk.NET.OpenGL;

namespace Velkarin.Desktop;

/// <summary>Covers the target with one triangle whose corners the vertex shader derives from gl_VertexID.</summary>
sealed class ScreenTriangle : IDisposable
{
    readonly GL gl;

    // The core profile draws nothing without a vertex array, even an empty one.
    readonly uint vertexArray;

    public ScreenTriangle(GL gl)
    {
        this.gl = gl;
        using var turn = GlGate.Turn(gl);
        vertexArray = gl.GenVertexArray();
    }

    public void Draw()
    {
        using var turn = GlGate.Turn(gl);
        gl.BindVertexArray(vertexArray);
        long started = DriverCalls.Begin();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DriverCalls.End(Shader.DrawingWith, started);
        GlGate.Drew(gl);
    }

    public void Dispose()
    {
        using var turn = GlGate.Turn(gl);
        gl.DeleteVertexArray(vertexArray);
    }
}
