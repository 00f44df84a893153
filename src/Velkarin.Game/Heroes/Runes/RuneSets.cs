using static Velkarin.Game.Heroes.HeroScreens;

namespace Velkarin.Game.Heroes;

/// <summary>The bonuses that complete sets of runes give, and how they are named.</summary>
public static class RuneSets
{
    public static bool IsCritical(string stat) => stat is "ctr" or "ctd";

    public static string ShortName(string stat) =>
        App.T(
            TextKeys.Short(
                stat switch
                {
                    "ctr" => "critRate",
                    "ctd" => "critDmg",
                    _ => stat,
                }
            )
        );

    /// <summary>In the order in which the sets first appear. A set without a piece count gives nothing.</summary>
    public static List<(string Set, int Bonus)> Active(SavedRuneInfo?[]? runes) =>
        [
            .. from worn in (runes ?? []).OfType<SavedRuneInfo>().GroupBy(rune => rune.s ?? "")
            let pieces = RuneRules.getSetPieces(worn.Key)
            where pieces > 0 && worn.Count() >= pieces
            select (worn.Key, RuneRules.getSetEffect(worn.Key) * (worn.Count() / pieces)),
        ];

    /// <param name="criticalSize">The smaller size of the two lines whose names are long.</param>
    public static string Describe(SavedRuneInfo?[]? runes, int criticalSize)
    {
        var lines = Active(runes)
            .Select(active =>
            {
                var line = $"<color=#00dd00>+ {active.Bonus} % {ShortName(active.Set)}</color>";
                return IsCritical(active.Set) ? $"<size={criticalSize}>{line}</size>" : line;
            });
        return string.Join(
            '\n',
            [App.T(TextKeys.RuneSetBonus), .. lines.DefaultIfEmpty(App.T(TextKeys.RuneNoneEffect))]
        );
    }
}
