/*
 * Lists the public instance fields through which a type is read from and written to JSON, and
 * creates instances to fill. Of builds a shape on first use and keeps it for later calls from any
 * thread.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Velkarin.Game;

/// <summary>The members of a record as JSON sees them: its public fields, in declared order.</summary>
sealed class JsonShape
{
    [KeptBetweenRuns("the shape of each record type, which no run can change")]
    static readonly ConcurrentDictionary<Type, JsonShape> Known = new();

    readonly Type type;
    readonly bool hasConstructor;

    JsonShape(Type type)
    {
        this.type = type;
        const BindingFlags any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        hasConstructor = type.GetConstructor(any, Type.EmptyTypes) is not null;
        Fields = [.. FieldsOf(type)];
        // Names match by exact case. Two fields of one name, as when a derived type hides a base
        // field, make this throw.
        ByName = Fields.ToDictionary(field => field.Name);
    }

    public FieldInfo[] Fields { get; }
    public Dictionary<string, FieldInfo> ByName { get; }

    public static JsonShape Of(Type type) => Known.GetOrAdd(type, static type => new(type));

    /// <summary>
    /// UI_Size, for one, has no constructor without arguments, so it is made without running any
    /// and its fields start at 0.
    /// </summary>
    public object Create() =>
        hasConstructor ? Activator.CreateInstance(type, nonPublic: true)! : RuntimeHelpers.GetUninitializedObject(type);

    /// <summary>
    /// Base fields come first. The sort by token is needed because GetFields promises no order.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null
            ? []
            : FieldsOf(type.BaseType)
                .Concat(
                    type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
                        .Where(field => !field.IsDefined(typeof(JsonIgnoreAttribute)))
                        .OrderBy(field => field.MetadataToken)
                );
}
