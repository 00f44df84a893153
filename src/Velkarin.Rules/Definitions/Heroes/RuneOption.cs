namespace Velkarin.Game.Definitions;

/// <summary>One line of a rune: "atk_10" adds ten attack, "atk-p_10" ten percent.</summary>
public readonly record struct RuneOption(string Stat, float Value, bool IsPercent)
{
    public static RuneOption? Parse(string? text)
    {
        if (text?.Split('_') is not [var name, var number, ..] || !Parsing.TryFloat(number, out var value))
            return null;
        var parts = name.Split('-');
        return parts[0] == "" ? null : new(parts[0], value, parts is [_, not "", ..]);
    }
}
