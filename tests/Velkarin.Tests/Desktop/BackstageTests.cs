using Velkarin.Desktop;

namespace Velkarin.Tests.Desktop;

public sealed class BackstageTests
{
    [Fact]
    public async Task WorkRunsOnAThreadOfItsOwnBelowTheRenderersPriorityAndAFailureFaultsItsTask()
    {
        var (caller, callersNice) = (Environment.CurrentManagedThreadId, NiceLevelHere());
        var (thread, name, nice) = await Backstage.Shared.Run(() =>
            (Environment.CurrentManagedThreadId, Thread.CurrentThread.Name, NiceLevel())
        );

        Assert.NotEqual(caller, thread);
        Assert.Equal("Backstage", name);
        if (OperatingSystem.IsLinux())
            Assert.True(nice > callersNice, $"a backstage thread at nice {nice}, above the caller's {callersNice}");

        var failing = Backstage.Shared.Run<int>(() => throw new InvalidOperationException("broken mesh"));
        var failure = await Assert.ThrowsAsync<InvalidOperationException>(() => failing);
        Assert.Equal("broken mesh", failure.Message);
    }

    static int NiceLevelHere() => OperatingSystem.IsLinux() ? NiceLevel() : 0;

    // The nineteenth field of the thread's stat line, counted after the name, which may hold spaces.
    static int NiceLevel()
    {
        var stat = File.ReadAllText("/proc/thread-self/stat");
        return int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[16]);
    }
}
