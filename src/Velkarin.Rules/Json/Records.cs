using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Velkarin.Game;

/// <summary>How records become text and back, the same for the client, its saved game and the server.</summary>
public static class Records
{
    /// <summary>Writes a record's public fields (bar those marked <c>[JsonIgnore]</c>), a list or a map.</summary>
    public static string Serialize(object? value, bool compressMode = true)
    {
        var writer = new JsonWriter(compressMode);
        writer.Write(value);
        if (writer.Problems.Count > 0)
            Log.Error("<b>JSON Serialize error.</b>\n" + string.Join('\n', writer.Problems));
        return writer.Finish();
    }

    /// <exception cref="JsonException">The text is not JSON, or not of the kind that T needs.</exception>
    public static T Deserialize<T>(string? text)
    {
        using var document = JsonDocument.Parse(text ?? "");
        if (JsonReader.Read(document.RootElement, typeof(T)) is T value)
            return value;
        Log.Error("<b>JSON Deserialize error.</b>\n" + text);
        throw new JsonException("Corrupted JSON");
    }

    /// <summary>For a text that may not be JSON at all: null unless it is an object that fits T.</summary>
    public static T? DeserializeSafe<T>(string? text)
        where T : class
    {
        if (text is null || !text.TrimStart(' ').StartsWith('{'))
            return null;
        try
        {
            return Deserialize<T>(text);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>The element at the index, or the default where the list is missing or too short.</summary>
    public static T? At<T>(IReadOnlyList<T>? list, int index) =>
        list is not null && index >= 0 && index < list.Count ? list[index] : default;

    public static string? Unpack(string? packed) => string.IsNullOrEmpty(packed) ? null : LzString.Decompress(packed);

    public static string GetMD5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(text)));

    [return: NotNullIfNotNull(nameof(json))]
    public static string? CalculateHASH(string? md5, string? json)
    {
        if (!string.IsNullOrEmpty(md5))
            return md5;
        return json is null ? null : GetMD5(json);
    }
}
