using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Game.Player;
using Velkarin.Playtest;
using Velkarin.Server;

namespace Velkarin.Tests.Backend;

/// <summary>
/// Answers that change the account, asked for on the hub and held back by the line until the player is elsewhere,
/// reach the saved game whatever screen is up when they land, and after a restart the login brings them.
/// </summary>
public sealed class LateAnswerTests : IDisposable
{
    readonly Driver game = new();

    public void Dispose() => game.Dispose();

    static NetworkManager Network => App.getNetworkManager();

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
        foreach (var (key, uid, attributes) in asked)
        {
            game.Network.Break(key, Fault.Hold);
            Network.queryEvent(key, attributes, uid, NetworkManager.NoSpinner);
        }
        var (line, exchanges) = (game.Network, asked.ConvertAll(request => game.Network.Sent(request.Key).Single()));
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

    static void Prepare(Call call)
    {
        call.Inventory.energy = 0;
        call.Inventory.towerCoins = 50;
        call.Credit("gems", 500);
        call.Post(Rewards.Currency("gems", 70), "inboxArenaReward");
        call.StockTowerShop("currency", "arenaTickets");
    }

    /// <summary>One request of each kind of change: wallet, slots, heroes, a power-up, runes, inbox, timers, shops.</summary>
    IEnumerable<(string Key, string Uid, EventAttributes Attributes)> Requests()
    {
        var stored = game.Stored;
        var heroes = stored.heroes.OrderByDescending(hero => hero.Value.level).Select(hero => hero.Key).ToList();
        var (main, material) = (heroes[0], heroes.Last(uid => !stored.defenders.Contains(uid)));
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
                game.Tap("Heroes");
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
