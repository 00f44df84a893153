/*
 * Open only calls Unbuilt.Reached; the level is not read.
 */
namespace Velkarin.Game.UI;

public partial class LevelUpCanvas
{
    public static void Open(int level) => Unbuilt.Reached();
}
