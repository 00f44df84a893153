namespace Velkarin.Game.Definitions;

/// <summary>A list of goods that the backend renews on a timer or for gems.</summary>
public abstract class RotatingOffer
{
    public int nextUpdateTS;
    public List<Shop.ShopItem>? list;

    /// <summary>Whether the goods were renewed just now.</summary>
    public bool renewed;

    protected abstract string DefaultCurrency { get; }

    /// <summary>Fills in what the backend leaves to the client: each item's title comes from <paramref name="title"/>.</summary>
    internal void Label(Func<Shop.ShopItem, string?> title)
    {
        foreach (var item in list ?? [])
        {
            if (string.IsNullOrEmpty(item.currency))
                item.currency = DefaultCurrency;
            if (item.quantity == 0)
                item.quantity = 1;
            item.title = title(item);
        }
    }
}
