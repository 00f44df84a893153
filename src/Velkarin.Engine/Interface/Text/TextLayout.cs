namespace Velkarin.Engine;

/// <summary>A run of characters, without the spaces at which it was broken. Its size is that of its largest character.</summary>
readonly record struct TextLine(int Start, int End, float Width, float Size);

/// <summary>Breaks styled text into lines. It keeps its lists, so a changing number costs no memory.</summary>
sealed class TextLayout
{
    /// <summary>The distance between baselines, and from the top of a line to its baseline, so that capitals sit in the middle.</summary>
    public const float LineHeight = 1.2f,
        Baseline = .96f;

    const float ShrinkStep = .94f,
        Slack = .5f;

    float baseSize;
    bool italic,
        brokeWord;

    public List<StyledChar> Chars { get; } = [];
    public List<TextLine> Lines { get; } = [];

    /// <summary>What every size was multiplied by to make the text fit.</summary>
    public float Scale { get; private set; } = 1;

    public Vector2 Extent { get; private set; }

    public void Read(string text, bool literal, float size, bool italic, bool uppercase)
    {
        (baseSize, this.italic) = (size, italic);
        RichText.Parse(text, literal, Chars);
        for (int i = 0; uppercase && i < Chars.Count; i++)
            Chars[i] = Chars[i] with { Char = char.ToUpperInvariant(Chars[i].Char) };
    }

    public Font FontOf(StyledChar character) => italic || character.Italic ? Font.Title : Font.Body;

    public float SizeOf(StyledChar character) => (character.Size > 0 ? character.Size : baseSize) * Scale;

    public float AdvanceOf(StyledChar character) => FontOf(character).Advance(character.Char) * SizeOf(character);

    /// <summary>Lays the text out as large as it fits the room, but no smaller than the least scale.</summary>
    public void Fit(Vector2 room, bool wrap, float leastScale)
    {
        for (Scale = 1; ; Scale = Math.Max(leastScale, Scale * ShrinkStep))
        {
            BreakLines(wrap ? room.X + Slack : float.PositiveInfinity);
            bool fits = !brokeWord && Extent.X <= room.X + Slack && Extent.Y <= room.Y + Slack;
            if (fits || Scale <= leastScale)
                return;
        }
    }

    void BreakLines(float width)
    {
        Lines.Clear();
        (Extent, brokeWord) = (default, false);
        for (int start = 0; start <= Chars.Count; )
        {
            int end = EndOfLine(start, width);
            AddLine(start, end);
            start = end == Chars.Count || Chars[end].Char is ' ' or '\n' ? end + 1 : end;
        }
    }

    int EndOfLine(int start, float width)
    {
        float x = 0;
        int lastSpace = -1;
        for (int i = start; i < Chars.Count; i++)
        {
            if (Chars[i].Char == '\n')
                return i;
            x += AdvanceOf(Chars[i]);
            if (Chars[i].Char == ' ')
                lastSpace = i;
            else if (x > width && i > start)
            {
                brokeWord |= lastSpace < 0;
                return lastSpace < 0 ? i : lastSpace;
            }
        }
        return Chars.Count;
    }

    void AddLine(int start, int end)
    {
        float width = 0,
            size = start == end ? baseSize * Scale : 0;
        for (int i = start; i < end; i++)
        {
            width += AdvanceOf(Chars[i]);
            size = Math.Max(size, SizeOf(Chars[i]));
        }
        Lines.Add(new(start, end, width, size));
        Extent = new(Math.Max(Extent.X, width), Extent.Y + size * LineHeight);
    }
}
