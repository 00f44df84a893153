using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Velkarin.Game;

/// <summary>Small helpers that every area shares, one file for each subject.</summary>
public static partial class Util
{
    /// <inheritdoc cref="Records.Serialize"/>
    public static string JSON_Serialize(object? value, bool compressMode = true) =>
        Records.Serialize(value, compressMode);

    /// <exception cref="JsonException">The text is not JSON, or not of the kind that T needs.</exception>
    public static T JSON_Deserialize<T>(string? text) => Records.Deserialize<T>(text);

    /// <inheritdoc cref="Records.DeserializeSafe"/>
    public static T? JSON_DeserializeSafe<T>(string? text)
        where T : class => Records.DeserializeSafe<T>(text);

    public static T? TryGetValue<T>(IReadOnlyList<T>? list, int index) => Records.At(list, index);

    public static string? Unpack(string? packed) => Records.Unpack(packed);

    public static string GetMD5(string text) => Records.GetMD5(text);

    [return: NotNullIfNotNull(nameof(json))]
    public static string? CalculateHASH(string? md5, string? json) => Records.CalculateHASH(md5, json);
}
