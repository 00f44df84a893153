namespace Velkarin.Playtest;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ScriptedClock(DateTimeOffset start) : TimeProvider
{
    // In ticks, so that the server's worker reads the time whole while a frame moves it.
    long now = start.UtcTicks;
    long error;

    /// <summary>A Monday morning, early in a month.</summary>
    public ScriptedClock()
        : this(new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero)) { }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(Volatile.Read(ref now) + Volatile.Read(ref error), TimeSpan.Zero);

    public override long GetTimestamp() => Volatile.Read(ref now);

    /// <summary>The time as the server knows it, which a change of the device's date does not move.</summary>
    public TimeProvider True => field ??= new TrueClock(this);

    public void Advance(TimeSpan by) => Interlocked.Add(ref now, by.Ticks);

    /// <summary>Changes the date, either way, as a user would. No time passes.</summary>
    public void Adjust(TimeSpan by) => Interlocked.Add(ref error, by.Ticks);

    sealed class TrueClock(ScriptedClock clock) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => new(clock.GetTimestamp(), TimeSpan.Zero);

        public override long GetTimestamp() => clock.GetTimestamp();
    }
}
