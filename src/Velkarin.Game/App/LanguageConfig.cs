/*
 * Loads a table of texts per language from JSON and finds a text by key in the table of the
 * current language. Load replaces the whole set, and getLanguageValue asks for the language code
 * at each call, so a change of language shows at the next lookup.
 */
using System.Text.Json;

namespace Velkarin.Game;

/// <summary>The texts that the player reads, by key.</summary>
public sealed class LanguageConfig
{
    public sealed class Property
    {
        public Dictionary<string, string>? es;
        public Dictionary<string, string>? en;
        public Dictionary<string, string>? de;
        public Dictionary<string, string>? fr;
        public Dictionary<string, string>? it;
        public Dictionary<string, string>? pt;

        /// <summary>Stands in for a whole missing language, never for a single key.</summary>
        public Dictionary<string, string>? xx;
    }

    Property _property = new();

    public bool Load(string json, string? md5 = null)
    {
        try
        {
            _property = Util.JSON_Deserialize<Property>(json);
            return true;
        }
        catch (JsonException failure)
        {
            Log.Warning($"Error loading language:{json} = {failure.Message}");
            // Texts of an earlier load are dropped too, so after a failure each lookup gives null
            // until a load succeeds.
            _property = new();
            return false;
        }
    }

    public string? getLanguageValue(string? key)
    {
        var texts = Util.getLanguageCode() switch
        {
            "es" => _property.es,
            "en" => _property.en,
            "de" => _property.de,
            "fr" => _property.fr,
            "pt" => _property.pt,
            "it" => _property.it,
            _ => null,
        };
        // If de is loaded but lacks the key, the result is null even when xx has it; if de is
        // absent, xx is searched.
        return key is null ? null : (texts ?? _property.xx)?.GetValueOrDefault(key);
    }
}
