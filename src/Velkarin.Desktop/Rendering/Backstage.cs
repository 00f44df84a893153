using System.Collections.Concurrent;

namespace Velkarin.Desktop;

/// <summary>
/// A few threads of their own that build what the frames will need, such as a new scene's meshes or the pictures of
/// the atlas. A software renderer shades each frame on every core; a burst of building on the shared pool, which adds
/// threads while work waits, would take most of them and make the first frames of a new scene stutter. Here it takes
/// at most half of the cores, and the renderer keeps the rest. The painters have threads of their own, so that a burst
/// of pictures never queues a mesh that a frame waits for.
/// </summary>
public sealed class Backstage : TaskScheduler
{
    public static readonly Backstage Shared = new(Math.Clamp(Environment.ProcessorCount / 2, 1, 8), "Backstage");

    /// <summary>Where the atlas paints its pictures.</summary>
    public static readonly Backstage Painting = new(Math.Clamp(Environment.ProcessorCount / 2, 1, 6), "Painter");

    readonly BlockingCollection<Task> queue = [];

    Backstage(int threads, string name)
    {
        Threads = threads;
        for (int i = 0; i < threads; i++)
            new Thread(Work) { IsBackground = true, Name = name }.Start();
    }

    /// <summary>How many pieces of work run at once.</summary>
    public int Threads { get; }

    public override int MaximumConcurrencyLevel => Threads;

    /// <summary>Runs the work on one of the threads.</summary>
    public Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, this);

    protected override void QueueTask(Task task) => queue.Add(task);

    // Only these threads run the work: one that needs it sooner does it itself, as a mesh's preparation does.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();

    void Work()
    {
        foreach (var task in queue.GetConsumingEnumerable())
            TryExecuteTask(task);
    }
}
