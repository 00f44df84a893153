namespace Velkarin.Engine;

/// <summary>The states of an animator and the ways between them, declared once and shared. The first state is the default.</summary>
public sealed class AnimatorGraph
{
    readonly Dictionary<string, AnimatorState> states = [];
    readonly HashSet<string> parameters = [];

    /// <summary>Seconds over which a transition blends one pose into the next.</summary>
    public float Blend { get; init; }

    /// <summary>The name under which <see cref="Animator.SetFloat"/> sets the tempo of the states that loop.</summary>
    public string? SpeedParameter { get; init; }

    internal AnimatorState? Default { get; private set; }
    internal List<Transition> Transitions { get; } = [];
    internal List<Channel> Channels { get; } = [];

    /// <param name="then">The state that follows when the clip is over; without one the clip loops or holds its last frame.</param>
    /// <param name="locked">Transitions from any state wait until this one is left.</param>
    public AnimatorGraph State(string name, Clip clip, string? then = null, bool locked = false, float speed = 1)
    {
        var state = new AnimatorState(
            name,
            clip,
            then,
            locked,
            speed,
            [.. clip.Tracks.Select(track => IndexOf(track.Channel))]
        );
        states.Add(name, state);
        Default ??= state;
        return this;
    }

    /// <summary>A state together with the trigger of the same name that starts it from any state.</summary>
    public AnimatorGraph Triggered(string name, Clip clip, string? then = null, bool locked = false) =>
        State(name, clip, then, locked).OnTrigger(name, name);

    /// <summary>Transitions are tried in the order they were declared. Without <paramref name="from"/>, one leads from any state.</summary>
    public AnimatorGraph OnTrigger(string trigger, string to, string? from = null) => Add(new(trigger, null, from, to));

    public AnimatorGraph OnFlag(string flag, bool value, string to, string? from = null) =>
        Add(new(flag, value, from, to));

    public bool HasParameter(string name) => name == SpeedParameter || parameters.Contains(name);

    internal AnimatorState? Find(string name) => states.GetValueOrDefault(name);

    AnimatorGraph Add(Transition transition)
    {
        parameters.Add(transition.Parameter);
        Transitions.Add(transition);
        return this;
    }

    int IndexOf(Channel channel)
    {
        if (!Channels.Contains(channel))
            Channels.Add(channel);
        return Channels.IndexOf(channel);
    }
}

/// <param name="Channels">For each of the clip's tracks, its place among the graph's channels.</param>
sealed record AnimatorState(string Name, Clip Clip, string? Then, bool Locked, float Speed, int[] Channels);

/// <param name="Flag">The value the flag must have; null when the parameter is a trigger.</param>
sealed record Transition(string Parameter, bool? Flag, string? From, string To);
