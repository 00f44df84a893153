/*
 * Locks, evolves and trains heroes, combines crystals, and sells roster slots and treadmills. A
 * failed check ends the request with a Refusal, on which GameServer undoes the account's changes,
 * so a check may also follow a change. The training commands share hero.training: it holds the
 * start time while a hero trains and NotTraining once BankXP has turned that time into XP.
 */
namespace Velkarin.Server;

/// <summary>What the roster and the gym ask for.</summary>
static class HeroEvents
{
    const int Treadmills = 4,
        NotTraining = -1;

    [ServerEvent(ServerEvents.LockHero)]
    static void Lock(Call call) => call.ChangeHero(call.Text(ProtocolFields.Uid)).locked ^= 1;

    [ServerEvent(ServerEvents.HeroWiseUp)]
    static void Evolve(Call call)
    {
        var hero = call.ChangeHero(call.Text(ProtocolFields.Uid));
        var costs = call.Definition(hero.key).evolve ?? throw new Refusal(ErrorKeys.EvolveImpossible);
        call.Require(hero.evolve <= 0, ErrorKeys.EvolveDone);
        // Crystals are charged kind by kind; a refusal at a later kind also undoes the charges
        // before it.
        foreach (var (crystal, count) in costs)
            call.Charge("crystal", crystal, count);
        hero.evolve = 1;
        call.Player.AddToCollection(hero);
    }

    [ServerEvent(ServerEvents.CombineCrystal)]
    static void Combine(Call call)
    {
        var (target, prices) = (call.Text(ProtocolFields.Target), call.Config.combine);
        // The last character is the grade wanted, and the ingredient is the same colour one grade
        // lower: "red3" takes "red2" at the high prices, and "red2" takes "red1" at the medium
        // ones. Any other ending is refused, "1" included.
        var (ingredient, count, gold) = target switch
        {
            [.. var colour, '2'] => (colour + 1, prices.mediumCrystalCost, prices.mediumGoldCost),
            [.. var colour, '3'] => (colour + 2, prices.highCrystalCost, prices.highGoldCost),
            _ => throw new Refusal(Refusal.Invalid),
        };
        call.Charge("crystal", ingredient, count);
        call.Charge("gold", gold);
        call.Grant(new RewardItem(null, "crystal", target, 1));
    }

    [ServerEvent(ServerEvents.ExpandHeroSlots)]
    static void ExpandSlots(Call call)
    {
        var (currency, prices, slots) = (call.Text(ProtocolFields.Currency), call.Config.heroSlots, call.Player.slots);
        call.Require(currency is "gold" or "gems");
        call.Require(slots < prices.maxSlots, ErrorKeys.SlotsLimitReached);
        call.Charge(currency, currency == "gold" ? prices.getGoldCost(slots) : prices.getGemsCost(slots));
        // The last expansion may add less than the full increase: 98 slots with an increase of 5
        // and a maximum of 100 become 100.
        call.Player.slots = Math.Min(slots + prices.slotsIncrease, prices.maxSlots);
    }

    [ServerEvent(ServerEvents.HeroTraining)]
    static void Train(Call call)
    {
        // The client sends the index, so the order is part of the protocol: 0 rests, 1 starts, 2
        // takes a level and 3 unlocks.
        Action<Call>[] commands = [Rest, StartTraining, TakeLevel, UnlockTreadmill];
        commands[call.Int(ProtocolFields.Train, 0, commands.Length - 1)](call);
    }

    static void StartTraining(Call call)
    {
        var hero = call.ChangeHero(call.Text(ProtocolFields.HeroUID));
        call.Require(hero.training <= 0 && !call.Definition(hero.key).IsFood);
        call.Require(hero.IsBelowTopLevel, ErrorKeys.GymMaxLvl);
        // A state of 1 means locked, and without a list all four are open. With one locked, 3
        // remain, and a fourth trainee is refused. Trainees already at their top level take up no
        // treadmill.
        var open = Treadmills - (call.Player.trainLocked?.Count(state => state == 1) ?? 0);
        call.Require(
            call.Player.heroes.Values.Count(other => other.training > 0 && other.IsBelowTopLevel) < open,
            ErrorKeys.GymFull
        );
        hero.training = call.Now;
    }

    static void Rest(Call call) => BankXP(call, call.ChangeHero(call.Text(ProtocolFields.HeroUID)));

    static void TakeLevel(Call call)
    {
        var hero = call.ChangeHero(call.Text(ProtocolFields.HeroUID));
        var level = hero.level;
        BankXP(call, hero);
        // The level is known only after banking. If it has not risen, the refusal undoes the
        // banked XP as well, and the hero trains on from the old start time.
        call.Require(hero.level > level, ErrorKeys.GymNotReady);
        // Training goes on from now, unless the level just taken was the last; then the hero stays
        // off the treadmill.
        if (hero.IsBelowTopLevel)
            hero.training = call.Now;
    }

    static void BankXP(Call call, SavedHeroInfo hero)
    {
        call.Require(hero.training > 0);
        var boost = call.Player.xpBoost?.GetValueOrDefault("gym");
        call.AddXP(
            hero,
            Math.Max(0, call.Config.getXPTraining(hero.training, hero.tier, hero.level, hero.xp, call.Now, boost))
        );
        // Cleared last, since the XP is worked out from the start time. It also keeps the same
        // time from being banked twice.
        hero.training = NotTraining;
    }

    static void UnlockTreadmill(Call call)
    {
        // For this command the hero's field carries the treadmill's index, from 0 to 3.
        var index = call.Int(ProtocolFields.HeroUID, 0, Treadmills - 1);
        call.Require(Records.At(call.Player.trainLocked, index) == 1);
        call.Charge("gems", call.Config.gameData.trainUnlockCost);
        call.Player.trainLocked![index] = 0;
    }
}
