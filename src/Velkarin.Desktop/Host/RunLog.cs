using System.Globalization;
using System.Text;

namespace Velkarin.Desktop;

/// <summary>
/// Where the developer's log goes: the whole of it to a file of the data folder, one file a run and only the last few
/// kept, and to the terminal only what is at least as grave as <see cref="LevelVariable"/> asks, warnings by default.
/// </summary>
public sealed class RunLog : IDisposable
{
    public const string Folder = "logs";
    public const string LevelVariable = "VELKARIN_LOG";
    public const int KeptRuns = 5;

    /// <summary>What is held for the file before it opens, for a start that fails before that.</summary>
    const int MostEarlyLines = 2000;

    readonly DataFolder data;
    readonly LogLevel terminalLevel;
    readonly TextWriter terminal;
    readonly List<string> early = [];
    readonly Lock gate = new();
    StreamWriter? file;

    public RunLog(DataFolder data, TextWriter? terminal = null, string? level = null)
    {
        (this.data, this.terminal) = (data, terminal ?? Console.Error);
        terminalLevel = ParseLevel(level ?? Environment.GetEnvironmentVariable(LevelVariable));
        Log.Written += Write;
    }

    /// <summary>This run's file, once <see cref="Open"/> has made it.</summary>
    public string? FilePath { get; private set; }

    /// <summary>Starts this run's file with what was written before, and removes all but the last few runs' files.</summary>
    public void Open()
    {
        try
        {
            var folder = data.PathOf(Folder);
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, $"{DateTime.Now:yyyy-MM-dd_HH-mm-ss-fff}.log");
            var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
            lock (gate)
            {
                file = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
                early.ForEach(file.WriteLine);
                early.Clear();
                FilePath = path;
            }
            RemoveOldRuns(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            terminal.WriteLine($"Warning: the log cannot be written to the data folder. {exception.Message}");
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    /// <summary>"info" prints everything, "error" only errors; anything else, or nothing, warnings and errors.</summary>
    static LogLevel ParseLevel(string? name) =>
        Enum.TryParse<LogLevel>(name, ignoreCase: true, out var level) && Enum.IsDefined(level)
            ? level
            : LogLevel.Warning;

    void Write(LogEntry entry)
    {
        var line = Line(entry);
        lock (gate)
        {
            if (file is null && early.Count < MostEarlyLines)
                early.Add(line);
            else
                file?.WriteLine(line);
        }
        if (Log.Enabled && entry.Level >= terminalLevel)
            terminal.WriteLine(entry.Plain);
    }

    static string Line(LogEntry entry) =>
        $"{DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)} {entry.Plain}";

    static void RemoveOldRuns(string folder)
    {
        foreach (var old in Directory.GetFiles(folder, "*.log").Order(StringComparer.Ordinal).SkipLast(KeptRuns))
        {
            try
            {
                File.Delete(old);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A file that another program holds open goes with a later run.
            }
        }
    }
}
