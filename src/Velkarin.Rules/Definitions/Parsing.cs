/*
 * Parses with the invariant culture, so a device's decimal sign cannot change a result, and
 * reports failure by return value instead of an exception.
 */
using System.Globalization;

namespace Velkarin.Game.Definitions;

/// <summary>Reads the numbers inside keys, and whole records, the same way on every device.</summary>
public static class Parsing
{
    public static bool TryInt(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Null, malformed and overflowing text all give 0, so a caller that must tell these from a
    /// real "0" needs TryInt.
    /// </summary>
    public static int IntOrZero(string? text) => TryInt(text, out var value) ? value : 0;

    public static bool TryFloat(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    public static T? RecordOrNull<T>(string? json)
        where T : class
    {
        try
        {
            return Records.Deserialize<T>(json);
        }
        catch (Exception)
        {
            return null;
        }
    }
}
