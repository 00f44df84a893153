/*
 * Names an actor's side; none, the default, is neither team.
 */
namespace Velkarin.Game.Battle;

public enum TeamEnum
{
    none,
    heroes,
    enemies,
}
