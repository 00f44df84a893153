using Velkarin.Desktop;

namespace Velkarin.Tests.Desktop;

public sealed class BesideTheFramesTests
{
    [Fact]
    public void ALoweredThreadAndTheThreadsThatItStartsYieldToTheFramesAndTheOthersDoNot()
    {
        if (!OperatingSystem.IsLinux())
            return;
        int before = Niceness(ThreadId());
        (int Lowered, int Started) seen = default;
        var worker = new Thread(() =>
        {
            BesideTheFrames.LowerThisThread();
            int started = 0;
            // What a lowered thread starts, such as a renderer's own threads, works beside the frames with it.
            var child = new Thread(() => started = Niceness(ThreadId()));
            child.Start();
            child.Join();
            seen = (Niceness(ThreadId()), started);
        });
        worker.Start();
        worker.Join();

        Assert.True(seen.Lowered > before, $"lowered to {seen.Lowered} from {before}");
        Assert.Equal(seen.Lowered, seen.Started);
        Assert.Equal(before, Niceness(ThreadId()));
    }

    [Fact]
    public async Task PicturesArePaintedLoweredAndMeshesThatAFrameMayWaitForAreNot()
    {
        if (!OperatingSystem.IsLinux())
            return;
        int normal = Niceness(ThreadId());
        Assert.True(await Backstage.Painting.Run(() => Niceness(ThreadId())) > normal);
        Assert.Equal(normal, await Backstage.Shared.Run(() => Niceness(ThreadId())));
    }

    /// <summary>The thread's niceness as the kernel tells it, the 19th of its fields.</summary>
    static int Niceness(int thread)
    {
        var stat = File.ReadAllText($"/proc/self/task/{thread}/stat");
        // The name, in parentheses, may hold spaces; the fields after it do not.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return int.Parse(fields[16]);
    }

    static int ThreadId() =>
        int.Parse(Path.GetFileName(Directory.ResolveLinkTarget("/proc/thread-self", false)!.FullName));
}
