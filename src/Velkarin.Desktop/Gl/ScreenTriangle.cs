using Silk.NET.OpenGL;

namespace Velkarin.Desktop;

/// <summary>Covers the target with one triangle whose corners the vertex shader derives from gl_VertexID.</summary>
sealed class ScreenTriangle(GL gl) : IDisposable
{
    // The core profile draws nothing without a vertex array, even an empty one.
    readonly uint vertexArray = gl.GenVertexArray();

    public void Draw()
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose() => gl.DeleteVertexArray(vertexArray);
}
