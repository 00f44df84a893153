using System.Runtime.InteropServices;

namespace Velkarin.Engine;

/// <summary>A named node of the scene tree, with a pose, ordered children and ordered components.</summary>
public sealed partial class SceneObject : Entity
{
    // Effects end by the hundred in a battle: the lists of the last destruction are kept for the next.
    [KeptBetweenRuns("empty lists, kept only for their room")]
    static DoomedTree? spareDoomed;

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    Scene? rootOf;

    /// <summary>Makes an object in the active scene; inside a template's or scene's builder, one that is in no scene yet.</summary>
    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        Name = name;
        MoveTo(parent, Template.IsBuilding ? null : Scenes.Active);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Cameras and rays choose objects by a mask of <c>1 &lt;&lt; Layer</c>.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public int ChildCount => children.Count;

    /// <summary>Null for an object that is still being built or is a template's prototype.</summary>
    public Scene? Scene => Root.rootOf;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, switched on, and under no parent that is switched off.</summary>
    public bool IsActive { get; private set; }

    public string Path => $"{Parent?.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            TreeVersion++;
            Parent?.Notify(Hook.ChildrenChanged);
        }
    }

    /// <summary>Changes whenever any object in a scene is added, removed, moved in the tree or switched.</summary>
    [field: KeptBetweenRuns("a stamp that only ever grows, so that nothing stale can look current")]
    public static long TreeVersion { get; private set; }

    /// <summary>The children for loops that must not allocate and do not change the tree.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    List<SceneObject>? Siblings => Parent?.children ?? rootOf?.RootList;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDoomed)
            return;
        ActiveSelf = active;
        Parent?.Notify(Hook.ChildrenChanged);
        SyncActive();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDoomed)
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new ArgumentException($"{Path} cannot be put under itself.", nameof(parent));

        if (keepWorld)
            AdoptWorldPoseUnder(parent);
        MoveTo(parent, Scene);
    }

    /// <summary>Appends children, keeping their local poses.</summary>
    public SceneObject With(params IEnumerable<SceneObject?> newChildren)
    {
        foreach (var child in newChildren)
            child?.SetParent(this);
        return this;
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || Parent is not null && Parent.IsUnder(ancestor);

    /// <summary>Takes this object's tree out of its scene, so that no scene load destroys it.</summary>
    public void KeepAcrossScenes() => Root.MoveTo(null, Scenes.Kept);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are set already, so that its <c>OnCreate</c> sees them.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new ArgumentException($"{component} has an object already.", nameof(component));
        component.Object = this;
        components.Add(component);
        if (IsActive)
            TreeVersion++;
        component.SyncRunning();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>
    /// Copies this tree with its components' current field values, under <paramref name="parent"/> or into the active
    /// scene, keeping the local pose. References into the tree lead into the copy; others are kept.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null) => TreeCopier.Copy(this).Place(parent);

    public override void DestroyNow()
    {
        if (IsDoomed)
            return;
        var doomed = Interlocked.Exchange(ref spareDoomed, null) ?? new DoomedTree();
        try
        {
            doomed.Gather(this);
            var (tree, parts) = (doomed.Members, doomed.Parts);
            foreach (var member in tree)
                (member.IsDoomed, member.IsActive) = (true, false);
            for (int i = 0; i < parts.Count; i++)
                parts[i].Retire();
            for (int i = 0; i < parts.Count; i++)
                parts[i].Finish();
            foreach (var member in tree)
                member.IsDestroyed = true;
            Detach();
        }
        finally
        {
            if (doomed.Members.Count <= DoomedTree.MostKept)
                spareDoomed = doomed.Cleared();
        }
    }

    /// <summary>The members of a tree that is being destroyed, with their components as they were when it began.</summary>
    sealed class DoomedTree
    {
        public const int MostKept = 4096;

        public readonly List<SceneObject> Members = [];
        public readonly List<Component> Parts = [];

        public void Gather(SceneObject node)
        {
            if (!node.IsDoomed)
            {
                Members.Add(node);
                Parts.AddRange(node.components);
            }
            foreach (var child in node.children)
                Gather(child);
        }

        public DoomedTree Cleared()
        {
            Members.Clear();
            Parts.Clear();
            return this;
        }
    }

    public override string ToString() => Path;

    /// <summary>Brings a freshly built tree to life, unless a builder is still at work on something larger.</summary>
    internal SceneObject Place(SceneObject? parent)
    {
        MoveTo(parent, Template.IsBuilding ? null : Scenes.Active);
        return this;
    }

    internal void MoveTo(SceneObject? parent, Scene? scene)
    {
        ObjectDisposedException.ThrowIf(parent is { IsDestroyed: true }, parent!);
        Link(parent, scene);
        SyncActive();
    }

    /// <summary>Puts the object in its place without waking it.</summary>
    internal void Link(SceneObject? parent, Scene? scene)
    {
        Detach();
        Parent = parent;
        rootOf = parent is null ? scene : null;
        Siblings?.Add(this);
        if (parent?.IsActive ?? scene is not null)
            TreeVersion++;
        InvalidatePose();
        Notify(Hook.ParentChanged);
        parent?.Notify(Hook.ChildrenChanged);
    }

    internal void Forget(Component component)
    {
        components.Remove(component);
        TreeVersion++;
    }

    internal static void Wake(List<SceneObject> roots)
    {
        roots.ForEach(root => root.UpdateActiveFlags());
        TreeVersion++;
        roots.ForEach(root => root.SyncComponents());
    }

    /// <summary>Sets the whole tree's flags before any hook runs, so that a hook finds its siblings and children active.</summary>
    void SyncActive()
    {
        if (!UpdateActiveFlags())
            return;
        TreeVersion++;
        if (!IsActive)
            Sequences.StopInactive();
        SyncComponents();
    }

    bool UpdateActiveFlags()
    {
        bool active = ActiveSelf && !IsDoomed && (Parent?.IsActive ?? rootOf is not null);
        if (active == IsActive)
            return false;
        IsActive = active;
        foreach (var child in children)
            child.UpdateActiveFlags();
        return true;
    }

    void SyncComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].SyncRunning();
        if (children.Count == 0)
            return;

        // Hooks may rearrange the children.
        foreach (var child in children.ToArray())
            if (child.ActiveSelf)
                child.SyncComponents();
    }

    void Detach()
    {
        if (Siblings?.Remove(this) != true)
            return;
        var parent = Parent;
        if (parent?.IsActive ?? true)
            TreeVersion++;
        Parent = null;
        rootOf = null;
        parent?.Notify(Hook.ChildrenChanged);
    }

    void Notify(Hook hook)
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i].IsRunning)
                components[i].Call(hook);
    }
}
