/*
 * Checks how the network manager treats each kind of server answer, and what the client does
 * around it: reconnecting, signing in again, chat, throttling, videos, avatars, reminders and the
 * inbox. Most answer tests script a reply and send the event through Ask, then look at three
 * things: the events Probe heard, the saved game, and whether input is locked. The connection
 * tests break or drop the line instead, answer the dialog that follows, and wait until the network
 * is idle. Probe also shows whether the game restarted, because a restart destroys it.
 */
using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Game.Social;
using Velkarin.Playtest;
using Velkarin.Tests.Frame;

namespace Velkarin.Tests.Backend;

public class DispatchTests : SignedInTest
{
    const string Lost = """{"error":{"error":"timeout"}}""";
    const string Empty = """{"scriptData":{"result":{}}}""";
    /// <summary>
    /// Gold of 77 is the mark of a merge: tests compare the saved game's gold with it to tell
    /// whether syncDB was taken over.
    /// </summary>
    const string Paid = """{"scriptData":{"result":{"data":{"syncDB":{"gold":77,"slots":20}}}}}""";
    const string WithRewards = """{"scriptData":{"result":{"data":{"syncDB":{"gold":77},"rewards":[]}}}}""";
    const string Gone = """{"scriptData":{"result":{"errorKey":"inboxItemGone"}}}""";
    /// <summary>
    /// Carries an error and a syncDB together, so a refusal can be seen to merge the account as
    /// well.
    /// </summary>
    const string Refused = """{"scriptData":{"result":{"errorKey":"noEnoughGold","data":{"syncDB":{"gold":77}}}}}""";

    /// <summary>
    /// Each row gives the event key, its tag, the answer, what Probe hears and the outcome. Heard
    /// text is the key, whether it failed, then any error and tag run together, as in "syncPlayer
    /// True noEnoughGoldsyncPlayer"; an empty text means that no listener was told. The same lost
    /// answer differs by tag: getArena ends in a retry, getRanking_Top50 is reported as a failure,
    /// and menuInfo passes silently.
    /// </summary>
    [Theory]
    [InlineData("claimQuest", "", Paid, "claimQuest False", "merged")]
    [InlineData("RuneManager", "sell", Paid, "RuneManager False sell", "merged")]
    [InlineData("claimQuest", "", Refused, "claimQuest True noEnoughGold", "merged")]
    [InlineData("syncPlayer", "", Paid, "syncPlayer False syncPlayer", "merged")]
    [InlineData("syncPlayer", "", Refused, "syncPlayer True noEnoughGoldsyncPlayer", "merged")]
    [InlineData("claimLevelReward", "", Paid, "claimLevelReward False", "merged")]
    [InlineData("TowerManager", "buy-1", Paid, "TowerManager False TowerManager", "merged")]
    [InlineData("TowerManager", "get", Paid, "TowerManager False TowerManager", "merged")]
    [InlineData("TowerManager", "completeRun", Paid, "TowerManager False TowerManager", "merged")]
    [InlineData("buyItem", "", Refused, "buyItem True noEnoughGoldbuyItem", "merged message")]
    [InlineData("buyItem", "", Empty, "buyItem False", "")]
    [InlineData("buyItem", "", Lost, "", "retry")]
    [InlineData("ArenaManager", "getArena", Lost, "", "retry")]
    [InlineData("ArenaManager", "getRanking_Top50", Lost, "ArenaManager True", "")]
    [InlineData("ArenaManager", "menuInfo", Lost, "", "")]
    [InlineData("checkStatus", "", """{"error":{"authentication":"NOTAUTHORIZED"}}""", "", "")]
    [InlineData("tutorialEvent", "", Lost, "", "")]
    [InlineData("fbLike", "", Paid, "", "")]
    [InlineData("checkSignupBonus", "FB", Paid, "", "")]
    [InlineData("ClanManager", "CheckClanName", Paid, "ClanManager False", "")]
    [InlineData("ClanManager", "CheckClanName", WithRewards, "ClanManager False CheckClanName", "merged")]
    [InlineData("fbLike", "", """{"scriptData":{"inbox":{"list":[]}}}""", "fbLike False", "")]
    [InlineData("forensic", "", """{"scriptData":{"result":{"errorKey":"resync"}}}""", "", "")]
    public void EachAnswerTakesItsRoad(string key, string tag, string answer, string heard, string outcome)
    {
        Ask(key, tag, answer);
        Assert.Equal(heard, string.Join('|', Probe.Heard));
        // Outcome words map to gold of 77, an open dialog and locked input. A row may join "merged
        // message", but "retry" must stand alone, and it expects the lock without a dialog so soon
        // after the loss.
        Assert.Equal(
            (outcome.Contains("merged"), outcome.Contains("message"), outcome == "retry"),
            (App.getSaveGame().getGold() == 77, App.isActiveModal(), Network.IsUILocked())
        );
        // None of these answers may restart the game, not even the resync error or the refused
        // authorization.
        Assert.True(Probe.IsAlive());
    }

    [Theory]
    [InlineData("ClanManager", Empty)]
    [InlineData("getPlayerInfo", Empty)]
    [InlineData("checkSignupBonus", Lost)]
    [InlineData("checkSignupBonus", """{"scriptData":{"inbox":{"list":[]}}}""")]
    [InlineData("tutorialEvent", Empty)]
    public void AnAnswerWithoutDataOrABackgroundCheckEndsTheWait(string key, string answer)
    {
        // Ask sends without a spinner, so the wait is raised by hand here; the answer has to end a
        // wait that its own request did not start.
        Network.ShowLoading(true);
        Ask(key, "", answer);
        Assert.False(Network.IsUILocked() || Network.isRequestActive());
    }

    [Fact]
    public void ANewServerVersionRestartsBeforeAnythingIsMerged()
    {
        // Puts a version field beside result inside scriptData, leaving the rest of the paid
        // answer as it was. Gold other than 77 then proves that the restart came before the merge.
        Ask("syncPlayer", "", Paid.Replace("{\"result", "{\"sv\":\"2\",\"result"));
        Assert.True(Probe.IsDestroyed && App.getSaveGame().getGold() != 77);
    }

    [Fact]
    public void OnlyIntegersAndTextsGoOutAndAResendKeepsItsId()
    {
        // Only "n" should pass through unchanged: the long, the flag and the null are left out,
        // and the caller's sid is replaced by the session's own.
        var attributes = new EventAttributes
        {
            ["n"] = 1,
            ["long"] = 2L,
            ["flag"] = true,
            ["none"] = null,
            ["sid"] = "mine",
        };
        Network.queryEvent("ArenaManager", attributes, "", 0);
        Network.queryEvent("ArenaManager", attributes, "", 0);
        // Built after both sends from the eventID that queryEvent wrote into the attributes. Had
        // the second send made a new id, the first request would no longer match.
        var expected = $$"""{"n":1,"sid":"1","clientVersion":"0.7.8","eventID":"{{attributes["eventID"]}}"}""";
        Assert.Equal(
            [expected, expected],
            Game.Network.Sent("ArenaManager").Select(sent => ((EventRequest)sent.Request).Attributes)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewNameOutlastsAnExpiredSessionOrALostConnection(bool disconnected)
    {
        // Only the lost connection asks the player to retry; an expired session has to be renewed
        // without any dialog.
        if (disconnected)
            Game.Network.Disconnect();
        else
            Game.Network.ResetSession();
        Game.Frames(2);
        Network.queryChangeDisplayName("Brannoc");
        if (disconnected)
            Game.AnswerModal("disconnectedError");
        Game.WaitUntil(() => Probe.Heard.Contains("changeDisplayName False"));
        Assert.Equal("Brannoc", Network.getDisplayName());
    }

    [Fact]
    public void ABackgroundQueryLostAfterAReconnectionLeavesNoBlocker()
    {
        Game.Network.Disconnect();
        Game.Frames(2);
        Network.queryEvent("checkSignupBonus", new EventAttributes(), "FB", NetworkManager.NoSpinner);
        // The query is still held back by the lost connection, so the fault set now hits it when
        // it is sent again.
        Game.Network.Break("checkSignupBonus", Fault.DropRequest);
        Game.AnswerModal("disconnectedError");
        // Sent again with the spinner at once, and given up after the time-out.
        Game.WaitUntil(() => Network.IsUILocked(), 10);
        // Has to outlast the request's time-out, or the spinner would still rightly be up.
        Game.Wait(16);
        Assert.False(Network.IsUILocked() || Network.isRequestActive());
    }

    [Fact]
    public void ALoginSentAgainAfterReconnectingEndsTheWait()
    {
        // Signing in for the test has already sent logins, so the wait below compares with this
        // count instead of zero.
        var logins = Game.Network.Sent("login").Count;
        Game.Network.Disconnect();
        Game.Frames(2);
        Network.queryLogin();
        Game.Network.Break("login", Fault.Delay);
        Game.AnswerModal("disconnectedError");
        Game.WaitUntil(() => Game.Network.Sent("login").Count > logins && Network.IsIdle, 20);
        Game.Frames(2);
        Assert.False(Network.IsUILocked() || Network.isRequestActive());
    }

    [Fact]
    public void ASignInLostInAPausedBattleLeavesItsRetryWithinReach()
    {
        var signIns = Game.Network.Sent("Authenticate").Count;
        // The refusal makes the client authenticate again, and the next line loses that answer
        // too, which brings up the retry dialog.
        Game.Network.Break("buyItem", Fault.NotAuthorized);
        Game.Network.Answer("Authenticate", Lost);
        Network.queryEvent("buyItem", new EventAttributes(), "", NetworkManager.NoSpinner);
        Game.WaitUntil(() => Game.Network.Sent("Authenticate").Count > signIns, 5);
        // The battle's pause window stops game time while the re-authentication waits for the session.
        Time.Scale = 0;
        try
        {
            Game.WaitUntil(App.isActiveModal, 5);
            Game.TapText(App.T("retry"));
        }
        finally
        {
            // Time.Scale is static and would stay at zero for later tests in the same process,
            // even if the dialog never came.
            Time.Scale = 1;
        }
        // Signed in again, the re-authentication sends the refused request once more.
        Game.WaitUntil(() => Game.Network.Sent("buyItem").Count == 2 && Network.IsIdle, 20);
        Assert.False(Network.IsUILocked());
    }

    /// <summary>
    /// A request refused while disconnected waits for the connection's retry, and the sign-in's retry may take that
    /// dialog's place: signed in again, the request goes out all the same, and nothing is left waiting for good.
    /// </summary>
    [Fact]
    public void ARequestHeldBehindTheSignInsRetryGoesOutOnceSignedInAgain()
    {
        var logins = Game.Network.Sent("login").Count;
        Game.Network.Disconnect();
        Game.Frames(2);
        Network.queryEvent("setAvatar", new EventAttributes { ["id"] = "thor.blue_0" }, "", NetworkManager.NoSpinner);
        Game.WaitForText(App.T(TextKeys.DisconnectedError));
        // A sign-in that fails meanwhile puts its own retry in the place of the connection's.
        App.ShowModalPanel(
            App.T(TextKeys.NetworkError),
            App.T(TextKeys.ServerLoginError),
            App.T(TextKeys.Retry),
            Network.retryLogin,
            Velkarin.Game.UI.ModalPanelManager.Avatar.COLONELERROR
        );
        Game.AnswerModal("serverLoginError");
        Game.WaitUntil(() => Game.Network.Sent("login").Count > logins, 30);
        Game.WaitUntil(() => Game.Network.Sent("setAvatar").Count == 1 && Network.IsIdle, 20);
    }

    [Fact]
    public void ARequestWaitingForTheConnectionIsDroppedWhenTheGameRestarts()
    {
        Game.Network.Disconnect();
        Game.Frames(2);
        Network.queryEvent("heroBoostXP", new EventAttributes { ["heroUID"] = "1" }, "", 0);
        // Accepting the retry leaves the request waiting for the connection, and the restart comes
        // before it can go out.
        Game.AnswerModal("disconnectedError");
        App.RestartGameAndCleanCache();
        // Leaves the restarted game time to connect, when a request wrongly kept would be sent.
        Game.Wait(8);
        Assert.Empty(Game.Network.Sent("heroBoostXP"));
        Assert.True(Network.IsIdle);
    }

    [Fact]
    public void APushedChatLineWaitsForAScreenWithAChatIcon()
    {
        Game.Network.Push(new("ally", "Ally", "first"));
        Game.Network.Push(new("ally", "Ally", "second"));
        Game.Frames(2);
        // No chat icon is on screen yet, so the lines stay pending, the newest among them; loading
        // the menu below uses them up.
        Assert.Contains("second", Util.JSON_Serialize(Network.chatPending));

        Probe.LoadScene("Menu");
        Game.Wait(1);
        Assert.Null(Network.chatPending);
    }

    [Fact]
    public void TheChatBubbleLeavesNoMarkBesideTheButtonWhenItIsNotShowing()
    {
        var icon = new SceneObject("ChatIcon");
        // Kept inactive while the bubble's parts are assigned, so that it first becomes active
        // with all of them in place.
        icon.SetActive(false);
        var bubble = icon.Add<ChatIcon>();
        bubble.LastMessage = new SceneObject("LastMessage", icon);
        (bubble.Who, bubble.Message) = (new SceneObject("Who").Add<Label>(), new SceneObject("Text").Add<Label>());
        icon.SetActive(true);
        Game.Frames(2);
        // A hidden bubble is one scaled to zero: it starts so, grows to full size for a message
        // and shrinks back within 40 seconds.
        Assert.Equal(0, bubble.LastMessage.LocalScale.X);

        bubble.ShowMessage(new() { Who = "Ally", Message = "hello" });
        Game.Wait(1);
        Assert.Equal(1, bubble.LastMessage.LocalScale.X, 0.01);
        Game.Wait(40);
        Assert.Equal(0, bubble.LastMessage.LocalScale.X);

        // Switching the icon off and on must not bring the old bubble back, not even for a frame,
        // hence no wait before the check.
        icon.SetActive(false);
        icon.SetActive(true);
        Assert.Equal(0, bubble.LastMessage.LocalScale.X);
    }

    [Fact]
    public void OnlyASuccessStartsAThrottlePeriod()
    {
        // Asking whether a request is due does not start a period itself, and neither does the
        // refused answer that follows.
        Assert.True(Due());
        Ask("getLog", "tag", Refused);
        Assert.True(Due());
        Ask("getLog", "tag", Empty);
        // Ask has already run a few frames, so 598 seconds stay just short of the 600-second
        // period and two more complete it.
        Game.Clock.Advance(TimeSpan.FromSeconds(598));
        Assert.False(Due());
        Game.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.True(Due());

        static bool Due() => Network.checkSendOptimized(600, "getLog", "tag");
    }

    /// <summary>
    /// With adStatus "none" a skipped video still counts as finished, while with "all" it is
    /// aborted. When no ad is ready, the player waits about 32 seconds and the video then counts as
    /// finished.
    /// </summary>
    [Theory]
    [InlineData("none", true, AdResult.Skipped, "CLOSE_FINISHED", 0)]
    [InlineData("all", true, AdResult.Finished, "CLOSE_FINISHED", 0)]
    [InlineData("all", true, AdResult.Skipped, "CLOSE_ABORTED", 0)]
    [InlineData("skip_cube", true, AdResult.Failed, "CLOSE_ABORTED", 0)]
    [InlineData("all", false, AdResult.Failed, "CLOSE_FINISHED", 32)]
    public void AVideoEndsInItsStatusWithSoundAndInputBack(
        string adStatus,
        bool ready,
        AdResult result,
        string status,
        int seconds
    )
    {
        Game.Log.Tolerate("Video failed");
        Game.Provide<IAdService>(new ScriptedAds { IsReady = ready, Result = result });
        App.adStatus = adStatus;
        var start = Time.Elapsed;
        App.getAnalytics().PlayRewardedAd("freeSuperCube");
        Game.WaitUntil(() => Probe.Heard.Count > 0, 40);
        // Rounding hides the few frames an answer takes, so the ready cases come out at 0 seconds;
        // exactly one status may be heard.
        Assert.Equal((status, seconds), (Assert.Single(Probe.Heard), (int)Math.Round(Time.Elapsed - start)));
        Assert.False(Audio.Muted || Network.IsUILocked());
    }

    [Fact]
    public void AProfilePictureIsFetchedOnceFromItsOwnAddress()
    {
        using var bitmap = new SkiaSharp.SKBitmap(120, 120);
        var web = new ScriptedPictures(bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray());
        Game.Provide<IPictureDownloader>(web);
        var avatars = App.getAvatarCache();
        // The first six characters are left out of the address and the rest is escaped, so "/x?y"
        // is asked for as "%2Fx%3Fy". The too short id and the unknown hero below lead to no
        // download and no event.
        avatars.QueryAvatarInfo("rival", "ZB03../x?y");
        avatars.QueryAvatarInfo("short", "ZB03");
        avatars.QueryAvatarInfo("unknown", "nobody.red_0");
        Game.Frames(2);
        avatars.GC();
        // Asked again without an id after the clean-up, the picture is announced a second time but
        // not downloaded again.
        avatars.QueryAvatarInfo("rival");
        avatars.QueryAvatarInfo("hero", "thor.blue_1");

        Assert.Equal("%2Fx%3Fy/picture?width=100&height=100", Assert.Single(web.Asked));
        Assert.Equal(["avatar rival", "avatar rival", "avatar hero"], Probe.Heard);
    }

    /// <summary>
    /// Reminders are listed by due time and end with the first energy or ticket refill. A cube due
    /// in 100 seconds comes before the energy and does not end the list; one due in 100,000 seconds
    /// falls behind the refill and is left out. A cube due in 5 seconds gets no reminder.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 100, "notify_freeCube notify_energy")]
    [InlineData(1, 4, 100_000, "notify_energy")]
    [InlineData(0, 1, 100_000, "notify_arenaTicket")]
    [InlineData(0, 0, 100_000, "notify_freeCube")]
    [InlineData(0, 0, 5, "")]
    public void RemindersStopAtTheFirstRefill(int energyShort, int ticketsShort, int secondsToCube, string keys)
    {
        var save = App.getSaveGame();
        var player = save.getData().player;
        player.inventory.energy = save.getMaxEnergy() - energyShort;
        player.inventory.arenaTickets = save.getMaxArenaTickets() - ticketsShort;
        player.timers = new() { ["freeCube"] = (int)(App.getTime().Now() / 1000) + secondsToCube };
        // Pausing the game is what schedules the reminders, so the account must be set up before
        // this.
        World.SetPaused(true);
        Assert.Equal(
            keys.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(App.T),
            Game.Notifications.Scheduled.Select(reminder => reminder.Title)
        );
    }

    /// <summary>
    /// The entry leaves the list when the claim succeeds or the server says it is gone; another
    /// refusal or a lost answer keeps it for a new try.
    /// </summary>
    [Theory]
    [InlineData(Paid, "")]
    [InlineData(Refused, "m1")]
    [InlineData(Lost, "m1")]
    [InlineData(Gone, "")]
    public void AnInboxClaimAnsweredAwayFromTheMenuTakesTheEntryOut(string answer, string listed)
    {
        string Listed() => string.Join(' ', App.getInbox().getData().list.Select(entry => entry.uid));
        Assert.Equal("m1", Listed());
        // The attributes are empty, so the tag alone tells the client which entry was claimed.
        Ask("claimInbox", "m1", answer);
        Assert.Equal(listed, Listed());
    }

    /// <summary>
    /// Scripts the answer before sending, then runs three frames for it to arrive and be handled.
    /// Sending without a spinner means that a lock seen afterwards comes from handling the answer.
    /// </summary>
    void Ask(string key, string tag, string answer)
    {
        Game.Network.Answer(key, answer);
        Network.queryEvent(key, new EventAttributes(), tag, NetworkManager.NoSpinner);
        Game.Frames(3);
    }
}
