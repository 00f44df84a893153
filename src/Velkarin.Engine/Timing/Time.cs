namespace Velkarin.Engine;

/// <summary>Frame times count frames of exactly 1/60 s; only the date and <see cref="SinceStartup"/> come from the clock.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float UnscaledDeltaTime = 1f / FramesPerSecond;
    public const float FixedStep = .02f;

    /// <summary>Keeps a wait of a whole number of frames from lasting one more through rounding.</summary>
    internal const double Tolerance = 1e-5;

    static TimeProvider clock = TimeProvider.System;
    static long startedAt;
    static double fixedElapsed;

    /// <summary>The speed of scaled time, from the next frame on. 0 stops it.</summary>
    public static float Scale
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    /// <summary>This frame's length in scaled time; <see cref="FixedStep"/> inside a fixed step.</summary>
    public static float DeltaTime { get; internal set; }

    public static long FrameCount { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Seconds' worth of frames since the start.</summary>
    public static double UnscaledElapsed => FrameCount / (double)FramesPerSecond;

    /// <summary>Seconds on the clock since the start, pauses included.</summary>
    public static double SinceStartup => clock.GetElapsedTime(startedAt).TotalSeconds;

    public static DateTimeOffset UtcNow => clock.GetUtcNow();
    public static DateTimeOffset LocalNow => clock.GetLocalNow();

    internal static void BeginFrame()
    {
        FrameCount++;
        DeltaTime = UnscaledDeltaTime * Scale;
        Elapsed += (double)Scale / FramesPerSecond;
    }

    internal static bool TakeFixedStep()
    {
        if (fixedElapsed + FixedStep > Elapsed + Tolerance)
            return false;
        fixedElapsed += FixedStep;
        return true;
    }

    /// <summary>Goes back to how a new process finds the time, before any run.</summary>
    internal static void Forget()
    {
        (clock, startedAt) = (TimeProvider.System, 0);
        (Scale, DeltaTime, FrameCount, Elapsed, fixedElapsed) = (1, 0, 0, 0, 0);
    }

    internal static void Reset(TimeProvider newClock)
    {
        clock = newClock;
        startedAt = clock.GetTimestamp();
        (Scale, DeltaTime, FrameCount, Elapsed, fixedElapsed) = (1, UnscaledDeltaTime, 0, 0, 0);
    }
}
