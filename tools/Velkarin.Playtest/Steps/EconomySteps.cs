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
        game.Tap(ControlNames.Shop);
        var shop = game.WaitFor<ShopManager>();
        game.Tap(tab);
        game.WaitUntil(() => shop.Shown().Count > 0);
        return shop;
    }

    /// <summary>A tap on a shelf that still glides only stops it, as a player's would.</summary>
    public static void WaitForShelf(this Driver game, ShopManager shop)
    {
        game.Wait(.3);
        var left = float.NaN;
        game.WaitUntil(() =>
        {
            var (before, now) = (left, left = shop.content.ScreenRect.X);
            return MathF.Abs(now - before) < .5f;
        });
    }

    public static List<ShopItemScript> Shown(this ShopManager shop) => shop._list.FindAll(row => row.Object.ActiveSelf);

    /// <summary>Taps the foot of a card: its picture may be a button of its own.</summary>
    public static void TapPrice(this Driver game, ShopItemScript row)
    {
        game.WaitForShelf(ShopManager.Find()!);
        game.Tap(row.Object.Descendant(ControlNames.Price)!);
    }

    public static void Buy(this Driver game, ShopItemScript row)
    {
        game.TapPrice(row);
        game.Tap(row.shopInfo.key == "rune" ? ControlNames.ShopBuy : ControlNames.ModalOk);
        game.WaitUntil(() => ShopManager.Find()!.inProgressPurchase.Count == 0);
    }

    /// <summary>Makes a single offer, for one piece of gold, all that the market has.</summary>
    public static void StockMarket(this Call call, string key, string sub, int quantity = 1) =>
        call.Stock(call.Account.State<ShopStock>().market, key, sub, quantity, "gold");

    /// <summary>Makes a single offer, for one tower coin, all that the tower shop has.</summary>
    public static void StockTowerShop(this Call call, string key, string sub) =>
        call.Stock(call.Account.State<ShopStock>().tower, key, sub, 1, "towerCoins");

    static void Stock(this Call call, RotatingOffer shelf, string key, string sub, int quantity, string currency)
    {
        shelf.list =
        [
            new()
            {
                uid = "offer",
                key = key,
                sub = sub,
                quantity = quantity,
                tier = 3,
                currency = currency,
                cost = 1,
                runeInfo = key == "rune" ? call.NewRune(3, sub) : null,
            },
        ];
        shelf.nextUpdateTS = call.Now + 3600;
    }

    /// <summary>Buys that offer in the shop that is open, and closes the shop.</summary>
    public static void BuyOfferAndLeave(this Driver game)
    {
        var shop = game.WaitFor<ShopManager>();
        game.WaitUntil(() => shop.shopFilled);
        game.Tap(shop.market);
        game.Buy(game.WaitFor(() => shop.Shown().Find(row => row.shopInfo.uid == "offer")));
        game.Wait(1);
        game.Tap(shop.topStatus.closeButton!);
        game.WaitGone<ShopManager>();
    }

    public static void Renew(this Driver game, ShopManager shop)
    {
        var before = shop.Shown()[0];
        game.Tap(ControlNames.ShopRenew);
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
