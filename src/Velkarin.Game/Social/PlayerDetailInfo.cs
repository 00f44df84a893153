/*
 * Each method passes control to Unbuilt.Reached without using its arguments, so a response or
 * picture changes nothing here.
 */
namespace Velkarin.Game.Social;

public partial class PlayerDetailInfo : Component
{
    public void OnNetworkResponse(
        string query,
        NetworkManager.NetworkResponse response,
        string uid,
        ServerRewards? serverRewards
    ) => Unbuilt.Reached();

    public void OnAvatarUpdated(string userID, Sprite picture) => Unbuilt.Reached();

    public void Close() => Unbuilt.Reached();
}
