/*
 * Ties a position to a saved rune, which may be null.
 */
namespace Velkarin.Game.Heroes;

public partial class NanobotItem : Component
{
    public int pos;
    public SavedRuneInfo? runeInfo;
}
