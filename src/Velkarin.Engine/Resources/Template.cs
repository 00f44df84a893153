namespace Velkarin.Engine;

/// <summary>A resource that knows its name.</summary>
public interface INamed
{
    string Name { get; }
}

/// <summary>
/// A function that builds a tree of objects. While it runs the objects are in no scene, so no component hears of its
/// creation before the whole tree stands and every field is set.
/// </summary>
public sealed class Template(string name, Func<SceneObject> build) : INamed
{
    static int builders;

    public string Name => name;

    /// <summary>A tree that never comes to life, for reading what the template holds.</summary>
    public SceneObject Prototype => field ??= Build(build);

    internal static bool IsBuilding => builders > 0;

    /// <summary>Runs a function whose new objects are in no scene until they are put under one that is.</summary>
    public static T Build<T>(Func<T> builder)
    {
        builders++;
        try
        {
            return builder();
        }
        finally
        {
            builders--;
        }
    }

    /// <summary>Builds a new tree under <paramref name="parent"/>, or in the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Build(build).Place(parent);

    /// <summary>Builds a new tree in the active scene; it has the pose before it comes to life.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation)
    {
        var root = Build(build);
        (root.LocalPosition, root.LocalRotation) = (position, rotation);
        return root.Place(null);
    }
}

/// <summary>The function that builds a scene's root objects.</summary>
public sealed record SceneSource(string Name, Func<IEnumerable<SceneObject>> Build) : INamed;

public sealed record TextResource(string Name, string Text) : INamed;
