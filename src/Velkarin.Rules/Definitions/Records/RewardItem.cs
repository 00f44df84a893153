namespace Velkarin.Game.Definitions;

/// <summary>One line of a reward, a cost or a drop.</summary>
public class RewardItem
{
    public string? uid;

    /// <summary>The kind of item, such as "currency" or "hero".</summary>
    public string key = null!;

    /// <summary>Which item of that kind, such as "gold" or "bowman.dark".</summary>
    public string sub = null!;
    public int quantity;
    public int tier;
    public int evolve;
    public SavedRuneInfo? runeInfo;

    /// <summary>How many seconds a time-bound item lasts.</summary>
    public int time;

    public RewardItem() { }

    public RewardItem(string? uid, string key, string sub, int quantity) =>
        (this.uid, this.key, this.sub, this.quantity) = (uid, key, sub, quantity);

    /// <summary>A copy without the rune and the duration.</summary>
    public RewardItem Clone() => new(uid, key, sub, quantity) { tier = tier, evolve = evolve };
}
