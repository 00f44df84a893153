using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velkarin.Desktop;

/// <summary>
/// Takes photos on a thread of its own, with an OpenGL context, shaders and meshes of its own, so that a frame never
/// waits for a photo and a photo never waits for a frame. The same renderer at the same quality takes them, so a photo
/// taken here is the one the drawing thread would take.
/// </summary>
/// <remarks>
/// It opens on its own thread, while the game starts. Where its context cannot be made current there, or its renderer
/// cannot be made, it refuses all work, and the photos are taken on the drawing thread.
/// </remarks>
public sealed class Studio : IDisposable
{
    readonly BlockingCollection<(Action Run, Action Refuse, SceneLight Light)> work = [];
    readonly TaskCompletionSource<bool> opened = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly Lock gate = new();
    readonly Thread thread;
    readonly TimeSpan idleBeforeLettingGo;
    Programs? programs;
    Kit? kit;
    bool closed;
    bool tookLarge;

    /// <param name="open">Makes the studio's context current on the calling thread, and gives its functions.</param>
    /// <param name="close">Lets go of the context on the calling thread, once all made with it is gone.</param>
    /// <param name="idle">How long the studio keeps its renderer without work: two seconds unless told.</param>
    public Studio(Func<GL> open, Action close, Quality quality, TimeSpan? idle = null)
    {
        idleBeforeLettingGo = idle ?? TimeSpan.FromSeconds(2);
        thread = new(() => Work(open, close, quality)) { IsBackground = true, Name = "Photos" };
        thread.Start();
    }

    /// <summary>Whether it takes work: it is open, or still opening.</summary>
    public bool IsOpen
    {
        get
        {
            lock (gate)
                return !closed;
        }
    }

    /// <summary>Whether it opened, once it has tried.</summary>
    public Task<bool> Opened => opened.Task;

    public bool IsOwnThread => Environment.CurrentManagedThreadId == thread.ManagedThreadId;

    /// <summary>Does the job on the studio's thread. Its result is null when the studio refused it.</summary>
    /// <param name="light">What the game's scene light was where the job was asked for, for the photos it takes.</param>
    public Task<T?> Run<T>(Func<T?> job, SceneLight? light = null)
        where T : class
    {
        var done = new TaskCompletionSource<T?>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (gate)
        {
            if (closed)
                return Task.FromResult<T?>(null);
            work.Add((Do, () => done.TrySetResult(null), light ?? SceneLight.Neutral));
        }
        return done.Task;

        void Do()
        {
            try
            {
                done.TrySetResult(job());
            }
            catch (Exception exception)
            {
                done.TrySetException(exception);
            }
        }
    }

    /// <summary>
    /// Takes a photo here, waiting for it on any other thread, in the <paramref name="light"/> that the drawing thread
    /// read. On the studio's own thread it is taken in the light of the job that takes it.
    /// </summary>
    /// <exception cref="InvalidOperationException">The studio did not open.</exception>
    internal SKImage Take(Photo photo, int width, int height, SceneLight light)
    {
        if (IsOwnThread)
        {
            tookLarge |= Darkroom.IsLarge(width, height);
            return kit!.Darkroom.Take(photo, width, height);
        }
        return Run(() => kit!.Darkroom.Take(photo, width, height), light).Result
            ?? throw new InvalidOperationException("The studio takes no photos.");
    }

    /// <summary>Refuses the work that waits, lets the photo under way finish, and closes.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            work.CompleteAdding();
        }
        thread.Join();
        work.Dispose();
    }

    void Work(Func<GL> open, Action close, Quality quality)
    {
        GL? gl = null;
        try
        {
            gl = open();
            // Made once, every one compiled and drawn with in every state now, while the game starts: a photo of a
            // screen opened later then waits for none, however often the renderer around them goes and is made again.
            programs = new(gl, quality);
            programs.CompileAll();
            kit = new(gl, programs, quality);
            Rehearsal.Take(kit.Darkroom.Take, quality);
            Rehearsal.DrawQuads(gl, programs.Quads, output: null);
            Shader.Prepared(true);
            // The rehearsal's large photos leave what a cover's leaves, which goes as it does after a cover.
            LetGoNow();
            opened.SetResult(true);
        }
        catch (Exception exception)
        {
            Log.Info($"Photos are taken while drawing, for they have no context of their own: {exception.Message}");
            Refuse();
        }
        if (programs is not null)
            TakeWork(gl!, programs, quality);
        LetGo();
        programs?.Dispose();
        if (gl is not null)
            close();
    }

    // Photos come in bursts, when a screen shows new heroes. Between them the renderer would only hold memory, so it
    // goes once the studio has been idle a while and is made again for the next photo; the heap is then given back, as
    // what the renderer freed would otherwise stay in the process. A renderer that cannot be made, or fails between
    // photos, closes the studio, and what waits is refused and taken while drawing.
    void TakeWork(GL gl, Programs programs, Quality quality)
    {
        while (!work.IsCompleted)
        {
            if (!work.TryTake(out var job, kit is null ? Timeout.InfiniteTimeSpan : idleBeforeLettingGo))
            {
                LetGoNow();
                continue;
            }
            // Closing: the window that asked is going, and may no longer take photos or keep what they paint.
            if (!IsOpen)
            {
                job.Refuse();
                continue;
            }
            try
            {
                kit ??= new(gl, programs, quality);
                kit.Scenes.Light = job.Light;
                tookLarge = false;
                job.Run();
                kit.Scenes.NextFrame();
                if (tookLarge && work.Count == 0)
                    LetGoNow();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "The studio's renderer failed; photos are taken while drawing from now on.");
                job.Refuse();
                Refuse();
                return;
            }
        }
    }

    // A photo as large as the screen, such as a loading cover's, comes alone while a screen is being built: the
    // renderer would hold its scene and film beside the frame's new meshes until it had been idle a while.
    void LetGoNow()
    {
        LetGo();
        NativeHeap.GiveBack();
    }

    void LetGo()
    {
        kit?.Dispose();
        kit = null;
    }

    void Refuse()
    {
        lock (gate)
        {
            closed = true;
            if (!work.IsAddingCompleted)
                work.CompleteAdding();
        }
        opened.TrySetResult(false);
        foreach (var (_, refuse, _) in work.GetConsumingEnumerable())
            refuse();
    }

    /// <summary>
    /// The renderer that photos are taken with, made in the studio's context with the programs that the studio keeps
    /// while it is open.
    /// </summary>
    sealed class Kit : IDisposable
    {
        public Kit(GL gl, Programs programs, Quality quality)
        {
            Scenes = new(gl, programs, quality, foresees: false);
            Darkroom = new(gl, quality, programs.Quads, Scenes);
        }

        public SceneRenderer Scenes { get; }
        public Darkroom Darkroom { get; }

        public void Dispose() => Scenes.Dispose();
    }
}
