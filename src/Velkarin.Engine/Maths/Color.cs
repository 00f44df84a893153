/*
 * Holds a colour as four floats and does its arithmetic through Vector4, so blending and
 * multiplying treat alpha like the other channels.
 */
namespace Velkarin.Engine;

/// <summary>A colour with channels from 0 to 1. Tints may go above 1 to flash.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Grey = new(.5f, .5f, .5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    /// <summary>
    /// Equals the bytes 255, 235, 4, so it differs from the "yellow" that RichText reads, which is
    /// 0xFFFF00.
    /// </summary>
    public static readonly Color Yellow = new(1, .92156863f, .015686275f);
    public static readonly Color Cyan = new(0, 1, 1);

    public Color(Vector4 channels)
        : this(channels.X, channels.Y, channels.Z, channels.W) { }

    /// <summary>
    /// Red is in bits 16 to 23, green in 8 to 15, blue in 0 to 7; the byte casts drop anything
    /// higher. 0xFFA500 gives 255, 165, 0.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) =>
        new(Vector4.Lerp(from.ToVector4(), to.ToVector4(), t));

    /// <summary>
    /// Scales alpha too and clamps nothing; use WithAlpha afterwards to keep the opacity.
    /// </summary>
    public static Color operator *(Color colour, float factor) => new(colour.ToVector4() * factor);

    public static Color operator *(Color a, Color b) => new(a.ToVector4() * b.ToVector4());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector3 ToVector3() => new(R, G, B);

    public Vector4 ToVector4() => new(R, G, B, A);
}
