/*
 * Turns an object graph into JSON by recursion: Write picks the form by runtime type, and
 * WriteContainer calls Write again for each entry. Lists become arrays; dictionaries become JSON
 * objects, as do other types, by the fields that JsonShape gives. The open set holds the
 * containers being written and serves both as the guard against cycles and as the indentation
 * depth. Each writer makes one document: it borrows the thread's builder at construction, and
 * Finish hands it back.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Velkarin.Game;

/// <summary>Writes records as pure-ASCII JSON. What cannot be written becomes null and is listed in <see cref="Problems"/>.</summary>
sealed class JsonWriter(bool compressed)
{
    /// <summary>
    /// Counts open containers, so the 61st level is refused, which also bounds the recursion.
    /// </summary>
    const int MaxDepth = 60;
    /// <summary>
    /// 4 &lt;&lt; 20 is 4,194,304 characters; a larger builder is dropped, so one huge text does
    /// not hold its memory for the life of the thread.
    /// </summary>
    const int MaxKeptCapacity = 4 << 20;

    // A saved game is written after every answer, so each thread keeps its builder and the room it grew to.
    [ThreadStatic]
    static StringBuilder? spare;

    readonly StringBuilder text = Borrow();
    /// <summary>
    /// Compares by reference, because a record equal to its parent, but separate from it, is not a
    /// cycle.
    /// </summary>
    readonly HashSet<object> open = new(ReferenceEqualityComparer.Instance);

    public List<string> Problems { get; } = [];

    /// <summary>The text written; the writer is done with after this.</summary>
    public string Finish()
    {
        // Copied out first, since the next writer on this thread clears the builder.
        var written = text.ToString();
        if (text.Capacity <= MaxKeptCapacity)
            spare = text;
        return written;
    }

    static StringBuilder Borrow()
    {
        var kept = spare;
        // The slot stays empty while the builder is in use, so a second writer on the same thread
        // gets its own.
        spare = null;
        return kept?.Clear() ?? new();
    }

    public void Write(object? value)
    {
        switch (value)
        {
            case null:
                text.Append("null");
                break;
            // Must come before the container case: a string is itself a sequence of characters and
            // would be written as an array. An enum is written by name.
            case string or char or Enum:
                WriteText(value.ToString()!);
                break;
            case bool flag:
                text.Append(flag ? "true" : "false");
                break;
            case float or double or decimal:
                WriteFraction(value);
                break;
            case int or long or short or byte or uint or ulong or ushort or sbyte:
                AppendInvariant((ISpanFormattable)value);
                break;
            case JsonNode node:
                // A node keeps its own compact form even when the text around it is indented.
                text.Append(node.ToJsonString());
                break;
            default:
                WriteContainer(value);
                break;
        }
    }

    static string Invariant(object value) => Convert.ToString(value, CultureInfo.InvariantCulture)!;

    void AppendInvariant(ISpanFormattable number)
    {
        // The longest integer, long.MinValue, takes 20 characters, so 24 are enough.
        Span<char> digits = stackalloc char[24];
        if (number.TryFormat(digits, out var length, default, CultureInfo.InvariantCulture))
            text.Append(digits[..length]);
        else
            text.Append(Invariant(number));
    }

    void Refuse(string problem)
    {
        Problems.Add(problem);
        text.Append("null");
    }

    void WriteFraction(object value)
    {
        Span<char> room = stackalloc char[40];
        ReadOnlySpan<char> digits = ((ISpanFormattable)value).TryFormat(
            room,
            out var length,
            default,
            CultureInfo.InvariantCulture
        )
            ? room[..length]
            : Invariant(value);
        // NaN and the infinities end in a letter, while each finite number ends in a digit.
        if (!char.IsAsciiDigit(digits[^1]))
        {
            Refuse($"{digits} is not a JSON number.");
            return;
        }
        text.Append(digits);
        // A whole value gets a fraction, so that it still reads as a fractional type: 5 becomes
        // 5.0, while 1E+20 stays as it is.
        if (!digits.ContainsAny('.', 'E'))
            text.Append(".0");
    }

    void WriteText(string value)
    {
        text.Append('"');
        // Escapes work on single UTF-16 units, so a character outside the basic plane becomes two
        // of them.
        foreach (var c in value)
            _ = c switch
            {
                '"' or '\\' => text.Append('\\').Append(c),
                '\b' => text.Append("\\b"),
                '\t' => text.Append("\\t"),
                '\n' => text.Append("\\n"),
                '\f' => text.Append("\\f"),
                '\r' => text.Append("\\r"),
                < ' ' or > '\x7f' => text.Append($"\\u{(int)c:x4}"),
                _ => text.Append(c),
            };
        text.Append('"');
    }

    void WriteContainer(object value)
    {
        // The depth is tested first, so a value refused for depth never enters the set and needs
        // no removal.
        if (open.Count >= MaxDepth || !open.Add(value))
        {
            Refuse($"{value.GetType().Name} contains itself or is nested too deeply.");
            return;
        }

        // A dictionary is enumerable too, so it has to be excluded here.
        var isList = value is IEnumerable and not IDictionary;
        text.Append(isList ? '[' : '{');
        var any = false;
        foreach (var (key, item) in EntriesOf(value))
        {
            if (any)
                text.Append(',');
            any = true;
            NewLine();
            if (key is not null)
            {
                WriteText(key);
                text.Append(compressed ? ":" : ": ");
            }
            Write(item);
        }
        // Removed before the last line break, so that the closing bracket is indented one level
        // less than the entries. It also lets the same object appear again beside this one. An
        // empty container gets no break and stays [] or {}.
        open.Remove(value);
        if (any)
            NewLine();
        text.Append(isList ? ']' : '}');
    }

    /// <summary>
    /// The key is null for list items alone, which tells WriteContainer to write no name.
    /// </summary>
    static IEnumerable<(string? Key, object? Value)> EntriesOf(object value)
    {
        if (value is IDictionary map)
        {
            for (var entry = map.GetEnumerator(); entry.MoveNext(); )
                yield return (Invariant(entry.Key), entry.Value);
        }
        else if (value is IEnumerable list)
        {
            foreach (var item in list)
                yield return (null, item);
        }
        else
        {
            foreach (var field in JsonShape.Of(value.GetType()).Fields)
                yield return (field.Name, field.GetValue(value));
        }
    }

    void NewLine()
    {
        if (!compressed)
            text.Append('\n').Append(' ', 4 * open.Count);
    }
}
