using System.Reflection;

namespace Velkarin.Playtest;

/// <summary>Marks a static method that takes a <see cref="Driver"/>. Several may share a name; each gets a game of its own.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class ScriptAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Plays by pointer and keys alone, and checks what the player sees and the server stores.</summary>
public sealed class JourneyAttribute(string name) : ScriptAttribute(name);

/// <summary>Takes an area's pictures with <see cref="Driver.Shot"/>; they are saved as "area-name.png".</summary>
public sealed class GalleryAttribute(string area) : ScriptAttribute(area);

/// <summary>A long run. The method also takes the count that was asked for.</summary>
public sealed class SoakAttribute(string kind, int usualCount) : ScriptAttribute(kind)
{
    public int UsualCount => usualCount;
}

/// <summary>Prints measurements as "name: value" lines.</summary>
public sealed class BenchAttribute(string name) : ScriptAttribute(name);

public sealed record Script(ScriptAttribute Mark, MethodInfo Method)
{
    public string Name => Mark.Name;
    public string Title => $"{Name}/{Method.Name}";

    public static List<Script> All<TMark>()
        where TMark : ScriptAttribute =>
        [
            .. from type in typeof(Script).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            let mark = method.GetCustomAttribute<TMark>()
            where mark is not null
            orderby mark.Name, method.MetadataToken
            select new Script(mark, method),
        ];

    public void Play(PlayOptions options, int? count = null)
    {
        using var game = new Driver(options);
        object[] arguments = Mark is SoakAttribute soak ? [game, count ?? soak.UsualCount] : [game];
        Method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        game.Check(game.Log.Faults.Count == 0, $"no fault in the log, but found {game.Log.Faults.FirstOrDefault()}");
    }
}
