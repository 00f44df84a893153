/*
 * Fills a shop's offer with goods drawn by weight and sells them one at a time. A caller asks
 * IsDue first, calls Restock when a new stock is due or paid for, and later passes the uid that
 * the player chose to Sell. The offer carries the state between these calls: its list, the time of
 * the next restock and a purchased mark on each item.
 */
namespace Velkarin.Server;

/// <summary>What a shop with changing goods may stock.</summary>
public class ShelfTuning
{
    public sealed class Goods
    {
        public string key = "";

        /// <summary>Left out for a hero, its tokens or a rune, which are drawn by tier. A "*" stands for any colour.</summary>
        public string? sub;
        public int tier;
        public int quantity = 1;
        public string currency = "";
        public int cost;
        public float weight;
    }

    /// <summary>
    /// The time from one restock to the next: 6 hours make 21,600 seconds in Restock.
    /// </summary>
    public int hours;
    public Goods[] goods = [];
}

/// <summary>The stocking and selling that the market and the tower shop share.</summary>
static class Shelves
{
    static readonly string[] Colours = ["red", "green", "blue", "light", "dark"];

    /// <summary>The client's countdown ends up to a second early.</summary>
    public static bool IsDue(Call call, RotatingOffer offer) =>
        offer.list is null || call.Now + 1 >= offer.nextUpdateTS;

    public static void Restock(Call call, RotatingOffer offer, ShelfTuning tuning, int count)
    {
        offer.list = [.. Enumerable.Range(0, count).Select(_ => Draw(call, tuning))];
        offer.nextUpdateTS = call.Now + tuning.hours * 3600;
    }

    /// <summary>
    /// The sub comes from the first source that has one: the rune, then the tuning, with a random
    /// colour for its "*", then a hero drawn by tier.
    /// </summary>
    public static Shop.ShopItem Draw(Call call, ShelfTuning tuning)
    {
        // PickWeighted gives an index, so the weights must stay in the order of the goods.
        var goods = tuning.goods[call.PickWeighted([.. tuning.goods.Select(goods => goods.weight)])];
        var rune = goods.key == "rune" ? call.NewRune(goods.tier) : null;
        return new()
        {
            uid = call.NewUid("g"),
            key = goods.key,
            sub = rune?.s ?? goods.sub?.Replace("*", call.Pick(Colours)) ?? DrawHero(call, goods.tier),
            tier = goods.tier,
            quantity = goods.quantity,
            currency = goods.currency,
            cost = goods.cost,
            runeInfo = rune,
        };
    }

    public static void Sell(Call call, RotatingOffer offer, string uid)
    {
        var item = offer.list?.Find(item => item.uid == uid);
        // The pattern fails alike for an offer without a list, an unknown uid and an item already
        // bought.
        call.Require(item is { purchased: false }, ErrorKeys.GoodsGone);
        call.Require(item.key != "hero" || call.HasFreeHeroSlot, ErrorKeys.SlotsLimitReached);
        call.Require(item.key != "rune" || call.HasFreeRuneSlot, ErrorKeys.RuneSlotsLimitReached);
        call.Charge(item.currency, item.cost);
        // A token is granted under a sub with "_" for each ".", so "a.b" becomes "a_b"; the item
        // in the list keeps its own.
        var sub = item.key == "token" ? item.sub.Replace('.', '_') : item.sub;
        call.Grant(new RewardItem(null, item.key, sub, item.quantity) { tier = item.tier, runeInfo = item.runeInfo });
        // The item stays in the list, and this mark refuses a second purchase until a restock
        // replaces it.
        item.purchased = true;
    }

    static string DrawHero(Call call, int tier) =>
        call.Pick([
            .. call.Catalogue.Heroes.All.Where(hero =>
                hero is { showCard: true, isBoss: false, IsFood: false } && hero.tier == tier
            ),
        ]).key;
}
