using System.Buffers;

namespace Velkarin.Engine;

/// <summary>
/// Writes files on a thread of its own, one at a time and in the order they were given, so that the game's thread does
/// not wait for the disk. A newer write of a file takes the place of one still waiting for it, at the end of the line;
/// each write is whole or not done at all, as <see cref="DataFolder.WriteBytes"/> does it. A failed write is told as a
/// warning on the game's thread, at the end of a frame or when the writes are finished.
/// </summary>
[KeptBetweenRuns("the writer's thread, and a line of writes that every run leaves empty")]
static class FileWriter
{
    /// <param name="Warning">What is logged when the write fails, or null for the file's name and the failure.</param>
    /// <param name="Bytes">Borrowed from the shared pool, and given back once written or replaced.</param>
    sealed record Write(string Target, string Name, string? Warning, byte[] Bytes, int Length);

    // A plain object, since the thread waits on it for work.
    static readonly object gate = new();
    static readonly List<Write> waiting = [];
    static readonly List<string> failures = [];
    static Write? underWay;
    static Thread? thread;

    /// <summary>Queues the text, encoded as UTF-8, to be written to the file at <paramref name="target"/>.</summary>
    public static void Queue(string target, string name, string? warning, string text)
    {
        var bytes = ArrayPool<byte>.Shared.Rent(System.Text.Encoding.UTF8.GetMaxByteCount(text.Length));
        var write = new Write(target, name, warning, bytes, System.Text.Encoding.UTF8.GetBytes(text, bytes));
        lock (gate)
        {
            DropWaiting(target);
            waiting.Add(write);
            thread ??= StartThread();
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>What the file will hold once its writes are done, or null when none is waiting or under way.</summary>
    public static byte[]? Pending(string target)
    {
        lock (gate)
        {
            var latest = Latest(target);
            return latest?.Bytes.AsSpan(0, latest.Length).ToArray();
        }
    }

    /// <summary>
    /// Drops the writes of a file still waiting and waits for the one under way, before the file is written or
    /// deleted directly: what is done to it last is what it keeps.
    /// </summary>
    public static void Settle(string target)
    {
        lock (gate)
        {
            DropWaiting(target);
            while (underWay?.Target == target)
                Monitor.Wait(gate);
        }
    }

    /// <summary>Waits until every write queued so far is done, then tells those that failed.</summary>
    public static void Finish()
    {
        lock (gate)
            while (waiting.Count > 0 || underWay is not null)
                Monitor.Wait(gate);
        TellFailures();
    }

    /// <summary>Logs the writes that failed since the last call, on the caller's thread.</summary>
    public static void TellFailures()
    {
        string[] failed;
        lock (gate)
        {
            if (failures.Count == 0)
                return;
            failed = [.. failures];
            failures.Clear();
        }
        foreach (var failure in failed)
            Log.Warning(failure);
    }

    static Write? Latest(string target)
    {
        for (int i = waiting.Count - 1; i >= 0; i--)
            if (waiting[i].Target == target)
                return waiting[i];
        return underWay?.Target == target ? underWay : null;
    }

    static void DropWaiting(string target)
    {
        for (int i = waiting.Count - 1; i >= 0; i--)
        {
            if (waiting[i].Target != target)
                continue;
            ArrayPool<byte>.Shared.Return(waiting[i].Bytes);
            waiting.RemoveAt(i);
        }
    }

    static Thread StartThread()
    {
        var started = new Thread(WriteInTurn) { IsBackground = true, Name = "file writer" };
        started.Start();
        return started;
    }

    static void WriteInTurn()
    {
        while (true)
        {
            Write next;
            lock (gate)
            {
                while (waiting.Count == 0)
                    Monitor.Wait(gate);
                (next, underWay) = (waiting[0], waiting[0]);
                waiting.RemoveAt(0);
            }
            var failure = TryWrite(next);
            lock (gate)
            {
                underWay = null;
                if (failure is not null)
                    failures.Add(failure);
                ArrayPool<byte>.Shared.Return(next.Bytes);
                Monitor.PulseAll(gate);
            }
        }
    }

    static string? TryWrite(Write write)
    {
        try
        {
            DataFolder.WriteWhole(write.Target, write.Bytes.AsSpan(0, write.Length));
            return null;
        }
        // Whatever went wrong, the thread lives on for the next write.
        catch (Exception exception)
        {
            return write.Warning ?? $"{write.Name} could not be saved: {exception.Message}";
        }
    }
}
