using System.Reflection;

namespace Velkarin.Server;

/// <summary>Marks a static method that takes a <see cref="Call"/> as the handler of an event.</summary>
/// <param name="command">The value of the "command" attribute that it serves; null for all that no other handler does.</param>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ServerEventAttribute(string key, string? command = null) : Attribute
{
    public string Key => key;
    public string? Command => command;

    /// <summary>A text that the data of every refusal carries, for screens that tell their errors apart by it.</summary>
    public string? ErrorTag { get; set; }
}

static class EventHandlers
{
    public sealed record Handler(ServerEventAttribute Event, Action<Call> Run);

    static readonly Dictionary<(string, string?), Handler> handlers = (
        from type in typeof(Call).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from served in method.GetCustomAttributes<ServerEventAttribute>()
        select new Handler(served, method.CreateDelegate<Action<Call>>())
    ).ToDictionary(handler => (handler.Event.Key, handler.Event.Command));

    public static Handler? Find(string key, string? command) =>
        handlers.GetValueOrDefault((key, command)) ?? handlers.GetValueOrDefault((key, null));

    /// <summary>One instance of each of the server's classes that derive from <typeparamref name="T"/>, by name.</summary>
    public static T[] Instances<T>() =>
        [
            .. typeof(Call)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}
