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
    /// Waits until the writer opens the pipe, runs <paramref name="meanwhile"/> while it is held there, then reads all
    /// that it writes, which lets it go on.
    /// </summary>
    static void Release(string pipe, Action? meanwhile = null)
    {
        using var reader = new FileStream(pipe, FileMode.Open, FileAccess.Read);
        meanwhile?.Invoke();
        reader.CopyTo(Stream.Null);
    }

    string OnDisk(string name) => File.ReadAllText(Data.PathOf(name));

    [Fact]
    public void WritesAreDoneInTheOrderGivenAndANewerOneReplacesOneStillWaiting()
    {
        var (first, third) = (Hold("first"), Hold("third"));
        Data.WriteTextLater("first", "1");
        Data.WriteTextLater("second", "old");
        Data.WriteTextLater("third", "3");
        Data.WriteTextLater("second", "new");
        Data.WriteTextLater("direct", "queued");
        Data.WriteText("direct", "written at once");

        Assert.Equal("new", Data.ReadText("second"));
        Assert.True(Data.Exists("second"));
        Assert.False(File.Exists(Data.PathOf("second")));
        Release(first);
        // The second file, given again after the third, waits behind it.
        Release(third, () => Assert.False(File.Exists(Data.PathOf("second"))));

        DataFolder.FinishWrites();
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
