namespace Velkarin.Tests;

/// <summary>
/// Reads the string literals that the C# sources write out, for the sweeps that check what the code spells by hand. A
/// constant is copied into the compiled code wherever it is used, so only the sources tell a literal from a constant.
/// </summary>
static class SourceLiterals
{
    /// <summary>A literal, with the words of its line before and after it.</summary>
    public sealed record Literal(string File, int Line, string Value, string Before, string After);

    /// <summary>The repository's root, the folder of the solution.</summary>
    public static readonly string Root = FindRoot();

    /// <summary>The C# files below a folder of the repository, without its build outputs.</summary>
    public static IEnumerable<string> Files(string folder) =>
        Directory
            .EnumerateFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories)
            .Where(file => !IsBuildOutput(Path.GetRelativePath(Root, file)));

    public static IEnumerable<Literal> In(string file)
    {
        var text = File.ReadAllText(file);
        var name = Path.GetRelativePath(Root, file).Replace('\\', '/');
        return Of(text)
            .Select(found =>
            {
                var start = text.LastIndexOf('\n', Math.Max(found.At - 1, 0)) + 1;
                var end = text.IndexOf('\n', found.End) is var stop and >= 0 ? stop : text.Length;
                return new Literal(
                    name,
                    Line(text, found.At),
                    found.Value,
                    text[start..found.At],
                    text[found.End..end].TrimEnd('\r')
                );
            });
    }

    /// <summary>
    /// The plain and verbatim literals of a text, with where each begins and ends, and those inside the holes of interpolated
    /// strings. The words of an interpolated or raw string are not a literal of their own.
    /// </summary>
    public static List<(int At, int End, string Value)> Of(string text)
    {
        var found = new List<(int, int, string)>();
        var at = 0;
        Code(text, ref at, inHole: false, found);
        return found;
    }

    static void Code(string text, ref int at, bool inHole, List<(int, int, string)> found)
    {
        var depth = 0;
        while (at < text.Length)
        {
            var c = text[at];
            if (c == '}' && inHole && depth == 0)
                return;
            if (text.AsSpan(at).StartsWith("//"))
                at = End(text.IndexOf('\n', at));
            else if (text.AsSpan(at).StartsWith("/*"))
                at = End(text.IndexOf("*/", at + 2, StringComparison.Ordinal), 2);
            else if (c == '\'')
                at = CharLiteral(text, at);
            else if (StringStart(text, at) is { } quote)
                at = StringLiteral(text, at, quote, found);
            else
            {
                depth += c switch
                {
                    '{' => 1,
                    '}' => -1,
                    _ => 0,
                };
                at++;
            }
        }

        int End(int index, int length = 0) => index < 0 ? text.Length : index + length;
    }

    /// <summary>Where the first quote of a string stands, when one begins here after its <c>$</c> and <c>@</c>.</summary>
    static int? StringStart(string text, int at)
    {
        var quote = at;
        while (quote < text.Length && text[quote] is '$' or '@')
            quote++;
        return quote < text.Length && text[quote] == '"' && quote - at <= 3 ? quote : null;
    }

    static int CharLiteral(string text, int at)
    {
        var end = at + 1;
        while (end < text.Length && text[end] != '\'')
            end += text[end] == '\\' ? 2 : 1;
        return end + 1;
    }

    static int StringLiteral(string text, int at, int quote, List<(int, int, string)> found)
    {
        var prefix = text[at..quote];
        var quotes = 0;
        while (quote + quotes < text.Length && text[quote + quotes] == '"')
            quotes++;
        if (quotes >= 3)
        {
            var close = text.IndexOf(new string('"', quotes), quote + quotes, StringComparison.Ordinal);
            return close < 0 ? text.Length : close + quotes;
        }

        var (verbatim, interpolated) = (prefix.Contains('@'), prefix.Contains('$'));
        var value = new System.Text.StringBuilder();
        var end = quote + 1;
        while (end < text.Length)
        {
            var c = text[end];
            if (c == '"' && verbatim && end + 1 < text.Length && text[end + 1] == '"')
            {
                value.Append('"');
                end += 2;
            }
            else if (c == '"')
                break;
            else if (c == '\\' && !verbatim)
            {
                value.Append(text, end, Math.Min(2, text.Length - end));
                end += 2;
            }
            else if (interpolated && text.AsSpan(end).StartsWith("{{"))
                end += 2;
            else if (interpolated && c == '{')
            {
                end++;
                Code(text, ref end, inHole: true, found);
                end++;
            }
            else
            {
                value.Append(c);
                end++;
            }
        }
        if (!interpolated)
            found.Add((at, end + 1, value.ToString()));
        return end + 1;
    }

    static int Line(string text, int at) => text.AsSpan(0, at).Count('\n') + 1;

    static bool IsBuildOutput(string path) =>
        path.Split(Path.DirectorySeparatorChar).Any(part => part is "obj" or "bin");

    static string FindRoot()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root.GetFiles("*.slnx").Length == 0)
            root = root.Parent ?? throw new DirectoryNotFoundException("No solution above the tests");
        return root.FullName;
    }
}
