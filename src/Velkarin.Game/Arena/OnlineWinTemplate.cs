namespace Velkarin.Game.Arena;

public partial class OnlineWinTemplate : Component
{
    public string? onlinePlayerID;
    public Image Icon = null!;

    public void Setup(
        Color nameColor,
        int level,
        string? name,
        int gold,
        int score,
        int honor,
        int clan,
        string? onlinePlayerID
    ) => Unbuilt.Reached();

    public void DoStart() => Unbuilt.Reached();
}
