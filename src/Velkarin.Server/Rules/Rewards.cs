namespace Velkarin.Server;

/// <summary>Short ways to write the reward items that <see cref="Call.Grant(RewardItem)"/> and the inbox take.</summary>
public static class Rewards
{
    public static RewardItem Currency(string currency, int amount) => new(null, "currency", currency, amount);

    public static RewardItem Cube(string cubeClass, int amount = 1) => new(null, "cube", cubeClass, amount);

    public static RewardItem Hero(string key, int tier = 0) => new(null, "hero", key, 1) { tier = tier };

    public static RewardItem Rune(SavedRuneInfo rune) =>
        new(rune.uid, "rune", rune.s, 1) { tier = rune.t, runeInfo = rune };
}
