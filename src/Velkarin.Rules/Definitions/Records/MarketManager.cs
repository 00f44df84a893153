/*
 * Keeps the current market offer and labels each new one through the title function before storing
 * it. A null offer leaves the stored one in place.
 */
namespace Velkarin.Game.Definitions;

public class MarketManager
{
    public class Market : RotatingOffer
    {
        protected override string DefaultCurrency => "gold";
    }

    public Market? market;

    readonly Func<Shop.ShopItem, string?> title;

    /// <param name="title">The title of an item in the player's language.</param>
    public MarketManager(Market? market, Func<Shop.ShopItem, string?> title)
    {
        this.title = title;
        Load(market);
    }

    public Market? getMarket() => market;

    public bool Load(Market? offer)
    {
        offer?.Label(title);
        market = offer ?? market;
        return offer is not null;
    }

    public void UpdateTS(Market? offer)
    {
        // A null offer compares as false here. A missing market is created just to hold the time.
        if (offer?.nextUpdateTS > 0)
            (market ??= new()).nextUpdateTS = offer.nextUpdateTS;
    }
}
