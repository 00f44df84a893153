/*
 * Checks how shop rows follow a purchase and how long countdowns are written. Each test sets up
 * the account's stock and timers in the callback given to `PlayOnHub`, then opens a shop tab and
 * reads what it shows. The purchase test first scripts a refusal from the server and then lets the
 * same row be bought, so it covers both outcomes in turn.
 */
using Velkarin.Game;
using Velkarin.Game.Economy;
using Velkarin.Playtest;
using Velkarin.Server;

namespace Velkarin.Tests.Economy;

public sealed class ShopTests : GameTest
{
    /// <summary>
    /// The dashes are the point: the row must still be found by its whole uid when an answer
    /// arrives.
    /// </summary>
    const string DashedUID = "tower-7-b";
    /// <summary>
    /// The hour beyond two days keeps the countdown from falling below two whole days while the
    /// test runs.
    /// </summary>
    const int TwoDays = 2 * 86400 + 3600;

    [Fact]
    public void ATowerRowWhoseUidHasDashesIsFreedWhenRefusedAndMarkedWhenBought()
    {
        game.PlayOnHub(
            Account.MidGame,
            call =>
            {
                var tower = call.Account.State<ShopStock>().tower;
                tower.list =
                [
                    new()
                    {
                        uid = DashedUID,
                        key = "cube",
                        sub = "XBasic",
                        quantity = 1,
                        currency = "towerCoins",
                        cost = 1,
                    },
                ];
                tower.nextUpdateTS = call.Now + 3600;
            }
        );
        var shop = game.OpenShop("towerShopTab");
        var row = shop.Shown().Single(row => row.UID == DashedUID);

        game.Network.Answer("TowerManager", """{"scriptData":{"result":{"errorKey":"noEnoughTowerCoins"}}}""");
        game.TapPrice(row);
        // The first OK confirms the purchase, and the one after the error text closes the refusal.
        game.Tap(ControlNames.ModalOk);
        game.WaitForText(App.T("noEnoughTowerCoins"));
        game.Tap(ControlNames.ModalOk);
        // A uid left in progress here would mean that the refused row had not been released for
        // another try.
        Assert.Empty(shop.inProgressPurchase);
        Assert.False(row.purchased.ActiveSelf);

        game.Buy(row);
        Assert.True(row.purchased.ActiveSelf);
        // The manager's own stock must be marked as well as the row on screen.
        Assert.True(App.getTowerShopManager()!.getTowerShop()!.list!.Single().purchased);
    }

    [Fact]
    public void CountdownsOfDaysAreShownWhole()
    {
        game.PlayOnHub(
            Account.MidGame,
            call =>
            {
                // The energy is spent so that the panel has a countdown to show.
                call.Charge("energy", call.Inventory.energy);
                call.Player.timers["nextEnergy"] = call.Now + TwoDays;
                call.StockMarket("cube", "XBasic");
                call.Account.State<ShopStock>().market.nextUpdateTS = call.Now + TwoDays;
            }
        );
        var days = $"2 {App.T("days")}";
        var energy = game.WaitFor<EnergyPanel>();
        game.Wait(1.5);
        Assert.Equal(days, energy.timerText.Text);

        Assert.Equal(days, game.OpenShop("market").timeLeft.Text);
    }
}
