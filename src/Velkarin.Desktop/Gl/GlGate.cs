using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Velkarin.Desktop;

/// <summary>
/// Lets one thread at a time call OpenGL, whichever context it has current. The frame and the photo studio draw in two
/// contexts on two threads, and a software driver looks into every context of the process whenever one of them reads
/// or writes a texture or buffer, without holding the others still: the frame's upload would then read the studio's
/// half-made work and crash. So each piece of GL work takes a turn here, and none waits for another thread during one.
/// </summary>
/// <remarks>
/// <para>
/// A turn also checks that the functions it is taken for are those of the context current on the calling thread, so
/// that an object of one context is never used in the other, nor on a thread without a context, nor after it closed.
/// </para>
/// <para>
/// The frame that the player watches goes first. A context that works in the background finishes each of its draws
/// within the turn that made it, so that the frame never waits for more than one of them, and it takes its turns as
/// <see cref="Priority"/> allows: a photo's work falls mostly between frames instead of into one.
/// </para>
/// </remarks>
static class GlGate
{
    static readonly Lock turns = new();

    /// <summary>The thread of the frame that is being drawn, or 0 between frames.</summary>
    static volatile int frameThread;

    [ThreadStatic]
    static GL? current;

    [ThreadStatic]
    static bool inBackground;

    /// <summary>When the background may work: while a frame draws, for four milliseconds of it.</summary>
    public static FrameFirst Priority { get; } = new(TimeSpan.FromMilliseconds(4), TimeSpan.FromMilliseconds(30));

    /// <summary>
    /// Notes whose functions reach the context current on the calling thread; null once none is. A context that works
    /// <paramref name="inBackground"/> gives way to the frame.
    /// </summary>
    public static void MadeCurrent(GL? gl, bool inBackground = false) =>
        (current, GlGate.inBackground) = (gl, gl is not null && inBackground);

    /// <summary>Whether these functions reach the context current on the calling thread.</summary>
    public static bool IsCurrent(GL gl) => ReferenceEquals(current, gl);

    /// <summary>A turn for work with these functions. Turns nest.</summary>
    /// <exception cref="InvalidOperationException">Their context is not the one current on this thread.</exception>
    public static TurnScope Turn(GL gl)
    {
        if (!IsCurrent(gl))
            throw new InvalidOperationException(
                $"OpenGL was called on the thread {Environment.CurrentManagedThreadId}, where the context of these objects is not current."
            );
        return Enter();
    }

    /// <summary>A turn for work on contexts themselves: making, destroying, or making one current or not.</summary>
    public static TurnScope Turn() => Enter();

    /// <summary>Marks the calling thread as drawing the frame that the player sees, until disposed.</summary>
    public static FrameScope DrawingFrame()
    {
        Priority.FrameBegan(Stopwatch.GetTimestamp());
        frameThread = Environment.CurrentManagedThreadId;
        return new(drawing: true);
    }

    /// <summary>
    /// Marks the frame being drawn, when called on its thread, as waiting for work that may need a turn in the
    /// background, such as a photo, until disposed.
    /// </summary>
    public static FrameScope FrameWaits() =>
        Environment.CurrentManagedThreadId != frameThread || Priority.FrameWaits(true) ? default : new(drawing: false);

    /// <summary>Ends a draw just made with these functions: in the background it is finished here, in its own turn.</summary>
    public static void Drew(GL gl)
    {
        Shader.Drawing();
        if (inBackground)
            gl.Flush();
    }

    static TurnScope Enter()
    {
        if (turns.IsHeldByCurrentThread)
            return new(turns.EnterScope(), Kind.Other, 0);
        if (inBackground)
            while (!Priority.MayWork(Stopwatch.GetTimestamp()))
                Thread.Sleep(1);
        long asked = Stopwatch.GetTimestamp();
        var scope = turns.EnterScope();
        long now = Stopwatch.GetTimestamp();
        if (inBackground)
            return new(scope, Kind.Background, now);
        if (Environment.CurrentManagedThreadId != frameThread)
            return new(scope, Kind.Other, 0);
        FramePhases.WaitedForTurn(now - asked);
        Priority.FrameCalled(now);
        return new(scope, Kind.Frame, now);
    }

    internal enum Kind
    {
        Other,
        Frame,
        Background,
    }

    /// <summary>A turn, held until disposed.</summary>
    public ref struct TurnScope
    {
        Lock.Scope scope;
        readonly Kind kind;
        readonly long began;

        internal TurnScope(Lock.Scope scope, Kind kind, long began)
        {
            this.scope = scope;
            this.kind = kind;
            this.began = began;
        }

        public void Dispose()
        {
            if (kind == Kind.Frame)
                Priority.FrameCalled(Stopwatch.GetTimestamp());
            else if (kind == Kind.Background)
                Priority.Worked(Stopwatch.GetTimestamp() - began);
            scope.Dispose();
        }
    }

    /// <summary>A frame being drawn, or its wait, until disposed.</summary>
    public readonly ref struct FrameScope(bool drawing)
    {
        readonly bool marked = true;

        public void Dispose()
        {
            if (!marked)
                return;
            if (!drawing)
            {
                Priority.FrameWaits(false);
                return;
            }
            frameThread = 0;
            Priority.FrameEnded();
        }
    }
}
