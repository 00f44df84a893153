using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velkarin.Desktop;

/// <summary>
/// Compiles the game's own code on a thread of its own, at the lowest priority, while the player looks at the first
/// screens. Code that runs for the first time in a process is compiled in the frame that calls it, and a screen, a
/// battle or a tutorial's speech first seen would pay for all of its code at once: here no frame waits for it. A
/// generic method, whose code depends on what it is given, is compiled for the value types that the game's code calls
/// it with, such as a list of points, since no assembly carries that code compiled ahead; for a class, all share code
/// that the runtime's libraries carry.
/// </summary>
public static class CodeAhead
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>The assemblies that hold the game's code, in the order in which a start needs them.</summary>
    static readonly string[] GameAssemblies =
    [
        "Velkarin.Engine",
        "Velkarin.Rules",
        "Velkarin.Game",
        "Velkarin.Content",
        "Velkarin.Desktop",
    ];

    /// <summary>
    /// How many calls deep the generic code that the game calls is followed: deeper lies mostly the libraries' own
    /// code for rare cases, and following it to eight calls held some thirty megabytes more of compiled code.
    /// </summary>
    const int CallsDeep = 3;

    static int started;

    /// <summary>Begins, once a process; the thread ends by itself when all is compiled.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
            return;
        new Thread(CompileAll)
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
            Name = "Code ahead",
        }.Start();
    }

    /// <summary>
    /// Compiles the methods and constructors that a type declares, but for those that have no body of their own or
    /// are generic, and returns how many it compiled. A type's initialiser is left to run where it always has.
    /// </summary>
    public static int Compile(Type type)
    {
        if (type.ContainsGenericParameters || type.IsInterface)
            return 0;
        int compiled = 0;
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            if (HasOwnBody(method) && Compile(method))
                compiled++;
        return compiled;
    }

    /// <summary>
    /// Compiles the instantiations over value types of generic code that the type's methods call, and of what that
    /// code calls in turn, but for those in <paramref name="compiled"/>, which it adds to with how many calls deeper it
    /// followed each. Returns how many it compiled.
    /// </summary>
    public static int CompileCalledInstantiations(Type type, Dictionary<MethodBase, int> compiled)
    {
        if (type.ContainsGenericParameters || type.IsInterface)
            return 0;
        int count = 0;
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            if (HasOwnBody(method))
                count += CompileCalled(method, CallsDeep, compiled);
        return count;
    }

    static void CompileAll()
    {
        Dictionary<MethodBase, int> instantiations = [];
        foreach (var name in GameAssemblies)
        foreach (var type in Types(Assembly.Load(name)))
        {
            Compile(type);
            CompileCalledInstantiations(type, instantiations);
        }
    }

    /// <remarks>
    /// Code met first at the end of one path, and later nearer the start of another, is followed again from there, so
    /// that the order in which the paths are met leaves none of them shorter.
    /// </remarks>
    static int CompileCalled(MethodBase method, int depth, Dictionary<MethodBase, int> compiled)
    {
        int count = 0;
        foreach (var callee in CalledCode.Of(method).SelectMany(Reached))
        {
            if (!OverValueTypes(callee) || !HasOwnBody(callee))
                continue;
            if (compiled.TryGetValue(callee, out int followed))
            {
                if (followed >= depth)
                    continue;
            }
            else if (!Compile(callee))
            {
                // Code that cannot be compiled ahead is left to its callers, and not tried again.
                compiled[callee] = int.MaxValue;
                continue;
            }
            else
                count++;
            compiled[callee] = depth;
            if (depth > 1)
                count += CompileCalled(callee, depth - 1, compiled);
        }
        return count;
    }

    /// <summary>The interfaces through which code walks a sequence, such as a query's.</summary>
    static readonly Type[] Enumeration =
    [
        typeof(IEnumerable<>),
        typeof(IEnumerator<>),
        typeof(System.Collections.IEnumerable),
        typeof(System.Collections.IEnumerator),
        typeof(IDisposable),
    ];

    /// <summary>
    /// What a call over value types runs: the callee, and the code that it leads to only through an interface, which
    /// no call in the code names. An object that it makes, such as a query's iterator, is walked through the
    /// interfaces of a sequence; the default comparer of a value type is a type that the runtime chooses as the
    /// program runs, called through the comparer's interface.
    /// </summary>
    static IEnumerable<MethodBase> Reached(MethodBase callee)
    {
        yield return callee;
        if (!OverValueTypes(callee))
            yield break;
        var reached =
            callee is ConstructorInfo { DeclaringType: { IsClass: true } made }
                ? Implementations(made, contract => Enumeration.Contains(Definition(contract)))
            : DefaultComparer(callee.DeclaringType) is { } comparer ? Implementations(comparer, _ => true)
            : [];
        foreach (var implementation in reached)
            yield return implementation;
    }

    static Type Definition(Type type) => type.IsGenericType ? type.GetGenericTypeDefinition() : type;

    /// <summary>The methods with which a type implements those of its interfaces that are wanted.</summary>
    static List<MethodBase> Implementations(Type type, Func<Type, bool> wanted)
    {
        List<MethodBase> methods = [];
        foreach (var contract in type.GetInterfaces().Where(wanted))
            try
            {
                methods.AddRange(type.GetInterfaceMap(contract).TargetMethods);
            }
            catch (Exception failure)
                when (failure is ArgumentException or InvalidOperationException or TypeLoadException)
            {
                // Such an interface is left to the calls that reach it.
            }
        return methods;
    }

    /// <summary>The type of the runtime's default comparer over a value type, where the type is that of a comparer.</summary>
    static Type? DefaultComparer(Type? type)
    {
        if (type is not { IsConstructedGenericType: true } || type.GetGenericArguments() is not [{ IsValueType: true }])
            return null;
        var definition = type.GetGenericTypeDefinition();
        if (definition != typeof(EqualityComparer<>) && definition != typeof(Comparer<>))
            return null;
        try
        {
            return type.GetProperty(nameof(EqualityComparer<int>.Default))?.GetValue(null)?.GetType();
        }
        catch (TargetInvocationException)
        {
            // A comparer that cannot be made here is left to the code that asks for it.
            return null;
        }
    }

    static bool OverValueTypes(MethodBase method) =>
        !method.ContainsGenericParameters
        && (
            method.IsGenericMethod && method.GetGenericArguments().Any(argument => argument.IsValueType)
            || method.DeclaringType is { IsConstructedGenericType: true } type
                && type.GetGenericArguments().Any(argument => argument.IsValueType)
        );

    static bool Compile(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        catch (Exception failure) when (failure is ArgumentException or BadImageFormatException or TypeLoadException)
        {
            // Such a method is compiled where it is first called, as it would be without this.
            return false;
        }
    }

    static bool HasOwnBody(MethodBase method) =>
        !method.IsAbstract
        && !method.ContainsGenericParameters
        && !(method.IsStatic && method.IsConstructor)
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }
}
