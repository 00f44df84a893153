/*
 * Applies attack percentage, artefacts and runes to a copy of the hero's stats. The first two work
 * on the running result, so each builds on the one before, while rune percentages are taken from
 * the untouched stats of this instance. The order therefore affects the outcome. The string
 * indexer maps rune tags to fields, and trace, when given, collects a line for each artefact or
 * rune bonus.
 */
namespace Velkarin.Game.Definitions;

public partial class HeroStats
{
    static readonly (string Artefact, string Stat)[] StatArtefacts =
    [
        ("balsamo", "hp"),
        ("guante", "atk"),
        ("medallon", "def"),
    ];

    /// <summary>The attack percentage and artefacts compound; runes add percentages of the bare stats.</summary>
    public HeroStats applyBonus(
        GameConfig.Data config,
        Dictionary<string, int>? artefacts,
        SavedRuneInfo?[]? runes,
        float attackPercent = 0,
        List<string>? trace = null
    )
    {
        var result = new HeroStats(this);
        if (MathF.Abs(attackPercent) > 0.001f)
        {
            Log.Info($"APPLY PBL:{attackPercent}");
            // Percentages are passed as the whole, so plus 10 becomes 110: an attack of 205 gives
            // 225.5, floored to 225.
            result.attack = PercentOf(result.attack, attackPercent + 100);
        }
        foreach (var (artefact, stat) in StatArtefacts)
        {
            if (config.ArtefactBonus(artefact, artefacts) is not { } bonus)
                continue;
            var before = result[stat];
            // Builds on the value raised above: 225 with a 10 percent artefact gives 247.
            result[stat] = PercentOf(before, bonus + 100f);
            trace?.Add($" + ({artefact} {bonus}%: {before} >> {result[stat]})");
        }

        // Empty rune slots are dropped here, so the loops below need no null checks.
        var worn = runes?.OfType<SavedRuneInfo>().ToList() ?? [];
        foreach (var text in worn.SelectMany(rune => rune.o ?? []))
            if (RuneOption.Parse(text) is { } option)
                AddRuneBonus(result, option, "runa", trace);
        foreach (var (set, count) in worn.Where(rune => rune.s is not null).CountBy(rune => rune.s))
        {
            // Only full sets count, by whole division: five runes of a two-piece set pay its
            // effect twice. The zero test guards that division. The set's name doubles as the stat
            // tag.
            var pieces = config.runes?.getSetPieces(set) ?? 0;
            if (pieces != 0 && count >= pieces)
                AddRuneBonus(result, new(set, config.runes!.getSetEffect(set) * (count / pieces), true), "set", trace);
        }
        return result;
    }

    /// <summary>
    /// Called on the bare stats, with the running total in result. With a bare attack of 205 and a
    /// running 247, "atk-p_10" adds 20, floored from 20.5, and gives 267.
    /// </summary>
    void AddRuneBonus(HeroStats result, RuneOption bonus, string source, List<string>? trace)
    {
        // Critical chance and damage are percentages already, so they always gain points.
        var scales = bonus.IsPercent && bonus.Stat is not ("ctr" or "ctd");
        var before = result[bonus.Stat];
        result[bonus.Stat] += scales ? PercentOf(this[bonus.Stat], bonus.Value) : bonus.Value;
        trace?.Add(
            $" + ({source} {bonus.Value}{(scales ? "%" : "")}: {bonus.Stat.ToUpperInvariant()} {before} >> {result[bonus.Stat]})"
        );
    }

    static float PercentOf(float value, float percent) => MathF.Floor(value * percent * 0.01f);

    /// <summary>A stat by the tag that runes use for it; other tags read 0 and take no value.</summary>
    float this[string stat]
    {
        get =>
            stat switch
            {
                "hp" => maxHP,
                "atk" => attack,
                "def" => defense,
                "spd" => speed,
                "ctr" => critical,
                "ctd" => criticalBonus,
                _ => 0,
            };
        // Setting "hp" also refills HP to the new maximum.
        set =>
            _ = stat switch
            {
                "hp" => HP = maxHP = value,
                "atk" => attack = value,
                "def" => defense = value,
                "spd" => speed = value,
                "ctr" => critical = value,
                "ctd" => criticalBonus = value,
                _ => 0,
            };
    }
}
