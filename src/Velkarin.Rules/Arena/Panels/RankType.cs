/*
 * Tells apart the four ranking lists of the arena.
 */
namespace Velkarin.Game.Arena;

public enum RankType
{
    /// <summary>
    /// Values count from 0 in this order, so an insertion renumbers those after it.
    /// </summary>
    Top50,
    MyRank,
    TopAlliances,
    MyAllies,
}
