namespace Velkarin.Engine;

/// <summary>A value at a moment of a clip. Its ease shapes the way from the key before.</summary>
public readonly record struct Key(float Time, Vector4 Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Key((double Time, double Value) key) => new((float)key.Time, new((float)key.Value));

    public static implicit operator Key((double Time, double Value, Ease Ease) key) =>
        new((float)key.Time, new((float)key.Value), key.Ease);

    public static implicit operator Key((double Time, double X, double Y, double Z) key) =>
        (key.Time, key.X, key.Y, key.Z, Ease.Smooth);

    public static implicit operator Key((double Time, double X, double Y, double Z, Ease Ease) key) =>
        new((float)key.Time, new((float)key.X, (float)key.Y, (float)key.Z, 0), key.Ease);

    public static implicit operator Key((double Time, Vector3 Value) key) => new((float)key.Time, new(key.Value, 0));

    public static implicit operator Key((double Time, Color Value) key) => new((float)key.Time, key.Value.ToVector4());
}

/// <summary>A call that a clip makes at one of its moments.</summary>
public sealed record ClipEvent(
    float Time,
    string Name,
    string stringParameter = "",
    int intParameter = 0,
    float floatParameter = 0
);

/// <summary>A component that hears the clip events of the animator on its object.</summary>
public interface IClipEventListener
{
    void OnClipEvent(ClipEvent clipEvent);
}

/// <summary>
/// Keyframes and events, declared once and shared. A track names its object by a path from the animator's object, by
/// the name of any object below it, or as "" for that object itself; a track whose object is missing is ignored.
/// Poses are relative to the pose in which the animator first finds the object, so one clip fits many bodies.
/// </summary>
public sealed class Clip(float length, bool loop = false)
{
    readonly List<ClipEvent> events = [];

    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));
    public bool Loop => loop;

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    internal List<Track> Tracks { get; } = [];

    /// <summary>Offsets from the resting position.</summary>
    public Clip Move(string target, params Key[] keys) => Add(new(new(target, ChannelKind.Move), keys));

    /// <summary>Degrees added to the resting Euler angles.</summary>
    public Clip Turn(string target, params Key[] keys) => Add(new(new(target, ChannelKind.Turn), keys));

    /// <summary>Factors of the resting scale.</summary>
    public Clip Scale(string target, params Key[] keys) => Add(new(new(target, ChannelKind.Scale), keys));

    /// <summary>Switches an object on (1) and off (0).</summary>
    public Clip Show(string target, params Key[] keys) =>
        Drive(
            target,
            static (node, value) => node.SetActive(value.X > .5f),
            [.. keys.Select(key => key with { Ease = Ease.Step })]
        );

    /// <summary>Drives a number of a component. It stays as it is while a clip without this track plays.</summary>
    public Clip Value<T>(string target, Action<T, float> set, params Key[] keys)
        where T : class => Vector<T>(target, (component, value) => set(component, value.X), keys);

    public Clip Colour<T>(string target, Action<T, Color> set, params Key[] keys)
        where T : class => Vector<T>(target, (component, value) => set(component, new Color(value)), keys);

    public Clip Vector<T>(string target, Action<T, Vector4> set, params Key[] keys)
        where T : class =>
        Drive(
            target,
            (node, value) =>
            {
                if (node.Get<T>() is { } component)
                    set(component, value);
            },
            keys
        );

    public Clip Event(double time, string name, string text = "", int number = 0, float value = 0)
    {
        var added = new ClipEvent(Math.Clamp((float)time, 0, Length), name, text, number, value);
        events.Insert(events.FindLastIndex(other => other.Time <= added.Time) + 1, added);
        return this;
    }

    /// <summary>A clip with the same motion and events, to which more can be added.</summary>
    public Clip Copy()
    {
        var copy = new Clip(Length, Loop);
        copy.Tracks.AddRange(Tracks);
        copy.events.AddRange(events);
        return copy;
    }

    Clip Drive(string target, Action<SceneObject, Vector4> set, Key[] keys) =>
        Add(new(new(target, ChannelKind.Custom, set), keys));

    Clip Add(Track track)
    {
        if (track.Keys.Length > 0)
            Tracks.Add(track);
        return this;
    }
}

enum ChannelKind
{
    Move,
    Turn,
    Scale,
    Custom,
}

/// <summary>One thing that clips can drive.</summary>
readonly record struct Channel(string Target, ChannelKind Kind, Action<SceneObject, Vector4>? Set = null)
{
    public Vector4 Neutral => Kind == ChannelKind.Scale ? Vector4.One : Vector4.Zero;
}

sealed record Track(Channel Channel, Key[] Keys)
{
    // Hot path.
    public Vector4 Sample(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(0, next - 1)].Value;
        ref readonly Key from = ref Keys[next - 1],
            to = ref Keys[next];
        return Vector4.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
