/*
 * Gives sculpting code one shared set of paints: the slots of Paint, variants of them, and paints
 * with a fixed colour.
 */
namespace Velkarin.Content.Models;

/// <summary>The paints of the model kit. Those made from a livery slot follow the wearer's colour.</summary>
public static class Paints
{
    public static readonly Paint Main = Paint.Main;
    public static readonly Paint Plate = Paint.Plate;
    public static readonly Paint Trim = Paint.Trim;
    public static readonly Paint Frame = Paint.Frame;
    public static readonly Paint Glow = Paint.Light;
    /// <summary>
    /// The with expression makes a copy, so the changed gloss leaves Paint.Main as it is.
    /// </summary>
    public static readonly Paint Cloth = Paint.Main with { Gloss = .15f };
    /// <summary>
    /// A Glow above zero also makes Solid.Emit skip the darkening toward the foot, here and in
    /// Ember.
    /// </summary>
    public static readonly Paint Gem = Paint.Light with { Gloss = .6f, Glow = .42f };
    public static readonly Paint Ember = Paint.Light with { Gloss = .05f, Glow = .55f };

    public static readonly Paint Steel = new(0xE8F2FF, 1, .12f);
    public static readonly Paint Gold = new(0xFFC43A, 1);
    public static readonly Paint Visor = new(0x15122A, .2f);
    public static readonly Paint Bone = new(0xFFF8EA, .3f);
    public static readonly Paint Wool = new(0xF3EDFA, .08f);
    public static readonly Paint Bark = new(0x96603C, .1f);
    public static readonly Paint Tongue = new(0xFF6A8A, .5f);
    public static readonly Paint Sparkle = new(0xFFFFFF, 0, .95f);
}
