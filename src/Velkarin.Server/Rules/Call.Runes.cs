namespace Velkarin.Server;

public sealed class RuneDrawTuning
{
    /// <summary>The odds of one option, of two, and so on.</summary>
    public float[] optionCountWeights = [];
    public string[][] mainStatsByPosition = [];

    /// <summary>An extra option is worth from this share up to the whole of a new main option of its stat.</summary>
    public double leastExtraShare;
}

public sealed partial class Call
{
    public const int RunePositions = 6;

    public bool HasFreeRuneSlot => Player.runes.Count < Config.runes.maxRunes;

    /// <summary>A rune of level 1 that nobody owns yet. What is left out is drawn.</summary>
    public SavedRuneInfo NewRune(int tier, string? set = null, int? position = null, int? options = null)
    {
        var tuning = Tuning.Of<RuneDrawTuning>();
        var place = position ?? Random.Next(RunePositions);
        var main = Pick(tuning.mainStatsByPosition[place]);
        var extras = Config.runes.mainStats.Keys.Where(stat => stat != main).ToArray();
        Random.Shuffle(extras);
        var extraCount = (options ?? PickWeighted(tuning.optionCountWeights) + 1) - 1;
        return new SavedRuneInfo
        {
            uid = NewUid("r"),
            s = set ?? Pick([.. Config.runes.setEffects.Keys]),
            p = place,
            l = 1,
            t = tier,
            o =
            [
                $"{main}_{Config.runes.MainValue(main, tier, 1)}",
                .. extras.Take(extraCount).Select(stat => $"{stat}_{DrawExtraValue(stat, tier)}"),
            ],
        };
    }

    /// <summary>A value for an extra option of that stat on a rune of that tier.</summary>
    public int DrawExtraValue(string stat, int tier)
    {
        var most = Config.runes.MainValue(stat, tier, 1);
        return Random.Next((int)Math.Ceiling(most * Tuning.Of<RuneDrawTuning>().leastExtraShare), most + 1);
    }

    SavedRuneInfo DrawRune(string sub, int tier)
    {
        var parts = sub.Split('-');
        return NewRune(
            Math.Max(1, tier),
            parts[0] is "" ? null : parts[0],
            parts.Length > 1 ? int.Parse(parts[1]) : null
        );
    }

    void GrantRune(SavedRuneInfo rune)
    {
        var line = Report(Rewards.Rune(rune));
        if (HasFreeRuneSlot)
            Player.runes[rune.uid] = rune;
        else
            Post(line, "inboxNoRuneSlot");
    }
}
