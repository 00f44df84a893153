/*
 * Fights campaign, boss and event battles through the Driver and checks how each ends, both on
 * screen and in the claimLevelReward request that reports it. A journey prepares an account,
 * marches to a level, and then wins, loses or leaves. OnlyReport afterwards reads the one report
 * that was sent, and Survivors reads the heroes' fates out of it. The two journeys about
 * resurrection share LoseAnEventLevel, which stops at the point where the player has to decide.
 */
using System.Text.Json.Nodes;
using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Game.Battle;
using Velkarin.Game.Economy;
using Velkarin.Game.UI;

namespace Velkarin.Playtest.Journeys;

static class BattleJourneys
{
    const string ThreeWaves = "history-0-4";

    [Journey("battle")]
    static void WinsThreeWavesByTapping(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        var battle = game.MarchTo(ThreeWaves);
        var gold = game.Stored.inventory.gold;
        game.WinByTapping();
        game.CollectVictory();
        game.Shot("won");

        // mBattleID counts from 0, so 2 is the last of the three waves.
        game.Equal((2, 3), (battle.mBattleID, battle.GetBattleSpawnsCount()));
        var report = OnlyReport(game, "resume", "info", "level", "tutorial", "drops", "heroList", "completed");
        game.Equal(
            (ThreeWaves, "[]", 100),
            ((string)report["level"]!, (string)report["info"]!, (int)report["completed"]!)
        );
        // The figure after "RS|" must not be 0, which shows that damage was recorded during the
        // fight.
        game.Check(
            ((string)report["resume"]!).StartsWith("RS|") && !((string)report["resume"]!).StartsWith("RS|0|"),
            "the hardest hit in the resume"
        );
        game.Check(Survivors(report).All(alive => alive == 1));
        game.Check(game.Stored.inventory.gold > gold);
    }

    [Journey("battle")]
    static void WinsOnAutoPlayAtTripleSpeedAndRemembersBoth(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        game.MarchTo("history-0-6");
        game.WinOnAutoPlay();
        game.Equal(100, (int)OnlyReport(game)["completed"]!);

        game.CollectVictory();
        game.Tap(ControlNames.Home);
        game.WaitFor<MenuManager>();
        var next = game.MarchTo(ThreeWaves);
        // Nothing was tapped in this second battle, so autoplay and the triple speed must have
        // been carried over from the first.
        game.Check(next.isAutoPlaying() && game.Sees("x3"));
        game.Equal(3, Time.Scale);
    }

    [Journey("battle")]
    static void Loses(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        // A single hero is sent to a later level so that the battle is lost.
        game.MarchTo("history-5-1", loneHero: "catdude.green");
        game.LoseBattle();
        game.Shot("lost");
        var report = OnlyReport(game, "level", "tutorial", "drops", "heroList", "completed", "abandon");
        // A defeat is not an abandoned battle, so both figures are 0. Single also checks that just
        // one hero is listed.
        game.Equal((0, 0, 0), ((int)report["abandon"]!, (int)report["completed"]!, Survivors(report).Single()));
    }

    [Journey("battle")]
    static void PausesAndLeavesThroughTheOptions(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        game.MarchTo(ThreeWaves);
        game.AwaitOrders();
        game.Escape();
        game.Equal(0, Time.Scale);
        game.Tap(ControlNames.BattleSound);
        game.Tap(ControlNames.ExitBattle);
        game.Tap(ControlNames.ModalCancel);
        game.Tap(ControlNames.ResumeBattle);
        // Cancelling the question about leaving returns to the options, and resuming sets time
        // running again. The sound switched off there has to stay off.
        game.Equal((1f, false), (Time.Scale, App.getSettings().SFXEnabled));

        game.LeaveBattle();
        var report = OnlyReport(game);
        // Leaving sets abandon to 1 and counts no hero as a survivor, though none need have
        // fallen.
        game.Equal((1, 0), ((int)report["abandon"]!, Survivors(report).Sum()));
    }

    [Journey("battle")]
    static void AutoPlayIsLockedForABeginner(Driver game)
    {
        game.PlayOnHub(Account.PastTutorial, call => call.Player.levelInfo.level = 2);
        var battle = game.MarchTo("history-0-3");
        game.AwaitOrders();
        game.Check(battle.nodeCanvas.autoPlayButton?.lockMark is { IsActive: true }, "a lock on the button");
        game.Tap(ControlNames.AutoPlay);
        game.WaitForText(App.T("lockedFastForward"));
        game.Shot("locked");
        // The tap on the locked button may only bring the message and must not start autoplay.
        game.Check(!battle.isAutoPlaying());
    }

    [Journey("battle-bosses")]
    static void TheKrakenFightsAlone(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        var battle = game.MarchTo("history-4-6");
        game.AwaitOrders();
        game.Shot("kraken");
        // The list pattern matches only if there is exactly one enemy, so a companion of the boss
        // would fail the check.
        game.Check(battle.iEnemies is [{ } boss] && boss.IsBoss() && game.Sees("Hoardmaw"));
        game.WinOnAutoPlay();
        game.Equal(0, battle.mLevelSetup.killsCount);
    }

    [Journey("battle-bosses")]
    static void TheTitanSummonsMinions(Driver game)
    {
        // Seven chapters of seven missions and six of the next make 55 wins. Keys count from 0, so
        // history-7-6 is the mission that follows.
        game.PlayOnHub(Account.MidGame, call => PreparedAccounts.Win(call, "history", missions: 7 * 7 + 6));
        var battle = game.MarchTo("history-7-6");
        // The boss and two minions make three enemies. AwaitOrders runs before the count is looked
        // at, and a null from it ends the loop, in which case the check below fails.
        while (game.AwaitOrders() is { } hero && battle.iEnemies.Count < 3)
            game.Cast(hero, AttackEnum.Skill_0);
        game.Shot("minions");
        game.Check(
            battle.iEnemies is [{ } boss, { isMinion: true, index: 0 } first, { isMinion: true, index: 1 }]
                && first.heroClassKey == $"robot.{boss.stats.sustance}"
        );
        game.PlayOnAutoPlay();
        // No attributes are named, so this asks for a single report and accepts a win or a defeat.
        OnlyReport(game);
    }

    [Journey("battle-bosses")]
    static void AResurrectionIsBoughtAndTheNextDeclined(Driver game)
    {
        var battle = LoseAnEventLevel(game, gems: 100);
        // The first revival costs twice the configured price and the next offer twice that again:
        // a configured 10 would give 20 and then 40.
        var price = App.getGameConfigData().gameData.revivalCostGems * 2;
        game.Tap(ControlNames.Revive);
        game.WaitUntil(() => battle.mStatus == BattleManager.LevelStatus.INBATTLE);
        game.Check(battle.iHeroes[0] is { } hero && hero.stats.HP == hero.stats.maxHP);
        game.Equal(100 - price, game.Stored.inventory.gems);

        game.PlayOnAutoPlay().Shot("second offer");
        game.Equal($"{price * 2}", game.WaitFor<ResurrectionDialog>().gemsText.Text);
        game.Tap(ControlNames.GiveUp);
        game.WaitUntil(battle.isVictoryScreenOpen);
        // Declining the offer ends in a defeat, which must not be reported as leaving.
        game.Equal(0, (int)OnlyReport(game)["abandon"]!);
    }

    [Journey("battle-bosses")]
    static void WithoutGemsTheOfferOutlastsTheShopAndEndsInADefeat(Driver game)
    {
        var battle = LoseAnEventLevel(game, gems: 1);
        game.Tap(ControlNames.Revive);
        game.WaitForText(App.T("rechargeGems"));
        game.Tap(ControlNames.ModalOk);
        game.WaitFor<ShopManager>();
        game.Shot("shop", settle: 1);
        game.Escape();
        game.WaitFor<ResurrectionDialog>();
        // Closing the shop has to lead back to the offer with the battle undecided and an enemy
        // still in place.
        game.Check(!battle.isVictoryScreenOpen() && battle.iEnemies.Exists(enemy => enemy is { IsRunning: true }));

        game.Tap(ControlNames.Revive);
        game.WaitForText(App.T("rechargeGems"));
        game.Tap(ControlNames.ModalCancel);
        game.WaitUntil(battle.isVictoryScreenOpen);
        OnlyReport(game);
    }

    /// <summary>
    /// Loses with a lone hero and returns while the offer of a revival is pending. That no report
    /// was sent yet proves the battle is still open, so the caller decides how it ends.
    /// </summary>
    static BattleManager LoseAnEventLevel(Driver game, int gems)
    {
        game.PlayOnHub(Account.MidGame, call => call.Inventory.gems = gems);
        var battle = game.MarchToTrial(loneHero: "catdude.green");
        game.PlayOnAutoPlay();
        game.Equal(0, game.Network.Sent("claimLevelReward").Count);
        return battle;
    }

    /// <summary>The attributes of the battle's one report, which must begin with the given ones.</summary>
    static JsonObject OnlyReport(Driver game, params string[] attributes)
    {
        // The pause gives a mistaken second report time to be sent before they are counted.
        game.Wait(3);
        var reports = game.Network.Sent("claimLevelReward");
        game.Equal(1, reports.Count);
        var report = JsonNode.Parse(((EventRequest)reports[0].Request).Attributes)!.AsObject();
        // Only as many keys as were given are compared, and in order, so further attributes may
        // follow. With none given both sides are empty and the check passes.
        game.Equal(
            string.Join(' ', attributes),
            string.Join(' ', report.Select(entry => entry.Key).Take(attributes.Length))
        );
        return report;
    }

    /// <summary>
    /// The heroList is JSON held as text inside the JSON report, so it is parsed a second time.
    /// {"a":1,"b":0} yields 1 and 0.
    /// </summary>
    static IEnumerable<int> Survivors(JsonObject report) =>
        JsonNode.Parse((string)report["heroList"]!)!.AsObject().Select(hero => (int)hero.Value!);
}
