namespace Velkarin.Playtest;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ScriptedClock(DateTimeOffset start) : TimeProvider
{
    DateTimeOffset now = start;
    TimeSpan error;

    /// <summary>A Monday morning, early in a month.</summary>
    public ScriptedClock()
        : this(new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero)) { }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now + error;

    public override long GetTimestamp() => now.UtcTicks;

    /// <summary>The time as the server knows it, which a change of the device's date does not move.</summary>
    public TimeProvider True => field ??= new TrueClock(this);

    public void Advance(TimeSpan by) => now += by;

    /// <summary>Changes the date, either way, as a user would. No time passes.</summary>
    public void Adjust(TimeSpan by) => error += by;

    sealed class TrueClock(ScriptedClock clock) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => clock.now;

        public override long GetTimestamp() => clock.now.UtcTicks;
    }
}
