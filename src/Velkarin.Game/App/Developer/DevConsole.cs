/*
 * Collects log entries as short plain lines and draws them in a window over the right half of the
 * screen. Keep runs on each Log.Written event even while the window is hidden, so earlier lines
 * are there when it opens. OnImmediate reads the toggle and draws the queue from oldest to newest.
 */
using System.Text.RegularExpressions;

namespace Velkarin.Game;

/// <summary>
/// The developer's log viewer. It keeps the latest lines of the log and, in a developer's build, shows them over every
/// screen while Control and L toggle it.
/// </summary>
public sealed partial class DevConsole : Component
{
    public const int KeptLines = 24;
    public const int LineLength = 64;
    const float LineHeight = 18;

    readonly Queue<(LogLevel Level, string Text)> lines = new();

    public bool shown;

    public IReadOnlyCollection<(LogLevel Level, string Text)> Lines => lines;

    protected override void OnCreate() => Log.Written += Keep;

    /// <summary>
    /// Without this the event would keep a destroyed console alive and go on filling it.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= Keep;

    void Keep(LogEntry entry)
    {
        foreach (var line in Plain(entry.Text).Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            lines.Enqueue((entry.Level, Shortened(line.Trim())));
            // Each pass adds one line, so removing one is enough to hold the queue at 24.
            if (lines.Count > KeptLines)
                lines.Dequeue();
        }
    }

    protected override void OnImmediate()
    {
        if (!App.isDevMode)
            return;
        if (Input.KeyHeld(Keys.Control) && Input.KeyDown(Keys.L))
            shown = !shown;
        if (!shown)
            return;

        // One row more than the kept lines, plus 24: 18 * 25 + 24 = 474.
        var height = LineHeight * (KeptLines + 1) + 24;
        var inside = Immediate.Window(new(Screen.Width / 2f, 0, Screen.Width / 2f, height), "LOG", Color.Yellow);
        var row = inside with { Height = LineHeight };
        foreach (var (level, text) in lines)
        {
            Immediate.Label(row, text, ColourOf(level));
            row = row with { Y = row.Y + LineHeight };
        }
    }

    static Color ColourOf(LogLevel level) =>
        level switch
        {
            LogLevel.Error => Color.Hex(0xFF6B6B),
            LogLevel.Warning => Color.Yellow,
            _ => Color.White,
        };

    /// <summary>
    /// The ellipsis counts towards the limit: 65 characters become 63 plus the ellipsis, 64 in all.
    /// </summary>
    static string Shortened(string line) => line.Length <= LineLength ? line : line[..(LineLength - 1)] + "…";

    /// <summary>The text without its rich-text tags.</summary>
    public static string Plain(string text) => RichTag().Replace(text, "");

    [GeneratedRegex("</?(b|i|color|size)(=[^>]*)?>")]
    private static partial Regex RichTag();
}
