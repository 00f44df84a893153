namespace Velkarin.Engine;

/// <summary>An ordered set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded => Scenes.All.Contains(this);

    /// <summary>The root objects as they are now, active or not.</summary>
    public SceneObject[] Roots => [.. RootList];

    internal List<SceneObject> RootList { get; } = [];
}

/// <summary>Work that the engine finishes on a later frame.</summary>
public sealed class SceneOperation
{
    /// <summary>Raised as soon as the work is done, before any new component starts.</summary>
    public event Action? Completed;

    public bool IsDone { get; private set; }

    internal void Complete()
    {
        IsDone = true;
        World.Guard(Completed);
    }
}

/// <summary>The loaded scenes. They change only at the end of a frame, so the script that asks can finish its call.</summary>
public static class Scenes
{
    static readonly List<(long Frame, Action Work, SceneOperation Operation)> pending = [];

    static Scenes() => Reset();

    /// <summary>The scene that receives new objects.</summary>
    public static Scene Active { get; set; } = null!;

    /// <summary>The home of the objects that are kept across loads.</summary>
    internal static Scene Kept { get; } = new("Kept");

    internal static List<Scene> All { get; } = [];

    /// <summary>The loaded scene of that name, in any case.</summary>
    public static Scene? Get(string name) =>
        All.Find(scene => scene != Kept && scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Adds an empty scene.</summary>
    public static Scene Create(string name)
    {
        var scene = new Scene(name);
        All.Insert(All.Count - 1, scene);
        return scene;
    }

    /// <summary>Loads a scene at the end of this frame. Alone, it replaces all others and becomes the active one.</summary>
    /// <exception cref="ArgumentException">There is no such scene.</exception>
    public static SceneOperation Load(string name, bool additive = false) => Schedule(0, Loader(name, additive));

    /// <summary>As <see cref="Load"/>, but a frame is drawn first.</summary>
    public static SceneOperation LoadAsync(string name, bool additive = false) => Schedule(1, Loader(name, additive));

    public static SceneOperation Unload(Scene scene) => Schedule(0, () => Remove(scene));

    internal static void RunPending()
    {
        int index;
        while ((index = pending.FindIndex(static entry => entry.Frame <= Time.FrameCount)) >= 0)
        {
            var (_, work, operation) = pending[index];
            pending.RemoveAt(index);
            World.Guard(work);
            operation.Complete();
            Scheduler.Sweep();
        }
    }

    internal static void Reset()
    {
        foreach (var scene in All.ToArray())
            Empty(scene);
        pending.Clear();
        All.Clear();
        All.Add(Kept);
        Active = Create("");
    }

    static SceneOperation Schedule(int frames, Action work)
    {
        var operation = new SceneOperation();
        pending.Add((Time.FrameCount + frames, work, operation));
        return operation;
    }

    static Action Loader(string name, bool additive)
    {
        var source =
            Resources.Load<SceneSource>(name)
            ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        return () =>
        {
            if (!additive)
                All.FindAll(other => other != Kept).ForEach(Empty);
            var scene = Create(source.Name);
            if (!additive)
            {
                Active = scene;
                All.FindAll(other => other != Kept && other != scene).ForEach(Remove);
            }
            Fill(scene, Template.Build(() => source.Build().ToList()));
        };
    }

    /// <summary>Every root is in its place before the first one wakes.</summary>
    static void Fill(Scene scene, List<SceneObject> roots)
    {
        roots.ForEach(root => root.Link(null, scene));
        SceneObject.Wake(roots);
    }

    static void Remove(Scene scene)
    {
        Empty(scene);
        All.Remove(scene);
        if (Active == scene)
            Active = All.Count > 1 ? All[0] : Create("");
    }

    static void Empty(Scene scene) => Array.ForEach(scene.Roots, root => root.DestroyNow());
}
