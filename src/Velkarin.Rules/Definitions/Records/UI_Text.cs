namespace Velkarin.Game.Definitions;

/// <summary>A text that the backend supplies in several languages, with <see cref="xx"/> for all others.</summary>
public class UI_Text
{
    public string? es;
    public string? en;
    public string? de;
    public string? fr;
    public string? it;
    public string? pt;
    public string? xx;

    public string getLanguage(string code) =>
        code switch
        {
            "es" => es,
            "en" => en,
            "de" => de,
            "fr" => fr,
            "it" => it,
            "pt" => pt,
            _ => null,
        }
        ?? xx
        ?? "?undefined";
}
