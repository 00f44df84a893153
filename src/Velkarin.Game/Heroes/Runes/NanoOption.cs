using static Velkarin.Game.Heroes.HeroScreens;

namespace Velkarin.Game.Heroes;

/// <summary>One line of a rune: a stat and what it gains.</summary>
public sealed class NanoOption : Component
{
    public Label option = null!;
    public Label value = null!;

    public void Init(string? text)
    {
        if (RuneOption.Parse(text) is not { } parsed)
            return;
        option.Text = RuneSets.ShortName(parsed.Stat);
        value.Text = Gain(parsed);
        Object.SetActive(true);
    }

    internal static string Gain(RuneOption parsed) =>
        $"+{Number(MathF.Floor(parsed.Value))}{(parsed.IsPercent || RuneSets.IsCritical(parsed.Stat) ? " %" : "")}";

    /// <summary>Shows one line for each of the rune's options and hides the rest.</summary>
    internal static void Fill(List<NanoOption> lines, SavedRuneInfo rune)
    {
        foreach (var (i, line) in lines.Index())
        {
            line.Object.SetActive(false);
            line.Init(Util.TryGetValue(rune.o, i));
        }
    }
}
