using Velkarin.Game.Definitions;
using Velkarin.Game.Economy;
using Velkarin.Game.UI;
using Velkarin.Server;

namespace Velkarin.Playtest;

public static class EconomySteps
{
    /// <summary>Also waits until the quests that the prepared account has completed have all been announced.</summary>
    public static MenuManager PlayOnQuietHub(this Driver game, Account account, Action<Call>? change = null)
    {
        var menu = game.PlayOnHub(account, change);
        game.WaitGone<QuestAlert>(240);
        return menu;
    }

    public static ShopManager OpenShop(this Driver game, string tab)
    {
        game.Tap("Shop");
        var shop = game.WaitFor<ShopManager>();
        game.Tap(tab);
        game.WaitUntil(() => shop.Shown().Count > 0);
        return shop;
    }

    public static List<ShopItemScript> Shown(this ShopManager shop) => shop._list.FindAll(row => row.Object.ActiveSelf);

    /// <summary>Taps the foot of a card: its picture may be a button of its own.</summary>
    public static void TapPrice(this Driver game, ShopItemScript row) => game.Tap(row.Object.Descendant("Price")!);

    public static void Buy(this Driver game, ShopItemScript row)
    {
        game.TapPrice(row);
        game.Tap(row.shopInfo.key == "rune" ? "shopBuy" : "ModalOk");
        game.WaitUntil(() => ShopManager.Find()!.inProgressPurchase.Count == 0);
    }

    public static void Renew(this Driver game, ShopManager shop)
    {
        var before = shop.Shown()[0];
        game.Tap("shopRenew");
        game.WaitUntil(() => shop.Shown()[0] != before);
    }

    /// <summary>Pays for new goods until the wanted kind is among them.</summary>
    public static ShopItemScript RenewUntil(this Driver game, ShopManager shop, Func<Shop.ShopItem, bool> isWanted)
    {
        while (!shop.Shown().Exists(row => isWanted(row.shopInfo)))
            game.Renew(shop);
        return shop.Shown().First(row => isWanted(row.shopInfo));
    }
}
