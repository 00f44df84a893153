/*
 * Turns a string with inline tags into a flat list of characters, each carrying its own style.
 * Parse walks the text once and offers each bracketed run to a Tags object, which holds the styles
 * open at that point and lives for one call. Runs it refuses stay in the text, and Escape relies
 * on this: the joiner it inserts spoils the tag's name, and Parse drops it again.
 */
using System.Globalization;

namespace Velkarin.Engine;

/// <summary>A character with what its tags gave it. A size of 0 and a missing colour stand for the label's own.</summary>
public readonly record struct StyledChar(
    char Char,
    bool Bold = false,
    bool Italic = false,
    float Size = 0,
    Color? Color = null
);

/// <summary>Reads the tags b, i, size and color. Anything else between angle brackets is ordinary text.</summary>
public static class RichText
{
    /// <summary>Invisible and never laid out. After "&lt;" it keeps that bracket from opening a tag.</summary>
    const char WordJoiner = '\u2060';

    static readonly Dictionary<string, uint> namedColours = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xFFFFFF,
        ["black"] = 0x000000,
        ["grey"] = 0x808080,
        ["gray"] = 0x808080,
        ["silver"] = 0xC0C0C0,
        ["red"] = 0xFF0000,
        ["green"] = 0x00C000,
        ["lime"] = 0x00FF00,
        ["blue"] = 0x0000FF,
        ["lightblue"] = 0xADD8E6,
        ["yellow"] = 0xFFFF00,
        ["orange"] = 0xFFA500,
        ["cyan"] = 0x00FFFF,
        ["aqua"] = 0x00FFFF,
        ["magenta"] = 0xFF00FF,
        ["purple"] = 0x800080,
        ["brown"] = 0xA52A2A,
    };

    /// <summary>Makes what a player wrote show as written, also between tags.</summary>
    public static string Escape(string? text) => text?.Replace("<", $"<{WordJoiner}") ?? "";

    /// <summary>
    /// Empties the caller's list first, so one list can serve many calls. Literal text skips the
    /// tags but still loses carriage returns and word joiners.
    /// </summary>
    public static void Parse(string text, bool literal, List<StyledChar> into)
    {
        into.Clear();
        Tags? open = null;
        for (int i = 0; i < text.Length; i++)
        {
            int end = !literal && text[i] == '<' ? text.IndexOf('>', i) : -1;
            // A refused run costs only its "<", and the scan resumes at the next character. In "a
            // < b <b>c" the first bracket pairs with the only ">", fails as a tag, and the real
            // tag is still found.
            if (end > 0 && (open ??= new()).Apply(text.AsSpan(i + 1, end - i - 1)))
                i = end;
            else if (text[i] is not ('\r' or WordJoiner))
                into.Add(open?.Style(text[i]) ?? new(text[i]));
        }
    }

    /// <summary>A colour's name, or 3, 4, 6 or 8 hexadecimal digits with or without "#"; null for anything else.</summary>
    public static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (namedColours.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out uint named))
            return Color.Hex(named);

        var digits = value.TrimStart('#');
        if (
            digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint bits)
        )
            return null;
        // Up to 4 digits give 4 bits a channel, more give 8; so 3 or 6 digits make 3 channels, 4
        // or 8 make 4.
        int width = digits.Length > 4 ? 8 : 4,
            count = digits.Length * 4 / width;
        uint full = (1u << width) - 1;
        // The first channel sits in the highest bits. For "f80" the shifts are 8, 4 and 0, giving
        // 15/15, 8/15 and 0/15; the absent fourth channel becomes 1, opaque.
        float Channel(int index) => index < count ? (bits >> (count - 1 - index) * width & full) / (float)full : 1;
        return new Color(Channel(0), Channel(1), Channel(2), Channel(3));
    }

    sealed class Tags
    {
        readonly Stack<float> sizes = [];
        readonly Stack<Color?> colours = [];
        /// <summary>
        /// Counters rather than flags, so that in nested bold the inner closing tag leaves the
        /// outer one in force.
        /// </summary>
        int bold,
            italic;

        float Size => sizes.TryPeek(out float size) ? size : 0;
        Color? Colour => colours.TryPeek(out var colour) ? colour : null;

        public StyledChar Style(char character) => new(character, bold > 0, italic > 0, Size, Colour);

        public bool Apply(ReadOnlySpan<char> tag)
        {
            int equals = tag.IndexOf('=');
            var value = equals < 0 ? [] : tag[(equals + 1)..].Trim("\"' ");
            switch ((equals < 0 ? tag : tag[..equals]).ToString().ToLowerInvariant())
            {
                case "b":
                    bold++;
                    break;
                case "/b":
                    bold = Math.Max(0, bold - 1);
                    break;
                case "i":
                    italic++;
                    break;
                case "/i":
                    italic = Math.Max(0, italic - 1);
                    break;
                case "size" when equals > 0:
                    // A bad size repeats the current one instead of pushing nothing, since its
                    // closing tag will pop an entry: after "<size=20><size=x>a</size>" the size is
                    // still 20.
                    sizes.Push(
                        float.TryParse(value, CultureInfo.InvariantCulture, out float size) && size > 0 ? size : Size
                    );
                    break;
                case "/size":
                    sizes.TryPop(out _);
                    break;
                case "color" when equals > 0:
                    colours.Push(ParseColor(value) ?? Colour);
                    break;
                case "/color":
                    colours.TryPop(out _);
                    break;
                default:
                    return false;
            }
            return true;
        }
    }
}
