namespace Velkarin.Game.Social;

/// <summary>The content of a season chest.</summary>
public class ChestRewards
{
    /// <summary>How many rewards are drawn from <see cref="random"/>.</summary>
    public int items;
    public List<RewardItem>? guaranted;
    public List<RewardItem>? random;
}
