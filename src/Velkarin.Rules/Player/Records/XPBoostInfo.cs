namespace Velkarin.Game.Player;

public class XPBoostInfo
{
    /// <summary>The percentage added to the XP gained.</summary>
    public int xpAmount;

    /// <summary>The start and the end, in server seconds.</summary>
    public List<int>? tsInterval;

    public int End => Records.At(tsInterval, 1);

    public bool IsActiveAt(long now) => tsInterval is not null && now < End;

    public int PercentAt(long now) => IsActiveAt(now) ? xpAmount : 0;

    /// <summary>How much of a period was boosted.</summary>
    public long SecondsWithin(long from, long to) =>
        xpAmount > 0 && tsInterval is [var start, var end, ..] && start < to && end > from
            ? Math.Min(to, end) - Math.Max(from, start)
            : 0;
}
