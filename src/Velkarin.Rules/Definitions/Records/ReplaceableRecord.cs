namespace Velkarin.Game.Definitions;

/// <summary>The client's copy of some server state that a text replaces whole; an unreadable text leaves it as it was.</summary>
public abstract class ReplaceableRecord<TData>
    where TData : class, new()
{
    public TData data = new();

    protected ReplaceableRecord(string? json)
    {
        if (json is not null)
            Load(json);
    }

    public bool Load(string json)
    {
        var loaded = Parsing.RecordOrNull<TData>(json);
        data = loaded ?? data;
        return loaded is not null;
    }
}
