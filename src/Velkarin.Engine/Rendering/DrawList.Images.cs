/*
 * Turns images, nine-patches, pie slices, characters and blurs into quads at the end of the list.
 * Shapes are laid out in local units, with shares from 0 to 1 across a rectangle, and Place takes
 * each corner through Transform. Image and Sliced both end in Patch, which alone applies Shine.
 * AddQuad returns a reference into the list's storage, so each quad is filled before the next is
 * added.
 */
namespace Velkarin.Engine;

// What canvases draw with. Rectangles lie in the xy plane of Transform, y up.
public sealed partial class DrawList
{
    const float ShineSlant = .35f;

    static readonly Rect Whole = new(0, 0, 1, 1);

    Matrix4x4 transform;
    /// <summary>
    /// Measured at the origin of Transform, so under perspective it holds exactly only there. A new
    /// view does not refresh it; Begin does, by setting Transform.
    /// </summary>
    Vector2 pixelsPerUnit;

    public Matrix4x4 Transform
    {
        get => transform;
        set
        {
            transform = value;
            var lengths = new Vector2(
                new Vector3(value.M11, value.M12, value.M13).Length(),
                new Vector3(value.M21, value.M22, value.M23).Length()
            );
            pixelsPerUnit = lengths * view.PixelsPerUnitAt(value.Translation);
        }
    }

    public Shine Shine { get; set; }

    /// <summary>The pixels that a rectangle spans.</summary>
    public Rect ToScreen(Rect rect)
    {
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        for (int i = 0; i < 4; i++)
        {
            var corner = view.ToScreen(Place(At(rect, Corner(i))));
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }
        return Rect.Between(min, max);
    }

    public void Image(Sprite sprite, Rect rect, Color color) => Image(sprite, rect, Whole, color, color);

    /// <summary>Stretches a part of a sprite, given as shares of it from the bottom left.</summary>
    public void Image(Sprite sprite, Rect rect, Rect uv, Color top, Color bottom)
    {
        // Zero uv would divide by zero below; negative sizes pass and mirror. ScaleFor wants the
        // size of the whole sprite: half of it over 50 units counts as 100.
        if (rect.Width != 0 && rect.Height != 0 && uv.Width != 0 && uv.Height != 0)
            Patch(
                sprite,
                ScaleFor(sprite, rect.Width / uv.Width, rect.Height / uv.Height),
                rect,
                rect,
                uv,
                Premultiply(top),
                Premultiply(bottom)
            );
    }

    /// <summary>Stretches only the middle of a sprite. Borders that do not fit shrink, keeping their shape.</summary>
    public void Sliced(Sprite sprite, Rect rect, Color color, float borderScale = 1)
    {
        var (border, size) = (sprite.Border, sprite.Size);
        if (border == default || rect.Width <= 0 || rect.Height <= 0)
        {
            Image(sprite, rect, color);
            return;
        }
        // With no borders on this axis the division gives infinity, and borderScale wins. Borders
        // of 20 and 20 in a width of 30 give .75.
        float across = Math.Min(borderScale, rect.Width / (border.Left + border.Right));
        float along = Math.Min(borderScale, rect.Height / (border.Top + border.Bottom));
        across = Math.Min(across, along);
        ReadOnlySpan<float> x = [0, border.Left * across, rect.Width - border.Right * across, rect.Width];
        ReadOnlySpan<float> y = [0, border.Bottom * along, rect.Height - border.Top * along, rect.Height];
        ReadOnlySpan<float> u = [0, border.Left / size.X, 1 - border.Right / size.X, 1];
        ReadOnlySpan<float> v = [0, border.Bottom / size.Y, 1 - border.Top / size.Y, 1];
        var tint = Premultiply(color);
        float scale = along * Math.Max(pixelsPerUnit.X, pixelsPerUnit.Y);
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
        {
            var patch = new Rect(rect.X + x[column], rect.Y + y[row], x[column + 1] - x[column], y[row + 1] - y[row]);
            if (patch.Width > 0 && patch.Height > 0)
                Patch(
                    sprite,
                    scale,
                    rect,
                    patch,
                    new(u[column], v[row], u[column + 1] - u[column], v[row + 1] - v[row]),
                    tint,
                    tint
                );
        }
    }

    /// <summary>A slice of a sprite, like a slice of pie. Angles run clockwise from the top.</summary>
    public void Radial(Sprite sprite, Rect rect, Color color, float fromDegrees, float sweepDegrees)
    {
        var tint = Premultiply(color);
        // A negative sweep runs anticlockwise, so the lower angle becomes the start.
        float from = Math.Min(fromDegrees, fromDegrees + sweepDegrees),
            end = from + Math.Min(Math.Abs(sweepDegrees), 360);
        // The corners lie at 45, 135, 225 and 315 degrees. From 0 with a sweep of 100 the stops
        // are 45 and 100, so two triangles. The 1e-4 lets a start just short of a corner count as
        // on it, which avoids a sliver.
        while (from < end)
        {
            // A triangle stops at each corner of the rectangle, so that its far side lies along an edge.
            float to = Math.Min(end, MathF.Floor((from - 45) / 90 + 1e-4f) * 90 + 135);
            ref var quad = ref AddQuad(sprite);
            quad.Scale = ScaleFor(sprite, rect.Width, rect.Height);
            for (int i = 0; i < 4; i++)
            {
                // Corner 0 is the centre, and corners 2 and 3 coincide, which folds the quad into
                // a triangle.
                var uv = i == 0 ? new Vector2(.5f) : OnEdge(i == 1 ? from : to);
                quad.Corners[i] = new(Place(At(rect, uv)), uv, tint);
            }
            from = to;
        }
    }

    /// <param name="pen">Where the character starts, on the baseline.</param>
    /// <param name="top">The colour at the height of a capital.</param>
    /// <param name="grow">How far the shape swells beyond its outline, for strokes.</param>
    /// <param name="soften">The width of the blur at its edge, for shadows.</param>
    public void Glyph(
        Font font,
        char character,
        Vector2 pen,
        float size,
        Color top,
        Color bottom,
        float grow = 0,
        float soften = 0
    )
    {
        var glyph = font[character];
        var box = glyph.Box;
        if (box.Width == 0 || size <= 0)
            return;
        float field = 2 * Font.Spread * size;
        Vector4 high = Premultiply(top),
            low = Premultiply(bottom);
        ref var quad = ref AddQuad(glyph);
        // Dividing by field turns local units into steps of the glyph's distance field, where .5
        // is the outline. With a field of 20, a grow of 2 puts the edge at .4; the floor ends
        // growth at .44 of the field.
        quad.Edge = Math.Max(.5f - grow / field, .06f);
        // The edge blends over one screen pixel plus twice soften. The 1e-3 keeps a transform that
        // flattens y from dividing by zero.
        quad.Sharpness = field / (1 / Math.Max(pixelsPerUnit.Y, 1e-3f) + 2 * soften);
        for (int i = 0; i < 4; i++)
        {
            // The height above the baseline picks the colour. Vector4.Lerp does not clamp, so the
            // gradient runs on below the baseline and above the capitals.
            var at = At(box, Corner(i));
            quad.Corners[i] = new(Place(pen + at * size), Corner(i), Vector4.Lerp(low, high, at.Y / font.CapHeight));
        }
    }

    /// <summary>Covers a rectangle with a blurred copy of what has been drawn so far.</summary>
    public void Blur(Rect rect, Color tint)
    {
        // AddQuad never merges this kind, so a blur gets an item of its own and later quads cannot
        // join those before it.
        ref var quad = ref AddQuad(Sprite.White, DrawKind.Blur);
        for (int i = 0; i < 4; i++)
        {
            var at = Place(At(rect, Corner(i)));
            quad.Corners[i] = new(at, view.ToScreen(at) / Screen.Size, Premultiply(tint));
        }
    }

    static Vector2 Corner(int index) => new(index / 2, index is 1 or 2 ? 1 : 0);

    static Vector2 At(in Rect rect, Vector2 share) =>
        new(rect.X + share.X * rect.Width, rect.Y + share.Y * rect.Height);

    /// <summary>
    /// Dividing by the larger part pushes the direction out to the unit square: 0 degrees gives
    /// (.5, 1), 45 gives (1, 1) and 90 gives (1, .5).
    /// </summary>
    static Vector2 OnEdge(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos))) + new Vector2(.5f);
    }

    Vector3 Place(Vector2 local) => Vector3.Transform(new Vector3(local, 0), transform);

    /// <summary>
    /// The geometric mean of both stretches: twice as wide and half as high gives 1. Abs admits
    /// mirrored sizes.
    /// </summary>
    float ScaleFor(Sprite sprite, float width, float height) =>
        MathF.Sqrt(Math.Abs(width * pixelsPerUnit.X / sprite.Size.X * height * pixelsPerUnit.Y / sprite.Size.Y));

    void Patch(Sprite sprite, float scale, in Rect whole, in Rect patch, in Rect uv, Vector4 top, Vector4 bottom)
    {
        if (top == default && bottom == default)
            return;
        ref var quad = ref AddQuad(sprite);
        (quad.Scale, quad.Shine) = (scale, Shine.Brightness);
        for (int i = 0; i < 4; i++)
        {
            var share = Corner(i);
            var at = At(patch, share);
            quad.Corners[i] = new(
                Place(at),
                At(uv, share),
                share.Y > 0 ? top : bottom,
                quad.Shine > 0 ? SweepAt(at, whole) : 0
            );
        }
    }

    /// <summary>
    /// Gives 0 in the middle of the band of light and -1 or 1 at its edges. With Position .5 and
    /// Width .2, a point at mid-height and .6 across gives 2 * .1 / .2 = 1. The slant makes the
    /// band lean right as it rises. Measuring against the whole rectangle lets it cross the patches
    /// of Sliced unbroken.
    /// </summary>
    float SweepAt(Vector2 at, in Rect whole)
    {
        float along = (at.X - whole.X - ShineSlant * (at.Y - whole.Y - whole.Height / 2)) / whole.Width;
        return 2 * (along - Shine.Position) / Math.Max(Shine.Width, .01f);
    }
}
