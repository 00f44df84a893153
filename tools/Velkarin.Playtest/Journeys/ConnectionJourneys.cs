/*
 * Breaks the connection at chosen moments and makes sure that the game recovers without paying,
 * charging or losing anything twice. Faults are planned on the network by event name before the
 * tap that sends the request. The inbox journeys run inside WithGifts, which posts the gifts,
 * hands over to the journey and afterwards compares the balances of server and game; Claim and
 * Retry do the tapping in between. The others enter a battle or the start screen and end the
 * session or lose an answer on the way.
 */
using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Game.Campaign;
using Velkarin.Game.Social;
using Velkarin.Game.UI;
using Velkarin.Playtest.Journeys;
using Velkarin.Server;

namespace Velkarin.Playtest.Journeys;

// Most requests here claim a gift from the inbox, where a quick hand can put two in flight before the spinner comes.
static class ConnectionJourneys
{
    const string Name = "bad-connection";
    const string ClaimEvent = "claimInbox";
    const int GiftSize = 70;

    [Journey(Name)]
    static void SlowAnswerShowsTheSpinner(Driver game) =>
        WithGifts(
            game,
            ["gems"],
            () =>
            {
                // The delayed answer still arrives by itself, so nothing is retried here;
                // WithGifts waits for it after this block.
                Claim(game, "gems", Fault.Delay);
                game.Shot("spinner", settle: 1);
                game.Check(App.getNetworkManager().spinner.IsActive);
                // While the spinner shows, no control may be reachable, or a second tap could send
                // another request.
                game.Equal(0, game.ControlsInReach().Count);
            }
        );

    [Journey(Name)]
    static void LostRequestAndLostAnswerAreRetried(Driver game) =>
        WithGifts(
            game,
            ["gems"],
            () =>
            {
                Claim(game, "gems", Fault.DropRequest);
                // Planned before the first retry, which is the request it has to hit. The claim
                // goes out three times: the request is lost, then the answer, then it gets
                // through. The gems may still rise by only 70.
                game.Network.Break(ClaimEvent, Fault.DropAnswer);
                Retry(game);
                Retry(game);
            }
        );

    [Journey(Name)]
    static void TheFailedOneOfTwoIsRetriedAndUndoesNothing(Driver game) =>
        WithGifts(
            game,
            ["gems", "gold"],
            () =>
            {
                Claim(game, "gems", Fault.DropAnswer);
                Claim(game, "gold");
                // The journey is only worth something if the gems claim is still unanswered when
                // the gold claim goes out, so this makes sure of the overlap first.
                game.Check(game.Network.Sent(ClaimEvent) is [{ Answer: null }, _], "two requests in flight");
                Retry(game);
                // Gems, gold and gems again make three; a fourth would mean that the retry also
                // repeated the gold claim, which had not failed.
                game.Equal(3, game.Network.Sent(ClaimEvent).Count);
            }
        );

    [Journey(Name)]
    static void AnotherAnswerLeavesTheRetryDialogInCharge(Driver game) =>
        WithGifts(
            game,
            ["gems", "gold"],
            () =>
            {
                Claim(game, "gems", Fault.Delay);
                // The gems claim has already taken the delay, so this failure falls to the gold
                // claim.
                game.Network.Answer(ClaimEvent, BackendAnswer.Failure("server", "ERROR"));
                Claim(game, "gold");
                // The late answer to the gems claim has to be in before the dialog is examined,
                // because it is the one that could wrongly close it.
                game.WaitUntil(() => game.Network.Sent(ClaimEvent)[0].Answer is not null);
                // Sorted, so the order in which the controls are found does not matter. Exactly
                // these two in reach means that the dialog is still up and still covers the inbox.
                game.Equal(
                    "QuitConnection,RetryConnection",
                    string.Join(',', game.ControlsInReach().Select(control => control.Name).Order())
                );
                Retry(game);
                game.Equal(3, game.Network.Sent(ClaimEvent).Count);
            }
        );

    [Journey(Name)]
    static void ExpiredSessionIsRenewedForEachOfTwoRequestsThatAreEachSentOnceMore(Driver game) =>
        WithGifts(
            game,
            ["gems", "gold"],
            () =>
            {
                game.Network.ResetSession();
                // The delay holds back the first answer until the second claim is out, so both
                // find the session expired on their own.
                game.Network.Break(ClaimEvent, Fault.Delay);
                Claim(game, "gems");
                game.Network.Break(ClaimEvent, Fault.Delay);
                Claim(game, "gold");
                // The game's own sign-in, then a renewal for each answer that found the session expired.
                game.WaitUntil(() =>
                    game.Network.Sent(ClaimEvent).Count == 4 && game.Network.Sent("Authenticate").Count == 3
                );
                game.WaitUntilUnblocked();
                // Counted once more after everything has settled, as the wait above ends the
                // moment it sees the fourth request and would miss a fifth.
                game.Equal(4, game.Network.Sent(ClaimEvent).Count);
            }
        );

    [Journey(Name)]
    static void SessionThatDoesNotComeBackOffersRetry(Driver game) =>
        WithGifts(
            game,
            ["gems"],
            () =>
            {
                // The refused claim makes the game renew its session, so the renewal's fault has
                // to be in place before the claim is sent.
                game.Network.Break("Authenticate", Fault.DropRequest);
                Claim(game, "gems", Fault.NotAuthorized);
                game.WaitUntil(() => game.Log.Has("TIME-OUT Without REAUTH!"), 40);
                Retry(game);
                game.AnswerModal("serverLoginError");
            }
        );

    [Journey(Name)]
    static void OfflineRequestsWaitForTheConnection(Driver game) =>
        WithGifts(
            game,
            ["gems", "gold"],
            () =>
            {
                game.Network.GoOffline();
                Claim(game, "gems");
                game.AnswerModal("disconnectedError");
                // Tapped while still offline, so two claims are waiting when the connection
                // returns. WithGifts then expects both to be paid although neither was retried by
                // hand.
                Claim(game, "gold");
                game.Wait(6);
                game.Network.GoOnline();
                game.AnswerModal("disconnectedError");
                game.Wait(5);
            }
        );

    [Journey(Name)]
    static void ResyncAndEndedSessionSignInAgain(Driver game) =>
        WithGifts(
            game,
            ["gems"],
            () =>
            {
                Claim(game, "gems", Fault.Resync);
                game.EnterMenu();
                game.Network.EndSession();
                game.AnswerModal("concurrentError");
                game.EnterMenu();
                // The first sign-in, the one after the resync and the one after the ended session.
                game.Equal(3, game.Network.Sent("login").Count);
                // The gift is still in the inbox after both sign-ins, and the balance that
                // WithGifts expects is reached only by this claim.
                ClaimAgainInTheInbox(game);
            }
        );

    [Journey(Name)]
    static void ASignInAnsweredAsTheConnectionDropsLeavesTheNextRequestToReconnect(Driver game) =>
        WithGifts(
            game,
            ["gems"],
            () =>
            {
                // The sign-in that opened the inbox is already over, so this delay hits the one
                // that the resync brings about.
                game.Network.Break("login", Fault.Delay);
                Claim(game, "gems", Fault.Resync);
                game.DropTheConnectionUnderTheLogin(2, offline: 4);
                game.EnterMenu();
                game.AnswerModal("disconnectedError");
                game.Wait(6);
                ClaimAgainInTheInbox(game);
            }
        );

    [Journey(Name)]
    static void UnreadableAnswerIsReportedWithoutThePlayerId(Driver game) =>
        WithGifts(
            game,
            ["gems"],
            () =>
            {
                game.Log.Tolerate("JSON Deserialize error");
                game.Log.Tolerate("Error processing " + ClaimEvent);
                // The answer stays valid JSON but carries a number where the game expects the data
                // of the claim. The player's id is put in so that a report quoting the answer
                // would carry it along.
                game.Network.Amend(
                    ClaimEvent,
                    script => (script["userName"], script["result"]!["data"]) = (App.getPlayerUUID(), 5)
                );
                Claim(game, "gems");
                Retry(game);
                game.Equal(1, game.Network.Sent("forensic").Count);
            }
        );

    [Journey(Name)]
    static void AMissionIsChargedOnceAndPaidOnce(Driver game)
    {
        game.PlayOnMap(Account.MidGame, PreparedAccounts.AddChampions);
        var before = game.Stored.inventory;
        game.OpenMission("history-0-1");
        // The server handles the entry and only its answer is lost, so the energy is already gone
        // when the game offers to retry.
        game.Network.Break("syncPlayer", Fault.DropAnswer);
        game.Fight();
        game.Wait(1);
        // Read before the retry. Being lower than at the start shows that the first request was
        // charged, and being unchanged after the retry shows that the second was not.
        int charged = game.Stored.inventory.energy;
        game.Check(charged < before.energy);
        Retry(game);
        game.AwaitBattle();
        game.Equal(charged, game.Stored.inventory.energy);

        // The two faults are used up in order. The first claim is refused and sent again after a
        // new sign-in, and the answer to that second one is lost, hence the wait for two requests
        // below.
        game.Network.Break("claimLevelReward", Fault.NotAuthorized);
        game.Network.Break("claimLevelReward", Fault.DropAnswer);
        game.SwitchToAutoPlay(3);
        game.PlayUntil(_ => game.Network.Sent("claimLevelReward").Count == 2);
        game.Frames(2);
        int paid = game.Stored.inventory.gold;
        game.Check(paid > before.gold, "the battle to count after a new sign-in");
        Retry(game);
        var window = game.CollectVictory();
        game.Shot("victoryAfterResend");
        game.Check(game.CheckHeroCards(window).Count > 0);
        // The retry may add nothing, neither on the server nor in the game, to the gold already
        // paid by the claim whose answer was lost.
        game.Equal((paid, paid), (game.Stored.inventory.gold, App.getSaveGame().getGold()));
    }

    [Journey(Name)]
    static void SessionEndedOnTheWayIntoABattleLeavesTheStartScreenUncovered(Driver game)
    {
        game.PlayOnMap(Account.MidGame, PreparedAccounts.AddChampions);
        game.OpenMission("history-0-1");
        // Keeps the entry unanswered while the session ends, so the game is caught between the
        // team screen and the battle.
        game.Network.Break("syncPlayer", Fault.Delay);
        game.Fight();
        game.Network.EndSession();
        game.AnswerModal("concurrentError");
        game.EnterMenu();
    }

    /// <summary>The change to the battle is under way when the session ends, and the start screen must still take a tap.</summary>
    [Journey(Name)]
    static void SessionEndedWhileTheBattleLoadsLeavesTheStartScreenTappable(Driver game)
    {
        game.PlayOnMap(Account.MidGame, PreparedAccounts.AddChampions);
        game.OpenMission("history-0-1");
        // Requests of this kind may have been sent before, so the entry is recognised by the count
        // going up.
        var entered = game.Network.Sent("syncPlayer").Count;
        game.Fight();
        // The entry must be sent and answered and the scene already changing; ending the session
        // any sooner would only interrupt the request, not the loading.
        game.WaitUntil(() =>
            game.Network.Sent("syncPlayer").Count > entered && game.Network.IsQuiet && App.loadingScene
        );
        game.Network.EndSession();
        // Answered at once, before the battle has come up.
        game.WaitUntil(() => game.Sees(App.T("concurrentError")) && game.CanReach(ControlNames.ModalOk));
        game.Tap(ControlNames.ModalOk);
        game.EnterMenu();
    }

    /// <summary>
    /// The battle's entry is unanswered when the session ends, and its time-out comes on the map of the new sign-in,
    /// which must neither offer to send it again nor go into a battle that nothing set up.
    /// </summary>
    [Journey(Name)]
    static void AnswerOfTheGameBeforeASignInAgainIsDropped(Driver game)
    {
        game.PlayOnMap(Account.MidGame, PreparedAccounts.AddChampions);
        game.OpenMission("history-0-1");
        game.Network.Break("syncPlayer", Fault.DropAnswer);
        game.Fight();
        game.Wait(1);
        game.Network.EndSession();
        game.AnswerModal("concurrentError");
        game.EnterMenu();
        game.OpenMap();
        // The lost request was sent before the new sign-in, so a full time-out from here on is
        // certain to go past its own.
        game.Wait(App.getNetworkManager().timeOutSeconds);
        game.Check(
            !game.CanReach(ControlNames.RetryConnection) && !App.loadingScene && MapManager3D.getInstance() is not null
        );
        SavedGames.CheckAgreement(game);
    }

    [Journey(Name)]
    static void StartScreenOutlastsEveryFailure(Driver game)
    {
        game.Device.IsOnline = false;
        game.Launch();
        game.Network.Break("Register", Fault.DropAnswer);
        game.Tap(ControlNames.Accept);
        game.WaitUntil(App.isActiveModal);
        // The connection returns while the first dialog is still open, so that answering it leads
        // to an attempt that reaches the server. Only then does the lost answer to Register cause
        // the second dialog.
        game.Device.IsOnline = true;
        game.AnswerModal("networkNoConnection");
        game.AnswerModal("serverLoginError");
        game.EnterMenu();
        game.Equal(2, StoredSettings.GetInt(Constants.PLAYER_PREFS_NO_FIRST_BOOT));
    }

    /// <summary>Plays in an inbox that holds one gift of each currency, and checks that each was paid exactly once.</summary>
    static void WithGifts(Driver game, string[] currencies, Action play)
    {
        // Disposed at the end of the method, so the watch covers the journey and the comparisons
        // after it.
        using var secrets = game.WatchForSecrets();
        game.PlayWithMail(call =>
            Array.ForEach(currencies, currency => call.Post(Rewards.Currency(currency, GiftSize), "inboxArenaReward"))
        );
        var before = game.Stored.inventory;
        game.Tap(ControlNames.Inbox);
        game.Wait(1);
        play();
        // A journey may return while its last answer is still on the way, and the balances are
        // final only after that.
        game.WaitUntilUnblocked();
        game.Check(!App.isActiveModal());

        // A currency without a gift gets 0 added, so its balance must not move. With gems alone,
        // gems rise by 70 and gold stays; a claim paid twice would show as 140.
        var expected = (before.gems + Gift("gems"), before.gold + Gift("gold"));
        game.Equal(expected, (game.Stored.inventory.gems, game.Stored.inventory.gold));
        game.Equal(expected, (App.getSaveGame().getGems(), App.getSaveGame().getGold()));
        game.WaitForText(Util.getLocalNumber(game.Stored.inventory.gold));
        game.Check(game.WaitFor<InboxManager>().NoElements);
        game.Check(Math.Abs(App.getTime().deltaMS) < 5000, "the server clock not to be set back");

        int Gift(string currency) => currencies.Contains(currency) ? GiftSize : 0;
    }

    /// <summary>
    /// Taps the gift of the given currency and returns without waiting for the answer, which lets
    /// two claims overlap. Without a fault it plans nothing, but one planned earlier by the journey
    /// still applies.
    /// </summary>
    static void Claim(Driver game, string currency, Fault? fault = null)
    {
        if (fault is { } planned)
            game.Network.Break(ClaimEvent, planned);
        var rows = game.WaitFor<InboxManager>().mInboxItemDictionary.Values;
        // Single throws unless exactly one row carries the currency, so a journey can post only
        // one gift of each.
        game.Tap(rows.Single(row => row.GetInboxInfo().sub == currency).button);
    }

    /// <summary>Goes back to the hub and claims the gems that are still waiting in the inbox.</summary>
    static void ClaimAgainInTheInbox(Driver game)
    {
        game.BackToHub();
        game.Tap(ControlNames.Inbox);
        Claim(game, "gems");
    }

    /// <summary>
    /// Waits for the retry text before it taps, so it must be called only when a request is going
    /// to fail.
    /// </summary>
    static void Retry(Driver game)
    {
        game.WaitForText(App.T("networkRetryInfo"));
        game.Shot("retry");
        game.Tap(ControlNames.RetryConnection);
    }
}
