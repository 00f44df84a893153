/*
 * Builds the arena's computer-made rivals and finds them by id or by strength. All makes the whole
 * list once for each catalogue, and Make derives each rival from its number alone, which seeds the
 * random generator and sets the progress from 0 to 1. Since careers store rival ids, a change to
 * the seeding, the order of draws or the sorting of heroes turns known rivals into different ones.
 * The only part that varies with a player is the score won or lost, which is passed to Card.
 */
using System.Runtime.CompilerServices;
using Velkarin.Game.Arena;
using Velkarin.Game.Heroes;

namespace Velkarin.Server;

/// <summary>A computer-made player.</summary>
sealed record Rival(
    string Id,
    string Name,
    int Level,
    int Seed,
    double Progress,
    List<ArenaPlayerDefender> Team,
    double Strength
)
{
    public string Avatar => $"{Team[0].info.key}_0";

    /// <summary>The score has good and bad spells of some days around what the team deserves.</summary>
    public ArenaPlayerInfo Card(int now, int wonFromPlayer)
    {
        var days = now / (double)Call.SecondsPerDay;
        // The two waves last about 7 days and 1.3 days and together move the score by at most 42.
        // The seed shifts them, so rivals do not rise and fall together. Halfway through the
        // population the base is 900 + 650 = 1550.
        var form = 30 * Math.Sin(days * .9 + Seed) + 12 * Math.Sin(days * 5 + Seed * 7);
        return new()
        {
            userID = Id,
            name = Name,
            level = Level,
            avatar = Avatar,
            mmr = Math.Max(0, (int)(900 + 1300 * Progress + form) + wonFromPlayer),
            badges =
            [
                .. ((double[])[.8, .5, .25, .05]).Select(from => (int)Math.Max(0, (Progress - from) * (8 + Seed % 5))),
            ],
        };
    }
}

/// <summary>The arena's population, from beginners to veterans. It is the same at every start, so none of it is stored.</summary>
static class Rivals
{
    /// <summary>
    /// The 17 forenames and 19 bynames give 323 different pairs, so names repeat only beyond rival
    /// 323. A change to either list renames existing rivals.
    /// </summary>
    static readonly string[] Forenames =
    [
        "Ash",
        "Bolt",
        "Cinder",
        "Dusk",
        "Ember",
        "Frost",
        "Gale",
        "Iron",
        "Jade",
        "Lunar",
        "Moss",
        "Nova",
        "Onyx",
        "Rust",
        "Sky",
        "Thorn",
        "Vapor",
    ];
    static readonly string[] Bynames =
    [
        "Badger",
        "Baron",
        "Comet",
        "Drake",
        "Falcon",
        "Fox",
        "Knight",
        "Lynx",
        "Moth",
        "Otter",
        "Pilot",
        "Raven",
        "Rider",
        "Sage",
        "Tinker",
        "Viper",
        "Warden",
        "Wolf",
        "Yeti",
    ];
    /// <summary>
    /// The weak key lets a population go with its catalogue, and a new catalogue gets a new one.
    /// Calls share these rivals, so their teams must not be changed.
    /// </summary>
    static readonly ConditionalWeakTable<Catalogue, List<Rival>> made = [];

    /// <summary>Everybody but the first opponent.</summary>
    public static IEnumerable<Rival> Ranked(Call call) => All(call).Skip(1);

    /// <summary>
    /// A null or unknown id ends in a refusal, so callers never get null.
    /// </summary>
    public static Rival Get(Call call, string? id) =>
        All(call).Find(rival => rival.Id == id) ?? throw new Refusal(ErrorKeys.PlayerNoInfo);

    /// <summary>
    /// Picks among the few rivals closest in strength, so that the same strength does not always
    /// meet the same one.
    /// </summary>
    public static Rival Near(Call call, double strength, string? except = null) =>
        call.Pick([
            .. Ranked(call)
                .Where(rival => rival.Id != except)
                .OrderBy(rival => Math.Abs(rival.Strength - strength))
                .Take(ArenaCareer.Numbers.offersToPickFrom),
        ]);

    public static double Strength(Call call, IEnumerable<SavedHeroInfo> team, Dictionary<string, int>? artefacts) =>
        team.Sum(hero =>
        {
            var stats = call.Definition(hero.key)
                .calculateStats(call.Config, hero.level, hero.tier, hero.skills, hero.evolve)
                .applyBonus(call.Config, artefacts, hero.runes);
            // The cube root keeps strength in proportion to the stats: doubling all three doubles
            // it, doubling one adds about 26 percent. The cast makes the product a double before
            // it could overflow an integer.
            return Math.Cbrt((double)stats.attack * stats.maxHP * stats.defense);
        });

    /// <summary>
    /// Calls arriving together may each run the factory, but only one list is kept, and each would
    /// come out the same.
    /// </summary>
    static List<Rival> All(Call call) =>
        made.GetValue(
            call.Catalogue,
            catalogue =>
            {
                // Defender picks heroes by their index, so a fixed order by key is needed for the
                // same seed to give the same team.
                List<HeroDefinition> fighters =
                [
                    .. catalogue
                        .Heroes.All.Where(hero => hero is { showCard: true, isBoss: false, IsFood: false })
                        .OrderBy(hero => hero.key, StringComparer.Ordinal),
                ];
                // One more than the tuned number is made, because number 0 is the first opponent,
                // whom Ranked skips.
                return
                [
                    .. Enumerable
                        .Range(0, ArenaCareer.Numbers.rivals + 1)
                        .Select(number => Make(call, fighters, number)),
                ];
            }
        );

    static Rival Make(Call call, List<HeroDefinition> fighters, int number)
    {
        var random = new Random(number);
        var progress = (double)number / ArenaCareer.Numbers.rivals;
        // Levels run from 3 to 50; a progress of .5 gives 3 + 23 = 26.
        var level = 3 + (int)(progress * 47);
        // Each artefact gets the highest level open to a player ten levels lower. At level 30 with
        // needs of 5, 15 and 25, that is index 1. An index of -1 means not owned, and is filtered
        // out.
        var artefacts = call
            .Config.artefacts.Select(artefact =>
                (artefact.Key, Level: artefact.Value.require?.FindLastIndex(needed => needed <= level - 10) ?? -1)
            )
            .Where(owned => owned.Level >= 0)
            .ToDictionary();
        List<ArenaPlayerDefender> team = [];
        // Numbers 0 to 3 have two defenders, 4 to 7 three, and so on up to the number of spots.
        for (var slot = 0; slot < Math.Min(ArenaRules.DefenderSpots, 2 + number / 4); slot++)
        {
            var hero = Defender(call, fighters, progress, random);
            hero.artefacts = artefacts;
            team.Add(new() { id = $"d{slot}", info = hero });
        }
        // The two lists' lengths share no factor, so no name repeats.
        var (id, name) =
            number == 0
                ? (ArenaRules.FirstOpponent, "Cadet Doe")
                : ($"rival{number}", Forenames[number % Forenames.Length] + Bynames[number % Bynames.Length]);
        return new(
            id,
            name,
            level,
            number,
            progress,
            team,
            Strength(call, team.Select(defender => defender.info), artefacts)
        );
    }

    static SavedHeroInfo Defender(Call call, List<HeroDefinition> fighters, double progress, Random random)
    {
        // The whole part is the tier and the fraction the way through its levels. It runs from 1.3
        // for a beginner to between 5.8 and 6.4 for a veteran, and the cap keeps the tier within
        // TopTier.
        var rank = Math.Min(HeroRules.TopTier + .999, 1.3 + progress * (4.5 + random.NextDouble() * .6));
        var tier = (int)rank;
        // Only heroes whose own tier is at most two below fit, and at least one must exist for
        // each tier reached, or the pick below throws.
        var choices = fighters.FindAll(fighter => fighter.tier <= tier && fighter.tier >= tier - 2);
        var kind = choices[random.Next(choices.Count)];
        var hero = call.NewHero(
            kind.key,
            tier,
            kind.canEvolve() && tier >= 3 && random.NextDouble() < progress ? 1 : 0
        );
        // A rank of 2.5 with a top level of 30 gives 1 + 15 = 16. The fraction stays below 1, so
        // the top level is never exceeded.
        hero.level = 1 + (int)((rank - tier) * HeroStats.MaxLevelAt(tier));
        hero.skills = [.. kind.stats.skills.Select(skill => Math.Max(1, (int)(progress * skill.TopLevel)))];
        return hero;
    }
}
