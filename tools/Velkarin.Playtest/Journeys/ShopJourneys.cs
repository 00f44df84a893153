/*
 * Buys, renews and is refused in the shop, and checks the price paid, the goods received and the
 * text shown. Journeys open a tab from the hub or the roster, pick rows from Shown and act on them
 * through the driver. Edits to the stored account between taps turn an affordable row into a
 * refused one or back. Balances, row states and request counts then tell whether a purchase
 * happened exactly once or not at all.
 */
using Velkarin.Game.Economy;
using Velkarin.Game.Heroes;
using ShopTab = Velkarin.Game.Economy.ShopManager.ShopTab;

namespace Velkarin.Playtest.Journeys;

static class ShopJourneys
{
    [Journey("shop")]
    static void BuysWithGemsOnceForADoubleClick(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        var (gems, gold) = (game.Stored.inventory.gems, game.Stored.inventory.gold);
        var purse = game.OpenShop(ControlNames.EssentialsTab).Shown().Single(row => row.UID == "gold10000");
        // A slow answer keeps the purchase open while the second click on OK arrives.
        game.Network.Break("buyItem", Fault.Delay);
        game.TapPrice(purse);
        game.DoubleTap(game.WaitFor(() => SceneObject.Find(ControlNames.ModalOk)));
        game.WaitForText(Util.getLocalNumber(gold + 10000));
        // One purchase costs 30 gems and brings 10,000 gold; a second would show as 60 and 20,000.
        game.Equal((gems - 30, gold + 10000), (game.Stored.inventory.gems, game.Stored.inventory.gold));
        game.Equal(1, game.Network.Sent("buyItem").Count());
        game.BackToHub();
        game.WaitForText(Util.getLocalNumber(gold + 10000));
    }

    [Journey("shop")]
    static void BuysRenewsAndWidensTheMarket(Driver game)
    {
        game.PlayOnHub(Account.MidGame, call => call.Credit("gems", 5000));
        var shop = game.OpenShop(ControlNames.Market);
        foreach (var kind in (string[])["hero", "rune", "token"])
        {
            // The stock varies, so the market is renewed until it offers this kind.
            var row = game.RenewUntil(shop, item => item.key == kind);
            game.Buy(row);
            game.Check(row.purchased.ActiveSelf);
        }
        // The totals include the hero and the rune just bought; the token adds to neither.
        game.Equal((21, 19), (game.Stored.heroes.Count, game.Stored.runes.Count));
        game.Equal(21, App.getSaveGame().getHeroesCount());

        var gems = game.Stored.inventory.gems;
        game.Renew(shop);
        // The second slot is tried first, because slots open in order and this one must be
        // refused.
        game.TapPrice(Slot(1));
        game.WaitForText(App.T("marketWrongSlotUnlock"));
        game.Tap(ControlNames.ModalOk);
        game.Buy(Slot(0));
        game.Buy(Slot(1));
        // One renewal and two slots come to 130 gems, so the refused tap has cost nothing.
        game.Equal(gems - 10 - 40 - 80, game.Stored.inventory.gems);
        game.Equal((8, 10), (shop.Shown().Count(row => row.shopInfo.key != "lock"), shop.Shown().Count));

        // Looks the row up anew at each call, so that a row replaced by a purchase or renewal is
        // not tapped.
        ShopItemScript Slot(int number) => shop.Shown().Single(row => row.UID == $"marketSlot-{number}");
    }

    [Journey("shop")]
    static void ARefusedTowerRowCanBeBoughtLater(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        var row = game.OpenShop(ControlNames.TowerShopTab).Shown()[0];
        game.Edit(call => call.Inventory.towerCoins = 0);
        game.Buy(row);
        game.WaitForText(App.T("noEnoughTowerCoins"));
        game.Tap(ControlNames.ModalOk);
        game.Edit(call => call.Inventory.towerCoins = 1000);
        // The same row is tapped again, so the refusal must not have left it blocked or marked as
        // bought.
        game.Buy(row);
        game.Check(row.purchased.ActiveSelf);
        game.Equal(1000 - row.Cost, game.Stored.inventory.towerCoins);
    }

    [Journey("shop")]
    static void CountdownsBringNewGoodsToTheirOwnTabs(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        var shop = game.OpenShop(ControlNames.Market);
        // The last digit is left off, so the text matches from 05:59:50 to 05:59:59 and a few
        // seconds of delay do no harm.
        game.WaitForText("05:59:5");
        game.Tap(ControlNames.TowerShopTab);
        game.WaitForText("19:59:5");
        // The rows of both tabs are remembered while a third tab is in view.
        var old = shop._list.FindAll(row => row.Type is ShopTab.Market or ShopTab.Tower);
        game.Tap(ControlNames.EssentialsTab);
        // 21 hours run past both countdowns, the one of about 6 and the one of about 20 hours.
        game.Clock.Advance(TimeSpan.FromHours(21));
        game.WaitUntil(() => !shop._list.Intersect(old).Any());
        // Goods renewed for the hidden tabs must not appear in the tab being looked at.
        game.Check(shop.Shown().TrueForAll(row => row.Type == ShopTab.Gems));
    }

    [Journey("shop")]
    static void EachShortageSaysWhereToGo(Driver game)
    {
        // Gold and tower coins are missing from the start, while the gems pay for the renewals
        // that find suitable rows.
        game.PlayOnHub(
            Account.MidGame,
            call => (call.Inventory.gold, call.Inventory.towerCoins, call.Inventory.gems) = (0, 0, 5000)
        );
        var shop = game.OpenShop(ControlNames.TowerShopTab);
        Refused(shop.Shown()[0], "noEnoughTowerCoins", ShopTab.Tower);

        game.Tap(ControlNames.Market);
        game.WaitUntil(() => shop.Shown().Count > 0);
        game.Buy(game.RenewUntil(shop, item => item is { key: "rune", currency: "gems" }));
        game.Equal(19, game.Stored.runes.Count);
        Refused(
            game.RenewUntil(shop, item => item is { key: not "rune", currency: "gold" }),
            "rechargeGold",
            ShopTab.Gems
        );

        // 25 gems pay for the first row once but not twice, so the repeat runs into the shortage.
        game.Edit(call => call.Inventory.gems = 25);
        game.Buy(shop.Shown()[0]);
        Refused(shop.Shown()[0], "rechargeGems", ShopTab.Cash);
        game.WaitForText(App.T("gemsFromQuestsInfo"));

        // Taps a price that cannot be paid, confirms the message and waits until the shop stands
        // on the tab that sells what is missing. The wait also requires the message to be gone, so
        // the next tap reaches a row.
        void Refused(ShopItemScript row, string textKey, ShopTab leadsTo)
        {
            game.TapPrice(row);
            game.WaitForText(App.T(textKey));
            game.Tap(ControlNames.ModalOk);
            game.WaitUntil(() => shop.selectedTab == leadsTo && !App.isActiveModal());
        }
    }

    /// <summary>The shop says why it refused, and the screen beneath has nothing to add.</summary>
    [Journey("shop")]
    static void ARefusalOverTheRosterIsToldByTheShop(Driver game)
    {
        // A rune, whose purchase the full rune slots refuse: the shop's own stock could open any other confirmation.
        game.PlayInRoster(
            Account.MidGame,
            call =>
            {
                call.Inventory.towerCoins = 5000;
                call.StockTowerShop("rune", "atk");
            }
        );
        game.Tap(ControlNames.Buy("gems"));
        var shop = game.WaitFor<ShopManager>();
        game.Tap(ControlNames.TowerShopTab);
        game.WaitUntil(() => shop.Shown().Count > 0);
        // The refusal is supplied as the server's answer, so the account's real number of rune
        // slots plays no part.
        game.Network.Answer("TowerManager", """{"scriptData":{"result":{"errorKey":"runeSlotsLimitReached"}}}""");
        game.TapPrice(shop.Shown()[0]);
        game.Tap(ControlNames.ShopBuy);
        game.AnswerModal("runeSlotsLimitReached");
        // A second message from the roster would keep a modal open and fail this wait.
        game.WaitUntil(() => !App.isActiveModal());
    }

    [Journey("shop")]
    static void WindowsOpenOverTheShopAndLeaveItOpen(Driver game)
    {
        game.PlayOnHub(Account.Hoarder);
        var shop = game.OpenShop(ControlNames.Market);
        var hero = game.RenewUntil(shop, item => item.key == "hero");
        game.WaitForShelf(shop);
        game.Tap(hero.heroCard);
        game.WaitFor<CharacterInfoModal>();
        game.Escape();
        game.WaitGone<CharacterInfoModal>();
        game.Buy(hero);
        game.Tap(ControlNames.NotNow);
        // The offer was declined with NotNow, so the hero must not be marked as bought.
        game.Check(!hero.purchased.ActiveSelf);

        game.Tap(ControlNames.GamePacksTab);
        game.TapPrice(shop.Shown().Single(row => row.UID == "crystalpacks"));
        game.Tap(ControlNames.EventPage("crystalpack_dark"));
        game.Equal(5, game.WaitFor<EventCanvas>().tabInstances.Count);
        game.Escape();
        game.WaitGone<EventCanvas>();
        game.Tap(ControlNames.BackButton);
        // The back button closes the shop that was still open beneath the windows, and the hub is
        // within reach again.
        game.WaitUntil(() => game.CanReach(ControlNames.Battle));
    }
}
