using System.Runtime.InteropServices;

namespace Velkarin.Desktop;

/// <summary>
/// Lets the threads that work beside the frames, painting pictures, building meshes and compiling code, yield the
/// cores to those that draw a frame. A software renderer shades each frame on every core and waits for the
/// last of its threads, so one core taken by a painter or the compiler for a few milliseconds of a frame makes all of
/// it that much later. A new player's first minutes have the most of such work, as every picture is painted for the
/// first time and the runtime compiles the hottest code again. Such a thread runs at a lower priority, and so takes
/// the cores that the renderer leaves, which it does between its passes and frames. Only work that no frame waits for
/// is lowered so: the studio, whose photo a frame may wait for, keeps its priority. Where the system gives a thread's
/// priority no meaning, it runs as before.
/// </summary>
public static partial class BesideTheFrames
{
    /// <summary>
    /// The niceness of such a thread: the kernel then gives it about a tenth of a core that a frame's thread also
    /// wants, and the whole core when no frame wants it.
    /// </summary>
    const int Niceness = 10;

    /// <summary>The beginning of the names of the runtime's own threads that compile the hottest code again.</summary>
    const string RuntimeCompiler = ".NET Tiered";

    const string Tasks = "/proc/self/task";
    const int PrioProcess = 0;

    static readonly TimeSpan WatchEvery = TimeSpan.FromMilliseconds(500);
    static readonly Lock gate = new();
    static Timer? watch;
    static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>Lowers the calling thread, and every thread that it starts from now on, to work beside the frames.</summary>
    public static void LowerThisThread()
    {
        if (Thread.CurrentThread.Priority > ThreadPriority.BelowNormal)
            Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
        if (!unavailable)
            Lower(CurrentThread());
    }

    /// <summary>
    /// Watches for the runtime's threads that compile hot code again, which come and go as the game runs, and lowers
    /// each as it comes; lowering one again changes nothing.
    /// </summary>
    public static void WatchTheRuntime()
    {
        if (unavailable)
            return;
        lock (gate)
            watch ??= new Timer(_ => LowerTheRuntimesCompilers(), null, TimeSpan.Zero, WatchEvery);
    }

    static void LowerTheRuntimesCompilers()
    {
        lock (gate)
        {
            if (unavailable)
                return;
            try
            {
                foreach (var folder in Directory.EnumerateDirectories(Tasks))
                    if (int.TryParse(Path.GetFileName(folder), out int thread) && IsCompiler(folder))
                        Lower(thread);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Without the threads' list there is nothing to lower; the timer's thread must not fail.
                unavailable = true;
            }
        }
    }

    static bool IsCompiler(string folder)
    {
        try
        {
            return File.ReadAllText(Path.Combine(folder, "comm")).StartsWith(RuntimeCompiler, StringComparison.Ordinal);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // It ended between the listing and the reading.
            return false;
        }
    }

    static void Lower(int thread)
    {
        try
        {
            _ = SetPriority(PrioProcess, thread, Niceness);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

    static int CurrentThread()
    {
        try
        {
            return ThreadId();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
            return 0;
        }
    }

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int ThreadId();
}
