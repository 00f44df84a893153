namespace Velkarin.Engine;

/// <summary>
/// Plays an <see cref="AnimatorGraph"/> on its object's tree. No clip event is skipped at any speed. When its object is
/// deactivated it forgets its state, triggers and flags, and starts afresh.
/// </summary>
public sealed class Animator : Component
{
    static readonly List<Animator> playing = [];

    [NotCopied]
    readonly HashSet<string> raised = [];

    [NotCopied]
    AnimatorState? state;

    [NotCopied]
    float time;

    [NotCopied]
    int nextEvent;

    [NotCopied]
    int entries;

    [NotCopied]
    float blendLeft;

    [NotCopied]
    bool posed;

    [NotCopied]
    bool listed;
    Pose? pose;

    public AnimatorGraph Graph
    {
        get;
        set
        {
            pose?.Rest(field);
            (field, pose, state) = (value, null, null);
        }
    } = new();

    public float Speed { get; set; } = 1;

    /// <summary>Plays on while time stands still, as the windows of a paused game must.</summary>
    public bool IgnoresTimeScale { get; set; }

    public string? CurrentState => State?.Name;

    float Tempo { get; set; } = 1;

    AnimatorState? State
    {
        get
        {
            if (state is null && Graph.Default is { } first)
                Enter(first, 0, blend: false);
            return state;
        }
    }

    public bool HasState(string name) => Graph.Find(name) is not null;

    public bool HasParameter(string name) => Graph.HasParameter(name);

    public bool IsIn(string name) => CurrentState == name;

    /// <summary>A trigger is held until a transition uses it.</summary>
    public void SetTrigger(string name) => raised.Add(name);

    public void SetFlag(string name, bool value) => _ = value ? raised.Add(name) : raised.Remove(name);

    public void SetFloat(string name, float value)
    {
        if (name == Graph.SpeedParameter)
            Tempo = value;
    }

    /// <summary>Jumps into a state. A time past the end of a clip that does not loop holds its last frame.</summary>
    public void Play(string name, float normalizedTime = 0)
    {
        if (Graph.Find(name) is { } next)
            Enter(next, normalizedTime, blend: false);
        else
            Log.Warning($"{this} has no state \"{name}\"");
    }

    /// <summary>Plays on by some seconds and poses the tree; 0 shows the current frame at once.</summary>
    public void Advance(float seconds)
    {
        if (State is null)
            return;
        TakeTransition();
        float left = seconds * Speed * (state!.Clip.Loop ? Tempo : 1);
        blendLeft -= left;
        while (PlayOn(ref left)) { }
        ApplyPose();
    }

    internal static void Reset()
    {
        foreach (var animator in playing)
            animator.listed = false;
        playing.Clear();
    }

    internal static void StepAll()
    {
        for (int i = 0; i < playing.Count; i++)
            if (playing[i] is { IsRunning: true } animator)
                animator.Step();
        playing.RemoveAll(static animator => !(animator.listed = animator.IsRunning));
    }

    protected override void OnEnable()
    {
        if (!listed)
            playing.Add(this);
        listed = true;
    }

    protected override void OnDisable()
    {
        if (Object.IsActive)
            return;
        state = null;
        raised.Clear();
    }

    void Step()
    {
        try
        {
            Advance(IgnoresTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{this} failed");
        }
    }

    void Enter(AnimatorState next, float normalizedTime, bool blend)
    {
        state = next;
        int laps = next.Clip.Loop ? (int)normalizedTime : 0;
        time = Maths.Clamp01(normalizedTime - laps) * next.Clip.Length;
        entries++;
        posed = false;
        nextEvent = 0;
        while (nextEvent < next.Clip.Events.Count && next.Clip.Events[nextEvent].Time < time)
            nextEvent++;
        blendLeft = blend ? Graph.Blend : 0;
        pose?.Remember();
    }

    void TakeTransition()
    {
        foreach (var (parameter, flag, from, to) in Graph.Transitions)
        {
            bool leadsFromHere = from is null
                ? !state!.Locked && (flag is null || to != state.Name)
                : from == state!.Name;
            if (!leadsFromHere || !(flag is null ? raised.Remove(parameter) : raised.Contains(parameter) == flag))
                continue;
            Enter(Required(to), 0, blend: true);
            return;
        }
    }

    /// <summary>Plays at most to the end of the clip. True when the rest of the time belongs to another lap or state.</summary>
    bool PlayOn(ref float left)
    {
        var current = state!;
        float toEnd = (current.Clip.Length - time) / current.Speed;
        bool ends = left >= toEnd;
        time = ends ? current.Clip.Length : time + left * current.Speed;
        posed &= left <= 0 || toEnd <= 0;
        left -= toEnd;
        if (!RaiseEvents(current.Clip) || !ends)
            return false;

        if (current.Then is { } then)
        {
            ApplyPose();
            Enter(Required(then), 0, blend: true);
            return true;
        }
        if (current.Clip.Loop)
            (time, nextEvent) = (0, 0);
        return current.Clip.Loop;
    }

    /// <summary>False when a listener moved the animator elsewhere or switched it off.</summary>
    bool RaiseEvents(Clip clip)
    {
        int entry = entries;
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time)
        {
            ApplyPose();
            Raise(clip.Events[nextEvent++]);
            if (entries != entry || state is null)
                return false;
        }
        return true;
    }

    void Raise(ClipEvent clipEvent)
    {
        for (int i = 0; i < Object.Components.Count; i++)
        {
            try
            {
                (Object.Components[i] as IClipEventListener)?.OnClipEvent(clipEvent);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"The clip event {clipEvent.Name} of {this} failed");
            }
        }
    }

    void ApplyPose()
    {
        if (posed || state is null)
            return;
        posed = blendLeft <= 0;
        pose ??= new Pose(Graph, Object);
        pose.Apply(Graph, state, time, blendLeft <= 0 ? 1 : 1 - blendLeft / Graph.Blend);
    }

    AnimatorState Required(string name) =>
        Graph.Find(name) ?? throw new InvalidOperationException($"The graph has no state \"{name}\".");
}
