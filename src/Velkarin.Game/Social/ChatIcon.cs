/*
 * Showing and hiding a message are both single calls to Unbuilt.Reached.
 */
namespace Velkarin.Game.Social;

public partial class ChatIcon : Component
{
    public void ShowMessage(ChatLog.Item newItem) => Unbuilt.Reached();

    public void HideMessage() => Unbuilt.Reached();
}
