using System.Text.RegularExpressions;

namespace Velkarin.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly partial record struct LogEntry(LogLevel Level, string Text, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {Text}{(Exception is null ? "" : $"\n{Exception}")}";

    /// <summary>The entry without the markup of the game's texts, such as bold and colour, for a terminal or a file.</summary>
    public string Plain => Markup().Replace(ToString(), "");

    [GeneratedRegex(@"</?(?:b|i|u|s|color|size|material|quad|sprite)(?:=[^<>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex Markup();
}

/// <summary>The developer's log. The host decides where entries go.</summary>
public static class Log
{
    /// <summary>Raised for every entry, even while the log is off, so that a crash report has something to tell.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Whether the host should print what is written.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(string text) => Written?.Invoke(new(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new(LogLevel.Error, text));

    public static void Exception(Exception exception, string? context = null) =>
        Written?.Invoke(new(LogLevel.Error, context ?? exception.Message, exception));
}
