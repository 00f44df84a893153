/*
 * Registers the pictures of things that a player can own, mostly by looping over tables and
 * building paths from their keys. Marked and OfColour make painters, and Item and Cube register
 * one painter under several paths, a card among them. Some pictures lean on InterfaceIcons through
 * Resources: coloured items load its badges, and the "Items/shop/" and "Items/clan/" families load
 * its "Icons/" names.
 */
using SkiaSharp;
using static Velkarin.Engine.Brushes;

namespace Velkarin.Content.Icons;

/// <summary>The pictures of what can be owned: currencies, cubes, crystals, runes and chests.</summary>
sealed class ItemIcons : IContentPack
{
    /// <summary>Each with the fuller picture that the shop shows, and the colour of its card.</summary>
    static readonly (string Key, string Icon, string Plenty, string Tone)[] Currencies =
    [
        ("gold", "coin", "coins", "fire"),
        ("gems", "gem", "gempile", "plum"),
        ("gem", "gem", "gempile", "plum"),
        ("energy", "bolt", "bolt", "teal"),
        ("honor", "honor", "honor", "rose"),
        ("mojoCoin", "honor", "honor", "rose"),
        ("towerCoins", "towercoin", "towercoin", "slate"),
        ("arenaTickets", "ticket", "ticket", "rose"),
        ("quickKey", "key", "key", "ice"),
    ];

    /// <summary>
    /// These get a single picture each and no card, unlike currencies, cubes and crystals.
    /// </summary>
    static readonly (string Path, string Icon)[] Goods =
    [
        ("Items/xp", "xp"),
        ("Items/pack", "gift:rose"),
        ("Items/token/special", "token:plum"),
        ("Items/stack/goldStack", "coins"),
        ("Items/rune/runeSet", "rune:gold"),
        ("Items/rune/runeSet2", "rune:plum"),
    ];

    /// <summary>
    /// The grade goes into the path, as in "Items/rune/0_EPIC", and the tone only into the drawing.
    /// </summary>
    static readonly (string Grade, string Tone)[] RuneGrades =
    [
        ("NORMAL", "steel"),
        ("MAGIC", "lime"),
        ("RARE", "ice"),
        ("EPIC", "plum"),
        ("LEGEND", "gold"),
    ];

    /// <summary>
    /// The name becomes part of the path, as in "chestA1_64". With a null mark the chest is drawn
    /// alone.
    /// </summary>
    static readonly (string Name, string Tone, string? Mark)[] Chests =
    [
        ("00", "wood", null),
        ("01", "bronze", null),
        ("02", "slate", null),
        ("03", "fire", null),
        ("04", "plum", null),
        ("A1", "bronze", "alliance"),
        ("A2", "lime", "alliance"),
        ("A3", "ice", "alliance"),
        ("A4", "rose", "alliance"),
        ("A5", "plum", "alliance"),
    ];

    public void Register(ResourceCatalog catalog)
    {
        foreach (var (key, icon, plenty, tone) in Currencies)
        {
            // Both the picture and its card show the single icon; the fuller one goes only to the
            // HD path, which is no larger at 128.
            Item(catalog, $"Items/currency/{key}", tone, canvas => canvas.Icon(icon));
            catalog.Picture($"Items/currency/{key}HD", 128, canvas => canvas.Icon(plenty));
        }
        foreach (var (path, icon) in Goods)
            catalog.Picture(path, 128, canvas => canvas.Icon(icon));
        foreach (var (name, tone, mark) in Chests)
        foreach (int size in (int[])[64, 256])
            catalog.Picture($"Chests/Icons/chest{name}_{size}", size, Marked($"chest:{tone}", mark));

        // The shop's and an alliance's goods name the drawing that they want.
        catalog.Family("Items/shop/", name => Resources.Load<Sprite>($"Icons/{name}"));
        // Unlike the shop's family, this one has a fallback: goods whose name finds no sprite show
        // the alliance's drawing.
        catalog.Family("Items/clan/", name => Resources.Load<Sprite>($"Icons/{name}") ?? IconArt.Get("alliance"));

        Cube(catalog, "XBasic", "ice", Marked("cube:ice", null));
        Cube(catalog, "XPremium", "plum", Marked("supercube:plum", null));
        // The symbol is left out because OfColour draws the finished badge, which already holds
        // it.
        foreach (var (colour, _, tone) in InterfaceIcons.Colours)
        {
            Cube(catalog, $"X{colour}", tone, OfColour($"cube:{tone}", colour));
            // Red, for example, gives "Items/crystal/red1" to "red3", drawn from "crystal1:fire"
            // to "crystal3:fire".
            for (int size = 1; size <= 3; size++)
                Item(catalog, $"Items/crystal/{colour}{size}", tone, OfColour($"crystal{size}:{tone}", colour));
        }
        RegisterRunes(catalog);
    }

    static void RegisterRunes(ResourceCatalog catalog)
    {
        // These sets are aliases and not drawings, hence Resolve: "hp" paints "heart" and "ctd"
        // paints "blast".
        foreach (string set in (string[])["hp", "atk", "def", "spd", "ctr", "ctd"])
            catalog.Picture($"Items/rune/{set}", 64, canvas => canvas.Icon(InterfaceIcons.Resolve(set)));

        // A stone points at the slot that it fits: position 0 is the top right one, and they go on clockwise.
        foreach (int position in Enumerable.Range(0, 6))
        foreach (var (grade, tone) in RuneGrades)
            catalog.Picture(
                $"Items/rune/{position}_{grade}",
                128,
                canvas => canvas.Icon($"runestone:{tone}", degrees: 30 + 60 * position)
            );
    }

    /// <summary>
    /// Gives a cube three paths: its picture, its card and a "Drop" that repeats the picture.
    /// </summary>
    static void Cube(ResourceCatalog catalog, string key, string tone, Action<SKCanvas> paint)
    {
        Item(catalog, $"Items/cube/{key}", tone, paint);
        catalog.Picture($"Items/cube/{key}Drop", 128, paint);
    }

    /// <summary>
    /// The tone colours only the card behind the item. The painter has to bring its own gradient,
    /// which is why callers pass "cube:ice" as well as "ice".
    /// </summary>
    static void Item(ResourceCatalog catalog, string path, string tone, Action<SKCanvas> paint)
    {
        catalog.Picture(path, 128, paint);
        catalog.Picture($"{path}_card.png", 256, canvas => Card(canvas, IconArt.ColourOf(tone), paint));
    }

    /// <summary>
    /// The mark is 26 wide and centred on 50, so it covers 37 to 63 and stays inside the grid's
    /// lower right corner.
    /// </summary>
    static Action<SKCanvas> Marked(string icon, string? mark) =>
        canvas =>
        {
            canvas.Icon(icon);
            if (mark is not null)
                canvas.Icon(mark, 50, 50, 26);
        };

    static Action<SKCanvas> OfColour(string icon, string colour) =>
        canvas =>
        {
            canvas.Icon(icon);
            // The lookup sits inside the painter, so the badge must be registered by the time the
            // picture is painted, not before this pack registers.
            canvas.DrawSprite(Resources.Require<Sprite>($"UI/Sustances/{colour}"), SKRect.Create(37, 37, 27, 27));
        };

    static void Card(SKCanvas canvas, uint colour, Action<SKCanvas> paint)
    {
        var box = SKRect.Create(64, 64);
        // Clipping comes first so that the rays and the halo end at the rounded corners too; the
        // fill can then have a radius of 0.
        canvas.ClipRoundRect(new SKRoundRect(box, 5), antialias: true);
        canvas.Fill(box, 0, Sk(Shades.Darker(colour, .15)), Sk(Shades.Darker(colour, .65)));
        canvas.Rays(32, 32, 48, 14, Sk(0xFFFFFF, .4));
        canvas.Halo(32, 32, 34, Sk(0xFFFDE8, .7));
        // Has to follow the background, as it shrinks whatever is drawn after it about the centre:
        // an icon of 64 becomes 44.8 wide and leaves 9.6 on each side.
        canvas.Scale(.7f, .7f, 32, 32);
        paint(canvas);
    }
}
