namespace Velkarin.Game.Definitions;

/// <summary>A list of goods that the backend renews on a timer or for gems.</summary>
public abstract class RotatingOffer
{
    public int nextUpdateTS;
    public List<Shop.ShopItem>? list;

    /// <summary>Whether the goods were renewed just now.</summary>
    public bool renewed;

    protected abstract string DefaultCurrency { get; }

    /// <summary>Fills in what the backend leaves to the client.</summary>
    internal void Label()
    {
        foreach (var item in list ?? [])
        {
            if (string.IsNullOrEmpty(item.currency))
                item.currency = DefaultCurrency;
            if (item.quantity == 0)
                item.quantity = 1;
            item.title = Title(item);
        }
    }

    protected virtual string? Title(Shop.ShopItem item) =>
        item.key switch
        {
            "rune" => App.T(TextKeys.Nanochip),
            "hero" => App.T(TextKeys.Hero),
            "crystal" or "cube" => App.T(item.sub),
            "token" => $"{App.T(TextKeys.Token)}\n{App.T(Util.getHeroBase(item.sub)!)}",
            _ => item.title,
        };
}
