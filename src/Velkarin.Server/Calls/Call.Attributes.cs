using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Velkarin.Server;

public sealed partial class Call
{
    readonly Dictionary<string, object?> attributes;

    public bool Has(string name) => attributes.ContainsKey(name);

    public string? OptionalText(string name) => attributes.GetValueOrDefault(name) as string;

    public int? OptionalInt(string name) =>
        attributes.GetValueOrDefault(name) is long number and >= int.MinValue and <= int.MaxValue ? (int)number : null;

    /// <summary>Whether the attribute is there and is 1.</summary>
    public bool Flag(string name) => OptionalInt(name) == 1;

    public string Text(string name) => OptionalText(name) ?? throw new Refusal(Refusal.Invalid);

    public int Int(string name, int least = 0, int most = int.MaxValue) =>
        OptionalInt(name) is { } number && number >= least && number <= most
            ? number
            : throw new Refusal(Refusal.Invalid);

    /// <summary>A text attribute that holds JSON; null when it is missing or holds something else.</summary>
    public T? OptionalJson<T>(string name)
        where T : class
    {
        // The reader logs an error for JSON of the wrong shape, and a bad request is no error of the server's.
        var opening =
            typeof(T).IsAssignableTo(typeof(IList)) && !typeof(T).IsAssignableTo(typeof(IDictionary)) ? '[' : '{';
        try
        {
            return OptionalText(name)?.TrimStart() is { } json && json.StartsWith(opening)
                ? Records.Deserialize<T>(json)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public T Json<T>(string name)
        where T : class => OptionalJson<T>(name) ?? throw new Refusal(Refusal.Invalid);

    public void Require([DoesNotReturnIf(false)] bool condition, string errorKey = Refusal.Invalid)
    {
        if (!condition)
            throw new Refusal(errorKey);
    }
}
