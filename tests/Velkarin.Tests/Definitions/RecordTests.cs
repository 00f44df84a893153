/*
 * Covers records that are completed or updated after loading: arena data, rotating shop offers and
 * timed events. Server answers are written as short JSON texts and applied to the real managers.
 * The checks look at what has changed and also at what had to stay as it was.
 */
using Velkarin.Game;
using Velkarin.Game.Definitions;
using Velkarin.Game.Player;

namespace Velkarin.Tests.Definitions;

public class RecordTests : ClientTest
{
    [Fact]
    public void AnArenaUpdateTouchesOnlyWhatItsTagNames()
    {
        var arena = new ArenaPlayer();
        // There is no info yet to hold the safe, so that part has no effect, while the league
        // status in the same answer is still taken over.
        Apply("{'serverTag':'SAFE','info':{'safeInfo':{'level':9}},'leagueStatus':{'divisionID':2}}");
        Assert.Equal((null, 2), (arena.getSafe(), arena.data.leagueStatus!.divisionID));

        // An answer without a tag brings the whole state; the tagged ones after it each change one
        // part. The values mmr 7, next update 50 and honor 4 must therefore survive, while the
        // safe level and the match result are new.
        Apply("{'info':{'mmr':7},'matches':[{'info':{'userID':'a'},'bountyHonor':4}],'nextUpdateTS':50}");
        Apply("{'serverTag':'SAFE','info':{'safeInfo':{'level':2}}}");
        Apply("{'serverTag':'UPDATEMATCH','matches':[{'info':{'userID':'a'},'result':'W'}]}");
        Apply("{'serverTag':'RIVAL','info':{'userID':'a'},'defenders':[{'id':'1'}]}");
        var match = arena.FindRivalMatch("a")!;
        Assert.Equal(
            (7, 2, 50, "W", 4),
            (arena.data.info!.mmr, arena.getSafe()!.level, arena.GetNextMatchsUpdate(), match.result, match.bountyHonor)
        );
        Assert.Single(arena.getRivalDefenders(match.info)!);

        arena.SetNPCRivals([
            new()
            {
                key = "bot",
                initialized = true,
                defenders = [],
            },
        ]);
        // An empty list of defenders is reported as null, just as if none had been received.
        Assert.Null(arena.getRivalNPCDefenders("bot"));
        Apply("{'serverTag':'RIVALNPC','npcs':[{'key':'bot','defenders':[{'id':'1'}]}]}");
        Assert.Single(arena.getRivalNPCDefenders("bot")!);

        void Apply(string json) => arena.applyServerRewards(new() { arena = Sample.Read<ArenaPlayer.Data>(json) });
    }

    [Fact]
    public void RotatingOffersFillInCurrencyQuantityAndTitle()
    {
        const string goods =
            "{'list':[{'key':'currency','sub':'gold'},{'key':'chest','sub':'hero','title':'own','currency':'gems','quantity':3}]}";
        // Without a currency the market falls back to gold, and without a quantity to 1. It also
        // titles the chest by its sub, even though the item brings a title.
        Assert.Equal(
            [("gold", 1, App.T("gold")), ("gems", 3, App.T("hero"))],
            Lines(new MarketManager(Sample.Read<MarketManager.Market>(goods), OfferTitles.Market).getMarket()!)
        );
        // The same goods are parsed again so that nothing filled in by the market shows here. The
        // tower shop falls back to towerCoins and keeps a title the item already has.
        Assert.Equal(
            [("towerCoins", 1, App.T("tower-gold")), ("gems", 3, "own")],
            Lines(
                new TowerShopManager(
                    Sample.Read<TowerShopManager.TowerShop>(goods),
                    OfferTitles.TowerShop
                ).getTowerShop()!
            )
        );

        static IEnumerable<(string, int, string)> Lines(RotatingOffer offer) =>
            offer.list!.Select(item => (item.currency, item.quantity, item.title!));
    }

    [Theory]
    [InlineData("cosmus", 10, 0, 0, true)]
    [InlineData("cosmus", 0, 0, 0, false)]
    [InlineData("info", 10, 0, 1, false)]
    [InlineData("minimap", 10, 5, 1, true)]
    [InlineData("minimap", 10, 6, 1, false)]
    [InlineData("minimap", 10, 0, 2, false)]
    public void AnEventRunsWhileItHasTimeAndAnOpenDay(
        string type,
        int secondsLeft,
        int hiddenUntil,
        int secondDay,
        bool running
    )
    {
        // With a length of two days the event ends secondsLeft from now, so 10 puts the clock in
        // its second day and 0 at the very end.
        var start = Now + secondsLeft - 2 * 86400;
        // Three dollar signs make triple braces the placeholders, so the single braces of the JSON
        // can stand as they are.
        App.loadEvents(
            $$$"""[{"name":"fair","definition":{"type":"{{{type}}}","len":2,"startTime":"{{{start}}}","hiddenUntilLevel":{{{hiddenUntil}}},"missions":[{}]}}]"""
        );
        // The second entry belongs to the current day: with 1 the minimap event still runs, with 2
        // it does not. The player is level 5, so hiddenUntil 5 shows the event and 6 hides it.
        Me.eventsProgress = new() { ["fair"] = [2, secondDay, 1] };
        Assert.Equal(running, App.getEvents().IsEventActive());
        // Missions are found whatever the letter case of the event's name, and also while the
        // event is not running.
        Assert.NotNull(App.getEvents().GetMissionInfo2("event-FAIR-0"));
    }
}
