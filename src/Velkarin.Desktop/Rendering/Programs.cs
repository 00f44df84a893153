using Silk.NET.OpenGL;

namespace Velkarin.Desktop;

/// <summary>
/// What a context draws with and keeps for as long as it lives: the quads' batch, the finishing passes and the meshes'
/// shaders. The driver compiles a program when it is linked, and again for each state that it is first drawn in, so a
/// program made again costs all of that again, and one first used in a frame costs that frame.
/// </summary>
sealed class Programs(GL gl, Quality quality) : IDisposable
{
    public QuadBatch Quads { get; } = new(gl);
    public Finisher Finisher { get; } = new(gl);
    public MeshPainter Painter { get; } = new(gl, quality);

    /// <summary>Compiles the next program that is not compiled yet, if any. Returns whether it compiled one.</summary>
    public bool CompileNext() => Painter.CompileNext() || Finisher.CompileNext();

    /// <summary>Compiles every program that is not compiled yet.</summary>
    public void CompileAll()
    {
        while (CompileNext()) { }
    }

    public void Dispose()
    {
        Painter.Dispose();
        Finisher.Dispose();
        Quads.Dispose();
    }
}
