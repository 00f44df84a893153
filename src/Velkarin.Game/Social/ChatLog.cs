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
    }

    public string? teamId;
    public string? teamName;
    public List<Item>? items;
}
