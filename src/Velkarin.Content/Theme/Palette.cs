/*
 * Holds the interface's colours as shared values, and packs a colour into the number that Skins
 * paints with and caches by. Controls hand these colours to Skins, so a change here reaches their
 * buttons and bars. Hues that Skins writes out as numbers, such as its ink, have to be changed
 * there too.
 */
namespace Velkarin.Content.Theme;

/// <summary>Every colour of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x14102B);
    public static readonly Color Panel = Color.Hex(0x2E3E92);
    public static readonly Color Well = Color.Hex(0x12173C);
    public static readonly Color Veil = Color.Hex(0x0C0A24, .74f);

    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.Hex(0xA9B8EE);
    public static readonly Color Good = Color.Hex(0x8CF05A);
    public static readonly Color Bad = Color.Hex(0xFF7A70);

    /// <summary>The one main action of a screen.</summary>
    public static readonly Color Confirm = Color.Hex(0x56CC2E);
    public static readonly Color Action = Color.Hex(0x2F9BFF);
    public static readonly Color Idle = Color.Hex(0x4460CC);
    public static readonly Color Danger = Color.Hex(0xF5433C);
    public static readonly Color Gold = Color.Hex(0xFFBE24);
    public static readonly Color Cyan = Color.Hex(0x4FE3FF);
    public static readonly Color Orange = Color.Hex(0xFF9A2E);
    public static readonly Color Rose = Color.Hex(0xFF5470);
    public static readonly Color Teal = Color.Hex(0x20B8B0);

    public static readonly Color Red = Color.Hex(0xF5483C);
    public static readonly Color Green = Color.Hex(0x45C648);
    public static readonly Color Blue = Color.Hex(0x2F8FFA);
    public static readonly Color Light = Color.Hex(0xFFC93C);
    public static readonly Color Dark = Color.Hex(0xA04EF5);

    /// <summary>
    /// The three channels of ToVector3 hold no alpha, so Veil, at .74, packs to the same number as
    /// a solid 0x0C0A24.
    /// </summary>
    public static uint Rgb(this Color color) => Shades.Pack(color.ToVector3());
}
