using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velkarin.Desktop;

/// <summary>Where a picture lies: the texture, and the centres of its bottom left and top right pixels.</summary>
readonly record struct Region(Texture Texture, Vector2 Origin, Vector2 Extent)
{
    public static Region Of(Texture texture, int x, int y, int width, int height) =>
        new(
            texture,
            new Vector2(x + .5f, y + height - .5f) / texture.Size,
            new Vector2(width - 1, 1 - height) / texture.Size
        );

    public Vector2 At(Vector2 uv) => Origin + uv * Extent;
}

/// <summary>
/// Paints each sprite and glyph once into a shared texture, so that a whole screen is a few batches: a texture for each
/// is ten times slower on a software renderer. Big pictures get their own. What has not been drawn lately makes room.
/// </summary>
/// <remarks>
/// Pictures are painted on other threads, and photos in the <see cref="Studio"/>, so that a frame only uploads what is
/// finished, as much as <see cref="Turns"/> lets it. What is not there yet is asked for again in the next frames, and
/// shown meanwhile at another size it has been painted at, or not at all. A frame that must be complete waits for all.
/// Without a studio a photo is taken while drawing, in its turn, once its meshes have been built on other threads.
/// </remarks>
sealed class Atlas(GL gl, Func<Photo, bool> canPhotograph, Studio? studio) : IDisposable
{
    const int Side = 4096,
        LargestShared = 512,
        ShelfStep = 16,
        SmallestSide = 8;
    const int IdleFrames = 1200,
        LooseBudget = 12_000_000;
    const float LayoutHeight = 640;

    /// <summary>The share of the screen from which a picture is large.</summary>
    const float LargeShare = .25f;

    sealed class Shelf(int y, int height)
    {
        public int Y => y;
        public int Height => height;
        public int Filled { get; set; }
        public long LastUsed { get; set; }
    }

    sealed record Entry(object Source, float Scale, Region Region, Shelf? Shelf)
    {
        public long LastUsed { get; set; }
    }

    readonly Texture sheet = Texture.Colour(gl, Side, Side);
    readonly Dictionary<object, List<Entry>> entries = [];
    readonly List<Entry> loose = [];
    readonly List<Shelf> shelves = [];
    readonly Texture blank = Blank(gl);
    readonly GlyphPainter glyphs = new();
    readonly Easel easel = new();
    long frame;

    /// <summary>Where the <see cref="Sprite.Kept"/> sprites are kept between runs; without it they are painted in each.</summary>
    public KeptPictures? Kept { get; set; }

    /// <summary>The light that the game has set for this frame, which a photo ordered in it is taken in.</summary>
    public SceneLight Light { get; set; } = SceneLight.Neutral;

    /// <summary>Which pictures a frame uploads or paints: six milliseconds of it, and always the first picture.</summary>
    public PaintingTurns Turns { get; } = new(TimeSpan.FromMilliseconds(6));

    public void NextFrame()
    {
        frame++;
        Turns.NextFrame();
        easel.NextFrame();
        long pixels = 0;
        foreach (var entry in loose)
            pixels += entry.Region.Texture.Width * entry.Region.Texture.Height;
        long oldest = frame - (pixels > LooseBudget ? 1 : IdleFrames);
        for (int i = loose.Count - 1; i >= 0; i--)
        {
            if (loose[i].LastUsed >= oldest)
                continue;
            loose[i].Region.Texture.Dispose();
            Forget(loose[i]);
            loose.RemoveAt(i);
        }
    }

    /// <summary>The region of a sprite or glyph, good until the next frame. Making it may change the bound target.</summary>
    public Region Get(object source, float scale)
    {
        scale = source is Sprite sprite ? Limit(sprite, scale) : 1;
        var entry = Find(source, scale) ?? MakeInTime(source, scale) ?? StandIn(source);
        if (entry is null)
            return Region.Of(blank, 0, 0, blank.Width, blank.Height);
        entry.LastUsed = frame;
        entry.Shelf?.LastUsed = frame;
        return entry.Region;
    }

    public void Dispose()
    {
        easel.Dispose();
        glyphs.Dispose();
        blank.Dispose();
        sheet.Dispose();
        foreach (var entry in loose)
            entry.Region.Texture.Dispose();
    }

    static float Limit(Sprite sprite, float scale)
    {
        float side = Math.Max(sprite.Size.X, sprite.Size.Y);
        return Math.Min(
            Math.Max(float.IsFinite(scale) ? scale : 1, SmallestSide / side),
            Math.Min(sprite.MaxScale, Side / side)
        );
    }

    // Half octaves up and down from the scale of the interface, so that a sprite shown at its own size is pixel for pixel.
    static float RoundUp(float scale)
    {
        float natural = Math.Max(1, MathF.Round(Screen.Height / LayoutHeight * 8)) / 8;
        return natural * MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(scale / natural) - .2f) / 2);
    }

    Entry? Find(object source, float scale)
    {
        if (!entries.TryGetValue(source, out var sizes))
            return null;
        Entry? best = null;
        foreach (var entry in sizes)
            if (entry.Scale >= scale * .93f && entry.Scale <= scale * 2 && (best is null || entry.Scale < best.Scale))
                best = entry;
        return best;
    }

    static Texture Blank(GL gl)
    {
        var texture = Texture.Colour(gl, 4, 4);
        texture.Write(0, 0, 4, 4, new byte[4 * 4 * 4]);
        return texture;
    }

    Entry? MakeInTime(object source, float scale)
    {
        if (source is Glyph glyph && glyphs.Take(glyph) is { } ready)
            return Store(glyph, scale, ready);
        if (source is Sprite { IsPhotographed: true } photographed && studio is not { IsOpen: true })
            return PhotographHere(photographed, scale);

        var (fitted, width, height) = Fit(source, scale);
        bool large = source is Sprite sprite && IsLarge(sprite, scale);
        var bitmap = easel.Take(
            source,
            fitted,
            () => Order(source, width, height),
            source is Sprite { IsPhotographed: true, Kept: true }
                ? () => Photograph((Sprite)source, width, height)
                : null,
            wait: Turns.Unhurried,
            mayTake: () => Turns.MayPaint(source, large)
        );
        if (bitmap is null)
        {
            if (Turns.Unhurried && source is Sprite { IsPhotographed: true } refused)
                return PhotographHere(refused, scale);
            Turns.Postpone();
            return null;
        }
        long started = Stopwatch.GetTimestamp();
        var entry = Store(source, fitted, bitmap);
        Turns.Painted(FramePhases.NotedSince(source, started));
        return entry;
    }

    // The scale that a picture is made at for the one that is asked, and its size in pixels.
    static (float Scale, int Width, int Height) Fit(object source, float scale)
    {
        if (source is not Sprite sprite)
            return (scale, 0, 0);
        scale = Limit(sprite, RoundUp(scale));
        var size = Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
        return (scale, (int)size.X, (int)size.Y);
    }

    // Starts the painting on other threads; a kept photo is looked for first, and photographed in a next step.
    Task<SKBitmap?> Order(object source, int width, int height)
    {
        if (source is not Sprite sprite)
            return Paint(() => DistanceField.Of((Glyph)source));
        var kept = sprite.Kept ? Kept : null;
        if (sprite.IsPhotographed)
            return kept is null
                ? Photograph(sprite, width, height) ?? Task.FromResult<SKBitmap?>(null)
                : Paint(() => kept.Find(sprite, width, height));
        return Paint(() =>
            kept is null
                ? Bitmaps.Of(sprite, width, height)
                : kept.Find(sprite, width, height) ?? kept.Keep(sprite, Bitmaps.Of(sprite, width, height))
        );
    }

    Task<SKBitmap?> Paint(Func<SKBitmap?> recipe) =>
        Task.Factory.StartNew(
            () => Sprite.PaintApart(recipe),
            CancellationToken.None,
            TaskCreationOptions.DenyChildAttach,
            Backstage.Painting
        );

    // Stages the photo here, for staging builds figures, in its turn, and has the studio take and develop it. Null
    // when it is not its turn.
    Task<SKBitmap?>? Photograph(Sprite sprite, int width, int height)
    {
        if (!Turns.MayPaint(sprite, large: false))
            return null;
        long started = Stopwatch.GetTimestamp();
        Photo? staged;
        try
        {
            staged = sprite.Stage();
        }
        catch (Exception exception)
        {
            return Task.FromException<SKBitmap?>(exception);
        }
        Turns.Painted(FramePhases.NotedSince(sprite, started));
        // The frame's own renderer is not asked to ready the photo's meshes: it would hold a second copy of each for a
        // minute, and a scene that shows the hero foresees them itself.
        var kept = sprite.Kept ? Kept : null;
        return studio!.Run(
            () =>
                Sprite.PaintApart(() =>
                {
                    var painted = Bitmaps.Of(sprite, width, height, staged);
                    return kept is null ? painted : kept.Keep(sprite, painted);
                }),
            Light
        );
    }

    // Where there is no studio, a photo is taken while drawing, in its turn, once its meshes are built.
    Entry? PhotographHere(Sprite sprite, float scale)
    {
        if (!Turns.MayPaint(sprite, IsLarge(sprite, scale)))
            return null;
        if (!Turns.Unhurried && sprite.Stage() is { } photo && !canPhotograph(photo))
        {
            Turns.Postpone();
            return null;
        }
        long started = Stopwatch.GetTimestamp();
        var entry = Make(sprite, scale);
        Turns.Painted(FramePhases.NotedSince(sprite, started));
        return entry;
    }

    static bool IsLarge(Sprite sprite, float scale)
    {
        var size = sprite.Size * scale;
        return size.X * size.Y >= LargeShare * Screen.Width * Screen.Height;
    }

    // The largest size that has been painted already, while the one that is wanted waits its turn.
    Entry? StandIn(object source)
    {
        if (!entries.TryGetValue(source, out var sizes))
            return null;
        Entry? best = null;
        foreach (var entry in sizes)
            if (best is null || entry.Scale > best.Scale)
                best = entry;
        return best;
    }

    Entry Make(Sprite sprite, float scale)
    {
        var (fitted, width, height) = Fit(sprite, scale);
        return Store(
            sprite,
            fitted,
            sprite.Kept && Kept is { } kept ? kept.Of(sprite, width, height) : Bitmaps.Of(sprite, width, height)
        );
    }

    Entry Store(object source, float scale, SKBitmap bitmap)
    {
        using var owned = bitmap;
        var (width, height) = (bitmap.Width, bitmap.Height);
        var shelf = width <= LargestShared && height <= LargestShared ? ShelfFor(width, height) : null;
        var (texture, x, y) = shelf is null
            ? (Texture.Colour(gl, width, height), 0, 0)
            : (sheet, shelf.Filled, shelf.Y);
        texture.Write(x, y, bitmap);

        var entry = new Entry(source, scale, Region.Of(texture, x, y, width, height), shelf);
        if (shelf is null)
            loose.Add(entry);
        else
            shelf.Filled += width + 1;
        if (!entries.TryGetValue(source, out var sizes))
            entries[source] = sizes = [];
        sizes.Add(entry);
        return entry;
    }

    // Pictures share a shelf with others of about their height. Null when this frame uses every shelf that would do.
    Shelf? ShelfFor(int width, int height)
    {
        int rank = (height / ShelfStep + 1) * ShelfStep;
        if (
            shelves.Find(shelf =>
                shelf.Height >= rank && shelf.Height <= rank * 1.25 && shelf.Filled + width <= Side
            ) is
            { } roomy
        )
            return roomy;
        int top = shelves.Count == 0 ? 0 : shelves[^1].Y + shelves[^1].Height;
        if (top + rank <= Side)
        {
            shelves.Add(new(top, rank));
            return shelves[^1];
        }
        return Reclaim(rank);
    }

    // Empties the run of neighbouring shelves that has lain idle longest, and cuts a shelf of the wanted height from it.
    Shelf? Reclaim(int height)
    {
        (int First, int Count, long LastUsed) best = (0, 0, frame);
        for (int first = 0; first < shelves.Count; first++)
        {
            var run = shelves.Skip(first).TakeWhile(shelf => shelf.Y < shelves[first].Y + height).ToList();
            long lastUsed = run.Max(shelf => shelf.LastUsed);
            if (run.Sum(shelf => shelf.Height) >= height && lastUsed < best.LastUsed)
                best = (first, run.Count, lastUsed);
        }
        if (best.Count == 0)
            return null;

        var emptied = shelves.GetRange(best.First, best.Count);
        foreach (
            var entry in entries
                .Values.SelectMany(sizes => sizes)
                .Where(entry => emptied.Contains(entry.Shelf!))
                .ToList()
        )
            Forget(entry);
        var fresh = new Shelf(emptied[0].Y, height);
        int spare = emptied.Sum(shelf => shelf.Height) - height;
        shelves.RemoveRange(best.First, best.Count);
        shelves.InsertRange(best.First, spare > 0 ? [fresh, new(fresh.Y + height, spare)] : [fresh]);
        return fresh;
    }

    void Forget(Entry entry)
    {
        var sizes = entries[entry.Source];
        sizes.Remove(entry);
        if (sizes.Count == 0)
            entries.Remove(entry.Source);
    }
}
