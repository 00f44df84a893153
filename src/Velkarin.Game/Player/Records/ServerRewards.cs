namespace Velkarin.Game.Player;

/// <summary>The result of a backend event, with the alliance's parts that only the client reads.</summary>
public class ServerRewards : ServerResult
{
    public ClanManager.ClanData? clan;
    public SaveGame.ClanJoinRequest? clanJoinRequest;
    public List<ClanExtraData>? clanSearch;
    public ChatLog? clanChatLog;
}
