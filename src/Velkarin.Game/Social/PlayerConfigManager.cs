/*
 * Every method body here is a call to Unbuilt.Reached, and the arguments, such as newSprite or
 * isConnected, are not used.
 */
namespace Velkarin.Game.Social;

public partial class PlayerConfigManager : PopupBase
{
    public void SetName() => Unbuilt.Reached();

    public void SyncAvatar(Sprite newSprite) => Unbuilt.Reached();

    public void FacebookLogin(bool fbSync) => Unbuilt.Reached();

    public void OnFacebookChangeStatus(bool isConnected) => Unbuilt.Reached();

    public void OnGooglePlayChangeStatus(bool isConnected) => Unbuilt.Reached();
}
