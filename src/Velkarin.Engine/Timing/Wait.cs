namespace Velkarin.Engine;

enum WaitKind
{
    Frame,
    EndOfFrame,
    FixedStep,
    Seconds,
    RealSeconds,
    Sequence,
}

/// <summary>What a sequence yields. A wait for time lasts at least a frame.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, Sequence? other = null) =>
        (Kind, Duration, Other) = (kind, duration, other);

    /// <summary>The next frame, also while time stands still.</summary>
    public static Wait Frame => default;
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);
    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Sequence? Other { get; }

    public static Wait Seconds(float seconds) => seconds > 0 ? new(WaitKind.Seconds, seconds) : Frame;

    public static Wait Frames(int count) => RealSeconds(count * Time.UnscaledDeltaTime);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Runs another iterator as a part of the waiting sequence: stopping that one stops both.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Sequence, other: new Sequence(null, steps));

    /// <summary>Tests at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => For(Poll(condition));

    /// <summary>Until a sequence that runs on its own has ended or was stopped.</summary>
    public static implicit operator Wait(Sequence sequence) => new(WaitKind.Sequence, other: sequence);

    static IEnumerator<Wait> Poll(Func<bool> condition)
    {
        while (!condition())
            yield return Frame;
    }
}
