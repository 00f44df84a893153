/*
 * Holds the table of hero bodies and the lookups into it. Each row ties a name to a body plan, an
 * attack move and a sculpting method, and HeroTemplates walks the table to register one template
 * per row. Of goes through Find and turns a miss into an exception, and Build goes through Of, so
 * a wrong name fails before any scene object is made. The HeroBody instances are created once and
 * shared by all callers, which matters because HeroTemplates keys its animator graphs by instance.
 */
using static Velkarin.Content.Models.BodyPlan;

namespace Velkarin.Content.Models;

/// <summary>Every hero's body, by the hero's name.</summary>
public static class HeroBodies
{
    /// <summary>
    /// The name is also a key elsewhere: it forms the template path, picks the actor's events and
    /// reaches SkillKit, so renaming a row means changing those too. Hover is measured before
    /// scaling, so eastwind floats .55 × 1.05 = .5775 above the ground. A row that omits them gets
    /// hover 0 and scale 1.
    /// </summary>
    public static IReadOnlyList<HeroBody> All { get; } =
    [
        new("thor", Biped, Move.Melee, Bipeds.Knight),
        new("bowman", Biped, Move.Shot, Bipeds.Ranger),
        new("catdude", Biped, Move.Melee, Bipeds.Duellist),
        new("doubleshoot", Biped, Move.Shot, Bipeds.Gunslinger),
        new("hotgirl", Biped, Move.Cast, Bipeds.FireDancer, scale: .95f),
        new("pandillero1", Biped, Move.Melee, Bipeds.Thug, scale: .92f),
        new("raydude", Biped, Move.Cast, Bipeds.StormCaller, scale: .95f),
        new("zombie", Biped, Move.Melee, Bipeds.Wreck),
        new("angrydude", Heavy, Move.Melee, Heavies.Brawler),
        new("armordude", Heavy, Move.Melee, Heavies.Keep, scale: .95f),
        new("chatarrero", Heavy, Move.Melee, Heavies.Scrapper, scale: .95f),
        new("cubeman", Heavy, Move.Melee, Heavies.BlockGolem, scale: .92f),
        new("pandillero2", Heavy, Move.Shot, Heavies.Bomber),
        new("roboto", Heavy, Move.Shot, Heavies.Artillery),
        new("root", Heavy, Move.Cast, Heavies.TreeGuardian, scale: .95f),
        new("thaurus", Heavy, Move.Melee, Heavies.Bull),
        new("cabrito", FourLegged, Move.Melee, Beasts.Ram),
        new("perro1", FourLegged, Move.Melee, Beasts.Hound, scale: .95f),
        new("pork", FourLegged, Move.Melee, Beasts.Boar),
        new("cubox", Crawler, Move.Melee, Crawlers.Strongbox),
        new("ninjasnail", Crawler, Move.Shot, Crawlers.Snail, scale: 1.1f),
        new("wildthing", Crawler, Move.Melee, Crawlers.Scorpion),
        new("comet", Floater, Move.Cast, Floaters.Comet, hover: .45f),
        new("cubewoman", Floater, Move.Cast, Floaters.PrismDancer, hover: .25f),
        new("eastwind", Floater, Move.Cast, Floaters.WindMonk, hover: .55f, scale: 1.05f),
        new("fantasma", Floater, Move.Cast, Floaters.Spirit, hover: .3f),
        new("icequeen", Floater, Move.Cast, Floaters.FrostQueen, hover: .2f, scale: .96f),
        new("robot", Floater, Move.Shot, Floaters.Drone, hover: 1),
        new("thuy", Floater, Move.Cast, Floaters.LotusHealer, hover: .3f),
        new("weird", Floater, Move.Cast, Floaters.Medusa, hover: .35f, scale: .95f),
        new("zeno", Floater, Move.Melee, Floaters.Reaper, hover: .3f, scale: 1.08f),
        new("snack", Floater, Move.Cast, Floaters.Bun, hover: .35f),
        new("feast", Floater, Move.Cast, Floaters.Cake, hover: .3f, scale: .9f),
        new("chicken", Winged, Move.Shot, Fliers.Rooster, scale: .9f),
        new("ladydragon", Winged, Move.Cast, Fliers.Dragon, hover: .3f, scale: .95f),
        new("valkiria", Winged, Move.Melee, Fliers.Seraph, hover: .28f, scale: .98f),
        new("vamp", Winged, Move.Melee, Fliers.BatCount, hover: .28f, scale: .95f),
        new("zeta", Winged, Move.Shot, Fliers.Hornet, hover: .6f),
        new("cosmus", Floater, Move.Cast, Bosses.CrystalTitan, hover: .22f, scale: 1.25f),
        new("cthulhu", Crawler, Move.Melee, Bosses.Kraken, scale: 1.5f),
        new("satanus", Heavy, Move.Melee, Bosses.Colossus, scale: 1.35f),
    ];

    /// <summary>
    /// Ignores case and returns the first match, so of two names differing only in case the later
    /// row could not be reached. An unknown or null name gives null.
    /// </summary>
    public static HeroBody? Find(string name) =>
        All.FirstOrDefault(body => body.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public static HeroBody Of(string name) =>
        Find(name) ?? throw new ArgumentException($"No hero has the body \"{name}\".", nameof(name));

    public static HeroFigure Build(string name) => Of(name).Build();
}
