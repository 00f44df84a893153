/*
 * Forwards the slot dialogue's calls to Unbuilt.Reached, without state.
 */
namespace Velkarin.Game.Heroes;

public partial class ExpandSlotsDialog
{
    public static void Open() => Unbuilt.Reached();

    public static bool FindAndSyncUI() => Unbuilt.Reached(false);
}
