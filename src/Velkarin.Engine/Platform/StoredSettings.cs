using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Velkarin.Engine;

/// <summary>
/// Small values that outlive the program, written at the end of the frame that changed them. They hold the only key to
/// the player's account, so the file carries a checksum and has a spare copy that takes over when it is damaged.
/// </summary>
public static class StoredSettings
{
    public const string FileName = "settings.dat";
    public const string SpareName = FileName + ".spare";

    static Dictionary<string, string> values = [];
    static DataFolder? folder;
    static bool changed;

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Writes what changed now, without waiting for the end of the frame.</summary>
    public static void Save()
    {
        if (!changed || folder is null)
            return;
        changed = false;
        string json = JsonSerializer.Serialize(values),
            text = $"{Checksum(json)}\n{json}";
        try
        {
            folder.WriteText(FileName, text);
            folder.WriteText(SpareName, text);
        }
        catch (IOException exception)
        {
            Log.Warning($"The settings could not be saved: {exception.Message}");
        }
    }

    /// <summary>Lets go of the data folder and its values, once they are saved.</summary>
    internal static void Forget() => (values, folder, changed) = ([], null, false);

    /// <summary>Makes a data folder's settings the current ones.</summary>
    public static void Load(DataFolder data)
    {
        folder = data;
        var main = Read(data, FileName);
        var spare = Read(data, SpareName);
        values = main ?? spare ?? [];
        changed = main is null != spare is null;
        Save();
    }

    static Dictionary<string, string>? Read(DataFolder data, string name)
    {
        if (data.ReadText(name) is not { } text)
            return null;
        if (text.Split('\n', 2) is [var checksum, var json] && checksum == Checksum(json))
            return JsonSerializer.Deserialize<Dictionary<string, string>>(json);

        Log.Warning($"{name} is damaged and was set aside");
        File.Move(data.PathOf(name), data.PathOf(name + ".damaged"), overwrite: true);
        return null;
    }

    static string Checksum(string json) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(json)));
}
