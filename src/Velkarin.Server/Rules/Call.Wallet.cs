namespace Velkarin.Server;

public sealed partial class Call
{
    /// <summary>The most that is kept of anything, well short of what the client's counters can hold.</summary>
    const int MostOfAnything = 999_999_999;

    /// <summary>Takes an amount of a currency, or refuses with that currency's error key.</summary>
    public void Charge(string currency, int amount)
    {
        ref var balance = ref Balance(currency, out var errorKey);
        Require(amount >= 0);
        Require(balance >= amount, errorKey);
        balance -= amount;
    }

    /// <summary>Takes cubes, crystals or tokens, as <paramref name="kind"/> says, or refuses.</summary>
    public void Charge(string kind, string sub, int amount)
    {
        var (stock, name, errorKey) = Stock(kind, sub);
        Require(amount >= 0);
        Require(stock.GetValueOrDefault(name) >= amount, errorKey);
        stock[name] = stock.GetValueOrDefault(name) - amount;
    }

    /// <summary>Adds to a currency without a line in the result.</summary>
    public void Credit(string currency, int amount)
    {
        ref var balance = ref Balance(currency, out _);
        balance = Sum(balance, amount);
    }

    public int Owned(string currency) => Balance(currency, out _);

    /// <summary>The percentage that a running XP boost of that type adds; 0 without one.</summary>
    public int XPBoost(string type) => Player.xpBoost?.GetValueOrDefault(type)?.PercentAt(Now) ?? 0;

    static int Sum(int held, int amount) => (int)Math.Clamp((long)held + amount, 0, MostOfAnything);

    ref int Balance(string currency, out string errorKey)
    {
        switch (currency)
        {
            case "gold":
                errorKey = ErrorKeys.NoEnoughGold;
                return ref Inventory.gold;
            case "gems" or "gem":
                errorKey = ErrorKeys.NoEnoughGems;
                return ref Inventory.gems;
            case "honor":
                errorKey = ErrorKeys.NoEnoughHonor;
                return ref Inventory.honor;
            case "towerCoins":
                errorKey = ErrorKeys.NoEnoughTowerCoins;
                return ref Inventory.towerCoins;
            case "energy":
                errorKey = ErrorKeys.NoEnoughEnergy;
                return ref Inventory.energy;
            case "arenaTickets":
                errorKey = ErrorKeys.NoEnoughTickets;
                return ref Inventory.arenaTickets;
            case "quickKey":
                errorKey = ErrorKeys.NoEnoughQuickKey;
                return ref Inventory.quickKey;
            default:
                throw new ArgumentException($"\"{currency}\" is no currency.", nameof(currency));
        }
    }

    (Dictionary<string, int> Stock, string Name, string ErrorKey) Stock(string kind, string sub) =>
        kind switch
        {
            "cube" => (Inventory.cubes, sub, ErrorKeys.NoEnoughCubes),
            "crystal" => (Inventory.crystals, sub, ErrorKeys.NoEnoughCrystals),
            "token" => (Inventory.tokens, sub.Replace('.', '_'), ErrorKeys.NoEnoughTokens),
            _ => throw new ArgumentException($"Nobody can own a \"{kind}\".", nameof(kind)),
        };
}
