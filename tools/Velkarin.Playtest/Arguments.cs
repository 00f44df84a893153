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
