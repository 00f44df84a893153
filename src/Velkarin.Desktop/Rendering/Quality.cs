namespace Velkarin.Desktop;

/// <summary>What the picture may cost.</summary>
public enum Quality
{
    /// <summary>Edges smoothed by a filter, and plain shadows. Chosen on a software renderer.</summary>
    Fast,

    /// <summary>Scenes drawn at twice the size, and soft shadows.</summary>
    Fine,
}
