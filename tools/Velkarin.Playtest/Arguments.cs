using System.Globalization;

namespace Velkarin.Playtest;

/// <summary>A command line: a command, what it is about, and options that each take a value.</summary>
sealed class Arguments(string[] words)
{
    public string Command => words.FirstOrDefault() ?? "";
    public string? Subject => words is [_, var subject, ..] && !subject.StartsWith("--") ? subject : null;

    public (int Width, int Height) Size =>
        (Text("size") ?? "1280x720").Split('x') is [var width, var height]
            ? (Parse(width), Parse(height))
            : throw new FormatException("--size takes a size like 1280x720.");

    public string? Text(string option) => words.SkipWhile(word => word != $"--{option}").Skip(1).FirstOrDefault();

    public int? Number(string option) => Text(option) is { } text ? Parse(text) : null;

    static int Parse(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
