namespace Velkarin.Engine;

/// <summary>Everything that the engine takes from outside. The host makes one and hands it to <see cref="World.Start"/>.</summary>
public sealed class Platform
{
    readonly Dictionary<Type, object> services = [];

    public required ResourceCatalog Resources { get; init; }
    public required DataFolder Data { get; init; }
    public required IDevice Device { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();

    /// <summary>Offers an outside service under its interface, replacing an earlier one.</summary>
    public Platform Provide<T>(T service)
        where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    /// <summary>Null when the host offers no such service.</summary>
    public T? Find<T>()
        where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");
}

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The system's language as two lower-case letters.</summary>
    string Language { get; }
    string OperatingSystem { get; }
    string Model { get; }
    int MemoryMegabytes { get; }
    bool IsOnline { get; }

    /// <summary>Shows a web or mail address in the player's own program for it.</summary>
    void Open(Uri address);

    /// <summary>A wish only: the window's size is the player's.</summary>
    void RequestResolution(int width, int height);

    void KeepAwake(bool awake);
}

public static class Device
{
    public static IDevice Current => World.Platform.Device;

    /// <summary>Opens http, https and mailto addresses. Anything else, an empty text too, opens nothing.</summary>
    public static void OpenUrl(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Current.Open(uri);
    }
}

/// <summary>The drawing surface in pixels, with y up. The host keeps it current.</summary>
[KeptBetweenRuns("the host's window, which a new run finds as it is")]
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => Width / (float)Height;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
