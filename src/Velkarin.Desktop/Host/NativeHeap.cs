using System.Runtime.InteropServices;

namespace Velkarin.Desktop;

/// <summary>
/// The C library's heap, where the software renderer keeps every texture and buffer and Skia every bitmap. Freed blocks
/// stay with the thread's arena that made them, counted in the process's memory until they are given back.
/// </summary>
public sealed partial class NativeHeap : INativeHeap
{
    /// <summary>Blocks from this size up are mapped on their own, and given back to the system when freed.</summary>
    const int OwnMapping = 4 << 20;

    /// <summary>The C library's number for the size from which a block is mapped on its own.</summary>
    const int MappingThreshold = -3;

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

    /// <summary>
    /// Fixes the size from which a block is mapped on its own. Left alone, the C library raises it each time it frees
    /// such a block, up to 32 megabytes, and the trimming threshold with it, so that the pictures and textures of one
    /// screen go into the heap once one has been freed, and stay there as holes that the next screen's blocks do not
    /// fit: some 15 megabytes more at the process's peak. At a quarter of a megabyte, the renderer's own blocks, taken
    /// and freed every frame, were mapped and unmapped each time, which made the heaviest frames a third slower.
    /// </summary>
    public static void MapLargeBlocksApart()
    {
        if (unavailable)
            return;
        try
        {
            _ = MallocOption(MappingThreshold, OwnMapping);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

    void INativeHeap.GiveBack() => GiveBack();

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallocOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
