/*
 * Forwards opening and finding the album to Unbuilt.Reached, without state.
 */
namespace Velkarin.Game.Heroes;

public partial class CollectionManager : PopupBase
{
    public static bool Open(string? parameters) => Unbuilt.Reached(true);

    public static CollectionManager? Find() => Unbuilt.Reached<CollectionManager?>(null);
}
