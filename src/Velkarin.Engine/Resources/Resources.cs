namespace Velkarin.Engine;

/// <summary>The running game's resources.</summary>
public static class Resources
{
    public static ResourceCatalog Catalog { get; set; } = new();

    /// <summary>Null when there is no resource of that kind at that path.</summary>
    public static T? Load<T>(string? path)
        where T : class => path is null ? null : Catalog.Load<T>(path);

    /// <summary>For content that names other content: a missing resource is a fault in the game, not a case to handle.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{path}\".");

    public static ResourceRequest<T> LoadAsync<T>(string? path)
        where T : class => new(path);
}

/// <summary>A load that is done on the next frame.</summary>
public sealed class ResourceRequest<T>(string? path)
    where T : class
{
    readonly long askedAt = Time.FrameCount;

    public bool IsDone => Time.FrameCount > askedAt;
    public T? Asset => Resources.Load<T>(path);
}
