using System.Reflection;

namespace Velkarin.Engine;

/// <summary>One area's content. Every such class of the content assembly is found and asked; there is no list to extend.</summary>
public interface IContentPack
{
    void Register(ResourceCatalog catalog);
}

/// <summary>
/// The game's resources by path and kind. Each is made when first asked for and then kept. Paths ignore case, a dot is
/// part of a name, and one that tries to leave the catalogue leads nowhere.
/// </summary>
public sealed class ResourceCatalog
{
    readonly Dictionary<string, List<Entry>> entries = new(StringComparer.OrdinalIgnoreCase);
    readonly List<(string Prefix, Type Kind, Func<string, object?> Make)> families = [];

    // Sprites are painted on other threads, and a recipe may load the sprites it paints.
    readonly Lock gate = new();

    public static ResourceCatalog From(Assembly content)
    {
        var catalog = new ResourceCatalog();
        var packs = content
            .GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IContentPack)));
        foreach (var pack in packs.OrderBy(type => type.FullName, StringComparer.Ordinal))
            ((IContentPack)Activator.CreateInstance(pack, nonPublic: true)!).Register(catalog);
        return catalog;
    }

    /// <summary>The part of a path after its last slash.</summary>
    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    public void Add<T>(string path, Func<T> make)
        where T : class
    {
        lock (gate)
        {
            if (Find<T>(path) is not null)
                throw new ArgumentException($"The {typeof(T).Name} \"{path}\" is registered twice.", nameof(path));
            entries.TryAdd(path, []);
            entries[path].Add(new(typeof(T), new(make, LazyThreadSafetyMode.PublicationOnly)));
        }
    }

    public void Template(string path, Func<SceneObject> build) => Add(path, () => new Template(NameOf(path), build));

    /// <summary>A template whose function yields null between the steps of its build and the tree's root last.</summary>
    public void TemplateInSteps(string path, Func<IEnumerable<SceneObject?>> steps) =>
        Add(path, () => Engine.Template.InSteps(NameOf(path), steps));

    public void Scene(string name, Func<IEnumerable<SceneObject>> roots) =>
        Add(name, () => new SceneSource(name, roots));

    public void Text(string path, Func<string> text) => Add(path, () => new TextResource(NameOf(path), text()));

    /// <summary>Answers for the unregistered paths under a prefix. It is given the rest of the path in lower case.</summary>
    public void Family<T>(string prefix, Func<string, T?> make)
        where T : class
    {
        lock (gate)
            families.Add((prefix, typeof(T), make));
    }

    /// <summary>The paths registered for a kind, and those that families have answered so far.</summary>
    public List<string> PathsOf<T>()
        where T : class
    {
        lock (gate)
            return [.. entries.Keys.Where(path => Find<T>(path) is not null)];
    }

    public T? Load<T>(string path)
        where T : class
    {
        Entry? found;
        lock (gate)
            found = Find<T>(path);
        if (found is { } entry)
            return (T)entry.Resource.Value;
        if (path.StartsWith('/') || path.Contains('\\') || path.Split('/').Contains(".."))
            return null;
        lock (gate)
            return FromFamily<T>(path);
    }

    T? FromFamily<T>(string path)
        where T : class
    {
        if (Find<T>(path) is { } entry)
            return (T)entry.Resource.Value;
        foreach (var (prefix, kind, make) in families)
        {
            if (!kind.IsAssignableTo(typeof(T)) || !path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                continue;
            if (make(path[prefix.Length..].ToLowerInvariant()) is not T made)
                continue;
            Add(path, () => made);
            return made;
        }
        return null;
    }

    Entry? Find<T>(string path) =>
        entries.GetValueOrDefault(path)?.Find(static entry => entry.Kind.IsAssignableTo(typeof(T)));

    sealed record Entry(Type Kind, Lazy<object> Resource);
}
