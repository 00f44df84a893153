using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Velkarin.Desktop;

/// <summary>
/// Threads that build what the frames will need, such as a new scene's meshes, at a lower priority than the renderer's
/// own. A software renderer shades each frame on every core, and a burst of building beside it, at the same priority,
/// would take half of each core from it: the first frames of a new scene would stutter. At a low priority the building
/// runs in what the frames leave over.
/// </summary>
public sealed class Backstage : TaskScheduler
{
    /// <summary>How much less the threads weigh than the renderer's on Linux, where a thread has a nice level of its own.</summary>
    const int Nice = 10;

    public static readonly Backstage Shared = new(Math.Clamp(Environment.ProcessorCount, 1, 16));

    readonly BlockingCollection<Task> queue = [];

    Backstage(int threads)
    {
        for (int i = 0; i < threads; i++)
            new Thread(Work)
            {
                IsBackground = true,
                Priority = ThreadPriority.BelowNormal,
                Name = "Backstage",
            }.Start();
    }

    public override int MaximumConcurrencyLevel => int.MaxValue;

    /// <summary>Runs the work on one of the threads.</summary>
    public Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, this);

    protected override void QueueTask(Task task) => queue.Add(task);

    // Only these threads run the work: one that needs it sooner does it itself, as a mesh's preparation does.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();

    void Work()
    {
        Lower();
        foreach (var task in queue.GetConsumingEnumerable())
            TryExecuteTask(task);
    }

    static void Lower()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = setpriority(PrioProcess, gettid(), Nice);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Then the thread keeps the lower priority that it was started with.
        }
    }

    const int PrioProcess = 0;

    [DllImport("libc", SetLastError = true)]
    static extern int setpriority(int which, int who, int prio);

    [DllImport("libc")]
    static extern int gettid();
}
