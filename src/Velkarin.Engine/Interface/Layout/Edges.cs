namespace Velkarin.Engine;

/// <summary>Margins or padding. One number stands for all four sides, a pair for the horizontal and the vertical ones.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static implicit operator Edges((float X, float Y) sides) => new(sides.X, sides.Y, sides.X, sides.Y);

    public static implicit operator Edges((float Left, float Top, float Right, float Bottom) sides) =>
        new(sides.Left, sides.Top, sides.Right, sides.Bottom);

    public Rect Shrink(Rect rect) =>
        new(rect.X + Left, rect.Y + Bottom, Math.Max(0, rect.Width - Total.X), Math.Max(0, rect.Height - Total.Y));
}

/// <summary>The nine places of a rectangle, as fractions of it, for anchors, pivots and alignment.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1),
        Top = new(.5f, 1),
        TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, .5f),
        Center = new(.5f, .5f),
        Right = new(1, .5f);
    public static readonly Vector2 BottomLeft = new(0, 0),
        Bottom = new(.5f, 0),
        BottomRight = new(1, 0);
}
