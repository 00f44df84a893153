/*
 * Holds pixel edges for viewports and scissor areas, rounded from float rectangles; edges may
 * cross, and only Width, Height and IsEmpty then treat the area as empty.
 */
namespace Velkarin.Desktop;

/// <summary>A rectangle of whole pixels, from the bottom left.</summary>
readonly record struct Pixels(int Left, int Bottom, int Right, int Top)
{
    public int Width => Math.Max(0, Right - Left);
    public int Height => Math.Max(0, Top - Bottom);
    public bool IsEmpty => Width == 0 || Height == 0;

    public static Pixels Of(Rect rect) => Between(rect.Min, rect.Max);

    public static Pixels Between(Vector2 min, Vector2 max) =>
        new(Round(min.X), Round(min.Y), Round(max.X), Round(max.Y));

    public static Pixels operator *(Pixels area, int factor) =>
        new(area.Left * factor, area.Bottom * factor, area.Right * factor, area.Top * factor);

    /// <summary>
    /// Areas that do not meet give crossed edges: 0 to 10 within 20 to 30 gives Left 20 and Right
    /// 10, so Width is 0.
    /// </summary>
    public Pixels Within(Pixels other) =>
        new(
            Math.Max(Left, other.Left),
            Math.Max(Bottom, other.Bottom),
            Math.Min(Right, other.Right),
            Math.Min(Top, other.Top)
        );

    public Pixels Within(Rect? clip) => clip is { } rect ? Within(Of(rect)) : this;

    public Pixels Grown(int by) => new(Left - by, Bottom - by, Right + by, Top + by);

    /// <summary>
    /// Clamping first keeps the cast within int; halves round to the even neighbour, so 2.5 gives
    /// 2.
    /// </summary>
    static int Round(float value) => (int)MathF.Round(Math.Clamp(value, -1e6f, 1e6f));
}
