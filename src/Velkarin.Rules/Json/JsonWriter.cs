/*
 * Builds JSON text in one StringBuilder, from Write to Finish. Write sorts a value by its type;
 * containers go to WriteContainer, which walks a map, a list or the fields given by JsonShape and
 * comes back to Write for what they hold. The open set holds the containers being written at the
 * moment and serves as loop guard, depth count and indentation level. Fields of plain numbers and
 * flags bypass Write through compiled delegates kept in plainFields.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;
using System.Text;
using System.Text.Json.Nodes;

namespace Velkarin.Game;

/// <summary>Writes records as pure-ASCII JSON. What cannot be written becomes null and is listed in <see cref="Problems"/>.</summary>
sealed class JsonWriter(bool compressed)
{
    const int MaxDepth = 60;
    const int MaxKeptCapacity = 4 << 20;

    // A saved game is written after every answer, so each thread keeps its builder and the room it grew to.
    [ThreadStatic]
    [KeptBetweenRuns("an empty builder kept for its room")]
    static StringBuilder? spare;

    /// <summary>For each field of a plain number or flag, a reader that writes it without boxing it; null for the rest.</summary>
    [KeptBetweenRuns("a reader for each field of the records, which no run can change")]
    static readonly ConcurrentDictionary<FieldInfo, Action<JsonWriter, object>?> plainFields = new();

    readonly StringBuilder text = Borrow();
    readonly HashSet<object> open = new(ReferenceEqualityComparer.Instance);

    public List<string> Problems { get; } = [];

    /// <summary>The text written; the writer is done with after this.</summary>
    public string Finish()
    {
        var written = text.ToString();
        // A builder that grew beyond 4 << 20 = 4194304 characters is dropped, so one huge text
        // does not tie up its memory for as long as the thread lives.
        if (text.Capacity <= MaxKeptCapacity)
            spare = text;
        return written;
    }

    static StringBuilder Borrow()
    {
        var kept = spare;
        // Emptying the slot gives the builder to one writer alone. A second writer started on this
        // thread before the first finishes gets a new builder and cannot overwrite the first one's
        // text.
        spare = null;
        return kept?.Clear() ?? new();
    }

    public void Write(object? value)
    {
        // Strings and some JSON nodes can be enumerated too, so their cases must come before the
        // default, or they would be written as containers.
        switch (value)
        {
            case null:
                text.Append("null");
                break;
            case string or char or Enum:
                WriteText(value.ToString()!);
                break;
            case bool flag:
                text.Append(flag ? "true" : "false");
                break;
            case float or double or decimal:
                WriteFraction((ISpanFormattable)value);
                break;
            case int or long or short or byte or uint or ulong or ushort or sbyte:
                WriteInteger((ISpanFormattable)value);
                break;
            case JsonNode node:
                text.Append(node.ToJsonString());
                break;
            default:
                WriteContainer(value);
                break;
        }
    }

    static string Invariant(object value) => Convert.ToString(value, CultureInfo.InvariantCulture)!;

    void WriteFlag(bool flag) => text.Append(flag ? "true" : "false");

    void WriteInteger<T>(T number)
        where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[24];
        if (number.TryFormat(digits, out var length, default, CultureInfo.InvariantCulture))
            text.Append(digits[..length]);
        else
            text.Append(Invariant(number!));
    }

    /// <summary>
    /// The null keeps the text valid JSON, since a key or comma may already stand before it.
    /// </summary>
    void Refuse(string problem)
    {
        Problems.Add(problem);
        text.Append("null");
    }

    void WriteFraction<T>(T value)
        where T : ISpanFormattable
    {
        Span<char> room = stackalloc char[40];
        ReadOnlySpan<char> digits = value.TryFormat(room, out var length, default, CultureInfo.InvariantCulture)
            ? room[..length]
            : Invariant(value!);
        // A finite number ends in a digit, while NaN and Infinity end in a letter.
        if (!char.IsAsciiDigit(digits[^1]))
        {
            Refuse($"{digits} is not a JSON number.");
            return;
        }
        text.Append(digits);
        // A 3 becomes 3.0, so JsonReader's loose reading gives back a double and not a long. A
        // form such as 1E+20 is left as it is.
        if (!digits.ContainsAny('.', 'E'))
            text.Append(".0");
    }

    void WriteText(string value)
    {
        text.Append('"');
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
        // With 60 containers open, the next one is refused. Add returns false when the same object
        // is already open further out, which would otherwise recurse without end.
        if (open.Count >= MaxDepth || !open.Add(value))
        {
            Refuse($"{value.GetType().Name} contains itself or is nested too deeply.");
            return;
        }

        var isList = value is IEnumerable and not IDictionary;
        text.Append(isList ? '[' : '{');
        var any = false;
        switch (value)
        {
            case IDictionary map:
                for (var entry = map.GetEnumerator(); entry.MoveNext(); )
                    WriteEntry(Invariant(entry.Key), entry.Value, ref any);
                break;
            case IEnumerable list:
                foreach (var item in list)
                    WriteEntry(null, item, ref any);
                break;
            default:
                foreach (var field in JsonShape.Of(value.GetType()).Fields)
                {
                    // A null is cached as well, so a field without a plain writer is not examined
                    // again. The delegate writes the value alone, which is why WriteKey runs
                    // before it.
                    if (plainFields.GetOrAdd(field, PlainWriterOf) is not { } write)
                        WriteEntry(field.Name, field.GetValue(value), ref any);
                    else
                    {
                        WriteKey(field.Name, ref any);
                        write(this, value);
                    }
                }
                break;
        }
        // Removal comes before the line break so that the closing bracket is indented one level
        // less than the content. It also lets the same object appear again beside this one, as
        // that is no loop.
        open.Remove(value);
        if (any)
            NewLine();
        text.Append(isList ? ']' : '}');
    }

    void WriteEntry(string? key, object? item, ref bool any)
    {
        WriteKey(key, ref any);
        Write(item);
    }

    void WriteKey(string? key, ref bool any)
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
    }

    /// <summary>
    /// For an int field the delegate casts the record to the declaring type, reads the field and
    /// passes it straight to WriteInteger, so the number is not boxed. Other types, int? among
    /// them, give null and take the general path.
    /// </summary>
    static Action<JsonWriter, object>? PlainWriterOf(FieldInfo field)
    {
        var type = field.FieldType;
        var method =
            type == typeof(bool) ? nameof(WriteFlag)
            : type == typeof(int) || type == typeof(long) ? nameof(WriteInteger)
            : type == typeof(float) || type == typeof(double) ? nameof(WriteFraction)
            : null;
        if (method is null)
            return null;
        // The lookup goes by name, so the three methods must stay non-public instance methods
        // without overloads.
        var writeValue = typeof(JsonWriter).GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!;
        if (writeValue.IsGenericMethodDefinition)
            writeValue = writeValue.MakeGenericMethod(type);
        var (writer, record) = (Expression.Parameter(typeof(JsonWriter)), Expression.Parameter(typeof(object)));
        var read = Expression.Field(Expression.Convert(record, field.DeclaringType!), field);
        return Expression
            .Lambda<Action<JsonWriter, object>>(Expression.Call(writer, writeValue, read), writer, record)
            .Compile();
    }

    void NewLine()
    {
        // Indentation follows the number of open containers: an entry of the outermost one gets 4
        // spaces, one level further in 8.
        if (!compressed)
            text.Append('\n').Append(' ', 4 * open.Count);
    }
}
