using System.Text.Json;

namespace Velkarin.Content.Texts;

/// <summary>Joins the areas' text files, which hold every language side by side, into one table for each language.</summary>
public sealed class TextTables : IContentPack
{
    public static readonly IReadOnlyList<string> Languages = ["en", "es"];

    /// <summary>Every definition in every file, with its texts by language.</summary>
    public static IEnumerable<(string File, string Key, Dictionary<string, string> Texts)> Entries()
    {
        var assembly = typeof(TextTables).Assembly;
        foreach (var file in assembly.GetManifestResourceNames().Where(name => name.Begins("Texts/")).Order())
        {
            using var stream = assembly.GetManifestResourceStream(file)!;
            foreach (
                var (key, texts) in JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(stream)!
            )
                yield return (file, key, texts);
        }
    }

    public void Register(ResourceCatalog catalog)
    {
        foreach (var language in Languages)
            catalog.Text("Languages/" + language, () => Table(language));
    }

    static string Table(string language)
    {
        var table = new Dictionary<string, string?>();
        foreach (var (_, key, texts) in Entries())
            table[key] = texts.GetValueOrDefault(language);
        return Util.JSON_Serialize(new Dictionary<string, object> { [language] = table });
    }
}
