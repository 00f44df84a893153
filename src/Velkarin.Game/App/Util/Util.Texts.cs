/*
 * Turns numbers, times, colours and lock rules into text for the screen. Most words come from
 * App.T by key, and numbers follow the culture that App gives. The arena timer picks its moment
 * and label and leaves the layout to GetTimeSpanFormat, while getUnlockText reads the unlock rules
 * from the game's configuration and passes them to LevelLock or ChapterLock, according to what
 * opens the feature.
 */
using System.Globalization;

namespace Velkarin.Game;

public static partial class Util
{
    /// <summary>
    /// Must stay in descending order, with the subtractive pairs between the plain letters:
    /// NumberToRoman takes the largest value that fits, and would write 9 as VIIII if "IX" came
    /// after "V".
    /// </summary>
    static readonly (int Value, string Letters)[] RomanRules =
    [
        (1000, "M"),
        (900, "CM"),
        (500, "D"),
        (400, "CD"),
        (100, "C"),
        (90, "XC"),
        (50, "L"),
        (40, "XL"),
        (10, "X"),
        (9, "IX"),
        (5, "V"),
        (4, "IV"),
        (1, "I"),
    ];

    public static string? LoadBundledText(string name)
    {
        // An empty text counts as missing, so callers get either some content or null.
        if (Resources.Load<TextResource>(name) is { Text.Length: > 0 } resource)
            return resource.Text;
        Log.Warning($"Unable to load {name} data from Resources");
        return null;
    }

    public static string getLanguageCode() => Device.Current.Language == "es" ? "es" : "en";

    public static HeroSustance getSustanceByKey(string? key) => HeroKeys.getSustanceByKey(key);

    public static string getSustanceKey(HeroSustance colour) => HeroKeys.getSustanceKey(colour);

    public static Color HexColor(string text) => RichText.ParseColor(text) ?? Color.White;

    public static string getLocalNumber(long number) => number.ToString("N0", App.getCultureInfo());

    public static string NumberToRoman(int n)
    {
        // Subtracts each value as often as it fits: 1994 gives M, CM, XC and IV, so "MCMXCIV".
        // Zero and negative numbers give an empty text.
        var numeral = "";
        foreach (var (value, letters) in RomanRules)
            for (; n >= value; n -= value)
                numeral += letters;
        return numeral;
    }

    public static string GetTimeSpanFormat(TimeSpan span, string label, string color)
    {
        // Negative spans end here as well, so a caller that wants other words for a time gone by
        // must test for it first.
        if (span.TotalSeconds < 60)
            return $"{label}  {App.T(TextKeys.Less1min)}";
        // Days and minutes appear with hours as the remainder of the day: 26 hours and 5 minutes
        // show as 1 D, 02 H, 05 M. Seconds are dropped.
        var digits =
            span.Days == 0
                ? $"{span.Hours}<size=16> H, </size>{span.Minutes:D2}<size=16> M </size>"
                : $"{span.Days}<size=16> D, </size>{span.Hours:D2}<size=16> H </size>{span.Minutes:D2}<size=16> M.</size>";
        return $"{label}  <color={color}><size=20>{digits}</size></color>";
    }

    public static void FillTimerCounter_Arena(ArenaPlayerLeagueStatus status, Label counter, string color)
    {
        var clock = App.getTime();
        // The season's id doubles as its start time in seconds. Before the start the span runs to
        // that moment; afterwards it is measured again to the end, the start plus the season's
        // days in seconds, 604800 for seven days.
        var hasBegun = clock.SecondsTo(status.seasonID, out var span) <= 0;
        if (hasBegun)
            clock.SecondsTo(status.seasonID + (long)(status.seasonDays * 24 * 60 * 60), out span);
        var label = App.T(hasBegun ? TextKeys.EventTimeOut : TextKeys.EventTimeStart);
        // The span can be negative only after the season's end, because a start that has passed
        // was replaced by the end above.
        counter.Text = span < TimeSpan.Zero ? App.T(TextKeys.SeasonClosed) : GetTimeSpanFormat(span, label, color);
    }

    /// <summary>Why a feature is still locked.</summary>
    public static string getUnlockText(string? feature)
    {
        var unlocks = App.getGameConfigData().unlocks;
        // The first group opens at a player level and the second after a chapter, so a rule must
        // have the form its helper reads. An unknown or null feature gives an empty text.
        return feature switch
        {
            "gym" => LevelLock(TextKeys.GymLocked, unlocks.gym),
            "hardMode" => LevelLock(TextKeys.HardModeLocked, unlocks.hardMode),
            "hellMode" => LevelLock(TextKeys.HellModeLocked, unlocks.hellMode),
            "dailyQuest" => LevelLock(TextKeys.DailyQuestLocked, unlocks.dailyQuest),
            "tower" => LevelLock(TextKeys.TowerLocked, unlocks.tower),
            "alliance" => LevelLock(TextKeys.AllianceLocked, unlocks.alliance),
            "cthulhu" => ChapterLock(TextKeys.SMGoldLocked, unlocks.cthulhu),
            "cosmus" => ChapterLock(TextKeys.SMCrystalLocked, unlocks.cosmus),
            "arena" => ChapterLock(TextKeys.ArenaLocked, unlocks.arena),
            "comingSoon" => App.T(TextKeys.ComingSoonInfo),
            _ => "",
        };
    }

    /// <summary>
    /// Takes the part of the rule before the first ";" and from it the piece after the first "_":
    /// "x_12;y" puts 12 into the text. A rule without such a piece removes the placeholder.
    /// </summary>
    static string LevelLock(string textKey, string? rule) =>
        App.T(textKey).Replace("{level}", TryGetValue(rule?.Split(';')[0].Split('_'), 1));

    static string ChapterLock(string textKey, string? rule)
    {
        // The chapter number is what follows the rule's first eight characters; a shorter rule or
        // other text parses as 0. The rule counts chapters from one and the title keys from zero,
        // hence the subtraction: 3 asks for title 2.
        int.TryParse(rule?.Length > 8 ? rule[8..] : "", CultureInfo.InvariantCulture, out var chapter);
        return App.T(textKey).Replace("{chapterName}", App.T(TextKeys.ChapterTitle("history", chapter - 1)));
    }
}
