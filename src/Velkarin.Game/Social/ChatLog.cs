/*
 * Holds an alliance's id, name and list of messages. A message can be made empty, as a
 * field-by-field copy of another, or from a live team message, which gets its time from the clock
 * at that moment.
 */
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
            (Who, When, Message) = (message.Who, App.getTime().Now(), message.Message);
    }

    public string? teamId;
    public string? teamName;
    public List<Item>? items;
}
