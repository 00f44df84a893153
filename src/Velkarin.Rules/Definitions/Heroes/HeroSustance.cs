/*
 * Lists hero colours; HeroList's getWithAlternative tries them in declared order.
 */
namespace Velkarin.Game.Definitions;

/// <summary>A hero's colour.</summary>
public enum HeroSustance
{
    unknown,
    red,
    green,
    blue,
    light,
    dark,
}
