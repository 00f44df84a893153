/*
 * Puts heroes and runes in display order and finds the position of one of them. StrongestFirst and
 * RarestFirst hold the shared ranking, to which callers add their own tie-breakers. Remaining ties
 * keep the order of the source, and the saved collections aren't reordered.
 */
namespace Velkarin.Game.Player;

public partial class SaveGame
{
    /// <summary>
    /// The order lives only in how the new dictionary was filled, so removing and adding entries
    /// would spoil it. Heroes without a definition are kept.
    /// </summary>
    public Dictionary<string, SavedHeroInfo> SortDescHeroesInfo(
        Dictionary<string, SavedHeroInfo> heroes,
        bool excludeMaterials
    ) =>
        StrongestFirst(heroes.Where(hero => !excludeMaterials || hero.Value.getHeroDef()?.IsFood != true))
            .ThenByDescending(hero => hero.Value.evolve)
            .ThenBy(hero => hero.Value.key, StringComparer.Ordinal)
            .ToDictionary();

    /// <summary>
    /// Ranks all owned heroes, food included, and answers -1 for a uid that isn't owned.
    /// </summary>
    public int getSortHeroIndex(string uid) =>
        StrongestFirst(Player.heroes).ToList().FindIndex(hero => hero.Key == uid);

    /// <summary>The uids of the heroes that can wear runes.</summary>
    public List<string> getSortNanoHeroes() =>
        [
            .. StrongestFirst(
                    Player.heroes.Where(hero => !IsBasic(hero.Value) && hero.Value.getHeroDef()?.IsFood != true)
                )
                .ThenBy(hero => hero.Value.key, StringComparer.Ordinal)
                .Select(hero => hero.Key),
        ];

    /// <summary>
    /// Tuples compare from left to right and true ranks above false: in tier 3 a basic hero of
    /// level 50 follows a non-basic one of level 1, yet precedes all of tier 2.
    /// </summary>
    static IOrderedEnumerable<KeyValuePair<string, SavedHeroInfo>> StrongestFirst(
        IEnumerable<KeyValuePair<string, SavedHeroInfo>> heroes
    ) => heroes.OrderByDescending(hero => (hero.Value.tier, !IsBasic(hero.Value), hero.Value.level, hero.Value.xp));

    /// <summary>
    /// A hero without a definition counts as basic, which also keeps it out of getSortNanoHeroes.
    /// </summary>
    static bool IsBasic(SavedHeroInfo hero) => hero.getHeroDef()?.isBasic() ?? true;

    public Dictionary<string, SavedRuneInfo>? getSortedRunes() => SortDescRuneInfo(Player.runes);

    public Dictionary<string, SavedRuneInfo>? SortDescRuneInfo(Dictionary<string, SavedRuneInfo>? runes) =>
        runes is null
            ? null
            : RarestFirst(runes)
                .ThenBy(rune => rune.Value.s, StringComparer.Ordinal)
                .ThenBy(rune => rune.Value.p)
                .ThenByDescending(rune => rune.Value.l)
                .ToDictionary();

    public int getSortRuneIndex(string uid) =>
        RarestFirst(Player.runes ?? [])
            .ThenByDescending(rune => rune.Value.l)
            .ToList()
            .FindIndex(rune => rune.Key == uid);

    /// <summary>
    /// Null records are dropped first, as the sort key reads their fields. A missing o counts as
    /// length 0.
    /// </summary>
    static IOrderedEnumerable<KeyValuePair<string, SavedRuneInfo>> RarestFirst(
        Dictionary<string, SavedRuneInfo> runes
    ) =>
        runes
            .Where(rune => rune.Value is not null)
            .OrderByDescending(rune => (rune.Value.t, rune.Value.o?.Length ?? 0));
}
