/*
 * Turns a parsed JSON value into an object of a requested type. Read picks a handler by the kind
 * of JSON and the type, and the handlers for lists, maps and records come back to Read for what
 * they hold. A null result stands for JSON null or a value that does not fit. Existing lists, maps
 * and records are filled in place, so what the JSON leaves out keeps its former content; JsonShape
 * tells which fields a record has.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Velkarin.Game;

/// <summary>
/// Maps parsed JSON onto records. It is forgiving below the top level: a value that does not fit its member leaves the
/// member as the constructor made it, so an old client can read what a newer server sends.
/// </summary>
static class JsonReader
{
    /// <summary>Gives the value, or null when it does not fit. Lists, maps and records go into <paramref name="existing"/>.</summary>
    public static object? Read(JsonElement json, Type type, object? existing = null)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(object))
            return ReadLoose(json);
        return json.ValueKind switch
        {
            JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
            JsonValueKind.Number => ReadNumber(json, type),
            JsonValueKind.String when type == typeof(string) => json.GetString(),
            JsonValueKind.String when type.IsEnum => ReadEnumName(json.GetString()!, type),
            JsonValueKind.Array when type.IsArray => ReadArray(json, type.GetElementType()!),
            JsonValueKind.Array when IsList(type) => ReadList(json, type, existing),
            JsonValueKind.Object when IsMap(type) => ReadMap(json, type, existing),
            JsonValueKind.Object when IsRecord(type) => ReadRecord(json, type, existing),
            _ => null,
        };
    }

    static bool IsMap(Type type) => type.IsGenericType && type.IsAssignableTo(typeof(IDictionary));

    static bool IsList(Type type) => type.IsGenericType && type.IsAssignableTo(typeof(IList)) && !IsMap(type);

    /// <summary>
    /// Strings, numbers and enums have type codes of their own and so are not records. Abstract
    /// types and interfaces are left out because they cannot be created.
    /// </summary>
    static bool IsRecord(Type type) =>
        Type.GetTypeCode(type) == TypeCode.Object && !type.IsAbstract && !type.IsAssignableTo(typeof(IEnumerable));

    /// <summary>
    /// A whole number comes back as long and any other as double: 3 is a long, 3.0 a double.
    /// </summary>
    static object? ReadLoose(JsonElement json) =>
        json.ValueKind switch
        {
            JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
            JsonValueKind.String => json.GetString(),
            JsonValueKind.Number when json.TryGetInt64(out var whole) => whole,
            JsonValueKind.Number => json.GetDouble(),
            JsonValueKind.Array => Read(json, typeof(List<object>)),
            JsonValueKind.Object => Read(json, typeof(Dictionary<string, object>)),
            _ => null,
        };

    /// <summary>
    /// Enum.Parse alone would also take digits or a comma-separated list, so the text must first
    /// match a defined name, letter case included.
    /// </summary>
    static object? ReadEnumName(string name, Type type) => Enum.IsDefined(type, name) ? Enum.Parse(type, name) : null;

    static object? ReadNumber(JsonElement json, Type type)
    {
        if (type == typeof(float))
            return json.TryGetSingle(out var single) ? single : null;
        if (type == typeof(double))
            return json.TryGetDouble(out var precise) ? precise : null;

        var code = Type.GetTypeCode(type);
        // This range covers the integer type codes. An enum has the code of its underlying type,
        // so it passes as well.
        if (code is < TypeCode.SByte or > TypeCode.UInt64)
            return null;
        // The cast to object keeps a whole number a long; without it both branches would become
        // double and large values would lose digits. A number outside the target's range overflows
        // and counts as unfit, such as 300 for a byte.
        try
        {
            // Convert rounds a half to the even neighbour.
            var source = json.TryGetInt64(out var whole) ? (object)whole : json.GetDouble();
            var number = Convert.ChangeType(source, code, CultureInfo.InvariantCulture);
            return type.IsEnum ? Enum.ToObject(type, number) : number;
        }
        catch (OverflowException)
        {
            return null;
        }
    }

    // A null among texts or records is a value: it keeps an empty rune slot or team place in position.
    static bool TryReadElement(JsonElement json, Type type, out object? value)
    {
        value = Read(json, type);
        return value is not null
            || (
                json.ValueKind == JsonValueKind.Null && (!type.IsValueType || Nullable.GetUnderlyingType(type) != null)
            );
    }

    /// <summary>
    /// An array cannot grow, so a new one is built and former elements are not carried over.
    /// </summary>
    static Array ReadArray(JsonElement json, Type elementType)
    {
        var items = new ArrayList();
        Fill(items, json, elementType);
        return items.ToArray(elementType);
    }

    static IList ReadList(JsonElement json, Type type, object? existing)
    {
        var list = (IList)(existing ?? Activator.CreateInstance(type)!);
        Fill(list, json, type.GetGenericArguments()[0]);
        return list;
    }

    static void Fill(IList list, JsonElement json, Type elementType)
    {
        // The count is taken before Add can raise it, to tell elements to overwrite from those to
        // append. With [1, 2] in place, [9, "x", 7] gives [9, 2, 7]: 9 replaces 1, the misfit
        // leaves 2, and 7 is appended. Former elements beyond the JSON's length stay.
        var prefilled = list.Count;
        foreach (var (position, item) in json.EnumerateArray().Index())
        {
            if (!TryReadElement(item, elementType, out var value))
                continue;
            if (position < prefilled)
                list[position] = value;
            else
                list.Add(value);
        }
    }

    static IDictionary ReadMap(JsonElement json, Type type, object? existing)
    {
        var map = (IDictionary)(existing ?? Activator.CreateInstance(type)!);
        var types = type.GetGenericArguments();
        foreach (var entry in json.EnumerateObject())
            if (ReadKey(entry.Name, types[0]) is { } key && TryReadElement(entry.Value, types[1], out var value))
                map[key] = value;
        return map;
    }

    static object? ReadKey(string name, Type type)
    {
        if (type.IsEnum)
            return ReadEnumName(name, type);
        if (type == typeof(int))
            return int.TryParse(name, CultureInfo.InvariantCulture, out var number) ? number : null;
        return name;
    }

    static object ReadRecord(JsonElement json, Type type, object? existing)
    {
        var shape = JsonShape.Of(type);
        var record = existing ?? shape.Create();
        foreach (var member in json.EnumerateObject())
        {
            if (!shape.ByName.TryGetValue(member.Name, out var field))
                continue;
            var current = member.Value.ValueKind is JsonValueKind.Object or JsonValueKind.Array
                ? field.GetValue(record)
                : null;
            // A null result leaves the field alone, so an explicit JSON null does not clear it.
            // SetValue is needed even after filling in place, because a struct field is read out
            // as a boxed copy.
            if (Read(member.Value, field.FieldType, current) is { } value)
                field.SetValue(record, value);
        }
        return record;
    }
}
