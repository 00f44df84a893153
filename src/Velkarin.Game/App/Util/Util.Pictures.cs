/*
 * Finds the sprite for a game key by building its resource path and loading it. Cached and LoadPNG
 * or LoadJPG go through VResources, Direct through Resources, so a path must be used with the
 * loader that knows it. Lookups that warn end in NotFound, which logs and returns null, so that it
 * can stand in a chain of ?? before a placeholder. Others return null silently, and callers must
 * be ready for it. Hero pictures come from the hero's definition, reached through the hero list.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velkarin.Game;

public static partial class Util
{
    /// <summary>
    /// Indexed by the length of a rune's o: a length of 1 is "NORMAL" and 5 is "LEGEND".
    /// </summary>
    static readonly string[] RuneGrades = ["", "NORMAL", "MAGIC", "RARE", "EPIC", "LEGEND"];
    /// <summary>
    /// Indexed by a rune's position p, from 0 to 5. The elements are nullable so that a position
    /// outside the table can be told from a real offset; with plain vectors the pattern in
    /// setNanobot would match every time.
    /// </summary>
    static readonly Vector2?[] RuneSetOffsets =
    [
        new(-1.5f, -3),
        new(-2.5f, 0),
        new(-0.8f, 3.15f),
        new(2.6f, 3.15f),
        new(2.3f, 0),
        new(3.8f, -3),
    ];

    public static Sprite? getStarSilver(bool hd = false) => Cached(hd ? "UI/StarSilverHD" : "UI/StarSilver");

    public static Sprite? getStarGold(bool hd = false) => Cached(hd ? "UI/StarGoldHD" : "UI/StarGold");

    public static Sprite? getStarEvolved() => Cached("UI/StarEvoHD");

    public static Sprite? getEmblemSprite(int emblem, bool hd = false) =>
        VResources.LoadPNG($"jpg/emblems/{emblem}{(hd ? "_HD" : "")}");

    public static Sprite? getAllianceRankSprite(AllianceManager.AllianceRanks rank) =>
        Cached("UI/Windows/Alliance/" + rank.ToString().ToLowerInvariant());

    public static Sprite? getChestSprite(string? gameMode, int level, bool hd = false)
    {
        // Alliance chests are numbered from the level itself, arena chests from one above it:
        // arena level 2 in HD gives "Chests/Icons/chest03_256". Any other mode or level falls back
        // to "chest00".
        var name = (gameMode, level) switch
        {
            ("alliance", >= 1 and <= 5) => $"chestA{level}",
            ("arena", >= 0 and <= 3) => $"chest0{level + 1}",
            _ => "chest00",
        };
        return Direct($"Chests/Icons/{name}_{(hd ? 256 : 64)}");
    }

    public static Sprite? getXPBoostSprite(string? type) => Cached("Items/XP");

    public static Sprite? getAvatarSprite(HeroBasicInfo hero) => Cached("Avatars/" + getHeroBase(hero.key));

    public static Sprite? getRivalAvatar(string rivalKey) => VResources.LoadJPG("jpg/avatars/" + rivalKey);

    /// <summary>
    /// Divisions count from 0 and the files from 01, so division 0 in low resolution loads
    /// "Medalla01_Low".
    /// </summary>
    public static Sprite? getDivisionBadge(int division, bool lowRes = false) =>
        Cached($"UI/Badges/Medalla{division + 1:00}{(lowRes ? "_Low" : "")}");

    public static Sprite? getShopCard(string? key) =>
        Cached("Items/shop/" + key) ?? NotFound(nameof(getShopCard), key, nameof(getShopCard));

    public static Sprite? getSustanceSprite(string? sustance) =>
        Direct("UI/Sustances/" + sustance) ?? NotFound(nameof(getSustanceSprite), sustance);

    public static Sprite? getSustanceSprite(HeroSustance sustance, string header = "")
    {
        // The unknown substance has an empty key, so its path consists of the folder and the
        // header alone.
        var key = sustance == HeroSustance.unknown ? "" : Enum.GetName(sustance);
        return Cached($"UI/Sustances/{header}{key}") ?? NotFound(nameof(getSustanceSprite), key);
    }

    /// <summary>A picture of the hero, at its own evolution unless another is fixed.</summary>
    public static Sprite? getHeroSprite(HeroBasicInfo hero, string iconName, int fixedEvolve = -1)
    {
        // -1 means the hero's own evolution. 0 is a real evolution and is used as given.
        if (hero.getHeroDefinition() is { } definition)
            return definition.getIcon(iconName, fixedEvolve == -1 ? hero.evolve : fixedEvolve);
        // Called for its warning only. The placeholder for this kind of icon follows, then the
        // general one.
        NotFound(nameof(getHeroSprite), $"{hero.key}-{iconName}");
        return Direct("Icons/missing." + iconName) ?? Direct(VResources.MissingIcon);
    }

    [return: NotNullIfNotNull(nameof(heroKey))]
    public static string? getHeroBase(string? heroKey) => HeroKeys.getHeroBase(heroKey);

    public static void SetSubstancePanel(string? heroKey, Image image)
    {
        // When the hero is not in the list, the image keeps the sprite it had.
        if (App.getHeroList().Item(heroKey) is { } hero)
            image.Sprite = getSustanceSprite(hero.getSustanceName());
        else
            Log.Error("Not found substance for hero:" + heroKey);
    }

    /// <summary>The icon of a reward line.</summary>
    public static Sprite? getItemSprite(string? key, string? sub)
    {
        // The first matching arm wins, so the "_card" case must stand before the general one for
        // the same keys. A hero's sub is split at "_" or "." and needs at least two parts:
        // "name_colour.x" loads "Heroes/name/colour/icons/card". With a single part no arm
        // matches, and the result is the placeholder.
        var sprite = key switch
        {
            "currency" or "crystal" or "cube" when sub?.EndsWith("_card", StringComparison.Ordinal) == true =>
                VResources.LoadPNG($"Items/{key}/{sub}"),
            "currency" or "crystal" or "cube" or "stack" or "clan" => Direct($"Items/{key}/{sub}"),
            "hero" when sub?.Split('_', '.') is [var name, var colour, ..] => VResources.LoadPNG(
                $"Heroes/{name}/{colour}/icons/card"
            ),
            "token" when sub == "special" => Direct("Items/token/special"),
            "token" => HeroIcon(sub, "blueprint"),
            "ingame" => HeroIcon(sub, "ingame"),
            "xp" or "pack" => Direct("Items/" + key),
            "runeSet" or "runeSet2" => Direct("Items/rune/" + key),
            _ => null,
        };
        // NotFound returns null, so the chain logs the miss and still goes on to the placeholder.
        return sprite ?? NotFound(nameof(getItemSprite), $"{key}-{sub}") ?? Direct("Icons/missing.ingame");
    }

    /// <summary>The large picture of a reward. It has no placeholder.</summary>
    public static Sprite? getItemCard(string? key, string? sub, int evolve = 0)
    {
        // A token takes the card straight from the definition, at the given evolution. A hero goes
        // through getHeroSprite with a temporary info, for which any evolve above 0 is merely
        // true. A hero that is not in the list leaves null, which is logged below.
        var sprite = key switch
        {
            "cube" or "currency" or "crystal" => VResources.LoadPNG($"Items/{key}/{sub}_card"),
            "token" => HeroOfItem(sub)?.getIcon("card", evolve),
            "hero" when HeroOfItem(sub) is { } hero => getHeroSprite(new HeroBasicInfo(hero, evolve > 0), "card"),
            _ => null,
        };
        return sprite ?? NotFound(nameof(getItemCard), $"{key}-{sub}", nameof(getItemCard));
    }

    /// <summary>Shows a rune: its body by position and grade, and its set's mark on top.</summary>
    public static void setNanobot(Image runeImage, Image setImage, SavedRuneInfo rune)
    {
        setImage.Sprite = Direct("Items/rune/" + rune.s?.ToUpperInvariant());
        // Position 2 with three characters in o loads "Items/rune/2_RARE". A null o counts as
        // length 0 and adds no grade after the underscore.
        runeImage.Sprite = Direct($"Items/rune/{rune.p}_{TryGetValue(RuneGrades, rune.o?.Length ?? 0)}");
        // A position without an entry leaves the mark where it is.
        if (TryGetValue(RuneSetOffsets, rune.p) is { } offset)
            setImage.Box.Offset = offset;
    }

    /// <summary>
    /// Rewards write "_" where the keys of the hero list have ".", so "a_b" is looked up as "a.b".
    /// A missing list or sub gives null.
    /// </summary>
    static HeroDefinition? HeroOfItem(string? sub) => App.getHeroList()?.Item(sub?.Replace('_', '.'));

    static Sprite? HeroIcon(string? sub, string iconName)
    {
        // Without a hero list the result is null, and getItemSprite then logs a miss. With a list,
        // an unknown hero gets the placeholder for this icon at once, without a warning.
        if (App.getHeroList() is null)
            return null;
        return HeroOfItem(sub) is { } hero ? hero.getIcon(iconName, 0) : Direct("Icons/missing." + iconName);
    }

    static Sprite? Cached(string path) => VResources.Load<Sprite>(path);

    static Sprite? Direct(string path) => Resources.Load<Sprite>(path);

    /// <summary>
    /// Returns null in every case; its return type only lets it stand in an expression. The source
    /// changes nothing but the text of the warning.
    /// </summary>
    static Sprite? NotFound(string operation, string? key, string source = "getSprite")
    {
        Log.Warning($"<b>Util.{operation}: {key}</b>\nNo se ha encontrado el recurso de imagen asociado ({source})");
        return null;
    }
}
