using System.Reflection;
using System.Text.RegularExpressions;
using Velkarin.Content.Texts;
using Velkarin.Game.Backend;
using Velkarin.Server;

namespace Velkarin.Tests.Backend;

/// <summary>
/// The client and the server spell each key of the protocol once, by the shared constant, so that a key cannot drift
/// on one side; and every event and command that the client may send has its handler on the server.
/// </summary>
public sealed class ProtocolKeyTests
{
    /// <summary>The shared classes of keys that are spelled nowhere else: events and errors.</summary>
    static readonly Type[] KeyClasses = [typeof(ServerEvents), typeof(ErrorKeys)];

    /// <summary>
    /// The names of attributes and answer fields are common words, so they count where they name one: as the index of
    /// a set of attributes or an answer, or as what the server's call or the client's answer is asked for, in any of
    /// its arguments.
    /// </summary>
    static readonly Regex FieldBefore = new(
        @"(\[\s*|\b(Text|OptionalText|Int|OptionalInt|Has|Flag|Json|OptionalJson|ScriptText|Script|Field|Failure|Find|TryGetResponseJSON|TryGetResponsePAK|AddWhenKnown|ContainsKey)(<[^()""]*>)?\(([^()]*,\s*)?)$"
    );

    /// <summary>A command that is a common word, such as "buy", counts where it is a command.</summary>
    static readonly Regex CommandBefore = new(
        @"(\[ProtocolFields\.Command\]\s*=.*|ServerEvent\(.*,\s*|ProtocolFields\.Command\)\s*==\s*)$"
    );

    static readonly Regex FieldAfter = new(@"^\s*(\]\s*(=[^=>]|as\b|is\b|\?|\[)|[,)])");

    /// <summary>The code of the client and the server, without the shared keys themselves.</summary>
    static readonly string[] Folders =
    [
        "src/Velkarin.Game",
        "src/Velkarin.Content",
        "src/Velkarin.Server",
        "src/Velkarin.Rules",
    ];

    const string KeysFolder = "src/Velkarin.Rules/Backend/Protocol/";

    /// <summary>Literals that are spelled as a key but name something else: the file, the key and words of its line.</summary>
    static readonly (string File, string Text, string Line)[] SameSpelling =
    [
        // The title of the dialog that buys hero slots, a text key.
        ("TextKeys.cs", ServerEvents.ExpandSlots, "ExpandSlots ="),
        ("RosterScreen.cs", ServerEvents.ExpandSlots, ""),
        // What the analytics call the player's actions.
        ("CharacterManagerInfo.cs", ServerEvents.LockHero, "Report(Gui.change"),
        ("ServerPrompts.cs", ServerEvents.FbLike, ": ServerPrompt("),
    ];

    /// <summary>Events that the client can send and the server refuses by design.</summary>
    static readonly string[] Unserved = [ServerEvents.ExpandSlots];

    static IEnumerable<string> Keys(Type holder) =>
        holder
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!);

    [Fact]
    public void TheClientAndTheServerWriteEveryKeyByItsConstant()
    {
        var keys = KeyClasses.SelectMany(Keys).ToHashSet();
        var fields = Keys(typeof(ProtocolFields)).ToHashSet();
        var (words, commands) = Keys(typeof(EventCommands))
            .Aggregate(
                (Words: new HashSet<string>(), Names: new HashSet<string>()),
                (sets, command) =>
                {
                    (command.All(char.IsAsciiLetterLower) ? sets.Words : sets.Names).Add(command);
                    return sets;
                }
            );
        keys.UnionWith(commands);
        var written = Folders
            .SelectMany(SourceLiterals.Files)
            .Where(file => !Path.GetRelativePath(SourceLiterals.Root, file).Replace('\\', '/').StartsWith(KeysFolder))
            .SelectMany(SourceLiterals.In)
            .Where(literal =>
                keys.Contains(literal.Value) && !IsSameSpelling(literal)
                || fields.Contains(literal.Value) && NamesAField(literal)
                || words.Contains(literal.Value) && CommandBefore.IsMatch(literal.Before)
            )
            .Select(literal => $"\"{literal.Value}\" in {literal.File}:{literal.Line}")
            .ToList();
        Assert.True(written.Count == 0, "Written out in place of the constant:\n" + string.Join('\n', written));
    }

    static bool IsSameSpelling(SourceLiterals.Literal literal) =>
        SameSpelling.Any(other =>
            other.File == Path.GetFileName(literal.File)
            && other.Text == literal.Value
            && literal.Before.Contains(other.Line, StringComparison.Ordinal)
        );

    static bool NamesAField(SourceLiterals.Literal literal) =>
        FieldBefore.IsMatch(literal.Before) && FieldAfter.IsMatch(literal.After) && !literal.File.Contains("Content/");

    [Fact]
    public void EveryEventHasItsHandlerOnTheServer()
    {
        var served = typeof(GameServer)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .SelectMany(method => method.GetCustomAttributes<ServerEventAttribute>())
            .ToList();
        var (events, keys) = (
            Keys(typeof(ServerEvents)).ToHashSet(),
            served.Select(handler => handler.Key).ToHashSet()
        );
        Assert.Empty(events.Except(Unserved).Except(keys));
        Assert.Empty(keys.Except(events));
        Assert.Empty(AccountEvents.Keys.Except(keys));
        var (commands, servedCommands) = (
            Keys(typeof(EventCommands)).ToHashSet(),
            served.Select(handler => handler.Command).OfType<string>().ToHashSet()
        );
        Assert.Equal(commands.Order(), servedCommands.Order());
    }

    [Fact]
    public void EveryErrorHasItsTextInEveryLanguage()
    {
        var texts = TextTables.Entries().ToDictionary(entry => entry.Key, entry => entry.Texts);
        var untold = Keys(typeof(ErrorKeys))
            .Where(key => key != ErrorKeys.Resync)
            .Where(key =>
                !texts.TryGetValue(key, out var words)
                || TextTables.Languages.Any(language => string.IsNullOrEmpty(words.GetValueOrDefault(language)))
            );
        Assert.Empty(untold);
    }

    [Theory]
    [InlineData("""Send("lockHero", 'x');""", "lockHero")]
    [InlineData("""var s = @"a""b" + "c\"d";""", "a\"b|c\\\"d")]
    [InlineData("// \"no\"\n/* \"nor\" */ var q = '\"'; var t = \"yes\";", "yes")]
    [InlineData("""var s = $"{(x ? "in" : "out")}-words {{not}} {x:N0}";""", "in|out")]
    [InlineData("var s = \"\"\"\n  {\"raw\": 1}\n  \"\"\" + \"after\";", "after")]
    public void TheSweepFindsEachPlainLiteral(string code, string literals) =>
        Assert.Equal(literals, string.Join('|', SourceLiterals.Of(code).Select(found => found.Value)));
}
