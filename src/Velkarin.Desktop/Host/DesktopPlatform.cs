using System.Reflection;
using System.Runtime;
using Velkarin.Content.Icons;

namespace Velkarin.Desktop;

/// <summary>Puts together everything that the game takes from outside.</summary>
public static class DesktopPlatform
{
    public const string DataVariable = "VELKARIN_DATA_DIR";
    public const string FirstScene = "boot";

    static readonly Lazy<ResourceCatalog> content = new(() => ResourceCatalog.From(Assembly.Load("Velkarin.Content")));

    // Once a process, beside the start-up rather than in its way.
    static readonly Lazy<Task> iconsParsed = new(() => Task.Run(IconArt.Prepare));

    /// <summary>What the game keeps in the data folder only to start sooner: it may be deleted at any time.</summary>
    public const string CacheFolder = "cache";

    /// <summary>
    /// Starts on other threads what the first frames need and no display or data folder does: the content, the icons'
    /// drawings, and the code that the last start compiled, which is compiled again ahead of need. The window opens
    /// meanwhile. The folder is only read here; the list of that code is written into it, if it is there, at the end.
    /// </summary>
    public static void PrepareAhead(DataFolder data)
    {
        ProfileOptimization.SetProfileRoot(data.PathOf(CacheFolder));
        ProfileOptimization.StartProfile("start.jit");
        _ = Task.Run(() => content.Value);
        _ = iconsParsed.Value;
    }

    /// <summary>The system's per-user folder for the game, unless <see cref="DataVariable"/> names another.</summary>
    public static DataFolder PlayerFolder() =>
        new(
            Environment.GetEnvironmentVariable(DataVariable) is { Length: > 0 } path
                ? path
                : Path.Combine(
                    Environment.GetFolderPath(
                        Environment.SpecialFolder.LocalApplicationData,
                        Environment.SpecialFolderOption.DoNotVerify
                    ),
                    "Velkarin"
                )
        );

    /// <summary>Holds the data folder against other copies of the game until the result is disposed.</summary>
    /// <exception cref="StartException">Another copy holds it, or it cannot be written.</exception>
    public static IDisposable Hold(DataFolder data)
    {
        try
        {
            return data.Lock();
        }
        catch (FolderInUseException exception)
        {
            throw new StartException(StartProblem.AlreadyRunning, data.Path, exception);
        }
        catch (IOException exception)
        {
            throw new StartException(StartProblem.FolderNotWritable, data.Path, exception);
        }
    }

    /// <summary>What is left out is the real thing.</summary>
    public static Platform Create(
        DataFolder data,
        TimeProvider? clock = null,
        Random? random = null,
        IDevice? device = null
    )
    {
        _ = iconsParsed.Value;
        return new Platform
        {
            Resources = content.Value,
            Data = data,
            Device = device ?? new DesktopDevice(),
            Clock = clock ?? TimeProvider.System,
            Random = random ?? new(),
        }.Provide<INativeHeap>(NativeHeap.Instance);
    }
}
