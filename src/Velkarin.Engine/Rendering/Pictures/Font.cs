using SkiaSharp;

namespace Velkarin.Engine;

/// <summary>One of the game's two typefaces. Every measure is per unit of text size.</summary>
public sealed class Font
{
    /// <summary>How far around its outline a glyph can be stroked or softened.</summary>
    public const float Spread = .25f;

    const float MeasuredSize = 256;

    readonly Dictionary<char, Glyph> glyphs = [];
    readonly SKFont font;

    Font(string file)
    {
        Typeface = SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream(file));
        font = new(Typeface, MeasuredSize)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        CapHeight = font.Metrics.CapHeight / MeasuredSize;
    }

    [field: KeptBetweenRuns("the typeface and the glyphs drawn so far, the same in every run")]
    public static Font Body { get; } = new("Body.ttf");

    /// <summary>The italic of headings.</summary>
    [field: KeptBetweenRuns("the typeface and the glyphs drawn so far, the same in every run")]
    public static Font Title { get; } = new("Title.ttf");

    public SKTypeface Typeface { get; }
    public float CapHeight { get; }

    // Tighter than the typeface's own, which leave room for accents that neither language has.
    public float Ascent => .96f;
    public float Descent => .24f;
    public float LineHeight => Ascent + Descent;

    public Glyph this[char character] =>
        glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[character] = Measure(character);

    public float Advance(char character) => this[character].Advance;

    Glyph Measure(char character)
    {
        float advance = font.MeasureText(character.ToString(), out var ink) / MeasuredSize;
        var box = ink.IsEmpty
            ? default
            : new Rect(
                ink.Left / MeasuredSize - Spread,
                -ink.Bottom / MeasuredSize - Spread,
                ink.Width / MeasuredSize + 2 * Spread,
                ink.Height / MeasuredSize + 2 * Spread
            );
        return new(this, character, advance, box);
    }
}

public sealed class Glyph(Font font, char character, float advance, Rect box)
{
    public Font Font => font;
    public char Character => character;
    public float Advance => advance;

    /// <summary>The ink and the spread around it, from the pen on the baseline, y up. Empty for a space.</summary>
    public Rect Box => box;
}
