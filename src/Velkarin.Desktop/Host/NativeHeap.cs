using System.Runtime.InteropServices;

namespace Velkarin.Desktop;

/// <summary>
/// The C library's heap, where the software renderer keeps every texture and buffer and Skia every bitmap. Freed blocks
/// stay with the thread's arena that made them, counted in the process's memory until they are given back.
/// </summary>
sealed partial class NativeHeap : INativeHeap
{
    static bool unavailable = !OperatingSystem.IsLinux();

    NativeHeap() { }

    /// <summary>The heap as the game sees it, for a change of screen to give back what the last screen freed.</summary>
    public static NativeHeap Instance { get; } = new();

    /// <summary>
    /// Gives the free pages of every arena back to the system, where the C library can: after a burst of work whose
    /// memory is gone, so that the next burst does not start from the last one's high water. It takes a few
    /// milliseconds and locks each arena in turn, so it belongs on a thread that is not drawing, or under a cover.
    /// </summary>
    public static void GiveBack()
    {
        if (unavailable)
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

    void INativeHeap.GiveBack() => GiveBack();

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
