namespace Velkarin.Game.Definitions;

/// <summary>What the client adds to the shared records: their pictures, their texts in its language, its own files.</summary>
public static class SharedRecords
{
    public static Sprite? getSprite(this RewardItem item) => Util.getItemSprite(item.key, item.sub);

    public static string getLanguage(this UI_Text text) => text.getLanguage(Util.getLanguageCode());

    public static bool LoadFromFile(this DefinitionDocument document, string name) =>
        Util.LoadBundledText(name) is { } json && document.Load(json);
}
