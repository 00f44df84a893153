/*
 * Accepts a saved rune through Init, whose argument may be null.
 */
namespace Velkarin.Game.Heroes;

public partial class NanobotInfo : Component
{
    public void Init(SavedRuneInfo? rune) => Unbuilt.Reached();
}
