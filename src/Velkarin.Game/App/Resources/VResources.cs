namespace Velkarin.Game;

/// <summary>The cache in front of the built-in resources. A path must always be asked for as the same kind.</summary>
public static class VResources
{
    public const string MissingIcon = "Icons/missing.icon";

    const float PurgeMegabytes = 175;

    static readonly string[] BattleAssets =
    [
        "skill0",
        "skill1",
        "skill2",
        "skill3",
        "skill4",
        "blueprint",
        "ingame",
        "ingame_e",
        "TM1",
        "TM2",
        "card",
    ];
    static readonly Dictionary<string, object> resourceCache = [];
    static readonly Dictionary<string, ResourceRequest<object>> asyncLoading = [];

    static VResources() => World.OnReset(resourceCache.Clear);

    static float AllocatedMegabytes => GC.GetTotalMemory(false) / (float)(1 << 20);

    public static T? Load<T>(string? path, bool showErr = true)
        where T : class
    {
        var key = fixPath(path ?? "");
        if (resourceCache.TryGetValue(key, out var cached))
            return (T)cached;
        if ((TakeFinishedLoad(key) ?? LoadFromBundle<T>(key) ?? Resources.Load<T>(key)) is { } loaded)
            return (T)(resourceCache[key] = loaded);
        if (showErr)
            Log.Warning("<b>File Not Found in Resources</b>\n" + key);
        return null;
    }

    /// <summary>The game ships no asset bundles.</summary>
    public static T? LoadFromBundle<T>(string path)
        where T : class => null;

    public static ResourceRequest<object>? getPendingAsync(string path) =>
        asyncLoading.GetValueOrDefault(fixPath(path));

    public static bool Contains(string path) => resourceCache.ContainsKey(fixPath(path));

    public static Sprite? LoadImage(string path) => AsSprite(path, Load<object>(path));

    public static Sprite? LoadJPG(string path) => LoadImage(path + ".jpg");

    public static Sprite? LoadPNG(string path)
    {
        if (LoadImage(path + ".png") is { } sprite)
            return sprite;
        Log.Warning($"<b>VResources.LoadPNG : {path}</b>\nFile not found!");
        return Load<Sprite>(MissingIcon);
    }

    /// <summary>
    /// Collects what a screen has just let go where no frame that the player sees waits for it: at once under the cover
    /// of a change of screen, otherwise when the runtime next collects of its own accord, beside the game. A full
    /// collection asked for in a frame that the player sees stops it for tens of milliseconds, even one asked to run
    /// in the background, which the runtime is free to run blocking.
    /// </summary>
    public static void CollectUnseen()
    {
        if (App.isScreenCovered)
            GC.Collect();
    }

    /// <summary>Drops the battle and hero assets, when memory is short or when forced.</summary>
    public static void TryDeepGC(bool forceGC = false)
    {
        if (!forceGC && AllocatedMegabytes < PurgeMegabytes)
            return;
        CollectUnseen();
        Guard.Quietly(() =>
        {
            RemoveCachedItemsByName([.. BattleAssets, .. App.getHeroList().getAssetBundleList()]);
            Log.Info(
                $"==== GC Result: Allocated: {AllocatedMegabytes:0.0} MB, Total: {Device.Current.MemoryMegabytes:0.0} MB ===="
            );
        });
    }

    public static void RemoveCachedItemsByName(IReadOnlyList<string> freeList)
    {
        foreach (var (key, resource) in resourceCache)
        {
            var name = (resource as INamed)?.Name ?? (resource as Sprite)?.Name ?? ResourceCatalog.NameOf(key);
            var isListed = freeList.Any(prefix => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
            if (isListed || resource is Entity { IsDestroyed: true })
                resourceCache.Remove(key);
        }
    }

    /// <summary>A picture file is either its bytes or, when the content paints it, a sprite already.</summary>
    internal static Sprite? AsSprite(string path, object? file) =>
        file is byte[] bytes ? Sprite.Decode(ResourceCatalog.NameOf(path), bytes) : file as Sprite;

    static string fixPath(string path)
    {
        var key = path.ToLowerInvariant();
        return key.Begins("assets/") ? key["assets/".Length..] : key;
    }

    static object? TakeFinishedLoad(string key)
    {
        if (!asyncLoading.TryGetValue(key, out var request))
            return null;
        Log.Info("<ASYNC> Hay una carga pendiente del asset:" + key);
        if (!request.IsDone)
            return null;
        Log.Info("<ASYNC> Completo! Lo meto en el asset cache: " + key);
        asyncLoading.Remove(key);
        return request.Asset;
    }
}
