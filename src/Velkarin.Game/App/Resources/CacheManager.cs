/*
 * Gathers template names, then loads and instantiates each in a coroutine, so a battle finds them
 * ready. AddItem comes before Preload, which copies the names into the dictionary with null
 * templates. GetResource and Instantiate also work for names that were not listed, by loading them
 * on demand.
 */
namespace Velkarin.Game;

/// <summary>Loads the templates that a battle spawns, and builds each once, one a frame, so that none stalls the fight.</summary>
public sealed class CacheManager : Component
{
    public List<string> listArray = [];

    readonly OrderedDictionary<string, Template?> ListDictionary = [];
    bool preloaded;

    public void AddItem(string name)
    {
        if (!listArray.Contains(name))
            listArray.Add(name);
    }

    public void Preload()
    {
        foreach (var path in listArray.Where(path => !string.IsNullOrEmpty(path)))
            ListDictionary[path] = null;
        preloaded = false;
        Run(iPreload());
    }

    public bool isLoaded() => preloaded;

    public Template? GetResource(string? key) => key is null ? null : PreloadResource(key);

    public SceneObject? Instantiate(string? key) => GetResource(key)?.Instantiate();

    public Template? PreloadResource(string key)
    {
        // A null placeholder and an absent key both fall through to VResources. A failure is not
        // stored, so the next request tries again.
        if ((ListDictionary.GetValueOrDefault(key) ?? VResources.Load<Template>(key)) is { } template)
            return ListDictionary[key] = template;
        Log.Warning("<b>CacheManager</b> Error loading resource.\n" + key);
        return null;
    }

    IEnumerator<Wait> iPreload()
    {
        // Iterates over a copy, because PreloadResource writes to the dictionary and GetResource
        // may add keys between frames.
        foreach (var path in ListDictionary.Keys.ToList())
        {
            // A path that fails costs no frame, and isLoaded still turns true at the end.
            if (PreloadResource(path) is not { } template)
                continue;
            WarmUp(path, template);
            yield return Wait.Frame;
        }
        preloaded = true;
    }

    void WarmUp(string path, Template template)
    {
        try
        {
            template.Instantiate(Object).SetActive(false);
        }
        catch (Exception failure)
        {
            Log.Error($"<b>Error instanciando item</b> - {path}\nInfo:{failure}");
        }
    }
}
