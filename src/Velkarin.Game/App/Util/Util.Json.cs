using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Velkarin.Game;

/// <summary>Small helpers that every area shares, one file for each subject.</summary>
public static partial class Util
{
    /// <summary>Writes a record's public fields (bar those marked <c>[JsonIgnore]</c>), a list or a map.</summary>
    public static string JSON_Serialize(object? value, bool compressMode = true)
    {
        var writer = new JsonWriter(compressMode);
        writer.Write(value);
        if (writer.Problems.Count > 0)
            Log.Error("<b>JSON Serialize error.</b>\n" + string.Join('\n', writer.Problems));
        return writer.Finish();
    }

    /// <exception cref="JsonException">The text is not JSON, or not of the kind that T needs.</exception>
    public static T JSON_Deserialize<T>(string? text)
    {
        using var document = JsonDocument.Parse(text ?? "");
        if (JsonReader.Read(document.RootElement, typeof(T)) is T value)
            return value;
        Log.Error("<b>JSON Deserialize error.</b>\n" + text);
        throw new JsonException("Corrupted JSON");
    }

    /// <summary>For a text that may not be JSON at all: null unless it is an object that fits T.</summary>
    public static T? JSON_DeserializeSafe<T>(string? text)
        where T : class
    {
        if (text is null || !text.TrimStart(' ').StartsWith('{'))
            return null;
        try
        {
            return JSON_Deserialize<T>(text);
        }
        catch (Exception)
        {
            return null;
        }
    }

    public static T? TryGetValue<T>(IReadOnlyList<T>? list, int index) =>
        list is not null && index >= 0 && index < list.Count ? list[index] : default;

    public static string? Unpack(string? packed) => string.IsNullOrEmpty(packed) ? null : LzString.Decompress(packed);

    public static string GetMD5(string text)
    {
        var bytes = ArrayPool<byte>.Shared.Rent(Encoding.ASCII.GetMaxByteCount(text.Length));
        try
        {
            Span<byte> hash = stackalloc byte[MD5.HashSizeInBytes];
            MD5.HashData(bytes.AsSpan(0, Encoding.ASCII.GetBytes(text, bytes)), hash);
            return Convert.ToHexStringLower(hash);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    [return: NotNullIfNotNull(nameof(json))]
    public static string? CalculateHASH(string? md5, string? json)
    {
        if (!string.IsNullOrEmpty(md5))
            return md5;
        return json is null ? null : GetMD5(json);
    }
}
