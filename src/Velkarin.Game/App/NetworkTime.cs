using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Velkarin.Game;

/// <summary>The server's clock: the device's, less the difference learnt from the last timestamp received.</summary>
public sealed class NetworkTime
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    public long serverMS;
    public long deltaMS;
    public bool isSync;

    /// <summary>The steady clock's reading at the last synchronisation, in seconds.</summary>
    double syncedAt;

    static long DeviceMS => LocalTimeMS(Time.UtcNow.UtcDateTime);

    public static long LocalTimeMS(DateTime dt) => (dt - Epoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <exception cref="FormatException">The text is not a whole number; the clock stays as it was.</exception>
    public void SyncServerMS(string? serverMS)
    {
        if (string.IsNullOrEmpty(serverMS))
            return;
        this.serverMS = long.Parse(serverMS, CultureInfo.InvariantCulture);
        deltaMS = DeviceMS - this.serverMS;
        syncedAt = Time.SinceStartup;
        isSync = true;
    }

    public long getElapsedMS() => Now() - serverMS;

    /// <summary>
    /// Milliseconds since 1970. A device clock set back after the synchronisation does not hold this one back: at least
    /// the time that the steady clock has counted since then has passed on the server.
    /// </summary>
    public long Now() => isSync ? Math.Max(DeviceMS - deltaMS, serverMS + SteadyMSSinceSync) : DeviceMS - deltaMS;

    long SteadyMSSinceSync => (long)((Time.SinceStartup - syncedAt) * 1000);

    public long SecondsTo(long futureTimeInSeconds) => SecondsTo(futureTimeInSeconds, out _);

    public long SecondsTo(long futureTimeInSeconds, out TimeSpan sp)
    {
        var milliseconds = futureTimeInSeconds * 1000 - Now();
        sp = TimeSpan.FromMilliseconds(milliseconds);
        return milliseconds / 1000;
    }

    /// <summary>Also writes the countdown into <paramref name="str"/>, unless that is null.</summary>
    public long SecondsTo(
        long futureTimeInSeconds,
        [NotNullIfNotNull(nameof(str))] ref string? str,
        bool shortStringToDay = false
    )
    {
        var seconds = SecondsTo(futureTimeInSeconds, out var span);
        if (str is not null)
            str =
                shortStringToDay && span.Days >= 1 ? Count(span.Days, TextKeys.DayLower, TextKeys.Days) : Digits(span);
        return seconds;
    }

    public long SecondsElapsed(long pastTimeInSeconds) => -SecondsTo(pastTimeInSeconds);

    public string SecondsElapsedToString(long pastTimeInSeconds) =>
        TimeSpan.FromSeconds(SecondsElapsed(pastTimeInSeconds)) switch
        {
            { Days: > 0 and var days } => Count(days, TextKeys.DayLower, TextKeys.Days),
            { Hours: > 0 and var hours } => Count(hours, TextKeys.Hour, TextKeys.Hours),
            { Minutes: > 0 and var minutes } => Count(minutes, TextKeys.Min, TextKeys.Mins),
            { Seconds: > 0 and var seconds } => Count(seconds, TextKeys.Sec, TextKeys.Secs),
            _ => "",
        };

    public string SecondsToString(long seconds) => Digits(TimeSpan.FromSeconds(seconds));

    static string Count(int number, string oneKey, string manyKey) =>
        $"{number} {App.T(number == 1 ? oneKey : manyKey)}";

    static string Digits(TimeSpan span) => $"{(long)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}";
}
