/*
 * Plays the arena as a player would: a Driver taps named controls, moves the game's clock and
 * reads both the screen and the stored account. A journey first puts the account into the state it
 * needs, mostly in a callback that edits it, then acts and compares what is shown with what is
 * stored. The steps of a journey build on one another, so amounts are read before the tap that
 * changes them, and a wait stands where an outcome takes time. Local functions hold the sequences
 * that a journey repeats with other numbers.
 */
using Velkarin.Game;
using Velkarin.Game.Arena;
using Velkarin.Game.Battle;
using Velkarin.Game.Economy;
using Velkarin.Server;

namespace Velkarin.Playtest.Journeys;

static class ArenaJourneys
{
    [Journey("arena")]
    static void ANewcomerSetsDefendersAndMatchesAreWonAndLost(Driver game)
    {
        // The team is emptied because the message awaited below comes up only for a player without
        // defenders.
        game.PlayOnHub(Account.MidGame, call => call.Player.defenders = []);
        game.Tap(ControlNames.Arena);
        game.WaitForText(App.T("noDefenders"));
        game.Tap(ControlNames.ModalOk);
        game.Tap(ControlNames.HeroTile("valkiria.light"));
        game.Tap(ControlNames.SaveDefenders);
        game.Tap(ControlNames.ModalOk);
        var arena = game.WaitForArena();
        // Serializing both sides compares the teams by content and order, not by reference.
        game.Equal(Util.JSON_Serialize(arena.defenders), Util.JSON_Serialize(game.Stored.defenders));

        game.Tap(ControlNames.Battle);
        game.WaitUntil(() => game.CanReach(ControlNames.Play));
        game.Check(!game.CanReach(ControlNames.Refresh), "the first opponent to be the only choice");
        game.Tap(ControlNames.Play);
        Match(win: true);

        game.Tap(ControlNames.Battle);
        // Eleven minutes on, a search must cost nothing. The next one follows with no time passed
        // and must cost 5 gems.
        Refresh(price: 0, after: TimeSpan.FromMinutes(11));
        Refresh(price: 5, after: TimeSpan.Zero);
        game.Tap(ControlNames.Play);
        Match(win: false);
        game.Equal(2, game.Stored.inventory.arenaTickets);

        // Two tickets are left after the two matches, and half an hour has to bring the panel to
        // 3.
        game.Clock.Advance(TimeSpan.FromMinutes(30));
        game.WaitUntil(() => App.getRunner()!.mainTopBar!.arenaTicketPanel!.currentTicketsText.Text == "3");

        game.Tap(ControlNames.Ranking);
        // SingleOrDefault gives null while the row is missing, so the wait can go on, but it
        // throws if two rows claim to be the player's.
        var mine = game.WaitFor(() =>
            ArenaManager
                .getInstance()!
                .rankingManager.Object.GetAllInChildren<RankingItemScript>()
                .SingleOrDefault(row => row.isMyScore)
        );
        game.Equal(Util.getLocalNumber(game.Career().score), mine.mmr.Text);
        // The list must have scrolled to the player's row: its position has to lie between .15 and
        // .65 of the screen's height, so between 150 and 650 on a screen 1000 high.
        game.WaitUntil(() => Math.Abs(mine.Object.Position.Y / Screen.Height - .4) < .25);

        void Refresh(int price, TimeSpan after)
        {
            game.WaitUntil(() => game.CanReach(ControlNames.Refresh));
            game.Clock.Advance(after);
            game.Wait(2);
            // Both values must be read before the tap. The changed rival shows that the search was
            // answered, and only then can the gems be compared.
            var (gems, rival) = (game.Stored.inventory.gems, game.Career().offeredRival);
            game.Tap(ControlNames.Refresh);
            game.WaitUntil(() => ArenaManager.getInstance()!.matchupManager.enemyID != rival);
            game.Equal(gems - price, App.getSaveGame().getGems());
        }

        // Plays the match that is already open and ends back in the arena, so the caller can go
        // straight on to the next tap.
        void Match(bool win)
        {
            var (before, score) = (game.Stored.inventory, game.Career().score);
            var cards = game.PlayMatch(win).onlineRuntimeList;
            game.Check(
                cards.TrueForAll(row => !string.IsNullOrEmpty(row.onlinePlayerID)),
                "the cards to await avatars"
            );
            var card = cards[0];
            var after = game.Stored.inventory;
            // A win must raise the score. After a loss it may be lower or unchanged, but not
            // higher.
            game.Equal(win, game.Career().score > score);
            // The format gives gold and score their sign and shows a bare 0 for no change, while
            // honor has a fixed plus. Gains of 120 gold and 4 honor with 15 points lost read "
            // +120  -15  +4".
            game.Equal(
                $"  {after.gold - before.gold:+#;-#;0}  {game.Career().score - score:+#;-#;0}  +{after.honor - before.honor}",
                card.GoldText!.Text + card.ScoreText!.Text + card.HonorText!.Text
            );
            var bar = game.BackToArena().mainTopBar!;
            game.Equal((after.arenaTickets, after.gold), (bar.arenaTicketPanel!.value, bar.goldCounter!.value));
        }
    }

    /// <summary>A paid search that the backend refuses late lands in the match, which is not the search's to answer.</summary>
    [Journey("arena")]
    static void ASearchRefusedDuringTheMatchLeavesTheMatchAlone(Driver game)
    {
        // Without gems a search that has a price is bound to be refused.
        game.PlayInArena(call => call.Inventory.gems = 0);
        // The first rival is set, and only the next ones can be searched for.
        game.Challenge();
        game.PlayMatch(win: true);
        game.BackToArena();
        game.Tap(ControlNames.Battle);
        var searches = game.Network.Sent("ArenaManager").Count;
        game.Tap(ControlNames.Refresh);
        // The higher count shows that this search was sent, and the quiet network that it is over.
        // Both must hold before the delay is set, or it could catch this search instead of the
        // next.
        game.WaitUntil(() => game.Network.Sent("ArenaManager").Count > searches && game.Network.IsQuiet);
        // The delay has to be in place before the second search, so that its answer is still on
        // the way when Play is tapped.
        game.Network.Break("ArenaManager", Fault.Delay);
        game.Tap(ControlNames.Refresh);
        game.Tap(ControlNames.Play);
        game.Fight();
        game.AwaitBattle();
        // The late answer must have arrived by now, otherwise the check for a missing offer would
        // pass merely because nothing had come yet.
        game.WaitUntil(() => game.Network.IsQuiet);
        // Makes sure that a search really was refused for want of gems. Comparing with true also
        // copes with requests whose Answer is null.
        game.Check(game.Network.Sent("ArenaManager").Exists(search => search.Answer?.Contains("noEnoughGems") == true));
        game.Check(!App.isActiveModal() && ShopManager.Find() is null, "the match to go on without an offer of gems");
        // The rival found by the searches is drawn from the rating that the first win raised, and may be the stronger.
        game.PlayOnAutoPlay();
        var battle = BattleManager.getSceneInstance()!;
        game.Check(battle.isVictoryScreenOpen(), "the match to come to its result");
        game.CollectVictory();
    }

    [Journey("arena")]
    static void ARefusedTeamIsNotKeptAndLeavingRestoresTheSavedOne(Driver game)
    {
        var arena = game.PlayInArena(call => call.Player.defenders.Add(call.Player.heroes.Keys.First()));
        var saved = game.Stored.defenders;
        game.Tap(ControlNames.Defenders);
        game.WaitUntil(() => arena.mHeroModelDictionary.Count == 4);
        game.Wait(2);
        // Tapping the model of the second defender frees its place, and the hero tapped next must
        // land in that same place, index 1.
        game.Tap(arena.mHeroModelDictionary[saved[1]]);
        game.Tap(ControlNames.HeroTile("raydude.dark"));
        game.Equal("raydude.dark", arena.mHeroSelectionDictionary[arena.defenders[1]!].key);

        // The refusal must be set up before the save is tapped, since it stands in for the
        // backend's reply.
        game.Network.Answer("ArenaManager", """{"scriptData":{"result":{"errorKey":"heroNotOwned"}}}""");
        game.Tap(ControlNames.SaveDefenders);
        game.Tap(ControlNames.ModalOk);
        // After the refusal the choice is still open and unsaved, and the save game still holds
        // the old team.
        game.Check(
            arena is { isDirty: true, uiHeroes.IsActive: true } && App.getSaveGame().GetDefenders().SequenceEqual(saved)
        );

        game.Escape();
        game.Wait(2);
        // The actors' object names are matched with the saved keys, place by place. Single throws
        // if a spot is empty or holds two actors, so a model left over from the refused team is
        // noticed as well.
        game.Check(
            arena
                .heroSpots.Select(spot => spot.GetAllInChildren<ActorScript>().Single().Object.Name)
                .SequenceEqual(saved.Take(4))
        );
    }

    [Journey("arena")]
    static void AFullSafeIsEmptiedCountsAgainAndIsUpgraded(Driver game)
    {
        // A last collection at time 0 lies so far back that the safe is filled to its limit of
        // 4,000.
        var safe = game.PlayInArena(call => ArenaCareer.Of(call).safe!.lastCollectTS = 0).safeManager;
        var before = game.Stored.inventory;
        game.Tap(ControlNames.Safe);
        game.WaitForText("4,000/4,000");
        game.Wait(2);
        game.Tap(ControlNames.Collect);
        game.WaitUntil(() => App.getSaveGame().getGold() == before.gold + 4000);
        // Collecting again at once finds nothing, which must bring a message and not a second
        // payment.
        game.Tap(ControlNames.Collect);
        game.WaitForText(App.T("noGoldSafe"));
        game.Tap(ControlNames.ModalOk);
        game.Clock.Advance(TimeSpan.FromMinutes(6));
        // Six minutes must yield at least 20 gold, which is a rate of 200 an hour.
        game.WaitUntil(() => safe.CurrentGold >= 20, 2);
        game.Tap(ControlNames.UpgradeSafe);
        game.WaitUntil(() => safe is { MaxGold: 5500, CurrentProduction: 250 });
        // The honor was read before the first tap, so the 50 are the price of the upgrade and
        // collecting must have left honor alone.
        game.Equal(before.honor - 50, game.Stored.inventory.honor);
    }

    [Journey("arena")]
    static void AnAttackInTheLogIsAvengedOnce(Driver game)
    {
        game.PlayInArena(call =>
        {
            call.Player.defenders = [call.Player.heroes.Keys.First()];
            // The raid is made due now, and Of is then called again with its result dropped,
            // purely for its effect. That second call therefore has to come after this line.
            ArenaCareer.Of(call).nextRaidTS = call.Now;
            ArenaCareer.Of(call);
            PreparedAccounts.AddChampions(call);
        });
        OpenRevenge();
        game.PlayMatch(win: true);
        game.BackToArena();
        OpenRevenge();
        game.WaitForText(App.T("revengeAlready"));
        game.Check(game.Sees(App.T("revengeSuccessful")));

        // Expects the arena to be open. The first time the last tap leads into a match, the second
        // time only to the message that the attack is already avenged.
        void OpenRevenge()
        {
            game.Tap(ControlNames.Log);
            game.Tap(ControlNames.ArenaDefenses);
            game.Tap(ControlNames.Revenge);
        }
    }

    [Journey("arena")]
    static void ABoughtArtefactStrengthensHeroesInBattle(Driver game)
    {
        game.PlayInArena();
        var plain = HealthInBattle();
        game.Tap(ControlNames.Artefacts);
        game.Tap(ControlNames.BuyArtefact);
        game.WaitForText(App.T("artefactHeader_balsamo") + " I");
        game.Escape();
        game.WaitForArena();
        // Rounding to two places asks for a gain of about 2 percent: 10,000 health before the
        // purchase must become roughly 10,200.
        game.Equal(1.02, Math.Round(HealthInBattle() / plain, 2));

        float HealthInBattle()
        {
            game.Challenge();
            game.Fight();
            var battle = game.AwaitBattle();
            game.AwaitOrders();
            // Adds up the maximum health and not the current one, so blows already taken do not
            // distort the ratio.
            var health = battle
                .getActiveInstances(true)
                .Where(actor => actor.teamID == TeamEnum.heroes)
                .Sum(hero => hero.stats.maxHP);
            game.LeaveBattle();
            game.CollectVictory();
            game.BackToArena();
            return health;
        }
    }

    [Journey("arena")]
    static void TheArtefactsOpenOnceForADoubleTap(Driver game)
    {
        game.PlayInArena();
        game.DoubleTap(Driver.Named(ControlNames.Artefacts).First());
        game.WaitUntil(() => ArtefactsShown() > 0 && !App.loadingScene);
        // The first copy is already there. The extra second gives a second one time to appear
        // before they are counted.
        game.Wait(1);
        game.Equal(1, ArtefactsShown());
        game.Escape();
        game.WaitForArena();
        game.BackToHub();
        game.Equal(0, ArtefactsShown());

        static int ArtefactsShown() => SceneObject.FindComponents<ArtefactsManager>().Count;
    }

    [Journey("season")]
    static void ATitleAPromotionAndADemotionAreAnnounced(Driver game)
    {
        game.PlayInArena();
        // The three calls depend on their order, as each starts in the division that the one
        // before left. At 18 points even a lost last game promotes from 2 to 1, and at 3 points it
        // leads back down to 2.
        LastGame(score: 18, win: true, "seasonChampion", ControlNames.RankContinue, division: 2);
        LastGame(score: 18, win: false, "seasonNewRank", ControlNames.RankContinue, division: 1);
        LastGame(score: 3, win: false, "seasonDemoted", ControlNames.ModalOk, division: 2);

        void LastGame(int score, bool win, string message, string button, int division)
        {
            game.Edit(call =>
            {
                // With nine matches on record the next one is the last of the division, so a
                // single match settles the outcome.
                var league = ArenaCareer.Of(call).league;
                (league.divisionMatchesPlayed, league.divisionScore) = (9, score);
            });
            game.Challenge();
            game.PlayMatch(win);
            var arena = game.BackToArena();
            game.WaitForText(App.T(message));
            game.Shot(message);
            game.Tap(button);
            game.Equal(Util.getDivisionBadge(division), arena.seasonPanel.RankBadge.Sprite);
        }
    }

    [Journey("season")]
    static void ASeasonThatEndsWhileAwayPaysItsChestOnce(Driver game)
    {
        game.PlayInArena(call =>
        {
            var career = ArenaCareer.Of(call);
            (career.league.divisionID, career.league.seasonBadges![2], career.playedThisSeason) = (1, 1, true);
        });
        game.Quit();
        game.Clock.Advance(TimeSpan.FromDays(8));
        // The second launch shows that the season is settled once: the chests stay at 2 and are
        // not paid again.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Restart();
            game.BackToHub();
            game.Equal(Util.getDivisionBadge(2), game.OpenArena().seasonPanel.RankBadge.Sprite);
            game.Equal(2, SeasonPanel.status!.seasonCount);
            // Single throws if the inbox has no chest entry or two of them, so a repeated payment
            // fails either as a second entry or as a larger quantity.
            game.Equal(2, game.StoredAccount.Inbox.Single(entry => entry.key == "chest").quantity);
        }
    }
}
