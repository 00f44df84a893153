using System.Diagnostics;

namespace Velkarin.Tests.Engine;

public class QueuedWriteTests : EngineTest
{
    /// <summary>
    /// Makes the temporary file of <paramref name="name"/> a pipe, so that the writer, opening it, waits there until
    /// the test reads it: the queue can be looked at while the writer is held.
    /// </summary>
    string Hold(string name)
    {
        string pipe = Data.PathOf(name) + ".tmp";
        using var made = Process.Start("mkfifo", [pipe]);
        made.WaitForExit();
        Assert.Equal(0, made.ExitCode);
        return pipe;
    }

    /// <summary>
    /// Starts another program that reads the pipe, which lets the writer held there go on. The runtime's own streams
    /// would lock the pipe against the writer's.
    /// </summary>
    static Process Release(string pipe) =>
        Process.Start(new ProcessStartInfo("cat", [pipe]) { RedirectStandardOutput = true })!;

    string OnDisk(string name) => File.ReadAllText(Data.PathOf(name));

    /// <summary>Lets the writer go through every pipe that may still hold it, and waits for its writes.</summary>
    static void LetGo(string[] pipes)
    {
        var readers = pipes.Select(Release).ToList();
        DataFolder.FinishWrites();
        foreach (var reader in readers)
        {
            reader.Kill();
            reader.Dispose();
        }
    }

    [Fact]
    public void WritesAreDoneInTheOrderGivenAndANewerOneReplacesOneStillWaiting()
    {
        string[] held = [Hold("first"), Hold("third")];
        try
        {
            Data.WriteTextLater("first", "1");
            Data.WriteTextLater("second", "old");
            Data.WriteTextLater("third", "3");
            Data.WriteTextLater("second", "new");
            Data.WriteTextLater("direct", "queued");
            Data.WriteText("direct", "written at once");

            Assert.Equal("new", Data.ReadText("second"));
            Assert.True(Data.Exists("second"));
            Assert.False(File.Exists(Data.PathOf("second")));
            using (var reader = Release(held[0]))
                reader.WaitForExit();
            // The writer, at the third file now, would have written the second by now had it come first.
            Thread.Sleep(300);
            Assert.False(File.Exists(Data.PathOf("second")));
        }
        finally
        {
            LetGo(held);
        }
        Assert.Equal(("new", "written at once"), (OnDisk("second"), OnDisk("direct")));
    }

    [Fact]
    public void TheWritesStillWaitingAreDoneWhenTheWorldEndsOrTheFolderIsLetGo()
    {
        for (int i = 0; i < 20; i++)
            Data.WriteTextLater($"progress/{i}", $"kill {i}");
        Restart();
        Assert.All(Enumerable.Range(0, 20), i => Assert.Equal($"kill {i}", OnDisk($"progress/{i}")));

        var held = Data.Lock();
        Data.WriteTextLater("progress/0", "closed");
        held.Dispose();
        Assert.Equal("closed", OnDisk("progress/0"));
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldFileWholeAndIsLoggedOnTheGamesThread()
    {
        Data.WriteText("quests", "old");
        // A write into the temporary file fails halfway, as on a full disk.
        File.CreateSymbolicLink(Data.PathOf("quests.tmp"), "/dev/full");
        Data.WriteTextLater("quests", "new", "the quests were not saved");
        Data.WriteTextLater("tutorial", "next");

        DataFolder.FinishWrites();
        Assert.Equal(("old", "next"), (Data.ReadText("quests"), OnDisk("tutorial")));
        var warning = Assert.Single(Logged.Entries, entry => entry.Level == LogLevel.Warning);
        Assert.Equal("the quests were not saved", warning.Text);
    }
}
