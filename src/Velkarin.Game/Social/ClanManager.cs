namespace Velkarin.Game.Social;

public partial class ClanManager
{
    public static ClanData? clan;

    public static bool IsSeasonOpen() => Unbuilt.Reached(false);
}
