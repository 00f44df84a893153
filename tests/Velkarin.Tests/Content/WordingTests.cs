/*
 * Scans the game's text in English and Spanish for words of touch input, American spellings and
 * items called by two names. Texts gathers the words, from the text tables and from the JSON
 * documents that Translations walks, and strips their markup through Plain. Each test turns the
 * texts that break its rule into fault lines and hands them to None, which fails with the whole
 * list. The queries are lazy, so they run only when None lists them.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Velkarin.Content.Documents;
using Velkarin.Content.Texts;

namespace Velkarin.Tests.Content;

/// <summary>What a player reads: the words of a mouse, one spelling, and one name for each thing.</summary>
public sealed partial class WordingTests
{
    static readonly string[] Documents = CompiledCode.Documents;

    /// <summary>American spellings, each with the British one that the texts use.</summary>
    static readonly (string Word, string British)[] Spellings =
    [
        ("defense", "defence"),
        ("honor", "honour"),
        ("color", "colour"),
        ("favorite", "favourite"),
        ("favor", "favour"),
        ("center", "centre"),
        ("armor", "armour"),
        ("gray", "grey"),
        ("behavior", "behaviour"),
        ("leveled", "levelled"),
        ("leveling", "levelling"),
        ("traveled", "travelled"),
        ("canceled", "cancelled"),
        ("catalog", "catalogue"),
        ("dialog", "dialogue"),
        ("theater", "theatre"),
        ("meter", "metre"),
        ("fulfill", "fulfil"),
        ("skillful", "skilful"),
    ];

    /// <summary>Texts that name an item, each with the key of the item's own name.</summary>
    static readonly (string Text, string Name)[] Namings =
    [
        ("XBasic", "XBasicDrop"),
        ("XPremium", "XPremiumDrop"),
        ("honor", "honorDrop"),
        ("glory", "honorDrop"),
        ("quickKey", "quickKeyDrop"),
        ("arenaTickets", "arenaTicketsDrop"),
        ("arenaTicket", "arenaTicketsDrop"),
        ("towerCoins", "towerCoinsDrop"),
        ("gold", "goldDrop"),
        ("gems", "gemsDrop"),
    ];

    [Fact]
    public void NoTextSpeaksOfTapping()
    {
        // The two languages need separate patterns, because the Spanish verb also has innocent
        // uses and counts only beside certain words.
        None(
            Texts("en")
                .Where(text => EnglishTap().IsMatch(text.Words))
                .Concat(Texts("es").Where(text => SpanishTap().IsMatch(text.Words)))
                .Select(text => text.ToString())
        );
    }

    [Fact]
    public void EnglishTextsFollowBritishSpelling()
    {
        // The pattern takes the listed word whole, with an optional "s": "honor" finds "Honors"
        // but not "honored", and "favor" does not find "favorite". Other forms therefore need
        // entries of their own, as "leveled" and "leveling" have.
        var american = Texts("en")
            .SelectMany(text =>
                Spellings
                    .Where(spelling => Regex.IsMatch(text.Words, $@"\b{spelling.Word}s?\b", RegexOptions.IgnoreCase))
                    .Select(spelling => $"{text}: {spelling.Word} for {spelling.British}")
            );
        None(american);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void EachItemHasOneName(string language)
    {
        // Only table texts go in, since a document's path such as "/0/name" can occur in several
        // documents. ToDictionary throws on a repeated key, so a key that two tables share in this
        // language fails the test as well.
        var table = Texts(language)
            .Where(text => text.Document is null)
            .ToDictionary(text => text.Key, text => text.Words);
        // The indexer throws if either key is missing from the language, so a renamed or
        // untranslated key in Namings shows up as an exception and not as a listed fault.
        var named = Namings.Where(naming => !Same(table[naming.Text], table[naming.Name]));
        // A pack in the shop calls its item by the item's name, as in "Purse of Gold".
        var shop = JsonNode.Parse(GameDocuments.Read("shop"))!["gems"]!.AsArray().Select(item => (string)item!["key"]!);
        // Several packs can sell one item, and without Distinct a bad title would be reported once
        // for each of them. A key "gold" looks up "goldDrop" and checks titles from "shop-gold-"
        // to "-title". "Purse of Gold" passes because its stem contains "gold".
        var packs = shop.Distinct()
            .Select(key => (Title: $"shop-{key}-", Name: table[$"{key}Drop"]))
            .SelectMany(pack =>
                table
                    .Where(text => text.Key.StartsWith(pack.Title) && text.Key.EndsWith("-title"))
                    .Where(title => !Stem(title.Value).Contains(Stem(pack.Name)))
                    .Select(title => $"{title.Key} \"{title.Value}\" for \"{pack.Name}\"")
            );
        None(
            named.Select(naming => $"{naming.Text} \"{table[naming.Text]}\" for \"{table[naming.Name]}\"").Concat(packs)
        );

        static bool Same(string text, string name) => Stem(text) == Stem(name);
    }

    static void None(IEnumerable<string> faults)
    {
        // The list is made once, because both the count and the message need it and the query
        // behind it would otherwise run twice.
        var all = faults.ToList();
        Assert.True(all.Count == 0, string.Join('\n', all));
    }

    /// <summary>Lower case, with a plural's ending dropped, so that "Cubes" names a "Cube".</summary>
    static string Stem(string name) => Regex.Replace(name.ToLowerInvariant(), @"(?<=\w)s\b", "");

    /// <summary>Every text of the tables and of the documents in one language, with its markup taken out.</summary>
    static IEnumerable<Text> Texts(string language)
    {
        // A key without a translation in this language is skipped, so these tests do not notice a
        // missing one. A null document marks a text as coming from the tables.
        foreach (var (file, key, texts) in TextTables.Entries())
            if (texts.GetValueOrDefault(language) is { } words)
                yield return new(null, key, Plain(words));
        foreach (var document in Documents)
        foreach (var (path, words) in Translations(JsonNode.Parse(GameDocuments.Read(document)), "", language))
            yield return new(document, path, Plain(words));
    }

    /// <summary>
    /// A record with a string under the language's key is one translated text, and its other fields
    /// are not searched. Anything else is descended into, with field names and array indexes
    /// building the path: {"items":[{"name":{"en":"Cube"}}]} gives "/items/0/name" and "Cube" for
    /// "en". Plain values and nulls give nothing.
    /// </summary>
    static IEnumerable<(string Path, string Words)> Translations(JsonNode? node, string path, string language) =>
        node switch
        {
            JsonObject { } record
                when record[language] is JsonValue value && value.TryGetValue<string>(out var words) => [(path, words)],
            JsonObject { } record => record.SelectMany(field =>
                Translations(field.Value, $"{path}/{field.Key}", language)
            ),
            JsonArray { } list => list.SelectMany((item, index) => Translations(item, $"{path}/{index}", language)),
            _ => [],
        };

    /// <summary>
    /// Tags go before the matching, so that a word inside a tag is not taken for one the player
    /// reads. Nothing replaces them, so words parted only by a tag run together.
    /// </summary>
    static string Plain(string words) => Markup().Replace(words, "");

    sealed record Text(string? Document, string Key, string Words)
    {
        public override string ToString() => $"{Document ?? "texts"} {Key}: {Words}";
    }

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex Markup();

    /// <summary>
    /// Word boundaries keep "tape" and "tapestry" out, while "tap", "taps", "tapped" and "tapping"
    /// match.
    /// </summary>
    [GeneratedRegex(@"\btap(s|ped|ping)?\b", RegexOptions.IgnoreCase)]
    private static partial Regex EnglishTap();

    /// <summary>"Toca" as an order to touch; "¿me toca?" asks whose turn it is.</summary>
    [GeneratedRegex(
        @"\b(toca|toque|tocar) (a|al|el|la|los|las|un|una|en|para|sobre)\b|\btoca para\b",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex SpanishTap();
}
