namespace Velkarin.Playtest;

/// <summary>Collects the log, and the entries in it that mean the game went wrong.</summary>
public sealed class LogWatch : IDisposable
{
    const int Kept = 2000;

    /// <summary>The warnings that tell of missing content, or of a failure that the game let pass.</summary>
    static readonly string[] Alarming =
    [
        Velkarin.Game.Guard.Ignored,
        "not found",
        "No se ha encontrado",
        "has no state",
        "cannot run on an inactive",
    ];

    readonly Queue<LogEntry> entries = [];

    // By design: arena and tower fights name no battle group, and the computer player may draw a locked skill.
    readonly List<string> tolerated = ["Not found BattleGroup: ''", "onSelectEnemy Error"];

    public LogWatch() => Log.Written += Note;

    /// <summary>The latest entries, oldest first.</summary>
    public IReadOnlyCollection<LogEntry> Entries => entries;

    public List<LogEntry> Faults { get; } = [];

    /// <summary>From now on an error that contains this text is what the script is about, and no fault.</summary>
    public void Tolerate(string text) => tolerated.Add(text);

    public bool Has(string text) => entries.Any(entry => entry.Text.Contains(text));

    public void Dispose() => Log.Written -= Note;

    void Note(LogEntry entry)
    {
        entries.Enqueue(entry);
        if (entries.Count > Kept)
            entries.Dequeue();
        bool alarming =
            entry.Level == LogLevel.Error
            || entry.Level == LogLevel.Warning
                && Alarming.Any(text => entry.Text.Contains(text, StringComparison.OrdinalIgnoreCase));
        if (alarming && !tolerated.Exists(entry.ToString().Contains))
            Faults.Add(entry);
    }
}
