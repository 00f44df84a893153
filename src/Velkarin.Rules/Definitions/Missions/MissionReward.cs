namespace Velkarin.Game.Definitions;

/// <summary>A drop that a mission may give.</summary>
public class MissionReward
{
    public string key = null!;
    public string sub = null!;

    /// <summary>The chance in percent.</summary>
    public int p;
    public int quantity;

    /// <summary>For crystals, the chance of each quality.</summary>
    public float[]? qualityChance;
    public int evolve;
    public int tier;

    public MissionReward() { }

    public MissionReward(RewardItem item) =>
        (key, sub, quantity, evolve, tier) = (item.key, item.sub, item.quantity, item.evolve, item.tier);

    public MissionReward Clone()
    {
        var copy = (MissionReward)MemberwiseClone();
        copy.qualityChance = qualityChance?.ToArray();
        return copy;
    }
}
