using System.Globalization;

namespace Velkarin.Playtest.Benches;

/// <summary>
/// How long each of the process's threads ran during the last frame, and how long it waited for a core while it could
/// have run, by the kernel's count, so that a frame that drew the same as another but took longer tells what ran beside
/// it: the driver's rasterizer threads, the compiler's, the collector's or the game's own workers, and whether the
/// rasterizer lacked cores. Where the kernel tells no thread's time, it tells nothing.
/// </summary>
static class ThreadsBeside
{
    const string Tasks = "/proc/self/task";

    /// <summary>How many of the busiest kinds of thread are told.</summary>
    const int Told = 4;

    static readonly Dictionary<int, (string Kind, long Ran, long Waited)> last = [];
    static readonly Dictionary<string, (double Ran, double Waited, int Threads)> during = [];

    /// <summary>
    /// Reads every thread's running time and keeps what each kind of thread ran since the last call. Called once a
    /// frame, it tells the frame that just ended, and the moments between frames with it.
    /// </summary>
    public static void Sample()
    {
        during.Clear();
        if (!Directory.Exists(Tasks))
            return;
        foreach (var folder in Directory.EnumerateDirectories(Tasks))
        {
            if (!int.TryParse(Path.GetFileName(folder), out int id) || Times(folder) is not (long ran, long waited))
                continue;
            var (kind, ranBefore, waitedBefore) = last.TryGetValue(id, out var known)
                ? known
                : (Kind(folder), ran, waited);
            last[id] = (kind, ran, waited);
            if (ran <= ranBefore)
                continue;
            var sum = during.GetValueOrDefault(kind);
            during[kind] = (
                sum.Ran + (ran - ranBefore) / 1e6,
                sum.Waited + (waited - waitedBefore) / 1e6,
                sum.Threads + 1
            );
        }
    }

    /// <summary>
    /// The busiest kinds of thread of the last frame, as "kind milliseconds run, waited milliseconds waited (threads)".
    /// </summary>
    public static string Describe() =>
        during.Count == 0
            ? ""
            : "; threads "
                + string.Join(
                    ", ",
                    during
                        .Where(kind => kind.Value.Ran >= 1)
                        .OrderByDescending(kind => kind.Value.Ran)
                        .Take(Told)
                        .Select(kind =>
                            string.Create(
                                CultureInfo.InvariantCulture,
                                $"{kind.Key} {kind.Value.Ran:0}, waited {kind.Value.Waited:0} ({kind.Value.Threads})"
                            )
                        )
                );

    /// <summary>How long the thread has run and waited to run, in nanoseconds.</summary>
    static (long Ran, long Waited)? Times(string folder)
    {
        try
        {
            var fields = File.ReadAllText(Path.Combine(folder, "schedstat")).Split(' ');
            return
                fields.Length > 1 && long.TryParse(fields[0], out long ran) && long.TryParse(fields[1], out long waited)
                ? (ran, waited)
                : null;
        }
        catch (IOException)
        {
            // The thread ended between the listing and the reading.
            return null;
        }
    }

    /// <summary>A thread's name without the number that tells threads of one kind apart.</summary>
    static string Kind(string folder)
    {
        try
        {
            return File.ReadAllText(Path.Combine(folder, "comm")).Trim().TrimEnd("0123456789-:".ToCharArray());
        }
        catch (IOException)
        {
            return "?";
        }
    }
}
