/*
 * Serves the creation screen: heroes come from cubes, from a hero's own tokens or from special
 * tokens, and tokens can be sold. Claim picks the path by the request's source and command. Each
 * path charges first and grants afterwards, and a refusal on the way undoes the whole event.
 * Special campaigns are not stored but computed from the time, so listing one and spending tokens
 * on it agree.
 */
using static Velkarin.Game.Creation.CreationRules;

namespace Velkarin.Server;

public sealed class CreationTuning
{
    /// <summary>By cube: the weight of each tier, from the cube's lowest.</summary>
    public Dictionary<string, float[]> tierWeights = [];

    /// <summary>How likely a light or dark hero is, beside one of another colour.</summary>
    public float lightAndDarkWeight;
    public Dictionary<string, int> freeCubeHours = [];
    public int specialDays;
    public int specialTier;
    public int specialHeroes;
}

static class CreationEvents
{
    static CreationTuning Rules => Tuning.Of<CreationTuning>();

    [ServerEvent(ServerEvents.ClaimHero)]
    static void Claim(Call call)
    {
        var source = call.Text(ProtocolFields.Source);
        // Any command leads to Sell, which refuses all but the sale itself.
        if (call.Has(ProtocolFields.Command))
            Sell(call, source);
        else if (source is BasicCube or PremiumCube)
            OpenCubes(call, source);
        else if (source == Special)
            SpendSpecialTokens(call);
        else
            SpendTokens(call, call.Definition(source));
    }

    // The next campaign comes along because the client asks only once a run.
    [ServerEvent(ServerEvents.GetSpecialCreations)]
    static void ListCampaigns(Call call) => call.Result.specialTokens = [Campaign(call), Campaign(call, ahead: 1)];

    /// <summary>The key of the hero that comes out of a cube.</summary>
    static string Draw(Call call, string cube)
    {
        // The tier is drawn before the hero, so the number of heroes in a tier does not alter its
        // odds. With a lowest tier of 1 and weights 70, 25 and 5, a roll of 80 passes the first
        // weight and gives tier 2. Each tier that can be drawn needs a creatable hero, as an empty
        // list has no index 0.
        var heroes = Creatable(
            call,
            call.Config.creationCubes[cube].minTier + call.PickWeighted(Rules.tierWeights[cube])
        );
        return heroes[call.PickWeighted(heroes.ConvertAll(Weight))].key;
    }

    static float Weight(HeroDefinition hero) =>
        hero.getHeroSubstance() is HeroSustance.light or HeroSustance.dark ? Rules.lightAndDarkWeight : 1;

    static List<HeroDefinition> Creatable(Call call, int tier) =>
        [
            .. call.Catalogue.Heroes.All.Where(hero =>
                hero is { showCard: true, isBoss: false, IsFood: false } && hero.tier == tier
            ),
        ];

    static void OpenCubes(Call call, string cube)
    {
        var count = call.Flag(ProtocolFields.Multiple) ? Batch : 1;
        // The free cube is for single openings only; a batch that asks for it goes on to payment.
        if (call.Flag(ProtocolFields.Free) && count == 1)
            TakeFreeCube(call, cube);
        else if (call.Text(ProtocolFields.Currency) == Gems)
            call.Charge("gems", GemPrice(call.Config.gameData, cube, count));
        else
            call.Charge("cube", cube, count);

        // The guided road may fix the hero; the draw happens only when it returns null.
        for (var i = 0; i < count; i++)
            call.Grant(Rewards.Hero(GuidedRoad.TakeCreation(call, cube) ?? Draw(call, cube)));
    }

    static void TakeFreeCube(Call call, string cube)
    {
        var timer = cube == BasicCube ? "freeCube" : "freeSuperCube";
        // A missing timer reads as 0, so the first free cube is due at once. The next wait runs
        // from the claim, not from when the cube fell due.
        call.Require(call.Player.timers.GetValueOrDefault(timer) <= call.Now, ErrorKeys.FreeCubeNotDue);
        call.Player.timers[timer] = call.Now + Rules.freeCubeHours[cube] * 3600;
    }

    /// <summary>
    /// A single basic cube has no gem price, so asking for one is refused.
    /// </summary>
    static int GemPrice(GameConfig.GameData prices, string cube, int count) =>
        (cube, count) switch
        {
            (BasicCube, Batch) => prices.multipleBasicGemsCreation,
            (PremiumCube, Batch) => prices.multipleGemsCreation,
            (PremiumCube, 1) => prices.singleGemsCreation,
            _ => throw new Refusal(Refusal.Invalid),
        };

    static void SpendTokens(Call call, HeroDefinition hero)
    {
        var (tokens, gold) = call.Config.creationTokens.getCost(hero.tier);
        call.Charge("token", hero.key, tokens);
        call.Charge("gold", gold);
        call.Grant(Rewards.Hero(hero.key));
    }

    static void SpendSpecialTokens(Call call)
    {
        call.Charge("token", Special, call.Config.creationTokens.specialCost);
        call.Grant(call.Pick(Campaign(call).heroes));
    }

    static void Sell(Call call, string heroKey)
    {
        call.Require(call.Text(ProtocolFields.Command) == EventCommands.Sell);
        var price = call.Config.tokens.getSellCoins(call.Definition(heroKey).tier);
        // The inventory's token keys have underscores where hero keys have dots.
        var owned = call.Inventory.tokens.GetValueOrDefault(heroKey.Replace('.', '_'));
        call.Require(owned > 0, ErrorKeys.NoEnoughTokens);
        call.Charge("token", heroKey, owned);
        // Multiplied as long, since 50,000 tokens at 50,000 gold would overflow an int; the
        // payment is capped at the largest int.
        call.Grant(Rewards.Currency("gold", (int)Math.Min((long)owned * price, int.MaxValue)));
    }

    /// <summary>Campaigns follow one another without a gap, and their heroes depend on the date alone.</summary>
    static SpecialTokens Campaign(Call call, int ahead = 0)
    {
        var length = Rules.specialDays * Call.SecondsPerDay;
        // With 7 days, the time 1,000,000 falls in campaign 1, which runs from 604,800 to
        // 1,209,599.
        var number = call.Now / length + ahead;
        var heroes = Creatable(call, Rules.specialTier).ToArray();
        // Seeding with the campaign's number repeats the same shuffle in each call, provided the
        // catalogue's order and the tuning stay the same. Duplicate names are dropped after it, so
        // chance decides which variant of a hero remains.
        new Random(number).Shuffle(heroes);
        return new()
        {
            uid = $"special-{number}",
            startTS = number * length,
            endTS = (number + 1) * length - 1,
            heroes =
            [
                .. heroes
                    .DistinctBy(hero => hero.name)
                    .Take(Rules.specialHeroes)
                    .Select(hero => Rewards.Hero(hero.key, hero.tier)),
            ],
        };
    }
}
