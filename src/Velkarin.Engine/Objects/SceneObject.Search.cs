namespace Velkarin.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first active object of exactly that name in any scene. A path ("a/b") goes on through active children.</summary>
    public static SceneObject? Find(string name)
    {
        if (First(name, static (candidate, name) => candidate.Name == name) is { } whole)
            return whole;
        if (name.TrimStart('/').Split('/', 2) is not [var head, var rest])
            return null;
        return AllActive()
            .Where(top => top.Name == head)
            .Select(top => top.Child(rest))
            .FirstOrDefault(found => found is { IsActive: true });
    }

    public static SceneObject? FindTagged(string tag) => First(tag, static (candidate, tag) => candidate.Tag == tag);

    public static List<SceneObject> FindAllTagged(string tag) =>
        [.. AllActive().Where(candidate => candidate.Tag == tag)];

    /// <summary>The first component of a kind on any active object.</summary>
    public static T? FindComponent<T>()
        where T : class => First("", static (candidate, _) => candidate.Get<T>() is not null)?.Get<T>();

    /// <summary>The components of a kind on every active object of every scene, depth first.</summary>
    public static List<T> FindComponents<T>()
        where T : class
    {
        List<T> found = [];
        foreach (var scene in Scenes.All)
        foreach (var root in scene.RootList)
            if (root.IsActive)
                root.Collect(found, includeInactive: false);
        return found;
    }

    /// <summary>Every active object of every scene, depth first.</summary>
    public static IEnumerable<SceneObject> AllActive() =>
        Scenes
            .All.SelectMany(scene => scene.RootList)
            .Where(root => root.IsActive)
            .SelectMany(root => root.Descendants());

    /// <summary>The direct child of that name, or the object at that path ("a/b"), active or not.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if (path.SequenceEqual(child.Name))
                return child;
            if (slash >= 0 && path[..slash].SequenceEqual(child.Name) && child.Child(path[(slash + 1)..]) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first object of that name anywhere below this one, active or not.</summary>
    public SceneObject? Descendant(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.Descendant(name)) is { } found)
                return found;
        return null;
    }

    /// <summary>This object and all below it, depth first. Branches that are switched off are skipped unless asked for.</summary>
    public List<SceneObject> Descendants(bool includeInactive = false)
    {
        var found = new List<SceneObject>();
        Collect(this);
        return found;

        void Collect(SceneObject node)
        {
            found.Add(node);
            foreach (var child in node.children)
                if (includeInactive || child.ActiveSelf)
                    Collect(child);
        }
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this object, then depth first below it. Branches that are switched off are skipped unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    // A walk that makes nothing but the list it fills: a scene's search reaches every object, and a battle has many.
    void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    static SceneObject? First(string argument, Func<SceneObject, string, bool> test)
    {
        foreach (var scene in Scenes.All)
            if (First(scene.RootList, argument, test) is { } found)
                return found;
        return null;
    }

    static SceneObject? First(List<SceneObject> among, string argument, Func<SceneObject, string, bool> test)
    {
        foreach (var candidate in among)
            if (
                candidate.IsActive
                && (test(candidate, argument) ? candidate : First(candidate.children, argument, test)) is { } found
            )
                return found;
        return null;
    }
}
