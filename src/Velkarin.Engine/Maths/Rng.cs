namespace Velkarin.Engine;

/// <summary>The game's shared random source. The same seed gives the same run.</summary>
public static class Rng
{
    const int Steps = 1 << 24;

    public static Random Source { get; set; } = new();

    /// <summary>A float in [0, 1].</summary>
    public static float Value => Source.Next(Steps + 1) / (float)Steps;

    /// <summary>A whole number in [min, max); <paramref name="min"/> when that range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;
}
