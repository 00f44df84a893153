/*
 * Turns the sampled values of clips into positions, angles and scales on a tree of objects. Its
 * arrays run parallel to the graph's channels, so each call needs the graph it was built with,
 * holding no channels added since. Apply plays one state, blended from the remembered pose; Clear,
 * then Overlay for each state, then Show adds several together. Both ways end in the private Show,
 * which writes to the objects.
 */
namespace Velkarin.Engine;

/// <summary>A graph's channels bound to one tree of objects, with the values at which they rest and now stand.</summary>
sealed class Pose : ICopiedWithOwner
{
    readonly SceneObject?[] targets;
    readonly Vector3[] rest;
    /// <summary>
    /// Relative to rest, as offsets or, for scale, factors; it starts neutral because the objects
    /// then stand at rest.
    /// </summary>
    readonly Vector4[] shown;
    readonly Vector4[] before;
    readonly Vector4[] wanted;

    public Pose(AnimatorGraph graph, SceneObject root)
    {
        targets =
        [
            .. graph.Channels.Select(channel =>
                channel.Target == "" ? root : root.Child(channel.Target) ?? root.Descendant(channel.Target)
            ),
        ];
        rest =
        [
            .. graph.Channels.Select((channel, i) => targets[i] is { } target ? Read(channel.Kind, target) : default),
        ];
        shown = [.. graph.Channels.Select(channel => channel.Neutral)];
        before = [.. shown];
        wanted = [.. shown];
    }

    /// <summary>Keeps the present pose as the one that the next state blends from.</summary>
    public void Remember() => shown.CopyTo(before, 0);

    public void Rest(AnimatorGraph graph)
    {
        for (int i = 0; i < targets.Length; i++)
            Show(i, graph.Channels[i].Kind, graph.Channels[i].Neutral);
    }

    // Hot path.
    public void Apply(AnimatorGraph graph, AnimatorState state, float time, float weight)
    {
        // Channels that this state has no track for thereby return to rest instead of keeping the
        // last state's values.
        Clear(graph);
        for (int t = 0; t < state.Channels.Length; t++)
        {
            var track = state.Clip.Tracks[t];
            int i = state.Channels[t];
            wanted[i] = track.Sample(time);
            // Custom setters get the sampled value on every call, unblended; the weight affects
            // only moves, turns and scales.
            if (track.Channel.Set is { } set && targets[i] is { IsDestroyed: false } target)
                set(target, wanted[i]);
        }
        Show(graph, weight);
    }

    public void Clear(AnimatorGraph graph)
    {
        for (int i = 0; i < wanted.Length; i++)
            wanted[i] = graph.Channels[i].Neutral;
    }

    /// <summary>Adds a state's moves, turns and scales to those gathered since <see cref="Clear"/>.</summary>
    public void Overlay(AnimatorGraph graph, AnimatorState state, float time)
    {
        // Subtracting the neutral value lets scales add up too: factors 1.5 and 1.2 give 1 + 0.5 +
        // 0.2 = 1.7.
        for (int t = 0; t < state.Channels.Length; t++)
            wanted[state.Channels[t]] += state.Clip.Tracks[t].Sample(time) - graph.Channels[state.Channels[t]].Neutral;
    }

    public void Show(AnimatorGraph graph, float weight = 1)
    {
        for (int i = 0; i < wanted.Length; i++)
        {
            var kind = graph.Channels[i].Kind;
            Show(i, kind, weight >= 1 ? wanted[i] : Blend(kind, before[i], wanted[i], weight));
        }
    }

    /// <summary>Angles take the short way, so that a clip which ends on a full turn does not unwind.</summary>
    static Vector4 Blend(ChannelKind kind, Vector4 from, Vector4 to, float weight)
    {
        // Shifts the start by whole turns to within 180 degrees of the goal: from 0 to 350, it
        // becomes 360 and turns back by 10.
        if (kind == ChannelKind.Turn)
            from += Vector4.Round((to - from) / 360) * 360;
        return Vector4.Lerp(from, to, weight);
    }

    static Vector3 Read(ChannelKind kind, SceneObject target) =>
        kind switch
        {
            ChannelKind.Move => target.LocalPosition,
            ChannelKind.Turn => target.WrittenEuler,
            _ => target.LocalScale,
        };

    void Show(int i, ChannelKind kind, Vector4 value)
    {
        // An unchanged value is not written again, so a transform set by other code stays until
        // the channel's value changes.
        if (value == shown[i] || targets[i] is not { } target)
            return;
        shown[i] = value;
        switch (kind)
        {
            case ChannelKind.Move:
                target.LocalPosition = rest[i] + value.AsVector3();
                break;
            case ChannelKind.Turn:
                target.LocalEuler = rest[i] + value.AsVector3();
                break;
            case ChannelKind.Scale:
                target.LocalScale = rest[i] * value.AsVector3();
                break;
        }
    }
}
