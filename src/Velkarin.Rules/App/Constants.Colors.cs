/*
 * Holds the game's named colours for hits, health changes, selection, actors, arena results and
 * runes. The components run red, green, blue, alpha, and alpha is 1 throughout. They are readonly
 * fields because a constructed Color cannot be a const, so they cannot serve as default arguments
 * or case labels.
 */
namespace Velkarin.Game;

public static partial class Constants
{
    public static readonly Color TINT_DEFAULT = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color HITCOLOR_POSITIVE = new(0, 1, 0, 1);
    public static readonly Color HITCOLOR_NEGATIVE = new(1, 0, 0, 1);
    public static readonly Color HITCOLOR_NEUTRAL = new(1, 1, 1, 1);
    /// <summary>
    /// Full red with about half green makes orange, apart from the pure red of a negative hit.
    /// </summary>
    public static readonly Color HITCOLOR_CRITICAL = new(1, 0.54f, 0, 1);
    public static readonly Color HITCOLOR_FINAL = new(1, 0.34f, 0.54f, 1);
    public static readonly Color COLOR_HP_RECOVER = new(1, 0.85f, 0, 1);
    public static readonly Color COLOR_HP_AUTODAMAGE = new(1, 0.25f, 0.1f, 1);
    public static readonly Color COLOR_COUNTERATTACK = new(0, 1, 0.5f, 1);
    /// <summary>
    /// Green goes above 1 here, so clamping the components to the usual range would change this
    /// colour.
    /// </summary>
    public static readonly Color SELECTION_POSITIVE = new(0, 1.1f, 0, 1);
    public static readonly Color SELECTION_NEGATIVE = new(1, 0.25f, 0.25f, 1);
    public static readonly Color SELECTION_NEUTRAL = new(1, 0.9f, 1, 1);
    /// <summary>
    /// This and the enemy's circle mirror each other: the same 0.5 base with green or red raised to
    /// 1.
    /// </summary>
    public static readonly Color SELECTION_CIRCLE_HERO = new(0.5f, 1, 0.5f, 1);
    public static readonly Color SELECTION_CIRCLE_ENEMY = new(1, 0.5f, 0.5f, 1);
    /// <summary>
    /// Equal components give a neutral dark grey, about 45 on a scale of 255.
    /// </summary>
    public static readonly Color COLOR_ACTOR_STUN = new(0.175f, 0.175f, 0.175f, 1);
    public static readonly Color COLOR_ARENA_SUCCESS = new(0, 0.8f, 0, 1);
    public static readonly Color COLOR_ARENA_FAILED = new(1, 0.18f, 0.18f, 1);
    public static readonly Color MAGIC_RUNE = new(0, 0.85f, 0, 1);
    public static readonly Color RARE_RUNE = new(0, 0.8f, 1, 1);
    public static readonly Color EPIC_RUNE = new(1, 0.25f, 0.86f, 1);
    public static readonly Color LEGEND_RUNE = new(1, 0.5f, 0, 1);
}
