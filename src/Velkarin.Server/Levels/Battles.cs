/*
 * Carries a battle from entry to reward, with the rules of each level left to its LevelKind. Enter
 * admits the player, charges the price and stores the battle in the account's ledger, which holds
 * one at a time. Continue raises the count on that stored battle and charges gems. Claim takes it
 * out of the ledger, builds a BattleReport from the client's fields and hands it to Settle.
 */
namespace Velkarin.Server;

/// <summary>A battle's way through the server: entered, perhaps continued, and reported once.</summary>
static class Battles
{
    const int MostContinues = 1000;

    public static void Enter(Call call, string level)
    {
        var kind = LevelKind.Of(level) ?? throw new Refusal(Refusal.Invalid);
        var battle = new EnteredBattle
        {
            level = level,
            rivalID = call.OptionalText(ProtocolFields.RivalID),
            arenaMatchID = call.OptionalText(ProtocolFields.ArenaMatchID),
        };
        var (scene, price, currency) = kind.Admit(call, battle);

        // The guided tutorial allows no way to the shop.
        if (currency == "energy" && !call.Player.tutorialStatus.IsGuidedTutorialCompleted())
            price = Math.Min(price, call.Inventory.energy);

        // Too little currency is answered with a -1 line instead of a refusal, and the ledger
        // keeps what it held.
        if (call.Owned(currency) < price)
        {
            call.Report("enterLevel", scene, -1);
            return;
        }

        call.Charge(currency, price);
        call.Account.Ledger.battle = battle;
        call.Report("enterLevel", scene, 1);
        kind.OnEntered(call, battle);
    }

    [ServerEvent(ServerEvents.ClaimLevelReward)]
    static void Claim(Call call)
    {
        if (call.Flag(ProtocolFields.QuickLoot))
        {
            StoryLevels.QuickLoot(call, call.Text(ProtocolFields.Level));
            return;
        }

        // A battle waits for ever for its report to succeed.
        call.MustSucceed = true;
        var level = call.Text(ProtocolFields.Level);
        var kind = LevelKind.Of(level) ?? throw new Refusal(Refusal.Invalid);
        // A kind without entry gets a battle made from the reported level, so the check below
        // passes for it.
        var battle = kind.NeedsEntry ? call.Account.Ledger.battle : new EnteredBattle { level = level };
        call.Require(battle?.level == level);
        // Cleared before settling, so a second report of an entered battle finds none and is
        // refused.
        call.Account.Ledger.battle = null;

        var report = ReadReport(call, battle!);
        kind.Settle(call, report);
        if (report.Won)
            Feature.Each(feature => feature.OnBattleWon(call, report));
    }

    [ServerEvent(ServerEvents.ContinueGame)]
    static void Continue(Call call)
    {
        var battle = call.Account.Ledger.battle ?? throw new Refusal(Refusal.Invalid);
        // The larger of the stored and reported counts goes up by one and multiplies the price: at
        // 10 gems, a second continue of an event level costs 10 * 2 * 2 = 40.
        battle.continues = Math.Max(battle.continues, call.Int(ProtocolFields.Continues, most: MostContinues)) + 1;
        call.Charge(
            "gems",
            call.Config.gameData.revivalCostGems * (LevelKeys.isLevelEvent(battle.level) ? 2 : 1) * battle.continues
        );
    }

    static BattleReport ReadReport(Call call, EnteredBattle battle)
    {
        // Heroes the player does not own are dropped before the team is cut to size. A value of 0
        // marks a fallen hero, which lowers the stars.
        var heroes = (call.OptionalJson<OrderedDictionary<string, int>>(ProtocolFields.HeroList) ?? [])
            .Where(hero => call.Player.heroes.ContainsKey(hero.Key))
            .Take(HeroRules.LargestTeam)
            .ToList();
        return new(
            battle,
            !call.Has(ProtocolFields.Abandon),
            [.. heroes.Select(hero => hero.Key)],
            heroes.Count(hero => hero.Value == 0)
        );
    }
}
