/*
 * Plays refused, lost, late and damaged answers to the sign-in requests, and checks what the
 * player is shown and what is sent afterwards. The constructor launches the game and stores the
 * consent, so a test begins with the sign-in still to come. It arranges its fault on the network
 * first, and only then lets the game run by a wait, an answered dialog or SignIn. Most cases
 * finish with a successful SignIn, which proves that the fault did not leave the game stuck.
 */
using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Playtest;

namespace Velkarin.Tests.Backend;

public sealed class SignInReplyTests : GameTest
{
    public SignInReplyTests()
    {
        game.Launch();
        StoredSettings.SetInt(boot.ConsentKey, 1);
    }

    [Theory]
    [InlineData("""{"error":{"DETAILS":"LOCKED"}}""", 1, "serverLoginError")]
    [InlineData("""{"scriptData":{"status":"LOCKED"}}""", 1, "serverLoginErrorSupport")]
    [InlineData("""{"scriptData":{"status":"UNRECOGNISED"}}""", 1, "serverLoginErrorSupport")]
    [InlineData("""{"scriptData":{"status":"MIGRATION"}}""", 5, "serverLoginErrorSupport")]
    public void ARefusedAccountDoesNotLogInUntilRetried(string answer, int times, string message)
    {
        // A MIGRATION status is asked for again without a message until the fifth answer, so it
        // needs five of them; the other refusals show their message after one.
        for (var i = 0; i < times; i++)
            game.Network.Answer("Authenticate", answer);
        game.WaitUntil(App.isActiveModal);
        // The zero is the point: while the message is open, no login has followed the refused
        // Authenticate.
        Assert.Equal((times, 0), (game.Network.Sent("Authenticate").Count, game.Network.Sent("login").Count));
        game.AnswerModal(message);
        game.SignIn();
    }

    [Fact]
    public void ASignInLostWhileOfflineIsRetriedOnceTheNetworkIsBack()
    {
        LoseWhileOffline("Authenticate");
        game.AnswerModal("serverLoginError");
        game.SignIn();
    }

    [Fact]
    public void ALoginLostWhileOfflineIsRetriedOnceTheNetworkIsBack()
    {
        LoseWhileOffline("login");
        // A lost login first brings up the button to retry, and the message only after it is
        // tapped; a lost Authenticate goes straight to its message.
        game.WaitUntil(() => game.CanReach(ControlNames.RetryConnection), 40);
        game.Tap(ControlNames.RetryConnection);
        game.AnswerModal("disconnectedError");
        game.SignIn();
    }

    [Fact]
    public void ALoginAnsweredAfterTheNetworkDroppedReconnectsBeforeTheNextRequest()
    {
        StoredSettings.SetInt(Constants.PLAYER_PREFS_NO_FIRST_BOOT, 1);
        game.Network.Break("login", Fault.Delay);
        game.DropTheConnectionUnderTheLogin(1, offline: 1);
        game.SignIn();
        game.Tap(ControlNames.TapArea);
        game.AnswerModal("disconnectedError");
        // Only the latest checkStatus counts: it must have an answer, and one without an error. An
        // empty list does not match, so the wait also covers the time before the first is sent.
        game.WaitUntil(() =>
            game.Network.Sent("checkStatus") is [.., { Answer: { } answer }] && !answer.Contains("error")
        );
    }

    /// <summary>The request goes out and is lost, and the network drops and comes back while it waits.</summary>
    void LoseWhileOffline(string request)
    {
        StoredSettings.SetInt(Constants.PLAYER_PREFS_NO_FIRST_BOOT, 1);
        game.Network.Break(request, Fault.DropRequest);
        // The request has to be out before the line drops, or it would not be lost on its way.
        game.WaitUntil(() => game.Network.Sent(request).Count == 1);
        game.Network.GoOffline();
        game.Wait(1);
        game.Network.GoOnline();
    }

    [Fact]
    public void AnAccountThatTheServerLostIsRegisteredAgain()
    {
        StoredSettings.SetInt(Constants.PLAYER_PREFS_NO_FIRST_BOOT, 1);
        game.SignIn();
        // The whole traffic is compared in order, so an additional request fails the test as
        // surely as a missing one.
        Assert.Equal(
            ["Authenticate", "Register", "Authenticate", "login"],
            game.Network.Traffic.Select(sent => sent.Key)
        );
    }

    [Theory]
    [InlineData("https://example.com/new", 1)]
    [InlineData("mailto:someone@example.com", 0)]
    [InlineData("file:///bin/sh", 0)]
    public void ANewVersionOpensOnlyAWebAddress(string address, int opened)
    {
        game.Network.Amend("login", script => script["newAppVersion"] = address);
        game.AnswerModal("newAppVersion_body");
        game.SignIn();
        // The message appears and the sign-in goes on for all three addresses; only the opening
        // differs.
        Assert.Equal(opened, game.Device.Opened.Count);
    }

    [Fact]
    public void ALockedServerExplainsAndQuits()
    {
        game.Network.Answer("login", """{"scriptData":{"serverLock":{"de":"Zu","en":"Back at noon"}}}""");
        game.WaitForText("Back at noon");
        game.Tap(ControlNames.ModalOk);
        // The absent save game shows that the login was not taken in before quitting.
        Assert.True(World.IsQuitting && App.getSaveGame() is null);
    }

    [Fact]
    public void AnIncompleteLoginIsReportedAndRetried()
    {
        game.Log.Tolerate("Error processing login");
        game.Network.Amend("login", script => script.AsObject().Remove("resetDaily"));
        game.AnswerModal("serverLoginError");
        game.SignIn();
        Assert.Single(game.Network.Sent("forensic"));
    }

    [Fact]
    public void ADocumentThatDoesNotLoadLeavesTheCacheAlone()
    {
        game.SignIn();
        var good = game.Data.ReadText("story.pak")!;
        game.Launch();
        game.Log.Tolerate("Json");
        // The text is broken but properly compressed, so that it unpacks and fails only when it is
        // read as JSON.
        game.Network.Amend("login", script => script["storyPAK"] = LzString.Compress("{broken"));
        game.SignIn();
        // Both the stored file and the story in memory must still be those of the first sign-in.
        Assert.Equal((good, Util.GetMD5(good)), (game.Data.ReadText("story.pak"), App.getStory().md5));
    }
}
