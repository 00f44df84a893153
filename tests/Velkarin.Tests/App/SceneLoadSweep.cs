using System.Reflection;
using System.Reflection.Emit;
using Velkarin.Game;

namespace Velkarin.Tests.Frame;

/// <summary>
/// Every change of screen goes through one entry, which refuses a second change while one is under way. Game code
/// that loads a scene by itself would slip past it, so this reads the compiled code of the game and of its content and
/// finds each call that loads a scene.
/// </summary>
public class SceneLoadSweep
{
    [Fact]
    public void OnlyTheEntryForChangesOfScreenLoadsAScene()
    {
        var loads = typeof(Scenes)
            .GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(method => method.Name is nameof(Scenes.Load) or nameof(Scenes.LoadAsync))
            .ToHashSet<MethodBase>();
        var entry = typeof(App).Assembly.GetType("Velkarin.Game.SceneChange")!;
        Assembly[] assemblies = [typeof(App).Assembly, typeof(Velkarin.Content.Texts.TextTables).Assembly];

        var callers = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !IsWithin(type, entry))
            .SelectMany(type =>
                type.GetMethods(Everything)
                    .Cast<MethodBase>()
                    .Concat(type.GetConstructors(Everything))
                    .Where(method => method.DeclaringType == type)
            )
            .Where(method => Calls(method).Any(loads.Contains))
            .Select(method => $"{method.DeclaringType!.FullName}.{method.Name}");
        Assert.Empty(callers);
        Assert.Contains(Calls(entry.GetMethod("ToStartScreen")!), loads.Contains);
    }

    const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    static bool IsWithin(Type type, Type outer)
    {
        for (Type? level = type; level is not null; level = level.DeclaringType)
            if (level == outer)
                return true;
        return false;
    }

    /// <summary>The methods that a method's code calls, or takes the address of for a delegate.</summary>
    static IEnumerable<MethodBase> Calls(MethodBase method) =>
        CompiledCode
            .Tokens(method, OperandType.InlineMethod)
            .Select(token => Resolve(method, token))
            .OfType<MethodBase>();

    static MethodBase? Resolve(MethodBase method, int token)
    {
        try
        {
            return method.Module.ResolveMethod(
                token,
                method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null,
                method.IsGenericMethod ? method.GetGenericArguments() : null
            );
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
