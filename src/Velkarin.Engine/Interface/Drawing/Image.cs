/*
 * Draws a sprite into its box, either whole or nine-sliced, and can show just a part of it as a
 * bar or dial does. Draw picks the path from Fit and the sprite's border; both paths let the
 * sprite's margin reach outside the box, so that the rest of the sprite lines up with it.
 */
namespace Velkarin.Engine;

public enum ImageFit
{
    /// <summary>To the whole box. A sprite with a border is nine-sliced.</summary>
    Stretch,

    /// <summary>As large as the box holds without distortion.</summary>
    Contain,

    /// <summary>Over the whole box without distortion, cropped.</summary>
    Cover,
}

public enum FillDirection
{
    Rightward,
    Upward,
    Clockwise,
}

/// <summary>A tinted sprite. Without one it draws nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public ImageFit Fit { get; set; }
    public FillDirection FillDirection { get; set; }
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    internal override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite || FillAmount <= 0 || Tint.A <= 0 || Box.Rect.IsEmpty)
            return;
        list.Shine = Object.Get<ShinySweep>()?.Shine ?? default;
        if (Fit == ImageFit.Stretch && sprite.Border != default)
            DrawSliced(list, sprite);
        else
            DrawWhole(list, sprite);
        // The list keeps its shine between calls, so it is cleared before the next graphic draws.
        list.Shine = default;
    }

    void DrawWhole(DrawList list, Sprite sprite)
    {
        var scale = Box.Extent / (sprite.Size - new Vector2(sprite.Margin * 2));
        var rect = Centred(
            Box.Rect,
            Fit == ImageFit.Contain ? sprite.Size * Math.Min(scale.X, scale.Y) : sprite.Size * scale
        );
        // The part of the sprite to show, in fractions of it. A 72 by 72 sprite with margin 4 in a
        // 128 by 64 box has scale (2, 1): Cover draws 144 by 72 and shows the middle half of the
        // height, so both axes are enlarged twice.
        var shown = Centred(new(0, 0, 1, 1), Fit == ImageFit.Cover ? scale / Math.Max(scale.X, scale.Y) : Vector2.One);
        if (FillDirection == FillDirection.Clockwise && FillAmount < 1)
            list.Radial(sprite, rect, Tint, 0, 360 * FillAmount);
        else
            list.Image(sprite, Filled(rect), Filled(shown), Tint, Tint);
    }

    static Rect Centred(Rect rect, Vector2 size) =>
        new(rect.Center.X - size.X / 2, rect.Center.Y - size.Y / 2, size.X, size.Y);

    /// <summary>
    /// Keeps X and Y, so the fill grows from that edge. DrawWhole cuts the target and the shown
    /// part alike, which crops the sprite instead of squeezing it.
    /// </summary>
    Rect Filled(Rect rect) =>
        FillDirection == FillDirection.Upward
            ? rect with
            {
                Height = rect.Height * FillAmount,
            }
            : rect with
            {
                Width = rect.Width * FillAmount,
            };

    /// <summary>A box too small for the borders shrinks them alike, so that corners stay round.</summary>
    void DrawSliced(DrawList list, Sprite sprite)
    {
        var (rect, border) = (Filled(Box.Rect), sprite.Border);
        var corners =
            new Vector2(border.Left + border.Right, border.Top + border.Bottom) - new Vector2(sprite.Margin * 2);
        var room = rect.Size / Vector2.Max(Vector2.One, corners);
        // With side borders of 20 and margin 2, the corners need 36 units; a width of 18 gives
        // scale .5 if the height has room.
        float scale = Math.Min(1, Math.Min(room.X, room.Y));
        list.Sliced(sprite, Centred(rect, rect.Size + new Vector2(sprite.Margin * 2 * scale)), Tint, scale);
    }
}
