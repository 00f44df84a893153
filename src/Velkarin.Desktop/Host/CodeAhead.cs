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
    /// code calls in turn, but for those in <paramref name="compiled"/>, which it adds to. Returns how many it compiled.
    /// </summary>
    public static int CompileCalledInstantiations(Type type, HashSet<MethodBase> compiled)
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
        HashSet<MethodBase> instantiations = [];
        foreach (var name in GameAssemblies)
        foreach (var type in Types(Assembly.Load(name)))
        {
            Compile(type);
            CompileCalledInstantiations(type, instantiations);
        }
    }

    static int CompileCalled(MethodBase method, int depth, HashSet<MethodBase> compiled)
    {
        int count = 0;
        foreach (var callee in CalledCode.Of(method))
        {
            if (!OverValueTypes(callee) || !HasOwnBody(callee) || !compiled.Add(callee) || !Compile(callee))
                continue;
            count++;
            if (depth > 1)
                count += CompileCalled(callee, depth - 1, compiled);
        }
        return count;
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
