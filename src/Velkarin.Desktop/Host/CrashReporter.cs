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

    /// <summary>Writes the report, and says where it is, or that it could not be written.</summary>
    public CrashReport Report(Exception exception, FailureWords? words = null)
    {
        words ??= FailureWords.English;
        string report;
        lock (recent)
            report = $"{DateTimeOffset.UtcNow:u}\n{exception}\n\nThe end of the log:\n{string.Join('\n', recent)}\n";
        try
        {
            data.WriteText(FileName, report);
            return new(FailureWords.Fill(words.Crashed, data.PathOf(FileName)), Written: true);
        }
        catch (IOException)
        {
            return new(FailureWords.Fill(words.CrashNotWritten, data.PathOf(FileName)), Written: false);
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

/// <summary>The line that tells the player where the report is; without a report, the cause must be told as well.</summary>
public sealed record CrashReport(string Summary, bool Written);
