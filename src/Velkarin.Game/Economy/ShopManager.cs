/*
 * Forwards the shop's calls to Unbuilt.Reached and keeps no state. Find hands it null, OnEventAD
 * and OnNetworkResponse hand it false, and the remaining methods hand it nothing and return no
 * value to their callers.
 */
namespace Velkarin.Game.Economy;

public partial class ShopManager : Component
{
    public static void Open(string path, bool sendNavigationEvent) => Unbuilt.Reached();

    public static SceneObject? Find() => Unbuilt.Reached<SceneObject?>(null);

    public void Back() => Unbuilt.Reached();

    public void SyncUI(ServerRewards? serverRewards, bool showFX) => Unbuilt.Reached();

    public bool OnEventAD(string key, string status, string tag) => Unbuilt.Reached(false);

    public bool OnNetworkResponse(
        string query,
        NetworkManager.NetworkResponse response,
        string uid,
        ServerRewards? serverRewards
    ) => Unbuilt.Reached(false);
}
