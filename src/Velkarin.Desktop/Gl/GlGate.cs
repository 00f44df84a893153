using Silk.NET.OpenGL;

namespace Velkarin.Desktop;

/// <summary>
/// Lets one thread at a time call OpenGL, whichever context it has current. The frame and the photo studio draw in two
/// contexts on two threads, and a software driver looks into every context of the process whenever one of them reads
/// or writes a texture or buffer, without holding the others still: the frame's upload would then read the studio's
/// half-made work and crash. So each piece of GL work takes a turn here, and none waits for another thread during one.
/// </summary>
/// <remarks>
/// A turn also checks that the functions it is taken for are those of the context current on the calling thread, so
/// that an object of one context is never used in the other, nor on a thread without a context, nor after it closed.
/// </remarks>
static class GlGate
{
    static readonly Lock turns = new();

    [ThreadStatic]
    static GL? current;

    /// <summary>Notes whose functions reach the context current on the calling thread; null once none is.</summary>
    public static void MadeCurrent(GL? gl) => current = gl;

    /// <summary>Whether these functions reach the context current on the calling thread.</summary>
    public static bool IsCurrent(GL gl) => ReferenceEquals(current, gl);

    /// <summary>A turn for work with these functions. Turns nest.</summary>
    /// <exception cref="InvalidOperationException">Their context is not the one current on this thread.</exception>
    public static Lock.Scope Turn(GL gl)
    {
        if (!IsCurrent(gl))
            throw new InvalidOperationException(
                $"OpenGL was called on the thread {Environment.CurrentManagedThreadId}, where the context of these objects is not current."
            );
        return turns.EnterScope();
    }

    /// <summary>A turn for work on contexts themselves: making, destroying, or making one current or not.</summary>
    public static Lock.Scope Turn() => turns.EnterScope();
}
