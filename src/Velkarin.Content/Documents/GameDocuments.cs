namespace Velkarin.Content.Documents;

/// <summary>The definition documents in this folder, which the server publishes.</summary>
public static class GameDocuments
{
    /// <summary>The JSON of a document by its name, such as "heroes".</summary>
    public static string Read(string name)
    {
        var stream = typeof(GameDocuments).Assembly.GetManifestResourceStream($"Documents/{name}.json");
        using var reader = new StreamReader(
            stream ?? throw new FileNotFoundException($"There is no document \"{name}\".")
        );
        return reader.ReadToEnd();
    }
}
