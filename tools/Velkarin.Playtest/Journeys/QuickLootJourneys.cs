/*
 * Claims mission rewards through the quick-loot popup and compares the stored account with the
 * client's save game afterwards. A journey starts a prepared account on the map, opens the popup
 * with Open and taps Loot; where a chest is shown, EmptyChest clears it before the next step. The
 * cases are keys or energy running out, a level-up that comes before the chest, and an answer that
 * arrives when the popup or the map is gone.
 */
using Velkarin.Game;
using Velkarin.Game.Campaign;
using Velkarin.Game.UI;

namespace Velkarin.Playtest.Journeys;

static class QuickLootJourneys
{
    const string Mission = "history-0-4";

    [Journey("quick-loot")]
    static void LootsUntilTheKeysRunOut(Driver game)
    {
        var map = game.PlayOnMap(Account.MidGame, call => call.Inventory.quickKey = 2);
        var popup = Open(game, Mission);
        // The account starts with two keys, so the loop variable is the number that must remain
        // after a loot: 1, then 0.
        for (int keys = 1; keys >= 0; keys--)
        {
            var before = game.Stored.inventory;
            game.Tap(ControlNames.Loot);
            EmptyChest(game);
            var after = game.Stored.inventory;
            game.Check(after.gold > before.gold);
            game.Equal(keys, after.quickKey);
            game.Equal($"{keys}", popup.keyCount.Text);
            // The save game is compared with the stored account, so a claim that changed only one
            // of them fails here.
            game.Equal(after.energy, App.getSaveGame().getEnergy());
            game.Equal(after.gold, map.mainTopBar!.goldCounter!.value);
        }

        game.Tap(ControlNames.Loot);
        game.WaitForText(App.T("rechargeQuickKeys"));
        // Still two claims: the third tap led to the recharge prompt and sent nothing.
        game.Equal(2, game.Network.Sent("claimLevelReward").Count);
        game.Tap(ControlNames.ModalCancel);
        game.Escape();
        // The mission row has to be reachable again before OpenMission can use it.
        game.WaitUntil(() => game.CanReach(game.MissionRow(Mission).bttPlay.Object));

        // The loots leave the heroes as they were, and the mission fought after them counts its XP once.
        game.OpenMission(Mission);
        game.Fight();
        game.WinByTapping();
        var window = game.CollectVictory();
        game.Shot("victoryAfterLoots");
        game.Check(game.CheckHeroCards(window).Count > 0);
    }

    [Journey("quick-loot")]
    static void NeedsThreeStarsAndTheEnergy(Driver game)
    {
        game.PlayOnMap(Account.MidGame, call => call.Inventory.energy = 0);
        game.Tap(game.MissionRow("history-5-1").bttQuickLoot);
        game.WaitForText(App.T("quickLootRequirement"));

        Open(game, "history-5-0");
        game.Tap(ControlNames.Loot);
        game.WaitForText(App.T("rechargeEnergy"));
        // Neither the missing stars nor the missing energy may lead to a claim.
        game.Equal(0, game.Network.Sent("claimLevelReward").Count);
    }

    [Journey("quick-loot")]
    static void TheChestWaitsForALevelUp(Driver game)
    {
        // One XP short of the next level: if that takes 500, the account starts at 499 and the
        // loot's XP crosses the line.
        game.PlayOnMap(
            Account.PastTutorial,
            call =>
                call.Player.levelInfo.xp = call.Config.playerLeveling.getInfo(call.Player.levelInfo.level, 0).nextXP - 1
        );
        int level = game.Stored.levelInfo.level;
        var popup = Open(game, "history-0-2");
        game.Tap(ControlNames.Loot);
        game.WaitFor<LevelUpCanvas>();
        // The pause gives the chest time to show itself too early; it must stay inactive while the
        // level-up window is open.
        game.Wait(3);
        game.Check(!popup.chestRewards.IsActive);

        game.Tap(ControlNames.LevelUpOk);
        game.WaitGone<LevelUpCanvas>();
        EmptyChest(game);
        game.Equal(level + 1, App.getSaveGame().getPlayerLevel());
        game.Equal(game.Stored.inventory.gold, App.getSaveGame().getGold());
    }

    [Journey("quick-loot")]
    static void LootIsKeptWhenThePopupIsGone(Driver game)
    {
        game.PlayOnMap(Account.MidGame);
        int gold = game.Stored.inventory.gold;
        Open(game, Mission);
        // The delay leaves time to close the popup while the claim is still unanswered.
        game.Network.Break("claimLevelReward", Fault.Delay);
        game.Tap(ControlNames.Loot);
        QuickLootManager.FindAndClose();
        game.WaitUntil(() => App.getSaveGame().getGold() > gold);
        game.Equal(game.Stored.inventory.gold, App.getSaveGame().getGold());
    }

    /// <summary>A claim held back while offline goes out once the player is on another screen, where no chest shows it.</summary>
    [Journey("quick-loot")]
    static void LootAnsweredAfterTheMapIsLeftIsKept(Driver game)
    {
        game.PlayOnMap(Account.MidGame);
        Open(game, Mission);
        game.Network.GoOffline();
        game.Tap(ControlNames.Loot);
        game.AnswerModal("disconnectedError");
        QuickLootManager.FindAndClose();
        game.Escape();
        game.WaitFor(MenuManager.getSceneInstance);
        game.Network.GoOnline();
        // The message is answered a second time after the return online; the claim counts as
        // delivered once it has an answer.
        game.AnswerModal("disconnectedError");
        game.WaitUntil(() => game.Network.Sent("claimLevelReward").Exists(claim => claim.Answer is not null), 20);
        // Other traffic may follow the answer, so the accounts are compared only when both sides
        // are idle.
        game.WaitUntil(() => game.Network.IsQuiet && App.getNetworkManager().IsIdle);
        SavedGames.CheckAgreement(game);
    }

    static QuickLootManager Open(Driver game, string mission)
    {
        game.Tap(game.MissionRow(mission).bttQuickLoot);
        return game.WaitFor<QuickLootManager>();
    }

    static void EmptyChest(Driver game)
    {
        // Holds on to this one chest, so that its own removal ends the tapping.
        var chest = game.WaitFor<Chest3DManager>();
        game.TapThroughRewards(() => !chest.IsAlive());
    }
}
