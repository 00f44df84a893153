/*
 * Shares the player's alliance through the static clan field, which may be null. The methods are
 * single calls to Unbuilt.Reached, and the bool ones return its result.
 */
namespace Velkarin.Game.Social;

public partial class ClanManager
{
    public static ClanData? clan;

    public static bool IsSeasonOpen() => Unbuilt.Reached(false);

    public static bool HasPendingRequests() => Unbuilt.Reached(false);

    public static bool queryMenuInfo() => Unbuilt.Reached(false);

    public static bool queryGetClan() => Unbuilt.Reached(false);

    public static void UpdateClanInfo(ClanData clanInfo) => Unbuilt.Reached();
}
