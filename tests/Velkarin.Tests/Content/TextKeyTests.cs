using System.Reflection;
using System.Reflection.Emit;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Velkarin.Content.Documents;
using Velkarin.Content.Texts;
using Velkarin.Game;
using Velkarin.Game.Definitions;

namespace Velkarin.Tests.Content;

/// <summary>
/// Every text key that the code asks for, by a constant of <see cref="TextKeys"/>, by one of its helpers or by a
/// literal, has a text in each language, and every text is asked for by someone: by a literal in the compiled game,
/// content or server, by a string of the documents, or by a helper of <see cref="TextKeys"/> that the code calls to
/// build a key from such a name at run time.
/// </summary>
public sealed partial class TextKeyTests
{
    static readonly string[] Documents = CompiledCode.Documents;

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
        var built = Helpers()
            .Where(helper => helper.IsClosed)
            .SelectMany(helper => helper.Keys.Select(key => (File: Named(helper), Key: key)));
        var missing = SourceFiles()
            .SelectMany(file =>
                (file.Contains("Velkarin.Content") ? WidgetLookup : Lookup)
                    .Matches(File.ReadAllText(file))
                    .Select(match => (File: Path.GetFileName(file), Key: match.Groups["key"].Value))
            )
            .Concat(named)
            .Concat(built)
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
        var helpers = Helpers().ToList();
        var code = SourceFiles().Select(File.ReadAllText).ToList();
        var unused = helpers
            .Where(helper => !code.Any(text => Regex.IsMatch(text, $@"\b{Named(helper)}\b")))
            .Select(helper => $"{Named(helper)}, which nothing calls")
            .Distinct()
            .ToList();
        var shapes = helpers.Where(helper => !unused.Contains($"{Named(helper)}, which nothing calls")).ToList();
        names.UnionWith(shapes.Where(helper => helper.IsClosed).SelectMany(helper => helper.Keys));
        var unreached = TextTables
            .Entries()
            .Where(entry => !Reaches(shapes, entry.Key, names, depth: 2))
            .Select(entry => $"{entry.Key} in {entry.File}");
        None(unused.Concat(unreached));
    }

    /// <summary>
    /// A key is written out as a string nowhere: not to <c>App.T</c> or a widget of the theme, nor to a parameter that
    /// holds a key, such as a <c>titleKey</c> or a <c>textKey</c>. It is a constant of <see cref="TextKeys"/> or
    /// comes from one of its helpers, so that the checks above see every key that the code uses.
    /// </summary>
    [Fact]
    public void NoKeyIsWrittenOutAsAString()
    {
        var literals = SourceFiles()
            .Where(file => Path.GetFileName(file) != "TextKeys.cs" && !file.Contains("Velkarin.Rules"))
            .SelectMany(file =>
                LiteralKeys(file, Takers(file.Contains("Velkarin.Content") ? Assemblies[..2] : Assemblies[..1]))
            )
            .Distinct();
        None(literals);
    }

    /// <summary>The methods that a file can call that take a key, by name: the file's own project's, and those below it.</summary>
    static ILookup<string, ParameterInfo[]> Takers(Assembly[] assemblies) =>
        assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .Select(method =>
                (
                    Name: method.IsConstructor ? method.DeclaringType!.Name : method.Name,
                    Parameters: method.GetParameters()
                )
            )
            .Where(method => method.Parameters.Any(parameter => KeyParameter().IsMatch(parameter.Name ?? "")))
            .ToLookup(method => method.Name, method => method.Parameters);

    static IEnumerable<string> LiteralKeys(string file, ILookup<string, ParameterInfo[]> takers)
    {
        var code = File.ReadAllText(file);
        var written = (file.Contains("Velkarin.Content") ? WidgetLookup : Lookup)
            .Matches(code)
            .Select(match => (At: match.Index, Key: match.Groups["key"].Value));
        var passed = KeyCall(takers)
            .Matches(code)
            .SelectMany(match =>
                KeyArguments(takers[match.Groups["name"].Value], Arguments(code, match.Index + match.Length))
                    .Select(key => (At: match.Index, Key: key))
            );
        var chosen = LookupStart()
            .Matches(code)
            .SelectMany(match =>
                Arguments(code, match.Index + match.Length)
                    .Take(1)
                    .SelectMany(argument => TopLevelLiteral().Matches(Flat(argument)))
                    .Select(literal => (At: match.Index, Key: literal.Groups["text"].Value))
            );
        return written
            .Concat(passed)
            .Concat(chosen)
            .Select(use => $"\"{use.Key}\" at {Path.GetFileName(file)}:{code[..use.At].Count(c => c == '\n') + 1}");
    }

    static Regex KeyCall(ILookup<string, ParameterInfo[]> takers) =>
        new($@"(?<![\w])(?<name>{string.Join("|", takers.Select(group => Regex.Escape(group.Key)))})\(");

    /// <summary>The string literals among the arguments that some overload of the call takes as keys.</summary>
    static IEnumerable<string> KeyArguments(IEnumerable<ParameterInfo[]> overloads, List<string> arguments) =>
        overloads
            .Where(parameters =>
                (arguments.Count <= parameters.Length || parameters is [.., var last] && IsParams(last))
                && arguments.Count >= parameters.Count(parameter => !parameter.IsOptional && !IsParams(parameter))
                && arguments
                    .Select(
                        (argument, index) =>
                            argument.StartsWith("out ") == (index < parameters.Length && parameters[index].IsOut)
                    )
                    .All(fits => fits)
            )
            .SelectMany(parameters =>
                parameters
                    .Take(arguments.Count)
                    .Select((parameter, index) => (parameter, Argument: arguments[index]))
                    .Where(pair => KeyParameter().IsMatch(pair.parameter.Name ?? ""))
                    .Select(pair => StringLiteral().Match(pair.Argument))
                    .Where(match => match.Success)
                    .Select(match => match.Groups["text"].Value)
            )
            .Distinct();

    /// <summary>An expression with what it passes to calls left out.</summary>
    static string Flat(string expression)
    {
        for (var flat = Nested().Replace(expression, "[]"); ; flat = Nested().Replace(expression, "[]"))
        {
            if (flat == expression)
                return flat;
            expression = flat;
        }
    }

    static bool IsParams(ParameterInfo parameter) => parameter.IsDefined(typeof(ParamArrayAttribute), false);

    /// <summary>The arguments of a call whose list opens just before <paramref name="at"/>, split at its own commas.</summary>
    static List<string> Arguments(string code, int at)
    {
        var (arguments, depth, start) = (new List<string>(), 0, at);
        for (var i = at; i < code.Length; i++)
        {
            switch (code[i])
            {
                case '"':
                    i = code.IndexOf('"', i + 1);
                    while (i > 0 && code[i - 1] == '\\')
                        i = code.IndexOf('"', i + 1);
                    if (i < 0)
                        return arguments;
                    break;
                case '(' or '[' or '{':
                    depth++;
                    break;
                case ')' or ']' or '}' when depth > 0:
                    depth--;
                    break;
                case ')' or ']' or '}':
                    if (i > start || arguments.Count > 0)
                        arguments.Add(code[start..i].Trim());
                    return arguments;
                case ',' when depth == 0:
                    arguments.Add(code[start..i].Trim());
                    start = i + 1;
                    break;
            }
        }
        return arguments;
    }

    [GeneratedRegex(
        @"^(?:text|title|ok|cancel|placeholder|one|many|info|header|error|empty|button|body|shortage|label)Key$"
    )]
    private static partial Regex KeyParameter();

    [GeneratedRegex(@"^""(?<text>[^""\\]*)""$")]
    private static partial Regex StringLiteral();

    [GeneratedRegex(@"(?<![\w.])(?:App\.)?T\(")]
    private static partial Regex LookupStart();

    /// <summary>A call's own list of arguments, innermost first: what a helper is given is not a key.</summary>
    [GeneratedRegex(@"\((?:[^()]*)\)")]
    private static partial Regex Nested();

    /// <summary>A string that the expression gives, not one that it compares with, nor an empty one.</summary>
    [GeneratedRegex(@"(?<![\w$@""]|(?:==|!=|\bis|\bor|\band|\bnot)\s*)""(?<text>[^""\\]+)""(?!\s*(?:==|!=|=>))")]
    private static partial Regex TopLevelLiteral();

    /// <summary>
    /// What a helper of <see cref="TextKeys"/> builds: the keys themselves where it takes only enums, and otherwise
    /// the shape of its keys, with a name for each string that it takes and digits for each number.
    /// </summary>
    sealed record Helper(MethodInfo Method, bool IsClosed, IReadOnlyList<string> Keys, IReadOnlyList<Regex> Shapes);

    const string NameMark = "\u0001",
        NumberMark = "917263";

    /// <summary>The classes whose methods build keys: the game's, and the shared rules' for the shop's goods.</summary>
    static readonly Type[] KeyBuilders = [typeof(TextKeys), typeof(GoodsKeys)];

    static string Named(Helper helper) => $"{helper.Method.DeclaringType!.Name}.{helper.Method.Name}";

    static IEnumerable<Helper> Helpers() =>
        KeyBuilders
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(method => method.ReturnType == typeof(string))
            .Select(Read);

    static Helper Read(MethodInfo method)
    {
        var choices = method.GetParameters().Select(parameter => Choices(parameter.ParameterType)).ToList();
        var keys = choices
            .Aggregate(
                (IEnumerable<object[]>)
                    [
                        [],
                    ],
                (calls, values) => calls.SelectMany(call => values.Select(value => (object[])[.. call, value]))
            )
            .Select(arguments => (string)method.Invoke(null, arguments)!)
            .Distinct()
            .ToList();
        var isClosed = method.GetParameters().All(parameter => parameter.ParameterType.IsEnum);
        return new(method, isClosed, keys, isClosed ? [] : [.. keys.Select(Shape)]);
    }

    static object[] Choices(Type type) =>
        type.IsEnum ? [.. Enum.GetValues(type).Cast<object>()]
        : type == typeof(int) ? [int.Parse(NumberMark)]
        : type == typeof(string) ? [NameMark]
        : throw new NotSupportedException($"A key built from a {type.Name}");

    static Regex Shape(string key) =>
        new(
            "^"
                + Regex.Escape(key).Replace(Regex.Escape(NameMark), "(?<name>.+)").Replace(NumberMark, "-?[0-9]+")
                + "$",
            RegexOptions.ExplicitCapture
        );

    /// <summary>
    /// Whether a key is a name that the code holds, or a shape of a helper filled with such names: each name is a
    /// literal, a string of the documents, a member of an enum, names joined by underscores, or itself a built key.
    /// </summary>
    static bool Reaches(List<Helper> helpers, string key, HashSet<string> names, int depth) =>
        names.Contains(key)
        || depth > 0
            && helpers
                .SelectMany(helper => helper.Shapes)
                .Any(shape =>
                    shape.Match(key) is { Success: true } match
                    && match.Groups["name"].Captures.All(name => IsName(helpers, name.Value, names, depth - 1))
                );

    static bool IsName(List<Helper> helpers, string name, HashSet<string> names, int depth) =>
        names.Contains(name)
        || name.Split('_').All(part => names.Contains(part) || part.All(char.IsAsciiDigit))
        || Reaches(helpers, name, names, depth);

    static void None(IEnumerable<string> faults)
    {
        var all = faults.ToList();
        Assert.True(all.Count == 0, string.Join('\n', all));
    }

    static IEnumerable<string> SourceFiles()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root.GetFiles("*.slnx").Length == 0)
            root = root.Parent ?? throw new DirectoryNotFoundException("No solution above the tests");
        return ((string[])["Velkarin.Game", "Velkarin.Content", "Velkarin.Rules"]).SelectMany(project =>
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
        typeof(GoodsKeys).Assembly,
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

    [GeneratedRegex(@"(?<![\w.])(?:App\.)?T\(""(?<key>[^""{}\\]+)""\s*\)")]
    private static partial Regex LookupCall();

    /// <summary><c>App.T("key")</c>, and the widgets of the theme that take a key first.</summary>
    [GeneratedRegex(
        @"(?<![\w.])(?:App\.T|(?:Ui\.)?(?:Banner|Title|Heading|Line|Body|Caption|Button|MainButton|SmallButton|Tab|ButtonLabel|Toggle))\(""(?<key>[^""{}\\]+)""\s*[,)]"
    )]
    private static partial Regex WidgetLookupCall();
}
