namespace Velkarin.Game.Heroes;

/// <summary>What a hero's key says of it: "thor.blue" is the hero "thor" in its blue colour.</summary>
public static class HeroKeys
{
    public static string? getHeroBase(string? heroKey) => heroKey?.Split('.')[0];

    public static HeroSustance getSustanceByKey(string? key) =>
        Enum.GetValues<HeroSustance>().FirstOrDefault(colour => colour.ToString() == key);

    public static string getSustanceKey(HeroSustance colour) => Enum.GetName(colour) ?? "unknown";
}
