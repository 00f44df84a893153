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
}
