/*
 * Holds the current tower shop offer, with "towerCoins" as the default currency. Load labels a new
 * offer before storing it; on null it keeps the old one and returns false.
 */
namespace Velkarin.Game.Definitions;

public class TowerShopManager
{
    public class TowerShop : RotatingOffer
    {
        protected override string DefaultCurrency => "towerCoins";

        protected override string? Title(Shop.ShopItem item) =>
            item.key == "currency" ? App.T(TextKeys.TowerGoods(item.sub)) : base.Title(item);
    }

    public TowerShop? towerShop;

    public TowerShopManager(TowerShop? towerShop) => Load(towerShop);

    public TowerShop? getTowerShop() => towerShop;

    public bool Load(TowerShop? offer)
    {
        offer?.Label();
        towerShop = offer ?? towerShop;
        return offer is not null;
    }
}
