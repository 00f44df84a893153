/*
 * Labels each new tower shop offer through the title function, with "towerCoins" where an item
 * names no currency, and then stores it. A null offer leaves the earlier one in place and makes
 * Load return false.
 */
namespace Velkarin.Game.Definitions;

public class TowerShopManager
{
    public class TowerShop : RotatingOffer
    {
        protected override string DefaultCurrency => "towerCoins";
    }

    public TowerShop? towerShop;

    readonly Func<Shop.ShopItem, string?> title;

    /// <param name="title">The title of an item in the player's language.</param>
    public TowerShopManager(TowerShop? towerShop, Func<Shop.ShopItem, string?> title)
    {
        this.title = title;
        Load(towerShop);
    }

    public TowerShop? getTowerShop() => towerShop;

    public bool Load(TowerShop? offer)
    {
        offer?.Label(title);
        towerShop = offer ?? towerShop;
        return offer is not null;
    }
}
