using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Velkarin.Content.Icons;

/// <summary>
/// Draws the groups of the SVG sheets in this folder. An icon is named by its group's id, to which ":" and the name of a
/// gradient may be added to choose what its "tone" is: "cube:fire".
/// </summary>
public static class IconArt
{
    public const float Grid = 64;

    static readonly Dictionary<string, uint[]> Gradients = new()
    {
        ["gold"] = [0xFFF3A0, 0xFFC93A, 0xF58A1C],
        ["fire"] = [0xFFB43C, 0xF5382C],
        ["ice"] = [0xA8F6FF, 0x2F8FFA],
        ["lime"] = [0xD2FF6A, 0x35B53C],
        ["rose"] = [0xFF9AA8, 0xEC2850],
        ["plum"] = [0xF6C2FF, 0xA846F5],
        ["steel"] = [0xFFFFFF, 0xC2CEF2],
        ["slate"] = [0x9AA8DC, 0x4A5596],
        ["teal"] = [0xA8FFE8, 0x1CB8B0],
        ["bronze"] = [0xFFC890, 0xD0702C],
        ["wood"] = [0xE09A54, 0x9A4E26],
        ["paper"] = [0xFFF8DC, 0xF5CF8C],
    };

    static readonly Lazy<Dictionary<string, XElement>> groups = new(ReadSheets);
    static readonly ConcurrentDictionary<string, SKSvg> drawings = [];
    static readonly ConcurrentDictionary<string, Sprite> sprites = [];

    public static IEnumerable<string> Names => groups.Value.Keys;

    public static bool Has(string icon) => groups.Value.ContainsKey(icon.Split(':')[0]);

    /// <summary>Reads the sheets and parses every icon, so that the first drawing of each costs only the drawing.</summary>
    public static void Prepare() => Parallel.ForEach(Names, icon => drawings.GetOrAdd(icon, Parse));

    public static Sprite Get(string icon) =>
        sprites.GetOrAdd(icon, _ => Picture(icon, Grid, canvas => canvas.Icon(icon)));

    /// <summary>A square sprite of some size, painted on the icons' grid.</summary>
    public static Sprite Picture(string name, float size, Action<SKCanvas> paint) =>
        Sprite.Painted(
            name,
            size,
            size,
            canvas =>
            {
                canvas.Scale(size / Grid);
                paint(canvas);
            }
        );

    /// <summary>Draws an icon centred on a point.</summary>
    public static void Icon(
        this SKCanvas canvas,
        string icon,
        float x = Grid / 2,
        float y = Grid / 2,
        float size = Grid,
        float degrees = 0
    )
    {
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(size / Grid);
        canvas.Translate(-Grid / 2, -Grid / 2);
        canvas.DrawPicture(drawings.GetOrAdd(icon, Parse).Picture);
    }

    /// <summary>The stronger end of a gradient.</summary>
    public static uint ColourOf(string gradient) => Gradients[gradient][^1];

    static SKSvg Parse(string icon)
    {
        var (name, tone) = icon.Split(':') is [var id, var chosen] ? (id, chosen) : (icon, "ice");
        string gradients =
            string.Concat(Gradients.Select(pair => Gradient(pair.Key, pair.Value))) + Gradient("tone", Gradients[tone]);
        string shapes = Inline(name)
            .ToString(SaveOptions.DisableFormatting)
            .Replace("currentColor", $"#{Shades.Darker(ColourOf(tone), .35):x6}");
        var drawing = new SKSvg();
        drawing.FromSvg(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><defs>{gradients}</defs>
            <g stroke="#14102b" stroke-width="4" stroke-linejoin="round" stroke-linecap="round">{shapes}</g></svg>
            """
        );
        return drawing;
    }

    static string Gradient(string id, uint[] stops) =>
        $"""<linearGradient id="g-{id}" x2="0" y2="1">{string.Concat(stops.Select((rgb, i) => $"""<stop offset="{i * 100 / (stops.Length - 1)}%" stop-color="#{rgb:x6}"/>"""))}</linearGradient>""";

    /// <summary>A group with the groups that it uses written out, so that it can be parsed without the sheets.</summary>
    static XElement Inline(string name)
    {
        var group = new XElement(groups.Value[name]);
        group.SetAttributeValue("id", null);
        foreach (var fill in group.Descendants().Attributes("fill"))
            fill.Value = fill.Value.Replace("url(#", "url(#g-");
        foreach (var use in group.Descendants(group.Name.Namespace + "use").ToList())
        {
            string place =
                (string?)use.Attribute("transform")
                ?? $"translate({(string?)use.Attribute("x") ?? "0"} {(string?)use.Attribute("y") ?? "0"})";
            use.ReplaceWith(
                new XElement(group.Name, new XAttribute("transform", place), Inline(use.Attribute("href")!.Value[1..]))
            );
        }
        return group;
    }

    static Dictionary<string, XElement> ReadSheets()
    {
        var assembly = typeof(IconArt).Assembly;
        return assembly
            .GetManifestResourceNames()
            .Where(name =>
                name.StartsWith("Icons/", StringComparison.Ordinal) && name.EndsWith(".svg", StringComparison.Ordinal)
            )
            .SelectMany(name =>
            {
                using var sheet = assembly.GetManifestResourceStream(name)!;
                return XElement.Load(sheet).Elements().Elements();
            })
            .ToDictionary(group => group.Attribute("id")!.Value, StringComparer.OrdinalIgnoreCase);
    }
}
