namespace Velkarin.Game.Player;

/// <summary>The saved game as a login delivers it. The client reads it as <c>SaveGame.SavedData</c>.</summary>
public class SavedGameData
{
    public string _id = null!;

    /// <summary>The server time of this login in milliseconds.</summary>
    public string lastLoginMS = null!;
    public List<string>? temporalOffers;
    public ClockOfferInfo? clockOffer;
    public SavedPlayer player = null!;
}
