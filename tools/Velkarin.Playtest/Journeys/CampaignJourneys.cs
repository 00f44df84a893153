/*
 * Drives the running game through the campaign as a player would and compares what the screens
 * show with what the server has stored. Each journey prepares an account, taps its way to a
 * mission and reads both sides, the server's through `game.Stored` and the game's through
 * `App.getSaveGame()`. ForgetMissions brings the first journey back to an untouched campaign, and
 * WinAndCompare carries it through one fight at a time. Balances have to be read before the tap
 * that changes them, since the later comparisons are differences from those readings.
 */
using Velkarin.Game;
using Velkarin.Game.Campaign;
using Velkarin.Game.Economy;
using Velkarin.Game.Heroes;
using Velkarin.Server;

namespace Velkarin.Playtest.Journeys;

static class CampaignJourneys
{
    const int AutoPlayLevel = 3;

    [Journey("campaign")]
    static void TheFirstChapterIsPlayedThrough(Driver game)
    {
        game.PlayOnMap(
            Account.PastTutorial,
            call =>
            {
                PreparedAccounts.AddChampions(call);
                ForgetMissions(call);
                // Above its top the energy does not refill, so each fight's price is all that it loses.
                call.Inventory.energy = 99;
            }
        );
        game.OpenMission("history-0-0");
        // WinAndCompare starts from an open team screen and ends on the victory window, and the
        // tap below leads from that window to the next team screen. Missions 0 to 5 have a way
        // forward; mission 6 is the last, so it must offer none and is left by the map button.
        for (int mission = 0; mission < 7; mission++)
        {
            WinAndCompare(game, mission);
            game.Equal(mission < 6, game.CanReach(ControlNames.Forward));
            game.Tap(mission < 6 ? ControlNames.Forward : ControlNames.Map);
        }

        var map = game.WaitForMap();
        game.Check(map.ChapterMapList[1] is { Locked: false, IsNew: true } && map.ChapterMapList[2].Locked);
        game.Shot("next-chapter");

        // Read before the restart, so that the counter on the new map is compared with what the
        // game held earlier, not with a value it has just loaded.
        int gold = App.getSaveGame().getGold();
        map = game.RestartOnMap();
        game.Equal(gold, map.mainTopBar!.goldCounter!.value);
        game.Equal(game.Stored.Chapter("history", 0)!.stars, map.ChapterMapList[0].Stars);
        game.Check(map.ChapterMapList[0].progressMark is { ActiveSelf: false }, "no count on a chapter won");
        // Winning a chapter opens only the first mission of the next one; the second stays locked
        // until that is won.
        game.Check(
            !game.MissionRow("history-1-0").MissionLock.ActiveSelf
                && game.MissionRow("history-1-1").MissionLock.ActiveSelf
        );
    }

    /// <summary>An island's stars are those of its weakest mission, so a chapter under way shows how far it has come.</summary>
    [Journey("campaign")]
    static void AnIslandUnderWayShowsItsMissionsWon(Driver game)
    {
        var map = game.PlayOnMap(Account.PastTutorial);
        // Three of the seven missions are won, so the weakest of the seven still has no star: the
        // island shows 0 stars, and the count is what tells the player of the progress.
        game.Check(map.ChapterMapList[0] is { Stars: 0, progressMark.ActiveSelf: true, progress.Text: "3/7" });
        game.Shot("under-way");
    }

    [Journey("campaign")]
    static void AHoardersWholeRosterSoonStandsInOrderAndInTheScreensState(Driver game)
    {
        game.PlayOnMap(Account.Hoarder);
        var team = game.OpenMission("history-8-0");
        var heroes = App.getSaveGame().getSavedHeroesInfo(excludeMaterials: true).Keys;
        game.FillTeam();
        game.Wait(1);

        // Comparing the joined names covers the number of tiles, their names and their order at
        // once.
        game.Equal(string.Join(" ", heroes), string.Join(" ", team.heroContent.Children.Select(tile => tile.Name)));
        var tiles = team.heroContent.GetAllInChildren<HeroSelectionItem>();
        // With the team full there is no next place to choose for, which the screen expresses as
        // -1.
        game.Equal(-1, team.nextSelection);
        game.Check(
            tiles.TrueForAll(tile => tile.Selected || tile.Disabled),
            "a full team to leave no other hero to pick"
        );
    }

    [Journey("campaign")]
    static void ALossOpensNothingAndCanBeReplayed(Driver game)
    {
        const string mission = "history-6-0";
        game.PlayOnMap(
            Account.PastTutorial,
            call =>
            {
                // The account has not come this far by itself, so the mission has to be unlocked
                // before its row can be read or entered. The indexes 6 and 0 are those in the key
                // history-6-0.
                call.Player.UnlockMission("history", 6, 0);
                call.Player.levelInfo.level = AutoPlayLevel;
            }
        );
        int cost = game.MissionRow(mission).getEnergy(),
            energy = game.Stored.inventory.energy;
        game.EnterMission(mission);
        // The price is taken on entry, so it is compared before the battle is lost; losing must
        // not be what charges it.
        game.Equal(energy - cost, game.Stored.inventory.energy);
        game.LoseBattle();
        game.CollectVictory();
        game.Check(game.Sees(App.T("levelDefeat")) && !game.CanReach(ControlNames.Forward));
        game.Equal(0, game.Stored.Mission("history", 6, 0)!.stars);
        // A lost mission keeps a record with 0 stars, whereas a mission that was never opened has
        // no record at all. Null here therefore shows that the loss unlocked nothing.
        game.Check(game.Stored.Mission("history", 6, 1) is null);

        game.Tap(ControlNames.Replay);
        game.Equal(mission, game.WaitFor(() => HeroSelectionManager.Find(onlyVisible: true)).getLevelKey());
        game.BackToHub();
    }

    [Journey("campaign")]
    static void AnEmptyEnergyBarOffersTheShopAndRefills(Driver game)
    {
        game.PlayOnMap(Account.PastTutorial, call => call.Inventory.energy = 0);
        game.OpenMission("history-0-0");
        game.Fight();
        game.WaitForText(App.T("rechargeEnergy"));
        game.Tap(ControlNames.ModalCancel);
        // The refusal has to come before anything is entered, so the server may hold no battle for
        // this account.
        game.Check(game.StoredAccount.Ledger.battle is null);

        // The hour has to bring back at least the price of this mission, because the same tap on
        // Fight must now lead into a battle. The wait gives the running game time to notice the
        // refill.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Wait(3);
        game.Fight();
        game.AwaitBattle();
    }

    static void ForgetMissions(Call call)
    {
        // Clearing comes first, as it would also wipe the mission unlocked below, and without that
        // one nothing in the chapter could be entered.
        call.Player.campaign["history"].Clear();
        call.Player.UnlockMission("history", 0, 0);
    }

    /// <summary>
    /// Fights one mission from its open team screen and leaves the victory window open for the
    /// caller. It compares the energy at the start of the battle and the gold, stars and heroes
    /// after the rewards.
    /// </summary>
    static void WinAndCompare(Driver game, int mission)
    {
        game.FillTeam();
        var (before, level) = (game.Stored.inventory, game.Stored.levelInfo.level);
        var refillDue = game.Stored.timers["nextEnergy"];
        game.Fight();
        game.AwaitBattle();
        // The game's clock runs on, and energy that fell due meanwhile came first, up to the cap.
        var refilled = (game.Stored.timers["nextEnergy"] - refillDue) / App.getSaveGame().getEnergyReload();
        // The inner Min stops refills at the cap, and the outer Max keeps energy that already
        // stood above it. With a cap of 50, 40 and 3 refills give 43, 49 and 3 give 50, and 99
        // stays 99.
        var held = Math.Max(before.energy, Math.Min(before.maxEnergy, before.energy + refilled));
        game.Equal(
            held - App.getChapterList().getMissionInfo($"history-0-{mission}")!.energy,
            game.Stored.inventory.energy
        );
        game.WinByTapping();

        var window = game.WaitFor(VictoryWindow.isOpen);
        int goldShown = 0;
        // The callback runs again and again while the rewards are tapped through, so it can meet
        // the same tooltip more than once. Add returns false for one already seen, which keeps its
        // gold from being counted twice.
        HashSet<TooltipReward> read = [];
        game.TapThroughRewards(() =>
        {
            if (
                TooltipReward.Find()?.Get<TooltipReward>() is { data: { sub: "gold" } gold } tooltip
                && read.Add(tooltip)
            )
            {
                game.Check(game.Sees(Util.getLocalNumber(gold.quantity)));
                goldShown += gold.quantity;
                // Gold beyond the mission's listed reward is loot, and the tooltip must then name
                // both parts. With 500 listed and 620 shown the text has to say 500 and 120; with
                // no loot there is no split to compare.
                var listed = App.getChapterList().getMissionInfo($"history-0-{mission}")!.rewards![0].quantity;
                if (gold.quantity > listed)
                    game.Equal(
                        App.T("goldMissionAndLoot")
                            .Replace("{mission}", Util.getLocalNumber(listed))
                            .Replace("{loot}", Util.getLocalNumber(gold.quantity - listed)),
                        tooltip.body.Text
                    );
            }
            return window.buttons.IsActive;
        });

        var stored = game.Stored;
        var stars = window.victoryArea;
        game.Equal(
            stored.Mission("history", 0, mission)!.stars,
            new[] { stars.star1, stars.star2, stars.star3 }.Count(star => star!.Object.ActiveSelf)
        );
        // Gold for a new level is not among the tooltips, so it is added from the levels gained:
        // going from 4 to 5 adds the amount once, and staying at 4 adds nothing.
        int levelUpGold = (stored.levelInfo.level - level) * App.getGameConfigData().playerLeveling.gold;
        game.Equal(stored.inventory.gold - before.gold, goldShown + levelUpGold);
        game.Equal(stored.inventory.gold, App.getSaveGame().getGold());
        game.Equal(stored.heroes.Count, App.getSaveGame().getHeroesCount());
        game.Check(game.CheckHeroCards(window).Count >= 2);
    }
}
