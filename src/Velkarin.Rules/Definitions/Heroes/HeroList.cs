/*
 * Loads the hero variants with their templates and looks them up by key. Load runs Complete on
 * every variant, which derives name, colour and prefab paths from the key and merges in the
 * template. The new catalogue replaces the old one only when all variants pass, so a rejected text
 * leaves the previous heroes in use. Lookups return the shared definitions themselves, not copies.
 */
namespace Velkarin.Game.Definitions;

public class HeroesVersion
{
    public string? name;
    public string? note;
}

public class HeroProperty
{
    public HeroesVersion? VERSION;

    /// <summary>The colour variants, by hero key ("bowman.dark").</summary>
    public Dictionary<string, HeroDefinition> sustances = null!;

    /// <summary>What the variants of one hero share, by hero name.</summary>
    public Dictionary<string, HeroDefinition> templates = null!;
}

/// <summary>The hero catalogue. Its definitions are shared and must not be changed.</summary>
public class HeroList : DefinitionDocument
{
    /// <summary>
    /// Starts empty rather than null, so lookups before the first load find nothing instead of
    /// throwing.
    /// </summary>
    Dictionary<string, HeroDefinition> _heroes = [];
    HeroProperty? _heroesProperty;

    public IReadOnlyCollection<HeroDefinition> All => _heroes.Values;

    /// <summary>What the variants of one hero share, by hero name; null before the catalogue is loaded.</summary>
    public IReadOnlyDictionary<string, HeroDefinition>? Templates => _heroesProperty?.templates;

    public override bool Load(string? json, string? md5 = null)
    {
        if (Parsing.RecordOrNull<HeroProperty>(json) is not { sustances: not null, templates: not null } root)
            return false;
        // Complete changes the variants as it checks them. That is harmless on failure, because
        // they belong to the freshly parsed root, which is then dropped. The first failing variant
        // ends the check.
        if (!root.sustances.All(variant => Complete(variant.Key, variant.Value, root.templates)))
            return false;
        _heroesProperty = root;
        _heroes = root.sustances;
        SetHash(md5, json);
        if (root.VERSION is { } version)
            Log.Info($"<b><color=green>HeroList - Loaded</color></b>\nNote: {version.note} - {version.name}");
        return true;
    }

    static bool Complete(string key, HeroDefinition? variant, Dictionary<string, HeroDefinition> templates)
    {
        if (variant?.stats is null)
        {
            Log.Error($"<b>HeroList</b> {key} has no stats.");
            return false;
        }
        variant.key = key;
        // The key "bowman.dark" gives the name "bowman" and the colour behind "dark". A key
        // without exactly two parts is logged but not rejected here; the variant keeps the name
        // from the document and fails below if no template matches it.
        if (key.ToLowerInvariant().Split('.') is [var name, var colour])
            (variant.name, variant.stats.sustance) = (name, HeroKeys.getSustanceByKey(colour));
        else
            Log.Error($"<b>HeroList</b> {InvalidKey(key)}");
        variant.prefabFolder = $"heroes/{variant.name}";
        variant.prefabFullPath = $"{variant.prefabFolder}/{variant.name}";

        // The null test comes first because a dictionary lookup with a null key throws.
        if (variant.name is null || templates.GetValueOrDefault(variant.name) is not { } template)
        {
            Log.Error("<b>HeroList</b> No se ha encontrado el template del héroe: ");
            return false;
        }
        if (!variant.Inherit(template))
        {
            Log.Error($"<b>HeroList</b> {key} uses a skill that its template does not have.");
            return false;
        }
        // Has to follow Inherit, which fills stats.skills.
        variant.CheckValidData();
        return true;
    }

    static string InvalidKey(string key) => $"ID de heroe invalido: {key}\nFormato correcto:  heroe.sustancia";

    /// <summary>
    /// Null and unknown keys both give null.
    /// </summary>
    public HeroDefinition? Item(string? key) => key is null ? null : _heroes.GetValueOrDefault(key);

    /// <summary>The variant of that key or, failing that, the same hero in another colour, whose key is handed back.</summary>
    public HeroDefinition? getWithAlternative(ref string key)
    {
        if (Item(key) is { } exact)
            return exact;
        // Colours are tried in the order of the enum, starting with unknown and red, and the first
        // variant that exists wins. On success the caller's key is overwritten, so it matches the
        // returned definition; otherwise it stays as it was.
        foreach (var colour in Enum.GetValues<HeroSustance>())
        {
            if (Item($"{HeroKeys.getHeroBase(key)}.{colour}") is not { } alternative)
                continue;
            Log.Warning($"<b>HeroList - Unable to find {key}</b>\nFound alternative: <b>{alternative.key}</b>");
            key = alternative.key;
            return alternative;
        }
        Log.Warning($"HeroList - Not found alternative for {key}.\n");
        return null;
    }

    public List<string> getKeyList() => [.. _heroes.Keys];

    public List<string> getAssetBundleList() => _heroesProperty?.templates.Keys.ToList() ?? [];

    /// <summary>
    /// Works from the key alone, without checking the catalogue: "bowman.dark" gives
    /// "Heroes/bowman/dark". This path includes the colour, unlike prefabFolder, which is
    /// "heroes/bowman".
    /// </summary>
    public static string? getHeroPrefabFolder(string key)
    {
        if (key.ToLowerInvariant().Split('.') is [var name, var colour])
            return $"Heroes/{name}/{colour}";
        Log.Error($"<b>HeroList: getHeroPrefabFolder</b> {InvalidKey(key)}");
        return null;
    }
}
