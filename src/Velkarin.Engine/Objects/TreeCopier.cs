/*
 * Copies a tree in two passes inside Template.Build. CopyStructure first makes every object and
 * component and records each original with its copy in one map; CopyFields then fills the
 * components, sending each field that may hold a reference through Remap. The map must be complete
 * before any field is filled, since a component may refer to one that comes later in the tree.
 * What is learnt about each type is cached in static dictionaries, while the map and the list are
 * emptied after each copy.
 */
using System.Collections;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velkarin.Engine;

/// <summary>
/// Copies a tree of objects. Collections, delegates with what they captured, and <see cref="ICopiedWithOwner"/> objects
/// are copied with their component; any other object (a mesh, a definition, a saved record) is shared.
/// </summary>
sealed class TreeCopier
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [KeptBetweenRuns("the fields of each type, which no run can change")]
    static readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];

    [KeptBetweenRuns("what each type is, which no run can change")]
    static readonly Dictionary<Type, bool> sharedTypes = [];

    [KeptBetweenRuns("how each type's fields are copied, which no run can change")]
    static readonly Dictionary<Type, CopyPlan> plans = [];

    const int MostKeptEntries = 4096;

    // Effects are copied many times in a battle: the maps of the last copy are kept with the room they grew to.
    [KeptBetweenRuns("empty maps, kept only for their room")]
    static TreeCopier? spare;

    /// <summary>
    /// Compared by reference, so that two equal but separate objects get a copy each.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Copy)> components = [];

    public static SceneObject Copy(SceneObject source)
    {
        ObjectDisposedException.ThrowIf(source.IsDestroyed, source);
        return Template.Build(() =>
        {
            // The spare is taken out while in use, so a copy begun during this one finds null and
            // makes its own maps.
            var copier = Interlocked.Exchange(ref spare, null) ?? new TreeCopier();
            try
            {
                var root = copier.CopyStructure(source);
                foreach (var (original, copy) in copier.components)
                    copier.CopyFields(original, copy);
                return root;
            }
            finally
            {
                // Runs after a failed copy too. Clearing also lets go of the copied objects, and a
                // copier with more than 4096 entries is dropped rather than kept.
                if (copier.copies.Count <= MostKeptEntries)
                    (spare = copier).Clear();
            }
        });
    }

    void Clear()
    {
        copies.Clear();
        components.Clear();
    }

    SceneObject CopyStructure(SceneObject source)
    {
        var copy = source.CopyBare();
        copies[source] = copy;
        foreach (var original in source.Components)
        {
            var component = copy.Add((Component)Activator.CreateInstance(original.GetType(), nonPublic: true)!);
            // Set by hand, because FieldsOf stops short of the fields that Component itself
            // declares.
            component.Enabled = original.Enabled;
            copies[original] = component;
            components.Add((original, component));
        }
        // Children are appended in the source's order, so sibling order carries over.
        foreach (var child in source.ChildSpan)
            CopyStructure(child).SetParent(copy);
        return copy;
    }

    void CopyFields(object source, object target)
    {
        var plan = PlanOf(source.GetType());
        // Both objects must be of the plan's type. The compiled step takes the plain fields, and
        // reflection the rest.
        plan.CopyPlain?.Invoke(source, target);
        foreach (var field in plan.Remapped)
            field.SetValue(target, Remap(field.GetValue(source)));
    }

    /// <summary>
    /// How a type's fields are copied. Effects are copied many times in a battle, so the fields of plain values (numbers,
    /// flags, vectors, colours) are copied in one compiled step instead of being boxed one by one.
    /// </summary>
    static CopyPlan PlanOf(Type type)
    {
        if (plans.TryGetValue(type, out var known))
            return known;
        var fields = FieldsOf(type);
        // A boxed value would be copied into a temporary, so values keep going field by field.
        var plain = type.IsValueType ? [] : Array.FindAll(fields, IsPlainValue);
        return plans[type] = new(
            plain.Length == 0 ? null : CompilePlainCopy(type, plain),
            Array.FindAll(fields, field => !plain.Contains(field))
        );
    }

    /// <summary>
    /// Readonly fields are left to reflection, as a compiled assignment to them is refused.
    /// </summary>
    static bool IsPlainValue(FieldInfo field) =>
        field.FieldType.IsValueType && !field.IsInitOnly && !MayHoldReferences(field.FieldType);

    static Action<object, object> CompilePlainCopy(Type type, FieldInfo[] fields)
    {
        var (source, target) = (Expression.Parameter(typeof(object)), Expression.Parameter(typeof(object)));
        var (from, to) = (Expression.Variable(type), Expression.Variable(type));
        var body = new List<Expression>
        {
            Expression.Assign(from, Expression.Convert(source, type)),
            Expression.Assign(to, Expression.Convert(target, type)),
        };
        foreach (var field in fields)
            body.Add(Expression.Assign(Expression.Field(to, field), Expression.Field(from, field)));
        return Expression.Lambda<Action<object, object>>(Expression.Block([from, to], body), source, target).Compile();
    }

    sealed record CopyPlan(Action<object, object>? CopyPlain, FieldInfo[] Remapped);

    object? Remap(object? value)
    {
        // A Sequence is not carried over: the copy holds null in its place.
        if (value is null or Sequence)
            return null;
        // Asked before IsShared, which would share the tree's own objects. It also keeps aliases:
        // two fields with one list get one copied list, and a cycle ends here.
        if (copies.TryGetValue(value, out var known))
            return known;
        if (IsShared(value.GetType()))
            return value;
        return value switch
        {
            Delegate action => RemapDelegate(action),
            Array array => RemapArray(array),
            _ => RemapObject(value),
        };
    }

    /// <summary>
    /// Each call in the list is rebound on its own. With one handler on an object in the tree and
    /// one outside it, the first is made anew on the copy and the second is kept, as are static
    /// methods, whose target is null.
    /// </summary>
    Delegate? RemapDelegate(Delegate action) =>
        Delegate.Combine([
            .. action
                .GetInvocationList()
                .Select(call =>
                    Remap(call.Target) is { } target && target != call.Target
                        ? call.Method.CreateDelegate(call.GetType(), target)
                        : call
                ),
        ]);

    Array RemapArray(Array array)
    {
        var copy = (Array)array.Clone();
        copies[array] = copy;
        // For numbers or strings the clone is enough. In an array of higher rank the elements stay
        // those of the original.
        if (array.Rank == 1 && MayHoldReferences(array.GetType().GetElementType()!))
            for (int i = 0; i < copy.Length; i++)
                copy.SetValue(Remap(copy.GetValue(i)), i);
        return copy;
    }

    object RemapObject(object value)
    {
        var copy = ShallowCopy(value);
        // Recorded before the fields are filled, so that an object that leads back to itself finds
        // this copy instead of recursing without end.
        copies[value] = copy;
        CopyFields(value, copy);
        // The cloned entries still carry the hashes of the old keys, so lookups by a copied key
        // would miss.
        if (copy is IDictionary map)
            Rehash(map);
        return copy;
    }

    /// <summary>A key that now is another object has another hash.</summary>
    static void Rehash(IDictionary map)
    {
        var entries = new List<DictionaryEntry>();
        foreach (DictionaryEntry entry in map)
            entries.Add(entry);
        // Without an Entity among the keys the map is left as it is.
        if (!entries.Exists(entry => entry.Key is Entity))
            return;
        map.Clear();
        entries.ForEach(entry => map[entry.Key] = entry.Value);
    }

    static bool IsShared(Type type)
    {
        // A value type is shared when it holds no references, since its box can be handed on
        // unchanged.
        if (!sharedTypes.TryGetValue(type, out bool shared))
            sharedTypes[type] = shared = !(type.IsValueType ? MayHoldReferences(type) : IsCopied(type));
        return shared;
    }

    /// <summary>
    /// The namespace test takes in List and Dictionary, and the IEnumerable test leaves out their
    /// comparers. A compiler-generated class counts only with instance fields, as a closure has;
    /// the holder of lambdas that capture nothing is shared.
    /// </summary>
    static bool IsCopied(Type type) =>
        type.IsArray
        || type.IsAssignableTo(typeof(Delegate))
        || type.IsAssignableTo(typeof(ICopiedWithOwner))
        || type.Namespace == typeof(List<>).Namespace && type.IsAssignableTo(typeof(IEnumerable))
        || type.IsDefined(typeof(CompilerGeneratedAttribute)) && FieldsOf(type).Length > 0;

    /// <summary>
    /// Strings count as no reference because they cannot change. Primitives must end the recursion,
    /// as Int32 has a field of its own type. A struct of two floats gives false, one with a List
    /// gives true.
    /// </summary>
    static bool MayHoldReferences(Type type) =>
        type.IsValueType
            ? !type.IsPrimitive && FieldsOf(type).Any(field => MayHoldReferences(field.FieldType))
            : type != typeof(string);

    static FieldInfo[] FieldsOf(Type type)
    {
        if (fieldsByType.TryGetValue(type, out var known))
            return known;
        var fields = new List<FieldInfo>();
        // Each level is asked for its own fields, since a derived type does not report its bases'
        // private ones. A field marked NotCopied keeps what the constructor gave it in a
        // component, but in an object made by ShallowCopy it keeps the source's value.
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
            fields.AddRange(level.GetFields(OwnFields).Where(field => !field.IsDefined(typeof(NotCopiedAttribute))));
        return fieldsByType[type] = [.. fields];
    }

    /// <summary>
    /// Reaches the protected MemberwiseClone, which copies every field without running a
    /// constructor.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    static extern object ShallowCopy(object value);
}
