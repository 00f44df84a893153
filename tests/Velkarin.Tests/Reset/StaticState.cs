using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Velkarin.Tests.Reset;

/// <summary>
/// A print of every static field of the engine, the shared rules, the game and the content that a run can change, so
/// that the state a run leaves behind can be held against the state of a new process.
/// </summary>
public sealed class StaticState
{
    const int Depth = 4,
        Elements = 48,
        Longest = 160;

    static readonly Assembly[] Watched =
    [
        typeof(World).Assembly,
        typeof(Velkarin.Game.Backend.AccountEvents).Assembly,
        typeof(Velkarin.Game.App).Assembly,
    ];

    static readonly IReadOnlyList<FieldInfo> Everything = FieldsOf(Watched.SelectMany(assembly => assembly.GetTypes()));

    readonly Dictionary<string, string> prints;

    StaticState(Dictionary<string, string> prints) => this.prints = prints;

    /// <summary>Prints the engine's and the game's fields as they are now.</summary>
    public static StaticState Take() => Take(Everything);

    /// <summary>Prints the fields of these types, first running the static constructors that have not run yet.</summary>
    public static StaticState Take(IEnumerable<Type> types) => Take(FieldsOf(types));

    static StaticState Take(IReadOnlyList<FieldInfo> fields)
    {
        foreach (var type in fields.Select(field => field.DeclaringType!).Distinct())
            Initialise(type);
        var prints = new Dictionary<string, string>(fields.Count);
        foreach (var field in fields)
            prints[NameOf(field)] = Print(field);
        return new(prints);
    }

    /// <summary>The fields that differ from <paramref name="before"/>, each with both of its values.</summary>
    public IReadOnlyList<Change> ChangesSince(StaticState before) =>
        [
            .. from entry in prints
            let first = before.prints.GetValueOrDefault(entry.Key)
            where first != entry.Value
            select new Change(entry.Key, $"{entry.Key}: was {Clip(first)}, is {Clip(entry.Value)}"),
        ];

    public readonly record struct Change(string Field, string Text);

    public static string NameOf(FieldInfo field) => $"{field.DeclaringType!.FullName}.{field.Name}";

    static List<FieldInfo> FieldsOf(IEnumerable<Type> types) =>
        [
            .. from type in types
            where
                type.Namespace?.StartsWith("Velkarin.") == true && !type.ContainsGenericParameters && !IsGenerated(type)
            orderby type.FullName
            from field in type.GetFields(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            )
            where !field.IsLiteral && !IsLambdaCache(field) && CanChange(field) && !IsKept(field)
            select field,
        ];

    static bool IsKept(FieldInfo field) =>
        field.IsDefined(typeof(KeptBetweenRunsAttribute))
        || field.DeclaringType!.IsDefined(typeof(KeptBetweenRunsAttribute));

    // The compiler's closures and iterators hold no state of their own between runs.
    static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith("<PrivateImplementationDetails>");

    static bool IsLambdaCache(FieldInfo field) => field.Name.StartsWith("<>9");

    // A read-only field of a value that nothing can alter is the same in every run.
    static bool CanChange(FieldInfo field) => !field.IsInitOnly || !IsUnchangeable(field.FieldType);

    static bool IsUnchangeable(Type type) =>
        IsAtom(type)
        || type == typeof(Type)
        || type == typeof(CompositeFormat)
        || type.IsValueType && type.IsDefined(typeof(IsReadOnlyAttribute));

    static readonly Type[] Atoms =
    [
        typeof(string),
        typeof(decimal),
        typeof(DateTime),
        typeof(DateTimeOffset),
        typeof(TimeSpan),
        typeof(Guid),
    ];

    static bool IsAtom(Type type) => type.IsPrimitive || type.IsEnum || Atoms.Contains(type);

    // A static constructor may register with the reset, so all of them run before anything is printed.
    static void Initialise(Type type)
    {
        try
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        }
        catch (TypeInitializationException) { }
    }

    static string Print(FieldInfo field)
    {
        try
        {
            return Print(field.GetValue(null), Depth, new(ReferenceEqualityComparer.Instance));
        }
        catch (Exception failure)
        {
            return $"<unreadable: {failure.GetBaseException().Message}>";
        }
    }

    static string Print(object? value, int depth, HashSet<object> seen)
    {
        if (value is null)
            return "null";
        var type = value.GetType();
        if (value is float single)
            return single.ToString("R", CultureInfo.InvariantCulture);
        if (value is double number)
            return number.ToString("R", CultureInfo.InvariantCulture);
        if (IsAtom(type))
            return Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        if (value is Type or MemberInfo or Assembly)
            return value.ToString() ?? "";
        // A source of its own seed, as each new process has one, is told apart from one that a run handed in.
        if (value is Random random)
            return $"Random({Short(typeof(Random).GetField("_impl", BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(random)?.GetType())})";
        if (value is Delegate action)
            return PrintDelegate(action);
        // The platform's own objects say what they hold; their insides are caches that they fill lazily.
        if (IsPlatforms(type))
            return $"{Short(type)}({value})";
        if (!type.IsValueType && !seen.Add(value))
            return "<seen>";
        if (depth == 0)
            return Short(type) + (value is ICollection collection ? $"#{collection.Count}" : "");
        if (value is IDictionary dictionary)
            return PrintDictionary(dictionary, depth, seen);
        if (value is IEnumerable sequence && IsCollection(type))
            return PrintSequence(sequence, depth, seen);
        return PrintFields(value, type, depth, seen);
    }

    static bool IsPlatforms(Type type) =>
        type.Namespace?.StartsWith("System") == true
        && !IsCollection(type)
        && !type.Name.StartsWith("ValueTuple")
        && !type.Name.StartsWith("Tuple")
        && !type.Name.StartsWith("KeyValuePair");

    static bool IsCollection(Type type) => type.IsArray || type.Namespace?.StartsWith("System.Collections") == true;

    static string PrintDelegate(Delegate action) =>
        string.Join(
            " + ",
            action
                .GetInvocationList()
                .Select(part =>
                    $"{Short(part.Method.DeclaringType)}.{part.Method.Name}{(part.Target is null ? "" : "@")}"
                )
        );

    static string PrintDictionary(IDictionary dictionary, int depth, HashSet<object> seen)
    {
        var entries = new List<string>();
        foreach (DictionaryEntry entry in dictionary)
            entries.Add($"{Print(entry.Key, depth - 1, seen)}={Print(entry.Value, depth - 1, seen)}");
        entries.Sort(StringComparer.Ordinal);
        return $"{{#{entries.Count} {string.Join(", ", entries.Take(Elements))}}}";
    }

    static string PrintSequence(IEnumerable sequence, int depth, HashSet<object> seen)
    {
        var elements = new List<string>();
        var count = 0;
        foreach (var element in sequence)
            if (count++ < Elements)
                elements.Add(Print(element, depth - 1, seen));
        return $"[#{count} {string.Join(", ", elements)}]";
    }

    static string PrintFields(object value, Type type, int depth, HashSet<object> seen)
    {
        var fields = new StringBuilder(Short(type)).Append('(');
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
            foreach (
                var field in level.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
                fields.Append(field.Name).Append('=').Append(Print(field.GetValue(value), depth - 1, seen)).Append(' ');
        return fields.Append(')').ToString();
    }

    static string Short(Type? type) => type?.Name ?? "?";

    static string Clip(string? print) =>
        print is null ? "(no field)"
        : print.Length <= Longest ? print
        : print[..Longest] + "…";
}
