namespace Velkarin.Engine;

/// <summary>A sound whose samples are made on another thread, and only when something is going to be heard.</summary>
/// <param name="synthesize">Makes the mono samples, <paramref name="length"/> seconds of them at <see cref="SampleRate"/>.</param>
public sealed class AudioClip(string name, float length, Func<float[]> synthesize) : INamed
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<float[]>> synthesis = new(() => Task.Run(synthesize));

    public string Name => name;
    public float Length => length;

    /// <summary>Null until the synthesis, which the first call starts, is done. It never waits.</summary>
    public float[]? Samples => Prepare() is { IsCompletedSuccessfully: true } done ? done.Result : null;

    public Task<float[]> Prepare() => synthesis.Value;
}
