/*
 * Shoots the hub's calendar and quests, the shop's shelves, the event pages and the prize pop-ups.
 * The methods begin on a quiet hub and open their screens through taps or by calling the game's
 * own classes. Along the way they check the layout: that a quest alert leaves the counters in
 * sight, and that shelves rest where a player expects them. A pop-up is waited out before the next
 * step, so that one does not cover another.
 */
using Velkarin.Game.Definitions;
using Velkarin.Game.Economy;
using Velkarin.Game.Player;
using Velkarin.Game.UI;
using Velkarin.Server;

namespace Velkarin.Playtest;

static class EconomyGallery
{
    [Gallery("economy")]
    static void CalendarAndQuests(Driver game)
    {
        game.PlayOnQuietHub(Account.MidGame);
        game.Shot("hub");
        game.Tap(ControlNames.Daily);
        game.Shot("calendar");
        game.Tap(ControlNames.Path(ControlNames.DailyRewardItem, ControlNames.Day));
        game.Wait(1);
        game.Shot("calendar-claimed");
        game.BackToHub();
        // Reports five missions straight to the quests, which raises the alert without a battle
        // being played.
        App.getQuests().OnEvent("mission", null, 5);
        game.Wait(.5);
        game.Shot("quest-alert");
        var alert = SceneObject.FindComponent<QuestAlert>()!.Object.Child(ControlNames.Toast)!.Box!.ScreenRect;
        // Hidden counters pass untested, since only an active one can be covered.
        game.Check(
            SceneObject
                .FindComponents<HUDCoinCounter>()
                .Select(counter => counter.Object)
                .Concat(SceneObject.FindComponents<EnergyPanel>().Select(panel => panel.Object))
                .All(counter => !counter.IsActive || !counter.Box!.ScreenRect.Overlaps(alert)),
            "the quest alert to leave the top bar's counters in sight"
        );
        game.WaitGone<QuestAlert>();
        game.Tap(ControlNames.Quest);
        game.Shot("quests-daily");
        game.Tap(ControlNames.AchievementsTab);
        game.Shot("quests-achievements");
    }

    [Gallery("economy")]
    static void ShopTabs(Driver game)
    {
        game.PlayOnQuietHub(Account.MidGame);
        var shop = game.OpenShop(ControlNames.EssentialsTab);
        game.Shot("shop-essentials", 1.5);
        foreach (
            var (tab, name) in new[]
            {
                (ControlNames.GamePacksTab, "packs"),
                (ControlNames.GemsTab, "gems"),
                (ControlNames.TowerShopTab, "tower"),
                (ControlNames.Market, "market"),
            }
        )
        {
            game.Tap(tab);
            game.Shot("shop-" + name, 1.5);
            game.Check(RestsCentred(shop), $"the {name} shelf, when narrower than its view, to rest in its middle");
        }
        // The loop above ends on the market tab, where these two renewals look for their goods.
        // The crystal is bought to show a sold item; the rune's price is only tapped, to show what
        // opens.
        game.Buy(game.RenewUntil(shop, item => item.key == "crystal"));
        game.Shot("shop-sold");
        game.TapPrice(game.RenewUntil(shop, item => item.key == "rune"));
        game.Shot("shop-rune");
    }

    [Gallery("economy")]
    static void FirstMarket(Driver game)
    {
        game.PlayOnQuietHub(Account.PastTutorial);
        // The delay comes before the shop is opened, so that the tab is already showing when its
        // goods arrive.
        game.Network.Break("marketManager", Fault.Delay);
        var shop = game.OpenShop(ControlNames.Market);
        game.Shot("shop-market-first", 2);
        Rect shelf = shop.content.ScreenRect,
            view = shop.content.Object.Parent!.Box!.ScreenRect;
        // The shelf may begin at most 2 to the left of its view; further left, its first goods
        // would be cut off.
        game.Check(shelf.X >= view.X - 2, "a market fetched while its tab shows to start at its first goods");
    }

    /// <summary>
    /// A hidden shelf passes, and so does one at least as wide as its view, because it scrolls and
    /// has no resting middle. Otherwise the centres must be less than 2 apart: a shelf 600 wide in
    /// a view 1000 wide starts about 200 in.
    /// </summary>
    static bool RestsCentred(ShopManager shop)
    {
        Rect shelf = shop.content.ScreenRect,
            view = shop.content.Object.Parent!.Box!.ScreenRect;
        return !shop.content.Object.IsActive
            || shelf.Width >= view.Width
            || MathF.Abs(shelf.Center.X - view.Center.X) < 2;
    }

    [Gallery("economy")]
    static void EventPages(Driver game)
    {
        game.PlayOnQuietHub(Account.MidGame);
        game.Tap(ControlNames.Events);
        game.Shot("events", 2);
        // Pages come from the running game's events, so a new event is shot without a change here.
        foreach (var page in App.getEvents().Items)
        {
            EventCanvas.Open(["temporalOffer", page.name]);
            game.Shot("page-" + page.name, 2);
        }
    }

    [Gallery("economy")]
    static void Prizes(Driver game)
    {
        game.PlayOnQuietHub(Account.MidGame);
        foreach (
            var prize in (RewardItem[])
                [
                    Rewards.Currency("gems", 25),
                    Rewards.Hero("bowman.dark"),
                    new(null, "token", "bowman.dark", 5),
                    Rewards.Rune(game.Stored.runes.Values.First()),
                ]
        )
        {
            TooltipReward.Open(prize, true, 1);
            // The shot is named after the prize's key, so two prizes with the same key would share
            // a name.
            game.Shot("tooltip-" + prize.key);
            game.Tap(ControlNames.OkButton);
            game.WaitGone<TooltipReward>();
        }
        // This call does more than answer: it also opens the card that the next line shoots.
        game.Check(
            MysteryCardCanvas.ShouldOpen(
                new ServerRewards { rewards = [new(null, "freeCard", "", 1), Rewards.Cube("XPremium")] }
            )
        );
        game.Shot("mystery-card", 1.2);
        game.TapAt(Screen.Size / 2);
        game.WaitGone<MysteryCardCanvas>();
    }
}
