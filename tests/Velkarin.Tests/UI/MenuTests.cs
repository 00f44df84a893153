/*
 * Plays the game from a stored account up to its hub, then checks what the menu sends, shows and
 * restores. Each test acts through taps, direct calls on the menu or queries on the network
 * manager, and lets game time pass before it reads the scene or the sent requests. Several call
 * OnStartFromMemory directly to stand for a return to the hub, so no other screen has to be
 * visited. ClaimWithTheServersState serves the claim test by routing the stored state through a
 * claim's answer.
 */
using System.Text.Json.Nodes;
using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Game.Creation;
using Velkarin.Game.Economy;
using Velkarin.Game.UI;
using Velkarin.Playtest;

namespace Velkarin.Tests.UI;

public sealed class MenuTests : GameTest
{
    [Fact]
    public void AReturnToTheMenuAsksForTheStatusOnlyWhenItIsDue()
    {
        var menu = game.PlayOnHub(Account.PastTutorial);
        // SentAfter gives the running total, not the increase, so 1, 2, 3 means one further
        // request for each later trigger.
        Assert.Equal(1, SentAfter(menu.OnStartFromMemory));

        game.Clock.Advance(TimeSpan.FromMinutes(11));
        Assert.Equal(2, SentAfter(menu.OnStartFromMemory));
        // The flag alone brings a request, without another call of OnStartFromMemory.
        Assert.Equal(3, SentAfter(() => MenuManager.s_pendingCheckStatus = true));

        int SentAfter(Action trigger)
        {
            game.Wait(1);
            trigger();
            game.Wait(1);
            return game.Network.Sent("checkStatus").Count;
        }
    }

    [Theory]
    [InlineData("claimDailyReward", "error")]
    [InlineData("claimInbox", "error")]
    [InlineData("claimQuest", "quest")]
    [InlineData("setAvatar", "avatarSelection")]
    public void ARefusalIsShownUnderItsOwnTitle(string key, string title)
    {
        game.PlayOnHub(Account.PastTutorial);
        game.Network.Answer(key, """{"scriptData":{"result":{"errorKey":"unknown"}}}""");
        // The third argument is deliberately not numeric: the refusal must reach the panel all the
        // same.
        App.getNetworkManager().queryEvent(key, new EventAttributes(), "no number", NetworkManager.NoSpinner);

        var panel = game.WaitFor<ModalPanel>();
        Assert.Equal((App.T(title), App.T("unknown")), (panel.modalTitle.Text, panel.modalText.Text));
    }

    [Fact]
    public void AClaimCountsUpInTheTopBarAndANewLevelShowsItsPopup()
    {
        var counter = game.PlayOnHub(Account.PastTutorial).mainTopBar!.goldCounter!;
        string before = Util.getLocalNumber(counter.value);
        // The XP must bring a new level and change the stored gold, or the waits below for a new
        // number and for the popup would not end well.
        game.Edit(call => call.AddPlayerXP(50));
        var (gold, level) = (game.Stored.inventory.gold, game.Stored.levelInfo.level);
        ClaimWithTheServersState();

        var number = counter.Object.GetInChildren<Label>()!;
        game.WaitUntil(() => number.Text != before);
        // The first number that differs from the old one must not be the final one yet, which
        // tells a count from a jump.
        Assert.NotEqual(Util.getLocalNumber(gold), number.Text);
        game.WaitUntil(() => number.Text == Util.getLocalNumber(gold));

        var popup = game.WaitFor<LevelUpCanvas>();
        Assert.Equal(($"{level}", false), (popup.textLevel.Text, popup.unlocked.Object.ActiveSelf));
        game.Tap(ControlNames.LevelUpOk);
        game.WaitGone<LevelUpCanvas>(2);
    }

    [Fact]
    public void OverlaysHideAndRestoreTheirPartsOfTheHub()
    {
        var menu = game.PlayOnHub(Account.PastTutorial);
        // The order here fixes the positions in the strings below: "x-xxxxx" means disabled is
        // active and playerInfo is hidden.
        SceneObject[] parts =
        [
            menu.disabled,
            menu.playerInfo,
            menu.rightPanel,
            menu.avatarPilot,
            menu.rootLevel,
            menu.mainTopBar!.Object,
            menu.runnerCamera!.Object,
        ];
        (string Overlay, string Shown)[] cases =
        [
            ("inbox", "x-xxxxx"),
            ("quest", "x---xxx"),
            ("shop", "-xxx-xx"),
            ("chest3D", "-xxxx-x"),
            ("collection", "-xxxx--"),
            ("lvlUp", "-xxxxxx"),
            ("other", "-xxxxxx"),
        ];
        foreach (var (overlay, shown) in cases)
        {
            App.NotifyOverlay("open", overlay);
            // Navigating inside an open overlay must leave the same parts showing as opening it
            // did.
            App.NotifyOverlay("navigate_gold", overlay);
            Assert.Equal((overlay, shown), (overlay, Shown()));
            App.NotifyOverlay("close", overlay);
            // Closing must bring back the plain hub, which also gives the next case a clean start.
            Assert.Equal("-xxxxxx", Shown());
        }

        string Shown() => string.Concat(parts.Select(part => part.ActiveSelf ? 'x' : '-'));
    }

    [Fact]
    public void NoShopOpensOverTheHubWhileItIsBeingLeft()
    {
        var menu = game.PlayOnHub(Account.PastTutorial);
        menu.OnClickButton("Creation");
        // No frame passes between the click and this call, so the request falls while the hub is
        // being left.
        menu.mainTopBar!.OpenShop("energy");
        game.WaitFor<CreationManager>();
        Assert.Null(ShopManager.Find());
        Assert.True(menu.rootLevel.ActiveSelf && menu.mainTopBar.Object.ActiveSelf);
    }

    [Fact]
    public void TheGreetingWindowsComeOneAfterAnotherAndOnlyOnce()
    {
        game.Play(Account.MidGame);
        var menu = game.WaitFor<MenuManager>();
        App.playerConfigList = new() { ["showStartupEvents"] = "2", ["showStartupQuests"] = "1" };

        Dismiss(OverlayType.dailyReward);
        Dismiss(OverlayType.events);

        // The events screen reports no closing, so the quests wait for the next return to the hub.
        menu.OnStartFromMemory();
        Dismiss(OverlayType.quest);
        menu.OnStartFromMemory();
        game.Wait(1);
        // Both the calendar and the configured windows have been shown by now, so a further return
        // opens nothing.
        Assert.False(menu.isPopUpActive());

        void Dismiss(OverlayType kind)
        {
            game.Wait(1);
            Assert.Equal(kind, menu.getOpenPopup()?.overlayType);
            game.Escape();
        }
    }

    [Fact]
    public void ACalendarLeftOpenAsTheMenuLeftUncoversTheHubOnReturn()
    {
        var menu = game.PlayOnHub(Account.PastTutorial);
        menu.rewardsClick();
        Assert.True(menu.disabled.ActiveSelf);

        // The calendar is still open here; the return itself has to close it and lift the cover.
        menu.OnStartFromMemory();
        game.Wait(1);
        Assert.Null(menu.getOpenPopup());
        Assert.False(menu.disabled.ActiveSelf);
        Assert.True(game.CanReach(ControlNames.Battle));
    }

    [Fact]
    public void AShopThatClosedOnAnotherScreenLeavesTheHubWhole()
    {
        var menu = game.PlayOnHub(Account.PastTutorial);
        ShopManager.Open("gems", false);
        game.WaitUntil(() => App.getNetworkManager().isShopActive());
        Assert.False(menu.rootLevel.ActiveSelf);

        // The menu has left for another screen, which is the one told of the closing.
        game.Wait(1);
        // With no runner set, the closing cannot reach the menu, so rootLevel has to be restored
        // by OnStartFromMemory.
        App.getNetworkManager().SetRunner(null);
        App.getNetworkManager().GetShop()!.Back();
        Assert.False(App.getNetworkManager().isShopActive());
        menu.OnStartFromMemory();
        game.Wait(1);
        Assert.True(menu.rootLevel.ActiveSelf);
        Assert.True(menu.mainTopBar!.Object.ActiveSelf);
        Assert.True(game.CanReach(ControlNames.Battle));
    }

    [Fact]
    public void TheIdleHubAllocatesNextToNothing()
    {
        game.PlayOnHub(Account.MidGame);
        game.Wait(2);
        // Counts this thread's allocations only, after two waits have let the hub settle.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(600);

        // Integer division lets the 600 frames allocate just under 39,000 bytes together, the
        // harness's own share included.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 600, 0, 64);
    }

    /// <summary>
    /// Leaves the claim's answer as the carrier of the new gold and level: the sync's answer is
    /// copied, then emptied before the client reads it.
    /// </summary>
    void ClaimWithTheServersState()
    {
        var network = App.getNetworkManager();
        JsonNode? state = null;
        game.Network.Amend(
            "syncPlayer",
            script =>
            {
                // The copy must come before the emptying, and being detached from any parent it
                // can be placed in a new JsonObject.
                state = script.DeepClone();
                script["result"]!["data"] = new JsonObject();
            }
        );
        network.queryEvent("syncPlayer", new EventAttributes(), "", NetworkManager.NoSpinner);
        // Waits until the sync's answer has been captured, and sets the claim's answer before the
        // claim is sent.
        game.Network.Answer(
            "claimDailyReward",
            new JsonObject { ["scriptData"] = game.WaitFor(() => state) }.ToJsonString()
        );
        network.queryEvent("claimDailyReward", new EventAttributes(), "0", NetworkManager.NoSpinner);
    }
}
