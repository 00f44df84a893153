namespace Velkarin.Game.Economy;

public partial class ClockOfferMenuManager : Component
{
    public bool UpdateInfo() => Unbuilt.Reached(false);
}
