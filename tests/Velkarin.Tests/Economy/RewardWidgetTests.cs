/*
 * Follows rewards from their icons to the player's stock, along with the timers for energy and a
 * limited offer. Each test starts a game with an account suited to it, acts through the interface,
 * and compares what is shown with what the game has stored. Time is moved by the game's own clock,
 * and a short wait afterwards lets the panels catch up.
 */
using Velkarin.Content.Screens;
using Velkarin.Game;
using Velkarin.Game.Definitions;
using Velkarin.Game.Economy;
using Velkarin.Playtest;

namespace Velkarin.Tests.Economy;

public sealed class RewardWidgetTests : GameTest
{
    [Fact]
    public void EveryKindOfDropHasItsKeyAndDescription()
    {
        // An index of -1 leaves the key to the sub alone, while the crystal's 2 replaces the digit
        // in red1 to give red2. Rune slots count from zero in the sub and from one in the text, so
        // hp-2 reads as slot 3.
        game.PlayOnHub(Account.PastTutorial);
        (string Kind, string Sub, int Index, string Key, string Description)[] cases =
        [
            ("hero", "thor.blue", -1, "thor.blue", "Hero: Tideward (blue)"),
            ("rune", "atk", -1, "atkRuneSet", "Attack rune"),
            ("rune", "hp-2", -1, "hpRuneSet", "Health rune - Slot 3"),
            ("crystal", "red1", 2, "red2", "Medium red crystal"),
            ("token", "bowman.dark", -1, "token_bowman", "Nightstring token (dark)"),
            ("cube", "XBasic", -1, "XBasic", "Cube"),
        ];
        foreach (var (kind, sub, index, key, description) in cases)
        {
            var icon = RewardWidgets.RewardIcon(chance: true);
            icon.Init(
                new MissionReward
                {
                    key = kind,
                    sub = sub,
                    p = 15,
                    quantity = 2,
                },
                index
            );
            Assert.Equal((key, description, "15 %"), (icon.key, icon.Description, icon.chanceText!.Text));
        }
    }

    [Fact]
    public void ARuneIsSoldFromItsTooltipAtThePriceAsked()
    {
        game.PlayOnMap(Account.MidGame);
        var (uid, rune) = App.getSaveGame().getRunes().First();
        // Both are read before the sale, which changes the stored gold that the last assertion
        // compares with.
        var (gold, price) = (game.Stored.inventory.gold, App.getGameConfigData().runes.getSellCoins(rune.t));
        TooltipReward.Open(new(null, "rune", "atk", 1) { runeInfo = rune }, true, 1);
        game.Tap(ControlNames.SellButton);
        game.WaitForText($"for {Util.getLocalNumber(price)} gold");
        game.Tap(ControlNames.ModalOk);
        game.WaitGone<TooltipReward>();
        Assert.Equal((gold + price, false), (game.Stored.inventory.gold, game.Stored.runes.ContainsKey(uid)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-18)]
    public void TheEnergyCounterFetchesThePointThatItCountedDownTo(int deviceClockSetByMinutes)
    {
        // Spending all the energy sets the counter running towards the next point, so that exactly
        // 1 is expected at the end.
        game.PlayOnHub(Account.PastTutorial, call => call.Charge("energy", call.Inventory.energy));
        var panel = game.WaitFor<EnergyPanel>();
        Assert.Matches(@"^\d\d:\d\d$", panel.timerText.Text);
        var before = game.Network.Sent("syncPlayer").Count;
        // Taken before the device's clock is set wrong, so that the wait is the true one in both
        // cases.
        var due = App.getTime().SecondsTo(App.getSaveGame().getTimer("nextEnergy"));

        game.Clock.Adjust(TimeSpan.FromMinutes(deviceClockSetByMinutes));
        game.Clock.Advance(TimeSpan.FromSeconds(due));
        game.Wait(5);
        // Exactly one more sync is expected: the counter has to ask for its point, and must not
        // ask repeatedly.
        Assert.Equal(("1", before + 1), (panel.currentEnergyText.Text, game.Network.Sent("syncPlayer").Count));
    }

    [Fact]
    public void TheClockOfferShowsUntilItRunsOut()
    {
        var button = game.PlayOnHub(Account.PastTutorial).clockOfferButton;
        // The end is in seconds and the clock in milliseconds, hence the division. 3725 seconds
        // are 1 hour, 2 minutes and 5 seconds; the pattern below also accepts 4, should a second
        // pass meanwhile.
        App.getSaveGame().setClockOffer(new() { eventName = "offer", endTS = App.getTime().Now() / 1000 + 3725 });
        Assert.True(button.UpdateInfo());
        Assert.Matches("^01:02:0[45]$", button.textTimer.Text);

        game.Clock.Advance(TimeSpan.FromSeconds(3727));
        game.Wait(1.5);
        Assert.False(button.Object.ActiveSelf);
    }
}
