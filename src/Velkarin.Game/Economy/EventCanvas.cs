namespace Velkarin.Game.Economy;

public partial class EventCanvas
{
    public static void Open(string[]? parameters) => Unbuilt.Reached();
}
