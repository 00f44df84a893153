namespace Velkarin.Engine;

/// <summary>
/// The host's own heap, outside the collector's, where it keeps what it draws with: textures, buffers and bitmaps. What
/// it frees stays with the process until it is given back.
/// </summary>
public interface INativeHeap
{
    /// <summary>Gives the heap's free pages back to the system.</summary>
    void GiveBack();
}

public static class Memory
{
    /// <summary>
    /// What the game's thread may allocate before its young objects are collected: what a frame builds is mostly what
    /// a screen keeps, and each megabyte of it that a collection finds young costs that collection a few milliseconds.
    /// </summary>
    public const long YoungBudget = 1 << 20;

    // The game thread's allocation when the young generations were last collected, and how many times they had been.
    static (long Allocated, int Collections) young = (0, -1);

    static Memory() => World.OnReset(() => young = (0, -1));

    /// <summary>
    /// Collects all the garbage, compacting what lives, and has the host give back what its heap holds free. It stops
    /// every thread for a while, so it belongs under a cover, where no frame that the player sees waits for it: the
    /// next screen then starts from what it needs and not from what the last one left, and the collections in its
    /// frames find what was built under the cover already in the oldest generation.
    /// </summary>
    public static void Settle()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        if (World.IsRunning)
            World.Platform.Find<INativeHeap>()?.GiveBack();
    }

    /// <summary>
    /// Collects the young generations once the game's thread has allocated <see cref="YoungBudget"/> since they last
    /// were. A screen that builds its tiles over a second would otherwise leave them all for one collection, which
    /// stops every thread for tens of milliseconds in a frame that the player sees; in small bites, no frame waits
    /// long. The workers' garbage, which dies young, does not count. Called at the end of each drawn frame.
    /// </summary>
    public static void KeepYoungSmall()
    {
        var (allocated, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(1));
        if (collections != young.Collections)
            young = (allocated, collections);
        else if (allocated - young.Allocated >= YoungBudget)
        {
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
            young = (allocated, GC.CollectionCount(1));
        }
    }
}
