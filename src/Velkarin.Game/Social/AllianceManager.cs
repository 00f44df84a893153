/*
 * Gives the alliance window's entry points for network responses, chat messages, new avatars,
 * opening and closing. Each method is a single call to Unbuilt.Reached, and OnNetworkResponse
 * returns what that call gives for false.
 */
namespace Velkarin.Game.Social;

public partial class AllianceManager : Component
{
    public bool OnNetworkResponse(
        string query,
        NetworkManager.NetworkResponse response,
        string uid,
        ServerRewards? serverRewards
    ) => Unbuilt.Reached(false);

    public void OnNewMessage(TeamChatMessage message) => Unbuilt.Reached();

    public void OnNewMessage(ChatLog.Item message) => Unbuilt.Reached();

    public void OnAvatarUpdated(string userID, Sprite picture) => Unbuilt.Reached();

    public ChatIcon? chat;

    public RankingManagerV2? rankingManager;

    public static void Open(string[]? paramList, string? fromScreen) => Unbuilt.Reached();

    public void Close() => Unbuilt.Reached();
}
