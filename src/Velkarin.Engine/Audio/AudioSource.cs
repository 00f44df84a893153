namespace Velkarin.Engine;

/// <summary>What the host's mixer should let the player hear.</summary>
public static class Audio
{
    public static bool Muted { get; set; }

    /// <summary>The running sources, playing or not.</summary>
    public static IReadOnlyList<AudioSource> Sources => SourceList;

    internal static List<AudioSource> SourceList { get; } = [];
}

/// <summary>One voice. It keeps time by frames, so scripts see the same with and without a sound card.</summary>
public sealed class AudioSource : Component
{
    [NotCopied]
    double startsAt;

    [NotCopied]
    bool started;

    /// <summary>Another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            started &= value == field;
            field = value;
        }
    }

    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Counts the calls of <see cref="Play"/>, so that a mixer can tell a new start from a sound going on.</summary>
    public int Starts { get; private set; }

    /// <summary>Seconds into the clip; negative during the delay.</summary>
    public double Position => (Time.UnscaledElapsed - startsAt) * Pitch;

    /// <summary>True during the delay too.</summary>
    public bool IsPlaying => started = started && Clip is not null && (Loop || Position < Clip.Length);

    public void Play(float delay = 0)
    {
        started = IsRunning;
        startsAt = Time.UnscaledElapsed + delay;
        Starts++;
    }

    public void Stop() => started = false;

    protected override void OnEnable()
    {
        Audio.SourceList.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Audio.SourceList.Remove(this);
        Stop();
    }
}
