/*
 * Registers the pictures that the interface loads by path, painted from IconArt's drawings.
 * Register walks the tables of the class and hands the catalog a path and a painter for each row,
 * while names under "Icons/" are resolved through the aliases on request. Painters work on a grid
 * of 64 units, which IconRegistration scales to the registered size. ItemIcons depends on this
 * pack: it reads Colours and Resolve, and its coloured items draw the "UI/Sustances/" badges that
 * are registered here.
 */
using SkiaSharp;
using static Velkarin.Engine.Brushes;

namespace Velkarin.Content.Icons;

/// <summary>Every icon under "Icons/", and the symbols that screens load by path: stars, colours, badges, emblems, effects.</summary>
sealed class InterfaceIcons : IContentPack
{
    /// <summary>The five hero colours, each with its symbol and its gradient.</summary>
    public static readonly (string Key, string Symbol, string Tone)[] Colours =
    [
        ("red", "flame", "fire"),
        ("green", "leaf", "lime"),
        ("blue", "drop", "ice"),
        ("light", "sun", "gold"),
        ("dark", "moon", "plum"),
    ];

    /// <summary>The names by which the game knows some of the drawings.</summary>
    static readonly Dictionary<string, string> Aliases = new(StringComparer.OrdinalIgnoreCase)
    {
        ["star_empty"] = "socket",
        ["gold"] = "coin",
        ["gems"] = "gem",
        ["energy"] = "bolt",
        ["check"] = "tick",
        ["red"] = "flame",
        ["green"] = "leaf",
        ["blue"] = "drop",
        ["light"] = "sun",
        ["dark"] = "moon",
        ["hp"] = "heart",
        ["atk"] = "sword",
        ["def"] = "shield",
        ["spd"] = "wing",
        ["ctr"] = "aim",
        ["ctd"] = "blast",
        ["towerCoins"] = "towercoin",
        ["arenaTickets"] = "ticket",
        ["quickKey"] = "key",
        ["inbox"] = "mail",
        ["artefacts"] = "medallon",
        ["icoAlianza"] = "alliance",
        ["icoOnline"] = "arena",
        ["Iconic_Duel"] = "battle",
    };

    /// <summary>
    /// The part after a colon picks the gradient of a drawing's tone: "tonestar:steel" and
    /// "tonestar:plum" are one drawing in two gradients. A bare name gets "ice".
    /// </summary>
    static readonly (string Path, string Icon)[] Symbols =
    [
        ("UI/StarGold", "star"),
        ("UI/StarGoldHD", "star"),
        ("UI/StarSilver", "tonestar:steel"),
        ("UI/StarSilverHD", "tonestar:steel"),
        ("UI/StarEvoHD", "tonestar:plum"),
        ("UI/DShield", "shield"),
        ("UI/Windows/Quest/Data/00", "quests"),
        ("UI/Windows/Quest/Data/07", "crystal3:plum"),
        ("UI/Windows/Quest/Data/08", "coins"),
        ("UI/Windows/Quest/Data/13", "tower"),
        ("UI/Windows/Map/Data/Dificultad-Easy", "sword"),
        ("UI/Windows/Map/Data/Dificultad-Medium", "battle"),
        ("UI/Windows/Map/Data/Dificultad-Hard", "skull"),
        ("UI/Windows/Alliance/none", "profile"),
        ("UI/Windows/Alliance/soldier", "chevron:bronze"),
        ("UI/Windows/Alliance/captain", "evolve"),
        ("UI/Windows/Alliance/commander", "crown"),
    ];

    /// <summary>
    /// Register tests the first letter of the name, so a blessing must begin with "b" and a curse
    /// must not. The sword, shield and wing occur on both sides, and EffectTile tells those apart
    /// with an arrow.
    /// </summary>
    static readonly (string Effect, string Icon)[] StatusEffects =
    [
        ("buff_revenge", "revenge"),
        ("buff_attack", "sword"),
        ("buff_regeneration", "regen"),
        ("buff_CRI_rate", "aim"),
        ("buff_brand", "nova"),
        ("buff_counterattack", "battle"),
        ("buff_endure", "wall"),
        ("buff_CRI_protection", "guard"),
        ("buff_defense", "shield"),
        ("buff_speed", "wing"),
        ("buff_invincibility", "star"),
        ("buff_reflect", "mirror"),
        ("buff_immunity", "bubble"),
        ("nerf_attack", "sword"),
        ("nerf_defense", "shield"),
        ("nerf_speed", "wing"),
        ("nerf_autodamage", "poison"),
        ("nerf_stun", "dizzy"),
        ("nerf_provoke", "anger"),
        ("nerf_unrecoverable", "unhealing"),
        ("nerf_buffs", "unbuffed"),
        ("nerf_minime", "shrink"),
        ("nerf_weakened", "broken"),
        ("nerf_silence", "mute"),
    ];

    /// <summary>
    /// A row's position gives the number in the path: the first becomes Medalla01 and the last
    /// Medalla04, so reordering the rows changes which medal a division shows.
    /// </summary>
    static readonly (string Tone, string Symbol)[] Divisions =
    [
        ("plum", "crown"),
        ("gold", "star"),
        ("slate", "battle"),
        ("bronze", "sword"),
    ];

    /// <summary>
    /// Picked by the emblem's number modulo 7: emblem 1 is "rose", 6 is "fire" and 7 starts again
    /// with "ice".
    /// </summary>
    static readonly string[] EmblemTones = ["ice", "rose", "lime", "plum", "slate", "teal", "fire"];

    /// <summary>
    /// Emblem n shows entry n - 1, because number 0 is the bare banner. Add new symbols at the end,
    /// as an insertion would renumber the emblems after it.
    /// </summary>
    static readonly string[] EmblemSymbols =
    [
        "sword",
        "skull",
        "crown",
        "wing",
        "flame",
        "anchor",
        "bolt",
        "star",
        "paw:gold",
        "moon",
        "hammer",
        "leaf",
        "eye",
        "gem",
        "tower",
        "rocket",
        "heart",
        "sun",
        "heroes",
        "battle",
    ];

    /// <summary>
    /// Matches the whole name without regard to case, and returns a name that has no alias
    /// unchanged. "atk" becomes "sword", but "atk:fire" stays as it is, since the gradient counts
    /// as part of the key.
    /// </summary>
    public static string Resolve(string name) => Aliases.GetValueOrDefault(name, name);

    public void Register(ResourceCatalog catalog)
    {
        // Null stands for a name without a drawing. Has looks only at the part before a colon, so
        // a gradient in the name must be one that IconArt defines.
        catalog.Family("Icons/", name => IconArt.Has(Resolve(name)) ? IconArt.Get(Resolve(name)) : null);
        foreach (var (path, icon) in Symbols)
            catalog.Picture(path, 64, canvas => canvas.Icon(icon));
        // Five kinds of placeholder share one slate card. The placeholder for pilots is a figure,
        // which CharacterPack registers.
        foreach (string kind in (string[])["icon", "card", "skill", "blueprint", "ingame"])
            catalog.Picture($"Icons/missing.{kind}", 128, canvas => canvas.Icon("card:slate"));
        foreach (var (key, symbol, tone) in Colours)
            catalog.Picture($"UI/Sustances/{key}", 64, canvas => ColourBadge(canvas, symbol, IconArt.ColourOf(tone)));
        foreach (var (effect, icon) in StatusEffects)
            catalog.Picture($"UI/HUD/Effects/{effect}", 64, canvas => EffectTile(canvas, icon, effect.StartsWith('b')));
        RegisterDivisions(catalog);
        RegisterEmblems(catalog);
    }

    static void RegisterDivisions(ResourceCatalog catalog)
    {
        // One painter serves both sizes: 256 under the plain path and 64 under "_Low".
        foreach (var (index, (tone, symbol)) in Divisions.Index())
        foreach (var (suffix, size) in new[] { ("", 256), ("_Low", 64) })
            catalog.Picture(
                $"UI/Badges/Medalla{index + 1:D2}{suffix}",
                size,
                canvas =>
                {
                    canvas.Icon($"medal:{tone}");
                    // Drawn second to lie on the medal, and at y 26 instead of 32 to sit above its
                    // middle.
                    canvas.Icon(symbol, 32, 26, 25);
                }
            );
    }

    static void RegisterEmblems(ResourceCatalog catalog)
    {
        // The + 1 makes room for number 0, so the 20 symbols give emblems 0 to 20, each in two
        // sizes.
        foreach (int number in Enumerable.Range(0, EmblemSymbols.Length + 1))
        foreach (var (suffix, size) in new[] { ("", 64), ("_HD", 256) })
            catalog.Picture(
                $"jpg/emblems/{number}{suffix}.png",
                size,
                canvas =>
                {
                    canvas.Icon($"banner:{(number == 0 ? "slate" : EmblemTones[number % EmblemTones.Length])}");
                    // Number 0 must be skipped, as number - 1 would fall outside the table.
                    if (number > 0)
                        canvas.Icon(EmblemSymbols[number - 1], 32, 30, 32);
                }
            );
    }

    static void ColourBadge(SKCanvas canvas, string symbol, uint colour)
    {
        var box = SKRect.Create(64, 64).Inset(1);
        // A radius of 32 is more than half of each box, so the three fills come out as discs. Each
        // is smaller than the one before and leaves its edge showing: a dark outline, then a light
        // rim around the darker face.
        canvas.Fill(box, 32, Sk(0x14102B));
        canvas.Fill(box.Inset(3), 32, Sk(Shades.Lighter(colour, .5)), Sk(colour));
        canvas.Fill(box.Inset(7), 32, Sk(Shades.Darker(colour, .75)), Sk(Shades.Darker(colour, .5)));
        canvas.Icon(symbol, size: 42);
    }

    /// <summary>Blessings are blue squares and curses red circles, so that they differ by more than their hue.</summary>
    static void EffectTile(SKCanvas canvas, string icon, bool isBuff)
    {
        var box = SKRect.Create(64, 64).Inset(1);
        // The box is 62 wide, so a radius of 31 makes a circle and 14 a square with rounded
        // corners.
        var (colour, radius) = isBuff ? (0x2F9BFFu, 14f) : (0xE0283Cu, 31f);
        canvas.Fill(box, radius, Sk(0x14102B));
        // Taking the inset off the radius too keeps the border even: the inner box is 54 wide, and
        // 31 - 4 = 27 is again half of that.
        canvas.Fill(box.Inset(4), radius - 4, Sk(Shades.Lighter(colour, .3)), Sk(Shades.Darker(colour, .3)));
        canvas.Icon(icon, size: 44);
        if (icon is "sword" or "shield" or "wing")
            canvas.Icon(isBuff ? "up" : "down", 50, 50, 26);
    }
}

/// <summary>
/// Lets the icon packs use the same coordinates at each size: for a picture of 256 the canvas is
/// scaled by 4, so a point at 32 is still the centre.
/// </summary>
static class IconRegistration
{
    /// <summary>Registers a square picture that is painted on the icons' grid and named after its path.</summary>
    public static void Picture(this ResourceCatalog catalog, string path, float size, Action<SKCanvas> paint) =>
        catalog.Add(path, () => IconArt.Picture(ResourceCatalog.NameOf(path), size, paint));
}
