using System.Globalization;

namespace Velkarin.Playtest;

/// <summary>
/// A command line: a command, what it is about, and options that each take a value. A word it cannot take ends the
/// run before anything starts, with a <see cref="FormatException"/> that says in one line what is wrong.
/// </summary>
public sealed class Arguments
{
    /// <summary>The options that take a whole number, with the least and the most that each takes.</summary>
    static readonly Dictionary<string, (int Least, int Most)> Numbers = new()
    {
        ["seed"] = (int.MinValue, int.MaxValue),
        ["count"] = (1, int.MaxValue),
        ["seconds"] = (1, int.MaxValue),
        ["turns"] = (0, int.MaxValue),
    };

    static readonly string[] Texts = ["shots", "only", "lang", "size"];

    /// <summary>The languages that the game speaks, which `--lang` chooses between.</summary>
    static readonly string[] Languages = ["en", "es"];

    /// <summary>The commands that a player of the tool gives, with what each needs named after it, if anything.</summary>
    static readonly Dictionary<string, string?> Commands = new()
    {
        ["journey"] = "a journey's name (or all)",
        ["gallery"] = "a folder for its pictures",
        ["soak"] = "a kind of soak",
        ["open"] = "a scene",
        ["bench"] = null,
        ["photo-race"] = null,
        ["context-race"] = null,
    };

    /// <summary>Whether the words ask for the list of commands, and nothing else.</summary>
    public static bool AskForHelp(string[] words) => words is [] or ["--help" or "-h" or "help"];

    /// <summary>
    /// Checks the command that a person gives, apart from those that the tool gives itself to the programs it starts.
    /// </summary>
    public static void CheckCommand(string[] words)
    {
        string command = words.FirstOrDefault() ?? "";
        if (!Commands.TryGetValue(command, out var needs))
            throw new FormatException($"There is no command \"{command}\"; --help lists them.");
        if (needs is not null && new Arguments(words).Subject is null)
            throw new FormatException($"{command} needs {needs} after it.");
    }

    /// <summary>A side of a picture larger than this is no screen.</summary>
    const int LargestSide = 16384;

    readonly string[] words;

    public Arguments(string[] words)
    {
        this.words = words;
        for (int at = 1; at < words.Length; at++)
        {
            if (!words[at].StartsWith("--"))
                continue;
            string option = words[at][2..];
            if (!Numbers.ContainsKey(option) && !Texts.Contains(option))
                throw new FormatException($"There is no option --{option}.");
            if (at + 1 == words.Length || words[at + 1].StartsWith("--"))
                throw new FormatException($"--{option} needs a value.");
            at++;
        }
        foreach (var option in Numbers.Keys)
            _ = Number(option);
        _ = Size;
        if (Text("lang") is { } language && !Languages.Contains(language))
            throw new FormatException($"--lang takes {string.Join(" or ", Languages)}, not \"{language}\".");
    }

    public string Command => words.FirstOrDefault() ?? "";
    public string? Subject => words is [_, var subject, ..] && !subject.StartsWith("--") ? subject : null;

    public (int Width, int Height) Size =>
        (Text("size") ?? "1280x720").Split('x') is [var width, var height]
        && Whole(width, 1, LargestSide) is { } w
        && Whole(height, 1, LargestSide) is { } h
            ? (w, h)
            : throw new FormatException(
                $"--size takes a size like 1280x720, each side from 1 to {LargestSide}, not \"{Text("size")}\"."
            );

    public string? Text(string option) => words.SkipWhile(word => word != $"--{option}").Skip(1).FirstOrDefault();

    public int? Number(string option)
    {
        if (Text(option) is not { } text)
            return null;
        var (least, most) = Numbers[option];
        return Whole(text, least, most)
            ?? throw new FormatException(
                $"--{option} takes a whole number from {least.ToString(CultureInfo.InvariantCulture)} to "
                    + $"{most.ToString(CultureInfo.InvariantCulture)}, not \"{text}\"."
            );
    }

    static int? Whole(string text, int least, int most) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long number)
        && number >= least
        && number <= most
            ? (int)number
            : null;
}
