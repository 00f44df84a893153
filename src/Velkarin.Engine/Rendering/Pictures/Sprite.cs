using SkiaSharp;

namespace Velkarin.Engine;

/// <summary>The widths of the edges that keep their size when a sprite is stretched.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public Border(float all)
        : this(all, all, all, all) { }
}

/// <summary>
/// A picture that is only a recipe until it is drawn, and is then made at the resolution it is seen at.
/// The renderer remembers it by instance, so make each one once.
/// </summary>
public sealed class Sprite : INamed
{
    const int RehearsalWidth = 96;

    // Painting done away from the game's thread, where no photo can be staged.
    [ThreadStatic]
    static bool apart;

    readonly Action<SKCanvas>? paint;
    readonly Func<Photo>? stage;

    Sprite(string name, Vector2 size, Border border, Action<SKCanvas>? paint, Func<Photo>? stage) =>
        (Name, Size, Border, this.paint, this.stage) = (name, size, border, paint, stage);

    public static Sprite White { get; } = Painted("white", 4, 4, canvas => canvas.Clear(SKColors.White), maxScale: 1);

    /// <summary>Takes a photo of the given width and height in pixels. Set by the host that has a renderer.</summary>
    public static Func<Photo, int, int, SKImage>? Photographer { get; set; }

    public string Name { get; }
    public Vector2 Size { get; }
    public Border Border { get; }

    /// <summary>A rim of shadow or glow that an image draws outside its box.</summary>
    public float Margin { get; private init; }

    /// <summary>The most pixels per unit that it is worth making.</summary>
    public float MaxScale { get; private init; } = float.MaxValue;

    /// <summary>
    /// Costly to paint and the same in every run, so that a host may keep what it painted for the next. Its name is
    /// then its own among the kept sprites.
    /// </summary>
    public bool Kept { get; private init; }

    /// <param name="paint">Paints in the sprite's own units, with y down.</param>
    public static Sprite Painted(
        string name,
        float width,
        float height,
        Action<SKCanvas> paint,
        Border border = default,
        float maxScale = float.MaxValue,
        float margin = 0,
        bool kept = false
    ) =>
        new(name, new(width, height), border, paint, null)
        {
            MaxScale = maxScale,
            Margin = margin,
            Kept = kept,
        };

    public static Sprite Photographed(string name, float width, float height, Func<Photo> stage, bool kept = false) =>
        new(name, new(width, height), default, null, stage) { Kept = kept };

    /// <summary>A sprite from the bytes of a PNG or JPG file, or null when they are no picture.</summary>
    public static Sprite? Decode(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        return Painted(name, codec.Info.Width, codec.Info.Height, Paint, maxScale: 1);

        void Paint(SKCanvas canvas)
        {
            using var image = SKImage.FromEncodedData(bytes);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
    }

    /// <summary>Paints the sprite over a box of a canvas.</summary>
    public void Paint(SKCanvas canvas, SKRect box) => Paint(canvas, box, null);

    /// <summary>
    /// Runs painting on a thread other than the game's. A photographed sprite that it meets unstaged, inside the recipe
    /// of another, is refused there with an error, for staging builds figures and belongs to the game's thread.
    /// </summary>
    public static T PaintApart<T>(Func<T> painting)
    {
        bool outer = apart;
        apart = true;
        if (!outer)
            FramePhases.BesideBegan();
        try
        {
            return painting();
        }
        finally
        {
            apart = outer;
            if (!outer)
                FramePhases.BesideEnded();
        }
    }

    /// <summary>
    /// Paints the sprite over a box of a canvas, a photographed one from a photo that has been staged already, so that
    /// the staging, which builds figures, stays on the game's thread and the rest may be done on any other.
    /// </summary>
    public void Paint(SKCanvas canvas, SKRect box, Photo? staged)
    {
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(box);
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / Size.X, box.Height / Size.Y);
        if (stage is null)
            paint!(canvas);
        else if (staged is null && apart)
            throw new InvalidOperationException(
                $"The photographed sprite {Name} is painted inside another's recipe, away from the game's thread."
            );
        else
            Develop(staged ?? stage(), canvas);
    }

    public bool IsPhotographed => stage is not null;

    /// <summary>What a photographed sprite is a picture of, staged anew; null for a painted one.</summary>
    public Photo? Stage() => stage?.Invoke();

    /// <summary>
    /// Paints the sprite once, small, and throws the picture away, so that the code that makes it, the renderer's for a
    /// photo among it, is ready before the first frame that needs it. Without a renderer there is nothing to make ready.
    /// </summary>
    public void Rehearse()
    {
        if (stage is null || Photographer is null)
            return;
        using var bitmap = new SKBitmap(RehearsalWidth, (int)MathF.Ceiling(RehearsalWidth * Size.Y / Size.X));
        using var canvas = new SKCanvas(bitmap);
        Paint(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
    }

    public override string ToString() => Name;

    void Develop(Photo photo, SKCanvas canvas)
    {
        var box = SKRect.Create(Size.X, Size.Y);
        var pixels = canvas.TotalMatrix.MapRect(box);
        using var image = Photographer?.Invoke(
            photo,
            Math.Max(1, (int)MathF.Round(pixels.Width)),
            Math.Max(1, (int)MathF.Round(pixels.Height))
        );
        if (image is null)
            photo.Backdrop?.Paint(canvas, box);
        else
            canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear));
        photo.Overlay?.Invoke(canvas);
    }
}
