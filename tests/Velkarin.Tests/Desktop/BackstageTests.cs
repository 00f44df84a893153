/*
 * Checks the shared Backstage worker pool: jobs run on its own named threads, no more at a time
 * than it has threads, and an exception reaches whoever awaits the task. Each job counts itself in
 * and out, while InterlockedMax keeps the highest count seen.
 */
using Velkarin.Desktop;

namespace Velkarin.Tests.Desktop;

public sealed class BackstageTests
{
    [Fact]
    public async Task WorkRunsOnItsOwnThreadsNeverMoreAtOnceThanItHasAndAFailureFaultsItsTask()
    {
        var backstage = Backstage.Shared;
        int caller = Environment.CurrentManagedThreadId;
        int running = 0,
            most = 0;
        // Three jobs per thread, so some have to wait and a missing limit would show.
        var work = Enumerable
            .Range(0, backstage.Threads * 3)
            .Select(_ =>
                backstage.Run(() =>
                {
                    int now = Interlocked.Increment(ref running);
                    InterlockedMax(ref most, now);
                    // Keeps a job running long enough for others to overlap with it.
                    Thread.Sleep(5);
                    Interlocked.Decrement(ref running);
                    return (Environment.CurrentManagedThreadId, Thread.CurrentThread.Name);
                })
            )
            .ToList();

        var ran = await Task.WhenAll(work);
        Assert.All(ran, each => Assert.Equal("Backstage", each.Name));
        Assert.DoesNotContain(caller, ran.Select(each => each.CurrentManagedThreadId));
        // The upper bound is the rule being checked; the lower one merely says that something ran,
        // so a slow machine cannot fail it.
        Assert.InRange(most, 1, backstage.Threads);

        var failing = backstage.Run<int>(() => throw new InvalidOperationException("broken mesh"));
        var failure = await Assert.ThrowsAsync<InvalidOperationException>(() => failing);
        Assert.Equal("broken mesh", failure.Message);
    }

    /// <summary>
    /// Retries when another thread got in between. With most at 2 and value 4, a rise to 3 makes
    /// the exchange fail, and the next round replaces 3 with 4; a rise to 5 ends the loop.
    /// </summary>
    static void InterlockedMax(ref int most, int value)
    {
        int seen;
        while (value > (seen = Volatile.Read(ref most)) && Interlocked.CompareExchange(ref most, value, seen) != seen)
        { }
    }
}
