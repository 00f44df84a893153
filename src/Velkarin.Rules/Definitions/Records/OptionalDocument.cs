namespace Velkarin.Game.Definitions;

/// <summary>A document without a built-in copy: it is empty until a readable text arrives.</summary>
public abstract class OptionalDocument<T> : DefinitionDocument
    where T : class, new()
{
    T content = new();

    public T get() => content;

    public override bool Load(string? json, string? md5 = null)
    {
        var loaded = Parsing.RecordOrNull<T>(json);
        content = loaded ?? new();
        if (loaded is not null)
            SetHash(md5, json);
        return loaded is not null;
    }
}
