namespace Velkarin.Engine;

/// <summary>A resource that knows its name.</summary>
public interface INamed
{
    string Name { get; }
}

/// <summary>
/// A function that builds a tree of objects. While it runs the objects are in no scene, so no component hears of its
/// creation before the whole tree stands and every field is set. A large tree may be built in steps: its function
/// yields null between them and the root last, and a <see cref="TemplateBuild"/> takes one step at a time.
/// </summary>
public sealed class Template : INamed
{
    static int builders;

    // A template's catalogue outlives a run, and a tree built ahead must not come to life in the next one.
    static readonly Dictionary<Template, TemplateBuild> builtAhead = [];

    static Template() => World.OnReset(builtAhead.Clear);

    readonly string name;
    readonly Func<IEnumerable<SceneObject?>> steps;

    public Template(string name, Func<SceneObject> build)
        : this(name, () => Once(build)) { }

    Template(string name, Func<IEnumerable<SceneObject?>> steps) => (this.name, this.steps) = (name, steps);

    public string Name => name;

    /// <summary>A tree that never comes to life, for reading what the template holds.</summary>
    public SceneObject Prototype => field ??= BeginBuild().Finish();

    internal static bool IsBuilding => builders > 0;

    /// <summary>A template whose function builds its tree in steps.</summary>
    public static Template InSteps(string name, Func<IEnumerable<SceneObject?>> steps) => new(name, steps);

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

    /// <summary>Starts building a new tree, which takes its steps when asked and comes to life when placed.</summary>
    public TemplateBuild BeginBuild() => new(name, steps().GetEnumerator());

    /// <summary>
    /// Starts building the next tree ahead, in frames that can spare the time, such as those under a screen's cover: the
    /// caller takes a <see cref="TemplateBuild.Step"/> in each. The next <see cref="Instantiate(SceneObject?)"/> takes
    /// the steps left, if any, and places it.
    /// </summary>
    public TemplateBuild BuildAhead()
    {
        if (!builtAhead.TryGetValue(this, out var build))
            builtAhead[this] = build = BeginBuild();
        return build;
    }

    /// <summary>Builds a new tree under <paramref name="parent"/>, or in the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => NextBuild().Instantiate(parent);

    /// <summary>Builds a new tree in the active scene; it has the pose before it comes to life.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation)
    {
        var root = NextBuild().Finish();
        (root.LocalPosition, root.LocalRotation) = (position, rotation);
        return root.Place(null);
    }

    TemplateBuild NextBuild() => builtAhead.Remove(this, out var build) ? build : BeginBuild();

    static IEnumerable<SceneObject?> Once(Func<SceneObject> build)
    {
        yield return build();
    }
}

/// <summary>One tree of a template under construction, in no scene until it is placed.</summary>
public sealed class TemplateBuild
{
    readonly string name;
    readonly IEnumerator<SceneObject?> steps;
    SceneObject? root;
    bool placed;

    internal TemplateBuild(string name, IEnumerator<SceneObject?> steps) => (this.name, this.steps) = (name, steps);

    public bool IsBuilt => root is not null;

    /// <summary>Takes the next step of the build.</summary>
    /// <returns>Whether the tree stands.</returns>
    public bool Step()
    {
        if (root is not null)
            return true;
        root = Template.Build(() =>
            steps.MoveNext()
                ? steps.Current
                : throw new InvalidOperationException($"The template \"{name}\" ended without a tree.")
        );
        if (root is not null)
            steps.Dispose();
        return root is not null;
    }

    /// <summary>Takes the steps left, and places the tree under <paramref name="parent"/>, or in the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Finish().Place(parent);

    internal SceneObject Finish()
    {
        if (placed)
            throw new InvalidOperationException($"The tree of \"{name}\" has been placed already.");
        placed = true;
        while (!Step()) { }
        return root!;
    }
}

/// <summary>The function that builds a scene's root objects.</summary>
public sealed record SceneSource(string Name, Func<IEnumerable<SceneObject>> Build) : INamed;

public sealed record TextResource(string Name, string Text) : INamed;
