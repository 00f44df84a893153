namespace Velkarin.Game.Social;

/// <summary>An alliance's chat history.</summary>
public class ChatLog
{
    public class Item
    {
        public string? FromId;
        public string? Who;

        /// <summary>In server milliseconds.</summary>
        public long When;
        public string? Message;

        public Item() { }

        public Item(Item other) => (FromId, Who, When, Message) = (other.FromId, other.Who, other.When, other.Message);

        public Item(TeamChatMessage message) =>
            (FromId, Who, When, Message) = (message.FromId, message.Who, App.getTime().Now(), message.Message);

        /// <summary>
        /// The notice that this message holds. Only the backend, which has no sender id, writes notices: whatever a player
        /// sends is plain text.
        /// </summary>
        public ChatCanvas.ChatMessageEx? ReadNotice() =>
            string.IsNullOrEmpty(FromId) && Message?.TrimStart() is ['{', ..]
                ? Util.JSON_DeserializeSafe<ChatCanvas.ChatMessageEx>(Message)
                : null;
    }

    public string? teamId;
    public string? teamName;
    public List<Item>? items;
}
