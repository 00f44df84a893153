namespace Velkarin.Content.Models;

/// <summary>The paint schemes of the five hero colours.</summary>
public static class Liveries
{
    public static readonly Livery Red = new(0xEE4230, 0xFAEBD7, 0xFFB02E, 0x453C58, 0xFFB62E);
    public static readonly Livery Green = new(0x35B552, 0xF0F5DC, 0xFFC43A, 0x354554, 0xB4FF3C);
    public static readonly Livery Blue = new(0x2D7CF5, 0xEEF4FF, 0xFFC43A, 0x363E66, 0x3CE8FF);
    public static readonly Livery Light = new(0xFFF6E2, 0xFFC83D, 0xF59A28, 0x62557A, 0x58E8FF);
    public static readonly Livery Dark = new(0x8A4CEC, 0x61529C, 0xF4CC78, 0x362C5A, 0xFF3CC8);

    /// <summary>The livery of a colour as hero keys spell it; null for any other text.</summary>
    public static Livery? Of(string colour) =>
        colour switch
        {
            "red" => Red,
            "green" => Green,
            "blue" => Blue,
            "light" => Light,
            "dark" => Dark,
            _ => null,
        };
}
