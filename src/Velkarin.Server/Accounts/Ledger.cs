namespace Velkarin.Server;

/// <summary>What the server keeps for every account beside the saved game.</summary>
public sealed class Ledger
{
    /// <summary>The latest moment the account has seen, in milliseconds.</summary>
    public long latestMs;
    public int lastUid;
    public List<InboxItem> inbox = [];

    /// <summary>The battle that was entered and not yet reported.</summary>
    public EnteredBattle? battle;

    /// <summary>The day on which the calendar last moved on.</summary>
    public int calendarDay;

    /// <summary>The names of the one-off gifts that were given.</summary>
    public List<string> gifts = [];

    /// <summary>True the first time it is asked about a name, and never again.</summary>
    public bool Once(string gift)
    {
        if (gifts.Contains(gift))
            return false;
        gifts.Add(gift);
        return true;
    }
}

public sealed class EnteredBattle
{
    public string level = "";
    public string? rivalID;
    public string? arenaMatchID;
    public int continues;
}
