namespace Velkarin.Game.Definitions;

public class InboxItem : RewardItem
{
    /// <summary>A text key or, for a pack, the page or product it came from.</summary>
    public string? message;

    /// <summary>Shown in place of <see cref="message"/>, by language code.</summary>
    public Dictionary<string, string>? customMsg;
    public bool chapterReward;
    public bool chapter3Stars;
    public bool pack;
    public bool gift;

    /// <summary>In server seconds; -1 for never.</summary>
    public int expireTS;
}

/// <summary>The client's copy of the rewards and messages that wait to be claimed.</summary>
public class Inbox
{
    public class Data
    {
        public string creationTS = $"{Time.UtcNow.ToUnixTimeSeconds()}";

        /// <summary>Whether the list has changed since the inbox screen drew it.</summary>
        public bool isDirty;
        public List<InboxItem> list = [];
    }

    public Data data = new();

    /// <summary>The entries taken out of this copy, which an answer that arrives late may still list.</summary>
    readonly HashSet<string> removed = [];

    public Inbox(string? json = null)
    {
        if (json is not null)
            Load(json);
    }

    public bool Load(string json)
    {
        data = Records.Deserialize<Data>(json);
        return true;
    }

    public Data getData() => data;

    public void AddItem(InboxItem item)
    {
        if (data.list.Exists(listed => listed.uid == item.uid))
        {
            Log.Error($"INBOX: Se ha intentado a\uFFFDadir un item al Inbox con un uid: {item.uid} que ya existia.");
            return;
        }
        data.list.Add(item);
        data.isDirty = true;
    }

    public void RemoveItem(InboxItem item)
    {
        data.list.Remove(item);
        data.isDirty = true;
        if (item.uid is not null)
            removed.Add(item.uid);
    }

    public bool WasRemoved(string? uid) => uid is not null && removed.Contains(uid);

    public void RemoveItem(string? uid)
    {
        if (data.list.Find(item => item.uid == uid) is { } listed)
            RemoveItem(listed);
    }

    public bool isDirty() => data.isDirty;

    public void UpToDate() => data.isDirty = false;

    public bool exist(string key, string sub) =>
        Holds(item => item.key is not null && item.key == key && item.sub == sub);

    public bool existPack(string productName) =>
        Holds(item => item is { pack: true, message: not null } && item.message == productName);

    public bool getBadgeStatus() => data?.list?.Count > 0;

    bool Holds(Predicate<InboxItem> match) => data?.list?.Exists(match) ?? false;
}
