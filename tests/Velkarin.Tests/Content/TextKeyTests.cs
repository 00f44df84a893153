using System.Reflection;
using System.Reflection.Emit;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Velkarin.Content.Documents;
using Velkarin.Content.Texts;
using Velkarin.Game;

namespace Velkarin.Tests.Content;

/// <summary>
/// Every text key that the code asks for, by a constant of <see cref="TextKeys"/> or by a literal, has a text in each
/// language, and every text is asked for by someone: by a literal in the compiled game, content or server, by a
/// string of the documents, or by one of the keys that the code builds from such a name at run time.
/// </summary>
public sealed partial class TextKeyTests
{
    static readonly string[] Documents = CompiledCode.Documents;

    /// <summary>
    /// The keys that the code builds, with <c>#</c> for a number and <c>*</c> for names and numbers joined by
    /// underscores, where a name is a literal, a string of the documents or a member of an enum.
    /// </summary>
    static readonly string[] BuiltKeys =
    [
        // Heroes: names, stories, kinds, skills and substances.
        "*_info#",
        "*Type",
        "*Name",
        "X-*",
        "hero-*-header",
        "hero-*-info",
        "sustance-*",
        "artefactHeader_*",
        "artefactBody_*",
        // Rewards, currencies, runes and their tooltips.
        "*Info",
        "*Drop",
        "*Short",
        "*#Short",
        "*#Info",
        "*RuneSet",
        "*RuneSetInfo",
        "recharge*",
        "creationAbout-*",
        "shop-*-#-title",
        "shop-*-#-info",
        // Campaign, events and quests.
        "*-#-#",
        "*-#-info",
        "*-info",
        "event-*-#",
        "*_title",
        "q_*",
        "*_max",
        "*_win",
        "*_gameInfo",
        // Screens: menu entries, tabs, steps of the tutorial and its speakers.
        "menu*",
        "rosterTab-*",
        "fuseHelp-*",
        "ranking*",
        "ranking*#",
        "tutorial*",
        "speaker*",
        "victory*",
        "jokeHero#",
        "loadingTip#",
        "month#",
        "lvlUp-#",
        "taskOpenCosmus#",
        "q#_*_title",
        "q_mission_*_title",
        "*Match",
        "*Toast",
        "*_Title",
        "*_Body",
        "*Body",
    ];

    /// <summary>The calls that look a text up by a key written out as a literal: the game's and the content's.</summary>
    static readonly Regex Lookup = LookupCall(),
        WidgetLookup = WidgetLookupCall();

    [Fact]
    public void EveryKeyThatTheCodeAsksForHasTextsInEveryLanguage()
    {
        var texts = TextTables.Entries().ToDictionary(entry => entry.Key, entry => entry.Texts);
        var named = typeof(TextKeys)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (File: nameof(TextKeys), Key: (string)field.GetRawConstantValue()!));
        var missing = SourceFiles()
            .SelectMany(file =>
                (file.Contains("Velkarin.Content") ? WidgetLookup : Lookup)
                    .Matches(File.ReadAllText(file))
                    .Select(match => (File: Path.GetFileName(file), Key: match.Groups["key"].Value))
            )
            .Concat(named)
            .Where(use =>
                !texts.TryGetValue(use.Key, out var words)
                || TextTables.Languages.Any(code => string.IsNullOrEmpty(words.GetValueOrDefault(code)))
            )
            .Select(use => $"{use.Key} in {use.File}")
            .Distinct();
        None(missing);
    }

    [Fact]
    public void EveryTextIsReachedByTheCode()
    {
        var names = Literals().Concat(DocumentStrings()).Concat(EnumNames()).ToHashSet();
        var built = BuiltKeys.Select(Pattern).ToList();
        var unreached = TextTables
            .Entries()
            .Where(entry => !names.Contains(entry.Key))
            .Where(entry => !built.Any(pattern => Reaches(pattern, entry.Key, names)))
            .Select(entry => $"{entry.Key} in {entry.File}");
        None(unreached);
    }

    static void None(IEnumerable<string> faults)
    {
        var all = faults.ToList();
        Assert.True(all.Count == 0, string.Join('\n', all));
    }

    static Regex Pattern(string template) =>
        new(
            "^" + Regex.Escape(template).Replace(@"\*", "(?<name>.+)").Replace("\\#", "[0-9]+") + "$",
            RegexOptions.ExplicitCapture
        );

    static bool Reaches(Regex pattern, string key, HashSet<string> names) =>
        pattern.Match(key) is { Success: true } match
        && (
            names.Contains(match.Groups["name"].Value)
            || match.Groups["name"].Value.Split('_').All(part => names.Contains(part) || part.All(char.IsAsciiDigit))
        );

    static IEnumerable<string> SourceFiles()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root.GetFiles("*.slnx").Length == 0)
            root = root.Parent ?? throw new DirectoryNotFoundException("No solution above the tests");
        return ((string[])["Velkarin.Game", "Velkarin.Content"]).SelectMany(project =>
            Directory
                .EnumerateFiles(Path.Combine(root.FullName, "src", project), "*.cs", SearchOption.AllDirectories)
                .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
        );
    }

    static readonly Assembly[] Assemblies =
    [
        typeof(Velkarin.Game.App).Assembly,
        typeof(TextTables).Assembly,
        typeof(Velkarin.Server.GameServer).Assembly,
    ];

    static IEnumerable<string> DocumentStrings() =>
        Documents.SelectMany(name => Strings(JsonNode.Parse(GameDocuments.Read(name))));

    static IEnumerable<string> Strings(JsonNode? node) =>
        node switch
        {
            JsonObject record => record.SelectMany(field => Strings(field.Value).Prepend(field.Key)),
            JsonArray list => list.SelectMany(Strings),
            JsonValue value when value.TryGetValue<string>(out var text) => [text],
            _ => [],
        };

    static IEnumerable<string> EnumNames() =>
        Assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => type.IsEnum).SelectMany(Enum.GetNames);

    static IEnumerable<string> Literals() =>
        Assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .SelectMany(LiteralsOf);

    const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    /// <summary>The strings that a method's compiled code loads.</summary>
    static IEnumerable<string> LiteralsOf(MethodBase method) =>
        CompiledCode.Tokens(method, OperandType.InlineString).Select(method.Module.ResolveString);

    [GeneratedRegex(@"(?<![\w.])App\.T\(""(?<key>[^""{}\\]+)""\s*\)")]
    private static partial Regex LookupCall();

    /// <summary><c>App.T("key")</c>, and the widgets of the theme that take a key first.</summary>
    [GeneratedRegex(
        @"(?<![\w.])(?:App\.T|(?:Ui\.)?(?:Banner|Title|Heading|Line|Body|Caption|Button|MainButton|SmallButton|Tab|ButtonLabel|Toggle))\(""(?<key>[^""{}\\]+)""\s*[,)]"
    )]
    private static partial Regex WidgetLookupCall();
}
