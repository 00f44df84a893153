namespace Velkarin.Game.Definitions;

/// <summary>The "shop" document.</summary>
public class Shop : DefinitionDocument
{
    public class Data
    {
        /// <summary>The items priced in game currency.</summary>
        public List<ShopItem> gems = null!;
        public List<ShopItem>? IAP;
    }

    public class ShopItemLimit
    {
        public int count;
        public int time;
    }

    /// <summary>An item of the shop, the market or the tower shop.</summary>
    public class ShopItem
    {
        public string uid = null!;
        public string key = null!;
        public string sub = null!;
        public int tier;
        public string? icon;
        public int quantity;
        public string currency = null!;
        public int cost;
        public decimal costIAP;
        public string? costString;
        public string? title;
        public string? info;
        public bool initialized;
        public bool purchased;
        public bool pack;
        public bool hidden;
        public SavedRuneInfo? runeInfo;
        public UI_Text? subtitle;
        public UI_Text? packtitle;
        public ShopItemLimit? limits;

        /// <summary>Event pages that a tap opens, in place of buying the item.</summary>
        public List<string>? openEvents;

        /// <summary>Turns the item into the market's locked slot of that number, from 0, at the given price.</summary>
        public void SetLock(int slot, int price, string lockTitle)
        {
            uid = $"marketSlot-{slot}";
            key = "lock";
            sub = $"{slot}";
            currency = "gems";
            cost = price;
            title = lockTitle;
        }
    }

    public Data data = null!;

    public Shop() => md5 = null;

    public Data getData() => data;

    public override bool Load(string? json, string? md5 = null)
    {
        if (Parsing.RecordOrNull<Data>(json) is not { gems: not null } loaded || loaded.gems.Contains(null!))
            return false;
        foreach (var item in loaded.gems)
        {
            item.title = GoodsKeys.Title(item.key, item.quantity);
            item.info = GoodsKeys.Info(item.key, item.quantity);
        }
        data = loaded;
        SetHash(md5, json);
        return true;
    }

    public ShopItem? getIAPItem(string uid) =>
        data.IAP?.Find(item => item.uid == uid || item.uid == Constants.Add_IAP_Header(uid));

    public static string RemoveHeaderFromIAP(string uid) => uid;
}
