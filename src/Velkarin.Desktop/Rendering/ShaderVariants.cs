using System.Diagnostics;

namespace Velkarin.Desktop;

/// <summary>
/// The programs of one kind of pass, one for each variant. Each is compiled ahead, one at a time, so that no frame waits
/// for one; one that a frame needs before its turn is compiled then. Compiling counts as the frame's shader work.
/// </summary>
/// <param name="describe">Names a variant's program among the pieces of work of a frame.</param>
sealed class ShaderVariants<TVariant>(
    TVariant[] variants,
    Func<TVariant, Shader> compile,
    Func<TVariant, string> describe
) : IDisposable
    where TVariant : notnull
{
    readonly Dictionary<TVariant, Shader> compiled = [];

    /// <summary>The program of a variant, compiled now if it is not yet.</summary>
    public Shader this[TVariant variant] => compiled.TryGetValue(variant, out var shader) ? shader : Compile(variant);

    /// <summary>Compiles the next variant that is not compiled yet, if any. Returns whether it compiled one.</summary>
    public bool CompileNext()
    {
        foreach (var variant in variants)
            if (!compiled.ContainsKey(variant))
            {
                Compile(variant);
                return true;
            }
        return false;
    }

    public void Dispose()
    {
        foreach (var shader in compiled.Values)
            shader.Dispose();
    }

    Shader Compile(TVariant variant)
    {
        long started = Stopwatch.GetTimestamp();
        var shader = compiled[variant] = compile(variant);
        FramePhases.AsideSince(FramePhase.Shaders, describe(variant), started);
        return shader;
    }
}
