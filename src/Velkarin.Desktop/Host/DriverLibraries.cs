using System.Runtime.InteropServices;

namespace Velkarin.Desktop;

/// <summary>
/// Keeps the OpenGL libraries in the process for as long as it runs. The window library unloads them with its last
/// window, yet they keep state for each thread that made a context current, and free it as that thread ends: a thread
/// that ended after they had gone, such as the studio's or one that drew, would run code that is no longer there.
/// </summary>
public static class DriverLibraries
{
    static readonly string[] Linux = ["libEGL.so.1", "libGL.so.1"];
    static readonly Lock gate = new();
    static bool kept;

    /// <summary>Loads them once more, never to be let go, before the window library first loads them.</summary>
    public static void Keep()
    {
        if (!OperatingSystem.IsLinux())
            return;
        lock (gate)
        {
            if (kept)
                return;
            foreach (var name in Linux)
                NativeLibrary.TryLoad(name, out _);
            kept = true;
        }
    }
}
