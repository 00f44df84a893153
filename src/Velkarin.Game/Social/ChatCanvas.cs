/*
 * Declares the static calls of the chat window, such as opening, closing and taking in messages.
 * Each is one call to Unbuilt.Reached, whose result the bool methods return.
 */
namespace Velkarin.Game.Social;

public partial class ChatCanvas
{
    public static bool isOpen() => Unbuilt.Reached(false);

    public static void Close() => Unbuilt.Reached();

    public static void OnNewMessage(TeamChatMessage message) => Unbuilt.Reached();

    public static void OnNewMessage(ChatLog.Item message) => Unbuilt.Reached();

    public static bool OnNewMessageList(ChatLog? chatLog, NetworkManager.NetworkResponse nr) => Unbuilt.Reached(false);

    public static void Open() => Unbuilt.Reached();

    public static bool FindAndClose() => Unbuilt.Reached(false);
}
