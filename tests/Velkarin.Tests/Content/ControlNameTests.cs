using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Velkarin.Content.Documents;
using Velkarin.Content.Texts;
using Velkarin.Game;

namespace Velkarin.Tests.Content;

/// <summary>
/// The screens and the code that drives them meet on the names of <see cref="ControlNames"/>: every name there is
/// given by a screen, and the playtest tool and the tutorial find controls by those names, never by a string.
/// </summary>
public sealed partial class ControlNameTests
{
    /// <summary>The folders whose code finds the screens' controls by name.</summary>
    static readonly string[] Drivers =
    [
        Path.Combine("tools", "Velkarin.Playtest"),
        Path.Combine("src", "Velkarin.Game", "Tutorial"),
    ];

    /// <summary>The folders of the playtest tool that play the game; its galleries draw their own sheets of widgets.</summary>
    static readonly string[] Players = ["Journeys", "Steps", "Monkey", "Benches", "Driving", "Accounts", "Services"];

    /// <summary>Every name, and every helper that builds names from data, is used by a screen's builder, or by the
    /// documents that name their widgets; <see cref="ControlNames.Path"/> only joins names, and no screen builds
    /// the <see cref="ControlNames.FriendNpc"/> that a lesson looks for.</summary>
    [Fact]
    public void EveryNameIsGivenByAScreen()
    {
        var builders = SourceFiles(Path.Combine("src", "Velkarin.Content"), Path.Combine("src", "Velkarin.Game"))
            .Where(file => !IsUnder(file, Drivers[1]) && Path.GetFileName(file) != "ControlNames.cs")
            .Select(File.ReadAllText)
            .ToList();
        var named = DocumentStrings().ToHashSet();
        var aliases = Aliases();
        var unbuilt = typeof(ControlNames)
            .GetMembers(BindingFlags.Public | BindingFlags.Static)
            .Where(member => member is FieldInfo or MethodInfo { IsSpecialName: false })
            .Select(member => member.Name)
            .Distinct()
            .Where(name => name is not (nameof(ControlNames.Path) or nameof(ControlNames.FriendNpc)))
            .Where(name =>
                !builders.Any(code =>
                    Mentions(code, $"ControlNames.{name}")
                    || aliases.TryGetValue(name, out var key) && Mentions(code, $"TextKeys.{key}")
                )
                && !(
                    typeof(ControlNames).GetField(name)?.GetRawConstantValue() is string value && named.Contains(value)
                )
            );
        None(unbuilt);
    }

    [Fact]
    public void TheDriversNameNoControlByAString()
    {
        var names = ControlNameValues().Except(TextTables.Entries().Select(entry => entry.Key)).ToHashSet();
        var literals = Drivers
            .SelectMany(folder => SourceFiles(folder))
            .SelectMany(file =>
                File.ReadAllLines(file)
                    .Select((line, index) => (File: file, Line: index + 1, Text: line))
                    .Where(line => !line.Text.TrimStart().StartsWith("//", StringComparison.Ordinal))
            )
            .SelectMany(line =>
                NameCall()
                    .Matches(line.Text)
                    .Select(match => match.Groups["name"].Value)
                    .Concat(
                        IsPlayer(line.File)
                            ? Literal()
                                .Matches(line.Text)
                                .Select(match => match.Groups["text"].Value)
                                .Where(names.Contains)
                            : []
                    )
                    .Select(name => $"\"{name}\" at {Path.GetFileName(line.File)}:{line.Line}")
            );
        None(literals);
    }

    /// <summary>The tutorial's own code opens scenes whose names are those of the buttons that lead there.</summary>
    static bool IsPlayer(string file) => Players.Any(folder => IsUnder(file, Path.Combine(Drivers[0], folder)));

    static bool Mentions(string code, string member) => Regex.IsMatch(code, $@"(?<![\w.]){Regex.Escape(member)}(?!\w)");

    /// <summary>The names that are the key of their control's label, by the name of their constant.</summary>
    static Dictionary<string, string> Aliases() =>
        AliasLine()
            .Matches(File.ReadAllText(Path.Combine(Root, "src", "Velkarin.Game", "ControlNames.cs")))
            .ToDictionary(match => match.Groups["name"].Value, match => match.Groups["key"].Value);

    static IEnumerable<string> ControlNameValues() =>
        typeof(ControlNames)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (string)field.GetRawConstantValue()!);

    static IEnumerable<string> DocumentStrings() =>
        CompiledCode.Documents.SelectMany(name => Strings(JsonNode.Parse(GameDocuments.Read(name))));

    static IEnumerable<string> Strings(JsonNode? node) =>
        node switch
        {
            JsonObject record => record.SelectMany(field => Strings(field.Value)),
            JsonArray list => list.SelectMany(Strings),
            JsonValue value when value.TryGetValue<string>(out var text) => [text],
            _ => [],
        };

    static void None(IEnumerable<string> faults)
    {
        var all = faults.ToList();
        Assert.True(all.Count == 0, string.Join('\n', all));
    }

    static bool IsUnder(string file, string folder) =>
        file.StartsWith(Path.Combine(Root, folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    static IEnumerable<string> SourceFiles(params string[] folders) =>
        folders.SelectMany(folder =>
            Directory
                .EnumerateFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories)
                .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
        );

    static readonly string Root = FindRoot();

    static string FindRoot()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root.GetFiles("*.slnx").Length == 0)
            root = root.Parent ?? throw new DirectoryNotFoundException("No solution above the tests");
        return root.FullName;
    }

    /// <summary>A call that finds or taps a control, given a string as it stands or built in place.</summary>
    [GeneratedRegex(
        @"(?<![\w.])(?:\w+\.)?(?:Tap|DoubleTap|TapNow|TryTap|CanReach|Named|Find|FindObject|Dismiss|Descendant|Child)\(\s*\$?""(?<name>[^""]*)"""
    )]
    private static partial Regex NameCall();

    [GeneratedRegex(@"(?<![\w$@""])""(?<text>(?:[^""\\]|\\.)*)""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"const string (?<name>\w+) = TextKeys\.(?<key>\w+);")]
    private static partial Regex AliasLine();
}
