namespace Velkarin.Engine;

/// <summary>
/// Mixes colours written as 0xRRGGBB. Shades gain saturation and lean to violet and highlights lean to cream,
/// because black and white look muddy.
/// </summary>
public static class Shades
{
    public static Vector3 Vector(uint rgb) => new Vector3(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) / 255;

    public static uint Pack(Vector3 colour)
    {
        var c = Vector3.Round(Vector3.Clamp(colour, Vector3.Zero, Vector3.One) * 255);
        return (uint)c.X << 16 | (uint)c.Y << 8 | (uint)c.Z;
    }

    public static uint Blend(uint from, uint to, double amount) =>
        Pack(Vector3.Lerp(Vector(from), Vector(to), (float)amount));

    public static uint Darker(uint rgb, double amount)
    {
        var c = Vector(rgb);
        float peak = Math.Max(Math.Max(c.X, c.Y), Math.Max(c.Z, .001f));
        var rich = Vector3.Lerp(c, c * c * c / (peak * peak), (float)amount);
        return Blend(Pack(rich), 0x1A0F45, amount * .9);
    }

    public static uint Lighter(uint rgb, double amount) => Blend(rgb, 0xFFFDE8, amount);
}
