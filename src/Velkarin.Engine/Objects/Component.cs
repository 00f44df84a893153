namespace Velkarin.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. An exception in one of its hooks is logged and the frame goes on.</summary>
public abstract class Component : Entity
{
    bool enabled = true;
    bool created;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncRunning();
        }
    }

    /// <summary>Enabled, on an active object: it has had <see cref="OnEnable"/> and gets the frame's steps.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The hooks in whose queue this component stands.</summary>
    internal Hook Queued { get; set; }

    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>Runs a sequence up to its first wait. It ends when this component's object is deactivated or destroyed.</summary>
    public Sequence Run(IEnumerator<Wait> steps) => Sequences.Start(this, steps);

    public void Stop(Sequence? sequence) => sequence?.Stop();

    /// <summary>Stops this component's sequences that come from the iterator method of that name.</summary>
    public void Stop(string name) => Sequences.Stop(this, name);

    public void StopAll() => Sequences.Stop(this, null);

    public override void DestroyNow()
    {
        if (IsDoomed)
            return;
        Retire();
        Finish();
        Object.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on {Object?.Path}";

    /// <summary>Once, inside the call that makes or first activates the object, even when the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step, so it sees fields that were set after the object was made.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>The immediate-mode pass, once a frame, with or without a window.</summary>
    protected virtual void OnImmediate() { }

    protected virtual void OnPause(bool paused) { }

    /// <summary>The program is about to end.</summary>
    protected virtual void OnQuit() { }

    /// <summary>The object got another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A child of the object came, went, changed places or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that had <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    internal void SyncRunning()
    {
        if (Object is null)
            return;
        if (!created && Object.IsActive && !IsDoomed)
        {
            created = true;
            Call(Hook.Create);
        }

        bool shouldRun = created && enabled && Object.IsActive && !IsDoomed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Scheduler.Enlist(this);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Retire()
    {
        IsDoomed = true;
        SyncRunning();
    }

    internal void Finish()
    {
        if (created)
            Call(Hook.Destroy);
        created = false;
        IsDestroyed = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create:
                    OnCreate();
                    break;
                case Hook.Enable:
                    OnEnable();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.FixedUpdate:
                    OnFixedUpdate();
                    break;
                case Hook.Update:
                    OnUpdate();
                    break;
                case Hook.LateUpdate:
                    OnLateUpdate();
                    break;
                case Hook.Immediate:
                    OnImmediate();
                    break;
                case Hook.Pause:
                    OnPause(World.IsPaused);
                    break;
                case Hook.Quit:
                    OnQuit();
                    break;
                case Hook.ParentChanged:
                    OnParentChanged();
                    break;
                case Hook.ChildrenChanged:
                    OnChildrenChanged();
                    break;
                case Hook.Disable:
                    OnDisable();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"On{hook} of {this} failed");
        }
    }
}
