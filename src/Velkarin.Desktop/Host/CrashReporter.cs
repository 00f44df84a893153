namespace Velkarin.Desktop;

/// <summary>Remembers the end of the log, to leave it in the data folder when the game cannot go on.</summary>
public sealed class CrashReporter : IDisposable
{
    public const string FileName = "crash.log";

    const int KeptEntries = 100;

    readonly Queue<LogEntry> recent = [];
    readonly DataFolder data;

    public CrashReporter(DataFolder data)
    {
        this.data = data;
        Log.Written += Keep;
    }

    /// <summary>Writes the report, and returns the line that tells the player where it is.</summary>
    public string Report(Exception exception)
    {
        string report;
        lock (recent)
            report = $"{DateTimeOffset.UtcNow:u}\n{exception}\n\nThe end of the log:\n{string.Join('\n', recent)}\n";
        try
        {
            data.WriteText(FileName, report);
            return $"Velkarin has crashed. The details are in {data.PathOf(FileName)}.";
        }
        catch (IOException)
        {
            return $"Velkarin has crashed, and {data.PathOf(FileName)} could not be written.\n{exception}";
        }
    }

    public void Dispose() => Log.Written -= Keep;

    void Keep(LogEntry entry)
    {
        lock (recent)
        {
            if (recent.Count == KeptEntries)
                recent.Dequeue();
            recent.Enqueue(entry);
        }
    }
}
