/*
 * Holds the current market offer, priced in gold by default. Load labels an offer before storing
 * it and keeps the old one on null.
 */
namespace Velkarin.Game.Definitions;

public class MarketManager
{
    public class Market : RotatingOffer
    {
        protected override string DefaultCurrency => "gold";

        protected override string? Title(Shop.ShopItem item) =>
            item.key is "chest" or "currency" ? App.T(item.sub) : base.Title(item);
    }

    public Market? market;

    public MarketManager(Market? market) => Load(market);

    public Market? getMarket() => market;

    public bool Load(Market? offer)
    {
        offer?.Label();
        market = offer ?? market;
        return offer is not null;
    }

    public void UpdateTS(Market? offer)
    {
        // Moves the renewal time alone and keeps the goods; a null offer or a time of 0 changes
        // nothing.
        if (offer?.nextUpdateTS > 0)
            (market ??= new()).nextUpdateTS = offer.nextUpdateTS;
    }
}
