/*
 * Moves the game's clock on and watches what a new day brings: energy, the daily reward, quests
 * and the beginner's gift. Some waits let the running game notice the change by itself, others
 * restart it first, as for a player who comes back the next day. Double taps try to claim the same
 * thing twice, and the server's balances and requests show that it counted once.
 */
using Velkarin.Game.Economy;
using Velkarin.Game.Tutorial;

namespace Velkarin.Playtest.Journeys;

static class DailyJourneys
{
    const string Patrol = "q0_mission_5";
    const string Spending = "q0_consume_energy_40";

    [Journey("daily")]
    static void EnergyRefillsAndEachDayIsClaimedOnce(Driver game)
    {
        game.PlayOnHub(Account.MidGame, call => call.Inventory.energy = 0);
        game.Clock.Advance(TimeSpan.FromMinutes(31));
        // Ten energy in 31 minutes fits one every three minutes, with a minute to spare before the
        // eleventh.
        game.WaitUntil(() => App.getSaveGame().getEnergy() == 10);

        var gold = game.Stored.inventory.gold;
        game.Tap(ControlNames.Daily);
        var today = game.WaitFor<DailyRewardManager>().mDailyRewardDictionary[0];
        // The second tap comes before the claim has settled; only one request may be sent and the
        // 4000 gold paid once.
        game.DoubleTap(today.button.Object);
        game.WaitForText(Util.getLocalNumber(gold + 4000));
        game.Check(today.claimedObject.ActiveSelf);
        game.Equal(1, game.Network.Sent("claimDailyReward").Count());

        // Two days go by without a claim, each with a restart, so two rewards are open at once.
        // Claiming all must mark both as taken and leave the fourth day at 0.
        for (var day = 0; day < 2; day++)
        {
            game.Clock.Advance(TimeSpan.FromDays(1));
            game.Restart();
        }
        var cubes = game.Stored.inventory.cubes["XBasic"];
        game.Tap(ControlNames.ClaimAll);
        game.WaitUntil(() => App.getSaveGame().getCubes("XBasic") == cubes + 3);
        game.Check(game.Stored.dailyRewards.status is [2, 2, 2, 0, ..]);
        // The two later days pay in cubes, so the gold still stands where the first day left it.
        game.Equal(gold + 4000, game.Stored.inventory.gold);
    }

    [Journey("daily")]
    static void DailiesCountPayAndReset(Driver game)
    {
        var quests = game.PlayOnQuietHub(Account.MidGame).QuestManager;
        var gold = game.Stored.inventory.gold;
        // Ten of the 40 energy that the spending quest asks for, which is the 25 percent compared
        // further down.
        App.getQuests().OnEvent("consume", "energy", 10);
        App.getQuests().OnEvent("mission", null, 25);
        var alert = game.WaitFor<QuestAlert>();
        game.WaitUntil(() => alert.currentQuest?.uid == "q2_mission_25");
        game.WaitGone<QuestAlert>();

        var energy = game.Stored.inventory.energy;
        game.Tap(ControlNames.Quest);
        // Holds back the answer so that the second tap falls while the claim is still open; the
        // energy may rise by 15 only once.
        game.Network.Break("claimQuest", Fault.Delay);
        game.DoubleTap(quests.mQuestDictionary[Patrol].button.Object);
        game.WaitUntil(() => !quests.mQuestDictionary[Patrol].Object.ActiveSelf);
        game.Equal(energy + 15, game.Stored.inventory.energy);
        game.Equal(25, App.getQuests().GetProgressPercentage(Spending));

        game.Tap(ControlNames.AchievementsTab);
        game.Tap(quests.mQuestDictionary["q1_mission_history-0_1"].button);
        game.WaitForText(Util.getLocalNumber(gold + 3000));

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart();
        quests = game.BackToHub().QuestManager;
        game.Tap(ControlNames.Quest);
        // The new day starts the daily quest over, while the claimed achievement has to stay
        // claimed.
        game.Check(
            quests.mQuestDictionary[Patrol].InProgress() && quests.mQuestDictionary["q1_mission_history-0_1"].Claimed()
        );
        game.Equal(0, App.getQuests().GetProgressPercentage(Spending));
        // The quest is unfinished again, so its button leads to the shop, where energy can be
        // spent on nothing yet claimed.
        game.Tap(quests.mQuestDictionary[Spending].button);
        game.WaitFor<ShopManager>();
    }

    [Journey("daily")]
    static void AFinishedDayCountsDownToNewQuests(Driver game)
    {
        game.PlayOnHub(
            Account.MidGame,
            call =>
            {
                // With the reset due only at the next midnight, the finished quests still belong
                // to today and are not replaced on loading.
                call.Player.quests.dailyTS = call.NextMidnight;
                call.Catalogue.Quests.daily!.ForEach(quest => call.Player.quests.daily[quest.uid] = 1);
            }
        );
        game.Tap(ControlNames.Quest);
        game.WaitForText(App.T("questsResetIn"));
        // There is no restart here: the quests of the new day have to appear in the window that is
        // already open.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.WaitForText(App.getQuests().GetQuest(Spending)!.getTitle());
    }

    [Journey("daily")]
    static void TheBeginnersGiftIsClaimedAndThenWaits(Driver game)
    {
        // No panel of the guided road belongs to the menu at this step, so nothing gates the button.
        game.Play(Account.PastTutorial, call => call.Player.tutorialStatus.main = MainSteps.ThirdMissionConfirm - 1);
        var gold = game.Stored.inventory.gold;
        game.WaitUntil(() => game.WaitFor<BeginnerRewards>().activeParticle.ActiveSelf);
        game.Tap(ControlNames.Gift);
        game.WaitForText(App.T("mysteryCardOpen"));
        game.Equal(gold + 1000, game.Stored.inventory.gold);
        game.Tap(ControlNames.Gift);
        // The next gift is not due yet, so the second tap only shows what it will be and claims
        // nothing.
        game.Equal("energy", game.WaitFor<TooltipReward>().data?.sub);
    }
}
