using Velkarin.Game;
using Velkarin.Game.Backend;

namespace Velkarin.Playtest;

// The request under test is a quick loot, which costs one key each time the server acts on it.
static class ConnectionJourneys
{
    const string Name = "bad-connection";
    const string LootEvent = "claimLevelReward";

    [Journey(Name)]
    static void SlowAnswerShowsTheSpinner(Driver game) =>
        LootsOnce(
            game,
            () =>
            {
                Loot(game, Fault.Delay);
                game.Shot("spinner", settle: 1);
                game.Check(App.getNetworkManager().spinner.IsActive);
                game.Equal(0, game.ControlsInReach().Count);
            }
        );

    [Journey(Name)]
    static void LostRequestAndLostAnswerAreRetried(Driver game) =>
        LootsOnce(
            game,
            () =>
            {
                Loot(game, Fault.DropRequest);
                game.Network.Break(LootEvent, Fault.DropAnswer);
                Retry(game);
                Retry(game);
            }
        );

    [Journey(Name)]
    static void TheFailedOneOfTwoIsRetried(Driver game) =>
        LootsOnce(
            game,
            times: 2,
            play: () =>
            {
                Loot(game, Fault.DropAnswer);
                game.Wait(13);
                Loot(game, Fault.Delay);
                game.WaitUntil(() => game.Network.Sent(LootEvent)[1].Answer is not null);
                game.Equal(
                    "QuitConnection,RetryConnection",
                    string.Join(',', game.ControlsInReach().Select(control => control.Name).Order())
                );
                Retry(game);
                game.Equal(3, game.Network.Sent(LootEvent).Count);
            }
        );

    [Journey(Name)]
    static void ExpiredSessionIsRenewedOnceForTwoRequests(Driver game) =>
        LootsOnce(
            game,
            times: 2,
            play: () =>
            {
                Loot(game, Fault.NotAuthorized);
                Loot(game, Fault.NotAuthorized);
                game.WaitUntil(() => game.Network.Sent(LootEvent).Count == 4);
                game.Equal(2, game.Network.Sent("Authenticate").Count);
            }
        );

    [Journey(Name)]
    static void SessionThatDoesNotComeBackOffersRetry(Driver game) =>
        LootsOnce(
            game,
            () =>
            {
                game.Network.Break("Authenticate", Fault.DropRequest);
                Loot(game, Fault.NotAuthorized);
                game.WaitUntil(() => game.Log.Has("TIME-OUT Without REAUTH!"), 40);
                Retry(game);
                game.AnswerModal("serverLoginError");
            }
        );

    [Journey(Name)]
    static void OfflineRequestsWaitForTheConnection(Driver game) =>
        LootsOnce(
            game,
            times: 2,
            play: () =>
            {
                game.Network.GoOffline();
                game.Frames(2);
                Loot(game);
                Loot(game);
                game.AnswerModal("disconnectedError");
                game.WaitUntil(() => !App.isActiveModal());
                game.Network.GoOnline();
                game.AnswerModal("disconnectedError");
                game.Wait(5);
            }
        );

    [Journey(Name)]
    static void ResyncAndEndedSessionSignInAgain(Driver game) =>
        LootsOnce(
            game,
            () =>
            {
                Loot(game, Fault.Resync);
                game.EnterMenu();
                game.Network.EndSession();
                game.AnswerModal("concurrentError");
                game.EnterMenu();
                game.Equal(3, game.Network.Sent("login").Count);
                Loot(game);
            }
        );

    [Journey(Name)]
    static void UnreadableAnswerIsReportedWithoutThePlayerId(Driver game) =>
        LootsOnce(
            game,
            () =>
            {
                game.Log.Tolerate("JSON Deserialize error");
                game.Log.Tolerate("Error processing " + LootEvent);
                game.Network.Amend(
                    LootEvent,
                    script => (script["userName"], script["result"]!["data"]) = (App.getPlayerUUID(), 5)
                );
                Loot(game);
                Retry(game);
                game.Equal(1, game.Network.Sent("forensic").Count);
            }
        );

    [Journey(Name)]
    static void StartScreenOutlastsEveryFailure(Driver game)
    {
        game.Device.IsOnline = false;
        game.Launch();
        game.Network.Break("Register", Fault.DropAnswer);
        game.Tap("Accept");
        game.WaitUntil(App.isActiveModal);
        game.Device.IsOnline = true;
        game.AnswerModal("networkNoConnection");
        game.AnswerModal("serverLoginError");
        game.EnterMenu();
        game.Equal(2, StoredSettings.GetInt(Constants.PLAYER_PREFS_NO_FIRST_BOOT));
    }

    static void LootsOnce(Driver game, Action play, int times = 1)
    {
        using var secrets = game.WatchForSecrets();
        game.Play(Account.MidGame);
        game.Wait(1);
        var keys = game.Stored.inventory.quickKey;
        play();
        game.WaitUntilUnblocked();
        game.Check(!App.isActiveModal());
        game.Equal(keys - times, game.Stored.inventory.quickKey);
        game.Check(game.Network.Sent(LootEvent)[^1].Answer!.Contains("syncDB"), "the game to have its answer");
    }

    static void Loot(Driver game, Fault? fault = null)
    {
        if (fault is { } planned)
            game.Network.Break(LootEvent, planned);
        var attributes = new EventAttributes { ["level"] = "history-0-0", ["quickLoot"] = 1 };
        App.getNetworkManager().queryEvent(LootEvent, attributes, "loot", 0.2f);
    }

    static void Retry(Driver game)
    {
        game.WaitForText(App.T("networkRetryInfo"));
        game.Shot("retry");
        game.Tap("RetryConnection");
    }
}
