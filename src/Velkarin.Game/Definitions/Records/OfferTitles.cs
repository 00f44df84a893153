namespace Velkarin.Game.Definitions;

/// <summary>The titles of the market's and the tower shop's goods in the player's language.</summary>
public static class OfferTitles
{
    public static string? Market(Shop.ShopItem item) =>
        item.key is "chest" or "currency" ? App.T(item.sub) : Common(item);

    public static string? TowerShop(Shop.ShopItem item) =>
        item.key == "currency" ? App.T(TextKeys.TowerGoods(item.sub)) : Common(item);

    static string? Common(Shop.ShopItem item) =>
        item.key switch
        {
            "rune" => App.T(TextKeys.Nanochip),
            "hero" => App.T(TextKeys.Hero),
            "crystal" or "cube" => App.T(item.sub),
            "token" => $"{App.T(TextKeys.Token)}\n{App.T(HeroKeys.getHeroBase(item.sub)!)}",
            _ => item.title,
        };

    extension(Shop.ShopItem item)
    {
        /// <summary>Turns the item into the market's locked slot of that number, from 0.</summary>
        public void SetLock(int slot) =>
            item.SetLock(slot, App.getGameConfigData().gameData.MarketSlotCost(slot), App.T(TextKeys.MarketSlot));
    }
}
