namespace Velkarin.Content.Documents;

/// <summary>What the client can read before its first login. Events, daily rewards and the story come only from the backend.</summary>
public sealed class BuiltInDocuments : IContentPack
{
    public void Register(ResourceCatalog catalog)
    {
        foreach (var name in (string[])["s3config", "gameConfig", "quests", "shop", "tutorial", "heroes", "campaign"])
            catalog.Text(name, () => GameDocuments.Read(name));
    }
}
