/*
 * Moves a player's runes between the store in call.Player.runes and the slot arrays of heroes, and
 * sells or upgrades them. A handler finds its rune through Stored or Worn, which throw a Refusal
 * when the rune is not there, then changes the saved objects in place and reports a line for the
 * client. Upgrade works on a rune in either place and passes to AddBonus at certain levels. An
 * option is text of the form stat_value, with the main option at index 0.
 */
using Velkarin.Game.Heroes;

namespace Velkarin.Server;

public sealed class RuneUpgradeTuning
{
    /// <summary>The percentage of tries that succeed from level 1, from level 2, and so on.</summary>
    public int[] successChance = [];
}

static class RuneEvents
{
    const string Event = ServerEvents.RuneManager;
    const int MostOptions = 5;

    /// <summary>A rune that was in the slot is lost, or taking one off would never be worth its price.</summary>
    [ServerEvent(Event, EventCommands.Equip)]
    static void Equip(Call call)
    {
        var (uid, hero) = (call.Text(ProtocolFields.RuneUID), call.ChangeHero(call.Text(ProtocolFields.HeroUID)));
        var kind = call.Definition(hero.key);
        call.Require(!kind.isBasic() && !kind.IsFood, ErrorKeys.RunesDisabled);
        var rune = Stored(call, uid);
        call.Player.runes.Remove(uid);
        // Resize also creates the array for a hero whose runes are null. The rune's own p is the
        // slot index, so it must be below RunePositions.
        Array.Resize(ref hero.runes, Call.RunePositions);
        hero.runes[rune.p] = rune;
        call.Report("rune", "equip", 1).uid = uid;
    }

    [ServerEvent(Event, EventCommands.Unequip)]
    static void Unequip(Call call)
    {
        var hero = call.ChangeHero(call.Text(ProtocolFields.HeroUID));
        var rune = Worn(hero, call.Text(ProtocolFields.RuneUID));
        // The rune goes back to the store, so room there is checked before gold is charged.
        call.Require(call.HasFreeRuneSlot, ErrorKeys.RuneSlotsLimitReached);
        call.Charge("gold", call.Config.runes.getRemoveCost(rune.t));
        hero.runes![Array.IndexOf(hero.runes, rune)] = null;
        call.Player.runes[rune.uid] = rune;
        call.Report("rune", "equip", -1).uid = rune.uid;
    }

    [ServerEvent(Event, EventCommands.Sell)]
    static void Sell(Call call)
    {
        var uid = call.Text(ProtocolFields.RuneUID);
        // A rune can be sold straight from an inbox letter, which is looked at before the store.
        // Without such a letter, RemoveAll below matches nothing.
        var letter = call.Account.Inbox.Find(entry => entry.uid == uid && entry.runeInfo is not null);
        var rune = letter?.runeInfo ?? Stored(call, uid);
        call.Account.Inbox.RemoveAll(entry => entry == letter);
        call.Player.runes.Remove(uid);
        call.Credit("gold", call.Config.runes.getSellCoins(rune.t));
        call.Report("rune", "sell", -1).uid = uid;
    }

    [ServerEvent(Event, EventCommands.Upgrade, ErrorTag = "upgradeRune")]
    static void Upgrade(Call call)
    {
        var uid = call.Text(ProtocolFields.RuneUID);
        var rune = call.OptionalText(ProtocolFields.HeroUID) is { Length: > 0 } wearer
            ? Worn(call.ChangeHero(wearer), uid)
            : Stored(call, uid);
        var (rules, chances) = (call.Config.runes, Tuning.Of<RuneUpgradeTuning>().successChance);
        call.Require(rune.l < rules.maxLevel, ErrorKeys.RuneMaxLvlUpgrade);
        call.Charge("gold", rules.getUpgradeCost(rune.l, rune.t));
        // Level 1 reads index 0, and levels past the table use its last entry: with 3 entries,
        // level 5 reads index 2. The gold is already charged, so a failed try still costs it.
        if (!call.Chance(chances[Math.Min(rune.l, chances.Length) - 1]))
        {
            call.Report("rune", "upgrade_failed", 0).uid = uid;
            return;
        }

        // The next main value is asked for before the level rises, so getNextMainOption still sees
        // the old level.
        rune.o[0] = $"{StatOf(rune.o[0])}_{rules.getNextMainOption(rune)}";
        rune.l++;
        // This tests the new level, so the step that reaches maxLevel adds no bonus.
        if (HeroRules.AddsRuneBonus(rune.l) && rune.l < rules.maxLevel)
            AddBonus(call, rune);
        var line = call.Report("rune", "upgrade", 1);
        (line.uid, line.runeInfo) = (uid, rune);
    }

    /// <summary>A new option while there is room for one, and after that more of an extra one.</summary>
    static void AddBonus(Call call, SavedRuneInfo rune)
    {
        if (rune.o.Length < MostOptions)
        {
            // Stats already on the rune, the main one included, are left out, so no stat appears
            // twice.
            var stat = call.Pick([.. call.Config.runes.mainStats.Keys.Except(rune.o.Select(StatOf))]);
            rune.o = [.. rune.o, $"{stat}_{call.DrawExtraValue(stat, rune.t)}"];
            return;
        }
        // The range starts at 1 to spare the main option. The ref writes the sum back into the
        // array: 12 with a draw of 5 becomes 17.
        ref var option = ref rune.o[call.Random.Next(1, rune.o.Length)];
        option =
            $"{StatOf(option)}_{(int)RuneOption.Parse(option)!.Value.Value + call.DrawExtraValue(StatOf(option), rune.t)}";
    }

    static string StatOf(string? option) => option!.Split('_')[0];

    static SavedRuneInfo Stored(Call call, string uid) =>
        call.Player.runes.GetValueOrDefault(uid) ?? throw new Refusal(ErrorKeys.RuneNotOwned);

    static SavedRuneInfo Worn(SavedHeroInfo hero, string uid) =>
        hero.runes?.FirstOrDefault(rune => rune?.uid == uid) ?? throw new Refusal(ErrorKeys.RuneNotOwned);
}
