/*
 * Builds the dash-separated names under which analytics knows inbox items. getItemName picks a
 * builder by the item's key and gives an empty name for an unknown one. Token and hero names share
 * DescribeHero, which splits a dotted hero key and adds its type from Consumables.
 */
namespace Velkarin.Game.Backend;

public sealed partial class Analytics
{
    static readonly HashSet<string> Consumables =
    [
        "zombie",
        "gomi",
        "vamp",
        "fantasma",
        "zeta",
        "wildthing",
        "pork",
        "pandillero1",
        "pandillero2",
        "perro1",
        "cubox",
        "robot",
        "chicken",
    ];

    public static string getItemName(InboxItem item)
    {
        var sub = item.sub ?? "";
        return item.key switch
        {
            "currency" => sub == "honor" ? "silvers" : sub,
            "token" => getTokenItem(sub),
            "crystal" => getCrystalItem(sub),
            "hero" => getHeroShortItem(new HeroBasicInfo(item)),
            "rune" => getRuneItem(item.runeInfo),
            "cube" => getCubeItem(sub),
            _ => "",
        };
    }

    public static string getTokenItem(string token) =>
        token.Split('.')[0] == "special" ? "token-special" : "token-" + DescribeHero(token);

    /// <summary>
    /// The last character becomes its own part: "red3" gives "crystal-red-3". An empty key is
    /// handled apart because it has no last character to take.
    /// </summary>
    public static string getCrystalItem(string crystal) =>
        crystal.Length == 0 ? "crystal-" : $"crystal-{crystal[..^1]}-{crystal[^1]}";

    public static string getHeroShortItem(HeroBasicInfo hero) =>
        $"hero-{DescribeHero(hero.key ?? "")}-{hero.evolve}-{hero.tier}-{hero.level}";

    public static string getRuneItem(SavedRuneInfo? rune)
    {
        if (rune?.o is not [var option, ..])
            return "";
        // Takes the first option up to its underscore. "atk-p_5" gives the stat "atk" and
        // Percentage because of the dash, "atk_5" gives Plain, and "ctr" and "ctd" are percentages
        // even without a dash.
        var main = (option ?? "").Split('_')[0];
        var stat = main.Split('-')[0];
        var kind = stat is "ctr" or "ctd" || main.Contains('-') ? "Percentage" : "Plain";
        return $"rune-{stat}{kind}-{rune.s}-{rune.t}-{rune.o.Length}-{rune.l}";
    }

    public static string getCubeItem(string cube) =>
        cube switch
        {
            "XBasic" => "cube-1",
            "XPremium" => "cube-2",
            _ => "cube-",
        };

    public static string getHeroType(string name) => Consumables.Contains(name) ? "consumable" : "normal";

    static string DescribeHero(string key)
    {
        // Split returns at least one part, so the first is there even for an empty key. "robot.2"
        // gives "consumable-robot-2".
        var parts = key.Split('.');
        return $"{getHeroType(parts[0])}-{parts[0]}-{Util.TryGetValue(parts, 1)}";
    }
}
