using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Game.Definitions;
using Velkarin.Game.Player;
using Velkarin.Playtest;
using Velkarin.Server;

namespace Velkarin.Tests.Backend;

/// <summary>
/// Answers that change the account, asked for on the hub and held back by the line until the player is elsewhere,
/// reach the saved game whatever screen is up when they land, and after a restart the login brings them.
/// </summary>
public sealed class LateAnswerTests : GameTest
{
    static NetworkManager Network => App.getNetworkManager();

    // Set by the account's preparation: what the requests act on.
    string quest = "",
        evolving = "",
        tierMain = "",
        tierMaterial = "";

    [Theory]
    [InlineData("battle")]
    [InlineData("map")]
    [InlineData("menu")]
    [InlineData("shop")]
    [InlineData("heroes")]
    [InlineData("none")]
    [InlineData("restart")]
    public void EveryAnswerThatChangesTheAccountIsMergedOnAnyScreen(string screen)
    {
        game.PlayOnHub(Account.MidGame, Prepare);
        // Energy falls due meanwhile, which only an answer that the client merges may bring.
        game.Clock.Advance(TimeSpan.FromMinutes(20));
        var asked = Requests().ToList();
        Assert.Equal(AccountEvents.Keys.Order(), asked.Select(request => request.Key).Distinct().Order());
        var (line, exchanges) = (game.Network, new List<Exchange>());
        foreach (var (key, uid, attributes) in asked)
        {
            line.Break(key, Fault.Hold);
            Network.queryEvent(key, attributes, uid, NetworkManager.NoSpinner);
            exchanges.Add(line.Sent(key)[^1]);
        }
        game.WaitUntil(() => line.Held == asked.Count);
        GoTo(screen);

        line.Release();
        // After a restart the answers come to a game that is gone, and the login brings what they changed.
        var landed = screen == "restart" ? [] : exchanges;
        game.WaitUntil(() => landed.TrueForAll(exchange => exchange.Answer is not null) && Network.IsIdle);
        game.Frames(3);
        Assert.All(landed, exchange => Assert.DoesNotContain("error", exchange.Answer));
        SavedGames.CheckAgreement(game);
    }

    [Theory]
    [InlineData("fbLike", "")]
    [InlineData("checkSignupBonus", "FB")]
    [InlineData("ClanManager", "CheckClanName")]
    public void AnAnswerWhoseRecordIsLeftAloneRefillsNothingThatTheClientWouldNotHear(string key, string uid)
    {
        game.PlayOnHub(Account.MidGame, call => call.Inventory.energy = 0);
        game.Clock.Advance(TimeSpan.FromMinutes(20));
        var attributes = new EventAttributes
        {
            ["signMethod"] = "FB",
            ["command"] = "CheckClanName",
            ["params"] = "Patrol",
        };
        var sent = game.Network.Sent(key).Count;
        Network.queryEvent(key, attributes, uid, NetworkManager.NoSpinner);
        game.WaitUntil(() => game.Network.Sent(key).Count > sent && game.Network.Sent(key)[^1].Answer is not null);
        game.WaitUntil(() => Network.IsIdle);
        game.Frames(3);
        Assert.DoesNotContain("error", game.Network.Sent(key)[^1].Answer);
        SavedGames.CheckAgreement(game);
    }

    /// <summary>
    /// A login whose answer is held while the next one is decided and answered comes last, with the saved game and
    /// inbox as they were before a gift was posted between the two; the newer ones stay.
    /// </summary>
    [Fact]
    public void ALoginAnsweredAfterTheOneThatFollowedItLeavesTheNewerSavedGame()
    {
        game.PlayOnHub(Account.MidGame);
        var line = game.Network;
        line.Break(ServerEvents.Login, Fault.Hold);
        Network.queryLogin();
        game.WaitUntil(() => line.Held == 1);
        var gift = "";
        game.Edit(call => gift = call.Post(Rewards.Currency("gems", 70), "inboxArenaReward").uid!);
        game.Frames(2);
        Network.queryLogin();
        // Both logins are still within their time limit, which counts from when each was sent.
        game.WaitUntil(() => line.Sent(ServerEvents.Login)[^1].Answer is not null);
        game.Frames(2);
        Assert.Contains(App.getInbox().getData().list, entry => entry.uid == gift);

        line.Release();
        game.WaitUntil(() => line.Sent(ServerEvents.Login).TrueForAll(exchange => exchange.Answer is not null));
        game.Frames(3);
        Assert.Contains(App.getInbox().getData().list, entry => entry.uid == gift);
        SavedGames.CheckAgreement(game);
    }

    void Prepare(Call call)
    {
        call.Inventory.energy = 0;
        call.Inventory.towerCoins = 50;
        call.Credit("gems", 500);
        call.Post(Rewards.Currency("gems", 70), "inboxArenaReward");
        call.StockTowerShop("currency", "arenaTickets");
        call.Player.dailyRewards.status[0] = SavedDailyRewards.ReadyToClaim;
        quest = call.Catalogue.Quests.daily![0].uid!;

        var kind = call.Catalogue.Heroes.All.First(hero => hero.canEvolve() && hero.tier <= 1);
        foreach (var (crystal, count) in kind.evolve!)
            call.Grant(new RewardItem(null, "crystal", crystal, count));
        evolving = call.AddHero(call.NewHero(kind.key, kind.tier));
        var main = call.NewHero(kind.key, tier: 1);
        main.level = HeroStats.MaxLevelAt(1);
        (tierMain, tierMaterial) = (call.AddHero(main), call.AddHero(call.NewHero(kind.key, tier: 1)));
        // A battle lost and not yet reported, which a continue pays for.
        call.Account.Ledger.battle = new() { level = "history-0-1" };
    }

    /// <summary>
    /// One request of each event that changes the account: wallet, slots, heroes, fusions, runes, inbox, timers, shops,
    /// quests, the calendar, creation, battles, the arena and the alliance.
    /// </summary>
    IEnumerable<(string Key, string Uid, EventAttributes Attributes)> Requests()
    {
        var stored = game.Stored;
        var heroes = stored.heroes.OrderByDescending(hero => hero.Value.level).Select(hero => hero.Key).ToList();
        string[] taken = [evolving, tierMain, tierMaterial, .. stored.defenders];
        var (main, material) = (heroes[0], heroes.Last(uid => !taken.Contains(uid)));
        yield return ("buyItem", "", new() { ["type"] = "gems", ["uid"] = "gold10000" });
        yield return ("expandHeroSlots", "", new() { ["currency"] = "gold" });
        yield return ("lockHero", "", new() { ["uid"] = main });
        yield return (
            "heroBoostXP",
            "",
            new() { ["heroUID"] = main, ["materials"] = Util.JSON_Serialize(new[] { material }) }
        );
        yield return ("RuneManager", "sell", new() { ["command"] = "sell", ["runeUID"] = stored.runes.Keys.First() });
        var gift = game.StoredAccount.Inbox[0].uid!;
        yield return ("claimInbox", gift, new() { ["uid"] = gift });
        yield return ("TowerManager", "buy-offer", new() { ["command"] = "buy", ["uid"] = "offer" });
        yield return ("fbLike", "", new());
        yield return ("syncPlayer", "", new());
        yield return ("checkSignupBonus", "FB", new() { ["signMethod"] = "FB" });
        yield return ("marketManager", "get", new() { ["command"] = "get" });
        yield return ("ArenaManager", "getArena", new() { ["command"] = "getArena" });
        yield return ("ClanManager", "CheckClanName", new() { ["command"] = "CheckClanName", ["params"] = "Patrol" });
        yield return ("claimQuest", quest, new() { ["quid"] = quest });
        yield return ("claimDailyReward", "0", new() { ["day"] = 0 });
        yield return ("claimHero", "", new() { ["source"] = "XBasic", ["currency"] = "cube" });
        yield return ("continueGame", "", new() { ["Continues"] = 0 });
        yield return ("claimLevelReward", "", new() { ["quickLoot"] = 1, ["level"] = "history-0-0" });
        yield return ("combineCrystal", "", new() { ["target"] = "red2" });
        yield return ("heroTraining", "", new() { ["heroUID"] = heroes[1], ["train"] = 1 });
        yield return ("heroWiseUp", "", new() { ["uid"] = evolving });
        yield return (
            "heroTierUp",
            "",
            new() { ["heroUID"] = tierMain, ["materials"] = Util.JSON_Serialize(new[] { tierMaterial }) }
        );
    }

    void GoTo(string screen)
    {
        switch (screen)
        {
            case "battle":
                game.EnterBattle("history-0-0");
                game.AwaitBattle();
                break;
            case "map":
                game.OpenMap();
                break;
            case "shop":
                game.OpenShop("gemsTab");
                break;
            case "heroes":
                game.Tap(ControlNames.Heroes);
                game.WaitFor<Velkarin.Game.Heroes.CharacterManager>();
                break;
            case "none":
                App.getRunner()!.Object.DestroyNow();
                break;
            case "restart":
                game.Restart();
                break;
        }
    }
}
