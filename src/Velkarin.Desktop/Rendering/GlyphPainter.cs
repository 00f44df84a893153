using System.Collections.Concurrent;
using SkiaSharp;

namespace Velkarin.Desktop;

/// <summary>
/// Paints the distance fields of the letters that texts in either language use on other threads, from start-up on, so
/// that a frame seldom has to. What is taken goes to the atlas; what no text asks for stays here.
/// </summary>
sealed class GlyphPainter : IDisposable
{
    const string Extra = "–—‘’“”…•€";

    readonly ConcurrentDictionary<Glyph, SKBitmap> ready = [];
    readonly CancellationTokenSource stop = new();
    readonly Task painting;

    public GlyphPainter()
    {
        // Measured here, on the game's thread, which is the only one that a font serves.
        Glyph[] wanted =
        [
            .. Characters().SelectMany(character => (Glyph[])[Font.Body[character], Font.Title[character]]),
        ];
        var options = new ParallelOptions
        {
            CancellationToken = stop.Token,
            MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 4, 1, 4),
        };
        painting = Task.Run(() => Parallel.ForEach(wanted, options, Paint), stop.Token);
    }

    /// <summary>The glyph's distance field, when it has been painted and not yet taken; the caller owns it.</summary>
    public SKBitmap? Take(Glyph glyph) => ready.TryRemove(glyph, out var bitmap) ? bitmap : null;

    public void Dispose()
    {
        stop.Cancel();
        try
        {
            painting.Wait();
        }
        catch (AggregateException) { }
        foreach (var bitmap in ready.Values)
            bitmap.Dispose();
        ready.Clear();
        stop.Dispose();
    }

    static IEnumerable<char> Characters()
    {
        for (char character = ' '; character <= '~'; character++)
            yield return character;
        for (char character = '¡'; character <= 'ÿ'; character++)
            yield return character;
        foreach (char character in Extra)
            yield return character;
    }

    void Paint(Glyph glyph)
    {
        var bitmap = DistanceField.Of(glyph);
        if (!ready.TryAdd(glyph, bitmap))
            bitmap.Dispose();
    }
}
