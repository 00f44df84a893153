namespace Velkarin.Game.Definitions;

/// <summary>The keys of the texts of the shop's goods, which the shop's document names by their kind and amount.</summary>
public static class GoodsKeys
{
    public static string Title(string kind, int quantity) => $"shop-{kind}-{quantity}-title";

    public static string Info(string kind, int quantity) => $"shop-{kind}-{quantity}-info";
}
