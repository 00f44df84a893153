using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Velkarin.Playtest.Benches;

/// <summary>
/// Listens to the runtime's word of each method that it compiles, and names those that the game's thread compiled
/// within a frame, so that a frame that compiled on first call tells what it compiled. The runtime tells it a little
/// later, on a thread of its own, so the names are read once the frames are over.
/// </summary>
sealed class CompiledMethods : EventListener
{
    const string Runtime = "Microsoft-Windows-DotNETRuntime";
    const long JitKeyword = 0x10;

    /// <summary>How many of a frame's methods are named.</summary>
    const int Named = 6;

    readonly ConcurrentQueue<(DateTime At, long Thread, string Name)> compiled = new();
    readonly List<(DateTime At, long Thread, string Name)> heard = [];

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == Runtime)
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)JitKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName != "MethodJittingStarted_V1" || written.Payload is not { Count: > 5 } payload)
            return;
        compiled.Enqueue((written.TimeStamp.ToUniversalTime(), written.OSThreadId, $"{payload[4]}.{payload[5]}"));
    }

    /// <summary>The kernel's number of the calling thread, as the runtime's word names threads.</summary>
    public static long CurrentThread() =>
        Directory.ResolveLinkTarget("/proc/thread-self", false)?.Name is { } task && long.TryParse(task, out long id)
            ? id
            : 0;

    /// <summary>The methods that the thread compiled between the two moments, the most named, the rest counted.</summary>
    public string During(long thread, DateTime from, DateTime to)
    {
        while (compiled.TryDequeue(out var method))
            heard.Add(method);
        var names = heard
            .Where(method => method.Thread == thread && method.At >= from && method.At <= to)
            .Select(method => method.Name)
            .ToList();
        if (names.Count == 0)
            return "";
        var more = names.Count > Named ? $" and {names.Count - Named} more" : "";
        return $"; compiled {string.Join(", ", names.Take(Named))}{more}";
    }
}
