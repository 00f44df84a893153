namespace Velkarin.Engine;

/// <summary>
/// A character among interface controls. It plays one animation on each numbered track, and the tracks add up, so that a
/// blink can run over an idle loop. Track 0 starts with the first animation.
/// </summary>
public sealed class Figure : Component
{
    [NotCopied]
    readonly Dictionary<int, FigureTrack> tracks = [];
    Pose? pose;

    /// <summary>The animations by name; the graph's transitions are not used.</summary>
    public AnimatorGraph Animations { get; set; } = new();

    /// <summary>Multiplies the paint of every renderer below the figure.</summary>
    public Color Tint
    {
        get;
        set
        {
            field = value;
            foreach (var renderer in Object.GetAllInChildren<Renderer>(includeInactive: true))
                (renderer.Material.Color, renderer.Material.Shading) = (
                    value,
                    value.A < 1 ? Shading.Fade : Shading.Toon
                );
        }
    } = Color.White;

    /// <summary>Replaces what a track plays. An unknown name is logged and leaves the track empty.</summary>
    public FigureTrack SetAnimation(int track, string name, bool loop)
    {
        var state = Animations.Find(name);
        if (state is null)
            Log.Warning($"{this} has no animation \"{name}\"");
        return tracks[track] = new FigureTrack(state, loop);
    }

    public FigureTrack? GetTrack(int track) => tracks.GetValueOrDefault(track);

    protected override void OnStart()
    {
        if (Animations.Default is { } first)
            tracks.TryAdd(0, new FigureTrack(first, true));
    }

    // Hot path.
    protected override void OnUpdate()
    {
        pose ??= new Pose(Animations, Object);
        pose.Clear(Animations);
        foreach (var track in tracks.Values)
            if (track.State is { } state)
                pose.Overlay(Animations, state, track.Advance(Time.DeltaTime));
        pose.Show(Animations);
    }
}

/// <summary>One playing of an animation on a track of a <see cref="Figure"/>. Without a loop it holds its last frame.</summary>
public sealed class FigureTrack
{
    float time;

    internal FigureTrack(AnimatorState? state, bool loop) => (State, Loop) = (state, loop);

    public string? Animation => State?.Name;
    public bool Loop { get; }
    public float TimeScale { get; set; } = 1;

    internal AnimatorState? State { get; }

    internal float Advance(float seconds)
    {
        time += seconds * TimeScale;
        return Loop ? time %= State!.Clip.Length : time;
    }
}
