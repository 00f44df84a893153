/*
 * Holds the palettes of the effects as 0xRRGGBB values without alpha, and picks one to suit a
 * hero's livery.
 */
using Velkarin.Content.Models;

namespace Velkarin.Content.Skills;

/// <summary>The three flat colours of an effect, from its rim to its heart.</summary>
public sealed record Tone(uint Edge, uint Body, uint Core)
{
    public static readonly Tone Fire = new(0xEE3A1E, 0xFF9A1E, 0xFFF28C);
    public static readonly Tone Ice = new(0x1E64F0, 0x4FD2FF, 0xE8FDFF);
    public static readonly Tone Lime = new(0x1E9E3C, 0x7CE83C, 0xF0FFB4);
    public static readonly Tone Gold = new(0xF08A14, 0xFFD23C, 0xFFFCE0);
    public static readonly Tone Violet = new(0x6A22D8, 0xC45CFF, 0xFFDCFF);
    public static readonly Tone Blood = new(0x8E0F3C, 0xF52A48, 0xFFB0B4);
    public static readonly Tone Pink = new(0xD8289A, 0xFF78CC, 0xFFEAF8);
    public static readonly Tone Steel = new(0x4A5596, 0xBCCAF0, 0xFFFFFF);
    public static readonly Tone Smoke = new(0x4C4668, 0x8680A2, 0xB6B0CC);
    public static readonly Tone Earth = new(0x5E3630, 0xB07448, 0xE8B67C);
    public static readonly Tone Dust = new(0xC8A888, 0xEAD6B8, 0xFFF4E0);
    public static readonly Tone Wind = new(0x14A89C, 0x7CF5D8, 0xFFFFFF);
    /// <summary>
    /// Runs the other way from the rest: its rim is the brightest colour and it darkens towards the
    /// heart.
    /// </summary>
    public static readonly Tone Night = new(0x8E3CF0, 0x241446, 0x180E30);

    /// <summary>
    /// Ice is the fallback as well as a choice: a livery that is not compared here gets it without
    /// any error.
    /// </summary>
    public static Tone Of(Livery livery) =>
        livery == Liveries.Red ? Fire
        : livery == Liveries.Green ? Lime
        : livery == Liveries.Light ? Gold
        : livery == Liveries.Dark ? Violet
        : Ice;
}
