/*
 * Sells the shop's gem goods and the changing stock of the market and the tower shop. That stock
 * lives in the account's ShopStock: the show handlers restock it when it is due or when the player
 * pays, and the buy handlers then sell from it through Shelves. While an offer has no list,
 * nothing can be bought from it, so showing a shop has to come before buying there.
 */
namespace Velkarin.Server;

/// <summary>
/// Adds nothing to its base, but gives the market a type of its own to look up its tuning by.
/// </summary>
public sealed class MarketTuning : ShelfTuning;

public sealed class TowerShopTuning : ShelfTuning
{
    /// <summary>
    /// How many goods each restock draws. Unlike in the market, the player's extra slots play no
    /// part.
    /// </summary>
    public int slots;
}

public sealed class ShopStock
{
    public MarketManager.Market market = new();
    public TowerShopManager.TowerShop tower = new();
}

/// <summary>The goods for gems, the market and the tower shop.</summary>
sealed class ShopEvents : Feature
{
    const string SlotPrefix = "marketSlot-";

    public override void OnStatusCheck(Call call)
    {
        // Sends the countdown without the goods, and leaves the market out of the result until it
        // has been stocked.
        if (Stock(call).market is { list: not null } market)
            call.Result.market = new() { nextUpdateTS = market.nextUpdateTS };
    }

    static ShopStock Stock(Call call) => call.Account.State<ShopStock>();

    [ServerEvent(ServerEvents.BuyItem)]
    static void BuyItem(Call call)
    {
        var item = call.Catalogue.Shop.gems.Find(item => item.uid == call.Text(ProtocolFields.Uid));
        call.Require(item is not null && call.Text(ProtocolFields.Type) == "gems");
        call.Charge(item.currency, item.cost);
        // The key picks the kind of reward: one found among the inventory's cubes grants cubes,
        // and any other counts as a currency.
        call.Grant(
            call.Inventory.cubes.ContainsKey(item.key)
                ? Rewards.Cube(item.key, item.quantity)
                : Rewards.Currency(item.key, item.quantity)
        );
    }

    [ServerEvent(ServerEvents.MarketManager, EventCommands.Get)]
    [ServerEvent(ServerEvents.MarketManager, EventCommands.Renew)]
    static void ShowMarket(Call call)
    {
        var (market, prices) = (Stock(call).market, call.Config.gameData);
        var isPaid = call.Text(ProtocolFields.Command) == EventCommands.Renew;
        if (isPaid)
            call.Charge("gems", prices.renewMarketCostGems);
        // A paid renewal restocks even with time left on the countdown, which then starts anew. A
        // plain request restocks only when one is due, and otherwise shows the list as it stands,
        // with its purchased items.
        if (isPaid || Shelves.IsDue(call, market))
            Shelves.Restock(
                call,
                market,
                Tuning.Of<MarketTuning>(),
                prices.marketBaseSlots + call.Player.marketExtraSlots
            );
        call.Result.market = new()
        {
            list = market.list,
            nextUpdateTS = market.nextUpdateTS,
            renewed = isPaid,
        };
    }

    [ServerEvent(ServerEvents.MarketManager, EventCommands.Buy)]
    static void BuyInMarket(Call call)
    {
        var uid = call.Text(ProtocolFields.Uid);
        // Slots and goods are bought with the same command, and only the prefix of the uid tells
        // them apart.
        if (uid.Begins(SlotPrefix))
            BuySlot(call, uid);
        else
            Shelves.Sell(call, Stock(call).market, uid);
    }

    static void BuySlot(Call call, string uid)
    {
        var (market, prices, slot) = (Stock(call).market, call.Config.gameData, call.Player.marketExtraSlots);
        call.Require(market.list is not null && prices.marketBaseSlots + slot < prices.marketMaxSlots);
        // The uid must name the next slot by the number already bought. With 2 extra slots only
        // "marketSlot-2" passes; once that is paid, the same request sent again is refused, as
        // "marketSlot-3" is due.
        call.Require(uid == SlotPrefix + slot, ErrorKeys.MarketWrongSlotUnlock);
        call.Charge("gems", prices.MarketSlotCost(slot));
        // Fills the new slot at once and leaves the countdown alone. Later restocks count the slot
        // through marketExtraSlots.
        market.list.Add(Shelves.Draw(call, Tuning.Of<MarketTuning>()));
        // The count goes up inside the report, which therefore tells the new total: "3" for a
        // player who had 2.
        call.Report("marketSlot", $"{++call.Player.marketExtraSlots}", 1);
        call.Result.market = market;
    }

    [ServerEvent(ServerEvents.TowerManager, EventCommands.GetShop)]
    [ServerEvent(ServerEvents.TowerManager, EventCommands.RenewShop)]
    static void ShowTowerShop(Call call)
    {
        var (shop, tuning) = (Stock(call).tower, Tuning.Of<TowerShopTuning>());
        var isPaid = call.Text(ProtocolFields.Command) == EventCommands.RenewShop;
        if (isPaid)
            call.Charge("gems", call.Config.gameData.renewTowerShopCostGems);
        if (isPaid || Shelves.IsDue(call, shop))
            Shelves.Restock(call, shop, tuning, tuning.slots);
        call.Result.towerShop = new()
        {
            list = shop.list,
            nextUpdateTS = shop.nextUpdateTS,
            renewed = isPaid,
        };
    }

    [ServerEvent(ServerEvents.TowerManager, EventCommands.Buy)]
    static void BuyInTowerShop(Call call) => Shelves.Sell(call, Stock(call).tower, call.Text(ProtocolFields.Uid));
}
