/*
 * The methods only call Unbuilt.Reached, and tabSelectedID is plain static state beside them.
 */
namespace Velkarin.Game.Economy;

public partial class EventCanvas
{
    public static void Open(string[]? parameters) => Unbuilt.Reached();

    public static int tabSelectedID;

    public static PopupBase? Find() => Unbuilt.Reached<PopupBase?>(null);

    public static void FindAndClose() => Unbuilt.Reached();
}
