using System.Diagnostics.CodeAnalysis;

namespace Velkarin.Game;

public static class CoreUtils
{
    /// <summary>Whole seconds since 1970, whatever the kind of the time.</summary>
    public static long TotalSeconds(DateTime time) => (time - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static string ToStringNullOk(object? value) => value?.ToString() ?? "null";

    public static bool TryGetValue<T>(
        IReadOnlyDictionary<string, object?> map,
        string key,
        [MaybeNullWhen(false)] out T value
    )
    {
        if (map.GetValueOrDefault(key) is T found)
        {
            value = found;
            return true;
        }
        value = default;
        return false;
    }

    /// <summary>A light shuffle that never moves the last item. It draws from the shared source unless given another.</summary>
    public static void shuffle<T>(IList<T> list, Random? random = null)
    {
        if (list.Count < 2)
            return;
        random ??= Rng.Source;
        for (var swap = 0; swap < 10; swap++)
        {
            var (a, b) = (random.Next(list.Count - 1), random.Next(list.Count - 1));
            (list[a], list[b]) = (list[b], list[a]);
        }
    }
}

public static class StringExtensions
{
    public static bool ContainsIgnoreCase(this string text, string part) =>
        text.Contains(part, StringComparison.OrdinalIgnoreCase);

    /// <summary>A plain, null-safe prefix test.</summary>
    public static bool Begins([NotNullWhen(true)] this string? text, string prefix) =>
        text is not null && text.StartsWith(prefix, StringComparison.Ordinal);
}
